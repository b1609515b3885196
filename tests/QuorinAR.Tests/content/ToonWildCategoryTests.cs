/*
 * Checks the built ToonWild category from several angles, each with its own literal table: names
 * and order, keys, prices, shared bundles and descriptions. The names come from ModelList, which
 * Listed parses with the Record pattern into one tuple per record; the other tests filter the
 * built records and compare the resulting ids. Nearly all those comparisons are ordered, so moving
 * a record in the category breaks several tests at once. Adding one means updating ModelList, the
 * totals, and the key, bundle and price lists it falls under.
 */
using System.Text.RegularExpressions;

namespace QuorinAR.Tests.content;

public sealed partial class ToonWildCategoryTests
{
    /// <summary>
    /// Built once when the class is initialised and shared by its tests, which only read it. A test
    /// that changed a record would affect the others, whatever order they run in.
    /// </summary>
    private static readonly BuiltCategory ToonWild = BuiltCategory.Of("ToonWild");

    /// <summary>The records in insertion order as the table lists them: a model's name, then its ids, each with its skin name when it has several.</summary>
    private const string ModelList =
        "\"Anteater\": \"tp_anteater_0\" (sN \"Anteater - Grey\"), \"tp_anteater_1\" (sN \"Anteater - Brown\"); \"Armadillo\": \"tp_armadillo_0\" (sN \"Armadillo - Yellow\"), \"tp_armadillo_1\" (sN \"Armadillo - Brown\"); " +
        "\"Bear\": \"tp_bear_0\"; \"Bison\": \"tp_bison_0\"; \"Black Panther\": \"tp_black_panther_0\"; \"Boar\": \"tp_boar_0\" (sN \"Boar - Brown\"), \"tp_boar_1\" (sN \"Boar - Black\"); " +
        "\"Buffalo\": \"tp_buffalo_0\" (sN \"Buffalo - Black\"), \"tp_buffalo_1\" (sN \"Buffalo - Brown\"); \"Chameleon\": \"tp_chameleon_0\" (sN \"Chameleon - Green\"), \"tp_chameleon_1\" (sN \"Chameleon - Purple\"); " +
        "\"Chimpunk\": \"tp_chipmunk_0\"; \"Crocodile\": \"tp_crocodile_0\" (sN \"Crocodile - Green\"), \"tp_crocodile_1\" (sN \"Crocodile - Dark Green\"); \"Deer\": \"tp_deer_0\"; " +
        "\"Elephant\": \"tp_elephant_0\" (sN \"Elephant - Grey\"), \"tp_elephant_1\" (sN \"Elephant - Purple\"); \"Elk\": \"tp_elk_0\"; \"Fox\": \"tp_fox_0\"; \"Giraffe\": \"tp_giraffe_0\"; " +
        "\"Gorilla\": \"tp_gorilla_0\" (sN \"Gorilla - Brown\"), \"tp_gorilla_1\" (sN \"Gorilla - Black\"); \"Hippopotamus\": \"tp_hippopotamus_0\"; \"Iguana\": \"tp_iguana_0\" (sN \"Iguana - Green\"), \"tp_iguana_1\" (sN \"Iguana - Orange Green\"); " +
        "\"Kangaroo\": \"tp_kangaroo_0\"; \"Koala\": \"tp_koala_0\"; \"Leopard\": \"tp_leopard_0\" (sN \"Leopard\"), \"tp_leopard_1\" (sN \"Snow Leopard\"); \"Lion\": \"tp_lion_0\"; \"Lioness\": \"tp_lioness_0\"; " +
        "\"Meerkat\": \"tp_meerkat_0\"; \"Mole\": \"tp_mole_0\"; \"Monkey\": \"tp_monkey_0\" (sN \"Monkey - Brown\"), \"tp_monkey_1\" (sN \"Monkey - White\"); \"Otter\": \"tp_otter_0\"; \"Panda\": \"tp_panda_0\"; " +
        "\"Pangolin\": \"tp_pangolin_0\"; \"Platypus\": \"tp_platypus_0\" (sN \"Platypus - Light Brown\"), \"tp_platypus_1\" (sN \"Platypus - Dark Brown\"); \"Porcupine\": \"tp_porcupine_0\"; \"Possum\": \"tp_possum_0\"; " +
        "\"Raccoon\": \"tp_raccoon_0\"; \"Red Panda\": \"tp_red_panda_0\"; \"Rhino\": \"tp_rhino_0\"; \"Skunk\": \"tp_skunk_0\"; \"Sloth\": \"tp_sloth_0\"; " +
        "\"Squirrel\": \"tp_squirrel_0\" (sN \"Squirrel - Light Brown\"), \"tp_squirrel_1\" (sN \"Squirrel - Dark Brown\"); \"Tapir\": \"tp_tapir_0\"; \"Tiger\": \"tp_tiger_0\" (sN \"Bengal Tiger\"), \"tp_tiger_1\" (sN \"White Tiger\"); " +
        "\"Wolf\": \"tp_wolf_0\" (sN \"Wolf - Blue\"), \"tp_wolf_1\" (sN \"Wolf - Grey\"); \"Zebra\": \"tp_zebra_0\".";

