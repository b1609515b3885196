/*
 * Checks the builder characters and five quirky animal categories against expected values held
 * here as text. Quirky runs one category method on a new JsonGenerator and confirms that its
 * description list stayed empty, so tests share no generator state. The table tests compare the
 * sequence of ids first and only then zip rows with records, because Zip stops silently at the
 * shorter side. Wild is compared with two parallel lists of names and ids, as its records are
 * expected to share one time. Filters flattens a category's filters into one string, which fixes
 * labels, keys and their order in a single comparison.
 */
namespace QuorinAR.Tests.content;

/// <summary>
/// Times are 14-digit numbers held as double. Whole numbers below 2^53 (about 9.0e15) are exact in
/// a double, so a value such as 20221016212905 can be compared for equality without a tolerance.
/// </summary>
public sealed class BuilderAndQuirkyCategoriesTests
{
    /// <summary>
    /// Cells by index: 1 id, 2 name, 4 filter keys, 5 price, 6 bundle names. Cell 3 is not read,
    /// since the test expects the skin name to equal the name in cell 2. The order of the bundles
    /// counts: the unicorn and the whale list toon_common first, the other characters last.
    /// </summary>
    private const string BuilderTable = """
        | 1 | b_bear_0 | Bear | = n | All | free | b_faces_set_0, b_items_0, toon_common |
        | 2 | b_bunny_0 | Bunny | = n | All | 5 | b_faces_set_0, b_items_0, toon_common |
        | 3 | b_cat_0 | Cat | = n | All | 5 | b_faces_set_0, b_items_0, toon_common |
        | 4 | b_dog_0 | Dog | = n | All | 5 | b_faces_set_0, b_items_0, toon_common |
        | 5 | b_frog_0 | Frog | = n | All | 5 | b_faces_set_0, b_items_0, toon_common |
        | 6 | b_monkey_0 | Monkey | = n | All | 5 | b_faces_set_0, b_items_0, toon_common |
        | 7 | b_unicorn_0 | Unicorn | = n | All | 10 | toon_common, b_items_0 |
        | 8 | b_whale_0 | Whale | = n | All | 5 | toon_common, b_items_0 |
        """;

