using System.Text.Json;
using Quorin.Platform.Storage;

namespace Quorin.Platform.Cloud;

/// <summary>Analytics on the desktop: each event appended as one JSON line to a file in the data folder, stamped by the app clock.</summary>
public sealed class FileAnalytics(DataFolder folder, TimeProvider clock) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly Lock writing = new();

    public string FilePath { get; } = Path.Combine(folder.Path, FileName);

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var line = JsonSerializer.Serialize(new { sentAt = clock.GetUtcNow(), name, parameters });
        lock (writing)
        {
            File.AppendAllText(FilePath, line + "\n");
        }
    }
}
