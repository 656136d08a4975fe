/*
 * Measures a turned rectangle from its live transform, for the solver's shape and for trigger
 * tests.
 */
namespace Engine;

/// <summary>A rectangular wall or trigger, turned with its object.</summary>
public sealed class BoxCollider : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal Vector2 HalfSize => Vector2.Abs(Size * Transform.WorldScale.XY()) / 2;
    internal override float Extent => HalfSize.Length();

    internal override float DistanceTo(Vector2 point)
    {
        // Undoes the box's turn, so that its sides lie along the axes.
        var local = Vector2.Transform(point - Centre, Quaternion.Conjugate(Transform.Rotation));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length();
    }
}
