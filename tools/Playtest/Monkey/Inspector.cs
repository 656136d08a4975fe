/*
 * Compares the running game with its log, its saved record, its board and the progress noted
 * before a relaunch, and reports each mismatch. Monkey calls Inspect after it has counted a frame,
 * and NoteProgress just before a restart. A failed check only adds to the report, so the checks
 * after it still run.
 */
namespace Tovrena.Playtest;

/// <summary>Checks after every frame what must hold whatever the player does.</summary>
internal sealed partial class Inspector(HeadlessGame game, MonkeyReport report)
{
    // The checks that read the saved record or walk the whole scene are too dear for every frame.
    private const int FramesBetweenSearches = 15;

    /// <summary>
    /// Null when nothing is owed. It is compared once, on the first frame with a user after the
    /// note, and then cleared.
    /// </summary>
    private string? _progressOwed;

    /// <summary>Remembers what the next launch must bring back.</summary>
    public void NoteProgress()
    {
        // Without a user the earlier note stays, so two relaunches in quick succession still check
        // the progress from before the first.
        if (TheGameMode.CurrentUser is { } user)
            _progressOwed = Progress.Of(user);
    }

    public void Inspect()
    {
        // Comes before the test for a user, so that errors logged while there is none are reported
        // too.
        ReadLog();
        if (TheGameMode.CurrentUser is not { } user)
            return;

        if (_progressOwed is not null)
            ExpectSame("A relaunch changed the progress", _progressOwed, Progress.Of(user));
        _progressOwed = null;

        Expect(game.Money >= 0, "The money is negative.");
        Expect(game.IsAdShowing == (Time.Scale == 0), "Time does not stand still exactly while an ad shows.");
        // Must run before the early return below, or the time in view and the start of a fight
        // would be missed between searches.
        TrackView();
        if (report.Frames % FramesBetweenSearches != 0)
            return;

        // With nothing saved yet, the profile must still equal that of a new user.
        var saved = Persistence.GetEncrypted<UserData?>(Constants.SaveKeys.UserData, null) ?? UserData.NewUserData();
        ExpectSame("The profile is not saved", Progress.Of(user.UData), Progress.Of(saved));
        if (game.IsOnBoard)
            InspectBoard(user);
        InspectScene();
    }

    private void ReadLog()
    {
        foreach (var entry in game.Host.Log.Where(entry => entry.Level == LogLevel.Error))
        {
            if (entry.Exception is not null)
                report.Add(FaultKind.Exception, entry.Exception.ToString());
            else
                report.Add(FaultKind.Violation, $"Logged: {entry.Message} ({entry.Context})");
        }

        // Entries of every level go, so that the next frame reads only what is new.
        game.Host.Log.Clear();
    }

    private void InspectBoard(UserController user)
    {
        var grid = game.Board.MGrid;
        ExpectSame("The board is not the profile", Progress.Of(user.Entries.Select(Squad.Of)), Progress.Of(game.Squads));
        var locked = grid.Grid2D.AllCells().Where(grid.IsCellLocked).ToHashSet();
        Expect(locked.SetEquals(user.LockedGridCells), "The locks are not the profile's.");
        Expect(game.Squads.DistinctBy(squad => squad.Cell).Count() == game.Squads.Count, "Two squads share a cell.");

        var pieces = game.Board.GetAllMergeEntries()!.ConvertAll(squad => squad.Get<GridObject>()!);
        Expect(pieces.TrueForAll(piece => piece.CurrentGridPos == piece.Get<MergeEntry>()!.FEntry.Pos),
            "A squad's record names another cell than the grid.");
        // The gift joins only after the check above, which expects a MergeEntry on each piece.
        if (game.Mode.MergeStateCtr!.BonusEntry is { Owner.ActiveSelf: true } gift)
            pieces.Add(gift.GridObject);

        var placed = grid.Grid2D.AllCells().Select(grid.Get).OfType<GridObject>().Where(piece => !piece.bStatic).ToList();
        Expect(placed.TrueForAll(pieces.Contains), "The grid holds something that is not on the board.");
        Expect(placed.TrueForAll(piece => piece.Owner == _dragged || piece.Transform.Position == grid.GridToWorld(piece.CurrentGridPos)),
            "A squad stands off its cell.");
        // A dragged piece must keep its cell in the grid. With 8 squads and an active gift there
        // are 9 pieces, so if the grid drops the one in hand, 8 are placed and this fails.
        Expect(pieces.Count == placed.Count, "The grid lacks a squad, or keeps none for the one in hand.");
    }

    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
            report.Add(FaultKind.Violation, otherwise);
    }

    private void ExpectSame(string otherwise, string expected, string actual) =>
        Expect(expected == actual, $"{otherwise}: [{Words(expected, notIn: actual)}] became [{Words(actual, notIn: expected)}]");

    /// <summary>
    /// Keeps the words of one text that the other lacks, so "level 3, team 1" against "level 4,
    /// team 1" reads "[3,] became [4,]". Texts that differ only in order or in repeated words give
    /// empty brackets.
    /// </summary>
    private static string Words(string of, string notIn) => string.Join(' ', of.Split(' ').Except(notIn.Split(' ')));
}
