using System.Text.Json;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Bundles;

/// <summary>
/// Loads bundles from bytes and keeps the list of loaded ones, through which bundles refer into each other.
/// A malformed or hostile bundle gives null and a log line; nothing is written anywhere.
/// </summary>
public sealed class AssetBundles
{
    private readonly List<AssetBundle> loaded = [];
    private readonly Logger log;

    public AssetBundles(BundleTypes types, Logger log, Engine? engine = null)
    {
        Types = types;
        this.log = log;
        Engine = engine;
    }

    public BundleTypes Types { get; }

    public Engine? Engine { get; }

    public IReadOnlyList<AssetBundle> Loaded => loaded;

    public AssetBundle? Find(string name) => loaded.FirstOrDefault(b => b.Name == name);

    /// <summary>Loads a bundle; <paramref name="transform"/> turns stored bytes into the archive (unscrambling) first.</summary>
    public AssetBundle? LoadFromMemory(byte[] bytes, Func<byte[], byte[]>? transform = null)
    {
        var bundle = Read(transform != null ? transform(bytes) : bytes);
        if (bundle != null)
        {
            loaded.Add(bundle);
        }

        return bundle;
    }

    /// <summary>Reads the bundle off the main thread and adds it to the loaded list on the caller's thread.</summary>
    public async Task<AssetBundle?> LoadFromMemoryAsync(byte[] bytes, Func<byte[], byte[]>? transform = null)
    {
        var names = loaded.Select(static b => b.Name).ToHashSet();
        var bundle = await Task.Run(() => Read(transform != null ? transform(bytes) : bytes));
        if (bundle == null)
        {
            return null;
        }

        if (Find(bundle.Name) != null && !names.Contains(bundle.Name))
        {
            log.Error($"Bundle '{bundle.Name}' was loaded meanwhile; this copy is dropped.");
            return null;
        }

        loaded.Add(bundle);
        return bundle;
    }

    public AssetBundle? LoadFromFile(string path, Func<byte[], byte[]>? transform = null)
    {
        if (!File.Exists(path))
        {
            log.Error($"No bundle file at {path}");
            return null;
        }

        return LoadFromMemory(File.ReadAllBytes(path), transform);
    }

    /// <summary>The manifest of a bundle without loading it, to learn which bundles must be loaded first; null and a log line when refused.</summary>
    public BundleManifest? ReadManifest(byte[] bytes)
    {
        try
        {
            return BundleReader.ReadManifestOnly(bytes);
        }
        catch (Exception e) when (e is BundleFormatException or InvalidDataException or JsonException or KeyNotFoundException
                                      or InvalidOperationException or FormatException or ArgumentException or IOException)
        {
            log.Error($"Bundle refused ({bytes.Length} bytes): {e.Message}");
            return null;
        }
    }

    public void UnloadAll(bool unloadAllLoadedObjects)
    {
        foreach (var bundle in loaded.ToArray())
        {
            bundle.Unload(unloadAllLoadedObjects);
        }
    }

    internal void Forget(AssetBundle bundle) => loaded.Remove(bundle);

    private AssetBundle? Read(byte[] bytes)
    {
        try
        {
            var bundle = BundleReader.Read(bytes, Types, Find, this);
            if (Find(bundle.Name) != null)
            {
                log.Error($"Bundle '{bundle.Name}' is already loaded.");
                return null;
            }

            return bundle;
        }
        catch (Exception e) when (e is BundleFormatException or InvalidDataException or JsonException or KeyNotFoundException
                                      or InvalidOperationException or FormatException or ArgumentException or IOException)
        {
            log.Error($"Bundle refused ({bytes.Length} bytes): {e.Message}");
            return null;
        }
    }
}
