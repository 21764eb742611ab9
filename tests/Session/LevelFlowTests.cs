/*
 * Covers a level from its start to whatever follows: winning, losing, pausing, quitting and
 * retrying, with the lives, gold, counters and difficulty tier each leaves behind. Most tests open
 * the small TwoBlocks board through Play, drive it with taps and drags, and read the user in
 * memory; some read StoredUser, the saved copy, to check what survives a shutdown. A player starts
 * with 1000 gold and 5 lives unless a test arranges otherwise. The first move matters throughout,
 * because it takes the life and starts the clock.
 */
using FenwaDrift.Tools.Levels;
using static FenwaDrift.Tests.Session.SessionTesting;

namespace FenwaDrift.Tests.Session;

public class LevelFlowTests
{
    [Fact]
    public void ANewPlayerWinsLevelOneAndGoesStraightOnToLevelTwo()
    {
        using var game = TestGame.Start().WaitForSinks();
        game.Tap("Play");
        game.WaitForLevel();

        // Replays the drags stored with the shipped level, so the test also shows that this
        // solution works.
        game.PlayOut(LevelSet.Shipped()[1].Drags);
        game.WaitFor<LevelSuccessPage>();
        // The 40 gold is stored before the player claims it. The amount is the same after
        // ClaimWin, so claiming must not add it again.
        Assert.Equal(1040, game.StoredUser.GoldAmount);
        game.ClaimWin();

        var user = game.StoredUser;
        Assert.Equal((2, 1040, 5), (user.CurrentLevelId, user.GoldAmount, user.EnergyAmount));
        Assert.Equal((1, 1, 0), (user.TotalLevelPlayCount, user.TotalLevelSuccessCount, user.TotalLevelFailCount));
        // The level's end is queued for the server and is still waiting at this point.
        Assert.Contains(ServerSyncTypes.LevelEnd, user.WaitingServerSyncTypesList);
        Assert.Single(game.Reports(startingWith: "level_success "));
        Assert.Equal(2, game.WaitForLevel().GetLevelId());
    }

    /// <summary>
    /// A save in the middle of a win could leave a player on the next level without its gold or
    /// event progress. Each write is therefore read back as a tuple and kept in a set, where equal
    /// states collapse into one.
    /// </summary>
    [Fact]
    public void TheDiskNeverHoldsTheNextLevelWithoutAllThatTheWinEarnsAndThePageStillCountsTheGoldUp()
    {
        var disk = new EagerDisk();
        using var game = TestGame.StartAtRiverRush(new TestDevice { Settings = disk });
        game.EnterLevelWithStreaks();
        var gold = game.User.GoldAmount;
        HashSet<(int Level, int Gold, int Badges, int Steps, int RingTier)> written = [];
        disk.Written += () =>
        {
            var user = game.StoredUser;
            // Level comes first because tuples compare from left to right, so written.Max() below
            // gives the state with the highest level.
            written.Add(
                (
                    user.CurrentLevelId,
                    user.GoldAmount,
                    user.FenwaPassData!.CurrentCount,
                    user.RiverRushData!.CurrentStreak,
                    user.RingTossData!.RingTossCollectTargetAmountTier
                )
            );
        };

        var bar = game.WinLevel().Descendants<GoldBarUI>().Single();
        // The stored gold may already include the win, but the bar has to begin at the old amount
        // so that it can be seen counting up by 40.
        Assert.Equal(gold, bar.ShownAmount);
        game.Tap("claim");
        game.WaitUntil(() => bar.ShownAmount == gold + 40);

        // Two distinct states mean one before the win and one with everything in it. If level and
        // gold were saved separately, a third would appear.
        Assert.Equal(2, written.Count);
        Assert.Equal((36, gold + 40, 3), (written.Max().Level, written.Max().Gold, written.Max().Steps));
    }

    /// <summary>
    /// The game is closed before the success page, on it, or after the reward was doubled by a
    /// video. The result is 1000 + 40, or 1000 + 80 when doubled.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AWinsGoldIsKeptOnceWhereverTheGameIsClosed(bool isPageOpen, bool isDoubled)
    {
        using var game = Play(TwoBlocks).WaitForRewardedVideo();
        game.MakeFirstMove();
        game.Level.FinishGameSuccess();
        if (isPageOpen)
            game.WaitFor<LevelSuccessPage>();
        if (isDoubled)
        {
            game.Tap("claim-rewarded");
            game.WatchAd();
        }

        game.Restart(crash: true);
        // The second restart would show gold being paid again on every launch; the crash alone
        // only shows that it is not lost.
        game.Restart();

        Assert.Equal((2, isDoubled ? 1080 : 1040), (game.User.CurrentLevelId, game.User.GoldAmount));
    }

