/*
 * Compares the generated catalogue with categories built afresh through BuiltCategory, and follows
 * description ids from the toon records into the written description list. The GeneratedCatalogue
 * fixture is created once and shared by the tests of this class, so they must treat it as
 * read-only; the merge test reads its own copies from the catalogue text before it changes
 * anything. Lookups go through FindDescWindowInfo, whose result is checked both for its id and for
 * being the right object in the list.
 */
namespace QuorinAR.Tests.content;

/// <summary>The Fishes, Insects, Arachnids and toon categories in the written catalogue: places, counts, descriptions and what the merge keeps.</summary>
public sealed class CatalogueContentThreeTests(GeneratedCatalogue generated) : IClassFixture<GeneratedCatalogue>
{
    /// <summary>
    /// These are method names as BuiltCategory.Of knows them, not the names in the catalogue, where
    /// ToonDomestic appears as "Domestic" under the type "Toon".
    /// </summary>
    public static TheoryData<string> ToonCategories => new("ToonDomestic", "ToonWild", "ToonBirds");

    /// <summary>
    /// Matches a whole key, not part of one, so "Cat Family" is counted only where that exact
    /// string is in fK.
    /// </summary>
    private static int Listed(ARModelCtgJson category, string key) => category.m.Count(m => m.fK.Contains(key));

    /// <summary>
    /// Each row names the builder, the type and position where its category must stand, then the
    /// expected values. Records count skins, while models count distinct names: the 46 Fishes
    /// records have 34 names. The last string holds one count per filter key, zeros included, so a
    /// record that moves between keys changes it. Position is an index into the type's list, so
    /// inserting a category shifts the rows behind it.
    /// </summary>
    [Theory]
    [InlineData("Fishes", "Realistic", 3, "Fishes", 20221006123303, "Group: All Dolphins Rays Sharks Whales | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 46, 34, 8, 34,
        "All=46 Dolphins=7 Rays=5 Sharks=20 Whales=5 Herbivore=0 Omnivore=0 Carnivore=41 Small=9 Medium=28 Large=4")]
    [InlineData("Insects", "Realistic", 6, "Insects", 20221006123303, "Group: All Butterflies | Size: Small Medium", 19, 14, 10, 14, "All=19 Butterflies=2 Small=17 Medium=2")]
    [InlineData("Arachnids", "Realistic", 7, "Arachnids", 20230314175907, "Group: All | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 5, 5, 2, 5,
        "All=5 Herbivore=0 Omnivore=0 Carnivore=2 Small=4 Medium=1 Large=0")]
    [InlineData("ToonDomestic", "Toon", 0, "Domestic", 20221006123304, "Group: All | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 24, 12, 9, 8,
        "All=24 Herbivore=19 Omnivore=1 Carnivore=4 Small=4 Medium=9 Large=11")]
    [InlineData("ToonWild", "Toon", 1, "Wild", 20221006123305, "Group: All Bears Cat Family Dog Family | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 57, 42, 11, 24,
        "All=57 Bears=3 Cat Family=7 Dog Family=3 Herbivore=41 Omnivore=3 Carnivore=13 Small=6 Medium=13 Large=38")]
    [InlineData("ToonBirds", "Toon", 2, "Birds", 20221006123303, "Group: All | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 10, 7, 2, 3,
        "All=10 Herbivore=6 Omnivore=4 Carnivore=0 Small=1 Medium=6 Large=3")]
    public void The_written_catalogue_holds_each_category_in_its_place_with_its_filters_and_counts(
        string builder, string type, int position, string name, double iconArchiveTime, string filters, int records, int models, int free, int descriptions, string listed)
    {
        var placed = generated.Catalogue.types.Single(t => t.t == type).c[position];
        var built = BuiltCategory.Of(builder);

        // The two categories are separate object graphs, so they are compared through their JSON
        // text, which covers the fields that are written.
        Assert.Equal(CatalogueJson.Write(built.Category), CatalogueJson.Write(placed));
        Assert.Equal((name, iconArchiveTime, 0d), (placed.c, placed.zIUT, placed.zILUT));
        Assert.Equal(filters, string.Join(" | ", placed.f.Select(static f => $"{f.l}: {string.Join(" ", f.k)}")));
        Assert.Equal((records, models, free, descriptions), (placed.m.Count, placed.m.Select(static m => m.n).Distinct().Count(), placed.m.Count(static m => m.iF), built.Descriptions.Count));
        Assert.Equal(listed, string.Join(" ", placed.f.SelectMany(static f => f.k).Select(key => $"{key}={Listed(placed, key)}")));
        // Finds the category's first description in the written list and takes as many as the
        // builder appended. This holds only if they stand there as one unbroken run in the
        // builder's order.
        Assert.Equal(built.Descriptions.Select(CatalogueJson.Write), generated.Descriptions.mDWIs.SkipWhile(d => d.id != built.Descriptions[0].id).Take(descriptions).Select(CatalogueJson.Write));
        Assert.Equal(records, placed.m.Select(static m => m.id).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(ToonCategories))]
    public void Every_toon_row_shows_its_own_description_or_its_target_s_found_in_the_written_list(string builder)
    {
        var built = BuiltCategory.Of(builder);
        var own = built.Descriptions.Select(static d => d.id).ToHashSet();

        Assert.All(built.Category.m, m =>
        {
            // A record with a dId borrows that description; one without is looked up by its own
            // id.
            var key = string.IsNullOrEmpty(m.dId) ? m.id : m.dId;
            var shown = generated.Descriptions.FindDescWindowInfo(key);
            // A record without a dId and without a description of its own may not end in "_0",
            // because later skins fall back to skin 0 and skin 0 has nothing further to fall back
            // to.
            Assert.True(m.dId != null || own.Contains(m.id) || !m.id!.EndsWith("_0", StringComparison.Ordinal), m.id);
            // The order of cases is dId, then the own id, then the own id with its last character
            // replaced by "0", so an undescribed skin ending in "_1" must show the text of "_0".
            Assert.Equal(m.dId ?? (own.Contains(m.id) ? m.id : m.id![..^1] + "0"), shown.id);
            Assert.NotEqual("blank", shown.d);
            Assert.False(string.IsNullOrEmpty(shown.d), m.id);
        });
    }

