using static Tovrena.Content.Synth;

namespace Tovrena.Content;

/// <summary>The unpitched half of the toy band, which also makes the knocks and pops of the effects.</summary>
internal static class Percussion
{
    public static float[] Thump(float hertz, float seconds) =>
        Tone(seconds, time => hertz * (1 + 2 * MathF.Exp(-time * 45)), 0.3f).Struck();

    public static float[] Woodblock(float hertz) => Instruments.Ringing(hertz, 0.07f, (1.58f, 0.5f, 0.6f), (2.7f, 0.3f, 0.3f));

    public static float[] Pop(float hertz) => Sweep(0.09f, hertz, hertz * 3.2f, 0.1f).Struck(0.004f);

    public static float[] Shaker() => Hiss(0.08f).BandPass(6000, 7000).Struck(0.012f);

    public static float[] Cymbal() => Hiss(1.2f).BandPass(6500, 4500, 1).Struck(0.004f);

    public static float[] Snare() => new Mixdown(0.16f)
        .Add(Hiss(0.16f).BandPass(3400, 2000, 0.9f).Struck(), 1.6f)
        .Add(Sweep(0.08f, 290, 200).Struck(), 0.6f)
        .Signal;

    /// <summary>Small hard things landing, thick at first and then ever fewer and fainter.</summary>
    public static float[] Clatter(float seconds, int pieces, int seed)
    {
        var chance = Hiss(seconds, seed);
        var mix = new Mixdown(seconds + 0.1f);
        for (var i = 0; i < pieces; i++)
        {
            var progress = (i + 0.6f * Math.Abs(chance[2 * i])) / pieces;
            mix.Add(Woodblock(Transpose(1400, 7 * chance[2 * i + 1])), 1 - 0.8f * progress, seconds * MathF.Pow(progress, 1.5f));
        }

        return mix.Signal;
    }
}
