/*
 * Checks how often a bundle shared by several skins is fetched when those skins list it at
 * different times. Each test puts generated rows into a catalogue, opens a BundleWorld on it,
 * downloads skins one after another, and counts the GET requests that end in the shared bundle's
 * name. It then reads the stored catalogue back to see that no downloaded skin still reports an
 * update. The order of the downloads is the point of the tests, because it decides whether the
 * second one finds an older or a newer copy.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.catalogue;

/// <summary>One shared bundle that the rows of one category list at two times, as "quirky_common" in the quirky Domestic category, "toon_pets_common" in the toon animals and "flag_common" in the flags.</summary>
public sealed class SharedBundleTimesTests
{
    private static BundleWorld QuirkyWorld()
    {
        var catalogue = CatalogueShelf.Small();
        catalogue.types.Add(new ARModelTypesJson { t = "Quirky", c = [new JsonGenerator().QuirkyDomestic()] });
        return new BundleWorld(catalogue);
    }

    /// <summary>
    /// The quirky type is appended to the small catalogue, so its position depends on how many
    /// types that holds; it is looked up by name instead of by a fixed index.
    /// </summary>
    private static int Quirky(BundleWorld world) => world.Catalogue.types.FindIndex(static t => t.t == "Quirky");

    /// <summary>
    /// The mouse lists the newer time. Fetched first, it also covers the alpaca, giving 1 fetch;
    /// after the alpaca's older copy it forces a second one, giving 2.
    /// </summary>
    [Theory]
    [InlineData("q_mouse_0", "q_alpaca_0", 1)]
    [InlineData("q_alpaca_0", "q_mouse_0", 2)]
    public void The_bundle_is_fetched_again_only_for_a_newer_time_and_neither_skin_then_waits_for_an_update(string first, string second, int fetches)
    {
        using var world = QuirkyWorld();
        var (older, newer) = (world.Entry(Quirky(world), 0, "q_alpaca_0").jsonData.cAB[0].lUT, world.Entry(Quirky(world), 0, "q_mouse_0").jsonData.cAB[0].lUT);
        // Guards the premise of both rows: if the generated times were equal or reversed, the
        // expected fetch counts would mean nothing.
        Assert.True(older < newer);

        Assert.True(world.Download(world.Entry(Quirky(world), 0, first)));
        Assert.True(world.Download(world.Entry(Quirky(world), 0, second)));

        Assert.Equal(fetches, world.Http.Gets.Count(static g => g.EndsWith("quirky_common.u3d", StringComparison.Ordinal)));
        var stored = world.Startup.StoredCatalogue();
        Assert.All(new[] { first, second }, id => Assert.False(ARModelManager.IsModelUpdateAvailable(ARModelManager.GetARModelJsonItemFromJson(stored, id)!), id));
        Assert.True(File.Exists(world.BundleFile("quirky_common")));
    }

    /// <summary>"flag_common": the United States list it at the older time, the flags after them at the newer.</summary>
    [Theory]
    [InlineData("flag_uruguay_0", "flag_united_states_0", 1)]
    [InlineData("flag_united_states_0", "flag_uruguay_0", 2)]
    public void The_flag_bundle_is_fetched_again_only_for_the_newer_time_and_never_downgraded(string first, string second, int fetches)
    {
        var catalogue = new ARModelTypeJsonList();
        catalogue.types.Add(new ARModelTypesJson { t = "Flags", c = [new JsonGenerator().NationalFlags()] });
        using var world = new BundleWorld(catalogue);

        Assert.True(world.Download(world.Entry(0, 0, first)));
        Assert.True(world.Download(world.Entry(0, 0, second)));

        Assert.Equal(fetches, world.Http.Gets.Count(static g => g.EndsWith("/flag_common.u3d", StringComparison.Ordinal)));
        var stored = world.Startup.StoredCatalogue();
        Assert.All(new[] { first, second }, id => Assert.False(ARModelManager.IsModelUpdateAvailable(ARModelManager.GetARModelJsonItemFromJson(stored, id)!), id));
        // Holds for both orders: when the United States come second with their older time, the
        // newer local time already recorded for Uruguay must stay.
        Assert.Equal(20240108104908d, ARModelManager.GetARModelJsonItemFromJson(stored, "flag_uruguay_0")!.cAB[0].lLUT);
    }

    [Fact]
    public void The_common_toon_bundle_is_fetched_once_whichever_time_a_skin_lists_and_no_skin_then_asks_for_an_update()
    {
        var catalogue = new ARModelTypeJsonList();
        var toonWild = new JsonGenerator().ToonWild();
        catalogue.types.Add(new ARModelTypesJson { t = "Toon", c = [toonWild] });
        using var world = new BundleWorld(catalogue);
        // Counts afresh at each call, so the same function can be asked before and after the later
        // downloads.
        int Fetches() => world.Http.Gets.Count(static g => g.EndsWith("/toon_pets_common.u3d", StringComparison.Ordinal));

        Assert.True(world.Download(world.Entry(0, 0, "tp_bear_0")));
        Assert.Equal(1, Fetches());
        Assert.True(world.Download(world.Entry(0, 0, "tp_panda_0")));
        Assert.True(world.Download(world.Entry(0, 0, "tp_lion_0")));
        Assert.Equal(1, Fetches());

        var stored = world.Startup.StoredCatalogue();
        Assert.All(new[] { "tp_bear_0", "tp_panda_0", "tp_lion_0" }, id => Assert.False(ARModelManager.IsModelUpdateAvailable(ARModelManager.GetARModelJsonItemFromJson(stored, id)!), id));
        // The panda ends with a later local time than the bear and the lion although the bundle
        // was fetched once, so here the recorded time says which listing was satisfied, not when a
        // download took place.
        Assert.Equal(
            [20210823223821d, 20220222183201d, 20210823223821d],
            new[] { "tp_bear_0", "tp_panda_0", "tp_lion_0" }.Select(id => ARModelManager.GetARModelJsonItemFromJson(stored, id)!.cAB[0].lLUT));
    }
}
