/*
 * Checks how the player's record is created, repaired, brought up to date and saved as JSON under
 * the "current_user" setting. Most tests plant a text there through LoadRecord, which returns once
 * the record is loaded, and then compare the stored user with what loading should have made of it.
 * The text has to be in the settings before the wait for the record begins, because loading
 * happens during that wait. Tests of damage and of sessions relaunch on the same device, so what
 * an earlier run saved is still there.
 */
using System.Text.Json;
using static FenwaDrift.Tests.Profile.ProfileTesting;

namespace FenwaDrift.Tests.Profile;

public class StoredRecordTests
{
    /// <summary>
    /// The top-level keys of the stored JSON, in the order they are written. The comparison covers
    /// spelling, case, order and number, so adding, renaming or moving a stored field means
    /// changing this list too. A renamed key would also make existing players read zero for it, as
    /// the test of an older record shows.
    /// </summary>
    private const string StoredKeys = """
        Key1 Key2 Key3 LocalUserId FirstOpenVersion FacebookId AppleId GoogleId AdvertisementId Nickname
        ReferrerUserId CountryCode Country Timezone InstallSource InstallCampaign LastOpenSceneName SessionCount
        ConsecutiveSessionCount RequiredIosVersion RequiredAndroidVersion FirstOpenTimestamp RegisterTimestamp
        LastLoginTimestamp LastCloseAppTimestamp LastPurchaseTimestamp GoldAmount EnergyAmount
        NextEnergyGainTimestamp InfiniteEnergyEndTimestamp FreezeAmount HammerAmount MagnetAmount CurrentLevelId
        LastStartLevelId LastPlayLevelId LastSuccessLevelId FenwaPassPreviousRewardIndex
        FenwaPassPreviousRewardProgress UserLevelDifficultyTier LastUserLevelDifficultyProgressLevelFailCount
        DailyEnergyWithAdPurchaseCount DailyEnergyWithGoldPurchaseCount LastDailyEnergyPurchaseCheckDay
        DailyGoldEarnCount LastDailyCurrencyEarnCheckDay TotalInterstitialWatchCount TotalRewardedVideoWatchCount
        LastInterstitialWatchTimestamp LastAdbreakInterstitialWatchTimestamp LastRewardedVideoWatchTimestamp
        InterstitialShowCountPerDayCheckDay InterstitialShowCountPerDay LastWeeklyLeaderboardHighScoresResetTimestamp
        LastDailyGiftDataResetTimestamp LastPowerUpLimitDataResetTimestamp LastWeeklyLeaderboardDataResetTimestamp
        LastPlayValueSendPrice TotalPlayTime LastRetentionSendDay LastPlayTimeSendMinutes LastLevelRetentionSendId
        LastLevelRetentionSendDay TotalLevelPlayTime TotalLevelPlayCount DailyTotalLevelPlayCount
        DailyTotalLevelFailCount DailyTotalLevelSuccessCount LastDailyTotalLevelPlayCountResetDay
        LastDailyTotalLevelFailCountResetDay LastDailyTotalLevelSuccessCountResetDay TotalLevelFailCount
        TotalLevelSuccessCount TotalLevelPowerUpUseCount TotalLevelGoldCollectCount
        LastTotalLevelGoldCollectSendCount TotalLifeTimeValue TotalAdLifeTimeValue CurrentAdLifeTimeValue
        LastLifeTimeValueSendPrice TotalPaymentCount TotalPaymentInUsd LastLevelPlayCount LastLevelPaymentCount
        LastLevelTotalPaymentCount LastLevelGoldSpendAmount LastLevelTotalGoldSpendAmount LastLevelEnergySpendAmount
        LastLevelTotalEnergySpendAmount LastLevelReviveWithAdCount LastLevelReviveWithGoldCount
        LastLevelReviveStateGoldEarnAmount LastLevelReviveStateEnergyEarnAmount LastLevelPowerUpUseCount
        LastLevelTotalPowerUpUseCount LastLevelInterstitialWatchCount LastLevelTotalInterstitialWatchCount
        LastLevelRewardedVideoWatchCount LastLevelTotalRewardedVideoWatchCount LastLevelFreezeBoosterCount
        LastLevelHammerBoosterCount LastLevelMagnetBoosterCount LastLevelAdRevenue LastLevelTotalAdRevenue
        LastLevelPaymentRevenue LastLevelTotalPaymentRevenue LocalServerEventOrder
        LastLevelStartServerEventSentLevelId LastLevelSuccessServerEventSentLevelId
        LastAPIRequestCheckServerEventSentLevelId LastRateUsWasOpenedOnLevelId MovementSpeedABStatus
        FeatureUnlockABStatus InfiniteLevelABStatus InfiniteLevelMagnetAndBombABStatus IsServerInMaintenance
        IsFirstServerSyncCompleted ShouldServerSyncRequestDeviceIdOverride IsPayer IsAdsRemoved
        IsTierSystemResetAfterLevel50 IsFirstInterstitialShown IsPlayValueEventSent IsSignupEventSent IsGameRated
        IsSignedInWithFacebook IsSignedInWithApple IsSignedInWithGoogle IsVibrationActive IsFirstInAppOfferShown
        IsLastLevelSucceedLevel IsLastLevelMaxAchievedLevel IsFeaturesUnlockable CurrentAnalyticsFunnelEventType
        LastPurchasedInAppOfferType UserDeviceInfo UserLocationInfo RingTossData FenwaPassData RiverRushData
        CurrentLevelData UserProfileData LevelRetentionDataList EarnedServerSupportGiftList
        WaitingServerSyncTypesList PurchasedProductTypes PurchasedInAppOfferTypes ftueTypesEncounteredList
        """;

