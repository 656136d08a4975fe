/*
 * Adds a main button that is shown and hidden with the panel.
 */
namespace Tovrena;

/// <summary>A squad panel with one button, which comes and goes with it.</summary>
public abstract class UIFightEntryButtonPanel : UIFightEntryPanelBase
{
    /// <summary>
    /// Must be available before Init, whose base call already hides it through OnHideRoutine.
    /// </summary>
    protected abstract Button MainButton { get; }

    public override void Init()
    {
        base.Init();
        MainButton.Clicked += () =>
        {
            // The panel stays active while it fades out, and a press in that time must not count.
            if (IsOpen)
                OnButtonClick();
        };
    }

    protected abstract void OnButtonClick();

    protected override void OnShowRoutine()
    {
        base.OnShowRoutine();
        MainButton.Get<UIShowHideElement>()?.Show(false);
    }

    protected override void OnHideRoutine()
    {
        base.OnHideRoutine();
        MainButton.Get<UIShowHideElement>()?.Hide(false);
    }
}
