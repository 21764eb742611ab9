/*
 * Checks the puzzle board's visuals on a test stage or in a whole test game: how the camera fits
 * the board between the screen bars, how grid cells map to world and screen, what the frame
 * covers, and how boxes pick labels and parts. The tests with a stage use PuzzleBoard.Visuals
 * alone, while those with TestGame replace levels on a live board and then inspect its scene
 * nodes. Picture turns a settled scene into sorted text, so that two scenes can be compared
 * without regard to object identity or draw order.
 */
using FenwaDrift.Tools;
using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tests.Puzzle;

public class BoardSceneTests
{
    [Theory]
    [InlineData(540, 960, 10, 10)]
    [InlineData(540, 960, 13, 5)]
    [InlineData(1920, 1080, 13, 10)]
    [InlineData(320, 1200, 6, 10)]
    public void TheCameraTakesTheNarrowestViewThatCentresTheBoardBetweenTheBarsAlsoAfterAResize(
        int width,
        int height,
        int rows,
        int cols
    )
    {
        // The window starts at another size, and bars and grid are set before the resize, so the
        // fit checked below has to come from the resize itself.
        using var stage = new TestStage(new TestDevice { WindowSize = (700, 700) });
        var visuals = stage.Scene.Add(new PuzzleBoard()).Visuals;
        visuals.SetScreenBorders(topBarHeight: 240, bottomBarHeight: 420);
        visuals.SetGridSize(rows, cols);

        Stage.Display.Resize(width, height);

        var unit = Stage.Display.PixelsPerUnit;
        // Screen Y grows upwards here: the bottom bar raises the minimum and the top bar lowers
        // the maximum. Bar heights are in units and must be multiplied by the display's scale to
        // become pixels. Growing by -10 keeps a margin inside the bars and edges.
        var free = new Rect(new(0, 420 * unit), new(width, height - 240 * unit)).Grow(-10);
        KlotGridLoc[] cells = [(0, 0), (0, cols - 1), (rows - 1, 0), (rows - 1, cols - 1)];
        // This is a function and not a stored list because the camera changes below and the
        // corners must be projected afresh. The points lie at Z 16.2, a little nearer to the
        // camera than the cells, which lie at 17.
        Vector2[] Corners() =>
            [
                .. cells.Select(cell =>
                    visuals.Camera.WorldToScreenPoint(visuals.KlotGridToWorldPos(cell) with { Z = 16.2f }).AsVector2()
                ),
            ];
        Assert.All(Corners(), corner => Assert.True(free.Contains(corner)));
        // Entry 0 is in the top row and entry 2 in the bottom row, so this compares the gap above
        // the board with the gap below it and allows 20 pixels of difference.
        Assert.InRange(free.Max.Y - Corners()[0].Y - (Corners()[2].Y - free.Min.Y), -20, 20);
        // Half a degree less must push a corner out. Without this step a camera that stood much
        // too far back would pass as well.
        visuals.Camera.FieldOfView -= 0.5f;
        Assert.Contains(Corners(), corner => !free.Contains(corner));
    }

    [Fact]
    public void CellsLieRoundTheOriginAndABoardOfTwoRowsLeavesTheCameraAtHome()
    {
        using var stage = new TestStage();
        var visuals = stage.Scene.Add(new PuzzleBoard()).Visuals;

        visuals.SetGridSize(2, 5);
        Assert.Equal((15, new Vector3(0, -7, -6.66f)), (visuals.Camera.FieldOfView, visuals.Camera.LocalPosition));

        visuals.SetGridSize(3, 4);
        // With 3 rows and 4 columns, columns lie at X -1.5 to 1.5 and rows at Y 1, 0 and -1. Cell
        // (2, 3) is thus centred on (1.5, -1), and the point (1.9, -1.4) below is 0.4 off in both
        // directions, still within its half unit.
        Assert.Equal(new Vector3(-1.5f, 1, 17), visuals.KlotGridToWorldPos((0, 0)));
        var corner = visuals.Camera.WorldToScreenPoint(new Vector3(1.9f, -1.4f, 17)).AsVector2();
        Assert.Equal(new KlotGridLoc(2, 3), visuals.GetGridLocAt(corner));
    }

    [Fact]
    public void TheFrameOfAnyOutlineWallsInTheFloorAndCoversNoneOfIt()
    {
        using var game = TestGame.StartOnBoard(BoardShots.Exits);
        var board = game.Board;
        // A fixed seed gives the same ragged outlines on every run, so a failure can be repeated.
        var random = new SeededRandom(3);
        string RandomRow(int _) =>
            $"#{string.Concat(Enumerable.Range(0, 7).Select(_ => random.Value < 0.5f ? '.' : '#'))}#";
        var ragged = Enumerable
            .Range(0, 20)
            .Select(_ =>
                new LevelSketch(["#########", .. Enumerable.Range(0, 7).Select(RandomRow), "#########"]).Level
            );
        var levels = LevelSet.Shipped().Levels.Select(solved => solved.Level).Concat(ragged);
        // The column count is part of the key because the flat list of cell types alone cannot
        // tell a 2 by 6 grid from a 3 by 4 one.
        foreach (var level in levels.DistinctBy(level => $"{level.grid.cols} {string.Concat(level.grid.cellTypes)}"))
        {
            board.Play(level);
            var (grid, view) = (board.GridController.Grid, board.Visuals.FindChild<BoardFrame>()!);
            // One NaN or infinite X makes the whole sum non-finite, so a single test covers every
            // vertex of a mesh.
            Assert.All(
                view.Descendants<MeshNode>(),
                part => Assert.True(float.IsFinite(part.Mesh!.Geometry.Vertices.Sum(vertex => vertex.Position.X)))
            );
            var frame = view.Mesh!.Geometry;
            // Height runs towards negative Z. Only triangles with all three corners at the frame's
            // full height, give or take 0.001, count as tops; sloping and upright faces drop out.
            var tops = frame
                .Indices.Chunk(3)
                .Select(corners => Array.ConvertAll(corners, i => frame.Vertices[i].Position))
                .Where(corners => corners.All(corner => corner.Z < 0.001f - BoardMetrics.FrameHeight))
                .ToList();
            // A place is walled when a ray cast along Z from above it meets one of the top
            // triangles.
            bool IsWall(Vector2 place) =>
                tops.Exists(top =>
                    new Ray(place.AtHeight(2), Vector3.UnitZ).DistanceTo(top[0], top[1], top[2]) is not null
                );

            foreach (var cell in grid.Locations.Where(grid.IsBlockPlaceableWithoutBlock))
            {
                Assert.False(IsWall(cell.ToPlane()), $"Level {level.levelNumber} has a wall on {cell}");
                // A cell reaches 0.5 from its centre, so 0.71 along the step probes 0.21 beyond
                // the edge, where the frame must already stand if the neighbour is not floor.
                foreach (var step in KlotEdgeCell.Sides.Where(step => !grid.IsBlockPlaceableWithoutBlock(cell + step)))
                    Assert.True(
                        IsWall(cell.ToPlane() + step.ToPlane() * 0.71f),
                        $"Level {level.levelNumber} is open at {cell}"
                    );
            }
        }
    }

