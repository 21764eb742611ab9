namespace FenwaDrift.Tools.Levels;

/// <summary>Colours a packed board so that it can be won and yet comes to a stop on the way.</summary>
/// <remarks>
/// It plays the board before the blocks have colours. To take a block out, it gives it the colour of an exit that it can
/// reach. To make a jam, it first rules out for every block the colours that it could reach with fewer moves aside.
/// </remarks>
internal sealed class Painter
{
    private const int DeepestJam = 5;
    private const int StandingsPerDepth = 400;

    private readonly SeededRandom _random;
    private readonly Layout _blank;
    private readonly (int Anchor, CellSet Swept, int ColorBit)[][] _doorways;
    private readonly int[] _possible;
    private readonly int[] _linedUp;

    public Painter(SeededRandom random, Layout blank)
    {
        (_random, _blank) = (random, blank);
        _doorways = Array.ConvertAll(
            blank.Pieces,
            piece =>
                (
                    from exit in blank.Exits
                    from doorway in exit.DoorwaysFor(piece.Footprint, blank.Floor)
                    select (doorway.Anchor, doorway.Swept, BitOf(exit.Colors[0]))
                ).ToArray()
        );
        // No block starts at its own exit.
        _possible =
        [
            .. blank.Pieces.Select(
                (piece, i) =>
                    ColorsInReach(i, piece.Anchor, default)
                    & ~ColorsAt(i, anchor => anchor == CellSet.LocOf(piece.Anchor))
            ),
        ];
        _linedUp =
        [
            .. blank
                .Pieces.Select(piece => CellSet.LocOf(piece.Anchor))
                .Select((start, i) => ColorsAt(i, anchor => anchor.row == start.row || anchor.col == start.col)),
        ];
    }

    /// <param name="aside">How many moves aside to aim for.</param>
    /// <param name="forArrows">Favours exits that a block reaches in a straight line.</param>
    /// <returns>Null when the board got stuck, or too few jams could be made.</returns>
    public Layout? TryPaint(int aside, bool forArrows)
    {
        var allowed = (int[])_possible.Clone();
        if (allowed.Contains(0))
            return null;
        var layout = _blank;
        var uses = new int[Enum.GetValues<BlockColorTypes>().Length];
        var now = new Standing(layout);
        var openers = _random.Range(0, 3);
        while (now.Eaten < layout.Pieces.Length)
        {
            var depth = aside <= 0 || now.Eaten < openers ? 0 : _random.Range(1, Math.Min(aside, DeepestJam) + 1);
            if (FindJam(now, allowed, depth) is not { } jam)
                return null;
            var way = _random.Weighted(
                jam.Ways,
                way =>
                    (forArrows && (_linedUp[way.Piece] & BitOf(way.Color)) != 0 ? 4 : 1)
                    / Math.Pow(5, uses[(int)way.Color] + NeighboursOfColor(layout, way))
                    // Those with the least choice left go first, which keeps later jams possible.
                    / Math.Pow(BitOperations.PopCount((uint)jam.Allowed[way.Piece]), 3)
            );
            (now, allowed) = (way.From, jam.Allowed);
            now.Peel(way.Piece, layout.Pieces[way.Piece].Footprint, isLastColor: true);
            layout = layout.WithPiece(way.Piece, piece => piece with { Colors = [way.Color] });
            uses[(int)way.Color]++;
            aside -= jam.Depth;
        }
        var isEven =
            layout.Exits.All(exit => uses[(int)exit.Colors[0]] > 0) && uses.Max() <= layout.Pieces.Length / 4 + 2;
        return isEven && aside <= 0 ? layout : null;
    }

    private static int BitOf(BlockColorTypes color) => 1 << (int)color;

    private static int NeighboursOfColor(Layout layout, Way way) =>
        layout.Pieces.Count(other =>
            other.Colors.Contains(way.Color) && other.Cells.Overlaps(layout.Pieces[way.Piece].Cells.Grown)
        );

    /// <summary>The deepest jam up to the wanted depth, or the shallowest beyond it when there is none.</summary>
    private Jam? FindJam(Standing start, int[] allowed, int wanted)
    {
        var pieces = Enumerable.Range(0, allowed.Length).Where(piece => !start.IsGone(piece)).ToArray();
        HashSet<ulong> seen = [start.Hash];
        List<Standing> standings = [start];
        Jam? deepest = null;
        for (var depth = 0; depth <= DeepestJam && standings.Count > 0; depth++)
        {
            var left = (int[])allowed.Clone();
            List<Way> ways = [];
            foreach (var now in standings)
            foreach (var piece in pieces)
            {
                var reached = ColorsInReach(piece, now.AnchorOf(piece), Others(now, piece)) & left[piece];
                left[piece] &= ~reached;
                for (; reached != 0; reached &= reached - 1)
                    ways.Add(new(piece, (BlockColorTypes)BitOperations.TrailingZeroCount(reached), now));
            }
            if (ways.Count > 0)
                deepest = new(depth, allowed, ways);
            if ((deepest is not null && depth >= wanted) || pieces.Any(piece => left[piece] == 0))
                break;
            allowed = left;
            standings = AfterOneMove(standings, pieces, seen);
        }
        return deepest;
    }

    private List<Standing> AfterOneMove(List<Standing> standings, int[] pieces, HashSet<ulong> seen)
    {
        List<Standing> next = [];
        foreach (var now in standings.TakeWhile(_ => next.Count < StandingsPerDepth))
        foreach (var piece in pieces)
        {
            var footprint = _blank.Pieces[piece].Footprint;
            for (
                var rest = Roam(piece, now.AnchorOf(piece), Others(now, piece));
                !rest.IsEmpty;
                rest = rest.WithoutFirst
            )
            {
                var moved = now;
                moved.Lift(piece, footprint);
                moved.Put(piece, footprint, rest.First);
                if (seen.Add(moved.Hash))
                    next.Add(moved);
            }
        }
        return next;
    }

    private CellSet Others(in Standing now, int piece) =>
        now.Occupied - _blank.Pieces[piece].Footprint.At(now.AnchorOf(piece));

    private CellSet Roam(int piece, int anchor, CellSet others) =>
        CellSet.Of(anchor).Flood(_blank.Pieces[piece].Footprint.RoomIn(_blank.Floor - others));

    private int ColorsInReach(int piece, int anchor, CellSet others)
    {
        var roam = Roam(piece, anchor, others);
        var colors = 0;
        foreach (var doorway in _doorways[piece])
        {
            if (!doorway.Swept.Overlaps(others) && roam.Has(doorway.Anchor))
                colors |= doorway.ColorBit;
        }
        return colors;
    }

    private int ColorsAt(int piece, Func<KlotGridLoc, bool> isAnchor) =>
        _doorways[piece]
            .Where(doorway => isAnchor(CellSet.LocOf(doorway.Anchor)))
            .Aggregate(0, (colors, doorway) => colors | doorway.ColorBit);

    /// <summary>A block that would leave from a standing if it had this colour.</summary>
    private readonly record struct Way(int Piece, BlockColorTypes Color, Standing From);

    /// <param name="Allowed">The colours that each block may still get without undoing the jam.</param>
    private sealed record Jam(int Depth, int[] Allowed, List<Way> Ways);
}
