/*
 * Compares the category built by JsonGenerator.Dragons with a readable table of seventeen dragons.
 * The first test expands each table row into one expected record per skin, with PerSkin spreading
 * the price and model time cells, and compares the result with the built records in order. The
 * other tests check which skins are described, the totals per filter key, and that no two skins
 * share a list or bundle object. Build makes a new generator for each test, so descriptions do not
 * pile up between them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace QuorinAR.Tests.content;

public sealed class DragonsCategoryTests
{
    /// <summary>The dragons as the table gives them: name, id stem and skins, colours, size, prices, bundles, their time, icon and model times.</summary>
    private const string Table = """
        | 1 | "Chinese Dragon" | `chinese_dragon`, 2 | Black, White | Large | _0 free; _1 5 | none | | 20221223224908 | _0 20221223224908; _1 20240209224908 |
        | 2 | "Desert Dragon" | `desert_dragon`, 1 | | Large | 10 | none | | 20221223224908 | 20221223224908 |
        | 3 | "Dragonkin" | `dragonkin_realistic`, 7 | Red, Green, Blue, Lava, Poison, Ice, Rock | none | _0 free; _1, _2 10; _3 to _6 15 | "dragonkin_realistic_common" | 20240209091258 | 20240209091259 | 20240209091258 |
        | 4 | "Dragonide" | `dragonide`, 4 | Green, Dark Green, Blue, Grey | none | 10 each | "dragonide_common" | 20240213194805 | 20240213194805 | 20240213194805 |
        | 5 | "Dragon Rex Alpha" | `dragon_rex_alpha`, 1 | | Large | 10 | none | | 20210823223820 | 20210823223820 |
        | 6 | "Elemental Dragon" | `elemental_dragon_realistic`, 5 | Lava, Nature, Ice, Crystal, Rock | none | 15 each | "elemental_dragon_common" | 20240215215543 | 20240215215543 | 20240215215543 |
        | 7 | "Forest Dragon" | `forest_dragon`, 1 | | Large | 15 | "tarnwhistle_dragons_common" | 20210627235121 | 20221028004103 | 20221028004103 |
        | 8 | "Mouse Dragon" | `mouse_dragon_realistic`, 5 | Red, Pink, Green, Blue, Brown | Medium | 10 each | "quindle_little_dragons_common", "tiger_mouse_dragon_common", "mouse_dragon_realistic_common" | 20240209091258 (all three) | 20240209091258 | 20240209091258 |
        | 9 | "Mountain Dragon" | `mountain_dragon`, 1 | | Large | 15 | none | | 20221223224908 | 20221223224908 |
        | 10 | "Ocean Dragon" | `ocean_dragon`, 1 | | Large | 10 | "tarnwhistle_dragons_common" | 20210627235121 | 20221223224908 | 20221223224908 |
        | 11 | "Plains Dragon" | `plains_dragon`, 1 | | Large | free | "tarnwhistle_dragons_common" | 20210627235121 | 20221223224908 | 20221223224908 |
        | 12 | "Polar Dragon" | `polar_dragon`, 1 | | Large | 15 | "tarnwhistle_dragons_common" | 20210627235121 | 20221223224908 | 20221223224908 |
        | 13 | "Sea Dragon" | `sea_dragon_realistic`, 5 | Cream, Pink, Green, Blue, Silver | Medium | 10 each | "quindle_little_dragons_common", "sea_dragon_common", "sea_dragon_realistic_common" | 20240209091258 (all three) | 20240209091258 | 20240209091258 |
        | 14 | "Tiger Dragon" | `tiger_dragon_realistic`, 5 | Cream, Orange, Green, Brown, Black | Medium | _0 free; others 10 | "quindle_little_dragons_common", "tiger_mouse_dragon_common", "tiger_dragon_realistic_common" | 20240209091258 (all three) | 20240209091258 | 20240209091259 |
        | 15 | "Volcano Dragon" | `volcano_dragon`, 1 | | Large | 15 | "tarnwhistle_dragons_common" | 20210627235121 | 20221028004103 | 20221028004103 |
        | 16 | "Were Dragon" | `were_dragon`, 4 | Yellow, Red, Grey, Black | none | _0 free; others 10 | "were_dragon_common" | 20240211191722 | 20240211191724 | 20240211191722 |
        | 17 | "Wyvern" | `wyvern`, 1 | | Large | 15 | none | | 20221223224908 | 20221223224908 |
        """;

    /// <summary>
    /// The ids stand in catalogue order, which the test compares as well. Five of the seventeen
    /// dragons are missing here: Dragonide, Elemental, Mouse, Sea and Tiger Dragon.
    /// </summary>
    private const string Described = "chinese_dragon_0, desert_dragon_0, dragonkin_realistic_0, dragon_rex_alpha_0, forest_dragon_0, mountain_dragon_0, ocean_dragon_0, plains_dragon_0, polar_dragon_0, volcano_dragon_0, were_dragon_0, wyvern_0";

    private static (ARModelCtgJson Category, List<ModelDescWindowInfo> Descriptions) Build()
    {
        var generator = new JsonGenerator();
        // The tuple is evaluated from left to right, so Dragons has already added its descriptions
        // when the list is read.
        return (generator.Dragons(), generator.mDWIL.mDWIs);
    }

    private static double Time(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A per-skin cell such as "10", "10 each", "free", "_0 free; _1, _2 10; _3 to _6 15" or "_0 free; others 10",
    /// read into one value per skin.
    /// </summary>
    private static string[] PerSkin(string cell, int skins)
    {
        // Slots start as null, which marks a skin that no part of the cell has priced or dated
        // yet.
        var values = new string?[skins];
        // Dropping " each" turns "10 each" into a bare "10", so both spellings take the same path
        // below.
        foreach (var part in cell.Replace(" each", "", StringComparison.Ordinal).Split("; "))
        {
            // The value is the last word of the part. Without a blank LastIndexOf gives -1, and
            // the slice from 0 takes the whole part.
            var value = part[(part.LastIndexOf(' ') + 1)..];
            var which = part.Contains(' ', StringComparison.Ordinal) ? part[..part.LastIndexOf(' ')] : "each";
            var range = Regex.Match(which, "^_([0-9]) to _([0-9])$");
            // Three forms name the skins. "each" and "others" take the slots that are still empty,
            // "_3 to _6" gives Range(3, 4) and so 3, 4, 5 and 6, and "_1, _2" is a plain list. The
            // filter on empty slots is lazy, but it tests an index before that slot is filled, so
            // writing during the loop does not disturb it. An index at or above the skin count
            // throws.
            IEnumerable<int> indices = which is "each" or "others" ? Enumerable.Range(0, skins).Where(k => values[k] == null)
                : range.Success ? Enumerable.Range(int.Parse(range.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(range.Groups[2].Value, CultureInfo.InvariantCulture) - int.Parse(range.Groups[1].Value, CultureInfo.InvariantCulture) + 1)
                : which.Split(", ").Select(static k => int.Parse(k.TrimStart('_'), CultureInfo.InvariantCulture));
            foreach (var k in indices)
            {
                values[k] = value;
            }
        }

        // The "!" only quiets the compiler. A skin that the cell leaves out stays null and makes
        // the number parsing in the test throw.
        return [.. values.Select(static v => v!)];
    }

    [Fact]
    public void Every_skin_holds_its_dragon_s_row_of_the_table_in_table_order()
    {
        var (dragons, _) = Build();
        // The columns used are 1 name, 2 stem and skin count, 3 colours, 4 size, 5 prices, 6
        // bundles, 7 bundle time, 8 icon time and 9 model time. Were Dragon's second skin, for
        // example, becomes were_dragon_1, "Were Dragon - Red", filter "All" and 10 coins.
        var expected = TableText.Rows(Table).SelectMany(static row =>
        {
            var (stem, skins) = (row[2].Replace("`", "", StringComparison.Ordinal).Split(", ")[0], int.Parse(row[2].Split(", ")[1], CultureInfo.InvariantCulture));
            // Splitting an empty cell would give one empty colour and a name ending in " - ", so
            // an empty cell has to become an empty array. Otherwise there must be a colour for
            // every skin.
            var colours = row[3].Length == 0 ? [] : row[3].Split(", ");
            var prices = PerSkin(row[5], skins);
            var modelTimes = PerSkin(row[9], skins);
            // Takes the first word, which drops the remark in "20240209091258 (all three)". An
            // empty cell stays empty and is not used, since such a row names no bundles.
            var bundleTime = row[7].Split(' ')[0];
            // A cell of "none" has no match and gives an empty text. Otherwise every bundle of the
            // row gets the same time and a last time of 0.
            var bundles = string.Join(" ", Regex.Matches(row[6], "[a-z_]+_common").Select(m => $"{m.Value}@{bundleTime}@0"));
            return Enumerable.Range(0, skins).Select(k => (
                Id: $"{stem}_{k}",
                Names: (row[1], colours.Length == 0 ? row[1] : $"{row[1]} - {colours[k]}", row[4] == "none" ? "All" : "All," + row[4]),
                Price: prices[k] == "free" ? (true, 0) : (false, int.Parse(prices[k], CultureInfo.InvariantCulture)),
                Times: (Time(row[8]), Time(modelTimes[k])),
                Bundles: bundles));
        }).ToList();

        Assert.Equal(("Dragons", 20221223224908d, 0d, "Group: All | Size: Small Medium Large"), (dragons.c, dragons.zIUT, dragons.zILUT, BuilderAndQuirkyCategoriesTests.Filters(dragons)));
        // Equal id sequences also mean equal lengths, so the Zip below leaves out no skin on
        // either side.
        Assert.Equal(expected.Select(static e => e.Id), dragons.m.Select(static m => m.id));
        Assert.All(expected.Zip(dragons.m), pair =>
        {
            var (row, record) = pair;
            Assert.Equal(row.Names, (record.n, record.sN, string.Join(",", record.fK)));
            // The bundle times are compared as text. A double holds these fourteen digits exactly
            // and prints them without an exponent, so they match the digits of the table.
            Assert.Equal((row.Price, row.Times, row.Bundles), ((record.iF, record.cP), (record.iUT, record.mUT), string.Join(" ", record.cAB.Select(static b => $"{b.n}@{b.lUT}@{b.lLUT}"))));
            Assert.Equal((null, null, false), (record.aN, record.dId, record.uMI));
        });
    }

    [Fact]
    public void Twelve_first_skins_are_described_in_catalogue_order_with_two_tagless_paragraphs()
    {
        var (dragons, descriptions) = Build();
        int Listed(string key) => dragons.m.Count(m => m.fK.Contains(key));

        Assert.Equal(Described.Split(", "), descriptions.Select(static d => d.id));
        ProseTexts.AssertProse(descriptions, 774, 1236);
        // The size counts must add up to the whole: 0 small, 15 medium, 11 large and 20 with "All"
        // alone make 46 skins.
        Assert.Equal((46, 17, 5, 0, 15, 11, 20), (dragons.m.Count, dragons.m.Select(static m => m.n).Distinct().Count(), dragons.m.Count(static m => m.iF), Listed("Small"), Listed("Medium"), Listed("Large"), dragons.m.Count(static m => m.fK.Length == 1)));
    }

    /// <summary>
    /// Several skins name the same bundle, but a shared object would let a change to one skin's
    /// record or filter keys show up in another's.
    /// </summary>
    [Fact]
    public void Skins_that_name_one_bundle_hold_records_and_lists_of_their_own()
    {
        var (dragons, _) = Build();
        var bundles = dragons.m.SelectMany(static m => m.cAB).ToList();

        // Comparing by reference counts objects, not contents. Dragons without bundles are
        // included, so even their empty lists must be separate objects.
        Assert.Equal(dragons.m.Count, dragons.m.Select(static m => m.cAB).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(dragons.m.Count, dragons.m.Select(static m => m.fK).Distinct(ReferenceEqualityComparer.Instance).Count());
        // By the table this covers 70 bundle records. The Mouse, Sea and Tiger Dragons alone give
        // 45 of them, five skins with three bundles each.
        Assert.Equal(bundles.Count, bundles.Distinct(ReferenceEqualityComparer.Instance).Count());
    }
}
