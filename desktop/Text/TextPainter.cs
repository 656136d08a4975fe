/*
 * Draw takes a label's layout from the cache or makes it, then adds a textured quad for each inked
 * letter to the batch, with its image looked up in the atlas. Letter positions are relative to the
 * box, so the label's place enters only through the matrix.
 */
namespace Tovrena.Desktop;

/// <summary>Draws labels from glyphs in the atlas, remembering how each was laid out.</summary>
internal sealed class TextPainter(QuadBatch quads, Atlas atlas)
{
    private const int RememberedLayouts = 512;

    /// <summary>
    /// The key holds the box's size but not its position, so a label that moves keeps its layout.
    /// </summary>
    private readonly Dictionary<(string Text, TextStyle Style, Vector2 Box), TextLayout> _layouts = [];

    public void Draw(in UIDraw draw, in Matrix4x4 toClip)
    {
        if (draw is not { Text: { } text, Style: { } style })
            return;

        var layout = LayoutOf(text, style, draw.Rect.Size);
        var toBox = Matrix4x4.CreateTranslation(new Vector3(draw.Rect.Min, 0)) * toClip;

        // All outlines go first, or each would cut into the letter before it.
        if (style.Outline.A > 0)
        {
            // The label's alpha counts twice, so the outline fades faster than the face: at 0.5 it
            // keeps a quarter of its own alpha.
            var outline = style.Outline.WithAlpha(style.Outline.A * draw.Color.A * draw.Color.A);
            foreach (var letter in layout.Letters)
                Add(letter.Glyph.Outline!, letter.Origin, layout.Size, draw.Density, toBox, outline);
        }

        foreach (var letter in layout.Letters)
        {
            var colour = letter.Color is { } own ? own.WithAlpha(own.A * draw.Color.A) : draw.Color;
            Add(letter.Glyph.Face!, letter.Origin, layout.Size, draw.Density, toBox, colour);
        }
    }

    private void Add(GlyphLayer layer, Vector2 origin, float size, float density, in Matrix4x4 toClip, Color colour)
    {
        // The quad is measured in layout units, while the atlas is asked for a size scaled by
        // density.
        var rect = new Rect(origin + layer.Bounds.Min * size, layer.Bounds.Size * size);
        quads.Add(atlas.Texture, atlas.Find(layer, size * density), rect, toClip, QuadBatch.Premultiply(colour));
    }

    private TextLayout LayoutOf(string text, TextStyle style, Vector2 box)
    {
        if (_layouts.TryGetValue((text, style, box), out var layout))
            return layout;

        // When full, the cache is emptied whole, and labels still in use are laid out again at
        // their next draw.
        if (_layouts.Count == RememberedLayouts)
            _layouts.Clear();
        return _layouts[(text, style, box)] = new TextLayout(text, style, box);
    }
}
