/*
 * Holds one static table that maps a product to its dollar price and its reward, and answers
 * lookups from it. PurchaseController reads both when it delivers a verified purchase: the price
 * goes into the payment statistics and the reward is granted. Rewards leave the table as copies,
 * because the table is shared and a caller's change would otherwise alter later purchases.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>What each product grants, and the dollar price that is booked for it. The player sees the store's prices.</summary>
public sealed class InAppPurchaseRewardController : Component
{
    private const int SecondsPerHour = 3600;

    /// <summary>
    /// Every member of ProductTypes has a row. A product without one would get a price of 0 and a
    /// null reward, which Deliver replaces with an empty one, so the payment would be counted but
    /// nothing granted. FenwaPass has an empty reward on purpose of the table's shape: its price is
    /// booked, and no gold, energy or booster comes from here.
    /// </summary>
    private static readonly Dictionary<ProductTypes, (float PriceInUsd, IAPRewardDTO Reward)> Products = new()
    {
        [ProductTypes.CoinPack1] = (1.99f, Reward(gold: 1000)),
        [ProductTypes.CoinPack2] = (7.99f, Reward(gold: 5000)),
        [ProductTypes.CoinPack3] = (14.99f, Reward(gold: 10_000)),
        [ProductTypes.CoinPack4] = (29.99f, Reward(gold: 25_000)),
        [ProductTypes.CoinPack5] = (54.99f, Reward(gold: 50_000)),
        [ProductTypes.CoinPack6] = (99.99f, Reward(gold: 100_000)),
        [ProductTypes.EndGameOffer] = (4.99f, Reward(gold: 1200, boosters: 1)),
        [ProductTypes.CarpentersBagBundle] = (9.99f, Reward(gold: 5000, boosters: 1, hours: 1)),
        [ProductTypes.ToolboxOfGoldBundle] = (19.99f, Reward(gold: 10_000, boosters: 2, hours: 2)),
        [ProductTypes.TreasureCrateBundle] = (39.99f, Reward(gold: 25_000, boosters: 4, hours: 6)),
        [ProductTypes.MastersVaultBundle] = (79.99f, Reward(gold: 50_000, boosters: 10, hours: 12)),
        [ProductTypes.GoldenWorkshopChestBundle] = (99.99f, Reward(gold: 65_000, boosters: 13, hours: 18)),
        [ProductTypes.RemoveAds] = (5.99f, Reward(removesAds: true)),
        [ProductTypes.RemoveAdsBundle1] = (11.99f, Reward(gold: 1000, boosters: 1, removesAds: true)),
        [ProductTypes.FenwaPass] = (9.99f, Reward()),
    };

    /// <summary>
    /// The amount applies to each booster type, not to the total. With an amount of 2, the list has
    /// one entry per BoosterTypes value, each for 2 boosters.
    /// </summary>
    public static List<BoosterRewardDTO> MakeOneOfEachBooster(int amount) =>
        [
            .. Enum.GetValues<BoosterTypes>()
                .Select(type => new BoosterRewardDTO { boosterType = type, boosterAmount = amount }),
        ];

    /// <summary>
    /// A product missing from the table yields the default tuple, and so a price of 0.
    /// </summary>
    public float GetAppropriateIAPPriceFromProductType(ProductTypes productType) =>
        Products.GetValueOrDefault(productType).PriceInUsd;

    /// <summary>A copy that the caller may keep or change.</summary>
    public IAPRewardDTO? GetAppropriateIAPRewardFromProductType(ProductTypes productType) =>
        Products.TryGetValue(productType, out var product)
            ? MultiplyIAPRewardWithAppropriateMultipliers(product.Reward)
            : null;

    /// <summary>Copies a reward. No multiplier applies at any level.</summary>
    public IAPRewardDTO MultiplyIAPRewardWithAppropriateMultipliers(IAPRewardDTO reward) =>
        new()
        {
            isAdsRemoved = reward.isAdsRemoved,
            goldAmount = reward.goldAmount,
            infiniteEnergySeconds = reward.infiniteEnergySeconds,
            boosterRewards = reward.boosterRewards?.ToList(),
        };

    /// <summary>
    /// Turns the short table rows into rewards. For CarpentersBagBundle, hours: 1 becomes 3600
    /// seconds of infinite energy, and for TreasureCrateBundle, hours: 6 becomes 21,600. Without
    /// boosters the list is null, not empty, so readers must allow for null.
    /// </summary>
    private static IAPRewardDTO Reward(int gold = 0, int boosters = 0, int hours = 0, bool removesAds = false) =>
        new()
        {
            isAdsRemoved = removesAds,
            goldAmount = gold,
            infiniteEnergySeconds = hours * SecondsPerHour,
            boosterRewards = boosters > 0 ? MakeOneOfEachBooster(boosters) : null,
        };
}
