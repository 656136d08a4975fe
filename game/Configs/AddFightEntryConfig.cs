namespace Tovrena;

/// <summary>Which squad the next purchase gives, and its price.</summary>
public sealed class AddFightEntryConfig
{
    /// <summary>Squad ids, bought in turn.</summary>
    public List<string>? Entries;
    public Item? BaseEntryCost;
    public CubicFunction CostFunction;

    /// <summary>Purchases for each level of the squads on sale.</summary>
    public int LevelUpCycle;

    public string GetEntry(int InIndex)
    {
        if (Entries is [_, ..])
            return Entries[InIndex % Entries.Count];

        Log.Error("SOMETHING TOTALLY WRONG HERE!");
        return Constants.FightEntry.ONE;
    }

    public Item GetEntryCost(int InLevelIndex) =>
        new(BaseEntryCost) { Amount = TovrenaStatics.GetFiftyAlignedDigit(CostFunction.Value(InLevelIndex).RoundToInt()) };
}
