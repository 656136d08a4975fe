namespace Tovrena;

/// <summary>The board: puts objects on cells, swaps them, and holds one lock for each cell that the profile has locked.</summary>
public sealed class MergeGrid : Component
{
    /// <summary>How many cells from its aim a new object may land.</summary>
    public const int PlacementDepth = 5;

    private const int RoomSearchDepth = 10;

    public bool bDragDebuGrid;
    public bool bDragGridStateGizmos;
    public Template LockPrefab = null!;
    public Transform? LocksParent;

    /// <summary>Columns, rows and the size of a cell.</summary>
    public Vector3 GridWidthHeaightCellSize;

    /// <summary>In the order in which they unlock.</summary>
    public List<GridObject>? GridLocks;

    public Grid2D Grid2D { get; set; } = null!;

    public void BeginPlay()
    {
        var size = GridWidthHeaightCellSize;
        Grid2D = new Grid2D(size.X.RoundToInt(), size.Y.RoundToInt(), size.Z);
        InitLockedCells();
    }

    public void InitLockedCells()
    {
        if (TheGameMode.CurrentUser?.LockedGridCells is [_, ..] cells)
            GridLocks = cells.ConvertAll(CreateLock);
    }

    public Vector3 GridToWorld(Vector2Int GridPos) => Grid2D.GetWorldPosition(GridPos).WithZ();

    public Vector2Int WorldToGrid(Vector3 WorldPos) => Grid2D.GetGridPosition(WorldPos.XY());

    public GridObject? Get(Vector2Int GridPos) => Grid2D.GetGridObject(GridPos);

    public bool IsCellLocked(Vector2Int GridPos) => Get(GridPos) is { bStatic: true };

    public int GetFreeCellsAmount() => Grid2D.GetFreeCellsAmount();

    public bool HasPlace() => Grid2D.GetNearestFreeCell(Vector2.Zero, true, RoomSearchDepth) != Constants.Grid.NonValidPos;

    /// <summary>Whether that many new squads would each find a cell.</summary>
    public bool HasRoomFor(int InSquads) => RoomFor(InSquads) >= InSquads;

    /// <summary>
    /// How many of that many new squads would each find a cell. A squad in hand still holds its cell, so it is never counted
    /// as room.
    /// </summary>
    public int RoomFor(int InSquads) => HasPlace() ? Math.Clamp(GetFreeCellsAmount(), 0, Math.Max(0, InSquads)) : 0;

    public bool HasPlace(SceneObject? GO) => HasPlace(GO?.Get<GridObject>());

    public bool HasPlace(GridObject? GObject) =>
        GObject.IsAlive() && Grid2D.AreCellsFree(WorldToGrid(GObject.Transform.Position), GObject.SizeInCells);

    /// <summary>An object that the cell cannot take goes back to where it stood.</summary>
    public bool Emplace(GridObject? GObject, Vector2Int NewGridPos)
    {
        if (!GObject.IsAlive())
            return false;

        if (Grid2D.IsCellFree(NewGridPos))
        {
            GObject.SetPos(GridToWorld(NewGridPos), NewGridPos);
            if (Grid2D.SetGridObject(GObject))
                return true;
        }

        if (!InternalResetPos(GObject))
            Log.Error("Unable to Reset Pos!", GObject.Owner);
        return false;
    }

    /// <summary>Puts an object on the cell beneath it.</summary>
    public bool Emplace(SceneObject? GO)
    {
        if (GO.IsAlive())
            return Emplace(GO.Get<GridObject>(), WorldToGrid(GO.Transform.Position));

        Log.Error("Unable to place Object on the map!");
        return false;
    }

    /// <summary>
    /// Lets go of an object in hand over the cell beneath it. The cell that it held meanwhile takes it back when that cell
    /// cannot.
    /// </summary>
    public bool Drop(SceneObject GO)
    {
        Remove(GO);
        return Emplace(GO);
    }

    public bool InternalResetPos(GridObject GObject)
    {
        if (!Grid2D.SetGridObject(GObject))
            return false;

        GObject.Transform.Position = GObject.CurrentWorldPos;
        return true;
    }

    public bool EmplaceNearThePos(GridObject? GObject, int Depth, bool bDiagonalSearch) =>
        GObject.IsAlive()
            && EmplaceIfFound(GObject, Grid2D.GetNearestFreeCell(GObject.Transform.Position.XY(), bDiagonalSearch, Depth));

    /// <summary>
    /// Takes the free cell of the whole board that is nearest to the object, or to the edge that it lies beyond.
    /// </summary>
    public bool EmplaceAnywhere(GridObject GObject)
    {
        var corner = Grid2D.GetWorldPosition(new Vector2Int(Grid2D.Width - 1, Grid2D.Height - 1));
        var aim = Vector2.Clamp(GObject.Transform.Position.XY(), Grid2D.OriginOffset, corner);
        return EmplaceIfFound(GObject, Grid2D.GetNearestFromList(aim, [.. Grid2D.AllCells()]));
    }

