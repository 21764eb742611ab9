/*
 * Runs long random or mutated play through TrialRunner and expects a report without failures. The
 * other tests check the tools themselves, by planting faults, hanging a frame or looking for a
 * lost player, because a runner that notices nothing would pass as well. Each trial is driven by a
 * seed, so a failure can be played again.
 */
using FenwaDrift.Tools.Soak;

namespace FenwaDrift.Tests.Soak;

public sealed class SoakTests
{
    [Fact]
    public void RandomPlayBreaksNothing() => AssertSurvives(RandomPlay.Play, games: 3);

    [Fact]
    public void MutatedLevelsBreakNothing() => AssertSurvives(MutantTrials.Level, games: 20);

    [Fact]
    public void MutatedRecordsBreakNothing() => AssertSurvives(MutantTrials.Record, games: 15);

    [Fact]
    public void MutatedAnswersBreakNothing() => AssertSurvives(MutantTrials.Answers, games: 10);

    [Fact]
    public void ASeedAlwaysPlaysTheSameGame()
    {
        List<IReadOnlyList<string>> diaries = [];

        // The joined delegates run in order for each trial, so the diary is taken after the play
        // has filled it. Seed 7 runs twice to give two diaries to compare.
        TrialRunner.Run(RandomPlay.Play + (Action<Trial>)(trial => diaries.Add(trial.Diary)), [7, 7]);

        Assert.Equal(diaries[0], diaries[1]);
    }

    [Theory]
    [InlineData("exception", "DivideByZeroException")]
    [InlineData("debt", "A balance is negative")]
    [InlineData("double payment", "Paid twice: a win")]
    [InlineData("dead end", "no way to get back to the menu")]
    public void APlantedFaultIsReportedWithItsSeedAndLastActions(string fault, string problem)
    {
        var report = TrialRunner.Run(Script, [42]);

        var text = Assert.Single(report.Failures).ToString();
        Assert.All(["--seed 42", problem, "plant the fault"], part => Assert.Contains(part, text));

        void Script(Trial trial)
        {
            var game = trial.Launch(new TestDevice { FramesPerSecond = 10 });
            // The audit starts watching before the fault is planted, so that it sees the second
            // payment for the win.
            new PaymentAudit(trial).Watch();
            game.WaitForMenu();
            trial.Note("plant the fault");
            if (fault == "exception")
                game.Runtime.Post(() => throw new DivideByZeroException());
            else if (fault == "debt")
                game.User.HammerAmount = -1;
            else if (fault == "double payment")
                Registry.CurrencyDataController.EarnGold(120, "gameplay");
            else
                Registry.MenuSceneController!.SetCanvasGroupInteractionStatus(false);
            // Play goes on after the fault because some faults show only later: the locked menu is
            // noticed when the player tries to use it.
            new Player(trial).GoToMenuAndPlay();
        }
    }

    [Fact]
    public void AFrameThatNeverEndsIsReported()
    {
        var release = new TaskCompletionSource();

        // With no patience at all the blocked trial is reported at once. SetResult afterwards lets
        // the waiting trial end.
        var report = TrialRunner.Run(_ => release.Task.Wait(), [1], patience: TimeSpan.Zero);
        release.SetResult();

        Assert.Contains("hangs", Assert.Single(report.Failures).Problem);
    }

    [Fact]
    public void AProcessKilledWhileSavingKeepsItsPlayer() => Assert.Empty(SaveKills.Run(kills: 5).Failures);

    [Fact]
    public void ALostPlayerWouldBeNoticed()
    {
        using var device = new TestDevice();

        // No game has saved anything in this device's folder, so the search for a loss must report
        // a new player.
        Assert.Equal("the game starts a new player", SaveKills.FindLoss(new(device.DataFolder), savedGold: 0));
    }

    /// <summary>
    /// Uses the seeds 1 to games, so each run tries the same ones, and puts the failures into the
    /// assertion's message.
    /// </summary>
    private static void AssertSurvives(Action<Trial> script, int games)
    {
        var report = TrialRunner.Run(script, Enumerable.Range(1, games));

        Assert.True(report.Failures.Count == 0, string.Join('\n', report.Failures));
    }
}
