/*
 * Handles taps on rewards and on Claim All. A single tap goes through ClaimOrExplain, which either
 * shows why the reward is refused or passes the card to Claim; Claim All collects cards from the
 * track's rows and passes them on together. Claim grants plain rewards while the page stays, and
 * queues chests. If there are chests, the page closes first and OpenChests then shows them one by
 * one, using just the queue and the page's arguments.
 */
namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassPage
{
    private const string NotBoughtMessage = "Activate Fenwa Pass to\nclaim this reward!";
    private const string NotReachedMessage = "Pass levels to unlock this\nreward!";
    private const string ClaimedMessage = "You already claimed this\nreward!";
    private const float ClaimAnimationDelay = 0.1f;

    private static readonly Vector2 FlyUpOffset = new(0, 50);

    /// <summary>Shows the chests one after another. It holds nothing of the page, which closes before they open.</summary>
    private static void OpenChests(
        Queue<(FenwaPassRewardData Tier, bool IsFree)> chests,
        PageArgs.FenwaPassPageArgs args
    )
    {
        if (!chests.TryDequeue(out var chest))
        {
            // Only now are the chests' tiers recorded, so only now can the opener count what is left.
            args.OnPageClose.SafeInvoke();
            return;
        }
        // Success is reported before the popup shows, and the popup's callback takes the next
        // chest. Two chests mean three calls, the third of which finds the queue empty and reports
        // the page as closed.
        args.OnClaimSuccess.SafeInvoke(SideOf(chest.IsFree), chest.Tier);
        Pass.ShowChestClaimPopup(chest.Tier, chest.IsFree, () => OpenChests(chests, args));
    }

    private static FenwaPassRewardTypes SideOf(bool isFree) =>
        isFree ? FenwaPassRewardTypes.Free : FenwaPassRewardTypes.Premium;

    private void OnRewardClicked(FenwaPassRewardCard card)
    {
        // Until the pass is bought, the first tier's premium card acts as a second Activate
        // button, so a tap on it leads to the purchase and not to a refusal.
        if (card is { IsFree: false, Tier.itemIndex: 0 } && !Pass.IsFenwaPassPremiumPurchased())
            OnActivateFenwaPassButtonClicked();
        else
            ClaimOrExplain(card);
    }

    private void OnClaimButtonClicked(FenwaPassRewardCard card)
    {
        PlayClickButtonAudio();
        ClaimOrExplain(card);
    }

    private void ClaimOrExplain(FenwaPassRewardCard card)
    {
        _tooltips.HideAll();
        // The order decides which reason wins: an unbought premium reward on an unreached tier
        // says that the pass is needed. In the last test the reward is known to be unclaimed, so
        // not claimable means that its tier is incomplete.
        var refusal =
            !card.IsFree && !_isPremiumPurchased ? NotBoughtMessage
            : card.IsClaimed ? ClaimedMessage
            : !card.IsRewardClaimable ? NotReachedMessage
            : null;
        if (refusal is null)
        {
            Claim([card]);
            return;
        }
        _tooltips.Show(card, refusal);
        if (!card.IsFree && card.Chest is null && refusal != ClaimedMessage)
            card.StartLockShakeSequence();
    }

    private void OnClaimAllButtonClicked()
    {
        PlayClickButtonAudio();
        var offset = Pass.GetCompletedTiersOffset();
        var rows = _track.Rows;
        // The controller may name tiers that have no row, and looking those up in rows would
        // throw.
        var free = Pass.GetFenwaPassClaimableFreeRewardDataByIndexDict(offset).Keys.Where(rows.ContainsKey);
        var premium = Pass.GetFenwaPassClaimablePremiumRewardDataByIndexDict(offset).Keys.Where(rows.ContainsKey);
        // The list is filled completely before Claim runs, so the claims cannot disturb the
        // queries that it came from.
        Claim([.. free.Select(index => rows[index].Free), .. premium.Select(index => rows[index].Premium)]);
    }

    /// <summary>Claims on the spot all but the chests, for which the page makes way.</summary>
    private void Claim(List<FenwaPassRewardCard> cards)
    {
        // Holds tiers and sides, not cards, because the cards go away with the page.
        var chests = new Queue<(FenwaPassRewardData, bool)>();
        foreach (var card in cards)
        {
            if (card.Chest is null)
                ClaimInPlace(card);
            else
                chests.Enqueue((card.Tier, card.IsFree));
        }
        // OpenChests takes over the duty of invoking OnPageClose, which the plain close passes
        // along directly.
        if (chests.Count > 0)
            ClosePage(closeDark: true, () => OpenChests(chests, Args));
    }

    private void ClaimInPlace(FenwaPassRewardCard card)
    {
        // The controller records the claim first, since the card's animation later calls Refresh,
        // which reads the claimed state back from it.
        if (card.IsFree)
            Pass.ClaimFenwaPassFreeReward(card.Tier, null, dontMarkAsClaimed: false, includeChests: false);
        else
            Pass.ClaimFenwaPassPremiumReward(card.Tier, null, dontMarkAsClaimed: false, includeChests: false);
        FlyUpFrom(card);
        card.StartClaimSequence(ClaimAnimationDelay);
        Args.OnClaimSuccess.SafeInvoke(SideOf(card.IsFree), card.Tier);
    }

    private void FlyUpFrom(FenwaPassRewardCard card)
    {
        // The golden ticket flies up as the lives that come with it.
        var (kind, amount) =
            card.Kind == FenwaPassItemTypes.GoldenTicketAndFreeze
                ? (FenwaPassItemTypes.Energy, FenwaPassController.GoldenTicketLives)
                : (card.Kind, card.Amount);
        // A reward without a matching item to show skips the flight; it has already been claimed
        // by then.
        if (
            Pass.GetWidgetItemType(kind) is not { } itemType
            || BaseCommonCollectRewardItemUI.For(itemType, amount) is not { } item
        )
            return;
        var layer = _track.CollectLayer;
        // The item starts 50 above the card's centre, converted to the layer's own coordinates.
        // Its fade starts at 1 and lasts 0.2, so it ends together with the 1.2 rise.
        layer
            .Add(item)
            .StartCollectRewardItemSequence(
                startAnchoredPosition: layer.ToLocal(card.WorldPosition) + FlyUpOffset,
                startLocalScale: new Vector2(0.6f),
                scaleDelay: 0,
                scaleDuration: 0.2f,
                anchoredPosY: 90,
                anchoredPosYDelay: 0,
                anchoredPosYDuration: 1.2f,
                fadeDelay: 1,
                fadeDuration: 0.2f,
                item.Destroy
            );
    }
}
