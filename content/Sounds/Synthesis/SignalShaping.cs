namespace Tovrena.Content;

/// <summary>Envelopes and filters, which change a signal in place and return it so that a recipe can chain them.</summary>
internal static class SignalShaping
{
    /// <summary>Rises at once and dies away over the signal's length, like something struck.</summary>
    public static float[] Struck(this float[] signal, float attack = 0.002f)
    {
        const float finalLevel = 0.01f;
        var fall = MathF.Pow(finalLevel, 1f / signal.Length);
        var level = 1f;
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] *= level;
            level *= fall;
        }

        return signal.Faded(attack, release: 0.2f * signal.Length / Synth.Rate);
    }

    /// <summary>Swells to its loudest at a fraction of its length and sinks again, like something passing.</summary>
    public static float[] Swell(this float[] signal, float peakAt)
    {
        var seconds = signal.Length / Synth.Rate;
        return signal.Faded(seconds * peakAt, seconds * (1 - peakAt));
    }

    /// <summary>Eases in from silence and out to silence.</summary>
    public static float[] Faded(this float[] signal, float attack, float release)
    {
        var rise = Math.Min(Synth.SampleCount(attack), signal.Length);
        var fall = Math.Min(Synth.SampleCount(release), signal.Length);
        for (var i = 0; i < rise; i++)
            signal[i] *= Ease((float)i / rise);
        for (var i = 0; i < fall; i++)
            signal[^(i + 1)] *= Ease((float)i / fall);
        return signal;
    }

    public static float[] LowPass(this float[] signal, float from, float to) => signal.Filter(from, to, 0.7f, band: false);

    public static float[] BandPass(this float[] signal, float from, float to, float resonance = 1.5f) =>
        signal.Filter(from, to, resonance, band: true);

    /// <summary>A state-variable filter, which stays stable while its cutoff glides.</summary>
    private static float[] Filter(this float[] signal, float from, float to, float resonance, bool band)
    {
        var bandState = 0f;
        var lowState = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            var tuning = MathF.Tan(MathF.PI * Synth.Glide(from, to, (float)i / signal.Length) / Synth.Rate);
            var middle = (bandState + tuning * (signal[i] - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            var low = lowState + tuning * middle;
            bandState = 2 * middle - bandState;
            lowState = 2 * low - lowState;
            signal[i] = band ? middle : low;
        }

        return signal;
    }

    private static float Ease(float x) => x * x * (3 - 2 * x);
}
