using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Storage;

/// <summary>
/// Small persistent values (int, float, string) by key. Changes are kept in memory and written atomically by
/// <see cref="Save"/>; a damaged file is moved aside and the app starts with no preferences.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, JsonValue> values = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly Logger log;

    public Preferences(DataFolder folder, Logger log)
    {
        path = Path.Combine(folder.Path, FileName);
        this.log = log;
        Load();
    }

    public bool IsDirty { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        IsDirty = true;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.TryGetValue<int>(out var result) ? result : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var value) && value.TryGetValue<double>(out var result) ? (float)result : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value.TryGetValue<string>(out var result) ? result : defaultValue;

    public void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public void SetFloat(string key, float value) => Set(key, JsonValue.Create((double)value));

    public void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    public void Save()
    {
        var document = new JsonObject();
        foreach (var (key, value) in values.OrderBy(v => v.Key, StringComparer.Ordinal))
        {
            document[key] = value.DeepClone();
        }

        AtomicFile.WriteAllText(path, document.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        IsDirty = false;
    }

    private void Set(string key, JsonValue value)
    {
        values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var document = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                ?? throw new JsonException("The preferences file does not hold an object.");
            foreach (var (key, node) in document)
            {
                if (node is JsonValue value)
                {
                    values[key] = (JsonValue)value.DeepClone();
                }
            }
        }
        catch (JsonException e)
        {
            values.Clear();
            var aside = AtomicFile.MoveAside(path);
            log.Warning(string.Format(CultureInfo.InvariantCulture, "Preferences file was damaged ({0}); moved it to {1} and started afresh", e.Message, aside));
        }
    }
}
