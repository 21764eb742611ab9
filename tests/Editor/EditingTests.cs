/*
 * Plays the level editor with keys, wheel and clicks and checks the level that results. Each test
 * starts a game in the editor, mostly on the shared Room, and reads the outcome from EditedLevel,
 * which is the level's data, or from Board, which is what the maker sees. Whole levels are
 * compared as the text that RecordJson writes. Within a test the steps build on each other,
 * because the ghost in hand, the dialled values and the selection last from one input to the next.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;
using Obstacle = FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tests.Editor;

public class EditingTests
{
    /// <summary>
    /// Five rows of five with nine floor cells in the middle. Block r is at (1, 1) and b at (1, 2);
    /// exit R is at (0, 1) and B at (4, 2). Cells are written as (row, column). Each use builds a
    /// new sketch, so no test sees the changes of another.
    /// </summary>
    private static LevelSketch Room => new("#R###", "#rb.#", "#...#", "#...#", "##B##");

    [Fact]
    public void ACellInTheCornerGrowsTheGridAndMovesEverythingAlong()
    {
        using var game = TestGame.StartInEditor(Room.Join('r', 'b').Box(2, (3, 3)).Platform(Pink, (2, 1)));
        game.Press(Key.C);
        game.Dial(1);

        game.ClickCells((0, 0));

        // A floor cell at (0, 0) needs a border above it and to its left, so a row and a column
        // are added there and the old cells move by (1, 1): the box goes from (3, 3) to (4, 4) and
        // the platform from (2, 1) to (3, 2). The new cell itself ends at (1, 1), with the green
        // platform that was dialled.
        var expected = new LevelSketch("######", "#.R###", "##rb.#", "##...#", "##...#", "###B##")
            .Join('r', 'b')
            .Box(2, (4, 4))
            .Platform(Pink, (3, 2))
            .Platform(Green, (1, 1));
        expected.Level.goals[0].rotation = 0;
        Assert.Equal(RecordJson.Write(expected.Level), RecordJson.Write(game.EditedLevel));

        // The ghost is still in hand, so a click places another cell. This one has a border column
        // on its left already, so the grid stays 6 by 6, and the nine floor cells of the room plus
        // two new ones make 11.
        game.ClickCells((2, 1));
        Assert.Equal(
            (6, 6, 11),
            (
                game.Board.GridController.Grid.MaxRows,
                game.EditedLevel.grid.cols,
                game.EditedLevel.grid.cellTypes.Count(kind => kind == 1)
            )
        );
    }

    [Fact]
    public void TheWheelDialsTheBlockAndASecondClickAddsToIt()
    {
        using var game = TestGame.StartInEditor(Room);
        game.Press(Key.D);
        game.Press(Key.A);
        game.Dial(1, Key.Digit1);
        game.Dial(1, Key.Digit2);
        game.Dial(3, Key.Digit3);
        game.Press(Key.S);
        game.ClickCells((2, 2));

        // From here the clicks land on the block just placed, so they add the dialled colour and
        // obstacle to it instead of placing a new block.
        game.Dial(4, Key.Digit2);
        game.Dial(-1);
        game.ClickCells((2, 2));
        // A third colour is dialled and clicked as well, yet the block must end with two.
        game.Dial(-1);
        game.ClickCells((2, 2));

        var block = game.EditedLevel.blocks[^1];
        Assert.Equal((3, (int)BlockShapeTypes.Line, 3), (game.EditedLevel.blocks.Count, block.type, block.counter));
        Assert.Equal([(int)Purple, (int)DarkBlue], block.orderedColors);
        Assert.Equal([(int)Obstacle.Frozen, (int)Obstacle.Star], block.statusObstacle);
        // The block's counter of 3 is the thickness of its ice on the board.
        Assert.Equal(3, game.Board.BlockAt((2, 2))!.View.IceCount);
    }

    [Fact]
    public void ScrewsStackOnOnePivotAndAGrayBlockTakesNoSecondColour()
    {
        using var game = TestGame.StartInEditor(Room.Block('b', Obstacle.Gray));
        game.Press(Key.D);
        // The ghost's colour is offered to the gray block, which must keep its single blue.
        game.ClickCells((1, 2));
        game.Dial(-2, Key.Digit2);
        game.ClickCells((3, 1), (3, 1));

        Assert.Equal([(int)Blue], game.EditedLevel.blocks[1].orderedColors);
        // The two clicks on (3, 1) are stored as two entries after the room's own two. The counter
        // of a screw holds its colour, so this compares colours and not amounts.
        Assert.Equal([1, 1], game.EditedLevel.blocks.Skip(2).Select(block => block.counter));
        // The board shows both entries as one block with two screws.
        Assert.Equal(2, game.Board.BlockAt((3, 1))!.View.Screws.Count);
    }

    [Theory]
    [InlineData("block", 4, 1, 3)]
    [InlineData("block", 0, 3, 3)]
    [InlineData("exit", -1, 0, 2)]
    [InlineData("cell", 0, 0, 1)]
    public void APieceWithNoRoomIsRefused(string piece, int shapeSteps, int row, int col)
    {
        using var game = TestGame.StartInEditor(Room.Box(1, (3, 3)));
        var before = RecordJson.Write(game.EditedLevel);
        game.Press(Key.C);
        // The second press moves on from floor cells to pieces. From there the wheel with Digit1
        // reaches blocks and exits alike: no step or four steps give a block, one step back gives
        // an exit.
        if (piece != "cell")
            game.Press(Key.C);
        game.Dial(shapeSteps, Key.Digit1);

        // Cell (1, 3) is free, so there it is the rest of the dialled shape that does not fit.
        // Cell (3, 3) lies under the box, and (0, 1) is taken by exit R.
        game.ClickCells((row, col));

        Assert.Equal(before, RecordJson.Write(game.EditedLevel));
        Assert.Contains($"Location ({row}, {col}) is not available for current {piece} placement!", game.Texts);
    }

    [Fact]
    public void ClicksOnAnExitAddAColourAndADoorAndThenShutTheDoor()
    {
        using var game = TestGame.StartInEditor(Room);
        game.Press(Key.Right);
        game.Dial(-2, Key.Digit1);
        game.ClickCells((2, 4));
        game.Dial(1);
        game.ClickCells((2, 4));
        // The first of the two clicks that follow adds the door and the second shuts it.
        game.Dial(2, Key.Digit2);
        game.ClickCells((2, 4), (2, 4));

        // Looked up one cell below the clicked one, so the exit must cover both.
        var exit = game.Board.GridController.Grid.GetGoalFromGridLoc((3, 4))!;
        Assert.Equal([Red, Orange], exit.GetAllColors());
        Assert.Equal((true, false), (exit.HasStatus(GoalStatusTypes.Gate), exit.IsGateOpen));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 2)]
    [InlineData(2, 1)]
    public void APiecePickedUpByTheWheelIsPutBackAsItWas(int row, int col)
    {
        // Each piece carries more than its place, such as the bomb's 30 and two colours, and the
        // ghost has to bring all of it back.
        var level = Room.Block('b', Obstacle.Bomb, 30)
            .Colors('b', Blue, Pink)
            .Exit('B', GoalStatusTypes.JumpingGate)
            .Platform(Green, (2, 1));
        using var game = TestGame.StartInEditor(level);
        var before = RecordJson.Write(game.EditedLevel);

        game.ClickCells((row, col));
        game.Dial(1);
        // The wheel has lifted the piece out of the level. Without this check, input that did
        // nothing at all would pass the test.
        Assert.NotEqual(before, RecordJson.Write(game.EditedLevel));
        game.ClickCells((row, col));

        Assert.Equal(before, RecordJson.Write(game.EditedLevel));
    }

    [Fact]
    public void AClickSelectsOnePieceAndASweepGoesTheWayOfItsFirst()
    {
        using var game = TestGame.StartInEditor(Room);
        KlotGridLoc[] Locked() =>
            [.. game.Editor.SelectionService!.GetLocked().Select(element => element.GetKlotGridLoc())];

        game.ClickCells((1, 1), (2, 2));
        // A plain click replaces the selection, so (1, 1) is no longer in it. A click on the
        // selected cell clears it.
        Assert.Equal([(2, 2)], Locked());
        game.ClickCells((2, 2));
        Assert.Empty(Locked());

        game.SweepCells((2, 1), (3, 1), (3, 3));
        Assert.Equal([(2, 1), (3, 1), (3, 3)], Locked());
        // This sweep starts on a selected cell, so it only takes away: (3, 1) and (3, 3) go, (3,
        // 2) is not added, and (2, 1) is left.
        game.SweepCells((3, 1), (3, 2), (3, 3));
        Assert.Equal([(2, 1)], Locked());
        Assert.Contains("Level 1 - Multi-select", game.Texts);
    }

    [Fact]
    public void DeleteTakesTheGhostThenBoxesThenPiecesWithTheirJoinsThenCells()
    {
        using var game = TestGame.StartInEditor(Room.Join('r', 'b').Box(1, (2, 1)).Platform(Pink, (2, 1)));
        var level = game.EditedLevel;
        game.SweepCells((0, 1), (1, 1), (2, 1));
        game.Press(Key.D);

        // Each row is what one more press leaves: boxes, blocks, exits, joins, floor cells,
        // platforms. The first press only drops the ghost, the second takes the box, and the third
        // takes r and R along with the join. The fourth takes the floor at (1, 1) and (2, 1), so 9
        // becomes 7, and the platform goes with its cell.
        foreach (
            var expected in new[] { (1, 2, 2, 1, 9, 1), (0, 2, 2, 1, 9, 1), (0, 1, 1, 0, 9, 1), (0, 1, 1, 0, 7, 0) }
        )
        {
            game.Press(Key.Delete);
            var (cells, platforms) = (
                level.grid.cellTypes.Count(kind => kind == 1),
                level.grid.platformCellsLocToColorLookup.Count
            );
            Assert.Equal(
                expected,
                (level.boxes.Count, level.blocks.Count, level.goals.Count, level.combines.Count, cells, platforms)
            );
        }
    }

    [Fact]
    public void SpaceJoinsBothWaysOnceAndShiftParts()
    {
        using var game = TestGame.StartInEditor(Room);
        game.SweepCells((1, 1), (1, 2));
        game.Dial(3, Key.Shift);
        Assert.Contains("3", game.Texts);

        game.Press(Key.Space);
        // The pair is joined already, so another count and another press must neither change the 3
        // nor add entries.
        game.Dial(2, Key.Shift);
        game.Press(Key.Space);
        Assert.Equal([new(3, (1, 1), (1, 2)), new(3, (1, 2), (1, 1))], game.EditedLevel.combines);
        Assert.All(game.EditedLevel.combines, join => Assert.Equal(3, join.bind));
        Assert.NotNull(game.Board.BlockAt((1, 1))!.Container);

        // This leaves only one block of the pair selected, which is enough to remove the entries
        // of both directions.
        game.SweepCells((1, 2));
        game.Press(Key.Shift, Key.Space);
        Assert.Empty(game.EditedLevel.combines);
    }

    [Fact]
    public void ABoxReplacesThoseItTouchesSurvivesTheReloadAndIsCountedByTheWheel()
    {
        using var game = TestGame.StartInEditor(Room.Box(5, (2, 1), (3, 1)).Box(7, (3, 3)));
        game.SweepCells((1, 1), (2, 1));
        game.Dial(2, Key.Shift);

        game.PressAndReload(Key.B);
        // The new box shares only (2, 1) with the box of 5, but that box goes as a whole,
        // including its cell (3, 1).
        Assert.Equal([(1, 1), (2, 1)], game.EditedLevel.boxes[^1].locations);
        Assert.Equal([7, 2], game.Board.Placement.Boxes.Select(box => box.Counter));

        game.ClickCells((2, 1));
        game.Dial(2);
        Assert.Equal([7, 4], game.Board.Placement.Boxes.Select(box => box.Counter));

        game.SweepCells((1, 1));
        // The second sweep starts on a cell that the first one selected, so it undoes it.
        game.SweepCells((1, 1));
        game.PressAndReload(Key.Shift, Key.B);
        Assert.Equal(7, Assert.Single(game.EditedLevel.boxes).counter);
    }

    [Fact]
    public void TheShuffleKeepsWhatSharedAColourTogether()
    {
        using var game = TestGame.StartInEditor(Room.Colors('R', Red, Blue).Screws('r', Blue).Platform(Blue, (2, 2)));
        var level = game.EditedLevel;

        game.Press(Key.H);

        // The two blocks show what red and blue have become. The exits, the platform and the
        // screw, whose colour is in the counter of r, must have followed the same exchange, or
        // blocks would no longer match their exits.
        var (red, blue) = (level.blocks[0].orderedColors[0], level.blocks[1].orderedColors[0]);
        Assert.NotEqual(((int)Red, (int)Blue), (red, blue));
        Assert.Equal(
            [red, blue, blue, blue, blue],
            [
                level.goals[0].color,
                level.goals[0].addedColors[0],
                level.goals[1].color,
                level.blocks[0].counter,
                level.grid.platformCellsLocToColorLookup[0].value,
            ]
        );
        // The board has to show the new colours too, not only the data.
        Assert.Equal(blue, (int)game.Board.Placement.Goals[1].GetColor());
    }

    [Fact]
    public void ThePickerReordersStepsAddsAndRemovesAnExitsColours()
    {
        using var game = TestGame.StartInEditor(Room.Colors('R', Red, Pink));
        game.ClickCells((4, 2));
        game.Press(Key.I);
        // Exit B has a single colour, and the picker opens only for an exit with several.
        Assert.Null(game.Find<KlotMultiColorDoorSelectPopup>());
        game.ClickCells((0, 1));
        game.Press(Key.I);
        var exit = game.Board.Placement.Goals[0].GetGoal();

        (string Button, BlockColorTypes[] Colors)[] steps =
        [
            ("color-1", [Red, Green]),
            ("down-1", [Red, Green]),
            ("remove-1", [Red, Red]),
            ("Add", [Red, Red, Green]),
            ("color-1", [Red, Orange, Green]),
            ("down-0", [Orange, Red, Green]),
            ("up-2", [Orange, Green, Red]),
        ];
        // The steps build on each other, starting from red and pink. Moving the last entry down
        // changes nothing, and removing one of two still leaves two, with red in both places.
        foreach (var (button, colors) in steps)
        {
            game.Tap(button);
            Assert.Equal(colors, exit.GetAllColors());
        }
        game.Press(Key.Escape);

        // The taps were checked on the board's exit; this checks that the level's data has the
        // same order.
        Assert.Equal([Orange, Green, Red], game.EditedLevel.goals[0].ToModel().GetAllColors());
    }

    [Fact]
    public void BlocksCannotBeDraggedAndNoInputPassesThePickerOrThePanel()
    {
        using var game = TestGame.StartInEditor(Room.Colors('R', Red, Pink));
        var before = RecordJson.Write(game.EditedLevel);
        game.Drag((1, 2), (3, 2));
        Assert.NotNull(game.Board.BlockAt((1, 2)));

        game.ClickCells((0, 1));
        foreach (var opener in new[] { Key.I, Key.F1 })
        {
            game.Press(opener);
            foreach (var key in new[] { Key.M, Key.C, Key.O })
                game.Press(key);
            game.Press(Key.Escape);
        }

        Assert.False(GhostPieceService.HasGhostStatic);
        Assert.Equal(before, RecordJson.Write(game.EditedLevel));
    }

    [Fact]
    public void NoOrderOfKeysAndClicksBreaksTheEditor()
    {
        using var game = TestGame.StartInEditor(Room);
        // The fixed seed makes a failing run repeatable.
        var random = new SeededRandom(7);
        List<Key> keys =
        [
            Key.C,
            Key.C,
            Key.T,
            Key.Delete,
            Key.Space,
            Key.B,
            Key.H,
            Key.M,
            Key.W,
            Key.W,
            Key.S,
            Key.D,
            Key.Tab,
        ];
        List<Key> held = [Key.None, Key.None, Key.Shift, Key.Digit1, Key.Digit2, Key.Digit3];
        // The cells are listed anew for each pick, because the actions can change the size of the
        // grid.
        KlotGridLoc AnyCell() => random.Pick(game.Board.GridController.Grid.Locations.ToList());
        List<Action> actions =
        [
            () => game.ClickCells(AnyCell(), AnyCell()),
            () => game.ClickCells(AnyCell()),
            () => game.Dial(random.Pick(new[] { -2, 1, 3 }), random.Pick(held)),
            () => game.Press([.. new[] { random.Pick(held), random.Pick(keys) }.Where(key => key != Key.None)]),
            () => game.Press(random.Pick(keys)),
        ];

        for (var round = 0; round < 30; round++)
        {
            for (var i = 0; i < 20; i++)
            {
                random.Pick(actions)();
                game.Step(2);
            }
            game.SweepCells(AnyCell(), AnyCell(), AnyCell());
            // Checked after every 20 actions, as an unfinished level, since random input need not
            // leave one that can be played.
            Assert.Null(LevelValidator.FindProblem(game.EditedLevel, isUnfinished: true));
        }
    }
}
