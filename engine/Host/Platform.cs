namespace Engine;

/// <summary>Everything that a host lends to a world.</summary>
public sealed record Platform(
    IPreferenceStorage Preferences,
    IAudioOutput Audio,
    ISystemServices Services,
    Action<LogEntry> Log,
    TimeProvider WallClock,
    int Seed);
