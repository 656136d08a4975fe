namespace Tovrena;

/// <summary>The price of a cell: the base cost divided by a curve over the number of cells still locked.</summary>
public sealed class UnlockGridCellConfig
{
    public Item BaseCost = new();
    public CubicFunction CostCoefs;

    public Item GetUnlockCost(int InRemainedLocks)
    {
        float divisor = CostCoefs.Value(InRemainedLocks);
        float price = BaseCost.Amount / (divisor > 0 ? divisor : 1);
        return new Item(BaseCost) { Amount = price.RoundToInt() / 100 * 100 };
    }
}
