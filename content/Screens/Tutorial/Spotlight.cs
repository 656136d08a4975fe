namespace Tovrena.Content;

/// <summary>A blocker with one hole, through which the pointer reaches the thing that a hint is about.</summary>
internal sealed class Spotlight : Component, IPointerFilter
{
    private static readonly Vector2 s_margin = new(28);

    public UIRect Hole { get; init; } = null!;

    /// <summary>The control that the hole keeps to; without one it stays where it was put.</summary>
    public Func<Transform?>? Target { get; init; }

    public bool Catches(Vector2 pixel) => !Hole.ScreenRect.Contains(pixel);

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Target?.Invoke() is not UIRect target)
            return;

        Hole.Position = target.Position;
        Hole.SizeDelta = target.Size + s_margin;
    }
}