    /// <summary>
    /// Matches one quoted id ending in a digit, with an optional bracketed skin name after it. The
    /// skin group fails to match for models with a single look, and Listed uses that to fall back
    /// on the model name.
    /// </summary>
    [GeneratedRegex("\"(?<id>tp_[a-z_]+\\d)\"(?: \\(sN \"(?<skin>[^\"]+)\"\\))?")]
    private static partial Regex Record();

    /// <summary>(id, name, skin name) of every record of the list, in its order.</summary>
    private static IEnumerable<(string Id, string Name, string Skin)> Listed() =>
        ModelList.TrimEnd('.').Split("; ").SelectMany(static model =>
        {
            // Takes the text between the opening quote and the first quote followed by a colon:
            // "Bear": "tp_bear_0" gives Bear.
            var name = model[1..model.IndexOf("\":", StringComparison.Ordinal)];
            // The 3 covers the two quotes and the colon around the name, so for Bear the search
            // starts at index 7. Each id found becomes its own tuple with the shared name: Leopard
            // yields tp_leopard_0 with skin "Leopard" and tp_leopard_1 with skin "Snow Leopard".
            return Record().Matches(model[(name.Length + 3)..]).Select(m => (m.Groups["id"].Value, name, m.Groups["skin"].Success ? m.Groups["skin"].Value : name));
        });

    [Fact]
    public void The_records_stand_in_the_order_of_the_list_with_their_names_and_skin_names()
    {
        // Pins the size of the parsed list itself, so an entry the pattern fails to read shows up
        // as a wrong count before the comparison with the category.
        Assert.Equal(57, Listed().Count());
        Assert.Equal(Listed(), ToonWild.Category.m.Select(static m => (m.id!, m.n!, m.sN!)));
        // All the records share one model time, and the icon time equals it except for
        // tp_anteater_1, whose icon has a later time.
        Assert.All(ToonWild.Category.m, m => Assert.Equal((20220314000740d, m.id == "tp_anteater_1" ? 20221006123305d : 20220314000740d), (m.mUT, m.iUT)));
        Assert.All(ToonWild.Category.m, m => Assert.Equal(("", false), (m.aN ?? "", m.uMI)));
    }

    /// <summary>The members of each key; every record carries "All", at most one group key, one size key and one diet key, in this order.</summary>
    [Theory]
    [InlineData("Bears", "tp_bear_0, tp_koala_0, tp_panda_0")]
    [InlineData("Cat Family", "tp_black_panther_0, tp_leopard_0, tp_leopard_1, tp_lion_0, tp_lioness_0, tp_tiger_0, tp_tiger_1")]
    [InlineData("Dog Family", "tp_fox_0, tp_wolf_0, tp_wolf_1")]
    [InlineData("Small", "tp_chameleon_0, tp_chameleon_1, tp_meerkat_0, tp_skunk_0, tp_squirrel_0, tp_squirrel_1")]
    [InlineData("Medium", "tp_boar_0, tp_boar_1, tp_fox_0, tp_koala_0, tp_leopard_0, tp_leopard_1, tp_monkey_0, tp_monkey_1, tp_platypus_0, tp_platypus_1, tp_raccoon_0, tp_wolf_0, tp_wolf_1")]
    [InlineData("Omnivore", "tp_chameleon_0, tp_chameleon_1, tp_raccoon_0")]
    [InlineData("Carnivore", "tp_black_panther_0, tp_crocodile_0, tp_crocodile_1, tp_fox_0, tp_leopard_0, tp_leopard_1, tp_lioness_0, tp_platypus_0, tp_platypus_1, tp_tiger_0, tp_tiger_1, tp_wolf_0, tp_wolf_1")]
    public void Each_key_lists_the_members_the_table_names(string key, string members)
    {
        // Both sides are ordered, so the ids in a row must follow record order, not merely be the
        // right set. Large and Herbivore have no row; the next test covers them by count.
        Assert.Equal(members.Split(", "), ToonWild.Category.m.Where(m => m.fK.Contains(key)).Select(static m => m.id));
    }

