/*
 * Builds and caches the meshes for a block's shape and rotation. Of looks up the pair and creates
 * the form on first use; the constructor derives the cells, bounds and centre, then hands a
 * builder method to each mesh. Most builders start from Edge, the rounded outline, raise a slab
 * from it, add details and finish with ShadeFromTop. Colour is no part of a form, which is why
 * blocks can share one.
 */
using System.Collections.Concurrent;
using static FenwaDrift.Game.Puzzle.BoardMetrics;

namespace FenwaDrift.Game.Puzzle;

/// <summary>The meshes of one shape in one rotation. They are shared by every block of that form.</summary>
public sealed partial class BlockForm
{
    /// <summary>
    /// How far the inlay's top rises above the block, including the small gap beneath the plate.
    /// </summary>
    public const float InlayHeight = 0.05f;

    private const float Gap = 0.045f;
    private const float Bevel = 0.085f;

    /// <summary>
    /// Keyed by shape and rotation alone, so two blocks with the same pair must cover the same
    /// offsets.
    /// </summary>
    private static readonly ConcurrentDictionary<(BlockShapeTypes, BlockRotationTypes), BlockForm> Forms = new();

    private readonly Rect _bounds;

    private BlockForm(KlotAbstractBlock block)
    {
        Rotation = block.GetRotationType();
        Cells = block.GetGridLocationDisplacementsFromPivot();
        var centers = Cells.Select(cell => cell.ToPlane()).ToList();
        // Spans the cell centres, not their edges, so a single cell has width 0. An empty shape
        // would throw here.
        _bounds = new Rect(centers.Aggregate(Vector2.Min), centers.Aggregate(Vector2.Max));
        // A full two by three has bounds of 1 by 2, and 2 * 3 equals its 6 cells; an L of three
        // cells would need 4.
        IsRectangle = Cells.Count == (_bounds.Width + 1) * (_bounds.Height + 1);
        Center = IsRectangle ? _bounds.Center : Vector2.Zero;

        // The builders read Cells, the bounds and Center, so those are set before any mesh is
        // made.
        Body = new Mesh(BuildBody);
        Shadow = new Mesh(mesh => mesh.Blur(Edge, 0.17f));
        Inlay = new Mesh(BuildInlay);
        Ice = new Mesh(BuildIce);
        Stone = new Mesh(BuildStone);
        Chains = new Mesh(BuildChains);
        HorizontalArrow = new Mesh(mesh => BuildArrow(mesh, KlotGridLoc.Right));
        VerticalArrow = new Mesh(mesh => BuildArrow(mesh, KlotGridLoc.Up));
    }

    /// <summary>The raised diamond in the middle of a bare cell.</summary>
    public static Mesh Stud { get; } =
        new(mesh =>
        {
            mesh.MoveTo(Vector2.Zero, 45);
            mesh.Slab(Contour.Box(0.31f, 0.31f, 0.08f), new SlabStyle(0.05f, 0.045f) { Tone = 0.32f });
        });

    public BlockRotationTypes Rotation { get; }

    /// <summary>The offsets from the pivot, which comes first.</summary>
    public IReadOnlyList<KlotGridLoc> Cells { get; }

    public bool IsRectangle { get; }

    /// <summary>Where a single ornament looks central: the middle of a rectangle, else the pivot.</summary>
    public Vector2 Center { get; }

    public Mesh Body { get; }
    public Mesh Shadow { get; }

    /// <summary>The plate that shows a second colour.</summary>
    public Mesh Inlay { get; }

    public Mesh Ice { get; }

    /// <summary>The body of a gray block.</summary>
    public Mesh Stone { get; }

    public Mesh Chains { get; }
    public Mesh HorizontalArrow { get; }
    public Mesh VerticalArrow { get; }

    /// <summary>
    /// Worked out afresh on each use. Every block draws in by Gap, so neighbours do not touch.
    /// </summary>
    private Contour Edge => OutlineOf(Cells, 0.19f, 0.09f).Inset(Gap);

    /// <summary>
    /// The block is passed as an argument, so the lambda captures nothing. Threads that race may
    /// each build a form, but all get the one that was stored.
    /// </summary>
    public static BlockForm Of(KlotAbstractBlock block) =>
        Forms.GetOrAdd((block.GetShapeType(), block.GetRotationType()), static (_, model) => new(model), block);

