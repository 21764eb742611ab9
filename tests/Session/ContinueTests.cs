/*
 * Follows a level past a loss: buying a continue, giving up, and what the loss popup offers
 * meanwhile. Tests bring about a loss by time, bomb or shut door, wait for LevelEGOPopup and then
 * press "continue" or Escape. A continue costs 900 gold and resumes the same board, so blocks
 * already gone stay gone. Some tests force the time-up from a board event, to hit the moment when
 * a block is just leaving.
 */
using static FenwaDrift.Tests.Session.SessionTesting;

namespace FenwaDrift.Tests.Session;

public class ContinueTests
{
    /// <summary>
    /// The loss and the win after it are booked as separate plays: two plays, one failure, one
    /// success. The continue takes gold from 1000 to 100 and puts 20 seconds on the empty clock.
    /// The win leaves the player with all 5 lives.
    /// </summary>
    [Fact]
    public void RunningOutOfTimeContinuingAndWinningAreTwoPlays()
    {
        using var game = Play(TwoBlocks, seconds: 30);
        game.Drag((1, 1), (1, 3));
        game.WaitFor<LevelEGOPopup>(withinSeconds: 31);
        Assert.Contains("Out of Time!", game.Texts);

        game.Tap("continue");
        Assert.Equal((100, "00:20"), (game.User.GoldAmount, Clock(game)));
        game.Drag((2, 3), (2, 1));
        game.WaitFor<LevelSuccessPage>();

        var user = game.User;
        Assert.Equal((2, 1, 1), (user.TotalLevelPlayCount, user.TotalLevelFailCount, user.TotalLevelSuccessCount));
        Assert.Equal((5, 1), (user.EnergyAmount, user.LastLevelReviveWithGoldCount));
    }

    /// <summary>
    /// The bomb goes off after about 4 of 60 seconds. Adding 20 to the remaining 56 or so would
    /// pass 60, so the clock is capped at "01:00".
    /// </summary>
    [Fact]
    public void AContinueGivesABombItsFullSecondsAndTheClockNoMoreThanTheLevelHas()
    {
        using var game = Play(TwoBlocks.Block('b', BlockObstacleStatusTypes.Bomb, counter: 4), seconds: 60);
        game.MakeFirstMove();
        game.WaitFor<LevelEGOPopup>(withinSeconds: 6);
        Assert.Contains("TNT Fail!", game.Texts);

        game.Tap("continue");
        Assert.Equal("01:00", Clock(game));
        game.WaitFor<LevelEGOPopup>();

        // The bomb does not restart with its original 4 seconds, which would leave about 56 on the
        // clock. It runs for some 18 to 20 seconds, so 40 to 42 remain.
        Assert.InRange(game.Level.CountdownSeconds, 40, 42);
    }

    /// <summary>
    /// The first block's exit loses the level at once, but the popup comes between 0.8 and 1.1
    /// seconds later, and boosters are blocked in between. Four seconds after the continue the
    /// clock still shows the full time, because the freeze bought before the loss goes on.
    /// </summary>
    [Fact]
    public void AShutDoorLosesAfterASecondAndAContinueOpensItWithoutEndingAFreeze()
    {
        using var game = Play(TwoBlocks.Exit('B', GoalStatusTypes.Gate, flag: true));
        game.Tap("freeze");
        game.Drag((1, 1), (1, 3));
        game.WaitUntil(() => game.Level.IsGameFinished);
        game.Run(0.8f);
        Assert.Null(game.Find<LevelEGOPopup>());
        Assert.False(game.CanTap("hammer"));

        game.WaitFor<LevelEGOPopup>(withinSeconds: 0.3f);
        Assert.Contains("Door Fail!", game.Texts);
        game.Tap("continue");
        game.Run(4);
        Assert.Equal("02:00", Clock(game));

        game.WaitUntil(() => Clock(game) == "01:58");
        Assert.True(game.CanTap("hammer"));
        game.Drag((2, 3), (2, 1));
        game.WaitFor<LevelSuccessPage>();
    }

    [Fact]
    public void AContinueWinsALevelWhoseLastBlockWasLeavingWhenTimeRanOut()
    {
        using var game = Play(TwoBlocks);
        game.Drag((1, 1), (1, 3));
        // Subscribed after the first drag, so that only the second and last block triggers it. The
        // time-up then falls between that block's release and its entry into the goal.
        game.Board.Placement.OnSomeBlockBeforeGoalEntry += () => game.Level.FinishGameFailByReason(FailTypes.TimeUp);
        game.Drag((2, 3), (2, 1));
        game.Run(2);

        game.Tap("continue");

        // No drag follows the continue: the level has to notice by itself that no block is left to
        // play.
        game.WaitFor<LevelSuccessPage>(withinSeconds: 2);
        Assert.Equal(2, game.User.CurrentLevelId);
    }

