/*
 * Steers one follower by a leg that two methods share. Advance moves it along the leg, counts down
 * to the next plan and queues it with the world's traffic; Plan, called from that queue, picks a
 * new leg and restarts the countdown. Until then the old leg stays in force, however long the
 * queue. NextLeg goes straight where it can and otherwise asks the grid's search.
 */
namespace Engine;

/// <summary>Walks its object as near to a destination as it can get, round walls and other units, facing along its way.</summary>
public sealed class PathFollower : Component
{
    private const float PlanSeconds = 0.4f;
    private const float WaitSeconds = 0.6f;
    private const float LookAhead = 8;
    private const float CornerDistance = 0.3f;
    private const float Agility = 10;
    private const float TurnAgility = 9;

    /// <summary>The gap to whoever stands on the destination that counts as being there.</summary>
    private const float ArmsLength = 0.8f;

    /// <summary>From this radius up a walker wades through a crowd.</summary>
    private const float GiantRadius = 1.2f;

    private CircleCollider? _collider;
    private PathObstacle? _obstacle;
    private Vector3? _destination;
    private Vector2 _velocity;
    private Leg _leg;
    private float _untilPlan;
    private bool _isQueued;

    /// <summary>Its own position until one is set.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set => _destination = value;
    }

    public float MaxSpeed { get; set; } = 1;
    public bool CanMove { get; set; } = true;

    /// <summary>Whether it stands, though able to step aside.</summary>
    internal bool GivesWay => MaxSpeed > 0 && (!CanMove || _destination is null || _leg.Kind == LegKind.Wait);

    private float Radius => _collider?.Solid?.Radius ?? 0;

    internal void Plan(PathGrid? grid)
    {
        // Cleared before any return, or one that was switched off while queued could never queue
        // again.
        _isQueued = false;
        if (!IsActiveAndEnabled || !CanMove)
            return;

        // Its own mark would make the cells under it look crowded, so it is off during the search.
        _obstacle?.Lift();
        _leg = grid is null ? default : NextLeg(grid);
        _obstacle?.UpdateGrid();
        _untilPlan = _leg.Kind == LegKind.Wait ? WaitSeconds : PlanSeconds;
    }

    internal void Advance(float seconds)
    {
        var position = Transform.Position.XY();
        var toGoal = Destination.XY() - position;
        // A destination never set equals the position and ends here too. With the countdown at 0,
        // the next step with a way to go queues a plan.
        if (!CanMove || toGoal.IsNearZero())
        {
            (_velocity, _leg, _untilPlan) = (default, default, 0);
            return;
        }

        var ahead = _leg.Kind is LegKind.Direct or LegKind.Wait ? toGoal : _leg.End - position;
        // One step's travel is added so that a fast walker does not overstep the corner: at speed
        // 3 and 0.1 seconds, 0.6 units count.
        bool isAtCorner = _leg.Kind is LegKind.Detour or LegKind.Squeeze && ahead.Length() < CornerDistance + MaxSpeed * seconds;
        _untilPlan -= seconds;
        if ((_untilPlan <= 0 || isAtCorner) && !_isQueued)
        {
            _isQueued = true;
            World.Current.Traffic.QueuePlan(this);
        }

        var wish = _leg.Kind == LegKind.Wait ? default : (ahead * Agility).Limited(MaxSpeed);
        _velocity = Vector2.Lerp(_velocity, wish, Blend(Agility, seconds));
        bool isSqueezing = _leg.Kind == LegKind.Squeeze;
        var velocity = _collider?.Solid is { } solid ? Jostle.Through(solid, _velocity, isSqueezing, seconds) : _velocity;
        Transform.Position += (velocity * seconds).Limited(toGoal.Length()).WithZ();

        // Sums the velocity before and after jostling, so that a sidestep turns it only partly.
        var facing = _leg.Kind == LegKind.Wait ? toGoal : _velocity + velocity;
        if (!facing.IsNearZero())
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Heading(facing), Blend(TurnAgility, seconds));
    }

    protected override void OnCreate() => (_collider, _obstacle) = (Get<CircleCollider>(), Get<PathObstacle>());

    protected override void OnEnable() => World.Current.Traffic.Followers.Add(this);

    protected override void OnDisable() => World.Current.Traffic.Followers.Remove(this);

    /// <summary>
    /// The share of a gap to close, the same however time is cut into frames: at agility 10, one
    /// step of 0.1 seconds or two of 0.05 leave about 37%.
    /// </summary>
    private static float Blend(float agility, float seconds) => 1 - MathF.Exp(-agility * seconds);

    private Leg NextLeg(PathGrid grid)
    {
        var (start, goal) = (Transform.Position.XY(), Destination.XY());
        // Measured between centres: two units of radius 0.5 give 1.8, a free goal 1.3. Within it
        // the stretch below is zero and the leg Direct.
        float reach = Radius + OccupantRadius(goal) + ArmsLength;
        bool mindsCrowd = Radius < GiantRadius;
        var stretch = (goal - start).Limited(Math.Clamp(Vector2.Distance(start, goal) - reach, 0, LookAhead));
        bool isOffGrid = grid.Map.CellAt(start) == CellMap.Outside;
        if (stretch.IsNearZero() || isOffGrid || grid.Map.IsClear(start, start + stretch, mindsCrowd))
            return new Leg(LegKind.Direct);

        // The floor of 1 avoids a division by zero, and gives slow walkers a shorter heading and
        // so cheaper turns.
        var heading = (_velocity / MathF.Max(MaxSpeed, 1)).Limited(1);
        var leg = grid.Search.Find(new PathRequest(start, heading, goal, reach, mindsCrowd));

        // Cells are coarse: with nobody in front, the last bit up to a wall may be the bit that brings the goal in range.
        bool isNobodyInFront = !mindsCrowd || !grid.Map.IsCrowded(grid.Map.CellAt(start + stretch.Limited(Radius)));
        return leg.Kind == LegKind.Wait && isNobodyInFront ? new Leg(LegKind.Direct) : leg;
    }

    private float OccupantRadius(Vector2 point)
    {
        float radius = 0;
        foreach (var solid in World.Current.Physics.Near(point, 0))
        {
            // The query may return more than asked for, hence the distance check.
            if (!solid.IsWall && solid.Collider != _collider && Vector2.Distance(solid.Position, point) < solid.Radius)
                radius = MathF.Max(radius, solid.Radius);
        }

        return radius;
    }
}
