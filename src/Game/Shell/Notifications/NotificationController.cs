namespace FenwaDrift.Game.Shell;

/// <summary>The two reminders about lives. Their ids are stored, so that a later run can cancel them.</summary>
public sealed class NotificationController : Component
{
    private const string LifeFillKey = "life_fill_notification_id";
    private const string LifeFullKey = "life_full_notification_id";

    private bool _registerCompleted;

    private static OrvexLocalNotificationController Library => OrvexLocalNotificationController.Instance;

    public void RegisterNotification()
    {
        if (_registerCompleted)
            return;
        Library.RegisterForLocalNotifications();
        _registerCompleted = true;
    }

    /// <summary>Replaces the reminder of one refilled life; no seconds means no reminder.</summary>
    public void SetLifeFillNotification(int seconds) =>
        SetReminder(LifeFillKey, "❤ One life replenished—Jump in for another puzzle!", seconds);

    /// <summary>Replaces the reminder of full lives; no seconds means no reminder.</summary>
    public void SetLifeFullNotification(int seconds) =>
        SetReminder(LifeFullKey, "✨ All your lives are replenished—time to set a new record!", seconds);

    public void DeleteNotification(string key) => Library.CancelNotification(Stage.Settings.GetString(key));

    public void DeleteLifeFillNotification() => DeleteNotification(LifeFillKey);

    public void DeleteLifeFullNotification() => DeleteNotification(LifeFullKey);

    public void CancelNecessaryNotifications()
    {
        DeleteLifeFillNotification();
        DeleteLifeFullNotification();
    }

    /// <summary>The lives rules schedule both reminders themselves, which leaves nothing to do here.</summary>
    public void ScheduleNecessaryNotifications() { }

    protected override void Start() => Library.Initialize(cancelPendingNotifications: true);

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            CancelNecessaryNotifications();
    }

    private void SetReminder(string key, string text, int seconds)
    {
        if (!_registerCompleted)
            return;
        DeleteNotification(key);
        if (seconds <= 0)
            return;
        var id = Library.ScheduleNotification(
            "Fenwa Drift",
            text,
            subtitle: null,
            TimeSpan.FromSeconds(seconds),
            "notification_small",
            "notification_large"
        );
        Stage.Settings.SetString(key, id ?? "");
    }
}