    [Fact]
    public void The_other_records_are_large_herbivores_and_the_keys_run_group_size_diet()
    {
        string[] groups = ["Bears", "Cat Family", "Dog Family"];
        Assert.All(ToonWild.Category.m, m =>
        {
            // Drops the leading "All" and then any group keys directly after it, leaving what
            // should be size and diet. For a record with the keys All, Dog Family, Medium,
            // Carnivore, the rest is Medium, Carnivore.
            var rest = m.fK.Skip(1).SkipWhile(groups.Contains).ToArray();
            Assert.Equal("All", m.fK[0]);
            // The difference counts "All" plus the group keys skipped, so at most 2 means at most
            // one group. The record's id is the message shown on failure.
            Assert.True(m.fK.Length - rest.Length <= 2, m.id);
            Assert.Equal(2, rest.Length);
            Assert.Contains(rest[0], new[] { "Small", "Medium", "Large" });
            Assert.Contains(rest[1], new[] { "Herbivore", "Omnivore", "Carnivore" });
        });
        // These totals are what remains of the 57 records after the rows above: 57 less 6 small
        // and 13 medium leaves 38 large, and 57 less 3 omnivores and 13 carnivores leaves 41
        // herbivores. Changing a record's size or diet must keep both sums in step.
        Assert.Equal((38, 41), (ToonWild.Category.m.Count(static m => m.fK.Contains("Large")), ToonWild.Category.m.Count(static m => m.fK.Contains("Herbivore"))));
        Assert.Contains("Herbivore", ToonWild.Record("tp_lion_0").fK);
        Assert.Contains("Carnivore", ToonWild.Record("tp_lioness_0").fK);
    }

    [Fact]
    public void Eleven_records_are_free_and_the_rest_cost_fifteen()
    {
        const string Free = "tp_bear_0, tp_boar_0, tp_buffalo_0, tp_crocodile_0, tp_deer_0, tp_fox_0, tp_lioness_0, tp_platypus_0, tp_raccoon_0, tp_rhino_0, tp_zebra_0";

        // The list is compared in record order, so it fixes both which eleven records are free and
        // their sequence.
        Assert.Equal(Free.Split(", "), ToonWild.Category.m.Where(static m => m.iF).Select(static m => m.id));
        // In this category a free record has 0 coins, unlike tp_alpaca_0 of ToonDomestic, which is
        // free and still carries 15.
        Assert.All(ToonWild.Category.m, m => Assert.Equal(m.iF ? 0 : 15, m.cP));
    }

