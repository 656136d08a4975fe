/*
 * Checks the small helpers for maths, lists, text and image loading, mostly at their edges: no
 * real root, an empty range, a null list, a failed load. Most tests call a helper directly and
 * compare the result; those that open a Stage do so before the call.
 */
namespace Quorvik.Tests;

public class FunctionTests
{
    [Theory]
    [InlineData(1, 0, 0, 9, 3)]
    [InlineData(2, 3, 4, 18, 2)]
    [InlineData(0, 2, 1, 7, 3)]
    [InlineData(0, 0, 5, 7, 7)]
    [InlineData(-1, -2, 0, -8, 2)]
    [InlineData(1, -4, 10, 0, 2)]
    public void A_quadratic_finds_where_it_reaches_a_value(float a, float b, float c, float value, float root) =>
        Assert.Equal(root, new QuadraticFunction(a, b, c).GetPositiveRootFor(value));

    [Fact]
    public void Coefficients_run_from_the_highest_power_down()
    {
        Assert.Equal(123, new QuadraticFunction(1, 2, 3).Value(10));
        Assert.Equal(1234, new CubicFunction(1, 2, 3, 4).Value(10));
    }

    /// <summary>
    /// Unclamped, 30 lies two whole ranges past 10, so it maps to 2 + 2 * 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(15, true, 3)]
    [InlineData(30, true, 4)]
    [InlineData(0, true, 2)]
    [InlineData(30, false, 6)]
    public void Remapping_clamps_only_when_asked(float value, bool clamped, float expected) =>
        Assert.Equal(expected, Utils.Remap(value, new Vector2(10, 20), new Vector2(2, 4), clamped));

    /// <summary>
    /// The upper bound is exclusive. Asking for more numbers than the range holds gives none, while
    /// asking for 0 still gives one.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1, 0)]
    [InlineData(0, 3, 4, 0)]
    [InlineData(0, 200, 200, 200)]
    [InlineData(3, 9, 5, 5)]
    [InlineData(3, 9, 0, 1)]
    public void Random_numbers_are_distinct_and_in_range(int min, int max, int amount, int count)
    {
        using var stage = new Stage();

        var numbers = ExtensionMethods.RndNums(min, max, amount);

        Assert.Equal((count, count), (numbers.Count, numbers.Distinct().Count()));
        Assert.All(numbers, number => Assert.InRange(number, min, max - 1));
    }

    [Fact]
    public void Missing_things_give_defaults()
    {
        int[] one = [7];
        List<Item>? none = null;
        Item untyped = new("", "A", 1), coin = new("Resource", "A", 1);

        Assert.Equal([0, 7, 0], new[] { -1, 0, 1 }.Select(one.GetSafe));
        Assert.Null(none.GetSafe(0));
        Assert.Null(none.Random());
        Assert.Null(new[] { untyped }.GetFirstWithTypeUID(untyped));
        // The null entry is skipped, and the untyped item is passed over although it shares the
        // coin's UID.
        Assert.Same(coin, new[] { null, untyped, coin }.GetFirstWithTypeUID(new Item(coin)));
    }

    [Fact]
    public void Texts_and_angles_follow_their_conventions()
    {
        using var stage = new Stage();

        // Percentages are rounded down, not towards zero: 25.6 gives 25 and -0.1 gives -1.
        Assert.Equal(("25%", "-1"), (0.256f.ToPercent(true), (-0.001f).ToPercent(false)));
        Assert.Equal("( 1.5\tb\t )", Utils.ListToString<object?>([1.5f, null, "b"]));
        Assert.Equal("ab\tc", " a\r\nb\tc".RemoveNewLinesAndSpaces());
        Assert.Equal(270, Vector2.UnitY.Rotate(90).Angle(), precision: 3);
    }

    [Fact]
    public void An_image_keeps_its_sprite_when_a_load_fails()
    {
        using var stage = new Stage();
        var coin = stage.Catalog.Sprites["coin"] = new Sprite("coin", "", Vector2.One);
        var image = stage.Place(Stage.Square()).Get<Image>()!;

        image.LoadSpriteAsync("coin");
        // The failing load is asked for last, so it would replace the coin if a failure cleared
        // the sprite.
        image.LoadSpriteAsync("nothing");
        stage.Host.Step();

        Assert.Same(coin, image.Sprite);
    }
}
