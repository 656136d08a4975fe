namespace Quorvik;

/// <summary>The authored slot layout and box templates.</summary>
public sealed class LootBoxConfigSO
{
    public const string SupplyBoxPrefix = "SUPPLY";

    public FLootBoxStore StoreSettings = new();
    public List<FLootBox> LootBoxes = [];
    public GachaConfigSO GACHAData = null!;

    public FLootBox? GetBox(string? uid) =>
        string.IsNullOrEmpty(uid) ? null : LootBoxes.Find(box => uid.Equals(box.UID, StringComparison.OrdinalIgnoreCase));

    /// <summary>The slots of a new player: free but for the supply boxes.</summary>
    internal FLootBoxStore CreateStore()
    {
        var store = new FLootBoxStore();
        foreach (var slot in StoreSettings.Slots)
        {
            if (slot is null || !slot.IsSupply())
                store.Slots.Add(null);
            else if (GetBox(slot.UID) is { } template)
                store.Slots.Add(new FLootBox(template));
        }

        return store;
    }

    /// <summary>What becomes of a saved box under the present layout, which may have changed since it was saved.</summary>
    internal FLootBox? Reconcile(int slotNum, FLootBox? saved)
    {
        var layout = StoreSettings.Slots[slotNum];
        if (layout.IsEmpty())
            return saved is not null && saved.IsSupply() ? null : saved;

        var fresh = new FLootBox(GetBox(layout.UID));
        if (saved is null || !layout.IsSupply())
            return fresh;

        if (saved.IsSupply())
        {
            saved.OpenConditions = new Item(fresh.OpenConditions) { Amount = saved.OpenConditions?.Amount ?? 0 };
            saved.RewardAmount = fresh.RewardAmount;
        }

        return saved;
    }
}
