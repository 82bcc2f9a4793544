using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Haversack.Game.Core;

/// <summary>
/// The strict JSON of tables: public, writable fields; enumerations by name; colours as "#RRGGBB"; vectors as [x, y];
/// big numbers as plain numbers. An unknown or repeated field, a missing <c>required</c> one and a null are errors.
/// </summary>
public static class TableJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepData, Json.RefuseNullItems } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new WrittenAs<QXNumber, double>(value => new(value), Written),
            new WrittenAs<Vector2, float[]>(ToVector, vector => [vector.X, vector.Y]),
        },
    };

    /// <exception cref="ContentException">The text is not such a table.</exception>
    public static object Read(Type type, string text, string file)
    {
        try
        {
            return JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException("The table is null.");
        }
        catch (JsonException fault)
        {
            var reason = fault.Message.Split(" Path: ")[0];
            throw new ContentException($"{file}:{fault.LineNumber + 1} at {fault.Path}: {reason}", fault);
        }
    }

    public static T Read<T>(string text, string file) => (T)Read(typeof(T), text, file);

    /// <summary>For the tools that make tables.</summary>
    public static string Write<T>(T table) => JsonSerializer.Serialize(table, Options) + "\n";

    internal static bool IsData(FieldInfo field) =>
        field is { IsStatic: false, IsInitOnly: false } && !field.IsDefined(typeof(JsonIgnoreAttribute));

    private static void KeepData(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field || !IsData(field))
                type.Properties.Remove(member);
        }
    }

    // Widened as it is, the float would write 3.4 as 3.4000000953674316.
    private static double Written(QXNumber number) =>
        double.Parse(number.ToFloat().ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static Vector2 ToVector(float[] parts) =>
        parts is [var x, var y] ? new(x, y) : throw new FormatException("A vector is written [x, y].");

    private sealed class WrittenAs<T, TWritten>(Func<TWritten, T> read, Func<T, TWritten> write) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return read(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException());
            }
            catch (Exception fault) when (fault is FormatException or JsonException)
            {
                // A new exception is given the place in the file, not the place within this one value.
                throw new JsonException($"This is not a {type.Name}.", fault);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
