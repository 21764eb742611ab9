/*
 * Runs the level's clock. HandleCountdown works by the frame's delta: it first uses up the grace
 * period, then takes the delta off CountdownSeconds and loses the level when nothing is left.
 * StartCountdown and StopCountdown also set the grace period back, while PauseCountdown only
 * switches the clock off. PrepareCountdown has to come first, because it sets the level time that
 * caps each tick.
 */
namespace FenwaDrift.Game.Session;

public abstract partial class BaseGameplaySceneController
{
    /// <summary>The seconds of grace with which every start of the countdown begins.</summary>
    private const float CountdownStartDelay = 0.5f;

    private int _levelTime;
    private bool _countdownStatus;
    private float _countdownStartDelayElapsedTime;

    public float CountdownSeconds { get; protected set; }

    /// <summary>How long the countdown has run in this scene.</summary>
    public float PlayTimeSeconds { get; private set; }

    /// <summary>Stops game time, and with it the countdown and every wait of the level.</summary>
    public bool IsGamePaused
    {
        get;
        private set
        {
            field = value;
            Stage.Time.Scale = value ? 0 : 1;
        }
    }

    public void StartCountdown() => (_countdownStatus, _countdownStartDelayElapsedTime) = (true, 0);

    public void StopCountdown() => (_countdownStatus, _countdownStartDelayElapsedTime) = (false, 0);

    public void PauseCountdown() => _countdownStatus = false;

    public void PauseTimeForGame() => IsGamePaused = true;

    public void ResumeTimeForGame() => IsGamePaused = false;

    public bool IsCountdownFinished() => CountdownSeconds <= 0;

    public void SetCountdownSeconds(int seconds, bool updateCountdownText) =>
        ChangeCountdown(seconds, updateCountdownText);

    /// <summary>
    /// The floor of 1 means that a change made here cannot end the level by itself: 5 seconds less
    /// 20 leave 1, not -15.
    /// </summary>
    public void IncreaseCountdownSeconds(int seconds, bool updateCountdownText) =>
        ChangeCountdown(MathF.Max(CountdownSeconds + seconds, 1), updateCountdownText);

    public void DecreaseCountdownSeconds(int seconds, bool updateCountdownText) =>
        IncreaseCountdownSeconds(-seconds, updateCountdownText);

    /// <summary>Loses the level if its time is up.</summary>
    public void FireCountdownFinishGame()
    {
        if (!IsCountdownFinished())
            return;

        StopCountdown();
        // The reason must stand before FinishGame runs, as the booking and the choice of ending
        // both read it within that call.
        FailType = FailTypes.TimeUp;
        FinishGame(isSuccess: false);
        OnCountdownFinish();
    }

    protected void HandleCountdown()
    {
        // River Rush's page and leaving the scene both set game time going again, and a level that was given up must
        // not be lost behind them.
        if (!_countdownStatus || IsGameFinished || Pages.IsPageActive() || Registry.SceneLoadingController.IsSwitching)
            return;

        var delta = Stage.Time.Delta;
        // The frame that fills the grace period is used up whole: at 0.45 elapsed, a delta of 0.1
        // is capped at 0.5 and the countdown moves from the next frame on.
        if (_countdownStartDelayElapsedTime < CountdownStartDelay)
        {
            _countdownStartDelayElapsedTime = MathF.Min(_countdownStartDelayElapsedTime + delta, CountdownStartDelay);
            return;
        }

        if (CountdownSeconds > 0 && !Ads.IsRewardedVideoShowing)
            CountDown(delta);
        // Runs whether or not time was taken off, so a countdown that was set to 0 from outside
        // ends the level here too.
        FireCountdownFinishGame();
    }

    protected void StopCountdownAndBar()
    {
        StopCountdown();
        GameplayCountdownBarUI.StopCountdown();
    }

    /// <summary>
    /// An override that leaves out the base call also loses the survive funnel event.
    /// </summary>
    protected virtual void OnCountdownTick() =>
        Registry.AnalyticsFunnelEventController.SendSurviveFunnelEventIfAvailable(LevelId, PlayTimeSeconds);

    /// <summary>
    /// A negative number gives seconds back; a continue passes -20.
    /// </summary>
    protected virtual void OnCountdownSecondPassed(int passSeconds) { }

    protected virtual void OnCountdownFinish() { }

    private void PrepareCountdown(int levelTime)
    {
        (_levelTime, CountdownSeconds, PlayTimeSeconds) = (levelTime, levelTime, 0);
        GameplayCountdownBarUI.PrepareCountdownBarUI(levelTime, levelTime);
        GameplayCountdownBarUI.ShowCountdownBarUI();
    }

    private void CountDown(float delta)
    {
        var before = CountdownSeconds;
        PlayTimeSeconds += delta;
        // Added time may lift the countdown above the level time only until the next tick: in a
        // level of 60 seconds, 50 plus 20 makes 70, and this line brings it down to 60.
        CountdownSeconds = MathF.Min(before - delta, _levelTime);
        OnCountdownTick();
        // A second has passed when the whole part drops: 10.01 to 9.99 counts, 9.99 to 9.50 does
        // not.
        if ((int)CountdownSeconds < (int)before)
            OnCountdownSecondPassed(1);
    }

    private void ChangeCountdown(float seconds, bool updateCountdownText)
    {
        CountdownSeconds = seconds;
        if (updateCountdownText)
            GameplayCountdownBarUI.UpdateCountdownSecondsText();
    }
}
