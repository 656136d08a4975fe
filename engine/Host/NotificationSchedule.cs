namespace Engine;

/// <summary>Stands in for a phone's local notifications. Nothing is delivered after the run has ended.</summary>
public sealed class NotificationSchedule : IDisposable
{
    private const string Service = "notifications";

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<Notification> _pending = [];
    private readonly List<Notification> _delivered = [];

    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;
    public IReadOnlyList<Notification> Pending => _pending;
    public IReadOnlyList<Notification> Delivered => _delivered;
    public string DefaultChannelId { get; set; } = "";
    public bool IsInForeground { get; private set; } = true;

    public void Register(NotificationChannel channel) => _channels[channel.Id] = channel;

    /// <summary>Replaces a pending notification of the same id.</summary>
    public void Schedule(Notification notification)
    {
        _pending.RemoveAll(other => other.Id == notification.Id);
        _pending.Add(notification);
        Device.Services.Report(Service, $"scheduled {notification.Id} for {notification.DeliveryTime:s}: {notification.Title}");
    }

    public void Cancel(int id) => _pending.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => _pending.Clear();

    public void Dismiss(int id) => _delivered.RemoveAll(notification => notification.Id == id);

    public void DismissAll() => _delivered.Clear();

    public void EnterBackground() => IsInForeground = false;

    /// <summary>What fell due while the application was away counts as delivered, and can no longer be cancelled.</summary>
    public void EnterForeground()
    {
        IsInForeground = true;
        var now = Time.LocalNow;
        foreach (var due in _pending.FindAll(notification => notification.DeliveryTime <= now))
        {
            _pending.Remove(due);
            _delivered.RemoveAll(other => other.Id == due.Id);
            _delivered.Add(due);
            Device.Services.Report(Service, $"delivered {due.Id}: {due.Title}");
        }
    }

    public void Dispose()
    {
        CancelAll();
        DismissAll();
    }
}
