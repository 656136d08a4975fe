/*
 * Holds settings fixed at creation, which NotificationSchedule stores by Id, so registering an
 * equal Id replaces the earlier channel.
 */
namespace Engine;

/// <summary>A group of notifications that the system presents in one way.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public enum Level
    {
        None,
        Low,
        Normal,
        High,
    }

    public enum Visibility
    {
        Secret,
        Private,
        Public,
    }

    /// <summary>
    /// Left unset, this is None, the enum's zero value; OnLockScreen likewise starts as Secret.
    /// </summary>
    public Level Importance { get; init; }
    public bool ShowsBadge { get; init; }
    public bool ShowsLights { get; init; }
    public bool Vibrates { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public Visibility OnLockScreen { get; init; }
}
