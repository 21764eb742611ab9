/*
 * Runs the page of the ongoing event. Arrange fills the pinned row, opens the list at the player,
 * lets the two bars catch up and starts the countdown. Scrolling decides whether the pinned row
 * stands in for the real one. The page ends either by the close button, which may lead on to the
 * earned rewards, or by the countdown, which hands over to the result page.
 */
namespace FenwaDrift.Game.Events;

/// <summary>The running event: its countdown, the current objective, the streak and the leaderboard.</summary>
public sealed partial class RingTossProgressPage : Page<PageArgs.RingTossProgressPageArgs>
{
    /// <summary>A player in this top share of the rows is in sight wherever the list starts, and is never pinned.</summary>
    private const float NeverPinnedShare = 0.05f;

    // Read before the objective bar marks them as seen.
    private readonly int _objectivesPassed = RingToss.GetDifferenceBetweenLastObjectiveIndexAndCurrentObjectiveIndex();
    private readonly List<RingTossReward>? _earnedRewards = RingToss.GetRingTossObjectiveRewardsBetweenIndexes(true);

    private static RingTossController RingToss => Registry.RingTossController;

    public override void OnCloseButtonClicked()
    {
        if (IsPageClosed())
            return;
        PlayClickButtonAudio();
        // ShowEarnedRewards is joined behind the caller's own callback, and runs alone if that is
        // null.
        ClosePage(closeDark: true, Args.OnPageClose + ShowEarnedRewards);
    }

    protected override void Arrange()
    {
        // Without player data the pinned row keeps rank 0, which makes its place negative and so
        // keeps the pin hidden.
        if (RingToss.GetRingTossUserLeaderboardData() is { } player)
            _pinnedRow.Init(player, player.rank, isCurrentUser: true);
        _list.OpenAtPlayer();
        _list.Scrolled += OnScrollValueChanged;
        // Sets the pin once by hand, for the position at which the list opened.
        OnScrollValueChanged();
        _objectiveBar.PlayRingTossObjectiveProgressBarAnimations(null);
        _streakBar.CatchUp();
        StartRoutine(RingTossCountdown.Run(timeLeft => _countdown.Label.Text = timeLeft, HandOverToResult));
    }

    private static void OnShowRingTossInfoButtonClicked()
    {
        PlayClickButtonAudio();
        Registry.PopupController.ShowRingTossInfoPopup(new());
    }

    /// <summary>How far before the player's place in the list the pinned row gives way to the real one.</summary>
    private static float PinOffset(int rank)
    {
        // Worked for a ratio of 0.45: rank 10 gives 0.125 * 2 = 0.25, rank 20 gives 0.125, rank 30
        // gives 0.0625 and rank 40 about 0.036. The larger the result, the earlier the pin goes.
        var (offset, factor, lastFactor) = CommonUtil.AspectRatio switch
        {
            < 0.46f => (0.125f, 2f, 3.5f),
            <= 0.5f => (0.11f, 2f, 3.5f),
            _ => (0.04f, 1.5f, 3f),
        };
        return rank switch
        {
            <= 14 => offset * factor,
            <= 25 => offset,
            <= 35 => offset / factor,
            _ => offset / lastFactor,
        };
    }

    private void OnScrollValueChanged()
    {
        var rank = _pinnedRow.Rank;
        // Rank 21 of 50 gives 0.4. With a ratio of 0.48 the offset is 0.11, so the pin can show up
        // to a scroll position of 0.29. Rank 3 of 50 gives 0.04 and is never pinned.
        var place = (rank - 1f) / _list.Count;
        var isBelowPin = _list.OffsetOf(rank - 1) - _list.Offset > _list.Rect.Height / 2 - PinnedRowY;
        _pin.Active = isBelowPin && place > NeverPinnedShare && _list.ScrollPosition <= place - PinOffset(rank);
    }

    private void ShowEarnedRewards()
    {
        if (RingToss.ShouldShowRingTossRewardsPopupOnPageClose(_objectivesPassed))
            RingToss.ShowRingTossRewardsPopup(_earnedRewards, null);
    }

    private void HandOverToResult()
    {
        if (IsPageClosed() || !RingToss.ShouldShowRingTossResultPage())
            return;
        // A popup opened from this page would otherwise stay up over the result page.
        switch (Registry.PopupController.GetCurrentActivePopup())
        {
            case RingTossObjectivesPopup objectives:
                objectives.Close();
                break;
            case NicknamePopup nickname:
                nickname.CloseNicknamePopupAutomatic();
                break;
        }
        // Leaves out ShowEarnedRewards, unlike the close button, as the result page opens at once.
        ClosePage(closeDark: true, Args.OnPageClose);
        RingToss.ShowRingTossResultPage(null);
    }
}
