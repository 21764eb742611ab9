/*
 * Carries a store receipt to the purchase server and the verified product, price and time back,
 * and describes separately what a product grants.
 */
namespace FenwaDrift.Game.Server;

/// <summary>Asks the purchase server whether a receipt is genuine.</summary>
public sealed class VerifyStoreInAppPurchaseRequestDTO : BaseRequestDTO
{
    public string gameId = "";
    public string userId = "";
    public VerifyStoreInAppPurchaseRequestParamsDTO verifyUnityInAppPurchaseRequestParams = new();
}

public sealed class VerifyStoreInAppPurchaseResponseDTO : BaseResponseDTO
{
    public VerifyStoreInAppPurchaseResponseParamsDTO verifyUnityInAppPurchaseResponseParams = new();
}

public sealed class VerifyStoreInAppPurchaseRequestParamsDTO
{
    public ProductTypes productType;
    public string receiptData = "";
    public string currencyCode = "";
    public string extraData = "";
    public bool isTestPurchase;
}

public sealed class VerifyStoreInAppPurchaseResponseParamsDTO
{
    public ProductTypes productType;
    public float priceInUsd;
    /// <summary>
    /// Needs a long: an int counting milliseconds would overflow after about 24.8 days
    /// (2,147,483,647 ms).
    /// </summary>
    public long purchaseTimestampInMilliseconds;
    public int purchaseTimestampInSeconds;
}

/// <summary>What a product grants.</summary>
public sealed class IAPRewardDTO
{
    public bool isAdsRemoved;
    public int goldAmount;
    public int infiniteEnergySeconds;
    /// <summary>
    /// Starts as null, not as an empty list, so check it before looping.
    /// </summary>
    public List<BoosterRewardDTO>? boosterRewards;
}

public sealed class BoosterRewardDTO
{
    public BoosterTypes boosterType;
    public int boosterAmount;
}
