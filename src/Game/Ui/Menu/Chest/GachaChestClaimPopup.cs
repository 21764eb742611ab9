/*
 * Plays a chest opening in two sequences and pays out at the end of the second. Arrange merges the
 * rewards and flies the chest in, where it wobbles until the player presses Claim. That press
 * finishes the first sequence and starts the second, in which the rewards rise, the popup's frame
 * disappears and the rewards drop to the landing point. Its completion handler grants them, runs
 * the opener's callback and closes the popup.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Opens a chest before the player, drops its rewards on the play button, and only then grants them.</summary>
public sealed partial class GachaChestClaimPopup : Popup<ChestClaimPopupArgs>
{
    private const float ChestMoveDuration = 2;
    private const float WobbleStepDuration = 0.1f;
    private const float WobblePause = 1;
    private const int IdleWobbles = 10;
    private const float OpenedChestScale = 1.5f;
    private const float ItemMoveDuration = 0.5f;
    private const float ItemPause = 0.25f;

    private List<GachaChestRewardData> _rewards = [];
    private Sequence? _chestOpenSequence;
    private Sequence? _itemsDisplaySequence;

    private static GachaChestController Chests => Registry.GachaChestController;

    protected override void Arrange()
    {
        _rewards = Chests.GetMergedGachaChestRewardData(Args.ChestClaimRewardData);
        StartComeUpSequence();
    }

    // A chest that was claimed pays out even if the popup is taken away before its rewards have landed.
    protected override void OnDisable()
    {
        _chestOpenSequence?.Kill(complete: true);
        _itemsDisplaySequence?.Kill(complete: true);
    }

    private void StartComeUpSequence()
    {
        _trail.Play();
        _chest.Sprite = Chests.GetGachaChestSprite(Args.ChestType, isOpened: false);
        _chest.Scaled(0).Position = ChestPath[0];

        // Divides by the number of points, not legs, so the flight takes 2 / 3, about 0.67
        // seconds.
        var duration = ChestMoveDuration / ChestPath.Length;
        var legs = ChestPath
            .Zip(ChestPath.Skip(1), (from, to) => (End: to, Length: Vector2.Distance(from, to)))
            .ToList();
        var pathLength = legs.Sum(leg => leg.Length);
        var sequence = _chestOpenSequence = this.Sequence();
        // Each leg gets time in proportion to its length, which keeps the average speed even:
        // about 956 and 300 units take 0.51 and 0.16 seconds.
        foreach (var (end, length) in legs)
            sequence.Append(_chest.MoveTo(end, duration * length / pathLength).WithEase(Ease.OutSine));
        sequence.Insert(0, _chest.ScaleTo(1, duration).WithEase(Ease.InOutSine));

        AppendWobble(sequence, 20);
        // An idle wobble is a pause of 1 second and four steps of 0.1, so ten of them last 14
        // seconds; after that the chest keeps still.
        for (var i = 0; i < IdleWobbles; i++)
            AppendWobble(sequence.AppendInterval(WobblePause), 10);
    }

    private void AppendWobble(Sequence sequence, float firstSwing)
    {
        // The last step returns to 0, so the chest stands upright between wobbles.
        foreach (var degrees in (float[])[firstSwing, -10, 5, 0])
            sequence.Append(_chest.RotateTo(degrees, WobbleStepDuration));
    }

    private void OnClaimButtonClicked()
    {
        PlayClickFeedback();
        // Keeps a second press from starting another payout.
        Interactable = false;
        // Puts the chest at its resting place in full size even if the press came mid-flight,
        // since the rewards start from its position and OpenChest multiplies its scale.
        _chestOpenSequence?.Kill(complete: true);
        StartItemsDisplaySequence();
    }

    private void StartItemsDisplaySequence()
    {
        // OfType skips nulls, so a reward without an element is left out of the show; it is still
        // granted, because the payout goes over _rewards.
        var items = _rewards
            .Select(reward => BaseCommonCollectRewardItemUI.For(reward.ItemType, reward.Amount))
            .OfType<Element>()
            .ToList();
        var sequence = _itemsDisplaySequence = this.Sequence().AppendCallback(OpenChest);
        foreach (var (index, item) in items.Index())
        {
            _rewardsContainer.Add(item).Scaled(0).WorldPosition = _chest.WorldPosition;
            sequence
                .Append(item.MoveTo(RewardPoint(index, items.Count), ItemMoveDuration).WithEase(Ease.OutSine))
                .Join(item.ScaleTo(CollectItemScale, ItemMoveDuration).WithEase(Ease.OutSine));
        }
        sequence.AppendInterval(ItemPause).AppendCallback(UncoverMenu).AppendInterval(ItemPause);

        // Taken before the drops are added, because they lengthen the sequence; this makes the
        // rewards fall together. With three of them the drop starts at 3 * 0.5 + 2 * 0.25 = 2
        // seconds.
        var dropTime = sequence.Duration;
        foreach (var item in items)
        {
            sequence
                .Insert(dropTime, item.MoveToWorld(RewardLanding.Point, ItemMoveDuration).WithEase(Ease.InBack))
                .Insert(dropTime, item.ScaleTo(0, ItemMoveDuration).WithEase(Ease.InBack));
        }
        sequence.OnComplete(OnItemDisplaySequenceCompleted);
    }

    private void OpenChest()
    {
        _trail.Active = _greeting.Active = false;
        _chest.Sprite = Chests.GetGachaChestSprite(Args.ChestType, isOpened: true);
        _chest.Scale *= OpenedChestScale;
    }

    /// <summary>
    /// Hides the panel and the chest and lifts the darkening, so that the menu is in view when the
    /// rewards drop onto it.
    /// </summary>
    private void UncoverMenu()
    {
        _frame.Active = false;
        Registry.PopupController.SetDarkStatus(false);
    }

    private void OnItemDisplaySequenceCompleted()
    {
        RewardLanding.Pulse();
        Stage.Settings.ChangeTogether(() =>
        {
            _rewards.ForEach(Args.IsFenwaPassChest ? GrantThroughPass : Chests.ClaimGachaChestFreeReward);
            // The opener may mark the chest as paid here.
            Args.OnPopupClose.SafeInvoke();
        });
        // Passes null because OnPopupClose has already run above and would otherwise run twice.
        // The popup may be closed by now if OnDisable forced the sequence to its end.
        if (!IsPopupClosed())
            ClosePopup(closeDark: true, null);
    }

    private void GrantThroughPass(GachaChestRewardData reward)
    {
        var itemType = Chests.GetFenwaPassItemType(reward.ItemType);
        // Both tracks get the same item and amount, so one tier serves either call below, and
        // IsFenwaPassRewardFree decides which track is claimed.
        var tier = new FenwaPassRewardData
        {
            itemIndex = Args.FenwaPassRewardIndex,
            itemType = itemType,
            premiumItemType = itemType,
            freeReward = reward.Amount,
            premiumReward = reward.Amount,
        };
        if (Args.IsFenwaPassRewardFree)
            Registry.FenwaPassController.ClaimFenwaPassFreeReward(tier, null, false, false);
        else
            Registry.FenwaPassController.ClaimFenwaPassPremiumReward(tier, null, false, false);
    }
}
