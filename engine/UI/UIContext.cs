namespace Engine;

/// <summary>What a graphic inherits from the tree above it while a canvas is drawn.</summary>
/// <param name="Density">Pixels to the canvas unit at the canvas's root.</param>
internal readonly record struct UIContext(DrawList List, Matrix3x2 ToScreen, float Density, float Alpha)
{
    /// <summary>For UI that stands in a model view's picture: see <see cref="UIDraw.Depth"/>.</summary>
    public float? Depth { get; init; }

    public UIDraw Fill(Rect rect, Color color, float zoom = 1) =>
        new(rect, ToScreen, color.WithAlpha(color.A * Alpha), Density * zoom) { Depth = Depth };
}
