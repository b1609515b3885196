/*
 * Compares the Wild and Birds categories as the code builds them in memory with what a generator
 * run writes for them. BuiltCategory.Of supplies the built records and descriptions, and the class
 * fixture supplies the written catalogue and description list. xUnit creates that fixture once for
 * the class, so the tests only read it: the merge test parses copies of its own, and the repeat
 * test starts a run of its own. Whole objects are compared through CatalogueJson.Write, so such a
 * check covers what the serialised text holds.
 */
using System.Globalization;
using System.Text;
using QuorinAR.Tests.authoring;

namespace QuorinAR.Tests.content;

/// <summary>What the Wild and Birds categories share: their places, counts, record rules, description records and lookups.</summary>
public sealed class WildAndBirdsCategoriesTests(GeneratedCatalogue generated) : IClassFixture<GeneratedCatalogue>
{
    public static TheoryData<string> Categories => new("Wild", "Birds");

    /// <summary>
    /// A record counts once under each key in its fK, so one filter's counts need not add up to the
    /// record total. In Wild, Herbivore 45, Omnivore 45 and Carnivore 37 make 127 of 128, because
    /// koala_0 has only All and Bears.
    /// </summary>
    private static int Listed(ARModelCtgJson category, string key) => category.m.Count(m => m.fK.Contains(key));

