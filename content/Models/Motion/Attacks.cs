/*
 * Describes each clip as tracks whose key times are shares of its length, from 0 to 1. Attack
 * wraps the tracks and adds a hit event at Hit and at any later hits, so the pose and the event
 * agree only as long as both use the same share. A track whose last key lies before 1 goes back to
 * rest, which lets the clips end where they began. Flourish doesn't go through Attack and so
 * carries no hit event.
 */
using static Tovrena.Content.Joint;
using static Tovrena.Content.Tracks;

namespace Tovrena.Content;

/// <summary>The triggered clips: attacks, which all wind up and land at the same share of their length, and a flourish.</summary>
internal static class Attacks
{
    private const double WindUp = 0.26;
    /// <summary>
    /// Literal times such as 0.48 and 0.5 follow Hit in several tracks, so moving it past them
    /// would put keys out of order.
    /// </summary>
    private const double Hit = 0.4;
    private const double After = 0.58;
    /// <summary>
    /// Stampede and Bite pass this to Attack as their second event. It has to stay between 0.66 and
    /// 0.86, its neighbours in Bite's jaw track.
    /// </summary>
    private const double SecondHit = 0.76;

    /// <summary>
    /// The arm swings 137 degrees, from 75 to -62, between WindUp and Hit, which takes 0.084 of the
    /// 0.6 seconds.
    /// </summary>
    public static readonly AnimationClip Slash = Attack(0.6f, [
        Pitch(RightArm, (WindUp, 75), (Hit, -62), (After, -70)),
        Roll(RightArm, (WindUp, 10), (Hit, 0)),
        Push(RightArm, (WindUp, 0), (Hit, 0.32), (After, 0.28)),
        Lift(RightArm, (WindUp, 0.14), (Hit, 0.22), (After, 0.16)),
        Yaw(Body, (WindUp, -28), (Hit, 26), (After, 30)),
        Pitch(Body, (WindUp, 10), (Hit, -14), (After, -10)),
        Push(Root, (WindUp, -0.12), (Hit, 0.3), (After, 0.26)),
        Stretch(Root, (WindUp, 0.1), (Hit, -0.12), (0.7, 0.03)),
        Pitch(Crest, (WindUp, -10), (After, 18)),
        Pitch(Tail, (WindUp, 0), (After, -24))]);

    /// <summary>
    /// The recoil follows the hit: the root goes from 0.03 forward at Hit to 0.14 back at 0.52.
    /// </summary>
    public static readonly AnimationClip Shoot = Attack(0.5f, [
        Push(RightArm, (WindUp, 0.1), (Hit, 0.12), (0.5, -0.14)),
        Pitch(RightArm, (WindUp, -8), (Hit, -8), (0.52, 20)),
        Pitch(LeftArm, (Hit, 8), (0.56, 28)),
        Yaw(Body, (WindUp, 10), (Hit, 10), (0.52, -6)),
        Pitch(Body, (Hit, -6), (0.52, 10)),
        Push(Root, (Hit, 0.03), (0.52, -0.14)),
        Stretch(Root, (Hit, -0.08), (0.52, 0.08)),
        Pitch(Crest, (Hit, 6), (0.62, -22), (0.82, 8))]);

    /// <summary>
    /// The Lift key of 0 at 0.08 keeps the toy on the ground while it crouches; without it the rise
    /// would start at once. It lands at Hit and just afterwards is squashed to 0.78 of its height.
    /// </summary>
    public static readonly AnimationClip Slam = Attack(0.8f, [
        Lift(Root, (0.08, 0), (WindUp, 0.35), (Hit, 0)),
        Stretch(Root, (0.08, -0.1), (WindUp, 0.14), (Hit - 0.03, 0.04), (Hit + 0.04, -0.22), (0.68, 0.05)),
        Pitch(Body, (WindUp, 14), (Hit, -26), (After, -22)),
        Pitch(Head, (WindUp, 0), (Hit, 12), (After, 10)),
        Pitch(Crest, (WindUp, 14), (0.5, -20), (0.75, 8)),
        Pitch(Tail, (WindUp, 0), (0.5, -25)),
        Unwind(3),
        .. PitchArms((WindUp, 150), (Hit, 58), (After, 50))]);

    /// <summary>A boss strikes twice, so that it is a danger to the few who are left to face it.</summary>
    public static readonly AnimationClip Stampede = Attack(1.3f, [
        Lift(Root, (0.08, 0), (WindUp, 0.35), (Hit, 0), (0.48, 0), (0.62, 0.35), (SecondHit, 0)),
        Stretch(Root, (0.08, -0.1), (WindUp, 0.14), (Hit + 0.04, -0.22), (0.62, 0.14), (SecondHit + 0.04, -0.22)),
        Pitch(Body, (WindUp, 14), (Hit, -26), (0.62, 14), (SecondHit, -26)),
        Pitch(Head, (WindUp, 10), (Hit, 12), (0.62, 10), (SecondHit, 12)),
        Pitch(Jaw, (WindUp, -34), (Hit, 12), (0.62, -34), (SecondHit, 12)),
        Pitch(Crest, (WindUp, 14), (0.48, -20), (0.62, 14), (0.84, -20)),
        Pitch(Tail, (WindUp, 6), (0.48, -20), (0.62, 6), (0.84, -20)),
        Unwind(4),
        .. PitchArms((WindUp, 150), (Hit, 58), (0.62, 150), (SecondHit, 58))], SecondHit);

