/*
 * Answers questions about prices, teams, level kinds and the player's best levels from two
 * sources: the current user and the configuration tables. Both are looked up anew on each call
 * through User and Tables, so nothing is cached here and calls made before either exists get a
 * fallback. The boss rules and the environment choice share BossCycle.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tovrena;

/// <summary>Rules that board, fight and screens share. Each has a fallback for a missing game mode or configuration.</summary>
public static partial class TovrenaStatics
{
    /// <summary>
    /// Charged in soft currency for a unit or a cell when the user or the tables are missing.
    /// </summary>
    private const int FallbackPrice = 777;

    private static UserController? User => TheGameMode.CurrentUser;
    private static Configs? Tables => Configs.Exist ? Configs.I : null;
    /// <summary>
    /// Zero means no bosses and no castles, and the level checks test for it before dividing. With
    /// a cycle of 5, bosses stand at 5 and 10 and castles at 6 and 11.
    /// </summary>
    private static int BossCycle => Tables?.AllLevels.BossCycle ?? 0;

    public static int PlayerTeamID() => User?.TeamID ?? Constants.Teams.PLAYER_DEFAULT_TEAM;

    public static int EnemyTeamID() =>
        PlayerTeamID() == Constants.Teams.TEAM_2_ID ? Constants.Teams.TEAM_1_ID : Constants.Teams.TEAM_2_ID;

    /// <summary>An amount of the soft currency.</summary>
    public static Item Soft(int InAmount) => new(Constants.Inv.TYPE_RES, Constants.Inv.RES_SOFT, InAmount, 0);

    /// <summary>
    /// A unit item carries its level in Amount, whereas a squad item carries it in MaxAmount.
    /// </summary>
    public static UnitData? AsUnitData(Item? InItem) =>
        InItem?.Type == Constants.IDS.Unit ? Tables?.AllUnits.GetUnitData(InItem.UID, InItem.Amount) : null;

    /// <summary>
    /// Answers a new record built from the table's entry, not the table's own object.
    /// </summary>
    public static FightEntryData? AsFightEntryData(Item? InItem) =>
        InItem?.Type == Constants.IDS.FightEntry && Tables?.AllUnits.GetFightEntry(InItem.UID, InItem.MaxAmount) is { } entry
            ? new FightEntryData(entry)
            : null;

    public static bool IsConsumable([NotNullWhen(true)] Item? InItem) => InItem?.Type == Constants.Skills.ResType;

    public static Item GetUnitCost() =>
        User is { } user && Tables is { } tables ? tables.AddFightEntry.GetEntryCost(user.EntryCostCounter) : Soft(FallbackPrice);

    /// <summary>
    /// The price depends on how many cells are still locked, so it changes with each unlock.
    /// </summary>
    public static Item GetCellCost() =>
        User is { } user && Tables is { } tables ? tables.UnlockCells.GetUnlockCost(user.LockedCellsAmount) : Soft(FallbackPrice);

    public static bool UserHasResForUnitFromButton() => User?.HasItem(GetUnitCost()) ?? false;

    public static bool UserHasResForCellUnlock() => User?.HasItem(GetCellCost()) ?? false;

    /// <summary>
    /// Whole division: with a cycle of 5, a counter of 12 gives 2. A zero cycle is excluded before
    /// it can divide.
    /// </summary>
    public static int GetUnitFromButtonLevel() =>
        User is { } user && Tables?.AddFightEntry.LevelUpCycle is int cycle and not 0
            ? Math.Max(0, user.EntryCostCounter / cycle)
            : 0;

    /// <summary>
    /// Rounds toward zero: 149 gives 100, and 49 gives 0.
    /// </summary>
    public static int GetFiftyAlignedDigit(int InValue) => InValue / 50 * 50;

    public static bool IsBossLevel(int InLevelIndex) => BossCycle != 0 && InLevelIndex > 0 && InLevelIndex % BossCycle == 0;

    /// <summary>A castle follows each boss.</summary>
    public static bool IsCastleLevel(int InLevelIndex) => BossCycle != 0 && InLevelIndex >= 2 && InLevelIndex % BossCycle == 1;

    /// <summary>
    /// The environment changes every BossCycle + 2 levels and then wraps. With a cycle of 5 and a
    /// highest id of 3, indexes 0 to 6 give 0, 7 to 13 give 1, and 28 gives 0 again. The highest id
    /// is included and must not be negative.
    /// </summary>
    public static int GetEnvironmentID(int a_maxEnvId) =>
        User is { } user && Configs.Exist ? user.CurrentLevelIndex / (BossCycle + 2) % (a_maxEnvId + 1) : 0;

    public static int PlayerTotalCombats() => User?.GetTotalCombats() ?? 0;

    public static int PlayerTotalWins() => User?.GetTotalWins() ?? 0;

    public static int AveragePlayerEntryLevel() => User?.AverageEntriesLevel ?? 0;

    /// <summary>
    /// The cast to a nullable int makes Max answer null for no match, where a plain int would
    /// throw.
    /// </summary>
    public static int MaxPlayerEntryLevel(string? InEntryID) =>
        User?.Entries.Where(entry => entry.UID == InEntryID).Max(entry => (int?)entry.Level) ?? 0;

    public static int MaxPlayerUnitLevel(string? a_unitId) =>
        User?.Entries.SelectMany(entry => entry.Units ?? []).Where(unit => unit.UID == a_unitId).Max(unit => (int?)unit.Amount)
            ?? 0;

    public static int GetActiveHeroLevel() => User?.GetCurrentPlayerUnit()?.Level ?? 1;
}
