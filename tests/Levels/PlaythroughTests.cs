using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tests.Levels;

public sealed class PlaythroughTests
{
    private static readonly LevelSet Set = LevelSet.Shipped();

    [Fact]
    public void Every_level_and_some_replays_are_won_in_the_real_game()
    {
        int[] replays = [281, 282, 350, 499, 500, 777, 2000];

        var failures = Playthrough.FindFailures(
            Set,
            [.. Enumerable.Range(1, LevelSet.Count), .. replays],
            Environment.ProcessorCount
        );

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void The_default_level_is_won()
    {
        using var game = TestGame.StartOnBoard(Set.Default.Level);

        Assert.Null(game.PlayOut(Set.Default.Drags));
    }

    [Fact]
    public void A_solution_that_stops_short_or_skips_a_move_aside_is_reported()
    {
        var spoiled = Set.Levels.ToArray();
        spoiled[0] = Set[1] with { Drags = [.. Set[1].Drags.SkipLast(1)] };
        spoiled[4] = Set[5] with { Drags = [.. Set[5].Drags.Where(drag => drag.Leaves)] };

        var failures = Playthrough.FindFailures(Set with { Levels = spoiled }, [1, 2, 5], threads: 1);

        Assert.Equal(["Level 1", "Level 5"], failures.Select(line => line.Split(':')[0]));
    }
}
