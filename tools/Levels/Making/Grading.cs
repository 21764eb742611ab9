namespace FenwaDrift.Tools.Levels;

/// <summary>Sets a level's difficulty, timer and fuses from the effort that its solution takes.</summary>
public static class Grading
{
    public const int HardAside = 4;
    public const int ExtraHardAside = 7;

    private const int ShortestTimer = 90;
    private const int SecondsToTakeIn = 30;
    private const int SecondsToSpotBomb = 10;
    private const int SecondsToChooseDrag = 2;
    private const int SecondsToFindMoveAside = 10;

    // A move aside that only prepares another is much harder to see.
    private const int SecondsToLookAhead = 10;

    public static byte DifficultyOf(Solution solution) =>
        solution.Aside switch
        {
            >= ExtraHardAside => 3,
            >= HardAside => 2,
            _ => 1,
        };

    public static SolvedLevel Finish(int number, Solution solution)
    {
        var (layout, drags) = (solution.Layout, solution.ToDrags());
        foreach (var (index, piece) in layout.Pieces.Index().Where(piece => piece.Item.StatusKind == Obstacle.Bomb))
        {
            var fuse = SecondsToSpotBomb + SecondsFor([.. drags.Take(solution.MovesToRemove(index).Count)]);
            layout = layout.WithPiece(index, _ => piece with { Counter = RoundUp(fuse, 5) });
        }

        var level = layout.ToLevel();
        level.levelNumber = number;
        level.difficulty = DifficultyOf(solution);
        level.timerDuration = Math.Max(ShortestTimer, RoundUp(SecondsToTakeIn + SecondsFor(drags), 10));
        return new(level, drags);
    }

    // A player who is still looking moves the blocks at half the pace of one who knows the way.
    private static float SecondsFor(IReadOnlyList<Drag> drags) =>
        2 * Hand.SecondsFor(drags)
        + drags.Count * SecondsToChooseDrag
        + drags.Count(drag => !drag.Leaves) * SecondsToFindMoveAside
        + drags.Zip(drags.Skip(1)).Count(pair => !pair.First.Leaves && !pair.Second.Leaves) * SecondsToLookAhead;

    private static int RoundUp(float seconds, int step) => (int)MathF.Ceiling(seconds / step) * step;
}
