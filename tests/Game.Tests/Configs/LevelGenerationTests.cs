/*
 * Checks how enemy levels are generated from the player's army, and the rewards and prices that go
 * with them. The army is broken down into a pool of level 0 units of equal worth, scaled by
 * difficulty and hero level, cut to the number of units that the rows can take, and the worth lost
 * in the cut is given back as unit levels. Some levels end in an extra row with a boss or castle,
 * sized from the player's units. The helpers write armies as short text and turn them back into
 * it, so that expectations can be read at a glance.
 */
using static Tovrena.FightController.EFightResult;

namespace Tovrena.Tests;

public class LevelGenerationTests
{
    private static readonly Squad s_knights = new("FE_ONE", 0, 1, 1);

    /// <summary>
    /// Each call builds a new config, so a test may change its ranges without touching another's.
    /// With only C set, the row size is the same at each level index, and 4.5 is cut to 4.
    /// </summary>
    private static LevelsConfig Levels() => new()
    {
        WinRateDifficultyMapping = new Vector2(1, 2),
        EnemiesPerPresetLevelIndex = new QuadraticFunction { C = 4.5f },
        UnitsInPresetsRange = new Vector2Int(3, 6),
        PresetsRange = new Vector2Int(1, 4),
    };

    /// <summary>
    /// Amount carries the unit's level here, not a count: three units are three items.
    /// </summary>
    private static List<Item> Units(string id, int level, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new Item("Unit", id, level, 100))];

    /// <summary>
    /// Reads kinds written as id:levelxcount, so U_ONE:2x3 is three units at level 2. An id must
    /// not contain a colon or a small x, since both split it. Empty text gives an empty army.
    /// </summary>
    private static List<Item> Army(string units) =>
    [
        .. units.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(kind => kind.Split(':', 'x'))
            .SelectMany(kind => Units(kind[0], int.Parse(kind[1]), int.Parse(kind[2]))),
    ];

    /// <summary>
    /// Units of one kind are counted together wherever they stand, so this shows how many there are
    /// but not whether kinds are interleaved.
    /// </summary>
    private static string Describe(IEnumerable<Item> units) =>
        string.Join(' ', units.CountBy(unit => (unit.UID, unit.Amount)).Select(kind => $"{kind.Key.UID}:{kind.Key.Amount}x{kind.Value}"));

    /// <summary>
    /// Cut to what a level takes, a pool whose worth lies three parts in U_ONE to one in U_TWO still does: of 2,000 units drawn
    /// at random, within 3.5 standard deviations of 1,500 are U_ONE.
    /// </summary>
    private static void AssertCutInItsMix(List<Item> units)
    {
        Assert.Equal(2000, units.Count);
        // The standard deviation is the square root of 2000 * 0.75 * 0.25, about 19.4, so 3.5 of
        // them reach 68 either side of 1,500.
        Assert.InRange(units.Count(unit => unit.UID == "U_ONE"), 1430, 1570);
    }

    // The worth of an army or of a level counts a unit of level L as 2^L units of level 0. Rows take 4, and 1 to 4 rows.
    [Theory]
    [InlineData("U_ONE:0x21", 0, 0, "4 4 4 4", 21)] // what no row has room for becomes levels
    [InlineData("U_ONE:0x16", 0, 0, "4 4 4 4", 16)]
    [InlineData("U_ONE:0x2", 0, 0, "2", 2)]
    [InlineData("", 0, 0, "0", 0)]
    [InlineData("U_ONE:2x3 U_TWO:0x2", 0.03125f, 2, "4 4 4", 14)] // 1.03125 times 12 and 2
    [InlineData("U_ONE:2x3 U_TWO:0x2", 0, 3, "4 4 4", 14)]
    [InlineData("U_ONE:2x3 U_TWO:0x2", 0, 4, "4 4 4 4", 22)] // the first hero level that adds 0.15 a level: 1.6 times
    [InlineData("U_ONE:2x3 U_TWO:0x2", 0.03125f, 5, "4 4 4 4", 25)] // 1.78125 times: 21 and 4
    public void A_level_holds_the_armys_worth_times_the_difficulty_in_rows(
        string army,
        float difficulty,
        int heroLevel,
        string rows,
        int worth)
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights) { HeroLevel = heroLevel });

        // Each kind is scaled and rounded by itself: at 1.6, 12 becomes 19 and 2 becomes 3,
        // together 22. Difficulty and hero bonus add up before multiplying, 1 + 5 * 0.15 + 0.03125
        // = 1.78125.
        var presets = Levels().GenerateFightLevel(new LevelGenerationInfo(1, Army(army), difficulty)).Presets;

        var enemies = presets.SelectMany(preset => preset.Units).ToList();
        Assert.Equal(rows, string.Join(' ', presets.Select(preset => preset.Units.Count)));
        // Twelve units worth 14 means that ten are at level 0 and two at level 1, so merging units
        // loses no worth.
        Assert.Equal(worth, enemies.Sum(unit => 1 << unit.Amount));
        Assert.All(enemies, unit => Assert.InRange(unit.Amount, 0, Configs.I.AllUnits.GetUnitMaxLevel(unit.UID)));
        // Every kind in the army must survive the cut, and no other may appear. The enemies are
        // sorted first because their order in the rows is not fixed, so the army text has to list
        // its kinds alphabetically.
        Assert.Equal(Army(army).Select(unit => unit.UID).Distinct(), enemies.Select(unit => unit.UID).Distinct().Order());
    }

    [Fact]
    public void The_pool_as_a_list_keeps_the_armys_order_and_no_more_units_than_a_level_takes()
    {
        using var host = new HeadlessHost();
        var levels = Levels();
        // The three level 2 units come back as 3 * 4 = 12 units at level 0.
        Assert.Equal("U_TWO:0x2 U_ONE:0x12", Describe(levels.BaseUnits(Army("U_TWO:0x2 U_ONE:2x3"), 0)));

        // Four rows of 500: a quarter of a pool worth 262,144 at level 0 and three quarters of the first kind.
        levels.UnitsInPresetsRange = new Vector2Int(3, 500);
        // The cap of 2,000 comes from the two ranges, 4 rows of 500, as the row size is still 4.5
        // here. This list stays at level 0, so the worth lost in the cut is not made up in it.
        var pool = levels.BaseUnits(Army("U_ONE:16x3 U_TWO:16x1"), 0);

        AssertCutInItsMix(pool);
        Assert.All(pool.TakeWhile(unit => unit.UID == "U_ONE"), unit => Assert.Equal(0, unit.Amount));
        Assert.All(pool.SkipWhile(unit => unit.UID == "U_ONE"), unit => Assert.Equal(("U_TWO", 0), (unit.UID, unit.Amount)));
    }

    [Fact]
    public void Trimming_a_huge_pool_keeps_its_mix_its_order_and_its_worth()
    {
        using var host = new HeadlessHost();
        List<Item> pool = [.. Units("U_ONE", 0, 300_000), .. Units("U_TWO", 0, 100_000)];

        // The second argument is how many units to remove, which leaves 2,000 out of 400,000.
        Levels().UpgradeUnitsRoutine(pool, 398_000);

        AssertCutInItsMix(pool);
        Assert.All(pool.SkipWhile(unit => unit.UID == "U_ONE"), unit => Assert.Equal("U_TWO", unit.UID));
        // The 2,000 left must average 200 each, between levels 7 (128) and 8 (256). The worth may
        // not fall short, but it may overshoot by 128, the gain of one step between those levels.
        Assert.InRange(pool.Sum(unit => 1 << unit.Amount), 400_000, 400_128);
    }

    // Four units at level 16 are worth 262,144 at level 0, three quarters of them of the first kind; rows take 2,000.
    [Fact]
    public void A_huge_pool_fills_its_rows_in_its_mix_and_keeps_its_worth()
    {
        using var host = new HeadlessHost();
        var levels = Levels();
        levels.UnitsInPresetsRange = new Vector2Int(3, 500);
        levels.EnemiesPerPresetLevelIndex = new QuadraticFunction { C = 500 };
        List<Item> army = [.. Units("U_ONE", 16, 3), .. Units("U_TWO", 16, 1)];

        var presets = levels.GenerateFightLevel(new LevelGenerationInfo(1, army, 0)).Presets;

        var enemies = presets.SelectMany(preset => preset.Units).ToList();
        Assert.Equal("500 500 500 500", string.Join(' ', presets.Select(preset => preset.Units.Count)));
        AssertCutInItsMix(enemies);
        Assert.InRange(enemies.Sum(unit => 1 << unit.Amount), 262_144, 262_400);
    }

    // Row ranges given the other way round clamp to either end, so they may give more rows, or longer ones, than their second end.
    [Theory]
    [InlineData("U_ONE:16x1", 1, 5, 4, 10)] // as many and as long rows as there may be
    [InlineData("U_ONE:4x1 U_TWO:2x1", 4, 1, 6, 3)]
    public void A_generated_level_is_listed_whole_and_replayed_whole_after_a_loss(
        string army,
        int fewestRows,
        int mostRows,
        int fewestInRow,
        int mostInRow)
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights));
        var levels = Levels();
        levels.PresetsRange = new Vector2Int(fewestRows, mostRows);
        levels.UnitsInPresetsRange = new Vector2Int(fewestInRow, mostInRow);
        levels.EnemiesPerPresetLevelIndex = new QuadraticFunction { C = mostInRow };
        levels.BossList = [new() { UnitUID = "U_BOSS_TWO", Scale = 2.5f }];

        // Level 3 ends in a boss row, which has to come through the replay along with the ordinary
        // ones.
        var level = levels.GenerateFightLevel(new LevelGenerationInfo(3, Army(army), 0));
        var replay = levels.UsableReplay(level);

        string Rows(FightLevelData rows) => string.Join(" | ", rows.Presets.Select(preset => Describe(preset.Units)));
        Assert.Equal(Rows(level), Rows(replay!));
        int ordinary = level.Presets.SkipLast(1).Sum(preset => preset.Units.Count);
        // The boss row is left out, because BaseUnits lists only the pool made from the army.
        Assert.Equal(ordinary, levels.BaseUnits(Army(army), 0).Count);
        Assert.DoesNotContain(game.Host.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_level_is_sized_from_the_army_of_the_generation_before()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights) { Fights = 4, Wins = 3 });
        var levels = Levels();
        var first = levels.GetGenerationInfo();

        game.Mode.MergeStateCtr!.AddEntry("FE_TWO", 0);

        Assert.Equal(0.03125f, first.difficultyCoef);
        // Reading the info also stores the current army for the next read. This call therefore
        // still returns the army from before FE_TWO was added, and only the one after it sees both
        // kinds. An extra call anywhere here would shift the result.
        Assert.Equal(["U_ONE"], levels.GetGenerationInfo().PlayerUnits.Select(unit => unit.UID).Distinct());
        Assert.Equal(["U_ONE", "U_TWO"], levels.GetGenerationInfo().PlayerUnits.Select(unit => unit.UID).Distinct());
    }

    /// <summary>
    /// The list is indexed by boss number, so level 3 takes the second entry and level 6 the third,
    /// while level 4 brings a castle. Scale is turned into a percentage, 2.5 into 250, and is 100
    /// when unset.
    /// </summary>
    [Theory]
    [InlineData(3, "U_BOSS_TWO", 250, 0.5f, 0.5f, "PROJECTILE=10")]
    [InlineData(6, "U_BOSS_ONE", 100, 0.5f, 0.25f, "RANGE=10 PROJECTILE=14")]
    [InlineData(4, "U_CASTLE_ONE", 100, 0.75f, 0.5f, "PROJECTILE=14")]
    public void A_boss_or_castle_comes_last_and_is_sized_from_the_army(
        int level,
        string id,
        int scale,
        float health,
        float damage,
        string rest)
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights with { Level = 8 }));
        var levels = Levels();
        levels.BossList =
            [new() { UnitUID = "U_BOSS" }, new() { UnitUID = "U_BOSS_TWO", Scale = 2.5f }, new() { UnitUID = "U_BOSS_ONE" }];
        // The save holds a single squad of one kind, so one unit times the count stands for the
        // whole army.
        var (unit, count) = (game.User.Units[0]!, game.User.Units.Count);
        float fireRate = Configs.I.AllUnits.GetUnitData(id, 0)!.GetAttributeValue(Attribute.EType.FIRERATE);

        // The army passed in is empty, yet the boss is still sized, because its figures come from
        // the user's current units.
        var last = levels.GenerateFightLevel(new LevelGenerationInfo(level, [], 0.5f)).Presets[^1];

        var boss = Assert.Single(last.Units);
        // Both fire rate and damage are summed over the army before they are multiplied, so the
        // count enters squared.
        float armyDamage =
            count * unit.GetAttributeValue(Attribute.EType.FIRERATE) * count * unit.GetAttributeValue(Attribute.EType.DAMAGE);
        Assert.Equal((null, id, scale), (boss.Type, boss.UID, boss.MaxAmount));
        Assert.Equal(armyDamage * health * 0.5f, last.MFs![0].value, tolerance: 1);
        // Dividing by the boss's own fire rate spreads the damage over its shots: a faster boss
        // hits less hard.
        Assert.Equal(unit.GetAttributeValue(Attribute.EType.HEALTH) / fireRate * damage * 0.5f, last.MFs[1].value, tolerance: 1);
        Assert.Equal(rest, string.Join(' ', last.MFs.Skip(2).Select(modifier => $"{modifier.attribute}={modifier.value}")));
    }

    [Fact]
    public void An_empty_boss_list_is_reported_and_the_level_goes_on_without_one()
    {
        using var host = new HeadlessHost();

        Assert.Empty(Levels().GenerateBossPresetData(3, 1).Units);
        Assert.Single(host.TakeErrors());
    }

    /// <summary>
    /// The cut to fifties comes before the share: 137.4 becomes 100, and a loss pays 35, not the 48
    /// that 137.4 itself would give. The share is then cut to a whole number, 52.5 to 52.
    /// </summary>
    [Theory]
    [InlineData(137.4f, WIN, 100)]
    [InlineData(137.4f, LOSE, 35)]
    [InlineData(150, LOSE, 52)]
    [InlineData(150, EXIT, 0)]
    public void A_reward_is_cut_to_fifties_and_a_loss_pays_a_share(
        float value,
        FightController.EFightResult result,
        int amount) =>
        Assert.Equal(
            amount,
            new LevelsConfig { RewardAmount = new CubicFunction { D = value } }.GetFightReward(1, result).Amount);

    /// <summary>
    /// The base cost is divided by the coefficient, so 1000 / 3 = 333 becomes 300. Zero and
    /// negative divisors leave the base cost as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 300)]
    [InlineData(0, 1000)]
    [InlineData(-2, 1000)]
    public void A_cells_price_is_cut_to_hundreds_and_never_divides_by_nothing(float divisor, int price)
    {
        var cells =
            new UnlockGridCellConfig { BaseCost = TovrenaStatics.Soft(1000), CostCoefs = new CubicFunction { D = divisor } };

        Assert.Equal(price, cells.GetUnlockCost(4).Amount);
    }
}
