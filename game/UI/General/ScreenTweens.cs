namespace Tovrena;

/// <summary>The fades and slides that the screens share.</summary>
internal static class ScreenTweens
{
    /// <summary>Replaces a fade that is under way, so that a reopened panel is not switched off by its earlier closing.</summary>
    public static Tween Refade(this Image overlay, Color to, float seconds)
    {
        overlay.KillTweens();
        return overlay.ColorTo(to, seconds);
    }

    /// <summary>Shows or hides an element from where it stands.</summary>
    public static void SetShown(this UIShowHideElement element, bool isShown)
    {
        if (isShown)
            element.Show(false);
        else
            element.Hide(false);
    }

    public static void DisposeChildren(this Transform parent)
    {
        // A pooled child leaves the list as it is disposed of.
        foreach (var child in parent.Children.ToArray())
            child.Owner.CustomDestroy();
    }
}