    /// <summary>Each quirky category's table (id, name, skin name, label, price, time) and the time of rows that name none.</summary>
    public static TheoryData<string, double, string> QuirkyTables => new()
    {
        {
            "Domestic", 20221016212905, """
            | 1 | "q_alpaca_0" | "Alpaca" | = n | | free | |
            | 2 | "q_buffalo_0" | "Buffalo" | = n | | 5 | |
            | 3 | "q_camel_0" | "Camel" | = n | | 5 | |
            | 4 | "q_cat_0" | "Cat" | = n | | free | |
            | 5 | "q_cattle_female_0" | "Cattle (Female)" | "Cow" | "Cattle <sprite index=1>" | 5 | |
            | 6 | "q_cattle_male_0" | "Cattle (Male)" | "Bull" | "Cattle <sprite index=2>" | 5 | |
            | 7 | "q_dog_0" | "Dog" | = n | | 5 | |
            | 8 | "q_donkey_0" | "Donkey" | = n | | 5 | |
            | 9 | "q_goat_0" | "Goat" | = n | | 5 | |
            | 10 | "q_hamster_0" | "Hamster" | = n | | 5 | |
            | 11 | "q_horse_0" | "Horse" | = n | | 5 | |
            | 12 | "q_husky_0" | "Husky" | = n | | 5 | |
            | 13 | "q_llama_0" | "Llama" | = n | | 5 | |
            | 14 | "q_mouse_0" | "Mouse" | = n | | 5 | 20221016212951 |
            | 15 | "q_ox_0" | "Ox" | = n | | 5 | |
            | 16 | "q_pig_0" | "Pig" | = n | | free | |
            | 17 | "q_rabbit_0" | "Rabbit" | = n | | 5 | 20221016212951 |
            | 18 | "q_sheep_baby_0" | "Sheep (Baby)" | "Lamb" | "Sheep <sprite index=0>" | 5 | |
            | 19 | "q_sheep_female_0" | "Sheep (Female)" | "Ewe" | "Sheep <sprite index=1>" | 5 | 20221016212951 |
            """
        },
        {
            "Birds", 20221016213527, """
            | 1 | "q_cardinal_0" | "Cardinal" | 5 | |
            | 2 | "q_crow_0" | "Crow" | free | |
            | 3 | "q_dove_0" | "Dove" | 5 | |
            | 4 | "q_duck_0" | "Duck" | 5 | |
            | 5 | "q_eagle_0" | "Eagle" | 5 | |
            | 6 | "q_emu_0" | "Emu" | 5 | |
            | 7 | "q_flamingo_0" | "Flamingo" | 5 | |
            | 8 | "q_golden_eagle_0" | "Golden Eagle" | 5 | 20221016212919 |
            | 9 | "q_goose_0" | "Goose" | 5 | |
            | 10 | "q_hornbill_0" | "Hornbill" | 5 | |
            | 11 | "q_kingfisher_0" | "Kingfisher" | 5 | 20221016212919 |
            | 12 | "q_kookaburra_0" | "Kookaburra" | 5 | 20221016212919 |
            | 13 | "q_mallard_duck_0" | "Mallard Duck" | 5 | |
            | 14 | "q_ostrich_0" | "Ostrich" | 5 | |
            | 15 | "q_owl_0" | "Owl" | 5 | |
            | 16 | "q_parrot_0" | "Parrot" | 5 | |
            | 17 | "q_peacock_0" | "Peacock" | 5 | |
            | 18 | "q_pelican_0" | "Pelican" | 5 | |
            | 19 | "q_penguin_0" | "Penguin" | 5 | |
            | 20 | "q_pigeon_0" | "Pigeon" | free | |
            | 21 | "q_puffin_0" | "Puffin" | 5 | |
            | 22 | "q_snowy_owl_0" | "Snowy Owl" | 5 | |
            | 23 | "q_swan_0" | "Swan" | 5 | |
            | 24 | "q_toucan_0" | "Toucan" | 5 | |
            | 25 | "q_turkey_0" | "Turkey" | 5 | |
            """
        },
        {
            "Fishes", 20221016212919, """
            | 1 | "q_arowana_0" | "Arowana" | 5 |
            | 2 | "q_beluga_0" | "Beluga" | 5 |
            | 3 | "q_carp_0" | "Carp" | free |
            | 4 | "q_clownfish_0" | "Clownfish" | 5 |
            | 5 | "q_crab_0" | "Crab" | 5 |
            | 6 | "q_dolphin_0" | "Dolphin" | 5 |
            | 7 | "q_goldfish_0" | "Goldfish" | 5 |
            | 8 | "q_lobster_0" | "Lobster" | 5 |
            | 9 | "q_manatee_0" | "Manatee" | 5 |
            | 10 | "q_narwhal_0" | "Narwhal" | 5 |
            | 11 | "q_orca_0" | "Orca" | 5 |
            | 12 | "q_seahorse_0" | "Seahorse" | 5 |
            | 13 | "q_squid_0" | "Squid" | free |
            """
        },
        {
            "Reptiles", 20221016212935, """
            | 1 | "q_chameleon_0" | "Chameleon" | 5 |
            | 2 | "q_cobra_0" | "Cobra" | 5 |
            | 3 | "q_crocodile_0" | "Crocodile" | free |
            | 4 | "q_gila_monster_0" | "Gila Monster" | 5 |
            | 5 | "q_horned_lizard_0" | "Horned Lizard" | 5 |
            | 6 | "q_iguana_0" | "Iguana" | 5 |
            | 7 | "q_python_0" | "Python" | free |
            | 8 | "q_rattle_snake_0" | "Rattle Snake" | 5 |
            | 9 | "q_snapping_turtle_0" | "Snapping Turtle" | 5 |
            | 10 | "q_tortoise_0" | "Tortoise" | 5 |
            | 11 | "q_viper_0" | "Viper" | 5 |
            """
        },
    };

    /// <summary>
    /// Position i here and position i in QuirkyWildIds describe the same record, so a new animal
    /// goes into both lists at the same place. The list must also stay in ordinal order, because
    /// the name order test covers Wild too. Entries are split at a comma plus one space, so the
    /// spacing is part of the format.
    /// </summary>
    private const string QuirkyWildNames = "Antelope, Arcticfox, Armadillo, Baboon, Badger, Bat, Bear, Beaver, Bighorn Sheep, Bison, Cheetah, Chipmunk, Cougar, Coyote, Deer, Elephant, Ferret, Fox, Frog, Gazelle, Giraffe, Gorilla, Hare, Hedgehog, Hippo, Hog, Hyena, Jackal, Kangaroo, Koala, Lemur, Lion, Lioness, Lynx, Marten, Mole, Monkey, Moose, Panda, Platypus, Polar Bear, Possum, Pronghorn, Quokka, Raccoon, Redpanda, Reindeer, Rhino, Sea Lion, Sea Otter, Serval, Skunk, Sloth, Snow Leopard, Snow Weasel, Squirrel, Tapir, Tasmanian Devil, Tiger, Walrus, Wildebeest, Wolf, Wombat, Zebra";
    /// <summary>
    /// An id is the lower-case name with underscores for spaces, between q_ and _0: "Bighorn Sheep"
    /// gives q_bighorn_sheep_0, while "Arcticfox", one word in the names, gives q_arcticfox_0.
    /// </summary>
    private const string QuirkyWildIds = "q_antelope_0, q_arcticfox_0, q_armadillo_0, q_baboon_0, q_badger_0, q_bat_0, q_bear_0, q_beaver_0, q_bighorn_sheep_0, q_bison_0, q_cheetah_0, q_chipmunk_0, q_cougar_0, q_coyote_0, q_deer_0, q_elephant_0, q_ferret_0, q_fox_0, q_frog_0, q_gazelle_0, q_giraffe_0, q_gorilla_0, q_hare_0, q_hedgehog_0, q_hippo_0, q_hog_0, q_hyena_0, q_jackal_0, q_kangaroo_0, q_koala_0, q_lemur_0, q_lion_0, q_lioness_0, q_lynx_0, q_marten_0, q_mole_0, q_monkey_0, q_moose_0, q_panda_0, q_platypus_0, q_polar_bear_0, q_possum_0, q_pronghorn_0, q_quokka_0, q_raccoon_0, q_redpanda_0, q_reindeer_0, q_rhino_0, q_sea_lion_0, q_sea_otter_0, q_serval_0, q_skunk_0, q_sloth_0, q_snow_leopard_0, q_snow_weasel_0, q_squirrel_0, q_tapir_0, q_tasmanian_devil_0, q_tiger_0, q_walrus_0, q_wildebeest_0, q_wolf_0, q_wombat_0, q_zebra_0";

