using static Tovrena.FightController;

namespace Tovrena.Playtest;

/// <summary>The bot's way through the levels, and the figures by which its fairness is judged.</summary>
public sealed class Campaign(HeadlessGame game, Bot bot)
{
    private const int HopelessStreak = 30;

    public List<FightRecord> Fights { get; } = [];
    public int Wins => Fights.Count(fight => fight.IsWon);
    public int LongestLosingStreak => LongestRun(fight => !fight.IsWon);
    public int LongestRunWithoutPurchase => LongestRun(fight => fight.Purchases == 0);
    public float MedianFightSeconds => Median(fight => fight.Seconds);
    public float MedianFightAdSeconds => Median(fight => fight.AdSeconds);
    public FightRecord? LongestFight => Fights.MaxBy(fight => fight.Seconds);

    /// <summary>Plays until that level is won.</summary>
    /// <exception cref="TimeoutException">The game is stuck.</exception>
    public void Play(int lastLevel, Action<FightRecord>? onFight = null)
    {
        while (game.User.CurrentLevelIndex <= lastLevel)
        {
            Fights.Add(PlayRound());
            onFight?.Invoke(Fights[^1]);
            if (LongestLosingStreak >= HopelessStreak)
                throw new TimeoutException($"Level {game.User.CurrentLevelIndex} cannot be won.");
        }
    }

    /// <summary>The ads watched in the whole campaign, by offer.</summary>
    public IReadOnlyDictionary<AdOffer, int> AdsWatched => bot.AdsWatched;

    private FightRecord PlayRound()
    {
        var adsBefore = bot.AdsWatched.ToDictionary();
        int purchases = bot.Shop();
        var user = game.User;
        var record = new FightRecord(
            user.CurrentLevelIndex, purchases, game.Money, TovrenaStatics.GetActiveHeroLevel(
                ), game.Squads, user.LockedCellsAmount);
        if (!bot.GetToNextFight())
            throw new TimeoutException($"There is no way into the fight of level {record.Level}.");

        var fight = game.Fight!;
        var squads = game.Allies.Where(unit => !unit.IsHero).ToList();
        var enemies = game.Enemies.Where(unit => !unit.IsBoss && !unit.IsCastle).ToList();
        record = record with
        {
            ArmyWorth = squads.Sum(Worth),
            EnemyWorth = enemies.Sum(Worth),
            TopEnemyLevel = enemies.Select(unit => unit.Level).DefaultIfEmpty().Max(),
        };
        // The fight stands still under an ad, so the time that its ads took is counted apart.
        int adFrames = 0;
        void CountAd() => adFrames += game.IsAdShowing ? 1 : 0;
        game.Host.Stepped += CountAd;
        var result = bot.PlayFight();
        game.Host.Stepped -= CountAd;
        if (result == EFightResult.NONE)
        {
            throw new TimeoutException(
                $"The fight of level {record.Level} does not end: after {fight.ElapsedTime:0} s it stands still or has run too long.");
        }

        bot.CollectReward();
        var (toys, enemyCount) = fight.initialUnitsAmount;
        var ads = bot.AdsWatched.Select(kind => (kind.Key, Count: kind.Value - adsBefore.GetValueOrDefault(kind.Key)))
            .Where(kind => kind.Count > 0).ToDictionary();
        return record with
        {
            Toys = toys,
            Enemies = enemyCount,
            IsWon = result == EFightResult.WIN,
            Seconds = fight.ElapsedTime,
            AdSeconds = adFrames * HeadlessHost.FrameSeconds,
            Ads = ads,
        };
    }

    /// <summary>
    /// The share of fights won on each span of that many levels, the first level being 1. The last span ends at the last
    /// level that was fought.
    /// </summary>
    public IEnumerable<(int First, int Last, float Share)> WinsBySpan(int span) =>
        Fights.GroupBy(fight => (fight.Level - 1) / span).OrderBy(group => group.Key).Select(group =>
            (group.Key * span + 1, group.Max(fight => fight.Level), group.Count(fight => fight.IsWon) / (float)group.Count()));

    private static long Worth(FightUnit unit) => 1L << Math.Min(unit.Level, 62);

    private float Median(Func<FightRecord, float> of) => Fights.Select(of).Order().ElementAtOrDefault(Fights.Count / 2);

    private int LongestRun(Func<FightRecord, bool> holds)
    {
        int run = 0;
        return Fights.Select(fight => run = holds(fight) ? run + 1 : 0).DefaultIfEmpty().Max();
    }
}
