namespace Tovrena;

// The merge rule and levelling a squad up.
public static partial class TovrenaStatics
{
    public static string GetMergeEntryID(MergeEntry? InEntry) =>
        InEntry.IsAlive() && InEntry.FEntry.IsAlive() ? $"{InEntry.FEntry.UID}_{InEntry.FEntry.Level}" : "NONE";

    /// <summary>Equal squads of an id that the tables know: an unknown one has no next level, so it only moves and swaps.</summary>
    public static bool CanMerge(MergeEntry? M1, MergeEntry? M2) =>
        M1.IsAlive() && M2.IsAlive() && M1.FEntry.UID == M2.FEntry.UID && M1.FEntry.Level == M2.FEntry.Level
        && CanLevelUp(M1.FEntry);

    public static bool CanLevelUp(FightEntry? InFEntry) =>
        InFEntry.IsAlive() && Tables?.AllUnits.GetFightEntry(InFEntry.UID, InFEntry.Level) is not null;

    /// <summary>The groups of two or more equal squads; only the group of <paramref name="InEntry"/> when one is given.</summary>
    public static List<List<MergeEntry>>? GetMergePotentials(List<MergeEntry>? AllEntries, MergeEntry? InEntry)
    {
        if (AllEntries is not [_, ..])
            return null;

        return AllEntries
            .Where(entry => entry.IsAlive() && CanLevelUp(entry.FEntry) && (!InEntry.IsAlive() || CanMerge(entry, InEntry)))
            .GroupBy(GetMergeEntryID)
            .Select(group => group.ToList())
            .Where(group => group.Count >= 2)
            .ToList();
    }

    /// <summary>Rebuilds a squad at a higher level and answers its new record, which the caller stores.</summary>
    public static FightEntryData? LevelUp(FightEntry InFEntry, int InDeltaLevel)
    {
        var next = Tables?.AllUnits.GetFightEntry(InFEntry.UID, InFEntry.Level + InDeltaLevel)?.CopyAt(InFEntry.Pos);
        if (next is null)
            Log.Error($"Unable to get config data for: {InFEntry.UID} {InFEntry.Level}");
        else
            InFEntry.Refresh(next, PlayerTeamID());
        return next;
    }

    public static bool IsUserFirstMetThisUnit(FightEntryData? InData) =>
        InData is not null && User?.GetUnits(InData.UID) is { } units && !units.Exists(unit => unit?.Level >= InData.Level);
}
