/*
 * Holds the gloss values and colours that recipes share, with two helpers that derive further
 * colours. Ladder splits its list at each single space and indexes it by level from 0, so a list
 * of eight serves levels 0 to 7 and a level beyond its end throws. Deeper blends a colour towards
 * its own square times a bluish tint: at the default share, a red channel of 0.5 becomes 0.5 + 0.3
 * * (0.1 - 0.5) = 0.38.
 */
namespace Tovrena.Content;

/// <summary>The colours that toys share.</summary>
internal static class Paint
{
    /// <summary>
    /// Gloss for a whole figure or a group; single pieces may override it with values in between.
    /// </summary>
    public const double Plastic = 0.8;
    public const double Plush = 0;
    public const double Metal = 1;

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color White = Color.Hex("#fbfbff");
    public static readonly Color Cream = Color.Hex("#ffefd2");
    public static readonly Color Skin = Color.Hex("#ffd2a3");
    public static readonly Color Blush = Color.Hex("#ff8f9c");
    public static readonly Color Steel = Color.Hex("#cfd9ea");
    public static readonly Color Slate = Color.Hex("#454c6e");
    public static readonly Color Wood = Color.Hex("#d9984f");
    public static readonly Color Red = Color.Hex("#f0404f");
    public static readonly Color Orange = Color.Hex("#ff8a24");
    public static readonly Color Lemon = Color.Hex("#fff07a");
    public static readonly Color Leaf = Color.Hex("#46c452");
    public static readonly Color Aqua = Color.Hex("#6ff3ff");
    public static readonly Color Blue = Color.Hex("#2f8cff");
    public static readonly Color Navy = Color.Hex("#2a47b0");
    public static readonly Color Violet = Color.Hex("#9655ec");
    public static readonly Color Pink = Color.Hex("#ff5fa2");

    /// <summary>The colour for a level, from a list of hex colours parted by spaces.</summary>
    public static Color Ladder(int level, string colors) => Color.Hex(colors.Split(' ')[level]);

    /// <summary>Darker and richer, where mixing in ink would turn a toy muddy.</summary>
    public static Color Deeper(this Color color, double share = 0.3) =>
        Color.Lerp(color, color * color * new Color(0.4f, 0.35f, 0.6f), (float)share);
}
