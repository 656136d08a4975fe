/*
 * Holds the recipes for short interface sounds, each of which layers struck tones and small
 * melodies into the mix it is given and returns it. All take a mix and a number, even where the
 * number is ignored, so they share one signature. Where a layer has a start time, it is often
 * worked out from the steps of another layer, so a change of tempo or notes has to move both.
 */
using static Tovrena.Content.Instruments;
using static Tovrena.Content.Percussion;
using static Tovrena.Content.Synth;

namespace Tovrena.Content;

/// <summary>Recipes for buttons, rewards and jingles, in C major so that they agree with both pieces of music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The variant is used directly as an index, so Coin takes 0 to 4 and Merge 0 to 2; anything
    /// else throws.
    /// </summary>
    private static readonly string[] CoinNotes = ["C6", "D6", "E6", "G6", "A6"];
    private static readonly string[] MergeRuns = ["C5 E5 G5 C6 . E6+G5", "E5 G5 A5 C6 . G6+E6", "G4 C5 E5 G5 . C6+E6"];

    public static Mixdown Click(Mixdown mix, int variant) => mix
        .Add(Woodblock(Transpose(880, variant)))
        .Add(Pop(Transpose(330, variant)), 0.6f);

    /// <summary>
    /// Two strikes: a short one at three quarters of the pitch, a fourth lower, and the note itself
    /// 0.035 seconds later. For C6, about 1047 Hz, the first lies near 785 Hz.
    /// </summary>
    public static Mixdown Coin(Mixdown mix, int variant) => mix
        .Add(Ringing(Hertz(CoinNotes[variant]) * 0.75f, 0.08f, (2.76f, 0.25f, 0.5f)), 0.6f)
        .Add(Ringing(Hertz(CoinNotes[variant]), 0.22f, (2, 0.25f, 0.7f), (2.76f, 0.2f, 0.4f)), at: 0.035f);

    /// <summary>
    /// Each variant lifts the run by a whole tone, so variant 1 plays A5 D6 A6.
    /// </summary>
    public static Mixdown PickUp(Mixdown mix, int variant) => mix
        .Add(Pop(392))
        .Play(Xylophone, "G5 C6 G6", 0.05f, 0.7f, at: 0.03f, transpose: 2 * variant);

    public static Mixdown Notification(Mixdown mix, int _) => mix
        .Play(Marimba, "G5 C6", 0.12f)
        .Play(Bell, ". C6", 0.12f, 0.3f)
        .Room(0.25f);

    public static Mixdown GoodNews(Mixdown mix, int _) => mix
        .Play(Marimba, "E5 G5 C5+C6", 0.08f)
        .Play(Bell, ". . E6 G6", 0.08f, 0.4f)
        .Room(0.3f);

    /// <summary>
    /// The run's last entry is its sixth, so it sounds at 0.04 + 5 * 0.052 = 0.3 seconds, where the
    /// ukulele's chord comes in.
    /// </summary>
    public static Mixdown Merge(Mixdown mix, int variant) => mix
        .Add(Pop(220), 1.4f)
        .Add(Thump(130, 0.18f), 0.6f)
        .Play(Xylophone, MergeRuns[variant], 0.052f, 0.8f, at: 0.04f)
        .Play(Ukulele, "C4+G4+E5", 0.1f, 0.3f, at: 0.3f)
        .Play(Bell, "C7 G6 E7 C7", 0.07f, 0.17f, at: 0.37f)
        .Room(0.35f);

    /// <summary>
    /// The snare ignores the pitch it is given, so its C4 entries only mark the hits. The seventh
    /// entry of both lines falls at 6 * 0.07 = 0.42 seconds, together with the thump and the
    /// cymbal.
    /// </summary>
    public static Mixdown FightStart(Mixdown mix, int _) => mix
        .Play((_, _) => Snare(), "C4 C4 C4 . C4 . C4", 0.07f, 0.6f)
        .Play(Trumpet, "E4 - A4 - C5 - A4+E5 - - - - - - - -", 0.07f, 0.5f)
        .Add(Thump(65, 0.4f), at: 0.42f)
        .Add(Cymbal(), 0.35f, at: 0.42f)
        .Room(0.3f);

    /// <summary>
    /// The run's closing pair is its ninth entry, at 8 * 0.07 = 0.56 seconds, where the whistle
    /// joins.
    /// </summary>
    public static Mixdown NextLocation(Mixdown mix, int _) => mix
        .Play(Xylophone, "C5 D5 E5 G5 A5 C6 D6 . E6+C6", 0.07f, 0.7f)
        .Play(Whistle, "C5+G5", 0.8f, 0.3f, at: 0.56f)
        .Play(Bell, "G6 C7", 0.14f, 0.3f, at: 0.7f)
        .Room(0.4f);

    /// <summary>
    /// The final chord is the tenth entry of all three lines, at 9 * 0.115 = 1.035 seconds, which
    /// is when the bell and the cymbal start.
    /// </summary>
    public static Mixdown Win(Mixdown mix, int _) => mix
        .Play(Trumpet, "E5 C5 E5 G5 - E5 A5 - B5 C6 - - - - - - -", 0.115f, 0.5f)
        .Play(Trumpet, "C5 G4 C5 E5 - C5 F5 - D5 E5+G4 - - - - - - -", 0.115f, 0.28f)
        .Play(Bass, "C3 - - E3 - - F3 - G2 C3 - - - - -", 0.115f, 0.7f)
        .Play(Bell, "C6 E6 G6 C7 G6 E7", 0.08f, 0.25f, at: 1.035f)
        .Add(Cymbal(), 0.35f, at: 1.035f)
        .Room(0.35f);

    /// <summary>
    /// The three lines share one step length, so their closing chord meets on the fifth entry, at
    /// 0.88 seconds.
    /// </summary>
    public static Mixdown Lose(Mixdown mix, int _) => mix
        .Play(Marimba, "A5 F5 D5 . C5+E4+G4", 0.22f, 0.7f)
        .Play(Whistle, "A4 F4 D4 - E4 - - -", 0.22f, 0.35f)
        .Play(Bass, "F3 - G2 - C3 - -", 0.22f, 0.5f)
        .Room(0.35f);
}
