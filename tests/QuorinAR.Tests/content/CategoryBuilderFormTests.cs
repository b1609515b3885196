/*
 * Runs a fixed set of category builders through the same rules for fields, filters, ids, prices,
 * bundles and descriptions. Run gives a builder a new generator whose description list already
 * holds one record, so a test can tell what was appended from what was there. Skins numbers the
 * records of equal name, which the id and description rules build on. To put a further builder
 * under these rules, add a line to Builders; the theory data is taken from its keys.
 */
namespace QuorinAR.Tests.content;

/// <summary>
/// The form every food, science, nature, heads and dragons builder keeps: which fields it writes and how, its
/// prices and bundles, and the description records it appends. One line per builder.
/// </summary>
public sealed class CategoryBuilderFormTests
{
    /// <summary>
    /// Described tells whether the builder appends descriptions of its own, and it is checked in
    /// both directions: a wrong true fails as surely as a wrong false. The lambdas take the
    /// generator as an argument, so one entry can be run on several generators.
    /// </summary>
    private static readonly Dictionary<string, (Func<JsonGenerator, ARModelCtgJson> Build, bool Described)> Builders = new()
    {
        ["Heads"] = (static g => g.Heads(), false),
        ["Fruits"] = (static g => g.Fruits(), true),
        ["Vegetables"] = (static g => g.Vegetables(), true),
        ["Breads"] = (static g => g.Breads(), true),
        ["Pastries"] = (static g => g.Pastries(), false),
        ["Candy"] = (static g => g.Candy(), false),
        ["FastFood"] = (static g => g.FastFood(), true),
        ["Japanese"] = (static g => g.Japanese(), true),
        ["HumanBody"] = (static g => g.HumanBody(), true),
        ["SolarSystem"] = (static g => g.SolarSystem(), true),
        ["Flowers"] = (static g => g.Flowers(), true),
        ["Dragons"] = (static g => g.Dragons(), true),
        ["NationalFlags"] = (static g => g.NationalFlags(), false),
    };

    /// <summary>
    /// One shared instance is put into the list of each run and later recognised by reference, so
    /// neither a builder nor a test may change it.
    /// </summary>
    private static readonly ModelDescWindowInfo Earlier = new() { id = "earlier_0", i = "blank", d = "An earlier record.", f = "blank" };

    public static TheoryData<string> Names => new([.. Builders.Keys]);

    /// <summary>The builders whose description records are their own: National flags first appends the country list, which keeps a form of its own.</summary>
    public static TheoryData<string> OwnDescriptionNames => new([.. Builders.Keys.Where(static name => name != "NationalFlags")]);

    /// <summary>The builder run on a generator whose list already holds one record; the list as the builder left it.</summary>
    private static (ARModelCtgJson Category, List<ModelDescWindowInfo> List) Run(string name)
    {
        var generator = new JsonGenerator();
        generator.mDWIL.mDWIs.Add(Earlier);
        // Tuple elements are evaluated from left to right, so the builder has finished before the
        // list is read. Swapping them would read the list reference before the build.
        return (Builders[name].Build(generator), generator.mDWIL.mDWIs);
    }

    /// <summary>The skin number of each record: how many earlier records carry its name.</summary>
    private static IEnumerable<(ARModelJSON Record, int Skin)> Skins(ARModelCtgJson category) =>
        category.m.Select((m, i) => (m, category.m.Take(i).Count(earlier => earlier.n == m.n)));

