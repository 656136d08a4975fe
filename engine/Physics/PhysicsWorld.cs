/*
 * Keeps a solid in the solver for each enabled blocking collider, and a zone for each enabled
 * trigger. Step copies the transforms in, lets the solver part what overlaps, writes the pushes
 * back and only then turns to the zones. Near and Raycast fill the same list, so a result must be
 * used up before the next query.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine;

/// <summary>All enabled colliders, and the step that parts overlapping bodies and then reports to the triggers.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>A long frame brings deeper overlaps, so the solver's passes go by time and not by frame.</summary>
    private const float PassesPerSecond = 230;

    private readonly Solver _solver = new(Solid.ToSolver(Vector2.Zero));
    private readonly ActiveList<TriggerZone> _zones = new();
    private readonly Dictionary<Collider2D, TriggerZone> _zoneOf = [];
    /// <summary>
    /// Bit b of entry a is set when the two layers ignore each other, which limits layers to 0 to
    /// 31.
    /// </summary>
    private readonly int[] _ignoredLayers = new int[32];
    private readonly List<Solid> _found = [];
    private readonly QueryReportFixtureDelegate _collect;
    private readonly RayCastReportFixtureDelegate _collectAlongRay;
    private int _serial;

    public PhysicsWorld()
    {
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        // Asked when a contact is made and not at each step, so a changed rule needs Refilter to
        // take hold.
        _solver.ContactManager.ContactFilter = (a, b) => Interact(SolidOf(a).Collider, SolidOf(b).Collider);
        _collect = fixture =>
        {
            _found.Add(SolidOf(fixture));
            return true;
        };
        // Returning 1 keeps the ray at full length, so that it collects everything along it.
        _collectAlongRay = (fixture, _, _, _) => _collect(fixture) ? 1 : 0;
    }

    public ActiveList<Solid> Solids { get; } = new();

    /// <summary>Goes up whenever a wall comes or goes.</summary>
    public int WallChanges { get; private set; }

    public void Add(Collider2D collider)
    {
        if (collider.IsTrigger)
        {
            _zones.Add(_zoneOf[collider] = new TriggerZone(collider));
            return;
        }

        var solid = collider.Solid = new Solid(collider, _serial++);
        Solids.Add(solid);
        WallChanges += solid.IsWall ? 1 : 0;
        _solver.Add(solid.Body);
        // Until this runs, the body has no shape and the solid's radius is 0.
        solid.ReadTransform();
    }

    public void Remove(Collider2D collider)
    {
        if (_zoneOf.Remove(collider, out var zone))
            _zones.Remove(zone);
        if (collider.Solid is not { } solid)
            return;

        // The solver can only remove a body that takes part.
        solid.Body.Enabled = true;
        _solver.Remove(solid.Body);
        Solids.Remove(solid);
        WallChanges += solid.IsWall ? 1 : 0;
        collider.Solid = null;
    }

    public void IgnoreLayers(int a, int b)
    {
        _ignoredLayers[a] |= 1 << b;
        _ignoredLayers[b] |= 1 << a;
        foreach (var solid in Solids)
            solid.Refilter();
    }

    public bool Interact(int layer, int otherLayer) => (_ignoredLayers[layer] & (1 << otherLayer)) == 0;

    public bool Interact(Collider2D a, Collider2D b) => Interact(a.Owner.Layer, b.Owner.Layer) && a.Ignored?.Contains(b) != true;

    /// <summary>At least the solids within a distance of a point, in a list that the next query reuses.</summary>
    public List<Solid> Near(Vector2 point, float distance)
    {
        _found.Clear();
        // The box is a square about the point, so at distance 1 a solid 1.4 away at a corner may
        // be found too.
        _solver.QueryAABB(_collect, new AABB(Solid.ToSolver(point), 2 * distance, 2 * distance));
        return _found;
    }

    public bool Raycast(Vector2 from, Vector2 to, int layerMask)
    {
        if ((to - from).IsNearZero())
            return false;

        _found.Clear();
        _solver.RayCast(_collectAlongRay, Solid.ToSolver(from), Solid.ToSolver(to));
        foreach (var solid in _found)
        {
            // The mask is applied after the whole ray is collected, so solids on other layers hide
            // nothing behind them.
            if ((layerMask & (1 << solid.Collider.Owner.Layer)) != 0)
                return true;
        }

        return false;
    }

    public void Step(float seconds)
    {
        // WriteTransform divides by the time to get a velocity.
        if (seconds <= 0)
            return;

        foreach (var solid in Solids)
            solid.ReadTransform();

        // At 60 frames a second this gives 4 passes, for a frame of 0.1 seconds 23.
        var passes = new SolverIterations { PositionIterations = (int)MathF.Ceiling(seconds * PassesPerSecond) };
        _solver.Step(seconds, ref passes);
        foreach (var solid in Solids)
            solid.WriteTransform(seconds);

        // All zones scan the same state before any listener runs, since a listener may move or
        // remove colliders.
        foreach (var zone in _zones)
            zone.Scan(this);
        foreach (var zone in _zones)
            zone.Report();
    }

    private static Solid SolidOf(Fixture fixture) => (Solid)fixture.Body.Tag;
}
