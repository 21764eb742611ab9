namespace FenwaDrift.Game.Session;

/// <summary>The time that is left. It pulses through the last minute and flashes red as the end comes near.</summary>
public sealed class GameplayCountdownBarUI : Element
{
    private const int PulseFromSeconds = 60;

    private readonly BaseGameplaySceneController _sceneController;
    private readonly Element _content;
    private readonly Image _countdownWarningImage;
    private readonly MultipleTextManager _countdownText;
    private int _levelTime;
    private int _shownSeconds = -1;
    private Routine? _countdownRoutine;
    private Tween? _highlightTween;
    private Tween? _warningTween;

    public GameplayCountdownBarUI(BaseGameplaySceneController sceneController)
    {
        _sceneController = sceneController;
        _content = Add(new Element().Stretch());
        _countdownWarningImage = _content.Add(
            new Image(Plates.Raised(Theme.Red, 52, lip: 12, gloss: 24)) { Alpha = 0 }.Stretch()
        );
        // The clock stands out over the plate's left end, so that the pulse of the last minute has room to grow.
        _content.Add(new Image("icons/clock").Sized(112).At(Anchors.Left, 48, 10));
        _countdownText = _content.Add(new MultipleTextManager("", TextStyles.Heading(60)).Stretch(108, 10, 16, 20));
    }

    public string Text => _countdownText.Text;

    // A continue may leave the countdown above the level's time until it next moves.
    private int SecondsLeft => Math.Clamp(Maths.RoundToInt(_sceneController.CountdownSeconds), 0, _levelTime);

    public void PrepareCountdownBarUI(int levelTime, int countdownSeconds)
    {
        StopCountdown();
        CompleteTweens();
        _levelTime = levelTime;
        SetCountdownSecondsText(countdownSeconds);
    }

    public void ShowCountdownBarUI() => Active = KlotDebugSettings._displayTimeBar;

    public void StartCountdown()
    {
        StopCountdown();
        _countdownRoutine = StartRoutine(FollowCountdown());
    }

    public void StopCountdown() => _countdownRoutine?.Stop();

    public void UpdateCountdownSecondsText() => SetCountdownSecondsText(SecondsLeft);

    public void SetCountdownSecondsText(int seconds)
    {
        _shownSeconds = seconds;
        _countdownText.SetTextManagerText(TimeController.GetPrettyTimeTextAlternate(seconds, withSec: true));
    }

    public void SetCountdownBarUIStatus(bool status) => Active = status;

    public void SetCountdownBarContentUIStatus(bool status) => _content.Active = status;

    public void SetCountdownTextStatus(bool status) => _countdownText.Active = status;

    public void SetCountdownSecondsTextColor(Color color) => _countdownText.SetTextManagerColor(color);

    public void UpdateCountdownSecondsTextColor() => SetCountdownSecondsTextColor(Color.White);

    protected override void OnDisable() => CompleteTweens();

    /// <summary>
    /// Beats when the shown second changes, since a timer of its own would drift and skip or repeat one. While the
    /// countdown stands still, as in a Freeze, it beats once a second.
    /// </summary>
    private IEnumerator<Wait> FollowCountdown()
    {
        var (sinceBeat, before) = (1f, _sceneController.CountdownSeconds);
        while (_sceneController.CountdownSeconds > 0)
        {
            var isStill = _sceneController.CountdownSeconds == before;
            if (SecondsLeft != _shownSeconds || (isStill && sinceBeat >= 1))
            {
                Beat(SecondsLeft);
                sinceBeat = 0;
            }

            before = _sceneController.CountdownSeconds;
            yield return Wait.NextFrame;
            sinceBeat += Stage.Time.Delta;
        }

        SetCountdownSecondsText(0);
    }

    private void Beat(int seconds)
    {
        SetCountdownSecondsText(seconds);
        if (seconds <= PulseFromSeconds)
            Pulse();
        if (seconds is 60 or 30 or 20 or <= 10)
            Flash();
    }

    private void Pulse()
    {
        _highlightTween?.Kill(complete: true);
        _highlightTween = this.Sequence()
            .Append(_countdownText.ScaleTo(1.2f, 0.1f).WithEase(Ease.OutSine))
            .AppendInterval(0.1f)
            .Append(_countdownText.ScaleTo(1, 0.25f).WithEase(Ease.Linear));
    }

    private void Flash()
    {
        _warningTween?.Kill(complete: true);
        _warningTween = this.Sequence()
            .Append(_countdownWarningImage.FadeTo(1, 0.3f).WithEase(Ease.OutSine))
            .AppendInterval(0.1f)
            .Append(_countdownWarningImage.FadeTo(0, 0.4f).WithEase(Ease.InSine));
    }

    private void CompleteTweens() => this.KillTweens(complete: true);
}
