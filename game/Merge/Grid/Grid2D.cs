/*
 * Maps cells to world positions and back, and records which object holds which cell. An object
 * larger than one cell is referenced from each cell of its footprint, which is worked out from its
 * CurrentGridPos and SizeInCells whenever it is needed. Placing and removing therefore rely on
 * CurrentGridPos matching the cells that the object holds. Searches and conversions that find no
 * cell answer Constants.Grid.NonValidPos.
 */
namespace Tovrena;

/// <summary>The board's cells around the world origin. It holds references only and never moves an object.</summary>
public sealed class Grid2D
{
    /// <summary>
    /// Starting bound of the nearest-cell search: a cell a thousand units away or more is never
    /// chosen.
    /// </summary>
    private const float FarthestSquaredDistance = 999999;

    public float CellSize;

    /// <summary>The world position of cell (0, 0).</summary>
    public Vector2 OriginOffset;

    /// <summary>The least and greatest x, then the least and greatest y, of any cell.</summary>
    public Vector4 GridLimits = new(-999, 999, -999, 999);

    public Grid2D(int WidthToSet, int HeightToSet, float CellSizeToSet)
    {
        (Width, Height, CellSize) = (WidthToSet, HeightToSet, CellSizeToSet);
        // Needs the sizes assigned above. Changing them later neither moves this offset nor
        // resizes the array.
        OriginOffset = CalculateOriginOffset();
        GridArray = new GridObject?[Width, Height];
    }

    public int Width { get; set; }
    public int Height { get; set; }
    public GridObject?[,]? GridArray { get; set; }

    /// <summary>The cells of a rectangle, column by column, on the board or not.</summary>
    public static IEnumerable<Vector2Int> Area(Vector2Int InCorner, Vector2Int InSize)
    {
        for (int x = 0; x < InSize.X; x++)
        {
            for (int y = 0; y < InSize.Y; y++)
                yield return new Vector2Int(InCorner.X + x, InCorner.Y + y);
        }
    }

    public IEnumerable<Vector2Int> AllCells() => Area(default, new Vector2Int(Width, Height));

    /// <summary>
    /// A board of 4 by 6 cells of size 2 gets (-4, -6), which puts its last cell, (3, 5), at (2,
    /// 4).
    /// </summary>
    public Vector2 CalculateOriginOffset() => new Vector2(-Width, -Height) * (CellSize * 0.5f);

    public bool IsValidGridPos(Vector2Int GridPos) => IsValidGridPos(GridPos.X, GridPos.Y);

    /// <summary>
    /// The limits are inclusive and can only narrow the board; the comparisons with Width and
    /// Height keep every accepted cell inside the array.
    /// </summary>
    public bool IsValidGridPos(int X, int Y) =>
        X >= GridLimits.X && X <= GridLimits.Y && Y >= GridLimits.Z && Y <= GridLimits.W && X >= 0 && X < Width && Y >= 0
            && Y < Height;

    public Vector2Int GetGridPosition(Vector2 WorldPosition)
    {
        // Rounds to the nearest cell position: with an offset of -4 and a cell size of 2, a world
        // x of -1.2 gives 1.4 and so column 1.
        var cells = (WorldPosition - OriginOffset) / CellSize;
        var cell = new Vector2Int(cells.X.RoundToInt(), cells.Y.RoundToInt());
        return IsValidGridPos(cell) ? cell : Constants.Grid.NonValidPos;
    }

    public Vector2Int GetGridPosition(Vector2 WorldPosition, ref bool bValid)
    {
        var cell = GetGridPosition(WorldPosition);
        bValid = IsValidGridPos(cell);
        return cell;
    }

    public Vector2 GetWorldPosition(Vector2Int GridPos) => CellSize * new Vector2(GridPos.X, GridPos.Y) + OriginOffset;

    public Vector2 GetWorldPosition(Vector2Int GridPos, ref bool bValid)
    {
        bValid = IsValidGridPos(GridPos);
        return GetWorldPosition(GridPos);
    }

    public Vector2 GetWorldPosition(int X, int Y, ref bool bValid) => GetWorldPosition(new Vector2Int(X, Y), ref bValid);

    public GridObject? GetGridObject(Vector2Int GridPos) => GetGridObject(GridPos.X, GridPos.Y);

    /// <summary>A destroyed object holds no cell: squads march off to a fight without leaving the grid.</summary>
    public GridObject? GetGridObject(int X, int Y) =>
        IsValidGridPos(X, Y) && GridArray?[X, Y] is { } held && held.IsAlive() ? held : null;

