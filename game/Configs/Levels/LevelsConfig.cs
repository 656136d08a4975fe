namespace Tovrena;

/// <summary>Generates each level from the player's own army and win rate, and prices its reward.</summary>
public sealed partial class LevelsConfig
{
    private const float LeastWinRate = 0.1f;
    private const int NormalScalePercent = 100;
    private const int HighestHeroLevelWithoutSurcharge = 3;
    private const int CastleKind = 0;
    private const int BossKind = 1;
    private const int RangedBossKind = 2;

    // Far above any army's worth, and far below where sums of counts would overflow.
    private const long MostPoolUnits = 1L << 40;

    public Item? RewardItem;
    public CubicFunction RewardAmount;
    public float RewardLoseCoef = 0.35f;
    public int BossLevelCycle = 3;
    public List<BossUnitData?>? BossList;
    public Vector2Int PresetsRange;
    public Vector2Int UnitsInPresetsRange;
    public QuadraticFunction EnemiesPerPresetLevelIndex;

    /// <summary>The enemies' worth as a multiple of the army's, at difficulty 0 and at difficulty 1.</summary>
    public Vector2 WinRateDifficultyMapping;
    public float winRateDifficultyCoefPower = 5;
    public float m_heroLevelDiffCoef = 0.15f;

    /// <summary>How fast, in units a second, a waiting row's watch widens while the player has one unit left.</summary>
    public float LoneUnitWatchWidening;

    public int BossCycle => BossLevelCycle;

    public FightLevelData GetLevelData() => GenerateFightLevel(GetGenerationInfo());

    /// <summary>Uses the army as it stood at the previous generation, so that what was bought since is an advantage.</summary>
    public LevelGenerationInfo GetGenerationInfo()
    {
        if (TheGameMode.CurrentUser is not { } user)
            return new LevelGenerationInfo(0, [], MathF.Pow(LeastWinRate, winRateDifficultyCoefPower));

        var army = Army().Select(unit => new Item(Constants.IDS.Unit, unit.UID, unit.Level, NormalScalePercent)).ToList();
        var snapshot = UsableSnapshot(
            Persistence.GetEncrypted<PlayerUnitsList?>(Constants.SaveKeys.PlayerUnitsForFightGeneration, null)?.PlayerUnits);
        Persistence.SaveEncrypted(Constants.SaveKeys.PlayerUnitsForFightGeneration, new PlayerUnitsList { PlayerUnits = army });

        float difficulty = MathF.Pow(Math.Clamp(user.GetWinRate(), LeastWinRate, 1), winRateDifficultyCoefPower);

        // A snapshot that names no known unit would give a fight without enemies, which cannot be won.
        return new LevelGenerationInfo(user.CurrentLevelIndex, snapshot is [_, ..] ? snapshot : army, difficulty);
    }

    public FightLevelData GenerateFightLevel(LevelGenerationInfo a_generateInfo)
    {
        var (levelIndex, playerUnits, difficulty) = a_generateInfo;
        var kinds = PoolKinds(playerUnits, difficulty);
        long size = kinds.Sum(kind => kind.Count);
        int perPreset = Clamp(EnemiesPerPresetLevelIndex.Value(levelIndex).RoundToInt(), UnitsInPresetsRange);
        int presets = Math.Max(0, Clamp(perPreset == 0 ? 0 : (int)Math.Min(size / perPreset, int.MaxValue), PresetsRange));

        // Only the units that the presets take are made: a late pool is worth millions, and trimming throws the rest away.
        long surplus = size - (long)presets * perPreset;
        int rowUnits = Math.Max(1, perPreset);
        var pool = Draw(kinds, (int)Math.Min(size, (long)presets * rowUnits));
        if (surplus < size)
            Spread(pool, surplus);

        var level = new FightLevelData();
        for (int i = 0; i < presets; i++)
            level.Presets.Add(GenerateEnemyPresetData(pool, rowUnits));

        if (TovrenaStatics.IsBossLevel(levelIndex))
            level.Presets.Add(GenerateBossPresetData(levelIndex, difficulty));
        else if (TovrenaStatics.IsCastleLevel(levelIndex))
            level.Presets.Add(GenerateCastlePresetData(levelIndex, difficulty));
        return level;
    }

    /// <summary>
    /// The enemy pool, unit by unit, in the order the ids come. Like the generator, it makes no more units than a level's
    /// rows can take: a larger pool, which a stored army can make worth millions, gives a random draw of that many in its mix.
    /// </summary>
    public List<Item> BaseUnits(List<Item> a_units, float a_difficultyCoef)
    {
        var kinds = PoolKinds(a_units, a_difficultyCoef);
        var (rows, rowUnits) = MostRows();
        return Draw(kinds, (int)Math.Min(kinds.Sum(kind => kind.Count), (long)rows * rowUnits));
    }

