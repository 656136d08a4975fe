/*
 * Composes the board's music by writing three sections in a row into one mix. Perform moves the
 * sequencer's Start on between sections, so the order of its calls is the order of the music. Each
 * section lays a shared backing of bass and drums under its own melody and chords, and the room
 * effect comes last, over all of them.
 */
using static Tovrena.Content.Instruments;
using static Tovrena.Content.Percussion;
using static Tovrena.Content.Triads;

namespace Tovrena.Content;

/// <summary>The board's music: a strolling xylophone tune in C major, a whistled middle, and the tune as a duet.</summary>
internal static class BoardTune
{
    /// <summary>
    /// Three sections of 64 steps at 0.3 seconds make 57.6 seconds. Adding or dropping a section in
    /// Perform means changing the 3 as well.
    /// </summary>
    public const float Seconds = 3 * SectionSteps * Step;

    private const float Step = 0.3f;
    private const int SectionSteps = 8 * 8;

    /// <summary>
    /// Sixteen chords fill the 64 steps, four steps to a chord, which is why each accompaniment
    /// pattern below has four entries.
    /// </summary>
    private const string TuneChords = $"{C} {C} | {Am} {Am} | {F} {F} | {G} {G} | {C} {C} | {Em} {Em} | {F} {G} | {C} {C}";
    private const string MiddleChords = $"{F} {F} | {G} {G} | {Em} {Em} | {Am} {Am} | {Dm} {Dm} | {Em} {Em} | {F} {F} | {G} {G}";

    /// <summary>
    /// Eight bars of eight entries, one to a step. The bar lines take no time, so an entry added or
    /// lost shifts all that follows against the chords.
    /// </summary>
    private const string Tune = """
        E5 .  G5 E5 C6 .  G5 .  | A5 .  E5 A5 C6 B5 A5 .  | F5 .  A5 F5 D6 .  C6 A5 | G5 .  D5 E5 D5 .  .  .
        E5 .  G5 E5 C6 .  D6 E6 | B5 .  G5 B5 E6 .  B5 G5 | A5 C6 A5 F5 G5 .  D5 .  | E5 D5 C5 .  .  .  .  .
        """;

    private const string SecondVoice = """
        G4 -  -  -  E5 -  -  -  | C5 -  -  -  E5 -  -  -  | C5 -  -  -  A4 -  -  -  | B4 -  -  -  -  -  G4 -
        C5 -  -  -  E5 -  -  -  | G5 -  -  -  -  -  E5 -  | F5 -  C5 -  B4 -  -  -  | G4 -  -  -  -  -  .  .
        """;

    private const string Middle = """
        A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  E5 G5 -  B5 -  | C6 -  B5 -  A5 -  -  .
        F5 -  -  E5 F5 -  A5 -  | G5 -  -  E5 B5 -  G5 -  | A5 -  C6 -  F6 -  E6 -  | D6 -  -  -  B5 -  G5 .
        """;

    public static Mixdown Perform(Mixdown mix)
    {
        var band = new Sequencer(mix, Step) { Swing = 0.18 };
        Backing(band, TuneChords);
        band.Play(Xylophone, Tune, 0.8f);
        band.Accompany(Ukulele, TuneChords, ". . 1+2+3 .", 0.13f);

        // What follows is placed from the new Start, 19.2 seconds further on.
        band.Start += SectionSteps * Step;
        Backing(band, MiddleChords);
        band.Play(Whistle, Middle, 0.26f);
        band.Play(Bell, Middle, 0.16f);
        band.Accompany(Marimba, MiddleChords, "1 3 2 3", 0.28f);

        band.Start += SectionSteps * Step;
        Backing(band, TuneChords);
        band.Play(Xylophone, Tune, 0.75f);
        band.Play(Whistle, SecondVoice, 0.15f);
        band.Accompany(Ukulele, TuneChords, ". . 1+2+3 2+3", 0.11f);
        return mix.Room(0.35f);
    }

    private static void Backing(Sequencer band, string chords)
    {
        band.Accompany(Bass, chords, "1 - . .", 0.42f, transpose: -24);
        band.Drum(Thump(70, 0.18f), "X . . . x . . .", SectionSteps, 0.25f);
        // Sixteen entries, played four times in a section. Each drum pattern's length divides 64,
        // so no section ends in the middle of one.
        band.Drum(Woodblock(784), ". . x . . . X . | . . x . . x X .", SectionSteps, 0.2f);
        band.Drum(Shaker(), "x X", SectionSteps, 0.14f);
    }
}
