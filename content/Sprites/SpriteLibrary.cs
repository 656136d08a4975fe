/*
 * Reads the embedded SVG files once into sprites keyed by file name; a duplicate name makes
 * building the dictionary fail.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovrena.Content;

/// <summary>Every SVG file of this folder, by its file name.</summary>
public static partial class SpriteLibrary
{
    public static IReadOnlyDictionary<string, Sprite> All { get; } =
        EmbeddedFiles.NamesEndingWith(".svg").Select(Read).ToDictionary(sprite => sprite.Name);

    public static Sprite Get(string name) =>
        All.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sprite named {name}.");

    private static Sprite Read(string file)
    {
        string svg = EmbeddedFiles.Read(file);
        // Only width and height are kept: a viewBox of "0 0 64 32" gives a size of 64 by 32.
        var box = FourNumbers(ViewBox().Match(svg));
        return new Sprite(
            Path.GetFileNameWithoutExtension(file),
            svg,
            new Vector2(box.Z, box.W),
            FourNumbers(Slice().Match(svg)));
    }

    /// <summary>
    /// An absent attribute gives four zeros; a present one needs numbers parted by single spaces,
    /// since an empty piece fails to parse.
    /// </summary>
    private static Vector4 FourNumbers(Match match) => match.Success
        ? new Vector4([.. match.Groups[1].Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))])
        : default;

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-slice=\"([^\"]+)\"")]
    private static partial Regex Slice();
}
