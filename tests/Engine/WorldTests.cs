/*
 * Checks the three-dimensional world: the camera's projection, poses under parents, repainted
 * regions, picking by ray and the triangles of tile shapes. Most tests place nodes in the stage's
 * scene and look at them through one camera. WorldFrame remembers its last capture and reports in
 * Changed only what differs from it, so the order of captures matters: the first reports the whole
 * display and is the base for the next.
 */
namespace FenwaDrift.Tests.Engine;

public sealed class WorldTests : IDisposable
{
    private static readonly Mesh Cube = new(mesh => mesh.Cube());

    private readonly TestStage _stage = new();
    private readonly WorldFrame _frame = new();
    private readonly Camera _camera;

    /// <summary>
    /// The camera stands 12 behind the origin and 3 below it. Its upward tilt of 14 degrees is
    /// close to atan(3 / 12), so the origin lies near the middle of the picture.
    /// </summary>
    public WorldTests() =>
        _camera = _stage.Scene.Add(
            new Camera { LocalPosition = new(0, -3, -12), LocalRotation = Rotations.Euler(-14, 0, 0) }
        );

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointerRaysScreenPointsAndTheDrawnPictureAgree(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        var point = new Vector3(1.5f, 2, 0);

        var screen = _camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, _camera.ViewProjection);

