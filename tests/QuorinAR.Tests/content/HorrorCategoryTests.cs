/*
 * Checks the Horror category of the Grelmoor variant against a table of 34 rows and a separate
 * list giving the sorted order. Each test calls Build for a fresh generator, so no state passes
 * between them. Records are looked up by id and compared cell by cell with their row, while
 * descriptions are compared in row order, which differs from the sorted order. One test sends the
 * category through JSON and back to check the written form.
 */
namespace QuorinAR.Tests.content;

public sealed class HorrorCategoryTests
{
    /// <summary>
    /// The expected order of the finished records, by name. It differs from the table, whose row 24
    /// starts the alphabet again with brutal_butcher_0, the first id here.
    /// </summary>
    public const string Order = "brutal_butcher_0, bunnytronic_0, crazy_doctor_0, cruel_doll_0, demon_bat_0, demon_brute_0, demon_dog_0, demon_minion_0, demoness_0, devil_0, evil_doll_0, foolish_goblin_0, freaky_lady_0, harlequin_0, imp_0, killer_clown_0, masked_maniac_0, masked_maniac_1, masked_maniac_2, masked_maniac_3, merciless_geisha_0, mimic_chest_0, nightmare_creature_0, pumpkin_headed_maniac_0, pumpkin_headed_maniac_1, punisher_priest_0, raving_puppet_0, reaper_0, undertaker_0, vampire_0, weeper_0, wendigo_0, were_bear_0, yeti_0";

    /// <summary>
    /// The cells are row number, id, name, skin name, filter keys, price, time and bundle. "= n"
    /// means the skin name equals the name, and a dash means no bundle. There is no header row, so
    /// the rows are used without skipping one.
    /// </summary>
    private const string Rows = """
        | 1 | "demon_bat_0" | "Demon Bat" | = n | "All", "Medium" | 20 | 20210823223820 | – |
        | 2 | "demon_brute_0" | "Demon Brute" | = n | "All", "Medium" | 10 | 20210823223820 | – |
        | 3 | "demon_dog_0" | "Demon Dog" | = n | "All", "Medium" | 10 | 20210823223820 | – |
        | 4 | "demon_minion_0" | "Demon Minion" | = n | "All", "Small" | free | 20210823223820 | – |
        | 5 | "demoness_0" | "Demoness" | = n | "All" | 15 | 20221028004103 | – |
        | 6 | "devil_0" | "Devil" | = n | "All" | free, 20 | 20221028004103 | – |
        | 7 | "harlequin_0" | "Harlequin" | = n | "All" | free, 20 | 20221028004103 | – |
        | 8 | "imp_0" | "Imp" | = n | "All" | free, 20 | 20221028004103 | – |
        | 9 | "masked_maniac_0" | "Masked Maniac" | = n | "All" | free, 20 | 20221028004103 | "maniac_common" |
        | 10 | "masked_maniac_1" | "Masked Maniac" | = n | "All" | 10 | 20221028004103 | "maniac_common" |
        | 11 | "masked_maniac_2" | "Masked Maniac" | = n | "All" | 10 | 20221028004103 | "maniac_common" |
        | 12 | "masked_maniac_3" | "Masked Maniac" | = n | "All" | 10 | 20221028004103 | "maniac_common" |
        | 13 | "mimic_chest_0" | "Mimic Chest" | = n | "All" | 10 | 20221028004103 | – |
        | 14 | "nightmare_creature_0" | "Nightmare Creature" | = n | "All" | 10 | 20221028004103 | – |
        | 15 | "pumpkin_headed_maniac_0" | "Pumpkin Headed Maniac" | "Pumpkin Headed Maniac - Yellow" | "All" | 10 | 20221028004103 | "maniac_common" |
        | 16 | "pumpkin_headed_maniac_1" | "Pumpkin Headed Maniac" | "Pumpkin Headed Maniac - Green" | "All" | 20 | 20221028004103 | "maniac_common" |
        | 17 | "reaper_0" | "Reaper" | = n | "All", "Medium" | free | 20210823223820 | – |
        | 18 | "undertaker_0" | "Undertaker" | = n | "All" | free | 20221028004103 | – |
        | 19 | "vampire_0" | "Vampire" | = n | "All" | 15 | 20221028004103 | – |
        | 20 | "weeper_0" | "Weeper" | = n | "All" | free | 20221028004103 | – |
        | 21 | "wendigo_0" | "Wendigo" | = n | "All" | 20 | 20221028004103 | – |
        | 22 | "were_bear_0" | "Were Bear" | = n | "All" | free | 20221028004103 | – |
        | 23 | "yeti_0" | "Yeti" | = n | "All" | 20 | 20221028004103 | – |
        | 24 | "brutal_butcher_0" | "Brutal Butcher" | = n | "All" | free | 20241012190339 | – |
        | 25 | "bunnytronic_0" | "Bunnytronic" | = n | "All" | free | 20241012190339 | – |
        | 26 | "crazy_doctor_0" | "Crazy Doctor" | = n | "All" | 10 | 20241012190339 | – |
        | 27 | "cruel_doll_0" | "Cruel Doll" | = n | "All" | free | 20241012190339 | – |
        | 28 | "evil_doll_0" | "Evil Doll" | = n | "All" | 10 | 20241012190339 | – |
        | 29 | "foolish_goblin_0" | "Foolish Goblin" | = n | "All" | 5 | 20241012190339 | – |
        | 30 | "freaky_lady_0" | "Freaky Lady" | = n | "All" | 10 | 20241012190339 | – |
        | 31 | "killer_clown_0" | "Killer Clown" | = n | "All" | 10 | 20241012190339 | – |
        | 32 | "merciless_geisha_0" | "Merciless Geisha" | = n | "All" | 15 | 20241012190339 | – |
        | 33 | "punisher_priest_0" | "Punisher Priest" | = n | "All" | free | 20241012190339 | – |
        | 34 | "raving_puppet_0" | "Raving Puppet" | = n | "All" | free | 20241012190339 | – |
        """;