    [Fact]
    public void AContinueOpensADoorThatShutAsTimeRanOut()
    {
        using var game = Play(TwoBlocks.Exit('B', GoalStatusTypes.Gate, flag: true));
        game.Board.Placement.OnSomeBlockBeforeGoalEntry += RunOutOfTime;
        game.Drag((1, 1), (1, 3));
        game.Run(2);
        // Without this the second block would set off the time-up again on its way out, and the
        // level could not be won.
        game.Board.Placement.OnSomeBlockBeforeGoalEntry -= RunOutOfTime;

        game.Tap("continue");
        game.Drag((2, 3), (2, 1));

        game.WaitFor<LevelSuccessPage>(withinSeconds: 3);

        void RunOutOfTime() => game.Level.FinishGameFailByReason(FailTypes.TimeUp);
    }

    /// <summary>
    /// Giving up takes one Escape more when a life is at stake, for the warning about it. With
    /// unlimited lives, here for an hour from registration, that step is skipped and the page shows
    /// the other heart.
    /// </summary>
    [Theory]
    [InlineData(false, 2, "icons/heart-broken")]
    [InlineData(true, 1, "icons/heart-infinite")]
    public void GivingUpWarnsOfTheLifeUnlessLivesAreUnlimited(bool unlimited, int presses, string heart)
    {
        using var game = Play(
            TwoBlocks,
            arrange: user => user.InfiniteEnergyEndTimestamp = unlimited ? user.RegisterTimestamp + 3600 : 0
        );
        game.LoseLevel();

        for (var press = 0; press < presses; press++)
        {
            // Checked before each press, so the page must appear on the last press and no sooner.
            Assert.Null(game.Find<LevelFailPage>());
            game.Press(Key.Escape);
        }

        Assert.Contains(heart, game.Find<LevelFailPage>()!.Descendants<Image>().Select(image => image.Sprite?.Name));
        Assert.Equal((1000, 1), (game.User.GoldAmount, game.User.TotalLevelFailCount));
    }

    /// <summary>
    /// Holding the press for half a second makes the popup's whole canvas transparent, yet board
    /// input stays off, so the player can look but not move. Releasing brings the popup back.
    /// </summary>
    [Fact]
    public void ALongPressShowsTheBoardWithoutLettingItBePlayed()
    {
        using var game = Play(TwoBlocks);
        var layer = game.LoseLevel().FindAncestor<Canvas>()!;

        game.PressAt(new Vector2(0, -880));
        game.Run(0.5f);
        Assert.Equal(0, layer.Alpha);
        Assert.False(game.Board.Input.IsInputDetectionActive);

        game.Release();
        game.Run(0.1f);
        Assert.Equal(1, layer.Alpha);
    }

    /// <summary>
    /// A drag of 150 falls back to the first offer, while one of 280 turns to the pass. Left alone
    /// for 4.3 seconds, the carousel moves on and, with two entries, returns to the first.
    /// </summary>
    [Fact]
    public void TheCarouselTurnsByItselfAndByADragOfMoreThan200()
    {
        using var game = Play(TwoBlocks, arrange: user => user.JoinSeason());
        game.LoseLevel();
        var carousel = game.Find<OfferCarousel>()!;
        var middle = carousel.WorldPosition;

        game.Swipe(middle, middle - new Vector2(150, 0));
        game.Run(0.4f);
        Assert.True(game.CanTap("buy-offer"));

        game.Swipe(middle, middle - new Vector2(280, 0));
        game.Run(0.4f);
        Assert.Equal((false, true), (game.CanTap("buy-offer"), game.CanTap("buy-pass")));

        game.Run(4.3f);
        Assert.Equal((true, false), (game.CanTap("buy-offer"), game.CanTap("buy-pass")));
    }

    /// <summary>
    /// Five seconds is longer than the carousel needs to turn by itself, so a pass entry would have
    /// come into view by then.
    /// </summary>
    [Fact]
    public void AnOwnerOfThePassIsNotOfferedIt()
    {
        using var game = Play(TwoBlocks, arrange: user => user.JoinSeason(premium: true));
        game.LoseLevel();

        game.Run(5);

        Assert.Equal((true, false), (game.CanTap("buy-offer"), game.CanTap("buy-pass")));
    }
}
