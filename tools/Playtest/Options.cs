using System.Globalization;

namespace Tovrena.Playtest;

/// <summary>The words of the command line that follow the verb.</summary>
public sealed class Options(string[] words)
{
    public string? First => words.FirstOrDefault();

    public bool Has(string flag) => words.Contains(flag);

    public int Number(string flag, int fallback) =>
        words.SkipWhile(word => word != flag).ElementAtOrDefault(1) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
