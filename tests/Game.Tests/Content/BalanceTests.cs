/*
 * Checks the real game tables for balance and for numbers that stay in range. A bot plays a short
 * campaign, each merged squad fights the two that it replaces, and prices, rewards and unit levels
 * are pushed to their extremes. A failure here can come from a changed table as well as from
 * changed code. Duel sets up the squad fights and removes whatever else could decide them.
 */
using Tovrena.Content;
using static Tovrena.FightController.EFightResult;

namespace Tovrena.Tests;

public class BalanceTests
{
    [Fact]
    public void A_newcomer_wins_the_first_two_fights_and_gets_past_a_boss_and_a_castle()
    {
        using var game = HeadlessGame.Start();
        var campaign = new Campaign(game, new Bot(game));

        campaign.Play(lastLevel: 5);

        Assert.All(campaign.Fights.Take(2), fight => Assert.True(fight.IsWon));
        Assert.InRange(campaign.LongestLosingStreak, 0, 4);
        Assert.InRange(campaign.LongestRunWithoutPurchase, 0, 2);
    }

    [Theory]
    [InlineData("FE_ONE")]
    [InlineData("FE_TWO")]
    [InlineData("FE_THREE")]
    [InlineData("FE_FOUR")]
    public void A_merged_squad_beats_the_two_that_it_was_made_from(string id)
    {
        var squads = Tables.Read.AllUnits.Entries!.Where(squad => squad.UID == id).ToList();
        // The last entry has no higher level to merge into, so it is left out. This relies on the
        // table listing a squad's levels in rising order.
        Assert.All(squads.SkipLast(1), squad => Duel(id, squad.Level, squad.Units!));
    }

    [Fact]
    public void No_price_or_reward_overflows_up_to_level_1000_nor_a_reward_up_to_level_10000()
    {
        using var game = HeadlessGame.Start();
        var tables = Configs.I;
        int multiplier = game.Result.MultiplyRewardButton.MinMaxMultiplier.Y + 1;
        // Amounts are widened to long before they are multiplied, so an overflow shows up as a
        // value out of range instead of wrapping round.
        var rewards = Enumerable.Range(1, 1000)
            .Select(level => (long)tables.AllLevels.GetFightReward(level, WIN).Amount).ToList();

        // As many squads as every multiplied reward together could ever pay for.
        var squads = new List<long>();
        // Buys squads until the purse is empty, each at the price for the number already bought.
        // At least 1 is taken each time, so a price of zero or below cannot keep the loop going,
        // and is still caught by the range check.
        for (long purse = rewards.Sum() * multiplier; purse > 0; purse -= Math.Max(1, squads[^1]))
            squads.Add(tables.AddFightEntry.GetEntryCost(squads.Count).Amount);

        long[] amounts =
        [
            .. rewards.Select(reward => reward * multiplier),
            .. squads,
            .. Enumerable.Range(0, game.User.LockedCellsAmount + 1)
                .Select(locks => (long)tables.UnlockCells.GetUnlockCost(locks).Amount),
            .. Enumerable.Range(0, tables.AllUnits.GetUnitMaxLevel(game.User.CurrentPlayerUnitId))
                .Select(level => (long)tables.heroes.GetCost(level).Amount),
        ];
        // The limit leaves a hundredfold margin below the largest int.
        Assert.All(amounts, amount => Assert.InRange(amount, 1, int.MaxValue / 100));

        // Prices follow purchases, which a board stops long before, but a reward follows the level alone.
        Assert.All(
            Enumerable.Range(1, 10_000),
            level => Assert.InRange((long)tables.AllLevels.GetFightReward(level, WIN).Amount * multiplier, 1, int.MaxValue));
    }

    [Fact]
    public void The_tables_hold_enough_unit_levels_for_the_hardest_level_against_a_full_board()
    {
        int top = TopLevel.OfSquad("FE_ONE");
        var board = Grid2D.Area(default, new Vector2Int(5, 6)).Select(cell => new Squad("FE_ONE", top, cell.X, cell.Y));

        // The first level has the fewest enemies to spread the army's worth over. Running past the tables is logged as an error.
        using var game =
            HeadlessGame.Start(new SavedGame([.. board]) { HeroLevel = TopLevel.OfUnit("U_HERO_ONE"), Fights = 10_000, Wins = 10_000 });
        game.StartFight();

        // The lower bound keeps the test honest: if the enemies came out weak, staying within the
        // tables would prove nothing.
        Assert.InRange(game.Enemies.Max(enemy => enemy.Level), 12, Configs.I.AllUnits.GetUnitMaxLevel("U_ONE"));
    }

    private static void Duel(string id, int level, List<Item> units)
    {
        // The units are copied before MaxAmount is set, so the shared table entries stay as they
        // were. Doubling the list gives the two squads that merge into level + 1.
        var both = new EnemyPresetData { Units = [.. units.Concat(units).Select(unit => new Item(unit) { MaxAmount = 100 })] };
        using var duel = new Battle(new SavedGame(new Squad(id, level + 1, 2, 3)), both);
        // Pickups and the hero could tip the fight, so both are taken out before it runs.
        duel.Fight.Get<PickupController>()!.m_possiblePickups.Clear();
        Battle.Kill(duel.Hero);

        // The two stand as they would on a board: in formation, on neighbouring cells.
        foreach (var (index, unit) in duel.Enemies.Index())
        {
            // Whole division picks the squad and the remainder picks the place in it: with three
            // units each, index 4 is the second squad's second unit, one cell to the left.
            var cell = new Vector3(-Arena.CellSize * (index / units.Count), Arena.FrontLine, 0);
            unit.Transform.Position = cell + new FightEntry().GetUnitPossOffset(index % units.Count, units.Count);
        }

        duel.Game.WaitFor(() => !duel.Game.IsFighting, "the duel", mostSeconds: 60);

        Assert.Equal([WIN], duel.Results);
    }
}
