namespace Engine;

/// <summary>
/// Shows a sprite: nine-sliced when the sprite has a border, else stretched or fitted. Without one it is invisible.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Sizes the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, from the left or, with <see cref="FillsUpwards"/>, from the bottom.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
    public bool FillsUpwards { get; set; }

    internal override void Draw(in UIContext context)
    {
        var bounds = Owner.Rect.Bounds;
        if (Sprite is not { } sprite || FillAmount == 0 || bounds.Width <= 0 || bounds.Height <= 0)
            return;

        var shown = FillsUpwards ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (sprite.Border != Vector4.Zero)
        {
            DrawSliced(context, sprite, new Rect(bounds.Min, bounds.Size * shown));
            return;
        }

        var zoom = bounds.Size / sprite.Size;
        if (KeepsAspect)
            zoom = new Vector2(MathF.Min(zoom.X, zoom.Y));

        var size = sprite.Size * zoom;
        var draw = context.Fill(new Rect(bounds.Centre - size / 2, size * shown), Color, MathF.Min(zoom.X, zoom.Y));
        context.List.UI.Add(draw with { Sprite = sprite, Source = new Rect(Vector2.Zero, shown) });
    }

    private void DrawSliced(in UIContext context, Sprite sprite, Rect bounds)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.W), high = new(sprite.Border.Z, sprite.Border.Y);

        // Borders that do not fit shrink until they meet.
        var scale = Vector2.Min(new Vector2(BorderScale), bounds.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> edges = [bounds.Min, bounds.Min + low * scale, bounds.Max - high * scale, bounds.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
        {
            var piece = Cell(edges, cell % 3, cell / 3);
            if (piece is { Width: > 0.01f, Height: > 0.01f })
                context.List.UI.Add(
                    context.Fill(piece, Color, BorderScale) with { Sprite = sprite, Source = Cell(cuts, cell % 3, cell / 3) });
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
}
