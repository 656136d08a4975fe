namespace Tovrena;

// The repair steps of a load. Each mends or passes over one member and keeps the rest.
public sealed partial class UserData
{
    private static AllUnitsConfig? Table => Configs.Exist ? Configs.I.AllUnits : null;

    public static void BackwardCompatibility(FightEntryData InEntry) =>
        InEntry.UID = InEntry.UID.WithPrefix(Constants.FightEntry.PREFIX);

    /// <summary>Gives every squad the units that the present configuration has for its level.</summary>
    public static void ValidateUnitData(UserData InData)
    {
        InData.Entries.RemoveAll(entry => entry is null);
        InData.Entries.ForEach(BackwardCompatibility);
        InData.Entries =
            InData.Entries.ConvertAll(entry => Table?.GetFightEntry(entry.UID, entry.Level)?.CopyAt(entry.GetCell()) ?? entry);
        if (Table is null)
            return;

        // An unknown squad stays as saved while its units can still fight.
        InData.Entries.RemoveAll(
            entry => entry.Units is not { Count: > 0 and <= FightEntry.MostUnits } || !entry.Units.All(IsKnownUnit));
        if (InData.Entries.Count == 0)
            InData.Entries = StartingSquads();
    }

    /// <summary>Rebuilds the store, so that every item stands under its own, prefixed id.</summary>
    public static void ValidateInventory(UserData InData)
    {
        var saved = InData.Items?.Data?.Values.SelectMany(items => items?.Values.AsEnumerable() ?? []).ToList() ?? [];
        InData.Items = new ItemStore();
        foreach (var item in saved.Where(item => !string.IsNullOrEmpty(item?.Type) && !string.IsNullOrEmpty(item.UID)))
        {
            if (item.Amount < 0)
                Log.Warning($"The profile holds {item.Amount} of {item.UID}, which reads as none.");
            item.Amount = Math.Max(0, item.Amount);
            if (item.Type == Constants.IDS.FightEntry)
                item.UID = item.UID.WithPrefix(Constants.FightEntry.PREFIX);
            if (item.Type == Constants.IDS.Unit)
                item.UID = item.UID.WithPrefix(Constants.Units.PREFIX);
            if (item.Type == Constants.IDS.Unit && Table?.GetUnitMaxLevel(item.UID) is >= 0 and int highest)
                item.Amount = Math.Min(item.Amount, highest);
            InData.Items.Add(item);
        }

        // The coin counter needs an item to follow, even an empty one.
        InData.Items.Add(TovrenaStatics.Soft(0));
    }

    public static void ValidateCurrentActivePlayerUnit(UserData InData)
    {
        var heroes = InData.Items.Get(Constants.IDS.Unit)?.Values.Where(IsKnownHero).ToList() ?? [];
        if (heroes.Count == 0 && Configs.Exist)
        {
            heroes = Initial.Data.FindAll(item => item.Type == Constants.IDS.Unit);
            InData.Items.Add(heroes);
        }

        if (heroes.Count == 0)
            Log.Error("Player has no units!");
        else if (!heroes.Exists(hero => hero.UID == InData.currentPlayerUnitId))
            InData.currentPlayerUnitId = heroes[0].UID;
    }

    /// <summary>
    /// Squads that the board could never show leave the profile, or fights would be sized from an army that is never seen.
    /// The caller saves, if at all.
    /// </summary>
    public void LeaveOut(IReadOnlyList<FightEntryData> InBeyondRoom, int InRoom)
    {
        if (InBeyondRoom.Count == 0)
            return;

        var left = new HashSet<FightEntryData>(InBeyondRoom, ReferenceEqualityComparer.Instance);
        Entries.RemoveAll(left.Contains);
        Log.Warning($"The board holds at most {InRoom} squads, so {left.Count} more of the profile are left out.");
    }

    private static void ValidateProgress(UserData InData)
    {
        if (InData.teamId is not (Constants.Teams.TEAM_1_ID or Constants.Teams.TEAM_2_ID))
            InData.teamId = Constants.Teams.PLAYER_DEFAULT_TEAM;

        InData.CurrentLevel = Math.Max(1, InData.CurrentLevel);
        InData.EntryCostCounter = Math.Max(0, InData.EntryCostCounter);

        // Without a list, the cells that squads stand on are the ones known to have been unlocked.
        var locked = InData.LockedGridCells ?? Initial.LockedGridCells.Except(InData.Entries.Select(entry => entry.GetCell()));
        InData.LockedGridCells = [.. locked.Distinct()];
    }

    private static bool IsKnownUnit(Item? InUnit) =>
        InUnit is { Type: Constants.IDS.Unit, Amount: >= 0 } && InUnit.Amount <= Table?.GetUnitMaxLevel(InUnit.UID);

    private static bool IsKnownHero(Item InHero) => !Configs.Exist || Configs.I.heroes.GetHeroData(InHero.UID) is not null;
}