        Assert.True(screen.X > 270 && screen.Y > 480, "x runs right and y up");
        Assert.InRange(clip.Z / clip.W, -1, 1);
        // Dividing by W gives -1 to 1 on each axis, and adding one and halving gives the share of
        // the display size. Z is taken from the screen point itself, so depth is not compared
        // here.
        AssertNear(screen, new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Stage.Display.Size, screen.Z));
        // The point has z = 0, so the ray back through its pixel must meet that plane at the point
        // itself.
        Assert.True(_camera.ScreenPointToRay(screen.AsVector2()).TryHit(new Plane(Vector3.UnitZ, 0), out var hit));
        AssertNear(point, hit);
    }

    [Fact]
    public void ANodeKeepsItsWorldPoseUnderANewParentAndAnUprightOneOnlyFollowsItsPlace()
    {
        var turned = _stage.Scene.Add(
            new WorldNode { LocalPosition = new(5, 0, 0), LocalRotation = Rotations.AboutZ(-90) }
        );
        var moved = _stage.Scene.Add(new WorldNode { LocalPosition = new(5, -2, 0) });
        var label = turned.Add(new WorldNode { KeepsUpright = true, LocalPosition = Vector3.UnitX });

        moved.Reparent(turned);

        // The node lies 2 below its new parent. Undoing the parent's turn of -90 degrees makes
        // that offset (2, 0, 0) and leaves a local turn of 90.
        AssertNear(new(2, 0, 0), moved.LocalPosition);
        AssertNear(new(0, 0, 90), moved.LocalEulerAngles);
        AssertNear(new(6, -2, 0), moved.TransformPoint(Vector3.UnitX));
        // The parent's turn carries the label's place to (5, -1, 0), but the label itself stays
        // unturned, so its up still adds (0, 1, 0).
        AssertNear(new(5, 0, 0), label.TransformPoint(Vector3.UnitY));
    }

    [Fact]
    public void OnlyWhatChangedIsRepaintedWhereItWasAndWhereItIs()
    {
        var (mover, bystander) = (AddCube(-2, -3), AddCube(2, 0));
        Assert.Equal([new Rect(default, Stage.Display.Size)], Capture());
        Assert.Empty(Capture());

        var before = PixelOf(mover);
        // The cube jumps from y = -3 to 3, far enough for its old and new places to be two
        // separate regions.
        mover.LocalPosition += Vector3.UnitY * 6;
        var changed = Capture();
        Assert.Equal(2, changed.Length);
        Assert.All([before, PixelOf(mover)], pixel => Assert.Contains(changed, region => region.Contains(pixel)));
        Assert.DoesNotContain(changed, region => region.Contains(PixelOf(bystander)));

        // The changes build up on the same cube, and each must cause exactly one region. Hiding it
        // comes last, because it then has to be repainted where it was.
        Action[] changes =
        [
            () => bystander.Color = Color.Black,
            () => bystander.Opacity = 0.5f,
            () => bystander.ClipPlane = new Plane(Vector3.UnitX, -2),
            () => bystander.Outline = new MeshOutline(Color.White, 0.1f),
            () => bystander.Active = false,
        ];
        foreach (var change in changes)
        {
            change();
            Assert.True(Assert.Single(Capture()).Contains(PixelOf(bystander)));
        }
        Stage.Display.Resize(800, 600);
        Assert.Equal([new Rect(default, new(800, 600))], Capture());
    }

    [Fact]
    public void CapturingAMovingWorldAllocatesNothing()
    {
        var cube = AddCube(0, 0);
        cube.Add(new WorldLabel(1, new TextStyle(60, Color.White)) { Text = "12" });
        AddCube(2, 2);
        long allocated = 0;
        // Each round overwrites the count, so only the sixth decides and the earlier ones may
        // still allocate. The count starts negative and the later reading is added, which leaves
        // the difference across Capture alone.
        for (var i = 0; i < 6; i++)
        {
            cube.LocalPosition += Vector3.UnitX / 10;
            allocated = -GC.GetAllocatedBytesForCurrentThread();
            _frame.Capture(_stage.Scene, _camera);
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ARayPicksThePickableMeshesItPassesThroughNearestFirst()
    {
        var (far, near, beside, plain) = (AddCube(0, 0), AddCube(0, 0), AddCube(2, 0), AddCube(0, 0));
        near.LocalPosition = new Vector3(0, 0, -3);
        far.IsPickable = near.IsPickable = beside.IsPickable = true;
        // The ray starts at z = -10, so the centres of near and far lie 7 and 10 along it and a
        // reach of 8 takes in only near. The plain cube shares far's place but is not pickable,
        // and beside is 2 to the side.
        var ray = new Ray(plain.Position + new Vector3(0.2f, 0.1f, -10), Vector3.UnitZ);

        Assert.Equal([near, far], MeshNode.Pick(ray, 100));
        Assert.Equal([near], MeshNode.Pick(ray, 8));
    }

    [Fact]
    public void TheTrianglesOfAnyTileShapeCoverItExactlyWhateverItsHolesAndIslands()
    {
        var random = new SeededRandom(7);
        for (var round = 0; round < 100; round++)
        {
            // About 78 of 100 cells of a 9 by 9 grid are kept, which leaves holes and islands. The
            // query is lazy and draws random numbers as it runs, so it must be enumerated only
            // once.
            var tiles = Enumerable.Range(0, 81).Select(i => new Vector2(i % 9, i / 9)).Where(_ => random.Value < 0.78f);
            var contour = new Contour(TileOutline.Trace([.. tiles]).ConvertAll(loop => new Loop(loop, 0.2f, 0.1f)));
            var loops = contour.Trace(0.05f).ConvertAll(loop => Array.ConvertAll(loop, point => point.Position));
            // The triangulator's indices count through all loops joined end to end, so the points
            // have to be joined in the same order.
            var points = loops.SelectMany(loop => loop).ToList();

            var areas = Triangulator
                .Triangulate(loops)
                .Chunk(3)
                .Select(corners => Area([.. corners.Select(i => points[i])]));

            // Loops add up with their signs, so a hole running against its outline is subtracted.
            // Triangles add up without signs, so an overlap would make their sum too large and a
            // gap too small.
            Assert.Equal(loops.Sum(Area), areas.Sum(MathF.Abs), 0.01f);
        }
    }

    /// <summary>
    /// Adds the cross products of neighbouring corners as seen from the first corner and halves the
    /// sum. The unit square (0,0), (1,0), (1,1), (0,1) gives (0 + 1 + 1 + 0) / 2 = 1, and -1 in
    /// reverse order.
    /// </summary>
    private static float Area(Vector2[] loop) =>
        loop.Select((point, i) => Vector2.Cross(point - loop[0], loop[(i + 1) % loop.Length] - loop[0])).Sum() / 2;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private MeshNode AddCube(float x, float y) =>
        _stage.Scene.Add(new MeshNode(Cube, new Material(Color.White)) { LocalPosition = new(x, y, 0) });

    private Vector2 PixelOf(WorldNode node) => _camera.WorldToScreenPoint(node.Position).AsVector2();

    private Rect[] Capture()
    {
        _frame.Capture(_stage.Scene, _camera);
        // The regions are copied out, so a test can keep them while the same frame captures again.
        return _frame.Changed.ToArray();
    }
}
