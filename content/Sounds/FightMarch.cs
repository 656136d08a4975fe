/*
 * Composes the fight's music as march, trio and march again, written one after another into one
 * mix. Perform moves Start on by a section before each new part, and Backing gives each part the
 * same bass, strumming and drums over its own chords. Melodies, chords and patterns are separate
 * strings that stay together only because their step counts agree.
 */
using static Tovrena.Content.Instruments;
using static Tovrena.Content.Percussion;
using static Tovrena.Content.Triads;

namespace Tovrena.Content;

/// <summary>The fight's music: a galloping march in A minor, a bright trio in C major, and the march on a fife.</summary>
internal static class FightMarch
{
    /// <summary>
    /// Three sections of 96 steps at 0.15 seconds make 43.2 seconds; the 3 has to match the number
    /// of sections in Perform.
    /// </summary>
    public const float Seconds = 3 * SectionSteps * Step;

    private const float Step = 0.15f;
    private const int SectionSteps = 8 * 12;

    /// <summary>
    /// Sixteen chords over 96 steps leave six steps to a chord, so each accompaniment pattern has
    /// six entries.
    /// </summary>
    private const string MarchChords = $"{Am} {Am} | {F} {G} | {Am} {Am} | {Dm} {E} | {Am} {Am} | {F} {C} | {Dm} {E} | {Am} {Am}";
    private const string TrioChords = $"{C} {C} | {G} {G} | {F} {F} | {C} {G} | {C} {C} | {G} {Em} | {F} {Dm} | {E} {E}";

    /// <summary>
    /// Eight bars of twelve entries. A sharp such as G#4 is wider but still one step, so count the
    /// entries and not the columns.
    /// </summary>
    private const string March = """
        A4 -  A4 E5 -  .  E5 D5 C5 E5 -  .  | F5 -  F5 C5 -  F5 G5 -  D5 B4 -  .
        A4 -  A4 E5 -  .  E5 G5 E5 A5 -  .  | F5 -  E5 D5 -  F5 E5 -  -  B4 -  .
        A4 -  A4 E5 -  .  E5 D5 C5 E5 -  .  | F5 -  G5 A5 -  F5 G5 -  E5 C5 -  .
        D5 E5 F5 A5 -  F5 E5 -  B4 G#4 - B4 | A4 -  .  A4 A4 A4 A4 -  -  .  .  .
        """;

    private const string Trio = """
        G5 -  -  -  -  E5 C5 -  E5 G5 -  C6 | B5 -  -  G5 -  -  D5 -  -  -  -  .
        A5 -  -  -  -  F5 C5 -  F5 A5 -  C6 | G5 -  -  E5 -  C5 D5 -  -  -  -  .
        G5 -  -  -  -  E5 C5 -  E5 G5 -  C6 | D6 -  -  B5 -  G5 E5 -  G5 B5 -  .
        C6 -  A5 F5 -  A5 D6 -  A5 F5 -  D5 | E5 -  E5 G#5 - G#5 B5 - -  .  .  .
        """;

    public static Mixdown Perform(Mixdown mix)
    {
        var band = new Sequencer(mix, Step);
        Backing(band, MarchChords);
        band.Play(Trumpet, March, 0.34f);
        // The same notes as the trumpet's, an octave higher.
        band.Play(Xylophone, March, 0.2f, transpose: 12);

        band.Start += SectionSteps * Step;
        Backing(band, TrioChords);
        band.Play(Trumpet, Trio, 0.27f);
        band.Play(Bell, Trio, 0.16f, transpose: 12);
        band.Accompany(Marimba, TrioChords, "1 2 3 1 3 2", 0.18f);

        band.Start += SectionSteps * Step;
        Backing(band, MarchChords);
        band.Play(Xylophone, March, 0.55f);
        band.Play(Whistle, March, 0.22f, transpose: 12);
        band.Accompany(Trumpet, MarchChords, "1+2 - . . . 3", 0.13f);
        return mix.Room(0.25f);
    }

    private static void Backing(Sequencer band, string chords)
    {
        band.Accompany(Bass, chords, "1 . . . . 1", 0.5f, transpose: -24);
        // The bass takes two calls because the transposition holds for a whole call: the chord's
        // first note sounds two octaves down, and its third only one.
        band.Accompany(Bass, chords, ". . . 3 . .", 0.42f, transpose: -12);
        band.Accompany(Ukulele, chords, ". . 1+2+3 . . 1+2+3", 0.11f);
        band.Drum(Thump(62, 0.2f), "X . . x . .", SectionSteps, 0.55f);
        // Twenty-four entries, so the pattern spans two bars and runs four times in a section.
        band.Drum(Snare(), ". . x X . x . . x X . x | . . x X . x x x x X x x", SectionSteps, 0.42f);
        band.Drum(Shaker(), "X x x", SectionSteps, 0.14f);
        // With a single step the cymbal sounds once, on the section's first beat, instead of
        // repeating through it.
        band.Drum(Cymbal(), "X", steps: 1, 0.25f);
    }
}
