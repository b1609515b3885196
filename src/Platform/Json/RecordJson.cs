using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorin.Platform.Json;

/// <summary>
/// The JSON form of plain records: public fields by name in declaration order, no indentation, text left
/// unescaped, null texts written as "". Reading fills the keys present and leaves the rest at their defaults.
/// </summary>
public static class RecordJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static string Serialize(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Parses a record; null when the text is not JSON or does not fit the record's field types.</summary>
    public static T? Deserialize<T>(string json) where T : class => Deserialize<T>(json, Options);

    /// <summary>As <see cref="Deserialize{T}(string)"/>, with options built on <see cref="Options"/>.</summary>
    public static T? Deserialize<T>(string json, JsonSerializerOptions options) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>As <see cref="Deserialize{T}(string)"/>, from UTF-8 bytes.</summary>
    public static T? Deserialize<T>(ReadOnlySpan<byte> utf8Json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(utf8Json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        options.Converters.Add(new NullTextAsEmptyConverter());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
