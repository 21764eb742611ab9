using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace FenwaDrift.Engine;

/// <summary>What a settings file holds: its values, and what of it could not be read as it is.</summary>
/// <param name="TooLong">The keys, shortened, of the values too long ever to be written again, which are left out.</param>
/// <param name="NotUtf8">How many bytes are not UTF-8, which are read as U+FFFD.</param>
internal sealed record SettingsJson(Dictionary<string, object> Values, List<string> TooLong, long NotUtf8)
{
    /// <summary>The values of a JSON object. One that is neither a text nor a 32-bit whole number is kept as its JSON text.</summary>
    /// <remarks>
    /// Zero bytes after the object, as a write cut short by a power cut leaves, are passed over. A value or key too long
    /// ever to be written again is measured in the file and not read.
    /// </remarks>
    /// <returns>Null when the file holds no JSON object.</returns>
    public static SettingsJson? Parse(byte[] file, string path, Action<string> report)
    {
        if (Utf8Text.Mended(Utf8(file), out var notUtf8) is not { } json)
            return null;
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
                report(
                    $"{path} holds {Describe(entry.Value)} under \"{entry.Name}\", which is neither a text nor a "
                        + "32-bit whole number. It is read as its JSON text, and the rest as it is."
                );
            }
            if (zeros > 0)
                report($"{path} ends in {zeros} zero bytes, as a write cut short leaves; the rest is read.");
            return new(values, tooLong, notUtf8);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // The game writes UTF-8 without a mark; a hand may have saved the file in another encoding.
    private static ReadOnlyMemory<byte> Utf8(byte[] file) =>
        file switch
        {
            [0xEF, 0xBB, 0xBF, ..] => file.AsMemory(3),
            [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..] => Encoding.UTF8.GetBytes(ByItsMark(file)),
            _ => file,
        };

    // As File.ReadAllText reads it, from the bytes already read.
    private static string ByItsMark(byte[] file)
    {
        using var reader = new StreamReader(new MemoryStream(file), Encoding.UTF8);
        return reader.ReadToEnd();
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
        return name.Length > 4 * 40
            ? Encoding.UTF8.GetString(name[..(4 * 40)])[..40] + "…"
            : SettingsWriter.Shorten(entry.Name);
    }

    // Each character takes a byte at least; an escape is counted as its bytes.
    private static bool IsTooLong(ReadOnlySpan<byte> json) =>
        json.Length > SettingsWriter.LongestText
        && (json.Contains((byte)'\\') || Encoding.UTF8.GetCharCount(json) > SettingsWriter.LongestText);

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
}
