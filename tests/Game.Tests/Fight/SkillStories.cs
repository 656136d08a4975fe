using static Tovrena.Attribute.EType;
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

/// <summary>Skills fired from their buttons, as the player fires them, and what each side of the fight gets.</summary>
public class SkillStories
{
    // Each side as the attributes that changed and on how many of its units: the hero, a squad of two and a newcomer on the
    // player's side, a row of three and a newcomer on the other. Every unit starts at half its health, so that a heal shows.
    [Theory]
    [InlineData("U_HERO_ONE", 5, "SHIELD", "ARMOR x4", "")]
    [InlineData("U_HERO_TWO", 0, "RAPID_FIRE", "FIRERATE x4", "")]
    [InlineData("U_HERO_TWO", 5, "OVERDRIVE", "DAMAGE x4", "")]
    [InlineData("U_HERO_THREE", 0, "MEND", "HEALTH x4", "")]
    [InlineData("U_HERO_THREE", 12, "VANISH", "", "HEALTH x2")]
    public void A_skill_changes_the_side_that_it_is_for_and_no_other(
        string hero,
        int level,
        string skill,
        string allies,
        string enemies)
    {
        using var battle = new Battle(new SavedGame(Knights) { Hero = hero, HeroLevel = level }, Row(3)).Paused();
        var fight = battle.Fight;
        fight.SpawnAlly(new UnitData(battle.Allies[0].Data), new Vector3(-6, -6, 0));
        var enemy = new UnitData(battle.Enemies[0].Data);
        fight.SpawnNewUnitRuntime(enemy, new Vector3(6, 6, 0), Constants.Path.FIGHT_UNIT_PREFAB, TovrenaStatics.EnemyTeamID(), null);
        battle.Game.Run(0.5f);
        FightUnit[] ours = battle.Allies, theirs = battle.Enemies;
        foreach (var unit in ours.Concat(theirs))
            Set(HEALTH, Health(unit) / 2, unit);
        var before = ours.Concat(theirs).ToDictionary(unit => unit, Attributes);

        battle.Game.Press(Scene.FindAll<UIFightSkillButton>().Single(button => button.m_skill?.ID == skill).Owner);
        battle.Game.Run(0.2f);

        string Changes(FightUnit[] side) => string.Join(
            ' ',
            side.SelectMany(unit => Enum.GetValues<Attribute.EType>().Where(type => Attributes(unit)[type] != before[unit][type]))
                .CountBy(type => type).Select(change => $"{change.Key} x{change.Value}"));
        Assert.Equal((4, 4), (ours.Length, theirs.Length));
        Assert.Equal((allies, enemies), (Changes(ours), Changes(theirs)));
    }

    private static Dictionary<Attribute.EType, float> Attributes(FightUnit unit) =>
        Enum.GetValues<Attribute.EType>().ToDictionary(type => type, unit.GetAttributeValue);
}