    /// <summary>The table of shared-bundle lists: the list, the time of "toon_pets_common" on it, and the records that carry it.</summary>
    [Theory]
    [InlineData("toon_pets_common, tp_anteater_common", 20210823223821, "tp_anteater_0, tp_anteater_1")]
    [InlineData("toon_pets_common, tp_armadillo_common", 20210823223821, "tp_armadillo_0, tp_armadillo_1")]
    [InlineData("toon_pets_common, type_a_animation", 20210823223821, "tp_bear_0, tp_bison_0, tp_fox_0, tp_hippopotamus_0, tp_koala_0, tp_lion_0, tp_lioness_0")]
    [InlineData("toon_pets_common, type_a_animation", 20220222183201, "tp_panda_0, tp_porcupine_0, tp_raccoon_0, tp_red_panda_0, tp_rhino_0, tp_skunk_0")]
    [InlineData("toon_pets_common, type_a_animation, tp_tiger_common", 20210823223821, "tp_black_panther_0")]
    [InlineData("toon_pets_common, type_a_animation, tp_boar_common", 20210823223821, "tp_boar_0, tp_boar_1")]
    [InlineData("toon_pets_common, type_a_animation, tp_buffalo_common", 20210823223821, "tp_buffalo_0, tp_buffalo_1")]
    [InlineData("toon_pets_common, tp_chameleon_common", 20210823223821, "tp_chameleon_0, tp_chameleon_1")]
    [InlineData("toon_pets_common, tp_squirrel_common", 20210823223821, "tp_chipmunk_0")]
    [InlineData("toon_pets_common, tp_squirrel_common", 20220222183201, "tp_squirrel_0, tp_squirrel_1")]
    [InlineData("toon_pets_common, tp_crocodile_common", 20210823223821, "tp_crocodile_0, tp_crocodile_1")]
    [InlineData("toon_pets_common, type_b_animation", 20210823223821, "tp_deer_0, tp_elk_0, tp_giraffe_0")]
    [InlineData("toon_pets_common, type_b_animation", 20220222183201, "tp_zebra_0")]
    [InlineData("toon_pets_common, tp_elephant_common, type_a_animation", 20210823223821, "tp_elephant_0, tp_elephant_1")]
    [InlineData("toon_pets_common, tp_gorilla_common", 20220222183201, "tp_gorilla_0, tp_gorilla_1")]
    [InlineData("toon_pets_common, tp_chameleon_common, tp_iguana_common", 20220222183201, "tp_iguana_0, tp_iguana_1")]
    [InlineData("toon_pets_common", 20210823223821, "tp_kangaroo_0")]
    [InlineData("toon_pets_common", 20220222183201, "tp_mole_0, tp_otter_0, tp_possum_0, tp_sloth_0, tp_tapir_0")]
    [InlineData("toon_pets_common, tp_leopard_common, type_a_animation", 20220222183201, "tp_leopard_0, tp_leopard_1")]
    [InlineData("toon_pets_common, type_c_animation", 20210823223821, "tp_meerkat_0")]
    [InlineData("toon_pets_common, tp_monkey_common", 20210823223821, "tp_monkey_0, tp_monkey_1")]
    [InlineData("toon_pets_common, tp_platypus_common, tp_crocodile_common", 20220222183201, "tp_platypus_0, tp_platypus_1")]
    [InlineData("toon_pets_common, tp_tiger_common, type_a_animation", 20220222183201, "tp_tiger_0, tp_tiger_1")]
    [InlineData("toon_pets_common, tp_wolf_common, type_a_animation", 20220222183201, "tp_wolf_0, tp_wolf_1")]
    [InlineData("", 0, "tp_pangolin_0")]
    public void Each_bundle_list_of_the_table_is_carried_by_its_records_with_its_times(string bundles, double petsTime, string records)
    {
        // The time is part of the filter because the same names occur with two times:
        // "toon_pets_common, type_a_animation" splits into seven records with the earlier one and
        // six with the later. A time of 0 stands for an empty list, where FirstOrDefault gives
        // null; only tp_pangolin_0 is expected there. Name order matters too, which keeps
        // tp_black_panther_0 apart from the tigers. The rows together name each of the 57 records
        // once.
        var carrying = ToonWild.Category.m.Where(m => string.Join(", ", m.cAB.Select(static b => b.n)) == bundles && m.cAB.FirstOrDefault()?.lUT == (petsTime == 0 ? null : petsTime));

        Assert.Equal(records.Split(", "), carrying.Select(static m => m.id));
        // The first bundle is skipped because its time was already matched by the filter and
        // varies by row; all later bundles must carry the one common time.
        Assert.All(carrying.SelectMany(static m => m.cAB.Skip(1)), b => Assert.Equal((20210823223821d, 0d), (b.lUT, b.lLUT)));
    }

    [Fact]
    public void Twenty_four_records_borrow_a_description_and_the_other_first_skins_bring_their_own()
    {
        const string Borrowed = "tp_crocodile_0 crocodile_0, tp_crocodile_1 crocodile_0, tp_fox_0 fox_0, tp_giraffe_0 giraffe_0, tp_gorilla_0 gorilla_0, tp_gorilla_1 gorilla_0, " +
            "tp_hippopotamus_0 hippopotamus_0, tp_iguana_0 iguana_0, tp_iguana_1 iguana_0, tp_kangaroo_0 kangaroo_0, tp_leopard_0 leopard_0, tp_leopard_1 leopard_0, " +
            "tp_lion_0 lion_0, tp_lioness_0 lioness_0, tp_otter_0 otter_0, tp_panda_0 panda_0, tp_red_panda_0 red_panda_0, tp_rhino_0 rhinoceros_0, tp_tapir_0 tapir_0, " +
            "tp_tiger_0 tiger_0, tp_tiger_1 tiger_1, tp_wolf_0 wolf_0, tp_wolf_1 wolf_0, tp_zebra_0 zebra_0";

        // Each pair is a record id and the id it borrows, in record order. Second skins do not
        // follow one rule: tp_wolf_1 borrows wolf_0 like its first skin, but tp_tiger_1 borrows
        // tiger_1.
        Assert.Equal(Borrowed.Split(", "), ToonWild.Category.m.Where(static m => m.dId != null).Select(static m => $"{m.id} {m.dId}"));
        // A record ending in _0 that borrows nothing must bring a description under its own id, in
        // record order. Later skins without a borrowed id, such as tp_boar_1, must add none.
        Assert.Equal(
            ToonWild.Category.m.Where(static m => m.dId == null && m.id!.EndsWith("_0", StringComparison.Ordinal)).Select(static m => m.id),
            ToonWild.Descriptions.Select(static d => d.id));
        // Equals the number of borrowers only by coincidence: 57 records less 24 borrowers leaves
        // 33, and 9 of those are second skins, which leaves 24.
        Assert.Equal(24, ToonWild.Descriptions.Count);
    }
}
