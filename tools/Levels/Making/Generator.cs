using System.Collections.Concurrent;

namespace FenwaDrift.Tools.Levels;

/// <summary>Makes the levels of a seed. Each has a random stream of its own, so neither order nor threads change it.</summary>
public sealed class Generator(int seed)
{
    public const int ShippedSeed = 1;

    // Boards that looked dull or muddled on the contact sheets. Each mention draws the level again from another stream.
    // csharpier-ignore
    private static readonly int[] Retakes =
    [
        9, 22, 30, 43, 43, 60, 76, 94, 112, 113, 117, 136, 136, 145, 162, 166, 178, 180, 196, 206, 213, 243, 256,
        261, 265, 266,
    ];

    private readonly Dictionary<int, LevelPlan> _plans = new Curriculum(seed).Plans().ToDictionary(plan => plan.Number);

    public SolvedLevel Make(int number)
    {
        if (!Sources.HandMade.TryGetValue(number, out var layout))
            return new LevelMaker(_plans[number], seed + Retakes.Count(number.Equals)).Make();
        var solution = Solver.Solve(new(layout), Grading.HardAside - 1, LevelMaker.ThoroughBudget).Solution;
        return Grading.Finish(
            number,
            solution ?? throw new InvalidOperationException($"Found no easy win of level {number}.")
        );
    }

    public LevelSet MakeAll(int threads, Action<SolvedLevel> onMade)
    {
        var levels = new SolvedLevel[LevelSet.Count];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(1, LevelSet.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            number => onMade(levels[number - 1] = Make(number))
        );
        return new(Make(LevelCreationData.DefaultLevelNumber), levels);
    }
}
