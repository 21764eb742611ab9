namespace FenwaDrift.Game.Config;

/// <summary>The defaults of all remote keys, one list a type.</summary>
public sealed class ABTestingConfig
{
    public List<BoolABVariantConfig> DefaultBoolVariantsConfigList { get; init; } = [];
    public List<StringABVariantConfig> DefaultStringVariantsConfigList { get; init; } = [];
    public List<IntABVariantConfig> DefaultIntVariantsConfigList { get; init; } = [];
    public List<FloatABVariantConfig> DefaultFloatVariantsConfigList { get; init; } = [];
    public List<LongABVariantConfig> DefaultLongVariantsConfigList { get; init; } = [];

    /// <summary>The defaults to give the remote service. Of two entries with one key, the later list's holds.</summary>
    /// <remarks>
    /// Texts in files of their own stay out: every level would be read at each start, and copied into the player's
    /// settings with the cache.
    /// </remarks>
    public Dictionary<string, object> ToRemoteDefaults()
    {
        Dictionary<string, object> merged = [];
        foreach (var variant in DefaultBoolVariantsConfigList)
            merged[variant.VariantKey] = variant.DefaultValue;
        foreach (var variant in DefaultStringVariantsConfigList.Where(variant => variant.SourceFile is null))
            merged[variant.VariantKey] = variant.DefaultValue;
        foreach (var variant in DefaultIntVariantsConfigList)
            merged[variant.VariantKey] = variant.DefaultValue;
        foreach (var variant in DefaultFloatVariantsConfigList)
            merged[variant.VariantKey] = variant.DefaultValue;
        foreach (var variant in DefaultLongVariantsConfigList)
            merged[variant.VariantKey] = variant.DefaultValue;
        return merged;
    }
}
