using SkiaSharp;

namespace Tovrena.Desktop;

/// <summary>A letter's face or its outline as a white shape, measured in ems from its origin on the baseline.</summary>
internal sealed class GlyphLayer
{
    // Keeps the antialiased edge inside the bitmap down to the smallest readable size.
    private const float Margin = 0.08f;

    private static readonly SKPaint s_white = new() { Color = SKColors.White, IsAntialias = true };

    private readonly SKPath _shape;

    public GlyphLayer(SKPath shape)
    {
        _shape = shape;
        var box = shape.TightBounds;
        var min = new Vector2(box.Left, -box.Bottom) / Glyph.PathSize - new Vector2(Margin);
        Bounds = new Rect(min, new Vector2(box.Width, box.Height) / Glyph.PathSize + new Vector2(2 * Margin));
    }

    public Rect Bounds { get; }

    public static void Draw(SKCanvas canvas, GlyphLayer layer)
    {
        canvas.Translate(-layer.Bounds.X, layer.Bounds.Max.Y);
        canvas.Scale(1 / Glyph.PathSize);
        canvas.DrawPath(layer._shape, s_white);
    }
}
