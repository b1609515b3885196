using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Bundles;

/// <summary>A loaded bundle: its named assets, ready to use. Templates are copied into a scene with <see cref="Engine.Instantiate"/>.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, object> assets;
    private readonly AssetBundles? owner;

    internal AssetBundle(BundleManifest manifest, Dictionary<string, object> assets, AssetBundles? owner)
    {
        Manifest = manifest;
        this.assets = assets;
        this.owner = owner;
    }

    public string Name => Manifest.Name;

    public BundleManifest Manifest { get; }

    public IEnumerable<string> AssetNames => Manifest.Assets.Select(static a => a.Name);

    public bool IsUnloaded { get; private set; }

    public bool Contains(string name) => assets.ContainsKey(name);

    /// <summary>The asset of that name when it is a <typeparamref name="T"/>; null otherwise or once unloaded.</summary>
    public T? LoadAsset<T>(string name) where T : class =>
        !IsUnloaded && assets.TryGetValue(name, out var asset) ? asset as T : null;

    /// <summary>As <see cref="LoadAsset{T}"/>, completing on a later frame as a load from storage would.</summary>
    public async Task<T?> LoadAssetAsync<T>(string name) where T : class
    {
        if (owner?.Engine is { } engine)
        {
            await engine.Frames.NextFrameAsync();
        }

        return LoadAsset<T>(name);
    }

    public object[] LoadAllAssets() => IsUnloaded ? [] : Manifest.Assets.Select(a => assets[a.Name]).ToArray();

    public T[] LoadAllAssets<T>() where T : class => LoadAllAssets().OfType<T>().ToArray();

    /// <summary>
    /// Forgets the bundle. With <paramref name="unloadAllLoadedObjects"/> its templates are destroyed and its textures
    /// freed as well; objects already copied into scenes stay either way.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (IsUnloaded)
        {
            return;
        }

        IsUnloaded = true;
        owner?.Forget(this);
        if (!unloadAllLoadedObjects)
        {
            return;
        }

        foreach (var asset in assets.Values)
        {
            switch (asset)
            {
                case SceneObject template:
                    owner?.Engine?.DestroyImmediate(template);
                    break;
                case Texture2D texture:
                    texture.Dispose();
                    break;
            }
        }

        assets.Clear();
    }

    public override string ToString() => Name;
}
