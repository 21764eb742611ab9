/*
 * Plays small drawn boards to check the obstacles that hold a block back: ice, locks, screws,
 * arrows, bombs and boxes. In a sketch, # is wall, a dot is free, a small letter is a block and a
 * capital is the exit for its colour. Positions are (row, column), counted from 0 with the border
 * included. Tests tap or drag blocks and read the counters, the outcomes or Rows, which shows the
 * board without its border. A drag that is held back leaves the block where it was, and several
 * tests rely on that.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;
using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tests.Puzzle;

public class BlockObstacleTests
{
    /// <summary>The red block under test at (1, 1), and three blocks that each leave at a touch.</summary>
    private static LevelSketch Bench => new("#####", "#r..#", "#...R", "#byg#", "#BYG#");

    [Fact]
    public void AScrewDeclaredOnALargerShapeThanItsBlockLeavesNoUnseenWall()
    {
        var level = new LevelSketch("#####", "#r.b#", "#R###").Screws('r', Red, Blue).Level;
        level.blocks[^1].type = (int)BlockShapeTypes.Line;
        using var play = new BoardPlay(level);

        // Blue slides left until it meets red. If the screw's longer shape took up cells, blue
        // would be stopped earlier and the row would read "r.b".
        play.Drag((1, 3), (1, 1));

        Assert.Equal("rb.", play.Rows);
    }

    /// <summary>
    /// Each departure takes one off the ice, so the first drag does nothing. After the second the
    /// block moves, but the arrow lets it go sideways only, and it ends at (1, 2) and not at (2,
    /// 2).
    /// </summary>
    [Fact]
    public void IceHoldsABlockUntilEnoughOthersHaveLeftAndItsArrowOutlastsIt()
    {
        using var play = new BoardPlay(Bench.Block('r', Frozen, 2).Block('r', Horizontal));

        play.Game.TapCell((3, 1));
        play.Drag((1, 1), (2, 2));
        Assert.Equal(1, play[1, 1].View.IceCount);

        play.Game.TapCell((3, 2));
        play.Drag((1, 1), (2, 2));
        Assert.Null(play[1, 2].View.IceCount);
    }

    [Theory]
    [InlineData(Horizontal, "..rr .... ....")]
    [InlineData(Vertical, ".... .... rr..")]
    public void AnArrowFollowsTheBoardWhateverTheRotation(BlockObstacleStatusTypes arrow, string expected)
    {
        // A half turn puts the block's anchor at its other end, so the location moves along with
        // the rotation and the same two cells stay covered. The drag asks for two steps down and
        // two right, and the arrow lets one of these directions through.
        var level = new LevelSketch("######", "#rr..#", "#....B", "#....#", "######").Block('r', arrow).Level;
        (level.blocks[0].rotation, level.blocks[0].location) = (2, (1, 2));
        using var play = new BoardPlay(level);

        play.Drag((1, 1), (3, 3));

        Assert.Equal(expected, play.Rows);
    }

    /// <summary>
    /// The blue block carries no key, so its departure leaves the lock at 2. The two keys then open
    /// it, and red leaves as the last block.
    /// </summary>
    [Fact]
    public void ALockCountsOnlyKeys()
    {
        using var play = new BoardPlay(
            Bench
                .Block('r', ChainedLock, 2)
                .Block('y', BlockObstacleStatusTypes.Key)
                .Block('g', BlockObstacleStatusTypes.Key)
        );

        play.Game.TapCell((3, 1));
        play.Game.TapCell((3, 2));
        Assert.Equal((1, false), (play[1, 1].View.LockCount, play[1, 1].CanBeDragged));
        play.Game.TapCell((3, 3));
        play.Drag((1, 1), (2, 4));

        Assert.Equal(["Won"], play.Outcomes);
    }

    [Fact]
    public void AScrewdriverTakesOneScrewOfItsOwnColour()
    {
        var level = Bench
            .Screws('r', Red, Pink, Red)
            .Block('b', Screwdriver, 26)
            .Block('y', Screwdriver, (int)Cyan)
            .Block('g', Screwdriver, (int)Pink);
        using var play = new BoardPlay(level);

        play.Game.TapCell((3, 1));
        play.Game.TapCell((3, 2));
        // Two blocks have left but one screw is gone: the later of the two reds. No screw is cyan,
        // so that screwdriver takes nothing.
        Assert.Equal([Red, Pink], ScrewsOf(play[1, 1]));
        play.Game.TapCell((3, 3));
        Assert.Equal([Red], ScrewsOf(play[1, 1]));
        // The hammer removes the last screw, for which no screwdriver remains.
        play.Hammer(1, 1);
        play.Drag((1, 1), (2, 4));

        Assert.Equal("Won", play.Outcomes[^1]);
    }

    /// <summary>
    /// Each obstacle is lifted by its own rule. With the screw gone the ice still holds the block,
    /// and once the ice has melted the arrow still allows only the step down.
    /// </summary>
    [Fact]
    public void LosingTheLastScrewFreesNeitherIceNorAnArrow()
    {
        using var play = new BoardPlay(
            Bench.Screws('r', Blue).Block('r', Frozen).Block('r', Vertical).Block('b', Screwdriver, (int)Blue)
        );

        play.Game.TapCell((3, 1));
        play.Drag((1, 1), (2, 2));
        Assert.Equal((2, 0), (play[1, 1].View.IceCount, play[1, 1].View.Screws.Count));

        play.Game.TapCell((3, 2));
        play.Game.TapCell((3, 3));
        play.Drag((1, 1), (2, 2));
        Assert.Equal("... r.. ...", play.Rows);
    }

    [Fact]
    public void AThawKeepsTheLiveCountersAndScrewColoursOfTheOtherObstacles()
    {
        var level = Bench
            .Screws('r', Cyan, Red, Cyan)
            .Block('r', Frozen)
            .Block('r', Bomb)
            .Block('r', ChainedLock)
            .Block('b', BlockObstacleStatusTypes.Key);
        using var play = new BoardPlay(level);
        // A negative change gives the bomb more time. A thaw that rebuilt the block from its level
        // data would lose these seconds.
        play.Board.Placement.GameTimerChangeUpdate(-5);

        play.Game.TapCell((3, 1));
        play.Game.TapCell((3, 2));

        var view = play[1, 1].View;
        Assert.Equal((null, 1, 7), (view.IceCount, view.LockCount, view.BombSeconds));
        Assert.Equal([Cyan, Red, Cyan], ScrewsOf(play[1, 1]));
    }

    [Fact]
    public void ABoosterTakesOneScrewAHitHoweverManyThereAre()
    {
        using var play = new BoardPlay(Bench.Screws('r', [.. BlockColors.All]));

        // The count is checked before each hit, so the first round also proves that one block can
        // carry all ten colours. A new colour would change the 10.
        for (var left = 10; left > 0; left--)
        {
            Assert.Equal((left, false), (ScrewsOf(play[1, 1]).Count, play[1, 1].CanBeDragged));
            play.Hammer(1, 1);
        }

        // A block without obstacles reports the single status None, not an empty list.
        Assert.Equal([None], play[1, 1].GetKlotAbstractBlock().GetStatusTypes());
        play.Drag((1, 1), (1, 3));
        Assert.Equal("..r ... byg", play.Rows);
    }

    /// <summary>
    /// A bomb at exactly 0 is still quiet, and the next second sets it off. That last tick is taken
    /// from neither bomb, so the 20 seconds of a revive give 0 + 20 = 20 and 9 - 2 + 20 = 27.
    /// </summary>
    [Fact]
    public void ABombGoesOffOnTheTickThatTakesItBelowZeroAndAReviveGivesItTime()
    {
        using var play = new BoardPlay(Bench.Block('r', Bomb, 2).Block('g', Bomb, 9));
        var placement = play.Board.Placement;

        placement.GameTimerChangeUpdate(2);
        Assert.Empty(play.Outcomes);
        placement.GameTimerChangeUpdate(1);
        placement.GameTimerChangeUpdate(-20);

        Assert.Equal(["Bomb"], play.Outcomes);
        Assert.Equal((20, 27), (play[1, 1].View.BombSeconds, play[3, 3].View.BombSeconds));
    }

    [Fact]
    public void ABoxHoldsItsBlockAndStopsItsIceAndBombButNotItsLock()
    {
        using var play = new BoardPlay(
            Bench
                .Block('r', Frozen, 1)
                .Block('r', Bomb)
                .Block('r', ChainedLock)
                .Block('b', BlockObstacleStatusTypes.Key)
                .Box(2, (1, 1), (1, 2))
        );
        var block = play[1, 1];

        // Thirty seconds would set off a bomb in the open, but under the box its count stands
        // still.
        play.Board.Placement.GameTimerChangeUpdate(30);
        play.Game.TapCell((3, 1));
        Assert.False(block.View.IsActiveInTree);
        play.Game.TapCell((3, 2));
        // The second departure opens the box. The ice has counted neither of the two, while the
        // key did open the lock under the cover.
        Assert.Equal(
            (true, 1, null, 1),
            (block.View.IsActiveInTree, block.View.IceCount, block.View.LockCount, block.View.BombSeconds)
        );

        // The ice now counts again, so this departure melts it and the block can reach its exit.
        play.Game.TapCell((3, 3));
        play.Drag((1, 1), (1, 3), (2, 4));
        Assert.Equal(["Won"], play.Outcomes);
    }

    /// <summary>
    /// Keeps the order of the block's obstacles, so the tests compare the order of the screws as
    /// well as their colours.
    /// </summary>
    private static List<BlockColorTypes> ScrewsOf(KlotBlockController block) =>
        [.. block.Obstacles.OfType<KlotBlockObstacleScrew>().Select(screw => screw.Color)];
}
