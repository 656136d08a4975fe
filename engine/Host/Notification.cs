namespace Engine;

/// <summary>A reminder for the player, due at a local time.</summary>
public sealed record Notification(string ChannelId)
{
    public int? Id { get; init; }
    public string Title { get; init; } = "";
    public string Body { get; init; } = "";
    public DateTime DeliveryTime { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public Color Accent { get; init; }
}
