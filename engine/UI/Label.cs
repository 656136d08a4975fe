namespace Engine;

/// <summary>
/// Shows a text, which may hold line breaks and &lt;color=#rrggbb&gt; spans. It shrinks until it fits its rectangle.
/// </summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new();

    internal override void Draw(in UIContext context)
    {
        if (!string.IsNullOrEmpty(Text))
            context.List.UI.Add(context.Fill(Owner.Rect.Bounds, Color) with { Text = Text, Style = Style });
    }
}
