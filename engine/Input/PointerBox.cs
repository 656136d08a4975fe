/*
 * Enabled boxes keep themselves in the world's list, which Raycast scans for the smallest distance
 * that DistanceAlong reports.
 */
namespace Engine;

/// <summary>A box in the world that takes the pointer.</summary>
public sealed class PointerBox : Component
{
    public Vector3 Centre { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>The object of the first box that a ray meets.</summary>
    public static SceneObject? Raycast(Ray ray)
    {
        SceneObject? nearest = null;
        float best = float.MaxValue;
        foreach (var box in World.Current.PointerBoxes)
        {
            if (box.DistanceAlong(ray) is { } distance && distance < best)
                (nearest, best) = (box.Owner, distance);
        }

        return nearest;
    }

    protected override void OnEnable() => World.Current.PointerBoxes.Add(this);

    protected override void OnDisable() => World.Current.PointerBoxes.Remove(this);

    private float? DistanceAlong(Ray ray)
    {
        // A box scaled to zero on some axis has no inverse and cannot be hit.
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        // Left unnormalized, so that distances stay in the ray's own units and compare between
        // boxes of different scale.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 a = (-Size / 2 - origin) / direction, b = (Size / 2 - origin) / direction;
        Vector3 enter = Vector3.Min(a, b), leave = Vector3.Max(a, b);
        float near = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        float far = MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
        // Entering the three slabs at 2, 3 and 1 and leaving at 6, 5 and 9 gives a hit at 3. A ray
        // that starts inside gets a negative distance.
        return near <= far && far >= 0 ? near : null;
    }
}
