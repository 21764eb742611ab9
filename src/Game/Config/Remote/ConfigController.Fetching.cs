/*
 * Drives the remote fetch from the first request to the moment when new values can be read.
 * InitRemoteConfig sets the defaults, whose callback starts Fetch; OnFetchEnded then either
 * activates the values or schedules another try. OnActivated stores the values, sets the success
 * flag and raises the event. The callbacks check IsDestroyed first, since the service may answer
 * after the component is gone.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class ConfigController
{
    private const float RetrySeconds = 60;
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(1);

    /// <summary>
    /// The pending retry, or null when there is none. It limits the waiting retries to one.
    /// </summary>
    private Routine? _retry;

    public event Action? OnRemoteConfigFetched;

    public bool IsRemoteFetchedSuccessfully { get; private set; }

    /// <summary>Fetches the remote values, trying again every minute until it succeeds.</summary>
    public void InitRemoteConfig()
    {
        SetFirstOpenProperties();
        Remote.SetDefaults(ABTestingConfig.ToRemoteDefaults(), _ => Fetch());
    }

    private static void SetFirstOpenProperties()
    {
        var analytics = Service<IAnalytics>();
        var version = Registry.UserController.GetFirstApplicationVersion();
        var timestamp = Registry.UserController.GetFirstOpenTimestamp().ToString();
        analytics.SetUserProperty("first_open_version", version);
        analytics.SetUserProperty("first_open_version_2", version);
        analytics.SetUserProperty("first_open_timestamp", timestamp);
        analytics.SetUserProperty("first_open_timestamp_2", timestamp);
    }

    private void Fetch()
    {
        if (IsDestroyed)
            return;
        _log.Log(OrvexLogLevels.Log, "Fetching remote data...");
        Remote.Fetch(CacheExpiration, OnFetchEnded);
    }

    private void OnFetchEnded(RemoteFetchOutcome outcome)
    {
        if (IsDestroyed)
            return;
        if (outcome == RemoteFetchOutcome.Completed)
            _log.Log(OrvexLogLevels.Log, "Fetch completed successfully!");
        else
            RetryLater(outcome == RemoteFetchOutcome.Canceled ? "Fetch canceled!" : "Fetch encountered an error!");

        // The service's own status is examined besides the outcome, so a failed outcome may ask
        // for a retry twice; the second request only logs its reason. On success a waiting retry
        // is stopped before activation.
        switch (Remote.Info)
        {
            case { LastFetchStatus: RemoteFetchStatus.Success }:
                StopRetrying();
                Remote.Activate(_ => OnActivated());
                break;
            case { LastFetchStatus: RemoteFetchStatus.Pending }:
                RetryLater("Latest Fetch call still pending!");
                break;
            case { FailureReason: RemoteFetchFailureReason.Throttled } info:
                // The end of the throttling is only logged; the next try still comes after
                // RetrySeconds.
                RetryLater($"Fetch throttled until -> {info.ThrottledEndTime}");
                break;
            case { FailureReason: RemoteFetchFailureReason.Error }:
                RetryLater("Fetch failed for unknown reason!");
                break;
        }
    }

    private void OnActivated()
    {
        if (IsDestroyed)
            return;
        _log.Log(OrvexLogLevels.Log, $"Remote data loaded and ready (last fetch time {Remote.Info.FetchTime}).");
        // The cache is refreshed and the flag set before the event, so that its listeners already
        // read the new values.
        SaveCache();
        Registry.AnalyticsController.SendSignupEvent();
        IsRemoteFetchedSuccessfully = true;
        OnRemoteConfigFetched.SafeInvoke();
    }

    private void RetryLater(string reason)
    {
        _log.Log(OrvexLogLevels.Log, reason);
        _retry ??= After(
            Wait.Seconds(RetrySeconds),
            () =>
            {
                // Cleared before fetching, because a leftover routine would make the next
                // RetryLater schedule nothing and end the retries.
                _retry = null;
                Fetch();
            }
        );
    }

    private void StopRetrying()
    {
        _retry?.Stop();
        _retry = null;
    }
}
