namespace Tovrena.Playtest;

/// <summary>The players who pose for the pictures.</summary>
internal static class Armies
{
    public static readonly SavedGame Small =
        new(new("FE_ONE", 1, 2, 3), new("FE_TWO", 1, 2, 1)) { Level = 2, Fights = 1, Wins = 1 };

    public static readonly SavedGame Medium = new(
        new("FE_ONE", 4, 1, 3), new("FE_ONE", 3, 3, 3), new("FE_THREE", 3, 0, 2), new("FE_THREE", 2, 2, 3),
        new("FE_TWO", 4, 2, 1), new("FE_TWO", 2, 1, 0), new("FE_TWO", 2, 3, 1), new("FE_FOUR", 2, 4, 0))
    {
        Money = 2450,
        Level = 17,
        Purchases = 30,
        HeroLevel = 4,
        Fights = 20,
        Wins = 16,
        LockedCells = [new(3, 5), new(4, 5)],
    };

    /// <summary>A full board: artillery at the back, then shooters, then those who fight up close.</summary>
    public static readonly SavedGame Large = Medium with
    {
        Squads = [.. Grid2D.Area(default, new(5, 6)).Select(cell => new Squad(KindInRow(cell.Y), 3 + cell.X, cell.X, cell.Y))],
        Level = 47,
        HeroLevel = 9,
        LockedCells = [],
    };

    /// <summary>A full board of squads and a hero past their last looks, so that every one carries its extra levels.</summary>
    public static readonly SavedGame Late = Large with
    {
        Squads = [.. Grid2D.Area(default, new(5, 6)).Select(cell => new Squad(KindInRow(cell.Y), 9 + cell.X, cell.X, cell.Y))],
        Level = 121,
        HeroLevel = 12,
    };

    /// <summary>Every look of every squad, from the front left: the lowest level of each kind first.</summary>
    public static readonly SavedGame Ladder = Medium with
    {
        Squads = [.. LookLadder().Select((squad, cell) => new Squad(squad.Kind, squad.Level, cell % 5, cell / 5))],
        LockedCells = [],
    };

    private static IEnumerable<(string Kind, int Level)> LookLadder() =>
        from kind in (string[])[Constants.FightEntry.ONE, Constants.FightEntry.TWO, Constants.FightEntry.THREE, Constants.FightEntry.FOUR]
        let unit = Constants.Units.PREFIX + kind[Constants.FightEntry.PREFIX.Length..]
        from level in Enumerable.Range(0, AllUnitsConfig.GetMaxVisualLevelFor(unit) + 1)
        select (kind, level);

    private static string KindInRow(int row) => row switch
    {
        0 => Constants.FightEntry.FOUR,
        1 or 2 => Constants.FightEntry.TWO,
        3 => Constants.FightEntry.THREE,
        _ => Constants.FightEntry.ONE,
    };
}
