/*
 * Checks the built ToonDomestic and ToonBirds categories against one literal table, Rows. The
 * first theory takes the table a row at a time, looks the record up by id and compares its fields.
 * That alone would not notice a surplus or misplaced record, so the second theory filters the same
 * table by category and compares whole sequences of ids. The last two tests look at what the table
 * does not hold: the wording of one description and the keys of the diet filter. A changed record
 * therefore needs its row changed, and a new one needs a row at the right position.
 */
using System.Globalization;

namespace QuorinAR.Tests.content;

public sealed class ToonDomesticAndBirdsCategoryTests
{
    /// <summary>
    /// The rows of both tables in order: category, id, name, skin name, keys, price ("free", coins, or "free+15"),
    /// icon and bundle times ("common" for the category's), shared bundles, and the description shown ("own", none, or the id).
    /// </summary>
    public static TheoryData<string, string, string, string, string, string, string, string, string> Rows => new()
    {
        { "ToonDomestic", "tp_alpaca_0", "Alpaca", "Alpaca - White", "All, Large, Herbivore", "free+15", "common", "toon_pets_common, tp_alpaca_common, type_b_animation", "own" },
        { "ToonDomestic", "tp_alpaca_1", "Alpaca", "Alpaca - Brown", "All, Large, Herbivore", "15", "common", "toon_pets_common, tp_alpaca_common, type_b_animation", "" },
        { "ToonDomestic", "tp_bull_0", "Bull", "Bull - Brown", "All, Large, Herbivore", "free", "20221006123303 20210823223820", "toon_pets_common, tp_bull_common, type_a_animation", "cattle_male_0" },
        { "ToonDomestic", "tp_bull_1", "Bull", "Bull - Black", "All, Large, Herbivore", "15", "common", "toon_pets_common, tp_bull_common, type_a_animation", "cattle_male_0" },
        { "ToonDomestic", "tp_camel_0", "Camel", "Camel - Brown", "All, Large, Herbivore", "15", "20220314000740 20220314000740", "toon_pets_common, tp_camel_common", "camel_0" },
        { "ToonDomestic", "tp_camel_1", "Camel", "Camel - Light Brown", "All, Large, Herbivore", "15", "20220314000740 20220314000740", "toon_pets_common, tp_camel_common", "camel_0" },
        { "ToonDomestic", "tp_cat_0", "Cat", "Cat - White", "All, Small, Carnivore", "free", "common", "toon_pets_common, tp_cat_common, type_a_animation", "own" },
        { "ToonDomestic", "tp_cat_1", "Cat", "Cat - Spotted", "All, Small, Carnivore", "15", "common", "toon_pets_common, tp_cat_common, type_a_animation", "" },
        { "ToonDomestic", "tp_cow_0", "Cow", "= n", "All, Large, Herbivore", "free", "common", "toon_pets_common, type_a_animation", "cattle_female_0" },
        { "ToonDomestic", "tp_dog_0", "Dog", "Dog - Brown", "All, Medium, Carnivore", "free", "common", "toon_pets_common, tp_dog_common, type_a_animation", "own" },
        { "ToonDomestic", "tp_dog_1", "Dog", "Dog - White & Black", "All, Medium, Carnivore", "15", "common", "toon_pets_common, tp_dog_common, type_a_animation", "" },
        { "ToonDomestic", "tp_goat_0", "Goat", "Goat - Light Brown & White", "All, Medium, Herbivore", "free", "common", "toon_pets_common, tp_goat_common, type_b_animation", "own" },
        { "ToonDomestic", "tp_goat_1", "Goat", "Goat - Dark Brown & White", "All, Medium, Herbivore", "15", "common", "toon_pets_common, tp_goat_common, type_b_animation", "" },
        { "ToonDomestic", "tp_goat_2", "Goat", "Goat - Dark Brown", "All, Medium, Herbivore", "15", "common", "toon_pets_common, tp_goat_common, type_b_animation", "" },
        { "ToonDomestic", "tp_horse_0", "Horse", "Horse - Brown", "All, Large, Herbivore", "15", "common", "toon_pets_common, tp_horse_common, type_b_animation", "own" },
        { "ToonDomestic", "tp_horse_1", "Horse", "Horse - White", "All, Large, Herbivore", "15", "common", "toon_pets_common, tp_horse_common, type_b_animation", "" },
        { "ToonDomestic", "tp_mule_0", "Mule", "Mule - White", "All, Large, Herbivore", "15", "20220314000740 20220314000740", "toon_pets_common, tp_mule_common, type_b_animation", "own" },
        { "ToonDomestic", "tp_mule_1", "Mule", "Mule - Grey", "All, Large, Herbivore", "15", "20220314000740 20220314000740", "toon_pets_common, tp_mule_common, type_b_animation", "" },
        { "ToonDomestic", "tp_pig_0", "Pig", "= n", "All, Medium, Omnivore", "free", "common", "toon_pets_common, type_a_animation", "own" },
        { "ToonDomestic", "tp_rabbit_0", "Rabbit", "Rabbit - White", "All, Small, Herbivore", "free", "common", "toon_pets_common, tp_rabbit_common, type_a_animation", "rabbit_0" },
        { "ToonDomestic", "tp_rabbit_1", "Rabbit", "Rabbit - Brown", "All, Small, Herbivore", "15", "common", "toon_pets_common, tp_rabbit_common, type_a_animation", "rabbit_0" },
        { "ToonDomestic", "tp_sheep_0", "Sheep", "Sheep - Pink", "All, Medium, Herbivore", "free", "common", "toon_pets_common, tp_sheep_common, type_a_animation", "own" },
        { "ToonDomestic", "tp_sheep_1", "Sheep", "Sheep - White", "All, Medium, Herbivore", "15", "common", "toon_pets_common, tp_sheep_common, type_a_animation", "" },
        { "ToonDomestic", "tp_sheep_2", "Sheep", "Sheep - Brown", "All, Medium, Herbivore", "15", "common", "toon_pets_common, tp_sheep_common, type_a_animation", "" },
        { "ToonBirds", "tp_chick_0", "Chick", "= n", "All, Small, Omnivore", "15", "common", "toon_pets_common, type_c_animation", "chick_0" },
        { "ToonBirds", "tp_duck_0", "Duck", "Duck - Yellow", "All, Medium, Omnivore", "free", "common", "toon_pets_common, tp_duck_common, type_c_animation", "duck_0" },
        { "ToonBirds", "tp_duck_1", "Duck", "Duck - Green & Brown", "All, Medium, Omnivore", "15", "20210823223821 20210823223820", "toon_pets_common, tp_duck_common, type_c_animation", "duck_0" },
        { "ToonBirds", "tp_flamingo_0", "Flamingo", "= n", "All, Large, Herbivore", "15", "common", "toon_pets_common", "flamingo_0" },
        { "ToonBirds", "tp_hen_0", "Hen", "= n", "All, Medium, Herbivore", "free", "common", "toon_pets_common, type_c_animation", "chicken_0" },
        { "ToonBirds", "tp_ostrich_0", "Ostrich", "= n", "All, Large, Herbivore", "15", "common", "toon_pets_common", "own" },
        { "ToonBirds", "tp_owl_0", "Owl", "Owl - Brown & Grey", "All, Medium, Herbivore", "10", "common", "toon_pets_common, tp_owl_common, type_c_animation", "own" },
        { "ToonBirds", "tp_owl_1", "Owl", "Owl - White", "All, Medium, Herbivore", "10", "common", "toon_pets_common, tp_owl_common, type_c_animation", "tp_owl_0" },
        { "ToonBirds", "tp_owl_2", "Owl", "Owl - Brown", "All, Medium, Herbivore", "10", "common", "toon_pets_common, tp_owl_common, type_c_animation", "tp_owl_0" },
        { "ToonBirds", "tp_peacock_0", "Peacock", "= n", "All, Large, Omnivore", "20", "common", "toon_pets_common", "own" },
    };

