/*
 * Holds the emblems that can sit on a block. The constructors stack decals, meshes and counters at
 * rising heights, so that the parts do not lie in one plane. Counted badges pass their number to a
 * BoardCounter and return its answer, which tells whether the number replaced another. Dismiss in
 * the base class plays Leave and then destroys the badge; the lock and the screw replace the plain
 * shrinking with sequences of their own.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>Marks a block that leaves only through a star exit.</summary>
public sealed class StarBadge : BlockBadge
{
    public StarBadge() => Add(new Decal("board/star", 0.8f));
}

/// <summary>A golden key with a gem in the block's colour.</summary>
public sealed class KeyBadge : BlockBadge
{
    /// <summary>
    /// One mesh serves all keys; the colour is in the material of each badge.
    /// </summary>
    private static readonly Mesh Gem = new(mesh =>
        mesh.Slab(Contour.Circle(0.075f), new SlabStyle(0.05f, 0.05f, BoardMetrics.FineLine))
    );

    private readonly MeshNode _gem;

    public KeyBadge()
    {
        Add(new Decal("board/key", 0.9f));
        _gem = AddAt(new MeshNode(Gem, new Material(Color.White)), -0.155f, -0.14f, 0);
    }

    /// <summary>
    /// May be called again at any time, since it changes only this badge's gem.
    /// </summary>
    public void Paint(Color color) => _gem.Color = color;
}

/// <summary>The number of blocks that must leave before the ice breaks.</summary>
public sealed class IceBadge : CountedBadge
{
    private readonly BoardCounter _counter;

    /// <summary>
    /// Raised by one layer although there is no picture below, which keeps the digits clear of the
    /// block's surface.
    /// </summary>
    public IceBadge() => _counter = AddAt(new BoardCounter(0.78f, BoardMaterials.IceInk), 0, 0, Layer);

    public override bool Show(int count) => _counter.Show(count);
}

/// <summary>A padlock with the number of keys it still needs.</summary>
public sealed class LockBadge : CountedBadge
{
    private readonly Decal _shackle;
    private readonly BoardCounter _counter;

    public LockBadge()
    {
        // Lies a layer below the padlock, so its lower ends stay hidden when it springs up by
        // 0.14.
        _shackle = AddAt(new Decal("board/shackle", 0.92f), 0, 0, Layer);
        AddAt(new Decal("board/padlock", 0.92f), 0, 0, Layer * 2);
        _counter = AddAt(new BoardCounter(0.54f, BoardMaterials.GoldInk), 0, -0.125f, Layer * 3);
    }

    public override bool Show(int count) => _counter.Show(count);

    /// <summary>
    /// Runs for 0.52 seconds: 0.16 to spring open and 0.36 to float away. Each Join starts together
    /// with the Append before it.
    /// </summary>
    protected override Tween Leave()
    {
        _counter.Active = false;
        var sprung = _shackle.LocalPosition + new Vector3(0, 0.14f, 0);
        return this.Sequence()
            .Append(_shackle.TweenLocalPosition(sprung, 0.16f).WithEase(Ease.OutBack))
            .Join(this.TweenScale(LocalScale * 1.25f, 0.16f))
            .Append(this.FloatAway(1.2f, 0.36f))
            .Join(this.TweenLocalRotation(Rotations.AboutZ(-24), 0.36f));
    }
}

/// <summary>A bomb with its seconds. It glows and throbs when they run low.</summary>
public sealed class BombBadge : CountedBadge
{
    /// <summary>
    /// The last count that still glows is 10 itself.
    /// </summary>
    private const int LowSeconds = 10;

    private readonly Decal _glow;
    private readonly Decal _spark;
    private readonly BoardCounter _counter;

    public BombBadge()
    {
        Add(new Decal("board/bomb", 0.98f));
        // Starts invisible and a quarter of a layer up, between the bomb and its digits.
        _glow = AddAt(new Decal("board/bomb-glow", 0.98f) { Opacity = 0 }, 0, 0, Layer / 4);
        _spark = AddAt(new Decal("board/spark", 0.26f), 0.37f, 0.36f, Layer);
        _counter = AddAt(new BoardCounter(0.56f, BoardMaterials.DarkSteel.DarkestShade), -0.03f, -0.04f, Layer);
    }

    public override bool Show(int count)
    {
        // Ends the pulse of the previous count first; otherwise it would go on changing the
        // opacity that is set next.
        _glow.KillTweens();
        _glow.Opacity = count <= LowSeconds ? 1 : 0;
        // Fades to 0.7 in 0.9 seconds, so a count that changes once a second gives one throb for
        // each number.
        if (count <= LowSeconds)
            _glow.TweenOpacity(0.7f, 0.9f);
        return _counter.Show(count);
    }

    /// <summary>
    /// Swings between the spark's own scale and 1.45 times that for as long as the badge lives.
    /// </summary>
    protected override void Start() =>
        _spark.TweenScale(_spark.LocalScale * 1.45f, 0.16f).WithLoops(Tween.Forever, LoopMode.Yoyo);
}

/// <summary>A screw in a steel plate, in the colour of the screwdriver that removes it.</summary>
public sealed class ScrewBadge : BlockBadge
{
    private const float PlateHeight = 0.035f;
    private const float HeadHeight = 0.1f;

    private static readonly Mesh Plate = new(mesh =>
    {
        // Corners at 0, 60, up to 300 degrees, all 0.39 from the middle.
        var hexagon = Contour.Polygon(0.09f, [.. Enumerable.Range(0, 6).Select(i => Maths.Direction(i * 60) * 0.39f)]);
        mesh.Slab(hexagon, new SlabStyle(PlateHeight, 0.03f, BoardMetrics.FineLine) { Dome = 14 });
        // A darker round patch of radius 0.15 on the plate's top; the wider head, at 0.255, sits
        // over it until it flies off.
        mesh.Fill(Contour.Circle(0.15f), PlateHeight, Surface.Flat(-1));
    });

    private static readonly Mesh Head = new(mesh =>
    {
        var style = new SlabStyle(HeadHeight, 0.08f, BoardMetrics.FineLine) { Dome = 10 };
        mesh.Slab(Contour.Circle(0.255f), style);
        // The bars are drawn at 45 and 135 degrees, so they cross as an X.
        foreach (var angle in (int[])[45, 135])
        {
            mesh.MoveTo(Vector2.Zero, angle);
            mesh.Fill(Contour.Box(0.3f, 0.075f, 0.03f), HeadHeight, Surface.Flat(-1));
        }
    });

    private readonly MeshNode _plate;
    private readonly MeshNode _head;

    public ScrewBadge(Color color)
    {
        _plate = Add(new MeshNode(Plate, BoardMaterials.Steel));
        // Rests on the plate, so a change of PlateHeight moves the head with it.
        _head = AddAt(new MeshNode(Head, new Material(color) { Gloss = 1 }), 0, 0, PlateHeight);
    }

    public Color Color => _head.Color;

    protected override Tween Leave()
    {
        const float Duration = 0.6f;
        // 720 degrees are two full turns. The angle is tweened as a number, because a rotation
        // alone cannot tell two turns from none.
        return this.Sequence()
            .Append(_head.FloatAway(2.2f, Duration))
            .Join(_head.TweenValue(0, 720, Duration, angle => _head.LocalRotation = Rotations.AboutZ(angle)))
            .Join(_head.TweenScale(new Vector3(1.5f), Duration))
            .Insert(Duration / 2, _plate.TweenScale(Vector3.Zero, Duration / 2).WithEase(Ease.InBack));
    }
}

/// <summary>A screwdriver whose handle shows which screws it removes, on a disc rimmed in the block's colour.</summary>
public sealed class ScrewdriverBadge : BlockBadge
{
    private const float Tilt = 45;

    /// <summary>
    /// The common style of the parts; each mesh changes only the height or bevel that differs.
    /// </summary>
    private static readonly SlabStyle Part = new(0.05f, 0.035f, BoardMetrics.FineLine);

    private static readonly Mesh Rim = new(mesh => mesh.Slab(Contour.Circle(0.37f), Part with { Height = 0.035f }));
    private static readonly Mesh Disc = new(mesh => mesh.Fill(Contour.Circle(0.325f), 0.035f, Surface.Unlit));

    /// <summary>
    /// Turned by the same Tilt about the same point as the handle, so the two stay in line; both
    /// must change together.
    /// </summary>
    private static readonly Mesh Blade = new(mesh =>
    {
        mesh.MoveTo(Vector2.Zero, Tilt);
        // Only one edge is listed, from the root through the flare at 0.32 to the tip at 0.46; the
        // other is its mirror image.
        Vector2[] side = [new(0, -0.04f), new(0.26f, -0.04f), new(0.32f, -0.075f), new(0.46f, -0.045f)];
        var blade = Contour.Polygon(
            0.012f,
            [.. side, .. side.Reverse().Select(corner => corner with { Y = -corner.Y })]
        );
        mesh.Slab(blade, Part with { Bevel = 0.02f });
    });

    private static readonly Mesh Handle = new(mesh =>
    {
        mesh.MoveTo(Vector2.Zero, Tilt);
        var grip = Part with { Height = 0.1f, Bevel = 0.07f };
        mesh.Slab(Contour.Box(0.46f, 0.27f, 0.12f, new Vector2(-0.22f, 0)), grip);
        // A collar slightly wider than the grip, 0.29 against 0.27, where the handle meets the
        // blade.
        mesh.Slab(Contour.Box(0.09f, 0.29f, 0.04f, new Vector2(0.04f, 0)), grip with { Bevel = 0.035f });
        foreach (var y in (float[])[-0.04f, 0.04f])
            mesh.Fill(Contour.Box(0.26f, 0.028f, 0.014f, new Vector2(-0.22f, y)), grip.Height, Surface.Flat(-0.5f));
    });

    private readonly MeshNode _rim;
    private readonly MeshNode _handle;

    public ScrewdriverBadge()
    {
        _rim = Add(new MeshNode(Rim, new Material(Color.White)));
        Add(new MeshNode(Disc, BoardMaterials.Cream));
        AddAt(new MeshNode(Blade, BoardMaterials.Steel), 0, 0, 0.04f);
        _handle = AddAt(new MeshNode(Handle, new Material(Color.White) { Gloss = 1 }), 0, 0, 0.04f);
    }

    /// <summary>
    /// The two colours are independent: the handle stands for the screws, the rim for the block.
    /// </summary>
    public void Paint(Color handle, Color rim) => (_handle.Color, _rim.Color) = (handle, rim);
}
