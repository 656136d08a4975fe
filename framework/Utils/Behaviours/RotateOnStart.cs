namespace Quorvik;

/// <summary>Turns its object once, by fixed angles or by random ones up to them.</summary>
public sealed class RotateOnStart : Component
{
    public bool bRandomBetween;
    public bool bUseNegativesInRandom;
    public Vector3 Angles;
    public RotationSpace Space;

    protected override void OnStart() => Space.Turn(Transform, Rotations.Euler(Pick(Angles.X), Pick(Angles.Y), Pick(Angles.Z)));

    private float Pick(float angle) => bRandomBetween ? Rng.Range(bUseNegativesInRandom ? -angle : 0, angle) : angle;
}
