/*
 * Draws the pass's progress on the menu from a snapshot that ReadState takes, holding back the
 * badges won since the last showing so that they can be animated in. Enabling the bar and the pass
 * events it subscribes to rebuild it through ArrangeAppropriateUI, which also restarts the
 * countdown. PlayFenwaPassBarAnimations relies on that snapshot: it flies the token in, and the
 * token's callback starts FillRing, which moves the ring up to the full progress and then clears
 * the stored count.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>The token of badges won for the pass.</summary>
public sealed class ObjectiveFenwaPassBarCollectItemUI() : BaseMenuCollectObjectiveItemUI("icons/pass-badge");

/// <summary>The pass's side bar on the menu: the way to the next tier, the rewards that wait, and the time left.</summary>
public sealed class MenuFenwaPassBarUI : MenuSideBar
{
    private const float FillSeconds = 1;
    private const float PunchStrength = 0.075f;
    private const float PunchSeconds = 0.5f;

    private readonly MenuExclamationUI _claimableBadge;
    private readonly ObjectiveFenwaPassBarCollectItemUI _token;
    /// <summary>
    /// Won but not yet shown here. With a progress of 7 and 3 new badges, the ring rests at the
    /// fill for 4 until the animation takes it to 7.
    /// </summary>
    private int _newBadges;
    private int _currentIndex;
    private int _currentProgress;
    private Routine? _countdown;
    private Tween? _fillTween;
    private Tween? _punchTween;

    public MenuFenwaPassBarUI()
        : base("pass-bar", Theme.Red, "icons/pass-badge")
    {
        Icon.Sized(100).At(0, -2);
        _claimableBadge = Medal.Add(new MenuExclamationUI().At(Anchors.TopRight, -28, -28));
        _token = Add(new ObjectiveFenwaPassBarCollectItemUI().Hidden());
    }

    private static FenwaPassController Pass => Registry.FenwaPassController;
    private static UserController Users => Registry.UserController;

    public void ArrangeAppropriateUI()
    {
        ReadState();
        // This method runs again on pass events, so the old routine has to stop first, or several
        // would count down at once.
        _countdown?.Stop();
        var isShown = Button.Interactable = Pass.ShouldShowMenuFenwaPassUI();
        var claimable = isShown ? Pass.GetTotalClaimableRewardCount() : 0;
        _claimableBadge.Active = claimable > 0;
        _claimableBadge.SetAmount(claimable);
        Progress = isShown ? FillAt(_currentProgress - _newBadges, movesOnWhenComplete: true) : 0;
        if (!isShown)
            return;
        Caption = SeasonCountdown.TimeLeft;
        _countdown = StartRoutine(CountDown());
    }

    public bool ShouldPlayFenwaPassBarAnimations() => _newBadges > 0;

    /// <summary>Flies in the badges won since the bar last showed them, and fills the ring.</summary>
    /// <param name="onComplete">Is told whether there was anything to show.</param>
    public void PlayFenwaPassBarAnimations(Action<bool>? onComplete)
    {
        if (!ShouldPlayFenwaPassBarAnimations())
        {
            onComplete.SafeInvoke(false);
            return;
        }
        // Starts from the fill without the new badges, measured with the same flag as the target
        // in FillRing, so that both ends of the movement are comparable.
        Progress = FillAt(_currentProgress - _newBadges, movesOnWhenComplete: false);
        _token.Active = true;
        _token.PrepareObjectiveItem(CollectObjectiveDirections.Right, _newBadges, true, Medal.Position, Icon);
        _token.StartCollectObjectiveItemSequence(() => FillRing(onComplete));
    }

    protected override void OnButtonClicked()
    {
        Registry.AudioController.PlayButtonClickSound();
        // Asked again at the click, because the answer may have changed since the bar was last
        // arranged.
        if (Pass.ShouldShowFenwaPassPage())
            Pass.ShowFenwaPassPage(false, null);
    }

    protected override void OnEnable()
    {
        ArrangeAppropriateUI();
        RegisterEvents();
    }

    protected override void OnDisable()
    {
        _token.Active = false;
        _fillTween?.Kill();
        UnregisterEvents();
    }

    private void RegisterEvents()
    {
        Pass.OnFenwaPassEventReceived += ArrangeAppropriateUI;
        Pass.OnFenwaPassEventFinished += ArrangeAppropriateUI;
        Pass.OnFenwaPassPageClose += ArrangeAppropriateUI;
        Pass.OnFenwaPassDataReset += ArrangeAppropriateUI;
        Pass.OnFenwaPassPurchaseComplete += ArrangeAppropriateUI;
        Pass.OnFenwaPassSettled += ArrangeAppropriateUI;
    }

    /// <summary>
    /// Has to mirror RegisterEvents, or a disabled bar would still be rearranged, and twice per
    /// event after the next enabling.
    /// </summary>
    private void UnregisterEvents()
    {
        Pass.OnFenwaPassEventReceived -= ArrangeAppropriateUI;
        Pass.OnFenwaPassEventFinished -= ArrangeAppropriateUI;
        Pass.OnFenwaPassPageClose -= ArrangeAppropriateUI;
        Pass.OnFenwaPassDataReset -= ArrangeAppropriateUI;
        Pass.OnFenwaPassPurchaseComplete -= ArrangeAppropriateUI;
        Pass.OnFenwaPassSettled -= ArrangeAppropriateUI;
    }

    private void ReadState()
    {
        _newBadges = Users.GetFenwaPassDisplayOnMenuCount();
        // The index comes first, because the progress is asked for that tier and FillAt later
        // combines the two.
        _currentIndex = Pass.GetFenwaPassCurrentRewardIndex();
        _currentProgress = Pass.GetFenwaPassCurrentRewardProgressForIndex(_currentIndex);
        Users.SetFenwaPassPreviousRewardIndex(_currentIndex);
        Users.SetFenwaPassPreviousRewardProgress(_currentProgress);
    }

    /// <summary>
    /// Once the bonus bank is unlocked, its ratio replaces the tier's fraction and _currentIndex
    /// plays no part.
    /// </summary>
    private float FillAt(int progress, bool movesOnWhenComplete) =>
        Pass.IsFenwaPassBonusBankUnlocked()
            ? Pass.GetBonusBankProgressRatio(progress)
            : Pass.GetObjective(_currentIndex, progress, movesOnWhenComplete).Fraction;

    private void FillRing(Action<bool>? onComplete)
    {
        _token.Active = false;
        PunchIcon();
        _fillTween = ProgressTo(FillAt(_currentProgress, movesOnWhenComplete: false), FillSeconds)
            .WithEase(Ease.InOutSine)
            .OnComplete(() =>
            {
                PunchIcon();
                Progress = FillAt(_currentProgress, movesOnWhenComplete: true);
                // Zeroed before the callback, so that a caller who asks
                // ShouldPlayFenwaPassBarAnimations from there is told no.
                _newBadges = 0;
                onComplete.SafeInvoke(true);
                Users.ClearFenwaPassDisplayOnMenuCount();
            });
    }

    private void PunchIcon()
    {
        // Completing the old punch brings the icon back to its resting scale; a new one begun
        // halfway would take the swollen scale as its base.
        _punchTween?.Kill(complete: true);
        _punchTween = Icon.PunchScale(PunchStrength, PunchSeconds, vibrato: 1).WithEase(Ease.OutSine);
    }

    private IEnumerator<Wait> CountDown()
    {
        // Waits before the first test, as the caption has just been set, so the end of the pass is
        // noticed up to about a second late.
        do
        {
            yield return Wait.RealSeconds(1);
            Caption = SeasonCountdown.TimeLeft;
        } while (!Pass.IsFenwaPassFinished());
        Pass.InvokeOnFenwaPassMenuCounterFinished();
    }
}
