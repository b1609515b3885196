/*
 * Unpacks a zip archive into memory, reads its manifest and then builds each listed asset. Resolve
 * does the building depth first: a material, controller, record or template that refers to another
 * asset of the bundle has that asset built on the way, and finished ones are shared through a
 * dictionary. References into other bundles go through findBundle, so those bundles must be loaded
 * beforehand. One reader serves one bundle, and the first problem throws and abandons the whole
 * bundle. ReadManifestOnly stops once the manifest is checked.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text.Json;
using Quorin.Platform.Animation;
using Quorin.Platform.Audio;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Bundles;

/// <summary>Turns the bytes of one bundle into its assets, checking every name, size and reference on the way.</summary>
internal sealed class BundleReader
{
    /// <summary>
    /// 536,870,912 bytes, applied to a single entry and to the sum of the entries.
    /// </summary>
    public const long MaxUnpackedBytes = 512L * 1024 * 1024;
    /// <summary>
    /// Directory entries count towards this limit too, as it is compared before they are skipped.
    /// </summary>
    public const int MaxEntries = 10_000;
    /// <summary>
    /// Deeper JSON raises JsonException. A child level in a template takes two JSON levels, the
    /// array and the object in it, so this limit bounds template nesting together with the depth
    /// check in ReadNode; raising one alone may have no effect.
    /// </summary>
    private static readonly JsonDocumentOptions JsonOptions = new() { MaxDepth = 64 };

    private readonly Dictionary<string, byte[]> files;
    private readonly BundleManifest manifest;
    private readonly BundleTypes types;
    private readonly Func<string, AssetBundle?> findBundle;
    /// <summary>
    /// Finished assets by name. An asset referred to from several places is one shared instance,
    /// and the dictionary is handed to the AssetBundle at the end.
    /// </summary>
    private readonly Dictionary<string, object> assets = [];
    /// <summary>
    /// Names of the assets being built right now, from the outermost to the innermost call of
    /// Resolve; meeting one of them again means a cycle.
    /// </summary>
    private readonly HashSet<string> resolving = [];

    private BundleReader(Dictionary<string, byte[]> files, BundleManifest manifest, BundleTypes types, Func<string, AssetBundle?> findBundle)
    {
        this.files = files;
        this.manifest = manifest;
        this.types = types;
        this.findBundle = findBundle;
    }

    public static AssetBundle Read(byte[] bytes, BundleTypes types, Func<string, AssetBundle?> findBundle, AssetBundles? owner)
    {
        var files = Unpack(bytes);
        if (!files.TryGetValue(BundleManifest.FileName, out var manifestBytes))
        {
            throw new BundleFormatException("No manifest.");
        }

        var reader = new BundleReader(files, ReadManifest(manifestBytes, files), types, findBundle);
        // Manifest order does not matter: an entry already built as a reference of an earlier one
        // is returned from the dictionary.
        foreach (var entry in reader.manifest.Assets)
        {
            reader.Resolve(entry.Name);
        }

        return new AssetBundle(reader.manifest, reader.assets, owner);
    }

    public static BundleManifest ReadManifestOnly(byte[] bytes)
    {
        var files = Unpack(bytes);
        return files.TryGetValue(BundleManifest.FileName, out var manifestBytes) ? ReadManifest(manifestBytes, files) : throw new BundleFormatException("No manifest.");
    }

    /// <summary>
    /// Reads the files of the archive into memory, keyed by their full path. Names compare
    /// ordinally, so "a.png" and "A.png" are two files.
    /// </summary>
    private static Dictionary<string, byte[]> Unpack(byte[] bytes)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read);
        if (zip.Entries.Count > MaxEntries)
        {
            throw new BundleFormatException($"{zip.Entries.Count} entries is too many.");
        }

        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        long total = 0;
        foreach (var entry in zip.Entries)
        {
            // Directory entries are checked as well, since this comes before they are skipped.
            if (!EntryNames.IsSafe(entry.FullName))
            {
                throw new BundleFormatException($"Entry name '{entry.FullName}' would leave the bundle.");
            }

            if (entry.FullName.EndsWith('/'))
            {
                continue;
            }

            // The declared length is checked before the buffer is allocated. The single entry is
            // compared as well as the sum, because a huge length could wrap the sum to a negative
            // number that would pass.
            total += entry.Length;
            if (entry.Length > MaxUnpackedBytes || total > MaxUnpackedBytes)
            {
                throw new BundleFormatException("The bundle unpacks to more than the allowed size.");
            }

            using var stream = entry.Open();
            var data = new byte[entry.Length];
            // The data must have exactly the declared length: ReadExactly throws when it is
            // shorter, and a further byte after it means it is longer.
            stream.ReadExactly(data);
            if (stream.ReadByte() != -1 || !files.TryAdd(entry.FullName, data))
            {
                throw new BundleFormatException($"Entry '{entry.FullName}' is damaged or repeated.");
            }
        }

        return files;
    }

    /// <summary>
    /// Returns only strings and enum values, with the dependency list turned into an array at once,
    /// because the document is disposed on return. Dependencies are optional and are not checked
    /// for being loaded; that shows only when a reference needs one.
    /// </summary>
    private static BundleManifest ReadManifest(byte[] bytes, Dictionary<string, byte[]> files)
    {
        using var json = JsonDocument.Parse(bytes, JsonOptions);
        var root = json.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("format", out var format) || format.GetInt32() != BundleManifest.CurrentFormat)
        {
            throw new BundleFormatException("The manifest is not of a known format.");
        }

        var name = root.GetProperty("name").GetString() ?? "";
        if (!EntryNames.IsSafe(name) || name.Contains('/'))
        {
            throw new BundleFormatException($"Bad bundle name '{name}'.");
        }

        var dependencies = root.TryGetProperty("dependencies", out var deps) ? deps.EnumerateArray().Select(static d => d.GetString() ?? "").ToArray() : [];
        var entries = new List<BundleEntry>();
        foreach (var asset in root.GetProperty("assets").EnumerateArray())
        {
            // The kind is matched without regard to case. IsDefined refuses digits such as "99",
            // which TryParse would accept.
            var entry = new BundleEntry(
                asset.GetProperty("name").GetString() ?? "",
                Enum.TryParse<AssetKind>(asset.GetProperty("kind").GetString(), ignoreCase: true, out var kind) && Enum.IsDefined(kind)
                    ? kind
                    : throw new BundleFormatException($"Unknown asset kind {asset.GetProperty("kind")}."),
                asset.GetProperty("path").GetString() ?? "");
            // Asset names must be unique, but two assets may share one file, as only the name is
            // compared.
            if (entry.Name.Length == 0 || !files.ContainsKey(entry.Path) || entries.Any(e => e.Name == entry.Name))
            {
                throw new BundleFormatException($"Asset '{entry.Name}' has no file '{entry.Path}' or is listed twice.");
            }

            entries.Add(entry);
        }

        return new BundleManifest(name, dependencies, entries);
    }

    /// <summary>
    /// The dictionary is asked first, so a finished asset may be referred to any number of times.
    /// When A refers to B and B back to A, neither is finished: the second call for A finds its
    /// name in the resolving set and throws instead of recursing without end.
    /// </summary>
    private object Resolve(string name)
    {
        if (assets.TryGetValue(name, out var done))
        {
            return done;
        }

        var entry = manifest.Assets.FirstOrDefault(a => a.Name == name) ?? throw new BundleFormatException($"No asset '{name}' in '{manifest.Name}'.");
        if (!resolving.Add(name))
        {
            throw new BundleFormatException($"Asset '{name}' refers to itself.");
        }

        var bytes = files[entry.Path];
        object asset = entry.Kind switch
        {
            AssetKind.Model => ModelAsset.FromGlb(name, bytes) ?? throw new BundleFormatException($"Model '{name}' is not a valid glb."),
            AssetKind.Texture => ImageEncoding.Decode(bytes, name) ?? throw new BundleFormatException($"Texture '{name}' is not an image."),
            AssetKind.Audio => AudioClip.Decode(name, bytes) ?? throw new BundleFormatException($"Audio '{name}' is not WAV or OGG."),
            AssetKind.Material => WithJson(bytes, json => MaterialCodec.Read(name, json, Reference)),
            AssetKind.Controller => WithJson(bytes, json => ControllerCodec.Read(json, types, Reference)),
            AssetKind.Data => WithJson(bytes, ReadRecord),
            AssetKind.Object => WithJson(bytes, ReadTemplate),
            _ => throw new BundleFormatException($"Unknown kind of '{name}'."),
        };
        // Skipped when building throws; the leftover name does no harm, because the exception ends
        // the load and the reader is dropped.
        resolving.Remove(name);
        assets[name] = asset;
        return asset;
    }

    /// <summary>
    /// The document is disposed when the callback returns, so the callback must finish with its
    /// elements or clone those it keeps.
    /// </summary>
    private static T WithJson<T>(byte[] bytes, Func<JsonElement, T> read)
    {
        using var json = JsonDocument.Parse(bytes, JsonOptions);
        return read(json.RootElement);
    }

    /// <summary>
    /// Gives the asset a reference points to and guarantees that it fits the wanted type; a
    /// subclass fits too. A reference that names this bundle itself is treated like one without a
    /// bundle, since this bundle is not in the loaded list yet.
    /// </summary>
    private object Reference(BundleRef reference, Type type)
    {
        if (reference.Asset == null)
        {
            throw new BundleFormatException("An object path is only meaningful inside a template.");
        }

        object? asset;
        if (reference.Bundle == null || reference.Bundle == manifest.Name)
        {
            asset = Resolve(reference.Asset);
        }
        else
        {
            var other = findBundle(reference.Bundle);
            if (other == null || !other.Contains(reference.Asset))
            {
                throw new BundleFormatException($"'{reference.Bundle}/{reference.Asset}' is not loaded.");
            }

            asset = other.LoadAsset<object>(reference.Asset);
        }

        return type.IsInstanceOfType(asset) ? asset! : throw new BundleFormatException($"'{reference.Asset}' is not a {type.Name}.");
    }

    private object ReadRecord(JsonElement json)
    {
        var typeName = json.GetProperty("type").GetString() ?? "";
        var type = types.Record(typeName) ?? throw new BundleFormatException($"Record type '{typeName}' is not a registered class.");
        // Registration demands a class with a parameterless constructor, so the instance can be
        // created here without arguments.
        var record = Activator.CreateInstance(type)!;
        if (json.TryGetProperty("fields", out var fields))
        {
            BundleJson.Fill(record, fields, Reference);
        }

        return record;
    }

    /// <summary>
    /// Works in two passes: the whole tree is created first, and only then are component fields
    /// filled. A component on the root may thus refer to "Body/Head", which does not exist yet when
    /// that component is added.
    /// </summary>
    private SceneObject ReadTemplate(JsonElement json)
    {
        var pending = new List<(Component Component, JsonElement Fields)>();
        var root = ReadNode(json, null, pending, 0);
        object InTree(BundleRef reference, Type type)
        {
            if (reference.ObjectPath is not { } path)
            {
                return Reference(reference, type);
            }

            var node = path.Length == 0 ? root : root.Find(path) ?? throw new BundleFormatException($"No object '{path}' in template '{root.Name}'.");
            // The wanted member type decides what the path yields: the object itself, its
            // transform, or its first component of that type.
            object? target = type == typeof(SceneObject) ? node
                : type == typeof(Scenes.Transform) ? node.Transform
                : node.Components.FirstOrDefault(type.IsInstanceOfType);
            return target ?? throw new BundleFormatException($"'{path}' has no {type.Name}.");
        }

        // Must run before this method returns, because the stored elements belong to the document
        // that WithJson disposes.
        foreach (var (component, fields) in pending)
        {
            BundleJson.Fill(component, fields, InTree);
        }

        return root;
    }

    /// <summary>
    /// Creates one object and, by recursion, its children. Component fields are only collected in
    /// pending, for ReadTemplate to fill. The returned node is used only for the root.
    /// </summary>
    private SceneObject ReadNode(JsonElement json, SceneObject? parent, List<(Component, JsonElement)> pending, int depth)
    {
        if (depth > 32)
        {
            throw new BundleFormatException("Template nesting is too deep.");
        }

        var name = json.GetProperty("name").GetString() ?? "";
        var node = parent == null ? SceneObject.CreateTemplate(name) : parent.CreateChild(name);
        var layer = json.TryGetProperty("layer", out var l) ? l.GetInt32() : 0;
        // A layer outside the range is refused, not clamped: 31 passes, 32 and -1 throw.
        node.Layer = layer is >= 0 and <= 31 ? layer : throw new BundleFormatException($"Layer {layer} of '{name}' is outside 0..31.");
        node.Transform.LocalPosition = Vector(json, "position", Vector3.Zero);
        node.Transform.LocalEulerAngles = Vector(json, "euler", Vector3.Zero);
        node.Transform.LocalScale = Vector(json, "scale", Vector3.One);
        if (json.TryGetProperty("components", out var components))
        {
            foreach (var record in components.EnumerateArray())
            {
                var typeName = record.GetProperty("type").GetString() ?? "";
                var type = types.Component(typeName) ?? throw new BundleFormatException($"Component '{typeName}' is not a registered class.");
                var component = node.AddComponent(type);
                if (record.TryGetProperty("fields", out var fields))
                {
                    pending.Add((component, fields));
                }
            }
        }

        if (json.TryGetProperty("children", out var children))
        {
            foreach (var child in children.EnumerateArray())
            {
                ReadNode(child, node, pending, depth + 1);
            }
        }

        // Only an explicit false acts here, after components and children have been added; without
        // the property the object keeps the state it was created with.
        if (json.TryGetProperty("active", out var active) && !active.GetBoolean())
        {
            node.SetActive(false);
        }

        return node;
    }

    /// <summary>
    /// The fallback serves an absent property; one that is present must hold exactly three numbers
    /// or null, which reads as zero.
    /// </summary>
    private static Vector3 Vector(JsonElement json, string name, Vector3 fallback) =>
        json.TryGetProperty(name, out var value) ? (Vector3)BundleJson.Read(value, typeof(Vector3), static (_, _) => null)! : fallback;
}
