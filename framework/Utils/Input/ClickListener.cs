namespace Quorvik;

/// <summary>Turns a pointer click on its object into an event.</summary>
public class ClickListener : Component, IClickTarget
{
    public event Action? EventOnClick;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (ClickGates.LetThrough(Owner))
            EventOnClick?.Invoke();
    }
}
