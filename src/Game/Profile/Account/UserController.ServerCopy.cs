/*
 * Moves account data between the local player and the server.
 * SwitchLocalUserDataWithServerUserData overwrites the local record group by group and then
 * repairs and stores it. RegisterUser and LoginUser instead send a description of the account, and
 * OnAccountAnswer takes only the country and the gift list from the reply, so they leave the rest
 * of the local progress as it is.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    /// <summary>Takes over the server's copy of a player. The credentials come through <see cref="SetUserEmailPassword"/>.</summary>
    public void SwitchLocalUserDataWithServerUserData(UserDataDTO userDataDto)
    {
        CopyIdentity(userDataDto, LocalUserData);
        CopyProgress(userDataDto, LocalUserData);
        CopyStatistics(userDataDto, LocalUserData);
        CopyPurchases(userDataDto, LocalUserData);
        // Comes after all four copies, so that the default checks see the server's values before
        // the record is saved and flushed.
        RepairAndFlush();
    }

    /// <summary>
    /// Differs from LoginUser only in the request sent; the description and the handling of the
    /// answer are shared.
    /// </summary>
    public void RegisterUser(string email, string password, Action<bool>? onRegisterUser) =>
        Registry.AuthenticationController.RegisterUserRequest(
            DescribeAccount<RegisterUserRequestParamsDTO>(email, password),
            (code, userData) => OnAccountAnswer(code, userData, onRegisterUser)
        );

    public void LoginUser(string email, string password, Action<bool>? onLoginUser) =>
        Registry.AuthenticationController.LoginUserRequest(
            DescribeAccount<LoginUserRequestParamsDTO>(email, password),
            (code, userData) => OnAccountAnswer(code, userData, onLoginUser)
        );

    /// <summary>
    /// Builds the parameters common to both requests; T selects which request they are for.
    /// </summary>
    private T DescribeAccount<T>(string email, string password)
        where T : AccountRequestParamsDTO, new()
    {
        // The identifier is stored before the parameters are created, so that whatever they read
        // from the local user is current. Without an identifier, the stored one stays.
        if (Registry.SessionDataController.HasAdvertisingIdentifier)
            SetAdvertisementId(Registry.SessionDataController.AdvertisingIdentifier);
        var parameters = ServerSyncUtilController.CreateRequestParams<T>();
        (parameters.email, parameters.password) = (email, password);
        return parameters;
    }

    /// <summary>
    /// The callback's result depends on the code alone. An OK without user data reports true, but
    /// copies nothing and does not mark the first sync as completed.
    /// </summary>
    private void OnAccountAnswer(ReturnCodes code, UserDataDTO? userData, Action<bool>? onComplete)
    {
        if (code == ReturnCodes.OK && userData is not null)
        {
            LocalUserData.CountryCode = userData.countryCode;
            LocalUserData.Country = userData.country;
            // Replaces the local gift list even when the server's list is empty.
            LocalUserData.EarnedServerSupportGiftList = userData.earnedServerSupportGiftList;
            SetIsFirstServerSyncCompleted(true);
        }
        onComplete.SafeInvoke(code == ReturnCodes.OK);
    }

    /// <summary>
    /// Each field is overwritten without a check, so an empty server value empties the local one.
    /// The local user id and the three credential keys are not touched here.
    /// </summary>
    private static void CopyIdentity(UserDataDTO server, User user)
    {
        user.FacebookId = server.facebookId;
        user.AppleId = server.appleId;
        user.GoogleId = server.googleId;
        user.Nickname = server.nickname;
        user.CountryCode = server.countryCode;
        user.Country = server.country;
        user.InstallSource = server.installSource;
        user.InstallCampaign = server.installCampaign;
        // The two sides name this value differently.
        user.FirstOpenVersion = server.firstApplicationVersion;

        user.SessionCount = server.sessionCount;
        user.ConsecutiveSessionCount = server.consecutiveSessionCount;
        user.FirstOpenTimestamp = server.firstOpenTimestamp;
        user.RegisterTimestamp = server.registerTimestamp;
        user.LastLoginTimestamp = server.lastLoginTimestamp;
        user.LastCloseAppTimestamp = server.lastCloseAppTimestamp;
        user.LastPurchaseTimestamp = server.lastPurchaseTimestamp;
    }

    /// <summary>
    /// Amounts and level ids are replaced, not merged: with 500 gold here and 0 on the server, the
    /// player has 0 afterwards.
    /// </summary>
    private static void CopyProgress(UserDataDTO server, User user)
    {
        user.GoldAmount = server.goldAmount;
        user.EnergyAmount = server.energyAmount;
        user.NextEnergyGainTimestamp = server.nextEnergyGainTimestamp;
        user.InfiniteEnergyEndTimestamp = server.infiniteEnergyEndTimestamp;

        user.CurrentLevelId = server.currentLevelId;
        user.LastStartLevelId = server.lastStartLevelId;
        user.LastPlayLevelId = server.lastPlayLevelId;
        user.LastSuccessLevelId = server.lastSuccessLevelId;
        user.UserLevelDifficultyTier = server.userLevelDifficultyTier;
        user.LastUserLevelDifficultyProgressLevelFailCount = server.lastUserLevelDifficultyProgressLevelFailCount;
        user.InfiniteLevelABStatus = server.infiniteLevelABStatus;
        // The level in progress has a type of its own on the server side and must be converted,
        // unlike the plain values around it.
        user.CurrentLevelData = ServerSyncUtilController.ConvertLevelDataDTOToLevelData(server.currentLevelData);

        user.DailyEnergyWithAdPurchaseCount = server.dailyEnergyWithAdPurchaseCount;
        user.DailyEnergyWithGoldPurchaseCount = server.dailyEnergyWithGoldPurchaseCount;
        user.LastDailyEnergyPurchaseCheckDay = server.lastDailyEnergyPurchaseCheckDay;
        user.DailyGoldEarnCount = server.dailyGoldEarnCount;
        user.LastDailyCurrencyEarnCheckDay = server.lastDailyCurrencyEarnCheckDay;
        // An empty list from the server keeps the local gifts. A list with one gift replaces a
        // local list of three, since nothing is merged.
        if (server.earnedServerSupportGiftList.Count > 0)
            user.EarnedServerSupportGiftList = server.earnedServerSupportGiftList;
    }

    /// <summary>
    /// Totals are taken over, not added up or compared: 40 local plays and 25 on the server leave
    /// 25.
    /// </summary>
    private static void CopyStatistics(UserDataDTO server, User user)
    {
        user.TotalPlayTime = server.totalPlayTime;
        user.LastRetentionSendDay = server.lastRetentionSendDay;
        user.LastPlayTimeSendMinutes = server.lastPlayTimeSendMinutes;
        user.LastLevelRetentionSendId = server.lastLevelRetentionSendId;
        user.LastLevelRetentionSendDay = server.lastLevelRetentionSendDay;
        user.TotalLevelPlayTime = server.totalLevelPlayTime;
        user.TotalLevelPlayCount = server.totalLevelPlayCount;
        user.TotalLevelFailCount = server.totalLevelFailCount;
        user.TotalLevelSuccessCount = server.totalLevelSuccessCount;
        user.TotalLifeTimeValue = server.totalLifeTimeValue;
        user.TotalAdLifeTimeValue = server.totalAdLifeTimeValue;
        user.CurrentAdLifeTimeValue = server.currentAdLifeTimeValue;
        user.LastLifeTimeValueSendPrice = server.lastLifeTimeValueSendPrice;
        user.IsFirstInterstitialShown = server.isFirstInterstitialShown;
    }

    /// <summary>
    /// The totals and flags follow the server without a check, so IsAdsRemoved can go from true to
    /// false here. The offer type and the lists are guarded.
    /// </summary>
    private static void CopyPurchases(UserDataDTO server, User user)
    {
        user.TotalPaymentCount = server.totalPaymentCount;
        user.TotalPaymentInUsd = server.totalPaymentInUsd;
        user.IsPayer = server.isPayer;
        user.IsAdsRemoved = server.isAdsRemoved;
        // A number that the enum does not define leaves the local offer type as it was, so no
        // unnamed value enters the record.
        if (Enum.IsDefined(server.lastPurchasedInAppOfferType))
            user.LastPurchasedInAppOfferType = server.lastPurchasedInAppOfferType;
        // As with the gifts, an empty list keeps what is stored here, and a filled one replaces it
        // whole.
        if (server.purchasedProductTypes.Count > 0)
            user.PurchasedProductTypes = server.purchasedProductTypes;
        if (server.purchasedInAppOfferTypes.Count > 0)
            user.PurchasedInAppOfferTypes = server.purchasedInAppOfferTypes;
    }
}
