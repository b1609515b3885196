using Quorin.Seed;

namespace QuorinAR.Tests.catalogue;

public sealed class BundleTesterTests
{
    [Fact]
    public void The_tester_places_the_models_of_stored_bundles_whatever_order_their_files_come_in()
    {
        using var world = new AppWorld();
        var model = new StandInModel("Akita", "Domestic", "Realistic", [new StandInSkin("akita_0", "Red")], ["Idle", "Walk"], ["dog_common"]);
        var folder = world.Data.Resolve("/Models");
        Directory.CreateDirectory(folder);
        StandInBundleGenerator.WriteTo(folder, [model], EncryptionManager.ScrambleBundleBytes);
        MultipleAssetBundleTester? tester = null;

        world.Load(scene =>
        {
            tester = scene.CreateObject("Tester").AddComponent<MultipleAssetBundleTester>();
            // The skin's file is listed ahead of the common bundle it depends on, the awkward
            // order for a loader. The paths are set while the scene is built, before the frames
            // that follow.
            tester.assetBundlePathsToLoad.AddRange([Path.Combine(folder, "akita_0.u3d"), Path.Combine(folder, "dog_common.u3d")]);
        });
        world.Frames(2);

        Assert.Single(tester!.arModelData);
        var placed = Assert.Single(tester.instances);
        Assert.Equal("Akita(Clone)", placed.Name);
        Assert.True(placed.ActiveInHierarchy);
    }
}
