/*
 * Checks how catalogue names become storage folders and keys, without writing to any storage.
 * Small catalogues built in memory go through SeedCatalogue.From, which must reject names unfit
 * for a path and merge a category listed under several types. The bundle key is also built under
 * different cultures to show that it does not vary.
 */
using Quorin.Seed.Seeding;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.seeding;

public sealed class SeedNamesTests
{
    private static ARModelTypeJsonList CatalogueWith(string type, string category, string id) => new()
    {
        types = [new ARModelTypesJson { t = type, c = [new ARModelCtgJson { c = category, m = [new ARModelJSON { n = "Model", id = id }] }] }],
    };

    [Theory]
    [InlineData("Realistic", "Wild", "../evil_0")]
    [InlineData("Realistic", "..", "tiger_0")]
    [InlineData("Real/istic", "Wild", "tiger_0")]
    [InlineData("Realistic", "Wild", "tiger\n_0")]
    [InlineData("Realistic", "Wild", "")]
    public void A_name_that_would_leave_its_folder_is_refused_before_anything_is_stored(string type, string category, string id)
    {
        // The exception comes from building the seed catalogue, a step that is given no storage
        // folder.
        Assert.Throws<InvalidDataException>(() => SeedCatalogue.From(CatalogueWith(type, category, id)));
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    public void Bundle_folders_are_lower_cased_the_same_under_every_culture(string culture)
    {
        // Turkish rules lower-case "I" to a dotless letter, so a culture-sensitive conversion
        // would give "Insects" another folder under tr-TR.
        var key = CultureScope.Run(culture, () => StorageKeys.Bundle("Realistic", "Insects", "ladybug_0"));
        Assert.Equal("Models/Android/realistic/insects/ladybug_0.u3d", key);
    }

    [Fact]
    public void A_category_placed_under_two_types_is_one_model_stored_in_both_folders()
    {
        // The same category instance is placed under both types below, so its model and shared
        // bundle are each met twice.
        var emojis = new ARModelCtgJson { c = "Emojis", m = [new ARModelJSON { n = "Smile", id = "emoji_smile_0", cAB = [new AssetBundleData { n = "emoji_common" }] }] };
        var catalogue = new ARModelTypeJsonList
        {
            types = [new ARModelTypesJson { t = "Face Filters", c = [emojis] }, new ARModelTypesJson { t = "Emojis", c = [emojis] }],
        };

        var seedCatalogue = SeedCatalogue.From(catalogue);

        var model = Assert.Single(seedCatalogue.Models);
        // Folders follow the order of the types in the catalogue.
        Assert.Equal([new CatalogueFolder("Face Filters", "Emojis"), new CatalogueFolder("Emojis", "Emojis")], model.Folders);
        Assert.Equal(model.Folders, Assert.Single(seedCatalogue.Commons).Folders);
    }
}
