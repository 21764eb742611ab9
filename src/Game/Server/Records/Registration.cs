/*
 * Defines what is exchanged when a player registers, logs in or deletes the account. Registration
 * and login each wrap a parameter record, and both of those inherit AccountRequestParamsDTO, so a
 * field added there goes into both requests. Their answers carry the player as an optional
 * UserDataDTO, while deletion adds nothing to the base records. SyncEverythingRequestParamsDTO
 * repeats the same fields without inheriting them, so a change to the shared list does not reach
 * it.
 */
namespace FenwaDrift.Game.Server;

/// <summary>Hands the server a new player.</summary>
public sealed class RegisterUserRequestDTO : BaseRequestDTO
{
    public RegisterUserRequestParamsDTO registerUserRequestParams = new();
}

public sealed class RegisterUserResponseDTO : BaseResponseDTO
{
    public RegisterUserResponseParamsDTO registerUserResponseParams = new();
}

/// <summary>
/// Adds nothing to the shared fields; a field declared here would be sent at registration but not
/// at login.
/// </summary>
public sealed class RegisterUserRequestParamsDTO : AccountRequestParamsDTO;

public sealed class RegisterUserResponseParamsDTO
{
    /// <summary>
    /// Null until an answer fills it, so check it as well as the return code.
    /// </summary>
    public UserDataDTO? userData;
}

/// <summary>Announces a player whom the server already knows.</summary>
public sealed class LoginUserRequestDTO : BaseRequestDTO
{
    public LoginUserRequestParamsDTO loginUserRequestParams = new();
}

public sealed class LoginUserResponseDTO : BaseResponseDTO
{
    public LoginUserResponseParamsDTO loginUserResponseParams = new();
}

public sealed class LoginUserRequestParamsDTO : AccountRequestParamsDTO;

public sealed class LoginUserResponseParamsDTO
{
    public UserDataDTO? userData;
}

/// <summary>Deletes the caller's account.</summary>
public sealed class DeleteUserAuthRequestDTO : BaseRequestDTO;

/// <summary>
/// Brings back no player data, so the caller has only the inherited fields to go by.
/// </summary>
public sealed class DeleteUserAuthResponseDTO : BaseResponseDTO;

/// <summary>The player as registration and login describe them.</summary>
public abstract class AccountRequestParamsDTO
{
    public string email = "";
    public string password = "";
    /// <summary>
    /// The sync requests get this field from BaseSyncRequestParamsDTO instead.
    /// </summary>
    public string localUserId = "";
    /// <summary>
    /// Empty, not null, by default; SocialAccountController likewise passes an empty string to
    /// clear an id after an unlink.
    /// </summary>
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
    /// <summary>
    /// A float keeps about seven significant digits, so small amounts are rounded as the total
    /// grows.
    /// </summary>
    public float totalLifeTimeValue;
    public float totalAdLifeTimeValue;
    public float currentAdLifeTimeValue;
    public int lastLifeTimeValueSendPrice;
    public int totalPaymentCount;
    public float totalPaymentInUsd;
    public bool isPayer;
    public bool isAdsRemoved;
    public bool isFirstInterstitialShown;
    /// <summary>
    /// An enum cannot be null: left unset, it holds the member whose value is 0.
    /// </summary>
    public InAppOfferTypes lastPurchasedInAppOfferType;
    /// <summary>
    /// The nested records and lists are created with their parent, so code that fills them needs no
    /// null check first.
    /// </summary>
    public UserDeviceInfoDTO userDeviceInfo = new();
    public LevelDataDTO currentLevelData = new();
    public List<ProductTypes> purchasedProductTypes = [];
    public List<InAppOfferTypes> purchasedInAppOfferTypes = [];
}
