/*
 * Tests how ARModelManager turns the selected type, category and filter into the view in curCtgSO,
 * and how it looks up records by id or by type and category. The constructor loads the main scene
 * and then swaps in a small catalogue, so expected values can be read off that one method. Tests
 * set the index fields on the shared manager and call PopulateDynamicSOListByKey to rebuild the
 * view before reading it. xUnit creates a new instance of the class for each test case, so each
 * case gets its own world, and Dispose ends it.
 */
namespace QuorinAR.Tests.catalogue;

/// <summary>The current category's view built from the selection, and the look-ups over the catalogue.</summary>
public sealed class CatalogueViewTests : IDisposable
{
    private readonly AppWorld world = new();

    public CatalogueViewTests()
    {
        world.LoadMainScene();
        world.Frame();
        // Set after the scene has run a frame, so this catalogue replaces whatever the scene's
        // start left in place.
        Manager.latestModelsJsonList = Catalogue();
    }

    private static ARModelManager Manager => ARModelManager.instance!;

    private static ARModelJSON Model(string name, string id, params string[] keys) => new() { n = name, sN = name, id = id, fK = keys };

    /// <summary>Cats listed under "All" and "Small" (skin 1 twice under "Small"), a dog under "All" only, nobody under "Huge"; a second category without filters.</summary>
    private static ARModelTypeJsonList Catalogue() => new()
    {
        types =
        [
            new ARModelTypesJson
            {
                t = "Realistic",
                c =
                [
                    new ARModelCtgJson
                    {
                        c = "Domestic",
                        f = [new Filters { l = "Group", k = ["All", "Small", "Huge"] }, new Filters { l = "Size", k = ["Small"] }],
                        m = [Model("Cat", "cat_0", "All", "Small"), Model("Dog", "dog_0", "All"), Model("Cat", "cat_1", "All", "Small", "Small")],
                    },
                    new ARModelCtgJson { c = "Bare", m = [Model("Fox", "fox_0", "All")] },
                ],
            },
        ],
    };

    /// <summary>
    /// Flattens one filter key of the view to the ids of its skins, one inner array for each group,
    /// so that grouping and order are compared together.
    /// </summary>
    private static string[][] Groups(int key) =>
        Manager.curCtgSO.filterKeyList[key].soList.Select(static g => g.skins.Select(static s => s.jsonData.id!).ToArray()).ToArray();

    [Fact]
    public void The_view_groups_skins_by_model_name_under_each_key_in_catalogue_order()
    {
        Manager.PopulateDynamicSOListByKey(0);

        Assert.Equal(["All", "Small", "Huge"], Manager.curCtgSO.filterKeyList.Select(static k => k.filterKeyName));
        // cat_1 comes after dog_0 in the catalogue but joins the group opened by cat_0, so groups
        // stand in the order of their first skin. Under "Small" cat_1 appears twice because its
        // key list names that key twice.
        Assert.Equal([["cat_0", "cat_1"], ["dog_0"]], Groups(0));
        Assert.Equal([["cat_0", "cat_1", "cat_1"]], Groups(1));
        // A key that no skin lists still has its entry in filterKeyList, with no groups in it, so
        // key positions match the filter's own list.
        Assert.Empty(Groups(2));
        // The Model helper leaves t and c unset, so the values found here were filled in while the
        // view was built.
        Assert.All(Manager.curCtgSO.filterKeyList[0].soList.SelectMany(static g => g.skins), static s => Assert.Equal(("Realistic", "Domestic"), (s.jsonData.t, s.jsonData.c)));
        // The view points at the catalogue's own model records, so a change made through either is
        // seen in both. Filters are separate objects, as the NotSame check below shows.
        Assert.Same(Manager.latestModelsJsonList!.types[0].c[0].m[0], Manager.curCtgSO.filterKeyList[0].soList[0].skins[0].jsonData);
        Assert.Equal(["Group", "Size"], Manager.curCtgSO.filters.Select(static f => f.l));
        Assert.NotSame(Manager.latestModelsJsonList.types[0].c[0].f[0], Manager.curCtgSO.filters[0]);
        Assert.Contains(ARModelManager.PopulateLogLine, world.Log.Messages);
    }

