namespace Quorvik;

/// <summary>A row of loot-box slots: the authored layout, or the player's own.</summary>
public sealed class FLootBoxStore
{
    /// <summary>Null is a free slot.</summary>
    public List<FLootBox?> Slots = [];
    public int SimultaneousOpeningBoxesCount;
}
