namespace FenwaDrift.Game.Server;

/// <summary>The server's copy of a player.</summary>
public sealed class UserDataDTO : PlayerSnapshotDTO
{
    public int infiniteLevelABStatus;
    public bool isPayer;
    public bool isAdsRemoved;
    public bool isFirstInterstitialShown;
    public InAppOfferTypes lastPurchasedInAppOfferType;
    public UserDeviceInfoDTO userDeviceInfo = new();
    public LevelDataDTO currentLevelData = new();
    public List<ServerSupportGiftDataDTO> earnedServerSupportGiftList = [];
    public List<ProductTypes> purchasedProductTypes = [];
    public List<InAppOfferTypes> purchasedInAppOfferTypes = [];
}

/// <summary>The leading fields of both records in which the server describes a whole player.</summary>
public abstract class PlayerSnapshotDTO
{
    public string email = "";
    public string password = "";
    public string facebookId = "";
    public string appleId = "";
    public string googleId = "";
    public string advertisementId = "";
    public string nickname = "";
    public string countryCode = "";
    public string country = "";
    public string referrerUserId = "";
    public string installSource = "";
    public string installCampaign = "";
    public string platform = "";
    public string osVersion = "";
    public string firstApplicationVersion = "";
    public string currentApplicationVersion = "";
    public int sessionCount;
    public int consecutiveSessionCount;
    public int firstOpenTimestamp;
    public int registerTimestamp;
    public int lastLoginTimestamp;
    public int lastCloseAppTimestamp;
    public int lastPurchaseTimestamp;
    public int goldAmount;
    public int energyAmount;
    public int nextEnergyGainTimestamp;
    public int infiniteEnergyEndTimestamp;
    public int currentLevelId;
    public int lastStartLevelId;
    public int lastPlayLevelId;
    public int lastSuccessLevelId;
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
}

public sealed class UserDeviceInfoDTO
{
    public string devicePlatform = "";
    public string deviceName = "";
    public string deviceModel = "";
    public string operatingSystem = "";
    public string language = "";
}

public sealed class LevelDataDTO
{
    public int levelId;
}
