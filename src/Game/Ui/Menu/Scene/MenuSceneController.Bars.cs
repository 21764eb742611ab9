/*
 * Passes requests on to the menu's gold, lives and side bars, and times when the gold bar may show
 * a new total. ShowAppropriateBars sets up the bars first, then
 * FreezeResourcesBarsBeforePlayAnimations holds those with an animation to come. _goldBarRelease
 * is the fallback that frees a held gold bar once the popups are over; a new freeze status or a
 * bonus payout stops it.
 */
namespace FenwaDrift.Game.Ui;

// The gold, lives and side bars, and what flies into them.
public sealed partial class MenuSceneController
{
    private const float BonusBankRetrySeconds = 0.5f;

    private Routine? _goldBarRelease;

    private GoldBarUI GoldBar => _menuUI.GoldBarUI;
    private EnergyBarUI EnergyBar => _menuUI.EnergyBarUI;
    private MenuRingTossBarUI RingTossBar => _menuUI.MainMenuPage.RingTossBar;
    private MenuRiverRushBarUI RiverRushBar => _menuUI.MainMenuPage.RiverRushBar;
    private MenuFenwaPassBarUI PassBar => _menuUI.MainMenuPage.FenwaPassBar;

    public GoldBarUI GetGoldBarUI() => GoldBar;

    public EnergyBarUI GetEnergyBarUI() => EnergyBar;

    /// <summary>Holds the gold bar for a payout. If the popups end and none has come, the bar catches up by itself.</summary>
    public void SetGoldBarFreezeStatus(bool status)
    {
        GoldBar.SetGoldBarFreezeStatus(status);
        // Stopped for either status: a new freeze starts its own wait, and an explicit release
        // leaves nothing to wait for.
        _goldBarRelease?.Stop();
        if (status)
            _goldBarRelease = StartRoutine(ReleaseGoldBarAfterPopups());
    }

    public void SetEnergyBarFreezeStatus(bool status) => EnergyBar.SetEnergyBarFreezeStatus(status);

    public void CollectGoldToGoldBar(int gold, bool showText, bool completePrevious, Vector2 start, Action? onDone) =>
        GoldBar.CollectGold(gold, showText, completePrevious, 1, start, onDone);

    public void CollectGoldToGoldBar(bool showText, bool completePrevious, Vector2 start, Action? onDone) =>
        GoldBar.CollectGold(showText, completePrevious, 1, start, onDone);

    public void CollectEnergyToEnergyBar(
        int lives,
        bool showText,
        bool completePrevious,
        Vector2 start,
        Action? onDone
    ) => EnergyBar.CollectEnergy(lives, showText, completePrevious, start, onDone);

    public void CollectEnergyToEnergyBar(bool showText, bool completePrevious, Vector2 start, Action? onDone) =>
        EnergyBar.CollectEnergy(showText, completePrevious, start, onDone);

    public void CollectInfiniteEnergyToEnergyBar(
        int seconds,
        bool showText,
        bool completePrevious,
        Vector2 start,
        Action? onDone
    ) => EnergyBar.CollectInfiniteEnergy(seconds, showText, completePrevious, start, onDone);

    private void ShowAppropriateBars()
    {
        GoldBar.SetAddParentStatus(true);
        GoldBar.SetAddButtonInteractableStatus(true);
        // Passing false asks the bar to keep a freeze that is already on, so refreshing the menu
        // doesn't cut a payout short.
        GoldBar.ShowGoldBarUI(forceDeactivateFreezeStatus: false);

        EnergyBar.SetAddButtonInteractableStatus(true);
        EnergyBar.ShowEnergyBarUI(forceDeactivateFreezeStatus: false);
        EnergyBar.RefreshBar();
        EnergyBar.UpdateEnergy();

        _menuUI.ProfileBarUI.ArrangeAppropriateUI();
        ArrangeAppropriateRiverRushUI();
        ArrangeAppropriateRingTossUI();
        ArrangeAppropriateFenwaPassUI();
    }

    private void ArrangeAppropriateRiverRushUI()
    {
        var riverRush = Registry.RiverRushController;
        RiverRushBar.Active = riverRush.ShouldShowMenuRiverRushUI();
        // A hidden bar is not arranged, and a success it could not show is not marked as
        // displayed.
        if (!RiverRushBar.Active)
            return;
        RiverRushBar.ArrangeAppropriateUI();
        if (riverRush.IsRiverRushSucceded())
            riverRush.SetIsSuccessDisplayedOnMenu(true);
    }

    private void ArrangeAppropriateRingTossUI()
    {
        RingTossBar.Active = Registry.RingTossController.ShouldShowMenuRingTossBarUI();
        if (RingTossBar.Active)
            RingTossBar.ArrangeAppropriateUI();
    }

    private void ArrangeRightSideBars() => ArrangeAppropriateFenwaPassUI();

    private void ArrangeAppropriateFenwaPassUI()
    {
        PassBar.Active = Pass.ShouldShowMenuFenwaPassUI();
        if (PassBar.Active)
            PassBar.ArrangeAppropriateUI();
    }

    private void FreezeResourcesBarsBeforePlayAnimations()
    {
        // Calls the bar directly, not this class's own SetGoldBarFreezeStatus, so no fallback
        // release starts and the freeze outlasts the popups.
        if (GoldBar.ShouldPlayGoldAnimations())
            GoldBar.SetGoldBarFreezeStatus(true);
        if (EnergyBar.ShouldPlayEnergyAnimations())
            SetEnergyBarFreezeStatus(true);
    }

    /// <summary>The pass has paid the gold already; the menu only shows it arriving.</summary>
    private void OnBonusBankCollected(int gold)
    {
        // Returns before touching the fallback, which can then still free the bar when there is no
        // gold to show.
        if (gold == 0)
            return;
        // Left running, the fallback could show the full total before the gold has flown in.
        _goldBarRelease?.Stop();
        if (!IsPopupLayerFree)
        {
            // Retries every half second of real time until no popup is open or queued, carrying
            // the same amount along.
            After(Wait.RealSeconds(BonusBankRetrySeconds), () => OnBonusBankCollected(gold));
            return;
        }
        // Input stays locked until the collection reports that it is done.
        SetCanvasGroupInteractionStatus(false);
        CollectGoldToGoldBar(gold, true, true, Vector2.Zero, () => SetCanvasGroupInteractionStatus(true));
    }

    private void OnGiftClaimStarted() => GoldBar.SetGoldBarFreezeStatus(true);

    /// <summary>
    /// The hold from OnGiftClaimStarted precedes this flight. Unlike the bonus bank, it neither
    /// waits for popups nor locks input.
    /// </summary>
    private void OnGiftClaimed(ServerSupportGiftDataDTO gift) =>
        CollectGoldToGoldBar(gift.serverSupportGiftReward.goldAmount, true, true, Vector2.Zero, null);

    private IEnumerator<Wait> ReleaseGoldBarAfterPopups()
    {
        // The popup that announces the payout is queued after the freeze.
        yield return Wait.NextFrame;
        // Waits for the queue to empty as well as for the open popup to close, so a gap between
        // two popups doesn't end the freeze.
        yield return Wait.Until(() => IsPopupLayerFree);
        ReleaseGoldBar();
    }

    private void ReleaseGoldBar()
    {
        // The freeze is lifted first, so the bar is no longer held when it is told to update its
        // text.
        GoldBar.SetGoldBarFreezeStatus(false);
        GoldBar.UpdateGoldText();
    }
}
