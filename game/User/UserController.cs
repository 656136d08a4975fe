/*
 * Joins the saved profile, the fight counts and the trophy road behind one component. BeginPlay
 * loads the three and must run before other calls, since the profile and the road are null until
 * then. Queries and changes are passed on to the profile, and its item events are raised again
 * here until EndPlay. FightComplete brings the parts together: it pays the reward, moves the
 * profile and the road on after a win, and then updates the counts from which GetWinRate works.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tovrena;

/// <summary>
/// Owns the profile, the combat statistics and the trophy road. Additions save at once; removals and setters do not.
/// </summary>
public sealed class UserController : Component
{
    public enum ESaveData
    {
        USER_DATA = 0,
        STATS = 1,
        TROPHY_ROAD = 2,
    }

    public const string StatsSaveKey = "DefaultStatsSaveKey";

    // The counts are kept as floats, which hold every whole number up to this one, and a count above it cannot grow.
    private const float MostCombats = 1 << 24;

    public bool bDEBUG_DONT_SAVE;
    public int DEBUG_LEVEL = -1;

    public event ItemStore.OnItemChanged? EventOnItemChanged;

    public UserData UData = null!;
    /// <summary>
    /// Stays null when no Stats component is found; the totals then read as 0 and fights go
    /// uncounted.
    /// </summary>
    public Stats? UStats;
    public ATrophyRoad TRoad = null!;

    /// <summary>Every unit of every saved squad.</summary>
    public List<UnitData?> Units => [.. Entries.SelectMany(entry => entry.Units ?? []).Select(TovrenaStatics.AsUnitData)];
    public List<FightEntryData> Entries => UData.Entries;
    public int CurrentLevelIndex => UData.CurrentLevel;
    public int AverageEntriesLevel => UData.GetAverageEntriesLevel();
    public int EntryCostCounter => UData.EntryCostCounter;
    public int LockedCellsAmount => UData.LockedCellsAmount;
    public List<Vector2Int> LockedGridCells => UData.LockedGridCells;

    public int TeamID
    {
        get => UData.teamId;
        set => UData.teamId = value;
    }

    public string? CurrentPlayerUnitId
    {
        get => UData.currentPlayerUnitId;
        set => UData.currentPlayerUnitId = value;
    }

    /// <summary>
    /// The profile must come first, because the trophy road takes its level from it.
    /// </summary>
    public void BeginPlay()
    {
        InitUserData();
        InitStats();
        InitTrophyRoad();
    }

    public void PostInit() { }

    /// <summary>
    /// The null check lets this run even if BeginPlay never loaded a profile.
    /// </summary>
    public void EndPlay() => UData?.Items.EventOnItemChanged -= ItemsOnEventOnItemChanged;

    public void AddItem(Item? InNewItem)
    {
        UData.Items.Add(InNewItem);
        UData.Save();
    }

    /// <summary>
    /// Returns whether the profile took the entry, and saves only then. The attribute promises
    /// callers that the entry is not null when the result is true.
    /// </summary>
    public bool AddNewEntryRoutine([NotNullWhen(true)] FightEntryData? InNewEntry, int InCostCounterDelta) =>
        SaveIf(UData.AddFightEntryRoutine(InNewEntry, InCostCounterDelta));

    public bool GridCellUnlock(Vector2Int InGridPos) => SaveIf(UData.OnGridCellUnlocked(InGridPos));

    public bool EntryLevelIUp([NotNullWhen(true)] FightEntryData? InNewEntry) =>
        SaveIf(UData.UpdateFightEntryDataOnMerge(InNewEntry));

    public void Save(ESaveData InSaveDataType)
    {
        if (InSaveDataType == ESaveData.USER_DATA)
            UData.Save();
        else if (InSaveDataType == ESaveData.STATS)
            UStats?.Save();
        else if (InSaveDataType == ESaveData.TROPHY_ROAD)
            TRoad.Save();
    }

    /// <summary>Takes all of the amount or nothing.</summary>
    public bool RemoveItem(Item? InRemoveMe)
    {
        Item? remained = null;
        return UData.Items.Remove(InRemoveMe, ref remained, false);
    }

    /// <summary>
    /// Returns false when no squad stands on the cell. If two share it, only the first in the list
    /// goes.
    /// </summary>
    public bool RemoveEntry(Vector2Int InPos) =>
        UData?.Entries?.Find(entry => entry.GetCell() == InPos) is { } found && Entries.Remove(found);

    /// <summary>
    /// The reward is added whatever the result, so a lost or abandoned fight can pay too. Only a
    /// win raises the level.
    /// </summary>
    public void FightComplete(FightController.EFightResult InResult, Item? InReward)
    {
        AddItem(InReward);
        if (InResult == FightController.EFightResult.WIN)
        {
            // A level read at its bound stays there rather than wrapping round below the first.
            UData.CurrentLevel = UData.CurrentLevel.PlusSaturating(1);
            UData.Save();
            // The road is given the profile's new level and does not count for itself, so the two
            // cannot drift apart.
            TRoad.SetLevel(UData.CurrentLevel);
            TRoad.Save();
        }

        UpdateCombatStats(InResult);
    }

    public void UpdateCombatStats(FightController.EFightResult InResult)
    {
        // A fight that was left counts neither as fought nor as won; any other result adds to the
        // total.
        if (InResult == FightController.EFightResult.EXIT || UStats is null)
            return;

        UStats.Set_INT(Constants.UserStats.CombatsTotal, GetTotalCombats() + 1);
        if (InResult == FightController.EFightResult.WIN)
            UStats.Set_INT(Constants.UserStats.CombatsWin, GetTotalWins() + 1);
        UStats.Save();
    }

    public Item? GetItem(string? InType, string? InUID) => UData.Items.Get(InType, InUID);

    public Item? GetHero(string? a_id) => GetItem(Constants.IDS.Unit, a_id);

    public bool HasItem(Item? InItem) => UData.Items.Has(InItem);

    public UnitData? GetCurrentPlayerUnit() => TovrenaStatics.AsUnitData(UData.GetCurrentPlayerUnitAsItem());

    /// <summary>
    /// Also hands back the item behind the unit, overwriting whatever the caller passed in.
    /// </summary>
    public UnitData? GetCurrentPlayerUnit(ref Item? o_item)
    {
        o_item = UData.GetCurrentPlayerUnitAsItem();
        return TovrenaStatics.AsUnitData(o_item);
    }

    /// <summary>Takes a squad id.</summary>
    public List<UnitData?>? GetUnits(string? InUnitUID) => UData.GetUnitByUID(InUnitUID);

    /// <summary>
    /// The list is new, so adding or removing leaves the store alone, but its items are the store's
    /// own objects.
    /// </summary>
    public List<Item> GetConsumables() => UData.Items.Get(Constants.Skills.ResType)?.Values.ToList() ?? [];

    public int GetTotalCombats() => UStats?.Get_INT(Constants.UserStats.CombatsTotal) ?? 0;

    public int GetTotalWins() => UStats?.Get_INT(Constants.UserStats.CombatsWin) ?? 0;

    /// <summary>Two fights that were never won keep a newcomer's rate low.</summary>
    public float GetWinRate()
    {
        if (!TheGameMode.Exist)
            return 1;

        // With 3 wins in 3 fights the rate is 3 / 5 = 0.6, and with no fights it is 0 / 2 = 0.
        int fights = GetTotalCombats() + 2;
        // A sum of 0 or less, as from a count of -2, gives 0 and avoids dividing by zero.
        return fights > 0 ? Math.Clamp((float)GetTotalWins() / fights, 0, 1) : 0;
    }

    /// <summary>
    /// Stores the rate as wins out of 10 fights, so 0.5 becomes 5 wins and finer steps than 0.1 are
    /// rounded away.
    /// </summary>
    public void DEBUG_SetWinRate(float InWinRate)
    {
        UStats?.Set_INT(Constants.UserStats.CombatsTotal, 10);
        UStats?.Set_INT(Constants.UserStats.CombatsWin, (InWinRate * 10).RoundToInt());
    }

    private void InitUserData()
    {
        UData = UserData.Load();
        UData.Items.EventOnItemChanged += ItemsOnEventOnItemChanged;
    }

    private void InitStats()
    {
        UStats = Get<Stats>();
        if (UStats is null)
            Log.Error("Unable to init User Stats! Fix it please!", Owner);
        else
            UStats.BeginPlay(StatsSaveKey);
        // Comes after the stats have begun play, so that the loaded counts are the ones checked.
        MendCombatCounts();
    }

    /// <summary>
    /// Counts edited by hand are mended in memory, as the difficulty is worked out from them: no count is negative or no
    /// number, and no player has won more fights than fought.
    /// </summary>
    private void MendCombatCounts()
    {
        if (UStats is null)
            return;

        float fights = UStats.Get_FLOAT(Constants.UserStats.CombatsTotal), wins = UStats.Get_FLOAT(Constants.UserStats.CombatsWin);
        // Wins are bounded first, because the fights are then raised to at least that number: 3
        // fights and 5 wins become 5 and 5, while -2 fights and NaN wins become 0 and 0.
        float soundWins = Sound(wins), soundFights = Math.Max(Sound(fights), soundWins);
        // Counts that already hold are not written again and raise no warning.
        if (soundFights.Equals(fights) && soundWins.Equals(wins))
            return;

        UStats.Set_FLOAT(Constants.UserStats.CombatsTotal, soundFights);
        UStats.Set_FLOAT(Constants.UserStats.CombatsWin, soundWins);
        Log.Warning(FormattableString.Invariant(
            $"The combat counts of {fights} fights and {wins} wins cannot stand, so they read as {soundFights} and {soundWins}."));
    }

    /// <summary>
    /// NaN needs its own test, since Math.Clamp would return it unchanged; an infinite count ends
    /// at one of the bounds.
    /// </summary>
    private static float Sound(float count) => float.IsNaN(count) ? 0 : Math.Clamp(count, 0, MostCombats);

    private void InitTrophyRoad()
    {
        TRoad = ATrophyRoad.Load();
        TRoad.Init(Configs.I.TrophyRoad);
        // The profile's level is set last, so it prevails over whatever level the road was loaded
        // with.
        TRoad.SetLevel(UData.CurrentLevel);
    }

    /// <summary>
    /// Hands the flag back, so that callers can save and report the outcome in one expression.
    /// </summary>
    private bool SaveIf(bool bChanged)
    {
        if (bChanged)
            UData.Save();
        return bChanged;
    }

    private void ItemsOnEventOnItemChanged(Item a_current, int a_delta, bool a_newItem) =>
        EventOnItemChanged?.Invoke(a_current, a_delta, a_newItem);
}
