/*
 * Keeps the player's stocks of gold, freeze, hammer, magnet and energy. Earn and Consume turn a
 * positive amount into a new total, and SetAmount is the one place where a total is checked,
 * saved, announced and queued for a Resources sync. The stocks are handed on by ref, so the shared
 * helpers write straight into the record. The two energy timestamps bypass SetAmount, since they
 * are no stocks and have no event.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    // Each passes the difference, then the new amount.
    public event Action<int, int>? OnGoldUpdated;
    public event Action<int, int>? OnEnergyUpdated;
    public event Action<int, int>? OnFreezeUpdated;
    public event Action<int, int>? OnHammerUpdated;
    public event Action<int, int>? OnMagnetUpdated;

    public int GetGold() => LocalUserData.GoldAmount;

    public void SetGold(int amount) => SetAmount(ref LocalUserData.GoldAmount, amount, OnGoldUpdated);

    public void EarnGold(int amount) => Earn(ref LocalUserData.GoldAmount, amount, OnGoldUpdated);

    /// <summary>
    /// Gives no sign of whether the gold was taken, so a caller that must know compares GetGold
    /// with the price first.
    /// </summary>
    public void ConsumeGold(int amount) => Consume(ref LocalUserData.GoldAmount, amount, OnGoldUpdated);

    public int GetFreezeAmount() => LocalUserData.FreezeAmount;

    public void SetFreeze(int amount) => SetAmount(ref LocalUserData.FreezeAmount, amount, OnFreezeUpdated);

    public void EarnFreeze(int amount) => Earn(ref LocalUserData.FreezeAmount, amount, OnFreezeUpdated);

    public void ConsumeFreeze(int amount) => Consume(ref LocalUserData.FreezeAmount, amount, OnFreezeUpdated);

    public int GetHammerAmount() => LocalUserData.HammerAmount;

    public void SetHammer(int amount) => SetAmount(ref LocalUserData.HammerAmount, amount, OnHammerUpdated);

    public void EarnHammer(int amount) => Earn(ref LocalUserData.HammerAmount, amount, OnHammerUpdated);

    public void ConsumeHammer(int amount) => Consume(ref LocalUserData.HammerAmount, amount, OnHammerUpdated);

    public int GetMagnetAmount() => LocalUserData.MagnetAmount;

    public void SetMagnet(int amount) => SetAmount(ref LocalUserData.MagnetAmount, amount, OnMagnetUpdated);

    public void EarnMagnet(int amount) => Earn(ref LocalUserData.MagnetAmount, amount, OnMagnetUpdated);

    public void ConsumeMagnet(int amount) => Consume(ref LocalUserData.MagnetAmount, amount, OnMagnetUpdated);

    public int GetEnergyAmount() => LocalUserData.EnergyAmount;

    public void SetEnergyAmount(int amount) => SetAmount(ref LocalUserData.EnergyAmount, amount, OnEnergyUpdated);

    public int GetNextEnergyGainTimestamp() => LocalUserData.NextEnergyGainTimestamp;

    public void SetNextEnergyGainTimestamp(int value) => Store(ref LocalUserData.NextEnergyGainTimestamp, value);

    public int GetInfiniteEnergyEndTimestamp() => LocalUserData.InfiniteEnergyEndTimestamp;

    /// <summary>
    /// Syncs as Resources, whereas the time of the next energy gain is only saved locally.
    /// </summary>
    public void SetInfiniteEnergyEndTimestamp(int value) =>
        Store(ref LocalUserData.InfiniteEnergyEndTimestamp, value, ServerSyncTypes.Resources);

    private void Earn(ref int stock, int amount, Action<int, int>? onUpdated)
    {
        // Zero and negative amounts are ignored, so earning can't be used to take away.
        if (amount > 0)
            SetAmount(ref stock, stock + amount, onUpdated);
    }

    /// <summary>Changes nothing when the stock is too small.</summary>
    private void Consume(ref int stock, int amount, Action<int, int>? onUpdated)
    {
        // With a stock of 30, consuming 50 gives -20, which SetAmount refuses, so 30 remains.
        // Consuming 10 stores 20 and reports -10 and 20.
        if (amount > 0)
            SetAmount(ref stock, stock - amount, onUpdated);
    }

    private void SetAmount(ref int stock, int amount, Action<int, int>? onUpdated)
    {
        // A refusal is silent: nothing is saved, raised or queued. Setting the amount already held
        // does go through, with a difference of 0.
        if (amount < 0)
            return;
        // Has to be taken before Store, which overwrites the stock through the ref.
        var difference = amount - stock;
        Store(ref stock, amount);
        // Raised after the save, so a listener that calls the getter already finds the new amount.
        onUpdated.SafeInvoke(difference, amount);
        QueueSync(ServerSyncTypes.Resources);
    }
}
