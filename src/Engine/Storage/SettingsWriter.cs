using System.Text.Encodings.Web;
using System.Text.Json;

namespace FenwaDrift.Engine;

/// <summary>Writes settings values as the JSON of a settings file, leaving out those too long ever to be read again.</summary>
internal sealed class SettingsWriter(Action<string> report)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        NewLine = "\n",
    };

    // The JSON writer takes no longer text, so a value past it could never be saved again.
    internal const int LongestText = 166_666_666;

    // Values that a write leaves out and has said so, from the writer's thread and the one that settles the opening.
    private readonly HashSet<string> _keysLeftOut = [];

    /// <summary>Writes the values to the disk itself.</summary>
    /// <remarks>A text too long to be written is left out, said once, and the rest written.</remarks>
    public void Write(FileStream stream, Dictionary<string, object> values)
    {
        JsonSerializer.Serialize(stream, LeaveOutTooLong(values), Format);
        stream.Flush(flushToDisk: true);
    }

    internal static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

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
                report(
                    $"The value under \"{Shorten(key)}\" is longer than can be saved. It is kept for this run "
                        + "only, and the rest is saved."
                );
        }
        return written;
    }

    private static bool IsTooLong(KeyValuePair<string, object> value) =>
        value.Key.Length > LongestText || value.Value is string { Length: > LongestText };
}
