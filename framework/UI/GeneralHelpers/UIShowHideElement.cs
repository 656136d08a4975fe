namespace Quorvik;

/// <summary>
/// Slides or scales a piece of UI in and out, on unscaled time. While it is on its way, and from the moment it is told to
/// go, the controls on it take no click, so that a tap aimed at whatever stood there before never lands on something that
/// is only just arriving, and one aimed at it never acts once it is leaving. Its arrival is that of its controls, which
/// then take no tap of the burst that was going on.
/// </summary>
public class UIShowHideElement : Component, IClickGate
{
    public UIRect? RectTransform;
    public bool bMove;
    public Vector2 HiddenPosition;
    public Vector2 ShownPosition;
    public bool bScale;
    public Vector3 HiddenScale;
    public Vector3 ShownScale;
    public float Duration = 0.3f;
    public float Delay;
    public Ease Ease;
    public bool DisableAfterHide = true;

    private double _settlesAt;
    private bool _isLeaving;

    private UIRect Rect => RectTransform ??= Owner.Rect;

    /// <summary>Whether it is still on its way in or out.</summary>
    public bool IsMoving => Time.UnscaledSinceStart < _settlesAt;

    bool IClickGate.HoldsClicks => IsMoving || _isLeaving;

    /// <summary>Cancels a hide that is under way.</summary>
    public void Show(bool bFromHidden)
    {
        Rect.KillTweens();
        bool isAway = !Owner.ActiveSelf || (bMove && (bFromHidden || Rect.AnchoredPosition != ShownPosition))
            || (bScale && Rect.LocalScale != ShownScale);
        Owner.SetActive(true);
        _isLeaving = false;
        if (isAway)
            ClickGates.Renew(Owner);
        if (bMove && bFromHidden)
            Rect.AnchoredPosition = HiddenPosition;
        if (bMove)
            Timed(Rect.AnchorTo(ShownPosition, Duration));
        if (bScale)
            Timed(Rect.ScaleTo(ShownScale, Duration));
        _settlesAt = isAway && (bMove || bScale) ? Time.UnscaledSinceStart + Delay + Duration : 0;
    }

    /// <summary>A show that is under way runs on beside it.</summary>
    public void Hide(bool bFromShown)
    {
        if (bMove && bFromShown)
            Rect.AnchoredPosition = ShownPosition;
        if (bMove)
            Timed(Rect.AnchorTo(HiddenPosition, Duration)).OnComplete(OnHidden);
        if (bScale)
            Timed(Rect.ScaleTo(HiddenScale, Duration)).OnComplete(OnHidden);
        if (!bMove && !bScale)
            return;

        _isLeaving = true;
        _settlesAt = Math.Max(_settlesAt, Time.UnscaledSinceStart + Delay + Duration);
    }

    protected override void OnCreate() => RectTransform ??= Transform as UIRect;

    protected override void OnDestroy() => RectTransform?.KillTweens();

    private Tween Timed(Tween tween) => tween.Eased(Ease).Delayed(Delay).Unscaled();

    private void OnHidden()
    {
        if (DisableAfterHide)
            Owner.SetActive(false);
    }
}
