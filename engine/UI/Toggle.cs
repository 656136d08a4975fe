namespace Engine;

/// <summary>A switch that a click flips. It reports every change, whoever made it.</summary>
public sealed class Toggle : Component, IClickTarget
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    void IClickTarget.OnPointerClick(PointerEvent pointer)
    {
        if (ClickGates.LetThrough(Owner))
            IsOn = !IsOn;
    }
}
