namespace Engine;

/// <summary>A mono sound whose samples are rendered once, when something first needs to hear them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Safe to read from any thread; the first read renders.</summary>
    public float[] Samples => _samples.Value;
}
