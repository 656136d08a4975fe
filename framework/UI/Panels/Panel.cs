/*
 * Runs the open and close cycle of a panel with two busy flags and four hooks. Show and Close
 * raise a flag and call a start hook; the subclass animates there and calls the finish hook, which
 * lowers the flag. A request made while either flag is up is lost, not queued.
 */
namespace Quorvik;

/// <summary>Base of animated panels. Requests are dropped until a subclass ends its animation with a finish hook.</summary>
public class Panel : Component, IPanel
{
    /// <summary>
    /// Null until InitCloseCallbacksInUIManager is called; a panel shown without it closes the same
    /// way but reports to nobody.
    /// </summary>
    protected Action<IPanel>? PanelCloseStartCallback;
    protected Action<IPanel, bool>? PanelCloseFinishCallback;
    protected bool IsShowingAnim;
    protected bool IsClosingAnim;

    public bool IsPanelShown { get; private set; }

    public bool IsCanCloseByBack { get; init; }

    public virtual bool IsDeleteOnClose => false;

    public bool IsShowing() => IsShowingAnim;

    public bool IsClosing() => IsClosingAnim;

    public void InitCloseCallbacksInUIManager(Action<IPanel> closeStart, Action<IPanel, bool> closeFinish) =>
        (PanelCloseStartCallback, PanelCloseFinishCallback) = (closeStart, closeFinish);

    public virtual void Show()
    {
        if (IsShowingAnim || IsClosingAnim)
            return;

        IsShowingAnim = true;
        IsPanelShown = true;
        OnShowStart();
    }

    public virtual void Close()
    {
        if (IsShowingAnim || IsClosingAnim)
            return;

        IsClosingAnim = true;
        OnCloseStart();
    }

    protected virtual void OnShowStart() { }

    protected virtual void OnShowFinish() => IsShowingAnim = false;

    protected virtual void OnCloseStart() => PanelCloseStartCallback?.Invoke(this);

    protected virtual void OnCloseFinish()
    {
        IsClosingAnim = false;
        IsPanelShown = false;
        // Called after the flags are down, so a handler may already call Show on this panel again.
        PanelCloseFinishCallback?.Invoke(this, IsDeleteOnClose);
    }
}
