/*
 * Checks the Food, Science and Nature types in the complete generated catalogue, after the
 * separate categories have been put together. The fixture is created once for the class, and the
 * tests that use it only read its catalogue and descriptions, so they do not depend on each
 * other's order. Counts turns a category's filter keys into one line that the theory data can
 * state. The merge test leaves the fixture alone and builds two small catalogues, because it
 * changes them.
 */
namespace QuorinAR.Tests.content;

/// <summary>The Food, Science and Nature types as the main variant writes them: places, counts, keys and descriptions.</summary>
public sealed class FoodScienceNatureCatalogueTests(GeneratedCatalogue generated) : IClassFixture<GeneratedCatalogue>
{
    /// <summary>
    /// The size keys are present in each Food category but list no record, so a record that gained
    /// a size key would change this text.
    /// </summary>
    private const string FoodKeys = "Small=0 Medium=0 Large=0";

    /// <summary>
    /// Keys appear in filter order, and a record counts under each key it carries, so the numbers
    /// need not add up to the record count.
    /// </summary>
    private static string Counts(ARModelCtgJson category) =>
        string.Join(" ", category.f.SelectMany(static f => f.k).Select(key => $"{key}={category.m.Count(m => m.fK.Contains(key))}"));

    /// <summary>Per category: records, models, free records, descriptions, the records each key lists, and the status every description carries.</summary>
    [Theory]
    [InlineData("Food", 0, "Fruits", 60, 28, 15, 28, "All=60 " + FoodKeys, "")]
    [InlineData("Food", 1, "Vegetables", 23, 17, 8, 17, "All=23 " + FoodKeys, "")]
    [InlineData("Food", 2, "Breads", 31, 10, 3, 10, "All=31 " + FoodKeys, "")]
    [InlineData("Food", 3, "Pastries", 29, 18, 7, 0, "All=29 " + FoodKeys, "")]
    [InlineData("Food", 4, "Candy", 54, 53, 33, 0, "All=54 " + FoodKeys, "")]
    [InlineData("Food", 5, "Fast Food", 29, 26, 13, 26, "All=29 " + FoodKeys, "lc")]
    [InlineData("Food", 6, "Japanese", 19, 19, 4, 19, "All=19 " + FoodKeys, "lc")]
    [InlineData("Science", 0, "Human Body", 13, 11, 5, 11, "All=13", "")]
    [InlineData("Science", 1, "Solar System", 11, 11, 2, 11, "All=11", "")]
    [InlineData("Nature", 0, "Flowers", 25, 18, 4, 18, "All=25", "")]
    public void Each_category_stands_in_its_place_with_its_counts(string type, int position, string name, int records, int models, int free, int descriptions, string listed, string status)
    {
        var categories = generated.Catalogue.types.Single(t => t.t == type).c;
        var category = categories[position];
        // Descriptions sit in one list for the whole catalogue, so those of this category are
        // picked out by its record ids.
        var ids = category.m.Select(static m => m.id).ToHashSet();
        var described = generated.Descriptions.mDWIs.Where(d => ids.Contains(d.id)).ToList();

        Assert.Equal((name, 0d), (category.c, category.zILUT));
        // Models are counted as distinct names: the 60 fruit records share 28 names, and 15 of the
        // records are free.
        Assert.Equal((records, models, free), (category.m.Count, category.m.Select(static m => m.n).Distinct().Count(), category.m.Count(static m => m.iF)));
        Assert.Equal(listed, Counts(category));
        Assert.Equal(descriptions, described.Count);
        Assert.All(described, d => Assert.Equal(status, d.cS));
    }

