/*
 * Refills lives over time, both while the game runs and for the time it was away. The user data
 * holds the moment the next life is due, and everything here is measured from it. Initialize sets
 * the maximum, grants overdue lives and starts a routine that checks once a second until lives are
 * full. Grants go through ChangeEnergyAmount, which in turn starts or stops that routine and
 * reschedules the reminders.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class EnergyController
{
    private const int NoReminder = -1;

    private Routine? _refillTimer;

    /// <summary>Raised every second while a life is refilling, for the countdown texts.</summary>
    public event Action? OnEnergyGainDurationChanged;

    public int EnergyUnitFillSeconds => GameConstants.TOKEN_ENERGY_UNIT_FILL_SECONDS;

    private bool IsNextLifeOverdue => GetRemainingSecondsToGainNextEnergy() < 0;

    /// <summary>Negative once the moment has passed, and meaningless while lives are full.</summary>
    public int GetRemainingSecondsToGainNextEnergy() => Users.GetNextEnergyGainTimestamp() - Now;

    /// <summary>Works out the maximum, grants the lives that fell due while away, and keeps refilling.</summary>
    public void Initialize()
    {
        // Must come first: the maximum is 0 until then, so lives would count as full and nothing
        // would be refilled.
        UpdateEnergyVariables();
        if (!IsEnergyFull() && IsNextLifeOverdue)
        {
            // Unlike the timer, this keeps the old rhythm. The timer's first check grants what is still overdue.
            var earned = GetCalculatedGainedEnergyAmount();
            // With a period of 1800 seconds and 4000 overdue, 2 lives are granted and the moment
            // moves on by 3600. The 400 still overdue earn a third life from the timer.
            Users.SetNextEnergyGainTimestamp(Users.GetNextEnergyGainTimestamp() + earned * EnergyUnitFillSeconds);
            ChangeEnergyAmount(earned, EnergyChangeReasons.Time);
        }
        if (!IsEnergyFull())
            StartRefillTimer();
    }

    public void Reinitialize()
    {
        StopRefillTimer();
        Initialize();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused && Users.IsUserDataLoaded)
            ScheduleAppropriateEnergyLocalNotifications();
    }

    private void UpdateEnergyVariables()
    {
        MaxEnergyAmount = GameConstants.TOKEN_ENERGY_MAX_AMOUNT + Registry.FenwaPassController.GetExtraMaxEnergy();
        EnergyConsumeAmountPerLevel = GameConstants.TOKEN_ENERGY_CONSUME_AMOUNT_PER_LEVEL;
        // A lowered maximum trims the lives directly, without raising OnEnergyAmountChanged.
        if (GetCurrentEnergyAmount() > MaxEnergyAmount)
            Users.SetEnergyAmount(MaxEnergyAmount);
    }

    private int GetCalculatedGainedEnergyAmount()
    {
        var overdue = -GetRemainingSecondsToGainNextEnergy();
        // Being overdue at all earns one life, even by less than a full period. The result may
        // exceed the room left, since ChangeEnergyAmount does the capping.
        return overdue < 0 ? 0 : Math.Max(1, overdue / EnergyUnitFillSeconds);
    }

    private void BeginRefillPeriod() => Users.SetNextEnergyGainTimestamp(Now + EnergyUnitFillSeconds);

    private void StartRefillTimer()
    {
        if (_refillTimer is not { IsRunning: true })
            _refillTimer = StartRoutine(Refill());
    }

    private void StopRefillTimer() => _refillTimer?.Stop();

    private IEnumerator<Wait> Refill()
    {
        // ChangeEnergyAmount starts this routine before it stores the lowered lives. Without the
        // wait, the loop could still find them full and end at once.
        yield return Wait.FixedStep;
        while (!IsEnergyFull())
        {
            // A period that began while the device's clock was weeks ahead would otherwise last those weeks.
            if (
                Registry.TimeController.IsServerDeltaTimestampSet
                && GetRemainingSecondsToGainNextEnergy() > EnergyUnitFillSeconds
            )
                BeginRefillPeriod();
            if (IsNextLifeOverdue)
            {
                var earned = GetCalculatedGainedEnergyAmount();
                // Set before the grant, because the grant schedules reminders from this moment.
                BeginRefillPeriod();
                ChangeEnergyAmount(earned, EnergyChangeReasons.Time);
                OnEnergyGainDurationChanged.SafeInvoke();
            }
            else
            {
                OnEnergyGainDurationChanged.SafeInvoke();
                yield return Wait.Seconds(1);
            }
        }
    }

    private void ScheduleAppropriateEnergyLocalNotifications()
    {
        var (oneLife, allLives) = (NoReminder, NoReminder);
        if (!IsEnergyFull() && !IsEnergyInfinite())
        {
            var untilNextLife = GetRemainingSecondsToGainNextEnergy();
            // The next life takes what is left of this period, and the others a full one. With 3
            // missing, 600 seconds left and a period of 1800, that is 2 * 1800 + 600 = 4200.
            allLives = (MissingLives - 1) * EnergyUnitFillSeconds + untilNextLife;
            // With one life missing both reminders would fall together, so only the one for full
            // lives is set.
            if (MissingLives > 1)
                oneLife = untilNextLife;
        }
        Registry.NotificationController.SetLifeFillNotification(oneLife);
        Registry.NotificationController.SetLifeFullNotification(allLives);
    }
}