    /// <summary>
    /// Runs once per row and finds the record by id, so it proves the fields of each listed record
    /// but not its position, nor that the category holds nothing else.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_record_carries_the_values_of_its_row(string category, string id, string name, string skin, string keys, string price, string times, string bundles, string shown)
    {
        var record = BuiltCategory.Of(category).Record(id);
        // The first time belongs to the icon and the second to the model: tp_bull_0 expects
        // 20221006123303 for iUT and 20210823223820 for mUT. "common" sets both to 20210823223820.
        // Fourteen digits fit a double exactly, so comparing for equality is sound.
        var (icons, model) = times == "common" ? (20210823223820d, 20210823223820d) : (double.Parse(times.Split(' ')[0], CultureInfo.InvariantCulture), double.Parse(times.Split(' ')[1], CultureInfo.InvariantCulture));

        // "= n" in the skin column means that sN repeats the name, as for "Cow". The keys are
        // joined before comparing, so their order counts as well as their presence.
        Assert.Equal((name, skin == "= n" ? name : skin, keys), (record.n, record.sN, string.Join(", ", record.fK)));
        // The free flag and the coins are independent: "free+15" expects a free record that still
        // carries 15 coins, as tp_alpaca_0 does, while plain "free" expects 0. Any other cell must
        // parse as a whole number and means not free.
        Assert.Equal(price switch { "free" => (true, 0), "free+15" => (true, 15), _ => (false, int.Parse(price, CultureInfo.InvariantCulture)) }, (record.iF, record.cP));
        Assert.Equal((icons, model), (record.iUT, record.mUT));
        Assert.Equal(bundles, string.Join(", ", record.cAB.Select(static b => b.n)));
        // The shared bundles carry their own time, one higher than the common icon and model time
        // (…821 against …820), and it stays the same even for rows that list times of their own.
        Assert.All(record.cAB, b => Assert.Equal((20210823223821d, 0d), (b.lUT, b.lLUT)));
        // "own" and an empty cell both expect a null dId, because neither record points to another
        // description. What tells them apart is whether the category adds a description under that
        // id, which the next test checks.
        Assert.Equal(shown is "own" or "" ? null : shown, record.dId);
        // A null aN and an empty one are both accepted here.
        Assert.Equal(("", false), (record.aN ?? "", record.uMI));
    }

