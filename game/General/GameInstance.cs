/*
 * Start-up runs as a chain in which each step begins the next: OnStart initialises the locale, its
 * OnInitDone starts the audio and the wait for ads, then a loading bar, if the scene has one, runs
 * before LoadingComplete sets up the reminders and loads the game scene. The static methods are
 * the entry points for other code, and each checks Exist first, so a call without an instance does
 * no harm. AUDIO stays null until the locale has reported, so sounds asked for earlier are
 * dropped.
 */
using Dravelle;
using VelquinAnalytics;

namespace Tovrena;

/// <summary>
/// Lives for the whole run: starts the services, loads the game scene, and is the gate to sound, haptics, ads and analytics.
/// </summary>
public sealed class GameInstance : AManager<GameInstance>
{
    private const string NotificationChannel = "brisvale";

    /// <summary>
    /// Text ids, not texts: LoadingComplete translates them in this order into one flat list, so
    /// each title must stay directly before its description.
    /// </summary>
    private static readonly string[] s_reminderTexts =
    [
        Constants.LocalNotifications.Day_1_Title, Constants.LocalNotifications.Day_1_Description,
        Constants.LocalNotifications.Day_2_Title, Constants.LocalNotifications.Day_2_Description,
        Constants.LocalNotifications.Day_3_Title, Constants.LocalNotifications.Day_3_Description,
        Constants.LocalNotifications.Day_7_Title, Constants.LocalNotifications.Day_7_Description,
    ];

    public bool bHapticEnabled = true;

    /// <summary>The board's music, then the fight's.</summary>
    public List<AudioClip>? LobbyFightAmbients;

    private Locale? LOCALE;
    private Audio? AUDIO;
    private GameNotificationsManager? NOTIFICATIONS;

    protected override bool DontDOnLoad => true;

    public static void PlaySound(string? InSoundID)
    {
        if (!string.IsNullOrEmpty(InSoundID) && Exist)
            I.AUDIO?.PlaySound(InSoundID, -1, Audio.ESFXType.INGAME);
    }

    public static void SwithBGMusic(bool bFight)
    {
        if (!Exist || I.AUDIO is not { } audio)
            return;

        // The index fixes the order of LobbyFightAmbients: 0 is the board, 1 the fight.
        audio.SetBGMusic(I.LobbyFightAmbients.GetSafe(bFight ? 1 : 0));
        audio.PlayBGMusic(true);
    }

    public static void HapticPositiveLight()
    {
        if (Exist && I.bHapticEnabled)
            Device.Services.PlayLightHaptic();
    }

    /// <summary>True when an ad is on its way and its outcome will reach the callback.</summary>
    public static bool ShowAD(
        SceneObject? InCallerGO,
        AdsManager.EAdType InAdType,
        string InPlacement,
        Action<bool>? InResultCallback)
    {
        // With no instance a rewarded request is granted at once through the callback, and the
        // false returned says only that no ad is coming.
        if (!Exist)
        {
            if (InAdType == AdsManager.EAdType.REWARDED)
                InResultCallback?.Invoke(true);
            return false;
        }

        if (InAdType == AdsManager.EAdType.INTER)
        {
            // With InterStartsFrom at 3, levels 0 to 2 are refused and 3 passes. Without a user
            // the comparison with null is false, so the level does not hold the ad back. A refusal
            // here does not invoke the callback.
            bool isTooEarly = Configs.Exist && TheGameMode.CurrentUser?.CurrentLevelIndex < Configs.I.General.InterStartsFrom;
            return !isTooEarly && AdsManager.ShowInter(InCallerGO, InResultCallback, InPlacement) == AdsManager.EResultCode.OK;
        }

        if (InAdType != AdsManager.EAdType.REWARDED)
            return false;

        HapticPositiveLight();
        if (AdsManager.ShowRewardedWithSubstitution(InCallerGO, InResultCallback, InPlacement))
            return true;

        TheGameMode.CurrentUI?.ShowPopupMessage(Locale.GetText("SID_NO_ADS_AVAILABLE"));
        return false;
    }

    /// <summary>NONE reports the start of a fight.</summary>
    public static void AnalyticsCombatEvent(FightController.EFightResult InResult)
    {
        if (!Exist)
            return;

        bool isStart = InResult == FightController.EFightResult.NONE;
        var parameters = new Dictionary<string, object>();
        if (!isStart)
            parameters["result"] = InResult.ToString();
        // Without a user the event is still sent, only without these two values.
        if (TheGameMode.CurrentUser is { } user)
        {
            parameters["level"] = user.CurrentLevelIndex;
            parameters["total_combats"] = user.GetTotalCombats();
        }

        // Reports already know the end event by its name with two underscores.
        AnalyticsManager.CustomEvent("combat_" + (isStart ? "start" : "_end"), parameters, false);
    }

    protected override void OnStart()
    {
        // Before anything reads or writes a record, so that every record of the run has the same key.
        Persistence.SettleInstallKey();
        Device.Services.KeepAwake();
        LOCALE = Get<Locale>();
        if (LOCALE is null)
        {
            Log.Error("Unable to init LOCALE!", Owner);
            return;
        }

        // Subscribed before Init, so that a load which finishes inside Init is heard too.
        LOCALE.OnInitDone += LOCALEOnOnInitDone;
        LOCALE.Init();
    }

    private void LOCALEOnOnInitDone(bool bLoaded)
    {
        // Unsubscribed first, so that a later OnInitDone cannot start the chain again. Start-up
        // goes on whatever bLoaded says.
        LOCALE?.OnInitDone -= LOCALEOnOnInitDone;
        InitAudio();
        StartRoutine(WaitForAdsManager());
    }

    private void InitAudio()
    {
        AUDIO = Get<Audio>();
        // A missing Audio does not stop start-up: AUDIO stays null and the sound methods then do
        // nothing.
        if (AUDIO is null)
            Log.Error("Unable to init Audio!", Owner);
        else
            AUDIO.Init();
    }

    private IEnumerable<Wait> WaitForAdsManager()
    {
        while (!AdsManager.Ready())
            yield return Wait.NextFrame();
        LoadingSliderFakeRoutine();
    }

    private void LoadingSliderFakeRoutine()
    {
        if (Scene.Find<FakeLoadingRoutine>() is { } bar)
            bar.StartLoading(LoadingComplete);
        else
            LoadingComplete();
    }

    private void LoadingComplete()
    {
        NOTIFICATIONS = Get<GameNotificationsManager>();
        // The ids can be translated only now, since the locale was initialised earlier in the
        // chain.
        NOTIFICATIONS?.Initialize(NotificationChannel, [.. s_reminderTexts.Select(id => Locale.GetText(id))]);
        Scene.Load(Constants.Scenes.Game);
    }
}
