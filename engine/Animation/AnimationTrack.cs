namespace Engine;

/// <summary>Keys for one channel of one part, at shares of the clip's length, eased in and out unless linear.</summary>
public sealed class AnimationTrack(string part, TrackChannel channel, params (float At, Vector3 Value)[] keys)
{
    public string Part { get; } = part;
    public bool IsLinear { get; init; }

    internal void Apply(float progress, ref Pose pose)
    {
        var value = IsLinear
            ? Keyframes.Sample(keys, progress, Vector3.Lerp)
            : Keyframes.Sample(keys, progress, static (a, b, t) => Vector3.Lerp(a, b, t * t * (3 - 2 * t)));
        if (channel == TrackChannel.Offset)
            pose.Offset += value;
        else if (channel == TrackChannel.Angles)
            pose.Angles += value;
        else
            pose.Scale *= value;
    }
}
