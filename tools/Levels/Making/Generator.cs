using System.Collections.Concurrent;

namespace FenwaDrift.Tools.Levels;

/// <summary>Makes the levels of a seed. Each has a random stream of its own, so neither order nor threads change it.</summary>
public sealed class Generator(int seed)
{
    public const int ShippedSeed = 1;

    private readonly Dictionary<int, LevelPlan> _plans = new Curriculum(seed).Plans().ToDictionary(plan => plan.Number);

    public SolvedLevel Make(int number)
    {
        if (!Sources.HandMade.TryGetValue(number, out var layout))
            return new LevelMaker(_plans[number], seed).Make();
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