    [Theory]
    [InlineData("Wild", 1, 20240503123303, "Group: All Bears Cat Family Dog Family | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 128, 77, 29, 79,
        "All=128 Bears=8 Cat Family=9 Dog Family=18 Herbivore=45 Omnivore=45 Carnivore=37 Small=31 Medium=63 Large=33")]
    [InlineData("Birds", 2, 20221006123303, "Group: All | Diet: Omnivore Carnivore | Size: Small Medium Large", 34, 31, 11, 31,
        "All=34 Omnivore=25 Carnivore=9 Small=9 Medium=19 Large=6")]
    public void The_written_catalogue_holds_each_category_in_its_place_with_its_filters_and_counts(
        string name, int position, double iconArchiveTime, string filters, int records, int models, int free, int descriptions, string listed)
    {
        var placed = generated.Catalogue.types[0].c[position];
        var built = BuiltCategory.Of(name);

        Assert.Equal("Realistic", generated.Catalogue.types[0].t);
        Assert.Equal(CatalogueJson.Write(built.Category), CatalogueJson.Write(placed));
        Assert.Equal((name, iconArchiveTime, 0d), (placed.c, placed.zIUT, placed.zILUT));
        Assert.Equal(filters, string.Join(" | ", placed.f.Select(static f => $"{f.l}: {string.Join(" ", f.k)}")));
        // Models are counted as distinct names: Wild's 128 records make 77 models, and its 79
        // descriptions are one for each model plus tiger_1 and tiger_2.
        Assert.Equal((records, models, free, descriptions), (placed.m.Count, placed.m.Select(static m => m.n).Distinct().Count(), placed.m.Count(static m => m.iF), built.Descriptions.Count));
        Assert.Equal(listed, string.Join(" ", placed.f.SelectMany(static f => f.k).Select(key => $"{key}={Listed(placed, key)}")));
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_record_has_arrays_and_bundle_records_of_its_own_and_leaves_the_manager_s_fields_at_their_start(string name)
    {
        var records = BuiltCategory.Of(name).Category.m;
        var bundles = records.SelectMany(static m => m.cAB).ToList();

        Assert.All(records, m => Assert.Equal(
            ("", "", false, false, 0d, 0d, ModelDownloadState.tBD, 0f, "", false),
            (m.t ?? "", m.c ?? "", m.iU, m.mU, m.lMUT, m.lIUT, m.cDS, m.dP, m.dId ?? "", m.uMI)));
        Assert.All(records, m => Assert.Equal(CatalogueRows.AllKey, m.fK[0]));
        Assert.All(bundles, b => Assert.Equal(0d, b.lLUT));
        // Reference comparison counts list objects, not contents. Two records sharing one fK list
        // would lower the count, and a change made through one would show in the other.
        Assert.Equal(records.Count, records.Select(static m => m.fK).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(records.Count, records.Select(static m => m.cAB).Distinct(ReferenceEqualityComparer.Instance).Count());
        // Records may name the same bundle but not share its object: tiger_0, tiger_1 and tiger_2
        // hold three separate tiger_common entries.
        Assert.Equal(bundles.Count, bundles.Distinct(ReferenceEqualityComparer.Instance).Count());
        // Only paid records are held to these prices; a free record passes whatever its cP is.
        Assert.All(records, m => Assert.True(m.iF || m.cP is 5 or 10 or 15 or 20 or 30, m.id));
    }

    [Theory]
    [InlineData("Wild", "tiger_0 tiger_1 tiger_2 zebra_0")]
    [InlineData("Birds", "cockatoo_0")]
    public void Icon_and_bundle_times_differ_only_on_the_records_their_tables_name(string name, string differing)
    {
        Assert.Equal(differing.Split(' '), BuiltCategory.Of(name).Category.m.Where(static m => m.mUT != m.iUT).Select(static m => m.id));
    }

    [Theory]
    [InlineData("Wild", 752, 1426, "tiger_1 tiger_2")]
    [InlineData("Birds", 940, 1380, "")]
    public void Each_model_s_first_skin_and_the_named_later_skins_have_a_record_right_after_their_row_in_the_description_list(string name, int shortest, int longest, string laterSkins)
    {
        var built = BuiltCategory.Of(name);
        // RemoveEmptyEntries turns the Birds row's empty text into no ids, where a plain split
        // would give one empty id.
        var extra = laterSkins.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var described = built.Category.m.Where(m => m.id!.EndsWith("_0", StringComparison.Ordinal) || extra.Contains(m.id)).Select(static m => m.id);
        var written = generated.Descriptions.mDWIs;
        // The category's descriptions must form one unbroken run in the written list, in the same
        // order, starting where the first id is found.
        var first = written.FindIndex(d => d.id == built.Descriptions[0].id);

        Assert.Equal(described, built.Descriptions.Select(static d => d.id));
        Assert.Equal(built.Descriptions.Select(CatalogueJson.Write), written.Skip(first).Take(built.Descriptions.Count).Select(CatalogueJson.Write));
        Assert.All(built.Descriptions, d => Assert.Equal(DescriptionText.Blank, d.i));
        Assert.All(built.Descriptions, d => Assert.InRange(d.d!.Length, shortest, longest));
        // The lookahead rejects a less-than sign unless it opens a line-break tag, so colour or
        // sprite tags in a description fail here.
        Assert.All(built.Descriptions, d => Assert.DoesNotMatch("<(?!br>)", d.d!.Replace("<br><br>", "", StringComparison.Ordinal)));
        // Runes are checked rather than chars because an emoji outside the basic plane is two
        // surrogates, neither of which has the OtherSymbol category.
        Assert.All(built.Descriptions, d => Assert.DoesNotContain(d.d!.EnumerateRunes(), static r => Rune.GetUnicodeCategory(r) == UnicodeCategory.OtherSymbol));
        Assert.All(built.Descriptions.Where(static d => d.id != "koala_0"), d => Assert.Equal(2, d.d!.Split("<br><br>").Length));
        Assert.All(built.Descriptions.Where(static d => d.id == "koala_0"), d => Assert.Single(d.d!.Split("<br><br>")));
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void The_description_window_finds_each_row_s_own_record_or_its_first_skin_s_in_the_written_list(string name)
    {
        var records = generated.Realistic(name).m;
        var own = BuiltCategory.Of(name).Descriptions.Select(static d => d.id).ToHashSet();

        // Replacing the last character with 0 leads from a skin to its model's first skin, as from
        // rat_5 to rat_0, which works while skin numbers have one digit. tiger_1 and tiger_2 have
        // descriptions of their own and resolve to themselves.
        Assert.All(records, m => Assert.Equal(own.Contains(m.id) ? m.id : m.id![..^1] + "0", generated.Descriptions.FindDescWindowInfo(m.id).id));
        Assert.All(records, m => Assert.Equal(
            CatalogueJson.Write(BuiltCategory.Of(name).Descriptions.Single(d => d.id == (own.Contains(m.id) ? m.id : m.id![..^1] + "0"))),
            CatalogueJson.Write(generated.Descriptions.FindDescWindowInfo(m.id))));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("tiger")]
    [InlineData("no_such_model_0")]
    public void A_key_with_no_record_finds_a_new_empty_record(string? key)
    {
        var found = generated.Descriptions.FindDescWindowInfo(key);

        Assert.Equal((null, null, null, null, ""), (found.id, found.i, found.d, found.f, found.cS));
        Assert.DoesNotContain(found, generated.Descriptions.mDWIs);
    }

    [Fact]
    public void A_second_run_in_one_process_writes_the_same_bytes_and_lists_each_description_once()
    {
        using var run = new GeneratorRun();
        run.Generate();
        var files = new[] { "LatestJson.json", "out/descWin" };
        // ToList reads the bytes now. Left lazy, the reads would happen after the second run and
        // compare the new files with themselves.
        var first = files.Select(f => File.ReadAllBytes(run.File(f))).ToList();
        var enciphered = JsonHelperClass.ReadJsonFromDisk(run.File("out/info"));
        run.Generate();

        // The enciphered copy starts with a fresh IV on every write; what it holds is the same.
        Assert.Equal(run.Generator.modelsJson, enciphered);
        Assert.Equal(enciphered, JsonHelperClass.ReadJsonFromDisk(run.File("out/info")));

        Assert.All(files.Zip(first), pair => Assert.Equal(pair.Second, File.ReadAllBytes(run.File(pair.First))));
        // Wild's 79 and Birds' 31 descriptions make 110; a second run that appended to the list
        // instead of refilling it would give 220.
        Assert.Equal(79 + 31, run.Generator.mDWIL.mDWIs.Count(d => BuiltCategory.Of("Wild").Descriptions.Concat(BuiltCategory.Of("Birds").Descriptions).Any(b => b.id == d.id)));
    }

    /// <summary>
    /// Fourteen digits lie well below 2 to the power 53, so a double holds such a time exactly and
    /// the one-unit gap between 741 and 740 survives.
    /// </summary>
    [Theory]
    [InlineData("Wild", "tiger_0", "\"mUT\":20220314000741", "\"iUT\":20220314000740")]
    [InlineData("Wild", "koala_0", "\"mUT\":20240503022828", "\"iUT\":20240503022828")]
    [InlineData("Birds", "cockatoo_0", "\"mUT\":20210803082922", "\"iUT\":20210803082921")]
    public void Times_are_written_as_their_fourteen_digits_and_tags_and_emoji_read_back_exactly(string name, string id, string modelTime, string iconTime)
    {
        var built = BuiltCategory.Of(name);
        var record = built.Record(id);
        var text = CatalogueJson.Write(record);

        Assert.Contains(modelTime, text, StringComparison.Ordinal);
        Assert.Contains(iconTime, text, StringComparison.Ordinal);
        Assert.Contains(modelTime, generated.CatalogueText, StringComparison.Ordinal);
        Assert.Equal(CatalogueJson.Write(built.Category), CatalogueJson.Write(generated.Realistic(name)));
        Assert.All(built.Descriptions, d => Assert.Equal((d.i, d.d, d.f, d.cS), Pick(generated.Description(d.id!))));
        Assert.Equal("African E. <sprite index=0>", generated.Record("Wild", "african_elephant_baby_0").aN);
        Assert.Contains("🦁", generated.Description("lion_0").f, StringComparison.Ordinal);
    }

    /// <summary>
    /// Leaves out the id and puts the other fields in a tuple, which compares by value in a single
    /// assertion.
    /// </summary>
    private static (string?, string?, string?, string) Pick(ModelDescWindowInfo d) => (d.i, d.d, d.f, d.cS);

    [Fact]
    public void The_merge_takes_labels_from_the_new_catalogue_and_carries_only_the_user_s_state()
    {
        // Parsing a separate copy keeps the edits below out of the shared fixture.
        var previous = CatalogueJson.Read<ARModelTypeJsonList>(generated.CatalogueText)!;
        var oldLion = previous.types[0].c[1].m.Single(static m => m.id == "lion_0");
        (oldLion.aN, oldLion.iU, oldLion.lMUT) = ("Old Lion", true, 20210627235120);
        previous.types[0].c[1].m.Single(static m => m.id == "fox_baby_0").aN = null;

        var merged = ARModelManager.UpdateJsonForGenerator(previous, CatalogueJson.Read<ARModelTypeJsonList>(generated.CatalogueText)!, new HashSet<string>());
        var lion = merged.types[0].c[1].m.Single(static m => m.id == "lion_0");

        // The old label gives way to the new one, while iU and lMUT come through from the previous
        // catalogue.
        Assert.Equal(("Lion <sprite index=2>", true, 20210627235120d), (lion.aN, lion.iU, lion.lMUT));
        Assert.Equal("Fox <sprite index=0>", merged.types[0].c[1].m.Single(static m => m.id == "fox_baby_0").aN);
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_filter_key_names_its_icon_file_safely(string name)
    {
        var keys = generated.Realistic(name).f.SelectMany(static f => f.k).ToList();

        Assert.All(keys, key => Assert.True(CatalogueNames.IsPlainFileName(key + ".png"), key));
        // Check has to return the name unchanged, including the space in a key such as Cat Family.
        Assert.All(keys, key => Assert.Equal(key + ".png", Quorin.Seed.Seeding.SafeName.Check(key + ".png", "filter key")));
    }
}
