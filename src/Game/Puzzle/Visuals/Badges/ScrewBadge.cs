/*
 * Builds a screw from two shared meshes, a steel plate and a coloured head, kept as separate nodes
 * so that they can leave in different ways.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>A screw in a steel plate, in the colour of the screwdriver that removes it.</summary>
public sealed class ScrewBadge : BlockBadge
{
    private const float PlateHeight = 0.035f;
    private const float HeadHeight = 0.1f;

    private static readonly Mesh Plate = new(mesh =>
    {
        // Six corners, 60 degrees apart and 0.39 from the middle.
        var hexagon = Contour.Polygon(0.09f, [.. Enumerable.Range(0, 6).Select(i => Maths.Direction(i * 60) * 0.39f)]);
        mesh.Slab(hexagon, new SlabStyle(PlateHeight, 0.03f, BoardMetrics.FineLine) { Dome = 14 });
        mesh.Fill(Contour.Circle(0.15f), PlateHeight, Surface.Flat(-1));
    });

    private static readonly Mesh Head = new(mesh =>
    {
        var style = new SlabStyle(HeadHeight, 0.08f, BoardMetrics.FineLine) { Dome = 10 };
        mesh.Slab(Contour.Circle(0.255f), style);
        // Two bars at right angles form the cross slot on top of the head.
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
        _head = AddAt(new MeshNode(Head, new Material(color) { Gloss = 1 }), 0, 0, PlateHeight);
    }

    /// <summary>
    /// Read back from the head's material, so there is no second copy to keep in step.
    /// </summary>
    public Color Color => _head.Color;

    protected override Tween Leave()
    {
        const float Duration = 0.6f;
        // The head flies up, turns twice and grows for 0.6 seconds; the plate shrinks only from
        // 0.3 on, so both end together.
        return this.Sequence()
            .Append(_head.FloatAway(2.2f, Duration))
            .Join(_head.TweenValue(0, 720, Duration, angle => _head.LocalRotation = Rotations.AboutZ(angle)))
            .Join(_head.TweenScale(new Vector3(1.5f), Duration))
            .Insert(Duration / 2, _plate.TweenScale(Vector3.Zero, Duration / 2).WithEase(Ease.InBack));
    }
}
