/*
 * Drives the season pass page from opening to closing. Season state is read from the controller
 * when the page is created, and Arrange spreads it over the objective bar, the track and the
 * footer. While open, the page listens for a completed purchase, which hides the Activate button
 * and plays the unlock animation on the premium cards. The same animation plays after opening if
 * the arguments ask for it.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>The whole season on one scrolling page: every tier with its two rewards, the way to the next, and the bank.</summary>
public sealed partial class FenwaPassPage : Page<PageArgs.FenwaPassPageArgs>
{
    private const float LeastVisibleFill = 0.125f;
    private const float ScrollDelay = 0.1f;
    private const float PremiumUnlockDelay = 0.4f;

    /// <summary>
    /// The index, the progress and the bank's state are snapshots for the page's lifetime, so the
    /// bar, the target and the track agree with each other.
    /// </summary>
    private readonly int _currentIndex = Pass.GetFenwaPassCurrentRewardIndex();
    private readonly int _currentProgress = Pass.GetFenwaPassCurrentRewardProgressForIndex(
        Pass.GetFenwaPassCurrentRewardIndex()
    );
    private readonly bool _isBankOpen = Pass.IsFenwaPassBonusBankUnlocked();
    /// <summary>
    /// Not readonly, unlike its neighbours, because the purchase can complete while the page is
    /// open.
    /// </summary>
    private bool _isPremiumPurchased = Pass.IsFenwaPassPremiumPurchased();
    private Sequence? _premiumUnlockSequence;

    private static FenwaPassController Pass => Registry.FenwaPassController;

    public void CloseFenwaPassPageAutomatic() => ClosePage(closeDark: true, Args.OnPageClose);

    protected override void Arrange()
    {
        UpdateObjectiveProgressBar();
        UpdateProgressBarTarget();
        _track.ShowProgress(_currentIndex, _currentProgress, _isBankOpen);
        ArrangeBottomBarUI();
        After(Wait.Seconds(ScrollDelay), () => _track.ScrollToTier(_currentIndex));
        // Paired with the removal in OnDestroy; without that, the controller would go on calling a
        // destroyed page.
        Pass.OnFenwaPassPurchaseComplete += OnFenwaPassPurchaseComplete;
    }

    protected override void OnPageScaleCompleted()
    {
        if (Args.ShouldOpenWithPremiumUnlockSequence)
            StartPurchaseFenwaPassPremiumSequence();
    }

    protected override void OnDestroy() => Pass.OnFenwaPassPurchaseComplete -= OnFenwaPassPurchaseComplete;

    private static void OnActivateFenwaPassButtonClicked()
    {
        PlayClickButtonAudio();
        if (Pass.CheckFenwaPassOnSale())
            Pass.ShowFenwaPassPurchasePopup(null);
    }

    private static void OnFenwaPassTitleButtonClicked()
    {
        // Once the pass is bought there is nothing to sell, so the title just clicks.
        if (Pass.IsFenwaPassPremiumPurchased())
            PlayClickButtonAudio();
        else
            OnActivateFenwaPassButtonClicked();
    }

    private static void OnInfoButtonClicked()
    {
        PlayClickButtonAudio();
        Pass.ShowFenwaPassInfoPopup();
    }

    private void OnBackButtonClicked()
    {
        PlayClickButtonAudio();
        CloseFenwaPassPageAutomatic();
    }

    private void UpdateObjectiveProgressBar()
    {
        var objective = Pass.GetObjective(_currentIndex, _currentProgress);
        // With the bank open the bar tracks the bank, and the tier objective computed above goes
        // unused.
        var (caption, fill) = _isBankOpen
            ? (Pass.GetBonusBankProgressTitle(_currentProgress), Pass.GetBonusBankProgressRatio(_currentProgress))
            : ($"{objective.CurrentCount}/{objective.RequiredCount}", objective.Fraction);
        _objectiveBar.Caption = caption;
        // A small start is raised so that it can be seen: 0.05 shows as 0.125, 0.5 stays as it is,
        // and 0 stays empty.
        _objectiveBar.Value = fill > 0 ? MathF.Max(fill, LeastVisibleFill) : 0;
    }

    private void UpdateProgressBarTarget()
    {
        // A complete tier makes the next one the target: complete tier 4 shows 5. At the last tier
        // the index stays put, as no tier follows.
        var isComplete = _currentProgress == Pass.GetFenwaPassUnlockFrequencyByIndex(_currentIndex);
        _objectiveTarget.SetRewardIndex(
            Math.Min(_currentIndex + (isComplete ? 1 : 0), FenwaPassController.LastTierIndex)
        );
    }

    // Shown also once the season is over, when a tap says so.
    private void ArrangeBottomBarUI() => _activateButton.Active = !_isPremiumPurchased;

    private void OnFenwaPassPurchaseComplete()
    {
        // Set first, because ArrangeBottomBarUI and the refusal texts read this field and not the
        // controller.
        _isPremiumPurchased = true;
        ArrangeBottomBarUI();
        StartPurchaseFenwaPassPremiumSequence();
    }

    private void StartPurchaseFenwaPassPremiumSequence()
    {
        // A purchase can complete while the opening animation still plays; the older run is
        // replaced, and the new one turns input back on when it completes.
        _premiumUnlockSequence?.Kill();
        Interactable = false;
        _premiumUnlockSequence = this.Sequence()
            .InsertCallback(PremiumUnlockDelay, _confetti.Play)
            .OnComplete(() => Interactable = true);
        // The rows unlock side by side from time 0, each waiting out the delay itself, so the
        // confetti starts as the locks begin to swell. The first tier's premium card goes straight
        // to its owned state.
        foreach (var row in _track.Rows.Values)
        {
            if (row.RewardIndex == 0)
                row.Premium.Refresh();
            else
                _premiumUnlockSequence.Insert(0, row.Premium.StartUnlockSequence(PremiumUnlockDelay));
        }
    }
}
