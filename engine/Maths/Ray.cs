namespace Engine;

/// <summary>A half-line in the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float ShallowestSlope = 0.01f;

    /// <summary>Where the ray meets the ground; far out towards the horizon when it never does.</summary>
    public Vector3 GroundPoint => (Origin - Direction * (Origin.Z / MathF.Max(Direction.Z, ShallowestSlope))) with { Z = 0 };
}
