/*
 * Shows the outcome of the event. Arrange reads rank, reward and claimability from the controller,
 * and the reward's state decides between the claim and the continue button. Both buttons close the
 * page, but only claiming runs OnClaim and the chest callback.
 */
namespace FenwaDrift.Game.Events;

/// <summary>The end of the event: the final standings, the player's rank, and its reward to claim.</summary>
public sealed partial class RingTossResultPage : Page<PageArgs.RingTossResultPageArgs>
{
    private static RingTossController RingToss => Registry.RingTossController;

    protected override void Arrange()
    {
        RingToss.SetLastRingTossDifferenceData();
        _rank.Text = $"#{RingToss.GetRingTossUserRank()}";
        _reward.ShowWithPlainAmount(RingToss.GetUserRankingReward());
        // Read after the slot was filled: Item is null for a missing reward and for an undefined
        // kind alike.
        _dash.Active = _reward.Item is null;
        _rays.Active = !_dash.Active;

        _claim.Active = RingToss.IsRingTossRankingRewardClaimable();
        _continue.Active = !_claim.Active;
        if (_claim.Active)
            _confetti.Play();

        _list.OpenAtPlayer();
        _objectiveBar.PlayRingTossObjectiveProgressBarAnimations(null);
    }

    private void OnContinueButtonClicked()
    {
        if (IsPageClosed())
            return;
        PlayClickButtonAudio();
        ClosePage(closeDark: true, Args.OnPageClose);
    }

    private void OnClaimButtonClicked()
    {
        if (IsPageClosed())
            return;
        PlayClickButtonAudio();
        Args.OnClaim.SafeInvoke();
        // The chest callback is joined last, so it follows the caller's own close callback.
        ClosePage(closeDark: true, Args.OnPageClose + RingToss.RingTossFinishChestCallback);
    }
}
