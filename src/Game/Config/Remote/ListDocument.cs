using System.Text.Json;

namespace FenwaDrift.Game.Config;

/// <summary>One entry of a list read by <see cref="ListDocument"/>: its record, or why there is none.</summary>
/// <param name="Record">The entry; null when it was null in the text or cannot be read.</param>
/// <param name="Problem">Why the entry cannot be read; null for one that reads or was null in the text.</param>
public readonly record struct ListEntry<T>(T? Record, string? Problem)
    where T : class
{
    public bool IsMissing => Record is null && Problem is null;
}

/// <summary>
/// Reads the list of a document entry by entry, so that an entry that cannot be read costs only itself. The rest of
/// the document is read as <see cref="RecordJson"/> reads it.
/// </summary>
public static class ListDocument
{
    /// <returns>The entries in order: none for a missing or null list, null when the text is no object or its list no array.</returns>
    /// <param name="text">The document.</param>
    /// <param name="listKey">The key of the list in the document.</param>
    public static List<ListEntry<T>>? ReadEntries<T>(string text, string listKey)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            // The serializer takes the last of repeated keys.
            var list = document.RootElement.EnumerateObject().LastOrDefault(property => property.Name == listKey).Value;
            if (list.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
                return [];
            if (list.ValueKind != JsonValueKind.Array)
                return null;
            return [.. list.EnumerateArray().Select(entry => ReadEntry<T>(entry.GetRawText()))];
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Reads one entry of a list from its own text.</summary>
    public static ListEntry<T> ReadEntry<T>(string text)
        where T : class
    {
        if (text.Trim() == "null")
            return new(null, null);
        try
        {
            return new(RecordJson.Read<T>(text), null);
        }
        catch (JsonException exception)
        {
            return new(null, JsonErrors.Describe(exception));
        }
    }
}
