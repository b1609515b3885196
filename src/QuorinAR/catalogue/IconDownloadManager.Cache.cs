using Quorin.Platform.Rendering;
using Quorin.Platform.UI;

/// <summary>
/// Icons in memory: at most <see cref="MaxCachedIcons"/>, the oldest leaving first (a hit does not renew it). A
/// texture that left is disposed, and anything still holding it sees it as gone: views draw no icon, and the
/// requests below load it again.
/// </summary>
public sealed partial class IconDownloadManager
{
    public const int MaxCachedIcons = 250;

    public readonly Dictionary<string, Texture2D> iconCache = new(StringComparer.Ordinal);

    /// <summary>Cached names in the order they came in.</summary>
    public readonly Queue<string> iconQueue = new();

    /// <summary>The icon from memory, else from the icon folder (then kept); null when it is not there or is no image.</summary>
    public Texture2D? CachedIcon(string name)
    {
        if (iconCache.TryGetValue(name, out var cached) && !cached.IsDisposed)
        {
            return cached;
        }

        iconCache.Remove(name);
        if (!CatalogueNames.IsPlainFileName(name))
        {
            Engine.Log.Error("Failed to load icon '" + name + "': not a plain file name");
            return null;
        }

        var path = Data.Resolve(IconsFolder + "/" + name);
        if (!File.Exists(path))
        {
            Engine.Log.Info("Failed to load icon '" + name + "': no such file");
            return null;
        }

        var texture = ImageEncoding.Decode(File.ReadAllBytes(path), name);
        if (texture == null)
        {
            Engine.Log.Error("Failed to load icon '" + name + "': not an image");
            return null;
        }

        iconCache[name] = texture;
        iconQueue.Enqueue(name);
        while (iconQueue.Count > MaxCachedIcons)
        {
            var oldest = iconQueue.Dequeue();
            if (iconCache.Remove(oldest, out var evicted))
            {
                evicted.Dispose();
            }
        }

        return texture;
    }

    /// <summary>Shows the icon in the image, which shows nothing when there is none.</summary>
    public void GetCachedIcon(string name, RawImage image)
    {
        var texture = CachedIcon(name);
        if (texture != null)
        {
            texture.Name = name;
        }

        image.Texture = texture;
    }

    /// <summary>Loads the icons into memory, one a frame.</summary>
    public async Task CacheAllIconsFromDiskAsync(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            CachedIcon(name);
            await Engine.Frames.NextFrameAsync();
        }
    }

    /// <summary>The icon read from the icon folder, not kept in memory; null when it is not there.</summary>
    public Texture2D? RequestIconFromDisk(string name) =>
        IsIconOnDisk(name) && CatalogueNames.IsPlainFileName(name) && File.Exists(Data.Resolve(IconsFolder + "/" + name))
            ? ImageEncoding.Decode(File.ReadAllBytes(Data.Resolve(IconsFolder + "/" + name)), name)
            : null;

    /// <summary>The skin's menu icon into its entry and the image; an icon the cache let go is loaded again.</summary>
    public void RequestModelIcon(LoadedModels.ARModelJsonSOData entry, RawImage image)
    {
        if (entry.icon is not { IsDisposed: false })
        {
            entry.icon = CachedIcon(entry.jsonData.id + ".png");
        }

        image.Texture = entry.icon;
        image.SceneObject.SetActive(entry.icon != null);
    }

    /// <summary>The description window's picture: the menu icon when the skin uses it, else its description image.</summary>
    public void RequestDescWinIcon(LoadedModels.ARModelJsonSOData entry, RawImage image, bool useMenuIcon)
    {
        image.Texture = CachedIcon(entry.jsonData.id + (useMenuIcon ? ".png" : "_desc.png"));
        image.SceneObject.SetActive(image.Texture != null);
    }

    public void PrintIconsOnDisk()
    {
        foreach (var name in downloadedIconsList)
        {
            Engine.Log.Info(name);
        }
    }
}
