/*
 * Logs each Play with the volume its channel has at that moment, so later volume changes leave
 * earlier entries as they were.
 */
namespace Engine;

/// <summary>An audio output that only remembers what was played.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly Dictionary<int, float> _volumes = [];

    public bool Paused { get; set; }
    public List<(string Clip, int Channel, float Volume)> Played { get; } = [];

    public void Play(int channel, AudioClip clip, bool loop) =>
        Played.Add((clip.Name, channel, _volumes.GetValueOrDefault(channel, 1)));

    public void Stop(int channel) { }

    /// <summary>
    /// Kept unclamped: 1.5 is logged as 1.5, where AudioMixer would store 1.
    /// </summary>
    public void SetVolume(int channel, float volume) => _volumes[channel] = volume;

    public void Prepare(IEnumerable<AudioClip> clips) { }
}
