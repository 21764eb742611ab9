using System.Text.Json;

namespace FenwaDrift.StandIns;

/// <summary>Remote configuration read from an optional file in the data folder: one JSON object of key to value.</summary>
/// <remarks>Shipped values are reported as defaults, so the game's cache never masks those of a later release.</remarks>
public sealed class LocalRemoteConfig(Runtime runtime) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    // As much as the game takes in one server reply. The values are kept in the settings, so more could never be saved.
    private const int MaxFileBytes = 1024 * 1024;

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public RemoteFetchInfo Info { get; private set; } = new(RemoteFetchStatus.Pending);

    public IEnumerable<string> Keys => _defaults.Keys.Union(_active.Keys);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<bool> onComplete)
    {
        _defaults = defaults.ToDictionary(each => each.Key, each => $"{each.Value}");
        runtime.Post(() => onComplete(true));
    }

    public void Fetch(TimeSpan cacheExpiration, Action<RemoteFetchOutcome> onComplete)
    {
        _fetched = ReadFile();
        Info = new(RemoteFetchStatus.Success, FetchTime: runtime.Clock.UtcNow);
        runtime.Post(() => onComplete(RemoteFetchOutcome.Completed));
    }

    public void Activate(Action<bool> onComplete)
    {
        _active = _fetched;
        runtime.Post(() => onComplete(true));
    }

    public RemoteValue GetValue(string key) =>
        _active.TryGetValue(key, out var text) ? new(text, RemoteValueSource.RemoteValue)
        : _defaults.TryGetValue(key, out text) ? new(text, RemoteValueSource.DefaultValue)
        : new("", RemoteValueSource.StaticValue);

    private Dictionary<string, string> ReadFile()
    {
        var path = Path.Combine(runtime.DataFolder, FileName);
        if (!File.Exists(path))
            return [];
        try
        {
            using var document = JsonDocument.Parse(WholeFile.ReadText(path, MaxFileBytes));
            Dictionary<string, string> values = [];
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.Null)
                    values[property.Name] = property.Value.ToString();
            }
            return values;
        }
        // Its line names the file and says that it is not read.
        catch (UnusableFileException exception)
        {
            runtime.Log.Error(exception.Message);
            return [];
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return Ignored(FileNames.WithoutFolder(exception.Message, runtime.DataFolder));
        }
    }

    private Dictionary<string, string> Ignored(string reason)
    {
        runtime.Log.Error($"{FileName} is ignored: {reason}");
        return [];
    }
}
