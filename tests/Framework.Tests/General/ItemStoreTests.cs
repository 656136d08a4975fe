/*
 * Checks how an item store adds, counts and removes amounts, and which changes it reports. The
 * constructor subscribes to the store's event, so _changes holds each reported change in order
 * beside the results the tests read directly.
 */
namespace Quorvik.Tests;

public class ItemStoreTests
{
    private readonly ItemStore _store = new();
    private readonly List<(int Amount, int Delta, bool IsNew)> _changes = [];

    /// <summary>
    /// Notes the amount as it is when the event is raised, so later changes to the item cannot
    /// alter the record.
    /// </summary>
    public ItemStoreTests() => _store.EventOnItemChanged += (item, delta, isNew) => _changes.Add((item.Amount, delta, isNew));

    [Fact]
    public void Adding_stores_a_copy_and_then_only_raises_its_amount()
    {
        var first = new Item("Unit", "U", 2, 9);

        _store.Add(first);
        first.Amount = 100;
        // The amounts add up to 5 while the maximum stays at the first item's 9. The null and the
        // item with an empty UID are passed over without an event.
        _store.Add([new Item("Unit", "U", 3, 1), null, new Item("Unit", "", 1, 0)]);

        Assert.Equal("Item: Unit/U [5/9]", _store.Get(first)!.ToString());
        Assert.Equal([(2, 2, true), (5, 3, false)], _changes);
    }

    [Theory]
    [InlineData("SOFT", 3, true, true, 2, 2)]
    [InlineData("SOFT", 5, false, true, 0, 0)]
    [InlineData("SOFT", 5, true, true, 0, null)]
    [InlineData("SOFT", 8, true, false, 3, 5)]
    [InlineData("HARD", 4, true, false, 4, 5)]
    public void Removing_reports_the_rest_or_the_shortfall(string uid, int amount, bool drop, bool taken, int reported, int? left)
    {
        _store.Add(new Item("Resource", "SOFT", 5, 0));
        Item? remained = null;

        Assert.Equal(taken, _store.Has("Resource", uid, amount));
        Assert.Equal(taken, _store.Remove("Resource", uid, amount, ref remained, drop));

        // On success this is what is left, 5 - 3 = 2; on failure it is what was lacking, 8 - 5 =
        // 3, or all 4 of an item not held.
        Assert.Equal(reported, remained!.Amount);
        Assert.Equal(left, _store.Get("Resource")?["SOFT"].Amount);
        // Skips the event of the first Add. A refused removal raises none.
        Assert.Equal(taken ? [(reported, -amount, false)] : [], _changes.Skip(1));
    }

    [Fact]
    public void Each_item_of_a_list_is_removed_by_itself()
    {
        var three = new Item("Resource", "SOFT", 3, 0);
        // 3 + 3 - 1 puts 5 in the store. The first removal leaves 2; the second lacks 1 and takes
        // nothing, so 2 remain.
        _store.Add(three + three - new Item("Resource", "SOFT", 1, 0));
        List<Item?>? remained = null;

        _store.Remove([three, null, three], ref remained, bRemoveIfZero: false);

        Assert.Equal([2, null, 1], remained!.Select(item => item?.Amount));
        Assert.Equal(2, _store.Get(three)!.Amount);
    }
}
