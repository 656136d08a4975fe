using Keys = System.ReadOnlySpan<(double At, double Value)>;

namespace Tovrena.Content;

/// <summary>Animation tracks in a recipe's terms. Each starts at rest and, unless its last key is at 1, returns to it.</summary>
internal static class Tracks
{
    /// <summary>Positive leans a body back and swings a hanging limb forward.</summary>
    public static AnimationTrack Pitch(Joint joint, params Keys keys) => Along(joint, TrackChannel.Angles, -Vector3.UnitX, keys);

    /// <summary>Positive leans a body to its right and lifts a left arm.</summary>
    public static AnimationTrack Roll(Joint joint, params Keys keys) => Along(joint, TrackChannel.Angles, -Vector3.UnitY, keys);

    /// <summary>Positive turns to the left.</summary>
    public static AnimationTrack Yaw(Joint joint, params Keys keys) => Along(joint, TrackChannel.Angles, Vector3.UnitZ, keys);

    public static AnimationTrack Lift(Joint joint, params Keys keys) => Along(joint, TrackChannel.Offset, Rotations.Sky, keys);

    public static AnimationTrack Push(Joint joint, params Keys keys) => Along(joint, TrackChannel.Offset, Vector3.UnitY, keys);

    /// <summary>The share by which it grows taller and thinner; negative squashes.</summary>
    public static AnimationTrack Stretch(Joint joint, params Keys keys) =>
        Track(joint, TrackChannel.Scale, keys, share => new Vector3(new Vector2(1 / MathF.Sqrt(1 + share)), 1 + share));

    /// <summary>Turns a wind-up key steadily; half a turn brings it back to how it looked.</summary>
    public static AnimationTrack Unwind(int halfTurns) =>
        new(nameof(Joint.Key), TrackChannel.Angles, (0, Vector3.Zero), (1, Vector3.UnitY * 180 * halfTurns)) { IsLinear = true };

    /// <summary>A whole turn on the spot, which then counts as none, so that the next clip does not wind it back.</summary>
    public static AnimationTrack Twirl(double from, double to) => Yaw(Joint.Root, (from, 0), (to, 360), (to, 0));

    /// <summary>Keys that swing from one value to the other and back, so many times in a loop.</summary>
    public static (double, double)[] Swing(double from, double to, int times = 1) =>
        [.. Enumerable.Range(0, times * 2 + 1).Select(i => (i / (times * 2.0), i % 2 == 0 ? from : to))];

    public static AnimationTrack[] PitchArms(params Keys keys) => [Pitch(Joint.RightArm, keys), Pitch(Joint.LeftArm, keys)];

    /// <summary>Lifts both arms sideways.</summary>
    public static AnimationTrack[] SpreadArms(params Keys keys) =>
        [Along(Joint.RightArm, TrackChannel.Angles, Vector3.UnitY, keys), Roll(Joint.LeftArm, keys)];

    /// <summary>At 1 both hands are in the air. The right goes up forwards, to keep its weapon clear of the head.</summary>
    public static AnimationTrack[] RaiseArms(params Keys keys) =>
    [
        Along(Joint.RightArm, TrackChannel.Angles, new Vector3(-55, 14, -25), keys),
        Along(Joint.RightArm, TrackChannel.Offset, new Vector3(0.08f, 0, -0.16f), keys),
        Along(Joint.LeftArm, TrackChannel.Angles, new Vector3(-35, -55, 0), keys),
        Along(Joint.LeftArm, TrackChannel.Offset, new Vector3(-0.08f, 0, -0.12f), keys),
    ];

    private static AnimationTrack Along(Joint joint, TrackChannel channel, Vector3 axis, Keys keys) =>
        Track(joint, channel, keys, amount => axis * amount);

    private static AnimationTrack Track(Joint joint, TrackChannel channel, Keys keys, Func<float, Vector3> value)
    {
        List<(double At, double Value)> all = [.. keys];
        if (all[0].At > 0)
            all.Insert(0, (0, 0));
        if (all[^1].At < 1)
            all.Add((1, 0));
        return new AnimationTrack(joint.ToString(), channel, [.. all.Select(key => ((float)key.At, value((float)key.Value)))]);
    }
}
