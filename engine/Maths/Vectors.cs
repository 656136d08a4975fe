namespace Engine;

/// <summary>Steps between the ground plane and space.</summary>
public static class Vectors
{
    /// <summary>The squared length below which a vector counts as zero.</summary>
    public const float Tolerance = 1e-10f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector, shortened to a length when it is longer.</summary>
    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;

    public static bool IsNearZero(this Vector2 vector) => vector.LengthSquared() < Tolerance;

    public static bool IsNearZero(this Vector3 vector) => vector.LengthSquared() < Tolerance;
}
