using System.Text.Json;

namespace FenwaDrift.Game.Shell;

public static partial class CommonUtil
{
    /// <summary>A deep copy of a record, or null when there is none or it cannot be written.</summary>
    public static T? CloneViaJson<T>(T? source)
        where T : class
    {
        try
        {
            return source is null ? null : RecordJson.Read<T>(RecordJson.Write(source));
        }
        catch (Exception exception)
            when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    public static T GetFirstEnumValue<T>()
        where T : struct, Enum => Enum.GetValues<T>()[0];

    public static T GetLastEnumValue<T>()
        where T : struct, Enum => Enum.GetValues<T>()[^1];

    public static T GetRandomElementFromList<T>(IReadOnlyList<T> list) => Stage.Random.Pick(list);

    public static T GetRandomElementFromListWithCustomRandom<T>(IReadOnlyList<T> list, CustomRandom customRandom) =>
        list[(int)Math.Clamp(customRandom.NextRange(0, list.Count), 0, list.Count - 1)];

    public static List<T> GetRandomElementsFromList<T>(IEnumerable<T> list, int randomElementsCount) =>
        [.. list.OrderBy(_ => Guid.NewGuid()).Take(randomElementsCount)];

    /// <summary>Shuffles with a generator of its own, so that the game's random numbers stay as they are.</summary>
    public static void ShuffleList<T>(IList<T> list) => new SeededRandom((int)Stage.Clock.UtcNow.Ticks).Shuffle(list);

    /// <summary>Drops the oldest items, those at the front, until no more than the maximum remain.</summary>
    public static void LimitList<T>(List<T>? list, int maxItems) =>
        list?.RemoveRange(0, Math.Max(list.Count - Math.Max(maxItems, 0), 0));
}
