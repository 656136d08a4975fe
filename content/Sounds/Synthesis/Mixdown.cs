namespace Tovrena.Content;

/// <summary>A stretch of silence on which signals are layered to make a note, an effect or a piece of music.</summary>
internal sealed class Mixdown(float seconds)
{
    private const float MaxPeak = 0.85f;
    private const float LoudnessWindow = 0.05f;
    private const float RumbleHertz = 30;

    public float[] Signal { get; } = new float[Synth.SampleCount(seconds)];

    /// <summary>Whatever reaches past the end is left out.</summary>
    public Mixdown Add(float[] layer, float gain = 1, double at = 0)
    {
        var start = Synth.SampleCount(at);
        var count = Math.Min(layer.Length, Signal.Length - start);
        var i = 0;
        for (; i <= count - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(Signal, start + i) + new Vector<float>(layer, i) * gain).CopyTo(Signal, start + i);
        for (; i < count; i++)
            Signal[start + i] += layer[i] * gain;
        return this;
    }

    /// <summary>Plays a line in the notation of <see cref="Sequencer"/>, a step being so many seconds.</summary>
    public Mixdown Play(Instrument instrument, string line, float step, float gain = 1, float at = 0, int transpose = 0)
    {
        new Sequencer(this, step) { Start = at }.Play(instrument, line, gain, transpose);
        return this;
    }

    public Mixdown Room(float amount) => Add(Reverb.EchoesOf(Signal), amount);

    /// <summary>The finished sound, whose loudest moment has the given RMS level in decibels.</summary>
    public float[] ToEffect(float loudness) => Level(WithoutRumble().Faded(0.0005f, seconds * 0.15f), loudness);

    /// <summary>As <see cref="ToEffect"/>, but what rings on past the length is heard under the beginning.</summary>
    public float[] ToLoop(float length, float loudness)
    {
        var signal = WithoutRumble();
        var loop = signal[..Synth.SampleCount(length)];
        for (var i = loop.Length; i < signal.Length; i++)
            loop[i - loop.Length] += signal[i];
        return Level(loop, loudness);
    }

    // A short thump is lopsided; the offset would cost headroom and nobody hears it.
    private float[] WithoutRumble()
    {
        var signal = Signal;
        var rumble = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            rumble += (signal[i] - rumble) * (MathF.Tau * RumbleHertz / Synth.Rate);
            signal[i] -= rumble;
        }

        return signal;
    }

    private static float[] Level(float[] signal, float loudness)
    {
        var window = Synth.SampleCount(LoudnessWindow);
        var energy = 0.0;
        var mostEnergy = 0.0;
        var peak = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            var leaving = i < window ? 0 : signal[i - window];
            energy += signal[i] * signal[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(signal[i]));
        }

        var gain = Math.Min(MathF.Pow(10, loudness / 20) / (float)Math.Sqrt(mostEnergy / window), MaxPeak / peak);
        for (var i = 0; i < signal.Length; i++)
            signal[i] *= gain;
        return signal;
    }
}
