/*
 * Checks single units: how they take damage, shoot, move, choose a target and die. Most tests
 * pause the battle, put units at exact distances and set the attributes that matter, so that the
 * expected time, place or health can be worked out by hand. Input goes in as host events, just as
 * a player's keys and pointer would, and blows go in through ApplyAttributeMF or a projectile.
 * State is read from the unit, and from its Visual for what is only shown, such as a thrown body,
 * a turret or a level label.
 */
using Tovrena.Content;
using static Tovrena.Attribute.EType;
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

public class UnitTests
{
    /// <summary>
    /// Damage is multiplied by one minus armour over 100, with that share held between 0 and 1: 40
    /// at armour 25 becomes 30, at 150 nothing, and at -50 it stays 40. A positive change passes
    /// whole even at armour 100.
    /// </summary>
    [Theory]
    [InlineData(25, -40, -30)]
    [InlineData(150, -40, 0)]
    [InlineData(-50, -40, -40)]
    [InlineData(100, 40, 40)]
    public void Armour_takes_its_share_of_damage_and_none_of_healing(float armor, float change, float expected)
    {
        using var battle = new Battle(Row(1));
        float before = Health(battle.Hero);
        Set(ARMOR, armor, battle.Hero);

        battle.Hero.ApplyAttributeMF(AttributeModifier.Heal(change), Vector2.Zero);

        Assert.Equal(expected, Health(battle.Hero) - before);
    }

    /// <summary>
    /// The flight covers 5 units. At the shot's own speed of 10 that takes 0.5 seconds, and at the
    /// default 20 it takes 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0, 0.25f)] // no speed of its own: the default 20
    public void A_shot_lands_after_its_flight(float speedShare, float seconds)
    {
        using var battle = new Battle(Row(1)).Paused();
        var (hero, enemy) = (battle.Hero, battle.Enemies[0]);
        // The projectile's speed is read from minValue, and a value of 0 there brings in the
        // default.
        hero.Attributes.Init(
        [
            new() { id = HEALTH, currentValue = 1 },
            new() { id = DAMAGE, currentValue = 10 },
            new() { id = PROJECTILE, currentValue = 3, minValue = 10 * speedShare },
        ]);
        // Measured from the muzzle and not from the hero's centre, or the flight would not be
        // exactly 5 units long.
        enemy.Transform.Position = (hero.MuzzlePoint.Position.XY() + new Vector2(0, 5)).WithZ();
        hero.SetCurrentEnemy(enemy);
        float before = Health(enemy);

        hero.ActualAttack();
        // Looks 0.05 seconds before the landing and again 0.05 seconds after it.
        battle.Game.Run(seconds - 0.05f);
        Assert.Equal(before, Health(enemy));
        battle.Game.Run(0.1f);

        Assert.Equal(before - 10 * (1 - enemy.GetAttributeValue(ARMOR) / 100), Health(enemy), 0.01f);
    }

    [Fact]
    public void A_blast_hits_the_aimed_team_once_and_spares_those_who_come_later()
    {
        using var battle = new Battle(Row(3)).Paused();
        var (ally, enemies) = (battle.Allies[0], battle.Enemies);
        var spot = new Vector3(8, -5, 0);
        // The ally stands as near to the blast as the second enemy does, so only its team can
        // spare it.
        ally.Transform.Position = spot - Vector3.UnitX * 1.1f;
        enemies[0].Transform.Position = spot;
        enemies[1].Transform.Position = spot + Vector3.UnitX * 1.1f;
        Set(ARMOR, 0, enemies);
        FightUnit[] all = [ally, .. enemies];
        Set(HEALTH, 100, all);

        var shell = GameContent.CreateCatalog()
            .Templates[Constants.Path.PROJECTILE_PREFIX + "2"].Instantiate().At(spot - Vector3.UnitY);
        // One unit at speed 20 takes 0.05 seconds, so the blast is well over when the third enemy
        // is moved in 0.3 seconds later.
        shell.Get<Projectile>()!.BeginPlay(20, enemies[0], AttributeModifier.Damage(30));
        battle.Game.Run(0.3f);
        enemies[2].Transform.Position = spot + Vector3.UnitY * 1.1f;
        battle.Game.Run(0.3f);

        Assert.Equal([100, 70, 70, 100], all.Select(Health));
        // The second enemy stands to the right of the blast, so its push must point right, away
        // from the centre.
        Assert.True(enemies[1].Visual!.DeadImpulse.X > 0);
    }

