using System.Text.Encodings.Web;
using System.Text.Json;

namespace FenwaDrift.Engine;

/// <summary>The file <c>settings.json</c> and its previous good copy, held by one process at a time.</summary>
internal sealed class SettingsFile : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        NewLine = "\n",
    };

    private readonly string _path;
    private readonly Action<string> _report;
    private readonly FileStream _claim;
    private bool _holdsUnreadData;
    private bool _isFailing;

    public SettingsFile(string folder, Action<string> report)
    {
        Directory.CreateDirectory(folder);
        _claim = Claim(folder);
        _path = Path.Combine(folder, "settings.json");
        _report = report;
    }

    private string BackupPath => _path + ".bak";
    private string TemporaryPath => _path + ".tmp";

    /// <summary>The stored values, and whether they had to be taken from the previous copy.</summary>
    public (Dictionary<string, object> Values, bool IsFromBackup) Read() =>
        TryRead(_path) is { } values ? (values, false)
        : TryRead(BackupPath) is { } previous ? (previous, true)
        : ([], false);

    /// <summary>Replaces the file in one step, or leaves it as it was and returns false.</summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        if (_holdsUnreadData)
            return false;
        try
        {
            using (var stream = File.Create(TemporaryPath))
            {
                JsonSerializer.Serialize(stream, values, Format);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(_path))
                File.Replace(TemporaryPath, _path, BackupPath);
            else
                File.Move(TemporaryPath, _path);
            _isFailing = false;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            if (!_isFailing)
                _report($"The settings could not be saved, and the old file is kept: {exception.Message}");
            _isFailing = true;
        }
        return !_isFailing;
    }

    public void Dispose() => _claim.Dispose();

    // The system drops the lock with the process, so a crash leaves nothing to clean up.
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "settings.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, exception);
        }
    }

    // A write past the process's file size limit is reported as an argument out of range.
    private static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    private static Dictionary<string, object>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            if (Parse(File.ReadAllText(path)) is { } values)
                return values;
            SetAside(path);
        }
        catch (FileNotFoundException) { }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _holdsUnreadData = true;
            _report(
                $"{path} cannot be read. It is left alone, so nothing of this run will be saved: {exception.Message}"
            );
        }
        return null;
    }

    private void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        _report($"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }
}
