using Engine;
using Newtonsoft.Json.Linq;
using static Tovrena.FightController;

namespace Tovrena.Tests;

/// <summary>Records damaged by a disk fault or an edit still give a game that can be played, with a warning at most.</summary>
public class DamagedRecordStories
{
    // The shares of damage below are worked out with it, whatever the tables say.
    private const float RetryFactor = 0.85f;

    private static readonly SavedGame s_knights = new(new Squad("FE_ONE", 0, 2, 0));

    private const string NewLevel = "The stored level has no enemy left that can fight, so a new level is made.";

    /// <summary>The enemies, each as the player sees it, counted.</summary>
    private static string Enemies(HeadlessGame game, Func<FightUnit, string> look) =>
        string.Join(
            ' ',
            (game.Mode.FightStateCtr!.GetUnitsByTeam(TovrenaStatics.EnemyTeamID()) ?? []).CountBy(look)
                .OrderBy(kind => kind.Key, StringComparer.Ordinal).Select(kind => $"{kind.Key}x{kind.Value}"));

    private static string Warnings(HeadlessGame game) => string.Join(
        '|',
        game.Host.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message.Split(':')[0]));

    private static string Units(string id, int level, int count = 1) =>
        string.Join(',', Enumerable.Repeat($$"""{"Type":"Unit","UID":"{{id}}","Amount":{{level}},"MaxAmount":100}""", count));

    // A damaged snapshot is fought as the sound one that it reads as, and no enemy stands beyond its unit's levels.
    [Theory]
    [InlineData("U_ONE", 1000, 1, "U_ONE", TopLevel.Marker, 1)] // beyond its top: at its top
    [InlineData("U_ONE", -7, 1, "U_ONE", 0, 1)] // below level 0: at level 0
    [InlineData("U_GONE", 3, 1, null, 0, 0)] // unknown: the army on the board, two knights, instead
    [InlineData("TWO", 2, 1, "U_TWO", 2, 1)] // an old id without its prefix
    [InlineData("U_TWO", 17, 20_000, "U_TWO", 17, 20_000)] // so many that every enemy stands at its top level
    public void A_damaged_army_snapshot_still_sizes_a_level_within_the_tables(
        string id,
        int level,
        int count,
        string? soundId,
        int soundLevel,
        int soundCount)
    {
        string? Sound() => soundId is null ? null : Units(soundId, TopLevel.OfUnitOr(soundLevel, soundId), soundCount);

        var (damaged, warnings) = FightFrom(() => $"null,{Units(id, level, count)}");
        var (expected, none) = FightFrom(Sound);

        Assert.Equal(expected, damaged);
        Assert.Equal(("The army snapshot was damaged", ""), (warnings, none));
    }

    /// <summary>
    /// The enemies of a first fight sized from the snapshot, or from the board without one, once each is seen to stand within
    /// its unit's levels; and the warnings.
    /// </summary>
    private static (string Enemies, string Warnings) FightFrom(Func<string?> snapshot)
    {
        using var game = HeadlessGame.Start(s_knights);
        if (snapshot() is { } units)
        {
            Persistence.SaveEncrypted(
                Constants.SaveKeys.PlayerUnitsForFightGeneration, JObject.Parse($$"""{"PlayerUnits":[{{units}}]}"""));
        }

        game.StartFight();

        var enemies = game.Mode.FightStateCtr!.GetUnitsByTeam(TovrenaStatics.EnemyTeamID())!;
        Assert.All(enemies, unit => Assert.InRange(unit.Data!.Level, 0, Configs.I.AllUnits.GetUnitMaxLevel(unit.UID)));
        var stored = Persistence.GetEncrypted<PlayerUnitsList?>(Constants.SaveKeys.PlayerUnitsForFightGeneration, null);
        Assert.Equal(["U_ONE", "U_ONE"], stored!.PlayerUnits!.Select(unit => unit.UID));
        return (Enemies(game, unit => $"{unit.UID}:{unit.Data!.Level}"), Warnings(game));
    }

    // Each enemy shows as id:level:size in percent:share of its damage, where {top} is U_TWO's top level and {boss} the size of
    // the largest boss. A replay is weakened to RetryFactor, a new level is not, and the new level of two knights is one level-0
    // knight. Levels here have 1 or 2 rows of 4.
    [Theory]
    [InlineData("null", 1, "U_ONE:0:100:1x1", NewLevel)]
    [InlineData("""{"Units":null},{"Units":[null]}""", 1, "U_ONE:0:100:1x1", NewLevel)]
    [InlineData("""{"Units":[{"Type":"Unit","UID":"U_GONE","Amount":0,"MaxAmount":100}]}""", 1, "U_ONE:0:100:1x1", NewLevel)]
    [InlineData(
        """
        null,{"Units":[null,{"UID":"ONE","Amount":2,"MaxAmount":100},{"UID":"U_GONE"},{"UID":"U_TWO","Amount":99,"MaxAmount":99999}],
        "MFs":[{"attribute":2,"type":9,"value":5},{"attribute":2,"type":2,"value":0},{"attribute":2,"type":2,"value":0.5}]}
        """,
        1,
        "U_ONE:2:100:0.425x1 U_TWO:{top}:{boss}:0.425x1",
        "The stored level was damaged")]
    [InlineData(
        """
        {"Units":[{"UID":"ONE"},{"UID":"ONE"},{"UID":"ONE"},{"UID":"ONE"},{"UID":"ONE"},{"UID":"ONE"},
        {"UID":"ONE"},{"UID":"ONE"},{"UID":"ONE"},{"UID":"ONE"},{"UID":"ONE"}]}
        """,
        10_000,
        "U_ONE:0:100:0.85x9", // 2 rows of 4 and a boss at most
        "The stored level was damaged")]
    public void A_damaged_level_to_replay_after_a_loss_is_fought_as_far_as_it_is_sound(
        string preset,
        int copies,
        string enemies,
        string warning)
    {
        using var game = HeadlessGame.Start(s_knights);
        Configs.I.Fight.ReduceDamageCoef = RetryFactor;
        var levels = Configs.I.AllLevels;
        (levels.PresetsRange, levels.UnitsInPresetsRange) = (new Vector2Int(1, 2), new Vector2Int(4, 4));
        int boss = levels.BossList!.OfType<BossUnitData>().Max(each => (each.Scale * 100).RoundToInt());
        enemies = enemies.Replace("{top}", Configs.I.AllUnits.GetUnitMaxLevel("U_TWO").ToString()).Replace("{boss}", boss.ToString());
        var presets = JArray.Parse($"[{string.Join(',', Enumerable.Repeat(preset, copies))}]");
        Persistence.SaveEncrypted(Constants.SaveKeys.PrevFightLevelData, new JObject { ["Presets"] = presets });
        Persistence.SaveEncrypted(Constants.SaveKeys.PrevFightResult, (int)EFightResult.LOSE);
        static string Look(FightUnit unit) => FormattableString.Invariant(
            $"{unit.UID}:{unit.Data!.Level}:{unit.Transform.LocalScale.X * 100:0}:{DamageShare(unit):0.###}");
        static float DamageShare(FightUnit unit) =>
            unit.GetAttributeValue(Attribute.EType.DAMAGE) / unit.Data!.GetAttributeValue(Attribute.EType.DAMAGE);

        game.StartFight();

        Assert.Equal(enemies, Enemies(game, Look));
        Assert.Equal(warning, Warnings(game));

        // What is stored now is sound, so every later fight starts too.
        game.Restart(kill: true);
        game.StartFight();
        Assert.NotEqual("", Enemies(game, Look));
    }

    [Fact]
    public void Two_squads_of_an_unknown_kind_with_sound_units_are_no_pair_and_both_survive_a_drop()
    {
        var sound = JToken.Parse($"[{Units("U_TWO", 1, 3)}]");
        var saved = new SavedGame(new Squad("FE_GONE", 1, 1, 1), new Squad("FE_GONE", 1, 3, 1))
        {
            Damage = json =>
            {
                json["Entries"]![0]!["Units"] = sound;
                json["Entries"]![1]!["Units"] = sound.DeepClone();
            },
        };
        using var game = HeadlessGame.Start(saved);
        Assert.Empty(Scene.FindAll<APairMarker>());

        game.Drag(from: (1, 1), to: (3, 1));

        Assert.Equal([new Squad("FE_GONE", 1, 1, 1), new Squad("FE_GONE", 1, 3, 1)], game.Squads);
        Assert.All(game.Board.GetAllMergeEntries()!, squad => Assert.Equal(3, squad.FEntry.Units.Count));
        game.Restart(kill: true);
        Assert.Equal(2, game.User.Entries.Count);
        Assert.Equal(2, game.Squads.Count);
    }
}
