/*
 * Declares the looped pieces, each rendered by handing its Perform a fresh mixdown.
 */
namespace Tovrena.Content;

/// <summary>The two seamless loops.</summary>
public static class Music
{
    /// <summary>
    /// Rendered beyond the loop's length; ToLoop folds these seconds under the beginning, so
    /// ringing notes cross the seam.
    /// </summary>
    private const float TailSeconds = 2;

    public static AudioClip Board { get; } = Loop("M_Board", BoardTune.Seconds, loudness: -17, BoardTune.Perform);

    public static AudioClip Fight { get; } = Loop("M_Fight", FightMarch.Seconds, loudness: -15.5f, FightMarch.Perform);

    private static AudioClip Loop(string name, float seconds, float loudness, Func<Mixdown, Mixdown> perform) =>
        new(name, seconds, () => perform(new Mixdown(seconds + TailSeconds)).ToLoop(seconds, loudness));
}
