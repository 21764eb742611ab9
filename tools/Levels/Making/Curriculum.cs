namespace FenwaDrift.Tools.Levels;

/// <summary>A level's place in the wave of effort.</summary>
public enum Beat
{
    Easy,
    Ordinary,
    Hard,
    ExtraHard,
}

/// <summary>What a generated level is to be.</summary>
/// <param name="Outlines">The floor to use, then others to fall back on.</param>
/// <param name="BareAside">The moves aside that it must be proven to need with its obstacles taken away.</param>
public sealed record LevelPlan(
    int Number,
    Beat Beat,
    IReadOnlyList<CellSet> Outlines,
    IReadOnlyList<Obstacle> Obstacles,
    int BareAside,
    int MinAside,
    int MaxAside
);

/// <summary>Plans the run of levels: the waves of effort, the growing boards and the turns that the obstacles take.</summary>
public sealed class Curriculum(int seed)
{
    private const int FirstPeak = 10;
    private const int OutlineRest = 24;

    // An obstacle comes back this many generated levels after the one that introduces it.
    private static readonly int[] Returns = [1, 2, 4, 6];

    // Seven peaks in 24 levels: five hard and two extra hard, as (levels since the last peak, kind).
    private static readonly (int Gap, Beat Beat)[] Wave =
    [
        (3, Beat.Hard),
        (3, Beat.Hard),
        (3, Beat.Hard),
        (4, Beat.ExtraHard),
        (3, Beat.Hard),
        (3, Beat.Hard),
        (4, Beat.ExtraHard),
    ];

    private readonly SeededRandom _random = new(seed);
    private readonly List<CellSet> _usedOutlines = [];
    private readonly Dictionary<Obstacle, int> _lastSeen = [];
    private int _peaks;
    private int _lastPeak;

    /// <summary>The plans of all levels that are not made by hand.</summary>
    public IEnumerable<LevelPlan> Plans()
    {
        for (var number = 1; number <= LevelSet.Count; number++)
        {
            if (Sources.HandMade.ContainsKey(number))
                continue;
            var beat = NextBeat(number);
            var (bare, min, max) = AsideOf(number, beat);
            yield return new(number, beat, NextOutlines(number, beat), NextObstacles(number, beat), bare, min, max);
        }
    }

    private Beat NextBeat(int number)
    {
        if (number < FirstPeak || number == _lastPeak + 1)
            return Beat.Easy;
        var (gap, peak) = Wave[_peaks % Wave.Length];
        if (number < _lastPeak + gap || Sources.HandMade.ContainsKey(number - 1))
            return Beat.Ordinary;
        (_peaks, _lastPeak) = (_peaks + 1, number);
        return peak;
    }

    private (int Bare, int Min, int Max) AsideOf(int number, Beat beat) =>
        beat switch
        {
            Beat.Easy => _random.Range(0, 3) == 0 ? (0, 0, 1) : (1, 1, 1),
            Beat.Ordinary when number < 60 => (1, 1, 2),
            Beat.Ordinary => (1, 2, _random.Chance(number < 160 ? 0.5 : 0.25) ? 2 : Grading.HardAside - 1),
            Beat.Hard when number < 60 => (3, Grading.HardAside, Grading.HardAside),
            Beat.Hard => (3, Grading.HardAside + (number < 160 ? 0 : 1), Grading.ExtraHardAside - 1),
            _ => (5, Grading.ExtraHardAside + number / 200, Grading.ExtraHardAside + (number + 40) / 100),
        };

    private List<CellSet> NextOutlines(int number, Beat beat)
    {
        var swell = beat switch
        {
            Beat.Easy => 0.76,
            Beat.Ordinary => 1,
            Beat.Hard => 1.06,
            _ => 1.15,
        };
        var cells = (22 + 50 * Math.Pow(number / (double)LevelSet.Count, 0.6)) * swell * _random.Range(0.92f, 1.08f);
        var recent = _usedOutlines.TakeLast(Math.Min(OutlineRest, number / 4 + 3)).ToList();
        List<CellSet> outlines =
        [
            .. Sources
                .Outlines.Except(recent)
                .OrderBy(floor => Math.Abs(floor.Count / cells - 1) + 0.03 * _usedOutlines.Count(floor.Equals))
                .Take(8),
        ];
        _usedOutlines.Add(outlines[0]);
        return outlines;
    }

    private List<Obstacle> NextObstacles(int number, Beat beat)
    {
        var known = Enum.GetValues<Obstacle>().Where(kind => (int)kind < number).ToList();
        var chosen = known.FindAll(kind => Returns.Contains(GeneratedSince((int)kind, number)));
        var (fewest, most) = number switch
        {
            < 26 => (0, 1),
            < 52 => (1, 2),
            < 100 => (2, 2),
            < 180 => (2, 3),
            _ => (3, 4),
        };
        var count = beat switch
        {
            _ when Sources.HandMade.ContainsKey(number - 1) => Math.Min(fewest, 2),
            Beat.Easy => Math.Min(fewest, 2),
            Beat.Ordinary => _random.Range(fewest, most + 1),
            _ => most,
        };

        // Those that have waited longest come first, with enough chance in it that the same ones do not always meet.
        foreach (var kind in known.OrderBy(kind => _lastSeen.GetValueOrDefault(kind) + _random.Range(0, 5)))
        {
            if (chosen.Count < count && chosen.All(other => GoTogether(kind, other)))
                chosen.Add(kind);
        }
        foreach (var kind in chosen)
            _lastSeen[kind] = number;
        return chosen;
    }

    private static int GeneratedSince(int tutorial, int number) =>
        Enumerable.Range(tutorial + 1, number - tutorial).Count(level => !Sources.HandMade.ContainsKey(level));

    // Two sorts of gate that both move with every block are more than anyone can plan for.
    private static bool GoTogether(Obstacle a, Obstacle b) =>
        a != b
        && (a, b) is not ((Obstacle.GatedExit, Obstacle.JumpingGate) or (Obstacle.JumpingGate, Obstacle.GatedExit));
}
