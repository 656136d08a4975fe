/*
 * Turns a seed into a saved game, a language and a region for the monkey to start with.
 * Monkey.Play launches the game with Saved and Prepare, and heads its report with ToString. The
 * dice drawn from here go on to play the run, so a draw added, dropped or moved changes what a
 * seed plays.
 */
using Tovrena.Content;

namespace Tovrena.Playtest;

/// <summary>The player that a seed starts as. Twenty seeds in a row cover every mix of profile, language and region.</summary>
internal sealed record MonkeyStart(string Profile, SavedGame? Saved, string Language, string Region)
{
    private static readonly string[] s_heroes = ["U_HERO_ONE", "U_HERO_TWO", "U_HERO_THREE"];

    /// <summary>
    /// Seed 7 gives 7 % 5 = 2, "late"; it is odd, so "en"; and 7 / 2 = 3 is odd, so "DE".
    /// </summary>
    public static MonkeyStart For(int seed, Random dice)
    {
        (string profile, var saved) = (seed % 5) switch
        {
            0 => ("rich", Veteran(dice, squads: 4, bestSquad: 1, level: 3) with { Money = int.MaxValue - 100 }),
            2 => ("late", Veteran(dice, squads: 14, bestSquad: 9, level: dice.Next(30, 200))),
            3 => ("full board", Veteran(dice, squads: Arena.Columns * Arena.Rows, bestSquad: 4, level: dice.Next(5, 25))),
            _ => ("new player", null),
        };
        return new MonkeyStart(profile, saved, seed % 2 == 0 ? "ru" : "en", seed / 2 % 2 == 0 ? "US" : "DE");
    }

    public void Prepare(HeadlessHost host) => (host.Device.Language, host.Device.Region) = (Language, Region);

    public override string ToString() => $"{Profile}, {Language}-{Region}";

    private static SavedGame Veteran(Random dice, int squads, int bestSquad, int level)
    {
        var cells = Grid2D.Area(default, new Vector2Int(Arena.Columns, Arena.Rows)).ToList();
        // Lazy, so the squads are drawn when the constructor's argument is built, before the draws
        // below. Walking it twice would draw another army.
        var army = cells.Take(squads).Select(cell => new Squad(dice.Pick(Squad.Kinds), dice.Next(bestSquad + 1), cell.X, cell.Y));
        return new([.. army])
        {
            Money = dice.Next(level * 1000),
            Level = level,
            Team = dice.Next(1, 3),
            Purchases = level,
            Hero = dice.Pick(s_heroes),
            HeroLevel = bestSquad,
            Fights = level,
            Wins = level - 1,
            LockedCells = [.. cells.Skip(squads + dice.Next(8))],
            HasRated = false,
        };
    }
}
