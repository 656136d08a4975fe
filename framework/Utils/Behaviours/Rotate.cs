namespace Quorvik;

/// <summary>Keeps its object turning.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotateSpeed;

    public RotationSpace Space;
    public bool ignoreTimescale;

    protected override void OnStart()
    {
        if (RotateSpeed.IsNearZero())
            Enabled = false;
    }

    protected override void OnUpdate() =>
        Space.Turn(Transform, Rotations.Euler(RotateSpeed * (ignoreTimescale ? Time.UnscaledDelta : Time.Delta)));
}