    /// <summary>
    /// A position of 0 or more is the index of the category in types[0] that must hold the target;
    /// -1 skips that check, as for tp_owl_2, whose target tp_owl_0 is itself a toon id. Skin
    /// numbers need not match: tp_crocodile_1 borrows from crocodile_0.
    /// </summary>
    [Theory]
    [InlineData("tp_camel_0", "camel_0", 0)]
    [InlineData("tp_cow_0", "cattle_female_0", 0)]
    [InlineData("tp_crocodile_1", "crocodile_0", 4)]
    [InlineData("tp_tiger_1", "tiger_1", 1)]
    [InlineData("tp_hen_0", "chicken_0", 2)]
    [InlineData("tp_owl_2", "tp_owl_0", -1)]
    public void A_borrowed_description_is_the_target_s_record_also_in_another_category_and_type(string id, string target, int realisticPosition)
    {
        var record = generated.Catalogue.types.Single(static t => t.t == "Toon").c.SelectMany(static c => c.m).Single(m => m.id == id);
        var shown = generated.Descriptions.FindDescWindowInfo(record.dId);

        Assert.Equal(target, shown.id);
        // Last fixes which record wins when an id occurs more than once in the list: the lookup
        // must return the later one, as the same object.
        Assert.Same(generated.Descriptions.mDWIs.Last(d => d.id == target), shown);
        if (realisticPosition >= 0)
        {
            Assert.Contains(generated.Catalogue.types[0].c[realisticPosition].m, m => m.id == target);
        }
    }

    [Fact]
    public void Texts_reach_the_files_as_written_the_owl_s_quotes_escaped_and_the_alpaca_free_with_its_price()
    {
        var owl = generated.Description("tp_owl_0");
        var alpaca = generated.Catalogue.types[1].c[0].m.Single(static m => m.id == "tp_alpaca_0");

        var term = System.Text.RegularExpressions.Regex.Match(owl.d!, "\"([^\"]+)\"").Groups[1].Value;
        Assert.Matches($"(\\\\\"|\\\\u0022){term}(\\\\\"|\\\\u0022)", generated.DescriptionsText);
        Assert.Equal(owl.d, BuiltCategory.Of("ToonBirds").Descriptions.Single(static d => d.id == "tp_owl_0").d);
        // Being free does not clear the price: the alpaca keeps 15 next to iF true.
        Assert.Equal((true, 15), (alpaca.iF, alpaca.cP));
        Assert.Equal(" 2-6 weeks", generated.Description("monarch_butterfly_0").f!.Split("Lifespan: </color>")[1].Split("<br>")[0]);
        Assert.Equal("Chimpunk", generated.Catalogue.types[1].c[1].m.Single(static m => m.id == "tp_chipmunk_0").n);
        Assert.Contains("Herbivore", generated.Catalogue.types[1].c[1].m.Single(static m => m.id == "tp_lion_0").fK);
        Assert.Equal("ex", generated.Description("black_widow_0").cS);
        Assert.Equal("white_sided dolphin_0", generated.Description("white_sided dolphin_0").id);
    }

    [Fact]
    public void The_merge_takes_the_borrowed_description_from_the_new_catalogue_and_carries_only_the_user_s_state()
    {
        // Both catalogues are read from the same text, so after the edits below they differ in
        // just those fields, and whatever the merge returns can be traced to one side.
        var previous = CatalogueJson.Read<ARModelTypeJsonList>(generated.CatalogueText)!;
        var oldOwl = previous.types[1].c[2].m.Single(static m => m.id == "tp_owl_1");
        (oldOwl.dId, oldOwl.iU, oldOwl.lMUT) = ("owl_0", true, 20210823223820);
        // Three stale cases for dId: a different target on the owl, a missing one on the cow, and
        // a surplus one on the pig, which the new catalogue does not have.
        previous.types[1].c[0].m.Single(static m => m.id == "tp_cow_0").dId = null;
        previous.types[1].c[0].m.Single(static m => m.id == "tp_pig_0").dId = "pig_0";

        var merged = ARModelManager.UpdateJsonForGenerator(previous, CatalogueJson.Read<ARModelTypeJsonList>(generated.CatalogueText)!, new HashSet<string>());
        // ToDictionary throws on a repeated key, so this step also requires ids to be unique
        // across the toon categories.
        var toon = merged.types[1].c.SelectMany(static c => c.m).ToDictionary(static m => m.id!);

        // dId comes from the new catalogue, while iU and lMUT, set on the old record alone,
        // survive the merge.
        Assert.Equal(("tp_owl_0", true, 20210823223820d), (toon["tp_owl_1"].dId, toon["tp_owl_1"].iU, toon["tp_owl_1"].lMUT));
        Assert.Equal("cattle_female_0", toon["tp_cow_0"].dId);
        // Null and the empty string both count as no borrowed description here; what matters is
        // that the old "pig_0" is gone.
        Assert.Equal("", toon["tp_pig_0"].dId ?? "");
    }
}
