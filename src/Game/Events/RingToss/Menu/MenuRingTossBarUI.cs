namespace FenwaDrift.Game.Events;

public enum RingTossStates : byte
{
    NotStarted = 0,
    Started = 1,
    Finished = 2,
}

/// <summary>Ring Toss in the menu: its phase, its countdown, the objective's ring, and the way into its screens.</summary>
public sealed class MenuRingTossBarUI : MenuSideBar
{
    private const float FillSeconds = 1;

    private readonly MenuObjectiveItemFactoryController _tokens = new();
    private readonly Element _startMark;
    private readonly Element _finishMark;
    private readonly Element _tokenContainer;
    private int _ringsToFlyIn = Registry.SessionDataController.LastGameplayRingTossTargetCollectAmount;
    private RingTossMenuCollectObjectiveItemUI? _token;
    private Routine? _countdown;
    private Sequence? _fillSequence;

    public MenuRingTossBarUI()
        : base("ring-toss", Theme.Purple, "ring-toss/peg")
    {
        _startMark = Medal.Add(new MenuExclamationUI().At(70, 68));
        _finishMark = Medal.Add(new Image("icons/trophy").Sized(84).At(68, 62).Rotated(-12));
        _tokenContainer = Add(new Element().At(0, Medal.Y));
    }

    private static RingTossController RingToss => Registry.RingTossController;

    public void ArrangeAppropriateUI()
    {
        _countdown?.Stop();
        if (!RingToss.GetIsRingTossStarted())
        {
            ShowPhase(RingTossStates.NotStarted);
            Caption = "START";
        }
        else if (RingToss.IsRingTossFinished())
        {
            ShowPhase(RingTossStates.Finished);
            Caption = "FINISHED";
            RingToss.InvokeOnRiverRushMenuCounterFinished();
        }
        else
        {
            ShowPhase(RingTossStates.Started);
            _countdown = StartRoutine(RingTossCountdown.Run(timeLeft => Caption = timeLeft, ArrangeAppropriateUI));
        }

        _fillSequence?.Kill();
        Progress =
            !RingToss.IsMenuObjectiveBarAvailable() ? 0
            : ShouldPlayRingTossBarAnimations() ? RingToss.GetLastSeenObjectiveFraction()
            : CurrentFraction();
    }

    public bool ShouldPlayRingTossBarAnimations() => _ringsToFlyIn > 0;

    /// <summary>Flies in the rings of the levels won since the last visit to the menu.</summary>
    /// <param name="onComplete">Only called, with false, when there are none; otherwise wait for the sequence.</param>
    public Sequence? PlayRingTossBarAnimations(Action<bool>? onComplete)
    {
        if (!ShouldPlayRingTossBarAnimations())
        {
            onComplete.SafeInvoke(false);
            return null;
        }
        ArrangeAppropriateUI();
        _token = _tokens.SpawnRingTossMenuCollectObjectiveItem(_ringsToFlyIn, true, _tokenContainer, _tokenContainer);
        _ringsToFlyIn = 0;
        return this.Sequence().Append(_token.StartCollectObjectiveItemSequence(OnTokenLanded));
    }

    protected override void OnButtonClicked()
    {
        Registry.AudioController.PlayButtonClickSound();

        // Setting up the next event would wipe out the chest.
        if (RingToss.IsRingTossRankingChestOwed())
        {
            RingToss.RingTossFinishChestCallback();
            return;
        }
        RingToss.ResetRingTossDataIfNecessary();
        if (RingToss.ShouldShowRingTossStartPage())
            RingToss.ShowRingTossStartPopup(null);
        else if (RingToss.ShouldShowRingTossProgressPage())
            RingToss.ShowRingTossProgressPage(null);
        else if (RingToss.ShouldShowRingTossResultPage())
            RingToss.ShowRingTossResultPage(null);
    }

    protected override void OnEnable()
    {
        ArrangeAppropriateUI();
        RingToss.OnRingTossProgressPageClose += ArrangeAppropriateUI;
        RingToss.OnRingTossResultPageClose += ArrangeAppropriateUI;
    }

    protected override void OnDisable()
    {
        RingToss.OnRingTossProgressPageClose -= ArrangeAppropriateUI;
        RingToss.OnRingTossResultPageClose -= ArrangeAppropriateUI;
        TakeTokenBack();
    }

    private static float CurrentFraction()
    {
        var active = RingToss.GetRingTossActiveObjectiveIndex();
        return RingToss.GetObjectiveFraction(active, RingToss.GetRingTossObjectiveCollectAmountByIndex(active));
    }

    private void ShowPhase(RingTossStates phase)
    {
        _startMark.Active = phase == RingTossStates.NotStarted;
        ShowsProgress = phase == RingTossStates.Started;
        _finishMark.Active = phase == RingTossStates.Finished;
    }

    private void OnTokenLanded()
    {
        TakeTokenBack();
        ArrangeAppropriateUI();
        if (RingToss.IsMenuObjectiveBarAvailable())
            FillFromLastSeen();
    }

    private void FillFromLastSeen()
    {
        Progress = RingToss.GetLastSeenObjectiveFraction();
        _fillSequence = this.Sequence();
        if (RingToss.GetRingTossActiveObjectiveIndex() > RingToss.GetLastRingTossObjectiveIndex())
        {
            if (Progress < 1)
                _fillSequence.Append(FillTo(1));
            _fillSequence.AppendCallback(() => Progress = 0);
        }
        _fillSequence.Append(FillTo(CurrentFraction()));

        Tween FillTo(float fraction) => ProgressTo(fraction, FillSeconds).WithEase(Ease.InOutSine);
    }

    private void TakeTokenBack()
    {
        _tokens.DespawnRingTossMenuCollectObjectiveItem(_token);
        _token = null;
    }
}
