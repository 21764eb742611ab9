namespace FenwaDrift.Game.Server;

/// <summary>Sends the player's identity, counters and purchases.</summary>
public sealed class SyncUserInfoRequestDTO : BaseSyncRequestDTO
{
    public SyncUserInfoRequestParamsDTO syncUserInfoRequestParams = new();
}

public sealed class SyncUserInfoResponseDTO : BaseSyncResponseDTO
{
    public SyncUserInfoResponseParamsDTO syncUserInfoResponseParams = new();
}

public sealed class SyncUserInfoRequestParamsDTO : BaseSyncRequestParamsDTO
{
    public string facebookId = "";
    public string appleId = "";
    public string googleId = "";
    public string nickname = "";
    public string referrerUserId = "";
    public string installSource = "";
    public string installCampaign = "";
    public int sessionCount;
    public int consecutiveSessionCount;
    public int currentLevelId;
    public int userLevelDifficultyTier;
    public int lastUserLevelDifficultyProgressLevelFailCount;
    public int dailyEnergyWithAdPurchaseCount;
    public int dailyEnergyWithGoldPurchaseCount;
    public int lastDailyEnergyPurchaseCheckDay;
    public int dailyGoldEarnCount;
    public int lastDailyCurrencyEarnCheckDay;
    public int totalPlayTime;
    public int lastRetentionSendDay;
    public int lastPlayTimeSendMinutes;
    public int lastLevelRetentionSendId;
    public int lastLevelRetentionSendDay;
    public int totalLevelPlayTime;
    public int totalLevelPlayCount;
    public int totalLevelFailCount;
    public int totalLevelSuccessCount;
    public float totalLifeTimeValue;
    public float totalAdLifeTimeValue;
    public float currentAdLifeTimeValue;
    public int lastLifeTimeValueSendPrice;
    public int totalPaymentCount;
    public float totalPaymentInUsd;
    public int infiniteLevelABStatus;
    public bool isPayer;
    public bool isAdsRemoved;
    public bool isFirstInterstitialShown;
    public InAppOfferTypes lastPurchasedInAppOfferType;
    public LevelDataDTO currentLevelData = new();
    public List<ProductTypes> purchasedProductTypes = [];
    public List<InAppOfferTypes> purchasedInAppOfferTypes = [];
}

public sealed class SyncUserInfoResponseParamsDTO
{
    public string facebookId = "";
    public string appleId = "";
    public string googleId = "";
    public string nickname = "";
    public string referrerUserId = "";
    public string installSource = "";
    public string installCampaign = "";
    public int sessionCount;
    public int consecutiveSessionCount;
    public int userLevelDifficultyTier;
    public int lastUserLevelDifficultyProgressLevelFailCount;
    public int dailyEnergyWithAdPurchaseCount;
    public int dailyEnergyWithGoldPurchaseCount;
    public int lastDailyEnergyPurchaseCheckDay;
    public int dailyGoldEarnCount;
    public int lastDailyCurrencyEarnCheckDay;
    public int totalPlayTime;
    public int lastRetentionSendDay;
    public int lastPlayTimeSendMinutes;
    public float totalLifeTimeValue;
    public float totalAdLifeTimeValue;
    public float currentAdLifeTimeValue;
    public int lastLifeTimeValueSendPrice;
    public int totalPaymentCount;
    public float totalPaymentInUsd;
    public bool isPayer;
    public bool isAdsRemoved;
    public bool isFirstInterstitialShown;
    public InAppOfferTypes lastPurchasedInAppOfferType;
    public LevelData currentLevelData = new();
    public List<ProductTypes> purchasedProductTypes = [];
    public List<InAppOfferTypes> purchasedInAppOfferTypes = [];
}
