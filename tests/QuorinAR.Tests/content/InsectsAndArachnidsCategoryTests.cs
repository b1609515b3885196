/*
 * Compares the insect and arachnid categories with expected values written out by hand. Both
 * categories are built once into static fields that the tests share and only read. Rows gives the
 * expected records: one test checks each row against the record with its id, and another takes the
 * order of records and descriptions from the same table. The description tests differ by category,
 * because insects keep info lines and facts together in one text while arachnids keep them in two.
 * Both pass the facts to AssertTenFacts, which expects a text starting directly with the first
 * number.
 */
using System.Globalization;
using System.Text;

namespace QuorinAR.Tests.content;

public sealed class InsectsAndArachnidsCategoryTests
{
    /// <summary>
    /// Separates the info lines from the facts in an insect's text and is used as the delimiter of
    /// a Split, so it must match character for character. Its closing line-height tag is consumed
    /// too, which leaves the facts starting at "1)".
    /// </summary>
    private const string Heading = "<br><br><color=green><u>Fun Facts:</u></color> <line-height=140%><br><line-height=100%>";
    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test case; an instance
    /// field would rebuild the category for every row. A test that changed a record here would
    /// affect the others.
    /// </summary>
    private static readonly BuiltCategory Insects = BuiltCategory.Of("Insects");
    private static readonly BuiltCategory Arachnids = BuiltCategory.Of("Arachnids");

    /// <summary>The rows of both tables in order: category, id, name, skin name, short name, keys, price, bundle, icon and bundle times.</summary>
    public static TheoryData<string, string, string, string, string, string, string, string, double, double> Rows => new()
    {
        { "Insects", "black_garden_ant_0", "Black Garden Ant", "= n", "B. G. Ant", "All,Small", "15", "", 20210627235120, 20210627235120 },
        { "Insects", "blue_morpho_butterfly_0", "Blue Morpho Butterfly", "= n", "B. Morpho", "All,Butterflies,Medium", "free", "", 20210627235120, 20210627235120 },
        { "Insects", "centipede_0", "Centipede", "= n", "", "All,Small", "10", "", 20210627235120, 20210627235120 },
        { "Insects", "cockroach_0", "Cockroach", "= n", "", "All,Small", "free", "", 20210627235120, 20210627235120 },
        { "Insects", "dragonfly_0", "Dragonfly", "Dragonfly - Cyan", "", "All,Small", "free", "dragonfly_common", 20210627235120, 20210627235120 },
        { "Insects", "dragonfly_1", "Dragonfly", "Dragonfly - Green", "", "All,Small", "10", "dragonfly_common", 20210627235120, 20210627235120 },
        { "Insects", "fly_0", "Fly", "Fly - Black", "", "All,Small", "free", "fly_common", 20210627235120, 20210627235120 },
        { "Insects", "fly_1", "Fly", "Fly - Green", "", "All,Small", "10", "fly_common", 20210627235120, 20210627235120 },
        { "Insects", "hornet_0", "Hornet", "= n", "", "All,Small", "free", "", 20210627235120, 20210627235120 },
        { "Insects", "ladybug_0", "Lady Bug", "= n", "", "All,Small", "free", "", 20210627235120, 20210627235120 },
        { "Insects", "mantis_0", "Mantis", "= n", "", "All,Small", "20", "", 20210627235120, 20210627235120 },
        { "Insects", "monarch_butterfly_0", "Monarch Butterfly", "= n", "Monarch B.", "All,Butterflies,Medium", "free", "", 20210627235120, 20210627235120 },
        { "Insects", "mosquito_0", "Mosquito", "Mosquito - Black", "", "All,Small", "free", "mosquito_common", 20210627235120, 20210627235120 },
        { "Insects", "mosquito_1", "Mosquito", "Mosquito - Orange", "", "All,Small", "10", "mosquito_common", 20210627235120, 20210627235120 },
        { "Insects", "scarab_0", "Scarab", "Scarab - Black", "", "All,Small", "free", "scarab_common", 20210627235120, 20210627235120 },
        { "Insects", "scarab_1", "Scarab", "Scarab - Green", "", "All,Small", "10", "scarab_common", 20210627235120, 20210627235120 },
        { "Insects", "wasp_0", "Wasp", "= n", "", "All,Small", "free", "", 20210627235120, 20210627235120 },
        { "Insects", "weaver_ant_0", "Weaver Ant", "Weaver Ant - Brown", "Weaver A.", "All,Small", "15", "weaver_ant_common", 20210627235120, 20210627235120 },
        { "Insects", "weaver_ant_1", "Weaver Ant", "Weaver Ant - Black", "Weaver A.", "All,Small", "15", "weaver_ant_common", 20210627235120, 20210627235120 },
        { "Arachnids", "black_widow_0", "Black Widow", "Black Widow - Female", "B. Widow", "All,Spiders,Small", "20", "", 20210627235120, 20210627235120 },
        { "Arachnids", "emperor_scorpion_0", "Emperor Scorpion", "= n", "", "All,Small,Carnivore", "free", "", 20221006123305, 20220314000741 },
        { "Arachnids", "goliath_spider_0", "Goliath Spider", "= n", "", "All,Small,Carnivore", "15", "", 20220314000740, 20220314000740 },
        { "Arachnids", "jumping_spider_0", "Jumping Spider", "= n", "Jump. Spi.", "All,Spiders,Small", "free", "", 20210627235120, 20210627235120 },
        { "Arachnids", "wolf_spider_0", "Wolf Spider", "= n", "Wolf Spi.", "All,Spiders,Medium", "15", "", 20210627235120, 20210627235120 },
    };

