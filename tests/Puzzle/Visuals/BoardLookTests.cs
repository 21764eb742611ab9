/*
 * Checks what the board shows and not just its state: badges, counters, cut planes, crumbs,
 * outlines, joins and platform heights. The tests play a small sketch through BoardPlay or
 * TestGame, make a move, and look through the scene tree either at once, while an animation is
 * under way, or after running the game for a set time. Blocks that are about to leave are fetched
 * before the move, since a look-up by cell gives what stands there now.
 */
using FenwaDrift.Tools;
using static FenwaDrift.Game.Puzzle.BlockColorTypes;
using Direction = FenwaDrift.Game.Puzzle.KlotUtilController.Direction;

namespace FenwaDrift.Tests.Puzzle;

public class BoardLookTests
{
    [Fact]
    public void ObstaclesThatGiveWayAreAnimatedOffAndThenThePictureComesToRest()
    {
        using var play = new BoardPlay(BoardShots.ChainReaction);
        var (locked, screwed) = (play[5, 2], play[5, 6]);
        Assert.Equal(["1", "1", "1", "1", "1"], Counters(play.Board));

        play.Drag((2, 1), (0, 1));
        // Looked at straight after the move: the lock and the loosened screw are still in the
        // scene because they are being animated off, although the obstacles have already given
        // way.
        Assert.Single(locked.Descendants<LockBadge>());
        Assert.Equal(2, screwed.Descendants<ScrewBadge>().Count());
        Assert.NotEqual(0, BoardEffects.Current!.Crumbs.Count);

        play.Game.Run(2);
        Assert.Empty(Counters(play.Board));
        Assert.Equal(ColorOf(Yellow), Assert.Single(screwed.Descendants<ScrewBadge>()).Color);
        // The first capture gives the frame something to compare with; the second, one step later,
        // must find nothing changed.
        var frame = new WorldFrame();
        frame.Capture(play.Game.Scene, Camera.Main!);
        play.Game.Step();
        frame.Capture(play.Game.Scene, Camera.Main!);
        Assert.True(frame.Changed.IsEmpty);
    }

    /// <summary>
    /// One case for each side of the board, since the cut plane has to turn with the exit.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 4)]
    [InlineData(4, 2)]
    [InlineData(2, 0)]
    public void ALeavingBlockIsCutOffInsideItsExitAndOnlyThatExitThrowsCrumbs(int row, int col)
    {
        using var play = new BoardPlay(new LevelSketch("##R##", "#g..#", "R.r.R", "#...#", "##R##"));
        var (block, exit) = (play[2, 2], play.Exit(row, col));

        play.Drag((2, 2), (row, col));
        play.Game.WaitUntil(() => BoardEffects.Current!.Crumbs.Count > 0, 1);

        var cut = block.View.ClipPlane!.Value;
        // The plane passes through the exit's own position, and its positive side faces the board.
        // The green block at (1, 1) serves as a point known to be inside.
        Assert.Equal(0, Plane.DotCoordinate(cut, exit.View.Position), 0.05f);
        Assert.True(Plane.DotCoordinate(cut, play[1, 1].Position) > 0);
        var grinder = Assert.Single(play.Board.Descendants<KlotEatingGoalParticleController>(), lane => lane.IsPlaying);
        Assert.True(grinder.IsUnder(exit));
    }

