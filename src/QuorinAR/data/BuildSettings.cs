using System.Text.Json;
using System.Text.Json.Nodes;
using Quorin.Platform.Json;

/// <summary>
/// The settings of a build, read once at start: the cipher settings and the configuration asset. The shipped
/// file holds development defaults; a "QuorinAR.settings.local.json" beside it (never committed) overrides them
/// key by key.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "QuorinAR.settings.json";
    public const string LocalFileName = "QuorinAR.settings.local.json";

    public EncryptionSettings encryption = new();
    public ARModelCategoryListSO configuration = new();
    public AccountSettings account = new();

    /// <summary>Reads the settings from the app's folder.</summary>
    public static BuildSettings LoadShipped() => Load(AppContext.BaseDirectory);

    /// <summary>Reads the settings in <paramref name="folder"/>. A missing or broken shipped file is a broken build.</summary>
    public static BuildSettings Load(string folder)
    {
        var merged = ReadObject(Path.Combine(folder, FileName))
            ?? throw new FileNotFoundException($"The build has no {FileName}.", Path.Combine(folder, FileName));
        var local = ReadObject(Path.Combine(folder, LocalFileName));
        if (local != null)
        {
            Overlay(merged, local);
        }

        return merged.Deserialize<BuildSettings>(RecordJson.Options)
            ?? throw new InvalidDataException($"{FileName} does not hold settings.");
    }

    private static JsonObject? ReadObject(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        return JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }) as JsonObject
            ?? throw new InvalidDataException($"{Path.GetFileName(path)} must hold a JSON object.");
    }

    private static void Overlay(JsonObject target, JsonObject overrides)
    {
        foreach (var (key, value) in overrides)
        {
            if (value is JsonObject section && target[key] is JsonObject existing)
            {
                Overlay(existing, section);
            }
            else
            {
                target[key] = value?.DeepClone();
            }
        }
    }
}
