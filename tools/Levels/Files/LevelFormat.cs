/*
 * Maps layouts to stored levels and back. Stored positions count from the corner of a frame one
 * cell wide, layout positions from inside it, so locations pass through Framed on the way out and
 * Unframed on the way in. The two directions mirror each other in pairs: BlocksOf with PieceOf,
 * GoalOf with ExitOf, CombinesOf with the joins in ToLayout. A change to how one side stores a
 * value needs the same change in its partner.
 */
using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tools.Levels;

/// <summary>Converts between a <see cref="Layout"/> and the game's stored level, trimmed to a frame of one cell.</summary>
public static class LevelFormat
{
    /// <summary>Where a layout's first cell lies in the stored level.</summary>
    public static KlotGridLoc Frame => new(1, 1);

    /// <summary>
    /// Sets the board only; level number, timer and difficulty are not written here. Pieces with
    /// the same positive BoxCounter end up in one box, so two separate boxes cannot share a
    /// counter.
    /// </summary>
    public static LevelCreationData ToLevel(this Layout layout) =>
        new()
        {
            grid = GridOf(layout),
            blocks = [.. layout.Pieces.SelectMany(BlocksOf)],
            goals = [.. layout.Exits.Select(GoalOf)],
            combines = [.. layout.Joins.SelectMany(join => CombinesOf(layout, join))],
            boxes =
            [
                .. layout
                    .Pieces.Where(piece => piece.BoxCounter > 0)
                    .GroupBy(piece => piece.BoxCounter, piece => piece.Cells)
                    .Select(box => new BoxData(box.Key, [.. Framed(CellSet.Union(box))])),
            ],
        };

    public static Layout ToLayout(this LevelCreationData level)
    {
        var grid = level.grid;
        // Cells are stored row by row: with 6 columns, index 15 is row 2, column 3, which becomes
        // row 1, column 2 once unframed.
        KlotGridLoc LocOf(int index) => new(index / grid.cols, index % grid.cols);
        var floor = Unframed(grid.cellTypes.Index().Where(cell => cell.Item != 0).Select(cell => LocOf(cell.Index)));
        // Entries at one location are one piece, which undoes the repeats that BlocksOf writes.
        // Groups keep the order of first appearance, and joins refer to pieces by their index in
        // this array.
        Piece[] pieces =
        [
            .. level.blocks.GroupBy(block => block.location).Select(stack => PieceOf([.. stack], level.boxes)),
        ];
        // Takes a stored location, hence the shift by Frame; gives -1 when no piece covers it.
        int PieceAt(KlotGridLoc loc) => Array.FindIndex(pieces, piece => piece.Cells.Has(loc - Frame));
        // Pieces that touch along several cells have a link for each touching pair of cells. These
        // all map to the same join, and Distinct reduces them to one.
        return new(floor, pieces, [.. level.goals.Select(ExitOf)])
        {
            Joins =
            [
                .. level
                    .combines.Select(link => new Join(
                        PieceAt(link.locationSelf),
                        PieceAt(link.locationAbove),
                        link.bind
                    ))
                    .Distinct(),
            ],
            Platforms =
            [
                .. grid
                    .platformCellsLocToColorLookup.GroupBy(pair => pair.value, pair => LocOf(pair.key))
                    .Select(cells => new Platform(Unframed(cells), (BlockColorTypes)cells.Key)),
            ],
        };
    }

    private static IEnumerable<KlotGridLoc> Framed(CellSet cells) => cells.Locs().Select(loc => loc + Frame);

    private static CellSet Unframed(IEnumerable<KlotGridLoc> locs) => CellSet.Of(locs.Select(loc => loc - Frame));

    private static List<int> Numbers(IEnumerable<BlockColorTypes> colors) => [.. colors.Select(color => (int)color)];

    private static BlockColorTypes[] Colors(IEnumerable<int> numbers) =>
        [.. numbers.Select(number => (BlockColorTypes)number)];

