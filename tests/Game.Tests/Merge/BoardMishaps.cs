/*
 * Puts the board into awkward states and checks that nothing is lost, paid or left behind: a drag
 * cut off by a fight, a lock outside the grid, a squad with no cell, a hero without money. Each
 * test starts a headless game from a SavedGame and compares the board, the profile and the logged
 * errors.
 */
namespace Tovrena.Tests;

public class BoardMishaps
{
    private static readonly Squad s_knights = new("FE_ONE", 0, 1, 1);

    [Fact]
    public void No_marker_stays_on_the_field_when_the_board_ends_during_a_drag()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights, s_knights with { X = 2 }));
        // No release is sent, so the drag is still open when the fight starts.
        game.Host.Send(new InputEvent.PointerPressed(game.PixelOf((1, 1))), new InputEvent.PointerMoved(game.PixelOf((1, 3))));
        Assert.Single(Scene.FindAll<APairMarker>());

        game.Mode.FightStatePlease();
        game.WaitFor(() => game.IsFighting, "the fight");

        Assert.Empty(Scene.FindAll<APairMarker>());
    }

    [Fact]
    public void A_lock_off_the_board_is_reported_and_unlocked_in_its_turn()
    {
        // The grid is five by six, so (9, 9) is reported, yet it keeps its place in the profile's
        // list. The free unlock takes it first and (0, 5) stays locked.
        using var game = HeadlessGame.Start(new SavedGame(s_knights) { LockedCells = [new(9, 9), new(0, 5)] });
        Assert.Equal(["Unable to lock grid cell! (9, 9)"], game.Host.TakeErrors());

        game.Mode.MergeStateCtr!.UnlockCell(bFreeUnlock: true);

        Assert.Equal([new Vector2Int(0, 5)], game.User.LockedGridCells);
        Assert.True(game.Board.MGrid.IsCellLocked(new Vector2Int(0, 5)));
    }

    [Fact]
    public void A_saved_squad_for_which_no_cell_is_left_stays_in_the_profile_and_no_gift_appears()
    {
        // All cells but (1, 1) are locked and the knights hold that one, so neither the second
        // squad nor a gift has anywhere to go.
        var locks = Grid2D.Area(default, new Vector2Int(5, 6)).Where(cell => cell != new Vector2Int(1, 1));
        var homeless = new Squad("FE_TWO", 2, 3, 3);
        using var game = HeadlessGame.Start(new SavedGame(s_knights, homeless) { LockedCells = [.. locks], Fights = 2 });

        Assert.Equal([s_knights], game.Squads);
        Assert.Equal([s_knights, homeless], game.User.Entries.Select(Squad.Of));
        Assert.Null(Scene.Find<UnitBonusEntry>());
    }

    [Fact]
    public void A_hero_that_cannot_be_paid_for_is_neither_bought_nor_upgraded()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights));
        var heroes = game.Mode.MergeStateCtr!.PlayerController;

        heroes.BuyHero("U_HERO_TWO", a_free: false);
        heroes.UpgradeHero("U_HERO_ONE", a_free: false);
        heroes.UpgradeHero("U_HERO_THREE", a_free: true);

        Assert.Equal(["Something went wrong here!", "Something went wrong here!"], game.Host.TakeErrors());
        var owned = Assert.Single(game.User.UData.Items.Get(Constants.IDS.Unit)!.Values);
        Assert.Equal(("U_HERO_ONE", 0), (owned.UID, owned.Amount));
    }
}
