namespace Engine;

/// <summary>Fades a whole subtree of UI, and decides whether its controls can be used.</summary>
public sealed class CanvasGroup : Component, IClickGate
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, buttons and toggles below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole subtree.</summary>
    public bool TakesPointer { get; set; } = true;

    bool IClickGate.HoldsClicks => !Interactable;
}
