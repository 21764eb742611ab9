using System.Text.Json;

namespace FenwaDrift.Engine;

/// <summary>What is wrong with a JSON text, for a person.</summary>
public static class JsonErrors
{
    /// <summary>The first sentence of the error, then the line (from 1) and the place.</summary>
    public static string Describe(JsonException exception)
    {
        var sentence = exception.Message.Split(" Path: ")[0].TrimEnd('.');
        return exception.LineNumber is { } line ? $"{sentence} (line {line + 1}, {exception.Path})" : sentence;
    }
}
