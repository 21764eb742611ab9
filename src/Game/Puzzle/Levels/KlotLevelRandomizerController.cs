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
            _secondsReduction = Registry.ConfigController.GetIntConfig(LevelConfigKeys.SecondsReduction);
        }
        return _randomizedLevelOrder[levelNo - randomAfterLevel];
    }

    public void LevelOrderGenerate(int seed, int maxLevel, int randomAfterLevel)
    {
        _randomizedLevelOrder = [.. Enumerable.Range(randomAfterLevel + 1, maxLevel - randomAfterLevel)];
        new SeededRandom(seed).Shuffle(_randomizedLevelOrder);
        _randomizedLastSeed = seed;
    }
}
