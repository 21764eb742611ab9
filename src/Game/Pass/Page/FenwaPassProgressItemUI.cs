/*
 * Builds one row of the track: the free card on the left, the premium card on the right and the
 * medal between them. Taps go from a card to the page's handlers and then to the controller's
 * callbacks. Whether the tier is reached or current is fixed at construction. CreateGround makes
 * the row's background as a separate element, which the caller has to place beneath the row.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>One tier on the pass page: its milestone between its free and its premium reward.</summary>
public sealed class FenwaPassProgressItemUI : Element
{
    public const float Height = 284;
    public const float CardX = 290;

    private readonly bool _isReached;
    private readonly bool _isCurrent;

    public FenwaPassProgressItemUI(
        int index,
        int currentIndex,
        Action<FenwaPassRewardCard> onReward,
        Action<FenwaPassRewardCard> onClaim
    )
    {
        var pass = Registry.FenwaPassController;
        var tier = pass.GetFenwaPassRewardDataByIndex(index);
        (RewardIndex, _isReached, _isCurrent) = (index, pass.IsTierComplete(index), index == currentIndex);
        // Joined delegates run in order, so the page handles the tap before the controller's
        // callback hears of it. The card passes itself to both.
        Free = Add(
            new FenwaPassRewardCard(
                tier,
                isFree: true,
                onReward + pass.OnFenwaPassFreeRewardItemClickedCallback,
                onClaim + pass.OnClaimFenwaPassFreeRewardItemClickedCallback
            ).At(-CardX, 4)
        );
        Premium = Add(
            new FenwaPassRewardCard(
                tier,
                isFree: false,
                onReward + pass.OnFenwaPassPremiumRewardItemClickedCallback,
                onClaim + pass.OnClaimFenwaPassPremiumRewardItemClickedCallback
            ).At(CardX, 4)
        );
        // Added before the medal so that the rays lie behind it.
        if (_isCurrent)
            Add(new Sunburst(300, Color.White));
        Add(new FenwaPassMilestoneItemUI(index, _isReached));
    }

    public int RewardIndex { get; }
    public FenwaPassRewardCard Free { get; }
    public FenwaPassRewardCard Premium { get; }

    /// <summary>What lies under the row and the centre line: shade on the tiers ahead, and light on the current one.</summary>
    public Element CreateGround()
    {
        var ground = new Element();
        // The current tier is tested first, so it gets light and never shade, even while
        // incomplete. A reached tier that is not current gets neither.
        if (_isCurrent)
        {
            ground.Add(new Fill(Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.45f)).Stretch());
        }
        else if (!_isReached)
        {
            ground.Add(new Fill(Theme.Navy.WithAlpha(0.5f)).Stretch()).AnchorMax = Anchors.Top;
            ground.Add(new Fill(Theme.LipOf(Theme.Orange).WithAlpha(0.4f)).Stretch()).AnchorMin = Anchors.Bottom;
        }
        // The divider is 8 thick and opaque under the current tier, and 4 thick and faint under
        // the others.
        ground.Add(new Fill(Color.White.WithAlpha(_isCurrent ? 1 : 0.22f)).Band(Anchors.Bottom, _isCurrent ? 8 : 4));
        // The bar is 2 * 290 = 580 wide, so it joins the centres of the two cards.
        ground.Add(new Fill(Theme.OutlineOf(Theme.Purple)).Sized(2 * CardX, 16));
        return ground;
    }
}
