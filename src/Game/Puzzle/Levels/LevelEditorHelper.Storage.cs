/*
 * Reads and stores levels as JSON text in the default values of an ABTestingConfig, which is
 * changed in memory only. PlaceData reads a whole group, replaces one entry and writes the group
 * back, since a group is a single text. GetAllLevels goes the other way and joins the groups into
 * one list, leaving out the blank entries that PlaceData pads with. Reads and writes both find
 * their entry by key through TextVariant.
 */
namespace FenwaDrift.Game.Puzzle;

public static partial class LevelEditorHelper
{
    public static string GetLevelGroupData(int levelGroupOfTwenty, ABTestingConfig abTestingConfig) =>
        TextVariant(LevelConfigKeys.Group(levelGroupOfTwenty), abTestingConfig)?.DefaultValue ?? "";

    public static string GetDefaultLevelData(ABTestingConfig abTestingConfig) =>
        TextVariant(LevelConfigKeys.DefaultLevel, abTestingConfig)?.DefaultValue ?? "";

    public static void SetLevelGroupData(
        int levelGroupOfTwenty,
        string newJsonData,
        ABTestingConfig abTestingConfig,
        bool CreateNew
    ) => SetText(LevelConfigKeys.Group(levelGroupOfTwenty), newJsonData, abTestingConfig, CreateNew);

    /// <summary>
    /// The entry for the default level must already exist: SetText logs an error and stores nothing
    /// if it is missing.
    /// </summary>
    public static void SetDefaultGroupData(string newJsonData, ABTestingConfig abTestingConfig) =>
        SetText(LevelConfigKeys.DefaultLevel, newJsonData, abTestingConfig, createNew: false);

    /// <summary>Stores a level in its place among the configuration's defaults, in memory.</summary>
    /// <param name="levelCreationData">The level; number -1 is the default level.</param>
    /// <param name="abTestingConfig">The configuration to change.</param>
    /// <param name="onlyForCurrentLevel">Creates the level's own group if need be, and leaves the earlier ones alone.</param>
    public static void PlaceData(
        LevelCreationData levelCreationData,
        ABTestingConfig abTestingConfig,
        bool onlyForCurrentLevel
    )
    {
        var (level, number) = (levelCreationData, levelCreationData.levelNumber);
        // Of the numbers below 1 only -1 passes, so 0 and -2 are refused, as is a level without
        // cells.
        if (!HasCells(level) || number is < 1 and not LevelCreationData.DefaultLevelNumber)
        {
            Stage.Log.Error(
                "Couldn't read the JSON data! The input data is either corrupted, or isn't in the expected format!"
            );
            return;
        }
        // A level whose difficulty and countdown are both 0 is stored untrimmed.
        if (level.difficulty != 0 || level.timerDuration != 0)
            TrimTileLevelCreationData(level);
        if (number == LevelCreationData.DefaultLevelNumber)
        {
            SetDefaultGroupData(RecordJson.Write(level), abTestingConfig);
            return;
        }

        // The maximum only grows: storing level 5 under a maximum of 60 leaves 60, while storing
        // level 61 raises it to 61.
        if (MaxLevelVariant(abTestingConfig) is { } maxLevel)
            maxLevel.DefaultValue = Math.Max(maxLevel.DefaultValue, number);
        var ownGroup = LevelCreationList.GroupOf(number);
        // Earlier groups without entries are filled with blank levels; a group that has any entry
        // is left as it is.
        for (var group = 1; group < ownGroup && !onlyForCurrentLevel; group++)
        {
            if (ReadGroup(group, abTestingConfig).Count == 0)
                WriteGroup(group, Padded([]));
        }
        // Padding comes first so that the level's index exists even in a short or empty group. The
        // level then replaces whatever held its place.
        var levels = Padded(ReadGroup(ownGroup, abTestingConfig));
        levels[LevelCreationList.IndexOf(number)] = level;
        WriteGroup(ownGroup, levels);

        // The last argument doubles as leave to create: with onlyForCurrentLevel a missing group
        // entry is added, without it SetText only logs the missing key.
        void WriteGroup(int group, List<LevelCreationData> entries) =>
            SetLevelGroupData(
                group,
                RecordJson.Write(new LevelCreationList { levels = entries }),
                abTestingConfig,
                onlyForCurrentLevel
            );
    }

    /// <summary>Every stored level that has a board, in order.</summary>
    public static List<LevelCreationData> GetAllLevels(ABTestingConfig abTestingConfig)
    {
        // A missing entry and a maximum of 0 or less both end in a warning and an empty list.
        if (MaxLevelVariant(abTestingConfig) is not { DefaultValue: > 0 and var maxLevel })
        {
            Stage.Log.Warning("Max level count not set or invalid.");
            return [];
        }
        var groups = Enumerable.Range(1, LevelCreationList.GroupOf(maxLevel));
        // The last group is read whole, so levels stored there past the maximum are returned too.
        return [.. groups.SelectMany(group => ReadGroup(group, abTestingConfig)).Where(HasCells)];
    }

    /// <summary>
    /// The result keeps the stored order, not that of levelNoList; numbers that match no stored
    /// level are left out silently.
    /// </summary>
    public static List<LevelCreationData> GetLevels(List<int> levelNoList, ABTestingConfig abTestingConfig) =>
        GetAllLevels(abTestingConfig).FindAll(level => levelNoList.Contains(level.levelNumber));

    private static bool HasCells(LevelCreationData level) => level.grid.cellTypes.Count > 0;

    /// <summary>
    /// The reported problem is dropped, and a group that yields no list counts as empty.
    /// </summary>
    private static List<LevelCreationData> ReadGroup(int group, ABTestingConfig config) =>
        LevelCreationList.Read(GetLevelGroupData(group, config), group, out _)?.levels ?? [];

    /// <summary>
    /// Fills up the list it was given and returns that same list; one that already has GroupSize
    /// entries or more stays unchanged.
    /// </summary>
    private static List<LevelCreationData> Padded(List<LevelCreationData> levels)
    {
        while (levels.Count < LevelCreationList.GroupSize)
            levels.Add(new LevelCreationData());
        return levels;
    }

    private static IntABVariantConfig? MaxLevelVariant(ABTestingConfig config) =>
        config.DefaultIntVariantsConfigList.Find(variant => variant.VariantKey == LevelConfigKeys.MaxLevelCount);

    private static StringABVariantConfig? TextVariant(string key, ABTestingConfig config) =>
        config.DefaultStringVariantsConfigList.Find(variant => variant.VariantKey == key);

    private static void SetText(string key, string text, ABTestingConfig config, bool createNew)
    {
        // An existing entry is overwritten whatever createNew says; the flag matters only when the
        // key is missing.
        if (TextVariant(key, config) is { } variant)
            variant.DefaultValue = text;
        else if (createNew)
            config.DefaultStringVariantsConfigList.Add(new() { VariantKey = key, DefaultValue = text });
        else
            Stage.Log.Error($"In AB, Couldn't find {key}");
    }
}
