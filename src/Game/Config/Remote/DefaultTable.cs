namespace FenwaDrift.Game.Config;

/// <summary>The shipped defaults of one type by key, and how a live value is read as that type.</summary>
internal sealed class DefaultTable<T>(
    string typeName,
    Func<BaseABVariantConfig, T> readDefault,
    Func<RemoteValue, T> readLive
)
{
    private readonly BaseABVariantConfig _blank = new();
    private Dictionary<string, BaseABVariantConfig> _variants = [];

    public string TypeName => typeName;

    /// <summary>The default of a key; false, zero or the empty text for an unknown one.</summary>
    public T this[string key] => readDefault(_variants.GetValueOrDefault(key, _blank));

    public bool Contains(string key) => _variants.ContainsKey(key);

    public T ReadLive(RemoteValue value) => readLive(value);

    public void Fill(IEnumerable<BaseABVariantConfig> variants) =>
        _variants = variants.ToDictionary(variant => variant.VariantKey);
}
