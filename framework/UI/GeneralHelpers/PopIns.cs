namespace Quorvik;

/// <summary>Parts that come and go with what they mark, such as the ad badge of a button that offers an ad only at times.</summary>
public static class PopIns
{
    /// <summary>
    /// It comes on with its entrance every time, and goes at once: a badge that lingered would mark what its button no
    /// longer does.
    /// </summary>
    public static void SwitchPopIn(this SceneObject? part, bool isOn)
    {
        if (part is null || part.ActiveSelf == isOn)
            return;

        var entrance = part.Get<UIShowHideElement>();
        if (isOn && entrance is not null)
        {
            entrance.Show(true);
            return;
        }

        part.SetActive(isOn);
        if (entrance is { bScale: true })
            part.Transform.LocalScale = entrance.HiddenScale;
    }
}
