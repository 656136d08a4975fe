/*
 * Plays the tutorial in a headless game and checks which hint is on show, what it lets the player
 * reach and when the armies may move. Two tests walk through the course from a new profile with a
 * Bot; the others start from a saved profile that puts a certain hint next. Each test owns and
 * disposes its game, and the tests share only the expected order of hints and a helper that starts
 * a fight with one hint still to come.
 */
using static Tovrena.FightController;
using static Tovrena.Hints;

namespace Tovrena.Tests;

public class TutorialStories
{
    /// <summary>
    /// The order in which a new profile meets the hints. The first four belong to the board and the
    /// last two to the fight, a split on which the slice s_course[..4] below relies.
    /// </summary>
    private static readonly EHint[] s_course =
        [EHint.BUY_UNIT, EHint.BUY_UNIT_2, EHint.MERGE_UNIT, EHint.FIGHT_CLICK, EHint.HERO_MOVE, EHint.SKILL_USE];

    [Theory]
    [InlineData(540, 960, "en")]
    [InlineData(1280, 720, "ru")]
    [InlineData(360, 900, "en")]
    public void Copying_the_finger_completes_it_even_when_the_game_dies_at_every_step(int width, int height, string language)
    {
        using var game = HeadlessGame.Start(prepare: host => host.Device.Language = language);
        game.Host.World.ScreenSize = new Vector2Int(width, height);
        List<EHint> shown = [];

        foreach (var hint in new Bot(game).WalkThroughTutorial())
        {
            // Only the first showing of a hint is cut short by a kill. If a repeated one were
            // killed as well, a hint of the fight could never be completed and the walk would not
            // end.
            if (!shown.Contains(hint))
                game.Restart(kill: true);
            shown.Add(hint);
        }

        // A hint of the board is back at once and is followed; one of the fight is met again in the next fight.
        Assert.Equal([.. s_course[..4], EHint.HERO_MOVE, EHint.HERO_MOVE, EHint.SKILL_USE, EHint.SKILL_USE], shown);
        Assert.True(game.ArmiesMove());
        // One more kill after the last hint shows that the finished course was stored, not just
        // remembered by the running game.
        game.Restart(kill: true);
        Assert.Null(Scene.Find<Hints>());
    }

    [Fact]
    public void Each_hint_lets_through_only_what_it_points_at_and_those_of_the_fight_hold_it()
    {
        using var game = HeadlessGame.Start();
        var ui = game.Mode.UI;
        List<EHint> shown = [];

        foreach (var hint in new Bot(game).WalkThroughTutorial())
        {
            shown.Add(hint);
            // The merge and the hero's move are not done with a button, so they fall to the empty
            // list and no button at all may be reachable.
            SceneObject[] expected = hint switch
            {
                EHint.BUY_UNIT or EHint.BUY_UNIT_2 => [ui.Merge.AddUnitButton.Owner],
                EHint.FIGHT_CLICK => [game.Find<UIFightButton>().Owner],
                EHint.SKILL_USE => [ui.Fight.m_skills.m_buttons[0].Owner],
                _ => [],
            };
            Assert.Equal(expected, Scene.FindAll<Button>().Select(button => button.Owner).Where(HeadlessGame.IsReachable));
            Assert.False(game.IsFighting && game.ArmiesMove());
        }

        Assert.Equal(s_course, shown);
    }

    /// <summary>
    /// At 0.2 seconds the hint has not come up yet and NONE is expected; at 2 seconds it is on
    /// show. The comparison with 1 in the test merely tells these two cases apart.
    /// </summary>
    [Theory]
    [InlineData(EHint.HERO_MOVE, EFightResult.WIN, 0.2f)] // over before the hint is due
    [InlineData(EHint.SKILL_USE, EFightResult.LOSE, 0.2f)]
    [InlineData(EHint.HERO_MOVE, EFightResult.WIN, 2)] // over while it is on show
    [InlineData(EHint.SKILL_USE, EFightResult.WIN, 2)]
    [InlineData(EHint.HERO_MOVE, EFightResult.EXIT, 2)]
    public void A_fight_hint_does_not_outlast_its_fight_and_returns_in_the_next(EHint hint, EFightResult result, float seconds)
    {
        using var game = AwaitingFightHint(hint);
        var hints = game.Find<Hints>();
        // For EXIT the settings are opened before the wait, so the hint is also expected to come
        // up while they are open.
        if (result == EFightResult.EXIT)
            game.Press<UISettingsButton>();
        game.Run(seconds);
        Assert.Equal(seconds > 1 ? hint : EHint.NONE, hints.CurrentActiveHint);

        game.EndFight(result);
        // The finger's object is checked besides the state, as a finger left on the screen would
        // not show in CurrentActiveHint.
        Assert.Equal((EHint.NONE, false), (hints.CurrentActiveHint, hints.HintFinger.Owner.ActiveInHierarchy));
        game.LeaveResult();
        game.StartFight();

        Assert.Equal([hint], new Bot(game).FollowTutorial());
    }

    [Fact]
    public void Closing_the_settings_over_a_hint_does_not_let_the_fight_run()
    {
        using var game = AwaitingFightHint(EHint.HERO_MOVE);
        game.Press<UISettingsButton>();
        game.Run(2);

        // The settings are no longer open, but the hint still holds the fight, and the armies move
        // only after the key press that follows.
        game.Press("SID_CONTINUE");
        Assert.False(game.ArmiesMove());

        game.Host.Send(new InputEvent.KeyChanged(Key.D, true));
        Assert.True(game.ArmiesMove());
    }

    [Theory]
    [InlineData(5, EHint.FIGHT_CLICK)] // nothing to buy with and nothing to merge
    [InlineData(6, EHint.NONE)]
    public void Hints_that_cannot_be_followed_are_skipped_and_a_veteran_gets_none(int level, EHint expected)
    {
        using var game = HeadlessGame.Start(Observations.Player with { Level = level, PendingHints = Enum.GetValues<EHint>() });

        Assert.Equal(expected, game.Find<Hints>().CurrentActiveHint);
        game.StartFight();
    }

    [Theory]
    [InlineData(1, EHint.BUY_UNIT)]
    [InlineData(0, EHint.MERGE_UNIT)] // no squad bought could land
    public void The_buy_hint_waits_for_room_on_the_board(int freeCells, EHint expected)
    {
        // The board has 5 x 6 = 30 cells, so skipping 1 leaves 29 squads and skipping 0 fills it.
        // The squads are all alike, so a merge is possible in both cases, and the money is the
        // same, which leaves the free cell as the only difference.
        var board = Grid2D.Area(default, new Vector2Int(5, 6)).Skip(freeCells).Select(cell => new Squad("FE_ONE", 0, cell.X, cell.Y));
        using var game = HeadlessGame.Start(new SavedGame([.. board]) { Money = 5000, PendingHints = Enum.GetValues<EHint>() });

        Assert.Equal(expected, game.Find<Hints>().CurrentActiveHint);
    }

    /// <summary>
    /// The caller owns the game and must dispose it. No hint of the board is pending, so nothing
    /// has to be followed before the fight starts.
    /// </summary>
    private static HeadlessGame AwaitingFightHint(EHint hint)
    {
        var game = HeadlessGame.Start(Observations.Player with { Fights = 1, PendingHints = [hint, EHint.ALL_FIGHT] });
        game.StartFight();
        return game;
    }
}
