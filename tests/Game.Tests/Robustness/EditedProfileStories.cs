/*
 * Damages a stored profile, loads it and checks what the game makes of it. Most tests launch the
 * game, change a record before the board is up, then wait for the board, since the change has to
 * be in place when the profile is read. Others start from a SavedGame that already holds the
 * extreme value. A drag or a finished fight then makes the game save, and another launch shows
 * whether the mended value reached the disk and the warning is gone.
 */
using Engine;
using Newtonsoft.Json.Linq;

namespace Tovrena.Tests;

/// <summary>
/// A profile edited by hand keeps all that is sound in it: what is out of bounds is mended and told once, and reaches the
/// disk only with the player's next save.
/// </summary>
public class EditedProfileStories
{
    private static readonly Squad s_knights = new("FE_ONE", 0, 2, 0);

    private static string[] Warnings(HeadlessGame game) =>
        [.. game.Host.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    /// <summary>What the next launch warns of, and only that.</summary>
    private static string[] WarningsAtTheNextLaunch(HeadlessGame game)
    {
        game.Host.Log.Clear();
        game.Restart();
        return Warnings(game);
    }

    /// <summary>
    /// The first row is int.MaxValue + 1, the smallest whole number that no longer fits; NaN has no
    /// nearest bound and reads as 0.
    /// </summary>
    [Theory]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("99999999999999999999999", int.MaxValue)]
    [InlineData("1e30", int.MaxValue)]
    [InlineData("NaN", 0)]
    public void Coins_beyond_what_they_can_hold_read_as_their_bound_and_the_rest_stands(string coins, int mended)
    {
        using var game = HeadlessGame.Launch(new SavedGame(s_knights, new Squad("FE_TWO", 1, 0, 1)) { Level = 7, Money = 1 });
        // Money = 1 above is what puts this exact text into the record; with another amount the
        // replacement would match nothing and the profile would stay sound.
        Edit(Constants.SaveKeys.UserData, json => json.Replace("\"Amount\":1,", $"\"Amount\":{coins},"));
        game.WaitForBoard();

        Assert.Equal((mended, 7, 2), (game.Money, game.User.CurrentLevelIndex, game.Squads.Count));
        Assert.Contains("SOFT.Amount", Assert.Single(Warnings(game)));

        // Mended in memory: until the player saves, the stored record is as it was, and says so again.
        Assert.Single(WarningsAtTheNextLaunch(game));
        // Moves the second squad to a free cell, which is enough to make the game save.
        game.Drag(from: (0, 1), to: (1, 1));
        Assert.Empty(WarningsAtTheNextLaunch(game));
        Assert.Equal(mended, game.Money);
    }

    [Fact]
    public void A_level_beyond_what_it_can_hold_reads_as_the_top_one_and_a_win_keeps_it_there()
    {
        using var game = HeadlessGame.Launch(new SavedGame(s_knights) { Level = 7 });
        Edit(Constants.SaveKeys.UserData, json => json.Replace("\"CurrentLevel\":7", "\"CurrentLevel\":5000000000"));
        game.WaitForBoard();
        Assert.Equal(int.MaxValue, game.User.CurrentLevelIndex);

        // A win would raise the level by one, which at int.MaxValue would wrap to a negative
        // number if it were not held there.
        game.User.FightComplete(FightController.EFightResult.WIN, null);
        game.Restart();

        Assert.Equal(int.MaxValue, game.User.CurrentLevelIndex);
    }

