/*
 * Checks the catalogue and description texts that JsonGenerator builds for each app variant, and
 * the files it writes. Most tests create a GeneratorRun, call Generate and compare either the
 * objects in memory or the files read back from the run's folder. The rest guard repeatability: a
 * second run, a different current culture or equal names in a sort must not change the result.
 * Sorting is tested on a bare generator, since it needs no destinations or clock.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.authoring;

public sealed class JsonGeneratorTests
{
    [Fact]
    public void The_main_variant_assembles_its_types_and_categories_in_order_with_their_header()
    {
        using var run = new GeneratorRun();
        run.Generate();
        var catalogue = run.Generator.modelsData;

        // The comparison is on the whole sequence, so adding, removing or moving a type in the
        // generator means editing this list too.
        Assert.Equal(
            ["Realistic", "Toon", "T. Builder", "Quirky", "Face Filters", "Emojis", "Monsters", "Food", "Science", "Nature", "Flags"],
            catalogue.types.Select(t => t.t));
        Assert.Equal(
            ["Domestic", "Wild", "Birds", "Fishes", "Reptiles", "Amphibians", "Insects", "Arachnids", "Dinosaurs", "Cenozoic"],
            run.TypeNamed("Realistic").c.Select(c => c.c));
        Assert.Equal(["Wearables", "Heads", "Interactive", "Emojis", "Face Puppet"], run.TypeNamed("Face Filters").c.Select(c => c.c));
        Assert.Equal(["Mythology", "Dragons", "Props"], run.TypeNamed("Monsters").c.Select(c => c.c));
        Assert.Equal(["Fruits", "Vegetables", "Breads", "Pastries", "Candy", "Fast Food", "Japanese"], run.TypeNamed("Food").c.Select(c => c.c));
        Assert.Equal(["National"], run.TypeNamed("Flags").c.Select(c => c.c));
        // Only some types carry their own light values; Realistic shows that a type without them
        // stays at zero.
        Assert.Equal((0.45f, 1.2f), (run.TypeNamed("Toon").aLO, run.TypeNamed("Toon").iLO));
        Assert.Equal((0.25f, 0.95f), (run.TypeNamed("T. Builder").aLO, run.TypeNamed("T. Builder").iLO));
        Assert.Equal((0f, 0f), (run.TypeNamed("Realistic").aLO, run.TypeNamed("Realistic").iLO));
        Assert.Equal("Filters", run.TypeNamed("Face Filters").sT);
        Assert.Equal((3f, 2, false, true), (catalogue.mAV, catalogue.zippedIconsSize, catalogue.downloadIconsFromS3, catalogue.downloadAssetsFromS3));
        // Each category must offer Group as its first filter and All as that filter's first key,
        // so an unfiltered list is what comes first.
        Assert.All(catalogue.types.SelectMany(t => t.c), c => Assert.Equal("Group", c.f[0].l));
        Assert.All(catalogue.types.SelectMany(t => t.c), c => Assert.Equal("All", c.f[0].k[0]));
    }

    /// <summary>
    /// Mythology sits under Monsters in one variant and is a type of its own in the other, hence
    /// the type name among the data. The last two numbers are exact row counts and change whenever
    /// a row is added to either category.
    /// </summary>
    [Theory]
    [InlineData(AppVariant.QuorinsAR, "Monsters", 26, 6)]
    [InlineData(AppVariant.Grelmoor, "Mythology", 37, 16)]
    public void The_variant_switch_picks_the_types_and_the_rows_of_its_app(AppVariant variant, string mythologyType, int mythology, int puppets)
    {
        using var run = new GeneratorRun(variant);
        run.Generate();

        Assert.Equal(mythology, run.TypeNamed(mythologyType).c.Single(c => c.c == "Mythology").m.Count);
        Assert.Equal(puppets, run.TypeNamed("Face Filters").c.Single(c => c.c == "Face Puppet").m.Count);
        var ids = run.Generator.modelsData.types.SelectMany(t => t.c).SelectMany(c => c.m).Select(m => m.id).ToHashSet();
        // Comparing with a condition tests both directions: the id must be present in one variant
        // and absent from the other.
        Assert.Equal(variant == AppVariant.Grelmoor, ids.Contains("vampire_0"));
        Assert.Equal(variant == AppVariant.QuorinsAR, ids.Contains("grelmoor_0"));
        Assert.Equal(variant == AppVariant.QuorinsAR, ids.Contains("tiger_0"));
    }

    [Fact]
    public void The_sibling_variant_has_its_own_types_and_header()
    {
        using var run = new GeneratorRun(AppVariant.Grelmoor);
        run.Generate();

        // The same generator code yields a different, shorter list here, so a change to a shared
        // type such as Face Filters has to be checked against both variants.
        Assert.Equal(["Mythology", "Horror", "Props", "Face Filters"], run.Generator.modelsData.types.Select(t => t.t));
        Assert.Equal(["Wearables", "Face Puppet"], run.TypeNamed("Face Filters").c.Select(c => c.c));
        Assert.Equal("Filters", run.TypeNamed("Face Filters").sT);
        Assert.Equal(3.06f, run.Generator.modelsData.mAV);
        Assert.Equal(["Horror"], run.TypeNamed("Horror").c.Select(c => c.c));
    }

    [Fact]
    public void The_emojis_category_is_one_record_under_two_types_and_written_twice_alike()
    {
        using var run = new GeneratorRun();
        run.Generate();

        var underFilters = run.TypeNamed("Face Filters").c.Single(c => c.c == "Emojis");
        // Both types hold the same object, so an edit made through one is seen through the other.
        Assert.Same(underFilters, run.TypeNamed("Emojis").c.Single());

        // Sharing is lost once the catalogue is text: reading it back gives two separate records,
        // which are written out again and compared as strings to show that they hold equal data.
        var read = CatalogueJson.Read<ARModelTypeJsonList>(File.ReadAllText(run.File("LatestJson.json")))!;
        var copies = read.types.SelectMany(t => t.c).Where(c => c.c == "Emojis").Select(CatalogueJson.Write).ToList();
        Assert.Equal(2, copies.Count);
        Assert.Equal(copies[0], copies[1]);
    }

    /// <summary>
    /// Left-over entries are planted before the first run, and the second run then starts with the
    /// full lists of the first. Both would show up in the output if the generator appended without
    /// clearing.
    /// </summary>
    [Fact]
    public void Every_run_starts_from_empty_lists_so_a_second_run_writes_the_same_texts()
    {
        using var run = new GeneratorRun();
        run.Generator.modelsData.types.Add(new ARModelTypesJson { t = "Left over" });
        run.Generator.mDWIL.mDWIs.Add(new ModelDescWindowInfo { id = "left_over_0" });

        run.Generate();
        // The texts are kept aside here because the second run replaces them on the generator.
        var (firstCatalogue, firstDescriptions) = (run.Generator.modelsJson, run.Generator.descWindowJson);
        run.Generate();

        Assert.Equal(firstCatalogue, run.Generator.modelsJson);
        Assert.Equal(firstDescriptions, run.Generator.descWindowJson);
        // The planted type and the planted description are spelled differently, so the type's name
        // is rewritten to the id's spelling and one search covers both texts.
        Assert.DoesNotContain("left_over", firstDescriptions + firstCatalogue.Replace("Left over", "left_over"));
        var ids = run.Generator.mDWIL.mDWIs.Select(d => d.id).ToList();
        // Appending a second set of descriptions would repeat each id, and the distinct count
        // would fall below the total.
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    /// <summary>
    /// The cultures differ in ways that leak into text: decimal commas in German and Czech, dotted
    /// and dotless i in Turkish, and non-Gregorian default calendars for Thai and Saudi Arabic. In
    /// the Thai calendar the year 2024 is 2567, which would spoil the update time.
    /// </summary>
    [Theory]
    [InlineData("cs-CZ")]
    [InlineData("th-TH")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    [InlineData("de-DE")]
    public void The_written_texts_and_the_update_time_do_not_depend_on_the_current_culture(string culture)
    {
        // The reference is generated outside the culture scope, so the two runs differ in nothing
        // but the culture.
        using var reference = new GeneratorRun();
        reference.Generate();
        using var run = new GeneratorRun();

        CultureScope.Run(culture, () =>
        {
            run.Generate();
            return 0;
        });

        Assert.Equal(reference.Generator.modelsJson, run.Generator.modelsJson);
        Assert.Equal(reference.Generator.descWindowJson, run.Generator.descWindowJson);
        // Bytes are compared as well as strings, which also catches a difference in encoding or
        // line ends.
        Assert.Equal(File.ReadAllBytes(reference.File("LatestJson.json")), File.ReadAllBytes(run.File("LatestJson.json")));
        var time = CatalogueJson.Read<InfoLastUpdateTime>(JsonHelperClass.ReadJsonFromDisk(run.File("out/infoT"))!)!;
        Assert.Equal((20240506070809L, JsonGenerator.WordGuessGameInfoTime), (time.lastUpdateTime, time.wordGuessGameInfo));
    }

    [Fact]
    public void The_catalogue_is_written_enciphered_and_plain_and_the_descriptions_plain()
    {
        using var run = new GeneratorRun();
        run.Generate();

        var plain = File.ReadAllText(run.File("LatestJson.json"));
        // Reading out/info through JsonHelperClass gives back the plain text, while the next check
        // shows that the raw file differs from it. Together they prove that the file is enciphered
        // and can be recovered.
        Assert.Equal(plain, JsonHelperClass.ReadJsonFromDisk(run.File("out/info")));
        Assert.NotEqual(plain, File.ReadAllText(run.File("out/info")));
        // The descriptions are parsed straight from the raw file, which would fail if they were
        // enciphered.
        var descriptions = CatalogueJson.Read<ModelDescWindowInfoList>(File.ReadAllText(run.File("out/descWin")))!;
        Assert.Contains(descriptions.mDWIs, d => d.id == "camel_0");
        Assert.Equal("flag_zimbabwe_0", descriptions.mDWIs[^1].id);
        Assert.Contains(run.Log.Entries, e => e.Message == "Jsons Last updated time : 20240506070809");
    }

    /// <summary>
    /// Czech sorts ch after h, which would put Chimera behind Hydra, and Lithuanian sorts y next to
    /// i, which would move Yeti forward. The expected order follows neither rule.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("cs-CZ")]
    [InlineData("lt-LT")]
    public void Sorting_is_stable_and_the_same_under_every_culture(string culture)
    {
        var generator = new JsonGenerator();
        // Two rows share the name Hydra, with hydra_0 ahead of hydra_1. Their order in the result
        // shows that equal names keep their input order.
        var category = new ARModelCtgJson
        {
            m = [.. new[] { ("Hydra", "hydra_0"), ("Chimera", "chimera_0"), ("Yeti", "yeti_0"), ("Hydra", "hydra_1"), ("Imp", "imp_0"), ("Zebra", "zebra_0"), ("Sphinx", "sphinx_0") }
                .Select(row => new ARModelJSON { n = row.Item1, id = row.Item2 })],
        };

        CultureScope.Run(culture, () =>
        {
            generator.SortAlphabetically(category);
            return 0;
        });

        Assert.Equal(["chimera_0", "hydra_0", "hydra_1", "imp_0", "sphinx_0", "yeti_0", "zebra_0"], category.m.Select(m => m.id));
    }
}
