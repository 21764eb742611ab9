/*
 * Lists rewards that have already been paid, for the pass or for Ring Toss, and animates them away
 * on a claim. Arrange turns the source's records into a common tuple and fills the grid. A claim
 * flies the entries to RewardLanding and closes the popup; for the pass, ContinueSeasonEnd then
 * leads on to the bank popup or the season popup. The close button calls OnPopupClose instead and
 * skips ContinueSeasonEnd.
 */
namespace FenwaDrift.Game.Pass;

public sealed class RewardsPopupArgs(GameEvents gameEvent, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public GameEvents GameEvent { get; } = gameEvent;
    public bool GoToFenwaPass { get; set; }

    /// <summary>Without it, Ring Toss shows the rewards of the objectives reached since the player last looked.</summary>
    public List<RingTossReward>? RingTossMergedRewardDataList { get; set; }
}

/// <summary>Shows rewards that the pass or Ring Toss has already given, and drops them on the play button.</summary>
public sealed partial class RewardsPopup : Popup<RewardsPopupArgs>
{
    private const float FlightSeconds = 0.5f;

    /// <summary>
    /// Set on the first claim tap and not cleared again, so a second tap or the close button cannot
    /// interrupt the flight.
    /// </summary>
    private bool _isItemDisplayStarted;

    public event Action? OnItemDisplaySequenceCompleted;

    private static FenwaPassController Pass => Registry.FenwaPassController;

    public override void OnCloseButtonClicked()
    {
        if (_isItemDisplayStarted || IsClosing)
            return;
        PlayCloseFeedback();
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, null);
    }

    protected override void Arrange()
    {
        var isRingToss = Args.GameEvent == GameEvents.RingToss;
        _caption.Text = isRingToss ? "Your Ring Toss prizes!" : "Left on your Fenwa Pass!";
        var rewards =
            isRingToss ? RingTossRewards()
            : Args.GameEvent == GameEvents.FenwaPass ? PassRewards()
            : [];
        // Zero amounts are dropped before the cut to MostRows, so they use up no places.
        foreach (var (itemType, amount, isFree) in rewards.Where(reward => reward.Amount > 0).Take(MostRows))
            _rows.Add(new RewardPopupContentUI()).Initialize(Args.GameEvent, itemType, amount, isFree);
        FitPanelToRows();
    }

    private static IEnumerable<(GachaChestItemTypes ItemType, int Amount, bool IsFree)> PassRewards()
    {
        // Still finds the settled rewards, because the settlement pays them without marking the
        // tiers as claimed.
        foreach (var reward in Pass.GetFenwaPassNotClaimedRewards())
        {
            // Each record fills one side only, so a positive freeReward identifies the free side;
            // a premium chest has its amount on the other.
            var isFree = reward.freeReward > 0;
            if (Pass.GetWidgetItemType(reward.KindOf(isFree)) is { } itemType)
                yield return (itemType, reward.AmountOf(isFree), isFree);
        }
    }

    /// <summary>
    /// Only a null list falls back to the controller; an empty one shows no rewards.
    /// </summary>
    private IEnumerable<(GachaChestItemTypes ItemType, int Amount, bool IsFree)> RingTossRewards() =>
        (
            Args.RingTossMergedRewardDataList
            ?? Registry.RingTossController.GetRingTossObjectiveRewardsBetweenIndexes(true)
            ?? []
        )
            .Where(reward => reward.RewardType != RingTossItemTypes.None)
            .Select(reward =>
                (Registry.GachaChestController.GetGachaChestItemType(reward.RewardType), reward.RewardAmount, true)
            );

    private void OnTapToClaimButtonClicked()
    {
        if (_isItemDisplayStarted)
            return;
        _isItemDisplayStarted = true;
        PlayClickFeedback();
        Registry.PopupController.SetDarkStatus(false);

        var flight = this.Sequence();
        foreach (var row in _rows.Children.OfType<RewardPopupContentUI>())
        {
            var content = row.GetParentRectTransform();
            // Moved out of the panel first, since hiding the panel below would hide its entries
            // too.
            content.SetParentKeepingPlace(this);
            flight
                .Join(content.MoveToWorld(RewardLanding.Point, FlightSeconds).WithEase(Ease.InBack))
                .Join(content.ScaleTo(0, FlightSeconds).WithEase(Ease.InBack));
        }
        _panel.Active = false;
        flight
            .AppendCallback(RewardLanding.Pulse)
            .AppendInterval(RewardLanding.PulseSeconds)
            .OnComplete(CloseAfterFlight);
    }

    private void CloseAfterFlight()
    {
        OnItemDisplaySequenceCompleted.SafeInvoke();
        if (Args.GameEvent == GameEvents.FenwaPass)
            ClosePopup(closeDark: false, ContinueSeasonEnd);
        else
            ClosePopup(closeDark: true, null);
    }

    private void ContinueSeasonEnd()
    {
        // OnPopupClose is handed on to the next step: the bank popup gets it as its opening
        // callback, and the season popup as its completion callback.
        if (Pass.IsThereBonusBankReward())
            Registry.PopupController.ShowBonusBankPopup(new BonusBankPopupArgs(onPopupOpen: Args.OnPopupClose));
        else
            Pass.ShowFenwaPassSeasonArrivedPopup(Args.OnPopupClose, false);
    }
}
