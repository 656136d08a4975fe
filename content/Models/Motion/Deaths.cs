/*
 * Builds clips that end in a fallen or collapsed pose. A track keeps its final value only if its
 * last key is at 1; otherwise Track adds a return to rest, so a lean without that key would have
 * the toy upright again by the end. Death wraps the tracks and marks the clip as exclusive.
 */
using static Tovrena.Content.Joint;
using static Tovrena.Content.Tracks;

namespace Tovrena.Content;

/// <summary>The ways in which a beaten toy goes down and stays down.</summary>
internal static class Deaths
{
    public static readonly AnimationClip Fall = Death(0.3f, [
        Pitch(Root, (0.75, 88), (1, 80)),
        Lift(Root, (0.4, 0.6), (0.8, 0.34), (1, 0.36)),
        Push(Root, (1, 0.6)),
        Stretch(Root, (0.3, 0.14), (0.8, -0.1)),
        Pitch(RightLeg, (1, 35)),
        .. RaiseArms((1, 0.6))]);

    /// <summary>
    /// The roll overshoots to 98 degrees and falls back to 90, with Lift still at 0.64 because the
    /// toy stays on its side.
    /// </summary>
    public static readonly AnimationClip Flip = Death(0.3f, [
        Roll(Root, (0.8, 98), (1, 90)),
        Lift(Root, (0.45, 0.95), (1, 0.64)),
        Pitch(Head, (1, -20))]);

    /// <summary>
    /// The rocking dies out by 0.55 while the fall already begins at 0.42. The body reaches 86
    /// degrees, bounces back to 72 and settles at 82, and Lift is highest on that bounce.
    /// </summary>
    public static readonly AnimationClip Topple = Death(1.2f, [
        Roll(Root, (0.12, 10), (0.28, -10), (0.42, 5), (0.55, 0)),
        Pitch(Root, (0.42, -8), (0.72, 86), (0.84, 72), (1, 82)),
        Lift(Root, (0.45, 0.04), (0.72, 0.44), (0.84, 0.58), (1, 0.46)),
        Push(Root, (0.42, 0), (0.75, 0.8), (1, 0.85)),
        Stretch(Root, (0.08, 0.12), (0.3, -0.06), (0.6, 0.06), (0.76, -0.1)),
        Yaw(Head, (0.15, -25), (0.35, 25), (0.7, 0), (1, 30)),
        Pitch(Jaw, (0.2, -30), (1, -24)),
        Pitch(Tail, (0.5, 0), (1, 30)),
        Pitch(RightLeg, (0.6, 0), (0.8, 55), (1, 25)),
        Pitch(LeftLeg, (0.6, 0), (0.86, 45), (1, 10)),
        .. RaiseArms((0.15, 1), (0.35, 0.3), (0.6, 1), (1, 0.4))]);

    // The walls keep their height, because the turret on them is no part of the rig.
    public static readonly AnimationClip Crumble = Death(1.2f, [
        Roll(Body, (0.1, 3), (0.2, -3), (0.3, 4), (0.4, -4), (0.55, 3), (0.8, -7), (1, -6)),
        Stretch(Body, (0.5, 0.03), (0.8, -0.1), (1, -0.05)),
        Stretch(Head, (0.15, 0.25), (0.6, 0.2), (1, -0.45)),
        Roll(Head, (0.6, 0), (1, 9)),
        Pitch(Drawbridge, (0.3, 60), (0.7, 0))]);

    private static AnimationClip Death(float seconds, AnimationTrack[] tracks) =>
        new("Death", seconds, tracks) { IsExclusive = true };
}
