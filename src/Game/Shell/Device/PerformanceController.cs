/*
 * Start reads the stored grade and launches a routine that waits five seconds, then measures in
 * windows of ten. Update feeds each frame into the counters that the routine resets when a window
 * begins and judges when it ends. A poor window costs one grade, and the routine ends at Low.
 */
namespace FenwaDrift.Game.Shell;

public enum PerformanceLevel
{
    Low = 0,
    Medium = 1,
    High = 2,
}

/// <summary>Grades the device by its frame rate. The grade is stored, and only ever falls.</summary>
public sealed class PerformanceController : Component
{
    private const string LevelKey = "UserPerformanceLevel";
    private const float StartDelay = 5;
    private const float WindowSeconds = 10;
    private const int CriticalFps = 24;
    private const int HighAboveFps = 40;
    private const int MediumAboveFps = 20;

    private readonly OrvexLogController _logController = new(OrvexLogLevels.Log, nameof(PerformanceController));
    private int _fpsCount;

    /// <summary>
    /// Raised only when the grade falls, not for the one read in Start, so listeners should also
    /// read CurrentPerformanceLevel.
    /// </summary>
    public event Action<PerformanceLevel>? OnPerformanceLevelUpdated;

    public PerformanceLevel CurrentPerformanceLevel { get; private set; }

    /// <summary>The mean frame rate of the current window.</summary>
    public float AvarageFPS { get; private set; }
    public int CriticalFpsCount { get; private set; }

    public PerformanceLevel GetInitialPerformanceLevel() =>
        (PerformanceLevel)Stage.Settings.GetInt(LevelKey, (int)PerformanceLevel.High);

    public void StartFpsTestCoroutine(float startDelay) => StartRoutine(FpsTestCoroutine(startDelay));

    public void ResetFpsCount() => (AvarageFPS, CriticalFpsCount, _fpsCount) = (0, 0, 0);

    protected override void Start()
    {
        CurrentPerformanceLevel = GetInitialPerformanceLevel();
        StartFpsTestCoroutine(StartDelay);
        _logController.Log(OrvexLogLevels.Warning, $"CurrentPerformanceLevel -> {CurrentPerformanceLevel}");
    }

    protected override void Update()
    {
        if (Stage.Time.RealDelta <= 0)
            return;
        var fps = Maths.RoundToInt(1 / Stage.Time.RealDelta);
        // The old count is read before ++ raises it: a mean of 30 over 2 frames and a new 60 give
        // (30 * 2 + 60) / 3 = 40.
        AvarageFPS = (AvarageFPS * _fpsCount + fps) / ++_fpsCount;
        if (fps <= CriticalFps)
            CriticalFpsCount++;
    }

    private IEnumerator<Wait> FpsTestCoroutine(float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        while (CurrentPerformanceLevel is PerformanceLevel.High or PerformanceLevel.Medium)
        {
            ResetFpsCount();
            yield return Wait.Seconds(WindowSeconds);
            // The limit itself counts as too slow: at High, a mean of 40 falls to Medium.
            var fallsShort =
                AvarageFPS <= (CurrentPerformanceLevel == PerformanceLevel.High ? HighAboveFps : MediumAboveFps);
            if (fallsShort)
                CurrentPerformanceLevel--;
            // Stored before the event, so a listener that reads the setting finds the new grade.
            Stage.Settings.SetInt(LevelKey, (int)CurrentPerformanceLevel);
            if (fallsShort)
                OnPerformanceLevelUpdated.SafeInvoke(CurrentPerformanceLevel);
        }
    }
}
