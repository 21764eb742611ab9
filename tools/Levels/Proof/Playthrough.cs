namespace FenwaDrift.Tools.Levels;

/// <summary>Plays stored solutions in the real game, by pointer, at the pace of <see cref="Hand"/> and with no booster.</summary>
public static class Playthrough
{
    /// <returns>A line for each level that was not won, in the order of the levels.</returns>
    public static List<string> FindFailures(LevelSet set, IEnumerable<int> levelIds, int threads) =>
        [
            .. levelIds
                .AsParallel()
                .AsOrdered()
                .WithDegreeOfParallelism(threads)
                .Select(levelId => FindFailure(set, levelId) is { } failure ? $"Level {levelId}: {failure}" : null)
                .OfType<string>(),
        ];

    /// <summary>Makes the drags on the board of the current scene, for as long as the level goes on.</summary>
    /// <returns>What went wrong, or null when the last drag cleared the board.</returns>
    public static string? PlayOut(this TestGame game, IReadOnlyList<Drag> drags)
    {
        var board = game.Board;
        var (isCleared, defeat, eaten) = (false, FailTypes.Undefined, 0);
        board.GridController.OnGridLevelEnd += () => isCleared = true;
        board.GridController.OnGridLevelFail += reason => defeat = reason;
        board.Placement.OnSomeBlockBeforeGoalEntry += () => eaten++;
        foreach (var (index, drag) in drags.Index())
        {
            var expected = eaten + (drag.Leaves ? 1 : 0);
            game.Make(drag);
            if (defeat != FailTypes.Undefined)
                return $"lost ({defeat}) at drag {index + 1} ({drag})";
            if (eaten != expected)
                return $"drag {index + 1} ({drag}) {(drag.Leaves ? "did not take exactly one block out" : "took a block out")}";
        }
        return isCleared ? null : "blocks are left after the last drag";
    }

    private static string? FindFailure(LevelSet set, int levelId)
    {
        try
        {
            using var game = TestGame.StartInLevel(levelId);
            var number = game.Board.Levels.GetLevelData().levelNumber;
            if (levelId <= LevelSet.Count && number != levelId)
                return $"the game served level {number}";

            // Noted as it happens, because a later drag may land on the continue offer and buy more time.
            var ranOutOfTime = false;
            game.Level.OnFinishGame += _ => ranOutOfTime |= game.Level.IsCountdownFinished();
            var failure = game.PlayOut(set[number].Drags);
            if (ranOutOfTime)
                return "out of time";
            if (failure is null)
                game.WaitFor<LevelSuccessPage>();
            return failure;
        }
        catch (Exception crash)
        {
            return crash.ToString();
        }
    }

    public static void Make(this TestGame game, Drag drag)
    {
        game.Grab(drag.Grip);
        foreach (var (row, col) in drag.Corners())
        {
            game.CarryTo(row, col, Hand.CellsPerSecond);
            game.Run(Hand.SecondsAtCorner);
        }
        game.Release();
        game.Run(Hand.SecondsBetweenDrags);
    }
}
