namespace Tovrena;

/// <summary>
/// The gestures of the tutorial's finger. Its targets are read anew every frame, so that it stays on them while the window
/// is resized or the camera moves.
/// </summary>
internal sealed class FingerGestures(UIRect finger, UIRect home)
{
    private const float PressedScale = 0.75f;
    private const float ClickScale = 1.5f;
    private const float ClickTilt = -150;
    private const float ClickLift = 64;
    private const float ClickSeconds = 1;

    // Tweens need a transform to drive: this one's x is how far along its path the finger is.
    private readonly Transform _progress = new SceneObject("FingerProgress").Transform;
    private Func<Vector3>? _from;
    private Func<Vector3>? _to;

    public Tween Click(UIRect button)
    {
        finger.SetParent(button, keepWorld: false);
        finger.LocalScale = new Vector3(ClickScale);
        finger.LocalRotation = Rotations.Euler(0, 0, ClickTilt);
        finger.AnchoredPosition = new Vector2(0, ClickLift);
        finger.Owner.SetActive(true);
        return new Sequence(finger, finger.ScaleTo(PressedScale, ClickSeconds)).Forever(LoopMode.Yoyo);
    }

    public Tween Tap(Func<Vector3> at, float pressSeconds)
    {
        ShowOnPath(at, at);
        return new Sequence(finger, finger.ScaleTo(PressedScale, pressSeconds), finger.ScaleTo(1, pressSeconds))
            .Forever(LoopMode.Restart);
    }

    public Tween Drag(Func<Vector3> from, Func<Vector3> to, float pressSeconds, float moveSeconds)
    {
        ShowOnPath(from, to);
        return new Sequence(
            finger,
            finger.ScaleTo(PressedScale, pressSeconds),
            _progress.LocalMoveTo(Vector3.UnitX, moveSeconds).Delayed(pressSeconds),
            finger.ScaleTo(1, pressSeconds)).Forever(LoopMode.Restart);
    }

    public void Follow()
    {
        if (_from is not null && _to is not null)
            finger.Position = Vector3.Lerp(_from(), _to(), _progress.LocalPosition.X);
    }

    public void Hide()
    {
        _from = _to = null;
        finger.KillTweens();
        finger.Owner.SetActive(false);
        finger.SetParent(home, keepWorld: false);
        finger.LocalScale = Vector3.One;
        finger.LocalRotation = Quaternion.Identity;
        finger.LocalPosition = Vector3.Zero;
        finger.AnchoredPosition = Vector2.Zero;
    }

    private void ShowOnPath(Func<Vector3> from, Func<Vector3> to)
    {
        (_from, _to) = (from, to);
        _progress.LocalPosition = Vector3.Zero;
        Follow();
        finger.Owner.SetActive(true);
    }
}
