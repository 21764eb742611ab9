using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace FenwaDrift.Engine;

/// <summary>The one serializer of stored records, server messages and configuration documents.</summary>
/// <remarks>
/// A record is its public fields in declaration order, those of a base record first; enumerations are numbers.
/// Reading runs no constructor and ignores unknown keys. A missing number or flag reads as zero. A missing or null
/// text, list or record reads as an empty one, and stays null only in a field that is declared nullable.
/// </remarks>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Converters = { new SpriteJsonConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DescribeRecord } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not a record of this shape.</exception>
    public static T Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The text holds no record.");
        }
        catch (ArgumentException exception)
        {
            throw new JsonException("The text is not valid Unicode.", exception);
        }
    }

    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = string.IsNullOrWhiteSpace(json) ? null : Read<T>(json);
        }
        catch (JsonException)
        {
            record = null;
        }
        return record is not null;
    }

    /// <summary>
    /// Reads a JSON object a field at a time, so that one that cannot be read costs only itself: it takes its value in
    /// <paramref name="defaults"/>, or the value it would have if it were missing where that holds none. Records and
    /// lists within are read the same way, and a list leaves out an item that cannot be read. With defaults given, a
    /// record within for which they hold none, such as a list item, takes its values from a new one instead.
    /// </summary>
    /// <param name="unread">Filled with where each field or item that was not read lies, as in <c>Data.List[2].Count</c>.</param>
    /// <param name="defaults">A new record, whose values stand in for those that cannot be read.</param>
    /// <returns>Null when the text is no JSON object.</returns>
    public static T? ReadFieldByField<T>(string json, List<string> unread, T? defaults = null)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? (T?)
                    ReadPart(
                        document.RootElement,
                        typeof(T),
                        "",
                        unread,
                        () => defaults,
                        takesNew: defaults is not null
                    ).Value
                : null;
        }
        // Text that is not valid Unicode is refused as an argument.
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static (bool IsRead, object? Value) ReadPart(
        JsonElement json,
        Type type,
        string path,
        List<string> unread,
        Func<object?> defaults,
        bool takesNew
    )
    {
        var info = Compact.GetTypeInfo(type);
        if (
            info is { Kind: JsonTypeInfoKind.Object, CreateObject: { } create }
            && json.ValueKind == JsonValueKind.Object
        )
        {
            // Made only once a field needs it, for a record's constructor may cost or draw at random.
            var given = new Lazy<object?>(() => defaults() ?? (takesNew ? New(type) : null));
            var record = create();
            var fields = info.Properties.ToDictionary(field => field.Name);
            foreach (var entry in json.EnumerateObject())
            {
                if (!fields.TryGetValue(entry.Name, out var field))
                    continue;
                var (isRead, value) = ReadPart(
                    entry.Value,
                    field.PropertyType,
                    $"{path}.{entry.Name}",
                    unread,
                    () => given.Value is { } fallback ? field.Get!(fallback) : null,
                    takesNew
                );
                if (isRead)
                    field.Set!(record, value);
                else if (given.Value is { } fallback)
                    field.Set!(record, field.Get!(fallback));
            }
            info.OnDeserialized?.Invoke(record);
            return (true, record);
        }
        if (
            type.IsGenericType
            && type.GetGenericTypeDefinition() == typeof(List<>)
            && json.ValueKind == JsonValueKind.Array
        )
        {
            var list = (IList)Activator.CreateInstance(type)!;
            var index = 0;
            foreach (var item in json.EnumerateArray())
            {
                var (isRead, value) = ReadPart(
                    item,
                    type.GenericTypeArguments[0],
                    $"{path}[{index++}]",
                    unread,
                    () => null,
                    takesNew
                );
                if (isRead)
                    list.Add(value);
            }
            return (true, list);
        }
        try
        {
            return (true, json.Deserialize(type, Compact));
        }
        // A broken escape in a text is refused as an invalid operation.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            unread.Add(path.TrimStart('.'));
            return (false, null);
        }
    }

    /// <summary>A new record made by its constructor, with the defaults of its parameters; null when none can be.</summary>
    private static object? New(Type type)
    {
        if (
            type.IsAbstract
            || type.GetConstructors().MinBy(constructor => constructor.GetParameters().Length) is not { } constructor
        )
            return null;
        var arguments = constructor
            .GetParameters()
            .Select(parameter =>
                parameter.HasDefaultValue ? parameter.DefaultValue
                : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType)
                : null
            )
            .ToArray();
        try
        {
            return constructor.Invoke(arguments);
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    private static void DescribeRecord(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        var properties = info
            .Properties.Where(property => property.AttributeProvider is FieldInfo)
            .OrderBy(property => Depth(((FieldInfo)property.AttributeProvider!).DeclaringType))
            .ToArray();
        info.Properties.Clear();
        foreach (var property in properties)
            info.Properties.Add(property);

        if (info.Type.IsAbstract)
            return;
        var required = properties
            .Where(property => !property.PropertyType.IsValueType && !property.IsGetNullable)
            .Select(property => (FieldInfo)property.AttributeProvider!)
            .ToArray();
        info.CreateObject = () => RuntimeHelpers.GetUninitializedObject(info.Type);
        info.OnDeserialized = record =>
        {
            foreach (var field in required)
                field.SetValue(record, Filled(field.GetValue(record), field.FieldType));
        };
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private static object Filled(object? value, Type type)
    {
        if (value is null)
        {
            var blank = type.IsAssignableTo(typeof(IList)) ? "[]" : "{}";
            return type == typeof(string) ? "" : JsonSerializer.Deserialize(blank, type, Compact)!;
        }
        if (value is IList list && (type.GetElementType() ?? type.GenericTypeArguments[0]) is { IsClass: true } item)
        {
            for (var i = 0; i < list.Count; i++)
                list[i] ??= Filled(null, item);
        }
        return value;
    }
}
