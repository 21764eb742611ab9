namespace FenwaDrift.Game.Services;

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A kind of notification, which the player can switch off in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A message that the device shows at a local time, unless the game is in the foreground then.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public string? IntentData { get; init; }
    public TimeSpan? RepeatInterval { get; init; }
}

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    bool HasPermission { get; }

    void RequestPermission();
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the id by which it can be cancelled.</summary>
    int Schedule(LocalNotification notification, string channelId);
    void Cancel(int id);
    void CancelAll();
}
