namespace Engine;

/// <summary>The one rule for whether a control would act on a click now.</summary>
public static class ClickGates
{
    /// <summary>
    /// No gate on the control, above it or on its own parts below it holds clicks back: a badge still arriving on a button
    /// holds the button, as a panel still sliding in holds the buttons on it.
    /// </summary>
    public static bool LetThrough(SceneObject control)
    {
        for (var node = control.Transform.Parent; node is not null; node = node.Parent)
        {
            if (Holds(node.Owner))
                return false;
        }

        return !HoldsBelow(control);
    }

    private static bool HoldsBelow(SceneObject part)
    {
        if (Holds(part))
            return true;

        foreach (var child in part.Transform.Children)
        {
            if (child.Owner.ActiveSelf && HoldsBelow(child.Owner))
                return true;
        }

        return false;
    }

    private static bool Holds(SceneObject part)
    {
        foreach (var component in part.Components)
        {
            if (component is IClickGate { HoldsClicks: true })
                return true;
        }

        return false;
    }
}
