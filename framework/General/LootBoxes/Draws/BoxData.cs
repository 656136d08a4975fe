namespace Quorvik;

/// <summary>An authored list of weighted rewards.</summary>
public sealed class BoxData
{
    public string? BoxUID;
    public List<GachaItem>? RewardsList;
}
