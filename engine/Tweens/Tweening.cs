/*
 * Each method gives Start one function that reads a value from the target and one that writes it
 * for a progress k, given the starting value. Start wraps both in a ValueTween, which the Tween
 * constructor registers with the current world's runner, so a caller may ignore the result or
 * chain calls such as Eased and Delayed on it. PunchScale and ShakeScale add an offset from Swing
 * to the starting scale instead of heading for a new value.
 */
namespace Engine;

/// <summary>Starts tweens on transforms and UI controls.</summary>
public static class Tweening
{
    /// <summary>Stops every tween of exactly this transform or component, without completing it.</summary>
    public static void KillTweens(this IDestructible target) => World.Current.Tweens.KillAll(target);

    /// <summary>
    /// Writes the world position at each step, so the path stays put in the world even if the
    /// parent moves; LocalMoveTo travels along with the parent.
    /// </summary>
    public static Tween MoveTo(this Transform target, Vector3 to, float seconds) =>
        Start(target, seconds, static t => t.Position, (t, from, k) => t.Position = Vector3.Lerp(from, to, k));

    /// <summary>
    /// Lerp does not clamp k, so from 0 to 10 a k of 1.088 gives 10.88.
    /// </summary>
    public static Tween LocalMoveTo(this Transform target, Vector3 to, float seconds) =>
        Start(target, seconds, static t => t.LocalPosition, (t, from, k) => t.LocalPosition = Vector3.Lerp(from, to, k));

    public static Tween AnchorTo(this UIRect target, Vector2 to, float seconds) =>
        Start(target, seconds, static t => t.AnchoredPosition, (t, from, k) => t.AnchoredPosition = Vector2.Lerp(from, to, k));

    public static Tween ScaleTo(this Transform target, Vector3 to, float seconds) =>
        Start(target, seconds, static t => t.LocalScale, (t, from, k) => t.LocalScale = Vector3.Lerp(from, to, k));

    public static Tween ScaleTo(this Transform target, float to, float seconds) => target.ScaleTo(new Vector3(to), seconds);

    /// <summary>
    /// Slerp takes the shorter way round, so a turn of 270 degrees about an axis plays as 90
    /// degrees backwards.
    /// </summary>
    public static Tween LocalRotateTo(this Transform target, Quaternion to, float seconds) =>
        Start(target, seconds, static t => t.LocalRotation, (t, from, k) => t.LocalRotation = Quaternion.Slerp(from, to, k));

    /// <summary>
    /// Moves along a Catmull-Rom curve through world points, measured in <paramref name="resolution"/> steps a segment.
    /// </summary>
    public static Tween FollowPath(this Transform target, Vector3[] points, float seconds, int resolution = 10) =>
        Start(target, seconds, _ => new SplinePath(points, resolution), static (t, path, k) => t.Position = path.Evaluate(k));

    /// <summary>
    /// Swells by <paramref name="punch"/> and swings back to where it began; elasticity sizes the swings below that.
    /// </summary>
    public static Tween PunchScale(this Transform target, Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        // Ten a second over 0.3 seconds make 3 swings; at least one is needed because Swing
        // divides by the count.
        int swings = Math.Max(1, (vibrato * seconds).RoundToInt());
        return Start(
            target,
            seconds,
            static t => t.LocalScale,
            (t, from, k) => t.LocalScale = from + punch * Swing(k, swings, elasticity));
    }

    /// <summary>A fading wobble whose strength differs on each axis by up to the share <paramref name="randomness"/>.</summary>
    public static Tween ShakeScale(this Transform target, Vector3 strength, float seconds, int vibrato, float randomness)
    {
        // With a randomness of 0.2 each call draws a new factor between 0.8 and 1.
        float Axis() => 1 - Rng.Range(0, randomness);
        // Drawn once, when the tween is made, and kept for all its swings. Y has the opposite
        // sign, so with a positive strength the object flattens while it widens.
        var shake = strength * new Vector3(Axis(), -Axis(), Axis());
        // Here the number of swings does not depend on the duration, and an elasticity of 1 leaves
        // both directions equally strong.
        return Start(
            target,
            seconds,
            static t => t.LocalScale,
            (t, from, k) => t.LocalScale = from + shake * Swing(k, 2 * vibrato, 1));
    }

    public static Tween ColorTo(this Graphic target, Color to, float seconds) =>
        Start(target, seconds, static g => g.Color, (g, from, k) => g.Color = Color.Lerp(from, to, k));

    /// <summary>
    /// Takes the colour afresh at each step and replaces only its alpha, so a change to the other
    /// channels meanwhile is kept.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        Start(target, seconds, static g => g.Color.A, (g, from, k) => g.Color = g.Color.WithAlpha(float.Lerp(from, alpha, k)));

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        Start(target, seconds, static g => g.Alpha, (g, from, k) => g.Alpha = float.Lerp(from, alpha, k));

    public static Tween ValueTo(this Slider target, float to, float seconds) =>
        Start(target, seconds, static s => s.Value, (s, from, k) => s.Value = float.Lerp(from, to, k));

    /// <summary>Changes nothing; it is there for its completion.</summary>
    public static Tween Idle(this IDestructible target, float seconds) =>
        Start(target, seconds, static _ => 0, static (_, _, _) => { });

    private static ValueTween<T, TValue> Start<T, TValue>(
        T target, float seconds, Func<T, TValue> read, Action<T, TValue, float> write)
        where T : IDestructible => new(target, seconds, read, write);

    /// <summary>
    /// One swing is half a sine wave, so swings alternate in sign. With 4 swings and elasticity
    /// 0.5, progress 0.125 gives 1 and 0.375 gives -0.75 * 0.5 = -0.375.
    /// </summary>
    private static float Swing(float progress, int swings, float elasticity)
    {
        if (progress >= 1)
            return 0;

        // The strength drops in steps, 1, 0.75, 0.5 and 0.25 for 4 swings, each time where the
        // sine crosses zero, so the value does not jump.
        float wave = MathF.Sin(progress * swings * MathF.PI) * (1 - MathF.Floor(progress * swings) / swings);
        return wave < 0 ? wave * elasticity : wave;
    }
}
