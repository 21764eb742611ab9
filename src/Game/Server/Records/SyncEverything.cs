/*
 * Sends the full player state to the server in one sync and brings a player snapshot back. The
 * request parameters hold the same fields as AccountRequestParamsDTO, but inherit
 * BaseSyncRequestParamsDTO, which supplies localUserId and the device override flag. The two field
 * lists are therefore separate and have to be changed together. The response parameters build on
 * PlayerSnapshotDTO instead, so request and response do not share a base.
 */
namespace FenwaDrift.Game.Server;

/// <summary>Sends the whole player.</summary>
public sealed class SyncEverythingRequestDTO : BaseSyncRequestDTO
{
    public SyncEverythingRequestParamsDTO syncEverythingRequestParams = new();
}

public sealed class SyncEverythingResponseDTO : BaseSyncResponseDTO
{
    public SyncEverythingResponseParamsDTO syncEverythingResponseParams = new();
}

public sealed class SyncEverythingRequestParamsDTO : BaseSyncRequestParamsDTO
{
    public string email = "";
    public string password = "";
    public string facebookId = "";
    public string appleId = "";
    public string googleId = "";
    public string advertisementId = "";
    public string nickname = "";
    public string referrerUserId = "";
    public string installSource = "";
    public string installCampaign = "";
    public string platform = "";
    public string osVersion = "";
    public string firstApplicationVersion = "";
    public string currentApplicationVersion = "";
    /// <summary>
    /// A number left unfilled is sent as 0 and cannot be told from a real zero, so the sender has
    /// to fill each of these fields.
    /// </summary>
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
    public bool isPayer;
    public bool isAdsRemoved;
    public bool isFirstInterstitialShown;
    public InAppOfferTypes lastPurchasedInAppOfferType;
    public UserDeviceInfoDTO userDeviceInfo = new();
    public LevelDataDTO currentLevelData = new();
    public List<ProductTypes> purchasedProductTypes = [];
    public List<InAppOfferTypes> purchasedInAppOfferTypes = [];
}

/// <summary>
/// Declares the same names as the last eight fields of the request parameters; the rest is
/// inherited from PlayerSnapshotDTO.
/// </summary>
public sealed class SyncEverythingResponseParamsDTO : PlayerSnapshotDTO
{
    public bool isPayer;
    public bool isAdsRemoved;
    public bool isFirstInterstitialShown;
    public InAppOfferTypes lastPurchasedInAppOfferType;
    /// <summary>
    /// The answer uses UserDeviceInfo and LevelData where the request uses UserDeviceInfoDTO and
    /// LevelDataDTO, so check both types when changing either.
    /// </summary>
    public UserDeviceInfo userDeviceInfo = new();
    public LevelData currentLevelData = new();
    /// <summary>
    /// An empty list can mean no purchases or a field that was not set, because the initial value
    /// stays until something replaces it.
    /// </summary>
    public List<ProductTypes> purchasedProductTypes = [];
    public List<InAppOfferTypes> purchasedInAppOfferTypes = [];
}
