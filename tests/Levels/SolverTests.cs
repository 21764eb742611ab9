using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tests.Levels;

// The replays prove that what the solver allows is possible. These check that it does not overstate what is needed.
public sealed class SolverTests
{
    [Theory]
    [InlineData(0, "#1####", "#.b.a# a red, 1 red", "#....# b blue, 2 blue", "####2#")] // round another block
    [InlineData(0, "#1#2#", "#b.a# a red, 1 red", "#...3 b blue, 23 blue", "#####")] // by a second exit
    [InlineData(1, "#1#2#", "#b.a# a red, 1 red", "#...# b blue, 2 blue", "#####")] // each on the other's exit
    [InlineData(1, "#11##", "#ag.# a red, 1 red", "#aa.# g red gray", "#####")] // a block in the notch
    public void FindsTheFewestMovesAside(int aside, params string[] sketch)
    {
        var verdict = Solver.Solve(new(Sketch.Read(sketch)), maxAside: 5, budget: 10_000);

        Assert.Equal((aside, aside), (verdict.Solution?.Aside, verdict.AsideNeeded));
    }

    [Fact]
    public void ASearchThatRanOutOfBudgetProvesNoMoreThanItSaw()
    {
        var hardest = LevelSet.Shipped().Levels.Last(level => level.Level.difficulty == 3).Level.ToLayout();

        var verdict = Solver.Solve(new(hardest), maxAside: 4, budget: 10);

        Assert.Null(verdict.Solution);
        Assert.InRange(verdict.AsideNeeded, 1, 3);
    }

    [Fact]
    public void IceThatHasThawedBeforeItIsInTheWayIsDecoration()
    {
        static bool Matters(string colorOfIce) =>
            Solver
                .Solve(
                    new(Sketch.Read(["#####", $"1a.b2 a {colorOfIce} frozen 1, b blue, 1 red, 2 blue", "#####"])),
                    0,
                    100
                )
                .Solution!.IsShapedBy(Obstacle.Ice);

        Assert.True(Matters("red"));
        Assert.False(Matters("blue"));
    }
}
