namespace FenwaDrift.Tools.Levels;

/// <summary>A block shape in one of its distinct turns, placed by its anchor: the top left cell of its bounds.</summary>
public sealed class Footprint
{
    private readonly int[] _offsets;
    private readonly CellSet[] _placed = new CellSet[CellSet.Stride * CellSet.MaxRows];

    private Footprint(BlockShapeTypes shape, BlockRotationTypes rotation)
    {
        var cells = new BlockLevelData { type = (int)shape, rotation = (byte)rotation }.GetCells();
        (Shape, Rotation) = (shape, rotation);
        Pivot = new(-cells.Min(cell => cell.row), -cells.Min(cell => cell.col));
        Cells = [.. cells.Select(cell => cell + Pivot)];
        (Rows, Cols) = (Cells.Max(cell => cell.row) + 1, Cells.Max(cell => cell.col) + 1);
        _offsets = [.. Cells.Select(CellSet.CellAt)];
        for (var anchor = 0; anchor < _placed.Length; anchor++)
            _placed[anchor] = CellSet.Union(_offsets.Select(offset => CellSet.Of(anchor + offset)));
    }

    public static IReadOnlyList<Footprint> All { get; } =
    [
        .. Enum.GetValues<BlockShapeTypes>()
            .SelectMany(shape => Enum.GetValues<BlockRotationTypes>().Select(turn => new Footprint(shape, turn)))
            .DistinctBy(footprint => footprint.At(0)),
    ];

    public BlockShapeTypes Shape { get; }
    public BlockRotationTypes Rotation { get; }
    public int Rows { get; }
    public int Cols { get; }

    /// <summary>The game's pivot cell, from the anchor.</summary>
    public KlotGridLoc Pivot { get; }

    /// <summary>The covered cells, from the anchor.</summary>
    public IReadOnlyList<KlotGridLoc> Cells { get; }

    /// <summary>The footprint and anchor that cover exactly the given cells.</summary>
    /// <exception cref="FormatException">The cells are none of the game's shapes.</exception>
    public static (Footprint Footprint, int Anchor) Covering(CellSet cells)
    {
        var anchor = CellSet.CellAt((cells.Locs().Min(loc => loc.row), cells.Locs().Min(loc => loc.col)));
        var footprint = All.FirstOrDefault(candidate => candidate.At(anchor) == cells);
        return (footprint ?? throw new FormatException($"The cells {cells} are not a block."), anchor);
    }

    public CellSet At(int anchor) => _placed[anchor];

    /// <summary>The anchors at which it lies wholly on the given cells.</summary>
    public CellSet RoomIn(CellSet free)
    {
        var room = free.Shifted(-_offsets[0]);
        for (var i = 1; i < _offsets.Length; i++)
            room &= free.Shifted(-_offsets[i]);
        return room;
    }
}
