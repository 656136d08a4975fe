/*
 * Plays one clip at a time into a buffer shared with other voices. Start resets the state, AddTo
 * adds samples and moves the position, and a null clip marks the voice as free. Stop usually only
 * asks for a fade, which later AddTo calls carry out. Nothing here locks, so AudioMixer makes its
 * calls while holding its gate.
 */
namespace Engine;

/// <summary>One reusable playback of a clip, whose gain always glides so that no change is heard as a click.</summary>
internal sealed class AudioVoice
{
    private const float GlideSeconds = 0.01f;
    /// <summary>
    /// The gain change per sample: a full swing from 0 to 1 takes 10 ms, one from 1 to 0.5 takes 5
    /// ms.
    /// </summary>
    private const float GainStep = 1 / (GlideSeconds * AudioClip.SampleRate);

    private AudioClip? _clip;
    private bool _loop;
    private bool _begun;
    private bool _stopping;
    private int _position;
    private float _gain;

    public int Channel { get; private set; }

    public bool IsFree => _clip == null;

    public bool IsPlaying => !IsFree && !_stopping;

    /// <summary>
    /// Needs a clip unless looping, so check IsPlaying first.
    /// </summary>
    public float SecondsLeft => _loop ? float.PositiveInfinity : _clip!.Length - (float)_position / AudioClip.SampleRate;

    public bool IsAboutToPlay(int channel, AudioClip clip, bool loop) =>
        !_begun && _clip == clip && Channel == channel && _loop == loop;

    public void Start(int channel, AudioClip clip, bool loop)
    {
        Channel = channel;
        _clip = clip;
        _loop = loop;
        _begun = false;
        _stopping = false;
        _position = 0;
        _gain = 0;
    }

    public void Stop()
    {
        _stopping = true;
        // A silent voice, such as one that has not begun, has nothing to fade and is freed at
        // once.
        if (_gain == 0)
            _clip = null;
    }

    public void AddTo(Span<float> output, float volume, bool paused)
    {
        if (_clip is not { IsRendered: true } || (paused && !_begun))
            return;

        // Gliding in from nothing would blunt the attack of a short effect.
        if (!_begun)
            _gain = volume;
        _begun = true;

        var samples = _clip.Samples;
        var halting = paused || _stopping;
        var target = halting ? 0 : volume;
        // Ending at zero gain holds the position, so a paused voice resumes where it fell silent.
        for (var i = 0; i < output.Length && _position < samples.Length && !(halting && _gain == 0); i++)
        {
            _gain = _gain < target ? Math.Min(_gain + GainStep, target) : Math.Max(_gain - GainStep, target);
            output[i] += samples[_position++] * _gain;
            if (_loop && _position == samples.Length)
                _position = 0;
        }

        if (_position == samples.Length || (_stopping && _gain == 0))
            _clip = null;
    }
}