    [Theory]
    [MemberData(nameof(Names))]
    public void Records_leave_the_manager_s_fields_aN_and_dId_unwritten_and_uMI_is_the_heads_alone(string name)
    {
        var (category, _) = Run(name);

        Assert.Equal(0d, category.zILUT);
        Assert.All(category.m, m =>
        {
            Assert.Equal((null, null, null, null), (m.t, m.c, m.aN, m.dId));
            Assert.Equal((false, false, 0d, 0d, ModelDownloadState.tBD, 0f), (m.iU, m.mU, m.lMUT, m.lIUT, m.cDS, m.dP));
            // Compares with the name instead of a constant, so uMI must be true on the Heads
            // records and false on those of the other builders.
            Assert.Equal(name == "Heads", m.uMI);
        });
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Filters_open_with_group_all_the_size_filter_second_and_every_record_under_all_first(string name)
    {
        var (category, _) = Run(name);
        var offered = category.f.SelectMany(static f => f.k).ToHashSet();

        Assert.Equal(("Group", "All"), (category.f[0].l, category.f[0].k[0]));
        // A builder may leave out the size filter. If it has one, it must be the second filter
        // with exactly these keys; the next check rules it out at any later place.
        Assert.All(category.f.Skip(1).Where(static f => f.l == "Size"), f => Assert.Equal(["Small", "Medium", "Large"], f.k));
        Assert.DoesNotContain(category.f.Skip(2), static f => f.l == "Size");
        Assert.All(category.m, m => Assert.Equal("All", m.fK[0]));
        // The first argument is the permitted superset: a record's key that no filter offers could
        // never be chosen, so it fails here.
        Assert.All(category.m, m => Assert.Subset(offered, m.fK.ToHashSet()));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Ids_are_unique_and_count_the_skins_of_a_name_prices_are_5_10_or_15(string name)
    {
        var (category, _) = Run(name);

        Assert.Equal(category.m.Count, category.m.Select(static m => m.id).Distinct().Count());
        // The suffix equals the number of earlier records with the same name: the third record of
        // a name has two before it, so its id must end in "_2".
        Assert.All(Skins(category), s => Assert.EndsWith($"_{s.Skin}", s.Record.id));
        // For these builders free means a price of 0, and a paid record must cost one of the three
        // amounts; a free record that keeps a price fails.
        Assert.All(category.m, m => Assert.True(m.iF ? m.cP == 0 : m.cP is 5 or 10 or 15, $"{m.id}: {m.iF} {m.cP}"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_record_holds_its_own_key_array_bundle_list_and_bundle_records_named_common(string name)
    {
        var (category, _) = Run(name);
        // Key arrays, bundle lists and bundle records go into one sequence, typed as object so
        // that they can be counted together by reference. One shared instance makes the distinct
        // count smaller than the total.
        var arrays = category.m.Select(static m => (object)m.fK).Concat(category.m.Select(static m => m.cAB)).Concat(category.m.SelectMany(static m => m.cAB));

        Assert.Equal(arrays.Count(), arrays.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.All(category.m.SelectMany(static m => m.cAB), b =>
        {
            Assert.EndsWith("_common", b.n);
            // The false stands for "lUT is not zero": a bundle must have a time, whatever it is,
            // while lLUT must still be 0.
            Assert.Equal((false, 0d), (b.lUT == 0, b.lLUT));
        });
    }

    [Theory]
    [MemberData(nameof(OwnDescriptionNames))]
    public void Descriptions_follow_the_models_one_at_most_for_skin_0_after_what_the_list_held(string name)
    {
        var (category, list) = Run(name);
        var firstSkins = Skins(category).Where(static s => s.Skin == 0).Select(static s => s.Record.id).ToList();
        // Skips the seeded record, leaving what the builder appended.
        var added = list.Skip(1).ToList();

        Assert.Same(Earlier, list[0]);
        var ids = added.Select(static d => d.id).ToList();
        Assert.Equal(Builders[name].Described, ids.Count > 0);
        // Intersect yields the distinct items of its first sequence in that sequence's order.
        // Equality with ids therefore proves three things at once: the described ids belong to
        // first skins, none is repeated, and they follow the order of the models. For skins a, b,
        // c and ids c, a it would give a, c and fail.
        Assert.Equal(ids, firstSkins.Intersect(ids));
        Assert.All(added, d =>
        {
            Assert.Equal(("blank", "blank"), (d.i, d.f));
            // Two parts mean exactly one double break. The next check forbids "<" within a part,
            // so no other markup, not even a single break, may remain in the text.
            Assert.Equal(2, d.d!.Split("<br><br>").Length);
            Assert.All(d.d.Split("<br><br>"), paragraph => Assert.False(string.IsNullOrWhiteSpace(paragraph) || paragraph.Contains('<', StringComparison.Ordinal), d.id));
        });
    }

    [Theory]
    [MemberData(nameof(OwnDescriptionNames))]
    public void A_builder_without_descriptions_does_not_touch_the_generator_and_two_runs_give_equal_output(string name)
    {
        var first = Run(name);
        var second = Run(name);

        Assert.Equal(CatalogueJson.Write(first.Category), CatalogueJson.Write(second.Category));
        Assert.Equal(first.List.Select(CatalogueJson.Write), second.List.Select(CatalogueJson.Write));
        if (!Builders[name].Described)
        {
            // With the list set to null, any use of it by the builder would throw, so equal output
            // shows that the builder works without it.
            var untouched = new JsonGenerator { mDWIL = null! };
            Assert.Equal(CatalogueJson.Write(first.Category), CatalogueJson.Write(Builders[name].Build(untouched)));
        }
    }
}