    /// <summary>
    /// The keys of 0 at Hit hold the root still until the shot, since a track otherwise sets off
    /// towards its first key from time 0.
    /// </summary>
    public static readonly AnimationClip Fire = Attack(0.7f, [
        Stretch(Head, (Hit - 0.04, -0.2), (Hit + 0.06, 0.16), (0.7, -0.04)),
        Pitch(Head, (Hit, 8), (0.5, 18)),
        Push(Barrel, (Hit, 0.06), (Hit + 0.06, -0.24)),
        Pitch(Root, (Hit, 0), (0.5, 9), (0.75, -2)),
        Lift(Root, (Hit, 0), (0.5, 0.1), (0.75, 0.02)),
        Push(Root, (Hit, 0), (0.52, -0.2)),
        Unwind(3)]);

    /// <summary>
    /// The draw lasts until 0.3 instead of WindUp, which leaves a tenth of the clip for the throw
    /// of 108 degrees.
    /// </summary>
    public static readonly AnimationClip Fling = Attack(0.8f, [
        Pitch(Catapult, (0.3, 28), (Hit, -80), (0.5, -62), (After, -74)),
        Stretch(Root, (0.3, -0.16), (Hit + 0.04, 0.14), (0.7, -0.04)),
        Pitch(Body, (0.3, 6), (Hit + 0.04, -9)),
        Push(Head, (0.3, -0.16), (0.5, 0.1))]);

    public static readonly AnimationClip Cast = Attack(0.7f, [
        Pitch(RightArm, (WindUp, 40), (Hit, -28), (After, -24)),
        Lift(RightArm, (WindUp, 0.3), (Hit, 0.2)),
        Roll(LeftArm, (WindUp, 70), (After, 30)),
        Pitch(Body, (WindUp, 10), (Hit, -12)),
        Lift(Root, (WindUp, 0.22), (Hit, 0.05)),
        Stretch(Root, (WindUp, 0.1), (0.46, -0.1)),
        Pitch(Crest, (WindUp, 8), (0.5, -14))]);

    /// <summary>
    /// The jaw's -34 is repeated at Hit and SecondHit, so that it holds there and snaps to 12 only
    /// after each event.
    /// </summary>
    public static readonly AnimationClip Bite = Attack(1.3f, [
        Pitch(Body, (WindUp, 14), (Hit, -26), (0.62, 8), (SecondHit, -26)),
        Pitch(Head, (WindUp, 18), (Hit, 6), (0.62, 18), (SecondHit, 6)),
        Pitch(Jaw, (WindUp, -34), (Hit, -34), (0.5, 12), (0.66, -34), (SecondHit, -34), (0.86, 12)),
        Lift(Root, (0.08, 0), (WindUp, 0.18), (Hit, 0)),
        Stretch(Root, (WindUp, 0.1), (Hit + 0.04, -0.14), (0.62, 0.1), (SecondHit + 0.04, -0.14)),
        Pitch(Tail, (WindUp, 6), (0.5, -16)),
        Unwind(4),
        .. SpreadArms((WindUp, 40), (Hit, -15), (0.62, 40), (SecondHit, -15))], SecondHit);

    /// <summary>Three shots: with one, the last few toys and the castle would wear each other down for minutes.</summary>
    public static readonly AnimationClip Bombard = Attack(1.3f, [
        Stretch(Body, (WindUp, 0.03), (0.43, -0.05), (0.55, 0.02), (0.63, -0.05), (0.75, 0.02), (0.83, -0.05)),
        Stretch(Head, (WindUp, 0.12), (0.43, -0.3), (0.83, -0.3)),
        Pitch(Drawbridge, (WindUp, 55), (Hit, 0))], 0.6, 0.8);

    /// <summary>
    /// The twirl fits inside the leap, which starts after 0.15 and lands at 0.72, just before the
    /// squash at 0.77.
    /// </summary>
    public static readonly AnimationClip Flourish = new("Skill", 0.9f, [
        Lift(Root, (0.15, 0), (0.45, 1), (0.72, 0)),
        Stretch(Root, (0.14, -0.24), (0.3, 0.2), (0.68, 0.04), (0.77, -0.2), (0.9, 0.05)),
        Twirl(0.18, 0.66),
        Pitch(Tail, (0.3, -40), (0.7, -40)),
        Pitch(Crest, (0.3, 20), (0.8, -16)),
        .. RaiseArms((0.14, -0.2), (0.35, 1), (0.75, 0.8))]);

    /// <summary>
    /// Later hits follow Hit in the order given, so pass them rising: Bombard's 0.6 and 0.8 give
    /// events 0.52, 0.78 and 1.04 seconds into its 1.3.
    /// </summary>
    private static AnimationClip Attack(float seconds, AnimationTrack[] tracks, params double[] laterHits) =>
        new("Attack", seconds, tracks)
        {
            SpeedParameter = "AttackAnimMultiplier",
            Events = [.. laterHits.Prepend(Hit).Select(at => ((float)at, UnitLook.HitEvent))],
        };
}
