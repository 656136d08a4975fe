/*
 * Drives a trophy road whose level requirements come from a formula, and checks its level events,
 * its claims and its saved record. Load returns the road for _config, and changes to it are stored
 * without a separate save call, so a test can restart right after a claim. CurrentProgress holds
 * the level's lower bound, the points and the next bound as x, y and z.
 */
namespace Quorvik.Tests;

public sealed class TrophyRoadTests : KitTest
{
    private readonly TrophyRoadConfig _config = new()
    {
        SaveKey = "Trophies",
        Rewards = [Res("L0"), Res("L1"), Res("L2")],
        Requirements = new QuadraticFunction { A = 100 },
    };

    [Fact]
    public void Points_jump_to_their_level_and_are_saved_at_once()
    {
        var road = TrophyRoadStatics.Load(_config)!;
        List<(int, int)> levelUps = [];
        road.EventOnTrophyRoadLevel += (level, delta) => levelUps.Add((level, delta));

        // Each call adds to the total: 150, then 1050, then 1250. Level n needs 100 times n
        // squared, so 1050 jumps two levels to 3, and 1250 lies halfway between 900 and 1600.
        Assert.Equal([1, 2, 0], [road.UpdateProgress(150), road.UpdateProgress(900), road.UpdateProgress(200)]);

        Assert.Equal([(1, 1), (3, 2)], levelUps);
        Assert.Equal(
            """{"CurrentLevel":3,"CurrentProgress":{"x":900,"y":1250,"z":1600},"UnclaimedReward":[1,2,3]}""",
            SavedJson("Trophies"));
        Assert.Equal(0.5f, TrophyRoadStatics.NormalizedProgress(road.CurrentProgress));
    }

    [Fact]
    public void A_reward_is_handed_out_once_as_a_copy_across_a_restart()
    {
        var road = TrophyRoadStatics.Load(_config)!;
        road.SetProgress(900);
        Item? reward = null;
        Assert.True(road.ClaimReward(2, ref reward));
        Assert.Equal("L2", reward?.UID);
        Assert.NotSame(_config.Rewards![2], reward);

        CloseFor(TimeSpan.Zero);
        road = TrophyRoadStatics.Load(_config)!;

        Assert.Equal(new Vector3Int(900, 900, 1600), road.CurrentProgress);
        Assert.Equal(["L1", null], Ids(road.GetUnclaimedRewards()));
        Assert.False(road.ClaimReward(2, ref reward));
        // Level 3 has no entry in Rewards, so the claim fails and sets reward to null, but the
        // level still leaves the unclaimed list.
        Assert.False(road.ClaimReward(3, ref reward));
        Assert.Null(reward);
        Assert.Equal([1], road.UnclaimedReward);
    }

    /// <summary>
    /// A negative level or lower bound resets the whole road, and a null list becomes an empty one.
    /// Load stores the repaired record itself.
    /// </summary>
    [Theory]
    [InlineData("""{"CurrentLevel":-1,"CurrentProgress":{"x":0,"y":50,"z":100}}""")]
    [InlineData("""{"CurrentLevel":2,"CurrentProgress":{"x":-4,"y":50,"z":100}}""")]
    [InlineData("""{"CurrentLevel":0,"CurrentProgress":{"x":0,"y":0,"z":100},"UnclaimedReward":null}""")]
    public void A_damaged_record_loads_as_a_sound_road(string json)
    {
        SaveJson("Trophies", json);

        TrophyRoadStatics.Load(_config);

        Assert.Equal(
            """{"CurrentLevel":0,"CurrentProgress":{"x":0,"y":0,"z":100},"UnclaimedReward":[]}""",
            SavedJson("Trophies"));
    }
}
