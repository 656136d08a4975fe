namespace Engine;

/// <summary>Where sound leaves the engine. Called on the main thread only.</summary>
public interface IAudioOutput
{
    /// <summary>While set, nothing is heard and no voice advances.</summary>
    bool Paused { get; set; }

    /// <summary>Starts a voice on a channel, on top of whatever the channel is playing.</summary>
    void Play(int channel, AudioClip clip, bool loop);

    /// <summary>Ends every voice of a channel.</summary>
    void Stop(int channel);

    /// <summary>Applies to the channel's present and future voices.</summary>
    void SetVolume(int channel, float volume);

    /// <summary>Announces clips that will be played later, so that they can be rendered ahead of time.</summary>
    void Prepare(IEnumerable<AudioClip> clips);
}
