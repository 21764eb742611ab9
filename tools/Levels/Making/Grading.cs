namespace FenwaDrift.Tools.Levels;

/// <summary>Sets a level's difficulty, timer and fuses from the effort that its solution takes.</summary>
public static class Grading
{
    public const int HardAside = 4;
    public const int ExtraHardAside = 7;

    private const int ShortestTimer = 90;
    private const int SecondsToTakeIn = 40;
    private const int SecondsToSpotBomb = 10;
    private const int SecondsPerDrag = 4;
    private const int SecondsToFindMoveAside = 12;

    public static byte DifficultyOf(Solution solution) =>
        solution.Aside switch
        {
            >= ExtraHardAside => 3,
            >= HardAside => 2,
            _ => 1,
        };

    public static SolvedLevel Finish(int number, Solution solution)
    {
        var layout = solution.Layout;
        foreach (var (index, piece) in layout.Pieces.Index().Where(piece => piece.Item.StatusKind == Obstacle.Bomb))
        {
            var fuse = RoundUp(SecondsToSpotBomb + SecondsFor(solution.MovesToRemove(index)), 5);
            layout = layout.WithPiece(index, _ => piece with { Counter = fuse });
        }

        var level = layout.ToLevel();
        level.levelNumber = number;
        level.difficulty = DifficultyOf(solution);
        level.timerDuration = Math.Max(ShortestTimer, RoundUp(SecondsToTakeIn + SecondsFor(solution.Moves), 10));
        return new(level, solution.ToDrags());
    }

    private static int SecondsFor(IEnumerable<Move> moves) =>
        moves.Sum(move => SecondsPerDrag + (move.Leaves ? 0 : SecondsToFindMoveAside));

    private static int RoundUp(int seconds, int step) => (seconds + step - 1) / step * step;
}
