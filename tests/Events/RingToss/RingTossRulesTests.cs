/*
 * Pins down the rules of Ring Toss by calling its controller directly and reading back what it
 * holds or what the user's save contains. Most tests start a game through RingTossPlay, move its
 * clock or earn rings, and then compare counts, ranks or rewards. The leaderboard tests write into
 * the controller's live rows to set up a standing. The remote track tests write a config file and
 * restart, because the track is taken up when the game starts.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Events.RingTossPlay;

namespace FenwaDrift.Tests.Events;

public class RingTossRulesTests
{
    /// <summary>
    /// Fetched anew on each use, so that a reset between two reads is seen. The tests also write
    /// through it, which works only while the controller hands out its own list.
    /// </summary>
    private static List<RingTossLeaderboardDataDTO> Rows => RingToss.GetRingTossLeaderboardDataList()!;

    /// <summary>
    /// The times are local. Events turn over at 11:00 on Friday and Monday, and the duration is
    /// that of the whole event, not of the time left: one second before Friday's end it is still 4
    /// days. On Sunday the 8th the Monday end is passed over for Friday the 13th, yet the duration
    /// stays at 4.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03 12:00:00", "2026-03-06 11:00", 4)]
    [InlineData("2026-03-06 10:59:59", "2026-03-06 11:00", 4)]
    [InlineData("2026-03-06 11:00:01", "2026-03-09 11:00", 3)]
    [InlineData("2026-03-07 09:00:00", "2026-03-09 11:00", 3)]
    [InlineData("2026-03-08 09:00:00", "2026-03-13 11:00", 4)]
    public void AnEventEndsOnFridayOrMondayByTheLocalClock(string now, string end, int days)
    {
        using var game = StartUnlocked();
        var offset = TimeSpan.FromHours(-8);
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("west", offset, null, null);
        // Subtracting the negative offset adds eight hours, so local 10:59:59 becomes 18:59:59
        // UTC. The finish timestamp below still reads as 11:00, because it holds local wall time.
        game.Clock.UtcNow = DateTime.SpecifyKind(DateTime.Parse(now) - offset, DateTimeKind.Utc);

        RingToss.ResetRingTossData();

        var data = game.StoredUser.RingTossData!;
        Assert.Equal(DateTime.Parse(end), TimeController.TimeStampToUniversalDateTime(data.RingTossFinishTimestamp));
        Assert.Equal(days * 86_400, data.RingTossTotalEventDuration);
    }

    /// <summary>
    /// The ladder is 1, 5, 10, 20, 100 and then stays at 100, multiplied by 1, 3 or 5 for the
    /// difficulty. The third win at difficulty 2 thus gives 10 * 3 = 30. Difficulties outside 1 to
    /// 3 count as the nearest one.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 5, 10, 20, 100, 100 })]
    [InlineData(2, new[] { 3, 15, 30, 60, 300, 300 })]
    [InlineData(3, new[] { 5, 25, 50, 100, 500, 500 })]
    [InlineData(0, new[] { 1, 5 })]
    [InlineData(9, new[] { 5, 25 })]
    public void WinsInARowEarnMoreAndMoreRings(int difficulty, int[] rings)
    {
        using var game = StartJoined();

        foreach (var expected in rings)
        {
            RingToss.IncreaseRingTossCollectTargetAmountTierOnSuccessfulGameplayIfRequired(difficulty);
            Assert.Equal(expected, Registry.SessionDataController.LastGameplayRingTossTargetCollectAmount);
        }

        Assert.Equal(rings.Sum(), RingToss.GetRingTossUserCollectedTargetCount());
        Assert.Equal(rings.Sum(), game.StoredUser.RingTossData!.RingTossObjectives.Sum(step => step.CollectAmount));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(100)]
    public void AWinCountsForNothingWithTheClockSetBackOrAfterTheEnd(int hours)
    {
        using var game = StartJoined();
        game.EarnRings(3);

        game.Clock.UtcNow += TimeSpan.FromHours(hours);
        game.EarnRings(50);

        // Neither the rings nor the streak may move: both keep what the first win gave them.
        Assert.Equal(
            (3, 1),
            (RingToss.GetRingTossUserCollectedTargetCount(), RingToss.GetRingTossCollectTargetAmountTier())
        );
    }

    [Fact]
    public void RingsEarnedBeforeStartAreDroppedByTheNextTap()
    {
        using var game = StartUnlocked();
        game.Tap("ring-toss");
        game.Tap("close");
        game.EarnRings(7);
        Assert.Equal(7, RingToss.GetRingTossUserCollectedTargetCount());
        // Rings earned before the start are counted, but there is no streak to lose yet, so no
        // warning is due.
        Assert.False(RingToss.ShouldShowRingTossFailConfirmation());

        game.JoinRingToss();

        Assert.Equal(
            (0, 0),
            (RingToss.GetRingTossTotalObjectiveCollectAmount(), RingToss.GetRingTossCollectTargetAmountTier())
        );
    }

    [Fact]
    public void ANewLeaderboardHasThePlayerAmongThreeBandsOfRivals()
    {
        using var game = StartUnlocked();
        // Rivals are random, so the rules are checked on 40 fresh leaderboards.
        for (var i = 0; i < 40; i++)
        {
            RingToss.ResetRingTossData();
            RingToss.ReorderRingTossLeaderboard();

            Assert.Equal(Enumerable.Range(1, 50), Rows.Select(row => row.rank));
            Assert.InRange(RingToss.GetRingTossUserRank(), 10, 40);
            var bands = Rows.Where(row => row != RingToss.GetRingTossUserLeaderboardData())
                .Select(row =>
                    row.targetTargetCount switch
                    {
                        >= 2200 and <= 8500 => 'B',
                        >= 400 and <= 1200 => 'a',
                        >= 1 and <= 160 => 'w',
                        _ => '?',
                    }
                );
            // The lookahead demands all 49 rivals, and the letters must come in rank order. With 1
            // or 2 at the top and 29 to 39 at the bottom, the middle band holds 8 to 19. A target
            // between the bands becomes '?' and fails the match.
            Assert.Matches("^(?=.{49}$)B{1,2}a+w{29,39}$", string.Concat(bands));
        }
    }

    /// <summary>
    /// Rings are target * elapsed share * pace, here with an event of 96 hours: 48 hours left gives
    /// 1000 * 0.5 * 0.9 = 450. Halves round to the even number, so 400.5 becomes 400 and 401.5
    /// becomes 402. The share may pass 1 before the pace is applied (1.25 * 0.6 = 0.75), but the
    /// result stays between 0 and the target. A row that has waited less than 7200 seconds keeps
    /// its 77.
    /// </summary>
    [Theory]
    [InlineData(48, 1000, 0.9f, 7200, 450)]
    [InlineData(48, 801, 1f, 7200, 400)]
    [InlineData(48, 803, 1f, 7200, 402)]
    [InlineData(48, 1000, 1f, 7199, 77)]
    [InlineData(100, 1000, 1f, 7200, 0)]
    [InlineData(-24, 1000, 0.6f, 7200, 750)]
    [InlineData(0, 1000, 1.1f, 7200, 1000)]
    public void ARivalsRingsFollowTheClockAtItsOwnPace(int hoursLeft, int target, float pace, int waited, int rings)
    {
        using var game = StartJoined();
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        // The argument is in seconds, and a negative one puts the finish in the past.
        RingToss.SetRingTossFinishToLastMinute(hoursLeft * 3600);
        var now = Registry.TimeController.GetClientTimestampInSeconds();
        // The same object goes into the list and into the variable, so the assertion sees what the
        // update did to the row.
        var rival = Rows[0] = new(Rows[0].leaderboardPlayerData, 1, target, 77, 7200, now - waited, pace);

        RingToss.UpdateRingTossLeaderboardPlayersAccordingPassedTime();

        Assert.Equal(rings, rival.collectedTargetCount);
    }

    [Fact]
    public void ThePlayersRowWinsTiesAndFollowsTheProfile()
    {
        using var game = StartJoined();
        (Rows[0].collectedTargetCount, Rows[1].collectedTargetCount) = (300, 301);

        RingToss.IncreaseRingTossUserCollectedTargetCount(300);
        game.Restart();
        Registry.UserController.SetProfileData(new ProfileData { ProfileName = "Marigold" });

        var stored = game.StoredUser.RingTossData!.RingTossLeaderboard!.ringTossLeaderboardDataArr;
        // The player's 300 goes ahead of the rival's 300 but behind 301, hence rank 2.
        Assert.Equal([301, 300, 300], stored.Take(3).Select(row => row.collectedTargetCount));
        Assert.Equal((2, "Marigold"), (stored[1].rank, stored[1].leaderboardPlayerData.profileData!.ProfileName));
    }

    [Fact]
    public void RingsFillTheTrackInOrderAndPassedRewardsMergeByKind()
    {
        using var game = StartJoined();
        game.EarnRings(30);
        // The first objectives ask for 5, 10 and 20, so 30 rings fill two and leave 15 in the
        // third. The current objective is still 0, the first unpaid one, while the active one
        // being filled is already 2.
        Assert.Equal([5, 10, 15, 0], RingToss.GetRingTossObjectives()!.Take(4).Select(step => step.CollectAmount));
        Assert.Equal((0, 2), (RingToss.GetRingTossCurrentObjectiveIndex(), RingToss.GetRingTossActiveObjectiveIndex()));
        Assert.Equal(1, RingToss.GetObjectiveIndexDifference(2, 30));

        game.EarnRings(305);
        RingToss.SetLastRingTossObjectiveIndex(2);
        RingToss.ClaimAvailableRingTossObjectiveRewards();

        Assert.Equal(
            [(RingTossItemTypes.Gold, 1750), (RingTossItemTypes.Energy, 30)],
            RingToss.GetRingTossObjectiveRewardsBetweenIndexes(merge: true)!.Select(r => (r.RewardType, r.RewardAmount))
        );
    }

    [Fact]
    public void AStoredObjectiveIndexBelowTheTrackCountsAsItsStart()
    {
        using var game = StartJoined();
        game.EarnRings(30);

        RingToss.SetLastRingTossObjectiveIndex(int.MinValue);

        Assert.Equal(0, RingToss.GetLastRingTossObjectiveIndex());
    }

    [Theory]
    [InlineData(RingTossItemTypes.Gold, 10_000, "10 000")]
    [InlineData(RingTossItemTypes.Gold, 1500, "1500")]
    [InlineData(RingTossItemTypes.Magnet, 1, "x1")]
    [InlineData(RingTossItemTypes.InfiniteEnergy, 1800, "30m")]
    [InlineData(RingTossItemTypes.GachaChestGold, 0, "")]
    public void AmountsAreWrittenByTheirKind(RingTossItemTypes kind, int amount, string text)
    {
        using var stage = new TestStage();

        Assert.Equal(text, new RingTossController().GetRingTossItemAmountText(kind, amount));
    }

    /// <summary>
    /// The remote entries ask for 1 to 20 rings and the first objective then asks for 20, so the
    /// last entry comes first on the track. Null entries are dropped before counting: 20 real ones
    /// and a null pass, 19 and a null do not. The 3 rings earned earlier survive on either track.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "", 20, RingTossItemTypes.Hammer, null)]
    [InlineData(20, 1, "", 20, RingTossItemTypes.Hammer, null)]
    [InlineData(19, 1, "", 5, RingTossItemTypes.Gold, "it has 19 objectives once the 1 missing are passed over,")]
    [InlineData(19, 0, "", 5, RingTossItemTypes.Gold, "it has 19 objectives, and the track has 20.")]
    [InlineData(21, 0, "", 5, RingTossItemTypes.Gold, "it has 21 objectives")]
    [InlineData(20, 0, "{", 5, RingTossItemTypes.Gold, "it is not a RingTossRewardConfig.")]
    public void OnlyAWholeRemoteTrackReplacesTheRunningOneAndAnotherIsLoggedOnce(
        int count,
        int missing,
        string damage,
        int rings,
        RingTossItemTypes kind,
        string? logged
    )
    {
        using var game = StartJoined();
        game.EarnRings(3);

        RestartWithRemoteTrack(game, count, _ => (int)RingTossItemTypes.Hammer, damage, missing);
        game.VisitProgressPage();

        var first = RingToss.GetRingTossObjectiveByIndex(0)!;
        Assert.Equal((3, rings, kind), (first.CollectAmount, first.RequiredCollectAmount, first.Reward.RewardType));
        var lines = game.Log.FindAll(entry => entry.Message.Contains(ConfigKeys.RingTossConfigJson));
        Assert.Equal(logged is null ? 0 : 1, lines.Count);
        // With no log line expected the list is empty, so the null text is never used.
        Assert.All(lines, line => Assert.Contains(logged!, line.Message));
        Assert.All(lines, line => Assert.EndsWith("The default track stands.", line.Message));
    }

    [Theory]
    [InlineData((int)RingTossItemTypes.GachaChestGold)]
    [InlineData((int)RingTossItemTypes.BonusBank)]
    [InlineData(99)]
    public void ARewardThatCannotBePaidStaysCurrentAndBreaksNoScreen(int kind)
    {
        using var game = StartJoined();
        RestartWithRemoteTrack(game, 20, rings => rings == 19 ? kind : (int)RingTossItemTypes.Hammer);
        var hammers = Purse.Hammer;
        // Exactly fills the first three objectives. The first and third pay two hammers each, and
        // the second, which cannot be paid, remains the current one.
        game.EarnRings(20 + 19 + 18);

        game.VisitProgressPage();
        game.Tap("ring-toss");
        game.Tap("objectives");
        game.WaitFor<RingTossObjectivesPopup>();

        Assert.Equal((1, hammers + 4), (RingToss.GetRingTossCurrentObjectiveIndex(), Purse.Hammer));
    }

    /// <summary>The document's entries ask for 1, 2, 3... rings, and each pays two of its kind.</summary>
    /// <param name="missing">How many null entries stand before the last.</param>
    private static void RestartWithRemoteTrack(
        TestGame game,
        int count,
        Func<int, int> kindOf,
        string damage = "",
        int missing = 0
    )
    {
        var entries = Enumerable
            .Range(1, count)
            .Select(rings => $$"""{"itemType":{{kindOf(rings)}},"rewardAmount":2,"RequiredCollectAmount":{{rings}}}""")
            .ToList();
        entries.InsertRange(count - 1, Enumerable.Repeat("null", missing));
        // The track is itself a JSON text inside the config's JSON, and a leading "{" is enough to
        // make it unreadable.
        var json = $$"""{{damage}}{"ringTossRewards":[{{string.Join(',', entries)}}]}""";
        File.WriteAllText(
            Path.Combine(game.Device.DataFolder, LocalRemoteConfig.FileName),
            RecordJson.Write(new Dictionary<string, string> { [ConfigKeys.RingTossConfigJson] = json })
        );
        game.Restart(TimeSpan.FromHours(2));
    }
}
