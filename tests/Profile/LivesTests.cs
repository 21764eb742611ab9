/*
 * Runs the game on a test clock and checks how lives are spent, regained, capped and announced. A
 * test starts a game, changes lives through the controller, lets time pass and reads the user or
 * the controller's countdowns. Run plays on for some seconds, while LeaveFor and Restart make an
 * absence. The expected values rest on a maximum of five lives and 1800 seconds for each life.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Profile.ProfileTesting;

namespace FenwaDrift.Tests.Profile;

public class LivesTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart the calls go to the registry's current
    /// controller.
    /// </summary>
    private static EnergyController Lives => Registry.EnergyController;

    [Fact]
    public void ALevelCostsALifeThatWinningGivesBack()
    {
        using var game = TestGame.Start();
        List<EnergyChangeReasons> reasons = [];
        var ticks = 0;
        Lives.OnEnergyAmountChanged += reasons.Add;
        Lives.OnEnergyGainDurationChanged += () => ticks++;

        Lives.ConsumeEnergyForLevelEnter();
        Assert.Equal((4, 1800), (game.StoredUser.EnergyAmount, Lives.GetRemainingSecondsToGainNextEnergy()));
        game.Run(2.5f);
        Lives.GainEnergyForLevelSuccess();
        game.Run(2);

        // The countdown stops once the fifth life is back: left running, it would tick at least
        // four times in these 4.5 seconds. The spend total stays at 1 because the refund does not
        // undo it.
        Assert.Equal((5, 1, 3), (game.User.EnergyAmount, game.User.LastLevelTotalEnergySpendAmount, ticks));
        Assert.Equal([EnergyChangeReasons.LevelEnter, EnergyChangeReasons.LevelExit], reasons);
    }

    [Fact]
    public void ALifeLostWhileTheClockWasFarAheadIsDueInOnePeriodOnceTheServerTellsTheTime()
    {
        const int month = 30 * 86_400;
        // The server is down from the launch on, so nothing corrects the month-long wait until it
        // answers.
        var device = new TestDevice { Prepare = run => run.Services.Get<LocalGameServer>().IsDown = true };
        using var game = TestGame.Start(
            user => (user.EnergyAmount, user.NextEnergyGainTimestamp) = (0, user.LastLoginTimestamp + month),
            device
        );
        Assert.InRange(Lives.GetRemainingSecondsToGainNextEnergy(), month - 10, month);

        game.Server.IsDown = false;
        game.WaitForSignIn().Run(2);

        Assert.InRange(Lives.GetRemainingSecondsToGainNextEnergy(), 1795, 1800);
    }

    /// <summary>
    /// The second loss comes with 5 seconds left and must not restart the wait. After 4 seconds
    /// there are still three lives, after 7 there are four, and the next countdown is about 2
    /// seconds old.
    /// </summary>
    [Fact]
    public void LosingASecondLifeKeepsTheCountdownAndTheLifeComesOnTime()
    {
        using var game = TestGame.Start();
        Lives.ConsumeEnergyForLevelEnter();
        game.LeaveFor(TimeSpan.FromSeconds(1795));
        Lives.ConsumeEnergyForLevelEnter();

        game.Run(4);
        Assert.Equal(3, game.User.EnergyAmount);
        game.Run(3);
        Assert.Equal(4, game.User.EnergyAmount);
        Assert.InRange(Lives.GetRemainingSecondsToGainNextEnergy(), 1798, 1800);
    }

    /// <summary>
    /// One life is left at the start. A closed game that is 1000 seconds overdue gains one life and
    /// counts the excess, 1800 - 1000 = 800. At 4000 overdue it gains 1 + 2 lives and begins a full
    /// period.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, 2, 800)]
    [InlineData(true, 4000, 4, 1800)]
    [InlineData(false, 1000, 2, 1800)]
    [InlineData(false, 4000, 3, 1800)]
    public void LivesCatchUpAfterAnAbsence(bool wasClosed, int overdue, int lives, int untilNext)
    {
        using var game = TestGame.Start();
        Lives.ConsumeEnergy(4, EnergyChangeReasons.LevelEnter);
        var absence = TimeSpan.FromSeconds(1800 + overdue);

        if (wasClosed)
            game.Restart(absence);
        else
            game.LeaveFor(absence);
        game.Run(1.1f);

        Assert.Equal(lives, game.User.EnergyAmount);
        Assert.InRange(Lives.GetRemainingSecondsToGainNextEnergy(), untilNext - 10, untilNext);
    }

    [Fact]
    public void LivesStayBetweenNoneAndTheMaximum()
    {
        using var game = TestGame.Start(user => user.EnergyAmount = 7);
        Assert.Equal(5, game.User.EnergyAmount);

        Lives.ConsumeEnergy(10, EnergyChangeReasons.LevelEnter);
        Assert.Equal(0, game.User.EnergyAmount);
        Assert.False(Lives.IsEnergyAmountEnoughForLevel());

        Lives.GainEnergy(10, EnergyChangeReasons.Reward);
        Assert.Equal(5, game.User.EnergyAmount);
    }

    [Fact]
    public void UnlimitedLivesAddUpAndMakeLevelsFree()
    {
        using var game = TestGame.Start();
        Lives.ConsumeEnergy(5, EnergyChangeReasons.LevelEnter);

        Lives.InfiniteEnergyWithoutGain(600);
        Assert.True(Lives.IsEnergyEmpty() && Lives.IsEnergyAmountEnoughForLevel());
        Lives.InfiniteEnergy(3600, EnergyChangeReasons.Purchase);
        Lives.ConsumeEnergyForLevelEnter();

        // The second grant refills the lives and adds its time to the first, 600 + 3600 = 4200.
        // Entering a level then takes nothing, and the last second still counts as unlimited.
        Assert.Equal((5, 5), (game.User.EnergyAmount, game.User.LastLevelEnergySpendAmount));
        Assert.Equal(4200, Lives.GetRemainingSecondsToEndInfiniteEnergy());
        game.Clock.Advance(TimeSpan.FromSeconds(4200));
        Assert.True(Lives.IsEnergyInfinite());
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(Lives.IsEnergyInfinite());
    }

    /// <summary>
    /// One reminder is for the next life and one for full lives, 3 * 1800 = 5400. With one life
    /// missing both fall together, so a single one is planned.
    /// </summary>
    [Theory]
    [InlineData(0, false, new int[0])]
    [InlineData(1, false, new[] { 1800 })]
    [InlineData(3, false, new[] { 1800, 5400 })]
    [InlineData(3, true, new int[0])]
    public void LeavingPlansTheReminders(int missing, bool isUnlimited, int[] delays)
    {
        using var game = TestGame.Start();
        Lives.ConsumeEnergy(missing, EnergyChangeReasons.LevelEnter);
        if (isUnlimited)
            Lives.InfiniteEnergyWithoutGain(60);

        game.Runtime.SetFocus(false);

        var planned = Service<LocalNotificationCenter>()
            .Pending.Select(each => (int)(each.FireTime - game.Clock.UtcNow).TotalSeconds);
        Assert.Equal(delays, planned.Order());
    }

    [Fact]
    public void LivesCollectedInLevelsAddUpUntilTheyAreRead()
    {
        using var game = TestGame.Start();
        Lives.GainEnergyFromGameplay(1);
        Lives.GainEnergyFromGameplay(-4);
        Lives.GainEnergyFromGameplay(2);

        // Reading empties the counter, so the second read gives 0. The negative amount is ignored,
        // which leaves 1 + 2 = 3.
        Assert.Equal(3, Registry.SessionDataController.LastGameplayEnergyCollectAmount);
        Assert.Equal(0, Registry.SessionDataController.LastGameplayEnergyCollectAmount);
    }
}
