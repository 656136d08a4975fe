namespace Engine.Tests;

public sealed class RectTests
{
    // Against a 10 by 10 square at the origin; labels that only touch stand apart.
    [Theory]
    [InlineData(5, 5, 10, 10, true)]
    [InlineData(2, 2, 1, 1, true)] // within it
    [InlineData(-5, -5, 30, 30, true)] // around it
    [InlineData(10, 0, 10, 10, false)] // edge to edge beside it
    [InlineData(0, 10, 10, 10, false)] // edge to edge above it
    [InlineData(0, -10.5f, 10, 10, false)]
    [InlineData(9.5f, -20, 1, 40, true)] // across it, no corner inside
    [InlineData(11, 11, 5, 5, false)] // beyond a corner
    public void Two_rects_overlap_only_where_they_share_some_area(float x, float y, float width, float height, bool overlaps)
    {
        var square = new Rect(0, 0, 10, 10);
        var other = new Rect(x, y, width, height);

        Assert.Equal((overlaps, overlaps), (square.Overlaps(other), other.Overlaps(square)));
    }
}
