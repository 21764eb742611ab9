/*
 * Uses the freeze, hammer and magnet boosters on small sketched boards and checks the effect on
 * blocks, boxes, the clock, the player's stock and the per-level usage counters. A test builds a
 * level with Play, taps a booster and then a cell, mostly through the Hit helper, and reads the
 * result from the board and the user. Cells are given as row and column, counted from 0 at the top
 * left of the sketch. Freeze needs no target cell and acts as soon as it is tapped.
 */
using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;
using static FenwaDrift.Tests.Session.SessionTesting;

namespace FenwaDrift.Tests.Session;

public class BoosterTests
{
    /// <summary>
    /// A freeze lasts 10 seconds and the label rounds up: after 6.5 seconds 3.5 are left, shown as
    /// "4", and a second freeze makes that 13.5, shown as "14". The clock still stands at 120 after
    /// 20.8 seconds, and the bomb, set to 5, has not ended the level. Two freezes in a row count as
    /// one in LastLevelFreezeBoosterCount.
    /// </summary>
    [Fact]
    public void FreezeStartsTheLevelHoldsTheClockAndTheBombAndASecondOneAddsToIt()
    {
        using var game = Play(TwoBlocks.Block('b', Bomb, counter: 5));

        game.Tap("freeze");
        game.Run(6.5f);
        Assert.Equal((4, "4"), (game.User.EnergyAmount, FreezeTimer()));

        game.Tap("freeze");
        Assert.Equal((0, "14"), (game.User.FreezeAmount, FreezeTimer()));
        game.Run(14.3f);
        Assert.Equal((120, 1), (game.Level.CountdownSeconds, game.User.LastLevelFreezeBoosterCount));

        game.Run(1);
        Assert.Equal("01:59", Clock(game));

        string FreezeTimer() => game.Level.Descendants<Chip>().Single().Label.Text;
    }

    /// <summary>
    /// The first hit only removes the ice, the second removes the block it covered, and the third
    /// removes the last block and so wins. Energy falls from 5 to 4 once, however many boosters are
    /// used.
    /// </summary>
    [Fact]
    public void TheHammerTakesOneLayerOrOneBlockAndCanWinTheLevel()
    {
        using var game = Play(TwoBlocks.Block('b', Frozen, counter: 1), arrange: user => user.HammerAmount = 3);

        Hit(game, "hammer", (2, 3));
        Assert.False(game.Board.BlockAt((2, 3))!.GetKlotAbstractBlock().HasStatus(Frozen));
        Assert.False(game.Level.Boosters.IsHammerSelected());

        Hit(game, "hammer", (2, 3));
        Assert.Single(game.Board.Placement.Blocks);
        Assert.Equal(4, game.User.EnergyAmount);

        Hit(game, "hammer", (1, 1));
        game.WaitFor<LevelSuccessPage>();
        Assert.Equal((0, 3), (game.User.HammerAmount, game.User.LastLevelHammerBoosterCount));
    }

    [Fact]
    public void TheMagnetTakesAColorButPeelsTheChainedAndSparesTheGrayAndTheBoxed()
    {
        var sketch = new LevelSketch("#R#####", "#r.x.y#", "#r....#", "#z.w.b#", "#####B#")
            .Block('x', ChainedLock, counter: 1)
            .Block('y', Gray)
            .Box(9, (3, 1));
        // These four share the target's color, so whatever keeps x, y or z on the board is its
        // obstacle and not its color.
        foreach (var letter in "xyzw")
            sketch.Colors(letter, BlockColorTypes.Red);
        using var game = Play(sketch);

        Hit(game, "magnet", (1, 1));

        var board = game.Board;
        // Only r and w are gone. x stays but loses its chain, y is gray, z sits in a box and b has
        // another color. The comparison also depends on the order of Blocks, here row by row.
        Assert.Equal<KlotGridLoc>(
            [(1, 3), (1, 5), (3, 1), (3, 5)],
            board.Placement.Blocks.Select(block => board.Placement.GetBlockLoc(block.GetKlotAbstractBlock()))
        );
        Assert.False(board.BlockAt((1, 3))!.GetKlotAbstractBlock().HasStatus(ChainedLock));
        Assert.Equal((1, 1), (game.User.MagnetAmount, game.User.LastLevelMagnetBoosterCount));
    }

    /// <summary>
    /// The player starts with two of each booster, so a sum of 3 means exactly one was spent,
    /// whichever was used. The box goes from 3 to 2.
    /// </summary>
    [Theory]
    [InlineData("hammer")]
    [InlineData("magnet")]
    public void ABoosterOnABoxCountsItDownAndStartsTheLevel(string booster)
    {
        using var game = Play(TwoBlocks.Box(3, (2, 3)));

        Hit(game, booster, (2, 3));

        Assert.Equal((2, 3), (game.Board.Placement.Boxes[0].Counter, game.User.HammerAmount + game.User.MagnetAmount));
        Assert.True(game.Level.IsGameStarted);
    }

    /// <summary>
    /// A gray block clears the selection, while a tap that meets no block leaves the hammer
    /// selected. Choosing the magnet replaces the hammer, and after "close" a tap on a block does
    /// nothing, so both stocks stay at 2.
    /// </summary>
    [Fact]
    public void NothingIsSpentOnAGrayBlockOnTheFloorOrByUnselecting()
    {
        using var game = Play(TwoBlocks.Block('b', Gray));
        var boosters = game.Level.Boosters;

        Hit(game, "hammer", (2, 3));
        Assert.False(boosters.IsHammerSelected());

        Hit(game, "hammer", (3, 0));
        Assert.True(boosters.IsHammerSelected());

        game.Tap("magnet");
        Assert.Equal((false, true), (boosters.IsHammerSelected(), boosters.IsMagnetSelected()));
        game.Tap("close");
        game.TapCell((1, 1));

        Assert.Equal((2, 2, 2), (game.User.HammerAmount, game.User.MagnetAmount, game.Board.Placement.Blocks.Count));
    }

    /// <summary>
    /// Time stands still while the offer is open and runs again whether it is closed or bought. The
    /// purchase turns 1400 gold into three hammers.
    /// </summary>
    [Fact]
    public void BuyingAHammerStopsTheLevelMeanwhileAndLeavesItSelected()
    {
        using var game = Play(TwoBlocks, arrange: user => (user.HammerAmount, user.GoldAmount) = (0, 1400));
        game.Tap("hammer");
        game.Tap("close");
        Assert.Equal(1, Stage.Time.Scale);

        game.Tap("hammer");
        Assert.Equal(0, Stage.Time.Scale);
        game.Tap("buy");
        Assert.Equal((0, 3, 1), (game.User.GoldAmount, game.User.HammerAmount, Stage.Time.Scale));

        // The hammer is not tapped again: this hit works only because the purchase left it
        // selected, and it takes the stock from 3 to 2.
        game.TapCell((1, 1));
        Assert.Equal(2, game.User.HammerAmount);
    }

    /// <summary>
    /// Selects a booster, uses it on a cell and lets 0.6 seconds pass, so that callers check the
    /// board after the effect has played.
    /// </summary>
    private static void Hit(TestGame game, string booster, KlotGridLoc cell)
    {
        game.Tap(booster);
        game.TapCell(cell);
        game.Run(0.6f);
    }
}