    /// <summary>Removes surplus units at random and spreads their worth over the rest as levels.</summary>
    public void UpgradeUnitsRoutine(List<Item>? InUnits, int InRedundantAmount)
    {
        if (InUnits is null || InRedundantAmount <= 0 || InRedundantAmount >= InUnits.Count)
            return;

        // Selection sampling: one pass, and every set of survivors is equally likely.
        int wanted = InUnits.Count - InRedundantAmount;
        int kept = 0;
        for (int i = 0; kept < wanted; i++)
        {
            if (Rng.Range(0, InUnits.Count - i) < wanted - kept)
                InUnits[kept++] = new Item(InUnits[i]);
        }

        InUnits.RemoveRange(kept, InRedundantAmount);
        Spread(InUnits, InRedundantAmount);
    }

    /// <summary>Draws a preset out of the pool.</summary>
    public EnemyPresetData GenerateEnemyPresetData(List<Item> InEnemies, int InUnitsCount)
    {
        var preset = new EnemyPresetData();
        for (int i = 0; i < InUnitsCount && InEnemies.Count > 0; i++)
        {
            int index = Rng.Range(0, InEnemies.Count);
            if (InEnemies[index] is { } unit)
                preset.Units.Add(unit);
            InEnemies.RemoveAt(index);
        }

        return preset;
    }

    public EnemyPresetData GenerateBossPresetData(int a_level, float a_winRate)
    {
        if ((BossList.GetSafe(BossLevelCycle == 0 ? 0 : a_level / BossLevelCycle) ?? BossList.Random()) is { } boss)
            return Preset(boss, GetBossAttributeModifiers(boss, a_winRate));

        Log.Error($"Level {a_level} needs a boss, but the configuration lists none.");
        return new EnemyPresetData();
    }

    public EnemyPresetData GenerateCastlePresetData(int a_level, float a_winRate)
    {
        var castle = new BossUnitData { UnitUID = "U_CASTLE_ONE" };
        return Preset(castle, GetCastleAttributeModifiers(castle, a_winRate));
    }

    public List<AttributeModifier> GetBossAttributeModifiers(BossUnitData? a_bossData, float a_winRate) =>
        GetAttribureModifierFor(
            a_bossData,
            a_winRate,
            a_bossData?.UnitUID.Contains("BOSS_ONE") == true ? RangedBossKind : BossKind);

    public List<AttributeModifier> GetCastleAttributeModifiers(BossUnitData? a_bossData, float a_winRate) =>
        GetAttribureModifierFor(a_bossData, a_winRate, CastleKind);

    /// <summary>Sizes a boss's health from the army's damage, and its damage from the army's health.</summary>
    public List<AttributeModifier> GetAttribureModifierFor(BossUnitData? a_bossData, float InWinRate, int a_bossType)
    {
        var (healthCoef, damageCoef, projectile) = a_bossType switch
        {
            CastleKind => (0.75f, 0.5f, 14),
            BossKind => (0.5f, 0.5f, 10),
            RangedBossKind => (0.5f, 0.25f, 14),
            _ => (1f, 1f, 0),
        };
        var own = a_bossData is null || !Configs.Exist
            ? null
            : Configs.I.AllUnits.GetUnitData(a_bossData.UnitUID, a_bossData.UnitLevel);
        float fireRate = own?.GetAttributeValue(Attribute.EType.FIRERATE) ?? 1;

        var army = Army();
        float Total(Attribute.EType InType) => army.Sum(unit => unit.GetAttributeValue(InType));
        int health = 100, damage = 100;
        if (army.Count > 0)
        {
            health = Math.Max(
                2000,
                (Total(Attribute.EType.FIRERATE) * (healthCoef * Total(Attribute.EType.DAMAGE)) * InWinRate).RoundToInt());
            damage =
                Math.Max(50, (damageCoef * (Total(Attribute.EType.HEALTH) / army.Count / fireRate) * InWinRate).RoundToInt());
        }

        List<AttributeModifier> modifiers = [Set(Attribute.EType.HEALTH, health), Set(Attribute.EType.DAMAGE, damage)];
        if (a_bossType == RangedBossKind)
            modifiers.Add(Set(Attribute.EType.RANGE, 10));
        if (projectile > 0)
            modifiers.Add(Set(Attribute.EType.PROJECTILE, projectile));
        return modifiers;
    }

