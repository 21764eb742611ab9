/*
 * Runs the Freeze as a countdown in a routine. OnFreezeClicked uses up one booster and starts the
 * routine, which announces the freeze, counts the seconds on the frost and announces the end.
 */
namespace FenwaDrift.Game.Session;

public sealed partial class KlotGameplayBoosterUIController
{
    private const int FreezeSeconds = 10;

    private int _freezeTimerCurrent;
    private Routine? _freezeDurationRoutine;

    public event Action? OnTimeFreeze;
    public event Action? OnTimeContinue;

    public bool IsFreezeRunning => _freezeDurationRoutine is { IsRunning: true };

    /// <summary>Starts a Freeze, or lengthens the one that runs.</summary>
    public void OnFreezeClicked()
    {
        Registry.AudioController.PlayButtonClickSound();
        Registry.VibrationController.PlayDefaultBoosterFreezeVibration();
        // Stopping the old routine keeps its remaining seconds and skips its ending, so listeners
        // may get OnTimeFreeze twice before one OnTimeContinue.
        _freezeDurationRoutine?.Stop();
        UnequipBooster();
        Users.ConsumeFreeze(1);
        _freezeDurationRoutine = StartRoutine(Freeze());
    }

    private IEnumerator<Wait> Freeze()
    {
        OnTimeFreeze.SafeInvoke();
        _frost.Spread();
        // Adds to what is left: a second Freeze with 4 seconds to go counts from 14. A finished
        // one leaves 0.
        for (_freezeTimerCurrent += FreezeSeconds; _freezeTimerCurrent > 0; _freezeTimerCurrent--)
        {
            _frost.ShowSeconds(_freezeTimerCurrent);
            yield return Wait.Seconds(1);
        }

        Users.IncreaseLastLevelFreezeBoosterCount();
        _frost.Thaw();
        OnTimeContinue.SafeInvoke();
    }
}
