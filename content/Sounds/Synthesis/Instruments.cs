using static Tovrena.Content.Synth;

namespace Tovrena.Content;

/// <summary>The pitched half of the toy band.</summary>
internal static class Instruments
{
    private const float HighestPartial = 11000;

    public static readonly Instrument Xylophone = (hertz, _) => Ringing(hertz, 0.7f, (3, 0.35f, 0.3f), (6.2f, 0.14f, 0.08f));

    public static readonly Instrument Marimba = (hertz, _) => Ringing(hertz, 0.8f, (4, 0.25f, 0.2f), (9.8f, 0.06f, 0.05f));

    public static readonly Instrument Bell = (hertz, _) => Ringing(hertz, 1.1f, (2.76f, 0.2f, 0.4f), (5.4f, 0.08f, 0.15f));

    public static readonly Instrument Ukulele = (hertz, _) =>
        Ringing(hertz, 0.45f, (2, 0.6f, 0.7f), (3, 0.4f, 0.5f), (4, 0.2f, 0.35f), (6, 0.1f, 0.2f));

    // The overtones carry the line on small speakers.
    public static readonly Instrument Bass = (hertz, held) =>
        Ringing(hertz, held + 0.4f, (2, 0.6f, 0.8f), (3, 0.3f, 0.5f), (4, 0.15f, 0.3f));

    public static readonly Instrument Whistle = (hertz, held) => Blown(hertz, held, 0.12f, 0.06f).Faded(0.035f, held * 0.5f);

    public static readonly Instrument Trumpet = (hertz, held) =>
        Blown(hertz, held, 0.7f, 0.55f, 0.35f, 0.2f, 0.12f).LowPass(4200, 1700).Faded(0.018f, held * 0.5f);

    /// <summary>Something struck: a fundamental and partials, each of which lives for a fraction of its time.</summary>
    public static float[] Ringing(float hertz, float seconds, params (float Ratio, float Gain, float Life)[] partials)
    {
        var note = new Mixdown(seconds).Add(Sine(seconds, hertz).Struck());
        foreach (var (ratio, gain, life) in partials)
        {
            if (hertz * ratio < HighestPartial)
                note.Add(Sine(seconds * life, hertz * ratio).Struck(), gain);
        }

        return note.Signal;
    }

    /// <summary>Scoops up to the pitch and then starts to waver, as a player's breath does.</summary>
    private static float[] Blown(float hertz, float held, params float[] overtones) => Tone(
        held,
        time => hertz * Math.Min(1, 0.97f + time) * Vibrato(time, 5.5f, Math.Min(0.007f, time * 0.02f)),
        overtones);
}
