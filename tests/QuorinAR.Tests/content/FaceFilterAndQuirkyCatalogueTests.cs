/*
 * Tests the finished catalogue as a whole: where categories stand, how many records they hold, and
 * how storage keys, the seed and the merge treat them. Most tests read the GeneratedCatalogue
 * fixture, which xUnit creates once for the class, so a test that has to change records works on
 * copies read back from JSON. Tests for another variant, or for object identity, build with a
 * generator of their own. Listed and Counts turn filter membership into one comparable line of
 * text.
 */
using Quorin.Seed.Seeding;
using QuorinAR.Tests.authoring;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.content;

/// <summary>The builder, Quirky, face-filter and Emojis types as the main variant writes them, and the rules they lean on.</summary>
public sealed class FaceFilterAndQuirkyCatalogueTests(GeneratedCatalogue generated) : IClassFixture<GeneratedCatalogue>
{
    private static int Listed(ARModelCtgJson category, string key) => category.m.Count(m => m.fK.Contains(key));

    /// <summary>
    /// Goes through the keys the category offers, in filter order, and so also prints keys that no
    /// record carries, as in "All=8 Small=0".
    /// </summary>
    private static string Counts(ARModelCtgJson category) => string.Join(" ", category.f.SelectMany(static f => f.k).Select(key => $"{key}={Listed(category, key)}"));

    /// <summary>
    /// The Quirky categories offer these six filters although none of their records lists one, so
    /// the zeros are part of the expectation.
    /// </summary>
    private const string QuirkyKeys = "Herbivore=0 Omnivore=0 Carnivore=0 Small=0 Medium=0 Large=0";

    /// <summary>
    /// The position is the index of the category within its type. Records and models differ where
    /// several skins share a name, as with 92 emojis under 54 names. Among the wearables the group
    /// counts 25, 72, 7, 5, 12 and 7 add up to 128, the same as "All".
    /// </summary>
    [Theory]
    [InlineData("T. Builder", 0, "Builder", 8, 8, 1, 0, "All=8 Small=0 Medium=0 Large=0")]
    [InlineData("Quirky", 0, "Domestic", 19, 19, 3, 0, "All=19 " + QuirkyKeys)]
    [InlineData("Quirky", 1, "Wild", 64, 64, 4, 0, "All=64 " + QuirkyKeys)]
    [InlineData("Quirky", 2, "Birds", 25, 25, 2, 0, "All=25 " + QuirkyKeys)]
    [InlineData("Quirky", 3, "Fishes", 13, 13, 2, 0, "All=13 " + QuirkyKeys)]
    [InlineData("Quirky", 4, "Reptiles", 11, 11, 2, 0, "All=11 " + QuirkyKeys)]
    [InlineData("Face Filters", 0, "Wearables", 128, 128, 108, 0, "All=128 Animals=25 Hats=72 Glasses=7 Moustaches=5 Masks=12 Horns=7")]
    [InlineData("Face Filters", 1, "Heads", 68, 68, 12, 0, "All=68")]
    [InlineData("Face Filters", 2, "Interactive", 5, 5, 5, 0, "All=5 Animals=3")]
    [InlineData("Face Filters", 3, "Emojis", 92, 54, 11, 0, "All=92")]
    [InlineData("Face Filters", 4, "Face Puppet", 6, 6, 2, 6, "All=6")]
    [InlineData("Emojis", 0, "Emojis", 92, 54, 11, 0, "All=92")]
    public void Each_category_stands_in_its_place_with_its_counts(string type, int position, string name, int records, int models, int free, int descriptions, string listed)
    {
        var types = generated.Catalogue.types;
        var category = types.Single(t => t.t == type).c[position];
        var ids = category.m.Select(static m => m.id).ToHashSet();

        Assert.Equal((name, 0d), (category.c, category.zILUT));
        Assert.Equal((records, models, free), (category.m.Count, category.m.Select(static m => m.n).Distinct().Count(), category.m.Count(static m => m.iF)));
        // Descriptions of all categories lie in one flat list, so those of this category are found
        // through its ids.
        Assert.Equal(descriptions, generated.Descriptions.mDWIs.Count(d => ids.Contains(d.id)));
        Assert.Equal(listed, Counts(category));
        // A record leaves the generator with its local state blank: flags false, local times and
        // progress zero. Null and empty text count as the same for the first two fields.
        Assert.All(category.m, m => Assert.Equal(("", "", false, false, 0d, 0d, ModelDownloadState.tBD, 0f), (m.t ?? "", m.c ?? "", m.iU, m.mU, m.lMUT, m.lIUT, m.cDS, m.dP)));
        Assert.All(category.m, m => Assert.Equal(name is "Wearables" or "Heads" or "Emojis", m.uMI));
        Assert.All(category.m.SelectMany(static m => m.cAB), b => Assert.Equal(0d, b.lLUT));
    }

