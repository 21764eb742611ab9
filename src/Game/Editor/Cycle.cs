namespace FenwaDrift.Game.Editor;

/// <summary>Steps through a set of values, from the last round to the first.</summary>
internal static class Cycle
{
    public static int Step(int index, int step, int count) => (index + step + count) % count;

    public static T Stepped<T>(this T value, int step)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Step(Array.IndexOf(values, value), step, values.Length)];
    }
}
