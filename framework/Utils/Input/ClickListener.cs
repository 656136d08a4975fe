namespace Quorvik;

/// <summary>Turns a pointer click on its object into an event.</summary>
public class ClickListener : Component, IClickTarget
{
    public event Action? EventOnClick;

    public virtual void OnPointerClick(PointerEvent pointer) => EventOnClick?.Invoke();
}