    /// <summary>
    /// Wins up to level 14 lead straight into the next level, and the win of 15 leads to the menu.
    /// Starting from level 0 also ends on level 2, not on 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, SceneNames.Gameplay)]
    [InlineData(14, 15, SceneNames.Gameplay)]
    [InlineData(15, 16, SceneNames.Menu)]
    public void TheDirectChainEndsAfterLevelFifteen(int level, int nextLevel, string nextScene)
    {
        using var game = TestGame.StartInLevel(level);

        game.WinLevel();
        game.ClaimWin();

        Assert.Equal((nextLevel, nextScene), (game.User.CurrentLevelId, game.Scene.Name));
    }

    /// <summary>
    /// Five idle seconds change nothing. Moving a block away and back still counts as the first
    /// move, though the board looks the same afterwards, so a life goes and the clock falls from 75
    /// to 70.
    /// </summary>
    [Fact]
    public void TheLifeAndTheClockWaitForTheFirstMove()
    {
        using var game = Play(TwoBlocks, seconds: 75);
        game.Run(5);
        Assert.Equal((5, "01:15"), (game.User.EnergyAmount, Clock(game)));

        game.Drag((1, 1), (1, 2));
        game.Drag((1, 2), (1, 1));
        game.Run(5);

        Assert.Equal((4, "01:10"), (game.User.EnergyAmount, Clock(game)));
    }

    /// <summary>
    /// Records the clock's text once per frame and counts the frames of each text. From 25 seconds
    /// that gives 26 texts, "00:25" down to "00:00", with none skipped. At 60 frames per second
    /// each must last 59 to 61 frames.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheClockShowsEverySecondOnceAndForASecond(int framesPerSecond)
    {
        using var game = Play(TwoBlocks, seconds: 25);
        game.Device.FramesPerSecond = framesPerSecond;
        var level = game.Level;
        game.MakeFirstMove();

        List<string> frames = [];
        for (; !level.IsGameFinished; game.Step())
            frames.Add(level.GameplayCountdownBarUI.Text);

        var shown = frames.CountBy(text => text).ToList();
        Assert.Equal(
            Enumerable.Range(0, 26).Reverse().Select(second => $"00:{second:D2}"),
            shown.Select(each => each.Key)
        );
        // The first and last texts are left out, since neither has to be shown for a whole second.
        Assert.All(shown[1..^1], each => Assert.InRange(each.Value, framesPerSecond - 1, framesPerSecond + 1));
    }

    /// <summary>
    /// Besides the clock, both sound gains drop to 0 during a pause. The drag after closing proves
    /// that the board takes input again: one of the two blocks leaves.
    /// </summary>
    [Fact]
    public void PausingStopsTheClockAndResumingBringsBackTheSoundAndTheBoard()
    {
        using var game = Play(TwoBlocks);
        game.MakeFirstMove();
        game.Run(3);

        game.Tap("pause");
        var seconds = game.Level.CountdownSeconds;
        game.Run(5);
        Assert.Equal((seconds, 0, 0), (game.Level.CountdownSeconds, MusicGain, GameplaySoundGain));

        game.Tap("close");
        game.Drag((1, 1), (1, 3));
        game.Run(1);
        Assert.Equal((1, 1), (MusicGain, GameplaySoundGain));
        Assert.True(game.Level.CountdownSeconds < seconds);
        Assert.Single(game.Board.Placement.Blocks);
    }

    [Fact]
    public void LosingFocusEndsTheDragAndPausesOnlyOnce()
    {
        using var game = Play(TwoBlocks);
        game.Grab((1, 1));
        game.CarryTo(1, 2);
        game.Run(0.3f);

        game.LeaveFor(TimeSpan.FromSeconds(30));
        game.LeaveFor(TimeSpan.FromSeconds(30));
        game.Release();
        // The block settled in the cell it had been carried to when focus was lost. The release
        // that came afterwards does not move it.
        Assert.NotNull(game.Board.BlockAt((1, 2)));

        // The game lost focus twice, yet a single close leaves no popup and normal time, so the
        // second loss must not have opened another pause popup.
        game.Tap("close");
        Assert.False(Registry.PopupController.IsPopupActive());
        Assert.Equal(1, Stage.Time.Scale);
    }

    [Fact]
    public void QuittingBeforeTheFirstMoveCostsNothing()
    {
        using var game = Play(TwoBlocks);

        game.QuitFromPause();
        game.WaitForMenu();

        Assert.Equal((5, 1), (game.User.EnergyAmount, Stage.Time.Scale));
    }

