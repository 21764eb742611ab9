/*
 * Mirrors the document of shipped defaults in plain mutable fields and converts it to the config
 * that the game uses. ShippedConfig reads the document and calls ToConfig once on it, which turns
 * the entries of each typed list into variants. Keys are not checked here, but DefaultTable later
 * builds a dictionary from each list, so a key repeated within one list throws there.
 */
namespace FenwaDrift.Game.Config;

/// <summary>An <see cref="ABTestingConfig"/> as a JSON document.</summary>
public sealed class ABTestingConfigJSON
{
    public List<BoolABVariantConfigJSON> defaultBoolVariantsConfigList = [];
    public List<StringABVariantConfigJSON> defaultStringVariantsConfigList = [];
    public List<IntABVariantConfigJSON> defaultIntVariantsConfigList = [];
    public List<FloatABVariantConfigJSON> defaultFloatVariantsConfigList = [];
    public List<LongABVariantConfigJSON> defaultLongVariantsConfigList = [];

    /// <summary>
    /// ConvertAll makes new lists in the same order, so ShippedConfig can add its file-backed texts
    /// to the result without touching this object. A list that is null throws here.
    /// </summary>
    public ABTestingConfig ToConfig() =>
        new()
        {
            DefaultBoolVariantsConfigList = defaultBoolVariantsConfigList.ConvertAll(json => json.ToVariant()),
            DefaultStringVariantsConfigList = defaultStringVariantsConfigList.ConvertAll(json => json.ToVariant()),
            DefaultIntVariantsConfigList = defaultIntVariantsConfigList.ConvertAll(json => json.ToVariant()),
            DefaultFloatVariantsConfigList = defaultFloatVariantsConfigList.ConvertAll(json => json.ToVariant()),
            DefaultLongVariantsConfigList = defaultLongVariantsConfigList.ConvertAll(json => json.ToVariant()),
        };
}

public class BaseABVariantConfigJSON
{
    /// <summary>
    /// An entry that names no key keeps the empty text, and a second such entry in the same list
    /// then counts as a duplicate.
    /// </summary>
    public string variantKey = "";
}

public sealed class BoolABVariantConfigJSON : BaseABVariantConfigJSON
{
    public bool defaultValue;

    public BoolABVariantConfig ToVariant() => new() { VariantKey = variantKey, DefaultValue = defaultValue };
}

public sealed class StringABVariantConfigJSON : BaseABVariantConfigJSON
{
    public string defaultValue = "";

    /// <summary>
    /// SourceFile stays null, which is how ToRemoteDefaults tells these inline texts, which it
    /// includes, from the ones kept in files.
    /// </summary>
    public StringABVariantConfig ToVariant() => new() { VariantKey = variantKey, DefaultValue = defaultValue };
}

public sealed class IntABVariantConfigJSON : BaseABVariantConfigJSON
{
    public int defaultValue;

    public IntABVariantConfig ToVariant() => new() { VariantKey = variantKey, DefaultValue = defaultValue };
}

public sealed class FloatABVariantConfigJSON : BaseABVariantConfigJSON
{
    public float defaultValue;

    public FloatABVariantConfig ToVariant() => new() { VariantKey = variantKey, DefaultValue = defaultValue };
}

public sealed class LongABVariantConfigJSON : BaseABVariantConfigJSON
{
    public long defaultValue;

    public LongABVariantConfig ToVariant() => new() { VariantKey = variantKey, DefaultValue = defaultValue };
}
