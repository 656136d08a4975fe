namespace Engine;

/// <summary>Reports clicks on the graphics of its object and below.</summary>
public sealed class Button : Component, IClickTarget
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    void IClickTarget.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && ClickGates.LetThrough(Owner))
            Clicked?.Invoke();
    }
}