    /// <summary>
    /// Any string other than "Insects" selects the arachnids, so a misspelt category in a row is
    /// looked up there.
    /// </summary>
    private static BuiltCategory Built(string category) => category == "Insects" ? Insects : Arachnids;

    /// <summary>
    /// A skin cell of "= n" means the skin name equals the name: centipede_0 expects "Centipede"
    /// twice, while dragonfly_0 expects "Dragonfly" and "Dragonfly - Cyan".
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_record_carries_the_values_of_its_row(string category, string id, string name, string skin, string label, string keys, string price, string bundle, double icons, double model)
    {
        var record = Built(category).Record(id);

        // An empty label cell accepts a null or an empty aN. The keys are joined in their stored
        // order, so "All,Small" would not match a record holding Small before All.
        Assert.Equal((name, skin == "= n" ? name : skin, label, keys), (record.n, record.sN, record.aN ?? "", string.Join(",", record.fK)));
        // The word "free" demands both the flag and a price of 0; "15" demands (false, 15).
        Assert.Equal(price == "free" ? (true, 0) : (false, int.Parse(price, CultureInfo.InvariantCulture)), (record.iF, record.cP));
        // A record without bundles joins to an empty string and so matches an empty cell.
        Assert.Equal(bundle, string.Join(" ", record.cAB.Select(static b => b.n)));
        // Passes for a record without bundles, since there is nothing to check. The bundle times
        // are the same for every row and are not taken from the icon and model columns.
        Assert.All(record.cAB, b => Assert.Equal((20210627235120d, 0d), (b.lUT, b.lLUT)));
        // The two times are separate columns because they can differ: emperor_scorpion_0 has
        // 20221006123305 for its icon and 20220314000741 for its model.
        Assert.Equal((icons, model), (record.iUT, record.mUT));
    }

    [Theory]
    [InlineData("Insects")]
    [InlineData("Arachnids")]
    public void The_records_stand_in_table_order_and_each_first_skin_is_described_right_after_it(string category)
    {
        var built = Built(category);
        // Keeps the table's order, which the comparisons below rely on. A new record must
        // therefore be added to Rows at the position it has in the category.
        var ids = Rows.Where(row => (string)row[0] == category).Select(static row => (string)row[1]).ToList();

        Assert.Equal(ids, built.Category.m.Select(static m => m.id));
        // Only ids ending in "_0" own a description: dragonfly_0 has one and dragonfly_1 has none,
        // so the 19 insect records give 14 descriptions.
        Assert.Equal(ids.Where(static id => id.EndsWith("_0", StringComparison.Ordinal)), built.Descriptions.Select(static d => d.id));
        // Two pieces mean exactly one double break, that is, two paragraphs.
        Assert.All(built.Descriptions, d => Assert.Equal(2, d.d!.Split("<br><br>").Length));
    }

