/*
 * Plays whole fights from start to result and checks how they end, what they leave behind and what
 * the next attempt inherits. Some tests drive a HeadlessGame from a saved game, others a Battle
 * with chosen rows, whose Results list collects each outcome. Deaths are forced with Kill or
 * Staging.Fell, and Run, Step or RunUntil then gives the game time to react. After an outcome,
 * LeaveResult must come before the next StartFight. The later tests cover help for a weakened army
 * and the enemy rows that wait until something wakes them.
 */
using static Tovrena.Attribute.EType;
using static Tovrena.FightController.EFightResult;
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

public class FightStories
{
    // The factor by which each retry of a lost level weakens its enemies, as its table gives it.
    private static readonly float s_retry = Tables.Read.Fight.ReduceDamageCoef;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)] // a boss
    [InlineData(4, 1)] // a castle
    public void A_generated_fight_ends_by_itself_and_leaves_nothing_on_the_board(int level, int team)
    {
        Squad[] army = [new("FE_ONE", 3, 1, 3), new("FE_TWO", 3, 2, 1), new("FE_THREE", 3, 3, 3), new("FE_FOUR", 3, 2, 0)];
        using var game = HeadlessGame.Start(new SavedGame(army) { Level = level, Team = team });
        Configs.I.AllLevels.WinRateDifficultyMapping = new Vector2(0.5f);
        // A name appears once for each component on a parentless object, so both a leftover object
        // and an extra component on an old one change the list.
        string[] Roots() =>
            [.. Scene.FindAll<Component>(true).Where(c => c.Transform.Parent is null).Select(c => c.Owner.Name).Order()];
        string[] before = Roots();
        // Units are counted apart, because one left under some parent would not show among the
        // roots.
        int units = Scene.FindAll<FightUnit>(true).Count();

        game.StartFight();
        game.WaitFor(() => !game.IsFighting, "the fight to end", mostSeconds: 120);
        game.LeaveResult();

        // The level rises by one only if the fight was won, so this also rules out an end by
        // defeat.
        Assert.Equal(level + 1, game.User.UData.CurrentLevel);
        Assert.Equal(before, Roots());
        Assert.Equal(units, Scene.FindAll<FightUnit>(true).Count());
    }

    [Theory]
    [InlineData(45)] // a boss
    [InlineData(46)] // a castle
    public void A_fight_also_ends_when_only_an_idle_hero_is_left(int level)
    {
        using var game = HeadlessGame.Start(new SavedGame(new Squad("FE_ONE", 3, 2, 0)) { Level = level, HeroLevel = 3 });
        game.StartFight();

        // This leaves the hero, who gets no input, facing the boss or the castle alone. The fight
        // must still be decided, within 900 seconds of game time.
        Staging.Fell([.. game.Allies.Where(unit => !unit.IsHero), .. game.Enemies.Where(unit => !unit.IsBoss && !unit.IsCastle)]);

        Assert.True(game.Host.RunUntil(() => !game.IsFighting, mostSeconds: 900));
    }

    [Fact]
    public void Each_loss_weakens_the_same_level_even_across_a_restart_until_the_player_leaves()
    {
        using var battle = new Battle();
        var game = battle.Game;
        string[] ids = [.. battle.Enemies.Select(unit => unit.UID)];
        // Compares the damage a unit has in the fight with that of its own data: 1 means full
        // strength, and each counted loss multiplies it by s_retry.
        float Strength() => battle.Enemies[0].GetAttributeValue(DAMAGE) / battle.Enemies[0].Data!.GetAttributeValue(DAMAGE);

        Kill(battle.Allies);
        game.LeaveResult();
        game.StartFight();
        Assert.Equal([LOSE], battle.Results);
        Assert.Equal(s_retry, Strength(), 0.0001);

        // The game is killed in the middle of the second attempt, which counts as another loss.
        // The factor is therefore squared, although only one defeat was played out.
        game.Restart(kill: true);
        game.StartFight();
        Assert.Equal(s_retry * s_retry, Strength(), 0.0001);
        // The retry meets the same units in the same order; only their strength differs.
        Assert.Equal(ids, battle.Enemies.Select(unit => unit.UID));

        // Leaving of one's own will clears the losses, so the next start is back at factor 1.
        battle.State.LeaveTheFight();
        game.LeaveResult();
        game.StartFight();
        Assert.Equal(1, Strength());
    }

    [Fact]
    public void A_new_level_counts_as_lost_until_it_ends_and_a_won_one_is_never_replayed()
    {
        using var battle = new Battle(Observations.Player);
        var game = battle.Game;
        // Noted before the restart, since battle.Enemies shows whichever fight is running when it
        // is read.
        string[] ids = [.. battle.Enemies.Select(unit => unit.UID)];
        float Strength() => battle.Enemies[0].GetAttributeValue(DAMAGE) / battle.Enemies[0].Data!.GetAttributeValue(DAMAGE);
        Assert.Equal(1, Strength());

        // No result has come yet, so the only thing that can weaken the next attempt is a loss
        // that was saved while the fight was still going on.
        game.Restart(kill: true);
        game.StartFight();
        Assert.Equal(ids, battle.Enemies.Select(unit => unit.UID));
        Assert.Equal(s_retry, Strength(), 0.0001);

        Kill(battle.Allies);
        game.LeaveResult();
        game.StartFight();
        Assert.Equal(s_retry * s_retry, Strength(), 0.0001);

        // A win clears the two losses counted so far, and the next fight starts at full strength.
        Kill(battle.Enemies);
        game.LeaveResult();
        game.StartFight();
        Assert.Equal(1, Strength());
    }

    [Fact]
    public void Leaving_ends_the_fight_while_a_revived_side_is_invulnerable()
    {
        using var battle = new Battle(Row(2)).Paused();
        var fallen = battle.Hero;
        Kill(fallen);
        battle.State.PController.ReviveHero();
        battle.Game.Host.Step(3);
        // Revival puts a new unit on the spot where the old one fell, so a reference taken earlier
        // still points to the fallen hero.
        Assert.NotSame(fallen, battle.Hero);
        Assert.Equal(fallen.Transform.Position, battle.Hero.Transform.Position);
        // Armour of 100 or more takes all damage away. Leaving must therefore clear the side in
        // some way that armour does not stop.
        Assert.All(battle.Allies, unit => Assert.True(unit.GetAttributeValue(ARMOR) >= 100));

        battle.State.LeaveTheFight();

        Assert.Equal([EXIT], battle.Results);
        Assert.Empty(battle.Allies);
    }

    [Fact]
    public void After_the_result_nobody_fights_on_and_no_second_result_comes()
    {
        using var battle = new Battle(Row(2));
        battle.State.SpawnFightHelp();
        // Counted right after the call for help, before its units have arrived, so that the later
        // count can prove that they came in after the win.
        int before = battle.Allies.Length;
        Kill(battle.Enemies);
        var spot = battle.Hero.Transform.Position;

        battle.Game.Host.Send(new InputEvent.KeyChanged(Key.W, true));
        // The held key and the lifted pause both invite the side to go on. The units must stay in
        // WIN and the hero on his spot all the same.
        foreach (var unit in battle.Allies)
            unit.TogglePause(false);
        battle.Game.Run(0.5f);

        Assert.True(battle.Allies.Length > before);
        Assert.All(battle.Allies, unit => Assert.Equal(FightUnit.EState.WIN, unit.CurrentState));
        Assert.Equal(spot, battle.Hero.Transform.Position);

        // During a fight this call empties the side, but after a result it does nothing: the
        // allies still stand, and even their death adds no LOSE to the WIN.
        battle.State.LeaveTheFight();
        Assert.NotEmpty(battle.Allies);
        Kill(battle.Allies);
        Assert.Equal([WIN], battle.Results);
    }

    [Fact]
    public void Loads_that_are_under_way_when_the_fight_is_left_create_nothing()
    {
        using var battle = new Battle(Row(2));
        battle.Activate("E_METEOR_RAIN");
        battle.Fight.ActivateEffect(battle.Hero, "E_SHOCKWAVE", true);
        battle.Fight.Get<PickupController>()!.SpawnPickupTask("HEAL", new Vector3(9, 9, 0)).Forget();
        battle.State.SpawnFightHelp();

        // None of the four loads above is waited for, so the state changes while they are still
        // under way. The run that follows gives them time to finish, which is when a load that was
        // not stopped would create its object.
        battle.Game.Mode.MergeStatePlease();
        battle.Game.Run(0.7f);

        Assert.Empty(Scene.FindAll<EffectObjectBase>());
        Assert.Empty(Scene.FindAll<ApplyAttributeMFsOnTrigger2D>());
        Assert.Empty(Scene.FindAll<APickup>());
        // Units under a parent are allowed here; one that stands loose in the scene would have
        // come from the late help.
        Assert.DoesNotContain(Scene.FindAll<FightUnit>(), unit => unit.Transform.Parent is null);
    }

    [Fact]
    public void Help_is_offered_at_half_strength_and_lands_in_a_row_across_the_army()
    {
        var army = new SavedGame(Knights, Knights with { X = 0 }, Knights with { X = 4 }, new("FE_THREE", 0, 1, 0));
        using var battle = new Battle(army, Row(1)).Paused();
        // Waits up to a second for the button to become reachable, so an answer of false means
        // that it stayed out of reach for that whole second.
        bool IsOffered() =>
            battle.Game.Host.RunUntil(() => HeadlessGame.IsReachable(battle.Game.Find<UIFightHelpButton>().Owner), 1);
        int start = battle.Allies.Length;
        Assert.True(start % 2 == 0, $"An army of {start} has no exact half.");
        int half = start / 2;
        // Leaves one unit more than half. With an army of 10, 6 stand and nothing is offered; the
        // next death makes it 5, and the offer comes.
        Kill(battle.Allies[(half + 1)..]);
        Assert.False(IsOffered());
        Kill(battle.Allies[^1]);
        Assert.True(IsOffered());

        battle.State.SpawnFightHelp();
        battle.Game.Host.Step();

        var help = battle.Allies[half..];
        Assert.Equal(["U_ONE", "U_TWO", "U_THREE", "U_FOUR"], help.Select(unit => unit.UID).Distinct());
        // The first four land ever farther from the middle and on alternate sides, so the row
        // spreads both ways.
        Assert.Equal([0, -1, 2, -3], help.Take(4).Select(unit => unit.Transform.Position.X.RoundToInt()));

        // Help lifts the side above the army it started with, rather than becoming part of it.
        int max = 0, current = 0;
        float share = battle.Fight.GetRemainedUnitsPercent(TovrenaStatics.PlayerTeamID(), ref max, ref current);
        Assert.Equal((float)battle.Allies.Length / start, share, 0.0001f);
    }

    [Fact]
    public void Presets_stand_up_the_field_and_wake_when_one_of_their_units_is_hurt()
    {
        var strong = Row(2, "TWO", scale: 150);
        // This id goes between the row's two real units, yet the test reads those two as enemies 1
        // and 2, so an id without a unit must take no place in the list.
        strong.Units.Insert(1, new Item(Constants.IDS.Unit, "U_NOBODY", 0, 100));
        strong.MFs = [new(DAMAGE, AttributeModifier.EModifierType.SET, 77)];
        using var battle = new Battle(Row(1), strong);
        var (front, left, right) = (battle.Enemies[0], battle.Enemies[1], battle.Enemies[2]);

        // The scale of 150 is a percentage, and the row's SET modifier replaces the unit's own
        // damage instead of adding to it.
        Assert.Equal(("U_TWO", 1.5f, 77f), (left.UID, left.Transform.LocalScale.X, left.GetAttributeValue(DAMAGE)));
        Assert.Equal(5, MathF.Abs(left.Transform.Position.X - right.Transform.Position.X), 0.01f);
        Assert.True(left.Transform.Position.Y > front.Transform.Position.Y && left.Transform.Up.Y < -0.99f);
        Assert.Null(right.CurrentEnemy);

        // The blow hits only the left unit. Its neighbour in the same row starts to move, while
        // the unit of the other row stays idle, so waking stops at the row.
        left.ApplyAttributeMF(AttributeModifier.Damage(1), Vector2.Zero);

        Assert.Equal(FightUnit.EState.MOVE, right.CurrentState);
        Assert.Equal(FightUnit.EState.IDLE, front.CurrentState);
    }

    [Fact]
    public void A_waiting_row_watches_farther_while_one_unit_is_left_but_not_under_the_settings()
    {
        using var battle = new Battle(Row(1));
        var game = battle.Game;
        var row = game.Find<EnemyPreset>();
        float start = row.ActivationDistance;

        game.Run(1);
        Assert.Equal(start, row.ActivationDistance);

        Kill([.. battle.Allies.Where(unit => !unit.IsHero)]);
        game.Run(1);
        // One second with only the hero left widens the watch by one LoneUnitWatchWidening, which
        // makes that setting a rate per second. The tolerance allows for the length of a frame.
        Assert.Equal(start + Configs.I.AllLevels.LoneUnitWatchWidening, row.ActivationDistance, 0.1f);

        game.Press<UISettingsButton>();
        float held = row.ActivationDistance;
        game.Run(2);
        // Two seconds under the open settings add nothing; the widening goes on from the held
        // value once they are closed.
        Assert.Equal(held, row.ActivationDistance);

        game.Press("SID_CONTINUE");
        game.Run(1);
        Assert.True(row.ActivationDistance > held);
    }
}
