/*
 * Plays the merge board as a player would, with drags, button presses, ads and restarts, and
 * checks squads, money, locks and markers afterwards. Most tests follow one path: a SavedGame
 * describes the board, HeadlessGame.Start loads it, input is sent, and the result is read from
 * game.Squads, game.User or the scene. Cells are written as column and row on a board of five by
 * six, so a full one holds 30 squads. A restart in the middle of a test shows what was saved.
 * AssertEachStandsOnItsCell checks that grid, world position and saved record still agree after
 * squads have moved.
 */
using static Tovrena.Tests.Observations;

namespace Tovrena.Tests;

public class BoardStories
{
    private static readonly Squad s_knights = new("FE_ONE", 0, 1, 1);

    /// <summary>
    /// Thirty equal squads, so any two of them can merge. Tests make room by skipping the first
    /// squads or filtering out a cell, and replace kinds and levels where no pair may exist.
    /// </summary>
    private static Squad[] FullBoard =>
        [.. Grid2D.Area(default, new Vector2Int(5, 6)).Select(cell => new Squad("FE_ONE", 0, cell.X, cell.Y))];

    [Fact]
    public void A_new_player_loads_into_a_board_with_a_hero_a_squad_and_money_for_a_pair()
    {
        using var game = HeadlessGame.Launch();
        game.Run(0.5f);
        Assert.Equal("Loading", Scene.Name);
        game.WaitFor(() => game.IsOnBoard, "the board", mostSeconds: 0.7f);
        game.WaitForBoard();

        Assert.True(game.Host.Device.IsKeptAwake);
        Assert.Equal([new Squad("FE_ONE", 0, 2, 1)], game.Squads);
        Assert.NotNull(game.Mode.MergeStateCtr!.PlayerController.PlayerUnit!.Visual);

        // The starting money pays for these two squads and no third, which the last assertion
        // confirms.
        game.Press<UIAddUnitButton>();
        game.Press<UIAddUnitButton>();

        Assert.Equal([(1, 2), (2, 2)], game.Squads.Where(squad => squad.Id == "FE_TWO").Select(squad => squad.Cell));
        Assert.False(TovrenaStatics.UserHasResForUnitFromButton());
    }

    /// <summary>
    /// The knights are dragged from (1, 1) while the other squad waits at (3, 1). The expected text
    /// lists squads by row, then column, so a squad that moves also changes its place in it:
    /// knights dropped at (0, 3) are named after the FE_TWO at (3, 1).
    /// </summary>
    [Theory]
    [InlineData("FE_ONE", 0, 3, 1, "FE_ONE:1@3,1")] // an equal squad merges
    [InlineData("FE_TWO", 0, 1, 1, "FE_ONE:0@1,1 FE_TWO:0@3,1")] // its own cell takes it back
    [InlineData("FE_ONE", 1, 3, 1, "FE_ONE:1@1,1 FE_ONE:0@3,1")] // another level swaps
    [InlineData("FE_TWO", 0, 3, 1, "FE_TWO:0@1,1 FE_ONE:0@3,1")] // another kind swaps
    [InlineData("FE_TWO", 0, 0, 3, "FE_TWO:0@3,1 FE_ONE:0@0,3")] // an empty cell takes it
    [InlineData("FE_TWO", 0, 0, 4, "FE_ONE:0@1,1 FE_TWO:0@3,1")] // a lock sends it back
    [InlineData("FE_TWO", 0, 1, 8, "FE_ONE:0@1,1 FE_TWO:0@3,1")] // so does the floor
    public void A_drop_is_resolved_and_survives_a_kill(string otherId, int otherLevel, int toX, int toY, string expected)
    {
        using var game =
            HeadlessGame.Start(new SavedGame(s_knights, new Squad(otherId, otherLevel, 3, 1)) { LockedCells = [new(0, 4)] });
        string Board() => string.Join(' ', game.Squads.Select(squad => $"{squad.Id}:{squad.Level}@{squad.X},{squad.Y}"));

        // By way of another cell, so that a drop on its own cell is a drag too.
        game.Host.Send(new InputEvent.PointerPressed(game.PixelOf((1, 1))), new InputEvent.PointerMoved(game.PixelOf((2, 3))));
        game.Host.Send(new InputEvent.PointerMoved(game.PixelOf((toX, toY))), new InputEvent.PointerReleased(game.PixelOf((toX, toY))));
        Assert.Equal(expected, Board());
        AssertEachStandsOnItsCell(game);

        // A killed game gets no orderly end, so the same board afterwards means the drop had
        // already been saved.
        game.Restart(kill: true);
        Assert.Equal(expected, Board());
    }