    /// <summary>
    /// Counting on from int.MaxValue would overflow, so the number is brought down to 1,000,000,000
    /// and the win adds one. The season and the race are joined so that the win is also played with
    /// both of them running.
    /// </summary>
    [Fact]
    public void ALevelNumberTooHighToCountOnFromIsLowered()
    {
        using var game = TestGame.Start(user => user.JoinSeason());
        game.User.CurrentLevelId = int.MaxValue;
        // The assignment above changes just the user in memory. Without this save the restart
        // would load the old level number and the test would prove nothing.
        Registry.UserController.SaveUserDataToLocal();
        game.Restart();

        game.JoinRace();
        game.EnterLevel();
        game.WinLevel();

        Assert.Equal(1_000_000_001, game.User.CurrentLevelId);
    }

    [Fact]
    public void AFirstStartStoresACompleteNewPlayer()
    {
        using var game = LoadRecord(null);

        // The raw text is parsed here because a deserialized user would hide a missing key or a
        // changed order.
        using var stored = JsonDocument.Parse(game.Device.Settings.GetString("current_user"));
        Assert.Equal(
            StoredKeys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
            stored.RootElement.EnumerateObject().Select(key => key.Name)
        );
        var user = game.StoredUser;
        // Comparing for equality works because LoadRecord stops in the frame that loads the
        // record, before the clock has moved on by a second.
        var now = Registry.TimeController.GetClientUTCTimestampInSeconds();
        Assert.True(Users.IsFirstOpening);
        Assert.True(Guid.TryParse(user.LocalUserId, out _));
        Assert.Matches(@"^Player\d{5}$", user.Nickname);
        Assert.Matches(@"^User\d{6}$", user.UserProfileData.ProfileName);
        Assert.Equal(
            (1000, 5, 2, 2, 2),
            (user.GoldAmount, user.EnergyAmount, user.FreezeAmount, user.HammerAmount, user.MagnetAmount)
        );
        Assert.Equal(
            (1, 1, 1, 1),
            (user.CurrentLevelId, user.CurrentLevelData!.levelId, user.SessionCount, user.ConsecutiveSessionCount)
        );
        Assert.Equal(
            (now, now, now, now),
            (user.FirstOpenTimestamp, user.RegisterTimestamp, user.LastLoginTimestamp, user.LastCloseAppTimestamp)
        );
        // Reset days are stored as whole days since the Unix epoch, which is seconds divided by
        // 86400.
        Assert.Equal(now / 86400, user.LastDailyTotalLevelFailCountResetDay);
        Assert.Equal("android", user.UserDeviceInfo.devicePlatform);
        // The key is written even when there is no data, since StoredKeys lists it.
        Assert.Null(user.RiverRushData);
    }

