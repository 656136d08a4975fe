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

    /// <summary>Whether the controls at this node would act on a click now: no gate on it or above it holds clicks back.</summary>
    public static bool Allows(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Owner.Components)
            {
                if (component is IClickGate { HoldsClicks: true })
                    return false;
            }
        }

        return true;
    }
}
