using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.catalogue;

/// <summary>A shared bundle that one category lists with two update times, as the toon animals list their common bundle.</summary>
public sealed class SharedBundleTimesTests
{
    [Fact]
    public void The_common_toon_bundle_is_fetched_once_whichever_time_a_skin_lists_and_no_skin_then_asks_for_an_update()
    {
        var catalogue = new ARModelTypeJsonList();
        var toonWild = new JsonGenerator().ToonWild();
        catalogue.types.Add(new ARModelTypesJson { t = "Toon", c = [toonWild] });
        using var world = new BundleWorld(catalogue);
        int Fetches() => world.Http.Gets.Count(static g => g.EndsWith("/toon_pets_common.u3d", StringComparison.Ordinal));

        Assert.True(world.Download(world.Entry(0, 0, "tp_bear_0")));
        Assert.Equal(1, Fetches());
        Assert.True(world.Download(world.Entry(0, 0, "tp_panda_0")));
        Assert.True(world.Download(world.Entry(0, 0, "tp_lion_0")));
        Assert.Equal(1, Fetches());

        var stored = world.Startup.StoredCatalogue();
        Assert.All(new[] { "tp_bear_0", "tp_panda_0", "tp_lion_0" }, id => Assert.False(ARModelManager.IsModelUpdateAvailable(ARModelManager.GetARModelJsonItemFromJson(stored, id)!), id));
        Assert.Equal(
            [20210823223821d, 20220222183201d, 20210823223821d],
            new[] { "tp_bear_0", "tp_panda_0", "tp_lion_0" }.Select(id => ARModelManager.GetARModelJsonItemFromJson(stored, id)!.cAB[0].lLUT));
    }
}
