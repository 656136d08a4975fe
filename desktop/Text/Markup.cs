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
            if (text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                if (tag.Groups[1].Success)
                    colours.Push(Color.Hex(tag.Groups[1].Value));
                else
                    colours.TryPop(out _);
                i += tag.Length - 1;
            }
            else if (text[i] != '\r')
            {
                letters.Add(new Letter(text[i], colours.TryPeek(out var colour) ? colour : null));
            }
        }

        return [.. letters];
    }

    [GeneratedRegex(@"\G(?:<color=(#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>|</color>)")]
    private static partial Regex Tag();
}
