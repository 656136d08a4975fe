/*
 * Pairs an item with its cost; + and - work on the item alone, and the result carries a copy of
 * the left side's cost.
 */
namespace Quorvik;

/// <summary>An item on offer and what it costs.</summary>
public sealed class ItemWithPrice
{
    public Item? Data;
    public Item? Cost;

    public ItemWithPrice() { }

    public ItemWithPrice(string TypeToSet, string UIDToSet, int AmountToSet) =>
        Data = new Item(TypeToSet, UIDToSet, AmountToSet, 0);

    /// <summary>
    /// A null Cost stays null, but a null Data becomes an empty item.
    /// </summary>
    public ItemWithPrice(ItemWithPrice? Other)
    {
        if (Other is null)
            return;

        Data = new Item(Other.Data);
        Cost = Other.Cost is null ? null : new Item(Other.Cost);
    }

    /// <summary>
    /// Wrapping the right Data in a new Item makes a null one count as zero.
    /// </summary>
    public static ItemWithPrice operator +(ItemWithPrice I1, ItemWithPrice I2) => new(I1) { Data = I1.Data + new Item(I2.Data) };

    public static ItemWithPrice operator -(ItemWithPrice I1, ItemWithPrice I2) => new(I1) { Data = I1.Data - new Item(I2.Data) };

    public override string ToString() => $"Item: {Data?.Type}/{Data?.UID} [{Data?.Amount.ToText()}/{Data?.MaxAmount.ToText()}]";
}