    [Fact]
    public void The_sibling_variant_s_face_puppets_count_sixteen_each_described()
    {
        using var run = new GeneratorRun(AppVariant.Grelmoor);
        run.Generate();
        // Face Puppet stands at index 1 in this variant and at index 4 in the main one, so the
        // position cannot be shared between the tests.
        var puppets = run.TypeNamed("Face Filters").c[1];

        Assert.Equal(("Face Puppet", 16, 16, 4, "All=16"), (puppets.c, puppets.m.Count, puppets.m.Select(static m => m.n).Distinct().Count(), puppets.m.Count(static m => m.iF), Counts(puppets)));
        Assert.Equal(16, run.Generator.mDWIL.mDWIs.Count(d => puppets.m.Any(m => m.id == d.id)));
    }

    [Theory]
    [InlineData("Wearables")]
    [InlineData("Heads")]
    [InlineData("Emojis")]
    [InlineData("Interactive")]
    [InlineData("Builder")]
    public void Every_record_has_arrays_and_bundle_records_of_its_own(string name)
    {
        var records = generated.Catalogue.types.SelectMany(static t => t.c).First(c => c.c == name).m;
        // The last arm serves "Builder". A new name in the inline data needs an arm of its own, or
        // it is built as Builder and fails the comparison below.
        var built = name switch
        {
            "Wearables" => new JsonGenerator().Wearables(),
            "Heads" => new JsonGenerator().Heads(),
            "Emojis" => new JsonGenerator().Emojis(),
            "Interactive" => new JsonGenerator().Interactive(),
            _ => new JsonGenerator().Builder(),
        };

        // Comparing as JSON compares contents whatever the objects are. It ties the separately
        // built category, whose objects are examined next, to the one in the catalogue.
        Assert.Equal(CatalogueJson.Write(built), CatalogueJson.Write(generated.Catalogue.types.SelectMany(static t => t.c).First(c => c.c == name)));
        Assert.Equal(built.m.Count, built.m.Select(static m => m.fK).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(built.m.Count, built.m.Select(static m => m.cAB).Distinct(ReferenceEqualityComparer.Instance).Count());
        var bundles = built.m.SelectMany(static m => m.cAB).ToList();
        Assert.Equal(bundles.Count, bundles.Distinct(ReferenceEqualityComparer.Instance).Count());
        // The comparison binds tighter than "^", so this reads as free or priced but not both. A
        // free record with a price fails, and so does a paid one at 0.
        Assert.All(records, m => Assert.True(m.iF ^ m.cP > 0, m.id));
    }

    /// <summary>
    /// Sorting in these languages departs from code unit order. Czech, for example, places "ch"
    /// after "h", so a culture-sensitive sort would move "Chick" behind "Hippo".
    /// </summary>
    [Theory]
    [InlineData("cs-CZ")]
    [InlineData("et-EE")]
    [InlineData("lt-LT")]
    public void The_sorted_categories_keep_one_order_under_every_culture_and_open_names_sort_alike_by_code_units(string culture)
    {
        // The generator is created inside the function so that building and sorting both happen
        // under the culture being tested.
        static string Orders()
        {
            var generator = new JsonGenerator { appName = AppVariant.Grelmoor };
            return string.Join("|", new[] { generator.Wearables(), generator.Heads(), generator.FacePuppet() }.Select(static c => string.Join(",", c.m.Select(static m => m.id))));
        }

        Assert.Equal(Orders(), CultureScope.Run(culture, Orders));
        var generator = new JsonGenerator { appName = AppVariant.Grelmoor };
        Assert.All(new[] { generator.Wearables(), generator.Heads(), generator.FacePuppet() }, category =>
            Assert.Equal(category.m.Select(static m => m.n).Order(StringComparer.Ordinal), category.m.Select(static m => m.n)));
    }

    /// <summary>
    /// The bundle key has type and category in lower case, while the two icon keys keep the names
    /// as written.
    /// </summary>
    [Theory]
    [InlineData("T. Builder", "Builder", "b_bear_0", "Models/Android/t. builder/builder/b_bear_0.u3d")]
    [InlineData("Face Filters", "Face Puppet", "leshy_0", "Models/Android/face filters/face puppet/leshy_0.u3d")]
    [InlineData("Quirky", "Domestic", "q_cattle_female_0", "Models/Android/quirky/domestic/q_cattle_female_0.u3d")]
    public void Type_and_category_names_with_a_dot_or_blank_make_plain_folders_and_escape_into_urls(string type, string category, string id, string key)
    {
        Assert.Contains(generated.Catalogue.types.Single(t => t.t == type).c, c => c.c == category && c.m.Any(m => m.id == id));
        Assert.True(CatalogueNames.IsPlainFileName(type) && CatalogueNames.IsPlainFileName(category));
        Assert.Equal(key, StorageKeys.Bundle(type, category, id));
        Assert.Equal($"Icons/Misc/Types/{type}.png", StorageKeys.TypeIcon(type));
        Assert.Equal($"Icons/Misc/Categories/{category}.png", StorageKeys.CategoryIcon(category));
        // Escaping goes segment by segment because escaping the whole key would also encode the
        // slashes. "t. builder" becomes "t.%20builder".
        var url = string.Join('/', key.Split('/').Select(Uri.EscapeDataString));
        Assert.DoesNotContain(' ', url);
        Assert.Equal(key, Uri.UnescapeDataString(url));
    }

    [Fact]
    public void Category_names_repeat_across_types_and_the_seed_keeps_each_in_the_folder_of_its_own_type()
    {
        var seed = SeedCatalogue.From(generated.Catalogue);
        // Three types have a category named "Domestic", so a category name alone does not identify
        // a folder.
        Assert.Equal(3, generated.Catalogue.types.SelectMany(static t => t.c).Count(static c => c.c == "Domestic"));

        Assert.All(new[] { ("q_pig_0", "Quirky"), ("q_bear_0", "Quirky"), ("q_duck_0", "Quirky"), ("q_crab_0", "Quirky"), ("q_cobra_0", "Quirky") }, pair =>
        {
            // Single also proves that the skin id belongs to one model and has not been split over
            // several.
            var model = seed.Models.Single(m => m.Model.Skins.Any(s => s.Id == pair.Item1));
            Assert.Equal([pair.Item2], model.Folders.Select(static f => f.Type));
        });
        var emoji = seed.Models.Single(static m => m.Model.Skins.Any(static s => s.Id == "emoji_smile_0"));
        // The emojis are the opposite case: one model that lies in two folders, compared in this
        // order.
        Assert.Equal([new CatalogueFolder("Face Filters", "Emojis"), new CatalogueFolder("Emojis", "Emojis")], emoji.Folders);
    }

    [Fact]
    public void The_emojis_written_under_two_types_are_one_record_again_after_the_merge()
    {
        // The text is read twice so that the two catalogues have no object in common and a mark
        // set in one cannot leak into the other.
        var previous = CatalogueJson.Read<ARModelTypeJsonList>(generated.CatalogueText)!;
        var latest = CatalogueJson.Read<ARModelTypeJsonList>(generated.CatalogueText)!;
        var copies = latest.types.SelectMany(static t => t.c).Where(static c => c.c == "Emojis").ToList();
        Assert.Equal(2, copies.Count);
        Assert.NotSame(copies[0], copies[1]);
        Assert.Equal(CatalogueJson.Write(copies[0]), CatalogueJson.Write(copies[1]));
        // Sharing comes before marking. The mark is set through the Emojis type but looked for
        // under Face Filters at the end, and without sharing it would stand in just one of the two
        // copies.
        EmojisCategory.Share(previous);
        previous.types.Single(static t => t.t == "Emojis").c[0].m.Single(static m => m.id == "emoji_grin_3").iU = true;

        // The latest catalogue has no used mark on this emoji, so finding one after the merge
        // proves that it was carried over from the previous catalogue.
        var merged = ARModelManager.UpdateJsonForGenerator(previous, latest, new HashSet<string>());
        EmojisCategory.Share(merged);

        var underFilters = merged.types.Single(static t => t.t == "Face Filters").c[3];
        Assert.Same(underFilters, merged.types.Single(static t => t.t == "Emojis").c[0]);
        Assert.Equal(92, underFilters.m.Select(static m => m.id).Distinct().Count());
        Assert.True(underFilters.m.Single(static m => m.id == "emoji_grin_3").iU);
    }

    [Theory]
    [InlineData("Face Filters", "Wearables", "ff_bear_hat_0", 20240302175702, 20240302175703)]
    [InlineData("Face Filters", "Face Puppet", "leshy_0", 20241024101334, 20241024101335)]
    public void A_record_whose_bundle_is_a_second_newer_than_its_icons_keeps_both_times_and_alone_in_its_category(string type, string category, string id, double icons, double bundle)
    {
        var placed = generated.Catalogue.types.Single(t => t.t == type).c.Single(c => c.c == category);
        var record = placed.m.Single(m => m.id == id);

        Assert.Equal((icons, bundle), (record.iUT, record.mUT));
        Assert.Contains($"\"mUT\":{bundle}", CatalogueJson.Write(record), StringComparison.Ordinal);
        Assert.Equal([id], placed.m.Where(static m => m.iUT != m.mUT).Select(static m => m.id));
        // The round trip through JSON gives a private copy, so setting the local time does not
        // touch the fixture. That time is one second behind mUT, which must be enough to report an
        // update.
        var downloaded = CatalogueJson.Read<ARModelJSON>(CatalogueJson.Write(record))!;
        downloaded.lMUT = icons;
        Assert.True(ARModelManager.IsModelUpdateAvailable(downloaded));
    }

    [Fact]
    public void An_undefined_app_variant_is_refused_before_anything_is_built_or_written()
    {
        // C# allows the cast of any number to an enum, so the generator has to check the value
        // itself. The checks below look for traces both in memory and on disk.
        using var run = new GeneratorRun((AppVariant)2);

        Assert.Throws<InvalidOperationException>(run.Generate);
        Assert.Empty(run.Generator.mDWIL.mDWIs);
        Assert.False(File.Exists(run.File("LatestJson.json")));
    }
}
