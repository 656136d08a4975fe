/*
 * Follows the game from the merge board into a fight and back, and checks what each switch does to
 * tasks, result panel, cameras and calm drawing, and when ads are shown. The tests start a
 * HeadlessGame from the same saved player and ask for a state through game.Mode, or through
 * StartFight and LeaveResult. Cancellation is central: each state has its own token, cancelled
 * before the state ends, so that work begun in one state does not reach into the next.
 * WatchedState records this order from inside.
 */
using Dravelle;
using static Tovrena.FightController;

namespace Tovrena.Tests;

public class GameModeTests
{
    private static readonly SavedGame s_player = new(new Squad("FE_ONE", 3, 2, 1));

    [Fact]
    public void A_switch_cancels_the_old_state_before_it_ends_and_a_repeated_request_is_refused()
    {
        using var game = HeadlessGame.Start(s_player);
        var events = new List<string>();
        // Registers on the token of the MERGE state, so it must come before the switch; asked
        // again afterwards, the game mode hands out the token of the new state.
        TheGameMode.GetCancellationToken().Register(() => events.Add("cancelled"));
        game.Mode.EventOnStateDeactivated += state => events.Add($"left {state}");
        game.Mode.EventOnStateActivated += state => events.Add($"entered {state}");

        game.Mode.FightStatePlease();
        // The first request already counts, although the fight has not begun: the second is
        // refused with one error and causes no second round of events.
        game.Mode.FightStatePlease();
        game.WaitFor(() => game.IsFighting, "the fight");

        Assert.Equal(["cancelled", "left MERGE", "entered FIGHT"], events);
        Assert.Equal(["Already in State! FIGHT"], game.Host.TakeErrors());
        Assert.False(TheGameMode.GetCancellationToken().IsCancellationRequested);
    }

    [Fact]
    public void A_state_has_stopped_and_its_tasks_are_cancelled_by_the_time_its_ending_runs()
    {
        using var game = HeadlessGame.Start(s_player);
        var state = Scene.Add(new SceneObject("State").With(new WatchedState())).Get<WatchedState>()!;
        // The state must become active without waiting, so its flags can be read at once, with no
        // step of the game.
        Assert.True(state.Activate().IsCompletedSuccessfully);
        Assert.Equal((true, false), (state.Enabled, state.CToken.IsCancellationRequested));

        Assert.True(state.Deactivate().IsCompletedSuccessfully);

        Assert.Equal((false, true), state.SeenAtItsEnding);
    }

    [Fact]
    public void No_result_panel_opens_over_the_board_when_the_fight_is_left_before_it_is_due()
    {
        using var game = HeadlessGame.Start(s_player);
        game.StartFight();
        Staging.Fell(game.Enemies);
        // The fight is won but its panel is not yet due. The three seconds after the switch give a
        // delayed opening time to show itself.
        game.Run(1.5f);

        game.Mode.MergeStatePlease();
        game.Run(3);

        Assert.False(game.Result.Owner.ActiveSelf);
        // The win is kept even though its panel did not open.
        Assert.Equal(2, game.User.CurrentLevelIndex);
    }

    [Fact]
    public void The_fight_camera_frames_the_army_and_above_all_the_hero_until_the_fight_is_left()
    {
        using var game = HeadlessGame.Start(s_player);
        var (cameras, rig) = (game.Find<CameraController>(), game.Find<CameraRig>());

        game.StartFight();
        var members = cameras.TargetGroup.Members;
        Assert.Same(cameras.FightCam, rig.Live);
        // The hero gets larger numbers, 10 and 4 against 1 and 2, and each unit must be in the
        // group exactly once.
        Assert.All(game.Allies, unit => Assert.Single(members, unit is PlayerFightUnit
            ? new GroupMember(unit.Transform, 10, 4)
            : new GroupMember(unit.Transform, 1, 2)));

        // A unit that dies drops out by itself; this member stays unless the group is emptied.
        cameras.TargetGroup.Add(cameras.Transform, 1, 1);
        game.EndFight(EFightResult.WIN);
        game.LeaveResult();
        Assert.Empty(cameras.TargetGroup.Members);
        Assert.Same(cameras.MergeCam, rig.Live);
    }

    [Fact]
    public void Only_the_board_may_be_drawn_calmly_and_never_a_fight_or_its_result()
    {
        using var game = HeadlessGame.Start(s_player);
        // Calmness is noted at each stage as it is reached: board, fight, result, and board again.
        var seen = new List<bool> { game.Host.World.IsCalm };

        game.StartFight();
        seen.Add(game.Host.World.IsCalm);
        game.EndFight(EFightResult.WIN);
        seen.Add(game.Host.World.IsCalm);
        game.LeaveResult();
        seen.Add(game.Host.World.IsCalm);

        Assert.Equal([true, false, false, true], seen);
    }

    [Theory]
    [InlineData(-1, true, false)]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    public void An_interstitial_needs_its_level_and_the_switch_that_starts_off(int levelsPast, bool switchOn, bool shown)
    {
        using var game = HeadlessGame.Start(s_player);
        game.User.UData.CurrentLevel = Configs.I.General.InterStartsFrom + levelsPast;
        // Or-ing can only turn the switch on. With false it keeps the value the game started with,
        // so the third case fails if that ever starts as on.
        AdsManager.Instance.bIntersOn |= switchOn;

        bool answer = GameInstance.ShowAD(game.Mode.Owner, AdsManager.EAdType.INTER, Constants.ADPlacement.PostCombat, null);

        // The returned answer and what is on the screen must agree, shown or not.
        Assert.Equal((shown, shown), (answer, game.IsAdShowing));
    }

    [Fact]
    public void An_offer_that_no_ad_can_serve_says_so_and_gives_nothing()
    {
        using var game = HeadlessGame.Start(s_player);
        // Removed after the start, so the offer can still be pressed but finds nobody to serve it.
        AdsManager.Instance.Owner.DestroyNow();

        game.Press<UIAddUnitButton>();
        game.Run(0.5f);

        Assert.Equal(["[Velquin] Ads Manager doesn't exist!"], game.Host.TakeErrors());
        Assert.Equal(Locale.GetText("SID_NO_ADS_AVAILABLE"), game.Find<UIPopupMessage>().Description.Text);
        // The squad count is still one, so the failed offer added no unit.
        Assert.Single(game.Squads);
    }

    /// <summary>Notes what its ending finds.</summary>
    private sealed class WatchedState : GameStateController
    {
        public (bool Enabled, bool Cancelled) SeenAtItsEnding { get; private set; }

        protected override Task InternalDeactivateRoutine()
        {
            // Read inside the ending and stored, because a look after Deactivate could not tell
            // whether the state stopped before its ending or after it.
            SeenAtItsEnding = (Enabled, CToken.IsCancellationRequested);
            return Task.CompletedTask;
        }
    }
}
