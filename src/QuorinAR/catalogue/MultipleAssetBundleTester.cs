using Quorin.Platform.Bundles;
using Quorin.Platform.Scenes;

/// <summary>
/// Developer tool: loads the listed bundle files (unscrambling them first when told to, as stored bundles are),
/// keeps their model data assets and places one copy of each model. Bundles load in the order their references need.
/// </summary>
public sealed class MultipleAssetBundleTester : Component
{
    public readonly List<string> assetBundlePathsToLoad = [];

    /// <summary>The files are stored bundles, scrambled as downloaded.</summary>
    public bool descramble = true;

    public readonly List<ARModelDataSO1> arModelData = [];

    /// <summary>The placed copies, in the order of <see cref="arModelData"/>.</summary>
    public readonly List<SceneObject> instances = [];

    protected override void Start()
    {
        var bundles = Engine.Services.Get<AssetBundles>();
        bundles.Types.RegisterRecord<ARModelDataSO1>(ARModelDataSO1.RecordType);
        foreach (var bytes in InDependencyOrder(bundles))
        {
            if (bundles.LoadFromMemory(bytes) is { } bundle)
            {
                arModelData.AddRange(bundle.LoadAllAssets<ARModelDataSO1>());
            }
        }

        foreach (var template in arModelData.Select(static d => d.arModelPrefab).OfType<SceneObject>())
        {
            instances.Add(Engine.Instantiate(template, SceneObject, keepWorldPose: false));
        }
    }

    /// <summary>The files' bundle bytes, each after the bundles it refers to; a file that is no bundle is logged and left out.</summary>
    private List<byte[]> InDependencyOrder(AssetBundles bundles)
    {
        var pending = new List<(BundleManifest Manifest, byte[] Bytes)>();
        foreach (var path in assetBundlePathsToLoad)
        {
            Engine.Log.Info("Loading asset bundle : " + path);
            var stored = File.ReadAllBytes(path);
            var bytes = descramble ? EncryptionManager.ScrambleBundleBytes(stored) : stored;
            if (bundles.ReadManifest(bytes) is { } manifest)
            {
                pending.Add((manifest, bytes));
            }
        }

        var ordered = new List<byte[]>();
        var placed = bundles.Loaded.Select(static b => b.Name).ToHashSet(StringComparer.Ordinal);
        while (pending.Count > 0)
        {
            var ready = pending.FindIndex(p => p.Manifest.Dependencies.All(d => placed.Contains(d) || pending.All(q => q.Manifest.Name != d)));
            var next = pending[ready < 0 ? 0 : ready];
            pending.Remove(next);
            placed.Add(next.Manifest.Name);
            ordered.Add(next.Bytes);
        }

        return ordered;
    }
}
