namespace Engine;

/// <summary>A point of view for the <see cref="CameraRig"/>. With a group it keeps its rotation and moves to frame it.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>About how many seconds it trails behind the ideal framing.</summary>
    private const float Damping = 0.5f;

    private Vector3 _velocity;
    private bool _isFraming;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 40;
    public TargetGroup? Group { get; set; }

    /// <summary>The part of the design frame, from 0 to 1, that the group stays in. Every screen shows that frame.</summary>
    public Rect SafeFrame { get; set; } = Rect.Unit;

    /// <summary>The limits of the depth at which the group's weighted middle is seen.</summary>
    public float MinDistance { get; set; } = 30;
    public float MaxDistance { get; set; } = 120;

    /// <summary>Makes the next framing a jump, for when it goes live.</summary>
    internal void ForgetFraming() => _isFraming = false;

    internal void Follow(float seconds)
    {
        if (Group?.Members is not [_, ..] members)
            return;

        var ideal = GroupFraming.Position(this, members);
        if (!_isFraming)
        {
            (Transform.Position, _velocity, _isFraming) = (ideal, default, true);
            return;
        }

        // A critically damped spring, solved exactly: a jump of the ideal changes neither position nor speed at once.
        float stiffness = 2 / Damping;
        float decay = MathF.Exp(-stiffness * seconds);
        var offset = Transform.Position - ideal;
        var drift = (_velocity + offset * stiffness) * seconds;
        _velocity = (_velocity - drift * stiffness) * decay;
        Transform.Position = ideal + (offset + drift) * decay;
    }

    protected override void OnEnable() => World.Current.VirtualCameras.Add(this);

    protected override void OnDisable() => World.Current.VirtualCameras.Remove(this);
}
