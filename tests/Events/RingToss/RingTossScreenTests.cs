/*
 * Follows Ring Toss as the player sees it: the menu bar, the progress page, its leaderboard and
 * tooltips, and the handover to the result page. The tests tap named buttons and let game time
 * run, since captions and bars change over several frames. Where a standing or an ending is
 * needed, they set it through the controller first and then look at the screen.
 */
using static FenwaDrift.Tests.Events.RingTossPlay;

namespace FenwaDrift.Tests.Events;

public class RingTossScreenTests
{
    [Fact]
    public void TheBarAppearsAtLevel20AndFollowsThePhases()
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 19);
        Assert.Null(game.Find<MenuRingTossBarUI>());
        Registry.UserController.SetCurrentLevelId(20);
        game.Restart();
        Assert.Equal("START", game.RingTossBar.Caption);

        game.JoinRingToss();
        Assert.Equal("2d 22h", game.RingTossBar.Caption);
        var finishes = 0;
        RingToss.OnRingTossFinish += () => finishes++;
        RingToss.SetRingTossFinishToLastMinute(3);
        // Runs two seconds past the finish, so a finish event raised again on later frames would
        // be counted.
        game.Run(5);

        Assert.Equal(("FINISHED", 0f), (game.RingTossBar.Caption, game.RingTossBar.Progress));
        Assert.Equal(1, finishes);
    }

    /// <summary>
    /// The ladder has steps 0 to 4. The last shown step starts at 2, which is neither expected
    /// value, so the page itself must have written the result.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(7, 4)]
    public void AStoredStreakOffTheLadderShowsAsItsNearestStep(int stored, int shown)
    {
        using var game = TestGame.Start(user => user.CurrentLevelId = 20);
        game.JoinRingToss();
        var data = game.User.RingTossData!;
        (data.RingTossCollectTargetAmountTier, data.LastRingTossCollectTargetAmountTier) = (stored, 2);

        game.Tap("ring-toss");
        game.Run(3);

        Assert.Equal(shown, data.LastRingTossCollectTargetAmountTier);
    }

    /// <summary>
    /// Objectives of 5, 10 and 20 turn 16 rings into 1/20 with two rewards passed, which brings the
    /// popup. With 9 rings only one reward is passed and no popup comes.
    /// </summary>
    [Theory]
    [InlineData(3, "3/5", false)]
    [InlineData(9, "4/10", false)]
    [InlineData(16, "1/20", true)]
    [InlineData(20_000, "Completed!", true)]
    public void TheObjectiveBarCatchesUpOnceAndSeveralRewardsGetAPopup(int rings, string caption, bool hasPopup)
    {
        using var game = StartJoined();
        game.EarnRings(rings);

        game.Tap("ring-toss");
        Assert.DoesNotContain(caption, game.Texts);
        game.Run(24);
        Assert.Contains(caption, game.Texts);
        game.Tap("close");
        Assert.Equal(hasPopup, game.Find<RewardsPopup>() is not null);
        game.ClaimPopups();

        game.Tap("ring-toss");
        // On the second visit the caption is right at once, because the first visit has stored
        // what was shown.
        Assert.Contains(caption, game.Texts);
        Assert.Equal(1, game.StoredUser.RingTossData!.LastRingTossCollectTargetAmountTier);
        game.Tap("close");
        Assert.Null(game.Find<RewardsPopup>());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(12, true)]
    [InlineData(30, true)]
    [InlineData(50, true)]
    public void TheListOpensAtThePlayerWhoIsPinnedOnlyWhileOutOfSightBelow(int rank, bool isPinnedAtTop)
    {
        using var game = StartJoined();
        var rivals = RingToss.GetRingTossLeaderboardDataList()!.Where(row => row.targetTargetCount > 0);
        foreach (var rival in rivals.Take(rank - 1))
            rival.collectedTargetCount = 2;
        // One ring puts the player just behind the rivals who were given two: for rank 12, behind
        // eleven.
        RingToss.IncreaseRingTossUserCollectedTargetCount(1);

        game.Tap("ring-toss");
        var list = game.WaitFor<RingTossLeaderboardList>();
        var pinned = game.WaitFor<RingTossProgressPage>().Descendants<Element>().Single(e => e.Name == "pinned-row");
        Assert.True(list.WorldRect.Contains(list.RowAt(rank - 1)!.WorldPosition));
        Assert.False(pinned.IsActiveInTree);

        game.TurnWheel(list.WorldRect.Center, 60);
        game.Run(1);
        Assert.Equal((0, isPinnedAtTop), (list.Offset, pinned.IsActiveInTree));
    }

    [Fact]
    public void OneTooltipShowsAtATimeUntilItsTimeIsUpOrTheListIsTouched()
    {
        using var game = StartJoined();
        game.Tap("ring-toss");
        // SingleOrDefault throws if two tooltips show at the same time.
        string? Tooltip() => game.Texts.SingleOrDefault(text => text.StartsWith("Beat a level"));

        game.Tap("tier-2");
        game.Run(1.5f);
        game.Tap("tier-4");
        // Three seconds after the first tap a tooltip is still up, so the second tap must have
        // started its own time, which ends within 2.5 seconds.
        game.Run(1.5f);
        Assert.Equal("Beat a level to collect 100 rings!", Tooltip());
        game.Run(1);
        Assert.Null(Tooltip());

        game.Tap("tier-0");
        game.TapAt(new Vector2(0, -600));
        Assert.Null(Tooltip());
    }

    [Theory]
    [InlineData("objectives", false)]
    [InlineData("info", true)]
    public void AnEventThatEndsOnTheProgressPageHandsOverToItsResult(string button, bool popupStays)
    {
        using var game = StartJoined();
        game.Tap("ring-toss");
        game.Tap(button);

        RingToss.SetRingTossFinishToLastMinute(2);
        game.WaitFor<RingTossResultPage>(withinSeconds: 4);
        game.Step();

        Assert.Null(game.Find<RingTossProgressPage>());
        Assert.Equal(popupStays, Registry.PopupController.IsPopupActive());
    }

    [Fact]
    public void StartingAnEventThatHasJustEndedOpensNoPage()
    {
        using var game = StartUnlocked();
        game.Tap("ring-toss");
        // The event ends while its start popup is still open, so the tap on Start comes too late
        // to lead to a page.
        RingToss.FinishRingToss();

        game.Tap("Start");

        Assert.True(game.StoredUser.RingTossData!.IsRingTossStarted);
        Assert.False(Registry.PageController.IsPageActive());
    }
}
