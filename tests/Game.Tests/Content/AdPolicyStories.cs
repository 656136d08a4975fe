namespace Tovrena.Tests;

// The campaign's figures for a player who watches ads are only worth what its policies are: each must take what it
// says and nothing more. Ten levels bring the gift, squad offers, a boss fight that goes badly and a castle.
public class AdPolicyStories
{
    private const int Levels = 10;

    [Theory]
    [InlineData(AdPolicy.None)]
    [InlineData(AdPolicy.Board)]
    [InlineData(AdPolicy.Fight)]
    [InlineData(AdPolicy.All)]
    public void Each_policy_takes_its_own_offers_and_no_others(AdPolicy policy)
    {
        using var game = HeadlessGame.Start();
        var campaign = new Campaign(game, new Bot(game) { Ads = policy });

        campaign.Play(Levels);

        int Watched(AdOffer offer) => campaign.AdsWatched.GetValueOrDefault(offer);
        int MostInOneFight(AdOffer offer) => campaign.Fights.Max(fight => fight.Ads.GetValueOrDefault(offer));
        var takesBoard = policy != AdPolicy.None;
        Assert.Equal(takesBoard ? campaign.Fights.Count : 0, Watched(AdOffer.Multiplier));
        Assert.Equal(takesBoard, Watched(AdOffer.Squad) > 0);
        Assert.Equal(takesBoard, Watched(AdOffer.Gift) > 0);
        // The fight stands still under its own ads and only those: the board's come before it or after.
        float watch = game.Find<Dravelle.HouseAds>().WatchSeconds;
        Assert.All(campaign.Fights, fight =>
        {
            int ads = fight.Ads.GetValueOrDefault(AdOffer.Help) + fight.Ads.GetValueOrDefault(AdOffer.Revive);
            Assert.InRange(fight.AdSeconds, ads * watch, ads * (watch + 0.5f));
        });
        var (help, revive) = (MostInOneFight(AdOffer.Help), MostInOneFight(AdOffer.Revive));
        switch (policy)
        {
            case AdPolicy.None or AdPolicy.Board:
                Assert.Equal((0, 0), (help, revive));
                break;
            case AdPolicy.Fight:
                Assert.Equal((1, 1), (help, revive));
                break;
            default:
                Assert.True(revive > 1, $"Every offer was taken, yet a fight saw at most {revive} revive.");
                break;
        }
    }
}
