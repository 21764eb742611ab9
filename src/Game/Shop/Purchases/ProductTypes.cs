/*
 * Identifies the products for catalogue, price and reward lookups; no member is zero, so a default
 * value names none of them.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>The store's products. The numbers are stored and sent.</summary>
public enum ProductTypes
{
    CoinPack1 = 10,
    CoinPack2 = 20,
    CoinPack3 = 30,
    CoinPack4 = 40,
    CoinPack5 = 50,
    CoinPack6 = 60,
    EndGameOffer = 110,
    CarpentersBagBundle = 160,
    ToolboxOfGoldBundle = 161,
    TreasureCrateBundle = 162,
    MastersVaultBundle = 163,
    GoldenWorkshopChestBundle = 164,
    RemoveAds = 200,
    RemoveAdsBundle1 = 210,
    FenwaPass = 310,
}