    public Item GetFightReward(int InLevelIndex, FightController.EFightResult InResult)
    {
        int full = TovrenaStatics.GetFiftyAlignedDigit(RewardAmount.Value(InLevelIndex).RoundToInt());
        int amount = InResult switch
        {
            FightController.EFightResult.EXIT => 0,
            FightController.EFightResult.LOSE => (RewardLoseCoef * full).RoundToInt(),
            _ => full,
        };
        return new Item(RewardItem) { Amount = amount };
    }

    private static List<UnitData> Army() => [.. TheGameMode.CurrentUser?.Units.OfType<UnitData>() ?? []];

    private static long Worth(Item InUnit) => 1L << Math.Clamp(InUnit.Amount, 0, 62);

    private static Item Enemy(string? InId) => new(Constants.IDS.Unit, InId, 0, NormalScalePercent);

    private static int TopLevel(string? InId) =>
        Configs.Exist && Configs.I.AllUnits.GetUnitMaxLevel(InId.WithPrefix(Constants.Units.PREFIX)) is >= 0 and int top
            ? top
            : int.MaxValue;

    /// <summary>
    /// The enemy pool as a count of level-0 units by unit id, in the order the ids come: the army's worth, a unit of level L
    /// counting 2^L, times the difficulty.
    /// </summary>
    private List<(string? Id, long Count)> PoolKinds(List<Item> a_units, float a_difficultyCoef)
    {
        float multiplier = Utils.Remap(a_difficultyCoef, Vector2.UnitY, WinRateDifficultyMapping, false);
        int heroLevel = TovrenaStatics.GetActiveHeroLevel();
        if (heroLevel > HighestHeroLevelWithoutSurcharge)
            multiplier += m_heroLevelDiffCoef * heroLevel;

        return
        [
            .. a_units.OfType<Item>().GroupBy(unit => unit.UID).Select(kind =>
                (kind.Key, Math.Clamp((long)Math.Round(multiplier * kind.Sum(unit => (double)Worth(unit))), 1, MostPoolUnits))),
        ];
    }

    /// <summary>Takes units out of the pool at random, putting none back; they stand in the pool's order.</summary>
    private static List<Item> Draw(List<(string? Id, long Count)> InKinds, int InCount)
    {
        long[] left = [.. InKinds.Select(kind => kind.Count)];
        int[] taken = new int[left.Length];
        for (long total = left.Sum(); InCount > 0 && total > 0; InCount--, total--)
        {
            long pick = Rng.Range(0, total);
            int kind = 0;
            for (; pick >= left[kind]; kind++)
                pick -= left[kind];
            left[kind]--;
            taken[kind]++;
        }

        return [.. InKinds.SelectMany((kind, k) => Enumerable.Range(0, taken[k]).Select(_ => Enemy(kind.Id)))];
    }

    /// <summary>
    /// Raises the units one level at a time, walking round, until their levels have cost the surplus; raising from level L
    /// costs 2^L. A unit at its top level takes no more, so no enemy stands beyond the tables.
    /// </summary>
    private static void Spread(List<Item> InUnits, long InSurplus)
    {
        for (int i = 0, full = 0; InSurplus > 0 && full < InUnits.Count; i = (i + 1) % InUnits.Count)
        {
            var unit = InUnits[i];
            if (unit.Amount >= TopLevel(unit.UID))
            {
                full++;
                continue;
            }

            full = 0;
            InSurplus -= Worth(unit);
            unit.Amount++;
        }
    }

    /// <summary>The most rows of ordinary enemies that a level has, and the most enemies in one of them.</summary>
    private (int Rows, int RowUnits) MostRows() =>
        (Math.Max(0, Most(PresetsRange)), Math.Max(1, Most(UnitsInPresetsRange)));

    // A range whose ends are swapped clamps to either end.
    private static int Most(Vector2Int InRange) => Math.Max(InRange.X, InRange.Y);

    private static int Clamp(int InValue, Vector2Int InRange) => InValue < InRange.X ? InRange.X : Math.Min(InValue, InRange.Y);

    private static AttributeModifier Set(Attribute.EType InAttribute, float InValue) =>
        new() { attribute = InAttribute, type = AttributeModifier.EModifierType.SET, value = InValue };

    private static EnemyPresetData Preset(BossUnitData InBoss, List<AttributeModifier> InModifiers) => new()
    {
        Units = [new Item(null, InBoss.UnitUID, InBoss.UnitLevel, (InBoss.Scale * NormalScalePercent).RoundToInt())],
        MFs = InModifiers,
    };
}
