/*
 * Covers the check made once a block has left: can the blocks left behind still reach an open
 * exit, or does the game report the outcome "Gate"? The boards are variations of one corridor,
 * where a tap on cell (1, 1) sends the yellow block out and so sets off the check. Two further
 * tests cover the revive after such a loss and a check that comes while a block is off the grid.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;
using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tests.Puzzle;

public class LevelEndTests
{
    // In each the yellow block leaves at a touch; the question is whether the red one can still get out.
    private static readonly Dictionary<string, (Func<LevelSketch> Level, bool IsLost)> Boards = new()
    {
        ["a movable block in the way"] = (() => Gated(Corridor), false),
        ["a frozen block in the way"] = (() => Corridor.Block('x', Frozen, 5), true),
        ["a block that thaws just then"] = (() => Corridor.Block('x', Frozen, 1), false),
        ["a gate that shuts just then"] = (() => Corridor.Exit('R', GoalStatusTypes.Gate, flag: true), true),
        ["a platform of another colour"] = (() => Gated(Corridor).Platform(Blue, (1, 4)), true),
        ["a platform of its own colour"] = (() => Gated(Corridor).Platform(Red, (1, 4)), false),
        ["a platform that the shortcut overlooks"] = (() => Corridor.Platform(Blue, (1, 4)), false),
        ["an arrow along the way"] = (() => Gated(Corridor).Block('r', Horizontal), false),
        ["an arrow across the way"] = (() => Gated(Corridor).Block('r', Vertical), true),
        ["a partner that gets to the wall first"] = (() => Corridor.Join('r', 'x'), true),
        ["a partner whose platform sinks"] = (() => Pair("#yxr..R").Platform(Green, (1, 4)), false),
    };

    public static TheoryData<string> BoardNames => [.. Boards.Keys];

    /// <summary>
    /// A getter, so that each use builds a new sketch, which the calls chained to it can change
    /// without touching another board.
    /// </summary>
    private static LevelSketch Corridor => new("#######", "#yrx..R", "#Y#####");

    [Theory]
    [MemberData(nameof(BoardNames))]
    public void TheLevelIsLostWhenNoBlockCanReachAnOpenExit(string name)
    {
        using var play = new BoardPlay(Boards[name].Level());

        play.Game.TapCell((1, 1));

        Assert.Equal(Boards[name].IsLost ? ["Gate"] : [], play.Outcomes);
    }

    /// <summary>
    /// Ice and box count down together. Of 14, the yellow block's leaving takes one and the revive
    /// ten, which leaves 3 and brings a second loss. Of 4, three advances are enough to clear the
    /// ice.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1)]
    [InlineData(14, 3, 2)]
    public void AReviveAdvancesTheBoardUntilABlockCanMoveButAtMostTenTimes(int ice, int iceLeft, int failures)
    {
        using var play = new BoardPlay(Corridor.Exit('R', GoalStatusTypes.Ice, ice).Box(20, (1, 5)));
        play.Game.TapCell((1, 1));

        play.Board.Placement.PassToNextGridStateWithoutGateFailCheck();

        Assert.Equal(Enumerable.Repeat("Gate", failures), play.Outcomes);
        Assert.Equal(iceLeft, play.Exit(1, 6).GetGoal().GetExitClosedCounter());
        Assert.Equal(20 - (ice - iceLeft), play.Board.Placement.Boxes[0].Counter);
    }

    [Fact]
    public void ACheckThatFindsABlockLiftedWaitsForItButNotForEver()
    {
        using var play = new BoardPlay(Corridor);
        // Lifted before the tap, so that the check set off by the yellow block finds the red one
        // missing.
        play[1, 2].TemporarilyRemoveFromGrid();

        play.Game.TapCell((1, 1));
        play.Game.Step(200);

        Assert.Empty(play.Outcomes);
        Assert.Equal(
            101,
            play.Game.Log.Count(entry => entry.Message == "Re-Schedule Game End Check for notGatedBlock Red shape Dot")
        );
    }

    /// <summary>A gate that opens as the first block leaves, so that the red block is searched and not taken on trust.</summary>
    private static LevelSketch Gated(LevelSketch level) => level.Exit('R', GoalStatusTypes.Gate);

    private static LevelSketch Pair(string row) => new LevelSketch("#######", row, "#Y#####").Join('r', 'x');
}
