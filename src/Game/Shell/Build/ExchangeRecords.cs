/*
 * Holds plain data with no logic: one class per configuration record, with public camelCase
 * fields. The field names are the format, so renaming one breaks the match with the records that
 * the tools write. The game's own classes, such as ProjectConfig and MaxSDKConfig, carry the same
 * names with a capital first letter, so a field added on one side usually needs its partner on the
 * other. Strings start empty, flags start false and the product list starts empty, so a new record
 * has nothing switched on.
 */
namespace FenwaDrift.Game.Shell;

// The configuration records in the form in which build tools outside the game write them.

public sealed class ProjectConfigJSON
{
    public string gameId = "";
    public string gameName = "";
    public string gameNameWithSpace = "";
    public string analyticsName = "";
    public string analyticsNamePlain = "";
    public string analyticsNameLowercase = "";
    public string analyticsNameWithUnderline = "";
    public string saveProgressName = "";
    public string iosCompanyName = "";
    public string iosAppId = "";
    public string iosBundleId = "";
    public string iosTeamId = "";
    public string iosSplashId = "";
    public string androidCompanyName = "";
    public string androidPackageName = "";
    public string androidSplashId = "";
    public string googlePublicKey = "";
    public bool isServerEventActive;
}

/// <summary>
/// Not sealed, because IAPServerConfigJSON extends it. The game's own classes are arranged
/// differently: there both server types derive from the abstract ServerConfig, and neither is a
/// kind of the other.
/// </summary>
public class GameServerConfigJSON
{
    public string localServerUrl = "";
    public string developmentServerUrl = "";
    public string productionServerUrl = "";
    public string developmentCipherIV = "";
    public string developmentCipherKey = "";
    public string productionCipherIV = "";
    public string productionCipherKey = "";
    public string developmentHashSaltPassword = "";
    public string productionHashSaltPassword = "";
}

/// <summary>
/// Adds an identifier for the development salt and one for the production salt to the inherited
/// fields. The local environment has an address of its own, but no cipher or salt fields.
/// </summary>
public sealed class IAPServerConfigJSON : GameServerConfigJSON
{
    public string developmentHashSaltId = "";
    public string productionHashSaltId = "";
}

public sealed class AppsFlyerSDKConfigJSON
{
    public bool isAppsFlyerEnabled;
    public bool isAppsFlyerGetConversionDataActive;
    public bool isAppsFlyerDebugActive;
    public bool isAppsFlyerCrossPromotionAttributeClickActive;
    public bool isAppsFlyerCrossPromotionAttributeImpressionActive;
    public string appsFlyerDevelopmentKey = "";
    public string appsFlyerIosAppId = "";
    public string appsFlyerGooglePublicKey = "";
    public string appsFlyerAppInviteOneLinkId = "";
    public string appsFlyerCrossPromotionAttributeClickIosAppId = "";
    public string appsFlyerCrossPromotionAttributeClickIosPromotedAppId = "";
    public string appsFlyerCrossPromotionAttributeClickAndroidPackageName = "";
    public string appsFlyerCrossPromotionAttributeClickCampaignName = "";
    public string appsFlyerCrossPromotionAttributeImpressionPromotedAppId = "";
    public string appsFlyerCrossPromotionAttributeImpressionCampaignName = "";
}

public sealed class FacebookSDKConfigJSON
{
    public bool isFacebookEnabled;
    public string facebookAppName = "";
    public string facebookAppId = "";
    public string facebookClientToken = "";
    public bool isFacebookAutoLoggingAppEventsActive;
    public bool isFacebookAdvertiserIdCollectionActive;
}

public sealed class FirebaseSDKConfigJSON
{
    public bool isFirebaseEnabled;
}

public sealed class MaxSDKConfigJSON
{
    public bool isMaxEnabled;
    public string maxSDKKey = "";
    public string maxIosBannerAdUnitId = "";
    public string maxIosInterstitialAdUnitId = "";
    public string maxIosRewardedVideoAdUnitId = "";
    public string maxAndroidBannerAdUnitId = "";
    public string maxAndroidInterstitialAdUnitId = "";
    public string maxAndroidRewardedVideoAdUnitId = "";
    public string maxIosGoogleAdManagerAppId = "";
    public string maxAndroidGoogleAdManagerAppId = "";
}

public sealed class OneSignalSDKConfigJSON
{
    public bool isOneSignalEnabled;
    public string oneSignalAppId = "";
    public string oneSignalNotificationTitle = "";
    public string oneSignalNotificationText = "";
}

public sealed class GameAnalyticsSDKConfigJSON
{
    public bool isGameAnalyticsEnabled;
    public string gameAnalyticsIosGameKey = "";
    public string gameAnalyticsIosSecretKey = "";
    public string gameAnalyticsAndroidGameKey = "";
    public string gameAnalyticsAndroidSecretKey = "";
}

/// <summary>
/// Wraps the product list with one switch for the whole shop, so a list with entries can still
/// belong to a shop that is off.
/// </summary>
public sealed class InAppPurchaseConfigJSON
{
    public bool isInAppPurchaseEnabled;
    public List<InAppPurchaseItemConfigJSON> inAppPurchaseItemConfigList = [];
}

public sealed class InAppPurchaseItemConfigJSON
{
    /// <summary>
    /// A bare number, like purchaseType below, where InAppPurchaseItemConfig has the enums
    /// ProductTypes and StoreProductKinds. The meaning of a written record therefore hangs on the
    /// numbering of those enums.
    /// </summary>
    public int productType;
    public int purchaseType;
    public string productName = "";
    public string productIdApple = "";
    public string productIdGoogle = "";
    public int quantity;
    public bool oneTimeOnly;
}
