namespace Engine;

/// <summary>Sums the playing voices into one signal for an audio device, which asks for it from its own thread.</summary>
public sealed class AudioMixer : IAudioOutput
{
    public const int MaxVoices = 24;

    private readonly Lock _gate = new();
    private readonly Dictionary<int, float> _volumes = [];
    private readonly AudioLimiter _limiter = new();

    // The spare half lets voices that lost their place fade out.
    private readonly AudioVoice[] _voices = [.. Enumerable.Range(0, 2 * MaxVoices).Select(_ => new AudioVoice())];
    private volatile bool _paused;

    public bool Paused
    {
        get => _paused;
        set => _paused = value;
    }

    public void Play(int channel, AudioClip clip, bool loop)
    {
        if (!clip.IsRendered)
            Prepare([clip]);

        lock (_gate)
        {
            AudioVoice? free = null;
            foreach (var voice in _voices)
            {
                // Copies that start on the same sample would only be one far louder sound.
                if (voice.IsAboutToPlay(channel, clip, loop))
                    return;
                if (voice.IsFree)
                    free ??= voice;
            }

            if (free != null && MakeRoom())
                free.Start(channel, clip, loop);
        }
    }

    public void Stop(int channel)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Channel == channel)
                    voice.Stop();
            }
        }
    }

    public void SetVolume(int channel, float volume)
    {
        lock (_gate)
            _volumes[channel] = volume > 0 ? Math.Min(volume, 1) : 0;
    }

    // One at a time: all at once, their scratch buffers would take tens of megabytes.
    public void Prepare(IEnumerable<AudioClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips)
            _ = clip.Samples;
    });

    /// <summary>Overwrites the buffer with the next samples, at <see cref="AudioClip.SampleRate"/> and within ±1.</summary>
    public void Mix(Span<float> mono)
    {
        mono.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (!voice.IsFree)
                    voice.AddTo(mono, _volumes.GetValueOrDefault(voice.Channel, 1), _paused);
            }
        }

        _limiter.Apply(mono);
    }

    /// <summary>At the cap, stops the voice with the least left to play, so that music and jingles outlast a crowd.</summary>
    private bool MakeRoom()
    {
        var playing = 0;
        AudioVoice? shortest = null;
        foreach (var voice in _voices)
        {
            if (!voice.IsPlaying)
                continue;
            playing++;
            if (voice.SecondsLeft < (shortest?.SecondsLeft ?? float.PositiveInfinity))
                shortest = voice;
        }

        if (playing < MaxVoices)
            return true;
        shortest?.Stop();
        return shortest != null;
    }
}
