/*
 * Searches for a board that meets a level plan and hands its solution to Grading. Each round of
 * Make picks a floor and a symmetry, and TryOn takes plain boards from BareBoards, ranks them,
 * dresses the best and has Confirm measure them with the large budget. BareBoards itself packs,
 * plans exits, paints and solves with the small budget. All steps draw from one random stream, so
 * a change in the number or order of draws changes the levels that come out.
 */
namespace FenwaDrift.Tools.Levels;

/// <summary>Makes one level to its plan. It counts its tries and never looks at a clock, so a seed gives one result.</summary>
public sealed class LevelMaker(LevelPlan plan, int seed)
{
    /// <summary>The drags a search round may try while boards are compared.</summary>
    public const int QuickBudget = 4_000;

    /// <summary>The drags a search round may try when a level is measured for good.</summary>
    public const int ThoroughBudget = 150_000;

    private const int RoundsPerOutline = 12;
    private const int MaxRounds = 1_000;
    private const int PackingsPerRound = 300;
    private const int PaintingsPerPacking = 4;
    private const int BoardsCompared = 20;
    private const int BoardsDressed = 3;
    private const double MaxMeltedShare = 0.4;

    /// <summary>
    /// The large factor keeps the streams of different levels apart: seed 1 gives level 9 the value
    /// 1,000,012, and seed 2 gives it 2,000,015. Overflow wraps, so large seeds work too.
    /// </summary>
    private readonly SeededRandom _random = new(unchecked(seed * 1_000_003 + plan.Number));

    /// <summary>How good a puzzle is: up to its plan's effort, stuck often rather than once, and, unless easy, no free-for-all.</summary>
    public static double Interest(LevelPlan plan, Solution solution)
    {
        // Counts the blocks that have left before the last move aside. For leave, leave, aside,
        // leave, aside, leave, leave it is 3, so a level that stays tricky to the end scores
        // higher.
        var lastAside = solution.Moves.Reverse().SkipWhile(move => move.Leaves).Count(move => move.Leaves);
        // Moves aside beyond MinAside earn nothing here.
        return 2 * Math.Min(solution.Aside, plan.MinAside)
            + solution.Jams
            + 4.0 * lastAside / solution.Referee.TotalEats
            - (plan.Beat == Beat.Easy ? 0 : 12) * solution.Choice / solution.Referee.PieceCount;
    }

