/*
 * Holds texts and boxed integers in one dictionary that lasts as long as the object. With no file
 * behind it, the members about saving, troubles and earlier copies answer at once with fixed
 * results.
 */
using System.Diagnostics.CodeAnalysis;

namespace FenwaDrift.Engine;

/// <summary>A settings store that is never written anywhere.</summary>
public class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, object> _values = [];

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// A missing key and a stored text both come out of the cast as null, and so give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetInt(string key, int value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>
    /// Nothing is rolled back: if the action throws, the changes it had made stay.
    /// </summary>
    public void ChangeTogether(Action changes) => changes();

    public void Flush() { }

    public Task<bool> FlushAsync() => Task.FromResult(true);

    public int FailingStreaks => 0;

    public bool TryTakeTrouble([NotNullWhen(true)] out string? trouble)
    {
        trouble = null;
        return false;
    }

    public string GetPreviousString(string key, string fallback = "") => fallback;

    public IReadOnlyList<string> SettleOpening(IReadOnlyCollection<string> keysToKeep) => [];
}
