using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>
/// Hides secrets in request and reply texts before they are logged: the values of password, token and
/// confirmation-code keys (any case, at any depth, also inside string values that are JSON themselves), and the
/// signature part of signed addresses.
/// </summary>
public static class LogMask
{
    public const string Mask = "***";

    private static readonly JsonSerializerOptions WriteOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The text with its secrets masked; a text that is not JSON is given back as it is.</summary>
    public static string MaskSecrets(string text) => TryParse(text) is { } node ? MaskNode(node).ToJsonString(WriteOptions) : text;

    private static bool IsSecretKey(string key) =>
        key.Contains("password", StringComparison.OrdinalIgnoreCase) ||
        key.Contains("token", StringComparison.OrdinalIgnoreCase) ||
        key.Contains("confirmationCode", StringComparison.OrdinalIgnoreCase) ||
        key.Equals("code", StringComparison.OrdinalIgnoreCase);

    private static bool IsSignedAddressKey(string key) => key.Contains("signedurl", StringComparison.OrdinalIgnoreCase);

    private static JsonNode MaskNode(JsonNode node)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var key in obj.Select(p => p.Key).ToArray())
                {
                    obj[key] = MaskProperty(key, obj[key]);
                }

                return obj;
            case JsonArray array:
                for (var i = 0; i < array.Count; i++)
                {
                    array[i] = array[i] is { } item ? MaskNode(item.DeepClone()) : null;
                }

                return array;
            case JsonValue value when value.TryGetValue<string>(out var text) && TryParse(text) is { } inner:
                return JsonValue.Create(MaskNode(inner).ToJsonString(WriteOptions));
            default:
                return node;
        }
    }

    private static JsonNode? MaskProperty(string key, JsonNode? value)
    {
        if (value == null)
        {
            return null;
        }

        if (IsSecretKey(key))
        {
            return JsonValue.Create(Mask);
        }

        if (IsSignedAddressKey(key) && value is JsonValue v && v.TryGetValue<string>(out var address))
        {
            return JsonValue.Create(WithoutQuery(address));
        }

        return MaskNode(value.DeepClone());
    }

    private static string WithoutQuery(string address)
    {
        var query = address.IndexOf('?');
        return query < 0 ? address : address[..(query + 1)] + Mask;
    }

    private static JsonNode? TryParse(string text)
    {
        var trimmed = text.AsSpan().Trim();
        if (trimmed.Length < 2 || (trimmed[0] != '{' && trimmed[0] != '['))
        {
            return null;
        }

        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
