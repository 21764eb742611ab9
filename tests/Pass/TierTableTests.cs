/*
 * Checks how a reward table is read and how badges are counted against it. Tables reach the game
 * through the device's remote config; without one, the shipped table of 31 tiers and 300 badges
 * applies. SmallTable keeps the sums short: its tiers open at 0, 10, 20 and 35 badges in total,
 * since each tier's number counts from the tier before. The last tests go past the final tier into
 * the bonus bank and merge what was left unclaimed.
 */
using static FenwaDrift.Game.Pass.FenwaPassItemTypes;
using static FenwaDrift.Tests.Pass.PassPlay;

namespace FenwaDrift.Tests.Pass;

public class TierTableTests
{
    [Fact]
    public void TheShippedTableIsAFullSeason()
    {
        using var game = StartInSeason();
        var tiers = Season.GetAllFenwaPassRewardDataByIndexDict().Values.ToList();
        var badges = tiers.Select(tier => tier.unlockFrequency).ToList();

        Assert.Equal(31, tiers.Count);
        Assert.Equal((0, GoldenTicketAndFreeze), (badges[0], tiers[0].premiumItemType));
        Assert.Equal(badges.Order(), badges);
        Assert.Equal(300, Season.GetTotalRewardProgress());
        // Holds for the free and the premium track alike: no tier pays nothing, and three
        // different kinds of chest turn up.
        Assert.All(
            [true, false],
            isFree =>
            {
                Assert.All(tiers, tier => Assert.True(tier.AmountOf(isFree) >= 1));
                Assert.Equal(
                    3,
                    tiers.Select(tier => tier.KindOf(isFree)).Where(Season.IsGachaChest).Distinct().Count()
                );
            }
        );
    }

    [Fact]
    public void MinutesBecomeSecondsOnceAndPositionsNumberTheTiers()
    {
        var lives = Tier(5, (InfiniteEnergy, 15), (InfiniteEnergy, 60));
        lives.itemIndex = 17;
        // The gap at position 1 stays a gap, so the keys are 0 and 2, and the third tier gets
        // index 2 in place of its own 17.
        using var game = StartInSeason(table: [SmallTable[0], null, lives]);
        // A second assignment must not convert again: 15 minutes stay 900 seconds and don't become
        // 54000.
        Registry.FenwaPassConfigController.AssignFenwaPassDicts();
        // Changes only what this call returned. The next lookup must still give 900.
        Season.GetFenwaPassRewardDataByIndex(2).freeReward = 1;

        var tier = Season.GetFenwaPassRewardDataByIndex(2);
        Assert.Equal((2, 900, 3600), (tier.itemIndex, tier.freeReward, tier.premiumReward));
        Assert.Equal([0, 2], Season.GetAllFenwaPassRewardDataByIndexDict().Keys);
        var outside = Season.GetFenwaPassRewardDataByIndex(-1);
        Assert.Equal((Gold, 0), (outside.itemType, outside.freeReward));
    }

    /// <summary>
    /// The first three rows fall back to the shipped table and log it; in the third the badges add
    /// up to more than an int can hold. The last two are accepted as they are, with no tiers or
    /// with an unknown kind, and page and season end must cope with them.
    /// </summary>
    [Theory]
    [InlineData("not json", 31, true)]
    [InlineData("""{"fenwaPassRewards":7}""", 31, true)]
    [InlineData("""{"fenwaPassRewards":[{"unlockFrequency":2147483647},{"unlockFrequency":9}]}""", 31, true)]
    [InlineData("{}", 0, false)]
    [InlineData("""{"fenwaPassRewards":[{"itemType":99,"freeReward":1},{"unlockFrequency":0}]}""", 2, false)]
    public void AnOddRemoteTableBreaksNeitherPageNorSeasonEnd(string json, int tierCount, bool isLogged)
    {
        using var game = TestGame.Start(user => user.JoinSeason(badges: 2), DeviceWithTable(json));
        Assert.Equal(tierCount, Season.GetAllFenwaPassRewardDataByIndexDictCount());
        Assert.Equal(isLogged, game.Log.Any(entry => entry.Message.Contains("malformed")));

        game.OpenPass();
        game.Tap("back");
        game.PassSeasonEnd();
        game.Tap("Go");
        game.Run(1);
    }