    /// <summary>
    /// The two numbers are inclusive bounds on the length in characters of each description the
    /// category brings, so rewording the shortest or longest one may mean moving a bound.
    /// </summary>
    [Theory]
    [InlineData("ToonDomestic", 975, 1462)]
    [InlineData("ToonBirds", 1342, 1687)]
    public void The_records_stand_in_table_order_and_the_own_descriptions_follow_their_rows(string category, int shortest, int longest)
    {
        var built = BuiltCategory.Of(category);
        // The columns are reached by position here: 0 is the category, 1 the id and 8 the
        // description shown. Reordering the table's columns would break these lookups without a
        // compile error in this method.
        var rows = Rows.Where(row => (string)row[0] == category).ToList();

        // Comparing the sequences catches a missing, extra or moved record, which the test by id
        // cannot.
        Assert.Equal(rows.Select(static row => (string)row[1]), built.Category.m.Select(static m => m.id));
        // Only "own" rows may add a description, and in row order: for ToonBirds that gives
        // tp_ostrich_0, tp_owl_0, tp_peacock_0. Rows with an empty cell or a borrowed id must add
        // none.
        Assert.Equal(rows.Where(static row => (string)row[8] == "own").Select(static row => (string)row[1]), built.Descriptions.Select(static d => d.id));
        Assert.All(built.Descriptions, d => Assert.Equal(("blank", "blank", "lc"), (d.i, d.f, d.cS)));
        Assert.All(built.Descriptions, d => Assert.InRange(d.d!.Length, shortest, longest));
        // Splitting into two pieces means that the break "<br><br>" occurs exactly once, so each
        // text has two paragraphs.
        Assert.All(built.Descriptions, d => Assert.Equal(2, d.d!.Split("<br><br>").Length));
    }

    [Fact]
    public void The_owl_s_description_holds_two_straight_quotes_around_a_two_word_term()
    {
        var owl = BuiltCategory.Of("ToonBirds").Descriptions.Single(static d => d.id == "tp_owl_0");

        // The count and the pattern work together: with exactly two quotes in the text, the match
        // below must use both, so nothing else in the description can be quoted.
        Assert.Equal(2, owl.d!.Count(static c => c == '"'));
        Assert.Matches("\"[A-Za-z]+ [A-Za-z]+\"", owl.d);
    }

    [Fact]
    public void Toon_Birds_offers_every_diet_so_the_six_herbivores_are_listed_and_carnivore_lists_none()
    {
        var birds = BuiltCategory.Of("ToonBirds").Category;
        // Lists the ids carrying a key in record order, matching whole keys rather than parts of
        // them. With no match the join yields an empty string, which is what the Carnivore check
        // relies on.
        string Listed(string key) => string.Join(" ", birds.m.Where(m => m.fK.Contains(key)).Select(static m => m.id));

        // Single also requires that there is exactly one filter labelled "Diet". Its keys are
        // fixed independently of the records, so a key may be offered that no bird carries.
        Assert.Equal(["Herbivore", "Omnivore", "Carnivore"], birds.f.Single(static f => f.l == "Diet").k);
        Assert.Equal("tp_flamingo_0 tp_hen_0 tp_ostrich_0 tp_owl_0 tp_owl_1 tp_owl_2", Listed("Herbivore"));
        Assert.Equal("tp_chick_0 tp_duck_0 tp_duck_1 tp_peacock_0", Listed("Omnivore"));
        Assert.Equal("", Listed("Carnivore"));
    }
}
