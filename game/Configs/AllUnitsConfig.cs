namespace Tovrena;

/// <summary>Every unit and every squad at every level.</summary>
public sealed class AllUnitsConfig
{
    public List<UnitLevelsData?>? Units;

    /// <summary>The entries of one squad id stand in level order.</summary>
    public List<FightEntryData>? Entries;

    private Dictionary<string, UnitLevelsData>? UnitsTable;
    private Dictionary<string, List<FightEntryData>>? MergeTable;

    public void InitDataTables()
    {
        if (Units is [_, ..])
        {
            UnitsTable = [];
            foreach (var unit in Units.OfType<UnitLevelsData>())
                UnitsTable.Add(unit.UID, unit);
        }

        if (Entries is [_, ..])
            MergeTable = Entries.GroupBy(entry => entry.UID ?? "").ToDictionary(group => group.Key, group => group.ToList());
    }

    /// <summary>A copy of a unit's data at a level.</summary>
    public UnitData? GetUnitData(string? UID, int Level) =>
        UnitsTable.Find(UID)?.Get(Level) is { } data ? new UnitData(data) : null;

    /// <summary>The highest authored level, or -1 for an unknown unit.</summary>
    public int GetUnitMaxLevel(string? a_id) => (UnitsTable.Find(a_id)?.Data?.Count ?? 0) - 1;

    /// <summary>The table's own record, for the nearest authored level; copy it before keeping it.</summary>
    public FightEntryData? GetFightEntry(string? UID, int Level) =>
        MergeTable.Find(UID) is { } levels ? levels[Math.Clamp(Level, 0, levels.Count - 1)] : null;

    /// <summary>The highest level that has a look of its own.</summary>
    public static int GetMaxVisualLevelFor(string? a_unitId) => a_unitId switch
    {
        _ when a_unitId.HasPrefix(Constants.Units.HERO_PREFIX) => 9,
        Constants.Units.ONE or Constants.Units.TWO => 7,
        Constants.Units.THREE or Constants.Units.FOUR => 5,
        Constants.Units.BOSS => 4,
        _ => 0,
    };
}
