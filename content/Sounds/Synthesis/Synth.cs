namespace Tovrena.Content;

/// <summary>The raw signals that every sound starts from; times are seconds and pitches hertz.</summary>
internal static class Synth
{
    public const float Rate = AudioClip.SampleRate;

    private const string Semitones = "C D EF G A B";

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The pitch of a note written like "C5" or "G#4".</summary>
    public static float Hertz(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return Transpose(440, semitone - Semitones.IndexOf('A') - 12 * 4);
    }

    public static float Transpose(float hertz, float semitones) => hertz * MathF.Pow(2, semitones / 12);

    /// <summary>Moves between two pitches evenly to the ear as progress goes from 0 to 1.</summary>
    public static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    public static float[] Sine(float seconds, float hertz) => Tone(seconds, _ => hertz);

    public static float[] Sweep(float seconds, float from, float to, params float[] overtones) =>
        Tone(seconds, time => Glide(from, to, time / seconds), overtones);

    /// <summary>A factor for a pitch that wobbles by a fraction of itself.</summary>
    public static float Vibrato(float time, float hertz, float depth) => 1 + depth * MathF.Sin(MathF.Tau * hertz * time);

    /// <summary>A sine that follows a pitch over time, with its second, third... harmonics at the given strengths.</summary>
    public static float[] Tone(float seconds, Func<float, float> pitch, params float[] overtones)
    {
        var signal = new float[SampleCount(seconds)];
        var phase = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] = MathF.Sin(phase);
            for (var n = 0; n < overtones.Length; n++)
                signal[i] += overtones[n] * MathF.Sin((n + 2) * phase);
            phase += MathF.Tau * pitch(i / Rate) / Rate;
            if (phase > MathF.Tau)
                phase -= MathF.Tau;
        }

        return signal;
    }

    /// <summary>White noise that is the same on every run.</summary>
    public static float[] Hiss(float seconds, int seed = 0)
    {
        var signal = new float[SampleCount(seconds)];
        var state = (uint)(seed + 1) * 2654435761;
        for (var i = 0; i < signal.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            signal[i] = (int)state / (float)int.MaxValue;
        }

        return signal;
    }
}
