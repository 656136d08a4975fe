namespace Engine;

/// <summary>The cells of a path grid: which lie in a wall, and how many standing units cover each.</summary>
internal sealed class CellMap
{
    /// <summary>The cell of any point off the grid, which is open ground.</summary>
    public const int Outside = -1;

    private readonly Vector2 _origin;
    private readonly bool[] _walls;
    private readonly short[] _standing;

    public CellMap(Rect bounds, float cellSize)
    {
        (_origin, CellSize) = (bounds.Min, cellSize);
        Columns = (int)MathF.Ceiling(bounds.Width / cellSize);
        Rows = (int)MathF.Ceiling(bounds.Height / cellSize);
        _walls = new bool[Count];
        _standing = new short[Count];
    }

    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public int Count => Columns * Rows;

    public bool IsWall(int cell) => cell != Outside && _walls[cell];

    public bool IsCrowded(int cell) => cell != Outside && _standing[cell] > 0;

    public int CellAt(int column, int row) => (uint)column < Columns && (uint)row < Rows ? row * Columns + column : Outside;

    public int CellAt(Vector2 point)
    {
        var place = (point - _origin) / CellSize;
        return CellAt((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
    }

    public int NearestCell(Vector2 point)
    {
        var (column, row) = NearestPlace(point);
        return CellAt(column, row);
    }

    public Vector2 CentreOf(int cell) => CentreOf(cell % Columns, cell / Columns);

    public Vector2 CentreOf(int column, int row) => _origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize;

    public void ClearWalls() => Array.Clear(_walls);

    public void AddWall(Collider2D wall, float clearance)
    {
        var (low, high) = Around(wall.Centre, wall.Extent + clearance);
        for (int row = low.Y; row <= high.Y; row++)
        {
            for (int column = low.X; column <= high.X; column++)
                _walls[CellAt(column, row)] |= wall.DistanceTo(CentreOf(column, row)) < clearance;
        }
    }

    /// <summary>Adds a standing unit to the cells of a disc with +1, and takes it off again with -1.</summary>
    public void Cover(Vector2 centre, float radius, short change)
    {
        var (low, high) = Around(centre, radius);
        for (int row = low.Y; row <= high.Y; row++)
        {
            for (int column = low.X; column <= high.X; column++)
            {
                if (Vector2.DistanceSquared(CentreOf(column, row), centre) < radius * radius)
                    _standing[CellAt(column, row)] += change;
            }
        }
    }

    /// <summary>Whether a straight walk meets nothing. Its start does not count: one may stand close to anything.</summary>
    public bool IsClear(Vector2 from, Vector2 to, bool mindCrowd)
    {
        int steps = (int)(Vector2.Distance(from, to) / CellSize) + 1;
        var step = (to - from) / steps;
        for (int i = 1; i <= steps; i++)
        {
            int cell = CellAt(from + step * i);
            if (IsWall(cell) || (mindCrowd && IsCrowded(cell)))
                return false;
        }

        return true;
    }

    private (Vector2Int Low, Vector2Int High) Around(Vector2 centre, float radius) =>
        (NearestPlace(centre - new Vector2(radius)), NearestPlace(centre + new Vector2(radius)));

    private Vector2Int NearestPlace(Vector2 point)
    {
        var place = (point - _origin) / CellSize;
        return new Vector2Int(Math.Clamp((int)place.X, 0, Columns - 1), Math.Clamp((int)place.Y, 0, Rows - 1));
    }
}
