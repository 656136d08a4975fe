/*
 * Stages small battles and fires effects and hero skills in them, then reads what they did to
 * attributes, sizes, unit lists and results. A test builds a Battle from enemy rows, usually
 * paused so that ordinary units do not strike, edits the effect's table entry if its numbers
 * matter, and only then activates it. Time passes only through Game.Run, so the checks sit just
 * before and just after a moment that counts. Allies and Enemies are read afresh after each step,
 * since effects add and remove units.
 */
using static Tovrena.Attribute.EType;
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

public class EffectTests
{
    /// <summary>
    /// Hands out the entry that the battle itself reads, so an edit made before Activate changes
    /// what the effect does.
    /// </summary>
    private static EffectData Table(string id) => Configs.I.effects.Get(id, false)!;

    [Fact]
    public void A_second_activation_extends_an_effect_which_newcomers_neither_get_nor_lose()
    {
        using var battle = new Battle(Row(1)).Paused();
        (Table("E_SPEED").duration, Table("E_SPEED").payload) = (2, ["SPEED|ADD|3"]);
        // The hero stands last in the army and the newcomer is spawned after him, so the last two
        // allies are these two, in that order.
        float[] Boosts() =>
            [.. battle.Allies[^2..].Select(unit => unit.GetAttributeValue(SPEED) - unit.Data!.GetAttributeValue(SPEED))];

        battle.Activate("E_SPEED");
        battle.Fight.SpawnAlly(battle.Allies[0].Data, new Vector3(-10, -10, 0));
        battle.Game.Run(1);
        battle.Activate("E_SPEED");
        // The second activation adds its 2 seconds to the first one's, which ends the effect at 4.
        // At 3.8 the boost is still there, and is 3 rather than 6; a mere restart would have ended
        // it at 3.
        battle.Game.Run(2.8f);
        Assert.Equal([3, 0], Boosts());

        battle.Game.Run(0.2f);
        Assert.Equal([0, 0], Boosts());
    }

    [Fact]
    public void An_effect_may_kill_the_side_that_it_walks()
    {
        using var battle = new Battle(Row(4)).Paused();
        Table("E_HEAL").payload = ["HEALTH|ADD|-9999"];

        battle.Activate("E_HEAL", onAllies: false);

        Assert.Equal([FightController.EFightResult.WIN], battle.Results);
    }

    [Fact]
    public void Overlapping_bursts_return_a_boss_to_its_own_size()
    {
        using var battle = new Battle(Row(1, "U_BOSS", scale: 350)).Paused();
        var boss = battle.Enemies[0].Transform;

        // Four bursts overlap, so each one after the first begins on a boss that is already
        // swollen. Its own size is 350 percent, or 3.5.
        for (int i = 0; i < 4; i++)
            battle.Activate("E_SPEED", onAllies: false);
        Assert.True(boss.LocalScale.X > 3.5f);
        battle.Game.Run(0.5f);

        Assert.Equal(new Vector3(3.5f), boss.LocalScale);
    }

    [Fact]
    public void Vanishing_takes_every_second_enemy_but_no_boss()
    {
        using var battle = new Battle(Row(2), Row(1, "U_BOSS"), Row(2)).Paused();
        var enemies = battle.Enemies;

        battle.Activate("E_VANISH");

        // Indexes 0, 2 and 4 have their turn, but the boss at 2 stays, which leaves 1 to 3. Had
        // the boss not been counted, 0 and 3 would have gone.
        Assert.Equal(enemies[1..4], battle.Enemies);
    }

    [Fact]
    public void Clones_are_fresh_copies_of_all_but_the_hero_and_reinforcements_match_the_board()
    {
        using var battle = new Battle(new SavedGame(Knights with { Level = 2 }), Row(1)).Paused();
        var squad = battle.Allies[..^1];
        float fullHealth = Health(squad[0]);
        // With the originals at 1 health, a clone at full health cannot have copied its original's
        // wounds.
        Set(HEALTH, 1, squad);

        battle.Activate("E_CLONE");
        Assert.Equal(squad.Select(_ => fullHealth), battle.Allies[(squad.Length + 1)..].Select(Health));

        battle.Activate("E_REINFORCEMENT");
        // The list now holds the squad, the hero, and as many clones as the squad has units; the
        // reinforcements come after these.
        var called = battle.Allies[(2 * squad.Length + 1)..];
        Assert.Equal([("U_ONE", squad[0].Level), ("U_TWO", 0)], called.Select(unit => (unit.UID, unit.Level)).Distinct());
    }

    [Theory]
    [InlineData("E_SHOCKWAVE")]
    [InlineData("E_METEOR_RAIN")]
    public void An_area_skill_hurts_only_the_enemies_near_the_hero(string effect)
    {
        using var battle = new Battle(Row(2)).Paused();
        FightUnit[] units = [battle.Allies[0], .. battle.Enemies];
        Set(RANGE, 0, battle.Hero);
        Set(HEALTH, 10_000, units);
        // An ally and an enemy stand equally far from the hero, so only their side can tell them
        // apart; the second enemy stays where its row put it.
        units[0].Transform.Position = battle.Hero.Transform.Position + new Vector3(1, 4, 0);
        units[1].Transform.Position = battle.Hero.Transform.Position + new Vector3(-1, 4, 0);

        battle.Activate(effect);
        battle.Game.Run(3);

        Assert.Equal([false, true, false], units.Select(unit => Health(unit) < 10_000));
    }

    [Fact]
    public void A_skill_fires_once_for_each_cooldown()
    {
        using var battle = new Battle(Row(1)).Paused();
        var player = battle.State.PController;
        var skill = player.CurrentSkills[0];
        List<string> used = [];
        battle.Game.Mode.EventOnSkillUse += used.Add;

        Assert.True(player.UseSkill(skill.ID));
        battle.Game.Run(skill.data.cooldown - 0.1f);
        Assert.False(player.UseSkill(skill.ID));
        battle.Game.Run(0.2f);
        Assert.True(player.UseSkill(skill.ID));
        Assert.False(player.UseSkill("NO_SUCH_SKILL"));

        // The refused uses raise no event, so two entries stand for five attempts.
        Assert.Equal([skill.ID, skill.ID], used);
    }
}
