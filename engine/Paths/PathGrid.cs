namespace Engine;

/// <summary>The ground on which followers find their way. Far outside it, and without one, they walk straight.</summary>
public sealed class PathGrid : Component
{
    /// <summary>How far a walker's centre keeps from walls and from standing units.</summary>
    internal const float Clearance = 0.45f;

    /// <summary>A wide battle spills over the bounds, and those on its wings must still find their way.</summary>
    private static readonly Vector2 s_verge = new(8);

    private static readonly PerRun<PathGrid?> s_active = new();

    private int _wallChangesSeen;

    public static PathGrid? Active => s_active.Value;

    /// <summary>In world units, wherever the grid's own object stands.</summary>
    public Rect Bounds { get; init; }

    /// <summary>About the radius of an ordinary unit works best.</summary>
    public float CellSize { get; init; } = 0.5f;

    /// <summary>The walkers' physics layer: walls that it ignores are left off the grid.</summary>
    public string WalkerLayer { get; init; } = "Default";

    internal CellMap Map => field ??= new CellMap(new Rect(Bounds.Min - s_verge, Bounds.Size + 2 * s_verge), CellSize);
    internal PathSearch Search => field ??= new PathSearch(Map);

    /// <summary>Takes in the walls as they stand now. Only walls that have moved go unnoticed without it.</summary>
    public void Rescan()
    {
        var physics = World.Current.Physics;
        int walkers = Layers.IndexOf(WalkerLayer);
        _wallChangesSeen = physics.WallChanges;
        Map.ClearWalls();
        foreach (var solid in physics.Solids)
        {
            if (solid.IsWall && physics.Interact(walkers, solid.Collider.Owner.Layer))
                Map.AddWall(solid.Collider, Clearance);
        }
    }

    /// <summary>The middle of the nearest cell that is not in a wall.</summary>
    public Vector3 NearestNode(Vector3 position)
    {
        int nearest = Map.NearestCell(position.XY());
        if (Map.IsWall(nearest))
        {
            nearest = Enumerable.Range(0, Map.Count).Where(cell => !Map.IsWall(cell)).DefaultIfEmpty(nearest)
                .MinBy(cell => Vector2.DistanceSquared(Map.CentreOf(cell), position.XY()));
        }

        return Map.CentreOf(nearest).WithZ();
    }

    protected override void OnEnable() => s_active.Value = this;

    protected override void OnUpdate()
    {
        if (_wallChangesSeen != World.Current.Physics.WallChanges)
            Rescan();
    }

    protected override void OnDisable()
    {
        if (Active == this)
            s_active.Value = null;
    }
}
