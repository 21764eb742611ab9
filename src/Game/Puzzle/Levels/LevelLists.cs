namespace FenwaDrift.Game.Puzzle;

/// <summary>One group of twenty levels.</summary>
public sealed class LevelCreationList
{
    public const int GroupSize = 20;

    public List<LevelCreationData> levels = [];

    /// <summary>The number, from 1, of the group that holds the level.</summary>
    public static int GroupOf(int levelNumber) => (levelNumber - 1) / GroupSize + 1;

    public static int IndexOf(int levelNumber) => (levelNumber - 1) % GroupSize;

    /// <summary>Reads a group's text level by level, so that a level that cannot be read costs only itself.</summary>
    /// <param name="text">The group's text.</param>
    /// <param name="group">The number of the group, from 1.</param>
    /// <param name="problem">Why the text cannot be read whole, and what is lost; null when it reads whole.</param>
    /// <returns>The group, in which a level that cannot be read has no board; null for an empty text or one that is no group.</returns>
    public static LevelCreationList? Read(string? text, int group, out string? problem)
    {
        problem = null;
        if (string.IsNullOrWhiteSpace(text))
            return null;
        var notUtf8 = FindReplacedBytes(text);
        try
        {
            var list = RecordJson.Read<LevelCreationList>(text);
            problem = notUtf8;
            return list;
        }
        catch (System.Text.Json.JsonException exception)
        {
            problem = notUtf8 is null ? JsonErrors.Describe(exception) : $"{notUtf8}; {JsonErrors.Describe(exception)}";
            if (
                (ListDocument.ReadEntries<LevelCreationData>(text, nameof(levels)) ?? ReadLines(text))
                is not { } entries
            )
                return null;
            var first = (group - 1) * GroupSize + 1;
            List<int> lost =
            [
                .. entries.Index().Where(entry => entry.Item.Problem is not null).Select(entry => first + entry.Index),
            ];
            if (lost.Count > 0)
                problem +=
                    $"; {(lost.Count == 1 ? "level" : "levels")} {string.Join(", ", lost)} cannot be read, and the "
                    + $"{entries.Count - lost.Count} others are kept";
            return new() { levels = [.. entries.Select((entry, index) => entry.Record ?? Blank(first + index))] };
        }

        static LevelCreationData Blank(int number) => new() { levelNumber = number };
    }

    // A file is read with U+FFFD for each byte that is not UTF-8. The game writes no text in levels, so the character
    // stands for such bytes, and the file is kept as it was: a level saved into it would write them back as U+FFFD.
    private static string? FindReplacedBytes(string text) =>
        text.IndexOf('\uFFFD') is >= 0 and var at
            ? $"it holds bytes that are not UTF-8, which read as U+FFFD (line {text.AsSpan(0, at).Count('\n') + 1})"
            : null;

    // A text that is not JSON at all can still be read a level to a line, if it is laid out as the file is written.
    private static List<ListEntry<LevelCreationData>>? ReadLines(string text)
    {
        var lines = text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).ToList();
        if (lines.Count < 2 || lines[0] != FileStart || lines[^1] != FileEnd)
            return null;
        return [.. lines[1..^1].Select(line => ListDocument.ReadEntry<LevelCreationData>(line.TrimEnd(',')))];
    }

    /// <summary>The text of the group's file, with one level to a line.</summary>
    public string ToFileText() =>
        $"{FileStart}\n{string.Join(",\n", levels.Select(level => RecordJson.Write(level)))}\n{FileEnd}\n";

    private const string FileStart = "{\"levels\":[";
    private const string FileEnd = "]}";
}

/// <summary>Replacement levels, matched by their number before all others.</summary>
public sealed class LevelFixData
{
    public List<LevelCreationData> levelFixList = [];
}

/// <summary>Levels on trial, matched by their number after the replacements.</summary>
public sealed class LevelTestData
{
    public List<LevelCreationData> levelTestList = [];
}
