/*
 * Runs the claim on a won level. Arrange freezes the gold bar and starts the celebration; after
 * that either the plain claim or a watched video leads to CollectCoins, and its end leads to GoOn,
 * which opens the River Rush page or the next scene. The video path first waits in a routine for
 * an ad to load, and the plain claim may interrupt that wait.
 */
namespace FenwaDrift.Game.Session;

/// <summary>
/// Celebrates a won level, counts up its gold, offers to double it for a video, and hands over to the next scene. The
/// win has booked the gold already; the page holds it back in its bar until it is claimed.
/// </summary>
public sealed partial class LevelSuccessPage : Page<PageArgs.LevelSuccessPageArgs>
{
    /// <summary>What every win earns.</summary>
    public const int GoldAmount = 40;
    /// <summary>
    /// The whole sum shown and collected after a video, not the extra on top of GoldAmount.
    /// </summary>
    private const int RewardedGoldAmount = 80;
    private const float CoinSize = 1.6f;

    /// <summary>
    /// Kept so that a plain claim can stop a wait for a video; null until the rewarded button is
    /// pressed.
    /// </summary>
    private Routine? _adCheckRoutine;

    private static AdvertisementController Ads => Registry.AdvertisementController;

    /// <summary>The early levels follow one another directly; after those, each win leads to the menu.</summary>
    public static void OpenSceneAfterWin() =>
        Registry.SceneLoadingController.OpenScene(
            Registry.UserController.GetCurrentLevelId()
            > GameConstants.TOKEN_GAMEPLAY_RETURN_TO_MENU_ON_SUCCESS_AFTER_LEVEL
                ? SceneNames.Menu
                : SceneNames.Gameplay
        );

    protected override void Arrange()
    {
        _levelLabel.Text = $"Level {Args.LevelId}";
        _goldBar.InitializeLastCollect(GoldAmount);
        _goldBar.UpdateGoldText();
        _goldBar.SetGoldBarFreezeStatus(true);
        Registry.VibrationController.PlayDefaultConfettiVibration();
        Registry.AudioController.PlayLevelSuccessSound();
        Celebrate();
    }

    private void OnClaimButtonClicked()
    {
        PlayClickFeedback();
        Registry.AnalyticsController.LevelSuccessPageClaimClickedEvent();
        // Without this, a video that finished loading later would open over the claim. The stopped
        // routine cannot reset the waiting look itself, so the next line does.
        _adCheckRoutine?.Stop();
        ShowWaitingForVideo(false);
        _buttons.Interactable = false;
        CollectCoins(GoldAmount, () => GoOn(isFromRewarded: false));
    }

    private void OnClaimRewardedButtonClicked()
    {
        PlayClickFeedback();
        _adCheckRoutine = StartRoutine(ShowVideoOnceLoaded());
    }

    private IEnumerator<Wait> ShowVideoOnceLoaded()
    {
        if (!Ads.IsRewardedVideoLoaded())
        {
            ShowWaitingForVideo(true);
            Ads.StartLoadRewardedVideoLoop(0.1f);
            // Checks once per real second. The buttons' parent stays interactable during the wait,
            // which leaves the plain claim open.
            while (!Ads.IsRewardedVideoLoaded())
                yield return Wait.RealSeconds(1);
            ShowWaitingForVideo(false);
        }

        Registry.AnalyticsController.LevelSuccessPageClaimRewardedClickedEvent();
        _buttons.Interactable = false;
        Ads.ShowRewardedVideo(AdLocations.LevelSuccessClaimRewarded, null, OnVideoClosed);
    }

    private void OnVideoClosed(bool isRewarded)
    {
        // No reward means the choice is offered again. After a reward the buttons stay off, so the
        // gold cannot be claimed twice.
        if (!isRewarded)
        {
            _buttons.Interactable = true;
            return;
        }

        // Only the difference is reported, 80 - 40 = 40, because the win has already booked the
        // first 40.
        Args.OnClaim.SafeInvoke(RewardedGoldAmount - GoldAmount);
        _amountLabel.Text = $"+{RewardedGoldAmount}";
        CollectCoins(
            RewardedGoldAmount,
            () =>
            {
                Registry.UserController.SetLastRewardedVideoWatchTimestamp(
                    Registry.TimeController.GetClientUTCTimestampInSeconds()
                );
                GoOn(isFromRewarded: true);
            }
        );
    }

    private void CollectCoins(int amount, Action then)
    {
        // Sets the held-back amount to zero before the coins are collected.
        _goldBar.InitializeLastCollect(0);
        _coinLayer.Active = true;
        _coinLayer
            .FadeTo(1, 0.3f)
            .WithEase(Ease.OutQuad)
            .InRealTime()
            .OnComplete(() =>
                _goldBar.CollectGold(
                    amount,
                    true,
                    true,
                    CoinSize,
                    Vector2.Zero,
                    then + (() => _goldBar.SetGoldBarFreezeStatus(false))
                )
            );
    }

    private void GoOn(bool isFromRewarded)
    {
        var riverRush = Registry.RiverRushController;
        // When River Rush has something to show, this page closes first, and the next scene waits
        // until that page calls back, after OnPageClose.
        if (riverRush.ShouldShowRiverRushPageFromLevelSuccess())
            ClosePage(closeDark: true, () => riverRush.ShowRiverRushPage(true, Args.OnPageClose + OpenNextScene));
        else
            OpenNextScene();

        void OpenNextScene()
        {
            // A callback from the arguments replaces the default choice of scene and learns
            // whether a video was watched.
            if (Args.OnOpenGameplayExcluded is { } openNextScene)
                openNextScene(isFromRewarded);
            else
                OpenSceneAfterWin();
        }
    }
}
