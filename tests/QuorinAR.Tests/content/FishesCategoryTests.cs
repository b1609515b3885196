/*
 * Checks the built Fishes category record by record, then its two orderings: records sorted by
 * name, and descriptions in the order they were added. Rows is the expected data for both, so its
 * own order matters as much as its values. Most tests read the one category held in Fishes, while
 * the culture test builds its own under a changed culture. NewerIds marks the five records that
 * have a different time and a "blank" description, and it also gives the order in which those
 * descriptions end the list.
 */
using System.Globalization;

namespace QuorinAR.Tests.content;

public sealed class FishesCategoryTests
{
    /// <summary>
    /// Built once by the static initialiser and shared by the tests of this class, so a test that
    /// changed a record here would disturb the others.
    /// </summary>
    private static readonly BuiltCategory Fishes = BuiltCategory.Of("Fishes");

    /// <summary>
    /// The records in their final, sorted order: id, name, skin name, short name, keys, price ("free" or coins) and
    /// the shared bundle; the 41 older records carry the older time, the rest the newer.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string, string> Rows => new()
    {
        { "blue_marlin_0", "Blue Marlin", "Blue Marlin", "", "All,Carnivore,Small", "free", "" },
        { "blue_shark_0", "Blue Shark", "Blue Shark", "", "All,Sharks,Carnivore,Medium", "15", "" },
        { "blue_whale_0", "Blue Whale", "Blue Whale", "", "All,Whales,Carnivore,Large", "free", "" },
        { "bottlenose_dolphin_0", "Bottlenose Dolphin", "Bottlenose Dolphin", "B. Dolph.", "All,Dolphins,Carnivore,Medium", "free", "" },
        { "bull_shark_0", "Bull Shark", "Bull Shark - Grey", "", "All,Sharks,Carnivore,Medium", "15", "bull_shark_common" },
        { "bull_shark_1", "Bull Shark", "Bull Shark - Blue Grey", "", "All,Sharks,Carnivore,Medium", "20", "bull_shark_common" },
        { "bull_shark_2", "Bull Shark", "Bull Shark - Dark Grey", "", "All,Sharks,Carnivore,Medium", "20", "bull_shark_common" },
        { "chinese_dolphin_0", "Chinese Dolphin", "Chinese Dolphin", "Chinese D.", "All,Dolphins,Carnivore,Medium", "20", "" },
        { "cobia_0", "Cobia", "Cobia", "", "All,Carnivore,Small", "free", "" },
        { "common_stingray_0", "Common Stingray", "Common Stingray", "Common S.", "All,Rays,Carnivore,Medium", "free", "" },
        { "dogfish_0", "Dogfish", "Dogfish", "", "All,Sharks,Carnivore,Small", "free", "" },
        { "eagle_ray_0", "Eagle Ray", "Eagle Ray", "", "All,Rays,Carnivore,Small", "20", "" },
        { "guitar_stingray_0", "Guitar Stingray", "Guitar Stingray", "Guitar S.", "All,Rays,Carnivore,Small", "20", "" },
        { "hammerhead_shark_0", "Hammerhead Shark", "Hammerhead Shark - Light", "", "All,Sharks,Carnivore,Medium", "15", "hammerhead_shark_common" },
        { "hammerhead_shark_1", "Hammerhead Shark", "Hammerhead Shark - Dark", "", "All,Sharks,Carnivore,Medium", "15", "hammerhead_shark_common" },
        { "hammerhead_shark_2", "Hammerhead Shark", "Hammerhead Shark - Light Injured", "", "All,Sharks,Carnivore,Medium", "20", "hammerhead_shark_common" },
        { "hammerhead_shark_3", "Hammerhead Shark", "Hammerhead Shark - Dark Injured", "", "All,Sharks,Carnivore,Medium", "20", "hammerhead_shark_common" },
        { "harbour_porpoise_0", "Harbour Porpoise", "Harbour Porpoise", "Harbour P.", "All,Dolphins,Carnivore,Medium", "20", "" },
        { "humpback_whale_0", "Humpback Whale", "Humpback Whale", "", "All,Whales,Carnivore,Large", "20", "" },
        { "irawaddy_dolphin_0", "Irawaddy Dolphin", "Irawaddy Dolphin", "Irawaddy D.", "All,Dolphins,Carnivore,Medium", "20", "" },
        { "jumbo_squid_0", "Jumbo Squid", "Jumbo Squid", "", "All", "20", "" },
        { "long_billed_dolphin_0", "Long Billed Dolphin", "Long Billed Dolphin", "Long Billed D.", "All,Dolphins,Carnivore,Medium", "20", "" },
        { "mako_shark_0", "Mako Shark", "Mako Shark", "", "All,Sharks", "15", "" },
        { "manta_ray_0", "Manta Ray", "Manta Ray", "", "All,Rays,Carnivore,Medium", "20", "" },
        { "megalodon_0", "Megalodon", "Megalodon", "", "All,Sharks,Carnivore,Large", "20", "" },
        { "narwhal_0", "Narwhal", "Narwhal", "", "All,Whales,Carnivore,Medium", "20", "" },
        { "orca_0", "Orca", "Orca", "", "All,Dolphins,Carnivore,Small", "20", "" },
        { "pike_0", "Pike", "Pike", "", "All,Carnivore,Small", "free", "pike_common" },
        { "pike_1", "Pike", "Pike", "", "All,Carnivore,Small", "15", "pike_common" },
        { "right_whale_0", "Right Whale", "Right Whale", "", "All,Whales", "15", "" },
        { "saw_fish_0", "Saw Fish", "Saw Fish", "", "All", "15", "" },
        { "saw_shark_0", "Saw Shark", "Saw Shark", "", "All,Sharks", "15", "" },
        { "shark_ray_0", "Shark Ray", "Shark Ray", "", "All,Rays,Carnivore,Medium", "20", "" },
        { "sperm_whale_0", "Sperm Whale", "Sperm Whale", "", "All,Whales,Carnivore,Large", "20", "" },
        { "sturgeon_0", "Sturgeon", "Sturgeon", "", "All,Carnivore,Small", "10", "" },
        { "tiger_shark_0", "Tiger Shark", "Tiger Shark", "", "All,Sharks,Carnivore,Medium", "20", "" },
        { "whale_shark_0", "Whale Shark", "Whale Shark", "", "All,Sharks,Carnivore,Medium", "20", "" },
        { "white_shark_0", "White Shark", "White Shark (Grey)", "", "All,Sharks,Carnivore,Medium", "free", "white_shark_common" },
        { "white_shark_1", "White Shark", "White Shark (Dark Grey)", "", "All,Sharks,Carnivore,Medium", "10", "white_shark_common" },
        { "white_shark_2", "White Shark", "White Shark (Grey - Injured)", "", "All,Sharks,Carnivore,Medium", "20", "white_shark_common" },
        { "white_shark_3", "White Shark", "White Shark (Dark Grey - Injured)", "", "All,Sharks,Carnivore,Medium", "20", "white_shark_common" },
        { "white_shark_4", "White Shark", "White Shark (Grey - Heavily Injured)", "", "All,Sharks,Carnivore,Medium", "20", "white_shark_common" },
        { "white_shark_5", "White Shark", "White Shark (Dark Grey - Heavily Injured)", "", "All,Sharks,Carnivore,Medium", "20", "white_shark_common" },
        { "white_sided dolphin_0", "White Sided Dolphin", "White Sided Dolphin", "White Sided D.", "All,Dolphins,Carnivore,Medium", "20", "" },
        { "xiphactinus_0", "Xiphactinus", "Xiphactinus - Blue", "", "All,Carnivore,Medium", "20", "xiphactinus_common" },
        { "xiphactinus_1", "Xiphactinus", "Xiphactinus - Brown", "", "All,Carnivore,Medium", "20", "xiphactinus_common" },
    };

