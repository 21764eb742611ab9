namespace FenwaDrift.Game.Config;

/// <summary>Puts the shipped defaults together from <c>config/ab-testing.json</c> and the files of the long texts.</summary>
public static class ShippedConfig
{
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
        var levelCount = config
            .DefaultIntVariantsConfigList.Single(variant => variant.VariantKey == LevelConfigKeys.MaxLevelCount)
            .DefaultValue;

        AddFile(ConfigKeys.FenwaPassConfigJson, Assets.PathOf("config/fenwa-pass.json"));
        AddFile(LevelConfigKeys.DefaultLevel, LevelPath("levels/default.json", overlayFolder));
        for (var group = 1; group <= LevelCreationList.GroupOf(levelCount); group++)
            AddFile(LevelConfigKeys.Group(group), LevelPath(LevelGroupFile(group), overlayFolder));
        return config;

        void AddFile(string key, string path) =>
            config.DefaultStringVariantsConfigList.Add(new() { VariantKey = key, SourceFile = path });
    }

    private static string LevelPath(string name, string? overlayFolder) =>
        overlayFolder is not null && Path.Combine(overlayFolder, name) is var path && File.Exists(path)
            ? path
            : Assets.PathOf(name);
}
