/*
 * Plays out awkward moments in which one action cuts across another: a kill while browsing, a grab
 * as the fight starts, a skill used just before a pause, a reward on a full purse. Each test
 * starts its own headless game from s_player, varied where needed, and acts through input or a
 * bot. Where progress matters, the game is killed and restarted, so the check reads what was
 * saved.
 */
namespace Tovrena.Tests;

public class MishapStories
{
    private static readonly SavedGame s_player = new(new Squad("FE_ONE", 5, 2, 1));

    [Fact]
    public void A_hero_chosen_by_browsing_survives_a_kill_in_the_hero_view()
    {
        using var game = HeadlessGame.Start(s_player with { Money = 1_000_000 });
        var view = game.Mode.UI.Merge.m_mergeHero;
        game.Press<UIHeroesButton>();
        game.Press(view.m_rightButton.Owner);
        game.Press(view.m_buyUpgradeButton.Owner);
        // Buying must have changed the hero, or the final check would pass without browsing having
        // done anything.
        Assert.NotEqual(s_player.Hero, game.User.CurrentPlayerUnitId);

        game.Press(view.m_leftButton.Owner);
        game.Restart(kill: true);

        Assert.Equal(s_player.Hero, game.User.CurrentPlayerUnitId);
    }

    [Fact]
    public void A_squad_grabbed_just_as_the_fight_begins_fights_from_its_cell()
    {
        using var game = HeadlessGame.Start(s_player);
        var unit = game.Board.GetAllMergeEntries()![0].FEntry.Units[0];
        var place = unit.Transform.Position;
        var button = game.Find<UIFightButton>().Owner.Rect.ScreenRect.Centre;

        // All four events go in together, so the squad is pressed right after the fight button is
        // released, then dragged far off the screen. Button and squad positions are worked out
        // beforehand, while the board is still up.
        game.Host.Send(
            new InputEvent.PointerPressed(button),
            new InputEvent.PointerReleased(button),
            new InputEvent.PointerPressed(game.PixelOf((2, 1))),
            new InputEvent.PointerMoved(-Screen.Size));

        Assert.True(game.IsFighting);
        Assert.InRange(Vector3.Distance(place, unit.Transform.Position), 0, 1);
    }

    [Fact]
    public void Reinforcements_that_arrive_during_the_pause_wait_for_its_end()
    {
        using var game = HeadlessGame.Start(s_player with { HeroLevel = 9 });
        game.StartFight();
        game.Run(0.5f);
        // This list is read again later and has to grow with the team, so only its count is
        // copied.
        var army = game.Mode.FightStateCtr!.GetUnitsByTeam(game.User.TeamID)!;
        int before = army.Count;

        var skill = game.Mode.UI.Fight.m_skills.m_buttons.Single(button => button.m_skill!.ID == "REINFORCE").Owner;
        // Posted just ahead of the settings press, so the skill is used before the pause and its
        // units arrive during it.
        game.Host.World.Post(new InputEvent.PointerPressed(skill.Rect.ScreenRect.Centre));
        game.Host.World.Post(new InputEvent.PointerReleased(skill.Rect.ScreenRect.Centre));
        game.Press<UISettingsButton>();
        game.Run(0.5f);
        Assert.True(army.Count > before);
        Assert.All(army, unit => Assert.Equal(FightUnit.EState.IDLE, unit.CurrentState));

        game.Press("SID_CONTINUE");
        game.WaitFor(() => army[^1].CurrentState == FightUnit.EState.MOVE, "the newcomers to march");
    }

    [Fact]
    public void A_reward_on_top_of_a_full_purse_leaves_it_full()
    {
        // One coin below the bound: a reward of 2 or more would overflow into a negative amount if
        // it were simply added.
        using var game = HeadlessGame.Start(s_player with { Money = int.MaxValue - 1 });

        game.StartFight();
        new Bot(game).PlayFight();
        game.Restart(kill: true);

        Assert.Equal(int.MaxValue, game.Money);
    }
}
