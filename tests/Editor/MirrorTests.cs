/*
 * Checks that mirroring a level moves its pieces to the mirrored cells, leaves the source
 * untouched and undoes itself when repeated. The first test compares data alone, while the later
 * ones cover the flag of gates, the editor's key and two shipped levels that are played to the end
 * with mirrored drags.
 */
using FenwaDrift.Tools.Levels;
using static FenwaDrift.Game.Editor.KlotLevelEditorMirrorController;

namespace FenwaDrift.Tests.Editor;

public class MirrorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryShapeAndExitCoversTheMirroredCellsAndComesBackUnchanged(bool isVertical)
    {
        var level = new LevelSketch("#####", "#...#", "#...#", "#...#", "#...#", "#...#", "#####")
            .Platform(BlockColorTypes.Pink, (2, 0))
            .Box(3, (1, 1), (2, 1))
            .Level;
        level.combines.Add(new(2, (1, 1), (1, 2)));
        // All shapes and exits sit on the same cell in each of the four turns. They may overlap,
        // because no board is built from this level.
        for (byte turn = 0; turn < 4; turn++)
        {
            foreach (var shape in Enum.GetValues<BlockShapeTypes>())
                level.blocks.Add(
                    new()
                    {
                        type = (int)shape,
                        rotation = turn,
                        location = (2, 1),
                        counter = 4,
                        orderedColors = [1, 2],
                    }
                );
            for (byte size = 1; size <= 3; size++)
                level.goals.Add(
                    new()
                    {
                        size = size,
                        rotation = turn,
                        location = (2, 1),
                        color = 5,
                        addedColors = [3],
                        counter = 2,
                    }
                );
        }
        var before = RecordJson.Write(level);
        // The grid has 7 rows and 5 columns, so the last indexes are 6 and 4: cell (2, 1) goes to
        // (4, 1) or to (2, 3).
        KlotGridLoc Flip(KlotGridLoc cell) => isVertical ? (6 - cell.row, cell.col) : (cell.row, 4 - cell.col);

        var mirrored = MirrorLevel(isVertical, level);

        // Compared as sets, because the image may reach the same cells from another pivot or in
        // another order.
        foreach (var (block, image) in level.blocks.Zip(mirrored.blocks))
            Assert.Equal(block.GetCells().Select(Flip).ToHashSet(), [.. image.GetCells()]);
        foreach (var (exit, image) in level.goals.Zip(mirrored.goals))
        {
            Assert.Equal(exit.GetCells().Select(Flip).ToHashSet(), [.. image.GetCells()]);
            // Flip maps positions, so the image of the origin is subtracted to get a direction:
            // (0, 1) becomes (0, 3) - (0, 4) = (0, -1).
            Assert.Equal(Flip(Outward(exit)) - Flip(default), Outward(image));
        }
        // The key is row times 5 plus column: (2, 0) goes to (4, 0), key 20, or to (2, 4), key 14.
        Assert.Equal(isVertical ? 20 : 14, mirrored.grid.platformCellsLocToColorLookup.Single().key);
        Assert.Equal([Flip((1, 1)), Flip((2, 1))], mirrored.boxes.Single().locations);
        Assert.Equal(new CombineLevelData(2, Flip((1, 1)), Flip((1, 2))), mirrored.combines.Single());
        Assert.Equal(before, RecordJson.Write(level));
        Assert.Equal(before, RecordJson.Write(MirrorLevel(isVertical, mirrored)));

        static KlotGridLoc Outward(GoalLevelData exit) => ((BlockRotationTypes)exit.rotation).Outward();
    }

    [Fact]
    public void AJumpingGateTurnsTheOtherWayAndADoorStaysOpen()
    {
        var level = new LevelSketch("#RB#", "#rb#", "####")
            .Exit('R', GoalStatusTypes.JumpingGate, flag: true)
            .Exit('B', GoalStatusTypes.Gate, flag: true);

        // Both flags start as true. For the jumping gate the flag is a direction and flips, for
        // the door it means open and stays.
        Assert.Equal([false, true], MirrorLevel(false, level).goals.Select(exit => exit.boolFlag));
    }

    [Fact]
    public void AJumpingGateOnADoorTurnsTooAndTheMakerIsToldOfTheDoor()
    {
        var level = new LevelSketch("#R##", "#r.#", "####").Exit('R', GoalStatusTypes.JumpingGate, flag: true).Level;
        // The exit now has both statuses but only one flag, so turning the gate changes the door
        // as well, and the maker gets a message.
        level.goals[0].statusObstacle.Add((int)GoalStatusTypes.Gate);
        using var game = TestGame.StartInEditor(level);

        game.Press(Key.M);

        Assert.False(game.EditedLevel.goals[0].boolFlag);
        game.WaitUntil(() => game.Texts.Contains("A door under a jumping gate has flipped with it"));
    }

    [Theory]
    [InlineData(59)]
    [InlineData(228)]
    public void AMirroredLevelIsWonByTheMirroredDrags(int number)
    {
        var solved = LevelSet.Shipped()[number];
        using var game = TestGame.StartOnBoard(MirrorLevel(isVerticalFlip: false, solved.Level));

        var drags = solved.Drags.Select(drag => new Drag(
            (drag.Grip.row, solved.Level.grid.cols - 1 - drag.Grip.col),
            string.Concat(drag.Steps.Select(step => "UDRLudrl"["UDLRudlr".IndexOf(step)]))
        ));

        Assert.Null(game.PlayOut([.. drags]));
    }
}