    /// <summary>
    /// The order is part of the expected data: mako_shark_0 comes last here although it sorts
    /// second among these five by name. Contains does not care, but the description order test
    /// appends this array as it stands.
    /// </summary>
    private static readonly string[] NewerIds = ["jumbo_squid_0", "right_whale_0", "saw_fish_0", "saw_shark_0", "mako_shark_0"];

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_record_carries_the_values_of_its_row(string id, string name, string skin, string label, string keys, string price, string bundle)
    {
        var record = Fishes.Record(id);
        // Both times are whole numbers of fourteen digits, which a double holds exactly, so
        // comparing them for equality is sound.
        var time = NewerIds.Contains(id) ? 20240331035820d : 20210823223820d;

        // A null aN counts as an empty label, so a row with "" accepts either form. The keys are
        // joined in their stored order, which makes "All,Sharks" and "Sharks,All" differ.
        Assert.Equal((name, skin, label, keys), (record.n, record.sN, record.aN ?? "", string.Join(",", record.fK)));
        // "free" becomes (true, 0) and is not parsed; "15" becomes (false, 15). A free record that
        // still had a price would fail.
        Assert.Equal(price == "free" ? (true, 0) : (false, int.Parse(price, CultureInfo.InvariantCulture)), (record.iF, record.cP));
        // An empty bundle list joins to "", which matches a row without a bundle. Two bundles
        // would join with a space and match no row.
        Assert.Equal(bundle, string.Join(" ", record.cAB.Select(static b => b.n)));
        // Assert.All passes on an empty list, so records without a bundle need no special case.
        Assert.All(record.cAB, b => Assert.Equal((20210627235122d, 0d), (b.lUT, b.lLUT)));
        Assert.Equal((time, time), (record.iUT, record.mUT));
        Assert.Equal(("", false), (record.dId ?? "", record.uMI));
    }

