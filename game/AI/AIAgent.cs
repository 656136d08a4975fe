/*
 * Wraps the path follower, grid obstacle and collider that OnCreate looks up on the same object; a
 * missing one is logged, and the steps that need it are then skipped.
 */
namespace Tovrena;

/// <summary>Walks a unit along the path grid and marks its place there for the others.</summary>
public sealed class AIAgent : Component
{
    private PathFollower? Path;
    private PathObstacle? AsObstacle;
    private CircleCollider? MyCollider;

    public void UpdateMoveSpeed(float NewSpeed) => Path?.MaxSpeed = NewSpeed;

    public void SetMoveDestination(Vector3 NewPos)
    {
        if (Path is not null && !(Path.Destination - NewPos).IsNearZero())
            Path.Destination = NewPos;
    }

    public void ToggleMovement(bool bCanMove)
    {
        Path?.CanMove = bCanMove;
        // Moves the destination here too, so that walking allowed again later does not resume the
        // old route.
        if (!bCanMove)
            SetMoveDestination(Transform.Position);
    }

    /// <summary>From now on the unit neither walks, turns nor yields to a push.</summary>
    public void StandFast()
    {
        Path?.Enabled = false;
        Get<Body2D>()?.IsPinned = true;
    }

    public void UpdateGraphAround() => AsObstacle?.UpdateGrid();

    public void EndPlay()
    {
        ToggleMovement(false);
        if (MyCollider is null)
            return;

        // The collider goes off before the grid is refreshed, so that the refresh no longer meets
        // an enabled one; without a collider there is no refresh.
        MyCollider.Enabled = false;
        UpdateGraphAround();
    }

    protected override void OnCreate()
    {
        Path = Get<PathFollower>();
        if (Path is null)
            Log.Error("Agent without path!", Owner);

        AsObstacle = Get<PathObstacle>();
        if (AsObstacle is null)
            Log.Error("Agent without dynamic grid obstacle!", Owner);

        MyCollider = Get<CircleCollider>();
        if (MyCollider is null)
            Log.Error("Agent without Circle Collider component!", Owner);
    }
}
