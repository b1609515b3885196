using System.Text.Json;
using Quorin.Platform.Logging;
using Quorin.Platform.Storage;

namespace Quorin.Platform.Cloud;

/// <summary>
/// Remote configuration, fetched from a JSON file (one object of keys and values). Until a fetch completes, and for
/// keys the file does not have, the getters return the defaults the caller gives. A file that is not such an
/// object is moved aside and the defaults stay.
/// </summary>
public sealed class RemoteConfig(string path, Logger log)
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, JsonElement> values = [];

    public string FilePath => path;

    public RemoteConfigOrigin Origin { get; private set; }

    /// <summary>Raised on the caller's thread when a fetch ends, with the origin the values now have.</summary>
    public event Action<RemoteConfigOrigin>? FetchCompleted;

    public async Task FetchConfigsAsync()
    {
        var fetched = await Task.Run(Read);
        if (fetched != null)
        {
            values = fetched;
            Origin = RemoteConfigOrigin.Remote;
        }

        log.Info($"Remote configuration fetched: {values.Count} value(s) from {(Origin == RemoteConfigOrigin.Remote ? path : "the defaults")}");
        FetchCompleted?.Invoke(Origin);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) =>
        values.TryGetValue(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : defaultValue;

    private Dictionary<string, JsonElement>? Read()
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the file holds no object");
            }

            return document.RootElement.EnumerateObject().ToDictionary(static p => p.Name, static p => p.Value.Clone());
        }
        catch (JsonException e)
        {
            log.Error($"The remote configuration could not be read ({e.Message}); it was moved to {AtomicFile.MoveAside(path)}");
            return null;
        }
    }
}
