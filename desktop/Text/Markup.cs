using System.Text.RegularExpressions;

namespace Tovrena.Desktop;

/// <summary>Reads the colour spans of a label's text. Whatever is no such tag is shown as it stands.</summary>
internal static partial class Markup
{
    public static Letter[] Parse(string text)
    {
        var letters = new List<Letter>(text.Length);
        var colours = new Stack<Color>();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && ReadTag(text, i, out int length, out var opened))
            {
                if (opened is { } colour)
                    colours.Push(colour);
                else
                    colours.TryPop(out _);
                i += length - 1;
            }
            else if (text[i] != '\r')
            {
                letters.Add(new Letter(text[i], colours.TryPeek(out var colour) ? colour : null));
            }
        }

        return [.. letters];
    }

    /// <returns>Whether a tag begins there: one that opens a span of that colour, or one that ends a span.</returns>
    private static bool ReadTag(string text, int at, out int length, out Color? opened)
    {
        var tag = Tag().Match(text, at);
        (length, opened) = (tag.Length, null);
        if (!tag.Success || !tag.Groups[1].Success)
            return tag.Success;

        if (!Color.TryHex(tag.Groups[1].Value, out var colour))
            return false;

        opened = colour;
        return true;
    }

    [GeneratedRegex(@"\G(?:<color=([^>]*)>|</color>)")]
    private static partial Regex Tag();
}