    /// <summary>Clears the object's cell; the object stays where it is.</summary>
    public bool Remove(GridObject? GObject) =>
        GObject.IsAlive() && Grid2D.RemoveObjectFromGrid(GObject.CurrentGridPos) is not null;

    public bool Remove(SceneObject? GO) => Remove(GO?.Get<GridObject>());

    public bool Swap(GridObject? GObject_1, GridObject? GObject_2)
    {
        if (!GObject_1.IsAlive() || !GObject_2.IsAlive() || GObject_1.bStatic || GObject_2.bStatic)
            return false;

        bool Place(Vector2Int InFirst, Vector2Int InSecond)
        {
            Remove(GObject_1);
            Remove(GObject_2);
            return Emplace(GObject_1, InFirst) && Emplace(GObject_2, InSecond);
        }

        var (first, second) = (GObject_1.CurrentGridPos, GObject_2.CurrentGridPos);
        if (Place(second, first))
            return true;

        Log.Error(Place(first, second) ? "Unable to swap objects:(" : "Unable to reset pos for objects:(");
        return false;
    }

    /// <summary>Swaps an object with the one that stands beneath it.</summary>
    public bool Swap(SceneObject? GO1, ref SceneObject? SwapedObject)
    {
        var other = GO1.IsAlive() ? Get(WorldToGrid(GO1.Transform.Position)) : null;
        SwapedObject = Swap(GO1?.Get<GridObject>(), other) ? other?.Owner : null;
        return SwapedObject is not null;
    }

    /// <summary>Removes the next lock and answers its cell.</summary>
    public Vector2Int UnlockCell()
    {
        if (GridLocks is not [var next, ..])
            return Constants.Grid.NonValidPos;

        GridLocks.RemoveAt(0);
        Grid2D.RemoveObjectFromGrid(next.CurrentGridPos);
        next.Owner.CustomDestroy();
        return next.CurrentGridPos;
    }

    /// <summary>Looks at the cell itself, then along its row and its column; an object is listed once for each look.</summary>
    public List<T>? GetObjectsWithComponentInRange<T>(Vector2Int GridPos, int Distance) where T : class
    {
        var row = Grid2D.Area(GridPos with { X = GridPos.X - Distance }, new Vector2Int(2 * Distance + 1, 1));
        var column = Grid2D.Area(GridPos with { Y = GridPos.Y - Distance }, new Vector2Int(1, 2 * Distance + 1));
        return ComponentsAround<T>(GridPos, Distance, row.Concat(column));
    }

    /// <summary>Looks at the cell itself, then at the whole square around it.</summary>
    public List<T>? GetObjectsWithComponentInRange_Diagonal<T>(Vector2Int GridPos, int Distance) where T : class
    {
        var corner = new Vector2Int(GridPos.X - Distance, GridPos.Y - Distance);
        return ComponentsAround<T>(GridPos, Distance, Grid2D.Area(corner, new Vector2Int(2 * Distance + 1, 2 * Distance + 1)));
    }

    /// <summary>The dots of the cell-state overlay, for a debugging view to draw: green when free, red when taken.</summary>
    public IEnumerable<(Vector3 Centre, float Radius, Color Color)> DrawGridState() =>
        from cell in bDragGridStateGizmos ? Grid2D.AllCells() : []
        select (
            Grid2D.GetWorldPosition(cell).WithZ(-0.25f),
            0.1f,
            Grid2D.IsCellFree(cell) ? new Color(0, 1, 0) : new Color(1, 0, 0));

    private List<T>? ComponentsAround<T>(Vector2Int InCentre, int InDistance, IEnumerable<Vector2Int> InCells) where T : class =>
        Grid2D.IsValidGridPos(InCentre)
            ? [.. (InDistance == 0 ? [] : InCells).Prepend(InCentre).Select(cell => Get(cell)?.Get<T>()).OfType<T>()]
            : null;

    private bool EmplaceIfFound(GridObject InObject, Vector2Int InCell) =>
        InCell != Constants.Grid.NonValidPos && Emplace(InObject, InCell);

    private GridObject CreateLock(Vector2Int InCell)
    {
        var created = LockPrefab.Instantiate(LocksParent).Get<GridObject>()!;
        (created.bStatic, created.CurrentGridPos, created.SizeInCells) = (true, InCell, new Vector2Int(1, 1));
        if (Grid2D.SetGridObject(created))
            created.SetPos(GridToWorld(InCell), InCell);
        else
            Log.Error($"Unable to lock grid cell! {InCell}");
        return created;
    }
}
