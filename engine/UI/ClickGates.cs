namespace Engine;

/// <summary>The one rule for whether a control would act on a click now, which every way a click reaches the game asks.</summary>
public static class ClickGates
{
    /// <summary>
    /// A control that came in, or began to do something else on a tap, while a burst of taps was going on takes no tap of
    /// that burst: those taps were meant for whatever stood there before. Nor does it act while a gate on it, above it or on
    /// one of its own active parts holds clicks back: a badge still arriving on a button holds the button, as a panel still
    /// sliding in holds the buttons on it.
    /// </summary>
    public static bool LetThrough(SceneObject control)
    {
        if (Input.BurstGoesOnSince(control.CameInAt))
            return false;

        for (var node = control.Transform.Parent; node is not null; node = node.Parent)
        {
            if (Input.BurstGoesOnSince(node.Owner.CameInAt) || Holds(node.Owner))
                return false;
        }

        return !HoldsBelow(control);
    }

    /// <summary>Says that a tap on the control now does something else, so that the taps going on are not taken for it.</summary>
    public static void Renew(SceneObject control) => control.CameInAt = Time.UnscaledSinceStart;

    /// <summary>
    /// Whether a tap on the middle of the control would reach it and act now: it is on the screen, nothing lies on top of
    /// it there, and it is let through.
    /// </summary>
    public static bool IsWithinReach(SceneObject? control)
    {
        if (control is not { ActiveInHierarchy: true }
            || !new Rect(Vector2.Zero, Screen.Size).Contains(control.Rect.ScreenRect.Centre)
            || !LetThrough(control))
            return false;

        var hit = Input.TargetAt(control.Rect.ScreenRect.Centre)?.Transform;
        while (hit is not null && hit != control.Transform)
            hit = hit.Parent;
        return hit is not null;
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
