/*
 * Drives blocks with a simulated pointer and checks how a drag feels and where it ends. Each test
 * starts a BoardPlay at a chosen frame rate, grabs a cell, carries the pointer in fractions of a
 * cell and compares the body, the picture (View) and the model's rows. The body follows the
 * pointer during the drag, and after the release the picture glides to the cell that the model has
 * given the block. The long random test works out beforehand what a drag may reach and then checks
 * clearance as it goes, using the helpers at the end.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;

namespace FenwaDrift.Tests.Puzzle;

public class DragFeelTests
{
    /// <summary>
    /// As a speed in cells per second, this takes the pointer to its target in a single jump,
    /// however far that is.
    /// </summary>
    private const float AtOnce = float.PositiveInfinity;

    /// <summary>
    /// Drags run at several frame lengths because a longer frame means a larger step, which could
    /// skip a gap or an exit that shorter steps would find.
    /// </summary>
    public static TheoryData<int> FrameRates => [30, 60, 144];

    private static LevelSketch Room => new("########", "#r.....#", "#......#", "#......R", "########");

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ABlockMovesInTheFrameInWhichThePointerDoesAndNeverJumpsWhenPicked(int framesPerSecond)
    {
        using var play = new BoardPlay(Room, framesPerSecond);
        var block = play[1, 1];

        // The press is off the block's centre. Holding still for 0.2 seconds must leave the block
        // at (1, 1), so the grip keeps its offset and does not pull the block under the pointer.
        play.Game.PressAt(play.Game.CanvasPointOf(1.3f, 1.9f));
        play.Game.Run(0.2f);
        Assert.True(block.Mover.IsDragging);
        Assert.Equal(0, Vector2.Distance(new(1, 1), play.PlaceOf(block)), 0.001);

        play.Game.MoveTo(play.Game.CanvasPointOf(1.3f, 2.9f));
        // The pointer moved one cell to the right, so the block must have set off at once but may
        // not pass column 2.
        Assert.InRange(play.PlaceOf(block).X, 1.02f, 2);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ABlockPressedAgainstWallsAndOtherBlocksSlidesPastEverySeamAtAnEvenPace(int framesPerSecond)
    {
        using var play = new BoardPlay(
            new LevelSketch("###########", "#rr.......#", "#bbyg#gyyb#", "#Y#########"),
            framesPerSecond
        );
        var block = play[1, 1];
        play.Game.Grab((1, 1));
        // Pulling the pointer 0.8 of a cell down keeps the block pressed against the row below,
        // whose seams between blocks and wall could catch it.
        play.Game.CarryTo(1.8f, 1);

        List<float> places = [];
        for (var frame = 1; frame <= framesPerSecond; frame++)
        {
            // Seven cells in one second, with one jump per frame, take the two-wide block from
            // column 1 to column 8, where it just fits before the wall.
            play.Game.CarryTo(1.8f, 1 + 7f * frame / framesPerSecond, AtOnce);
            places.Add(play.PlaceOf(block).X);
        }

        var speeds = places.Zip(places.Skip(1), (before, after) => (after - before) * framesPerSecond);
        // The first quarter of a second is left out so that the block can get up to speed. At 60
        // frames that skips 15 of the 59 speeds.
        Assert.All(speeds.Skip(framesPerSecond / 4), speed => Assert.Equal(7, speed, 0.1));
    }

    [Fact]
    public void ABlockLedAlongAWallDoesNotCatchInARecess()
    {
        using var play = new BoardPlay(new LevelSketch("#######", "#r....#", "###.###", "###B###"));
        var block = play[1, 1];

        play.Game.Grab((1, 1));
        play.Game.CarryTo(1.3f, 1);
        // The pointer stays 0.3 below the row while it passes the recess at column 3, so the block
        // is drawn towards the opening but must travel on to column 5.
        play.Game.CarryTo(1.3f, 5, cellsPerSecond: 2);
        play.Game.Run(0.2f);

        Assert.Equal(0, Vector2.Distance(new(5, 1), play.PlaceOf(block)), 0.01);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ABlockEntersAGapOfItsOwnSizeWhenThePointerIsWithinThreeTenthsOfItsLine(int framesPerSecond)
    {
        var level = new LevelSketch(
            "########",
            "#..rr..#",
            "#..rr..#",
            "#......#",
            "#by..#g#",
            "#......#",
            "#......B",
            "########"
        );
        using var play = new BoardPlay(level, framesPerSecond);

        // Each of the 24 pairs of pace and offset starts from a fresh board. The block first
        // shifts sideways by the offset and then heads down for the gap at columns 3 and 4, so it
        // arrives out of line and has to be guided in.
        foreach (var pace in (float[])[2, 12, 60, AtOnce])
        foreach (var offLine in (float[])[-0.3f, -0.17f, -0.002f, 0, 0.04f, 0.3f])
        {
            play.Board.Play(level);
            play.Game.Grab((1, 3));
            play.Game.CarryTo(1, 3 + offLine, pace);
            play.Game.Run(0.2f);
            play.Game.CarryTo(5, 3 + offLine, pace);
            play.Game.Release();
            Assert.Equal("...... ...... ...... by..#g ..rr.. ..rr..", play.Rows);
        }
    }

    /// <summary>
    /// Each coordinate goes to the nearest cell: 1.45 to 1, 1.55 to 2. A pointer at row -4 is far
    /// outside, but the wall holds the block in row 1, and that is where it is seen and put down.
    /// </summary>
    [Theory]
    [InlineData(1.45f, 3.45f, 1, 3)]
    [InlineData(1.55f, 3.55f, 2, 4)]
    [InlineData(-4, 2.6f, 1, 3)]
    public void AReleasePutsTheBlockOnTheCellWhereItIsSeen(float row, float col, int cellRow, int cellCol)
    {
        using var play = new BoardPlay(Room);
        var block = play[1, 1];
        play.Game.Grab((1, 1));
        play.Game.CarryTo(row, col);
        play.Game.Run(0.3f);
        var seen = play.PlaceOf(block.View);

        play.Game.Release();

        Assert.Same(block, play[cellRow, cellCol]);
        // Right after the release the picture must have set off but not arrived. The way to the
        // cell is about 0.64 in the first two cases and 0.4 in the third, so a picture that
        // snapped there would exceed 0.3.
        Assert.InRange(Vector2.Distance(seen, play.PlaceOf(block.View)), 0.01f, 0.3f);
        play.Game.Run(0.2f);
        Assert.Equal(new Vector2(cellCol, cellRow), play.PlaceOf(block.View));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AFlickThatIsOverBetweenTwoFramesStillReachesTheExit(int framesPerSecond)
    {
        using var play = new BoardPlay(new LevelSketch("########", "#r.....R", "########"), framesPerSecond);
        var (input, display) = (play.Game.Runtime.Input, play.Game.Runtime.Display);

        // The whole flick is queued before a frame runs, and the first move comes ahead of the
        // press so that the press lands on the block. The drag has to take in the last pointer
        // position even though the release is already waiting.
        input.QueueMove(display.ToScreen(play.Game.CanvasPointOf(1, 1)));
        input.QueuePress(Key.Pointer);
        input.QueueMove(display.ToScreen(play.Game.CanvasPointOf(1, 6.5f)));
        input.QueueRelease(Key.Pointer);
        play.Game.Step(3);

        Assert.Equal(["Won"], play.Outcomes);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AnExitIsNotSkippedHoweverFastABlockPassesIt(int framesPerSecond)
    {
        using var play = new BoardPlay(new LevelSketch("####R####", "#r......#", "#########"), framesPerSecond);

        // The pointer jumps far beyond the right wall, and the block has to notice the exit above
        // column 4 on the way, not just at the end of the step.
        play.Game.DragAlong([(1, 1), (1, 60)], AtOnce);

        Assert.Equal(["Won"], play.Outcomes);
    }

    [Fact]
    public void ATouchThatTheGameBreaksOffLeavesTheBlockWhereItIs()
    {
        using var play = new BoardPlay(new LevelSketch("########", "#r.....R", "########"), framesPerSecond: 144);
        play.Game.Grab((1, 1));
        // The pointer is already at the exit when the touch breaks off, so a block that went on
        // following it would leave and win.
        play.Game.CarryTo(1, 7, AtOnce);

        play.Game.LeaveFor(TimeSpan.FromSeconds(1));
        play.Game.Run(0.5f);

        Assert.Equal("r.....", play.Rows);
    }

    [Theory]
    [InlineData(30, 1200)]
    [InlineData(60, 600)]
    [InlineData(144, 300)]
    public void WildDragsNeverPutABlockInsideAnythingAndLeavePictureAndModelAgreed(int framesPerSecond, int drags)
    {
        var level = new LevelSketch(
            "##########",
            "#rr..b..y#",
            "#r..bbb.y#",
            "#..#....y#",
            "#gg..oo..#",
            "#.c..oo.n#",
            "#.c#...pp#",
            "#....k...K",
            "#d.e.....#",
            "##########"
        )
            .Block('k', BlockObstacleStatusTypes.Frozen, 5)
            .Block('y', BlockObstacleStatusTypes.Vertical)
            .Join('g', 'c')
            .Join('n', 'p', bind: 9)
            .Box(9, (8, 3), (8, 4))
            .Platform(Red, (3, 1), (3, 2))
            .Platform(Orange, (6, 5));
        using var play = new BoardPlay(level, framesPerSecond);
        // The frame rate is also the seed, so a failing run can be repeated with the same drags.
        var (random, grid) = (new SeededRandom(framesPerSecond), play.Board.GridController.Grid);
        HashSet<string> arrangements = [];

        for (var drag = 0; drag < drags; drag++)
        {
            var block = random.Pick(play.Board.Placement.Blocks);
            List<KlotBlockController> carried = [.. block.Container?.Members ?? [block]];
            // These are worked out before the grab because a held block is taken out of the
            // model's rows, and the drag then changes the positions they depend on.
            var taken = grid.Locations.Where(cell => IsInTheWay(grid, cell, carried)).ToList();
            var reachable = ReachableShifts(grid, carried, taken);
            var from = play.Board.GridController.GetBlockLoc(block.GetKlotAbstractBlock());

            play.Game.Grab(random.Pick(grid.GetGridLocsFromBlock(block.GetKlotAbstractBlock())!));
            for (var jerk = random.Range(1, 6); jerk > 0; jerk--)
            {
                // About one jerk in seven flings the pointer up to 40 cells from the middle, far
                // off the board. The others stay within 6.
                var reach = random.Value < 0.15f ? 40 : 6;
                play.Game.CarryTo(4.5f + random.Range(-1f, 1f) * reach, 4.5f + random.Range(-1f, 1f) * reach, AtOnce);
                for (var frame = random.Range(1, 5); frame > 0; frame--, play.Game.Step())
                    AssertClear(play, carried, taken);
            }
            play.Game.Release();
            // The condition also asserts, so the glide is checked each time it is polled, until
            // the picture has caught up with the body.
            play.Game.WaitUntil(
                () =>
                {
                    AssertClear(play, carried, taken);
                    return block.View.Position == block.Position;
                },
                withinSeconds: 0.3f
            );

            Assert.Contains(play.Board.GridController.GetBlockLoc(block.GetKlotAbstractBlock()) - from, reachable);
            foreach (var each in play.Board.Placement.Blocks)
            {
                var cells = grid.GetGridLocsFromBlock(each.GetKlotAbstractBlock())!;
                Assert.Equal(0, Vector2.Distance(new(cells[0].col, cells[0].row), play.PlaceOf(each.View)), 0.0001);
                Assert.All(cells, cell => Assert.Same(each.GetKlotAbstractBlock(), grid.GetBlockFromGridLoc(cell)));
            }
            arrangements.Add(play.Rows);
        }

        // At least a fifth of the drags must give a new arrangement. Otherwise blocks that hardly
        // moved would pass the other checks without proving much.
        Assert.InRange(arrangements.Count, drags / 5, drags);
    }

    /// <summary>
    /// A block on the cell decides first, so the cells of the carried blocks count as free whatever
    /// lies beneath them. An empty cell is in the way if it is not placeable, is boxed, or has a
    /// platform whose colour none of the carried blocks shows.
    /// </summary>
    private static bool IsInTheWay(KlotGrid grid, KlotGridLoc cell, List<KlotBlockController> carried)
    {
        var models = carried.ConvertAll(block => block.GetKlotAbstractBlock());
        if (grid.GetBlockFromGridLoc(cell) is { } standing)
            return !models.Contains(standing);
        return !grid.IsBlockPlaceable(cell)
            || grid.GetBoxes().Exists(box => box.locations.Contains(cell))
            || (grid.GetPlatformColor(cell) is { } color && !models.Exists(model => model.GetCurrentColor() == color));
    }

    /// <summary>
    /// Flood fill over shifts of the whole group, starting from no shift at all. A shift is kept if
    /// none of the group's cells would land on a taken one, and a shift seen before ends that
    /// branch. The frame's cells are among the taken ones, which keeps the walk on the board.
    /// </summary>
    private static HashSet<KlotGridLoc> ReachableShifts(
        KlotGrid grid,
        List<KlotBlockController> carried,
        List<KlotGridLoc> taken
    )
    {
        var cells = carried.SelectMany(block => grid.GetGridLocsFromBlock(block.GetKlotAbstractBlock())!).ToList();
        HashSet<KlotGridLoc> shifts = [];
        Visit(default);
        return shifts;

        void Visit(KlotGridLoc shift)
        {
            if (cells.Exists(cell => taken.Contains(cell + shift)) || !shifts.Add(shift))
                return;
            foreach (var step in KlotEdgeCell.Sides)
                Visit(shift + step);
        }
    }

    // After a release the picture glides along the body's way, and may shave a corner where blocks are rounded anyway.
    private static void AssertClear(BoardPlay play, List<KlotBlockController> carried, List<KlotGridLoc> taken)
    {
        foreach (var block in carried)
        foreach (var (node, leeway) in new (WorldNode, float)[] { (block, 0.005f), (block.View, 0.1f) })
        foreach (var offset in block.GetKlotAbstractBlock().GetGridLocationDisplacementsFromPivot())
        {
            var place = play.PlaceOf(node) + new Vector2(offset.col, offset.row);
            // Two unit cells overlap when their centres are less than 1 apart in both directions,
            // so the larger distance decides. At 0.99 the body fails, as its limit is 0.995, while
            // the picture passes with its limit of 0.9.
            var hit = taken.FindIndex(cell =>
                MathF.Max(MathF.Abs(cell.col - place.X), MathF.Abs(cell.row - place.Y)) < 1 - leeway
            );
            if (hit >= 0)
                Assert.Fail($"{node.Name} of {block} at {place} is inside {taken[hit]} in {play.Rows}");
        }
    }
}