    [Fact]
    public void ARemainderStaysUnderTheColourThatSlidesOffItAndThenShowsItsOwnCounter()
    {
        var level = new LevelSketch("#####", "B.rrR", "#####").Colors('r', Red, Blue);
        using var play = new BoardPlay(
            level.Block('r', BlockObstacleStatusTypes.Screwdriver).Block('r', BlockObstacleStatusTypes.Bomb, 30)
        );
        // Fetched before the tap: afterwards the same cell gives the blue remainder, and this
        // variable still holds the red block sliding off.
        var leaving = play[1, 2];

        play.Game.TapCell((1, 2));
        Assert.Empty(Counters(leaving));
        Assert.True(HeightOf(play[1, 2].Descendants<MeshNode>()) < HeightOf(leaving.View.OutlineMeshes));

        play.Game.Run(1);
        Assert.Equal(["30"], Counters(play.Board));
        Assert.Equal(BoardMetrics.BlockHeight, HeightOf(play[1, 2].View.OutlineMeshes), 0.01f);

        // Z grows away from the camera, so the smallest Z among the meshes is the highest point,
        // measured up from the board.
        static float HeightOf(IEnumerable<MeshNode> nodes) =>
            KlotGridVisualController.BoardDepth - nodes.Min(node => node.TransformPoint(node.Mesh!.Geometry.Min).Z);
    }

    [Fact]
    public void AGateThatHopsAlongTheSideOfTheBoardStaysInTheWindow()
    {
        var level = new LevelSketch("######", "#....B", "#g.r.#", "#....G", "######");
        using var play = new BoardPlay(level.Exit('B', GoalStatusTypes.JumpingGate));
        var gate = play.Board.Visuals.GetJumpingGateList()[0];

        play.Hammer(2, 3);
        // Stops the hop part way, where the gate is 5 units above the board. Being nearer the
        // camera pushes it outwards in the picture, so this is where it could leave the window.
        play.Game.Run(0.47f);

        Assert.Equal(KlotGridVisualController.BoardDepth - 5, gate.Position.Z, 0.1f);
        Assert.InRange(Camera.Main!.WorldToScreenPoint(gate.Position).X, 0, Stage.Display.Size.X);
    }

