using System.Diagnostics.CodeAnalysis;

namespace Tovrena;

/// <summary>The player's saved profile. It has no version: every load repairs what an older or damaged record lacks.</summary>
public sealed partial class UserData
{
    private static readonly Vector2Int s_firstSquadCell = new(2, 1);

    public int teamId;

    // Each is null until the reader or NewUserData fills it, which is how a load tells that the record lacked it.
    public ItemStore Items = null!;
    public string? currentPlayerUnitId;
    public List<FightEntryData> Entries = null!;
    public int EntryCostCounter;
    public int CurrentLevel;
    public List<Vector2Int> LockedGridCells = null!;

    public int LockedCellsAmount => LockedGridCells?.Count ?? 0;

    private static InitialInventoryConfig Initial => Configs.Exist ? Configs.I.InitialInventory : new InitialInventoryConfig();

    public static UserData Load()
    {
        var saved = Persistence.GetEncrypted<UserData?>(Constants.SaveKeys.UserData, null);
        if (saved?.Entries is not [_, ..])
            return NewUserData();

        ValidateUnitData(saved);
        ValidateInventory(saved);
        ValidateCurrentActivePlayerUnit(saved);
        ValidateProgress(saved);
        return saved;
    }

    public static UserData NewUserData()
    {
        var data = new UserData
        {
            teamId = Constants.Teams.PLAYER_DEFAULT_TEAM,
            Items = new ItemStore(),
            Entries = StartingSquads(),
            CurrentLevel = 1,
            LockedGridCells = [.. Initial.LockedGridCells],
        };
        data.Items.Add(Initial.Data.FindAll(item => item.Type != Constants.IDS.FightEntry));
        ValidateCurrentActivePlayerUnit(data);
        return data;
    }

    public void Save() => Persistence.SaveEncrypted(Constants.SaveKeys.UserData, this);

    /// <summary>Keeps the record itself, which the squad on the board goes on writing its cell into.</summary>
    public bool AddFightEntryRoutine([NotNullWhen(true)] FightEntryData? InNewData, int InCostCounterDelta)
    {
        if (InNewData is null)
            return false;

        // A count read at its bound stays there, so that the next squad is never priced as the first.
        EntryCostCounter = EntryCostCounter.PlusSaturating(InCostCounterDelta);
        Entries.Add(InNewData);
        return true;
    }

    public bool OnGridCellUnlocked(Vector2Int InGridPos) => LockedGridCells?.Remove(InGridPos) ?? false;

    public bool UpdateFightEntryDataOnMerge([NotNullWhen(true)] FightEntryData? InNewData)
    {
        int index = Entries.FindIndex(entry => entry.SamePos(InNewData));
        if (InNewData is null || index < 0)
        {
            Log.Error("WOW! Something went wrong! Please fix it!");
            return false;
        }

        Entries[index] = InNewData;
        return true;
    }

    /// <summary>The units of every squad with that squad id.</summary>
    public List<UnitData?>? GetUnitByUID(string? InUnitUID) => string.IsNullOrEmpty(InUnitUID)
        ? null
        : Entries?.Where(entry => entry.UID == InUnitUID)
            .SelectMany(entry => entry.Units ?? []).Select(TovrenaStatics.AsUnitData).ToList();

    public int GetAverageEntriesLevel() => Entries is [_, ..] ? ((float)Entries.Average(entry => entry.Level)).RoundToInt() : 0;

    public Item? GetCurrentPlayerUnitAsItem() => Items.Get(Constants.IDS.Unit, currentPlayerUnitId);

    private static List<FightEntryData> StartingSquads() =>
        [.. Initial.Data.Select(TovrenaStatics.AsFightEntryData).OfType<FightEntryData>().Select(squad => squad.CopyAt(s_firstSquadCell))];
}
