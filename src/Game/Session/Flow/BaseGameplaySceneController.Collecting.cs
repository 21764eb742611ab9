/*
 * Keeps the running gold and energy totals of the level and tells listeners when they change. The
 * Set and Increase methods store a total and raise an event with it; the FromProgress setters
 * differ only in the event, so that listeners can tell the two sources apart. The Fire methods are
 * a separate path: they pay an amount to the currency or energy controller and do not write these
 * totals themselves.
 */
namespace FenwaDrift.Game.Session;

// Gold and lives gathered in the course of a level.
public abstract partial class BaseGameplaySceneController
{
    private int _goldCollectAmount;
    private int _energyCollectAmount;

    public event Action<int>? OnSetGoldCollectAmount;
    public event Action<int>? OnSetGoldCollectAmountFromProgress;
    public event Action<int>? OnIncreaseGoldCollectAmount;
    public event Action<int>? OnSetEnergyCollectAmount;
    public event Action<int>? OnSetEnergyCollectAmountFromProgress;
    public event Action<int>? OnIncreaseEnergyCollectAmount;
    public event Action<int>? OnEarnGoldFromGameplay;
    public event Action<int>? OnEarnEnergyFromGameplay;

    public int GetGoldCollectAmount() => _goldCollectAmount;

    /// <summary>
    /// The assignment is the argument, so the total is stored before a listener runs, and also when
    /// nobody listens. Written as ?.Invoke it would be skipped without listeners.
    /// </summary>
    public void SetGoldCollectAmount(int amount) => OnSetGoldCollectAmount.SafeInvoke(_goldCollectAmount = amount);

    public void SetGoldCollectAmountFromProgress(int amount) =>
        OnSetGoldCollectAmountFromProgress.SafeInvoke(_goldCollectAmount = amount);

    /// <summary>
    /// Announces the new total and not the step: 5 added to 10 sends 15. A negative amount passes
    /// and lowers the total.
    /// </summary>
    public virtual void IncreaseGoldCollectAmount(int amount)
    {
        if (amount != 0)
            OnIncreaseGoldCollectAmount.SafeInvoke(_goldCollectAmount += amount);
    }

    public int GetEnergyCollectAmount() => _energyCollectAmount;

    public void SetEnergyCollectAmount(int amount) =>
        OnSetEnergyCollectAmount.SafeInvoke(_energyCollectAmount = amount);

    public void SetEnergyCollectAmountFromProgress(int amount) =>
        OnSetEnergyCollectAmountFromProgress.SafeInvoke(_energyCollectAmount = amount);

    public virtual void IncreaseEnergyCollectAmount(int amount)
    {
        if (amount != 0)
            OnIncreaseEnergyCollectAmount.SafeInvoke(_energyCollectAmount += amount);
    }

    protected void FireEarnGoldFromGameplay(int amount)
    {
        Registry.CurrencyDataController.EarnGold(amount, "gameplay", shouldIncreaseSessionCollectAmount: true);
        OnEarnGoldFromGameplay.SafeInvoke(amount);
    }

    protected void FireEarnEnergyFromGameplay(int amount)
    {
        Registry.EnergyController.GainEnergyFromGameplay(amount);
        OnEarnEnergyFromGameplay.SafeInvoke(amount);
    }
}
