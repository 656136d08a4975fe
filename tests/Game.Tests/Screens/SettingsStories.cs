/*
 * Covers the settings panel and what passes between the game and the device: sound, vibration,
 * consent, terms and reminders. The device's region and language are set in prepare, before the
 * game starts, since they decide what it offers and says. Results are read from the host's records
 * of clips, haptics, links and reports, which are emptied where earlier entries would blur a
 * check. Restarts show which choices were stored.
 */
using Dravelle;
using static Tovrena.Tests.Observations;

namespace Tovrena.Tests;

/// <summary>The settings, and the game's dealings with the system round it.</summary>
public class SettingsStories
{
    [Fact]
    public void The_settings_hold_a_fight_until_they_are_closed()
    {
        using var game = HeadlessGame.Start(Player);
        game.StartFight();

        game.Press<UISettingsButton>();
        Assert.False(game.ArmiesMove());
        game.Press("SID_PRIVACY");
        Assert.Single(game.Host.Device.OpenedUrls);

        // Opened again while it fades, the panel must not be closed by the end of that fade.
        game.Press("SID_CONTINUE");
        game.Mode.UI.ToggleSettings(true);
        // ArmiesMove lets a second pass while it looks, time in which the first closing could
        // still shut the panel and set the armies going.
        Assert.False(game.ArmiesMove());

        game.Press("SID_CONTINUE");
        Assert.True(game.ArmiesMove());
    }

    [Fact]
    public void The_switches_silence_the_game_and_all_but_vibration_survive_a_kill()
    {
        using var game = HeadlessGame.Start(Player with { Money = 100_000 });
        (bool Sound, bool Vibration) PurchaseIsFelt()
        {
            // Emptied before each purchase so that earlier clips do not count. A clip played at
            // volume zero counts as silence.
            game.Host.Audio.Played.Clear();
            int haptics = game.Host.Device.Haptics;
            game.Press<UIAddUnitButton>();
            return (game.Host.Audio.Played.Exists(played => played.Volume > 0), game.Host.Device.Haptics > haptics);
        }

        var settings = game.Mode.UI.Settings;
        game.Press<UISettingsButton>();
        game.Run(1);
        foreach (var toggle in new[] { settings.MusicToggle, settings.SoundEffectsToggle, settings.VibroToggle })
            game.Press(toggle.Owner);
        game.Press("SID_CONTINUE");
        Assert.Equal((false, false), PurchaseIsFelt());

        game.Host.Audio.Played.Clear();
        game.Restart(kill: true);
        // The toggles are fetched anew, because the old ones belong to the run that was killed.
        settings = game.Mode.UI.Settings;
        Assert.DoesNotContain(game.Host.Audio.Played, played => played.Volume > 0);
        Assert.False(settings.MusicToggle.IsOn || settings.SoundEffectsToggle.IsOn);
        Assert.True(settings.VibroToggle.IsOn);

        game.Press<UISettingsButton>();
        game.Run(1);
        game.Press(settings.SoundEffectsToggle.Owner);
        game.Press("SID_CONTINUE");
        Assert.Equal((true, true), PurchaseIsFelt());
        // Music stays off, so the sound heard above came from the effects.
        Assert.Equal(0, Audio.I!.MusicSource!.Volume);
    }

    [Theory]
    [InlineData("DE", true)]
    [InlineData("US", false)]
    public void Consent_is_offered_by_region_and_asked_once_however_often_the_settings_were_open(string region, bool isOffered)
    {
        using var game = HeadlessGame.Start(Player, prepare: host => host.Device.Region = region);
        game.Press<UISettingsButton>();
        game.Press("SID_CONTINUE");
        game.Press<UISettingsButton>();

        Assert.Equal(isOffered, game.Offers<UIUMPSettingsButton>());
        // On the board the settings show neither of these; the privacy entry does appear during a
        // fight, where the first test presses it.
        Assert.False(game.Shows("SID_LEAVE") || game.Shows("SID_PRIVACY"));
        if (!isOffered)
            return;

        game.Press<UIUMPSettingsButton>();
        game.Press("SID_CONSENT_YES");
        Assert.True(game.Offers<UIUMPSettingsButton>());
        // One report, although the settings had been opened twice before the answer.
        Assert.Equal(["given"], game.Reports("consent"));
    }

    [Fact]
    public void Terms_that_are_switched_on_hold_the_loading_until_they_are_accepted_once()
    {
        // Launch is used here because the loading stops at the terms and the board cannot come
        // before they are accepted.
        using var game = HeadlessGame.Launch(Player, prepare: host => host.Device.Language = "ru");
        // The switch is thrown as a scene loads, so it has to be hooked up before the loading goes
        // on, and again after the restart.
        static void SwitchTermsOn() => Scene.Loaded += () => AdsManager.Instance.bUseTermsAndATT = true;
        SwitchTermsOn();

        game.Run(5);
        Assert.Equal(Constants.Scenes.Loading, Scene.Name);
        Assert.True(game.Shows("SID_TERMS_TEXT"));
        game.Press("SID_TERMS_ACCEPT");
        game.WaitForBoard();

        game.Host.Restart(kill: true);
        SwitchTermsOn();
        // Nothing is pressed this time: the board comes although the terms are switched on, so the
        // acceptance was kept.
        game.WaitForBoard();
        game.StartFight();
    }

    [Fact]
    public void Going_to_the_background_schedules_reminders_in_the_players_language_and_coming_back_cancels_them()
    {
        using var game = HeadlessGame.Start(Player, prepare: host => host.Device.Language = "ru");
        var schedule = game.Find<GameNotificationsManager>().Platform!;
        Assert.Empty(schedule.Pending);

        game.Host.World.SetPaused(true);
        // The days are counted between calendar dates, so the hour of delivery does not matter.
        Assert.Equal([1, 2, 3, 7], schedule.Pending.Select(reminder => (reminder.DeliveryTime.Date - Time.LocalNow.Date).Days));
        var texts = schedule.Pending.SelectMany(reminder => new[] { reminder.Title, reminder.Body });
        Assert.All(texts, text => Assert.Matches(@"\p{IsCyrillic}", text));

        game.Host.World.SetPaused(false);
        Assert.Empty(schedule.Pending);

        game.Host.Device.Reports.Clear();
        // A restart without a kill sends the game to the background first, and the four reminders
        // are reported.
        game.Restart();
        Assert.Equal(4, game.Reports("notifications").Count);
    }
}
