namespace Tovrena;

/// <summary>What a new player starts with.</summary>
public sealed class InitialInventoryConfig
{
    /// <summary>Among them one squad and at least one hero.</summary>
    public List<Item> Data = [];

    /// <summary>In the order in which they unlock.</summary>
    public List<Vector2Int> LockedGridCells = [];
}