    /// <summary>
    /// The warning can be closed, which resumes the level. Quitting for good costs the life taken
    /// by the first move but is not counted as a play.
    /// </summary>
    [Fact]
    public void QuittingWarnsOfTheLifeCanBeTakenBackAndBooksNothing()
    {
        using var game = Play(TwoBlocks);
        game.MakeFirstMove();

        game.QuitFromPause();
        Assert.Contains("You will lose a life!", game.Texts);
        game.Tap("close");
        Assert.False(game.Level.IsGamePaused);

        game.QuitFromPause();
        game.Tap("Quit");
        game.WaitFor<LevelFailPage>();
        game.ReturnToMenu();
        Assert.Equal((4, 0), (game.User.EnergyAmount, game.User.TotalLevelPlayCount));
    }

    /// <summary>
    /// The retry costs the life of the abandoned attempt. With 5 lives 4 remain and the level
    /// starts again; with 1 none remains and the game goes to the menu. The next free life is set
    /// 30 minutes ahead so that none arrives during the test.
    /// </summary>
    [Theory]
    [InlineData(5, SceneNames.Gameplay)]
    [InlineData(1, SceneNames.Menu)]
    public void RetryNeedsALifeAndBooksNothingEvenInTheLastMoment(int lives, string nextScene)
    {
        using var game = Play(
            TwoBlocks,
            seconds: 2,
            user => (user.EnergyAmount, user.NextEnergyGainTimestamp) = (lives, user.RegisterTimestamp + 1800)
        );
        var scenes = RecordScenes();
        game.MakeFirstMove();
        // Less than 0.15 seconds is left when retry is pressed, and four more seconds pass
        // afterwards. A time-up that still got through would book a play or load a second scene.
        game.WaitUntil(() => game.Level.CountdownSeconds < 0.15f);

        game.Tap("retry");
        game.Tap("try-again");
        game.Run(4);

        Assert.Equal([nextScene], scenes);
        Assert.Equal((lives - 1, 0), (game.User.EnergyAmount, game.User.TotalLevelPlayCount));
        Assert.Equal(1, MusicGain);
    }

    /// <summary>
    /// From tier 0 a win after up to two losses raises the tier to 1, but after three it lowers it
    /// to -1. From -2 with four losses it ends at 0. The loss counter starts again at 0 in every
    /// case.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 2, 1)]
    [InlineData(0, 3, -1)]
    [InlineData(-2, 4, 0)]
    public void AWinMovesTheDifficultyTierByTheLossesBeforeIt(int tier, int losses, int tierAfter)
    {
        using var game = Play(
            TwoBlocks,
            arrange: user =>
                (user.UserLevelDifficultyTier, user.LastUserLevelDifficultyProgressLevelFailCount) = (tier, losses)
        );

        game.WinLevel();

        Assert.Equal(
            (tierAfter, 0),
            (game.User.UserLevelDifficultyTier, game.User.LastUserLevelDifficultyProgressLevelFailCount)
        );
    }

    /// <summary>
    /// The count includes the loss in the test: 3 before makes it the fourth, with no change, while
    /// 4 and 9 make it the fifth and tenth, which lower the tier by one.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, -1)]
    [InlineData(9, -1)]
    public void EveryFifthLossLowersTheTier(int lossesBefore, int tierAfter)
    {
        using var game = Play(
            TwoBlocks,
            arrange: user => user.LastUserLevelDifficultyProgressLevelFailCount = lossesBefore
        );

        game.LoseLevel();

        Assert.Equal(tierAfter, game.User.UserLevelDifficultyTier);
    }

    [Fact]
    public void TheTotalsOfALevelOutliveARetryButNotTheLevel()
    {
        using var game = Play(TwoBlocks);
        game.LoseLevel();
        game.Tap("continue");
        game.LoseLevel();
        game.GiveUp();

        game.Tap("try-again");
        game.WaitForLevel();
        // Two plays and the 900 gold of the continue carry over into the retry. The third value,
        // the gold spent in the current attempt, starts at 0 again.
        Assert.Equal((2, 900, 0), Counters());

        game.WinLevel();
        game.ClaimWin();
        // Winning moves the player to another level, so the totals are cleared as well.
        Assert.Equal((0, 0, 0), Counters());

        (int, int, int) Counters() =>
            (game.User.LastLevelPlayCount, game.User.LastLevelTotalGoldSpendAmount, game.User.LastLevelGoldSpendAmount);
    }
}
