/*
 * Plays River Rush races of seven wins and checks what they pay, how they are lost and when the
 * next one opens. The private helpers carry a test from the menu through a won level to the race
 * page and tap through the screens that follow. JoinRace starts a test some wins into a race,
 * which saves playing them. Restarts, crashes and clock jumps are placed between steps to show
 * that the stored state alone is enough to go on.
 */
using FenwaDrift.StandIns;
using FenwaDrift.Tests.Session;

namespace FenwaDrift.Tests.Events;

/// <summary>Whole races, through the menu and real levels.</summary>
public class RiverRushPlayTests
{
    private const int GoldForALevel = 40;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SevenWinsPayTheShareOnceAndTheNextRaceOpensAtTen(bool isServerDown)
    {
        var device = new TestDevice { Prepare = run => run.Services.Get<LocalGameServer>().IsDown = isServerDown };
        using var game = TestGame.StartAtRiverRush(device);
        var gold = game.User.GoldAmount;
        game.Tap("river-rush");
        game.Tap("Start");
        TapThrough<RiverRushFindingPlayersPopup>(game);
        Assert.Contains("Beat 7 levels to complete the challenge!", game.Texts);
        game.Tap("close");
        // A rival set to lose at step 8 outlasts the seven levels and shares the prize, and the 1
        // is the player. Two such rivals make three winners, and whole division gives each 3333
        // gold.
        var winners = game.User.RiverRushData!.RiverRushUserData.Count(racer => racer.LoseAtStreak == 8) + 1;

        for (var step = 1; step < 7; step++)
        {
            WinLevel(game);
            TapThrough<RiverRushPage>(game);
            game.WaitForMenu();
            if (step == 3)
                game.Restart(TimeSpan.FromHours(2));
            game.Run(1.1f);
            // Eighths are exact as floats, so no tolerance is needed.
            Assert.Equal(step / 8f, Bar(game).Progress);
        }
        WinLevel(game);
        game.Tap("continue");
        game.Tap("continue");
        game.WaitFor<RiverRushClaimRewardsPopup>();
        game.Tap("continue");
        game.WaitForMenu();

        var expected = gold + 7 * GoldForALevel + 10_000 / winners;
        Assert.Equal(expected, game.StoredUser.GoldAmount);
        Assert.Equal("FINISHED", Bar(game).Caption);
        game.Tap("river-rush");
        Assert.False(Registry.PageController.IsPageActive() || Registry.PopupController.IsPopupActive());

        // A finished race has no bar after a restart, and 20 hours later the next one is offered
        // without paying the share again.
        game.Restart();
        Assert.Null(game.Find<MenuRiverRushBarUI>());
        game.Restart(TimeSpan.FromHours(20));
        Assert.Equal(("START", expected), (Bar(game).Caption, game.StoredUser.GoldAmount));
        Assert.Equal(0, game.JoinRace().CurrentStreak);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(48)]
    public void APrizeWhoseCoinsWereStillFlyingIsPaidOnceAfterACrash(int hoursAway)
    {
        using var game = TestGame.StartAtRiverRush();
        game.JoinRace(6);
        WinLevel(game);
        // Read after the win but before the prize, so the level's own gold is already included.
        var (gold, share) = (game.User.GoldAmount, game.User.RiverRushData!.RequiredGoldClaimAmount);
        for (var tap = 0; tap < 3; tap++)
            game.Tap("continue");
        game.Run(0.5f);
        // The coins are still on their way and the save lacks the share, which is the moment the
        // crash has to hit.
        Assert.Equal(gold, game.StoredUser.GoldAmount);

        // The first restart pays the share that is owed, and the second shows that it is not paid
        // again, even when the race is 48 hours old.
        for (var restart = 0; restart < 2; restart++)
        {
            game.Restart(TimeSpan.FromHours(hoursAway), crash: true);
            Assert.Equal(gold + share, game.WaitForSignIn().StoredUser.GoldAmount);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GivingUpLosesTheRaceAndTheNextOpensHalfAnHourLater(bool byQuitting)
    {
        using var game = TestGame.StartAtRiverRush();
        var gold = game.User.GoldAmount;
        var race = game.JoinRace(3);
        game.EnterLevel();
        if (byQuitting)
        {
            game.MakeFirstMove();
            // Short enough to run out during the ten seconds that the test waits on the river
            // page.
            game.Level.SetCountdownSeconds(5, updateCountdownText: true);
            game.QuitFromPause();
            Assert.Contains("You will fail River Rush on 4/7!", game.Texts);
            while (game.Find<LevelQuitPopup>() is not null)
                game.Tap("Quit");
        }
        else
        {
            game.LoseLevel();
            game.Tap("close");
            Assert.Contains("4/7", game.Texts);
            game.GiveUp();
        }

        // The level behind the river is over: its clock must not run out and offer to continue.
        game.WaitFor<RiverRushPage>();
        game.Run(10);
        Assert.False(Registry.PopupController.IsPopupActive());
        // Three wins came before, so the race is lost at the fourth level.
        Assert.Equal(4, race.LostAtStreak);
        TapThrough<RiverRushPage>(game);
        game.WaitFor<LevelFailPage>();
        game.ReturnToMenu();

        game.Restart();
        Assert.Equal(RiverRushStates.Finished, Bar(game).State);
        game.Tap("river-rush");
        Assert.False(game.CanTap("Start"));
        game.LeaveFor(TimeSpan.FromMinutes(30));
        game.Run(1.1f);
        Assert.Equal("START", Bar(game).Caption);
        game.Tap("Start");
        // A lost race pays nothing, and the new one starts from zero.
        Assert.Equal((0, gold), (game.User.RiverRushData!.CurrentStreak, game.User.GoldAmount));
        Assert.Equal(RiverRushStates.Started, Bar(game).State);
    }

    /// <summary>
    /// The first move is what commits the level: closed after it, a race with two wins is lost at
    /// the third, and closed before it the race goes on.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void ClosingTheGameLosesTheRaceOnlyAfterTheFirstMove(bool hasMoved, int lostAt)
    {
        using var game = TestGame.StartAtRiverRush();
        game.JoinRace(2);
        game.EnterLevel();
        if (hasMoved)
            game.MakeFirstMove();

        game.Restart();

        Assert.Equal(lostAt, game.User.RiverRushData!.LostAtStreak);
    }

    [Fact]
    public void ARaceThatExpiresBeforeTheSeventhWinPaysNothing()
    {
        using var game = TestGame.StartAtRiverRush();
        var gold = game.User.GoldAmount;
        game.JoinRace(6);
        game.EnterLevel();
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.WinLevel();
        game.ClaimWin();
        game.WaitForMenu();

        Assert.Equal(("START", 0), (Bar(game).Caption, Bar(game).Progress));
        // An owed prize can be paid on restart, so the gold is compared only after one. Just the
        // level's 40 is added.
        game.Restart();
        Assert.Equal(gold + GoldForALevel, game.StoredUser.GoldAmount);
    }

    [Fact]
    public void ARaceThatExpiresDuringItsWarningIsNotShownAfterGivingUp()
    {
        using var game = TestGame.StartAtRiverRush();
        game.JoinRace(2);
        game.EnterLevel();
        game.LoseLevel();
        game.Tap("close");
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.GiveUp();

        // Nothing taps a river page away here, so the fail page has to follow directly.
        game.WaitFor<LevelFailPage>();
    }

    private static MenuRiverRushBarUI Bar(TestGame game) => game.Find<MenuRiverRushBarUI>()!;

    /// <summary>
    /// Needs the menu with a race under way, and leaves the race page open for the caller to tap
    /// through.
    /// </summary>
    private static void WinLevel(TestGame game)
    {
        game.WithoutInterstitials();
        game.Tap("Play");
        game.WaitForLevel();
        game.WinLevel();
        game.ClaimWin();
        game.WaitFor<RiverRushPage>();
    }

    private static void TapThrough<T>(TestGame game)
        where T : Screen
    {
        // Holds on to this one screen, so the tapping stops when it is gone, however many steps it
        // has.
        var screen = game.WaitFor<T>();
        while (!screen.IsDestroyed)
            game.Tap("continue");
    }
}