    [Fact]
    public void AJoinIsShownOnceBetweenTheTouchingCellsAndCountsDownUprightUntilItBreaks()
    {
        var level = new LevelSketch("#####", "#rb.#", "#r..#", "#gy.G", "#####").Join('r', 'b', bind: 2).Join('r', 'g');
        using var play = new BoardPlay(level);
        var (red, blue) = (play[1, 1].View.Joins, play[1, 2].View.Joins);
        Assert.Equal(BlockRotationTypes.ninetyDegrees, play[1, 1].GetKlotAbstractBlock().GetRotationType());
        // The red block carries both joins, so the blue one has none; otherwise the join would be
        // drawn twice.
        Assert.Empty(blue.Pieces);
        // The keys follow the block's own frame and not the board's: red is turned by ninety
        // degrees, and the join to blue on its right is filed under Rn1C0.
        Assert.Equal([Direction.Rn1C0, Direction.R0C2], red.Pieces.Keys);
        var (bound, plain) = (red.Pieces[Direction.Rn1C0], red.Pieces[Direction.R0C2]);
        // Places are column first. Red at (1, 1) touches blue at (1, 2), so the join lies at
        // column 1.5, row 1; the other lies between rows 2 and 3 of column 1.
        Assert.Equal(0, Vector2.Distance(new(1.5f, 1), play.PlaceOf(bound)), 0.001f);
        Assert.Equal(0, Vector2.Distance(new(1, 2.5f), play.PlaceOf(plain)), 0.001f);
        // The first mesh is skipped because the rivets come after it, one in the colour of each
        // partner.
        Assert.Equal(
            [ColorOf(Red), ColorOf(Green)],
            plain.Descendants<MeshNode>().Skip(1).Select(rivet => rivet.Color)
        );

        // Removing yellow takes the bind from 2 to 1. Removing green then brings it to 0 and also
        // ends the plain join, whose partner is gone.
        play.Hammer(3, 2);
        Assert.Equal(["1"], Counters(red));
        Assert.Equal(1, bound.Descendants<WorldLabel>().Single().Up.Y, 0.001f);

        play.Hammer(3, 1);
        Assert.Empty(red.Pieces);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsInTheHandIsOutlinedUntilItIsDroppedOrLeavesUnlessOutlinesAreOff(bool isEnabled)
    {
        var level = new LevelSketch("#R###", "#...#", "#rbg#", "#####").Join('b', 'g');
        using var game = TestGame.StartOnBoard(level);
        // The board is played again after the change, so that its blocks are built under this
        // setting.
        KlotDebugSettings._selectionOutlineEnabled = isEnabled;
        game.Board.Play(level);
        int Outlined() => game.Board.Descendants<MeshNode>().Count(mesh => mesh.Outline?.Color == Color.White);

        // Blue is joined to green, so both are outlined; red is held alone and counts as one.
        game.Grab((2, 2));
        Assert.Equal(isEnabled ? 2 : 0, Outlined());
        game.Release();
        game.Grab((2, 1));
        Assert.Equal(isEnabled ? 1 : 0, Outlined());
        game.CarryTo(0, 1);
        Assert.Equal(0, Outlined());
    }

    [Fact]
    public void TheEditorFindsAnElementByItsOutlinedMeshesAndDrawsALockedOneWider()
    {
        using var play = new BoardPlay(new LevelSketch("#R##", "#r.#", "####"));
        var cell = (KlotInteractiveCellController)play.Board.Visuals.GetCellGameObjectList()[1, 1]!;
        var (ofCell, ofBlock) = (cell.AddSelectionOutline(true)!, play[1, 1].AddSelectionOutline(true)!);
        var ray = Camera.Main!.ScreenPointToRay(Stage.Display.ToScreen(play.Game.CanvasPointOf(1, 1)));

        // The hits are ordered from the nearest, so the block comes before the cell it stands on.
        var hits = MeshNode.Pick(ray, 100).ToList();
        Assert.True(
            ofBlock.IsMeshCollider(hits[0]) && !ofCell.IsMeshCollider(hits[0]) && ofCell.HasAnyMeshColliderIn(hits)
        );

        ofBlock.SetOutlines(isLevelEditor: true, isLocked: true);
        ofCell.SetOutlines(isLevelEditor: true, isLocked: false);
        var (locked, selected) = (hits[0].Outline!.Value, hits[1].Outline!.Value);
        Assert.Equal(
            (Color.White, new Color(0, 1, 0), selected.Width * 2),
            (locked.Color, selected.Color, locked.Width)
        );
    }

    [Theory]
    [InlineData(BlockObstacleStatusTypes.None, 0.1f)]
    [InlineData(BlockObstacleStatusTypes.Gray, 1)]
    public void OnlyPlatformsOfTheDraggedColourSinkAndTheyRiseOnRelease(BlockObstacleStatusTypes status, float level)
    {
        // Red is the block's second colour. Its platform stays at 1 during the drag, so the colour
        // on show decides and not a later one. With the Gray status the blue platform stays up
        // too.
        var sketch = new LevelSketch("#B##R#", "#b..r#", "######").Block('b', status).Colors('b', Blue, Red);
        using var play = new BoardPlay(
            sketch.Platform(Blue, (1, 2)).Platform(Red, (1, 3)).Exit('B', GoalStatusTypes.Gate)
        );
        var cells = play.Board.Descendants<KlotInteractiveCellController>().ToList();
        // The query runs anew whenever it is compared, so it gives the levels of that moment, in
        // the order of cells (1, 1) to (1, 4).
        IEnumerable<float> Levels() => cells.Select(cell => MathF.Round(cell.PlatformLevel, 3));

        play.Game.Grab((1, 1));
        play.Game.Run(0.12f);
        Assert.Equal([0, level, 1, 0], Levels());

        play.Game.Release();
        play.Game.Run(0.12f);
        Assert.Equal([0, 1, 1, 0], Levels());
    }

    private static Color ColorOf(BlockColorTypes color) => KlotUtilController.GetColorFromBlockColorTypes(color);

    /// <summary>
    /// Hidden labels are left out, so an empty list means that no counter can be seen, not that
    /// none exists.
    /// </summary>
    private static List<string> Counters(Node root) =>
        [.. root.Descendants<WorldLabel>().Where(label => label.IsActiveInTree).Select(label => label.Text)];
}
