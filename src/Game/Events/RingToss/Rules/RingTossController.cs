using static FenwaDrift.Game.Shell.GameConstants;

namespace FenwaDrift.Game.Events;

/// <summary>Ring Toss: a local event in which won levels earn rings for a track of objectives and a leaderboard.</summary>
/// <remarks>All its times are seconds of the device's local clock. Without an event, queries answer 0, false or none.</remarks>
public sealed partial class RingTossController : Component
{
    private readonly OrvexLogController _log = new(OrvexLogLevels.Log, nameof(RingTossController));
    private bool _isRingTossFinishActionInvoked;

    /// <summary>Raised once for each end of an event, by whoever first asks <see cref="IsRingTossFinished"/>.</summary>
    public event Action? OnRingTossFinish;
    public event Action? OnRingTossMenuCounterFinished;

    private static UserController Users => Registry.UserController;
    private static RingTossConfigController Config => Registry.RingTossConfigController;
    private static RingTossData? Data => Users.GetRingTossData();
    private static int Now => Registry.TimeController.GetClientTimestampInSeconds();

    public bool IsRingTossUnlocked() => Registry.FeatureUnlockController.IsRingTossUnlocked();

    public bool ShouldShowMenuRingTossBarUI() => IsRingTossUnlocked();

    public int GetRingTossFinishTimestamp() => Data?.RingTossFinishTimestamp ?? 0;

    public int GetRemainingTimestampToRingTossFinish() => Math.Max(0, GetRingTossFinishTimestamp() - Now);

    public bool IsRingTossAvailable() => GetRemainingTimestampToRingTossFinish() > 0;

    public bool IsRingTossFinished()
    {
        var isFinished = !IsRingTossAvailable();
        var isNews = isFinished && !_isRingTossFinishActionInvoked;
        _isRingTossFinishActionInvoked = isFinished;
        if (isNews)
            OnRingTossFinish.SafeInvoke();
        return isFinished;
    }

    public bool GetIsRingTossStarted() => Data?.IsRingTossStarted ?? false;

    public void SetIsRingTossStarted(bool status) => Change(data => data.IsRingTossStarted = status);

    public bool GetIsFirstRingTossResultPageShown() => Data?.IsFirstRingTossResultPageShown ?? false;

    public void SetIsFirstRingTossResultPageShown(bool status) =>
        Change(data => data.IsFirstRingTossResultPageShown = status);

    public bool IsMenuObjectiveBarAvailable() =>
        IsRingTossAvailable() && GetIsRingTossStarted() && !IsRingTossFinished();

    public void InvokeOnRiverRushMenuCounterFinished() => OnRingTossMenuCounterFinished.SafeInvoke();

    /// <summary>A started event stays until its result has been seen and its ranking reward taken.</summary>
    public bool ShouldResetRingTossData() =>
        !GetIsRingTossStarted()
        || (!IsRingTossAvailable() && !IsRingTossRankingRewardClaimable() && GetIsFirstRingTossResultPageShown());

    public void ResetRingTossDataIfNecessary()
    {
        if (!ShouldResetRingTossData())
            return;
        _log.Log(OrvexLogLevels.Warning, "-- Resetting current shooting arena on local!");
        ResetRingTossData();
    }

    /// <summary>Sets up a new event, not yet started, in place of the old one and all its progress.</summary>
    public void ResetRingTossData()
    {
        var (end, duration) = CurrentWindow();
        Users.SetRingTossData(
            new RingTossData
            {
                RingTossFinishTimestamp = end,
                RingTossTotalEventDuration = duration,
                IsRingTossHalveChecked = true,
                RingTossLeaderboard = GenerateLeaderboard(),
                RingTossObjectives = _template.ConvertAll(step => new RingTossObjective(
                    step.RequiredCollectAmount,
                    step.Reward
                )),
            }
        );
    }

    public void FinishRingToss() => SetRingTossFinishToLastMinute(0);

    public void SetRingTossFinishToLastMinute(int leftSeconds) =>
        Change(data => data.RingTossFinishTimestamp = Now + leftSeconds);

    protected override void Start()
    {
        Users.WhenLoaded(InitializeRingTossObjectives);
        RegisterEvents();
    }

    protected override void OnDestroy() => UnregisterEvents();

    /// <summary>Changes the event's record, if there is one, and saves it.</summary>
    private static void Change(Action<RingTossData> change)
    {
        if (Data is not { } data)
            return;
        change(data);
        Users.UpdateRingTossData();
    }

    /// <summary>The week has two windows: Monday to Friday, and the weekend. Sunday counts to the coming week.</summary>
    private static (int End, int Duration) CurrentWindow()
    {
        var friday = Registry.TimeController.GetClientTimestampInSecondsUntilGivenWeekDay(
            TOKEN_RING_TOSS_FIRST_END_DAY,
            TOKEN_RING_TOSS_FIRST_END_HOUR_ADDITION,
            TOKEN_RING_TOSS_FIRST_END_MINUTE_ADDITION,
            alwaysPositive: false
        );
        if (friday > 0)
            return (friday, TOKEN_RING_TOSS_FIRST_EVENT_DURATION);

        var monday = Registry.TimeController.GetClientTimestampInSecondsUntilGivenWeekDay(
            TOKEN_RING_TOSS_SECOND_END_DAY,
            TOKEN_RING_TOSS_SECOND_END_HOUR_ADDITION,
            TOKEN_RING_TOSS_SECOND_END_MINUTE_ADDITION,
            alwaysPositive: true
        );
        return (monday, TOKEN_RING_TOSS_SECOND_EVENT_DURATION);
    }

    private void RegisterEvents()
    {
        Registry.ConfigController.OnRemoteConfigFetched += UpdateRingTossRewardObjectives;
        Users.OnProfileDataUpdated += SetRingTossUserProfileData;
    }

    private void UnregisterEvents()
    {
        Registry.ConfigController.OnRemoteConfigFetched -= UpdateRingTossRewardObjectives;
        Users.OnProfileDataUpdated -= SetRingTossUserProfileData;
    }
}
