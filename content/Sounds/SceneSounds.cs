/*
 * Builds the scene effects by layering synthesized signals onto the mixdown a recipe is given and
 * returning that same mixdown for chaining. SoundBank hands the recipes to its clips with a
 * variant counted from 0, which shifts pitch, noise seed or tune where a recipe uses it. Gains
 * matter only relative to one another, since ToEffect levels the finished mix. Room comes last
 * because it echoes only what has been added before it.
 */
using static Tovrena.Content.Instruments;
using static Tovrena.Content.Percussion;
using static Tovrena.Content.Synth;

namespace Tovrena.Content;

/// <summary>Recipes for what the toys do; the frequent ones are short and dull in tone so that a crowd does not grate.</summary>
internal static class SceneSounds
{
    public static Mixdown Swoosh(Mixdown mix, int variant)
    {
        var low = Transpose(520, 1.5f * variant);
        // Even variants glide up and odd ones down by the same factor, so neighbours differ in
        // direction: variant 0 runs from 520 to 1352 Hz, variant 1 from about 1474 to 567.
        var (from, to) = variant % 2 == 0 ? (low, low * 2.6f) : (low * 2.6f, low);
        return mix.Add(Hiss(0.16f - 0.008f * variant, variant).BandPass(from, to, 2.2f).LowPass(3000, 3000).Swell(0.35f));
    }

    /// <summary>
    /// Multiplying by 5 modulo 6 gives the thump 0, 5, 4, 3, 2, 1 semitones for variants 0 to 5,
    /// while the woodblock climbs steadily, so the interval between them differs in all six.
    /// </summary>
    public static Mixdown Hit(Mixdown mix, int variant) => mix
        .Add(Thump(Transpose(150, variant * 5 % 6), 0.12f))
        .Add(Woodblock(Transpose(520, 1.7f * variant)), 0.8f)
        .Add(Hiss(0.04f, variant).BandPass(2000, 900).Struck(), 1.2f);

    public static Mixdown Shot(Mixdown mix, int variant) => mix
        .Add(Sweep(0.12f, Transpose(950, 1.5f * variant), 240, 0.2f).Struck())
        .Add(Hiss(0.05f, variant).BandPass(1800, 900).Struck(), 0.8f);

    public static Mixdown Appear(Mixdown mix, int variant) => mix
        .Add(Pop(Transpose(262, 2 * variant)))
        .Add(Pop(Transpose(392, 2 * variant)), 0.5f, at: 0.06f)
        .Room(0.15f);

    public static Mixdown BrickBurst(Mixdown mix, int variant) => mix
        .Add(Thump(190, 0.08f), 0.7f)
        .Add(Clatter(0.36f, pieces: 9, variant));

    public static Mixdown Poof(Mixdown mix, int variant) => mix
        .Add(Hiss(0.32f, variant).BandPass(1200, 300, 0.9f).LowPass(3000, 900).Struck(0.015f), 6)
        .Add(Squeak(Transpose(820, 1.5f * variant)), 0.3f, at: 0.02f);

    public static Mixdown Explosion(Mixdown mix, int variant) => mix
        .Add(Thump(Transpose(62, 2 * variant), 0.45f))
        .Add(Hiss(0.68f, variant).LowPass(2200, 160).Struck(0.004f), 3.5f)
        .Add(Clatter(0.4f, pieces: 5, variant), 0.1f, at: 0.12f);

    public static Mixdown Slam(Mixdown mix, int variant) => mix
        .Add(Thump(Transpose(70, 2 * variant), 0.4f))
        .Add(Woodblock(Transpose(260, 2 * variant)), 0.8f)
        .Add(Hiss(0.25f, variant).LowPass(1100, 200).Struck(), 2.5f);

    /// <summary>
    /// The falling sweep lasts 0.16 s and the impact starts at 0.13 s, so the sweep's fading end
    /// overlaps the blow.
    /// </summary>
    public static Mixdown Meteor(Mixdown mix, int variant) => mix
        .Add(Sweep(0.16f, Transpose(1500, variant), 600).Swell(0.6f), 0.2f)
        .Add(Thump(85, 0.25f), at: 0.13f)
        .Add(Boing(Transpose(190, 2 * variant)), 0.8f, at: 0.13f);

    public static Mixdown PowerUp(Mixdown mix, int _) => mix
        .Add(Tone(0.45f, time => Glide(262, 1047, time / 0.45f) * Vibrato(time, 22, 0.05f), 0.3f, 0.25f).Swell(0.7f), 0.6f)
        .Play(Xylophone, "C5 G5 C6 E6+G6", 0.12f, 0.5f)
        .Room(0.3f);

    public static Mixdown Shield(Mixdown mix, int _) => mix
        .Add(Sweep(0.2f, 180, 523, 0.4f).Swell(0.6f), 0.6f)
        .Add(Tone(0.9f, time => 523 * Vibrato(time, 9, 0.012f), 0.3f).Struck(0.03f), 0.7f, at: 0.12f)
        .Play(Bell, "G5+D6", 0.1f, 0.45f, at: 0.12f)
        .Room(0.4f);

    public static Mixdown Magic(Mixdown mix, int variant) => mix
        .Play(Bell, variant == 0 ? "A5 C6 E6 D6 G6 A6 C7" : "G5 D6 C6 E6 A6 G6 D7", 0.055f, 0.5f)
        .Add(Hiss(0.6f, variant).BandPass(2500, 6500, 4).Swell(0.4f), 0.12f)
        .Room(0.5f);

    /// <summary>
    /// The pop starts at 0.42 s, exactly where tone and noise run out; change the three together.
    /// </summary>
    public static Mixdown Vanish(Mixdown mix, int _) => mix
        .Add(Tone(0.42f, time => Glide(1570, 260, time / 0.42f) * Vibrato(time, 17, 0.07f), 0.15f).Swell(0.25f), 0.5f)
        .Add(Hiss(0.42f).BandPass(4000, 600, 3).Swell(0.6f), 0.4f)
        .Add(Pop(440), at: 0.42f)
        .Room(0.35f);

    public static Mixdown Whoosh(Mixdown mix, int _) => mix
        .Add(Hiss(0.6f).BandPass(250, 2200, 2).LowPass(1500, 4500).Swell(0.7f))
        .Add(Hiss(0.65f, seed: 1).BandPass(2000, 350, 2).LowPass(4500, 1500).Swell(0.25f), at: 0.3f)
        .Room(0.2f);

    /// <summary>
    /// The snare ignores pitch, so its notes only mark time: its last stroke falls on step 6, 0.51
    /// s in, together with the trumpet's held chord.
    /// </summary>
    public static Mixdown Reinforcement(Mixdown mix, int _) => mix
        .Play(Trumpet, "C5 C5 G4 C5 E5 - G5+E5 - - - - -", 0.085f, 0.5f)
        .Play((_, _) => Snare(), "C4 C4 C4 C4 C4 . C4", 0.085f, 0.4f)
        .Room(0.3f);

    /// <summary>
    /// The sine's argument reaches only 22 * 0.13 = 2.86, short of pi, so the pitch makes one arch
    /// up to 1.35 times and most of the way back.
    /// </summary>
    private static float[] Squeak(float hertz) =>
        Tone(0.13f, time => hertz * (1 + 0.35f * MathF.Sin(time * 22)), 0.35f, 0.15f).Swell(0.3f);

    private static float[] Boing(float hertz) =>
        Tone(0.45f, time => hertz * (1 + 2 * time) * Vibrato(time, 24, 0.14f), 0.4f, 0.15f).Struck();
}
