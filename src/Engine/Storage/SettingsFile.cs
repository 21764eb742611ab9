using System.Runtime.InteropServices;
using System.Text;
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

    // The JSON writer takes no longer text, so a value past it could never be saved again.
    private const int LongestText = 166_666_666;

    // The longest array there is, so a longer file cannot be read whole.
    internal const long LongestFile = 0x7FFFFFC7;

    private readonly string _path;
    private readonly long _longestFile;
    private readonly Action<string> _report;
    private readonly FileStream _claim;

    // Values that a write leaves out and has said so, from the writer's thread and the one that settles the opening.
    private readonly HashSet<string> _keysLeftOut = [];
    private bool _holdsUnreadData;
    private bool _isFailing;
    private bool _isKeptWhole;
    private int _failingStreaks;

    /// <param name="longestFile">The longest file that is read; a longer one is set aside.</param>
    public SettingsFile(string folder, Action<string> report, long longestFile)
    {
        _longestFile = longestFile;
        Directory.CreateDirectory(folder);
        _claim = Claim(folder);
        _path = Path.Combine(folder, "settings.json");
        _report = trouble => report(FileNames.WithoutFolder(trouble, Path.GetDirectoryName(_path)!));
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
    /// <remarks>A text too long to be written is left out, and the rest written.</remarks>
    public bool TryWrite(Dictionary<string, object> values, bool keepsBackup = false)
    {
        if (_holdsUnreadData)
            return Fail();
        try
        {
            using (var stream = File.Create(TemporaryPath))
            {
                JsonSerializer.Serialize(stream, LeaveOutTooLong(values), Format);
                stream.Flush(flushToDisk: true);
            }
            if (!File.Exists(_path))
                File.Move(TemporaryPath, _path);
            // A file already kept aside whole need not become the previous copy too.
            else if ((keepsBackup && File.Exists(BackupPath)) || _isKeptWhole)
                File.Move(TemporaryPath, _path, overwrite: true);
            else
                File.Replace(TemporaryPath, _path, BackupPath);
            (_isFailing, _isKeptWhole) = (false, false);
        }
        // The JSON writer's own refusals are argument exceptions too.
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            if (!_isFailing)
                _report($"The settings could not be saved, and the old file is kept: {exception.Message}");
            DeleteTemporary();
            return Fail();
        }
        return true;
    }

    /// <summary>How many times writes began to fail: at the first write, or after one that succeeded.</summary>
    public int FailingStreaks => Volatile.Read(ref _failingStreaks);

    private bool Fail()
    {
        if (!_isFailing)
            Interlocked.Increment(ref _failingStreaks);
        _isFailing = true;
        return false;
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
                JsonSerializer.Serialize(stream, LeaveOutTooLong(values), Format);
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

    private Dictionary<string, object> LeaveOutTooLong(Dictionary<string, object> values)
    {
        var tooLong = values.Where(IsTooLong).ToArray();
        if (tooLong.Length == 0)
            return values;
        var written = new Dictionary<string, object>(values);
        foreach (var (key, _) in tooLong)
        {
            written.Remove(key);
            bool isNew;
            lock (_keysLeftOut)
                isNew = _keysLeftOut.Add(key);
            if (isNew)
                _report(
                    $"The value under \"{Shorten(key)}\" is longer than can be saved. It is kept for this run "
                        + "only, and the rest is saved."
                );
        }
        return written;
    }

    private static bool IsTooLong(KeyValuePair<string, object> value) =>
        value.Key.Length > LongestText || value.Value is string { Length: > LongestText };

    private void DeleteTemporary()
    {
        try
        {
            File.Delete(TemporaryPath);
        }
        catch (Exception exception) when (IsFileFailure(exception)) { }
    }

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
    /// <remarks>
    /// Zero bytes after the object, as a write cut short by a power cut leaves, are passed over. A value or key too long
    /// ever to be written again is measured in the file and not read, and the file is kept aside whole.
    /// </remarks>
    private Dictionary<string, object>? Parse(byte[] file, string path)
    {
        var json = Utf8(file, path);
        var zeros = json.Length - json.Span.TrimEnd((byte)0).Length;
        try
        {
            using var document = JsonDocument.Parse(json[..^zeros]);
            var values = new Dictionary<string, object>();
            List<string> tooLong = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (TooLongName(entry) is { } name)
                {
                    tooLong.Add(name);
                    continue;
                }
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
            if (zeros > 0)
                _report($"{path} ends in {zeros} zero bytes, as a write cut short leaves; the rest is read.");
            if (tooLong.Count > 0)
                KeepWhole(path, tooLong);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // The game writes UTF-8 without a mark; a hand may have saved the file in another encoding.
    private static ReadOnlyMemory<byte> Utf8(byte[] file, string path) =>
        file switch
        {
            [0xEF, 0xBB, 0xBF, ..] => file.AsMemory(3),
            [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..] => Encoding.UTF8.GetBytes(File.ReadAllText(path)),
            _ => file,
        };

    /// <summary>
    /// Copies a file byte for byte beside it, for the values in it that no write can keep. If no copy can be made, the
    /// file is never written over.
    /// </summary>
    private void KeepWhole(string path, List<string> tooLong)
    {
        var keys = string.Join("\", \"", tooLong);
        var trouble =
            $"{path} holds under \"{keys}\" more than can ever be saved again. It is left out, and the rest is read";
        try
        {
            var aside = DamagedCopies.FreeName(path);
            File.Copy(path, aside);
            _isKeptWhole |= path == _path;
            _report($"{trouble}; the file is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            _holdsUnreadData = true;
            _report(
                $"{trouble}. The file cannot be kept aside, so it is left alone, and nothing of this run will be "
                    + $"saved: {exception.Message}"
            );
        }
    }

    /// <summary>The key, shortened, of a value or key too long to be written again; null for one that can be.</summary>
    /// <remarks>Measured in the file, because a text that long may be more than memory can hold.</remarks>
    private static string? TooLongName(JsonProperty entry)
    {
        var name = JsonMarshal.GetRawUtf8PropertyName(entry);
        var value = JsonMarshal.GetRawUtf8Value(entry.Value);
        if (entry.Value.ValueKind == JsonValueKind.String)
            value = value[1..^1];
        if (!IsTooLong(name) && !IsTooLong(value))
            return null;
        return name.Length > 4 * 40 ? Encoding.UTF8.GetString(name[..(4 * 40)])[..40] + "…" : Shorten(entry.Name);
    }

    // Each character takes a byte at least; an escape is counted as its bytes.
    private static bool IsTooLong(ReadOnlySpan<byte> json) =>
        json.Length > LongestText && (json.Contains((byte)'\\') || Encoding.UTF8.GetCharCount(json) > LongestText);

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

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
            if (new FileInfo(path) is { Exists: true, Length: var length } && length > _longestFile)
                SetAside(path, $"is too long to be read ({length:N0} bytes)");
            else if (Parse(File.ReadAllBytes(path), path) is { } values)
                return values;
            else
                SetAside(path, "is damaged");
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

    private void SetAside(string path, string trouble)
    {
        var aside = DamagedCopies.FreeName(path);
        File.Move(path, aside);
        _report($"{path} {trouble} and was set aside as {Path.GetFileName(aside)}.");
    }
}
