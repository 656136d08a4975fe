namespace Tovrena.Content;

/// <summary>The ways in which parts of a screen come and go. Apply them after placing the object.</summary>
internal static class Entrances
{
    public static readonly Vector2 FromAbove = new(0, 560);
    public static readonly Vector2 FromBelow = new(0, -640);

    // Longer than a button's bounce, so that a pressed button which leaves has the last word on its scale.
    private const float Seconds = 0.32f;

    /// <summary>Grows from nothing. It starts hidden.</summary>
    public static SceneObject Pops(this SceneObject target, out UIShowHideElement element) =>
        target.PopsAway(out element).Scaled(0).Inactive();

    /// <summary>Like <see cref="Pops"/>, but it starts shown.</summary>
    public static SceneObject PopsAway(this SceneObject target, out UIShowHideElement element) =>
        target.With(element = new UIShowHideElement { bScale = true, ShownScale = Vector3.One, Duration = Seconds, Ease = Ease.OutCubic });

    /// <summary>Slides in from an offset. It starts hidden.</summary>
    public static SceneObject Slides(this SceneObject target, Vector2 offset, out UIShowHideElement element)
    {
        var shown = target.Rect.AnchoredPosition;
        element = new UIShowHideElement
        {
            bMove = true,
            ShownPosition = shown,
            HiddenPosition = shown + offset,
            Duration = Seconds,
            Ease = Ease.OutCubic,
        };
        target.Rect.AnchoredPosition = element.HiddenPosition;
        return target.With(element).Inactive();
    }

    /// <summary>Swells and shrinks to draw the eye.</summary>
    public static SceneObject Breathing(this SceneObject target, float depth = 0.06f) =>
        target.EachFrame(() => target.Scaled(1 + depth * MathF.Sin(Time.SinceStart * 4)));

    public static SceneObject EachFrame(this SceneObject target, Action refresh) =>
        target.With(new Dresser { Refresh = refresh });
}
