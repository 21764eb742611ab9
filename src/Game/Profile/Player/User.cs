namespace FenwaDrift.Game.Profile;

/// <summary>The one stored record of the player. Only <see cref="UserController"/> writes it.</summary>
/// <remarks>
/// The fields' names and order are the stored format. The initial values are a new player's: a key that a stored
/// record lacks reads as zero instead. Timestamps are Unix seconds, and days count from 1970.
/// </remarks>
public sealed class User(string localUserId, string firstOpenVersion, int firstOpenTimestamp)
{
    private const int UnassignedGroup = -1;

    // The device account, sealed by CredentialVault.
    public string Key1 = "";
    public string Key2 = "";
    public string Key3 = "";

    // Identity
    public string LocalUserId = localUserId;
    public string FirstOpenVersion = firstOpenVersion;
    public string FacebookId = "";
    public string AppleId = "";
    public string GoogleId = "";
    public string AdvertisementId = "";
    public string Nickname = "";
    public string ReferrerUserId = "";
    public string CountryCode = "";
    public string Country = "";
    public string Timezone = "";
    public string InstallSource = "";
    public string InstallCampaign = "";
    public string LastOpenSceneName = "";

    // Sessions
    public int SessionCount;
    public int ConsecutiveSessionCount;
    public int RequiredIosVersion;
    public int RequiredAndroidVersion;
    public int FirstOpenTimestamp = firstOpenTimestamp;
    public int RegisterTimestamp;
    public int LastLoginTimestamp;
    public int LastCloseAppTimestamp;
    public int LastPurchaseTimestamp;

    // Gold, lives and boosters. The two timestamps are server time; a negative number of lives is repaired to a full set.
    public int GoldAmount = 1000;
    public int EnergyAmount = -1;
    public int NextEnergyGainTimestamp;
    public int InfiniteEnergyEndTimestamp;
    public int FreezeAmount = 2;
    public int HammerAmount = 2;
    public int MagnetAmount = 2;

    // Progress
    public int CurrentLevelId = 1;
    public int LastStartLevelId;
    public int LastPlayLevelId;
    public int LastSuccessLevelId;
    public int FenwaPassPreviousRewardIndex;
    public int FenwaPassPreviousRewardProgress;
    public int UserLevelDifficultyTier;
    public int LastUserLevelDifficultyProgressLevelFailCount;

    // Daily limits
    public int DailyEnergyWithAdPurchaseCount;
    public int DailyEnergyWithGoldPurchaseCount;
    public int LastDailyEnergyPurchaseCheckDay;
    public int DailyGoldEarnCount;
    public int LastDailyCurrencyEarnCheckDay;

    // Advertisements
    public int TotalInterstitialWatchCount;
    public int TotalRewardedVideoWatchCount;
    public int LastInterstitialWatchTimestamp;
    public int LastAdbreakInterstitialWatchTimestamp;
    public int LastRewardedVideoWatchTimestamp;
    public int InterstitialShowCountPerDayCheckDay;
    public int InterstitialShowCountPerDay;

    // Unused, but part of the stored format
    public int LastWeeklyLeaderboardHighScoresResetTimestamp;
    public int LastDailyGiftDataResetTimestamp;
    public int LastPowerUpLimitDataResetTimestamp;
    public int LastWeeklyLeaderboardDataResetTimestamp;

    // Analytics and play time. Values and revenues are US dollars.
    public int LastPlayValueSendPrice;
    public int TotalPlayTime;
    public int LastRetentionSendDay;
    public int LastPlayTimeSendMinutes;
    public int LastLevelRetentionSendId;
    public int LastLevelRetentionSendDay;
    public int TotalLevelPlayTime;
    public int TotalLevelPlayCount;
    public int DailyTotalLevelPlayCount;
    public int DailyTotalLevelFailCount;
    public int DailyTotalLevelSuccessCount;
    public int LastDailyTotalLevelPlayCountResetDay;
    public int LastDailyTotalLevelFailCountResetDay;
    public int LastDailyTotalLevelSuccessCountResetDay;
    public int TotalLevelFailCount;
    public int TotalLevelSuccessCount;
    public int TotalLevelPowerUpUseCount;
    public int TotalLevelGoldCollectCount;
    public int LastTotalLevelGoldCollectSendCount;
    public float TotalLifeTimeValue;
    public float TotalAdLifeTimeValue;
    public float CurrentAdLifeTimeValue;
    public int LastLifeTimeValueSendPrice;
    public int TotalPaymentCount;
    public float TotalPaymentInUsd;

