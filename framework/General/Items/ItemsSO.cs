namespace Quorvik;

/// <summary>An authored catalogue of priced items.</summary>
public sealed class ItemsSO
{
    public List<ItemWithPrice>? WithCost;
    public Dictionary<string, ItemWithPrice>? Table;

    /// <summary>When not empty, it replaces the type of every item.</summary>
    public string? OverrideItemsType;

    /// <summary>Builds the table; call it once the list is filled in. The first of equal ids wins.</summary>
    public void OnEnable()
    {
        if (WithCost is not { Count: > 0 })
        {
            Log.Error("Empty item list!");
            return;
        }

        Table = [];
        foreach (var entry in WithCost)
        {
            if (!string.IsNullOrEmpty(OverrideItemsType))
                entry.Data?.Type = OverrideItemsType;
            if (entry.Data?.UID is { } uid)
                Table.TryAdd(uid, entry);
        }
    }

    public ItemWithPrice? Get(string? UID) => string.IsNullOrEmpty(UID) ? null : Table?.GetValueOrDefault(UID);
}