    /// <summary>
    /// A missing key reads as zero and does not get a new player's value, so gold is 0 and not
    /// 1000. Values the game cannot run on are repaired: -3 lives become 5, the missing level
    /// becomes 1 and an empty user id is filled in. A null list must still answer lookups, and a
    /// key the record no longer knows is dropped at the next save.
    /// </summary>
    [Fact]
    public void AnOlderRecordIsRepairedAndItsMissingKeysReadAsZero()
    {
        using var game = LoadRecord(
            """{"EnergyAmount":-3,"Retired":1,"PurchasedProductTypes":[310],"ftueTypesEncounteredList":null}"""
        );

        var user = game.StoredUser;
        Assert.False(Users.IsFirstOpening);
        Assert.Equal((0, 0, false), (user.GoldAmount, user.HammerAmount, user.IsVibrationActive));
        Assert.Equal((5, 1), (user.EnergyAmount, user.CurrentLevelId));
        Assert.NotEmpty(user.LocalUserId);
        Assert.Equal([ProductTypes.FenwaPass], user.PurchasedProductTypes);
        Assert.False(Users.IsFTUETypeFoundBefore(FTUEDimTypes.BoxObstacle));
        Assert.DoesNotContain("Retired", game.Device.Settings.GetString("current_user"));
    }

    /// <summary>
    /// Negative stocks are raised to 0 before anything is added, so earning 20 gives 20 and not
    /// -50. Lives are treated differently: below zero they go back to five.
    /// </summary>
    [Fact]
    public void AStockStoredBelowZeroStartsAtZeroAndCanGrow()
    {
        using var game = LoadRecord("""{"GoldAmount":-70,"FreezeAmount":-1,"HammerAmount":-2,"MagnetAmount":-3}""");

        Users.EarnGold(20);

        var user = game.StoredUser;
        Assert.Equal((20, 0, 0, 0), (user.GoldAmount, user.FreezeAmount, user.HammerAmount, user.MagnetAmount));
    }

    /// <summary>
    /// Level 50 is the last one that keeps its tier, and 51 is the first to lose it. The flag is
    /// set for the player at level 50 as well, so passing that level later does not cost the tier,
    /// and a record that already has the flag is left alone.
    /// </summary>
    [Theory]
    [InlineData(50, false, 3)]
    [InlineData(51, false, 0)]
    [InlineData(51, true, 3)]
    public void TheTierIsResetOnceForPlayersPastLevel50(int level, bool wasMigrated, int tier)
    {
        // Three keys are enough, as the others read as zero and are repaired on loading.
        using var game = LoadRecord(
            JsonSerializer.Serialize(
                new
                {
                    CurrentLevelId = level,
                    UserLevelDifficultyTier = 3,
                    IsTierSystemResetAfterLevel50 = wasMigrated,
                }
            )
        );

        Assert.Equal(tier, game.StoredUser.UserLevelDifficultyTier);
        Assert.True(game.StoredUser.IsTierSystemResetAfterLevel50);
    }

    /// <summary>
    /// Damage includes a text that breaks off, a value of the wrong type, and a bare null, which is
    /// valid JSON but holds no record. The rejected text is kept under its own key and the gold
    /// comes from the copy saved by the earlier run.
    /// </summary>
    [Theory]
    [InlineData("{\"GoldAmount\":12")]
    [InlineData("{\"GoldAmount\":\"plenty\"}")]
    [InlineData("null")]
    [InlineData("")]
    public void ADamagedRecordIsKeptAsideAndTheLastGoodCopyIsUsed(string damaged)
    {
        using var game = LoadRecord(null);
        Users.SetGold(4321);
        // Relaunch returns before the new run has loaded its record, which leaves time to swap in
        // the damaged text. Planted before the relaunch, it could be overwritten by a save of the
        // old run.
        game.Relaunch();
        game.Device.Settings.SetString("current_user", damaged);

        game.WaitForRecord();

        Assert.Equal(4321, game.StoredUser.GoldAmount);
        Assert.False(Users.IsFirstOpening);
        // The fallback "absent" keeps a key that was never written from passing for a kept text.
        Assert.Equal(damaged, game.Device.Settings.GetString(UserStore.DamagedKey, "absent"));
    }