    [Fact]
    public void Another_toggle_and_a_category_without_filters_rebuild_the_view_from_empty()
    {
        Manager.PopulateDynamicSOListByKey(0);
        // Index 1 selects the "Size" filter, whose single key is "Small". The three keys of the
        // previous build must be gone, not added to.
        Manager.PopulateDynamicSOListByKey(1);
        Assert.Equal([["cat_0", "cat_1", "cat_1"]], Groups(0));
        Assert.Single(Manager.curCtgSO.filterKeyList);

        // The second category has models but no filters, so there are no keys to group by and the
        // view is empty, though fox_0 exists in the catalogue.
        Manager.curCatgIndex = 1;
        Manager.PopulateDynamicSOListByKey(0);
        Assert.Empty(Manager.curCtgSO.filterKeyList);
        Assert.Empty(Manager.curCtgSO.filters);
    }

    /// <summary>
    /// cat_0 is listed under keys 0 and 1, and the first hit, under key 0, counts. fox_0 belongs to
    /// the category that is not selected, so it isn't in the view and gives -1 three times.
    /// </summary>
    [Theory]
    [InlineData("cat_0", 0, 0, 0)]
    [InlineData("cat_1", 0, 0, 1)]
    [InlineData("dog_0", 0, 1, 0)]
    [InlineData("fox_0", -1, -1, -1)]
    public void Model_indices_are_those_of_the_first_view_entry_with_the_id(string id, int key, int group, int skin)
    {
        Manager.PopulateDynamicSOListByKey(0);

        Assert.Equal((key, group, skin), Manager.IdentifyModelIndices(id));
    }

    [Fact]
    public void Look_ups_find_the_first_match_by_name_or_id_and_nothing_otherwise()
    {
        Assert.Equal("Domestic", Manager.GetCurrentCatgName());
        Assert.Equal("Realistic", Manager.GetCurrentTypeName());
        Assert.Same(Manager.latestModelsJsonList!.types[0].c[1], Manager.GetARModelCtgJsonFromLatestJson("Realistic", "Bare"));
        Assert.Null(Manager.GetARModelCtgJsonFromLatestJson("Toon", "Bare"));
        Assert.Equal("Fox", Manager.GetARModelJsonItemFromLatestJson("fox_0")?.n);
        Assert.Null(Manager.GetARModelJsonItemFromLatestJson("wolf_0"));
        Assert.True(ARModelManager.CheckIfKeyMatches(["All", "Small"], "Small"));
        Assert.False(ARModelManager.CheckIfKeyMatches(null, "Small"));
        // The catalogue has one type, so index 1 is past its end, and the look-up throws instead
        // of returning null.
        Manager.curTypeIndex = 1;
        Assert.Throws<ArgumentOutOfRangeException>(() => Manager.GetCurrentTypeName());
    }

    /// <summary>
    /// The two accounts unlock different models, so the result shows which account was read: dog_0
    /// when logged in, cat_1 when not. The unknown id in the second list must be passed over
    /// without disturbing the rest.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unlocked_models_of_the_active_user_are_marked_and_locking_clears_every_mark(bool loggedIn)
    {
        var user = DataManager.instance!.userData;
        user.loggedInUserData.modelsUnlocked = ["dog_0"];
        user.notLoggedInUserData.modelsUnlocked = ["cat_1", "no_such_model"];
        RegistrationManager.instance!.userLoggedIn = loggedIn;

        // The update is started and then awaited by running frames, since its work depends on the
        // engine advancing. The true returned by the lambda merely gives Start a result.
        var update = Quorin.TestSupport.FrameSteps.Start(world.Engine, async () => { await Manager.UpdateUnlockedModelsLocally(); return true; });
        world.Until(() => update.IsCompleted, "the unlock update did not end");

        var unlocked = Manager.AllLatestModels().Where(static m => m.iU).Select(static m => m.id);
        Assert.Equal(loggedIn ? ["dog_0"] : ["cat_1"], unlocked);
        Assert.Contains("UpdatedUnlockedModelsLocally", world.Log.Messages);
        var locking = Quorin.TestSupport.FrameSteps.Start(world.Engine, async () => { await Manager.LockAllLatestJsonListModels(); return true; });
        world.Until(() => locking.IsCompleted, "locking did not end");
        // After locking, no model in the whole catalogue may have iU set, including the one marked
        // a moment ago.
        Assert.DoesNotContain(Manager.AllLatestModels(), static m => m.iU);
    }

    public void Dispose() => world.Dispose();
}