    private static GridLevelData GridOf(Layout layout)
    {
        // One frame cell on each side adds two: a layout of 5 by 4 is stored as 7 by 6.
        var (rows, cols) = (layout.Rows + 2, layout.Cols + 2);
        var cells = new byte[rows * cols];
        // Cells outside the floor, the frame among them, keep the 0 of the new array, which
        // ToLayout reads as no floor.
        foreach (var (row, col) in Framed(layout.Floor))
            cells[row * cols + col] = 1;
        return new()
        {
            rows = rows,
            cols = cols,
            cellTypes = [.. cells],
            platformCellsLocToColorLookup =
            [
                .. layout.Platforms.SelectMany(platform =>
                    Framed(platform.Cells).Select(loc => new IntIntPair(loc.row * cols + loc.col, (int)platform.Color))
                ),
            ],
        };
    }

    // A block with several screws is stored once for each screw.
    private static IEnumerable<BlockLevelData> BlocksOf(Piece piece) =>
        Numbers(piece.ToolColors)
            .DefaultIfEmpty(piece.Counter)
            .Select(counter => new BlockLevelData
            {
                type = (int)piece.Footprint.Shape,
                rotation = (byte)piece.Footprint.Rotation,
                counter = counter,
                location = CellSet.LocOf(piece.Anchor) + piece.Footprint.Pivot + Frame,
                orderedColors = Numbers(piece.Colors),
                statusObstacle = [(int)piece.Status],
            });

    private static Piece PieceOf(BlockLevelData[] stack, List<BoxData> boxes)
    {
        // The entries of a stack differ only in their counter, so the first one speaks for the
        // rest of the piece.
        var block = stack[0];
        var status = (BlockObstacleStatusTypes)block.statusObstacle.Single();
        // For these two statuses the stored counter is a colour number and not a count. A piece
        // with two tool colours has two entries, whose counters become ToolColors, while Counter
        // stays 0.
        var isTool = status is Screw or Screwdriver;
        // The box is found by the block's own stored location, which needs no shift because box
        // locations are framed too. A block in no box gets 0.
        return Piece.Covering(Unframed(block.GetCells()), Colors(block.orderedColors)) with
        {
            Status = status,
            Counter = isTool ? 0 : block.counter,
            ToolColors = isTool ? Colors(stack.Select(entry => entry.counter)) : [],
            BoxCounter = boxes.Find(box => box.locations.Contains(block.location))?.counter ?? 0,
        };
    }

    /// <summary>
    /// The first colour has a field of its own and the others follow in addedColors, so an exit
    /// needs at least one colour; ExitOf puts them together again in that order.
    /// </summary>
    private static GoalLevelData GoalOf(Exit exit) =>
        new()
        {
            boolFlag = exit.Flag,
            size = (byte)exit.Width,
            rotation = (byte)exit.Side,
            color = (int)exit.Colors[0],
            counter = exit.Counter,
            statusObstacle = [(int)exit.Status],
            addedColors = Numbers(exit.Colors.Skip(1)),
            location = exit.Centre + Frame,
        };

    private static Exit ExitOf(GoalLevelData goal)
    {
        var side = (BlockRotationTypes)goal.rotation;
        // A goal's cells lie one step outside the floor cells it serves. Stepping back against the
        // outward direction gives the front, which is what an Exit is built from.
        var front = Unframed(goal.GetCells().Select(cell => cell - side.Outward()));
        return new(side, front, Colors([goal.color, .. goal.addedColors]))
        {
            Status = (GoalStatusTypes)goal.statusObstacle.Single(),
            Counter = goal.counter,
            Flag = goal.boolFlag,
        };
    }

    /// <summary>
    /// Tries each cell of the first piece against each of the second and writes a link where they
    /// are neighbours. Pieces that do not touch give no link, so their join would be lost in the
    /// stored level.
    /// </summary>
    private static IEnumerable<CombineLevelData> CombinesOf(Layout layout, Join pair) =>
        from self in Framed(layout.Pieces[pair.First].Cells)
        from other in Framed(layout.Pieces[pair.Second].Cells)
        where self.IsNextTo(other)
        select new CombineLevelData(pair.Count, self, other);
}
