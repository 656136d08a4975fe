/*
 * Builds clips that repeat, so a track has to end at 1 with the pose it had at 0, or the loop
 * would jump. Swing sees to this by ending on its first value; other tracks start and end at rest,
 * or repeat their first key by hand. Walk turns a few numbers into a whole gait and passes it to
 * Move, which adds the name, the loop and the speed parameter.
 */
using static Tovrena.Content.Joint;
using static Tovrena.Content.Tracks;

namespace Tovrena.Content;

/// <summary>The looping clips: standing, getting about and celebrating.</summary>
internal static class Gaits
{
    /// <summary>
    /// Two swings in 2.4 seconds make each breath last 1.2 seconds, and the repeated 9 and -9 hold
    /// the head to either side for a fifth of the clip.
    /// </summary>
    public static readonly AnimationClip Idle = new("Idle", 2.4f, [
        Stretch(Body, Swing(-0.025, 0.035, 2)),
        Roll(Head, Swing(-4, 4)),
        Yaw(Head, (0.2, 9), (0.4, 9), (0.65, -9), (0.85, -9)),
        Pitch(Crest, Swing(5, -5, 2)),
        Yaw(Tail, Swing(-7, 7)),
        Pitch(Jaw, Swing(3, -6, 2)),
        Pitch(Catapult, Swing(-3, 3, 2)),
        Unwind(2),
        .. SpreadArms(Swing(0, 7, 2))])
    { Loops = true };

    public static readonly AnimationClip Loom = new("Idle", 3, [
        Stretch(Body, Swing(-0.008, 0.012)),
        Lift(Head, Swing(-0.05, 0.08)),
        Stretch(Head, (0.8, 0), (0.84, -0.3), (0.88, 0)),
        Pitch(Drawbridge, Swing(0, 12))])
    { Loops = true };

    public static readonly AnimationClip Trot = Walk(0.5f, bounce: 0.16, stride: 42, waddle: 6);
    public static readonly AnimationClip Stomp = Walk(0.7f, bounce: 0.09, stride: 30, waddle: 10);
    public static readonly AnimationClip Lumber = Walk(1.1f, bounce: 0.07, stride: 24, waddle: 6);

    public static readonly AnimationClip Trundle = Move(0.5f, [
        Lift(Root, Swing(0.02, 0.07, 2)),
        Roll(Root, Swing(-3, 3)),
        Pitch(Head, Swing(-3, 4, 2)),
        Push(RightLeg, Swing(-0.13, 0.13)),
        Push(LeftLeg, Swing(0.13, -0.13)),
        Pitch(Catapult, Swing(6, -6, 2)),
        Unwind(2)]);

    /// <summary>
    /// Stretch is -0.1 at both 0 and 1, so the loop joins in the middle of a crouch.
    /// </summary>
    public static readonly AnimationClip Hop = Move(0.8f, [
        Lift(Root, (0.2, 0), (0.55, 0.35), (0.9, 0)),
        Stretch(Root, (0, -0.1), (0.15, -0.14), (0.4, 0.1), (0.85, 0.02), (1, -0.1)),
        Pitch(Body, Swing(-8, 8)),
        Pitch(Crest, Swing(-12, 14)),
        .. SpreadArms(Swing(-15, 25))]);

    /// <summary>
    /// Of the three jumps the last is the highest, 0.7 against 0.4, and its span from 0.66 to 0.96
    /// is also that of the twirl.
    /// </summary>
    public static readonly AnimationClip Dance = new("Win", 1.5f, [
        Lift(Root, (0.06, 0), (0.17, 0.4), (0.28, 0), (0.36, 0), (0.47, 0.4), (0.58, 0), (0.66, 0), (0.81, 0.7), (0.96, 0)),
        Stretch(Root, (0, -0.16), (0.12, 0.12), (0.32, -0.16), (0.42, 0.12), (0.62, -0.2), (0.75, 0.16), (0.92, 0), (1, -0.16)),
        Roll(Root, (0.17, 12), (0.47, -12), (0.64, 0)),
        Twirl(0.66, 0.96),
        Pitch(Crest, Swing(-14, 14, 3)),
        Pitch(Tail, Swing(0, -22, 3)),
        Pitch(Jaw, Swing(0, -22, 3)),
        Pitch(Catapult, Swing(0, -40, 3)),
        Unwind(6),
        .. RaiseArms(Swing(0.1, 1, 3))])
    { Loops = true };

    public static readonly AnimationClip Gloat = new("Win", 0.9f, [
        Stretch(Body, Swing(-0.03, 0.03, 2)),
        Roll(Head, Swing(-6, 6)),
        Pitch(Drawbridge, Swing(0, 45, 2))])
    { Loops = true };

    /// <summary>
    /// One loop is two steps: the legs swing once, in opposite phase, while the bounce swings twice
    /// and is highest when they are furthest apart. A stride of 42 takes the right arm from -14 to
    /// 21. Swing(-6, -6) holds a steady forward lean, where a single key in mid-clip would start
    /// and end upright.
    /// </summary>
    private static AnimationClip Walk(float seconds, double bounce, double stride, double waddle) => Move(seconds, [
        Lift(Root, Swing(bounce, 0.01, 2)),
        Stretch(Root, Swing(0.05, -0.06, 2)),
        Roll(Body, (0.25, waddle), (0.75, -waddle)),
        Pitch(Body, Swing(-6, -6)),
        Pitch(Head, Swing(7, 2, 2)),
        Pitch(RightLeg, Swing(stride, -stride)),
        Pitch(LeftLeg, Swing(-stride, stride)),
        Pitch(RightArm, Swing(-stride / 3, stride / 2)),
        Pitch(LeftArm, Swing(stride * 0.7, -stride * 0.7)),
        Pitch(Crest, Swing(16, -4, 2)),
        Pitch(Tail, Swing(-8, -20, 2)),
        Yaw(Tail, Swing(-10, 10)),
        Unwind(2)]);

    private static AnimationClip Move(float seconds, AnimationTrack[] tracks) =>
        new("Move", seconds, tracks) { Loops = true, SpeedParameter = "SpeedAnimMultiplier" };
}
