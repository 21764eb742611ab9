/*
 * Maps each booster kind to the player's stock of it and to its gold price, and tells subscribers
 * when a stock may have changed. The stock itself is kept by the UserController, and this class
 * only forwards to it. Taking payment is the caller's part and has to come before the grant.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The one place where boosters are granted and priced.</summary>
public sealed class KlotBoosterController : Component
{
    /// <summary>
    /// These are plain delegate properties, not events: subscribe with += because a simple
    /// assignment drops the other subscribers.
    /// </summary>
    public Action<BoosterTypes>? OnBoosterPrepare { get; set; }
    public Action<BoosterTypes>? OnBoosterUse { get; set; }
    public Action<BoosterTypes>? OnBoosterEarn { get; set; }

    private static UserController Users => Registry.UserController;

    /// <summary>
    /// Picks the matching earn method and adds the amount before raising OnBoosterEarn, so a
    /// subscriber that reads the count gets the new one.
    /// </summary>
    public void EarnBooster(BoosterTypes boosterType, int amount)
    {
        Action<int>? earn = boosterType switch
        {
            BoosterTypes.Freeze => Users.EarnFreeze,
            BoosterTypes.Hammer => Users.EarnHammer,
            BoosterTypes.Magnet => Users.EarnMagnet,
            _ => null,
        };
        earn.SafeInvoke(amount);
        OnBoosterEarn.SafeInvoke(boosterType);
    }

    /// <summary>
    /// Takes no gold, despite the name. It grants exactly as the purchase and chest variants do.
    /// </summary>
    public void EarnBoosterFromGold(BoosterTypes boosterType, int amount) => EarnBooster(boosterType, amount);

    public void EarnBoosterFromInAppPurchase(BoosterTypes boosterType, int amount) => EarnBooster(boosterType, amount);

    public void EarnBoosterFromChest(BoosterTypes boosterType, int amount) => EarnBooster(boosterType, amount);

    public int GetBoosterCount(BoosterTypes boosterType) =>
        boosterType switch
        {
            BoosterTypes.Freeze => Users.GetFreezeAmount(),
            BoosterTypes.Hammer => Users.GetHammerAmount(),
            BoosterTypes.Magnet => Users.GetMagnetAmount(),
            _ => 0,
        };

    /// <summary>
    /// The price of one purchase, which in the purchase popup is a pack of three. A new booster
    /// kind needs its own case, or it costs 0.
    /// </summary>
    public int GetCostFromGoldAmount(BoosterTypes boosterType) =>
        boosterType switch
        {
            BoosterTypes.Freeze => GameConstants.TOKEN_BOOSTER_FREEZE_GOLD,
            BoosterTypes.Hammer => GameConstants.TOKEN_BOOSTER_HAMMER_GOLD,
            BoosterTypes.Magnet => GameConstants.TOKEN_BOOSTER_MAGNET_GOLD,
            _ => 0,
        };

    /// <summary>
    /// Raises OnBoosterEarn once per kind without granting anything, so that subscribers read the
    /// counts again.
    /// </summary>
    public void RefreshBoosters()
    {
        foreach (var boosterType in Enum.GetValues<BoosterTypes>())
            OnBoosterEarn.SafeInvoke(boosterType);
    }

    /// <summary>Drops every subscriber.</summary>
    public void DisableBoosters() => OnBoosterPrepare = OnBoosterUse = OnBoosterEarn = null;
}