    /// <summary>The info values of the Insects table: id, type, scientific-name label, scientific name, diet, lifespan.</summary>
    [Theory]
    [InlineData("black_garden_ant_0", null, null, null, null, null)]
    [InlineData("blue_morpho_butterfly_0", "Arthropods", "Scientific Name", "Morpho", "Herbivore", "115 days")]
    [InlineData("centipede_0", "Arthropods", "Scientific name", "Chilopoda", "Carnivore", "1 year")]
    [InlineData("cockroach_0", "Arthropods", "Scientific name", "Blattodea", "Omnivore", "6 months - 1 year")]
    [InlineData("dragonfly_0", "Arthropods", "Scientific name", "Anisoptera", "Insectivore", "6 months")]
    [InlineData("fly_0", "Arthropods", "Scientific name", "Musca domestica", "Herbivore", "28 days")]
    [InlineData("hornet_0", "Arthropod", "Scientific name", "Vespa", "Omnivore", "12-22 days")]
    [InlineData("ladybug_0", "Arthropod", "Scientific name", "Coccinellidae", "Insectivore", "1 year")]
    [InlineData("mantis_0", "Invertebrates", "Scientific name", "Mantis religiosa", "Carnivore", "1 year")]
    [InlineData("monarch_butterfly_0", "Arthropods", "Scientific Name", "Danaus plexippus", "Herbivore", " 2-6 weeks")]
    [InlineData("mosquito_0", "Arthropod", "Scientific name", "Culicidae", "Carnivore", "7 days")]
    [InlineData("scarab_0", "Arthropod", "Scientific name", "Scarabaeidae", "Omnivore", "3-6 months")]
    [InlineData("wasp_0", "Arthropod", "Scientific name", "Hymenoptera", "Omnivore", "12-22 days(workers); 1 year (queen)")]
    [InlineData("weaver_ant_0", null, null, null, null, null)]
    public void An_insect_s_facts_open_with_its_info_lines_and_hold_ten_facts_each_closed_by_a_break(string id, string? type, string? label, string? scientific, string? diet, string? lifespan)
    {
        // Single also fails when two descriptions share the id.
        var description = Insects.Descriptions.Single(d => d.id == id);

        Assert.Equal(("blank", "lc"), (description.i, description.cS));
        Assert.InRange(description.d!.Length, 800, 1200);
        // A null type marks an insect whose facts text is just "blank". It has no heading to split
        // at, so the test must return here.
        if (type == null)
        {
            Assert.Equal("blank", description.f);
            return;
        }

        var parts = description.f!.Split(Heading);
        // The label is a parameter because its capitals vary between records ("Scientific Name",
        // "Scientific name"). The comparison is exact, including the leading space in " 2-6
        // weeks".
        Assert.Equal($"<color=red>Type: </color>{type}<br><color=red>{label}: </color>{scientific}<br><color=red>Diet: </color>{diet}<br><color=red>Lifespan: </color>{lifespan}", parts[0]);
        AssertTenFacts(parts[1]);
    }

