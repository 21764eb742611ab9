namespace FenwaDrift.Game.Events;

public sealed class RiverRushClaimRewardsPopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

/// <summary>Shows the winners of a race, pays the player's share of the pot, and closes together with the river.</summary>
public sealed partial class RiverRushClaimRewardsPopup : Popup<RiverRushClaimRewardsPopupArgs>
{
    private const float CountSeconds = 1;
    private const float FadeSeconds = 0.3f;
    private const float CoinSize = 1.6f;

    private int _share;
    private Tween? _count;
    private Routine? _collecting;

    private static RiverRushController RiverRush => Registry.RiverRushController;

    public override void OnCloseButtonClicked()
    {
        if (!Interactable)
            return;
        Interactable = false;
        PlayClickButtonAudio();
        _count?.Complete();

        // The flying coins bring their own number to the same spot.
        _reward.FadeTo(0, FadeSeconds).InRealTime();
        _collecting = StartRoutine(CollectCoins());
    }

    /// <summary>Ends the coin collection early. The share stays owed.</summary>
    public void StopCollectingCoins()
    {
        _collecting?.Stop();
        _goldBar.SetGoldBarFreezeStatus(false);
    }

    protected override void Arrange()
    {
        Registry.PopupController.SetDarkStatus(false);
        var others = RiverRush.GetRiverRushUsersPassedLoseStreak(
            null,
            RiverRush.StreakToWinAmount,
            includeMe: false,
            RiverRush.GetTotalPlayerCount()
        );
        _share = RiverRush.GetFinalGoldAmount(others.Count + 1);
        _explanation.Text = $"You are sharing the reward with {others.Count} other winners!";
        ShowWinners(RiverRush.GetMyRiverRushUserData(), others);
        _goldBar.SetGoldBarFreezeStatus(true);

        ShowReward(RiverRush.GetTotalGoldReward());
        if (others.Count > 0)
            _count = this.TweenValue(() => 0, ShowReward, _share, CountSeconds).InRealTime();
    }

    private void ShowReward(int amount) => _reward.Text = RiverRushLook.GoldText(amount);

    private IEnumerator<Wait> CollectCoins()
    {
        yield return Wait.For(_coinLayer.FadeTo(1, FadeSeconds).WithEase(Ease.OutQuad).InRealTime());
        var haveLanded = false;
        _goldBar.CountsUnpaidShare = true;
        _goldBar.CollectGold(_share, true, true, CoinSize, Vector2.Zero, () => haveLanded = true);
        yield return Wait.Until(() => haveLanded);
        PayAndLeave();
        _goldBar.SetGoldBarFreezeStatus(false);
    }

    private void PayAndLeave()
    {
        RiverRush.ClaimRiverRushRewardsIfRequired();
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, () => Registry.PageController.CloseActivePage(closeDark: true, null));
    }

    /// <summary>The share is paid once its coins have landed, so the bar has to count it in ahead of that.</summary>
    private sealed class ShareGoldBar : WindowGoldBarUI
    {
        public bool CountsUnpaidShare { get; set; }

        protected override int GetUserGoldAmount() =>
            base.GetUserGoldAmount() + (CountsUnpaidShare ? Users.GetRiverRushData()?.RequiredGoldClaimAmount ?? 0 : 0);
    }
}
