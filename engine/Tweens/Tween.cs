namespace Engine;

/// <summary>
/// A change over time that runs from its creation. It reads its starting value when its delay is over, uses scaled time and
/// <see cref="Ease.OutQuad"/> unless told otherwise, and ends silently when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private Action? _onStart;
    private Action? _onComplete;
    private LoopMode? _loop;
    private bool _isUnscaled;
    private bool _hasBegun;
    private float _elapsed;

    private protected Tween(IDestructible? target, float duration)
    {
        Target = target;
        Duration = duration;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal IDestructible? Target { get; }
    internal float Duration { get; private protected set; }
    internal float Delay { get; private set; }
    private protected Ease Shape { get; private set; }

    public Tween Eased(Ease ease)
    {
        Shape = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween Forever(LoopMode mode)
    {
        _loop = mode;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        _onStart += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill()
    {
        IsRunning = false;
        World.Current.Tweens.Remove(this);
    }

    internal void Advance(FrameClock clock)
    {
        if (Target is { IsDestroyed: true })
        {
            Kill();
            return;
        }

        _elapsed += _isUnscaled ? clock.RealDelta : clock.Delta;
        float time = _elapsed - Delay;
        if (time < 0)
            return;

        if (_loop is { } loop && Duration > 0)
        {
            Seek(loop == LoopMode.Yoyo ? Duration - MathF.Abs(time % (2 * Duration) - Duration) : time % Duration);
            return;
        }

        // Steps of a sixtieth fall just short of a round duration.
        bool isOver = time >= Duration - 1e-5f;
        Seek(isOver ? Duration : time);
        if (!isOver || !IsRunning)
            return;

        Kill();
        _onComplete?.Invoke();
    }

    internal void Seek(float time)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            _onStart?.Invoke();
            Begin();
        }

        Apply(time >= Duration ? 1 : time / Duration);
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);
}
