using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorin.Platform.Logging;

/// <summary>
/// Brings a stored catalogue of an older layout to the current one: long keys become the short ones, and a single
/// category list becomes the only type "Realistic". Only property names and the root's shape change; values stay as
/// they were, so a model called "Monkeys" keeps its name.
/// </summary>
public static class CatalogueMigration
{
    public const string LongKeyMarker = "mandatoryAppVersion";
    public const string ItemsMarker = "{\"items\":";
    public const string ConvertingMessage = "Converting to 3.0";

    /// <summary>The replacements, in the order they apply to each key.</summary>
    private static readonly (string Long, string Short)[] KeyReplacements =
    [
        ("category", "c"), ("filters", "f"), ("models", "m"), ("label", "l"), ("keys", "k"), ("Items", "items"),
        ("mandatoryAppVersion", "mAV"), ("filterKeys", "fK"), ("modelName", "n"), ("modelWindowShortName", "aN"),
        ("modelSkinName", "sN"), ("productId", "id"), ("isUnlocked", "iU"), ("isFree", "iF"), ("modelWasUpdated", "mU"),
        ("coinPrice", "cP"), ("modelUpdateTime", "mUT"), ("localModelUpdateTime", "lMUT"), ("iconsUpdateTime", "iUT"),
        ("localIconsUpdateTime", "lIUT"), ("commonAssetBundles", "cAB"), ("lastUpdateTime", "lUT"),
        ("localLastUpdateTime", "lLUT"),
    ];

    private static readonly JsonSerializerOptions WriteOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The text in the current layout; null when an older layout's text is not JSON.</summary>
    public static string? Upgrade(string text, Logger log)
    {
        var upgraded = text.Contains(LongKeyMarker, StringComparison.Ordinal) ? MigrateLongKeyCatalogue(text) : text;
        return upgraded != null && upgraded.Contains(ItemsMarker, StringComparison.Ordinal)
            ? ConvertItemsCatalogueToTypes(upgraded, log)
            : upgraded;
    }

    /// <summary>Renames every property name by the replacements; null when the text is not JSON.</summary>
    public static string? MigrateLongKeyCatalogue(string text) =>
        Parse(text) is { } root ? RenameKeys(root).ToJsonString(WriteOptions) : null;

    /// <summary>Puts the root's category list "items" into a single type "Realistic"; null when the text is not JSON.</summary>
    public static string? ConvertItemsCatalogueToTypes(string text, Logger log)
    {
        log.Error(ConvertingMessage);
        if (Parse(text) is not JsonObject root)
        {
            return null;
        }

        var converted = new JsonObject();
        foreach (var (name, value) in root.ToList())
        {
            root.Remove(name);
            converted[name == "items" ? "types" : name] = name == "items"
                ? new JsonArray(new JsonObject { ["t"] = "Realistic", ["aLO"] = 0.0, ["iLO"] = 0.0, ["c"] = value })
                : value;
        }

        return converted.ToJsonString(WriteOptions);
    }

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonNode RenameKeys(JsonNode node)
    {
        switch (node)
        {
            case JsonObject record:
                var renamed = new JsonObject();
                foreach (var (name, value) in record.ToList())
                {
                    record.Remove(name);
                    renamed[ShortKey(name)] = value is null ? null : RenameKeys(value);
                }

                return renamed;
            case JsonArray list:
                var items = list.ToList();
                list.Clear();
                return new JsonArray(items.Select(static item => item is null ? null : RenameKeys(item)).ToArray());
            default:
                return node;
        }
    }

    private static string ShortKey(string name)
    {
        foreach (var (longKey, shortKey) in KeyReplacements)
        {
            name = name.Replace(longKey, shortKey, StringComparison.Ordinal);
        }

        return name;
    }
}