    /// <summary>
    /// With no earlier run there is no copy to fall back on, so the player starts anew with 1000
    /// gold, and the unreadable text is still kept.
    /// </summary>
    [Fact]
    public void ADamagedRecordWithoutAGoodCopyStartsANewPlayer()
    {
        using var game = LoadRecord("{oops");

        Assert.True(Users.IsFirstOpening);
        Assert.Equal(1000, game.StoredUser.GoldAmount);
        Assert.Equal("{oops", game.Device.Settings.GetString(UserStore.DamagedKey));
    }

    /// <summary>
    /// No save is called here, so each setter has to store its data itself. The strict comparison
    /// also fails on extra members, and the sample covers nested lists, a fraction and a letter
    /// outside ASCII.
    /// </summary>
    [Fact]
    public void NestedRecordsSurviveBeingStored()
    {
        using var game = LoadRecord(null);
        var rival = new LeaderboardPlayerDataDTO("a", "b", new ProfileData { ProfileName = "Zoë" }, "tr");
        Users.SetRingTossData(
            new RingTossData
            {
                RingTossLeaderboard = new() { ringTossLeaderboardDataArr = [new(rival, 1, 2, 3, 4, 5, 0.7f)] },
                RingTossObjectives = [new(10, new RingTossReward(RingTossItemTypes.Magnet, 2)) { CollectAmount = 4 }],
            }
        );
        Users.SetRiverRushData(new RiverRushData { RiverRushUserData = [new() { IsMe = true }] });
        Users.SetFenwaPassData(new FenwaPassData("season", 99) { FreeRewardClaimIndexList = [0, 2] });

        Assert.Equivalent(game.User, game.StoredUser, strict: true);
    }

    /// <summary>
    /// An absence of 600 seconds is the shortest that counts. A relaunch raises SessionCount
    /// whatever its length, while returning to a running game leaves it at 2. The consecutive count
    /// goes 1, 2, 3 for two long absences and stays at 1 for two short ones, which is what 2 *
    /// sessions - 1 gives.
    /// </summary>
    [Theory]
    [InlineData(599, 1)]
    [InlineData(600, 2)]
    public void TenMinutesAwayBeginANewConsecutiveSession(int absence, int sessions)
    {
        using var game = LoadRecord(null);
        game.Relaunch(TimeSpan.FromSeconds(absence));
        game.WaitForRecord();
        Assert.Equal((2, sessions), (game.StoredUser.SessionCount, game.StoredUser.ConsecutiveSessionCount));

        game.LeaveFor(TimeSpan.FromSeconds(absence));
        Assert.Equal((2, 2 * sessions - 1), (game.StoredUser.SessionCount, game.StoredUser.ConsecutiveSessionCount));
    }

    [Fact]
    public void WorkThatWaitsForTheRecordFindsItRepaired()
    {
        using var game = TestGame.Launch();
        List<int> livesSeen = [];
        // Users is reached through the registry, so the callbacks are attached once the
        // controllers exist but before the record is loaded.
        ControllerManager.OnInitialized += () =>
        {
            Users.OnUserDataLoaded += () => Users.WhenLoaded(NoteLives);
            Users.WhenLoaded(NoteLives);
        };

        game.WaitForRecord();
        Users.WhenLoaded(NoteLives);

        // One entry comes from a callback queued before loading, one from a callback added during
        // the loaded event and one from a call made afterwards. A value other than 5 would mean
        // that a callback ran before the record was ready.
        Assert.Equal([5, 5, 5], livesSeen);

        void NoteLives() => livesSeen.Add(Users.GetEnergyAmount());
    }
}
