namespace Tovrena.Content;

/// <summary>A blocker with one hole, through which the pointer reaches the thing that a hint is about.</summary>
internal sealed class Spotlight : Component, IPointerFilter
{
    private const float FadeDelay = 0.45f;
    private const float FadeSeconds = 0.3f;

    private static readonly Vector2 s_margin = new(28);

    public UIRect Hole { get; init; } = null!;

    /// <summary>The control that the hole keeps to; without one it stays where it was put.</summary>
    public Func<Transform?>? Target { get; init; }

    public bool Catches(Vector2 pixel) => !Hole.ScreenRect.Contains(pixel);

    // It dims the screen late, so that the player first sees what the last step brought.
    protected override void OnEnable()
    {
        var dimmer = Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        dimmer.KillTweens();
        dimmer.Alpha = 0;
        dimmer.FadeTo(1, FadeSeconds).Delayed(FadeDelay).Unscaled();
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Target?.Invoke() is not UIRect target)
            return;

        Hole.Position = target.Position;
        Hole.SizeDelta = target.Size + s_margin;
    }
}
