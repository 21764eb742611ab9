/*
 * Models a gate from a striped bar, an arrow sign and two mirrored legs, whose static meshes all
 * gates share. The constructor hangs these under the gate, and Jump tweens them to the layout for
 * an exit size. Reset turns the sign and then runs a Jump of no duration to its end, so both ways
 * of placing a gate use the same measures. Jump animates only the gate's own nodes and hands its
 * sequence to the caller.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>The look of a jumping gate: a barrier on springs, placed and turned like the exit it stands on.</summary>
public sealed class JumpingGateView : WorldNode
{
    private const float BodyHeight = 0.7f;
    private const float SideDispOnOneCell = 0.38f;
    /// <summary>
    /// Equal to BodyHeight, so the resting feet come down to the level of the exit's middle: 0.7 -
    /// 0.7 = 0.
    /// </summary>
    private const float FootDropAtRest = 0.7f;
    private const float FootDropInTheAir = 1.7f;
    private const float SpringStretch = 3.5f;

    /// <summary>
    /// The x scales of the bar for sizes 1, 2 and 3. The mesh is 1.1 long, so size 2 gives 1.2 *
    /// 1.1 = 1.32, and the stripes stretch with it.
    /// </summary>
    private static readonly float[] MiddleLengths = [0.3f, 1.2f, 2.1f];
    /// <summary>
    /// Static fields are set in the order of the text, so this style has to stay above the meshes
    /// that use it.
    /// </summary>
    private static readonly SlabStyle Part = new(0.14f, 0.06f, BoardMetrics.BoldLine) { Dome = 10 };

    private static readonly Material Hazard = BoardMaterials.Gold with { Ink = BoardMaterials.DarkSteel.Ink };

    private static readonly Mesh Middle = new(mesh =>
    {
        var bar = Part with { Height = 0.07f, Bevel = 0.02f, Line = BoardMetrics.FineLine };
        mesh.Slab(Contour.Box(1.1f, 0.2f, 0.02f), bar);
        Vector2[] stripe = [new(-0.07f, -0.085f), new(0, -0.085f), new(0.07f, 0.085f), new(0, 0.085f)];
        // Seven stripes stand 0.15 apart from -0.45 to 0.45. The outer ones reach 0.45 + 0.07 =
        // 0.52, inside the bar's half length of 0.55.
        for (var i = -3; i <= 3; i++)
        {
            mesh.MoveTo(new Vector2(i * 0.15f, 0));
            mesh.Fill(Contour.Polygon(0, stripe), bar.Height, Surface.Flat(-0.9f));
        }
    });

    private static readonly Mesh Sleeve = new(mesh =>
        mesh.Slab(Contour.Box(0.28f, 0.25f, 0.05f, new Vector2(-0.13f, 0)), Part with { Height = 0.09f, Bevel = 0.04f })
    );

    private static readonly Mesh Sign = new(mesh =>
        mesh.Slab(
            Contour.Box(0.44f, 0.32f, 0.1f),
            Part with
            {
                Height = 0.11f,
                Bevel = 0.03f,
                Line = BoardMetrics.FineLine,
            }
        )
    );

    private static readonly Mesh Post = new(mesh =>
    {
        mesh.Slab(Contour.Box(0.22f, 0.44f, 0.1f), Part with { Height = 0.2f, Bevel = 0.08f });
        for (var i = -1; i <= 1; i++)
            mesh.Fill(Contour.Box(0.13f, 0.045f, 0.022f, new Vector2(0, i * 0.1f)), 0.2f, Surface.Flat(0.85f));
    });

    /// <summary>
    /// The coils hang below the node's origin, down to -6 * 0.075 = -0.45. A z scale therefore
    /// stretches the spring downwards from a fixed top; at SpringStretch the last coil lies at
    /// -1.575.
    /// </summary>
    private static readonly Mesh Spring = new(mesh =>
    {
        for (var coil = 1; coil <= 6; coil++)
            mesh.Slab(Contour.Circle(0.11f), new SlabStyle(0.025f, 0.02f, 0.015f) { Base = -coil * 0.075f });
    });

    private static readonly Mesh Foot = new(mesh => mesh.Slab(Contour.Box(0.22f, 0.44f, 0.1f), Part));

    /// <summary>
    /// The tip points to +x, which Reset relies on when it turns the sign. Base equals the sign's
    /// height of 0.11, so the chevron sits on its face.
    /// </summary>
    private static readonly Mesh Chevron = new(mesh =>
    {
        Vector2[] corners =
        [
            new(-0.11f, -0.13f),
            new(0, -0.13f),
            new(0.11f, 0),
            new(0, 0.13f),
            new(-0.11f, 0.13f),
            new(-0.01f, 0),
        ];
        mesh.Slab(
            Contour.Polygon(0.012f, [.. corners.Select(corner => corner * 0.88f)]),
            new SlabStyle(0.02f, 0.01f) { Base = 0.11f }
        );
    });

    private readonly MeshNode _middle;
    private readonly WorldNode _arrows;
    private readonly MeshNode _secondArrow;
    private readonly List<(WorldNode Side, MeshNode Spring, MeshNode Foot)> _legs = [];

    public JumpingGateView()
    {
        _middle = Add(new MeshNode(Middle, Hazard));
        _arrows = Add(new MeshNode(Sign, BoardMaterials.DarkSteel));
        _arrows.Add(new MeshNode(Chevron, BoardMaterials.Gold) { LocalPosition = new Vector3(-0.07f, 0, 0) });
        _secondArrow = _arrows.Add(
            new MeshNode(Chevron, BoardMaterials.Gold) { LocalPosition = new Vector3(0.09f, 0, 0) }
        );
        foreach (var turn in (int[])[0, 180])
        {
            // The outer node holds the turn of 0 or 180 degrees and the inner one is moved. One
            // local +x place thus sends the two legs in opposite directions.
            var side = Add(new WorldNode { LocalRotation = Rotations.AboutZ(turn) }).Add(new WorldNode());
            side.Add(new MeshNode(Sleeve, BoardMaterials.Steel));
            side.Add(new MeshNode(Post, BoardMaterials.DarkSteel));
            var spring = side.Add(new MeshNode(Spring, BoardMaterials.Steel));
            var foot = side.Add(
                new MeshNode(Foot, BoardMaterials.Gold) { LocalPosition = BoardMetrics.Above(-FootDropAtRest) }
            );
            _legs.Add((side, spring, foot));
        }
    }

    public bool IsSecondArrowShown
    {
        get => _secondArrow.Active;
        set => _secondArrow.Active = value;
    }

    /// <summary>Stands over an exit of so many cells, with its arrows pointing the way it will hop.</summary>
    public void Reset(int size, bool isClockwise)
    {
        _arrows.LocalRotation = Rotations.AboutZ(isClockwise ? 0 : 180);
        // Each reset shows the second arrow again, so a caller that wants it hidden has to say so
        // afterwards.
        IsSecondArrowShown = true;
        Jump(size, 0).Complete();
    }

    /// <summary>The gate's own part of a jump: it kicks its legs and takes the width of the exit it will land on.</summary>
    public Sequence Jump(int size, float duration)
    {
        // Sizes outside 1 to 3 take the nearest bar length, so 0 uses 0.3 and 4 uses 2.1.
        var middleScale = new Vector3(MiddleLengths[Math.Clamp(size, 1, MiddleLengths.Length) - 1], 1, 1);
        // The sides move out by half a cell for each further cell, as the exit grows both ways:
        // 0.38, 0.88 and 1.38 for sizes 1 to 3.
        var sidePlace = new Vector3(SideDispOnOneCell + (size - 1) * 0.5f, 0, 0);
        var jump = this.Sequence();
        // The share sets only when a tween starts, as a part of the whole duration; each tween
        // brings its own length.
        void At(float share, Tween tween) => jump.Insert(duration * share, tween.WithEase(Ease.InOutSine));

        At(0, this.TweenLocalPosition(BoardMetrics.ExitMiddle(size) + BoardMetrics.Above(BodyHeight), duration));
        At(0, _middle.TweenScale(middleScale, duration));
        foreach (var (side, spring, foot) in _legs)
        {
            // The kick ends at 4/32 of the jump, the legs stay stretched for 1/32, and the return
            // runs from 5/32 to 13/32. In a jump of 0.8 seconds that is 0.1, 0.125 and 0.325
            // seconds.
            const float Recoil = 1 / 8f + 1 / 32f;
            At(0, side.TweenLocalPosition(sidePlace, duration));
            At(0, foot.TweenLocalPosition(BoardMetrics.Above(-FootDropInTheAir), duration / 8));
            At(0, spring.TweenScale(new Vector3(1, 1, SpringStretch), duration / 8));
            At(Recoil, foot.TweenLocalPosition(BoardMetrics.Above(-FootDropAtRest), duration / 4));
            At(Recoil, spring.TweenScale(Vector3.One, duration / 4));
        }
        return jump;
    }
}
