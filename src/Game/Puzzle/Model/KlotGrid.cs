/*
 * Holds the board as parallel arrays of cell kinds, cell objects and platform colours, all indexed
 * by row and column. A new board is all still cells; SetCellVariation then makes cells playable,
 * and blocks and exits are placed on the resulting objects. Once those are down,
 * UpdateAllStillCells replaces the still cells bordering the playable area with edge cells.
 * Lookups accept addresses off the board and answer null or still, so neighbour checks need no
 * bounds tests of their own.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>The state of one level's board: its cells, the blocks and exits on them, and what is left to win.</summary>
public sealed partial class KlotGrid
{
    private static readonly KlotGridLoc[] EightNeighbors =
    [
        (-1, -1),
        (-1, 0),
        (-1, 1),
        (0, -1),
        (0, 1),
        (1, -1),
        (1, 0),
        (1, 1),
    ];

    private static readonly KlotGridLoc[] SideNeighbors =
    [
        KlotGridLoc.Up,
        KlotGridLoc.Down,
        KlotGridLoc.Left,
        KlotGridLoc.Right,
    ];

    private readonly IBoardLog? _log;
    private readonly CellVariationTypes[,] _cellVariations;
    private readonly KlotAbstractCell[,] _grid;
    private BlockColorTypes?[,] _cellPlatformColors;
    private List<BoxData> _boxList = [];

    public KlotGrid(int rows, int cols, IBoardLog? log = null)
    {
        (MaxRows, MaxCols, _log) = (rows, cols, log);
        _cellVariations = new CellVariationTypes[rows, cols];
        _cellPlatformColors = new BlockColorTypes?[rows, cols];
        _grid = new KlotAbstractCell[rows, cols];
        foreach (var (row, col) in Locations)
        {
            // The array starts out as Interactive, the enum's zero value, so each entry has to be
            // set to match its still cell.
            _cellVariations[row, col] = CellVariationTypes.Still;
            _grid[row, col] = new KlotStillCell(log);
        }
    }

    public int MaxRows { get; }
    public int MaxCols { get; }

    /// <summary>Every cell's address, row by row.</summary>
    public IEnumerable<KlotGridLoc> Locations =>
        Enumerable.Range(0, MaxRows * MaxCols).Select(index => KlotGridLoc.FromIndex(index, MaxCols));

    public bool IsValidLocation(KlotGridLoc loc) =>
        loc.row >= 0 && loc.row < MaxRows && loc.col >= 0 && loc.col < MaxCols;

    public KlotAbstractCell? GetCell(KlotGridLoc loc) => IsValidLocation(loc) ? _grid[loc.row, loc.col] : null;

    public KlotInteractiveCell? GetInteractiveCell(KlotGridLoc loc) => GetCell(loc) as KlotInteractiveCell;

    public KlotStillCell? GetStillCell(KlotGridLoc loc) => GetCell(loc) as KlotStillCell;

    public CellVariationTypes GetCellVariation(KlotGridLoc loc) =>
        IsValidLocation(loc) ? _cellVariations[loc.row, loc.col] : CellVariationTypes.Still;

    /// <summary>
    /// Compares by reference, cell by cell. The cast to a nullable address makes a failed search
    /// return null instead of (0, 0).
    /// </summary>
    public KlotGridLoc? GetLocation(KlotAbstractCell cell) =>
        Locations.Cast<KlotGridLoc?>().FirstOrDefault(loc => GetCell(loc!.Value) == cell);

    /// <summary>
    /// Cells at the rim have fewer neighbours: (0, 0) yields only (1, 0) and (0, 1).
    /// </summary>
    public List<KlotGridLoc> GetValidNeighbors(KlotGridLoc loc) =>
        [.. SideNeighbors.Select(step => loc + step).Where(IsValidLocation)];

    /// <summary>
    /// Returns the live array, so a caller that wants to alter it should take a CopyCells first.
    /// </summary>
    public CellVariationTypes[,] GetCellVariationsArray() => _cellVariations;

    public static CellVariationTypes[,] CopyCells(CellVariationTypes[,] originalCells) =>
        (CellVariationTypes[,])originalCells.Clone();

    public BlockColorTypes?[,] GetCellPlatformColorsArray() => _cellPlatformColors;

    /// <summary>
    /// The array must have the board's dimensions, because GetPlatformColor checks an address only
    /// against MaxRows and MaxCols.
    /// </summary>
    public void SetCellPlatformColorsArray(BlockColorTypes?[,] colors) => _cellPlatformColors = colors;

    public BlockColorTypes? GetPlatformColor(KlotGridLoc loc) =>
        IsValidLocation(loc) ? _cellPlatformColors[loc.row, loc.col] : null;

    public List<BoxData> GetBoxes() => _boxList;

    public void SetBoxes(List<BoxData> boxes) => _boxList = boxes;

    /// <summary>Replaces the cell by an empty one of the kind; a block on a cell that turns still is destroyed.</summary>
    public void SetCellVariation(KlotGridLoc loc, CellVariationTypes type)
    {
        if (!IsValidLocation(loc))
            return;
        // The block must go before the cell is replaced, because it is found through the old cell
        // object. It leaves all its cells, not just this one, and its points are taken off what is
        // left to win.
        if (type == CellVariationTypes.Still && GetBlockFromGridLoc(loc) is { } block)
        {
            RemoveBlockFromGrid(block);
            DecrementBlockPoints(block);
            block.DestroyBlock();
        }
        // The kind and the object are written together, since some methods read one and some the
        // other. The new object holds no block or exit, so kinds are set before those are placed.
        _cellVariations[loc.row, loc.col] = type;
        _grid[loc.row, loc.col] =
            type == CellVariationTypes.Still ? new KlotStillCell(_log) : new KlotInteractiveCell(_log);
    }

    public void SetCellVariations(IEnumerable<KlotGridLoc> locations, CellVariationTypes type)
    {
        foreach (var loc in locations)
            SetCellVariation(loc, type);
    }

    /// <summary>Works out the frame round the playable area, leaving gaps for the exits.</summary>
    public void UpdateAllStillCells()
    {
        // Cells that hold an exit are skipped, because replacing their object would lose the exit.
        foreach (var loc in Locations.Where(IsGoalPlaceable))
            UpdateStillCellEdge(loc.row, loc.col);
    }

    public void UpdateStillCellEdge(int rowY, int colX)
    {
        var loc = new KlotGridLoc(rowY, colX);
        // These are offsets from the cell, not addresses, as KlotEdgeCell expects. Diagonals
        // count: if only (1, 1) is playable, the still cell at (0, 0) gets a turning edge on its
        // lower side.
        List<KlotGridLoc> playable = [.. EightNeighbors.Where(step => IsBlockPlaceableWithoutBlock(loc + step))];
        List<KlotGridLoc> goals = [.. EightNeighbors.Where(step => _allGoalLocs.Contains(loc + step))];
        // A cell with no playable neighbour keeps its present object.
        if (playable.Count > 0)
            _grid[rowY, colX] = new KlotEdgeCell(playable, goals, _log);
    }

    /// <summary>The cell kinds as a sliding block meets them: a cell under an immovable block counts as still.</summary>
    public CellVariationTypes[,] CreateCurrentInteractiveCellsOnBoard(out bool isSomeCellAlterred)
    {
        // Works on a copy, so the board's own kinds stay as they are.
        var cells = CopyCells(_cellVariations);
        isSomeCellAlterred = false;
        // An empty cell gives null rather than false, so only cells under a block that cannot move
        // are changed.
        foreach (var (row, col) in Locations.Where(loc => GetBlockFromGridLoc(loc)?.IsBlockMoveable() == false))
        {
            cells[row, col] = CellVariationTypes.Still;
            isSomeCellAlterred = true;
        }
        return cells;
    }

    private static bool AllPass(
        List<KlotGridLoc> locations,
        Predicate<KlotGridLoc> test,
        Action<KlotGridLoc> reportFailure
    )
    {
        // Stops at the first failing cell and reports that one alone. FindIndex gives -1 when none
        // fails, so an empty list passes.
        var failure = locations.FindIndex(loc => !test(loc));
        if (failure >= 0)
            reportFailure(locations[failure]);
        return failure < 0;
    }
}
