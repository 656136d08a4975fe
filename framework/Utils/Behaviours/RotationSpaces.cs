namespace Quorvik;

/// <summary>Applies a turn in a <see cref="RotationSpace"/>.</summary>
internal static class RotationSpaces
{
    // Normalised, because the rounding errors of a turn in every frame add up.
    public static void Turn(this RotationSpace space, Transform target, Quaternion turn)
    {
        if (space == RotationSpace.Self)
            target.LocalRotation = Quaternion.Normalize(target.LocalRotation * turn);
        else
            target.Rotation = Quaternion.Normalize(turn * target.Rotation);
    }
}
