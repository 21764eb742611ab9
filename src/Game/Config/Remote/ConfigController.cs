namespace FenwaDrift.Game.Config;

/// <summary>Answers for every tunable value: from the cache of fetched values, the remote service or the shipped default.</summary>
public sealed partial class ConfigController : Component
{
    private const int DefaultTimeoutSeconds = 15;
    private const int DefaultConnectionTimeoutSeconds = 10;

    private readonly OrvexLogController _log = new(OrvexLogLevels.Warning, nameof(ConfigController));
    private readonly DefaultTable<bool> _bools = new("Bool", each => each.ToBooleanVariant(), live => live.ToBoolean());
    private readonly DefaultTable<string> _strings = new("String", each => each.ToStringVariant(), live => live.Text);
    private readonly DefaultTable<int> _ints = new("Int", each => each.ToIntVariant(), live => (int)live.ToLong());
    private readonly DefaultTable<float> _floats = new(
        "Float",
        each => each.ToFloatVariant(),
        live => (float)live.ToDouble()
    );
    private readonly DefaultTable<long> _longs = new("Long", each => each.ToLongVariant(), live => live.ToLong());
    private readonly Dictionary<string, string> _reported = [];

    public ABTestingConfig ABTestingConfig => ShippedConfig.Current;

    public AdvertisementConfig AdvertisementConfig =>
        field ??= Assets.ReadRecord<AdvertisementConfig>("config/advertisements.json");

    /// <summary>Seconds that a server request may take.</summary>
    public int Timeout { get; private set; }

    /// <summary>Seconds that connecting to a server may take.</summary>
    public int ConnectionTimeout { get; private set; }

    private static IRemoteConfig Remote => Service<IRemoteConfig>();
    private static bool IsRemoteAvailable => Registry.FirebaseController.IsInitialized;

    /// <summary>Starts afresh from the shipped defaults and the stored cache. Nothing may be read before it.</summary>
    public void Init()
    {
        IsRemoteFetchedSuccessfully = false;
        StopRetrying();
        ReadDefaults();
        Timeout = DefaultTimeoutSeconds;
        ConnectionTimeout = DefaultConnectionTimeoutSeconds;
        LoadCache();
    }

    /// <summary>Takes in keys that were added to <see cref="ABTestingConfig"/>, such as a new group of levels.</summary>
    public void ReadDefaults()
    {
        _bools.Fill(ABTestingConfig.DefaultBoolVariantsConfigList);
        _strings.Fill(ABTestingConfig.DefaultStringVariantsConfigList);
        _ints.Fill(ABTestingConfig.DefaultIntVariantsConfigList);
        _floats.Fill(ABTestingConfig.DefaultFloatVariantsConfigList);
        _longs.Fill(ABTestingConfig.DefaultLongVariantsConfigList);
    }

    public bool GetBoolConfig(string key) => Get(_bools, key);

    public string GetStringConfig(string key) => Get(_strings, key);

    public int GetIntConfig(string key) => Get(_ints, key);

    public float GetFloatConfig(string key) => Get(_floats, key);

    public long GetLongConfig(string key) => Get(_longs, key);

    public int GetIntConfigDefaultValue(string key) => GetDefault(_ints, key);

    public string GetStringConfigDefaultValue(string key) => GetDefault(_strings, key);

    public bool HasBoolConfig(string key) => _bools.Contains(key);

    public bool HasStringConfig(string key) => _strings.Contains(key);

    public bool HasIntConfig(string key) => _ints.Contains(key);

    public bool HasFloatConfig(string key) => _floats.Contains(key);

    public bool HasLongConfig(string key) => _longs.Contains(key);

    private T Get<T>(DefaultTable<T> table, string key)
        where T : IParsable<T>
    {
        if (_cache.TryGetValue(key, out var given) && T.TryParse(given, null, out var parsed))
            return parsed;
        if (!table.Contains(key))
            return GetDefault(table, key);
        if (IsRemoteAvailable)
        {
            try
            {
                var live = Remote.GetValue(key);
                if (live.Source != RemoteValueSource.StaticValue)
                {
                    given = live.Text;
                    return table.ReadLive(live);
                }
            }
            catch (Exception exception)
            {
                _log.Log(
                    OrvexLogLevels.Warning,
                    $"{table.TypeName} config key is not found or can not be parsed for: {key} - Exception: {exception.Message}"
                );
            }
        }
        if (given is not null)
            ReportUnreadable(table, key, given);
        return table[key];
    }

    private void ReportUnreadable<T>(DefaultTable<T> table, string key, string given) =>
        ReportOnce(
            key,
            given,
            $"Remote configuration gives {key} \"{given}\", which cannot be read as {table.TypeName}; using the default {table[key]}."
        );

    /// <summary>Logs an error about a value once, until the key gives another, as the getters are read over and over.</summary>
    /// <param name="key">The key, or the name of whatever else gave the value.</param>
    /// <param name="given">The value, as text.</param>
    /// <param name="message">What is wrong with it and what is used instead.</param>
    public void ReportOnce(string key, string given, string message)
    {
        if (_reported.GetValueOrDefault(key) == given)
            return;
        _reported[key] = given;
        Stage.Log.Error(message);
    }

    private T GetDefault<T>(DefaultTable<T> table, string key)
    {
        if (!table.Contains(key))
            _log.Log(OrvexLogLevels.Log, $"{table.TypeName} config key not found for: {key}");
        return table[key];
    }
}
