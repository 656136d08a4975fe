/*
 * Scales a transform in answer to pointer events, running one tween at a time through Play. Every
 * target is computed from the resting scale in _startScale, not from the current scale, so
 * interrupted animations do not add up. _isDown ties a release or an exit to an earlier press.
 */
namespace Quorvik;

/// <summary>Shrinks a button while it is pressed and bounces it back on release.</summary>
public class ButtonAnimation : Component, IPressTarget
{
    /// <summary>
    /// The two shares add up to 1, so the bounce fills releaseDurationSec: 0.3 seconds split into
    /// 0.18 up and 0.12 back.
    /// </summary>
    private const float OvershootShare = 0.6f;
    private const float SettleShare = 0.4f;
    private const float ExitSeconds = 0.1f;

    public float pressScalePerc = 0.95f;
    public float pressDurationSec = 0.2f;
    public float releaseScalePerc = 1.03f;
    public float releaseDurationSec = 0.3f;

    /// <summary>Whether it rests at <see cref="startScale"/> rather than at the scale found at creation.</summary>
    public bool bSetStartScale;

    public Vector3 startScale;
    public Transform? transformToScale;
    public bool isScaleUp = true;

    private Vector3 _startScale;
    private Tween? _currentTween;
    private bool _isDown;

    protected bool _isTweeningInProgress => _currentTween is { IsRunning: true };

    private Transform Scaled => transformToScale ??= Transform;

    public void SetStartScale(Vector3 scale) => _startScale = scale;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isDown = true;
        PointerDown();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // An exit that already restored the scale has cleared the flag, so the release after it
        // does not bounce.
        if (!_isDown)
            return;

        _isDown = false;
        PointerUp();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        // In these cases _isDown is left alone, so a press that is still held can bounce on
        // release.
        if (pointer.IsDragging || !_isDown || (Scaled.LocalScale - _startScale).XY().IsNearZero())
            return;

        _isDown = false;
        Play(Scaled.ScaleTo(_startScale, ExitSeconds));
    }

    protected virtual void PointerDown() => Play(Scaled.ScaleTo(_startScale * pressScalePerc, pressDurationSec).Unscaled());

    protected virtual void PointerUp() => Play(isScaleUp ? Bounce() : null);

    protected override void OnCreate() => _startScale = bSetStartScale ? startScale : Scaled.LocalScale;

    protected override void OnDestroy() => Play(null);

    private Tween Bounce() => new Sequence(
        Scaled,
        Scaled.ScaleTo(_startScale * releaseScalePerc, OvershootShare * releaseDurationSec),
        Scaled.ScaleTo(_startScale, SettleShare * releaseDurationSec)).Unscaled();

    /// <summary>
    /// Stops the running tween first, so two never fight over the scale; null only stops.
    /// </summary>
    private void Play(Tween? next)
    {
        if (_isTweeningInProgress)
            _currentTween!.Kill();
        _currentTween = next;
    }
}
