/*
 * Checks the Mythology category of both apps and the two props builders against tables kept as
 * text. Build runs one builder on a fresh generator and returns the category with the descriptions
 * that builder added; TableText turns the tables into rows of cells, which are compared with the
 * records. Base rows apply to both apps and sibling rows to Grelmoor only, whose record order is
 * stated separately because its records are interleaved by name. Descriptions follow row order
 * instead, so the two orders are checked apart.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.content;

public sealed class MythologyAndPropsCategoryTests
{
    /// <summary>
    /// The cells are number, id, name, skin name, keys, price, time and bundle. They are read by
    /// position, so a new column would shift the indexes used in the tests. The single time applies
    /// to both icon and model.
    /// </summary>
    private const string BaseRows = """
        | 1 | "barghest_0" | "Barghest" | = n | "All" | free | 20230313081817 | – |
        | 2 | "centaur_0" | "Centaur" | = n | "All" | 10 | 20230313081817 | – |
        | 3 | "cerberus_0" | "Cerberus" | = n | "All", "Medium" | 10 | 20210823223820 | – |
        | 4 | "chimera_0" | "Chimera" | = n | "All", "Medium" | 15 | 20210823223820 | – |
        | 5 | "cyclops_0" | "Cyclops" | = n | "All" | 10 | 20230313081817 | – |
        | 6 | "dark_elf_0" | "Dark Elf" | = n | "All" | free | 20230313081817 | – |
        | 7 | "dwelf_0" | "Dwelf" | = n | "All" | 5 | 20230313081817 | – |
        | 8 | "earth_titan_0" | "Earth Titan" | = n | "All", "Large" | 10 | 20210823223820 | – |
        | 9 | "ent_0" | "Ent" | = n | "All" | 15 | 20230313081817 | – |
        | 10 | "gargoyle_0" | "Gargoyle" | = n | "All", "Medium" | 10 | 20210823223820 | – |
        | 11 | "gnome_0" | "Gnome" | = n | "All" | free | 20230313081817 | – |
        | 12 | "goblin_0" | "Goblin" | = n | "All" | 5 | 20230313081817 | – |
        | 13 | "golem_0" | "Golem" | = n | "All" | 5 | 20230313081817 | – |
        | 14 | "griffon_0" | "Griffon" | = n | "All", "Medium" | 15 | 20210823223820 | – |
        | 15 | "hippogriff_0" | "Hippogriff" | = n | "All", "Medium" | free | 20210823223820 | – |
        | 16 | "hobgoblin_0" | "Hobgoblin" | = n | "All" | 10 | 20230313081817 | – |
        | 17 | "hydra_0" | "Hydra" | = n | "All" | 10 | 20230313081817 | – |
        | 18 | "kobold_0" | "Kobold" | = n | "All" | 5 | 20230313081817 | – |
        | 19 | "kraken_0" | "Kraken" | = n | "All" | 10 | 20230313081817 | – |
        | 20 | "pegasus_0" | "Pegasus" | "Pegasus - White" | "All" | 10 | 20221028004103 | "pegasus_common", 20221028004103 |
        | 21 | "pegasus_1" | "Pegasus" | "Pegasus - Black" | "All" | 10 | 20221028004103 | "pegasus_common", 20221028004103 |
        | 22 | "phoenix_0" | "Phoenix" | = n | "All" | 10 | 20230313081817 | – |
        | 23 | "troll_0" | "Troll" | = n | "All" | 5 | 20230313081817 | – |
        | 24 | "unicorn_0" | "Unicorn" | = n | "All" | 15 | 20221028004103 | – |
        | 25 | "were_wolf_0" | "Were-Wolf" | = n | "All", "Medium" | 10 | 20210823223820 | – |
        """;

    /// <summary>The sibling rows in the base table's columns; the snake Medusa shows the human one's description.</summary>
    private const string SiblingRows = """
        | 1 | "anubis_0" | "Anubis" | = n | "All" | 10 | 20221028004103 | – |
        | 2 | "basilisk_0" | "Basilisk" | = n | "All" | 15 | 20230313081817 | – |
        | 3 | "ghoul_0" | "Ghoul" | = n | "All", "Medium" | 5 | 20210823223820 | – |
        | 4 | "gorgon_0" | "Gorgon" | = n | "All", "Medium" | 20 | 20210823223820 | – |
        | 5 | "harpy_0" | "Harpy" | = n | "All", "Medium" | 10 | 20210823223820 | – |
        | 6 | "manticora_0" | "Manticora" | = n | "All" | 10 | 20230313081817 | – |
        | 7 | "medusa_human_0" | "Medusa Human" | = n | "All" | free | 20221028004103 | "medusa_common", 20221028004103 |
        | 8 | "medusa_snake_0" | "Medusa Snake" | = n | "All" | 10 | 20221028004103 | "medusa_common", 20221028004103 |
        | 9 | "minotaur_0" | "Minotaur" | = n | "All" | 5 | 20230313081817 | – |
        | 10 | "ogre_0" | "Ogre" | = n | "All" | 5 | 20230313081817 | – |
        | 11 | "orc_0" | "Orc" | = n | "All" | 5 | 20230313081817 | – |
        | 12 | "were_spider_0" | "Were-Spider" | = n | "All", "Medium" | 20 | 20210823223820 | – |
        """;

    /// <summary>
    /// The 25 base and 12 sibling ids interleaved by name. Skin names do not decide the order:
    /// pegasus_0, the white one, stands before pegasus_1, the black one.
    /// </summary>
    private const string SiblingOrder = "anubis_0, barghest_0, basilisk_0, centaur_0, cerberus_0, chimera_0, cyclops_0, dark_elf_0, dwelf_0, earth_titan_0, ent_0, gargoyle_0, ghoul_0, gnome_0, goblin_0, golem_0, gorgon_0, griffon_0, harpy_0, hippogriff_0, hobgoblin_0, hydra_0, kobold_0, kraken_0, manticora_0, medusa_human_0, medusa_snake_0, minotaur_0, ogre_0, orc_0, pegasus_0, pegasus_1, phoenix_0, troll_0, unicorn_0, were_spider_0, were_wolf_0";

    /// <summary>
    /// The cells are number, id, name, skin name, price, bundle and the id whose description is
    /// borrowed. The second props builder is checked against the first 14 rows, so the row it
    /// lacks, pumpkin_skeleton_0, must stay last.
    /// </summary>
    private const string PropsRows = """
        | 1 | "cauldron_0" | "Cauldron" | = n | 10 | – | – |
        | 2 | "pumpkin_grin_0" | "Pumpkin - Grin" | "Pumpkin - Grin 1" | free | "pumpkin_common_0" | – |
        | 3 | "pumpkin_grin_1" | "Pumpkin - Grin" | "Pumpkin - Grin 2" | 10 | "pumpkin_common_1" | "pumpkin_grin_0" |
        | 4 | "pumpkin_grin_2" | "Pumpkin - Grin" | "Pumpkin - Grin 3" | 10 | "pumpkin_common_1" | "pumpkin_grin_0" |
        | 5 | "pumpkin_grin_3" | "Pumpkin - Grin" | "Pumpkin - Grin 4" | 10 | "pumpkin_common_1" | "pumpkin_grin_0" |
        | 6 | "pumpkin_grin_4" | "Pumpkin - Grin" | "Pumpkin - Grin 5" | 10 | "pumpkin_common_1" | "pumpkin_grin_0" |
        | 7 | "pumpkin_grin_5" | "Pumpkin - Grin" | "Pumpkin - Grin 6" | 10 | "pumpkin_common_1" | "pumpkin_grin_0" |
        | 8 | "pumpkin_grin_6" | "Pumpkin - Grin" | "Pumpkin - Grin 7" | 10 | "pumpkin_common_1" | "pumpkin_grin_0" |
        | 9 | "pumpkin_grin_7" | "Pumpkin - Grin" | "Pumpkin - Grin 8" | 10 | "pumpkin_common_1" | "pumpkin_grin_0" |
        | 10 | "pumpkin_happy_0" | "Pumpkin - Happy" | "Pumpkin - Happy 1" | 10 | "pumpkin_common_0" | "pumpkin_grin_0" |
        | 11 | "pumpkin_happy_1" | "Pumpkin - Happy" | "Pumpkin - Happy 2" | 10 | "pumpkin_common_0" | "pumpkin_grin_0" |
        | 12 | "pumpkin_happy_2" | "Pumpkin - Happy" | "Pumpkin - Happy 3" | 10 | "pumpkin_common_0" | "pumpkin_grin_0" |
        | 13 | "pumpkin_happy_3" | "Pumpkin - Happy" | "Pumpkin - Happy 4" | 10 | "pumpkin_common_0" | "pumpkin_grin_0" |
        | 14 | "pumpkin_sad_0" | "Pumpkin - Sad" | "Pumpkin - Sad 1" | 10 | "pumpkin_common_0" | "pumpkin_grin_0" |
        | 15 | "pumpkin_skeleton_0" | "Pumpkin - Skeleton" | = n | free | "pumpkin_common_1" | – |
        """;

    /// <summary>
    /// The variant is set before the builder runs, because Mythology gives different records for
    /// each app. The descriptions are a side effect collected in the generator, so a fresh one is
    /// needed per call to keep out those of another builder.
    /// </summary>
    private static (ARModelCtgJson Category, List<ModelDescWindowInfo> Descriptions) Build(AppVariant variant, Func<JsonGenerator, ARModelCtgJson> builder)
    {
        var generator = new JsonGenerator { appName = variant };
        return (builder(generator), generator.mDWIL.mDWIs);
    }

    /// <summary>
    /// Gives text such as "pegasus_common@20221028004103@0", with several bundles separated by a
    /// space and none giving an empty string.
    /// </summary>
    private static string Bundles(ARModelJSON record) => string.Join(" ", record.cAB.Select(static b => $"{b.n}@{b.lUT}@{b.lLUT}"));

    /// <summary>A table row of the Mythology tables against its record: names, keys, price, times and bundle.</summary>
    private static void AssertMythologyRow(string[] row, ARModelJSON record)
    {
        var skinName = row[3] == "= n" ? row[2] : row[3];
        var time = double.Parse(row[6], System.Globalization.CultureInfo.InvariantCulture);
        // Only the name is taken from the bundle cell; the expected time comes from the time
        // column, which holds the same number in these rows.
        var bundle = row[7] == "–" ? "" : $"{row[7].Split(',')[0].Trim('"')}@{time}@0";
        // Strips quotes and spaces so that the cell "All", "Medium" becomes All,Medium, the form
        // in which the record's keys are joined.
        Assert.Equal((row[2], skinName, row[4].Replace("\"", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal)), (record.n, record.sN, string.Join(",", record.fK)));
        Assert.Equal((TableText.Price(row[5]), time, time, bundle), ((record.iF, record.cP), record.iUT, record.mUT, Bundles(record)));
        // Only medusa_snake_0 borrows a description; any other record must have a null dId.
        Assert.Equal((null, record.id == "medusa_snake_0" ? "medusa_human_0" : null, false), (record.aN, record.dId, record.uMI));
    }

    [Theory]
    [InlineData(AppVariant.QuorinsAR)]
    [InlineData(AppVariant.Grelmoor)]
    public void Mythology_holds_every_row_of_its_tables_in_name_order_and_its_descriptions_in_row_order(AppVariant variant)
    {
        var (mythology, descriptions) = Build(variant, static g => g.Mythology());
        // Sibling rows are appended after the base rows, which matches the order of descriptions
        // but not that of Grelmoor's records.
        var rows = TableText.Rows(BaseRows).Concat(variant == AppVariant.Grelmoor ? TableText.Rows(SiblingRows) : []).ToList();
        // The main app's records follow the base table and end with grelmoor_0, which has no table
        // row and is checked in its own test.
        var order = variant == AppVariant.Grelmoor ? SiblingOrder.Split(", ") : [.. rows.Select(static r => r[1]), "grelmoor_0"];
        // These two ids have no description of their own, which leaves 35 of the sibling's 37
        // rows.
        var described = rows.Select(static r => r[1]).Where(static id => id is not ("pegasus_1" or "medusa_snake_0"));

        Assert.Equal(("Mythology", 20230318081817d, 0d, "Group: All | Size: Small Medium Large"), (mythology.c, mythology.zIUT, mythology.zILUT, BuilderAndQuirkyCategoriesTests.Filters(mythology)));
        Assert.Equal(order, mythology.m.Select(static m => m.id));
        // Looks each record up by id, because row and record positions differ for Grelmoor.
        Assert.All(rows, row => AssertMythologyRow(row, mythology.m.Single(m => m.id == row[1])));
        Assert.Equal(variant == AppVariant.QuorinsAR ? [.. described, "grelmoor_0"] : described, descriptions.Select(static d => d.id));
    }

    [Fact]
    public void The_main_app_s_mythology_ends_with_the_promotion_entry_and_its_text_as_written()
    {
        var (mythology, descriptions) = Build(AppVariant.QuorinsAR, static g => g.Mythology());
        var promotion = mythology.m[^1];

        Assert.Equal(26, mythology.m.Count);
        Assert.Equal(("<<More>>", "Grelmoor", "grelmoor_0", "All", true, 0), (promotion.n, promotion.sN, promotion.id, string.Join(",", promotion.fK), promotion.iF, promotion.cP));
        // The promotion's icon time is later than its model time, and it has no bundle.
        Assert.Equal((20240523223820d, 20210823223820d, 0, null, null), (promotion.iUT, promotion.mUT, promotion.cAB.Count, promotion.aN, promotion.dId));
        Assert.Equal(
            ("grelmoor_0", "blank", "To see even more creepier Monsters, download <color=yellow><br><br><size=115%><u><align=center>Grelmoor</color>", "blank", ""),
            (descriptions[^1].id, descriptions[^1].i, descriptions[^1].d, descriptions[^1].f, descriptions[^1].cS));
        // Comparing with a one-element list proves both that the promotion's times differ and that
        // no other record's do.
        Assert.Equal([promotion], mythology.m.Where(static m => m.iUT != m.mUT));
    }

    [Fact]
    public void The_sibling_s_mythology_has_no_promotion_and_lists_its_sizes_and_pegasus_skins_in_order()
    {
        var (mythology, descriptions) = Build(AppVariant.Grelmoor, static g => g.Mythology());
        int Listed(string key) => mythology.m.Count(m => m.fK.Contains(key));

        Assert.DoesNotContain(mythology.m, static m => m.n == "<<More>>" || m.id == "grelmoor_0");
        Assert.DoesNotContain(descriptions, static d => d.id == "grelmoor_0");
        // There are 37 records but 36 names because the two Pegasus skins share one.
        Assert.Equal((37, 36, 5, 35), (mythology.m.Count, mythology.m.Select(static m => m.n).Distinct().Count(), mythology.m.Count(static m => m.iF), descriptions.Count));
        // The 10 Medium records are six from the base table and four from the sibling table;
        // earth_titan_0 is the one Large record.
        Assert.Equal((37, 0, 10, 1), (Listed("All"), Listed("Small"), Listed("Medium"), Listed("Large")));
        // The 25 base rows give 24 descriptions, as pegasus_1 has none. Index 23 is therefore the
        // last base entry, and index 24 is the first sibling entry.
        Assert.Equal(["were_wolf_0", "anubis_0"], descriptions.Skip(23).Take(2).Select(static d => d.id));
    }

    /// <summary>
    /// These cultures sort some letters differently. Czech, for example, places "ch" after "h", so
    /// a culture-sensitive sort would move Chimera behind Hydra.
    /// </summary>
    [Theory]
    [InlineData("cs-CZ")]
    [InlineData("lt-LT")]
    [InlineData("et-EE")]
    public void Mythology_and_horror_keep_their_stated_order_under_a_culture_that_collates_otherwise(string culture)
    {
        // Creates the generator and both categories inside the function, so that any sorting
        // happens while the culture under test is active.
        static string Orders()
        {
            var generator = new JsonGenerator { appName = AppVariant.Grelmoor };
            return string.Join(" | ", generator.Mythology().m.Select(static m => m.id)) + " || " + string.Join(" | ", generator.Horror().m.Select(static m => m.id));
        }

        var expected = string.Join(" | ", SiblingOrder.Split(", ")) + " || " + string.Join(" | ", HorrorCategoryTests.Order.Split(", "));
        Assert.Equal(expected, CultureScope.Run(culture, Orders));
    }

    [Fact]
    public void Mythology_s_texts_are_two_tagless_paragraphs_in_range_and_pegasus_is_blank_throughout()
    {
        var (_, descriptions) = Build(AppVariant.Grelmoor, static g => g.Mythology());
        // Pegasus is left out because its texts are the word "blank" and would fail the prose
        // check.
        var prose = descriptions.Where(static d => d.id != "pegasus_0").ToList();

        Assert.Equal(("blank", "blank", "blank", ""), descriptions.Where(static d => d.id == "pegasus_0").Select(static d => (d.i, d.d, d.f, d.cS)).Single());
        ProseTexts.AssertProse(prose, 765, 1799);
        // At least one text must contain this non-ASCII letter, so a loss of such characters would
        // be noticed.
        Assert.Contains(prose, static d => d.d!.Contains('æ', StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Props", 20221006123303, 15)]
    [InlineData("GrelmoorProps", 20241006123303, 14)]
    public void Each_props_builder_holds_its_rows_of_the_table_in_row_order(string builder, double iconTime, int count)
    {
        // The builder is chosen by name and the variant stays the main app's for both, so the 14
        // rows come from calling GrelmoorProps, not from the variant.
        var (props, descriptions) = Build(AppVariant.QuorinsAR, builder == "Props" ? static g => g.Props() : static g => g.GrelmoorProps());
        var rows = TableText.Rows(PropsRows).Take(count).ToList();

        Assert.Equal(("Props", iconTime, 0d, "Group: All | Size: Small Medium Large"), (props.c, props.zIUT, props.zILUT, BuilderAndQuirkyCategoriesTests.Filters(props)));
        // Must come before the pairing below: Zip stops at the shorter sequence, so a missing or
        // extra record would go unnoticed there.
        Assert.Equal(rows.Select(static r => r[1]), props.m.Select(static m => m.id));
        Assert.All(rows.Zip(props.m), pair =>
        {
            var (row, record) = pair;
            // The bundle time is one fixed value for all props and differs from the icon and model
            // time checked next.
            Assert.Equal((row[2], row[3] == "= n" ? row[2] : row[3], row[5] == "–" ? "" : $"{row[5]}@20210627235121@0", row[6] == "–" ? null : row[6]), (record.n, record.sN, Bundles(record), record.dId));
            Assert.Equal((TableText.Price(row[4]), "All,Medium", 20210823223820d, 20210823223820d, false, null), ((record.iF, record.cP), string.Join(",", record.fK), record.iUT, record.mUT, record.uMI, record.aN));
        });
        // Only a row that borrows nothing has a description of its own: three among the 15 rows,
        // two among the first 14.
        Assert.Equal(rows.Where(static r => r[6] == "–").Select(static r => r[1]), descriptions.Select(static d => d.id));
    }

    [Fact]
    public void The_props_texts_have_their_exact_lengths_and_both_builders_share_two_of_them()
    {
        var (_, main) = Build(AppVariant.QuorinsAR, static g => g.Props());
        var (_, sibling) = Build(AppVariant.Grelmoor, static g => g.GrelmoorProps());

        // Exact lengths in row order, so any edit to a props text that changes its length must be
        // repeated here.
        Assert.Equal([1103, 989, 752], main.Select(static d => d.d!.Length));
        ProseTexts.AssertProse(main, 752, 1103);
        // The two builders' descriptions are separate objects, so they are compared by their
        // serialized text. The shared ones are cauldron_0 and pumpkin_grin_0.
        Assert.Equal(main.Take(2).Select(CatalogueJson.Write), sibling.Select(CatalogueJson.Write));
    }
}
