/*
 * Checks how an amount of points becomes a level, an interval and a list of rewards still to
 * claim. Start builds a progress over the requirements 0, 100, 250 and 500 and loads what was
 * saved, and Standing reads it back as one tuple. Points reach the store through Save, so a test
 * calls it before it builds the next progress.
 */
namespace Quorvik.Tests;

public sealed class ProgressTests : KitTest
{
    /// <summary>
    /// Reaching a requirement is enough: 100 gives level 1 and the interval 100 to 250. Below the
    /// first requirement the level is -1, and past the last one the interval ends at 999999999.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 100)]
    [InlineData(0, 99, 0, 0, 100)]
    [InlineData(0, 100, 1, 100, 250)]
    [InlineData(0, 600, 3, 500, 999999999)]
    [InlineData(10, 5, -1, 0, 10)]
    public void An_amount_lies_between_two_requirements(int first, int amount, int level, int from, int to)
    {
        var progress = new AProgress(Levels(first, 100, 250, 500));

        progress.Init(amount);

        Assert.Equal((level, from, to), Standing(progress));
    }

    [Fact]
    public void A_report_lists_the_skipped_rewards_and_never_lowers_the_level()
    {
        var progress = Start();
        List<Item>? rewards = null;
        progress.EventOnProgressChange += (_, _, _, _, listed) => rewards = listed;

        // Going from level 0 to 2 returns 2, but the event lists just L1, the level jumped over,
        // and not L2, where it stopped.
        Assert.Equal(2, progress.ReportProgress(260));
        Assert.Equal(["L1"], Ids(rewards));

        // The 210 points left are worth level 1, hence -1, yet CurrentLevel stays at 2.
        Assert.Equal(-1, progress.ReportProgress(-50));
        Assert.Null(rewards);
        Assert.Equal((2, 250, 500), Standing(progress));
    }

    [Fact]
    public void Each_reward_is_offered_until_it_is_claimed_across_a_restart()
    {
        var progress = Start();
        progress.ReportProgress(260);
        Assert.Equal(["L0", "L1", "L2"], Ids(progress.GetUnclaimedRewards()));
        progress.ClaimReward(0);
        progress.Save();

        CloseFor(TimeSpan.Zero);
        progress = Start();

        Assert.Equal(["260", "2", "0"], [SavedJson("Road_Progress"), SavedJson("Road_Level"), SavedJson("Road_RwdIndex")]);
        Assert.Equal((2, 250, 500), Standing(progress));
        Assert.Equal(["L1", "L2"], Ids(progress.GetUnclaimedRewards()));
        progress.ClaimReward(2);
        progress.ClaimReward(1);
        Assert.Null(progress.GetUnclaimedRewards());
    }

    [Fact]
    public void Missing_keys_and_a_level_without_an_interval_are_reported()
    {
        new AProgress(Levels(0, 100)).Save();
        var progress = Start();
        progress.SetLevel(7);
        progress.Save();

        // Four levels end at index 3, so 7 has no interval: the level is kept and the interval
        // falls back to 0 to 100.
        Assert.Equal((7, 0, 100), Standing(Start()));
        Assert.Equal(
            [
                "Empty save keys! Check progress config!",
                "Something went wrong here!",
                "Unable to initialize AProgress from save data!  Amount: 0  Level: 7  ClaimedReward: -1",
            ],
            Host.TakeErrors());
    }

    private static AProgress Start()
    {
        var progress = new AProgress(Levels(0, 100, 250, 500));
        progress.Init(0);
        progress.Load();
        return progress;
    }

    private static (int, int, int) Standing(AProgress progress) =>
        (progress.CurrentLevel, progress.CurrentInterval.Amount, progress.CurrentInterval.MaxAmount);
}
