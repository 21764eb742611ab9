/*
 * Maps a product to the name of its picture, so that the shop's cards and the popup for removing
 * ads draw the same art for the same product.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>The picture of each product.</summary>
public static class ProductArt
{
    /// <summary>
    /// A product without an arm of its own gets the gold picture instead of an exception, so a
    /// newly added one shows gold until it is listed here.
    /// </summary>
    public static string Of(ProductTypes product) =>
        product switch
        {
            ProductTypes.CoinPack1 => "rewards/coins-1",
            ProductTypes.CoinPack2 => "rewards/coins-2",
            ProductTypes.CoinPack3 => "rewards/coins-3",
            ProductTypes.CoinPack4 => "rewards/coins-4",
            ProductTypes.CoinPack5 => "rewards/coins-5",
            ProductTypes.CoinPack6 => "rewards/coins-6",
            ProductTypes.EndGameOffer => "shop/rescue-kit",
            ProductTypes.CarpentersBagBundle => "shop/bag",
            ProductTypes.ToolboxOfGoldBundle => "shop/toolbox",
            ProductTypes.TreasureCrateBundle => "shop/crate",
            ProductTypes.MastersVaultBundle => "shop/vault",
            ProductTypes.GoldenWorkshopChestBundle => "shop/golden-chest",
            ProductTypes.RemoveAds => "icons/no-ads",
            ProductTypes.RemoveAdsBundle1 => "shop/no-ads-bundle",
            ProductTypes.FenwaPass => "pass/golden-ticket",
            _ => RewardArt.Gold,
        };
}