    [Fact]
    public void ABoardBuiltFromUsedObjectsLooksLikeANewOneAndAllItsArtExists()
    {
        using var game = TestGame.StartOnBoard(BoardShots.ChainReaction);
        // Playing a move first leaves the board with objects that have already been in use before
        // it is rebuilt.
        game.Drag((2, 1), (0, 1));
        game.Run(2);

        foreach (var level in (LevelCreationData[])[BoardShots.MixedObstacles, BoardShots.Exits, BoardShots.Blocks])
        {
            // The level is replaced between grab and release, so a touch in progress must leave no
            // trace in the new board. The reused picture has to be taken before OpenBoard supplies
            // the board it is compared with.
            game.Grab((1, 2));
            game.Board.Play(level);
            game.Release();
            var reused = Picture(game);
            game.OpenBoard(level);

            Assert.Equal(Picture(game), reused);
            var art = game.Scene.Descendants<MeshNode>().Select(node => node.Material.Sprite).OfType<Sprite>();
            Assert.All(art, sprite => Assert.True(Assets.Exists($"art/{sprite.Name}.svg"), sprite.Name));
        }
    }

    /// <summary>
    /// Each cell is written as one digit, a comma and one digit. The last shape has its centroid at
    /// (2/3, 1/3); cell (1, 0) is nearest with a squared distance of 2/9, against 5/9 for the other
    /// two.
    /// </summary>
    [Theory]
    [InlineData("0,0 0,1 1,0 1,1", 0.5f, 0.5f)]
    [InlineData("0,0 0,1", 0, 0.5f)]
    [InlineData("0,0 1,0 2,0", 1, 0)]
    [InlineData("0,0 1,0 1,1", 1, 0)]
    public void ABoxCounterSitsOnTheCentroidOrElseOnTheNearestCell(string cells, float row, float col) =>
        Assert.Equal(
            (row, col),
            BoxLabelPlacement.Find([.. cells.Split(' ').Select(cell => new KlotGridLoc(cell[0] - '0', cell[2] - '0'))])
        );

    [Fact]
    public void ABoxCellChoosesItsPartsFromItsNeighbours()
    {
        // The cell under test is at the origin and the arguments are the occupied offsets around
        // it: row -1 is above, column -1 is to the left.
        static BoxParts PartsAmong(params KlotGridLoc[] others) =>
            new KlotBoxComponentController(others.Contains).Parts;

        // Right and bottom are open, yet the corner comes with SideRight alone. The occupied
        // diagonal between two neighbours adds a connection.
        Assert.Equal(
            BoxParts.CornerBottomRight
                | BoxParts.SideRight
                | BoxParts.ConnectionTop
                | BoxParts.ConnectionLeft
                | BoxParts.ConnectionTopLeft,
            PartsAmong((-1, -1), (-1, 0), (0, -1))
        );
        // Left and bottom are open, and here the corner comes with SideBottom alone. The diagonal
        // (-1, 1) is empty between two neighbours, which calls for an inverse corner.
        Assert.Equal(
            BoxParts.CornerBottomLeft
                | BoxParts.SideBottom
                | BoxParts.InverseCornerTopRight
                | BoxParts.ConnectionTop
                | BoxParts.ConnectionRight,
            PartsAmong((-1, 0), (0, 1))
        );
    }

    /// <summary>What is drawn where once things have settled, in a form that does not depend on which objects draw it.</summary>
    private static List<string> Picture(TestGame game)
    {
        game.Run(1);
        var frame = new WorldFrame();
        frame.Capture(game.Scene, game.Board.Visuals.Camera);
        PlacedItem[] items = [.. frame.Opaque, .. frame.Blended];
        // Positions are rounded to 1/64 of a unit to hide tiny float differences. Adding one turns
        // a rounded -0 into 1 just like 0, since the two would print differently. Sorting removes
        // the draw order.
        return
        [
            .. items
                .Select(placed => placed.Item)
                .Select(item =>
                    $"{Vector3.Round(item.Context.ToWorld.Translation * 64) + Vector3.One} {item.Mesh.Geometry.Indices.Length} {item.Material.Color} {item.Context.Opacity} {item.Context.Clip} {item.Outline}"
                )
                .Order(),
        ];
    }
}
