/*
 * Holds a type, an id and two integers; the + and - operators build a new item, so neither operand
 * changes.
 */
namespace Quorvik;

/// <summary>A counted thing: a resource, a price, a reward, an owned unit.</summary>
public class Item
{
    public string? Type;
    public string? UID;
    public int Amount;
    public int MaxAmount;

    public Item() { }

    public Item(string? TypeToSet, string? UIDToSet, int AmountToSet, int MaxAmountToSet = 0) =>
        (Type, UID, Amount, MaxAmount) = (TypeToSet, UIDToSet, AmountToSet, MaxAmountToSet);

    /// <summary>
    /// A null source gives null names and zero amounts, which lets Shifted accept a null left
    /// operand.
    /// </summary>
    public Item(Item? Other) : this(Other?.Type, Other?.UID, Other?.Amount ?? 0, Other?.MaxAmount ?? 0) { }

    public static Item operator +(Item? I1, Item I2) => Shifted(I1, I2.Amount, I2.MaxAmount);

    /// <summary>
    /// Type and id come from the left operand alone: 5/10 minus 2/3 gives 3/7.
    /// </summary>
    public static Item operator -(Item? I1, Item I2) => Shifted(I1, -I2.Amount, -I2.MaxAmount);

    public override string ToString() => FormattableString.Invariant($"Item: {Type}/{UID} [{Amount}/{MaxAmount}]");

    private static Item Shifted(Item? item, int amount, int maxAmount)
    {
        var copy = new Item(item);
        copy.Amount += amount;
        copy.MaxAmount += maxAmount;
        return copy;
    }
}
