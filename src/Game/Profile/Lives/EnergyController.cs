namespace FenwaDrift.Game.Profile;

/// <summary>The rules of lives: the maximum, the cost of a level, unlimited lives and the refill on server time.</summary>
public sealed partial class EnergyController : Component
{
    private const int PremiumPassLives = 3;

    public event Action<EnergyChangeReasons>? OnEnergyAmountChanged;

    /// <summary>Like the cost of a level, 0 until <see cref="Initialize"/> has run.</summary>
    public int MaxEnergyAmount { get; private set; }

    public int EnergyConsumeAmountPerLevel { get; private set; }

    private static UserController Users => Registry.UserController;
    private static int Now => Registry.TimeController.GetServerUTCTimestampInSeconds();

    private int MissingLives => MaxEnergyAmount - GetCurrentEnergyAmount();

    public int GetCurrentEnergyAmount() => Users.GetEnergyAmount();

    public bool IsEnergyFull() => MissingLives <= 0;

    public bool IsEnergyEmpty() => GetCurrentEnergyAmount() <= 0;

    public bool IsEnergyInfinite() => GetRemainingSecondsToEndInfiniteEnergy() >= 0;

    public bool IsEnergyAmountEnoughForLevel() =>
        IsEnergyInfinite() || GetCurrentEnergyAmount() >= EnergyConsumeAmountPerLevel;

    public int GetRemainingSecondsToEndInfiniteEnergy() => Users.GetInfiniteEnergyEndTimestamp() - Now;

    public int GetEnergyConsumeABStatus() => Registry.ConfigController.GetIntConfig(ConfigKeys.EnergyConsumeAB);

    public bool IsEnergyConsumeABActive() => GetEnergyConsumeABStatus() == 1;

    /// <summary>Changes the lives, stopping at 0 and at the maximum.</summary>
    public void ChangeEnergyAmount(int change, EnergyChangeReasons reason)
    {
        var lives = (int)Math.Clamp((long)GetCurrentEnergyAmount() + change, 0, MaxEnergyAmount);
        if (IsEnergyFull() && lives < MaxEnergyAmount)
        {
            BeginRefillPeriod();
            StartRefillTimer();
        }
        Users.SetEnergyAmount(lives);
        if (IsEnergyFull())
            StopRefillTimer();
        OnEnergyAmountChanged.SafeInvoke(reason);
        ScheduleAppropriateEnergyLocalNotifications();
    }

    public void GainEnergy(int amount, EnergyChangeReasons reason) => ChangeEnergyAmount(amount, reason);

    public void FullEnergy(EnergyChangeReasons reason) => ChangeEnergyAmount(MissingLives, reason);

    /// <summary>Costs nothing while lives are unlimited.</summary>
    public void ConsumeEnergy(int amount, EnergyChangeReasons reason)
    {
        if (IsEnergyInfinite())
            return;
        ChangeEnergyAmount(-amount, reason);
        Users.IncreaseLastLevelEnergySpendAmount(amount);
        Users.IncreaseLastLevelTotalEnergySpendAmount(amount);
    }

    public void ConsumeEnergyForLevelEnter() =>
        ConsumeEnergy(GameConstants.TOKEN_ENERGY_CONSUME_AMOUNT_PER_LEVEL, EnergyChangeReasons.LevelEnter);

    /// <summary>A won level gives its life back, so only lost and abandoned levels cost one.</summary>
    public void GainEnergyForLevelSuccess() =>
        ChangeEnergyAmount(GameConstants.TOKEN_ENERGY_CONSUME_AMOUNT_PER_LEVEL, EnergyChangeReasons.LevelExit);

    public void GainEnergyFromGameplay(int amount)
    {
        if (TryGainReward(amount))
            Registry.SessionDataController.LastGameplayEnergyCollectAmount += amount;
    }

    public void GainEnergyFromReviveState(int amount) => TryGainReward(amount);

    public void GainEnergyFromPurchase(int amount) => TryGainReward(amount);

    /// <summary>Fills the lives and makes them unlimited for so much longer.</summary>
    public void InfiniteEnergy(int seconds, EnergyChangeReasons reason)
    {
        FullEnergy(reason);
        InfiniteEnergyWithoutGain(seconds);
    }

    public void InfiniteEnergyWithoutGain(int seconds) =>
        Users.SetInfiniteEnergyEndTimestamp(Math.Max(Users.GetInfiniteEnergyEndTimestamp(), Now) + seconds);

    protected override void Start() => RegisterEvents();

    protected override void OnDestroy() => UnregisterEvents();

    private void RegisterEvents() =>
        Registry.FenwaPassController.OnPremiumRewardClaimed += OnPremiumRewardClaimedCallback;

    private void UnregisterEvents() =>
        Registry.FenwaPassController.OnPremiumRewardClaimed -= OnPremiumRewardClaimedCallback;

    // The first premium tier raises the maximum, and comes with the lives to fill the new room.
    private void OnPremiumRewardClaimedCallback(int tierIndex)
    {
        if (tierIndex != 0)
            return;
        Reinitialize();
        ChangeEnergyAmount(PremiumPassLives, EnergyChangeReasons.FenwaPass);
    }

    private bool TryGainReward(int amount)
    {
        if (amount <= 0)
            return false;
        ChangeEnergyAmount(amount, EnergyChangeReasons.Reward);
        return true;
    }
}
