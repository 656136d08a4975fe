using Dravelle;

namespace Tovrena;

/// <summary>The pattern of every rewarded offer: its button takes no clicks while the ad runs.</summary>
public static class RewardedAd
{
    public static void Offer(Button button, SceneObject caller, string placement, Action<bool> onResult)
    {
        button.Interactable = false;
        bool isShowing = GameInstance.ShowAD(caller, AdsManager.EAdType.REWARDED, placement, result =>
        {
            button.Interactable = true;
            onResult(result);
        });
        if (!isShowing)
            button.Interactable = true;
    }
}
