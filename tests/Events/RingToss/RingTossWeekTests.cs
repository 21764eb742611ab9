/*
 * Plays Ring Toss events from start to payout and checks that objectives and ranks pay exactly
 * once, whether the game is closed normally or crashes. Each payout test takes the Purse before
 * the prizes and compares it with the exact sum afterwards, so a lost prize fails as surely as a
 * double one. Other tests cover what ends a win streak and how won rings reach the menu bar.
 */
using static FenwaDrift.Tests.Events.RingTossPlay;

namespace FenwaDrift.Tests.Events;

public class RingTossWeekTests
{
    /// <summary>
    /// The point at which the payout is cut off by a restart: before the first Claim, after it, or
    /// after the second one. None taps Claim once and carries on without a restart.
    /// </summary>
    public enum Interruption
    {
        None,
        OnTheResultPage,
        AfterClaim,
        WhileThePrizeFlies,
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWholeWeekPaysEveryPrizeOnce(bool crash)
    {
        // A Monday an hour after the weekly turnover, so four restarts of a day each end on Friday
        // at 12:00, an hour after the finish.
        var monday = new TestDevice { Clock = { UtcNow = new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc) } };
        using var game = StartJoined(monday);
        var before = Purse;

        // Monday to Thursday: the whole track, its end left unseen for the result page to pay.
        for (var day = 0; day < 4; day++)
        {
            game.EarnRings(500);
            game.VisitProgressPage();
            // The total comes to 4 * 500 + 3 * 1000 + 8000 = 13 000 rings, enough for first place.
            game.EarnRings(day < 3 ? 1000 : 8000);
            game.Restart(TimeSpan.FromDays(1), crash);
        }
        Assert.Equal("FINISHED", game.RingTossBar.Caption);
        game.Tap("ring-toss");
        Assert.Contains("#1", game.Texts);
        game.Tap("Claim");
        game.WaitFor<GachaChestClaimPopup>();
        game.Tap("Claim");
        game.WaitFor<RewardsPopup>();
        game.ClaimPopups();
        // Objectives and rank together pay 32 500 gold and three of each booster, and the visits
        // along the way must not change that sum.
        var onFriday = (before.Gold + 30_500 + 2000, before.Freeze + 3, before.Hammer + 3, before.Magnet + 3);
        Assert.Equal(onFriday, Purse);

        // The weekend: a fresh track, one objective, and no place among the first ten.
        game.Restart(crash: crash);
        game.JoinRingToss();
        // Six rings complete the first objective, which asks for 5, and leave one over.
        game.EarnRings(6);
        game.Restart(TimeSpan.FromDays(3), crash);
        game.Tap("ring-toss");
        Assert.False(game.CanTap("Claim"));
        game.Tap("Continue");
        Assert.Equal("START", game.RingTossBar.Caption);
        game.Restart(crash: crash);
        game.JoinRingToss();

        // Only the weekend's single objective adds to the purse, 500 gold, and the restarts since
        // Friday add nothing.
        Assert.Equal(onFriday with { Item1 = onFriday.Item1 + 500 }, Purse);
    }

    [Theory]
    [InlineData(2, Interruption.OnTheResultPage, true, 1200, 2, 2, 2)]
    [InlineData(2, Interruption.AfterClaim, false, 1200, 2, 2, 2)]
    [InlineData(2, Interruption.AfterClaim, true, 1200, 2, 2, 2)]
    [InlineData(2, Interruption.WhileThePrizeFlies, false, 1200, 2, 2, 2)]
    [InlineData(2, Interruption.WhileThePrizeFlies, true, 1200, 2, 2, 2)]
    [InlineData(4, Interruption.AfterClaim, true, 0, 0, 0, 1)]
    [InlineData(5, Interruption.OnTheResultPage, false, 0, 0, 1, 0)]
    [InlineData(10, Interruption.None, false, 0, 1, 0, 0)]
    [InlineData(11, Interruption.OnTheResultPage, true, 0, 0, 0, 0)]
    public void ARankPaysOnceWhereverTheGameIsClosed(
        int rank,
        Interruption interruption,
        bool crash,
        int gold,
        int freeze,
        int hammer,
        int magnet
    )
    {
        using var game = StartJoined();
        var before = Purse;
        game.FinishRingTossAtRank(rank);
        game.Tap("ring-toss");
        Assert.Contains($"#{rank}", game.Texts);
        if (interruption != Interruption.OnTheResultPage)
            game.Tap("Claim");
        if (interruption == Interruption.WhileThePrizeFlies)
            game.Tap("Claim");
        if (interruption != Interruption.None)
            game.Restart(TimeSpan.FromDays(1), crash);

        game.Tap("ring-toss");
        // Depending on the interruption, the tap finds either the next event or something still to
        // be claimed. In the second case the rest is claimed and the game restarted, so both paths
        // end at the start popup with the prize paid once.
        if (game.Find<RingTossStartPopup>() is null)
        {
            if (game.Find<RingTossResultPage>() is not null)
                game.Tap("Claim");
            game.ClaimPopups();
            game.Restart(crash: crash);
            game.Tap("ring-toss");
        }

        game.WaitFor<RingTossStartPopup>();
        Assert.Equal(
            (before.Gold + gold, before.Freeze + freeze, before.Hammer + hammer, before.Magnet + magnet),
            Purse
        );
    }

