namespace Engine;

/// <summary>Delays a signal by three milliseconds, so as to turn it down just ahead of a peak that would clip.</summary>
internal sealed class AudioLimiter
{
    private const float Ceiling = 0.9f;
    private const int LookAhead = 128;
    private const float Attack = 8f / LookAhead;
    private const float Release = 1 / (0.15f * AudioClip.SampleRate);

    // Longer than the wave of a bass note, which the gain would otherwise follow and distort.
    private const int Hold = AudioClip.SampleRate / 40;

    private readonly float[] _delayed = new float[LookAhead];
    private int _cursor;
    private int _held;
    private float _peak = Ceiling;
    private float _gain = 1;

    public void Apply(Span<float> signal)
    {
        foreach (ref var sample in signal)
        {
            FollowPeak(Math.Abs(sample));
            _gain += (Ceiling / _peak - _gain) * Attack;
            (sample, _delayed[_cursor]) = (Math.Clamp(_delayed[_cursor] * _gain, -1, 1), sample);
            _cursor = (_cursor + 1) % LookAhead;
        }
    }

    private void FollowPeak(float level)
    {
        if (_held > 0)
            _held--;
        else
            _peak = Math.Max(Ceiling, _peak * (1 - Release));

        if (level <= _peak)
            return;
        _peak = level;
        _held = Hold;
    }
}
