using Newtonsoft.Json;

namespace Tovrena.Playtest;

/// <summary>Lets the bot play from a new profile, and prints every fight and the campaign's figures.</summary>
public static class CampaignVerb
{
    public static int Run(Options options)
    {
        using var game = HeadlessGame.Start(seed: options.Number("--seed", 1));
        var campaign = new Campaign(game, new Bot(game) { WatchesAds = options.Has("--ads"), Hero = options.Text("--hero") });
        var start = game.Host.Clock.GetUtcNow();
        bool isStuck = false;

        Console.WriteLine("level  bought    money  hero  locks  toys  enemies  seconds  result  squads by level");
        try
        {
            campaign.Play(options.Number("--levels", 40), Print);
        }
        catch (TimeoutException failure)
        {
            Console.Error.WriteLine($"Stuck: {failure.Message}");
            isStuck = true;
        }

        var errors = game.Host.TakeErrors();
        foreach (string error in errors.Distinct())
            Console.Error.WriteLine($"error: {error}");

        Console.WriteLine($"{game.Host.Clock.GetUtcNow() - start:hh\\:mm\\:ss} of play");
        Console.WriteLine(JsonConvert.SerializeObject(new
        {
            level = campaign.Fights.LastOrDefault(fight => fight.IsWon)?.Level ?? 0,
            fights = campaign.Fights.Count,
            wins = campaign.Wins,
            longestLosingStreak = campaign.LongestLosingStreak,
            medianFightSeconds = Math.Round(campaign.MedianFightSeconds, 1),
            longestFightSeconds = Math.Round(campaign.LongestFightSeconds, 1),
            longestRunWithoutPurchase = campaign.LongestRunWithoutPurchase,
            errors = errors.Count,
        }));
        return isStuck || errors.Count > 0 ? 1 : 0;
    }

    private static void Print(FightRecord fight)
    {
        var kinds = fight.Squads.GroupBy(squad => squad.Id).OrderBy(kind => kind.Key)
            .Select(kind => $"{kind.Key} {string.Join(',', kind.Select(squad => squad.Level).OrderDescending())}");
        Console.WriteLine(
            $"{fight.Level,5} {fight.Purchases,7} {fight.Money,8} {fight.HeroLevel,5} {fight.LockedCells,6} {fight.Toys,5} " +
            $"{fight.Enemies,8} {fight.Seconds,8:0.0}  {(fight.IsWon ? "won" : "lost"),-6}  {string.Join("  ", kinds)}");
    }
}
