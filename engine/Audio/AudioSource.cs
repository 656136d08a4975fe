namespace Engine;

/// <summary>One channel of sound with its own volume: a main clip that can loop, or any number of one-shots.</summary>
public sealed class AudioSource : Component
{
    private static readonly PerRun<int> s_channels = new();

    private int _channel;
    private double _endsAt;

    public bool Loop { get; set; }

    /// <summary>Choosing another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (_channel != 0)
                Device.Audio.SetVolume(_channel, value);
        }
    } = 1;

    public bool IsPlaying => _channel != 0 && World.Current.Clock.RealNow < _endsAt;

    /// <summary>Starts the main clip. A loop that is already playing goes on undisturbed.</summary>
    public void Play()
    {
        if (Clip is null || (Loop && IsPlaying))
            return;

        Stop();
        Device.Audio.Play(_channel, Clip, Loop);
        _endsAt = Loop ? double.MaxValue : World.Current.Clock.RealNow + Clip.Length;
    }

    public void PlayOneShot(AudioClip clip) => Device.Audio.Play(_channel, clip, loop: false);

    public void Stop()
    {
        _endsAt = 0;
        if (_channel != 0)
            Device.Audio.Stop(_channel);
    }

    protected override void OnCreate()
    {
        _channel = ++s_channels.Value;
        Device.Audio.SetVolume(_channel, Volume);
    }

    protected override void OnDestroy() => Stop();
}
