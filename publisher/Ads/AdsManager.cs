/*
 * Decides when an ad may be shown, hands it to the mediation component on the same object and
 * reports the end to the caller. OnCreate registers the single manager, and OnStart initializes
 * it, after the terms are accepted if they are required. The static methods look up that manager
 * and reach Show, which stores the pending instigator and callback; Display starts the ad and
 * OnAdEnded settles it. One pending pair and one AdInfo record serve the ad on show, and Record
 * publishes each change of the record.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dravelle;

/// <summary>The publisher's rules for ads, over whichever <see cref="IAdMediation"/> stands beside it.</summary>
public sealed class AdsManager : Component
{
    public enum EAdType
    {
        REWARDED = 0,
        INTER = 1,
        BANNER = 2,
    }

    /// <summary>
    /// OK says only that the ad was started. How it ended arrives later through the callback.
    /// </summary>
    public enum EResultCode
    {
        OK = 0,
        NOT_LOADED = 1,
        ADS_FREE = 2,
        ON_COOLDOWN = 3,
        ERROR = 4,
    }

    /// <summary>
    /// Holds 1 once the terms are accepted, and the terms screen is then skipped on later starts.
    /// </summary>
    private const string TermsKey = "UserAcceptTerms";

    private static readonly PerRun<AdsManager?> s_instance = new();
    private static readonly PerRun<Action<AdInfo>?> s_onAdEvent = new();

    /// <summary>
    /// When false, OnStart does nothing and other code has to call Initialize before any ad can
    /// show.
    /// </summary>
    public bool bInitializeOnStart = true;
    /// <summary>
    /// A value below 1 also stops OnAdEnded from updating LastInterShown.
    /// </summary>
    public int CooldownBetweenInterstitials = 30;
    public bool bUseTermsAndATT;
    public bool bCanShowBanner = true;
    public bool bIntersOn = true;
    /// <summary>
    /// The time on Time.SinceStart when the last full-screen ad ended. Rewarded ads set it too, so
    /// they also hold back the next interstitial.
    /// </summary>
    public float LastInterShown;
    public SceneObject? AdsInstigatorObj;
    /// <summary>
    /// Besides receiving the result, a pending callback is a condition for trying a failed ad
    /// again.
    /// </summary>
    public Action<bool>? CallbackPending;
    public bool bReady;
    public string ProbeUrl = "https://example.com/";

    /// <summary>
    /// Null until Initialize, and after it if the object has no such component. Show then answers
    /// NOT_LOADED.
    /// </summary>
    private IAdMediation? m_mediation;
    private AdInfo? m_adInfo;

    /// <summary>Raised whenever the record of the ad on show changes.</summary>
    public static event Action<AdInfo> EventOnAd
    {
        add => s_onAdEvent.Value += value;
        remove => s_onAdEvent.Value -= value;
    }

    public static bool Exist => s_instance.Value.IsAlive();

    /// <summary>
    /// Creates a manager when none is alive, and that one is not ready until Initialize has run.
    /// The static methods here check Exist first, so they report a missing manager without creating
    /// one.
    /// </summary>
    public static AdsManager Instance
    {
        get
        {
            if (s_instance.Value.IsAlive())
                return s_instance.Value;

            Log.Error("[Velquin] AdsManager wasn't created yet!");
            return Scene.Add(new SceneObject(nameof(AdsManager))).Add<AdsManager>();
        }
    }

    /// <summary>
    /// Assumed true until a probe says otherwise. A probe runs only after a rewarded ad was found
    /// not loaded.
    /// </summary>
    public bool HasInternet { get; private set; } = true;

    public static bool Ready() => Exist && Instance is { bReady: true, m_mediation.IsInitialized: true };

    public static EResultCode ShowRewarded(SceneObject? ObjectRef, Action<bool>? OnFinishAds, string Placement)
    {
        if (!Find(out var manager))
            return EResultCode.ERROR;

        var result = manager.Show(EAdType.REWARDED, ObjectRef, OnFinishAds, Placement);
        // The probe runs in the background, so the caller gets NOT_LOADED without waiting for it.
        if (result == EResultCode.NOT_LOADED)
            manager.ProbeConnection().Forget();
        return result;
    }

    public static EResultCode ShowInter(SceneObject? ObjectRef, Action<bool>? OnAdDismissed, string Placement)
    {
        if (!Find(out var manager))
            return EResultCode.ERROR;
        if (!manager.bIntersOn)
            return EResultCode.ADS_FREE;
        // The bound itself is still refused: with a cooldown of 30 and the last ad ended at 100,
        // the next is allowed only after 130.
        if (Time.SinceStart - manager.LastInterShown <= manager.CooldownBetweenInterstitials)
            return EResultCode.ON_COOLDOWN;

        return ShowInterForced(ObjectRef, OnAdDismissed, Placement);
    }

    /// <summary>Ignores the interstitials switch and the cooldown.</summary>
    public static EResultCode ShowInterForced(SceneObject? ObjectRef, Action<bool>? OnAdDismissed, string Placement) =>
        Exist ? Instance.Show(EAdType.INTER, ObjectRef, OnAdDismissed, Placement) : EResultCode.ERROR;

    /// <summary>Shows an interstitial in place of a rewarded ad that is not loaded.</summary>
    public static bool ShowRewardedWithSubstitution(SceneObject? GO, Action<bool>? Callback, string Placement)
    {
        // Checked before any ad starts, because OnAdEnded drops the callback of a dead instigator.
        if (!GO.IsAlive())
            return false;

        var result = ShowRewarded(GO, Callback, Placement);
        // Only a missing ad is replaced. The callback then receives true however the interstitial
        // ends, since only rewarded ads depend on being watched.
        if (result == EResultCode.NOT_LOADED)
            result = ShowInterForced(GO, Callback, Placement + "_i");
        return result == EResultCode.OK;
    }

    public static void CancelAllAds(bool bDisableInters, bool bDisableBanners)
    {
        if (!Find(out var manager))
            return;

        // The switches can only be turned off here: passing false leaves each as it was. Rewarded
        // and forced ads ignore them.
        manager.bIntersOn &= !bDisableInters;
        manager.bCanShowBanner &= !bDisableBanners;
        if (bDisableBanners)
            ToggleBanner(false, BannerPosition.BottomCenter);
    }

    public static void ToggleBanner(bool bShow, BannerPosition NewPosition)
    {
        // Hiding goes through even when banners are switched off, which CancelAllAds relies on
        // after clearing the switch.
        if (Find(out var manager))
            manager.m_mediation?.SetBanner(bShow && manager.bCanShowBanner, NewPosition);
    }

    /// <summary>
    /// Also false before the mediation is ready, so an early false does not settle the question.
    /// </summary>
    public static bool IsGDPR() => Ready() && Instance.m_mediation is { IsConsentRegion: true };

    public static void ShowCMPFlow()
    {
        if (!Ready())
            return;

        Instance.m_mediation?.ShowConsentFlow(error =>
        {
            if (error is not null)
                Log.Error(error);
        });
    }

    public void Initialize()
    {
        // Puts the last ad a full cooldown into the past, so the first interstitial need not wait.
        LastInterShown = -CooldownBetweenInterstitials;
        m_mediation = Get<IAdMediation>();
        m_mediation?.Initialize();
        bReady = true;
    }

    protected override void OnCreate()
    {
        // Tested before registering, so the first manager stays in place and the newcomer's whole
        // object is destroyed.
        if (Exist)
        {
            Log.Error("[Velquin] Two AdsManagers at the same time!");
            Owner.Destroy();
            return;
        }

        s_instance.Value = this;
        Owner.SurvivesSceneLoads = true;
    }

    protected override void OnStart()
    {
        if (!bInitializeOnStart)
            return;

        // Initialization waits for AcceptTerms, which the screen receives as its callback.
        // Inactive objects are searched too, so a hidden screen is found.
        if (bUseTermsAndATT && Preferences.GetInt(TermsKey) == 0)
            Scene.Find<IAdScreens>(includeInactive: true)?.ShowTerms(AcceptTerms);
        else
            Initialize();
    }

    private static bool Find([NotNullWhen(true)] out AdsManager? manager)
    {
        manager = Exist ? Instance : null;
        if (manager is null)
            Log.Error("[Velquin] Ads Manager doesn't exist!");
        return manager is not null;
    }

    private void AcceptTerms()
    {
        // Stored before initializing, so the answer is kept whatever the mediation does next.
        Preferences.SetInt(TermsKey, 1);
        Initialize();
    }

    private EResultCode Show(EAdType type, SceneObject? instigator, Action<bool>? callback, string placement)
    {
        // Comparing with true also covers a missing mediation, where the result is null.
        if (m_mediation?.IsLoaded(type) != true)
            return EResultCode.NOT_LOADED;

        (AdsInstigatorObj, CallbackPending) = (instigator, callback);
        // Each ad gets a new record, so one that a subscriber kept from an earlier ad is not
        // overwritten.
        m_adInfo = new AdInfo { Placement = placement, AdType = type, HasInternet = HasInternet };
        Display(type, "available");
        return EResultCode.OK;
    }

    private void Display(EAdType type, string availability)
    {
        Record(availability);
        m_mediation?.Show(type, outcome => OnAdEnded(type, outcome));
    }

    private void OnAdEnded(EAdType type, AdOutcome outcome)
    {
        // A plain failure is shown again while a callback waits and another ad is loaded.
        // FailedForGood skips this and ends the ad.
        if (outcome == AdOutcome.Failed && CallbackPending is not null && m_mediation?.IsLoaded(type) == true)
        {
            Display(type, "waited");
            return;
        }

        bool isRewarded = type == EAdType.REWARDED;
        // Outcomes other than Watched, failures included, are recorded as canceled. An
        // interstitial keeps the availability it was shown with.
        if (isRewarded)
            Record(outcome == AdOutcome.Watched ? "watched" : "canceled");
        if (CooldownBetweenInterstitials >= 1)
            LastInterShown = Time.SinceStart;

        // Cleared first, because the callback may ask for the next ad.
        var (instigator, callback) = (AdsInstigatorObj, CallbackPending);
        (AdsInstigatorObj, CallbackPending) = (null, null);
        // A rewarded ad closed early gives false, an interstitial closed early gives true. With a
        // dead instigator the callback is not called, as it may belong to the destroyed object.
        if (instigator.IsAlive())
            callback?.Invoke(!isRewarded || outcome == AdOutcome.Watched);
        else if (isRewarded)
            Log.Error("[Velquin] Ads Instigator was destroyed or nulled");
    }

    private async Task ProbeConnection()
    {
        HasInternet = await ConnectivityProbe.CanReach(ProbeUrl);
        if (!HasInternet)
            Log.Warning("[Velquin] Some problem with connection.");

        // Set before Record, so subscribers see the probe's result together with the new
        // availability.
        m_adInfo?.HasInternet = HasInternet;
        Record("not_available");
    }

    private void Record(string availability)
    {
        if (m_adInfo is null)
            return;

        // Changes the shared record in place and passes that same object, so a subscriber that
        // needs the values later has to copy them.
        m_adInfo.Availability = availability;
        s_onAdEvent.Value?.Invoke(m_adInfo);
    }
}
