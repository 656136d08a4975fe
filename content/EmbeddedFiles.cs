using System.Reflection;

namespace Tovrena.Content;

/// <summary>The sprites, tables and locales that are built into this assembly, by file name.</summary>
public static class EmbeddedFiles
{
    private static readonly Assembly s_assembly = typeof(EmbeddedFiles).Assembly;

    public static IEnumerable<string> NamesEndingWith(string ending) =>
        s_assembly.GetManifestResourceNames().Where(name => name.EndsWith(ending, StringComparison.Ordinal));

    public static string Read(string name)
    {
        using var reader = new StreamReader(s_assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        return reader.ReadToEnd();
    }
}
