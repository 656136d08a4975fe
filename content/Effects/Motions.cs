namespace Tovrena.Content;

/// <summary>Endless movements for things that are one rigid mesh.</summary>
internal static class Motions
{
    private const string Whole = "Whole";

    public static AnimatorController Loop(float seconds, params AnimationTrack[] tracks) =>
        new() { Clips = [new AnimationClip("Loop", seconds, tracks) { Loops = true }] };

    public static AnimationTrack Spin(Vector3 degrees) =>
        new(Whole, TrackChannel.Angles, (0, Vector3.Zero), (1, degrees)) { IsLinear = true };

    /// <summary>Turns about the vertical, by degrees at shares of the loop.</summary>
    public static AnimationTrack Turn(params (float At, float Degrees)[] keys) =>
        new(Whole, TrackChannel.Angles, [.. keys.Select(key => (key.At, Vector3.UnitZ * key.Degrees))]);

    public static AnimationTrack Lift(params (float At, float Height)[] keys) =>
        new(Whole, TrackChannel.Offset, [.. keys.Select(key => (key.At, Rotations.Sky * key.Height))]);

    public static AnimationTrack Slide(params (float At, float Right)[] keys) =>
        new(Whole, TrackChannel.Offset, [.. keys.Select(key => (key.At, Vector3.UnitX * key.Right))]);

    /// <summary>Stretches upwards by a factor, and thins to keep the volume.</summary>
    public static AnimationTrack Stretch(params (float At, float By)[] keys) =>
        new(Whole, TrackChannel.Scale, [.. keys.Select(key => (key.At, new Vector2(1 / MathF.Sqrt(key.By)).WithZ(key.By)))]);

    public static SceneObject Moving(string name, Mesh mesh, AnimatorController motion, float shadow = 0) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, ShadowRadius = shadow }, new Animator { Controller = motion });
}
