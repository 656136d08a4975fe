namespace Tovrena;

/// <summary>Generates each level from the player's own army and win rate, and prices its reward.</summary>
public sealed class LevelsConfig
{
    private const float LeastWinRate = 0.1f;
    private const int NormalScalePercent = 100;
    private const int HighestHeroLevelWithoutSurcharge = 3;
    private const int CastleKind = 0;
    private const int BossKind = 1;
    private const int RangedBossKind = 2;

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
        var snapshot =
            Persistence.GetEncrypted<PlayerUnitsList?>(Constants.SaveKeys.PlayerUnitsForFightGeneration, null)?.PlayerUnits;
        Persistence.SaveEncrypted(Constants.SaveKeys.PlayerUnitsForFightGeneration, new PlayerUnitsList { PlayerUnits = army });

        // A snapshot that names no known unit would give a fight without enemies, which cannot be won.
        snapshot?.RemoveAll(item => Configs.I.AllUnits.GetUnitMaxLevel(item?.UID.WithPrefix(Constants.Units.PREFIX)) < 0);
        float difficulty = MathF.Pow(Math.Clamp(user.GetWinRate(), LeastWinRate, 1), winRateDifficultyCoefPower);
        return new LevelGenerationInfo(user.CurrentLevelIndex, snapshot is [_, ..] ? snapshot : army, difficulty);
    }

    public FightLevelData GenerateFightLevel(LevelGenerationInfo a_generateInfo)
    {
        var (levelIndex, playerUnits, difficulty) = a_generateInfo;
        var pool = BaseUnits(playerUnits, difficulty);
        int perPreset = Clamp(EnemiesPerPresetLevelIndex.Value(levelIndex).RoundToInt(), UnitsInPresetsRange);
        int presets = Clamp(perPreset == 0 ? 0 : pool.Count / perPreset, PresetsRange);
        UpgradeUnitsRoutine(pool, pool.Count - presets * perPreset);

        var level = new FightLevelData();
        for (int i = 0; i < presets; i++)
            level.Presets.Add(GenerateEnemyPresetData(pool, Math.Max(1, perPreset)));

        if (TovrenaStatics.IsBossLevel(levelIndex))
            level.Presets.Add(GenerateBossPresetData(levelIndex, difficulty));
        else if (TovrenaStatics.IsCastleLevel(levelIndex))
            level.Presets.Add(GenerateCastlePresetData(levelIndex, difficulty));
        return level;
    }

    /// <summary>
    /// The enemy pool: the army's worth in level-0 units, a unit of level L counting 2^L, times the difficulty.
    /// </summary>
    public List<Item> BaseUnits(List<Item> a_units, float a_difficultyCoef)
    {
        float multiplier = Utils.Remap(a_difficultyCoef, Vector2.UnitY, WinRateDifficultyMapping, false);
        int heroLevel = TovrenaStatics.GetActiveHeroLevel();
        if (heroLevel > HighestHeroLevelWithoutSurcharge)
            multiplier += m_heroLevelDiffCoef * heroLevel;

        var pool = new List<Item>();
        foreach (var kind in a_units.GroupBy(unit => unit.UID))
        {
            int count = Math.Max(1, (multiplier * kind.Sum(Worth)).RoundToInt());

            // A late pool holds a million units, so all of a kind are one item until they are upgraded.
            pool.AddRange(Enumerable.Repeat(new Item(Constants.IDS.Unit, kind.Key, 0, NormalScalePercent), count));
        }

        return pool;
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
        for (int i = 0, surplus = InRedundantAmount; surplus > 0; i = (i + 1) % kept)
        {
            surplus -= Worth(InUnits[i]);
            InUnits[i].Amount++;
        }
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

    private static int Worth(Item InUnit) => MathF.Pow(2, InUnit.Amount).RoundToInt();

    private static int Clamp(int InValue, Vector2Int InRange) => InValue < InRange.X ? InRange.X : Math.Min(InValue, InRange.Y);

    private static AttributeModifier Set(Attribute.EType InAttribute, float InValue) =>
        new() { attribute = InAttribute, type = AttributeModifier.EModifierType.SET, value = InValue };

    private static EnemyPresetData Preset(BossUnitData InBoss, List<AttributeModifier> InModifiers) => new()
    {
        Units = [new Item(null, InBoss.UnitUID, InBoss.UnitLevel, (InBoss.Scale * NormalScalePercent).RoundToInt())],
        MFs = InModifiers,
    };
}
