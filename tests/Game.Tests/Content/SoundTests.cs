/*
 * Checks the raw samples of effects and music for loudness, clipping, and clicks at their ends or
 * where a loop joins.
 */
using Tovrena.Content;

namespace Tovrena.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_and_begins_and_ends_in_silence()
    {
        Assert.All(SoundBank.All, clip =>
        {
            AssertPlayable(clip);
            Assert.InRange(clip.Samples[..3].Concat(clip.Samples[^30..]).Max(Math.Abs), 0, 0.002f);
        });
    }

    [Fact]
    public void The_music_never_drops_out_and_joins_without_a_click()
    {
        Assert.All([Music.Board, Music.Fight], clip =>
        {
            AssertPlayable(clip);
            // The last chunk may be shorter than a second, so it is left out.
            Assert.All(clip.Samples.Chunk(AudioClip.SampleRate).SkipLast(1), second => Assert.True(second.Max() > 0.02f));

            // A cut tail shows as a kink at the join that is sharper than any in the wave just before it.
            float[] join = [.. clip.Samples[^200..], .. clip.Samples[..2]];
            // The second difference: 0.1, 0.2, 0.3 gives 0, whereas 0.1, 0.2, 0 gives 0.3.
            var kinks = join.Skip(2).Select((next, i) => Math.Abs(next - 2 * join[i + 1] + join[i])).ToArray();
            // Of the 200 kinks, only the last two reach into the loop's first samples; the others
            // set the measure.
            Assert.InRange(kinks[^2..].Max(), 0, 2 * kinks[..^2].Max());
        });
    }

    private static void AssertPlayable(AudioClip clip)
    {
        Assert.Equal(clip.Length, (float)clip.Samples.Length / AudioClip.SampleRate, 0.001f);
        Assert.True(clip.Samples.All(sample => Math.Abs(sample) < 0.95f), $"{clip.Name} clips");
        Assert.True(clip.Samples.Max() > 0.05f, $"{clip.Name} is too faint");
    }
}
