namespace FenwaDrift.Game.Puzzle;

/// <summary>Shuffles the levels that are replayed once the hand-made ones have run out, anew for every cycle.</summary>
public sealed class KlotLevelRandomizerController : Component
{
    private int _randomizedLastSeed = -1;
    private int _secondsReduction;
    private int[] _randomizedLevelOrder = [];

    /// <summary>The seconds that a replayed level's countdown loses with every cycle.</summary>
    public int GetSecondsReduction() => _secondsReduction;

    /// <summary>The level at place <paramref name="levelNo"/> - <paramref name="randomAfterLevel"/> of a cycle.</summary>
    public int GetRandomizedLevelNo(int repeatCount, int levelNo, int maxLevel, int randomAfterLevel)
    {
        if (repeatCount != _randomizedLastSeed || _randomizedLevelOrder.Length != maxLevel - randomAfterLevel)
        {
            LevelOrderGenerate(repeatCount, maxLevel, randomAfterLevel);
            _secondsReduction = ReadSecondsReduction();
        }
        return _randomizedLevelOrder[levelNo - randomAfterLevel];
    }

    /// <summary>A replay's countdown: the cut taken off for every cycle, but never below a third of the level's own.</summary>
    /// <param name="seconds">The level's own countdown.</param>
    /// <param name="repeatCount">The cycles that have gone before.</param>
    /// <param name="secondsReduction">The cut of one cycle, at least 0.</param>
    public static int ReplayCountdown(int seconds, int repeatCount, int secondsReduction)
    {
        var floor = Math.Min(seconds, (seconds + 2) / 3);
        return (int)Math.Clamp(seconds - (long)repeatCount * secondsReduction, floor, seconds);
    }

    // A cut below 0 would lengthen the countdown; one past the longest countdown only says that the floor decides.
    private static int ReadSecondsReduction()
    {
        var config = Registry.ConfigController;
        var given = config.GetIntConfig(LevelConfigKeys.SecondsReduction);
        var used = Math.Clamp(given, 0, LevelValidator.MaxTimerSeconds);
        if (used != given)
            config.ReportOnce(
                LevelConfigKeys.SecondsReduction,
                given.ToString(System.Globalization.CultureInfo.InvariantCulture),
                $"Remote configuration gives {LevelConfigKeys.SecondsReduction} {given}, which is outside 0 to "
                    + $"{LevelValidator.MaxTimerSeconds} s; using {used}, and a replay keeps at least a third of its countdown."
            );
        return used;
    }

    public void LevelOrderGenerate(int seed, int maxLevel, int randomAfterLevel)
    {
        _randomizedLevelOrder = [.. Enumerable.Range(randomAfterLevel + 1, maxLevel - randomAfterLevel)];
        new SeededRandom(seed).Shuffle(_randomizedLevelOrder);
        _randomizedLastSeed = seed;
    }
}
