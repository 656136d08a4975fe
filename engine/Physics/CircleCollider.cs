namespace Engine;

/// <summary>A round collider, the only kind that a body can move.</summary>
public sealed class CircleCollider : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override float Extent
    {
        get
        {
            var scale = Vector2.Abs(Transform.WorldScale.XY());
            return Radius * MathF.Max(scale.X, scale.Y);
        }
    }

    internal override float DistanceTo(Vector2 point) => Vector2.Distance(point, Centre) - Extent;
}
