namespace FenwaDrift.Game.Config;

/// <summary>Puts the shipped defaults together from <c>config/ab-testing.json</c> and the files of the long texts.</summary>
public static class ShippedConfig
{
    /// <summary>The highest number that a maker can save a level under.</summary>
    public const int MostLevels = 9980;

    private static readonly StageLocal<ABTestingConfig> s_current = new(() =>
        Load(MakerTools.AreEnabled ? Stage.DataFolder : null)
    );

    /// <summary>The defaults of this run. What the level editor changes in them outlives a restart of the game.</summary>
    public static ABTestingConfig Current => s_current.Value;

    /// <summary>Where a group's levels are kept, under <c>assets/</c> and under a maker's data folder alike.</summary>
    public static string LevelGroupFile(int group) => $"levels/group-{group:00}.json";

    /// <param name="overlayFolder">A folder whose level files take the place of the shipped ones.</param>
    private static ABTestingConfig Load(string? overlayFolder)
    {
        var config = Assets.ReadRecord<ABTestingConfigJSON>("config/ab-testing.json").ToConfig();
        var levelCount = config.DefaultIntVariantsConfigList.Single(variant =>
            variant.VariantKey == LevelConfigKeys.MaxLevelCount
        );
        levelCount.DefaultValue = Math.Max(levelCount.DefaultValue, LastLevelIn(overlayFolder));

        AddFile(ConfigKeys.FenwaPassConfigJson, Assets.PathOf("config/fenwa-pass.json"));
        AddFile(LevelConfigKeys.DefaultLevel, LevelPath("levels/default.json", overlayFolder));
        for (var group = 1; group <= LevelCreationList.GroupOf(levelCount.DefaultValue); group++)
            AddFile(LevelConfigKeys.Group(group), LevelPath(LevelGroupFile(group), overlayFolder));
        return config;

        void AddFile(string key, string path) =>
            config.DefaultStringVariantsConfigList.Add(new() { VariantKey = key, SourceFile = path });
    }

    /// <summary>The highest level that a maker has saved. A damaged file counts for its first, so that it is not overlooked.</summary>
    private static int LastLevelIn(string? overlayFolder)
    {
        if (overlayFolder is null || Path.Combine(overlayFolder, "levels") is var folder && !Directory.Exists(folder))
            return 0;
        var group = Directory
            .EnumerateFiles(folder, "group-*.json")
            .Select(file =>
                int.TryParse(Path.GetFileNameWithoutExtension(file)["group-".Length..], out var number) ? number : 0
            )
            .Where(number =>
                number <= LevelCreationList.GroupOf(MostLevels)
                && File.Exists(Path.Combine(overlayFolder, LevelGroupFile(number)))
            )
            .DefaultIfEmpty()
            .Max();
        if (group < 1)
            return 0;
        var index = RecordJson.TryRead<LevelCreationList>(ReadIfPlain(LevelGroupFile(group)), out var list)
            ? list.levels.FindLastIndex(level => level.grid.cellTypes.Count > 0)
            : 0;
        return (group - 1) * LevelCreationList.GroupSize + index + 1;

        // The file's own reading says what is wrong with one that is not.
        string? ReadIfPlain(string name)
        {
            try
            {
                return WholeFile.ReadText(Path.Combine(overlayFolder, name), Array.MaxLength);
            }
            catch (UnusableFileException)
            {
                return null;
            }
        }
    }

    private static string LevelPath(string name, string? overlayFolder) =>
        overlayFolder is not null && Path.Combine(overlayFolder, name) is var path && File.Exists(path)
            ? path
            : Assets.PathOf(name);
}
