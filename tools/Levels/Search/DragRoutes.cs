/*
 * Converts between the search's moves, which name a piece and its target anchor, and drags, which
 * name a grip cell and the steps from it. ToDrags replays a solution and routes each move from the
 * standing before it. Follow replays drags on a fresh standing and checks each against the referee
 * before playing it. Both find the grip through GripOf, so a change there makes stored drags miss
 * their blocks.
 */
namespace FenwaDrift.Tools.Levels;

/// <summary>Turns the search's moves into drags of the hand, and stored drags back into moves.</summary>
public static class DragRoutes
{
    public static IReadOnlyList<Drag> ToDrags(this Solution solution) =>
        [.. solution.Steps().Select(step => Route(solution.Referee, step.Before, step.Move))];

    /// <exception cref="FormatException">A drag breaks the rules, or the drags do not win.</exception>
    public static Solution Follow(Layout layout, IEnumerable<Drag> drags)
    {
        var referee = new Referee(layout);
        var now = new Standing(layout);
        List<Move> moves = [];
        foreach (var drag in drags)
        {
            // Pieces that are gone are skipped, as another block may now lie on their grip cell.
            // The default is -1 because 0 is a valid index.
            var piece = Enumerable
                .Range(0, referee.PieceCount)
                .FirstOrDefault(index => !now.IsGone(index) && GripOf(layout, now, index) == drag.Grip, -1);
            if (piece < 0)
                throw new FormatException($"The drag {drag} starts on no block.");
            // The lower-case push adds no travel, since a leaving move ends at the doorway's
            // anchor: "RRd" counts two steps right, and the d only makes Leaves true.
            var travel = drag.Steps.Where(char.IsUpper).Sum(letter => CellSet.CellAt(Drag.StepOf(letter)));
            var move = new Move(piece, now.AnchorOf(piece) + travel, drag.Leaves);
            if (!(move.Leaves ? referee.WaysOut(now, piece) : referee.Roam(now, piece)).Has(move.To))
                throw new FormatException($"The drag {drag} breaks the rules.");
            moves.Add(move);
            referee.Play(ref now, move);
        }
        return referee.IsWon(now) ? new(referee, moves) : throw new FormatException("The drags leave blocks behind.");
    }

    private static KlotGridLoc GripOf(Layout layout, Standing now, int piece) =>
        CellSet.LocOf(now.AnchorOf(piece)) + layout.Pieces[piece].Footprint.Pivot + LevelFormat.Frame;

    // Breadth first over straight strokes, so the route has the fewest turns.
    private static Drag Route(Referee referee, Standing now, Move move)
    {
        var open = referee.Roam(now, move.Piece);
        // A harmless piece may take another exit than the solver's, so the route can go to the one
        // with the fewest turns.
        var isAnyExitAsGood = move.Leaves && referee.IsHarmlessToRemove(now, move.Piece);
        var goals = isAnyExitAsGood ? referee.WaysOut(now, move.Piece) : CellSet.Of(move.To);
        var routes = new Queue<(int Anchor, string Steps)>([(now.AnchorOf(move.Piece), "")]);
        var seen = CellSet.Of(now.AnchorOf(move.Piece));
        // Needs a reachable goal, as Peek throws on an empty queue. A piece that starts on a goal
        // gets no steps but the final push.
        while (!goals.Has(routes.Peek().Anchor))
        {
            var (from, steps) = routes.Dequeue();
            foreach (var direction in Enum.GetValues<BlockRotationTypes>())
            {
                var (anchor, stroke) = (from, steps);
                // The stroke may enter a goal outside the open cells but not go on from it,
                // because an exit takes the block there.
                while (open.Has(anchor) && (open | goals).Has(anchor += CellSet.CellAt(direction.Outward())))
                {
                    stroke += Drag.LetterOf(direction);
                    // A cell already seen is not queued again, yet the stroke runs on, as cells
                    // beyond it may be new.
                    if (!seen.Has(anchor))
                        routes.Enqueue((anchor, stroke));
                    seen |= CellSet.Of(anchor);
                }
            }
        }

        var (end, route) = routes.Peek();
        if (move.Leaves)
            route += char.ToLowerInvariant(Drag.LetterOf(referee.SideOf(now, move with { To = end })));
        return new(GripOf(referee.Layout, now, move.Piece), route);
    }
}