    // The level being played: "Total" counts over all attempts at it, the rest over the current attempt.
    public int LastLevelPlayCount;
    public int LastLevelPaymentCount;
    public int LastLevelTotalPaymentCount;
    public int LastLevelGoldSpendAmount;
    public int LastLevelTotalGoldSpendAmount;
    public int LastLevelEnergySpendAmount;
    public int LastLevelTotalEnergySpendAmount;
    public int LastLevelReviveWithAdCount;
    public int LastLevelReviveWithGoldCount;
    public int LastLevelReviveStateGoldEarnAmount;
    public int LastLevelReviveStateEnergyEarnAmount;
    public int LastLevelPowerUpUseCount;
    public int LastLevelTotalPowerUpUseCount;
    public int LastLevelInterstitialWatchCount;
    public int LastLevelTotalInterstitialWatchCount;
    public int LastLevelRewardedVideoWatchCount;
    public int LastLevelTotalRewardedVideoWatchCount;
    public int LastLevelFreezeBoosterCount;
    public int LastLevelHammerBoosterCount;
    public int LastLevelMagnetBoosterCount;
    public float LastLevelAdRevenue;
    public float LastLevelTotalAdRevenue;
    public float LastLevelPaymentRevenue;
    public float LastLevelTotalPaymentRevenue;

    // Unused, but part of the stored format
    public int LocalServerEventOrder;
    public int LastLevelStartServerEventSentLevelId;
    public int LastLevelSuccessServerEventSentLevelId;
    public int LastAPIRequestCheckServerEventSentLevelId;

    public int LastRateUsWasOpenedOnLevelId;

    // A/B groups
    public int MovementSpeedABStatus = UnassignedGroup;
    public int FeatureUnlockABStatus = UnassignedGroup;
    public int InfiniteLevelABStatus = UnassignedGroup;
    public int InfiniteLevelMagnetAndBombABStatus = UnassignedGroup;

    // Flags
    public bool IsServerInMaintenance;
    public bool IsFirstServerSyncCompleted;
    public bool ShouldServerSyncRequestDeviceIdOverride;
    public bool IsPayer;
    public bool IsAdsRemoved;
    public bool IsTierSystemResetAfterLevel50 = true;
    public bool IsFirstInterstitialShown;
    public bool IsPlayValueEventSent;
    public bool IsSignupEventSent;
    public bool IsGameRated;
    public bool IsSignedInWithFacebook;
    public bool IsSignedInWithApple;
    public bool IsSignedInWithGoogle;
    public bool IsVibrationActive = true;
    public bool IsFirstInAppOfferShown;
    public bool IsLastLevelSucceedLevel;
    public bool IsLastLevelMaxAchievedLevel;
    public bool IsFeaturesUnlockable = true;

    public AnalyticsFunnelEventTypes CurrentAnalyticsFunnelEventType;
    public InAppOfferTypes LastPurchasedInAppOfferType;

    // Nested records. Those of the features stay absent until the feature first runs.
    public UserDeviceInfo UserDeviceInfo = new();
    public UserLocationInfo UserLocationInfo = new();
    public RingTossData? RingTossData;
    public FenwaPassData? FenwaPassData;
    public RiverRushData? RiverRushData;
    public LevelData? CurrentLevelData;
    public ProfileData UserProfileData = new();

    public List<LevelRetentionData> LevelRetentionDataList = [];
    public List<ServerSupportGiftDataDTO> EarnedServerSupportGiftList = [];
    public List<ServerSyncTypes> WaitingServerSyncTypesList = [];
    public List<ProductTypes> PurchasedProductTypes = [];
    public List<InAppOfferTypes> PurchasedInAppOfferTypes = [];
    public List<FTUEDimTypes> ftueTypesEncounteredList = [];
}
