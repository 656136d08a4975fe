/*
 * Turns a tween's linear progress into shaped progress, which is exactly 1 from t = 1 on.
 */
namespace Engine;

/// <summary>The formulas of the eases.</summary>
internal static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// InBack dips below 0 and OutBack mirrors it: at t = 0.5 they give about -0.088 and 1.088.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        _ => t,
    };
}
