namespace Engine;

/// <summary>Blends the camera on its object to the enabled virtual camera of highest priority.</summary>
public sealed class CameraRig : Component
{
    /// <summary>A scene takes a few frames to choose its first view, and a choice made by then is a cut.</summary>
    private const int OpeningFrames = 5;
    private const float BlendSeconds = 0.8f;

    private Camera _camera = null!;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private float _progress;
    private long _firstFrame;

    public VirtualCamera? Live { get; private set; }

    protected override void OnCreate() => (_camera, _firstFrame) = (Get<Camera>()!, World.Current.Clock.Frame);

    protected override void OnLateUpdate()
    {
        if (Choose() is not { } chosen)
            return;

        if (chosen != Live)
        {
            bool isCut = Live is null || World.Current.Clock.Frame - _firstFrame <= OpeningFrames;
            (_from, _progress, Live) = ((Transform.Position, Transform.Rotation, _camera.FieldOfView), isCut ? 1 : 0, chosen);
            chosen.ForgetFraming();
        }

        chosen.Follow(Time.Delta);
        _progress = MathF.Min(1, _progress + Time.Delta / BlendSeconds);
        float eased = _progress * _progress * (3 - 2 * _progress);
        Transform.Position = Vector3.Lerp(_from.Position, chosen.Transform.Position, eased);
        Transform.Rotation = Quaternion.Slerp(_from.Rotation, chosen.Transform.Rotation, eased);
        _camera.FieldOfView = float.Lerp(_from.FieldOfView, chosen.FieldOfView, eased);
    }

    // Among equals the live camera stays.
    private VirtualCamera? Choose()
    {
        var best = Live is { IsActiveAndEnabled: true } ? Live : null;
        foreach (var candidate in World.Current.VirtualCameras)
        {
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        }

        return best;
    }
}
