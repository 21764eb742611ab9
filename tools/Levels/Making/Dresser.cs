/*
 * Dresses a solved plain board with the obstacles of its plan. TryDress goes through the kinds in
 * a fixed order, and TryAdd solves the board again after each addition, so the next one is judged
 * against a solution that already copes with those before it. Bombs are not in that order:
 * TryAddBomb puts one on afterwards, when the solution is final. Both return null when the board
 * has no fitting place.
 */
namespace FenwaDrift.Tools.Levels;

/// <summary>Adds a plan's obstacles to a board one at a time, each at the best of several places where it matters.</summary>
internal sealed class Dresser(SeededRandom random, LevelPlan plan, Symmetry symmetry)
{
    /// <summary>
    /// PlacesTried limits the costly solver runs for one addition. PlacesCompared ends them sooner,
    /// once that many places have passed.
    /// </summary>
    private const int PlacesTried = 14;
    private const int PlacesCompared = 4;

    // Those that change colours come before the platforms, and counters last, when the order of play has settled.
    private static readonly Obstacle[] Order =
    [
        Obstacle.Arrow,
        Obstacle.Star,
        Obstacle.Join,
        Obstacle.ColorQueue,
        Obstacle.MultiColorExit,
        Obstacle.Gray,
        Obstacle.Platform,
        Obstacle.GatedExit,
        Obstacle.JumpingGate,
        Obstacle.Box,
        Obstacle.Lock,
        Obstacle.Screws,
        Obstacle.IcyExit,
        Obstacle.Ice,
    ];

    /// <returns>Null when some obstacle found no place.</returns>
    public Solution? TryDress(Solution solution)
    {
        foreach (var kind in Order.Where(plan.Obstacles.Contains))
        {
            // The number of helpings is fixed from the board as it was before the first. Running
            // out of places early is no failure as long as the kind is on the board at all.
            for (var left = Helpings(kind, solution.Layout); left > 0 && TryAdd(kind, solution) is { } next; left--)
                solution = next;
            if (!solution.Layout.Has(kind))
                return null;
        }
        return solution;
    }

    /// <summary>Lights a block that is neither free at the start nor can be left to the end.</summary>
    public Solution? TryAddBomb(Solution solution)
    {
        var (layout, moves) = (solution.Layout, solution.Moves.Count);
        // With 20 moves, the block must take between 6 and 11 of them to remove. The moves stay as
        // they are and only the referee is made anew for the lit board, so no search is needed.
        return random
            .Shuffled(new Placements(random, solution, symmetry).PlainPieces)
            .Where(piece =>
                solution.MovesToRemove(piece).Count is var needed
                && needed >= Math.Max(3, moves * 0.3)
                && needed <= moves * 0.55
            )
            .Select(piece => layout.WithPiece(piece, block => block with { Status = BlockObstacleStatusTypes.Bomb }))
            .Select(lit => solution with { Referee = new(lit) })
            .FirstOrDefault(lit => lit.IsShapedBy(Obstacle.Bomb));
    }

    private int Helpings(Obstacle kind, Layout layout)
    {
        // The more kinds share a board, the fewer each gets. With 24 blocks and 2 kinds this is 24
        // / 4.4, about 5.45, which makes 8 arrows (7.6 rounded) but only 2 boxes (1.6 rounded).
        var perKind = layout.Pieces.Length / (1.8 + 1.3 * plan.Obstacles.Count);
        var share = kind switch
        {
            Obstacle.Arrow => 1.4,
            Obstacle.Ice or Obstacle.Star or Obstacle.Platform => 0.9,
            Obstacle.ColorQueue or Obstacle.Join or Obstacle.Screws => 0.7,
            Obstacle.JumpingGate or Obstacle.Box or Obstacle.Gray => 0.3,
            _ => 0.55,
        };
        return Math.Max(1, (int)Math.Round(perKind * share));
    }

    /// <summary>
    /// The query is lazy up to the sort, so places are solved one by one. A place counts only if it
    /// has an effect and every obstacle on the board, old ones too, still shapes the solution. The
    /// effect adds at most 1.5 to the score, which leaves the rest to Interest.
    /// </summary>
    private Solution? TryAdd(Obstacle kind, Solution before) =>
        new Placements(random, before, symmetry)
            .Of(kind)
            .Take(PlacesTried)
            .Select(layout => Solver.Solve(new(layout), plan.MaxAside, LevelMaker.QuickBudget).Solution)
            .OfType<Solution>()
            .Select(after => (Solution: after, Effect: EffectOf(kind, before, after)))
            .Where(tried => tried.Effect > 0 && tried.Solution.Layout.Obstacles.All(tried.Solution.IsShapedBy))
            .Take(PlacesCompared)
            .OrderByDescending(tried => Math.Min(tried.Effect, 5) * 0.3 + LevelMaker.Interest(plan, tried.Solution))
            .Select(tried => tried.Solution)
            .FirstOrDefault();

    /// <summary>
    /// Colour queues and grays pass with a flat 1. For other kinds a drop in moves aside counts as
    /// 0, so it cannot cancel the hold-ups.
    /// </summary>
    private static int EffectOf(Obstacle kind, Solution before, Solution after) =>
        kind is Obstacle.ColorQueue or Obstacle.Gray
            ? 1
            : after.HoldUps(before.Referee) + Math.Max(0, after.Aside - before.Aside);
}
