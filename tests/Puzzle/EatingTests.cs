/*
 * Plays out what happens when a block meets an exit: which blocks it takes, how the slide out is
 * timed, and how stars, gray blocks, several colours, platforms and boosters change the result.
 * Most tests drag blocks through a BoardPlay and read its Rows, where a block appears by its
 * current colour, together with the reported Outcomes. A block leaves the model as soon as an exit
 * takes it, and the event for its destruction follows when the slide is over.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;
using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tests.Puzzle;

public class EatingTests
{
    [Fact]
    public void EveryShapeInEveryRotationLeavesByEverySide()
    {
        // The exits are three cells wide and centred on each side, wide enough for any of the
        // shapes in any rotation.
        var room = new LevelSketch(
            "###RRR###",
            "#.......#",
            "#.......#",
            "R.......R",
            "R...r...R",
            "R.......R",
            "#.......#",
            "#.......#",
            "###RRR###"
        ).Level;
        using var play = new BoardPlay(room);

        foreach (var shape in Enum.GetValues<BlockShapeTypes>())
        foreach (var rotation in Enum.GetValues<BlockRotationTypes>())
        foreach (var side in Enum.GetValues<BlockRotationTypes>())
        {
            (room.blocks[0].type, room.blocks[0].rotation) = ((int)shape, (byte)rotation);
            // The same level data is changed and played again for each combination, which gives 9
            // * 4 * 4 = 144 wins. The drag of four cells leads from the centre (4, 4) to the
            // frame, for example to (0, 4).
            play.Board.Play(room);
            play.Game.DragAlong([(4, 4), new KlotGridLoc(4, 4) + side.Outward() * 4], cellsPerSecond: 60);
            Assert.Empty(play.Board.Placement.Blocks);
        }

        Assert.Equal(Enumerable.Repeat("Won", 9 * 4 * 4), play.Outcomes);
    }

    [Theory]
    [InlineData("#BB#", "#..#", "#rr#", "#..#")] // another colour
    [InlineData("#R##", "#..#", "#rr#", "#..#")] // too narrow
    [InlineData("##RR#", "#...#", "#rr.#", "#...#")] // shifted past its end
    [InlineData("#RR#", "#.b#", "#r.#", "#rr#")] // another block in the way of its tail
    public void AnExitRefusesABlockThatItTouchesButCannotTake(params string[] rows)
    {
        // A closing wall is added below, as wide as the first row. In the last case the block can
        // rise to (1, 1), but one more step would put its tail on (1, 2), where 'b' stands.
        using var play = new BoardPlay(new LevelSketch([.. rows, new string('#', rows[0].Length)]));
        var block = play[2, 1];

        play.Drag((2, 1), (0, 1));

        Assert.Same(block, play[1, 1]);
    }

    [Fact]
    public void ABlockThatStartsAtItsExitStaysUntilTouchedAndThenSlidesOutInItsTime()
    {
        using var play = new BoardPlay(new LevelSketch("####", "#brR", "#B##"));
        var (block, gone) = (play[1, 2], 0);
        play.Board.Placement.OnSomeBlockDestroyed += () => gone++;
        play.Game.Run(1);
        Assert.Equal("br", play.Rows);

        play.Game.Grab((1, 2));
        // The touch alone lets the block out, and the model gives up its cell at once, while the
        // destroyed event waits until the slide has ended.
        Assert.Equal("b.", play.Rows);
        play.Game.Run(0.55f);
        Assert.Equal(0, gone);
        play.Game.Run(0.1f);

        Assert.Equal((1, false), (gone, block.Active));
        // The slide ends 3.2 cells beyond column 2. No win is reported because the blue block is
        // still there.
        Assert.Equal(2 + 3.2f, play.PlaceOf(block).X, 0.001);
        Assert.Empty(play.Outcomes);
    }

    [Fact]
    public void AStarBlockNeedsAStarExitWhichTakesPlainBlocksToo()
    {
        using var play = new BoardPlay(
            new LevelSketch("######", "R.sr.S", "######")
                .Colors('s', Red)
                .Colors('S', Red)
                .Block('s', Star)
                .Exit('S', GoalStatusTypes.Star)
        );

        // The star block is turned away by the plain exit and stays at column 1, while the plain
        // block passes through the star exit. The row then shows 'r' for the star block, since its
        // colour is red.
        play.Drag((1, 2), (1, 0));
        play.Drag((1, 3), (1, 5));
        Assert.Equal("r...", play.Rows);
        play.Drag((1, 1), (1, 5));

        Assert.Equal(["Won"], play.Outcomes);
    }

    [Fact]
    public void AGrayBlockNeverLeavesDoesNotCountAndShrinksAwayAfterTheWin()
    {
        using var play = new BoardPlay(new LevelSketch("######", "R.xr.R", "######").Colors('x', Red).Block('x', Gray));
        var gray = play[1, 2];

        play.Drag((1, 2), (1, 0));
        play.Drag((1, 3), (1, 5));
        // The win comes although the gray block is still on the board and has been turned away by
        // an exit of its own colour.
        Assert.Equal(("r...", "Won"), (play.Rows, Assert.Single(play.Outcomes)));

        play.Board.Placement.OnAwaitingLevelPassed(0.7f);
        play.Game.Run(0.4f);
        Assert.False(gray.View.IsActiveInTree);
    }

    [Fact]
    public void ABlockOfSeveralColoursLeavesThemOneAtATimeAndKeepsItsObstacles()
    {
        using var play = new BoardPlay(
            new LevelSketch("######", "B.rr.R", "######").Colors('r', Red, Blue, Red).Block('r', Horizontal)
        );

        // The exit takes the red layer and the block stays in front of it, now blue. It then needs
        // the blue exit on the left and finally the red one again.
        play.Drag((1, 2), (1, 5));
        Assert.Equal("..bb", play.Rows);
        Assert.Equal(BlockArrow.Horizontal, play[1, 3].View.Arrow);
        play.Drag((1, 3), (1, 0));
        Assert.Equal("rr..", play.Rows);
        Assert.Empty(play.Outcomes);
        play.Drag((1, 1), (1, 5));

        Assert.Equal(["Won"], play.Outcomes);
    }

    [Fact]
    public void APlatformSinksOnlyForItsColourAndNeverTrapsABlockThatIsLeftOnIt()
    {
        var level = new LevelSketch("#######", "Bb.rr.R", "#######")
            .Colors('r', Red, Blue)
            .Platform(Red, (1, 2), (1, 5));
        using var play = new BoardPlay(level);

        play.Drag((1, 3), (1, 6));
        // Now blue, the block still stands on the red platform at column 5 and may leave it, but
        // the red platform at column 2 stops it, so it ends on columns 3 and 4.
        play.Drag((1, 4), (1, 0));

        Assert.Equal("b.bb.", play.Rows);
    }

    [Fact]
    public void AMagnetGathersTheOtherBlocksThatShowTheColourAndAreNotGray()
    {
        using var play = new BoardPlay(
            new LevelSketch("#######", "Rrbxyr#", "#######")
                .Colors('b', Blue, Red)
                .Colors('x', Red)
                .Colors('y', Red, Blue)
                .Block('x', Gray)
        );

        // The block at column 2 shows blue and has red beneath, so it is left out, as are the gray
        // one and the block that was asked about.
        Assert.Equal([play[1, 4], play[1, 5]], play.Board.Placement.GetAllBlocksWithHammerGrouping(play[1, 1]));
    }

    [Fact]
    public void ATouchThatABoosterUsesUpDoesNotBecomeADrag()
    {
        using var play = new BoardPlay(
            new LevelSketch("#######", "#rb.g.R", "#######").Block('b', Frozen, 1).Box(3, (1, 4))
        );
        var (hammer, boxHits) = (new Hammer(), 0);
        play.Board.Selector.Boosters = hammer;
        play.Board.Placement.OnBoxDragStarted += () => boxHits++;

        play.Drag((1, 2), (1, 3));
        play.Drag((1, 1), (1, 3));
        play.Game.TapCell((1, 4));

        Assert.Equal(".b.g.", play.Rows);
        Assert.True(play[1, 2].CanBeDragged);
        // Of the two counts that the box loses, the hammer's own tap takes one.
        Assert.Equal((1, 1), (boxHits, play.Board.Placement.Boxes[0].Counter));
    }

    private sealed class Hammer : IBoardBoosters
    {
        public void HandleBoosterEffect(KlotBlockBoxController? box)
        {
            box?.UpdateBoxCounter(-1);
            box?.OnBoxWasClickedWithBooster();
        }

        /// <summary>
        /// A frozen block loses a count and stays, while one that reports true is removed. The
        /// result is false for any block, which marks the touch as used up so that no drag follows.
        /// </summary>
        public bool HandleBoosterEffect(KlotBlockController? block)
        {
            if (block?.BlockDecrementedByBooster() == true)
                block.RemoveBlockWithPermissions(moveWithAnimation: false);
            return block is null;
        }
    }
}