    private static (ARModelCtgJson Category, List<ModelDescWindowInfo> Descriptions) Build()
    {
        var generator = new JsonGenerator { appName = AppVariant.Grelmoor };
        // The tuple is evaluated from left to right, so Horror has already run and added its
        // descriptions when the generator's list is read.
        return (generator.Horror(), generator.mDWIL.mDWIs);
    }

    /// <summary>A price cell of this table: "free, 20" is free and still priced.</summary>
    private static (bool, int) Price(string cell) => cell == "free, 20" ? (true, 20) : TableText.Price(cell);

    [Fact]
    public void Horror_holds_every_row_of_its_table_sorted_by_name_with_its_descriptions_in_row_order()
    {
        var (horror, descriptions) = Build();
        var rows = TableText.Rows(Rows).ToList();

        Assert.Equal(("Horror", 20221006123303d, 0d, "Group: All | Size: Small Medium Large"), (horror.c, horror.zIUT, horror.zILUT, BuilderAndQuirkyCategoriesTests.Filters(horror)));
        Assert.Equal(Order.Split(", "), horror.m.Select(static m => m.id));
        Assert.All(rows, row =>
        {
            var record = horror.m.Single(m => m.id == row[1]);
            var time = double.Parse(row[6], System.Globalization.CultureInfo.InvariantCulture);
            // Quotes and spaces are stripped from the key cell, so "All", "Medium" becomes
            // All,Medium and matches the joined keys of the record, order included.
            Assert.Equal((row[2], row[3] == "= n" ? row[2] : row[3], row[4].Replace("\"", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal)), (record.n, record.sN, string.Join(",", record.fK)));
            // The row's single time has to appear in both iUT and mUT.
            Assert.Equal((Price(row[5]), time, time), ((record.iF, record.cP), record.iUT, record.mUT));
            // The expected text is name, lUT and lLUT joined by @, so a maniac needs exactly one
            // bundle, with lLUT at 0, and the other records need none.
            Assert.Equal(row[7] == "–" ? "" : "maniac_common@20221028004103@0", string.Join(" ", record.cAB.Select(static b => $"{b.n}@{b.lUT}@{b.lLUT}")));
            Assert.Equal((null, null, false), (record.aN, record.dId, record.uMI));
        });
        // Only first skins have a description. Leaving out masked_maniac_1 to masked_maniac_3 and
        // pumpkin_headed_maniac_1 takes the 34 rows down to 30 texts.
        Assert.Equal(rows.Select(static r => r[1]).Where(static id => id.EndsWith("_0", StringComparison.Ordinal)), descriptions.Select(static d => d.id));
        Assert.Equal(("demon_bat_0", "raving_puppet_0"), (descriptions[0].id, descriptions[^1].id));
    }

    [Fact]
    public void The_demons_sort_before_the_demoness_and_the_masked_maniac_s_equal_skin_names_keep_their_id_order()
    {
        var (horror, _) = Build();
        var names = horror.m.Select(static m => m.n).ToList();
        var maniacs = horror.m.Where(static m => m.n == "Masked Maniac").ToList();

        // "Demon Bat" and "Demoness" first differ at the sixth character, where a space must sort
        // before the "e"; a comparison that ignored spaces could break this order.
        Assert.True(names.IndexOf("Demon Bat") < names.IndexOf("Demoness") && names.IndexOf("Demon Minion") < names.IndexOf("Demoness") && names.IndexOf("Demoness") < names.IndexOf("Devil"));
        Assert.Equal(["masked_maniac_0", "masked_maniac_1", "masked_maniac_2", "masked_maniac_3"], maniacs.Select(static m => m.id));
        // All four share one skin name, so neither n nor sN can tell them apart, and their order
        // has to come from the ids.
        Assert.Single(maniacs.Select(static m => m.sN).Distinct());
        Assert.Equal(4, maniacs.Select(static m => m.id).Distinct().Count());
    }

    [Fact]
    public void Four_free_figures_keep_their_price_of_twenty_in_the_written_catalogue()
    {
        var (horror, descriptions) = Build();
        // The round trip makes sure that writing does not drop or reset the price of a record that
        // is also free.
        var read = CatalogueJson.Read<ARModelCtgJson>(CatalogueJson.Write(horror))!;

        Assert.Equal(["devil_0", "harlequin_0", "imp_0", "masked_maniac_0"], read.m.Where(static m => m.iF && m.cP > 0).Select(static m => m.id));
        Assert.All(read.m.Where(static m => m.iF && m.cP > 0), m => Assert.Equal(20, m.cP));
        // The 14 free records are ten marked only "free" and the four marked "free, 20". The 30
        // names come from 34 records less three extra skins of the masked maniac and one of the
        // pumpkin headed maniac.
        Assert.Equal((34, 30, 14, 30), (read.m.Count, read.m.Select(static m => m.n).Distinct().Count(), read.m.Count(static m => m.iF), descriptions.Count));
    }

    [Fact]
    public void Horror_s_texts_are_two_tagless_paragraphs_in_range()
    {
        // The bounds 669 and 1282 belong to this category's texts, so a description added or
        // reworded outside them needs the range changed as well.
        ProseTexts.AssertProse(Build().Descriptions, 669, 1282);
    }
}
