namespace FenwaDrift.Game.Puzzle;

/// <summary>Turns a level number into a sound level record, and has the board built from it.</summary>
/// <param name="gridController">The board to build; a controller that only looks levels up has none.</param>
public sealed class KlotLevelController(KlotGridController? gridController = null) : Component
{
    private const int RandomAfterLevel = 60;

    private LevelCreationData _levelData = new();

    private static ConfigController Config => Registry.ConfigController;
    private static KlotLevelRandomizerController Randomizer => Registry.KlotLevelRandomizerController;

    /// <summary>The record that was chosen last.</summary>
    public LevelCreationData GetLevelData() => _levelData;

    /// <summary>The level as it is stored: not repainted, shortened or trimmed.</summary>
    public LevelCreationData GetLevelData(int levelNo)
    {
        var number = MapToReplay(levelNo).Level;
        var group = ReadGroup(number);
        var level =
            group.Count == 0
                ? GetLevelCreationDataIfSrStringIsFilled(null)
                : FindReplacement(number) ?? EntryOf(group, number);
        return _levelData = level ?? ReadDefaultLevel();
    }

    public int GetLevelVersion() => Config.GetIntConfig(LevelConfigKeys.LevelVersion);

    /// <summary>Chooses the level to play and returns its own number, or -1 when the default level stands in.</summary>
    /// <param name="levelNo">The player's level; past the hand-made ones it maps to a replay.</param>
    /// <param name="isInitialize">Whether to build the board as well. The default level is always built.</param>
    public int LoadLevel(int levelNo, bool isInitialize)
    {
        if (ChooseLevel(levelNo, out var isRefused) is not { } level)
        {
            if (isRefused)
                BuildDefaultLevel();
            else
                InitializeWithDefaultEmptyLevel();
            return LevelCreationData.DefaultLevelNumber;
        }
        _levelData = level;
        if (isInitialize)
            gridController?.InitializeLevel(level, isVisualActive: true);
        return level.levelNumber;
    }

    /// <summary>The level that a maker has put into the debug settings, else the given one.</summary>
    public LevelCreationData? GetLevelCreationDataIfSrStringIsFilled(LevelCreationData? result) =>
        Parse<LevelCreationData>(KlotDebugSettings.CurrentLevelData, "the debug level") ?? result;

    public void InitializeWithDefaultEmptyLevel()
    {
        Stage.Log.Error("Failed to parse level JSON. Creating Default Level");
        BuildDefaultLevel();
    }

    private void BuildDefaultLevel()
    {
        _levelData = ReadDefaultLevel();
        gridController?.InitializeLevel(_levelData, isVisualActive: true);
    }

    /// <param name="levelNo">The player's level.</param>
    /// <param name="isRefused">Whether a level was found that cannot be played.</param>
    private LevelCreationData? ChooseLevel(int levelNo, out bool isRefused)
    {
        var (number, repeatCount, secondsReduction) = MapToReplay(levelNo);
        var group = ReadGroup(number);
        var own =
            GetLevelCreationDataIfSrStringIsFilled(null) is { } debug ? new Choice(debug, "the debug level")
            : EntryOf(group, number) is { } entry
                ? new Choice(entry, $"the level in {LevelConfigKeys.Group(LevelCreationList.GroupOf(number))}")
            : null;
        IEnumerable<Choice> choices = group.Count == 0 ? [] : Replacements(number);
        var chosen = FirstSound(own is null ? choices : choices.Append(own), "the default level", out isRefused);
        if (group.Count == 0 || chosen?.Level is not { } level)
            return chosen?.Level;

        if (chosen == own)
            level.timerDuration = KlotLevelRandomizerController.ReplayCountdown(
                level.timerDuration,
                repeatCount,
                secondsReduction
            );
        if (repeatCount > 0)
            LevelEditorHelper.RandomizeColors(repeatCount, level);
        LevelEditorHelper.TrimTileLevelCreationData(level);
        return level;
    }

    private static (int Level, int RepeatCount, int SecondsReduction) MapToReplay(int levelNo)
    {
        var maxLevel = Config.GetIntConfigDefaultValue(LevelConfigKeys.MaxLevelCount);
        if (levelNo <= maxLevel)
            return (levelNo, 0, 0);
        if (maxLevel <= RandomAfterLevel)
        {
            Stage.Log.Error($"Invalid level config: maxLevel ({maxLevel}) ≤ randomAfterLevel ({RandomAfterLevel})");
            var (cycle, index) = Math.DivRem(levelNo - 1, Math.Max(maxLevel, 1));
            return (index + 1, cycle, 0);
        }

        var (repeatCount, position) = Math.DivRem(levelNo - RandomAfterLevel, maxLevel - RandomAfterLevel);
        var level = Randomizer.GetRandomizedLevelNo(
            repeatCount,
            position + RandomAfterLevel,
            maxLevel,
            RandomAfterLevel
        );
        return (level, repeatCount, Randomizer.GetSecondsReduction());
    }

