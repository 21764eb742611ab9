namespace FenwaDrift.Game.Session;

/// <summary>The page of a level that is lost for good: try it again, or go back to the menu.</summary>
public sealed partial class LevelFailPage : Page<PageArgs.LevelFailPageArgs>
{
    public event Action? OnEnterGameStarted;

    /// <summary>Lets the close callback tell a retry from a return to the menu.</summary>
    public bool IsRetrying { get; private set; }

    public override void OnCloseButtonClicked()
    {
        if (IsPageClosed())
            return;

        PlayCloseFeedback();
        Interactable = false;
        Registry.PopupController.ClearPopupQueue();
        LeaveForMenu();
    }

    protected override void Arrange()
    {
        Registry.RingTossController.ResetRingTossCollectTargetAmountTier();
        ShowLives(Registry.EnergyController.IsEnergyInfinite());
        Registry.AudioController.PlayLevelFailSound();
    }

    private void OnRetryButtonClicked()
    {
        PlayClickFeedback();
        Interactable = false;
        Registry.AnalyticsController.LevelFailPageButtonClickedEvent();
        if (!Registry.EnergyController.IsEnergyAmountEnoughForLevel())
        {
            ClosePage(closeDark: true, LeaveForMenu);
            return;
        }

        IsRetrying = true;
        Args.OnRetryButtonClicked.SafeInvoke();
        Args.OnPageClose.SafeInvoke();
        Args.ShowBannerWhenNotHomePageOpen.SafeInvoke();
        OnEnterGameStarted.SafeInvoke();
        Registry.SceneLoadingController.OpenScene(SceneNames.Gameplay);
    }

    private void LeaveForMenu()
    {
        Args.OnPageClose.SafeInvoke();
        Registry.SceneLoadingController.OpenScene(SceneNames.Menu);
    }
}