    /// <summary>The Arachnids table: id, info lines (null for "blank") and status.</summary>
    [Theory]
    [InlineData("black_widow_0", "Latrodectus", "ex")]
    [InlineData("emperor_scorpion_0", null, "lc")]
    [InlineData("goliath_spider_0", null, "lc")]
    [InlineData("jumping_spider_0", "Salticidae", "lc")]
    [InlineData("wolf_spider_0", "Lycosidae", "lc")]
    public void An_arachnid_s_info_lines_stand_in_the_info_text_and_its_facts_alone(string id, string? scientific, string status)
    {
        var description = Arachnids.Descriptions.Single(d => d.id == id);

        Assert.Equal(status, description.cS);
        Assert.InRange(description.d!.Length, 760, 1300);
        if (scientific == null)
        {
            Assert.Equal(("blank", "blank"), (description.i, description.f));
            return;
        }

        // Stops right before the lifespan value, so that whatever follows the prefix is the
        // lifespan.
        var info = $"<color=red>Type: </color>Arthropods<br><color=red>Scientific Name: </color>{scientific}<br><color=red>Diet: </color>Carnivore<br><color=red>Lifespan: </color>";
        Assert.StartsWith(info, description.i, StringComparison.Ordinal);
        var lifespan = description.i![info.Length..];
        // Comparing with the id test works both ways: black_widow_0 must end in the double break
        // and the other ids must not.
        Assert.Equal(id == "black_widow_0", lifespan.EndsWith("<br><br>", StringComparison.Ordinal));
        // For black_widow_0 some text must stand before the closing break; the others must read
        // exactly "1 year". The second argument shows the actual text on failure.
        Assert.True(id == "black_widow_0" ? lifespan.Length > "<br><br>".Length : lifespan == "1 year", lifespan);
        Assert.DoesNotContain("Fun Facts", description.f, StringComparison.Ordinal);
        Assert.StartsWith("<line-height=100%>1) ", description.f, StringComparison.Ordinal);
        // Only jumping_spider_0 has two spaces after its first number.
        Assert.Equal(id == "jumping_spider_0", description.f!.StartsWith("<line-height=100%>1)  ", StringComparison.Ordinal));
        // The opening tag is cut off because AssertTenFacts reads everything before the first ")"
        // as the number; with the tag it would get "<line-height=100%>1)".
        AssertTenFacts(description.f!["<line-height=100%>".Length..]);
    }

    [Fact]
    public void Keys_no_filter_offers_select_nothing_and_the_offered_ones_select_the_records_named()
    {
        static string Listed(BuiltCategory built, string key) => string.Join(" ", built.Category.m.Where(m => m.fK.Contains(key)).Select(static m => m.id));

        // No arachnid filter offers this key, yet three records carry it, as the next check shows.
        Assert.DoesNotContain(Arachnids.Category.f, f => f.k.Contains("Spiders"));
        Assert.Equal("black_widow_0 jumping_spider_0 wolf_spider_0", Listed(Arachnids, "Spiders"));
        Assert.Equal("emperor_scorpion_0 goliath_spider_0", Listed(Arachnids, "Carnivore"));
        Assert.Equal("wolf_spider_0", Listed(Arachnids, "Medium"));
        Assert.Equal(["Group", "Size"], Insects.Category.f.Select(static f => f.l));
        Assert.Equal("blue_morpho_butterfly_0 monarch_butterfly_0", Listed(Insects, "Butterflies"));
        Assert.Equal(Listed(Insects, "Butterflies"), Listed(Insects, "Medium"));
    }

    private static void AssertTenFacts(string facts)
    {
        // The closing break makes Split return an empty last piece, which the next line drops.
        // Without this check, a missing break would cost the tenth fact instead.
        Assert.EndsWith("<br><br>", facts, StringComparison.Ordinal);
        var numbered = facts.Split("<br><br>")[..^1];
        // Reduces "3) text" to "3)" and compares the sequence with "1)" to "10)", which fixes
        // count, order and numbering at once.
        Assert.Equal(Enumerable.Range(1, 10).Select(static n => $"{n})"), numbered.Select(static f => f[..f.IndexOf(')', StringComparison.Ordinal)] + ")"));
        // Looks at runes because a symbol outside the basic plane is two surrogate chars, neither
        // of which has the OtherSymbol category by itself.
        Assert.All(numbered, f => Assert.Contains(f.EnumerateRunes(), static r => Rune.GetUnicodeCategory(r) == UnicodeCategory.OtherSymbol));
    }
}
