namespace FenwaDrift.Game.Puzzle;

/// <summary>One group of twenty levels.</summary>
public sealed class LevelCreationList
{
    public const int GroupSize = 20;

    public List<LevelCreationData> levels = [];

    /// <summary>The number, from 1, of the group that holds the level.</summary>
    public static int GroupOf(int levelNumber) => (levelNumber - 1) / GroupSize + 1;

    public static int IndexOf(int levelNumber) => (levelNumber - 1) % GroupSize;

    /// <summary>The text of the group's file, with one level to a line.</summary>
    public string ToFileText() =>
        $"{{\"levels\":[\n{string.Join(",\n", levels.Select(level => RecordJson.Write(level)))}\n]}}\n";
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
