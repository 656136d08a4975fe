/*
 * Plays the round from the board through a fight to its result and back, in a game without a
 * screen, and checks what is shown, reported and kept. A test starts a HeadlessGame from a saved
 * profile, starts a fight, ends it with EndFight or by felling one side, then reads the result
 * panel, the user's data or the reports. Prices and limits are changed through the shared
 * Configs.I once the game is running and before the fight they are meant for, and again after a
 * restart where they are still needed. Restart(kill: true) tells what was stored from what was
 * held in memory.
 */
using Tovrena.Content;
using static Tovrena.FightController;
using static Tovrena.FightController.EFightResult;
using static Tovrena.Tests.Observations;
using static Tovrena.UITrophyRoadCheckpoint;

namespace Tovrena.Tests;

/// <summary>From the board through a fight and its result, and back.</summary>
public class LoopStories
{
    [Theory]
    [InlineData(WIN, "SID_WIN_TITLE", false, 450, 2, 1, 1)] // cut down to fifties
    [InlineData(LOSE, "SID_LOSE_TITLE", true, 135, 1, 1, 0)] // a share of that, not cut again
    [InlineData(EXIT, "SID_LOSE_TITLE", true, 0, 1, 0, 0)]
    public void A_result_is_shown_reported_and_kept_even_when_the_game_dies_on_its_panel(
        EFightResult result, string title, bool hasTip, int reward, int level, int fights, int wins)
    {
        using var game = HeadlessGame.Start(Player with { Money = 70 });
        // A win cuts 479 to 450, and a loss pays 0.3 of that, 135. Taking the share first would
        // give 143.7, so the two rows together fix the order of the steps.
        PayFlat(479, loseShare: 0.3f);

        game.StartFight();
        game.EndFight(result);
        Assert.Equal((true, hasTip), (game.Shows(title), game.Shows("SID_LOSE_TIP")));
        Assert.Equal(reward.ToText(), game.Result.ResView.Amount.Text);
        Assert.Equal(result != EXIT, reward > 0);
        Assert.Equal(result != EXIT, game.Offers<UIMultiplyRewardButton>());
        // The end is reported with the level and count that held when the fight began, so even a
        // win says level=1 total_combats=0. The list is compared whole: another analytics message
        // up to this point would fail the test.
        Assert.Equal(
            ["combat_start level=1 total_combats=0", $"combat__end result={result} level=1 total_combats=0"],
            game.Reports("analytics"));

        // The result panel is still open here, so money, level and counts must have been stored by
        // the time it shows, not when the player leaves it. An exit adds neither a fight nor a
        // win.
        game.Restart(kill: true);
        Assert.Equal((70 + reward, level), (game.Money, game.User.CurrentLevelIndex));
        Assert.Equal((fights, wins), (game.User.GetTotalCombats(), game.User.GetTotalWins()));
        Assert.Equal(Player.Squads, game.Squads);
    }

    // Each level pays a hundred times its number, so that the reward names the level that priced it.
    [Theory]
    [InlineData(WIN, 500, 6)]
    [InlineData(LOSE, 250, 5)]
    public void A_fight_is_paid_at_the_level_fought_before_a_win_moves_the_level_on(EFightResult result, int reward, int level)
    {
        using var game = HeadlessGame.Start(Player with { Level = 5 });
        // The third coefficient multiplies the level: at level 5 a win pays 500 and a loss half of
        // it, 250. If the level moved on before the fight was priced, the win would pay 600.
        Configs.I.AllLevels.RewardAmount = new CubicFunction(0, 0, 100, 0);
        Configs.I.AllLevels.RewardLoseCoef = 0.5f;
        int before = game.Money;

        game.StartFight();
        game.EndFight(result);

        Assert.Equal(reward.ToText(), game.Result.ResView.Amount.Text);
        Assert.Equal((before + reward, level), (game.Money, game.User.CurrentLevelIndex));
    }

    [Fact]
    public void The_balance_counts_up_to_the_reward_in_steps_and_a_quick_multiply_pays_it_in_full()
    {
        using var game = HeadlessGame.Start(Player with { Money = 70 });
        PayFlat(479, loseShare: 0.3f);
        var balance = game.Mode.UI.ResourceView.Amount;
        game.StartFight();

        Staging.Fell(game.Enemies);
        game.WaitFor(() => game.Result.Owner.ActiveSelf, "the result");
        List<string> counted = [balance.Text];
        // The text is noted when it changes, so the list holds each balance once, however many
        // frames it stays. The 450 arrives in 25 steps of 18, from 88 to 520; two steps falling
        // into one frame would leave a gap and fail the comparison.
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            game.Host.Step();
            if (counted[^1] != balance.Text)
                counted.Add(balance.Text);
        }

