namespace Quorvik;

/// <summary>An inventory of items by type and id.</summary>
public class ItemStore
{
    public Dictionary<string, Dictionary<string, Item>>? Data;

    public delegate void OnItemChanged(Item a_current, int a_delta, bool a_newItem);

    public event OnItemChanged? EventOnItemChanged;

    /// <summary>Stores a copy, or adds to the amount already held. An item without a type or an id is ignored.</summary>
    public void Add(Item? ItemToAdd)
    {
        if (ItemToAdd is not { Type: { Length: > 0 } type, UID: { Length: > 0 } uid, Amount: var amount })
            return;

        if (Get(type, uid) is { } stored)
        {
            stored.Amount = stored.Amount.PlusSaturating(amount);
            EventOnItemChanged?.Invoke(stored, amount, a_newItem: false);
            return;
        }

        Data ??= [];
        var ofType = Get(type) ?? (Data[type] = []);
        ofType[uid] = new Item(ItemToAdd);
        EventOnItemChanged?.Invoke(ofType[uid], amount, a_newItem: true);
    }

    public void Add(IReadOnlyList<Item?>? Items)
    {
        foreach (var item in Items ?? [])
            Add(item);
    }

    public Dictionary<string, Item>? Get(string? Type) => string.IsNullOrEmpty(Type) ? null : Data?.GetValueOrDefault(Type);

    /// <summary>The stored item itself: changing it changes the inventory, without an event.</summary>
    public Item? Get(string? Type, string? UID) => string.IsNullOrEmpty(UID) ? null : Get(Type)?.GetValueOrDefault(UID);

    public Item? Get(Item? I) => Get(I?.Type, I?.UID);

    public bool Has(string? Type, string? UID, int Amount) => Get(Type, UID)?.Amount >= Amount;

    public bool Has(Item? I) => I is not null && Has(I.Type, I.UID, I.Amount);

    /// <summary><paramref name="Remained"/> tells what is left after a success, and the shortfall after a failure.</summary>
    public bool Remove(string? Type, string? UID, int Amount, ref Item? Remained, bool bRemoveIfZero)
    {
        Remained = new Item(Type, UID, Amount);
        if (Get(Type, UID) is not { } stored)
            return false;

        if (stored.Amount < Amount)
        {
            Remained.Amount -= stored.Amount;
            return false;
        }

        stored.Amount -= Amount;
        Remained.Amount = stored.Amount;
        EventOnItemChanged?.Invoke(stored, -Amount, a_newItem: false);
        if (bRemoveIfZero && stored.Amount == 0)
            Forget(Type!, UID!);
        return true;
    }

    public bool Remove(Item? I, ref Item? Remained, bool bRemoveIfZero)
    {
        if (I is not null)
            return Remove(I.Type, I.UID, I.Amount, ref Remained, bRemoveIfZero);

        Remained = null;
        return false;
    }

    /// <summary>Each item succeeds or fails by itself.</summary>
    public void Remove(IReadOnlyList<Item?>? ItemsToRemove, ref List<Item?>? RemainedItems, bool bRemoveIfZero)
    {
        RemainedItems = [];
        foreach (var item in ItemsToRemove ?? [])
        {
            Item? remained = null;
            Remove(item, ref remained, bRemoveIfZero);
            RemainedItems.Add(remained);
        }
    }

    public void Clear() => Data?.Clear();

    private void Forget(string type, string uid)
    {
        if (Get(type) is { } ofType && ofType.Remove(uid) && ofType.Count == 0)
            Data!.Remove(type);
    }
}
