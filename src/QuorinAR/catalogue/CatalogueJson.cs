using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Quorin.Platform.Json;

/// <summary>
/// The JSON form of the catalogue, description and update-time records: every public field by its key, in
/// declaration order, no indentation, text unescaped. Writing gives "" for a null text and [] for a null list.
/// Reading leaves a missing key at the field's start value, reads a null text as "" and a null list as empty,
/// and skips keys the record does not have.
/// </summary>
public static class CatalogueJson
{
    private static readonly JsonSerializerOptions Options = CreateOptions();

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>The record in the text; null when the text is not JSON or does not fit the record.</summary>
    public static T? Read<T>(string json) where T : class => RecordJson.Deserialize<T>(json, Options);

    /// <summary>The plain records' form, with null texts and lists given as empty in both directions.</summary>
    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions(RecordJson.Options)
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullsAsEmpty } },
        };
        options.MakeReadOnly();
        return options;
    }

    private static void NullsAsEmpty(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            var empty = EmptyValue(property.PropertyType);
            if (empty == null || property.Get is not { } get || property.Set is not { } set)
            {
                continue;
            }

            property.Get = record => get(record) ?? empty();
            property.Set = (record, value) => set(record, value ?? empty());
        }
    }

    private static Func<object>? EmptyValue(Type type)
    {
        if (type == typeof(string))
        {
            return static () => "";
        }

        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            return () => Array.CreateInstance(element, 0);
        }

        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? () => (IList)Activator.CreateInstance(type)!
            : null;
    }
}
