/*
 * Plays fights with fixed armies and prints how long a frame takes, how much it allocates and how
 * many objects remain after many fights. Run times the start of a fight first, then fights that
 * are drawn, then several rounds without drawing, and counts leftover objects last. Measure
 * collects the frames of one fight in a Sample, from which the averages and percentiles are taken.
 * Each measurement starts a game of its own, while the drawn ones share one OffscreenView.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Tovrena.Desktop;

namespace Tovrena.Playtest;

/// <summary>
/// Measures the cost of a frame in a typical and in the largest fight, and whether fights leave anything behind.
/// </summary>
public static class BenchVerb
{
    // From the first step to the thick of the battle, before it thins out.
    private const int Frames = 600;

    // Undrawn, a fight is over in a blink, which one hiccup of the machine would skew; so the middle one of several counts.
    private const int SimulationRounds = 7;

    // The same backdrop stands after both, so that the two boards differ only by what leaked.
    private const int EarlyFights = 10;
    private const int LateFights = 100;

    /// <summary>
    /// All 30 cells are taken by squads of level 9: the three rows with Y below 3 by FE_TWO, the
    /// other three by FE_ONE.
    /// </summary>
    private static readonly Squad[] s_fullBoard =
        [.. Grid2D.Area(default, new Vector2Int(5, 6)).Select(cell => new Squad(cell.Y < 3 ? "FE_TWO" : "FE_ONE", 9, cell.X, cell.Y))];

    private static readonly SavedGame s_largest = new(s_fullBoard) { Level = 99, HeroLevel = 9, Fights = 200, Wins = 200 };
    /// <summary>
    /// Every second squad, so 15 of the 30. Run pairs it with half the enemies to get a fight of
    /// about half the size.
    /// </summary>
    private static readonly SavedGame s_half = s_largest with { Squads = [.. s_fullBoard.Where((_, index) => index % 2 == 0)] };

    public static int Run(Options options)
    {
        WarmUp.Start();
        using var view = new OffscreenView();

        // First of all, while the code is as cold as in a player's first fight.
        double fightStart = MeasureFightStart(view);
        var largest = Measure(s_largest, view);
        var typical = Measure(Armies.Medium, view);
        // Both sizes are measured in every round, so that a slow spell of the machine is likely to
        // touch both and distort their ratio less.
        var rounds = Enumerable.Range(0, SimulationRounds)
            .Select(_ => (Whole: Measure(s_largest, view: null), Half: Measure(s_half, view: null, enemyShare: 0.5f)))
            .ToList();
        var simulated = Middle(rounds.Select(round => round.Whole));
        var half = Middle(rounds.Select(round => round.Half));

        // A simDoublingRatio near 2 means that the cost grows in step with the units, and one near
        // 4 that it grows with their square. Frame rates are 1000 divided by the mean
        // milliseconds, so a mean of 4 ms gives 250.
        var figures = new Dictionary<string, double>
        {
            ["largestFightUnits"] = simulated.Units,
            ["simMedianMs"] = simulated.Percentile(50),
            ["simP99Ms"] = simulated.Percentile(99),
            ["halfFightUnits"] = half.Units,
            ["simDoublingRatio"] = simulated.Percentile(50) / half.Percentile(50),
            ["allocBytesPerFrame"] = simulated.AllocatedBytes / Frames,
            ["typicalFightUnits"] = typical.Units,
            ["typicalFps"] = 1000 / typical.FrameMs.Average(),
            ["largestFps"] = 1000 / largest.FrameMs.Average(),
            ["drawOverBare"] = typical.FrameMs.Average() / typical.BareMs.Average(),
            ["fightStartMs"] = fightStart,
            ["objectGrowth"] = MeasureGrowth(),
        }.ToDictionary(figure => figure.Key, figure => (decimal)Math.Round(figure.Value, 2));

        foreach (var (key, value) in figures)
            Console.WriteLine(FormattableString.Invariant($"{key,-20} {value,10}"));
        // The same figures again as one line of JSON, for a program to read. They are not judged
        // here: the exit code is 0 whatever they are.
        Console.WriteLine(JsonConvert.SerializeObject(figures));
        return 0;
    }

    private static double MeasureFightStart(OffscreenView view)
    {
        using var game = HeadlessGame.Start(s_largest);
        // A first drawing of the board, kept outside the clock, so that the time covers only the
        // start of the fight and its first picture.
        view.Draw(game.Host.World);
        return Milliseconds(() =>
        {
            game.StartFight();
            view.Draw(game.Host.World);
        });
    }

    /// <summary>
    /// Without a view only the simulation is timed and BareMs stays empty, so its average may be
    /// taken only from a drawn sample.
    /// </summary>
    private static Sample Measure(SavedGame saved, OffscreenView? view, float enemyShare = 1)
    {
        using var game = HeadlessGame.Start(saved);
        var levels = Configs.I.AllLevels;
        // The share scales the upper end of the range and must be set before the fight starts. The
        // cast cuts off fractions: an upper end of 31 with a share of 0.5 becomes 15.
        levels.UnitsInPresetsRange = new Vector2Int(1, (int)(levels.UnitsInPresetsRange.Y * enemyShare));
        game.StartFight();
        view?.Draw(game.Host.World);

        var sample = new Sample(game.Allies.Length + game.Enemies.Length);
        var list = new DrawList();
        for (int frame = 0; frame < Frames; frame++)
        {
            // Only allocations of this thread are counted. The bare drawing comes after both the
            // clock and this counter are read, so it adds to neither.
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Host.Step();
            view?.Draw(game.Host.World);
            sample.FrameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            sample.AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            if (view is not null)
                sample.BareMs.Add(DrawMeshesAlone(game.Host.World, view, list));
        }

        // Frames after the end of a fight would be cheaper and flatter the figures, so a fight
        // that ends early spoils the measurement.
        return game.IsFighting ? sample : throw new InvalidOperationException("The fight ended while it was being measured.");
    }

    /// <summary>
    /// With 7 rounds this takes index 3 of the samples ordered by median. The whole sample is
    /// returned, so its percentiles, units and allocations belong to the same round.
    /// </summary>
    private static Sample Middle(IEnumerable<Sample> rounds) =>
        rounds.OrderBy(sample => sample.Percentile(50)).ElementAt(SimulationRounds / 2);

    /// <summary>
    /// The list is filled and stripped of UI, sprites and shadows before the clock starts, so only
    /// the drawing of what remains is timed.
    /// </summary>
    private static double DrawMeshesAlone(World world, OffscreenView view, DrawList list)
    {
        world.Draw(list);
        list.UI.Clear();
        list.Scene.Sprites.Clear();
        list.Scene.Shadows.Clear();
        return Milliseconds(() => view.Draw(list));
    }

    private static int MeasureGrowth()
    {
        using var game = HeadlessGame.Start(Armies.Medium with { Level = 1 });
        var bot = new Bot(game);

        // Enemies worth half the army lose every time, so that the levels advance in step with the fights.
        Configs.I.AllLevels.WinRateDifficultyMapping = new Vector2(0.5f);
        Configs.I.AllLevels.winRateDifficultyCoefPower = 1000;
        int CountAfter(int fights)
        {
            // The level counts the wins: from level 1, a limit of 10 stops at level 11. The second
            // call goes on in the same game, so its limit of 100 includes the fights already
            // played.
            while (game.User.CurrentLevelIndex <= fights)
            {
                game.StartFight();
                bot.PlayFight();
                bot.CollectReward();
            }

            // Gives objects that go away by themselves ten seconds to do so before the count.
            game.Run(10);
            return game.Host.World.Census.Total;
        }

        int early = CountAfter(EarlyFights);
        return CountAfter(LateFights) - early;
    }

    private static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private sealed record Sample(int Units)
    {
        /// <summary>
        /// Room for all frames is reserved up front, because the list is added to while allocations
        /// are being counted and growing it would show up in the figure.
        /// </summary>
        public List<double> FrameMs { get; } = new(Frames);
        public List<double> BareMs { get; } = new(Frames);
        public long AllocatedBytes { get; set; }

        /// <summary>
        /// Takes a measured value without interpolating. Of 600 frames the 50th percentile is index
        /// 300 and the 99th index 594 in ascending order. The percentage must be below 100, or the
        /// index falls past the end.
        /// </summary>
        public double Percentile(int percent) => FrameMs.Order().ElementAt(FrameMs.Count * percent / 100);
    }
}
