/*
 * Pins down how a grid maps positions to cells, searches and fills them, and how a squad's members
 * stand around its centre. Each test builds its own grid or entry, so none shares state. The
 * expected values fix ties and edges, so another rounding or search order fails.
 */
namespace Tovrena.Tests;

public class GridTests
{
    /// <summary>
    /// The rows fit rounding x + width / 2: with width 5, -3 gives -0.5 and column 0, but -3.01
    /// gives -0.51, rounds to -1 and reads as -99.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 2)]
    [InlineData(5, -3, 0)]
    [InlineData(5, -3.01f, -99)]
    [InlineData(5, 2, 4)]
    [InlineData(5, 2.01f, -99)]
    [InlineData(6, 0, 3)]
    public void A_position_rounds_to_its_column_with_halves_to_even(int width, float x, int column) =>
        Assert.Equal(column, new Grid2D(width, 6, 1).GetGridPosition(new Vector2(x, 0)).X);

    [Theory]
    [InlineData(true, "(2, 2) (2, 3) (2, 1) (1, 2) (3, 2) (1, 3) (3, 3) (1, 1) (3, 1)")]
    [InlineData(false, "(2, 2) (2, 3) (2, 1) (1, 2) (3, 2)")]
    public void Free_cells_are_found_nearest_first_in_a_fixed_order(bool diagonals, string expected)
    {
        var grid = new Grid2D(5, 6, 1);
        var found = new List<Vector2Int>();
        while (grid.GetNearestFreeCell(grid.GetWorldPosition(new Vector2Int(2, 2)), diagonals, 1) is { X: >= 0 } cell)
        {
            found.Add(cell);
            // Filling the found cell makes the next search move on, until a negative X ends the
            // loop.
            grid.SetGridObject(new SceneObject("Toy").Add(new GridObject { CurrentGridPos = cell }));
        }

        Assert.Equal(expected, string.Join(' ', found));
    }

    [Fact]
    public void A_footprint_stops_at_the_edge_and_is_removed_from_any_of_its_cells()
    {
        var grid = new Grid2D(5, 6, 1);
        var wide = new SceneObject("Toy").Add(new GridObject { CurrentGridPos = new(4, 0), SizeInCells = new(2, 2) });

        Assert.False(grid.SetGridObject(wide));
        // Columns 4 and 5 are asked for and only 4 exists, so two cells are taken despite the
        // false: 30 - 2 = 28.
        Assert.Equal(28, grid.GetFreeCellsAmount());
        Assert.Same(wide, grid.RemoveObjectFromGrid(new Vector2Int(4, 1)));
        Assert.Equal(30, grid.GetFreeCellsAmount());
    }

    [Theory]
    [InlineData(0.75f, 1, 3, -0.70710677f, -0.70710677f)]
    [InlineData(2, 0, 5, 0.88388354f, 0.88388354f)]
    [InlineData(0.75f, 2, 6, 0.7365696f, -0.8838836f)]
    [InlineData(-1, 4, 7, 0, 1.3258253f)]
    public void A_formation_follows_only_the_sign_of_its_spacing(float spacing, int index, int count, float x, float y)
    {
        var place = new FightEntry { m_posUnitsOffset = spacing }.GetUnitPossOffset(index, count);

        Assert.True(Vector3.Distance(new Vector3(x, y, 0), place) < 1e-5f, place.ToString());
    }
}