    [Fact]
    public void Two_top_level_squads_merge_into_one()
    {
        // Taken from the tables, so the test holds when they gain levels. The merged squad keeps
        // the top level and stands on the target cell.
        int top = TopLevel.OfSquad("FE_TWO");
        using var game = HeadlessGame.Start(new SavedGame(new Squad("FE_TWO", top, 1, 1), new Squad("FE_TWO", top, 2, 1)));

        game.Drag(from: (1, 1), to: (2, 1));

        Assert.Equal([new Squad("FE_TWO", top, 2, 1)], game.Squads);
    }

    [Fact]
    public void A_merge_on_a_full_board_has_freed_a_cell_by_the_time_its_squad_is_announced()
    {
        using var game = HeadlessGame.Start(new SavedGame(FullBoard));
        // Null until the event fires, and Assert.True fails on null, so a merge that is never
        // announced fails the test too. The value is read inside the handler because room that
        // appears later would be too late for its listeners.
        bool? hadRoom = null;
        game.Mode.EventOnNewEntry += (_, _, _) => hadRoom = game.Mode.MergeStateCtr!.HasRoom;

        game.Drag(from: (0, 0), to: (1, 0));

        Assert.True(hadRoom);
        Assert.Equal(29, game.Squads.Count);
    }

    [Fact]
    public void A_squad_in_hand_keeps_its_cell_from_squads_placed_meanwhile()
    {
        // One cell, (0, 5), is free.
        var board = FullBoard.Where(squad => squad.Cell != (0, 5)).ToArray();
        using var game = HeadlessGame.Start(new SavedGame(board) { Money = 1_000_000 });
        var merge = game.Mode.MergeStateCtr!;

        // Held over the floor, from the very cell at which bought squads are aimed.
        game.Host.Send(new InputEvent.PointerPressed(game.PixelOf((2, 2))), new InputEvent.PointerMoved(game.PixelOf((2, 8))));
        // The cell of the lifted squad is not counted as free: there is room for one squad but not
        // for two. The first purchase takes (0, 5); the second is refused, leaves the money alone
        // and brings up the message.
        Assert.Equal((true, false), (merge.HasRoom, game.Board.MGrid.HasRoomFor(2)));
        merge.BuyEntry();
        int paid = game.Money;
        merge.BuyEntry();
        game.Run(0.5f);
        Assert.Equal(paid, game.Money);
        Assert.Equal(Locale.GetText("SID_NO_GRID_SPACE_AVAILABLE"), game.Find<UIPopupMessage>().Description.Text);

        // Released over the floor, the squad returns to (2, 2). Had a purchase taken that cell,
        // fewer than 30 distinct cells would be counted.
        game.Host.Send(new InputEvent.PointerReleased(game.PixelOf((2, 8))));
        Assert.Equal(30, game.Squads.DistinctBy(squad => squad.Cell).Count());
        Assert.Contains(game.Squads, squad => squad.Cell == (0, 5));
        AssertEachStandsOnItsCell(game);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_gift_comes_only_with_room_for_itself_and_one_squad(int freeCells, bool shown)
    {
        // Skipping one squad leaves one free cell, which is too few, as the gift would then fill
        // the board. With two free cells it appears and one remains.
        var board = FullBoard.Skip(freeCells).ToArray();
        using var game = HeadlessGame.Start(new SavedGame(board) { Fights = 2 });

        Assert.Equal(shown, Scene.Find<UnitBonusEntry>() is { Owner.ActiveSelf: true });
    }

    [Fact]
    public void Pairs_are_marked_and_a_drag_marks_only_its_partners()
    {
        using var game = HeadlessGame.Start(new SavedGame(
            s_knights, s_knights with { X = 2 }, s_knights with { X = 3 }, new("FE_TWO", 0, 0, 0), new("FE_TWO", 0, 1, 0), new(
                "FE_TWO",
                1,
                2,
                0)));
        // Counts markers by sprite. The three knights share one look and the two FE_TWO of level 0
        // another; the FE_TWO of level 1 has no partner and gets no marker.
        var looks = Scene.FindAll<MergePairIndication>()
            .CountBy(marker => marker.m_spriteRenderer.Sprite!).Select(look => look.Value);
        Assert.Equal([3, 2], looks);

        game.Host.Send(new InputEvent.PointerPressed(game.PixelOf((1, 1))), new InputEvent.PointerMoved(game.PixelOf((1, 3))));
        Assert.Empty(Scene.FindAll<MergePairIndication>());
        // The dragged knights have two partners left on the board, and those two are marked.
        Assert.Equal(2, Scene.FindAll<MergePairIndicationOnDrag>().Count());

        // Losing the focus ends the drag as a drop where the pointer last was, so the knights land
        // on (1, 3) and the five pair markers return.
        game.Host.Send(new InputEvent.FocusLost());
        Assert.Contains(s_knights with { Y = 3 }, game.Squads);
        Assert.Equal(5, Scene.FindAll<MergePairIndication>().Count());
    }

    [Fact]
    public void Cells_unlock_in_order_for_their_price_and_nothing_is_paid_once_none_is_left()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights) { Money = 1_000_000, LockedCells = [new(3, 4), new(0, 5)] });
        int price = TovrenaStatics.GetCellCost().Amount;
        // Of the 30 cells 25 have a visual while (3, 4) is the next to unlock; all 30 have one
        // after the restart, when (0, 5) is next.
        Assert.Equal(25, Scene.FindAll<GridCellVisual>().Count());

        game.Press<UIUnlockGridCellButton>();
        game.Restart(kill: true);
        Assert.Equal([new Vector2Int(0, 5)], game.User.LockedGridCells);
        Assert.Equal(1_000_000 - price, game.Money);
        Assert.Equal(30, Scene.FindAll<GridCellVisual>().Count());

        Assert.False(game.Shows("SID_ALL_CELLS"));
        game.Press<UIUnlockGridCellButton>();
        int left = game.Money;
        // Called past the button with no lock left: the count stays at zero and the money read
        // just before must not change.
        game.Mode.MergeStateCtr!.UnlockCell(false);
        Assert.Equal((0, left), (game.User.LockedCellsAmount, game.Money));
        game.Run(0.1f);
        Assert.True(game.Shows("SID_ALL_CELLS"));
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(0)] // no ad either, for it could not pay
    public void Buying_for_a_full_board_costs_nothing_and_says_why(int money)
    {
        using var game = HeadlessGame.Start(new SavedGame(FullBoard) { Money = money });
        Assert.False(game.Find<UIAddUnitButton>().ADSBG!.ActiveSelf);

        game.Press<UIAddUnitButton>();
        game.Run(0.5f);

        Assert.False(game.IsAdShowing);
        // EntryCostCounter must stay at zero as well, so a refused purchase is not counted as one.
        Assert.Equal((money, 30, 0), (game.Money, game.Squads.Count, game.User.EntryCostCounter));
        Assert.Equal(Locale.GetText("SID_NO_GRID_SPACE_AVAILABLE"), game.Find<UIPopupMessage>().Description.Text);
    }

    // A board of squads that are all unlike cannot merge, and one with no lock cannot grow: the toast, the same on every
    // full board, must then send no player looking for a merge or a lock that is not there.
    [Theory]
    [InlineData(true, true, "en")]
    [InlineData(true, false, "en")]
    [InlineData(false, true, "en")]
    [InlineData(false, false, "en")]
    [InlineData(false, false, "ru")]
    public void A_full_boards_toast_says_only_what_is_true_of_every_full_board(bool hasPair, bool hasLock, string language)
    {
        Vector2Int locked = new(0, 5);
        // Without a pair, squad i gets kind i % Count and level i / Count. With four kinds, squads
        // 1 and 5 would share a kind but stand at levels 0 and 1, so no two agree in both. With a
        // lock, its cell is left out and 29 squads fill the rest.
        var board = FullBoard.Where(squad => !hasLock || squad.Cell != (locked.X, locked.Y))
            .Select((squad, i) => hasPair ? squad : squad with { Id = Squad.Kinds[i % Squad.Kinds.Count], Level = i / Squad.Kinds.Count });
        using var game = HeadlessGame.Start(
            new SavedGame([.. board]) { LockedCells = hasLock ? [locked] : [] },
            prepare: host => host.Device.Language = language);

        game.Press<UIAddUnitButton>();
        game.Run(0.5f);

        string toast = game.Find<UIPopupMessage>().Description.Text;
        Assert.Equal(Locale.GetText("SID_NO_GRID_SPACE_AVAILABLE"), toast);
        // Covers the English words and the Russian stems in either case, so one pattern serves
        // both languages.
        Assert.DoesNotMatch(@"(?i)merge|unlock|объедин|откр", toast);
    }

    [Fact]
    public void A_cell_unlocked_for_an_ad_on_a_full_board_brings_back_the_squad_ad()
    {
        var board = FullBoard.Where(squad => squad.Cell != (0, 5)).ToArray();
        using var game = HeadlessGame.Start(new SavedGame(board) { LockedCells = [new(0, 5)] });
        var squadAd = game.Find<UIAddUnitButton>().ADSBG!;
        // No room, no offer. Opening the last cell must switch the offer on without a restart, and
        // the squad it pays for is the thirtieth.
        Assert.False(squadAd.ActiveSelf);

        game.Press<UIUnlockGridCellButton>();
        game.CloseAd();
        Assert.True(squadAd.ActiveSelf);
        game.Press<UIAddUnitButton>();
        game.CloseAd();

        Assert.Equal(30, game.Squads.Count);
    }

    [Fact]
    public void Buying_a_squad_that_the_tables_lack_costs_nothing()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights) { Money = 5000 });
        // Replaced after the start, so the unknown id is met at the moment of buying and not while
        // the game loads.
        Configs.I.AddFightEntry.Entries = ["FE_GONE"];

        game.Press<UIAddUnitButton>();

        Assert.Equal(5000, game.Money);
        Assert.Contains("FE_GONE", Assert.Single(game.Host.TakeErrors()));
    }

    /// <summary>
    /// Both buttons are tried in each row. Watched ads give a second squad and open the lock; ads
    /// closed early leave one squad and one lock.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0)]
    [InlineData(false, 1, 1)]
    public void Without_money_the_buttons_offer_ads_that_pay_only_when_watched(bool watched, int squads, int locks)
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights) { LockedCells = [new(0, 5)] });

        game.Press<UIUnlockGridCellButton>();
        // The game stands still and silent behind an ad. The check after both ads shows that this
        // is undone whether or not they were watched.
        Assert.True(game.Host.Audio.Paused && Time.Scale == 0);
        game.CloseAd(watched);
        game.Press<UIAddUnitButton>();
        game.CloseAd(watched);

        Assert.False(game.Host.Audio.Paused || Time.Scale == 0);
        // The counter stays at zero even when a squad was gained, so one paid for by an ad does
        // not count as bought.
        Assert.Equal((squads, locks, 0), (game.Squads.Count, game.User.LockedCellsAmount, game.User.EntryCostCounter));
    }

    [Fact]
    public void The_gift_offers_one_squad_and_two_in_turn_across_restarts()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights) { Fights = 2 });
        Assert.Equal(1, game.Find<UnitBonusEntry>().BonusUnitsAmount);

        game.Restart();
        var gift = game.Find<UnitBonusEntry>();
        var (x, y) = gift.GridObject.CurrentGridPos;
        // Dragging the gift onto the knights swaps the two, and the second drag swaps them back.
        // After the third the gift stands at (1, 1) and the knights at (x, y), so its two squads
        // appear at (1, 1) and (1, 2).
        game.Drag(from: (x, y), to: (1, 1));
        Assert.Equal([s_knights with { X = x, Y = y }], game.Squads);
        game.Drag(from: (x, y), to: (1, 1));
        Assert.Equal([s_knights], game.Squads);
        AssertEachStandsOnItsCell(game);
        game.Drag(from: (x, y), to: (1, 1));

        game.Press(gift.MyButton.Owner);
        game.CloseAd();
        Assert.Equal([(1, 1), (1, 2), (x, y)], game.Squads.Select(squad => squad.Cell));
        Assert.False(gift.Owner.ActiveSelf);

        // A watched ad starts the turns again, whichever offer it was watched for.
        game.Restart();
        game.Press(game.Find<UnitBonusEntry>().MyButton.Owner);
        game.CloseAd();
        Assert.Equal(4, game.Squads.Count);
        game.Restart();
        // The offer just watched was of one squad, so plain turn-taking would now give two.
        Assert.Equal(1, game.Find<UnitBonusEntry>().BonusUnitsAmount);
    }

    [Fact]
    public void A_squad_that_gains_or_loses_units_keeps_the_old_ones_and_spreads_them_anew()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights));
        var squad = game.Board.GetAllMergeEntries()![0].FEntry;
        // A copy of the squad's data with its first unit repeated, so that only the number of
        // units differs between refreshes.
        FightEntryData Sized(int count) => new(squad.Data) { Units = [.. Enumerable.Repeat(squad.Data.Units![0], count)] };
        void AssertInFormation() => Assert.All(
            squad.Units.Index(),
            unit => Assert.Equal(squad.GetUnitPossOffset(unit.Index, squad.Units.Count), unit.Item.Transform.LocalPosition));

        squad.Refresh(Sized(4), TovrenaStatics.PlayerTeamID());
        // Taken as a list of its own, to compare the same units after later refreshes. Going from
        // four to five must keep these four in order but move them, since a unit's offset depends
        // on the squad's size.
        var four = squad.Units.ToList();
        var places = four.ConvertAll(unit => unit.Transform.LocalPosition);
        squad.Refresh(Sized(5), TovrenaStatics.PlayerTeamID());
        Assert.Equal(four, squad.Units.Take(4));
        Assert.NotEqual(places, squad.Units.Take(4).Select(unit => unit.Transform.LocalPosition));
        AssertInFormation();

        squad.Refresh(Sized(2), TovrenaStatics.PlayerTeamID());
        Assert.Equal(four.Take(2), squad.Units);
        AssertInFormation();
    }

    [Fact]
    public void A_gift_of_two_with_room_for_one_gives_one_squad_of_the_full_level()
    {
        Vector2Int[] open = [new(2, 2), new(2, 3)];
        var squads = Grid2D.Area(default, new Vector2Int(5, 6)).Except(open)
            .Select(cell => new Squad("FE_THREE", 1, cell.X, cell.Y));

        // The shop has moved on a level: its squads, and a single gift, are of level 1; two gifts would be of level 0.
        using var game = HeadlessGame.Launch(new SavedGame([.. squads]) { Money = 1_000_000, Purchases = 36, Fights = 2 });
        // Launch returns while the loading scene is still up, so the value is stored before the
        // board and its gift are built.
        Persistence.SaveEncrypted(UnitBonusEntry.SaveKey, 2);
        game.WaitForBoard();
        var gift = game.Find<UnitBonusEntry>();
        Assert.Equal(2, gift.BonusUnitsAmount);

        game.Press<UIAddUnitButton>();
        var (x, y) = gift.GridObject.CurrentGridPos;
        // The bought squad makes 29 and the gift stands on the last cell. Its ad can therefore
        // give one squad, on the gift's own cell, at the level of a single gift.
        Assert.Equal(29, game.Squads.Count);
        game.Press(gift.MyButton.Owner);
        game.CloseAd();

        Assert.Equal(30, game.Squads.Count);
        Assert.Equal(1, game.Squads.Single(squad => squad.Cell == (x, y)).Level);
        Assert.False(gift.Owner.ActiveSelf);
    }

    [Fact]
    public void The_lowest_lagging_squad_can_be_levelled_up_for_an_ad()
    {
        // The knights at level 0 trail the FE_ONE of level 3 the furthest. FE_TWO is at level 0
        // too, but has no higher squad of its kind.
        using var game =
            HeadlessGame.Start(new SavedGame(new("FE_ONE", 3, 0, 0), new("FE_ONE", 2, 2, 2), s_knights, new("FE_TWO", 0, 4, 0)));

        game.Press(game.Find<UILevelUpUnitButton>().MyButton.Owner);
        game.CloseAd();
        game.Restart(kill: true);

        Assert.Contains(s_knights with { Level = 1 }, game.Squads);
    }

    [Fact]
    public void Saved_squads_without_a_usable_cell_take_the_nearest_free_one()
    {
        // Two squads claim (1, 1), so one moves to (1, 2). The third lies far to the right and
        // below row 0, and the nearest free cell is the corner (4, 0). Three squads leave 27 of 30
        // cells free.
        using var game = HeadlessGame.Start(new SavedGame(s_knights, s_knights with { Level = 1 }, new("FE_TWO", 0, 9000, -7)));

        Assert.Equal([(4, 0), (1, 1), (1, 2)], game.Squads.Select(squad => squad.Cell));
        Assert.Equal(27, game.Board.MGrid.GetFreeCellsAmount());
    }

    /// <summary>Each movable object stands where the board holds it, and each squad's record names that cell.</summary>
    private static void AssertEachStandsOnItsCell(HeadlessGame game)
    {
        var grid = game.Board.MGrid;
        var squads = game.Board.GetAllMergeEntries()!;
        var gift = Scene.Find<UnitBonusEntry>();
        // The gift may be missing; OfType drops the null that Append then adds.
        foreach (var placed in squads.Select(entry => entry.Get<GridObject>()!).Append(gift?.GridObject).OfType<GridObject>())
        {
            // Looked up by its own position, the grid must return this very object, which catches
            // two objects that claim one cell.
            Assert.Same(placed, grid.Get(placed.CurrentGridPos));
            Assert.True(
                Vector3.Distance(grid.GridToWorld(placed.CurrentGridPos), placed.Transform.Position) < 1e-4f,
                $"{placed.Owner.Name} stands at {placed.Transform.Position}, away from its cell {placed.CurrentGridPos}");
        }

        // The gift has no such record, so this last check covers the squads alone.
        Assert.All(squads, entry => Assert.Equal(entry.Get<GridObject>()!.CurrentGridPos, entry.FEntry.Pos));
    }
}
