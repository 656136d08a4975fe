/*
 * Ties the click subscription to the component's life cycle. The callbacks forward to overridable
 * routines: OnAwakeRoutine finds the button, and the enable and disable routines use
 * ToggleClickListener to link and unlink OnButtonClick.
 */
namespace Quorvik;

/// <summary>Base of buttons: <see cref="OnButtonClick"/> hears the clicks exactly while the component is enabled.</summary>
public class UIButtonClick : Component
{
    public Button MyButton = null!;

    protected virtual void OnEnableRoutine() => ToggleClickListener(true);

    protected virtual void OnDisableRoutine() => ToggleClickListener(false);

    protected virtual void OnAwakeRoutine() => MyButton = Get<Button>()!;

    protected virtual void OnButtonClick() => Log.Warning("Implement method in inherited scripts...", Owner);

    protected void ToggleClickListener(bool bOn)
    {
        // Removing first keeps repeated enabling to one subscription; removing an absent handler
        // does nothing.
        MyButton?.Clicked -= OnButtonClick;
        if (bOn)
            MyButton?.Clicked += OnButtonClick;
    }

    protected override void OnCreate() => OnAwakeRoutine();

    protected override void OnEnable() => OnEnableRoutine();

    protected override void OnDisable() => OnDisableRoutine();
}
