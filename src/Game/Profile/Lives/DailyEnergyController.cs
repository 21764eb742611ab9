/*
 * Serves the buy-lives popup with amounts, a price and per-day counters, and hands over the lives
 * bought with an ad or with gold. The counters are kept in the user data and set to zero when a
 * later day is seen, at load or when the remaining purchases are asked for. Both purchase paths
 * meet in Earn, which adds the lives and then tells the listeners of that path. Nothing here takes
 * gold or raises the counters.
 */
namespace FenwaDrift.Game.Profile;

/// <summary>The per-day counters and amounts of the buy-lives popup.</summary>
public sealed class DailyEnergyController : Component
{
    // Purchases are not counted against this, so the popup always has them on offer.
    private const int RemainingPurchases = 10;

    public event Action<int>? OnEarnDailyEnergyWithAd;
    public event Action<int>? OnEarnDailyEnergyWithGold;

    private static UserController Users => Registry.UserController;

    public void ResetDailyEnergyVariablesIfNecessary()
    {
        var today = Registry.TimeController.GetPassedDaysUntilNow();
        if (today <= Users.GetLastDailyEnergyPurchaseCheckDay())
            return;
        Users.SetDailyEnergyWithAdPurchaseCount(0);
        Users.SetDailyEnergyWithGoldPurchaseCount(0);
        Users.SetLastDailyEnergyPurchaseCheckDay(today);
    }

    public void ResetDailyEnergyIfNecessary() => ResetDailyEnergyVariablesIfNecessary();

    public int GetDailyEnergyWithAdPurchaseCount() => Math.Max(0, Users.GetDailyEnergyWithAdPurchaseCount());

    public int GetDailyEnergyWithGoldPurchaseCount() => Math.Max(0, Users.GetDailyEnergyWithGoldPurchaseCount());

    public int GetRemainingDailyEnergyWithAdPurchaseCount() => GetRemainingPurchases();

    public int GetRemainingDailyEnergyWithGoldPurchaseCount() => GetRemainingPurchases();

    public int GetDailyEnergyWithAdRewardAmount() => GameConstants.TOKEN_ENERGY_DAILY_PURCHASE_WITH_AD_REWARD_AMOUNT;

    public int GetDailyEnergyWithGoldRewardAmount() =>
        GameConstants.TOKEN_ENERGY_DAILY_PURCHASE_WITH_GOLD_REWARD_AMOUNT;

    /// <summary>The price does not rise with use.</summary>
    public int GetPurchaseEnergyGoldPriceByUseChance(int useChance) =>
        GameConstants.TOKEN_ENERGY_DAILY_PURCHASE_WITH_GOLD_PRICE_START;

    public void EarnDailyEnergyWithAd() => Earn(GetDailyEnergyWithAdRewardAmount(), OnEarnDailyEnergyWithAd);

    public void EarnDailyEnergyWithGold() => Earn(GetDailyEnergyWithGoldRewardAmount(), OnEarnDailyEnergyWithGold);

    protected override void Start() => Users.WhenLoaded(ResetDailyEnergyVariablesIfNecessary);

    /// <summary>
    /// The answer is fixed, but asking also brings the stored counters up to the current day.
    /// </summary>
    private int GetRemainingPurchases()
    {
        ResetDailyEnergyVariablesIfNecessary();
        return RemainingPurchases;
    }

    private static void Earn(int lives, Action<int>? onEarned)
    {
        // This goes through as a Reward change, capped at the maximum number of lives.
        Registry.EnergyController.GainEnergyFromPurchase(lives);
        // Listeners get the amount offered, which can exceed what was added: with one life
        // missing, an offer of 5 adds 1 but reports 5.
        onEarned.SafeInvoke(lives);
    }
}
