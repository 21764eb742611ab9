/*
 * Plays a level while River Rush and Ring Toss are both running and checks how a loss, a quit, a
 * win and a shutdown change the player's standing in them. PlayDuringBothEvents sets up the level
 * with progress in both, and Standing reduces the outcome to two numbers. They begin at (0, 2), a
 * race not lost and multiplier tier 2, and a lost level turns them into (3, 0).
 */
using static FenwaDrift.Tests.Session.SessionTesting;

namespace FenwaDrift.Tests.Session;

/// <summary>What the end of a level does to the live events.</summary>
public class LiveEventLossTests
{
    [Theory]
    [InlineData(true, "You will fail River Rush on 3/7!")]
    [InlineData(false, "3/7")]
    public void GivingUpWarnsOfTheRaceTheMultiplierAndTheLifeAndThenShowsTheLostRace(bool byQuitting, string raceText)
    {
        using var game = PlayDuringBothEvents();
        var giveUp = byQuitting ? "Quit" : "close";
        if (byQuitting)
        {
            game.QuitFromPause();
        }
        else
        {
            game.LoseLevel();
            game.Tap(giveUp);
        }

        // The warnings come one at a time, and the same button dismisses each. The standing is
        // checked at every step, because nothing may be lost before the last warning is accepted.
        foreach (
            var warning in (string[])[raceText, "You will lose your Ring Toss multiplier!", "You will lose a life!"]
        )
        {
            Assert.Contains(warning, game.Texts);
            Assert.Equal((0, 2), Standing(game.User));
            game.Tap(giveUp);
        }

        game.WaitFor<RiverRushPage>();
        // Runs past the end of the clock while the race page is open. After a quit the level must
        // not also end by time-up behind the page; after a loss it is already finished.
        game.Run(game.Level.CountdownSeconds + 10);
        Assert.Equal(!byQuitting, game.Level.IsGameFinished);
        game.Tap("continue");
        game.WaitFor<LevelFailPage>();
        Assert.Equal((3, 0), Standing(game.User));
    }

    [Fact]
    public void AWinAdvancesBothEventsAndThePassAndShowsTheRaceBeforeTheMenu()
    {
        using var game = PlayDuringBothEvents();

        game.WinLevel();
        game.ClaimWin();
        game.WaitFor<RiverRushPage>();
        game.Run(10);
        game.Tap("continue");
        game.WaitForMenu();

        // The race advances to step 3 without being lost, and the multiplier rises from tier 2 to
        // 3.
        Assert.Equal((3, (0, 3)), (game.User.RiverRushData!.CurrentStreak, Standing(game.User)));
        Assert.Equal(1, game.User.FenwaPassData!.CurrentCount);
    }

    [Fact]
    public void ClosingTheWindowInAStartedLevelLosesTheRaceAndTheMultiplier()
    {
        using var game = PlayDuringBothEvents();

        game.Relaunch();

        // Read from the stored user, because the loss has to be saved and not just applied in
        // memory.
        Assert.Equal((3, 0), Standing(game.StoredUser));
    }

    /// <summary>
    /// The first number is 0 as long as the race is not lost, and otherwise the step it was lost
    /// at.
    /// </summary>
    private static (int LostAtStep, int MultiplierTier) Standing(User user) =>
        (user.RiverRushData!.LostAtStreak, user.RingTossData!.RingTossCollectTargetAmountTier);

    private static TestGame PlayDuringBothEvents()
    {
        var game = TestGame.StartAtRiverRush();
        game.EnterLevelWithStreaks();
        return game;
    }
}