    [Fact]
    public void Squads_bought_up_to_the_bound_stay_there_with_the_next_purchase()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights) { Purchases = int.MaxValue });
        // Taken before the purchase: the price follows the counter, so a counter that stays at its
        // bound must leave the price as it was.
        var price = TovrenaStatics.GetUnitCost();

        game.User.AddNewEntryRoutine(new FightEntryData { UID = "FE_ONE", XPos = 0, YPos = 0 }, 1);

        Assert.Equal(int.MaxValue, game.User.EntryCostCounter);
        Assert.Equal(price.Amount, TovrenaStatics.GetUnitCost().Amount);
    }

    // The rate is wins / (fights + 2), so that a newcomer's stays low.
    [Theory]
    [InlineData(float.NaN, 8, 8, 8, 0.8f)]
    [InlineData(3, 8, 8, 8, 0.8f)]
    [InlineData(-5, -3, 0, 0, 0)]
    [InlineData(float.PositiveInfinity, float.NegativeInfinity, 16_777_216, 0, 0)]
    public void Combat_counts_that_cannot_stand_are_mended_so_the_win_rate_stays_within_0_and_1(
        float fights, float wins, float soundFights, float soundWins, float rate)
    {
        using var game = HeadlessGame.Launch(new SavedGame(s_knights));
        var counts = FStats.New();
        counts.SetFloatStat(Constants.UserStats.CombatsTotal, fights);
        counts.SetFloatStat(Constants.UserStats.CombatsWin, wins);
        Persistence.SaveEncrypted(UserController.StatsSaveKey, counts);
        game.WaitForBoard();

        Assert.Equal((soundFights, soundWins), (game.User.UStats!.Get_FLOAT("CombatsTotal"), game.User.UStats.Get_FLOAT("CombatsWin")));
        Assert.Equal(rate, game.User.GetWinRate(), 3);
        Assert.Contains("combat counts", Assert.Single(Warnings(game)));
        var stored = Persistence.GetEncrypted<FStats>(UserController.StatsSaveKey)!;
        // The stored record still holds the damaged count, as loading mends only the copy in
        // memory.
        Assert.Equal(fights, stored.GetFloat("CombatsTotal"));

        game.User.FightComplete(FightController.EFightResult.LOSE, null);
        Assert.Empty(WarningsAtTheNextLaunch(game));
        // In the last row both sides stay at 16,777,216, because adding 1 to that float rounds
        // back to it.
        Assert.Equal(soundFights + 1, game.User.UStats!.Get_FLOAT("CombatsTotal"));
    }

    [Fact]
    public void Squads_beyond_the_board_s_room_leave_the_profile_and_fights_are_sized_from_those_it_shows()
    {
        // The positions repeat after 5 x 6 = 30 squads, so nearly all of them claim a cell that is
        // already taken.
        var squads = Enumerable.Range(0, 50_000).Select(i => new Squad("FE_ONE", 0, i % 5, i / 5 % 6));
        using var game = HeadlessGame.Start(new SavedGame([.. squads]));

        int shown = game.Squads.Count;
        Assert.Equal(shown, game.User.Entries.Count);
        Assert.Contains($"at most {shown} squads", Assert.Single(Warnings(game)));

        // Both squads are of the same kind and level, so the drop merges them: the game saves, and
        // one squad fewer is left.
        game.Drag(from: (0, 0), to: (1, 0));
        Assert.Empty(WarningsAtTheNextLaunch(game));
        Assert.Equal(shown - 1, game.Squads.Count);
    }

    [Fact]
    public void Negative_coins_read_as_none_and_are_told_once()
    {
        using var game = HeadlessGame.Start(new SavedGame(s_knights, new Squad("FE_TWO", 1, 0, 1)) { Money = -500 });

        Assert.Equal(0, game.Money);
        Assert.Contains("-500 of SOFT", Assert.Single(Warnings(game)));
        game.Drag(from: (0, 1), to: (1, 1));
        Assert.Empty(WarningsAtTheNextLaunch(game));
    }

    /// <summary>Changes a record's text as a hand edit would, with no check of what it writes.</summary>
    private static void Edit(string record, Func<string, string> change)
    {
        // Goes past Persistence to the stored text itself. It must be encrypted again with the
        // same key, or the game would meet an unreadable record instead of an edited one.
        string key = $"{record}_cr";
        string json = XOREncryption.Decrypt(Preferences.GetString(key), Persistence.CryptoKey);
        Preferences.SetString(key, XOREncryption.Encrypt(change(json), Persistence.CryptoKey));
    }
}