    [Fact]
    public void The_records_end_sorted_by_name_with_skins_in_the_order_they_were_added()
    {
        // Skins share one name, such as the six White Shark records, so the name cannot decide
        // their order. They must come out as white_shark_0 to white_shark_5, which a sort that is
        // not stable could break.
        Assert.Equal(Rows.Select(static row => (string)row[0]), Fishes.Category.m.Select(static m => m.id));
    }

    [Fact]
    public void The_description_list_keeps_the_insertion_order_the_white_sided_dolphin_before_the_white_sharks_and_the_newer_last()
    {
        // Takes the skins numbered 0 apart from the newer ones, which leaves 29 ids still in name
        // order. Later skins such as bull_shark_1 have no description entry of their own.
        var firstSkins = Rows.Select(static row => (string)row[0]).Where(static id => id.EndsWith("_0", StringComparison.Ordinal) && !NewerIds.Contains(id)).ToList();
        // By name this dolphin follows White Shark, but its description was added earlier, so it
        // is moved to just after whale_shark_0. The id has a space in it and must match its row
        // exactly, because Remove only returns false when it finds nothing.
        firstSkins.Remove("white_sided dolphin_0");
        firstSkins.Insert(firstSkins.IndexOf("whale_shark_0") + 1, "white_sided dolphin_0");

        // The expected list has 34 entries: the 29 older first skins followed by the five newer
        // ids.
        Assert.Equal([.. firstSkins, .. NewerIds], Fishes.Descriptions.Select(static d => d.id));
        Assert.All(Fishes.Descriptions, d => Assert.Equal(("blank", "blank", ""), (d.i, d.f, d.cS)));
        // Compares two booleans, so it works in both directions: a newer id must have the text
        // "blank" and an older id must not.
        Assert.All(Fishes.Descriptions, d => Assert.Equal(NewerIds.Contains(d.id), d.d == "blank"));
        Assert.All(Fishes.Descriptions.Where(static d => d.d != "blank"), d => Assert.InRange(d.d!.Length, 900, 1400));
        Assert.All(Fishes.Descriptions.Where(static d => d.d != "blank"), d => Assert.Equal(2, d.d!.Split("<br><br>").Length));
    }

    /// <summary>
    /// These cultures have collation rules of their own. Czech, for instance, sorts "ch" as a
    /// letter after "h", which would move Chinese Dolphin behind Humpback Whale if names were
    /// compared by the current culture.
    /// </summary>
    [Theory]
    [InlineData("cs-CZ")]
    [InlineData("sk-SK")]
    [InlineData("lt-LT")]
    [InlineData("et-EE")]
    public void The_order_is_the_same_under_a_culture_that_collates_otherwise(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // The category is built again while the changed culture is in force. Reading Fishes
            // would prove nothing, since it is built once under whatever culture was current then.
            Assert.Equal(Rows.Select(static row => (string)row[0]), BuiltCategory.Of("Fishes").Category.m.Select(static m => m.id));
        }
        finally
        {
            // Restored even when the assertion throws, so that the changed culture does not carry
            // over into later work on the same thread.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void The_squid_s_name_takes_the_same_place_in_plain_character_order_and_in_the_invariant_culture()
    {
        // Distinct keeps the first occurrence of each name, so the skins collapse without
        // disturbing the catalogue order.
        var names = Fishes.Category.m.Select(static m => m.n!).Distinct().ToList();

        // The catalogue order must equal both sorts below, so for these names it makes no
        // difference which of the two comparers is used. A new name on which they disagree would
        // fail one of the lines.
        Assert.Equal(names, names.Order(StringComparer.Ordinal));
        Assert.Equal(names, names.Order(StringComparer.InvariantCulture));
        // Were the squid missing, IndexOf would give -1 and the lookup would land on the first
        // name, Blue Marlin, so the assertion would still fail.
        Assert.Equal("Long Billed Dolphin", names[names.IndexOf("Jumbo Squid") + 1]);
    }
}
