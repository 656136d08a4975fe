namespace Tovrena.Desktop;

/// <summary>A character of a text, the colour of the span that it stands in, and where its baseline starts.</summary>
internal readonly record struct Letter(char Character, Color? Color, Vector2 Origin = default)
{
    public Glyph Glyph { get; } = Glyph.Of(Character);
}
