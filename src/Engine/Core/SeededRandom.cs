namespace FenwaDrift.Engine;

/// <summary>Repeatable randomness: the same seed, or a restored <see cref="State"/>, gives the same numbers.</summary>
public sealed class SeededRandom(int seed)
{
    public ulong State { get; set; } = (ulong)seed;

    /// <summary>A number from 0 up to, and not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public void Seed(int value) => State = (ulong)value;

    /// <summary>A whole number from the minimum up to, and not including, the maximum; the minimum if there is none.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    // SplitMix64: one word of state, and neighbouring seeds give unrelated numbers.
    private ulong Next()
    {
        var z = State += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