    [Fact]
    public void The_three_types_follow_the_monsters_with_exactly_their_categories_and_their_descriptions_follow_the_props()
    {
        var types = generated.Catalogue.types.Select(static t => t.t).ToList();
        var names = generated.Catalogue.types.Where(static t => t.t is "Food" or "Science" or "Nature").Select(static t => string.Join(", ", t.c.Select(static c => c.c)));
        var ids = generated.Descriptions.mDWIs.Select(static d => d.id).ToList();

        Assert.Equal(["Monsters", "Food", "Science", "Nature", "Flags"], types.Skip(types.IndexOf("Monsters")).Take(5));
        Assert.Equal(["Fruits, Vegetables, Breads, Pastries, Candy, Fast Food, Japanese", "Human Body, Solar System", "Flowers"], names);
        // The 140 is the sum of the description counts above: 28 + 17 + 10 + 26 + 19 + 11 + 11 +
        // 18. With the first at index i, the last must be at i + 139, which leaves no room for a
        // foreign description in between.
        Assert.Equal(ids.IndexOf("acai_berry_0") + 140, ids.IndexOf("tulip_of_thailand_0") + 1);
    }

    private const string ShortList = "5 10 15";
    private const string LongList = "5 10 15 20 30";

    /// <summary>Each set of categories keeps its own price list: 5, 10 or 15 for the heads and these types, up to 30 for the animals and monsters before them.</summary>
    [Theory]
    [InlineData("Food", "", ShortList)]
    [InlineData("Science", "", ShortList)]
    [InlineData("Nature", "", ShortList)]
    [InlineData("Face Filters", "Heads", ShortList)]
    [InlineData("Realistic", "Wild, Birds, Fishes, Insects, Arachnids", LongList)]
    [InlineData("Toon", "", LongList)]
    [InlineData("T. Builder", "", LongList)]
    [InlineData("Quirky", "", LongList)]
    [InlineData("Face Filters", "Wearables, Interactive, Emojis, Face Puppet", LongList)]
    [InlineData("Monsters", "Mythology, Props", LongList)]
    public void Paid_records_cost_what_their_own_content_allows(string type, string categories, string prices)
    {
        var allowed = prices.Split(' ').Select(int.Parse).ToList();
        // An empty category text selects the whole type; otherwise only the named categories are
        // kept, which lets Face Filters appear with both price lists.
        var checkedCategories = generated.Catalogue.types.Single(t => t.t == type).c
            .Where(c => categories == "" || categories.Split(", ").Contains(c.c)).ToList();

        // A misspelt category name would select nothing and leave the price check below with no
        // records to test.
        Assert.NotEmpty(checkedCategories);
        // Free records are left out because their price need not be in the list; a paid one at 20
        // passes for Toon but fails for Food.
        Assert.All(checkedCategories.SelectMany(static c => c.m).Where(static m => !m.iF), m => Assert.True(allowed.Contains(m.cP), $"{m.id}: {m.cP}"));
    }

    /// <summary>A label and a borrowed description id are catalogue content: the merge takes them from the new catalogue, even when it has none.</summary>
    [Fact]
    public void The_merge_takes_labels_and_borrowed_ids_from_the_new_catalogue_and_the_user_s_state_from_the_stored_one()
    {
        // Carry works on whole catalogues, so the one category is wrapped in a catalogue with a
        // single type.
        static ARModelTypeJsonList Science(ARModelCtgJson category) => new() { types = [new ARModelTypesJson { t = "Science", c = [category] }] };
        var stored = Science(new JsonGenerator().HumanBody());
        var latest = Science(new JsonGenerator().HumanBody());
        // The stored record gets two content values, aN and dId, and two state values, iU and
        // lMUT, so one merge shows which kind survives.
        var old = stored.types[0].c[0].m.Single(static m => m.id == "heart_1");
        (old.aN, old.dId, old.iU, old.lMUT) = ("Old Heart", "brain_0", true, 20221006124513);

        CatalogueLocalState.Carry(stored, latest, new HashSet<string>());

        // Carry returns nothing that is used here; the result is read from the latest catalogue,
        // which it updates in place.
        var merged = latest.types[0].c[0].m.Single(static m => m.id == "heart_1");
        Assert.Equal((null, null, true, 20221006124513d), (merged.aN, merged.dId, merged.iU, merged.lMUT));
    }
}
