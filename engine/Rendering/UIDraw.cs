namespace Engine;

/// <summary>One rectangle of UI, filled with a piece of a sprite, a text or a view of the world.</summary>
/// <param name="Rect">In the element's own units, y up.</param>
/// <param name="ToScreen">From those units to pixels, with the origin at the bottom left.</param>
/// <param name="Density">Pixels for each unit of the sprite or the font, leaving out the scale that tweens animate.</param>
public readonly record struct UIDraw(Rect Rect, Matrix3x2 ToScreen, Color Color, float Density)
{
    public Sprite? Sprite { get; init; }

    /// <summary>The piece of the sprite, from (0, 0) at its bottom left to (1, 1).</summary>
    public Rect Source { get; init; }

    public string? Text { get; init; }
    public TextStyle? Style { get; init; }

    /// <summary>Drawn over what lies beneath, with a depth buffer of its own and no background.</summary>
    public ScenePass? Inset { get; init; }

    /// <summary>
    /// For UI that stands in the picture of the last inset before it: its depth there, from 0 at the near clip to 1 at the
    /// far, so that what stands in front of it in that picture hides it.
    /// </summary>
    public float? Depth { get; init; }
}
