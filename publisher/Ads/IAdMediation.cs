namespace Dravelle;

/// <summary>An ad network, as a component beside the <see cref="AdsManager"/>. It reports on the main thread.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    /// <summary>Whether the player is in a region whose law requires the consent flow.</summary>
    bool IsConsentRegion { get; }

    void Initialize();

    bool IsLoaded(AdsManager.EAdType type);

    void Show(AdsManager.EAdType type, Action<AdOutcome> onEnded);

    void SetBanner(bool isShown, BannerPosition position);

    /// <summary>The callback gets the flow's error, or null.</summary>
    void ShowConsentFlow(Action<string?> onEnded);
}
