/*
 * Mixes short synthetic clips into sample buffers and inspects the numbers, without an audio
 * device. Most clips are constant, so an expected output is simply clip level times channel
 * volume, summed over the channels. The Clip helper renders its samples up front, because a clip
 * that is still rendering sounds as silence. Each call to Mix moves the playing clips on, so the
 * order and length of the calls matter.
 */
namespace Engine.Tests;

public sealed class AudioMixerTests
{
    private const int Block = 1024;

    private readonly AudioMixer _mixer = new();

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("pause")]
    public void Silencing_fades_without_a_click_to_exact_silence(string how)
    {
        _mixer.Play(0, Clip(100, _ => 0.5f), loop: true);
        var before = Mix()[^1];

        if (how == "stop")
            _mixer.Stop(0);
        if (how == "mute")
            _mixer.SetVolume(0, 0);
        _mixer.Paused = how == "pause";

        // The last sample before silencing is put in front, so a jump at the block's edge is
        // caught too. Falling from 0.5 by at most 0.005 a sample takes at least 100 samples, and
        // the fade must end within this block.
        float[] fade = [before, .. Mix()];
        Assert.Equal(0.5f, before);
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.005f));
        Assert.All(Mix(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_pause_keeps_the_place_and_channels_keep_to_themselves()
    {
        _mixer.SetVolume(0, 0.5f);
        _mixer.Play(0, Clip(4 * Block, _ => 0.5f), loop: false);
        _mixer.Play(1, Clip(100, _ => 0.125f), loop: true);
        // 0.5 at half volume gives 0.25, plus 0.125 from channel 1.
        Assert.Equal(0.375f, Mix()[^1]);

        _mixer.Paused = true;
        // Longer than the four-block clip, which would have run out here if a pause did not hold
        // its place.
        Mix(10 * Block);
        _mixer.Stop(1);
        _mixer.Paused = false;

        Assert.Equal(0.25f, Mix()[^1]);
        Assert.Equal(0, Mix(3 * Block)[^1]);
    }

    [Fact]
    public void A_crowd_is_limited_without_allocating_and_leaves_the_music_playing()
    {
        _mixer.Play(0, Clip(100, _ => 0.25f), loop: true);
        Mix();
        for (var n = 0; n < 4 * AudioMixer.MaxVoices; n++)
            _mixer.Play(1, Clip(4 * Block, i => MathF.Sin(i * 0.1f)), loop: false);

        // Made before the allocation count is read, so the buffer itself is not counted.
        var output = new float[2 * AudioClip.SampleRate];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Mix(output);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(output.Max(Math.Abs), 0.8f, 0.95f);
        // The crowd's clips have ended by now, so the music must be back at its own level, neither
        // dropped for a voice nor still held down.
        Assert.Equal(0.25f, output[^1], 0.001f);
    }

    [Fact]
    public void A_clip_still_being_rendered_holds_nobody_up_and_starts_when_ready()
    {
        var patience = TimeSpan.FromSeconds(30);
        using var finish = new ManualResetEventSlim();
        // Rendering blocks until the test sets the event. The time limit keeps a failing run from
        // hanging.
        var clip = new AudioClip("slow", 1, () => finish.Wait(patience) ? [0.5f] : []);

        _mixer.Play(0, clip, loop: false);
        Assert.Equal(0, Mix().Max());
        finish.Set();

        Assert.True(SpinWait.SpinUntil(() => clip.IsRendered, patience));
        Assert.Equal(0.5f, Mix().Max());
    }

    private static AudioClip Clip(int count, Func<int, float> sample)
    {
        var seconds = (float)count / AudioClip.SampleRate;
        var clip = new AudioClip("test", seconds, () => [.. Enumerable.Range(0, count).Select(sample)]);
        // Reading Samples forces the rendering now, so the first mix already has sound.
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int count = Block)
    {
        var output = new float[count];
        _mixer.Mix(output);
        return output;
    }
}
