/*
 * Builds a crate from a set of cells, updates its counter and bursts it open. Reset must come
 * first and makes everything anew under _crate, so the whole box can rattle or float away as one
 * node. Open then sets _crate to null, which marks the box as open until the next Reset.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>The look of a box: a wooden crate with a counter, with its origin on the floor of its first cell.</summary>
public sealed class BoxView : WorldNode
{
    private const float Top = BoardMetrics.BoxHeight;
    private const float OpenTime = 0.3f;

    private static readonly Mesh Plaque = new(mesh =>
        mesh.Slab(Contour.Circle(0.31f), new SlabStyle(0.11f, 0.05f, BoardMetrics.BoldLine) { Polish = 0.35f })
    );

    private List<KlotGridLoc> _cells = [];
    private WorldNode? _crate;
    private BoardCounter? _counter;

    /// <summary>What a selection outline goes round.</summary>
    public IReadOnlyList<MeshNode> OutlineMeshes { get; private set; } = [];

    /// <summary>Becomes a closed box over these cells of the board.</summary>
    public void Reset(IReadOnlyList<KlotGridLoc> cells, int counter)
    {
        DestroyChildren();
        // Offsets count from the first cell, so the list must not be empty. The lambdas below
        // capture this local list and keep it even when a later Reset replaces _cells.
        var offsets = _cells = [.. cells.Select(cell => cell - cells[0]).Distinct()];
        Contour Edge() => BoardMetrics.OutlineOf(offsets, 0.07f, 0.03f).Inset(0.035f);
        _crate = Add(new WorldNode());
        _crate.Add(new MeshNode(new Mesh(mesh => mesh.Blur(Edge(), 0.17f)), BoardMaterials.Shadow));
        var body = new Mesh(mesh => mesh.Slab(Edge(), new SlabStyle(Top, 0.02f, BoardMetrics.BoldLine)));
        OutlineMeshes = [_crate.Add(new MeshNode(body, BoardMaterials.Wood))];
        foreach (var cell in offsets)
        {
            var piece = _crate.Add(new KlotBoxComponentController(step => offsets.Contains(cell + step)));
            piece.LocalPosition = cell.ToPlane().AtHeight(Top);
        }

        var (row, col) = BoxLabelPlacement.Find(offsets);
        // The place can lie between cells, so it is converted by hand: row 0.5 and column 1 become
        // x = 1, y = -0.5.
        var plaque = _crate.Add(new MeshNode(Plaque, BoardMaterials.DarkWood) { LocalPosition = new(col, -row, -Top) });
        plaque.LocalScale = new Vector3(offsets.Count < 4 ? 1 : 1.3f);
        _counter = plaque.Add(
            new BoardCounter(0.52f, BoardMaterials.DarkWood.DarkestShade) { LocalPosition = BoardMetrics.Above(0.12f) }
        );
        // The first number replaces none, so it appears without a bounce.
        _counter.Show(counter);
    }

    public void ShowCounter(int counter)
    {
        if (_counter?.Show(counter) == true)
            _crate?.Rattle();
    }

    /// <summary>Bursts the box into splinters. Opening an open box does nothing.</summary>
    public void Open()
    {
        if (_crate is null)
            return;
        foreach (var cell in _cells)
        {
            var top = TransformPoint(cell.ToPlane().AtHeight(Top));
            BoardEffects.Current?.Burst(BoardMaterials.Wood, top, count: 5, size: 0.28f);
            BoardEffects.Current?.Burst(BoardMaterials.PaleWood, top, count: 4);
        }
        // Ends a running rattle first, so that FloatAway starts from the crate's resting place.
        _crate.KillTweens(complete: true);
        _crate.FloatAway(1.6f, OpenTime).OnComplete(_crate.Destroy);
        _crate = null;
    }
}
