using System.Text.Json;
using System.Text.Json.Serialization;

namespace Haversack.Engine.Assets;

/// <summary>Lets a table hold content by its key, which is also its text form. A dangling key fails the load.</summary>
internal abstract class ContentKeyConverter<T>(Func<string, T> get) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        try
        {
            return get(reader.GetString() ?? "");
        }
        catch (ContentException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"{value}");
}
