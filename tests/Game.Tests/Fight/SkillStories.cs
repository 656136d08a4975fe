using static Tovrena.Attribute.EType;
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

/// <summary>Skills fired from their buttons, as the player fires them, and what each side of the fight gets.</summary>
public class SkillStories
{
    private const string AsAuthored = "as authored";
    private const string TurnedRound = "turned round";

    // How long a skill is watched, frame by frame, so that an effect that has run out by then is seen all the same: long enough
    // for all its meteors to land.
    private const float WatchSeconds = 2.5f;

    // The enemies stand in a line up the screen from the hero, where the meteors fall, all within the shockwave's reach.
    private static readonly Vector3[] s_enemySpots = [new(0, 3, 0), new(0, 4.4f, 0), new(-0.6f, 5.8f, 0), new(0.6f, 5.8f, 0)];

    // Each side as the attributes that changed and on how many of its units, and how many units joined it: the hero, a squad
    // of two and a newcomer on the player's side, four on the other. Every unit starts at half its health, so that a heal
    // shows. A skill acts as it is listed, and turned round, with its two lists of effects swapped: what acts on a side acts on
    // the other, but the objects that a skill creates choose their targets from the hero who used it, whatever the list.
    private static readonly Dictionary<string, (string Allies, string Enemies, string TurnedAllies, string TurnedEnemies)> s_outcomes =
        new()
        {
            ["SHOCKWAVE"] = ("", "HEALTH x4", "", "HEALTH x4"),
            ["REINFORCE"] = ("+4", "", "+4", ""),
            ["SHIELD"] = ("ARMOR x4", "", "", "ARMOR x4"),
            ["RAPID_FIRE"] = ("FIRERATE x4", "", "", "FIRERATE x4"),
            ["METEORS"] = ("", "HEALTH x4", "", "HEALTH x4"),
            ["OVERDRIVE"] = ("DAMAGE x4", "", "", "DAMAGE x4"),
            ["MEND"] = ("HEALTH x4", "", "", "HEALTH x4"),
            ["CLONE"] = ("+3", "", "+3", ""),
            ["VANISH"] = ("", "HEALTH x2", "", "HEALTH x2"),
        };

    private static readonly Dictionary<string, Action<SkillData>> s_listings = new()
    {
        [AsAuthored] = _ => { },
        [TurnedRound] = skill => (skill.allyEffects, skill.enemyEffects) = (skill.enemyEffects, skill.allyEffects),
    };

    // Every skill of every hero in the tables, at the level that unlocks it; a skill without an outcome above fails here.
    public static TheoryData<string, int, string, string, string, string> EverySkill()
    {
        var tables = Tables.Read;
        var rows = new TheoryData<string, int, string, string, string, string>();
        foreach (var hero in tables.heroes.heroes!)
        {
            foreach (var skill in hero.skills!.Select(id => tables.skills.data!.Single(skill => skill?.id == id)!))
            {
                var outcome = s_outcomes[skill.id!];
                rows.Add(hero.id!, skill.unlockLevel, skill.id!, AsAuthored, outcome.Allies, outcome.Enemies);
                rows.Add(hero.id!, skill.unlockLevel, skill.id!, TurnedRound, outcome.TurnedAllies, outcome.TurnedEnemies);
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(EverySkill))]
    public void A_skill_changes_the_side_that_it_is_for_and_no_other(
        string hero,
        int level,
        string skill,
        string listing,
        string allies,
        string enemies)
    {
        using var battle = new Battle(new SavedGame(Knights) { Hero = hero, HeroLevel = level }, Row(3));
        var fight = battle.Fight;
        fight.SpawnAlly(new UnitData(battle.Allies[0].Data), battle.Hero.Transform.Position - new Vector3(0, 2, 0));
        var enemy = new UnitData(battle.Enemies[0].Data);
        fight.SpawnNewUnitRuntime(enemy, new Vector3(6, 6, 0), Constants.Path.FIGHT_UNIT_PREFAB, TovrenaStatics.EnemyTeamID(), null);
        battle.Game.Run(0.5f);
        FightUnit[] ours = battle.Allies, theirs = battle.Enemies;
        Assert.Equal((4, 4), (ours.Length, theirs.Length));

        // Only the skill may change anything: no unit strikes, the hero's reach included, and no death leaves a pickup.
        battle.Paused();
        Set(RANGE, 0, battle.Hero);
        fight.Get<PickupController>()!.m_possiblePickups.Clear();
        foreach (var (unit, spot) in theirs.Zip(s_enemySpots))
            unit.Transform.Position = battle.Hero.Transform.Position + spot;
        foreach (var unit in ours.Concat(theirs))
            Set(HEALTH, Health(unit) / 2, unit);
        var before = ours.Concat(theirs).ToDictionary(unit => unit, Attributes);
        var changed = new HashSet<(FightUnit, Attribute.EType)>();
        var joined = new HashSet<FightUnit>();
        void Watch()
        {
            // Whoever joins fights at once, and must not strike either.
            battle.Paused();
            foreach (var (unit, was) in before)
                changed.UnionWith(was.Where(pair => unit.GetAttributeValue(pair.Key) != pair.Value).Select(pair => (unit, pair.Key)));
            joined.UnionWith(battle.Allies.Concat(battle.Enemies).Where(unit => !before.ContainsKey(unit)));
        }

        var button = Scene.FindAll<UIFightSkillButton>().Single(button => button.m_skill?.ID == skill);
        s_listings[listing](button.m_skill!.data);
        battle.Game.Host.Stepped += Watch;
        battle.Game.Press(button.Owner);
        battle.Game.Run(WatchSeconds);

        string Changes(FightUnit[] side) => string.Join(
            ' ',
            changed.Where(change => side.Contains(change.Item1)).CountBy(change => change.Item2).OrderBy(change => change.Key)
                .Select(change => $"{change.Key} x{change.Value}")
                .Concat(joined.Where(unit => unit.TeamID == side[0].TeamID).CountBy(_ => "joined").Select(them => $"+{them.Value}")));
        Assert.Equal((allies, enemies), (Changes(ours), Changes(theirs)));
    }

    private static Dictionary<Attribute.EType, float> Attributes(FightUnit unit) =>
        Enum.GetValues<Attribute.EType>().ToDictionary(type => type, unit.GetAttributeValue);
}
