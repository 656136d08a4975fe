/*
 * Draws from a small gacha and checks the odds, the rolled amounts and the answers to odd
 * requests. Start wraps the given rewards in one box, BOX, and adds a multi-box, MULTI, that
 * refers to BOX and to an id that does not exist. Configured items must come through unchanged, so
 * two tests keep a reference to the authored item and compare it with the result.
 */
namespace Quorvik.Tests;

public sealed class WeightedDrawTests : KitTest
{
    [Fact]
    public void Rewards_follow_their_weights_and_their_whole_ranges()
    {
        // Weights 1, 0 and 3 give A a quarter of 4000 draws, about 1000, and B none. Amounts are
        // rolled with both ends included, and the rolled item has MaxAmount 0.
        var rewards = Start(new(Res("A", 5, 5), 1), new(Res("B"), 0), new(Res("C", 1, 3), 3)).OpenBox("BOX", 4000)!;

        Assert.Equal(4000, rewards.Count);
        Assert.InRange(rewards.Count(item => item.UID == "A"), 900, 1100);
        Assert.Equal(
            [("A", 5, 0), ("C", 1, 0), ("C", 2, 0), ("C", 3, 0)],
            rewards.Select(item => (item.UID!, item.Amount, item.MaxAmount)).Distinct().Order());
    }

    [Fact]
    public void A_multi_box_never_draws_its_maximum_and_unknown_ids_give_nothing()
    {
        var gacha = Start(new GachaItem(Res("A"), 1));

        // BOX is listed with 1 to 3 draws but 3 never comes up, unlike the amounts of a reward.
        // UNKNOWN adds nothing to the count.
        Assert.Equal([1, 2], Enumerable.Range(0, 100).Select(_ => gacha.OpenMultiBox("MULTI").Count).Distinct().Order());
        Assert.Empty(gacha.OpenMultiBox("multi"));
        Assert.Null(gacha.OpenBox("box", 1));
        Assert.Empty(gacha.OpenBox("BOX", -1)!);
    }

    [Fact]
    public void Possible_rewards_are_merged_without_touching_the_configuration()
    {
        var authored = Res("A", 5, 10);
        var gacha = Start(new(authored, 1), new(null, 1), new(Res("B", 2, 2), 0), new(Res("A", 1, 20), 1));

        // Both A entries merge into the widest range, 1 to 20. The null item is skipped, while B
        // is listed despite its weight of 0.
        Assert.Equal(
            [("A", 1, 20), ("B", 2, 2)],
            gacha.GetPossibleReward("BOX")!.Select(item => (item.UID!, item.Amount, item.MaxAmount)));
        Assert.Equal((5, 10), (authored.Amount, authored.MaxAmount));
    }

    [Fact]
    public void A_box_without_weights_hands_out_a_copy_and_one_without_rewards_nothing()
    {
        var authored = Res("A", 5, 10);

        var reward = Assert.Single(Start(new GachaItem(authored, 0)).OpenBox("BOX", 1)!);

        Assert.NotSame(authored, reward);
        // Without weights the range is handed out as it stands, 5 to 10, and not rolled to one
        // amount.
        Assert.Equal((5, 10), (reward.Amount, reward.MaxAmount));
        Assert.Empty(Start().OpenBox("BOX", 1)!);
        Assert.Equal(["Couldn't generate reward by weight!", "Rewards are null!"], Host.TakeErrors());
    }

    private static Gacha Start(params GachaItem[] rewards)
    {
        var gacha = new Gacha();
        gacha.Init(new GachaConfigSO
        {
            Boxes = [new BoxData { BoxUID = "BOX", RewardsList = [.. rewards] }],
            MultiBoxes = [new GachaMultiBox { UID = "MULTI", GachaBoxes = [Res("BOX", 1, 3), Res("UNKNOWN", 1, 1)] }],
        });
        return gacha;
    }
}
