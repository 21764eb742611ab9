/*
 * Drives the board with a simulated finger and checks what reaches the blocks: how a drag is
 * measured, which block a touch picks, and when a finger that is already down must lose its hold.
 * The result is read from the row of cells or from the block being dragged.
 */
namespace FenwaDrift.Tests.Puzzle;

public class TouchInputTests
{
    private static LevelSketch Corridor => new("########", "#r.....B", "########");

    [Fact]
    public void ADragIsReportedInScreenWidthsOnBothAxes()
    {
        using var play = new BoardPlay(Corridor);
        var total = Vector3.Zero;
        play.Board.Input.OnTouchDrag += (_, sinceDown) => total = sinceDown;

        // The finger moves 108 right and 216 along y. Both are divided by the width of 1080,
        // giving 0.1 and 0.2.
        play.Game.Swipe(new(0, 500), new(108, 716));

        Assert.Equal(0, Vector3.Distance(new(0.1f, 0.2f, 0), total), 0.0001);
    }

    [Fact]
    public void ATouchThatBeginsOnTheUiNeverReachesTheBoard()
    {
        using var play = new BoardPlay(Corridor);
        var cover = play
            .Game.Scene.Add(new Canvas(Layers.Background))
            .Add(new Element { BlocksPointer = true }.Stretch());

        play.Game.Grab((1, 1));
        // The cover goes while the finger is down, so the drag is unhindered and fails because of
        // where it began.
        cover.Active = false;
        play.Game.CarryTo(1, 4);
        play.Game.Release();

        Assert.Equal("r.....", play.Rows);
    }

    [Fact]
    public void LockingTheInputDropsTheBlockAndTheFingerMustComeDownAgain()
    {
        using var play = new BoardPlay(Corridor);
        play.Game.Grab((1, 1));
        play.Game.CarryTo(1, 3);
        play.Game.Run(0.2f);

        play.Board.Input.SetInputDetectionStatus(false);
        play.Board.Input.SimulateTouchUp();
        play.Board.Input.SetInputDetectionStatus(true);
        // No new touch has begun, so the block stays in column 3 although the input is on again.
        play.Game.CarryTo(1, 6);
        play.Game.Release();

        Assert.Equal("..r...", play.Rows);
    }

    [Fact]
    public void ABoardThatIsRebuiltUnderTheFingerIsNotMovedByIt()
    {
        var level = new LevelSketch("########", "#rg....B", "########").Join('r', 'g');
        using var play = new BoardPlay(level);
        play.Game.Grab((1, 1));

        play.Board.Play(level);
        play.Game.CarryTo(1, 4);
        play.Game.Release();

        Assert.Equal(("rg....", new Vector2(1, 1)), (play.Rows, play.PlaceOf(play[1, 1])));
    }

    /// <summary>
    /// The blocks are in columns 1 and 4. 2.05 is 1.05 from red and 2.95 is 1.05 from blue, while
    /// 2.5 is 1.5 from both and picks none.
    /// </summary>
    [Theory]
    [InlineData(2.05f, "Red")]
    [InlineData(2.5f, null)]
    [InlineData(2.95f, "Blue")]
    public void AFingerThatJustMissesPicksTheNearestBlock(float col, string? picked)
    {
        using var play = new BoardPlay(new LevelSketch("######", "#r..bG", "######"));

        play.Game.PressAt(play.Game.CanvasPointOf(1, col));

        var held = play.Board.Placement.Blocks.SingleOrDefault(block => block.Mover.IsDragging);
        Assert.Equal(picked, held?.GetKlotAbstractBlock().GetCurrentColor().ToString());
    }
}
