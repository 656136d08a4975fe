namespace Quorvik;

/// <summary>Slides or scales a piece of UI in and out, on unscaled time.</summary>
public class UIShowHideElement : Component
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

    private UIRect Rect => RectTransform ??= Owner.Rect;

    /// <summary>Cancels a hide that is under way.</summary>
    public void Show(bool bFromHidden)
    {
        Rect.KillTweens();
        Owner.SetActive(true);
        if (bMove && bFromHidden)
            Rect.AnchoredPosition = HiddenPosition;
        if (bMove)
            Timed(Rect.AnchorTo(ShownPosition, Duration));
        if (bScale)
            Timed(Rect.ScaleTo(ShownScale, Duration));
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
