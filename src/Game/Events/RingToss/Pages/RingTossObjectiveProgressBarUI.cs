/*
 * Animates the rings collected since the player last looked. OnEnable takes two snapshots from the
 * controller, the last seen state and the current one, and draws the older if they differ. The
 * page then calls PlayRingTossObjectiveProgressBarAnimations, which needs those snapshots, stores
 * the current state as seen and fills the bar once per passed objective. The reward changes in a
 * second sequence that runs beside the filling.
 */
namespace FenwaDrift.Game.Events;

/// <summary>The current objective's rings and reward. It first shows what the player saw last, and then catches up.</summary>
public sealed partial class RingTossObjectiveProgressBarUI : PressButton
{
    private const float FillSeconds = 0.5f;
    private const float FullPause = 0.4f;
    private const float StepPause = 0.2f;
    private const float HiddenIconScale = 0.1f;
    private const float ToastRise = 50;

    /// <summary>
    /// Keeps the old state for the whole animation, even after the controller has been told that
    /// the current one is seen.
    /// </summary>
    private (int Index, int Rings) _seen;
    private (int Index, int Rings) _current;
    private bool _isTrackCompleted;
    /// <summary>
    /// The objective whose requirement the caption counts against while the bar fills. It trails
    /// _current.Index until the last passing is done.
    /// </summary>
    private int _shownIndex;
    private Sequence? _fillSequence;
    private Sequence? _changeSequence;

    private static RingTossController RingToss => Registry.RingTossController;

    private bool HasNews => _seen.Index < _current.Index || _seen.Rings < _current.Rings;

    /// <param name="onComplete">Gets false at once when there is nothing new, else true at the end.</param>
    public void PlayRingTossObjectiveProgressBarAnimations(Action<bool>? onComplete)
    {
        if (!HasNews)
        {
            onComplete.SafeInvoke(false);
            return;
        }
        // Stored before anything moves, so a page closed halfway does not play the same gain
        // again.
        RingToss.SetLastRingTossObjectiveIndex(_current.Index);
        RingToss.SetLastRingTossObjectiveCollectAmount(_current.Rings);

        _fillSequence?.Kill(complete: true);
        _fillSequence = this.Sequence();
        // With seen index 2 and current index 4 this appends two passings, to 3 and then to 4, and
        // the fill after the loop covers the rings within objective 4.
        for (var index = _seen.Index; index < _current.Index; index++)
            AppendPassing(_fillSequence, next: index + 1);
        _fillSequence
            .Append(FillTo(RingToss.GetObjectiveFraction(_current.Index, _current.Rings)).WithEase(Ease.OutQuad))
            .AppendInterval(StepPause)
            .OnComplete(() =>
            {
                ShowCurrent();
                onComplete.SafeInvoke(true);
            });
    }

    protected override void OnEnable()
    {
        _isTrackCompleted = RingToss.AreRingTossObjectivesCompleted();
        _seen = (RingToss.GetLastRingTossObjectiveIndex(), RingToss.GetLastRingTossObjectiveCollectAmount());
        // On a completed track the last objective's full requirement stands in for the current
        // amount.
        _current = (
            RingToss.GetRingTossReachedObjectiveIndex(),
            _isTrackCompleted
                ? RingToss.GetRingTossLastObjectiveRequiredCollectAmount()
                : RingToss.GetRingTossCurrentObjectiveCollectAmount()
        );
        // Starts with the reward of the objective seen last, since ChangeReward swaps it only when
        // the bar has filled up.
        ShowReward(HasNews ? _seen.Index : _current.Index);
        if (HasNews)
            ShowProgress(_seen.Index, _seen.Rings);
        else
            ShowCurrent();
    }

    protected override void OnDisable()
    {
        if (IsBeingDestroyed)
            return;
        // Jumps both sequences to their end, so that a disabled bar is not left half filled or
        // with a shrunken icon.
        _fillSequence?.Kill(complete: true);
        _changeSequence?.Kill(complete: true);
        _burst.Stop(clear: true);
    }

