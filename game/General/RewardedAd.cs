using Dravelle;

namespace Tovrena;

/// <summary>The pattern of every rewarded offer: its button takes no clicks while the ad runs.</summary>
public static class RewardedAd
{
    /// <summary>
    /// Starts the ad, unless the badge that turned the button into an offer is still arriving: the tap was then meant for
    /// what the button did a moment ago, such as buying with the last of the money.
    /// </summary>
    public static void Offer(Button button, SceneObject caller, string placement, Action<bool> onResult, SceneObject? badge = null)
    {
        if (badge?.Get<UIShowHideElement>() is { IsMoving: true })
            return;

        button.Interactable = false;
        bool isShowing = GameInstance.ShowAD(caller, AdsManager.EAdType.REWARDED, placement, result =>
        {
            button.Interactable = true;
            onResult(result);
        });
        if (!isShowing)
            button.Interactable = true;
    }

    /// <summary>Switches the ad badge of a button that offers an ad only at times; one that comes on makes its entrance.</summary>
    public static void ToggleBadge(SceneObject? badge, bool isOn)
    {
        if (badge is null || badge.ActiveSelf == isOn)
            return;

        var entrance = badge.Get<UIShowHideElement>();
        if (isOn && entrance is not null)
        {
            entrance.Show(true);
            return;
        }

        badge.SetActive(isOn);
        if (entrance is { bScale: true })
            badge.Transform.LocalScale = entrance.HiddenScale;
    }
}
