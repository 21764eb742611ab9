namespace FenwaDrift.Game.Puzzle;

/// <summary>The wall round the playable area and its holes: the still cells' pieces, fused into one rounded mesh.</summary>
/// <remarks>Its origin is the middle of cell (0, 0).</remarks>
public sealed class BoardFrame : WorldNode
{
    /// <summary>How far the frame reaches below the floor, which gives the board its lip.</summary>
    private const float Underside = 0.22f;

    /// <summary>The outer edge stays this far inside the exits, so that they stand proud of it.</summary>
    private const float OuterInset = 0.06f;

    /// <summary>The camera looks almost straight down on the near edge, so a plinth is pushed out below it.</summary>
    private const float PlinthReach = 0.13f;

    private static readonly SlabStyle Wall = new(BoardMetrics.FrameHeight + Underside, 0.08f, BoardMetrics.BoldLine)
    {
        Base = -Underside,
        Polish = 0.16f,
    };

    private readonly MeshNode _dropShadow;
    private readonly MeshNode _floorShadow;
    private readonly MeshNode _wall;

    public BoardFrame()
    {
        _dropShadow = Add(
            new MeshNode(null, BoardMaterials.Shadow) { LocalPosition = new(0, -0.24f, Underside + 0.02f) }
        );
        _floorShadow = Add(new MeshNode(null, BoardMaterials.Shadow) { LocalPosition = new(0.02f, -0.04f, 0) });
        _wall = Add(new MeshNode(null, BoardMaterials.Board));
    }

    public Mesh? Mesh => _wall.Mesh;

    public void Show(IEnumerable<KlotStillCellController> stillCells, IReadOnlySet<KlotGridLoc> playable)
    {
        var quarters = new List<Vector2>();
        foreach (var cell in stillCells)
        {
            // An exit's cell has no pieces in the model. The wall runs on beneath it, so that it leaves no gaps.
            if (cell.StillCell?.HasGoal() == true)
                cell.ShowEdges(new KlotEdgeCell([.. playable.Select(other => other - cell.Location)], []));
            quarters.AddRange(cell.FrameQuarters.Select(step => TileOf(cell.Location, step)));
        }

        var edge = new Lazy<Contour>(() => Trace(quarters, playable));
        _wall.Mesh = new Mesh(mesh =>
        {
            mesh.Slab(edge.Value, Wall);
            var bottom = quarters.Select(tile => tile.Y / 2).DefaultIfEmpty(-1).Min();
            mesh.Shade(place => float.Lerp(0.4f, 0.16f, place.Y / MathF.Min(bottom, -1)));
            mesh.MoveTo(new Vector2(0, -PlinthReach));
            mesh.Slab(edge.Value, Wall with { Height = Underside - 0.04f, Bevel = 0.05f, Tone = -0.38f, Polish = 0 });
        });
        _dropShadow.Mesh = new Mesh(mesh => mesh.Blur(edge.Value, 0.2f));
        _floorShadow.Mesh = new Mesh(mesh => mesh.Blur(Trace(quarters, playable, outerInset: 0.24f), 0.16f));
        ApplyBoardMeshColor();
    }

    public void ApplyBoardMeshColor() => _wall.Color = KlotDebugSettings._customBoardBackColor;

    /// <summary>A quarter of a cell as a tile of the grid of half cells.</summary>
    private static Vector2 TileOf(KlotGridLoc cell, KlotGridLoc step) =>
        cell.ToPlane() * 2 + (step.ToPlane() - Vector2.One) / 2;

    private static Contour Trace(
        List<Vector2> quarters,
        IReadOnlySet<KlotGridLoc> playable,
        float outerInset = OuterInset
    )
    {
        var loops = TileOutline.Trace(quarters).ConvertAll(loop => Array.ConvertAll(loop, corner => corner / 2));
        bool FacesFloor(Vector2[] loop)
        {
            var along = Vector2.Normalize(loop[1] - loop[0]);
            var beside = loop[0] + (along + new Vector2(along.Y, -along.X)) / 4;
            return playable.Contains(BoardMetrics.NearestCell(beside));
        }

        var outer = loops
            .Where(loop => !FacesFloor(loop))
            .Select(loop => new Loop(Contour.Inset(loop, outerInset), 0.56f - outerInset, 0.3f));
        var inner = loops.Where(FacesFloor).Select(loop => new Loop(loop, 0.16f, 0.1f));
        return new Contour([.. outer, .. inner]);
    }
}