    [Fact]
    public void A_besieged_castle_neither_moves_nor_turns_but_aims_its_turret()
    {
        Squad[] army = [.. Enumerable.Range(0, 5).Select(x => new Squad("FE_ONE", 2, x, 5))];
        var fort = Row(1, "U_CASTLE_ONE");
        // Huge health keeps the castle standing, and zero damage keeps its besiegers alive, for
        // the whole ten seconds.
        fort.MFs = [new(HEALTH, AttributeModifier.EModifierType.SET, 1e6f), new(DAMAGE, AttributeModifier.EModifierType.SET, 0)];
        using var battle = new Battle(new SavedGame(army), fort);
        var castle = battle.Enemies[0];
        var (place, facing) = (castle.Transform.Position, castle.Transform.Up);

        battle.Game.Run(10);
        // Without this check, a castle that nobody had reached would pass the next one too.
        Assert.True(Health(castle) < 1e6f);
        Assert.Equal((place, facing), (castle.Transform.Position, castle.Transform.Up));

        // The offset (3, -4) has length 5, so the turret must point along (0.6, -0.8).
        castle.CurrentEnemy!.Transform.Position = place + new Vector3(3, -4, 0);
        castle.Visual!.PlayAttackAnim();
        var turret = ((CastleFightUnitVisual)castle.Visual).m_rotateMe!;
        Assert.True(Vector3.Distance(new Vector3(0.6f, -0.8f, 0), turret.Up) < 0.01f, $"The turret points along {turret.Up}.");
    }

    [Fact]
    public void The_hero_follows_the_keys_up_to_the_fence_and_attacks_only_while_standing()
    {
        using var battle = new Battle(Row(1)).Paused();
        var (game, hero, enemy) = (battle.Game, battle.Hero, battle.Enemies[0]);
        var start = hero.Transform.Position;
        // Half a second's walk. The first run lasts a quarter of a second, hence the further
        // division by 2 below.
        float step = hero.GetAttributeValue(SPEED) / 2;
        // The enemy is in reach from everywhere on the field, so only the walking can hold back
        // the hero's blow.
        Set(RANGE, 100, hero);
        float before = Health(enemy);

        // With A and D held together, A wins and the hero goes left. S moves him down at the same
        // time, at full speed along each axis.
        game.Host.Send(
            new InputEvent.KeyChanged(Key.S, true),
            new InputEvent.KeyChanged(Key.A, true),
            new InputEvent.KeyChanged(Key.D, true));
        game.Run(0.25f);
        Assert.True(Vector3.Distance(start + new Vector3(-step, -step, 0) / 2, hero.Transform.Position) < 0.3f);
        // Long enough to reach the edge; the keys stay down, and he must still be inside the
        // field.
        game.Run(4);
        Assert.True(Arena.Field.Contains(hero.Transform.Position.XY()));
        Assert.Equal(before, Health(enemy));

        game.Host.Send(
            new InputEvent.KeyChanged(Key.S, false),
            new InputEvent.KeyChanged(Key.A, false),
            new InputEvent.KeyChanged(Key.D, false));
        game.WaitFor(() => Health(enemy) < before, "the hero's blow", mostSeconds: 1);
    }

