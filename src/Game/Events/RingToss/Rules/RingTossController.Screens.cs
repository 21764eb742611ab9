namespace FenwaDrift.Game.Events;

// Which screen the event shows, and the chain of popups that follows its result.
public sealed partial class RingTossController
{
    private int _differenceBetweenLastAndCurrent;
    private List<RingTossReward>? _ringTossEarnedRewards;

    public event Action? OnRingTossProgressPageOpen;
    public event Action? OnRingTossProgressPageClose;
    public event Action? OnRingTossResultPageOpen;
    public event Action? OnRingTossResultPageClose;

    private static PopupController Popups => Registry.PopupController;

    public bool ShouldShowRingTossStartPage() =>
        IsRingTossUnlocked() && IsRingTossAvailable() && !GetIsRingTossStarted();

    public bool ShouldShowRingTossProgressPage() =>
        IsRingTossUnlocked() && IsRingTossAvailable() && GetIsRingTossStarted();

    public bool ShouldShowRingTossResultPage() =>
        IsRingTossUnlocked() && !IsRingTossAvailable() && GetIsRingTossStarted();

    public void ShowRingTossStartPopup(Action? onClose) => Popups.ShowRingTossStartPopup(new(null, onClose));

    public void ShowRingTossProgressPage(Action? onClose)
    {
        ClaimAvailableRingTossObjectiveRewards();
        UpdateRingTossLeaderboardPlayersAccordingPassedTime();
        Registry.PageController.ShowRingTossProgressPage(
            new(OnRingTossProgressPageOpenCallback, onClose + OnRingTossProgressPageCloseCallback)
        );
    }

    public void ShowRingTossResultPage(Action? onClose)
    {
        // The standings are final once they have been shown: a prize must not shrink while it waits to be claimed.
        if (!GetIsFirstRingTossResultPageShown())
        {
            SetIsFirstRingTossResultPageShown(true);
            UpdateRingTossLeaderboardPlayersAccordingPassedTime();
        }
        if (!IsRingTossRankingRewardClaimable())
            SetIsRingTossStarted(false);
        ClaimAvailableRingTossObjectiveRewards();
        Registry.PageController.ShowRingTossResultPage(
            new(
                OnRingTossResultPageClaimCallback,
                OnRingTossResultPageOpenCallback,
                OnRingTossResultPageCloseCallback + onClose
            )
        );
    }

    public void OnRingTossProgressPageOpenCallback() => OnRingTossProgressPageOpen.SafeInvoke();

    public void OnRingTossProgressPageCloseCallback() => OnRingTossProgressPageClose.SafeInvoke();

    public void OnRingTossResultPageOpenCallback() => OnRingTossResultPageOpen.SafeInvoke();

    public void OnRingTossResultPageCloseCallback() => OnRingTossResultPageClose.SafeInvoke();

    public void OnRingTossResultPageClaimCallback() =>
        Stage.Settings.ChangeTogether(() =>
        {
            ClaimRingTossRankingReward();
            SetIsRingTossStarted(false);
        });

    /// <summary>Notes the objectives passed since the player last looked, before the result page marks them as seen.</summary>
    public void SetLastRingTossDifferenceData()
    {
        _differenceBetweenLastAndCurrent = GetDifferenceBetweenLastObjectiveIndexAndCurrentObjectiveIndex();
        _ringTossEarnedRewards = GetRingTossObjectiveRewardsBetweenIndexes(merge: true);
    }

    /// <summary>Whether a chest was claimed on the result page, but the game was closed before the chest had paid.</summary>
    public bool IsRingTossRankingChestOwed() =>
        !GetIsRingTossStarted()
        && GetIsFirstRingTossResultPageShown()
        && IsRingTossRankingRewardClaimable()
        && GetUserRankingChest() is not null;

    /// <summary>Opens the chest of the player's rank if it earned one, and then shows the objectives' rewards.</summary>
    public void RingTossFinishChestCallback()
    {
        if (GetUserRankingChest() is not { } chest)
        {
            RingTossFinishRewardsCallback(null);
            return;
        }
        var contents = Registry.GachaChestConfigController.GetChestClaimRewardData(chest);
        Popups.ShowChestClaimPopup(new(chest, contents, onPopupClose: OnRankingChestPaid));
    }

    /// <param name="onClose">Is not called when there is nothing to show.</param>
    public void RingTossFinishRewardsCallback(Action? onClose)
    {
        if (ShouldShowRingTossRewardsPopupOnPageClose(_differenceBetweenLastAndCurrent))
            ShowRingTossRewardsPopup(_ringTossEarnedRewards, onClose);
    }

    /// <summary>The objective bar shows a single reward by itself; several get a popup.</summary>
    public bool ShouldShowRingTossRewardsPopupOnPageClose(int? difference = null) =>
        (difference ?? GetDifferenceBetweenLastObjectiveIndexAndCurrentObjectiveIndex()) > 1;

    public void ShowRingTossRewardsPopup(List<RingTossReward>? ringTossRewards, Action? onClose) =>
        Popups.ShowRewardsPopup(
            new RewardsPopupArgs(GameEvents.RingToss, null, onClose) { RingTossMergedRewardDataList = ringTossRewards }
        );

    private GachaChestTypes? GetUserRankingChest() =>
        GetUserRankingReward() is { RewardType: var kind } && IsRingTossRewardTypeGachaChest(kind)
            ? GetChestType(kind)
            : null;

    private void OnRankingChestPaid()
    {
        SetIsRingTossRankingRewardClaimed(true);
        RingTossFinishRewardsCallback(null);
    }
}
