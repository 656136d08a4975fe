namespace Engine;

/// <summary>How far a part is from rest: an offset, Euler angles in degrees and a scale, the last two about its pivot.</summary>
internal record struct Pose(Vector3 Offset, Vector3 Angles, Vector3 Scale)
{
    public static readonly Pose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static Pose Lerp(in Pose a, in Pose b, float t) =>
        new(Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Angles, b.Angles, t), Vector3.Lerp(a.Scale, b.Scale, t));

    public readonly Matrix4x4 About(Vector3 pivot)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Angles));
        matrix.Translation = pivot + Offset - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
