namespace Engine;

/// <summary>Marks its object's circle collider on the grid while it stands still, so that others plan round it.</summary>
public sealed class PathObstacle : Component
{
    private const float CheckSeconds = 0.15f;
    private const float StandingSpeed = 0.8f;

    private CircleCollider? _collider;
    private CellMap? _markedMap;
    private Vector2 _markedAt;
    private float _markedRadius;
    private Vector2 _lastSeenAt;
    private float _sinceCheck;
    private bool _isStanding = true;

    /// <summary>Brings the mark up to date now. A collider that is off, or not simulated, leaves none.</summary>
    public void UpdateGrid()
    {
        Lift();
        if (!IsActiveAndEnabled || !_isStanding)
            return;
        if (_collider?.Solid is not { IsSimulated: true } || PathGrid.Active is not { } grid)
            return;

        (_markedMap, _markedAt, _markedRadius) = (grid.Map, _collider.Centre, _collider.Extent + PathGrid.Clearance);
        _markedMap.Cover(_markedAt, _markedRadius, +1);
    }

    /// <summary>Takes the mark off until the next update.</summary>
    internal void Lift()
    {
        _markedMap?.Cover(_markedAt, _markedRadius, -1);
        _markedMap = null;
    }

    protected override void OnCreate() => _collider = Get<CircleCollider>();

    protected override void OnUpdate()
    {
        _sinceCheck += Time.Delta;
        if (_sinceCheck < CheckSeconds)
            return;

        var position = Transform.Position.XY();
        _isStanding = Vector2.Distance(position, _lastSeenAt) < StandingSpeed * _sinceCheck;
        (_lastSeenAt, _sinceCheck) = (position, 0);
        UpdateGrid();
    }

    protected override void OnDisable() => Lift();
}
