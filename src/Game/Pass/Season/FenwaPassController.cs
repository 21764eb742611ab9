namespace FenwaDrift.Game.Pass;

/// <summary>The season pass: a calendar month of badges that fill tiers on a free and a premium track, and then a bank.</summary>
/// <remarks>Its times are on the client-local timeline.</remarks>
public sealed partial class FenwaPassController : Component
{
    private const int UnlockLevel = 25;

    /// <summary>A debug operation moved the season's end.</summary>
    public event Action? OnFenwaPassEventFinished;

    public event Action? OnFenwaPassMenuCounterFinished;
    public event Action? OnFenwaPassDataReset;

    private static UserController Users => Registry.UserController;
    private static FenwaPassData? Season => Users.GetFenwaPassData();

    /// <summary>The player has confirmed the season, and it has neither ended nor been paid out.</summary>
    private bool IsSeasonRunning =>
        IsUserJoinedFenwaPass() && IsFenwaPassStarted() && !ShouldShowFenwaPassSeasonArrived();

    public bool IsFenwaPassUnlocked() => Registry.FeatureUnlockController.IsFenwaPassUnlocked();

    /// <summary>Whether there is a running season for an offer of the premium pass to apply to.</summary>
    public bool IsFenwaPassAvailable() => IsSeasonRunning;

    public bool ShouldShowFenwaPassPage() => IsFenwaPassUnlocked();

    public bool ShouldShowFenwaPassPurchasePopup() => IsFenwaPassOnSale();

    public bool IsUserJoinedFenwaPass() => Season is { FenwaPassId.Length: > 0 };

    public bool ShouldShowMenuFenwaPassUI() => IsFenwaPassUnlocked() && IsUserJoinedFenwaPass();

    public int GetClientTimestampInSeconds() => Registry.TimeController.GetClientTimestampInSeconds();

    public int GetFenwaPassEndTimestamp() => Season?.EndTimestamp ?? 0;

    public int GetRemainingTimestampToFenwaPassFinish() =>
        Math.Max(0, GetFenwaPassEndTimestamp() - GetClientTimestampInSeconds());

    /// <summary>Also true for a player who has unlocked the pass and has no season yet.</summary>
    public bool IsFenwaPassFinished() => IsFenwaPassUnlocked() && GetRemainingTimestampToFenwaPassFinish() == 0;

    public bool IsFenwaPassStarted() => IsFenwaPassUnlocked() && GetRemainingTimestampToFenwaPassFinish() > 0;

    public bool ShouldShowFenwaPassSeasonArrived() =>
        !IsNewSeasonArrivedDisplayed() || IsAllFenwaPassRewardsCollected();

    public bool ShouldShowFenwaPassSeasonOver() => IsFenwaPassFinished() && !IsAllFenwaPassRewardsCollected();

    public bool IsNewSeasonArrivedDisplayed() => Season is { IsNewSeasonArrivedDisplayed: true };

    /// <summary>Whether the settlement has paid the season out.</summary>
    public bool IsAllFenwaPassRewardsCollected() => Season is { IsSeasonOverDisplayed: true };

    public bool IsCurrentLevelFenwaPassUnlockLevelOrLevelAfter() =>
        Users.GetCurrentLevelId() is UnlockLevel or UnlockLevel + 1;

    /// <summary>Starts a new season that lasts until the end of this month.</summary>
    public void ResetFenwaPassData(bool isNewSeasonArrivedDisplayed)
    {
        var hadExtraLives = Season is { IsPremiumPurchased: true };
        // The first tier can be claimed before the server's season is confirmed, and this is the same month's pass.
        var paidTiers = !IsNewSeasonArrivedDisplayed() && IsFenwaPassStarted() ? ClaimedTiers(isFree: true) : [];
        Stage.Settings.ChangeTogether(() =>
        {
            Users.SetDefaultFenwaPassData(isNewSeasonArrivedDisplayed);
            paidTiers.ForEach(Users.AddFreeRewardClaimIndexToFenwaPassData);
        });
        if (hadExtraLives)
            Registry.EnergyController.Reinitialize();
        OnFenwaPassDataReset.SafeInvoke();
        Stage.Settings.ChangeTogether(GrantOwedPremium);
    }

    /// <summary>Never acts: a finished season stays until it is paid out and the player confirms the next.</summary>
    public void ResetFenwaPassDataIfNecessary() { }

    public void SetIsSeasonOverAsDisplayed() => ChangeSeason(season => season.IsSeasonOverDisplayed = true);

    public void FinishFenwaPass() => SetFenwaPassFinishToLastMinute(0);

    public void SetFenwaPassFinishToLastMinute(int leftSeconds)
    {
        ChangeSeason(season => season.EndTimestamp = GetClientTimestampInSeconds() + leftSeconds);
        OnFenwaPassEventFinished.SafeInvoke();
    }

    public void InvokeOnFenwaPassMenuCounterFinished() => OnFenwaPassMenuCounterFinished.SafeInvoke();

    public Routine InvokeActionAfterFixedUpdate(Action? action) => After(Wait.FixedStep, action);

    public Routine InvokeActionAfterGivenTime(float seconds, Action? action) => After(Wait.Seconds(seconds), action);

    protected override void Start()
    {
        RegisterEvents();
        Users.WhenLoaded(RequestFenwaPassEventIfNecessary);
    }

    protected override void OnDestroy() => UnregisterEvents();

    private static void ChangeSeason(Action<FenwaPassData> change)
    {
        if (Season is not { } season)
            return;
        change(season);
        Users.SetFenwaPassData(season);
    }

    private void RegisterEvents()
    {
        Users.OnUserAuthFlowCompleted += RequestFenwaPassEventIfNecessary;
        Registry.PurchaseController.OnPurchaseItemSucceed += OnPurchaseItemSucceed;
        OnFenwaPassOverPopupRequested += OnFenwaPassOverPopupRequestedCallback;
        OnFenwaPassPurchaseComplete += OnFenwaPassPurchaseCompleteCallback;
    }

    private void UnregisterEvents()
    {
        Users.OnUserAuthFlowCompleted -= RequestFenwaPassEventIfNecessary;
        Registry.PurchaseController.OnPurchaseItemSucceed -= OnPurchaseItemSucceed;
        OnFenwaPassOverPopupRequested -= OnFenwaPassOverPopupRequestedCallback;
        OnFenwaPassPurchaseComplete -= OnFenwaPassPurchaseCompleteCallback;
    }
}