    [Fact]
    public void A_pushed_stick_overrules_the_keys_and_is_let_go_when_the_fight_ends()
    {
        using var battle = new Battle(Row(1)).Paused();
        var (host, stick) = (battle.Game.Host, battle.Game.Find<Joystick>());
        var start = battle.Hero.Transform.Position;
        var thumb = Screen.Size / 2;

        // The stick takes no press of the burst that started the fight.
        battle.Game.Run(Input.BurstGap);
        host.Send(new InputEvent.PointerPressed(thumb), new InputEvent.PointerMoved(thumb + Vector2.UnitX * Screen.Size.X / 3));
        host.Send(new InputEvent.KeyChanged(Key.W, true));
        // The stick is pushed right while W asks for up. The hero moves right and his height does
        // not change, so the key counts for nothing.
        battle.Game.Run(0.3f);
        Assert.True(battle.Hero.Transform.Position.X > start.X + 0.5f);
        Assert.Equal(start.Y, battle.Hero.Transform.Position.Y, 0.01f);

        Kill(battle.Enemies);
        // The pointer was not released, so the end of the fight itself must centre and hide the
        // stick.
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.Owner.ActiveSelf));
    }

    [Fact]
    public void A_walker_turns_to_the_next_enemy_and_strikes_without_waiting_for_its_next_decision()
    {
        using var battle = new Battle(Row(2));
        var walker = battle.Allies[0];
        // The brain's next decision is now 100 seconds away, so whatever the walker does one step
        // after a change cannot come from it.
        walker.Get<AIBrain>()!.DecisionMakingDelay = 100;
        battle.Game.Run(0.3f);
        Assert.Equal(FightUnit.EState.MOVE, walker.CurrentState);

        Kill(walker.CurrentEnemy!);
        battle.Game.Host.Step();
        Assert.Same(battle.Enemies[0], walker.CurrentEnemy);

        battle.Enemies[0].Transform.Position = walker.Transform.Position + Vector3.UnitY;
        battle.Game.Host.Step();
        // The enemy was put one unit away, within reach. Standing idle and not ready to attack
        // means that the walker has stopped and has just struck.
        Assert.Equal((FightUnit.EState.IDLE, false), (walker.CurrentState, walker.ReadyToAttack));
    }

    [Fact]
    public void The_fallen_are_thrown_by_their_last_blow_and_a_boss_lies_longer_than_the_rest()
    {
        using var battle = new Battle(Row(3), Row(1, "U_BOSS")).Paused();
        var (thrown, felled, boss) = (battle.Enemies[0], battle.Enemies[1], battle.Enemies[3]);
        var push = new Vector2(4, 2);
        // How far the body has been carried from the place where its unit stands.
        Vector2 Flight(FightUnit unit) => (unit.Visual!.Transform.Position - unit.Transform.Position).XY();

        thrown.ApplyAttributeMF(AttributeModifier.Damage(1e6f), push);
        felled.ApplyAttributeMF(AttributeModifier.Damage(1), push);
        // The felled unit took its push with a blow that did not kill it. The blow that does kill
        // it has none, so its body stays where it is.
        Kill(felled, boss);
        battle.Game.Run(0.3f);
        Assert.True(Vector2.Distance(push, Flight(thrown)) < 0.01f && Flight(felled).Length() < 0.01f);

        battle.Game.Run(1);
        // At 1.3 seconds after death the ordinary unit is gone and the boss still lies there; by
        // 1.6 the boss is gone too.
        Assert.Equal((true, false), (thrown.IsDestroyed, boss.IsDestroyed));
        battle.Game.Run(0.3f);
        Assert.True(boss.IsDestroyed);
    }

    [Fact]
    public void Only_a_unit_past_its_last_look_is_labelled_with_its_extra_levels()
    {
        var row = Row(2);
        // A row item's Amount is the unit's level. The first unit is exactly at its last look and
        // gets no label, the second is three levels past it and shows +3.
        row.Units[0].Amount = AllUnitsConfig.GetMaxVisualLevelFor("U_ONE");
        row.Units[1].Amount = row.Units[0].Amount + 3;
        using var battle = new Battle(row);

        battle.Game.Host.Step(3);

        Assert.Equal([null, "+3"], battle.Enemies.Select(unit => unit.Visual!.VisualLevelLimitIndication?.DeltaText.Text));
    }
}
