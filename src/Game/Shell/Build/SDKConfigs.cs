/*
 * Holds the settings of the outside services as plain fields, one class per service, without any
 * logic. SDKConfigController loads and caches several of them through BuildConfig. The field names
 * match those of the corresponding JSON classes except for the capital first letter, so the two
 * sets should change together. Each class has its own enabling flag, which starts false.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>The settings of install attribution.</summary>
public sealed class AppsFlyerSDKConfig
{
    public bool IsAppsFlyerEnabled;
    public bool IsAppsFlyerGetConversionDataActive;
    public bool IsAppsFlyerDebugActive;
    public bool IsAppsFlyerCrossPromotionAttributeClickActive;
    public bool IsAppsFlyerCrossPromotionAttributeImpressionActive;
    public string AppsFlyerDevelopmentKey = "";
    public string AppsFlyerIosAppId = "";
    public string AppsFlyerGooglePublicKey = "";
    public string AppsFlyerAppInviteOneLinkId = "";
    /// <summary>
    /// The click settings keep separate identifiers for iOS and Android, while the impression
    /// settings further down have a single promoted app identifier for both.
    /// </summary>
    public string AppsFlyerCrossPromotionAttributeClickIosAppId = "";
    public string AppsFlyerCrossPromotionAttributeClickIosPromotedAppId = "";
    public string AppsFlyerCrossPromotionAttributeClickAndroidPackageName = "";
    public string AppsFlyerCrossPromotionAttributeClickCampaignName = "";
    public string AppsFlyerCrossPromotionAttributeImpressionPromotedAppId = "";
    public string AppsFlyerCrossPromotionAttributeImpressionCampaignName = "";
}

/// <summary>The settings of social login.</summary>
public sealed class FacebookSDKConfig
{
    public bool IsFacebookEnabled;
    public string FacebookAppName = "";
    public string FacebookAppId = "";
    public string FacebookClientToken = "";
    public bool IsFacebookAutoLoggingAppEventsActive;
    public bool IsFacebookAdvertiserIdCollectionActive;
}

/// <summary>The settings of the authentication service.</summary>
public sealed class FirebaseSDKConfig
{
    public bool IsFirebaseEnabled;
}

/// <summary>The settings of ad mediation.</summary>
public sealed class MaxSDKConfig
{
    public bool IsMaxEnabled;
    public string MaxSDKKey = "";
    /// <summary>
    /// There are six ad unit identifiers: banner, interstitial and rewarded video, once for iOS and
    /// once for Android. A new ad format therefore needs two fields here and two in
    /// MaxSDKConfigJSON.
    /// </summary>
    public string MaxIosBannerAdUnitId = "";
    public string MaxIosInterstitialAdUnitId = "";
    public string MaxIosRewardedVideoAdUnitId = "";
    public string MaxAndroidBannerAdUnitId = "";
    public string MaxAndroidInterstitialAdUnitId = "";
    public string MaxAndroidRewardedVideoAdUnitId = "";
    public string MaxIosGoogleAdManagerAppId = "";
    public string MaxAndroidGoogleAdManagerAppId = "";
}

/// <summary>The settings of the push service.</summary>
public sealed class OneSignalSDKConfig
{
    public bool IsOneSignalEnabled;
    public string OneSignalAppId = "";
    public string OneSignalNotificationTitle = "";
    public string OneSignalNotificationText = "";
}

/// <summary>The settings of a further analytics service.</summary>
public sealed class GameAnalyticsSDKConfig
{
    public bool IsGameAnalyticsEnabled;
    /// <summary>
    /// The game key and the secret key form a pair per platform, so they have to be replaced
    /// together.
    /// </summary>
    public string GameAnalyticsIosGameKey = "";
    public string GameAnalyticsIosSecretKey = "";
    public string GameAnalyticsAndroidGameKey = "";
    public string GameAnalyticsAndroidSecretKey = "";
}
