/*
 * Fights are brought to a known state by killing units, setting health, starting effects or
 * pressing a skill, and the texts, sliders and icons of the screen are then compared with numbers
 * worked out by hand. Pausing the battle keeps the units from changing those numbers, while
 * clocks, cooldowns and effects still run with the game. Several tests read the screen through a
 * local function, so each assertion sees it anew. Some go on into a second fight, to show that
 * nothing is left over from the first.
 */
using static Tovrena.FightController.EFightResult;
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

/// <summary>What the bars, clocks and counters say during a fight and after it.</summary>
public class HudStories
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_half_of_the_team_bar_follows_its_team_whichever_the_player_is_on(int team)
    {
        using var battle = new Battle(new SavedGame(Knights) { Team = team }, Row(4)).Paused();
        var bar = battle.Game.Mode.UI.Fight.TeamsBar;
        (float, string)[] Halves() =>
        [
            (bar.UserTeamSlider.Value, bar.UserUnitsRemainedAmount.Text),
            (bar.EnemyTeamSlider.Value, bar.EnemyUnitsRemainedAmount.Text),
        ];

        Kill(battle.Enemies[0]);
        // The halves belong to teams, not to the player: despite its name, the user's slider is
        // that of team 1. A player on team 2 is therefore found at index 1 and the enemy at index
        // 0. One enemy of four is dead, which leaves 0.75 and 3.
        Assert.Equal((1, battle.Allies.Length.ToText()), Halves()[team - 1]);
        Assert.Equal((0.75f, "3"), Halves()[2 - team]);

        Kill(battle.Enemies);
        Assert.Equal((0, "0"), Halves()[2 - team]);
    }

    [Theory]
    [InlineData("U_BOSS", 0)]
    [InlineData("U_CASTLE_ONE", 1)]
    public void A_woken_giant_takes_the_place_of_the_team_bar_until_its_fight_is_over(string id, int icon)
    {
        // The first row is a plain enemy and the second the giant, hence index 1.
        using var battle = new Battle(Row(1), Row(1, id)).Paused();
        var (game, hud, giant) = (battle.Game, battle.Game.Mode.UI.Fight, battle.Enemies[1]);
        var bar = hud.m_bossHealth;
        (bool Teams, bool Giant) BarsSoon()
        {
            game.Run(1);
            return (hud.TeamsBar.Owner.ActiveInHierarchy, bar.Owner.ActiveInHierarchy);
        }

        // The giant is on the field from the start, but its bar stays away until it is hurt.
        Assert.Equal((true, false), BarsSoon());

        giant.ApplyAttributeMF(AttributeModifier.Damage(1), Vector2.Zero);
        // Health is set after the blow, so the slider must read exactly 7: it shows health itself
        // and not a share of it.
        Set(Attribute.EType.HEALTH, 7, giant);
        Assert.Equal((false, true), BarsSoon());
        Assert.Equal((7, bar.m_bossCastleIcons[icon]), (bar.m_slider.Value, bar.m_icon.Sprite));

        game.EndFight(WIN);
        game.LeaveResult();
        game.StartFight();
        Assert.Equal((true, false), BarsSoon());
    }

    [Fact]
    public void The_clock_and_the_level_label_start_afresh_with_each_fight()
    {
        using var battle = new Battle(Row(1)).Paused();
        var game = battle.Game;
        (string, string) Heading() => (game.Find<UIFightLevelLabel>().Text.Text, game.Find<UIFightElapsedTime>().m_timer.Text);

        // After 2.7 seconds the clock reads 3, so the fraction is not simply cut off.
        game.Run(2.7f);
        Assert.Equal(("Level 1", "3"), Heading());

        game.EndFight(WIN);
        game.LeaveResult();
        game.StartFight();
        game.Run(1);
        Assert.Equal(("Level 2", "1"), Heading());
    }

    [Fact]
    public void A_skill_button_counts_its_cooldown_and_explains_a_refused_press()
    {
        using var battle = new Battle(Row(1)).Paused();
        var game = battle.Game;
        game.Run(1);
        var button = game.Mode.UI.Fight.m_skills.m_buttons[0];
        // A cooldown of 4 makes the numbers plain: one second after the press, 3 seconds are left
        // and a quarter of the icon is filled.
        button.m_skill!.data.cooldown = 4;

        game.Press(button.Owner);
        game.Run(1);
        Assert.Equal(("3", true), (button.m_cooldownTimer.Text, button.m_cooldownTimer.Owner.ActiveSelf));
        Assert.Equal(0.25f, button.m_skillIcon.FillAmount, 0.02f);
        Assert.False(game.Shows("SID_SKILL_ON_COOLDOWN"));

        game.Press(button.Owner);
        game.Run(0.5f);
        Assert.True(game.Shows("SID_SKILL_ON_COOLDOWN"));

        // With the 1 and 0.5 seconds already run, at least 4.1 have passed since the skill was
        // used, just over its cooldown. The refused press must not have started it again.
        game.Run(2.6f);
        Assert.Equal((1, false), (button.m_skillIcon.FillAmount, button.m_cooldownTimer.Owner.ActiveSelf));
    }

    [Fact]
    public void Only_the_players_timed_effects_are_listed_once_each_and_while_they_last()
    {
        using var battle = new Battle(Row(1)).Paused();
        Configs.I.effects.Get("E_SPEED", false)!.duration = 2;

        // Of these four only the speed effect belongs in the list: healing does not last, and the
        // fire rate is the enemy's.
        battle.Activate("E_HEAL");
        battle.Activate("E_FIRERATE", onAllies: false);
        battle.Activate("E_SPEED");
        battle.Activate("E_SPEED");
        battle.Game.Run(1);
        // Taken twice, the effect has one badge, and its times add up: 2 and 2 seconds, less the
        // one that has passed, leave 3.
        Assert.Equal("3", Assert.Single(Scene.FindAll<UIFightEffectIndication>()).m_timer.Text);

        battle.Game.Run(3);
        // Inactive badges are searched too, so a spent one must be gone and not merely hidden.
        Assert.Empty(Scene.FindAll<UIFightEffectIndication>(includeInactive: true));
    }

    /// <summary>
    /// From 0 to 5 in two steps, the halfway 2.5 is shown as 2. With no steps at all the counter
    /// goes straight to its end.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 2, "2 5")]
    [InlineData(100, 200, 4, "125 150 175 200")]
    [InlineData(0, 99_999, 1, "99999")]
    [InlineData(0, 16_777_217, 1, "16.7M")] // more than a float holds exactly
    [InlineData(0, 9, 0, "9")]
    public void A_counter_shows_each_step_of_its_count(int from, int to, int steps, string expected)
    {
        using var game = HeadlessGame.Start(Observations.Player);
        var view = game.Mode.UI.ResourceView;
        List<string> shown = [];
        // The text is noted at every step of the game and repeats are dropped, which leaves each
        // number once, in the order it appeared.
        game.Host.Stepped += () => shown.Add(view.Amount.Text);

        view.AnimateFromTo(from, to, steps, 1, false).Forget();
        game.Run(1.5f);

        Assert.Equal(expected, string.Join(' ', shown.Distinct()));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void With_interstitials_on_one_stands_between_the_result_and_the_board_from_its_level(int firstLevel, bool isShown)
    {
        using var game = HeadlessGame.Start(Observations.Player);
        Configs.I.General.InterStartsFrom = firstLevel;
        Dravelle.AdsManager.Instance.bIntersOn = true;
        game.StartFight();
        game.Mode.FightStateCtr!.TogglePause(true);
        game.Run(31);
        game.EndFight(WIN);

        game.Press(game.Result.NextButton.Owner);
        game.Run(1);
        // After the result is left, either the ad or the board is there, not both. Where the ad
        // comes first, closing it must still lead to the board.
        Assert.Equal((isShown, !isShown), (game.IsAdShowing, game.IsOnBoard));

        if (isShown)
            game.CloseAd();
        game.WaitForBoard();
    }
}
