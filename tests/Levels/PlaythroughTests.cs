/*
 * Plays the stored solutions of the levels in the running game and expects a win.
 * Playthrough.FindFailures returns one line for each level that was not won, so an empty list
 * means success. The last test spoils some solutions to show that such failures do get reported.
 */
using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tests.Levels;

public sealed class PlaythroughTests
{
    private static readonly LevelSet Set = LevelSet.Shipped();

    [Fact]
    public void EveryLevelAndSomeReplaysAreWonInTheRealGame()
    {
        // These lie beyond the 280 shipped levels.
        int[] replays = [281, 282, 350, 499, 500, 777, 2000];

        var failures = Playthrough.FindFailures(
            Set,
            [.. Enumerable.Range(1, LevelSet.Count), .. replays],
            Environment.ProcessorCount
        );

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void TheDefaultLevelIsWon()
    {
        using var game = TestGame.StartOnBoard(Set.Default.Level);

        Assert.Null(game.PlayOut(Set.Default.Drags));
    }

    [Fact]
    public void ASolutionThatStopsShortSkipsAMoveOrDawdlesIsReported()
    {
        // Works on a copy, because the set is shared by the tests. Level n sits at index n - 1.
        var spoiled = Set.Levels.ToArray();
        spoiled[0] = Set[1] with { Drags = [.. Set[1].Drags.SkipLast(1)] };
        spoiled[4] = Set[5] with { Drags = [.. Set[5].Drags.Where(drag => drag.Leaves)] };
        spoiled[1] = Dawdling(Set[2], new((4, 3), "LR"), times: 100);
        spoiled[76] = Dawdling(Set[77], new((1, 1), "DU"), times: 50);

        // Level 3 is left unspoiled and must not appear among the failures.
        var failures = Playthrough.FindFailures(Set with { Levels = spoiled }, [1, 2, 3, 5, 77], threads: 1);

        Assert.Collection(
            failures,
            line => Assert.StartsWith("Level 1: blocks are left", line),
            line => Assert.Equal("Level 2: out of time", line),
            line => Assert.StartsWith("Level 5: drag 2 ", line),
            line => Assert.StartsWith("Level 77: lost (Bomb)", line)
        );

        static SolvedLevel Dawdling(SolvedLevel level, Drag fidget, int times) =>
            level with
            {
                Drags = [.. Enumerable.Repeat(fidget, times), .. level.Drags],
            };
    }
}
