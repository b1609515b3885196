/*
 * Drives the catalogue and description windows over ten categories built by one JsonGenerator. The
 * constructor builds the categories, then hands them and the generator's description list to a
 * CatalogueWindowWorld, through which the tests tap and read. One test walks the types,
 * categories, filters and keys, another steps through the skins of a model, and the last asks for
 * a description directly. xUnit makes a new instance for each test case, so changes to the loaded
 * records stay within one case.
 */
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.content;

/// <summary>The Food, Science and Nature types in the catalogue and description windows, pressed through as a user does.</summary>
public sealed class FoodCatalogueWindowTests : IDisposable
{
    private readonly JsonGenerator generator = new();
    private readonly CatalogueWindowWorld world;

    public FoodCatalogueWindowTests()
    {
        var catalogue = new ARModelTypeJsonList
        {
            mAV = 1.0f,
            downloadAssetsFromS3 = true,
            types =
            [
                new ARModelTypesJson { t = "Food", c = [generator.Fruits(), generator.Vegetables(), generator.Breads(), generator.Pastries(), generator.Candy(), generator.FastFood(), generator.Japanese()] },
                new ARModelTypesJson { t = "Science", c = [generator.HumanBody(), generator.SolarSystem()] },
                new ARModelTypesJson { t = "Nature", c = [generator.Flowers()] },
            ],
        };
        // Comes after the builder calls above, so the description list is handed over once they
        // have run.
        world = new CatalogueWindowWorld(catalogue, descriptions: generator.mDWIL);
    }

    public void Dispose() => world.Dispose();

    private ModelDescWindowController Description => world.Description;

    [Fact]
    public void Every_key_lists_its_models_by_name_with_null_labels_and_the_size_keys_list_nothing()
    {
        var loaded = world.Models.latestModelsJsonList!;
        // Assert.All serves as a plain loop here: the lambda assigns null to both fields and
        // checks nothing. It runs before the window opens, so the grid is filled from records
        // without labels.
        Assert.All(loaded.types.SelectMany(static t => t.c).SelectMany(static c => c.m), static m => (m.aN, m.dId) = (null, null));
        world.Open();

        foreach (var type in loaded.types)
        {
            world.TapType(type.t!);
            foreach (var category in type.c)
            {
                world.TapCategory(category.c!);
                foreach (var filter in category.f)
                {
                    // A toggle is tapped only where a category has more than one filter to choose
                    // from.
                    if (category.f.Length > 1)
                    {
                        world.TapToggle(filter.l!);
                    }

                    foreach (var key in filter.k)
                    {
                        world.TapKey(key);
                        world.SettleGrid();
                        // Skins of one name share a cell, so the four Avocado records are expected
                        // once. Keys of the Size filter expect an empty grid.
                        var expected = filter.l == "Size" ? [] : category.m.Select(static m => m.n!).Distinct().ToList();
                        Assert.True(expected.SequenceEqual(world.GridNames()), $"{category.c} / {key}: {string.Join(", ", world.GridNames())}");
                    }
                }
            }

            world.TapBack();
        }
    }

    [Theory]
    [InlineData("Food", "Fruits", "Avocado", 4)]
    [InlineData("Food", "Breads", "Bread", 5)]
    [InlineData("Science", "Human Body", "Heart", 2)]
    [InlineData("Nature", "Flowers", "Lily", 2)]
    public void Skins_of_one_name_step_through_one_by_one_each_titled_alike_and_showing_skin_0_s_text(string type, string category, string model, int skins)
    {
        world.OpenModel(type, category, "All", model);
        var first = Description.descText!.Text;
        // Without this check, a placeholder shown for every skin would pass the comparison in the
        // loop.
        Assert.NotEqual(DescriptionMarkup.PendingText, first);
        var seen = new List<string> { Description.CurrentEntry.jsonData.id! };

        // Skin 0 is already open, so four skins take three taps.
        for (var skin = 1; skin < skins; skin++)
        {
            world.World.Tap(RectTransform.Of(Description.nextSkinBtn!.SceneObject));
            Assert.Equal((model, first), (Description.modelName!.Text, Description.descText.Text));
            seen.Add(Description.CurrentEntry.jsonData.id!);
        }

        Assert.False(Description.nextSkinBtn!.Interactable);
        // Dropping the last character turns "avocado_0" into "avocado_", to which 0 to 3 are
        // added; this relies on one-digit skin numbers.
        Assert.Equal(Enumerable.Range(0, skins).Select(i => $"{seen[0][..^1]}{i}"), seen);
    }

    [Fact]
    public void A_skin_whose_borrowed_id_is_null_or_empty_shows_its_own_model_s_record()
    {
        // The indexes follow the constructor: type 1 is Science and its category 0 is Human Body.
        var heart = world.Models.latestModelsJsonList!.types[1].c[0].m.Single(static m => m.id == "heart_1");

        Assert.All(new[] { null, "" }, borrowed =>
        {
            heart.dId = borrowed;
            Assert.Equal("heart_0", Description.DescriptionFor(heart).id);
        });
    }
}
