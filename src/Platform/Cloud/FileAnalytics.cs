using System.Text.Json;
using Quorin.Platform.Storage;

namespace Quorin.Platform.Cloud;

/// <summary>Analytics on the desktop: each event appended as one JSON line to a file in the data folder.</summary>
public sealed class FileAnalytics(DataFolder folder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    public string FilePath { get; } = Path.Combine(folder.Path, FileName);

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var line = JsonSerializer.Serialize(new { sentAt = DateTimeOffset.UtcNow, name, parameters });
        File.AppendAllText(FilePath, line + "\n");
    }
}
