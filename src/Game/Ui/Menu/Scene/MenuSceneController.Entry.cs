namespace FenwaDrift.Game.Ui;

// The entry chain: everything between the start of the scene and the moment the menu takes input.
public sealed partial class MenuSceneController
{
    private const float PauseSeconds = 0.25f;
    private const string ReviveStateLocation = "revive-state";

    private bool _isInitialPopupAnimationsCompleted;
    private Routine? _seasonOverWait;

    public event Action? OnPlayAppropriateAnimationsCompleted;
    public event Action? OnShowAppropriatePagesCompleted;
    public event Action? OnShowAppropriatePopupsCompleted;

    private static string SavedLevelId => Registry.ProjectConfigController.ProjectConfig.SaveProgressName;
    private static bool IsPopupLayerFree => !Popups.IsPopupActive() && Popups.IsPopupQueueEmpty();

    private bool ShouldPlayRingTossBar => RingTossBar.Active && RingTossBar.ShouldPlayRingTossBarAnimations();
    private bool ShouldPlayPassBar => PassBar.Active && PassBar.ShouldPlayFenwaPassBarAnimations();

    private static void EarnLastLevelReviveStateResourcesIfAvailable()
    {
        if (Users.GetLastLevelReviveStateGoldEarnAmount() is > 0 and var gold)
            Registry.CurrencyDataController.EarnGold(gold, ReviveStateLocation);
        if (Users.GetLastLevelReviveStateEnergyEarnAmount() is > 0 and var lives)
            Registry.EnergyController.GainEnergyFromReviveState(lives);
        Users.SetLastLevelReviveStateGoldEarnAmount(0);
        Users.SetLastLevelReviveStateEnergyEarnAmount(0);
    }

    private static void DeleteLevelProgress() =>
        Registry.GameplayProgressController.DeleteGameplayProgress(SavedLevelId);

    private void ArrangeMenuScene()
    {
        _menuUI.InitializeMenuUI();
        ShowAppropriateBars();
        FreezeResourcesBarsBeforePlayAnimations();
        SetCanvasGroupInteractionStatus(false);
        if (Registry.GameplayProgressController.IsGameplayProgressExist(SavedLevelId))
        {
            After(Wait.Seconds(PauseSeconds), ShowLevelProgressPopup);
            return;
        }
        EarnLastLevelReviveStateResourcesIfAvailable();
        StartRoutine(EntryChain());
    }

    private void ShowLevelProgressPopup() =>
        Popups.ShowLevelProgressPopup(new LevelProgressPopupArgs(GiveUpSavedLevel, OpenGameplayScene, null, null));

    private void GiveUpSavedLevel()
    {
        DeleteLevelProgress();
        LoseLevelProgressEventsIfNecessary();
        StartRoutine(EntryChain());
    }

    private void LoseLevelProgressEventsIfNecessary()
    {
        if (Registry.RingTossController.GetRingTossCollectTargetAmountTier() <= 0)
            return;
        Registry.RingTossController.ResetRingTossCollectTargetAmountTier();

        // The bar rebuilds its state whenever it is activated.
        RingTossBar.Active = false;
        ArrangeAppropriateRingTossUI();
    }

    private IEnumerator<Wait> EntryChain()
    {
        yield return Wait.For(StartRoutine(PlayAppropriateAnimations()));
        OnPlayAppropriateAnimationsCompleted.SafeInvoke();
        OnShowAppropriatePagesCompleted.SafeInvoke();

        if (Registry.FeatureUnlockController.IsFenwaPassUnlocked())
            yield return Wait.For(StartRoutine(ShowAppropriatePopups()));
        _isInitialPopupAnimationsCompleted = true;
        OnShowAppropriatePopupsCompleted.SafeInvoke();
        SetCanvasGroupInteractionStatus(true);
        _log.Log(OrvexLogLevels.Log, "The menu is open");
    }

    private IEnumerator<Wait> PlayAppropriateAnimations()
    {
        yield return Wait.Seconds(PauseSeconds);

        // Feature unlocks and the resource bars each have a beat in the chain, with nothing to play in it.
        yield return Wait.Frames(2);

        if (ShouldPlayRingTossBar || ShouldPlayPassBar)
            yield return Wait.For(PlaySideBarsAnimations());
        yield return Wait.Seconds(PauseSeconds);
    }

    /// <summary>Only the rings are part of the sequence; the pass bar plays alongside and is not waited for.</summary>
    private Sequence PlaySideBarsAnimations()
    {
        var sequence = this.Sequence();
        if (ShouldPlayRingTossBar && RingTossBar.PlayRingTossBarAnimations(null) is { } rings)
            sequence.Insert(0, rings);
        if (ShouldPlayPassBar)
            PassBar.PlayFenwaPassBarAnimations(_ => { });
        return sequence;
    }

    private static IEnumerator<Wait> ShowAppropriatePopups()
    {
        if (!Pass.ShouldShowFenwaPassSeasonArrived() && !Pass.ShouldShowFenwaPassSeasonOver())
            yield break;

        // The pass would skip its popup while another is open. And a purchase rebuilds the menu behind the pass's
        // page, which must not be left showing a season that is gone.
        yield return Wait.Until(() => IsPopupLayerFree && !Registry.PageController.IsPageActive());
        var isAnswered = false;
        if (Pass.ShouldShowFenwaPassSeasonArrived())
            Pass.ShowFenwaPassSeasonArrivedPopup(() => isAnswered = true, true);
        else if (Pass.ShouldShowFenwaPassSeasonOver())
            Pass.ShowFenwaPassSeasonOverPopup(() => isAnswered = true, null, false);

        // A chain of popups that is left early must not keep the menu locked.
        yield return Wait.Until(() => isAnswered || IsPopupLayerFree && !Registry.PageController.IsPageActive());
    }

    private void OnFenwaPassMenuCounterFinished()
    {
        _seasonOverWait?.Stop();
        if (CanAnnounceSeasonOver())
            _seasonOverWait = After(Wait.Until(() => IsPopupLayerFree), AnnounceSeasonOver);
    }

    private void AnnounceSeasonOver()
    {
        if (CanAnnounceSeasonOver())
            Pass.ShowFenwaPassSeasonOverPopup(() => SetCanvasGroupInteractionStatus(true), null, false);
    }

    private bool CanAnnounceSeasonOver() =>
        !Registry.PageController.IsPageActive()
        && _isInitialPopupAnimationsCompleted
        && Pass.ShouldShowFenwaPassSeasonOver();
}
