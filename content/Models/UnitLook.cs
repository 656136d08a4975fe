namespace Tovrena.Content;

/// <summary>How one toy looks and moves at one level. It faces +y and stands on z = 0; places are in world axes.</summary>
public sealed record UnitLook(Rig Rig, AnimatorController Controller)
{
    /// <summary>The moment of the attack clip at which the blow lands or the shot leaves.</summary>
    public const string HitEvent = "AnimNotifyHit";

    public float ShadowRadius { get; init; }

    /// <summary>From the floor to its highest point, as a positive number.</summary>
    public float Height { get; init; }
    public Vector3[] Muzzles { get; init; } = [];

    /// <summary>The ground speed that suits the move clip at its own pace.</summary>
    public float BaseSpeed { get; init; }

    /// <summary>A part that aims by itself: its barrel lies along +y and its origin is its pivot.</summary>
    public Mesh? Turret { get; init; }
    public Vector3 TurretPivot { get; init; }
}
