/*
 * Tests exits that open, shut or change as blocks leave. Most start from Bench, add a status to
 * its exit 'R', let the lower blocks out one at a time by tapping them, and tap the red block to
 * see whether the exit takes it now. The last tests follow a jumping gate, which shuts the exit it
 * sits on and moves when a block goes.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;
using static FenwaDrift.Game.Puzzle.GoalStatusTypes;

namespace FenwaDrift.Tests.Puzzle;

public class ExitTests
{
    /// <summary>The exit under test at (0, 1) with a red block before it, and three blocks that each leave at a touch.</summary>
    private static LevelSketch Bench => new("#R###", "#r..#", "#byg#", "#BYG#");

    [Fact]
    public void AGateTurnsWithEveryBlockThatLeavesEvenByABoosterAndIgnoresItsIce()
    {
        using var play = new BoardPlay(Bench.Exit('R', Gate, flag: true).Exit('R', Ice, 9));

        // The gate starts open. The blue block's leaving shuts it, so red stays. The hammer blow
        // on the second block opens it again, and the ice of 9 has no say.
        play.Game.TapCell((2, 1));
        play.Game.TapCell((1, 1));
        Assert.Equal("r.. .yg", play.Rows);
        play.Hammer(2, 2);
        play.Game.TapCell((1, 1));

        Assert.Equal("... ..g", play.Rows);
    }

    [Fact]
    public void AnIcyExitOpensWhenEnoughBlocksHaveLeft()
    {
        using var play = new BoardPlay(Bench.Exit('R', Ice, 2));

        play.Game.TapCell((2, 1));
        play.Game.TapCell((1, 1));
        // One departure takes the ice from 2 to 1, which still holds red back. The second opens
        // the exit and its count becomes null.
        Assert.Equal(("r.. .yg", 1), (play.Rows, play.Exit(0, 1).View.IceCount));
        play.Game.TapCell((2, 2));
        play.Game.TapCell((1, 1));

        Assert.Equal(("... ..g", null), (play.Rows, play.Exit(0, 1).View.IceCount));
    }

    [Fact]
    public void AMultiColourExitTakesOnlyItsMainColourAndIsNotShutByACounter()
    {
        using var play = new BoardPlay(Bench.Colors('R', Blue, Red, Green).Exit('R', None, counter: 3));

        play.Game.TapCell((1, 1));
        Assert.Equal("r.. byg", play.Rows);
        // Blue leaves by its own exit below, yet that also moves this exit on to Red. Once red has
        // gone through, Green is the main colour.
        play.Game.TapCell((2, 1));
        play.Game.TapCell((1, 1));

        Assert.Equal(("... .yg", Green), (play.Rows, play.Exit(0, 1).GetColor()));
    }

    /// <summary>
    /// Clockwise from 'R' the gate skips 'C', which has a gate of its own, 'O', which has two
    /// colours, and the iced 'Y', so it stops at G, B, R and G. The other way round 'Y' has no ice
    /// and is a stop.
    /// </summary>
    [Theory]
    [InlineData(true, "G B R G")]
    [InlineData(false, "B Y G R")]
    public void AJumpingGateHopsRoundTheBoardOverExitsThatCannotCarryIt(bool isClockwise, string stops)
    {
        var level = new LevelSketch("#R#C#", "#k.k#", "#.k.O", "#kpk#", "#BYG#")
            .Exit('R', JumpingGate, flag: isClockwise)
            .Exit('C', Gate)
            .Colors('O', Orange, Red);
        if (isClockwise)
            level.Exit('Y', Ice, 5);
        using var play = new BoardPlay(level);
        var gate = play.Board.Visuals.GetJumpingGateList()[0];
        Assert.False(play.Exit(0, 1).View.IsArrowShown);

        foreach (var stop in stops.Split(' '))
        {
            play.Board.Placement.Blocks[0].RemoveBlockWithPermissions(moveWithAnimation: false);
            play.Game.Step();
            var shut = play.Board.Placement.Goals.Where(goal =>
                goal.IsJumpingGateJumpable() && !goal.GoalIsReadyToEat()
            );
            Assert.StartsWith(stop, Assert.Single(shut).GetColor().ToString());
        }

        // The model moves the gate at once, while its picture needs this time to arrive. Arrows
        // then show on the jumpable exits, except the one that it shuts.
        play.Game.Run(1.1f);
        Assert.Equal(0, Vector3.Distance(gate.GetCurrentGoal().Position, gate.Position), 0.001);
        Assert.All(
            play.Board.Placement.Goals.Where(goal => goal.IsJumpingGateJumpable()),
            goal => Assert.Equal(goal != gate.GetCurrentGoal(), goal.View.IsArrowShown)
        );
    }

    [Fact]
    public void AJumpingGateWithNowhereToGoKeepsItsExitShut()
    {
        using var play = new BoardPlay(
            new LevelSketch("#R##", "#rb#", "##B#").Exit('R', JumpingGate).Exit('B', Gate, flag: true)
        );

        // Blue's leaving turns the ordinary gate shut, and an exit with a gate cannot take the
        // jumping one. Red therefore stays and the level fails.
        play.Game.TapCell((1, 2));
        play.Game.TapCell((1, 1));

        Assert.Equal(("r.", "Gate"), (play.Rows, Assert.Single(play.Outcomes)));
    }
}
