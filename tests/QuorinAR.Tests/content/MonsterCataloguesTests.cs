/*
 * Runs the whole generator for an app variant and checks the catalogue and descriptions it writes.
 * Generate does one run and reads both output files back into objects, so most tests work on what
 * was really written. They count records per category, compare the two apps, and look for records
 * whose icon and model times differ. Two further tests cover the merge of an earlier catalogue
 * into a new one and the refusal of a variant that is not built.
 */
using QuorinAR.Tests.authoring;

namespace QuorinAR.Tests.content;

/// <summary>The Monsters type of the main app and the sibling app's whole catalogue, as a generator run writes them.</summary>
public sealed class MonsterCataloguesTests
{
    /// <summary>
    /// Both files are read into objects before the run is disposed, so callers can use the result
    /// after the run has ended.
    /// </summary>
    private static (ARModelTypeJsonList Catalogue, ModelDescWindowInfoList Descriptions) Generate(AppVariant variant)
    {
        using var run = new GeneratorRun(variant);
        run.Generate();
        return (CatalogueJson.Read<ARModelTypeJsonList>(File.ReadAllText(run.File("LatestJson.json")))!,
            CatalogueJson.Read<ModelDescWindowInfoList>(File.ReadAllText(run.File("out/descWin")))!);
    }

    /// <summary>
    /// Lists the keys in the order the filters offer them, with the number of records carrying
    /// each. A record counts under each of its keys, so the numbers need not add up to the record
    /// count.
    /// </summary>
    private static string Counts(ARModelCtgJson category) =>
        string.Join(" ", category.f.SelectMany(static f => f.k).Select(key => $"{key}={category.m.Count(m => m.fK.Contains(key))}"));

    private static IEnumerable<string> Ids(ARModelTypeJsonList catalogue) => catalogue.types.SelectMany(static t => t.c).SelectMany(static c => c.m).Select(static m => m.id!);

    /// <summary>
    /// The numbers are, in order: records, distinct names, free records and descriptions. Main-app
    /// Mythology has 26 records but 25 names, because two skins share the name Pegasus.
    /// </summary>
    [Theory]
    [InlineData(AppVariant.QuorinsAR, "Monsters", 0, "Mythology", 26, 25, 5, 25, "All=26 Small=0 Medium=6 Large=1")]
    [InlineData(AppVariant.QuorinsAR, "Monsters", 1, "Dragons", 46, 17, 5, 12, "All=46 Small=0 Medium=15 Large=11")]
    [InlineData(AppVariant.QuorinsAR, "Monsters", 2, "Props", 15, 5, 2, 3, "All=15 Small=0 Medium=15 Large=0")]
    [InlineData(AppVariant.Grelmoor, "Mythology", 0, "Mythology", 37, 36, 5, 35, "All=37 Small=0 Medium=10 Large=1")]
    [InlineData(AppVariant.Grelmoor, "Horror", 0, "Horror", 34, 30, 14, 30, "All=34 Small=1 Medium=4 Large=0")]
    [InlineData(AppVariant.Grelmoor, "Props", 0, "Props", 14, 4, 1, 2, "All=14 Small=0 Medium=14 Large=0")]
    public void Each_written_category_counts_its_records_models_free_skins_descriptions_and_keys(
        AppVariant variant, string type, int position, string name, int records, int models, int free, int descriptions, string keys)
    {
        var (catalogue, written) = Generate(variant);
        // A type can hold several categories, so the position picks one; Monsters has three.
        var category = catalogue.types.Single(t => t.t == type).c[position];

        Assert.Equal(
            (name, records, models, free, keys),
            (category.c, category.m.Count, category.m.Select(static m => m.n).Distinct().Count(), category.m.Count(static m => m.iF), Counts(category)));
        // Descriptions carry no category, so they are matched to it through the record ids.
        Assert.Equal(descriptions, written.mDWIs.Count(d => category.m.Any(m => m.id == d.id)));
    }

