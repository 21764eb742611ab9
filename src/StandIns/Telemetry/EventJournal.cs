using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FenwaDrift.StandIns;

/// <summary>The one file that takes, a JSON object a line, all that the game would report to the outside.</summary>
public sealed class EventJournal(Runtime runtime, int maxBytes = EventJournal.DefaultMaxBytes)
{
    public const string FileName = "events.jsonl";
    public const int DefaultMaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions LineFormat = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool _hasReportedFailure;

    public string FilePath { get; } = Path.Combine(runtime.DataFolder, FileName);

    /// <summary>Never throws: a report that cannot be written is lost, and the game goes on.</summary>
    public void Append(string sink, string name, IReadOnlyDictionary<string, object>? values = null)
    {
        var entry = new JournalEntry(runtime.Clock.UtcNow, sink, name, values is { Count: > 0 } ? values : null);
        try
        {
            WriteLine(JsonSerializer.SerializeToUtf8Bytes(entry, LineFormat));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (_hasReportedFailure)
                return;
            _hasReportedFailure = true;
            runtime.Log.Warning($"Couldn't write {FileName}: {exception.Message}");
        }
    }

    /// <summary>What the file holds now, oldest first. The values come back as JSON elements.</summary>
    public List<JournalEntry> ReadAll() =>
        File.Exists(FilePath)
            ? [.. File.ReadLines(FilePath).Select(line => JsonSerializer.Deserialize<JournalEntry>(line, LineFormat)!)]
            : [];

    private void WriteLine(byte[] json)
    {
        if (json.Length >= maxBytes / 2)
            return;
        using var file = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (file.Length + json.Length >= maxBytes)
            KeepNewestHalf(file);
        file.Seek(0, SeekOrigin.End);
        file.Write(json);
        file.WriteByte((byte)'\n');
    }

    private void KeepNewestHalf(FileStream file)
    {
        var tail = new byte[maxBytes / 2];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(tail.IndexOf((byte)'\n') + 1));
    }
}

/// <summary>One line of the <see cref="EventJournal"/>.</summary>
public sealed record JournalEntry(DateTime Time, string Sink, string Name, IReadOnlyDictionary<string, object>? Values);
