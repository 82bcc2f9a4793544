using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Haversack.Engine.Storage;

/// <summary>
/// JSON for saved records: public fields in declaration order, enumerations as integers, whatever the culture.
/// Other members take part only with <see cref="JsonIncludeAttribute"/>. On reading, an unknown field is skipped and
/// a missing one keeps its initial value, so that records can change between versions.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields, RefuseNullItems } },
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write<T>(T record, bool pretty = false) =>
        JsonSerializer.Serialize(record, pretty ? Pretty : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException($"null is not a {typeof(T).Name}.");

    public static bool TryRead<T>(string text, [MaybeNullWhen(false)] out T record)
    {
        try
        {
            record = Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    private static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo { IsInitOnly: true } readOnly && member.Get is not null)
                member.Set = readOnly.SetValue;
            else if (
                member.AttributeProvider is PropertyInfo property
                && !property.IsDefined(typeof(JsonIncludeAttribute))
            )
                type.Properties.Remove(member);
        }
    }

    /// <summary>
    /// A modifier that makes a list with a null in it fail to read. Otherwise a null row passes the reading and
    /// crashes far away, on every launch.
    /// </summary>
    public static void RefuseNullItems(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Enumerable, Type.IsArray: false, ElementType.IsValueType: false })
            return;
        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException($"A list of {type.ElementType.Name} holds null.");
        };
    }
}
