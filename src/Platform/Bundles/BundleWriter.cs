/*
 * Collects assets and dependencies in memory and packs them into a zip archive that BundleReader
 * can read. AddObject and AddRecord build JSON and pass through AddJson to AddFile, which only
 * notes the bytes and their path. ToBytes then writes the manifest and the files in the order they
 * were added, and may be called again after further additions.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorin.Platform.Bundles;

/// <summary>Builds the bytes of a bundle from named assets. The same input gives the same bytes.</summary>
public sealed class BundleWriter
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    /// <summary>
    /// Without a fixed time each entry would carry the moment of writing, and two runs would
    /// differ.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private readonly List<(BundleEntry Entry, byte[] Bytes)> assets = [];
    private readonly List<string> dependencies = [];

    public BundleWriter(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public void AddDependency(string bundle)
    {
        if (!dependencies.Contains(bundle))
        {
            dependencies.Add(bundle);
        }
    }

    /// <summary>
    /// The path comes from kind, name and extension, the latter without a dot: a Texture "wall"
    /// with "png" is stored as "textures/wall.png". Names must be unique in the bundle, as the
    /// reader refuses a repeated one. The array is not copied, so it must stay unchanged until
    /// ToBytes.
    /// </summary>
    public void AddFile(string name, AssetKind kind, byte[] bytes, string extension)
    {
        var folder = kind.ToString().ToLowerInvariant() + "s";
        assets.Add((new BundleEntry(name, kind, $"{folder}/{name}.{extension}"), bytes));
    }

    public void AddJson(string name, AssetKind kind, JsonNode json) =>
        AddFile(name, kind, JsonSerializer.SerializeToUtf8Bytes(json, Indented), "json");

    public void AddObject(string name, BundleObject template) => AddJson(name, AssetKind.Object, template.ToJson());

    /// <summary>A data record of a registered type with its field values.</summary>
    public void AddRecord(string name, string type, Dictionary<string, object?> fields) =>
        AddJson(name, AssetKind.Data, new JsonObject { ["type"] = type, ["fields"] = BundleJson.ToNode(fields) });

    public byte[] ToBytes()
    {
        var manifest = new JsonObject
        {
            ["format"] = BundleManifest.CurrentFormat,
            ["name"] = Name,
            ["dependencies"] = new JsonArray(dependencies.Select(static d => (JsonNode?)JsonValue.Create(d)).ToArray()),
            ["assets"] = new JsonArray(assets.Select(a => (JsonNode?)new JsonObject
            {
                ["name"] = a.Entry.Name,
                ["kind"] = a.Entry.Kind.ToString(),
                ["path"] = a.Entry.Path,
            }).ToArray()),
        };
        using var stream = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the stream
        // is copied; leaveOpen keeps the stream usable afterwards.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, BundleManifest.FileName, JsonSerializer.SerializeToUtf8Bytes(manifest, Indented));
            foreach (var (entry, bytes) in assets)
            {
                Write(zip, entry.Path, bytes);
            }
        }

        return stream.ToArray();
    }

    private static void Write(ZipArchive zip, string path, byte[] bytes)
    {
        var entry = zip.CreateEntry(path, CompressionLevel.Optimal);
        // Must be set before the entry is opened, since a zip in create mode refuses the change
        // later.
        entry.LastWriteTime = FixedTime;
        using var output = entry.Open();
        output.Write(bytes);
    }
}
