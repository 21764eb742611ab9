/*
 * Wraps the notification centre service behind string ids, which a caller can store and hand back
 * later to cancel. Initialize has to come first: it fetches the centre and registers the channel
 * that schedules name. Until then, permission requests, schedules and cancels do nothing.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>Schedules and cancels local notifications on the app's one channel.</summary>
public sealed class OrvexLocalNotificationController : OrvexSingleton<OrvexLocalNotificationController>
{
    private static readonly NotificationChannel Channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        NotificationImportance.High
    );

    // Null until initialised.
    private INotificationCenter? _center;

    public void Initialize(bool cancelPendingNotifications)
    {
        // A repeated call stops here, so it cannot cancel notifications scheduled since the first.
        if (_center is not null)
            return;
        _center = Service<INotificationCenter>();
        _center.RegisterChannel(Channel);
        if (cancelPendingNotifications)
            CancelAllNotifications();
    }

    public void RegisterForLocalNotifications()
    {
        // The pattern also fails on a null centre, so permission is asked for only after
        // Initialize and only while it is lacking.
        if (_center is { HasPermission: false })
            _center.RequestPermission();
    }

    /// <summary>Returns the notification's id, or null before <see cref="Initialize"/>. Android shows no subtitle.</summary>
    public string? ScheduleNotification(
        string title,
        string text,
        string? subtitle,
        TimeSpan timeDelayFromNow,
        string? smallIconId = null,
        string? largeIconId = null,
        string? customData = null,
        bool repeats = false
    )
    {
        // The delay sets the first showing and, when repeating, the interval too: one hour means
        // in an hour, then hourly.
        var notification = new LocalNotification(title, text, Stage.Clock.LocalNow + timeDelayFromNow)
        {
            SmallIcon = NullIfEmpty(smallIconId),
            LargeIcon = NullIfEmpty(largeIconId),
            IntentData = NullIfEmpty(customData),
            RepeatInterval = repeats ? timeDelayFromNow : null,
        };
        return _center?.Schedule(notification, Channel.Id).ToString();
    }

    public void CancelNotification(string? notificationId)
    {
        // Null, empty or non-numeric ids fail to parse and are ignored, so a caller may pass a
        // stored id that was never set.
        if (int.TryParse(notificationId, out var id))
            _center?.Cancel(id);
    }

    public void CancelAllNotifications() => _center?.CancelAll();

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