    /// <summary>
    /// Builds one quirky category by its name and throws for a name outside the five, so a mistyped
    /// InlineData value fails loudly instead of testing nothing.
    /// </summary>
    private static ARModelCtgJson Quirky(string name)
    {
        var generator = new JsonGenerator();
        var category = name switch
        {
            "Domestic" => generator.QuirkyDomestic(),
            "Wild" => generator.QuirkyWild(),
            "Birds" => generator.QuirkyBirds(),
            "Fishes" => generator.QuirkyFishes(),
            "Reptiles" => generator.QuirkyReptiles(),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
        };
        // This has to come after the switch, as the category method is what could append
        // descriptions. Checking it here makes each test that calls Quirky also prove that the
        // category brings no description records.
        Assert.Empty(generator.mDWIL.mDWIs);
        return category;
    }

    [Fact]
    public void The_builder_s_base_characters_carry_their_rows_with_bundles_of_one_time_apart_from_the_row_s()
    {
        // The generator is kept in a local because its description list is inspected once more at
        // the end, after the category has been built.
        var generator = new JsonGenerator();
        var builder = generator.Builder();
        var rows = TableText.Rows(BuilderTable).ToList();

        Assert.Equal(("Builder", 20230117150503d, "Group: All | Size: Small Medium Large"), (builder.c, builder.zIUT, Filters(builder)));
        // Equal id sequences also mean equal counts, so the Zip below cannot drop a surplus row or
        // record unnoticed.
        Assert.Equal(rows.Select(static r => r[1]), builder.m.Select(static m => m.id));
        Assert.All(rows.Zip(builder.m), pair =>
        {
            var (row, record) = pair;
            Assert.Equal((row[2], row[2], row[4], TableText.Price(row[5])), (record.n, record.sN, string.Join(",", record.fK), (record.iF, record.cP)));
            Assert.Equal(row[6], string.Join(", ", record.cAB.Select(static b => b.n)));
            // The bundles carry a later time than the record's own 20221006122001 checked next, so
            // the two must not be derived from one shared value.
            Assert.All(record.cAB, b => Assert.Equal((20230216213527d, 0d), (b.lUT, b.lLUT)));
            Assert.Equal((20221006122001d, 20221006122001d, null, null, false), (record.iUT, record.mUT, record.aN, record.dId, record.uMI));
        });
        Assert.Empty(generator.mDWIL.mDWIs);
    }

