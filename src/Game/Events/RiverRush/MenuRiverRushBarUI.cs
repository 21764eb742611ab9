/*
 * Draws the race's state on the menu bar. Enabling the bar, or a race starting, runs
 * ArrangeAppropriateUI, which redraws at once and starts a routine that redraws every second while
 * the race can neither be started nor counts as won. Refresh picks state, caption and fill
 * together, and the State setter shows the matching decorations.
 */
namespace FenwaDrift.Game.Events;

/// <summary>The looks of the menu's River Rush bar.</summary>
public enum RiverRushStates : byte
{
    NotStarted = 0,
    Started = 1,
    Finished = 2,
}

/// <summary>River Rush beside the level road: an invitation, or the steps taken and the time left.</summary>
public sealed class MenuRiverRushBarUI : MenuSideBar
{
    private const float FillSeconds = 1;
    /// <summary>
    /// With a StreakToWinAmount of 20 or more, one step is smaller than this, so the bar jumps to a
    /// new streak instead of filling.
    /// </summary>
    private const float FillTolerance = 0.05f;

    private readonly Element _invitation;
    private readonly Element _finishFlag;
    private Routine? _refresh;
    private Tween? _filling;

    public MenuRiverRushBarUI()
        : base("river-rush", Theme.Ice, "river-rush/icon")
    {
        _invitation = Medal.Add(
            new ParticleEmitter(Effects.Twinkle with { Rate = 2 }) { PlaysOnEnable = true }.Inset(30)
        );
        _finishFlag = Medal.Add(new Image("river-rush/flag").Sized(96).At(66, 52).Rotated(-14));
    }

    public RiverRushStates State
    {
        get;
        private set
        {
            field = value;
            _invitation.Active = value == RiverRushStates.NotStarted;
            ShowsProgress = value == RiverRushStates.Started;
            _finishFlag.Active = value == RiverRushStates.Finished;
        }
    }

    private static RiverRushController RiverRush => Registry.RiverRushController;

    private static bool IsCountingDown => !RiverRush.CanRiverRushBeStarted() && !RiverRush.IsRiverRushSucceded();

    public void ArrangeAppropriateUI()
    {
        // Without this, a race that starts while the bar is ticking would leave two routines
        // refreshing it.
        _refresh?.Stop();
        Refresh();
        if (IsCountingDown)
            _refresh = StartRoutine(RefreshEverySecond());
    }

    protected override void OnEnable()
    {
        ArrangeAppropriateUI();
        RiverRush.OnRiverRushStarted += ArrangeAppropriateUI;
    }

    protected override void OnDisable() => RiverRush.OnRiverRushStarted -= ArrangeAppropriateUI;

    protected override void OnButtonClicked()
    {
        Registry.AudioController.PlayButtonClickSound();
        // A failed race opens the popup and a running one the page; after a win the button only
        // makes its sound.
        if (RiverRush.CanRiverRushBeStarted() || RiverRush.IsRiverRushFailed())
            RiverRush.ShowRiverRushStatePopup(null);
        else if (!RiverRush.IsRiverRushFinished())
            RiverRush.ShowRiverRushPage(displayProgress: false, null);
    }

    private IEnumerator<Wait> RefreshEverySecond()
    {
        do
        {
            yield return Wait.RealSeconds(1);
            // Refreshing before the test draws the state that ends the loop, such as a win.
            Refresh();
        } while (IsCountingDown);
    }

    private void Refresh()
    {
        (State, Caption) =
            RiverRush.CanRiverRushBeStarted() ? (RiverRushStates.NotStarted, "START")
            : !RiverRush.IsRiverRushFinished() ? (RiverRushStates.Started, RiverRush.TimeLeftText)
            : RiverRush.IsRiverRushSucceded() ? (RiverRushStates.Finished, "FINISHED")
            : (RiverRushStates.Finished, RiverRush.TimeLeftText);
        FillTo(State == RiverRushStates.Started ? RiverRush.GetRiverRushCurrentStreak() : 0);
        if (RiverRush.IsRiverRushExpired())
            RiverRush.InvokeOnRiverRushMenuCounterFinished();
    }

    /// <summary>
    /// With a StreakToWinAmount of 7 a step is 0.125, so a streak of 3 fills from 0.25 to 0.375,
    /// and a full streak stops at 0.875. A bar already near its target is set outright, or each
    /// refresh would replay the animation.
    /// </summary>
    private void FillTo(int streak)
    {
        var step = 1f / (RiverRush.StreakToWinAmount + 1);
        var target = streak * step;
        _filling?.Kill();
        if (streak == 0 || MathF.Abs(Progress - target) <= FillTolerance)
        {
            Progress = target;
            return;
        }
        Progress = target - step;
        _filling = ProgressTo(target, FillSeconds).WithEase(Ease.InOutSine).InRealTime();
    }
}