    private static List<LevelCreationData> ReadGroup(int levelNumber)
    {
        var group = LevelCreationList.GroupOf(levelNumber);
        var key = LevelConfigKeys.Group(group);
        var text = Config.GetStringConfigDefaultValue(key);
        var list = LevelCreationList.Read(text, group, out var problem);
        if (problem is not null)
            Config.ReportOnce(key, text, $"{GroupFileName(group)} cannot be read whole: {problem}.");
        return list?.levels ?? [];
    }

    /// <summary>The name of the file that holds the group, without its folder.</summary>
    public static string GroupFileName(int group) => Path.GetFileName(ShippedConfig.LevelGroupFile(group));

    private static LevelCreationData? EntryOf(List<LevelCreationData> group, int levelNumber) =>
        group.ElementAtOrDefault(LevelCreationList.IndexOf(levelNumber));

    // Quietly, as this serves the menu: playing the level says what is wrong with it.
    private static LevelCreationData? FindReplacement(int levelNumber) =>
        Replacements(levelNumber)
            .Select(choice => choice.Level)
            .FirstOrDefault(level => LevelValidator.FindProblem(level) is null);

    /// <summary>The level's replacements from remote configuration, the fix first; the test list is read only if needed.</summary>
    private static IEnumerable<Choice> Replacements(int levelNumber)
    {
        if (Remote<LevelFixData>(LevelConfigKeys.FixLevels)?.levelFixList.Find(IsWanted) is { } fix)
            yield return new(fix, $"the level in {LevelConfigKeys.FixLevels}");
        if (Remote<LevelTestData>(LevelConfigKeys.TestLevels)?.levelTestList.Find(IsWanted) is { } test)
            yield return new(test, $"the level in {LevelConfigKeys.TestLevels}");

        bool IsWanted(LevelCreationData level) => level.levelNumber == levelNumber;

        static T? Remote<T>(string key)
            where T : class => Parse<T>(Config.GetStringConfig(key), key);
    }

    private static LevelCreationData ReadDefaultLevel()
    {
        var text = Config.GetStringConfigDefaultValue(LevelConfigKeys.DefaultLevel);
        var level = Parse<LevelCreationData>(text, LevelConfigKeys.DefaultLevel);
        Choice[] choices = level is null ? [] : [new(level, "the default level")];
        return FirstSound(choices, "a level of one block", out _)?.Level ?? LastResort();
    }

    // A maker can overwrite the default level, so it too needs a stand-in: one block in front of its exit.
    private static LevelCreationData LastResort() =>
        new()
        {
            levelNumber = LevelCreationData.DefaultLevelNumber,
            timerDuration = 300,
            grid = new()
            {
                rows = 4,
                cols = 3,
                cellTypes = [0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0],
            },
            blocks = [new() { location = (2, 1), orderedColors = [(int)BlockColorTypes.Green] }],
            goals =
            [
                new()
                {
                    location = (0, 1),
                    size = 1,
                    color = (int)BlockColorTypes.Green,
                },
            ],
        };

    /// <summary>The first level that can be played. Each one before it is logged with what is wrong and what stands in.</summary>
    /// <param name="choices">The levels in the order in which they are preferred.</param>
    /// <param name="fallback">What is played when none can be.</param>
    /// <param name="isRefused">Whether any level was passed over.</param>
    private static Choice? FirstSound(IEnumerable<Choice> choices, string fallback, out bool isRefused)
    {
        List<(Choice Choice, string Problem)> refused = [];
        Choice? chosen = null;
        foreach (var choice in choices)
        {
            if (LevelValidator.FindProblem(choice.Level) is not { } problem)
            {
                chosen = choice;
                break;
            }
            refused.Add((choice, problem));
        }
        foreach (var (choice, problem) in refused)
            Config.ReportOnce(
                $"level {choice.Level.levelNumber} in {choice.Name}",
                $"{problem}, {chosen?.Name ?? fallback}",
                $"Level {choice.Level.levelNumber} cannot be played: {problem}. "
                    + $"Playing {chosen?.Name ?? fallback} instead of {choice.Name}."
            );
        isRefused = refused.Count > 0;
        return chosen;
    }

    /// <summary>A level that may be played, and where it comes from, as the log names it.</summary>
    private sealed record Choice(LevelCreationData Level, string Name);

    private static T? Parse<T>(string? text, string source)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return RecordJson.Read<T>(text);
        }
        catch (System.Text.Json.JsonException exception)
        {
            Config.ReportOnce(
                source,
                text,
                $"The text of {source} is not a {typeof(T).Name}: {JsonErrors.Describe(exception)}."
            );
            return null;
        }
    }
}
