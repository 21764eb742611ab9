namespace FenwaDrift.Tools.Levels;

/// <summary>The draws that the level makers need.</summary>
internal static class RandomChoices
{
    public static bool Chance(this SeededRandom random, double chance) => random.Value < chance;

    public static List<T> Shuffled<T>(this SeededRandom random, IEnumerable<T> items)
    {
        var list = items.ToList();
        random.Shuffle(list);
        return list;
    }

    /// <summary>One of the items, each as likely as its weight.</summary>
    public static T Weighted<T>(this SeededRandom random, IReadOnlyList<T> items, Func<T, double> weight)
    {
        var weights = items.Select(weight).ToArray();
        var mark = random.Value * weights.Sum();
        var index = 0;
        while (index < items.Count - 1 && (mark -= weights[index]) >= 0)
            index++;
        return items[index];
    }
}
