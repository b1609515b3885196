using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

namespace Quorin.Desktop.Scenes;

/// <summary>
/// The bundle tester: places the models of stored (downloaded, scrambled) bundle files on a floor with the spawn
/// effect at their feet. It reads a file or every bundle of a folder; by default the app's downloaded bundles.
/// </summary>
public static class BundleTesterScene
{
    public const string Name = "bundle-tester";
    public const int BuildIndex = 16;

    public static void Build(Scene scene, string? path)
    {
        var engine = scene.Engine;
        var (lens, orbit) = ViewerStage.Build(scene, "Tester Camera");
        var tester = scene.CreateObject("MultipleAssetBundleTester").AddComponent<MultipleAssetBundleTester>();
        tester.assetBundlePathsToLoad.AddRange(BundleFiles(path ?? engine.Services.Get<DataFolder>().Resolve(ARModelManager.ModelsFolder)));
        engine.Log.Info($"Bundle tester: {tester.assetBundlePathsToLoad.Count} bundle files");
        var effect = SpawnEffect(scene);
        scene.CreateObject("Framing").AddComponent<BundleTesterFraming>().Set(tester, orbit, lens, effect);
    }

    /// <summary>The file, or every stored bundle of the folder by name.</summary>
    public static IReadOnlyList<string> BundleFiles(string path) =>
        Directory.Exists(path)
            ? Directory.EnumerateFiles(path, "*" + AssetBundleManager.BundleExtension).Order(StringComparer.Ordinal).ToList()
            : File.Exists(path) ? [path] : [];

    private static SpawnParticleEffect SpawnEffect(Scene scene)
    {
        var root = scene.CreateObject("SpawnEffect");
        var sparks = root.AddComponent<ParticleEmitter>();
        sparks.Burst = 80;
        sparks.Rate = 60;
        sparks.Lifetime = 1.2f;
        sparks.StartSpeed = 1.5f;
        sparks.StartSize = 0.03f;
        sparks.Spread = 70;
        sparks.Gravity = new Vector3(0, -1.2f, 0);
        sparks.StartColor = Color.FromBytes(255, 214, 90);
        sparks.EndColor = Color.FromBytes(255, 120, 40).WithAlpha(0f);
        sparks.Duration = SpawnParticleEffect.ShowSeconds;
        return root.AddComponent<SpawnParticleEffect>();
    }
}
