/*
 * Checks the puzzle's rules on the model, with no running game: the cells of stored shapes, the
 * frame, the count towards the win, the colours of an exit and the check for a way out. A test
 * that needs a grid opens a TestStage first and then calls Build, which turns level data into a
 * controller with its visuals off. The shape and colour tests need neither, since each works on a
 * single object.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;
using static FenwaDrift.Game.Puzzle.StillCellEdgeTypes;

namespace FenwaDrift.Tests.Puzzle;

public class BoardModelTests
{
    /// <summary>
    /// Cells are (row, col) offsets from the pivot and are compared as one string, so their order
    /// counts as well. A Dot lists no cells, which makes the joined text empty.
    /// </summary>
    [Theory]
    [InlineData(BlockShapeTypes.Line, 3, "(0, 0) (-1, 0)")]
    [InlineData(BlockShapeTypes.I, 1, "(0, 0) (-1, 0) (1, 0)")]
    [InlineData(BlockShapeTypes.V, 2, "(0, 0) (0, -1) (-1, 0)")]
    [InlineData(BlockShapeTypes.O, 1, "(0, 0) (1, 0) (0, -1) (1, -1)")]
    [InlineData(BlockShapeTypes.L, 3, "(0, 0) (-1, 0) (1, 0) (1, 1)")]
    [InlineData(BlockShapeTypes.J, 1, "(0, 0) (1, 0) (1, -1) (-1, 0)")]
    [InlineData(BlockShapeTypes.T, 2, "(0, 0) (-1, 0) (0, -1) (0, 1)")]
    [InlineData(BlockShapeTypes.Plus, 3, "(0, 0) (0, -1) (0, 1) (-1, 0) (1, 0)")]
    [InlineData(BlockShapeTypes.Dot, 4, "")]
    public void AStoredShapeCoversTheseCells(BlockShapeTypes shape, byte rotation, string expected) =>
        Assert.Equal(
            expected,
            string.Join(' ', new BlockLevelData { type = (int)shape, rotation = rotation }.GetCells())
        );

    [Fact]
    public void TheFrameFollowsThePlayableAreaAndPausesAtAnExit()
    {
        using var stage = new TestStage();
        var grid = Build(new LevelSketch("#R###", "#r..#", "#.#.#", "#...#", "#####")).Grid;

        Assert.Equal([None, None, None, TurningEdge], EdgesAt(0, 0));
        Assert.Equal([None, None, None, StraightRight], EdgesAt(0, 2));
        Assert.Equal([None, None, None, StraghtPauseRight], EdgesAt(0, 3));
        // The wall at (2, 2) has playable cells on all four sides, so each of its four entries is
        // an indent.
        Assert.Equal([IndentLeftRight, IndentLeftRight, IndentLeftRight, IndentLeftRight], EdgesAt(2, 2));
        Assert.IsNotType<KlotEdgeCell>(grid.GetCell((0, 1)));

        StillCellEdgeTypes[] EdgesAt(int row, int col) =>
            Assert.IsType<KlotEdgeCell>(grid.GetCell((row, col))).GetEdges();
    }

    [Fact]
    public void OnlyColouredBlocksOnFreeCellsCountTowardsTheWin()
    {
        using var stage = new TestStage();
        var level = new LevelSketch("#R###", "#rbg#", "#####")
            .Screws('r', Red, Blue)
            .Block('g', BlockObstacleStatusTypes.Gray)
            .Level;
        // This block is put on the cell that 'b' already holds, so it is refused with a log entry
        // and adds nothing to the win. Red-and-blue 'r' counts once and 'b' once, which gives 2,
        // while the lookup still has all four blocks.
        level.blocks.Add(new() { location = (1, 2), orderedColors = [(int)Pink] });
        var grid = Build(level).Grid;

        Assert.Equal((2, 4), (grid.GetLevelPassBlockEatPointsRemaining(), grid.GetBlockLookupDict().Count));
        Assert.Contains(stage.Log, entry => entry.Message == "Locations are unavailable for block placement!");

        grid.SetCellVariation((1, 2), CellVariationTypes.Still);
        Assert.Equal((1, 3), (grid.GetLevelPassBlockEatPointsRemaining(), grid.GetBlockLookupDict().Count));
    }

    /// <summary>
    /// The result tells whether the colour concerns the exit, not whether the list changed: Blue on
    /// "Red Blue" gives true and changes nothing. When the main colour of two goes, the second
    /// moves up and also stays behind, so "Blue Green" becomes "Green Green".
    /// </summary>
    [Theory]
    [InlineData("Red Blue Green", Red, true, "Blue Green")]
    [InlineData("Blue Green", Blue, true, "Green Green")]
    [InlineData("Green Green", Green, false, "Green Green")]
    [InlineData("Red Blue Green", Blue, true, "Red Green")]
    [InlineData("Red Blue", Blue, true, "Red Blue")]
    [InlineData("Red Blue", Pink, false, "Red Blue")]
    [InlineData("Red", Red, false, "Red")]
    public void AMultiColourExitAdvances(string before, BlockColorTypes gone, bool isConcerned, string after)
    {
        var colors = before.Split(' ').Select(Enum.Parse<BlockColorTypes>).ToList();
        var goal = new KlotGoal(colors[0], default, [], colors[1..], false, 0);

        Assert.Equal(isConcerned, goal.ProcessDoubleColorExitColors(gone));
        Assert.Equal(after, string.Join(' ', goal.GetAllColors()));
    }

    [Fact]
    public void EntryPointsLieWhollyInsideTheSpanAndAPartnerMayNotStandBeforeTheExit()
    {
        using var stage = new TestStage();
        var board = Build(new LevelSketch("##RRR#", "#....#", "#rb..#", "#rr..#", "######"));
        var (red, blue, goal) = (board.GetBlock(2, 1)!, board.GetBlock(2, 2)!, board.Grid.GetGoalFromGridLoc((0, 2))!);
        var entries = board.GetTheoreticalGoalBlockEatPivotLocations(goal, red);

        // With its pivot on (2, 3) the red block spans columns 3 and 4, and on (2, 2) columns 2
        // and 3, both within the exit's 2 to 4. One step further either way, a cell would stick
        // out.
        Assert.Equal([(2, 3), (2, 2)], entries);
        Assert.True(CanLeave(partners: null));
        // A partner keeps its offset from the red block, so blue would stand on (1, 4) or (1, 3),
        // in front of the exit, for the two entries. Without partners the answer is true although
        // blue hems red in, so this check does not treat other blocks as obstacles.
        Assert.False(CanLeave([blue]));

        bool CanLeave(List<KlotAbstractBlock>? partners) =>
            board.CheckIfBlockCanMoveToLocations(
                red,
                board.GetGoalLocList(goal)!,
                entries,
                partners,
                board.Grid.GetCellVariationsArray(),
                new Dictionary<KlotAbstractBlock, List<KlotAbstractBlock>>()
            );
    }

    private static KlotGridController Build(LevelCreationData level)
    {
        var board = new KlotGridController();
        board.InitializeLevel(level, isVisualActive: false);
        return board;
    }
}
