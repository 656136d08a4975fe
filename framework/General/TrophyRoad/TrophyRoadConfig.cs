namespace Quorvik;

/// <summary>The authored thresholds and rewards of a <see cref="TrophyRoad"/>.</summary>
public sealed class TrophyRoadConfig
{
    public string SaveKey = null!;
    public List<Item>? Rewards;

    /// <summary>The points at which each level begins.</summary>
    public QuadraticFunction Requirements;

    public Vector2Int GetLevelBounds(int InLevel) =>
        new(Requirements.Value(InLevel).RoundToInt(), Requirements.Value(InLevel + 1f).RoundToInt());

    public Vector3Int GetLevelBoundsVec3(int InLevel)
    {
        var (lower, upper) = GetLevelBounds(InLevel);
        return new Vector3Int(lower, lower, upper);
    }

    public Item? GetRewardForLevel(int InLevelIndex) => Rewards.GetSafe(InLevelIndex);
}
