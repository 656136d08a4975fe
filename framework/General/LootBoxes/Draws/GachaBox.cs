namespace Quorvik;

/// <summary>Draws rewards from one box, each with a chance in proportion to its weight.</summary>
public sealed class GachaBox
{
    public string? UID;
    public int TotalWeight;

    /// <summary>Holds running sums of the weights in place of the weights.</summary>
    public List<GachaItem> InnerRewardList = [];

    public void InitBoxWithData(BoxData Data)
    {
        UID = Data.BoxUID;
        TotalWeight = 0;
        InnerRewardList = [];
        foreach (var entry in Data.RewardsList ?? [])
        {
            TotalWeight += entry.Weight;
            InnerRewardList.Add(new GachaItem(entry.Item, TotalWeight));
        }
    }

    public List<Item> OpenBox(int Amount) =>
        [.. Enumerable.Range(0, Math.Max(0, Amount)).Select(_ => GenerateReward()).OfType<Item>()];

    public Item? GenerateReward()
    {
        if (InnerRewardList is not { Count: > 0 })
        {
            Log.Error("Rewards are null!");
            return null;
        }

        int roll = Rng.Range(0, TotalWeight);
        if (InnerRewardList.Find(entry => entry.Weight > roll) is { } drawn)
            return drawn.Item is { } range ? new Item(range.Type, range.UID, DrawAmount(range), 0) : null;

        Log.Error("Couldn't generate reward by weight!");
        return InnerRewardList.Random()?.Item is { } fallback ? new Item(fallback) : null;
    }

    /// <summary>Each kind of reward once, with the widest range that the box can give of it.</summary>
    public List<Item>? GetPossibleRewards()
    {
        if (InnerRewardList is not { Count: > 0 })
            return null;

        List<Item> rewards = [];
        foreach (var item in InnerRewardList.Select(entry => entry.Item).OfType<Item>())
        {
            if (rewards.GetFirstWithTypeUID(item) is not { } known)
            {
                rewards.Add(new Item(item));
                continue;
            }

            known.Amount = Math.Min(known.Amount, item.Amount);
            known.MaxAmount = Math.Max(known.MaxAmount, item.MaxAmount);
        }

        return rewards;
    }

    // Both ends are included; shifting down and back keeps a maximum of int.MaxValue from overflowing.
    private static int DrawAmount(Item range) => Rng.Range(range.Amount - 1, range.MaxAmount) + 1;
}
