namespace Dravelle;

/// <summary>What the house ads and the publisher's dialogs look like. It sits on any object that survives scene loads.</summary>
public interface IAdScreens
{
    /// <summary>Covers the screen with the next house ad. Time is frozen meanwhile, so animate on unscaled time.</summary>
    void ShowAd(bool isRewarded, Action onCloseClicked);

    /// <summary>Whole seconds until the ad counts as watched; 0 once it does.</summary>
    void SetCountdown(int secondsLeft);

    void HideAd();

    void SetBanner(bool isShown, BannerPosition position);

    /// <summary>The panel closes itself when the player accepts.</summary>
    void ShowTerms(Action onAccepted);

    /// <summary>The dialog closes itself and reports whether the player agreed.</summary>
    void ShowConsent(Action<bool> onAnswered);
}
