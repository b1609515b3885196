using System.Text.Json;
using Quorin.Platform.Storage;

namespace Quorin.Seed.Seeding;

/// <summary>The fingerprint of every object the seed wrote, kept beside the objects outside the served prefixes.</summary>
public sealed class SeedManifest
{
    public const string FileName = "seed-manifest.json";

    private readonly string path;

    private SeedManifest(string path, Dictionary<string, string> fingerprints)
    {
        this.path = path;
        Fingerprints = fingerprints;
    }

    public Dictionary<string, string> Fingerprints { get; }

    /// <summary>The manifest of the folder; empty when there is none or it cannot be read, so that everything is made again.</summary>
    public static SeedManifest Open(string storageFolder)
    {
        var path = Path.Combine(storageFolder, FileName);
        Dictionary<string, string>? stored = null;
        if (File.Exists(path))
        {
            try
            {
                stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
            }
            catch (JsonException)
            {
                AtomicFile.MoveAside(path, "unreadable");
            }
        }

        return new SeedManifest(path, new Dictionary<string, string>(stored ?? [], StringComparer.Ordinal));
    }

    public void Save() =>
        AtomicFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, string>(Fingerprints, StringComparer.Ordinal)));
}
