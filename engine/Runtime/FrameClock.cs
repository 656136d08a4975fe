namespace Engine;

/// <summary>The counters behind <see cref="Time"/>; doubles, so that hours of play lose no precision.</summary>
internal sealed class FrameClock
{
    public float Scale = 1;
    public float Delta;
    public float RealDelta;
    public double Now;
    public double RealNow;
    public double SceneLoadedAt;
    public long Frame;

    public void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