    /// <summary>
    /// A cell off the board is not free, so AreCellsFree also refuses a footprint that sticks out
    /// over the edge.
    /// </summary>
    public bool IsCellFree(Vector2Int GridPos) => IsValidGridPos(GridPos) && GetGridObject(GridPos) is null;

    public bool AreCellsFree(Vector2Int GridPos, Vector2Int Size) => Area(GridPos, Size).All(IsCellFree);

    /// <summary>Overwrites the object's footprint, up to the first cell that is off the board.</summary>
    public bool SetGridObject(GridObject ObjectToPlace)
    {
        // Cells that the object held before are not cleared. Remove it first, while CurrentGridPos
        // still names the old place.
        if (!IsValidGridPos(ObjectToPlace.CurrentGridPos))
            return false;

        foreach (var cell in Footprint(ObjectToPlace))
        {
            if (!IsValidGridPos(cell))
                return false;
            GridArray?[cell.X, cell.Y] = ObjectToPlace;
        }

        return true;
    }

    public GridObject? RemoveObjectFromGrid(Vector2Int GridPos)
    {
        // Any cell that the object covers will do, since the whole footprint is cleared. An empty
        // cell answers null and changes nothing.
        var removed = GetGridObject(GridPos);
        foreach (var cell in Footprint(removed).Where(IsValidGridPos))
            GridArray?[cell.X, cell.Y] = null;
        return removed;
    }

    public List<Vector2Int> GetObjectOccupiedCells(Vector2Int ObjPos) => [.. Footprint(GetGridObject(ObjPos))];

    public List<Vector3> GetObjectOccupiedCellsWorldPos(Vector3 ObjPos) =>
        GetObjectOccupiedCells(GetGridPosition(ObjPos.XY())).ConvertAll(cell => GetWorldPosition(cell).WithZ());

    /// <summary>
    /// Without an array each valid cell would read as free, hence the separate zero.
    /// </summary>
    public int GetFreeCellsAmount() => GridArray is null ? 0 : AllCells().Count(IsCellFree);

    public bool RowHasLockedCells(int InY) => Enumerable.Range(0, Width).Any(x => GetGridObject(x, InY) is { bStatic: true });

    /// <summary>Among equally near cells the order is up, down, left, right.</summary>
    public Vector2Int GetNearestFreeCell(Vector2 WorldPos, bool bIncludeDiagonalCells, int SearchDepth)
    {
        var start = GetGridPosition(WorldPos);
        if (!IsValidGridPos(start))
            return Constants.Grid.NonValidPos;

        var (x, y) = start;
        var candidates = new List<Vector2Int>();
        foreach (var (i, j) in Area(default, new Vector2Int(SearchDepth + 1, SearchDepth + 1)))
        {
            // The first pass, with i and j at 0, adds the starting cell itself. Cells recur: a
            // depth of 1 without diagonals lists 16 entries for 5 cells, which is harmless because
            // a repeat is never strictly nearer.
            candidates.AddRange([new(x - i, y), new(x + i, y), new(x, y + j), new(x, y - j)]);
            if (bIncludeDiagonalCells)
                candidates.AddRange([new(x - i, y + j), new(x + i, y + j), new(x - i, y - j), new(x + i, y - j)]);
        }

        return GetNearestFromList(WorldPos, candidates);
    }

    /// <summary>The nearest free cell of a list; the first of them on a tie.</summary>
    public Vector2Int GetNearestFromList(Vector2 WorldPos, List<Vector2Int>? GridPositions)
    {
        var (best, bestDistance) = (Constants.Grid.NonValidPos, FarthestSquaredDistance);
        foreach (var cell in GridPositions?.Where(IsCellFree) ?? [])
        {
            float distance = Vector2.DistanceSquared(WorldPos, GetWorldPosition(cell));
            if (distance < bestDistance)
                (best, bestDistance) = (cell, distance);
        }

        return best;
    }

    public Vector2Int GetRndPos() => new(Rng.Range(0, Width), Rng.Range(0, Height));

    public void DrawDebugGrid() { }

    /// <summary>
    /// Null gives no cells, so callers can pass on the result of a lookup unchecked.
    /// </summary>
    private static IEnumerable<Vector2Int> Footprint(GridObject? InObject) =>
        InObject is null ? [] : Area(InObject.CurrentGridPos, InObject.SizeInCells);
}
