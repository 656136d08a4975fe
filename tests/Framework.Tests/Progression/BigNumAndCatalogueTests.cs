/*
 * Checks the arithmetic of big numbers and priced items, and the lookups of BigNumStore and
 * ItemsSO. Among the rules covered are who owns a stored number, which operand's price and id
 * survive a sum, and which of two equal ids is kept.
 */
namespace Quorvik.Tests;

public sealed class BigNumAndCatalogueTests : KitTest
{
    [Theory]
    [InlineData("1000", 1.5f, "1500")]
    [InlineData("1000", 0.333f, "330")]
    [InlineData("1000", 0.125f, "120")]
    [InlineData("7", -0.5f, "-3")]
    [InlineData("100000000000000000000000001", 2f, "200000000000000000000000002")]
    public void A_factor_counts_in_hundredths(string amount, float factor, string expected)
    {
        var number = new BigNum { Amount = BigInteger.Parse(amount) };

        // The factor is cut to whole hundredths first: 0.333 becomes 33, and 1000 * 33 / 100 is
        // 330. The division then drops the fraction toward zero, so 7 * -50 / 100 gives -3. The
        // last row would lose its final digit in floating point.
        number.ApplyCoef(factor);

        Assert.Equal($"BigNum [ None , {expected} ]", number.ToString());
    }

    [Fact]
    public void The_store_keeps_its_own_numbers_and_lets_them_go_negative()
    {
        static BigNum Gold(int amount) => new() { UID = "Gold", Amount = amount };
        var store = new BigNumStore();
        List<(int, int)> changes = [];
        store.EventOnBigNumChange += (current, delta) => changes.Add(((int)current.Amount, (int)delta.Amount));
        Assert.False(store.Remove(Gold(1)));
        // Get on a missing number gives one that the store does not hold: the Add below starts
        // from 0, not 100.
        store.Get("Gold").Amount = 100;

        var first = Gold(5);
        store.Add(first);
        // Changing the number after Add must not reach the store, which goes on from 5 to 8.
        first.Amount = 100;
        store.Add(Gold(3));
        Assert.True(store.Has(Gold(8)));
        Assert.True(store.Remove(Gold(10)));

        // Removing 10 from 8 is allowed and leaves -2. The delta is reported as a positive 10 for
        // a removal too, so a listener has to tell the direction from the current amount.
        Assert.Equal([(5, 5), (8, 3), (-2, 10)], changes);
        Assert.False(store.Has(Gold(0)));
        Assert.False(store.Add(new BigNum { UID = "" }));
        Assert.False(store.Remove(new BigNum { UID = "Gems" }));
        Assert.Equal(["Unable remove BigNum -> there is no such number!"], Host.TakeErrors());
    }

    [Fact]
    public void Priced_items_add_up_at_the_first_ones_price()
    {
        var first = new ItemWithPrice("Skill", "A", 5) { Cost = Res("SOFT", 10) };
        var second = new ItemWithPrice { Data = Res("B", 2, 1), Cost = Res("SOFT", 99) };

        var sum = first + second;

        // Both amounts are added, 5 + 2 and 0 + 1, while type, id and cost come from the left
        // item. The cost is a copy, so changing the sum's price leaves the first item's alone.
        Assert.Equal(("Item: Skill/A [7/1]", 10), (sum.ToString(), sum.Cost!.Amount));
        Assert.NotSame(first.Cost, sum.Cost);
        Assert.Equal("Item: Skill/A [3/-1]", (first - second).ToString());
    }

    [Fact]
    public void A_catalogue_keeps_the_first_of_equal_ids_under_its_own_type()
    {
        var catalogue = new ItemsSO { OverrideItemsType = "Hat" };
        catalogue.OnEnable();
        Assert.Null(catalogue.Get("A"));
        Assert.Equal(["Empty item list!"], Host.TakeErrors());

        catalogue.WithCost = [new("Skill", "A", 1), new("Skill", "A", 2)];
        // The lookup is rebuilt by OnEnable, so a new list needs another call. The amount of 1
        // shows that the first entry won.
        catalogue.OnEnable();

        Assert.Equal("Item: Hat/A [1/0]", catalogue.Get("A")?.ToString());
    }
}
