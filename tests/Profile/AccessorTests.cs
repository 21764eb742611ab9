/*
 * Checks the rules that the user accessors keep when they change the saved record. Each test
 * starts a game from a prepared user or from a JSON record, calls the accessors through Users and
 * mostly reads the result back from StoredUser, so a change that stayed in memory would fail.
 * Amounts, tiers, names, daily counts and lists each have their limits, and calls outside them are
 * ignored or corrected without an exception.
 */
using static FenwaDrift.Tests.Profile.ProfileTesting;

namespace FenwaDrift.Tests.Profile;

public class AccessorTests
{
    [Fact]
    public void AnAmountIsSavedThenAnnouncedThenQueuedForSync()
    {
        using var game = TestGame.Start(user => user.GoldAmount = 30);
        // Starting the game may have queued types of its own, and the count taken in the handler
        // has to start from 0.
        Registry.ServerSyncController.ClearAllServerSyncTypes();
        List<(int Difference, int Amount, int Stored, int Queued)> updates = [];
        // Notes what is stored and queued at the moment of the event. The new amount must already
        // be on disk, and the sync type must not be queued yet.
        Users.OnGoldUpdated += (difference, amount) =>
            updates.Add((difference, amount, game.StoredUser.GoldAmount, game.User.WaitingServerSyncTypesList.Count));

        // Refused without an event: more than the 30 owned, zero or negative amounts, and a sum
        // beyond what an int can hold. Only the last call changes anything.
        Users.ConsumeGold(50);
        Users.ConsumeGold(-5);
        Users.EarnGold(0);
        Users.EarnGold(-2);
        Users.EarnGold(int.MaxValue);
        Users.ConsumeGold(30);

        Assert.Equal([(-30, 0, 0, 0)], updates);
        Assert.Equal([ServerSyncTypes.Resources], game.StoredUser.WaitingServerSyncTypesList);
    }

    /// <summary>
    /// In the second row the minimum is above the maximum, so the pair is dropped for -5 to 5.
    /// Equal bounds, as in the third, are valid and pin the tier.
    /// </summary>
    [Theory]
    [InlineData(-2, 3, -2, 3)]
    [InlineData(3, -2, -5, 5)]
    [InlineData(0, 0, 0, 0)]
    public void TheTierStaysWithinTheRemoteBounds(int remoteMin, int remoteMax, int min, int max)
    {
        using var game = TestGame.Start(user => user.UserLevelDifficultyTier = 9);
        game.RestartWithRemoteConfig(
            $$"""{"min_user_difficulty_tier":{{remoteMin}},"max_user_difficulty_tier":{{remoteMax}}}"""
        );

        Assert.Equal(max, Users.GetUserLevelDifficultyTier());
        // Counts down from the bounded value and not from the stored 9: with a maximum of 3 the
        // result is 2.
        Users.DecreaseUserLevelDifficultyTier();
        Assert.Equal(Math.Max(min, max - 1), game.StoredUser.UserLevelDifficultyTier);
        Users.SetUserLevelDifficultyTier(-9);
        Assert.Equal(min, game.StoredUser.UserLevelDifficultyTier);
    }

    /// <summary>
    /// Spaces go first, then the name is cut to 14 characters, so the third row keeps letters from
    /// both words. The emoji takes two chars, the 14th and 15th, and is dropped whole instead of
    /// being split. A name with nothing left falls back to the saved one.
    /// </summary>
    [Theory]
    [InlineData("  jANE   doe", "Janedoe")]
    [InlineData("abcdefghijklmn", "Abcdefghijklmn")]
    [InlineData("abcdefg hijklmno", "Abcdefghijklmn")]
    [InlineData("abcdefghijklm😀", "Abcdefghijklm")]
    [InlineData("éMILE", "Émile")]
    [InlineData("", "Before")]
    [InlineData("   ", "Before")]
    public void ProfileNamesAreCorrected(string typed, string shown)
    {
        using var game = LoadRecord("""{"UserProfileData":{"ProfileName":"Before"}}""");

        Assert.Equal(shown, Users.GetCorrectedProfileName(typed));
    }

    [Fact]
    public void AProfileLeftWithOnlySpacesGetsADefaultName()
    {
        using var game = LoadRecord(null);

        Users.SetProfileData(new ProfileData { ProfileName = "  " });

        Assert.Matches(@"^User\d{6}$", game.StoredUser.UserProfileData.ProfileName);
    }

    [Fact]
    public void DailyLevelCountsStartOverAtLocalMidnight()
    {
        using var game = LoadRecord(null);
        // Eleven hours east, the game's clock is in the last hour before midnight. The hour added
        // below changes the local date but not the one in UTC.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), null, null);
        Users.IncreaseDailyTotalLevelPlayCount();
        Users.IncreaseDailyTotalLevelPlayCount();
        Assert.Equal(2, game.StoredUser.DailyTotalLevelPlayCount);

        game.Clock.Advance(TimeSpan.FromHours(1));
        Users.IncreaseDailyTotalLevelPlayCount();

        Assert.Equal(1, game.StoredUser.DailyTotalLevelPlayCount);
    }

    [Fact]
    public void LevelRetentionKeepsTheNewestHundredLevelsOnceEach()
    {
        using var game = LoadRecord(null);
        // Adding level 1 again moves it to the end, and the list stays at 100. Level 101 then
        // pushes out the oldest entry, which is now 2, and leaves 3 to 100, 1 and 101.
        foreach (var level in Enumerable.Range(1, 100).Append(1).Append(101))
            Users.AddLevelRetentionData(new LevelRetentionData { levelId = level });

        Assert.Equal(
            [.. Enumerable.Range(3, 98), 1, 101],
            game.StoredUser.LevelRetentionDataList.Select(entry => entry.levelId)
        );
    }

    [Fact]
    public void ClaimsAndPurchasesAreListedOnceAndClaimsNeedASeason()
    {
        // The record holds a pass without a season. Claims and premium are ignored on it, yet it
        // still gets the end of the current month as its end.
        using var game = LoadRecord("""{"FenwaPassData":{}}""");
        Users.AddFreeRewardClaimIndexToFenwaPassData(1);
        Users.SetFenwaPassIsPremiumPurchased(true);
        var blank = Users.GetFenwaPassData()!;
        Assert.Empty(blank.FreeRewardClaimIndexList);
        Assert.False(blank.IsPremiumPurchased);
        Assert.Equal(
            new DateTime(2026, 3, 31, 23, 59, 59),
            TimeController.TimeStampToUniversalDateTime(blank.EndTimestamp)
        );

        Users.SetDefaultFenwaPassData(true);
        // The second round repeats each entry, and none may be listed twice.
        for (var i = 0; i < 2; i++)
        {
            Users.AddFreeRewardClaimIndexToFenwaPassData(2);
            Users.AddPremiumRewardClaimIndexToFenwaPassData(3);
            Users.AddPurchasedProductType(ProductTypes.RemoveAds);
        }

        var stored = game.StoredUser;
        Assert.Equal([2], stored.FenwaPassData!.FreeRewardClaimIndexList);
        Assert.Equal([3], stored.FenwaPassData.PremiumRewardClaimIndexList);
        Assert.Equal([ProductTypes.RemoveAds], stored.PurchasedProductTypes);
    }
}
