namespace FenwaDrift.Game.Events;

/// <summary>The River Rush event: a day's race to seven wins in a row, whose finishers share a pot of gold.</summary>
/// <remarks>Times are client seconds. A query that is given no record answers for the stored one.</remarks>
public sealed partial class RiverRushController : Component
{
    private const int Steps = 7;
    private const int TotalPlayerCount = 100;
    private const int TotalGoldReward = 10_000;
    private const int RaceSeconds = 24 * 3600;
    private const int NextStartSecondOfDay = 10 * 3600;
    private const int LostRaceSeconds = 30 * 60;
    public const string GoldLocation = "River Rush";

    public event Action? OnRiverRushStarted;
    public event Action? OnRiverRushStreakIncreased;
    public event Action? OnRiverRushCurrentStreakFailed;

    /// <summary>The end of the race was moved by hand.</summary>
    public event Action? OnRiverRushEventFinished;

    public int StreakToWinAmount => Steps;

    private static UserController Users => Registry.UserController;
    private static RiverRushData? Stored => Users.GetRiverRushData();
    private static int Now => Registry.TimeController.GetClientTimestampInSeconds();

    /// <summary>The stored race while it can still be won or lost.</summary>
    private RiverRushData? UndecidedRace => IsUserJoinedRiverRush() && IsRiverRushInProgress() ? Stored : null;

    /// <summary>The stored race from its win or loss until its end.</summary>
    private RiverRushData? DecidedRace => IsUserJoinedRiverRush() && IsRiverRushFinished() ? Stored : null;

    public int GetStreakToWinAmount() => Steps;

    public int GetTotalPlayerCount() => TotalPlayerCount;

    public int GetTotalGoldReward() => TotalGoldReward;

    public int GetFinalGoldAmount(int winnerAmount) => winnerAmount == 0 ? 0 : TotalGoldReward / winnerAmount;

    public void StartRiverRush()
    {
        if (!CanRiverRushBeStarted())
            return;

        var now = Now;
        var race = new RiverRushData
        {
            StartLevel = Users.GetCurrentLevelId(),
            StartTimestamp = now,
            EndTimestamp = now + RaceSeconds,
            NextStartTimestamp = TimeController.GetStartOfNextDayTimestamp(now) + NextStartSecondOfDay,
        };
        race.RiverRushUserData = GetRandomRiverRushPlayers(race.RiverRushId, includeLocalPlayer: true);
        Users.SetRiverRushData(race);
        OnRiverRushStarted.SafeInvoke();
    }

    public void IncreaseRiverRushCurrentProgress(int count)
    {
        if (count <= 0 || UndecidedRace is not { } race)
            return;

        race.CurrentStreak += count;
        if (race.CurrentStreak >= Steps && race.RequiredGoldClaimAmount == 0)
            race.RequiredGoldClaimAmount = GetFinalGoldAmount(GetLeftRiverRushUserCount(race, Steps));
        Users.SetRiverRushData(race);
        OnRiverRushStreakIncreased.SafeInvoke();
    }

    /// <summary>The player drops out on the step being played, which counts as taken.</summary>
    public void SetRiverRushLostAtCurrentStreak()
    {
        if (UndecidedRace is not { } race)
            return;

        race.LostAtStreak = ++race.CurrentStreak;
        race.EndTimestamp = Math.Min(race.NextStartTimestamp, Now + LostRaceSeconds);
        Users.SetRiverRushData(race);
        OnRiverRushCurrentStreakFailed.SafeInvoke();
    }

    public void ClaimRiverRushRewardsIfRequired()
    {
        if (!IsRiverRushUnlocked() || Stored is not { } race)
            return;
        var share = race.RequiredGoldClaimAmount;
        if (share <= 0 && race.IsCurrentRewardClaimed)
            return;

        // Settled first, so that the one save that brings the gold also ends the claim.
        (race.RequiredGoldClaimAmount, race.IsCurrentRewardClaimed) = (0, true);
        Registry.CurrencyDataController.EarnGold(share, GoldLocation);
        Users.SetRiverRushData(race);
    }

    public void SetIsSuccessDisplayedOnMenu(bool isDisplayed)
    {
        if (DecidedRace is { } race && IsRiverRushSucceded())
            SetFlag(race, ref race.IsSuccessDisplayedOnMenu, isDisplayed);
    }

    public void SetIsFinalRiverRushDisplayedInGame(bool isDisplayed)
    {
        if (DecidedRace is { } race)
            SetFlag(race, ref race.IsFinalRiverRushDisplayedInGame, isDisplayed);
    }

    public void SetRiverRushFinishToSecondsBeforeEnd(int leftSeconds)
    {
        if (Stored is not { } race)
            return;

        race.EndTimestamp = Now + leftSeconds;
        Users.SetRiverRushData(race);
        OnRiverRushEventFinished.SafeInvoke();
    }

    protected override void Start()
    {
        RegisterEvents();
        Users.WhenLoaded(RequestRiverRushEventIfNecessary);
    }

    protected override void OnDestroy() => UnregisterEvents();

    private static void SetFlag(RiverRushData race, ref bool flag, bool value)
    {
        if (flag == value)
            return;
        flag = value;
        Users.SetRiverRushData(race);
    }

    private void RegisterEvents() => Users.OnUserAuthFlowCompleted += RequestRiverRushEventIfNecessary;

    private void UnregisterEvents() => Users.OnUserAuthFlowCompleted -= RequestRiverRushEventIfNecessary;
}
