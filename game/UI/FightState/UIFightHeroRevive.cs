/*
 * Toggle opens or withdraws the offer, a click leads to the ad only while the offer stands, and a
 * watched ad revives the hero and closes the panel.
 */
namespace Tovrena;

/// <summary>Brings the fallen hero back for an ad.</summary>
public sealed class UIFightHeroRevive : Component
{
    public Button m_reviveButton = null!;
    public UIShowHideElement m_showHide = null!;

    private bool _isOffered;

    public void Toggle(bool a_on)
    {
        _isOffered = a_on;
        m_showHide.SetShown(a_on);
    }

    protected override void OnCreate() => m_reviveButton.Clicked += OnReviveClick;

    private void OnReviveClick()
    {
        if (_isOffered)
            RewardedAd.Offer(m_reviveButton, Owner, Constants.ADPlacement.HeroRevive, OnAdResult);
    }

    private static void OnAdResult(bool isWatched)
    {
        // The fight is looked up when the ad ends, because it may have been decided meanwhile;
        // then nobody is revived.
        if (!isWatched || UIFight.RunningFight is not { } fight)
            return;

        fight.PController.ReviveHero();
        TheGameMode.CurrentUI?.ToggleFightHeroRevive(false);
    }
}
