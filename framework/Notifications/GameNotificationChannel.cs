namespace Quorvik;

/// <summary>Describes a notification channel in the game's terms; the defaults are those of the reminders' channel.</summary>
public sealed record GameNotificationChannel(string Id, string Name, string Description)
{
    public NotificationChannel.Level Style { get; init; } = NotificationChannel.Level.High;
    public bool ShowsBadge { get; init; }
    public bool ShowLights { get; init; } = true;
    public bool Vibrates { get; init; } = true;
    public bool HighPriority { get; init; } = true;
    public NotificationChannel.Visibility Privacy { get; init; } = NotificationChannel.Visibility.Public;
}
