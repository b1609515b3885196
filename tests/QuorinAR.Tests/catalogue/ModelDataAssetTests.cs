using Quorin.Platform;
using Quorin.Platform.Bundles;
using Quorin.Seed;

namespace QuorinAR.Tests.catalogue;

public sealed class ModelDataAssetTests
{
    [Fact]
    public void A_stand_in_bundle_loads_as_the_model_data_asset_with_its_nested_parts()
    {
        var engine = HeadlessEngine.Create();
        var bundles = engine.Services.Get<AssetBundles>();
        bundles.Types.RegisterRecord<ARModelDataSO1>(ARModelDataSO1.RecordType);
        var model = new StandInModel("Akita", "Domestic", "Realistic", [new StandInSkin("akita_0", "Red")], ["Idle", "Walk", "Eat"], ["dog_common"]);
        var generated = StandInBundleGenerator.Generate([model]).ToDictionary(b => b.Name, b => b.Bytes);

        // The shared bundle named in the model's list is loaded ahead of the skin's own bundle,
        // which is looked up by skin id.
        Assert.NotNull(bundles.LoadFromMemory(generated["dog_common"]));
        var asset = bundles.LoadFromMemory(generated["akita_0"])!.LoadAsset<ARModelDataSO1>("akita_0")!;

        Assert.NotNull(asset.arModelPrefab);
        Assert.NotNull(asset.selectionAudioClip);
        Assert.Equal(1f, asset.modelMiscInfo.scaleMultiplier);
        Assert.Equal(1.3f, asset.modelMiscInfo.modelNameCanvasOffset.Y, 3);
        var animations = asset.animationTypesList.Single();
        Assert.Equal(["Idle", "Walk", "Eat"], animations.animationStringList.Select(a => a.animationName));
        // Indices follow the order in which the names were given: Idle 0, Walk 1, Eat 2. The back
        // button's -1 lies outside that range, so it cannot be taken for a list entry.
        Assert.Equal([0, 1, 2], animations.animationStringList.Select(a => a.animationIndex));
        Assert.Equal(-1, animations.backButton.animationIndex);
    }
}
