/*
 * Turns a solved board into candidate boards, each made from the same _layout by one obstacle
 * step, so that candidates never build on one another. Of maps an obstacle kind to its method,
 * which picks pieces, pairs, exits or cells in shuffled order and filters out those that break the
 * obstacle's rules. IsPlain keeps new obstacles off pieces that already carry one; only Screws
 * adds to such a piece. Counts come from CountBeyond, which reads the solution, and WithTwins
 * extends many piece changes to the mirror image. The methods share one random, so a draw added or
 * moved shifts the later ones.
 */
using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tools.Levels;

/// <summary>Proposes, in random order, boards that have one more obstacle than a solved one.</summary>
internal sealed partial class Placements(SeededRandom random, Solution solution, Symmetry symmetry)
{
    /// <summary>
    /// Screws also allows no more screws than the piece has cells, so a piece of two cells takes
    /// two at most.
    /// </summary>
    private const int MaxScrews = 3;
    /// <summary>
    /// CountBeyond caps its result at this or at two thirds of TotalEats, whichever is lower. With
    /// 12 eats the ceiling is 8: a lowest figure of 3 and a draw of 2 give 5, but 9 and 2 are cut
    /// to 8. TotalEats must be at least 3, because Math.Clamp throws when the ceiling is below the
    /// floor of 2.
    /// </summary>
    private const int MaxCount = 10;

    private readonly Layout _layout = solution.Layout;

    public IEnumerable<int> PlainPieces => Enumerable.Range(0, _layout.Pieces.Length).Where(IsPlain);

