/*
 * Plays ads on the IAdScreens that Initialize finds in the scene. Show freezes time and sound and
 * starts the countdown, OnUpdate runs it down, and Close, which the screen calls back, restores
 * the game and reports the outcome. The stored callback doubles as the sign that an ad is showing.
 * Until Initialize has found screens, no ad counts as loaded and the consent flow ends with an
 * error.
 */
namespace Dravelle;

/// <summary>Our own ads in place of a network: always loaded, and the game stands still and silent under them.</summary>
public sealed class HouseAds : Component, IAdMediation
{
    // The European Economic Area, the United Kingdom and Switzerland.
    private static readonly HashSet<string> s_consentRegions =
        [.. "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK".Split(' ')];

    public float WatchSeconds = 3;

    private IAdScreens? _screens;
    private Action<AdOutcome>? _onEnded;
    private float _secondsLeft;
    private float _timeScaleBefore;

    public bool IsInitialized { get; private set; }
    public bool IsConsentRegion => s_consentRegions.Contains(Device.Services.Region);
    public bool IsShowing => _onEnded is not null;

    public void Initialize()
    {
        _screens = Scene.Find<IAdScreens>(includeInactive: true);
        IsInitialized = true;
    }

    public bool IsLoaded(AdsManager.EAdType type) => _screens is not null && !IsShowing;

    public void Show(AdsManager.EAdType type, Action<AdOutcome> onEnded)
    {
        (_onEnded, _secondsLeft, _timeScaleBefore) = (onEnded, WatchSeconds, Time.Scale);
        Time.Scale = 0;
        Device.Audio.Paused = true;
        _screens?.ShowAd(type == AdsManager.EAdType.REWARDED, Close);
        ShowCountdown();
    }

    public void SetBanner(bool isShown, BannerPosition position) => _screens?.SetBanner(isShown, position);

    public void ShowConsentFlow(Action<string?> onEnded)
    {
        if (_screens is null)
        {
            onEnded("There is no consent dialog to show.");
            return;
        }

        _screens.ShowConsent(agreed =>
        {
            Device.Services.Report("consent", agreed ? "given" : "refused");
            onEnded(null);
        });
    }

    protected override void OnUpdate()
    {
        if (!IsShowing || _secondsLeft <= 0)
            return;

        // Show has set the time scale to 0, so scaled time would never bring the countdown down.
        _secondsLeft -= Time.UnscaledDelta;
        ShowCountdown();
    }

    /// <summary>
    /// Rounded up, 2.1 seconds left reads 3, and 0 appears only once the ad counts as watched.
    /// </summary>
    private void ShowCountdown() => _screens?.SetCountdown((int)MathF.Ceiling(MathF.Max(0, _secondsLeft)));

    private void Close()
    {
        if (_onEnded is not { } onEnded)
            return;

        // Cleared before the callback runs, so that onEnded may already start another ad.
        _onEnded = null;
        _screens?.HideAd();
        Time.Scale = _timeScaleBefore;
        Device.Audio.Paused = false;
        onEnded(_secondsLeft <= 0 ? AdOutcome.Watched : AdOutcome.ClosedEarly);
    }
}