    /// <summary>
    /// Rank 2 pays gold and rank 4 a magnet, so both kinds of prize are checked against their mark.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void TheDiskNeverHoldsAPrizeWithoutItsMark(int rank)
    {
        var disk = new EagerDisk();
        using var game = StartJoined(new TestDevice { Settings = disk });
        game.EarnRings(5);
        game.FinishRingTossAtRank(rank);
        // Gold and magnets are part of each recorded state although only the marks are compared. A
        // write that held a prize without its mark would add a second entry with the same marks,
        // and the list would no longer have exactly three.
        HashSet<(int Gold, int Magnets, bool IsObjectivePaid, bool IsRankPaid)> written = [];
        // Attached only after the event is finished, so the writes of the setup are not recorded.
        disk.Written += () =>
        {
            var user = game.StoredUser;
            var data = user.RingTossData!;
            written.Add(
                (
                    user.GoldAmount,
                    user.MagnetAmount,
                    data.RingTossObjectives[0].IsRewardClaimed,
                    data.IsRingTossRankingRewardClaimed
                )
            );
        };

        game.Tap("ring-toss");
        game.Tap("Claim");
        game.ClaimPopups();

        // The order matters as well: the objective is marked as paid before the rank is.
        Assert.Equal(
            [(false, false), (true, false), (true, true)],
            written.Select(state => (state.IsObjectivePaid, state.IsRankPaid))
        );
    }

    [Fact]
    public void RivalsDoNotOvertakeAPrizeThatHasBeenShown()
    {
        using var game = StartJoined();
        game.FinishRingTossAtRank(10);
        game.Tap("ring-toss");
        // A target of 9000 would let the last rival climb far within the next day. The result page
        // has already been opened, though, so the rank must stay as shown.
        RingToss.GetRingTossLeaderboardDataList()![^1].targetTargetCount = 9000;
        Registry.UserController.UpdateRingTossData();

        game.Restart(TimeSpan.FromDays(1));
        game.Tap("ring-toss");

        Assert.Contains("#10", game.Texts);
    }

    [Fact]
    public void WonLevelsFlyTheirRingsIntoTheMenuBar()
    {
        using var game = StartJoined();
        game.WithoutInterstitials();
        var rings = 0;
        foreach (var multiplier in (int[])[1, 5])
        {
            // The difficulty is read on entering the level, before the win. Two levels with a
            // multiplier of 1 would give 1 + 5 = 6 rings.
            rings +=
                multiplier
                * RingToss.GetRingTossDifficultyMultiplier(game.EnterLevel().Board.Levels.GetLevelData()!.difficulty);
            game.WinLevel();
            Assert.Equal(rings, RingToss.GetRingTossUserCollectedTargetCount());
        }
        game.ClaimWin();

        game.WaitFor<RingTossMenuCollectObjectiveItemUI>();
        Assert.Contains($"+{rings}", game.Texts);
        Assert.True(Registry.MenuSceneController!.IsLocked);
        // The rings are already counted, but the bar waits for them to land.
        Assert.Equal(0, game.RingTossBar.Progress);

        // The bar first fills up for the completed objective and only then shows the next: 6 rings
        // would end at 1 of 10.
        game.WaitUntil(() => game.RingTossBar.Progress > 0.99f);
        game.WaitForMenu();
        game.Run(2);
        var active = RingToss.GetRingTossActiveObjective()!;
        Assert.Equal((float)active.CollectAmount / active.RequiredCollectAmount, game.RingTossBar.Progress, 0.001f);
        Assert.Null(game.Find<RingTossMenuCollectObjectiveItemUI>());
    }

    [Theory]
    [InlineData("time")]
    [InlineData("pause")]
    [InlineData("exit")]
    public void ALostLevelEndsTheStreakAfterAWarning(string how)
    {
        const string Warning = "You will lose your Ring Toss multiplier!";
        using var game = StartJoined();
        game.EarnRings(1);
        game.EnterLevel();
        game.MakeFirstMove();

        if (how == "exit")
        {
            game.Restart();
        }
        else
        {
            if (how == "time")
                game.LoseLevel();
            else
                game.Tap("pause");
            var wasWarned = false;
            while (game.Find<LevelFailPage>() is null)
            {
                // The streak must last through each warning and end only with the fail page.
                Assert.Equal(1, RingToss.GetRingTossCollectTargetAmountTier());
                game.Tap(how == "time" ? "close" : "Quit");
                game.Run(0.6f);
                // Collected over all rounds, since the warning shows on only some of the screens.
                wasWarned |= game.Texts.Contains(Warning);
            }
            Assert.True(wasWarned);
        }

        Assert.Equal(0, game.StoredUser.RingTossData!.RingTossCollectTargetAmountTier);
        // Losing costs the streak but not the rings already earned.
        Assert.Equal(1, RingToss.GetRingTossUserCollectedTargetCount());
    }

    [Fact]
    public void GivingUpASavedLevelInTheMenuEndsTheStreak()
    {
        using var game = StartJoined();
        game.EarnRings(1);
        Registry.GameplayProgressController.SaveGameplayProgress(
            Registry.ProjectConfigController.ProjectConfig.SaveProgressName,
            new BaseGameplayProgress(1, 2, 3, 4, 5, 6, 7.5f, true, false)
        );
        game.Restart();
        Assert.Equal(1, RingToss.GetRingTossCollectTargetAmountTier());

        // Declining to resume the saved level counts as losing it, while the event itself runs on.
        game.Tap("Cancel");

        Assert.Equal(0, RingToss.GetRingTossCollectTargetAmountTier());
        Assert.Equal("2d 22h", game.RingTossBar.Caption);
    }
}
