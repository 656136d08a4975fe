namespace Engine;

/// <summary>Uniform random numbers from the host's seed.</summary>
public static class Rng
{
    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static long Range(long min, long max) => max <= min ? min : World.Current.Random.NextInt64(min, max);

    public static float Range(float min, float max) => min + (max - min) * World.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }
}
