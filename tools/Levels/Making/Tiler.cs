using static FenwaDrift.Game.Puzzle.BlockShapeTypes;

namespace FenwaDrift.Tools.Levels;

/// <summary>Packs a floor with a symmetric pattern of a few shapes, round some pockets of free space.</summary>
internal sealed class Tiler
{
    private const int MaxPieces = 24;
    private const double MinCoverage = 0.62;
    private const double MaxCoverage = 0.88;

    // From the handiest to the most awkward. The most awkward of a theme must appear, or it would always be crowded out.
    private static readonly BlockShapeTypes[][] Families =
    [
        [I],
        [V],
        [O],
        [L, J],
        [T],
        [Plus],
    ];

    private readonly SeededRandom _random;
    private readonly CellSet _floor;
    private readonly double _coverage;
    private readonly BlockShapeTypes[] _lead;
    private readonly ILookup<int, Tile> _tilesByFirstCell;
    private readonly List<Tile> _pockets;

    public Tiler(SeededRandom random, CellSet floor, Symmetry symmetry, double coverage)
    {
        (_random, _floor, _coverage) = (random, floor, coverage);
        var families = random.Shuffled(Families)[..(floor.Count < 50 ? 3 : 4)];
        var theme = families.SelectMany(family => family).ToHashSet();
        _lead = families.MaxBy(family => Array.IndexOf(Families, family))!;
        var tiles = (
            from footprint in Footprint.All
            from anchor in footprint.RoomIn(floor).Locs()
            let cells = footprint.At(CellSet.CellAt(anchor))
            let image = symmetry.Image(cells)
            where image == cells || !image.Overlaps(cells)
            select new Tile(footprint.Shape, cells, image)
        ).ToList();
        _tilesByFirstCell = tiles
            .Where(tile => tile.Shape is Dot or BlockShapeTypes.Line || theme.Contains(tile.Shape))
            .ToLookup(tile => tile.Cells.First);
        _pockets = tiles.FindAll(tile => tile.Shape is BlockShapeTypes.Line or I or O);
    }

    /// <returns>Blocks without colours, or null when this try came out too full, too empty or too crumbly.</returns>
    public Piece[]? TryPack()
    {
        var open = _floor;
        while (open.Count > _floor.Count * (_coverage + 0.1))
            open -= _random.Pick(_pockets).Both;

        List<Tile> laid = [];
        while (!open.IsEmpty)
        {
            var fitting = _tilesByFirstCell[open.First].Where(tile => open.Covers(tile.Both)).ToList();
            var tile = _random.Weighted(fitting, WeightOf);
            if (tile.Shape != Dot || _random.Chance(0.15))
                laid.Add(tile);
            open -= tile.Both;
        }

        var blocks = laid.SelectMany(tile => new[] { tile.Cells, tile.Image }).Distinct().ToList();
        var coverage = CellSet.Union(blocks).Count / (double)_floor.Count;
        var isGood =
            coverage is >= MinCoverage and <= MaxCoverage
            && Math.Abs(coverage - _coverage) < 0.05
            && blocks.Count <= MaxPieces
            && blocks.Count(cells => cells.Count == 1) <= blocks.Count / 6
            && blocks.Count(cells => cells.Count <= 2) <= blocks.Count * 0.55
            && laid.Exists(tile => _lead.Contains(tile.Shape))
            && laid.DistinctBy(tile => tile.Shape).Count() >= 3;
        return isGood ? [.. blocks.Select(cells => Piece.Covering(cells))] : null;
    }

    // Shapes with few turns and awkward ones get more weight, or they would hardly ever be laid.
    private static double WeightOf(Tile tile) =>
        tile.Shape switch
        {
            Dot => 0.001,
            BlockShapeTypes.Line => 0.9,
            O => 3,
            Plus => 4,
            I => 1.5,
            L or J => 0.6,
            _ => 1,
        };

    private readonly record struct Tile(BlockShapeTypes Shape, CellSet Cells, CellSet Image)
    {
        public CellSet Both => Cells | Image;
    }
}
