/*
 * Animates a pop-up through the hooks of Panel. Showing dims the background while the content
 * gives a punch, and the end of the punch makes the panel interactive. Closing shrinks the content
 * for 0.4 s and fades the background for 0.6 s, so the shrink is over before OnCloseFinish deletes
 * or hides the object.
 */
namespace Quorvik;

/// <summary>A panel that pops up over a dimmed background, on unscaled time. Its close ends with the background's fade.</summary>
public class PopupPanel : Panel
{
    private const float DimSeconds = 0.3f;
    private const float PopSeconds = 0.5f;
    private const float ShrinkSeconds = 0.4f;
    private const float UndimSeconds = 0.6f;

    private static readonly Vector3 s_punch = new(0.2f, 0.2f, 0);

    public CanvasGroup? InnerCGroup;
    public UIRect? ScalableRect;
    public Image? Background;
    public Button? CloseButton;
    public bool DeleteOnClose = true;
    public float BackgroundAlpha = 0.82f;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStart() => CloseButton?.Clicked += Close;

    protected override void OnShowStart()
    {
        Owner.SetActive(true);
        InnerCGroup?.Interactable = false;
        Background?.Color = Background.Color.WithAlpha(0);
        Background?.FadeTo(BackgroundAlpha, DimSeconds).Unscaled();
        // A panel that is kept after closing was left at scale (0, 0, 1) by the shrink, so full
        // size is restored before the punch.
        ScalableRect?.LocalScale = Vector3.One;
        // Without a rect an idle wait of equal length stands in, so OnShowFinish is still reached.
        var pop = ScalableRect?.PunchScale(s_punch, PopSeconds, vibrato: 3, elasticity: 1) ?? this.Idle(PopSeconds);
        pop.Unscaled().OnComplete(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        InnerCGroup?.Interactable = true;
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        InnerCGroup?.Interactable = false;
        ScalableRect?.KillTweens();
        Background?.FadeTo(0, UndimSeconds).Unscaled().OnComplete(OnCloseFinish);
        ScalableRect?.ScaleTo(Vector3.UnitZ, ShrinkSeconds).Eased(Ease.InBack).Unscaled();
        base.OnCloseStart();
    }

    protected override void OnCloseFinish()
    {
        // The base goes first, so the close callback runs before the object is disposed of or
        // hidden here.
        base.OnCloseFinish();
        if (DeleteOnClose)
            Owner.ADestroy();
        else
            Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        ScalableRect?.KillTweens();
        Background?.KillTweens();
    }
}
