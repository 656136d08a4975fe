/*
 * Reads the current world's clocks at each call, so it throws when no world is running.
 */
namespace Engine;

/// <summary>Game time in seconds, scaled unless the name says otherwise, and the host's wall clock.</summary>
public static class Time
{
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        // Delta is already worked out for this frame, so a new scale counts from the next Advance.
        set => World.Current.Clock.Scale = value;
    }

    public static float Delta => World.Current.Clock.Delta;
    /// <summary>
    /// World.Step caps a frame at 0.1 s, so after a 2 s stall this reads 0.1.
    /// </summary>
    public static float UnscaledDelta => World.Current.Clock.RealDelta;
    public static float SinceStart => (float)World.Current.Clock.Now;
    public static double UnscaledSinceStart => World.Current.Clock.RealNow;
    public static float SinceSceneLoad => (float)(World.Current.Clock.Now - World.Current.Clock.SceneLoadedAt);
    public static DateTime UtcNow => World.Current.Platform.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Platform.WallClock.GetLocalNow().DateTime;

    public static DateTime ToLocal(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, World.Current.Platform.WallClock.LocalTimeZone).DateTime;
}
