/*
 * Keeps fetched values and run-time overrides as text in one dictionary, which the getters consult
 * before the remote service and the defaults. LoadCache fills it from the settings store during
 * Init, and SaveCache writes the store and refreshes the dictionary after a fetch was activated.
 * The setters write only to the dictionary.
 */
using System.Text.Json;

namespace FenwaDrift.Game.Config;

public sealed partial class ConfigController
{
    public const string CacheKey = "ab-testing-config";

    /// <summary>Fetched values and overrides as text. An override is never stored, so it ends with the run.</summary>
    private readonly Dictionary<string, string> _cache = [];

    /// <summary>
    /// True for an override as well as for a fetched value; a key that has only a shipped default
    /// gives false.
    /// </summary>
    public bool HasFetchedConfig(string key) => _cache.ContainsKey(key);

    /// <summary>
    /// The text must parse as the type that is later asked for: true is stored as "True", which the
    /// bool getter reads, while the int getter cannot and falls back to its other sources.
    /// </summary>
    public void SetBoolConfig(string key, bool value) => SetStringConfig(key, value.ToString());

    public void SetStringConfig(string key, string value) => _cache[key] = value;

    public void SetIntConfig(string key, int value) => SetStringConfig(key, value.ToString());

    public void SetFloatConfig(string key, float value) => SetStringConfig(key, value.ToString());

    public void SetLongConfig(string key, long value) => SetStringConfig(key, value.ToString());

    private void LoadCache()
    {
        // Clearing first drops the overrides too, even when nothing is stored.
        _cache.Clear();
        if (!Stage.Settings.HasKey(CacheKey))
            return;
        var json = Stage.Settings.GetString(CacheKey);
        if (json.Length == 0)
        {
            _log.Log(OrvexLogLevels.Warning, "Couldn't load configs from local json error! Game");
            return;
        }
        try
        {
            Remember(RecordJson.Read<ABTestingSaveData>(json));
        }
        catch (JsonException exception)
        {
            _log.Log(OrvexLogLevels.Warning, $"Couldn't load configs from local! Exception: {exception.Message}");
        }
    }

    private void SaveCache()
    {
        if (!IsRemoteAvailable)
            return;
        try
        {
            var data = new ABTestingSaveData();
            foreach (var key in Remote.Keys)
            {
                var (text, source) = Remote.GetValue(key);
                // Values that merely echo the defaults are listed apart, because Remember takes in
                // the fetched list only. A cached default would otherwise hide a new shipped one.
                var list =
                    source == RemoteValueSource.DefaultValue ? data.DefaultSaveItemsList : data.FetchedSaveItemsList;
                list.Add(new() { Key = key, Value = text });
            }
            Stage.Settings.SetString(CacheKey, RecordJson.Write(data));
            Remember(data);
        }
        catch (Exception exception)
        {
            _log.Log(OrvexLogLevels.Warning, $"Couldn't save configs to local! Exception: {exception.Message}");
        }
    }

    /// <summary>
    /// Merges without clearing: a fetched value replaces an override of the same key, and keys
    /// absent from the data keep what they had.
    /// </summary>
    private void Remember(ABTestingSaveData data)
    {
        foreach (var item in data.FetchedSaveItemsList)
            _cache[item.Key] = item.Value;
    }
}
