using System.Text.Json;
using System.Text.Json.Serialization;

namespace FenwaDrift.Engine;

/// <summary>Lets a record hold shipped art, written as its name. Declare such a field nullable.</summary>
internal sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is { Length: > 0 } name ? Sprite.Load(name) : null;

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
