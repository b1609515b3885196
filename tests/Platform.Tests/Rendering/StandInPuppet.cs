using Quorin.Platform.Bundles;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Platform.Tests.Rendering;

/// <summary>The stand-in bundle of a face puppet, made once, and its template loaded into an engine.</summary>
internal static class StandInPuppet
{
    private static readonly Lazy<byte[]> Bundle = new(static () => StandInBundleGenerator.Generate(
        [new StandInModel("Leshy", "Face Puppet", "Face Filters", [new StandInSkin("leshy_0", "Leshy")], ["Idle"], [])]).Single().Bytes);

    public static SceneObject Template(Engine engine)
    {
        var bundles = new AssetBundles(BundleTypes.WithPlatformComponents(), engine.Log, engine);
        StandInModelRecord.Register(bundles.Types);
        return bundles.LoadFromMemory(Bundle.Value)!.LoadAsset<StandInModelRecord>("leshy_0")!.arModelPrefab!;
    }
}
