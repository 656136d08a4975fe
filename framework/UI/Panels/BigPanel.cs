/*
 * Plugs a canvas-group fade into the hooks of Panel: each start hook turns input off and starts a
 * fade, whose completion calls the matching finish hook.
 */
namespace Quorvik;

/// <summary>A panel that fades in and out as a whole, on scaled time.</summary>
public class BigPanel : Panel
{
    private const float FadeSeconds = 0.4f;

    public CanvasGroup CGroup = null!;
    public Image? Background;
    public Button? CloseButton;
    public bool DeleteOnClose;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStart() => CloseButton?.Clicked += Close;

    protected override void OnShowStart()
    {
        Owner.SetActive(true);
        CGroup.Interactable = false;
        CGroup.Alpha = 0;
        CGroup.FadeTo(1, FadeSeconds).OnComplete(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        CGroup.Interactable = true;
        // The base clears IsShowingAnim; without this call each later Show or Close would be
        // dropped.
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        CGroup.Interactable = false;
        CGroup.FadeTo(0, FadeSeconds).OnComplete(OnCloseFinish);
        base.OnCloseStart();
    }
}
