/*
 * Runs a Campaign with a Bot from a new profile and reports it as a table, a share of wins by span
 * and a final line of JSON. Run reads the ad policy, plays while Print writes a row for each
 * finished fight, can keep the profile in a folder, and then sums up. A campaign that gets stuck
 * is still summed up from the fights it finished. Errors go to the error stream, apart from the
 * table.
 */
using Newtonsoft.Json;
using Tovrena.Desktop;

namespace Tovrena.Playtest;

/// <summary>Lets the bot play from a new profile, and prints every fight and the campaign's figures.</summary>
public static class CampaignVerb
{
    /// <summary>
    /// A campaign up to level 100 is reported as 1-40, 41-80 and 81-100. With the default of 40
    /// levels there is a single span.
    /// </summary>
    private const int SpanLevels = 40;

    /// <summary>
    /// Returns 2 for an unknown ad policy, 1 if the campaign got stuck or the game logged an error,
    /// and 0 otherwise.
    /// </summary>
    public static int Run(Options options)
    {
        if (!TryReadPolicy(options, out var ads))
        {
            Console.Error.WriteLine($"--ads takes one of: {string.Join(", ", Enum.GetValues<AdPolicy>().Select(Lower))}");
            return 2;
        }

        using var game = HeadlessGame.Start(seed: options.Number("--seed", 1));
        var campaign = new Campaign(game, new Bot(game) { Ads = ads, Hero = options.Text("--hero") });
        // Taken from the game's clock, so the time printed at the end is time played in the game
        // and not how long the run took.
        var start = game.Host.Clock.GetUtcNow();
        bool isStuck = false;

        Console.WriteLine("level  bought    money  hero  locks  toys  enemies  seconds  ad time  result     worth  enemy worth  top  " +
            "ads      squads by level");
        // Campaign reports both a fight that cannot go on and a hopeless losing streak as a
        // TimeoutException. Any other exception ends the run without a summary.
        try
        {
            campaign.Play(options.Number("--levels", 40), Print);
        }
        catch (TimeoutException failure)
        {
            Console.Error.WriteLine($"Stuck: {failure.Message}");
            isStuck = true;
        }

        // Comes before the errors are taken, because keeping the profile runs the game a little
        // further and errors from that time should count too.
        if (options.Text("--keep") is { } folder)
            Keep(game, folder);

        var errors = game.Host.TakeErrors();
        // A repeated message is printed once but counted each time: the same error three times
        // gives one line here and "errors": 3 below.
        foreach (string error in errors.Distinct())
            Console.Error.WriteLine($"error: {error}");

        Console.WriteLine($"{game.Host.Clock.GetUtcNow() - start:hh\\:mm\\:ss} of play");

        // A wall shows as one span far below the others.
        Console.WriteLine("won by span: " + string.Join(
            "  ", campaign.WinsBySpan(SpanLevels).Select(span => $"{span.First}-{span.Last} {span.Share:0%}")));
        // Without a finished fight the level and the longest fight are 0. Every offer is listed,
        // with 0 if no ad was watched for it, so the keys do not vary from run to run.
        Console.WriteLine(JsonConvert.SerializeObject(new
        {
            level = campaign.Fights.LastOrDefault(fight => fight.IsWon)?.Level ?? 0,
            fights = campaign.Fights.Count,
            wins = campaign.Wins,
            longestLosingStreak = campaign.LongestLosingStreak,
            medianFightSeconds = Math.Round(campaign.MedianFightSeconds, 1),
            medianFightAdSeconds = Math.Round(campaign.MedianFightAdSeconds, 1),
            longestFightSeconds = Math.Round(campaign.LongestFight?.Seconds ?? 0, 1),
            longestFightAdSeconds = Math.Round(campaign.LongestFight?.AdSeconds ?? 0, 1),
            longestRunWithoutPurchase = campaign.LongestRunWithoutPurchase,
            ads = Lower(ads),
            adsWatched = Enum.GetValues<AdOffer>().ToDictionary(Lower, kind => campaign.AdsWatched.GetValueOrDefault(kind)),
            errors = errors.Count,
        }));
        return isStuck || errors.Count > 0 ? 1 : 0;
    }

    // Without the flag no ad is watched; "--ads" alone, as it was once written, takes every offer.
    private static bool TryReadPolicy(Options options, out AdPolicy policy)
    {
        policy = AdPolicy.None;
        if (!options.Has("--ads"))
            return true;

        string? name = options.Text("--ads");
        // In "--ads --levels 60" the text after the flag is the next flag, so this counts as
        // "--ads" alone.
        if (name is null || name.StartsWith("--", StringComparison.Ordinal))
        {
            policy = AdPolicy.All;
            return true;
        }

        // TryParse also accepts numbers, so "77" would pass as a policy that has no name;
        // IsDefined turns it away.
        return Enum.TryParse(name, ignoreCase: true, out policy) && Enum.IsDefined(policy);
    }

    private static string Lower<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();

    // One letter and a count for each kind of ad watched in the round: g gift, s squad, h help, r revive, m multiplier.
    private static string AdsOf(FightRecord fight) =>
        fight.Ads.Count == 0
            ? "-"
            : string.Join(' ', fight.Ads.OrderBy(kind => kind.Key).Select(kind => $"{Lower(kind.Key)[0]}{kind.Value}"));

    // The game's own folder under that one, so that the window can go on from where the bot stopped.
    private static void Keep(HeadlessGame game, string folder)
    {
        // Lets the game run for one more second before its stored values are read, so that late
        // changes can still reach them.
        game.Run(1);
        string gameFolder = Path.Combine(folder, "Tovrena");
        Directory.CreateDirectory(gameFolder);
        // Create empties a file that is already there, so an earlier profile kept in the same
        // folder is replaced.
        using var file = File.Create(Path.Combine(gameFolder, PreferenceFile.FileName));
        PreferenceJson.Write(file, game.Host.Stored.Values);
    }

    private static void Print(FightRecord fight)
    {
        // Squads are grouped by kind with the highest level first: FE_ONE at levels 0 and 2 and
        // FE_TWO at 1 print as "FE_ONE 2,0  FE_TWO 1".
        var kinds = fight.Squads.GroupBy(squad => squad.Id).OrderBy(kind => kind.Key)
            .Select(kind => $"{kind.Key} {string.Join(',', kind.Select(squad => squad.Level).OrderDescending())}");
        // The widths and the order of the columns must match the heading that Run prints, so
        // change both together.
        Console.WriteLine(
            $"{fight.Level,5} {fight.Purchases,7} {fight.Money,8} {fight.HeroLevel,5} {fight.LockedCells,6} {fight.Toys,5} " +
            $"{fight.Enemies,8} {fight.Seconds,8:0.0} {fight.AdSeconds,8:0.0}  {(fight.IsWon ? "won" : "lost"),-6} {fight.ArmyWorth,9} " +
            $"{fight.EnemyWorth,12} {fight.TopEnemyLevel,4}  {AdsOf(fight),-7}  {string.Join("  ", kinds)}");
    }
}
