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
        var effect = SpawnEffectBuilder.Build(scene);
        scene.CreateObject("Framing").AddComponent<BundleTesterFraming>().Set(tester, orbit, lens, effect);
    }

    /// <summary>The file, or every stored bundle of the folder by name.</summary>
    public static IReadOnlyList<string> BundleFiles(string path) =>
        Directory.Exists(path)
            ? Directory.EnumerateFiles(path, "*" + AssetBundleManager.BundleExtension).Order(StringComparer.Ordinal).ToList()
            : File.Exists(path) ? [path] : [];
}
