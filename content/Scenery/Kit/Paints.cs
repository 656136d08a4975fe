/*
 * Holds the colours that the prop recipes share, and two ways to shade a colour by blending it
 * towards white or ink.
 */
namespace Tovrena.Content;

/// <summary>The colours of the props.</summary>
internal static class Paints
{
    public static readonly Color Red = Color.Hex("#f2545b");
    public static readonly Color Orange = Color.Hex("#ff9a3c");
    public static readonly Color Yellow = Color.Hex("#ffd147");
    public static readonly Color Green = Color.Hex("#62cc63");
    public static readonly Color Blue = Color.Hex("#4b9df2");
    public static readonly Color Violet = Color.Hex("#a474ec");
    public static readonly Color Pink = Color.Hex("#ff9ec2");
    public static readonly Color Cream = Color.Hex("#fff6e3");
    public static readonly Color Beech = Color.Hex("#f0cd96");
    public static readonly Color Chocolate = Color.Hex("#6b3d28");
    public static readonly Color Steel = Color.Hex("#d5deee");
    /// <summary>
    /// Must stay below the six colours, because static fields are set in the order they are
    /// written. Recipes index it by position, so a new order recolours them.
    /// </summary>
    public static readonly Color[] Rainbow = [Red, Orange, Yellow, Green, Blue, Violet];

    /// <summary>
    /// A share of 0 keeps the colour and 1 gives white.
    /// </summary>
    public static Color Lighter(this Color color, double share) => Color.Lerp(color, Color.White, (float)share);

    public static Color Darker(this Color color, double share) => Color.Lerp(color, Palette.Ink, (float)share);
}
