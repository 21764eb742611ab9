namespace FenwaDrift.Game.Ui;

/// <summary>The menu's lives bar. It refreshes every second, and holds back the lives won in the last level.</summary>
public sealed class EnergyBarUI : BaseEnergyBarUI
{
    private int _lastEnergyBarEnergyCollectAmount;

    public bool ShouldPlayEnergyAnimations() => _lastEnergyBarEnergyCollectAmount > 0;

    /// <summary>Collects the held-back lives now, and reports after a delay whether there were any.</summary>
    public Sequence? PlayEnergyAnimations(float duration, Action<bool>? onPlayEnergyAnimationsComplete)
    {
        if (!ShouldPlayEnergyAnimations())
        {
            onPlayEnergyAnimationsComplete.SafeInvoke(false);
            return null;
        }

        var amount = _lastEnergyBarEnergyCollectAmount;
        _lastEnergyBarEnergyCollectAmount = 0;
        CollectEnergy(amount, true, true, Vector2.Zero, null);
        return this.Sequence()
            .AppendInterval(duration)
            .OnComplete(() => onPlayEnergyAnimationsComplete.SafeInvoke(true));
    }

    protected override void OnEnable() => StartRoutine(Refresh());

    protected override void InitializeVariables()
    {
        base.InitializeVariables();
        _lastEnergyBarEnergyCollectAmount = Registry.SessionDataController.LastGameplayEnergyCollectAmount;
    }

    protected override int GetCurrentEnergyAmount() =>
        Math.Max(0, Energy.GetCurrentEnergyAmount() - _lastEnergyBarEnergyCollectAmount);

    private IEnumerator<Wait> Refresh()
    {
        UpdateEnergy();
        yield return Wait.RealSeconds((float)(Stage.Clock.SecondsSinceStart % 1));
        while (true)
        {
            UpdateEnergy();
            yield return Wait.RealSeconds(1);
        }
    }
}

/// <summary>A lives bar that is redrawn by the refill timer instead of by a clock of its own.</summary>
public sealed class WindowEnergyBarUI : BaseEnergyBarUI
{
    protected override void OnEnable() => UpdateUnlessFrozen();

    protected override int GetCurrentEnergyAmount() => Energy.GetCurrentEnergyAmount();

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        Energy.OnEnergyGainDurationChanged += UpdateUnlessFrozen;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Energy.OnEnergyGainDurationChanged -= UpdateUnlessFrozen;
    }
}