    public IEnumerable<Layout> Of(Obstacle kind) =>
        kind switch
        {
            Obstacle.Arrow => Arrows(),
            Obstacle.ColorQueue => ColorQueues(),
            Obstacle.Ice => Ices(),
            Obstacle.Star => Stars(),
            Obstacle.Lock => Locks(),
            Obstacle.Join => Joins(),
            Obstacle.Screws => Screws(),
            Obstacle.Box => Boxes(),
            Obstacle.Gray => Grays(),
            Obstacle.Platform => Platforms(),
            Obstacle.MultiColorExit => MultiColorExits(),
            Obstacle.GatedExit => GatedExits(),
            Obstacle.IcyExit => IcyExits(),
            Obstacle.JumpingGate => JumpingGates(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    private bool IsPlain(int index) =>
        _layout.Pieces[index] is { Status: None, Colors.Length: 1, BoxCounter: 0 }
        && !_layout.Joins.Any(join => join.First == index || join.Second == index);

    private List<int> AnyPlain() => random.Shuffled(PlainPieces);

    private IEnumerable<int> AnyLarge() => AnyPlain().Where(index => _layout.Pieces[index].Cells.Count > 1);

    /// <summary>
    /// Pieces with several colours count under each of them, and pieces with obstacles count too.
    /// </summary>
    private IEnumerable<int> PiecesOf(BlockColorTypes color) =>
        Enumerable.Range(0, _layout.Pieces.Length).Where(index => _layout.Pieces[index].Colors.Contains(color));

    /// <summary>Changes a piece, and as a rule its mirror image too, which keeps the board's pattern.</summary>
    private Layout WithTwins(int index, Func<Piece, Piece> change)
    {
        var image = symmetry.Image(_layout.Pieces[index].Cells);
        // The image of a piece must itself be a piece: FindIndex gives -1 otherwise, and IsPlain
        // would use that as an index.
        var twin = Array.FindIndex(_layout.Pieces, piece => piece.Cells == image);
        var layout = _layout.WithPiece(index, change);
        // A piece that is its own image is changed only once, and a twin that already has an
        // obstacle is left as it is.
        return twin != index && IsPlain(twin) && random.Chance(0.7) ? layout.WithPiece(twin, change) : layout;
    }

    /// <summary>A count that outlasts the moment at which the solution first wants one of the pieces.</summary>
    private int CountBeyond(params IEnumerable<int> pieces) =>
        Math.Clamp(
            pieces.Min(solution.EatenBeforeMoving) + random.Range(1, 5),
            2,
            Math.Min(MaxCount, solution.Referee.TotalEats * 2 / 3)
        );

    // The game looks for an arrow block's way out along its axis only, so it must have no exit across it.
    // An arrow across a thin block is a stub, and comes last.
    private IEnumerable<Layout> Arrows() =>
        from index in AnyLarge()
        let piece = _layout.Pieces[index]
        let exits = _layout.Exits.Where(exit => exit.Colors.Contains(piece.Color)).ToList()
        let side = exits[0].Side
        where exits.All(exit => exit.Side.IsTopOrBottom() == side.IsTopOrBottom())
        where
            exits.Any(exit =>
                piece.Cells.Locs().All(cell => exit.Front.Locs().Any(front => side.LaneOf(front) == side.LaneOf(cell)))
            )
        orderby (side.IsTopOrBottom() ? piece.Footprint.Rows : piece.Footprint.Cols) == 1
        select _layout.WithPiece(index, _ => piece with { Status = side.IsTopOrBottom() ? Vertical : Horizontal });

    private IEnumerable<Layout> ColorQueues() => AnyLarge().Select(index => WithTwins(index, WithAnotherColor));

    /// <summary>
    /// Offers only colours of exits that the piece's footprint can leave through on the bare floor,
    /// with other pieces ignored. If there is none, the piece comes back with its colours
    /// unchanged. WithTwins calls this once for each piece, so twins can draw different colours.
    /// </summary>
    private Piece WithAnotherColor(Piece piece)
    {
        var colors = _layout
            .Exits.Where(exit => exit.DoorwaysFor(piece.Footprint, _layout.Floor).Any())
            .Select(exit => exit.Colors[0])
            .Except(piece.Colors);
        return piece with { Colors = [.. piece.Colors, .. random.Shuffled(colors).Take(1)] };
    }

    /// <summary>
    /// The count is drawn before WithTwins runs, so both twins get the same one.
    /// </summary>
    private IEnumerable<Layout> Ices() =>
        from index in AnyLarge()
        let count = CountBeyond(index)
        select WithTwins(index, piece => piece with { Status = Frozen, Counter = count });

    private IEnumerable<Layout> Locks()
    {
        var keys = _layout.Pieces.Count(piece => piece.Status == BlockObstacleStatusTypes.Key);
        foreach (var index in AnyLarge())
        {
            // Keys already on the board serve the new lock as well. With none, a count of 3 turns
            // three pieces into keys; with 2 keys and a count of 1, Take gets -1 and adds none.
            var count = keys > 0 ? random.Range(1, keys + 1) : random.Range(1, 2 + _layout.Pieces.Length / 6);
            var layout = WithTwins(index, piece => piece with { Status = ChainedLock, Counter = count });
            // AnyPlain still sees the old board, so the check on layout is what keeps the newly
            // locked piece and its twin from becoming keys. ToList settles the choice before the
            // loop replaces layout.
            foreach (var key in AnyPlain().Where(key => layout.Pieces[key].Status == None).Take(count - keys).ToList())
                layout = layout.WithPiece(key, piece => piece with { Status = BlockObstacleStatusTypes.Key });
            yield return layout;
        }
    }

    private IEnumerable<Layout> Screws()
    {
        var screwed = _layout
            .Pieces.Index()
            .Where(piece =>
                piece.Item.Status == Screw && piece.Item.ToolColors.Length < Math.Min(MaxScrews, piece.Item.Cells.Count)
            )
            .Select(piece => piece.Index)
            .ToList();
        foreach (var driver in AnyLarge())
        {
            var others = AnyLarge().Where(index => index != driver).Take(random.Range(1, 3));
            // Pieces that already have screws come first and may fill both places. They are not
            // plain, so they cannot turn up again among the others.
            List<int> held = [.. screwed.Where(_ => random.Chance(0.6)).Concat(others).Take(2)];
            // A screw must stand out from the block that it holds.
            var taken = _layout
                .Pieces.SelectMany(piece => piece.ToolColors)
                .Concat(held.Append(driver).Select(index => _layout.Pieces[index].Color));
            // Tool colours in use anywhere on the board are excluded, so the new screws answer to
            // this driver alone.
            var color = random.Pick([.. Enum.GetValues<BlockColorTypes>().Except(taken)]);
            yield return held.Aggregate(
                _layout.WithPiece(driver, piece => piece with { Status = Screwdriver, ToolColors = [color] }),
                (layout, index) =>
                    layout.WithPiece(
                        index,
                        piece => piece with { Status = Screw, ToolColors = [.. piece.ToolColors, color] }
                    )
            );
        }
    }

    /// <summary>
    /// The test first &lt; second yields each pair once. Grown adds side neighbours only, so pieces
    /// that touch at a corner do not count.
    /// </summary>
    private List<(int First, int Second)> AnyNeighbours() =>
        random.Shuffled(
            from first in PlainPieces
            from second in PlainPieces
            where first < second && _layout.Pieces[first].Cells.Grown.Overlaps(_layout.Pieces[second].Cells)
            select (first, second)
        );

    private IEnumerable<Layout> Joins() =>
        from pair in AnyNeighbours()
        where _layout.Pieces[pair.First].Color != _layout.Pieces[pair.Second].Color
        let count = random.Chance(0.35) ? CountBeyond(pair.First, pair.Second) : 0
        select _layout with
        {
            Joins = [.. _layout.Joins, new(pair.First, pair.Second, count)],
        };

    /// <summary>
    /// The two pieces of a box share one BoxCounter, so a count already on the board is refused.
    /// CountBeyond gives at least 2, so the 0 of unboxed pieces never clashes.
    /// </summary>
    private IEnumerable<Layout> Boxes() =>
        from pair in AnyNeighbours()
        let count = CountBeyond(pair.First, pair.Second)
        where _layout.Pieces.All(piece => piece.BoxCounter != count)
        where IsCrateShaped(_layout.Pieces[pair.First].Cells | _layout.Pieces[pair.Second].Cells)
        select _layout
            .WithPiece(pair.First, piece => piece with { BoxCounter = count })
            .WithPiece(pair.Second, piece => piece with { BoxCounter = count });

    /// <summary>
    /// Two flat 1 by 2 pieces, one above the other, fill 2 × 2 = 4 cells and pass. End to end they
    /// have a single row and fail.
    /// </summary>
    private static bool IsCrateShaped(CellSet cells)
    {
        var (rows, cols) = (
            cells.Locs().DistinctBy(loc => loc.row).Count(),
            cells.Locs().DistinctBy(loc => loc.col).Count()
        );
        return rows > 1 && cols > 1 && rows * cols == cells.Count;
    }

    /// <summary>
    /// The check runs after WithTwins because the twin may turn gray too: if those two were the
    /// last pieces of an exit's colour, the board is dropped.
    /// </summary>
    private IEnumerable<Layout> Grays() =>
        AnyLarge()
            .Select(index => WithTwins(index, piece => piece with { Status = Gray }))
            .Where(layout =>
                layout
                    .Exits.SelectMany(exit => exit.Colors)
                    .All(color => layout.Pieces.Any(piece => !piece.IsGray && piece.Color == color))
            );

    private IEnumerable<Layout> Platforms()
    {
        // One that lay under a block could not be seen.
        var open =
            _layout.Floor - _layout.Covered - CellSet.Union(_layout.Platforms.Select(platform => platform.Cells));
        var barredColors = _layout
            .Joins.SelectMany(join => new[] { _layout.Pieces[join.First], _layout.Pieces[join.Second] })
            .Concat(_layout.Pieces.Where(piece => piece.Colors.Length > 1 || piece.IsGray))
            .SelectMany(piece => piece.Colors);
        // Only the drawn cells must pass IsCrossedBy. The mirrored part is cut to the open cells,
        // so it may be smaller or missing.
        var platforms =
            from color in _layout.Pieces.Select(piece => piece.Color).Except(barredColors)
            from footprint in Footprint.All
            where footprint.Shape is BlockShapeTypes.Line or BlockShapeTypes.I or BlockShapeTypes.O
            from anchor in footprint.RoomIn(open).Locs()
            let cells = footprint.At(CellSet.CellAt(anchor))
            where IsCrossedBy(color, cells)
            select new Platform(random.Chance(0.6) ? cells | (symmetry.Image(cells) & open) : cells, color);
        return random
            .Shuffled(platforms)
            .Select(platform => _layout with { Platforms = [.. _layout.Platforms, platform] });
    }

    /// <summary>
    /// A platform must touch a piece of its colour or lie in front of one of that colour's exits.
    /// </summary>
    private bool IsCrossedBy(BlockColorTypes color, CellSet cells) =>
        PiecesOf(color).Any(index => _layout.Pieces[index].Cells.Grown.Overlaps(cells))
        || ExitsOf(color).Any(exit => exit.Front.Overlaps(cells));
}