    [Fact]
    public void The_sibling_catalogue_totals_its_four_types_and_writes_its_descriptions_in_builder_order()
    {
        var (catalogue, descriptions) = Generate(AppVariant.Grelmoor);
        var records = catalogue.types.SelectMany(static t => t.c).SelectMany(static c => c.m).ToList();
        // Expected runs of descriptions by owning category: 35 + 30 + 2 + 16 gives the total of 83
        // checked below.
        var segments = new[] { ("Mythology", 35), ("Horror", 30), ("Props", 2), ("Face Puppet", 16) };
        // First throws if no record has the description's id, so an orphaned description fails
        // here.
        var owners = descriptions.mDWIs.Select(d => catalogue.types.SelectMany(static t => t.c).First(c => c.m.Any(m => m.id == d.id)).c).ToList();

        Assert.Equal(["Mythology", "Horror", "Props", "Face Filters"], catalogue.types.Select(static t => t.t));
        Assert.Equal((229, 214, 132, 83), (records.Count, catalogue.types.SelectMany(static t => t.c).Sum(static c => c.m.Select(static m => m.n).Distinct().Count()), records.Count(static m => m.iF), descriptions.mDWIs.Count));
        Assert.Equal(segments.SelectMany(static s => Enumerable.Repeat(s.Item1, s.Item2)), owners);
        // Ids must be unique across the whole catalogue; otherwise the owner lookup above could
        // name the wrong category.
        Assert.Equal(records.Count, records.Select(static m => m.id).Distinct().Count());
    }

    [Fact]
    public void Each_run_writes_only_its_own_app_s_monsters()
    {
        var main = Ids(Generate(AppVariant.QuorinsAR).Catalogue).ToHashSet();
        var sibling = Ids(Generate(AppVariant.Grelmoor).Catalogue).ToHashSet();

        // The id is passed as the message so that a failure names the record concerned.
        Assert.All(new[] { "anubis_0", "medusa_snake_0", "yeti_0", "masked_maniac_3", "banshee_0" }, id => Assert.True(sibling.Contains(id) && !main.Contains(id), id));
        Assert.All(new[] { "grelmoor_0", "pumpkin_skeleton_0", "wyvern_0", "tiger_0", "ff_alpaca_head_0" }, id => Assert.True(main.Contains(id) && !sibling.Contains(id), id));
        Assert.All(new[] { "barghest_0", "pumpkin_sad_0", "ff_viking_helmet_0", "leshy_0" }, id => Assert.True(main.Contains(id) && sibling.Contains(id), id));
    }

    [Fact]
    public void In_the_monsters_only_the_promotion_entry_and_four_dragons_have_icons_newer_or_older_than_their_bundle()
    {
        var (catalogue, _) = Generate(AppVariant.QuorinsAR);
        var monsters = catalogue.types.Single(static t => t.t == "Monsters").c.SelectMany(static c => c.m);

        var differing = monsters.Where(static m => m.iUT != m.mUT).ToList();

        // Distinct folds the skins together: 18 differing records reduce to these five names.
        Assert.Equal(["<<More>>", "Chinese Dragon", "Dragonkin", "Tiger Dragon", "Were Dragon"], differing.Select(static m => m.n).Distinct());
        Assert.Equal((18, "chinese_dragon_1"), (differing.Count, differing.Single(static m => m.n == "Chinese Dragon").id));
    }

    [Fact]
    public void A_catalogue_merge_takes_the_borrowed_descriptions_from_the_new_catalogue()
    {
        // Two runs give two independent object graphs, so clearing fields in one leaves the other
        // intact.
        var (latest, _) = Generate(AppVariant.Grelmoor);
        var (previous, _) = Generate(AppVariant.Grelmoor);
        // ToList is needed because the next step clears the very field this filter tests; a lazy
        // query would find nothing afterwards.
        var borrowing = previous.types.SelectMany(static t => t.c).SelectMany(static c => c.m).Where(static m => !string.IsNullOrEmpty(m.dId)).ToList();
        borrowing.ForEach(static m => (m.dId, m.iU) = (null, true));

        // The result is read from the new catalogue. It must have taken iU = true from the
        // previous one yet kept its own dId, which the previous one no longer has.
        ARModelManager.UpdateJsonForGenerator(previous, latest, new HashSet<string>());
        var merged = latest.types.SelectMany(static t => t.c).SelectMany(static c => c.m).Where(m => borrowing.Any(b => b.id == m.id)).ToList();

        // The 13 are medusa_snake_0 and the 12 pumpkins that show the description of
        // pumpkin_grin_0.
        Assert.Equal(13, merged.Count);
        Assert.All(merged, m => Assert.Equal((true, m.id == "medusa_snake_0" ? "medusa_human_0" : "pumpkin_grin_0"), (m.iU, m.dId)));
    }

    [Fact]
    public void A_run_of_an_app_the_generator_does_not_build_is_refused_before_anything_is_written()
    {
        using var run = new GeneratorRun((AppVariant)2);

        Assert.Throws<InvalidOperationException>(run.Generator.GenerateAndSaveJsons);
        Assert.False(File.Exists(run.File("LatestJson.json")));
        // The in-memory list must be empty as well, so the refusal has to come before any
        // description is added.
        Assert.Empty(run.Generator.mDWIL.mDWIs);
    }
}
