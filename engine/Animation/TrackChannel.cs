namespace Engine;

/// <summary>What a track changes about its part.</summary>
public enum TrackChannel
{
    Offset,
    Angles,
    Scale,
}
