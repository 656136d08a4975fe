/*
 * Returns only the echoes of a signal, which Mixdown.Room adds to the dry sound. Parallel feedback
 * delays read the dry signal and sum into one buffer, then diffusers in series smear that buffer
 * in place.
 */
namespace Tovrena.Content;

/// <summary>The echoes of a small carpeted room.</summary>
internal static class Reverb
{
    private const float Feedback = 0.72f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.5f;

    // In samples, with no common factor, so that the echoes never pile up into a pitch.
    private static readonly int[] WallDelays = [1031, 1259, 1483, 1693];
    private static readonly int[] ScatterDelays = [383, 149];

    public static float[] EchoesOf(float[] dry)
    {
        var wet = new float[dry.Length];
        foreach (var delay in WallDelays)
            Bounce(dry, wet, delay);
        foreach (var delay in ScatterDelays)
            Scatter(wet, delay);
        return wet;
    }

    /// <summary>
    /// Each slot is read before it is overwritten, so it holds what went in delay samples ago;
    /// feedback below 1 makes the echoes die away.
    /// </summary>
    private static void Bounce(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var share = 1f / WallDelays.Length;
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            dulled += (echo - dulled) * Brightness;
            wet[i] += dulled * share;
            echo = dry[i] + dulled * Feedback;
        }
    }

    /// <summary>
    /// Feeding forward with the opposite sign of the feedback spreads echoes in time but leaves the
    /// balance of frequencies alone.
    /// </summary>
    private static void Scatter(float[] signal, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < signal.Length; i++)
        {
            ref var echo = ref line[i % delay];
            var fed = signal[i] + echo * Diffusion;
            signal[i] = echo - fed * Diffusion;
            echo = fed;
        }
    }
}
