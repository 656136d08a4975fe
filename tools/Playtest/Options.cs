using System.Globalization;

namespace Tovrena.Playtest;

/// <summary>The words of the command line that follow the verb.</summary>
public sealed class Options(string[] words)
{
    public string? First => words.FirstOrDefault();

    public bool Has(string flag) => words.Contains(flag);

    public string? Text(string flag) => words.SkipWhile(word => word != flag).ElementAtOrDefault(1);

    public int Number(string flag, int fallback) =>
        Text(flag) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
