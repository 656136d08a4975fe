/*
 * Turns characters into vector shapes from the bundled font, loading each on first request and
 * keeping it in a static dictionary. Paths stay at 256 units to the em, while advances are divided
 * down to ems, so one glyph serves any text size.
 */
using SkiaSharp;

namespace Tovrena.Desktop;

/// <summary>One letter of the game's font, in ems. A space has neither face nor outline.</summary>
internal sealed record Glyph(float Advance, GlyphLayer? Face, GlyphLayer? Outline)
{
    public const float PathSize = 256;
    public const float CapHeight = 0.714f;
    public const float OutlineWidth = 0.095f;
    public const float DropEdge = 0.06f;

    private static readonly SKFont s_font = new(SKTypeface.FromStream(Resources.Open("Font.ttf")), PathSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    /// <summary>
    /// A stroke is centred on the path, so the width is doubled to reach 0.095 em outwards.
    /// </summary>
    private static readonly SKPaint s_thickening = new()
    {
        Style = SKPaintStyle.StrokeAndFill,
        StrokeWidth = 2 * OutlineWidth * PathSize,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static readonly Dictionary<char, Glyph> s_known = [];

    public static Glyph Of(char letter) => s_known.TryGetValue(letter, out var glyph) ? glyph : s_known[letter] = Load(letter);

    private static Glyph Load(char letter)
    {
        ushort id = s_font.GetGlyph(letter);
        float advance = s_font.MeasureText([id]) / PathSize;
        // Face and outline are both null or both set, which callers rely on when they test only
        // the face.
        if (char.IsWhiteSpace(letter) || s_font.GetGlyphPath(id) is not { IsEmpty: false } face)
            return new Glyph(advance, null, null);

        var thick = s_thickening.GetFillPath(face);
        // Skia's y axis points down, so the copy lies 0.06 em, or 15.36 units, below; the union
        // makes a thicker bottom edge.
        using var dropped = new SKPath(thick);
        dropped.Transform(SKMatrix.CreateTranslation(0, DropEdge * PathSize));
        return new Glyph(advance, new GlyphLayer(face), new GlyphLayer(thick.Op(dropped, SKPathOp.Union) ?? thick));
    }
}