        // The first step is shown as the panel opens.
        Assert.Equal(Enumerable.Range(1, 25).Select(step => (70 + 18 * step).ToText()), counted);
        game.LeaveResult();

        // With both ends at 2 the multiplier is known, whatever the fight before has done to it.
        game.Find<UIMultiplyRewardButton>().MinMaxMultiplier = new Vector2Int(2, 2);
        game.StartFight();
        Staging.Fell(game.Allies);
        game.Press<UIMultiplyRewardButton>();
        game.CloseAd();
        game.Run(5);
        // The first fight left 70 + 450 = 520. The loss pays 135, and the watched ad adds twice
        // that on top, so the multiplier 2 makes three shares: 405, and 925 in all.
        Assert.Equal(520 + 3 * 135, game.Money);
        Assert.Equal(game.Money.ToText(), balance.Text);
        Assert.Equal((3 * 135).ToText(), game.Result.ResView.Amount.Text);
    }

    [Fact]
    public void What_a_won_fight_pays_buys_a_squad_that_joins_the_next_one_after_a_restart()
    {
        using var game = HeadlessGame.Start(new SavedGame(new Squad("FE_TWO", 9, 2, 3)));
        int army = game.User.Units.Count;
        game.StartFight();
        // This fight is fought out rather than staged, hence the long limit.
        game.WaitFor(() => !game.IsFighting, "the fight to end", mostSeconds: 120);
        game.LeaveResult();
        game.Press<UIAddUnitButton>();
        game.Run(3);
        Assert.Equal(game.Money.ToText(), game.Mode.UI.ResourceView.Amount.Text);

        game.Restart();
        game.StartFight();

        Assert.True(game.User.Units.Count > army);
        // The one ally beyond the user's units is the hero.
        Assert.Equal(game.User.Units.Count + 1, game.Allies.Length);
        Assert.Equal(game.User.GetTotalWins() + 1, game.User.CurrentLevelIndex);
        string[] tunes = [Music.Board.Name, Music.Fight.Name];
        // Clips other than the two tunes get the index -1 and are dropped. What remains is board,
        // fight, board after the result, board after the restart, fight; the record spans both
        // runs.
        var heard = game.Host.Audio.Played.Select(played => tunes.IndexOf(played.Clip)).Where(tune => tune >= 0);
        Assert.Equal([0, 1, 0, 0, 1], heard);
    }

    [Fact]
    public void No_fight_starts_without_squads()
    {
        using var game = HeadlessGame.Start(Player with { Money = 100_000 });

        // A profile without squads is repaired as it loads, so they are lost while the board is away.
        game.StartFight();
        game.User.Entries.Clear();
        game.EndFight(EXIT);
        game.LeaveResult();

        game.Press<UIFightButton>();
        game.Run(1);
        Assert.True(game.IsOnBoard);

        // A squad bought on the empty board makes a fight possible again, and the money in the
        // profile pays for it.
        game.Press<UIAddUnitButton>();
        game.StartFight();
    }

    // NEXT stands over FIGHT, and FIGHT over the skills: a slow double tap, and bursts of five that outlast the board's entrance.
    [Theory]
    [InlineData(2, 0.45f)]
    [InlineData(5, 0.15f)]
    [InlineData(5, 0.3f)]
    public void No_tap_of_a_burst_that_leaves_the_result_starts_the_next_fight(int taps, float gap)
    {
        using var game = HeadlessGame.Start(Player);
        game.StartFight();
        game.EndFight(WIN);
        // The place is measured before the first tap, since that tap takes the button away and the
        // later ones must land on the same spot.
        var next = game.Result.NextButton.Owner.Rect.ScreenRect.Centre;

        for (int tap = 0; tap < taps; tap++)
        {
            game.Host.Click(next);
            game.Run(gap);
        }

        game.Run(1);
        Assert.True(game.IsOnBoard);
        Assert.Null(game.Fight);

        // Once the finger has rested, the board answers at once.
        game.Host.Click(game.Find<UIFightButton>().Owner);
        game.Host.Step();
        Assert.NotNull(game.Fight);
    }

    [Fact]
    public void The_multiplier_grows_while_it_is_passed_over_pays_once_and_starts_again()
    {
        using var game = HeadlessGame.Start(Player);
        // Plays one whole fight after a kill and returns the multiplier on offer, or 0 when there
        // is no button. A value that grows from call to call must therefore have been stored. The
        // range and the prices are set anew after each restart.
        int Offer(EFightResult result)
        {
            game.Restart(kill: true);
            game.Find<UIMultiplyRewardButton>().MinMaxMultiplier = new Vector2Int(2, 6);
            PayFlat(479, loseShare: 0.3f);
            game.StartFight();
            game.EndFight(result);
            return game.Offers<UIMultiplyRewardButton>() ? game.Result.MultiplyRewardButton.MyMultiplier : 0;
        }

        // The multiplier starts at 2 and is raised before it is shown, so the first offer is 3. It
        // moves on across the exit too, though no button shows there, and the loss after it finds
        // 5. ToList plays the three fights once, in this order.
        Assert.Equal([3, 0, 5], new[] { WIN, EXIT, LOSE }.Select(Offer).ToList());
        int money = game.Money;
        game.Press<UIMultiplyRewardButton>();
        // An ad broken off pays nothing and leaves the offer standing, so the next fight goes on
        // to 6 instead of starting over.
        game.CloseAd(watched: false);
        Assert.Equal(money, game.Money);
        Assert.True(game.Offers<UIMultiplyRewardButton>());
        Assert.Equal(["available", "canceled"], AdResults(game, "combat_reward_multiply_x5"));

        Assert.Equal(6, Offer(LOSE));
        (money, int reward) = (game.Money, 135);
        // The money noted above already holds the plain 135. The ad adds 6 * 135 = 810, and the
        // panel then shows both together, 945.
        Assert.True(game.Shows("x6") && game.Shows((6 * reward).ToText()));
        game.Press<UIMultiplyRewardButton>();
        game.CloseAd();
        Assert.False(game.Offers<UIMultiplyRewardButton>());
        game.Run(3);
        Assert.True(game.Shows((7 * reward).ToText()) && game.Shows((money + 6 * reward).ToText()));
        Assert.Equal(["available", "watched"], AdResults(game, "combat_reward_multiply_x6"));

        Assert.Equal(3, Offer(LOSE));
        // Six shares came from the ad and the seventh from the loss just played to see the
        // multiplier back at 3.
        Assert.Equal(money + 7 * reward, game.Money);
    }

    [Fact]
    public void A_fallen_hero_and_help_come_for_a_watched_ad_and_neither_offer_outlives_the_fight()
    {
        using var game = HeadlessGame.Start(Player);
        var hud = game.Mode.UI.Fight;
        game.StartFight();
        game.Mode.FightStateCtr!.TogglePause(true);
        Assert.False(game.Offers(hud.m_revivePanel.m_reviveButton) || game.Offers(hud.helpButton));

        // One ally is left standing so that the fight goes on, and the pause keeps the armies from
        // changing the counts compared below.
        Staging.Fell(game.Allies[1..]);
        // Each offer is pressed twice: an ad broken off must leave it within reach, and no ally
        // may come before the second ad has been watched. Once it has paid, the offer is gone.
        foreach (var offer in new[] { hud.m_revivePanel.m_reviveButton.Owner, hud.helpButton.Owner })
        {
            int before = game.Allies.Length;
            game.Press(offer);
            game.CloseAd(watched: false);
            game.Press(offer);
            Assert.Equal(before, game.Allies.Length);
            game.CloseAd();
            game.Run(0.7f);
            Assert.True(game.Allies.Length > before);
            Assert.False(HeadlessGame.IsReachable(offer));
        }

        game.Press(hud.m_skills.m_buttons[0].Owner);
        Assert.True(game.Mode.FightStateCtr.PController.CurrentSkills[0].RemainedCooldown > 0);

        // The allies fall again just before the exit, so the next fight follows one that ended in
        // the state that called the offers up.
        Staging.Fell(game.Allies[1..]);
        game.EndFight(EXIT);
        game.LeaveResult();
        game.StartFight();
        Assert.True(game.Offers(hud.m_skills.m_buttons[0]));
        Assert.False(game.Offers(hud.m_revivePanel.m_reviveButton) || game.Offers(hud.helpButton));
    }

    /// <summary>
    /// Each entry reads level:look:type. The strip keeps two levels before the current one but
    /// never begins below 1: a win at 5 makes 6 current and the strip starts at 4, while a win at 1
    /// makes 2 current and it still starts at 1.
    /// </summary>
    [Theory]
    [InlineData(5, WIN, "3:DONE:BOSS 4:DONE:CASTLE 5:DONE:DEFAULT 6:CURRENT:BOSS 7:TODO:CASTLE", 4)]
    [InlineData(5, LOSE, "3:DONE:BOSS 4:DONE:CASTLE 5:CURRENT:DEFAULT 6:TODO:BOSS 7:TODO:CASTLE", 3)]
    [InlineData(1, WIN, "1:DONE:DEFAULT 2:CURRENT:DEFAULT 3:TODO:BOSS 4:TODO:CASTLE 5:TODO:DEFAULT", 1)]
    [InlineData(5, WIN, null, 4)] // Next pressed before the strip has finished
    [InlineData(5, LOSE, null, 3)]
    public void The_trophy_strip_acts_out_the_result_and_then_centres_on_the_next_level(
        int level, EFightResult result, string? acted, int first)
    {
        using var game = HeadlessGame.Start(Player with { Level = level });
        var points = game.Mode.UI.TrophyRoad.Checkpoints;
        game.StartFight();
        game.EndFight(result);
        if (acted is not null)
        {
            game.Run(3);
            Assert.Equal(acted, string.Join(' ', points.Select(point => $"{point.LevelIndex}:{Looks(point)}:{point.CurrentType}")));
        }

        game.LeaveResult();
        Assert.Equal(Enumerable.Range(first, points.Count), points.Select(point => point.LevelIndex));
        var current = Assert.Single(points, point => Looks(point) == ECheckpointState.CURRENT);
        Assert.Equal(game.User.CurrentLevelIndex, current.LevelIndex);

        // The state is read from what is drawn, a full slider or an enlarged background, and not
        // from a stored state. The slider is asked first, so a finished point counts as DONE
        // whatever its size.
        static ECheckpointState Looks(UITrophyRoadCheckpoint point) => point.MySlider.Value > 0.99f ? ECheckpointState.DONE
            : point.BG.Transform.LocalScale.X > 1.5f ? ECheckpointState.CURRENT
            : ECheckpointState.TODO;
    }

    /// <summary>
    /// The rows fit level / 5, wrapping round after backdrop 2: a win at 4 leads to level 5 and
    /// backdrop 1, a win at 14 to level 15 and backdrop 0. A loss at 4 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, WIN, 0, 0)]
    [InlineData(4, LOSE, 0, 0)]
    [InlineData(4, WIN, 0, 1)]
    [InlineData(14, WIN, 2, 0)]
    public void The_backdrop_changes_under_a_cloud_every_fifth_level(int level, EFightResult result, int before, int after)
    {
        using var game = HeadlessGame.Start(Player with { Level = level });
        var cloud = game.Find<Environment>().SwitchEnvVisualVFX;
        int Backdrop() => Assert.Single(Scene.FindAll<EnvironmentVisual>()).EnvID;
        game.StartFight();
        game.EndFight(result);

        game.Press(game.Result.NextButton.Owner);
        game.Run(0.2f);
        // Shortly after the tap the old backdrop is still there with the cloud over it. Single
        // also demands that the two backdrops never stand side by side at either check.
        Assert.Equal((before, before != after), (Backdrop(), cloud.ActiveSelf));

        game.Run(5);
        Assert.Equal((after, false), (Backdrop(), cloud.ActiveSelf));
    }

    [Fact]
    public void A_rating_is_asked_for_from_its_level_on_three_days_after_a_refusal_and_never_after_a_yes()
    {
        using var game = HeadlessGame.Start(Player with { HasRated = false });
        bool IsAskedAfter(EFightResult result, double days = 0)
        {
            game.Host.Clock.Advance(TimeSpan.FromDays(days));
            game.Restart();
            Configs.I.General.RateUsShowAfter = 3;
            game.PassFight(result);
            return game.ReachableButton("SID_RATE_YES") is not null;
        }

        // The profile begins at level 1, so the first win reaches 2 and the second reaches 3, the
        // level set above.
        Assert.False(IsAskedAfter(WIN));
        Assert.True(IsAskedAfter(WIN));
        game.Press("SID_RATE_NO");
        Assert.True(game.Offers<UIFightButton>());

        // The days add up over the calls: 2.9 is too early, and 0.1 more makes the three. Neither
        // a loss nor an exit changes the level, so time alone decides.
        Assert.False(IsAskedAfter(LOSE, days: 2.9));
        Assert.True(IsAskedAfter(EXIT, days: 0.1));
        Assert.Empty(game.Reports("review"));
        game.Press("SID_RATE_YES");
        Assert.True(game.Offers<UIFightButton>());

        Assert.False(IsAskedAfter(WIN, days: 30));
        Assert.NotEmpty(game.Reports("review"));
    }

    /// <summary>Makes every level pay the same, so that the rewards can be worked out by hand.</summary>
    private static void PayFlat(float amount, float loseShare)
    {
        // The last coefficient stands alone, without the level.
        Configs.I.AllLevels.RewardAmount = new CubicFunction(0, 0, 0, amount);
        Configs.I.AllLevels.RewardLoseCoef = loseShare;
    }

    /// <summary>
    /// Takes what follows the last equals sign, so the outcome has to close the report. The space
    /// after the placement keeps x5 from matching a longer number.
    /// </summary>
    private static IEnumerable<string> AdResults(HeadlessGame game, string placement) => game.Reports("analytics")
        .Where(report => report.Contains($"placement={placement} ")).Select(report => report.Split('=')[^1]);
}
