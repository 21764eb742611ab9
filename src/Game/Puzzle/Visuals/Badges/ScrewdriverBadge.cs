/*
 * Lays a tilted blade and handle on a rimmed disc. The meshes are shared, while the rim and the
 * handle have materials of their own that Paint recolours.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>A screwdriver whose handle shows which screws it removes, on a disc rimmed in the block's colour.</summary>
public sealed class ScrewdriverBadge : BlockBadge
{
    private const float Tilt = 45;

    private static readonly SlabStyle Part = new(0.05f, 0.035f, BoardMetrics.FineLine);

    private static readonly Mesh Rim = new(mesh => mesh.Slab(Contour.Circle(0.37f), Part with { Height = 0.035f }));
    /// <summary>
    /// Drawn at the height of the rim's top but with a smaller radius, 0.325 against 0.37, which
    /// leaves a ring of 0.045 in colour.
    /// </summary>
    private static readonly Mesh Disc = new(mesh => mesh.Fill(Contour.Circle(0.325f), 0.035f, Surface.Unlit));

    private static readonly Mesh Blade = new(mesh =>
    {
        mesh.MoveTo(Vector2.Zero, Tilt);
        // The lower edge from the handle to the tip. It is mirrored in reverse order below, so
        // that the outline runs on around the blade without crossing itself.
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
        mesh.Slab(Contour.Box(0.09f, 0.29f, 0.04f, new Vector2(0.04f, 0)), grip with { Bevel = 0.035f });
        // Two grooves along the grip, level with its top.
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
        // Shares the blade's height of 0.04, just above the disc at 0.035; the handle is the
        // thicker of the two and covers the blade's root.
        _handle = AddAt(new MeshNode(Handle, new Material(Color.White) { Gloss = 1 }), 0, 0, 0.04f);
    }

    public void Paint(Color handle, Color rim) => (_handle.Color, _rim.Color) = (handle, rim);
}
