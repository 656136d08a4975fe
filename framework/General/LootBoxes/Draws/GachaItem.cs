namespace Quorvik;

/// <summary>A possible reward, whose amount is drawn from the item's range, and its weight.</summary>
public sealed class GachaItem(Item? I, int W)
{
    public Item? Item = I;
    public int Weight = W;
}
