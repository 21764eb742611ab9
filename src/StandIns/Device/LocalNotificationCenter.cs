namespace FenwaDrift.StandIns;

/// <summary>Keeps the scheduled notifications for this run, and shows none.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    private readonly Dictionary<int, LocalNotification> _pending = [];
    private readonly HashSet<string> _channels = [];

    public bool HasPermission { get; private set; }
    public IReadOnlyCollection<LocalNotification> Pending => _pending.Values;

    public void RequestPermission() => HasPermission = true;

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Schedule(LocalNotification notification, string channelId)
    {
        if (!_channels.Contains(channelId))
            throw new ArgumentException($"The channel \"{channelId}\" is not registered.", nameof(channelId));
        // The game cancels ids that it stored in earlier runs, so counting up from 1 would hit a fresh notification.
        var id = Random.Shared.Next();
        _pending[id] = notification;
        return id;
    }

    public void Cancel(int id) => _pending.Remove(id);

    public void CancelAll() => _pending.Clear();
}