    /// <summary>
    /// A tier that is exactly full stays current: 10 badges give index 1 with progress 10, and the
    /// 11th moves on to index 2 with progress 1. Past the table, 48 badges are 13 beyond 35, which
    /// shows as 3 towards the bank's next 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(9, 1, 9, 1)]
    [InlineData(10, 1, 10, 2)]
    [InlineData(11, 2, 1, 2)]
    [InlineData(34, 3, 14, 3)]
    [InlineData(35, 3, 0, 4)]
    [InlineData(48, 4, 3, 4)]
    public void BadgesFillOneTierAfterAnother(int badges, int index, int progress, int claimable)
    {
        using var game = StartInSeason(badges, table: SmallTable);

        Assert.Equal(index, Season.GetFenwaPassCurrentRewardIndex());
        Assert.Equal(progress, Season.GetFenwaPassCurrentRewardProgressForIndex(index));
        Assert.Equal(claimable, Season.GetTotalClaimableRewardCount());
    }

    [Fact]
    public void BadgesBeyondTheLastTierFillTheBankUpToItsCap()
    {
        using var game = StartInSeason(badges: 299);
        Assert.False(Season.IsFenwaPassBonusBankUnlocked());
        Assert.Equal(30, Season.GetTotalClaimableRewardCount());

        // The amounts add up from 299, and every full 10 beyond 300 pays 100 Gold. 309 badges pay
        // nothing, 310 pay 100, 1299 pay 9900, and 1799 would pay 14900 but stop at the cap of
        // 10000.
        foreach (
            var (badges, gold, title) in new[]
            {
                (10, 0, "9/10"),
                (1, 100, "0/10"),
                (989, 9900, "9/10"),
                (500, 10000, "Success!"),
            }
        )
        {
            Season.IncreaseFenwaPassCurrentProgress(badges);
            Assert.Equal(
                (gold, title),
                (Season.GetBonusBankGoldClaimCount(), Season.GetBonusBankProgressTitleByIndex(31))
            );
        }
        Assert.Equal(31, Season.GetTotalClaimableRewardCount());
        // The stored count isn't capped, only the Gold it pays.
        Assert.Equal(1499, game.StoredUser.FenwaPassData!.BonusBankClaimCount);
    }

    [Fact]
    public void LeftoversAreMergedByKindWithTheChestsLast()
    {
        using var game = StartInSeason(badges: 35, table: SmallTable);
        Registry.UserController.SetFenwaPassIsPremiumPurchased(true);

        // Gold is 100 + 50 from the free track and 200 from premium. Freeze is 1 from its own tier
        // and 2 from the golden ticket, which is why leaving out the ticket below gives 1.
        Assert.Equal(
            "Gold 350, Freeze 3, Hammer 2, premium GachaChest2, GachaChest1 1",
            Describe(Season.GetFenwaPassNotClaimedRewards())
        );
        Assert.Equal(
            "Gold 350, Freeze 1, Hammer 2, premium GachaChest2, GachaChest1 1",
            Describe(Season.GetFenwaPassNotClaimedRewards([GoldenTicketAndFreeze], null, null, false))
        );
        // Only the premium track counts here. The list of kinds drops its Hammers and the ticket
        // but not its chest.
        Assert.Equal(
            "Gold 200, premium GachaChest2",
            Describe(Season.GetFenwaPassNotClaimedRewards(null, [Gold], false))
        );

        // A premium chest keeps its own entry with None on the free side, while the merged amounts
        // are all found on the free side.
        static string Describe(List<FenwaPassRewardData> rewards) =>
            string.Join(
                ", ",
                rewards.Select(r =>
                    r.itemType == None ? $"premium {r.premiumItemType}" : $"{r.itemType} {r.freeReward}"
                )
            );
    }
}
