/*
 * Holds fixed colours, each parsed once from its hex text. A change here also recolours the board
 * pieces, since BoardLooks builds its padlock, gifts and glitter from Ink, Gold, Orange, Danger
 * and Purple.
 */
namespace Tovrena.Content;

/// <summary>The colours that screens and world share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#27243a");
    public static readonly Color Green = Color.Hex("#4fd672");
    public static readonly Color Orange = Color.Hex("#ffb637");
    public static readonly Color Blue = Color.Hex("#659cf5");
    public static readonly Color Purple = Color.Hex("#ae7df5");
    public static readonly Color Danger = Color.Hex("#ff5470");
    public static readonly Color Gold = Color.Hex("#ffc933");
    public static readonly Color Grey = Color.Hex("#979cba");
    public static readonly Color Plastic = Color.Hex("#3fa9ff");
    public static readonly Color Plushy = Color.Hex("#ff7aa8");
}