    /// <summary>
    /// Reads three row forms through one test, told apart by their number of cells: seven for
    /// Domestic, five for Birds, four for Fishes and Reptiles. Empty cells have to count as cells
    /// for this to work, since a row short of one would be read as another form.
    /// </summary>
    [Theory]
    [MemberData(nameof(QuirkyTables))]
    public void Each_quirky_record_carries_its_row_with_its_own_quirky_bundle_at_the_row_s_time(string name, double time, string table)
    {
        var category = Quirky(name);
        var rows = TableText.Rows(table).ToList();

        Assert.Equal(rows.Select(static r => r[1]), category.m.Select(static m => m.id));
        Assert.All(rows.Zip(category.m), pair =>
        {
            var (row, record) = pair;
            // Only the seven-cell form has a skin name (cell 3) and a label (cell 4), which moves
            // the price from cell 3 to cell 5.
            var withSkinColumns = row.Length == 7;
            // The time is the last cell of the seven-cell and five-cell forms. Four-cell rows have
            // none, so they give an empty string and take the category's time.
            var rowTime = withSkinColumns ? row[6] : row.Length == 5 ? row[4] : "";
            // In Domestic the mouse row names 20221016212951 and is expected at that time, while
            // the alpaca row leaves the cell empty and falls back to 20221016212905.
            var expectedTime = rowTime == "" ? time : double.Parse(rowTime, System.Globalization.CultureInfo.InvariantCulture);
            // "= n" means that the skin name repeats the name, and an empty label means that aN
            // stays null. Row 5 of Domestic expects n "Cattle (Female)", sN "Cow" and aN "Cattle
            // <sprite index=1>"; the alpaca expects "Alpaca" twice and null.
            Assert.Equal(
                (row[2], withSkinColumns && row[3] != "= n" ? row[3] : row[2], withSkinColumns && row[4] != "" ? row[4] : null, TableText.Price(withSkinColumns ? row[5] : row[3])),
                (record.n, record.sN, record.aN, (record.iF, record.cP)));
            Assert.Equal((expectedTime, expectedTime), (record.iUT, record.mUT));
            // The expected list has one element, so a second bundle fails as well. The bundle's
            // time follows the row's time, unlike the builder characters, whose bundles have a
            // time of their own.
            Assert.Equal([("quirky_common", expectedTime, 0d)], record.cAB.Select(static b => (b.n!, b.lUT, b.lLUT)));
        });
    }

    [Fact]
    public void The_quirky_wild_animals_stand_in_their_list_of_names_and_ids_four_of_them_free()
    {
        var wild = Quirky("Wild");

        Assert.Equal(QuirkyWildNames.Split(", "), wild.m.Select(static m => m.n));
        Assert.Equal(QuirkyWildIds.Split(", "), wild.m.Select(static m => m.id));
        // Where keeps the list order, so the free names must be given in that order. The next
        // check covers the paid records alone; the price number of the four free ones is not
        // compared.
        Assert.Equal(["Antelope", "Fox", "Raccoon", "Wolf"], wild.m.Where(static m => m.iF).Select(static m => m.n));
        Assert.All(wild.m.Where(static m => !m.iF), m => Assert.Equal(5, m.cP));
        Assert.All(wild.m, m => Assert.Equal((20221016212951d, 20221016212951d, null), (m.iUT, m.mUT, m.aN)));
    }

    [Theory]
    [InlineData("Domestic")]
    [InlineData("Wild")]
    [InlineData("Birds")]
    [InlineData("Fishes")]
    [InlineData("Reptiles")]
    public void Every_quirky_category_shares_its_filters_and_lists_each_record_under_all_alone_in_name_order(string name)
    {
        var category = Quirky(name);

        // Diet and Size are offered as filters although the next check expects the key "All" and
        // nothing else on the records, so choosing a diet or a size finds no quirky record.
        Assert.Equal((name, 20230314175907d, "Group: All | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large"), (category.c, category.zIUT, Filters(category)));
        Assert.All(category.m, m => Assert.Equal(["All"], m.fK));
        // Ordinal order compares character codes, so the result does not depend on the culture of
        // the machine. A space sorts before a letter, which puts "Sea Lion" and "Sea Otter" ahead
        // of "Serval".
        Assert.Equal(category.m.Select(static m => m.n).Order(StringComparer.Ordinal), category.m.Select(static m => m.n));
        Assert.All(category.m, m => Assert.Equal((null, false), (m.dId, m.uMI)));
    }

    [Theory]
    [InlineData("Domestic", "20221016212905 20221016212951")]
    [InlineData("Birds", "20221016213527 20221016212919")]
    public void One_bundle_name_carries_two_times_in_one_category_each_in_a_record_of_its_own(string name, string times)
    {
        var bundles = Quirky(name).m.SelectMany(static m => m.cAB).ToList();

        // Distinct yields values in order of first appearance, so the times stand in that order
        // and not by size. In Birds the cardinal brings 20221016213527 first, and the earlier
        // 20221016212919 appears with the golden eagle.
        Assert.Equal(times.Split(' ').Select(double.Parse), bundles.Select(static b => b.lUT).Distinct());
        // Counts bundle objects by reference: two records with equal bundle values must still hold
        // separate objects, or a change to one record's bundle would show in the other.
        Assert.Equal(bundles.Count, bundles.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    /// <summary>
    /// Joins keys with a space and filters with " | ", both in stored order, as in "Group: All |
    /// Size: Small Medium Large". A reordered key therefore fails the comparison just as a missing
    /// one does.
    /// </summary>
    internal static string Filters(ARModelCtgJson category) => string.Join(" | ", category.f.Select(static f => $"{f.l}: {string.Join(" ", f.k)}"));
}
