namespace Engine;

/// <summary>Gives each named physics layer an index below 32, in the order of first use; layer 0 is "Default".</summary>
public static class Layers
{
    private static readonly PerRun<List<string>> s_names = new(() => ["Default"]);

    public static int IndexOf(string name)
    {
        var names = s_names.Value;
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }
}
