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
        // The folder's path names the player, and the support log travels in mails.
        var folderPrefix = Path.GetDirectoryName(_path) + Path.DirectorySeparatorChar;
        _report = trouble => report(trouble.Replace(folderPrefix, ""));
    }

    public string FilePath => _path;
    public string BackupPath => _path + ".bak";
    private string TemporaryPath => _path + ".tmp";

    /// <summary>The stored values, whether they had to be taken from the previous copy, and that copy's beside them.</summary>
    public (Dictionary<string, object> Values, bool IsFromBackup, Dictionary<string, object>? Previous) Read()
    {
        if (TryRead(_path) is { } values)
            return (values, false, TryRead(BackupPath, isPrevious: true));
        if (TryRead(BackupPath) is { } previous)
            return (previous, true, null);
        return ([], false, null);
    }

    /// <summary>Replaces the file in one step, or leaves it as it was and returns false.</summary>
    /// <param name="keepsBackup">Whether the previous copy stays as it is, rather than taking the file's place.</param>
    public bool TryWrite(Dictionary<string, object> values, bool keepsBackup = false)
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
            if (!File.Exists(_path))
                File.Move(TemporaryPath, _path);
            else if (keepsBackup && File.Exists(BackupPath))
                File.Move(TemporaryPath, _path, overwrite: true);
            else
                File.Replace(TemporaryPath, _path, BackupPath);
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

    /// <summary>
    /// Writes what a file held when it was read beside it, under a name that no later copy takes, and returns that name.
    /// </summary>
    public string? KeepCopy(string source, Dictionary<string, object> values)
    {
        try
        {
            var aside = DamagedCopies.FreeName(source);
            using (var stream = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
            {
                JsonSerializer.Serialize(stream, values, Format);
                stream.Flush(flushToDisk: true);
            }
            return Path.GetFileName(aside);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _report($"A copy of {source} could not be kept: {exception.Message}");
            return null;
        }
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

    /// <summary>The values of a JSON object. One that is neither a text nor a 32-bit whole number is kept as its JSON text.</summary>
    private Dictionary<string, object>? Parse(string json, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ReadValue(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                    continue;
                }
                values[entry.Name] = entry.Value.GetRawText();
                _report(
                    $"{path} holds {Describe(entry.Value)} under \"{entry.Name}\", which is neither a text nor a "
                        + "32-bit whole number. It is read as its JSON text, and the rest as it is."
                );
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ReadValue(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Number when value.TryGetInt32(out var number) => number,
                _ => null,
            };
        }
        // A lone half of a surrogate pair, written as an escape, is no text.
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string Describe(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "a list",
            JsonValueKind.String => "a broken text",
            _ => value.GetRawText(),
        };

    /// <param name="isPrevious">Whether it is the previous copy, whose trouble stops no write.</param>
    private Dictionary<string, object>? TryRead(string path, bool isPrevious = false)
    {
        try
        {
            if (Parse(File.ReadAllText(path), path) is { } values)
                return values;
            SetAside(path);
        }
        catch (FileNotFoundException) { }
        catch (Exception exception) when (IsFileFailure(exception) && isPrevious)
        {
            _report($"{path} cannot be read, and is not used: {exception.Message}");
        }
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
        var aside = DamagedCopies.FreeName(path);
        File.Move(path, aside);
        _report($"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }
}