    private static void OnBarButtonClicked()
    {
        Registry.AudioController.PlayButtonClickSound();
        Registry.PopupController.ShowRingTossObjectivesPopup(new());
    }

    /// <summary>
    /// One passing lasts 0.5 + 0.4 + 0.2 = 1.1 seconds. The reward starts to change while the bar
    /// stands full, and only after the pause does the bar drop to zero rings of the next objective.
    /// </summary>
    private void AppendPassing(Sequence sequence, int next) =>
        sequence
            .Append(FillTo(1).WithEase(Ease.InQuad))
            .AppendCallback(() => ChangeReward(next))
            .AppendInterval(FullPause)
            .AppendCallback(() => ShowProgress(next, 0))
            .AppendInterval(StepPause);

    private ValueTween<float> FillTo(float fraction) =>
        this.TweenValue(() => _bar.Value, ShowFraction, fraction, FillSeconds);

    private void ShowFraction(float fraction)
    {
        var required = RingToss.GetRingTossObjectiveRequiredCollectAmountByIndex(_shownIndex);
        _bar.Value = fraction;
        // Rounds down, so the full count appears only with a full bar: a fraction of 0.5 of 15
        // rings reads 7/15.
        _bar.Caption = $"{Maths.FloorToInt(fraction * required)}/{required}";
    }

    private void ShowProgress(int index, int rings)
    {
        _shownIndex = index;
        _bar.Value = RingToss.GetObjectiveFraction(index, rings);
        _bar.Caption = $"{Math.Max(rings, 0)}/{RingToss.GetRingTossObjectiveRequiredCollectAmountByIndex(index)}";
    }

    private void ShowCurrent()
    {
        // Has to come first, because it writes a caption of numbers that a completed track then
        // replaces.
        ShowProgress(_current.Index, _current.Rings);
        (_tick.Active, _reward.Active) = (_isTrackCompleted, !_isTrackCompleted);
        if (_isTrackCompleted)
            _bar.Caption = "Completed!";
    }

    private void ShowReward(int index) => _reward.Show(RingToss.GetRingTossObjectiveRewardByIndex(index));

    private void ChangeReward(int next)
    {
        _changeSequence?.Kill(complete: true);
        _burst.Play();
        _changeSequence = this.Sequence();
        // An empty slot has nothing to shrink, and goes straight to the next reward.
        if (_reward.Item is { } icon)
        {
            // Several rewards are shown together in a popup instead, once the page closes.
            if (_current.Index - _seen.Index == 1)
                AppendToast(_changeSequence, RingToss.GetRingTossObjectiveRewardByIndex(next - 1));
            _changeSequence
                .Append(icon.ScaleTo(1.2f, 0.2f).WithEase(Ease.OutSine))
                .AppendInterval(0.15f)
                .Append(icon.ScaleTo(HiddenIconScale, 0.15f).WithEase(Ease.InBack));
        }
        _changeSequence.AppendCallback(() =>
        {
            ShowReward(next);
            // ShowReward has just created a new item, so the small scale is set on that one before
            // it grows. This tween is not part of _changeSequence.
            _reward.Item?.Scaled(HiddenIconScale).ScaleTo(1, 0.2f).WithEase(Ease.OutBack);
        });
    }

    private void AppendToast(Sequence sequence, RingTossReward? reward)
    {
        // A second slot laid over the first, so that the passed reward can rise while the original
        // stays in place. Its 0.6 seconds run before the icon shrinks, and the last step removes
        // it.
        var toast = _prize.Add(
            new RingTossRewardSlot(opensChests: false) { Position = _reward.Position, Scale = _reward.Scale }
        );
        toast.Show(reward);
        sequence
            .Append(toast.MoveYTo(toast.Y + ToastRise, 0.5f).WithEase(Ease.OutSine))
            .Append(toast.ScaleTo(0, 0.1f).WithEase(Ease.InBack))
            .AppendCallback(toast.Destroy);
    }
}