    private void BuildBody(MeshBuilder mesh)
    {
        mesh.Slab(Edge, new SlabStyle(BlockHeight, Bevel, BoldLine) { Polish = 0.26f, Tone = -0.04f });
        ShadeFromTop(mesh, 0.3f);
        // Tuples compare the row first and then the column, which gives the first cell of the
        // first row even if the shape has no cell in the corner of its bounds.
        var topLeft = Cells.Min(cell => (cell.row, cell.col));
        var glint = ((KlotGridLoc)topLeft).ToPlane() + new Vector2(-0.17f, 0.285f);
        mesh.Fill(Contour.Box(0.24f, 0.07f, 0.035f, glint), BlockHeight - 0.002f, Surface.Flat(0.8f));
        mesh.Fill(Contour.Circle(0.035f, glint + new Vector2(0.2f, 0)), BlockHeight - 0.002f, Surface.Flat(0.7f));
    }

    private void BuildInlay(MeshBuilder mesh)
    {
        const float AbovePatterns = 0.01f;
        var plate = Edge.Inset(0.23f).Rounded(0.1f, 0.16f);
        // The base is lifted by 0.01 and the thickness cut by as much, so the top still ends at
        // InlayHeight.
        mesh.Slab(
            plate,
            new SlabStyle(InlayHeight - AbovePatterns, 0.035f, FineLine)
            {
                Base = BlockHeight + AbovePatterns,
                Polish = 0.25f,
            }
        );
        ShadeFromTop(mesh, 0.25f);
    }

    private void BuildIce(MeshBuilder mesh)
    {
        mesh.Slab(Edge, new SlabStyle(BlockHeight, Bevel, BoldLine) { Tone = 0.05f, Polish = 0.6f });
        // A smaller, darker pane leaves a lighter border of 0.13 around the ice.
        var pane = Edge.Inset(0.13f).Rounded(0.09f, 0.18f);
        mesh.Fill(pane, BlockHeight, Surface.Lit(-0.12f));
        ShadeFromTop(mesh, 0.34f);
        foreach (var cell in Cells)
        {
            var shine = Surface.Flat(0.8f);
            // Turns the drawing frame about the cell's middle, so that the three upright offsets
            // below become slanting streaks. They lie 0.004 above the pane to stay in front of it.
            mesh.MoveTo(cell.ToPlane(), 45);
            mesh.Fill(Contour.Box(0.36f, 0.07f, 0.035f, new Vector2(0, 0.16f)), BlockHeight + 0.004f, shine);
            mesh.Fill(Contour.Box(0.14f, 0.045f, 0.022f, new Vector2(0, 0.28f)), BlockHeight + 0.004f, shine);
            mesh.Fill(Contour.Box(0.26f, 0.045f, 0.022f, new Vector2(0, -0.22f)), BlockHeight + 0.004f, shine);
        }
    }

    private void BuildStone(MeshBuilder mesh)
    {
        mesh.Slab(Edge, new SlabStyle(BlockHeight, Bevel, BoldLine) { Tone = 0.12f, Polish = 0.3f });
        var recess = Edge.Inset(0.16f).Rounded(0.07f, 0.18f);
        mesh.Fill(recess, BlockHeight, Surface.Lit(-0.16f));
        ShadeFromTop(mesh, 0.16f);
        // Starts just above the recess, which is filled at BlockHeight.
        var rivet = new SlabStyle(0.05f, 0.045f, 0.014f) { Base = BlockHeight + 0.004f, Tone = 0.42f };
        foreach (var cell in Cells)
        {
            // Four rivets to a cell, at 45, 135, 225 and 315 degrees.
            for (var angle = 45; angle < 360; angle += 90)
                mesh.Slab(Contour.Circle(0.068f, cell.ToPlane() + Maths.Direction(angle) * 0.2f), rivet);
        }
    }

    /// <summary>
    /// Grows evenly from 0 near the bottom edge to the full value half a cell above the top
    /// centres, whatever the shape's height. For one cell the middle gets 0.35 / 0.85, about 0.41
    /// of it.
    /// </summary>
    private void ShadeFromTop(MeshBuilder mesh, float lightest) =>
        mesh.Shade(place => lightest * (place.Y - _bounds.Min.Y + 0.35f) / (_bounds.Height + 0.85f));
}