    public SolvedLevel Make()
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            // Rounds 0 to 11 use the first outline, 12 to 23 the second, and after the last one it
            // starts over with the first.
            var floor = plan.Outlines[round / RoundsPerOutline % plan.Outlines.Count];
            if (_random.Chance(0.25))
                floor = Symmetry.Of(floor, flipsRows: true, flipsCols: false).Image(floor);
            if (TryOn(floor, ChooseSymmetry(floor)) is { } solution)
                return Grading.Finish(plan.Number, solution);
        }
        throw new InvalidOperationException($"No board met the plan of level {plan.Number}.");
    }

    /// <summary>How poor a board looks: blocks that melt into neighbours of their colour, many small ones, an empty end.</summary>
    private static double Clumsiness(Layout layout)
    {
        var pieces = layout.Pieces;

        var small = pieces.Count(piece => piece.Cells.Count <= 2);
        // Compares the average row of the covered cells with that of the whole floor, so blocks
        // crowded at the top or bottom cost points.
        var lopsided = Math.Abs(
            layout.Covered.Locs().Average(loc => loc.row) - layout.Floor.Locs().Average(loc => loc.row)
        );
        return 6 * MeltedShare(layout) + 4.0 * small / pieces.Length + 3 * lopsided;
    }

    /// <summary>
    /// The share of blocks that touch another of their colour. One touching pair among 10 blocks
    /// gives 0.2.
    /// </summary>
    private static double MeltedShare(Layout layout) =>
        layout.Pieces.Average(piece =>
            layout.Pieces.Any(other =>
                other != piece && other.Color == piece.Color && other.Cells.Overlaps(piece.Cells.Grown)
            )
                ? 1
                : 0
        );

    /// <summary>
    /// Keeps only symmetries that map the floor onto itself, so an outline needs at least one of
    /// the two. The left-right mirror is five times as likely as the half turn when both fit.
    /// </summary>
    private Symmetry ChooseSymmetry(CellSet floor)
    {
        Symmetry[] both =
        [
            Symmetry.Of(floor, flipsRows: false, flipsCols: true),
            Symmetry.Of(floor, flipsRows: true, flipsCols: true),
        ];
        return _random.Weighted(
            [.. both.Where(symmetry => symmetry.Image(floor) == floor)],
            symmetry => symmetry.FlipsRows ? 1 : 5
        );
    }

    private Solution? TryOn(CellSet floor, Symmetry symmetry)
    {
        var dresser = new Dresser(_random, plan, symmetry);
        // The sort needs all compared boards, but what follows is lazy: the second-best board is
        // dressed only if the first one fails. The bomb comes after Confirm because it goes on the
        // confirmed solution without another search.
        return BareBoards(floor, symmetry)
            .Take(BoardsCompared)
            .OrderByDescending(solution => Interest(plan, solution) - Clumsiness(solution.Layout))
            .Take(BoardsDressed)
            .Select(dresser.TryDress)
            .Select(dressed => dressed is not null && dressed.Aside >= plan.MinAside ? Confirm(dressed.Layout) : null)
            .Select(sound =>
                sound is not null && plan.Obstacles.Contains(Obstacle.Bomb) ? dresser.TryAddBomb(sound) : sound
            )
            .FirstOrDefault(solution => solution is not null);
    }

    private IEnumerable<Solution> BareBoards(CellSet floor, Symmetry symmetry)
    {
        // An easy floor of 50 cells gets 0.67 + 0.03 plus up to 0.08, so between 0.70 and 0.78.
        // Larger floors are packed a little tighter.
        var coverage = (plan.Beat == Beat.Easy ? 0.67 : 0.71) + _random.Range(0f, 0.08f) + floor.Count * 0.0006;
        var tiler = new Tiler(_random, floor, symmetry, coverage);
        var exitPlanner = new ExitPlanner(_random, floor, symmetry);
        // Without obstacles the plain board must bring all the effort itself. Otherwise it may
        // fall one move aside short of MinAside, but not below BareAside: with 5 and 8, it must
        // need 7.
        var aside = plan.Obstacles.Count == 0 ? plan.MinAside : Math.Max(plan.BareAside, plan.MinAside - 1);
        for (var packing = 0; packing < PackingsPerRound; packing++)
        {
            if (tiler.TryPack() is not { } pieces || PlanExits(exitPlanner, pieces.Length) is not { } exits)
                continue;
            var painter = new Painter(_random, new(floor, pieces, exits));
            for (var painting = 0; painting < PaintingsPerPacking; painting++)
            {
                // Melted boards are dropped before the solver runs, as that is the costly step.
                if (
                    painter.TryPaint(aside, plan.Obstacles.Contains(Obstacle.Arrow)) is not { } layout
                    || MeltedShare(layout) > MaxMeltedShare
                )
                    continue;
                var solution = Solver.Solve(new(layout), plan.MaxAside, QuickBudget).Solution;
                // The painter only aims at this many moves aside, and the solver may find a
                // shorter way. A null solution fails the comparison as well.
                if (solution?.Aside >= aside)
                    yield return solution;
            }
        }
    }

    private Exit[]? PlanExits(ExitPlanner planner, int pieces)
    {
        // Two colours stay off the exits when exits of several colours are planned. For stars
        // there is one colour fewer but two get a second exit, so 8 colours become 7 with 9 exits.
        var spareColors = plan.Obstacles.Contains(Obstacle.MultiColorExit) ? 2 : 0;
        var colors = Math.Clamp(
            2 + pieces / 4 + _random.Range(0, 3),
            3,
            Enum.GetValues<BlockColorTypes>().Length - spareColors
        );
        return plan.Obstacles.Contains(Obstacle.Star)
            ? planner.TryPlan(Math.Max(3, colors - 1), twins: 2)
            : planner.TryPlan(colors, twins: 0);
    }

    private Solution? Confirm(Layout layout)
    {
        // Looks for a win of the bare board with one move aside fewer than BareAside, and rejects
        // the board if AsideNeeded stays below it. For 3, the search may use 2. With BareAside 0
        // there is nothing to prove.
        if (
            plan.BareAside > 0
            && Solver.Solve(new(layout.Bare), plan.BareAside - 1, ThoroughBudget).AsideNeeded < plan.BareAside
        )
            return null;
        // The quick search only helped to choose, so effort and obstacles are checked again on the
        // solution that the level will keep.
        var solution = Solver.Solve(new(layout), plan.MaxAside, ThoroughBudget).Solution;
        return solution?.Aside >= plan.MinAside && layout.Obstacles.All(solution.IsShapedBy) ? solution : null;
    }
}
