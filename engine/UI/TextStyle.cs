namespace Engine;

/// <summary>How a label sets its text. The text is always centred from top to bottom.</summary>
/// <param name="Size">The font's size in canvas units, before any shrinking.</param>
/// <param name="Align">0 is left, 0.5 centred, 1 right.</param>
/// <param name="Wraps">Whether lines break between words to fit the width.</param>
/// <param name="Outline">The colour of the outline and drop edge; transparent for none.</param>
public sealed record TextStyle(float Size = 48, float Align = 0.5f, bool Wraps = false, Color Outline = default);
