/*
 * Pins the content of the Wild category, record by record, against tables written out in the test
 * rows. Nearly all checks read one BuiltCategory held in a static field, so no test may change it;
 * the last test runs the generator and reads the written file instead. Id lists in the rows are
 * separated by spaces, stand in record order and are split by Ids. Where a row leaves its id list
 * empty, only the count is checked, and the other rows of that theory account for the remaining
 * records. Adding or removing a record therefore means updating several tables and totals
 * together.
 */
namespace QuorinAR.Tests.content;

public sealed class WildCategoryTests
{
    /// <summary>
    /// The exact text between the info lines and the first numbered fact. The blank after the
    /// closing colour tag matters, because the facts test derives the form without it by a text
    /// replacement.
    /// </summary>
    private const string Heading = "<color=green><u>Fun Facts:</u></color> <line-height=140%><br><line-height=100%>";
    /// <summary>
    /// Built once when the class is first used and shared by its tests, since xUnit makes a new
    /// class instance for each test case but static fields stay.
    /// </summary>
    private static readonly BuiltCategory Wild = BuiltCategory.Of("Wild");

    /// <summary>The models in list order: name, record ids, filter keys and skin names.</summary>
    public static TheoryData<string, string, string, string> Models => new()
    {
        { "African Buffalo", "african_buffalo_0 african_buffalo_1", "All,Large,Herbivore", "African Buffalo|African Buffalo - Dirty" },
        { "African Elephant (Baby)", "african_elephant_baby_0 african_elephant_baby_1 african_elephant_baby_2 african_elephant_baby_3", "All,Large,Herbivore", "African Elephant (Baby) - Brown|African Elephant (Baby) - Pink Tint|African Elephant (Baby) - Grey|African Elephant (Baby) - Black" },
        { "African Elephant (Female)", "african_elephant_female_0 african_elephant_female_1 african_elephant_female_2 african_elephant_female_3", "All,Large,Herbivore", "African Elephant (Female) - Brown|African Elephant (Female) - Pink Tint|African Elephant (Female) - Grey|African Elephant (Female) - Black" },
        { "African Elephant (Male)", "african_elephant_male_0 african_elephant_male_1 african_elephant_male_2 african_elephant_male_3", "All,Large,Herbivore", "African Elephant (Male) - Brown|African Elephant (Male) - Pink Tint|African Elephant (Male) - Grey|African Elephant (Male) - Black" },
        { "African Wild Ass", "african_wild_ass_0 african_wild_ass_1", "All,Medium,Herbivore", "African Wild Ass - Brown|African Wild Ass - Grey" },
        { "Asian Elephant (Baby)", "asian_elephant_baby_0", "All,Medium,Herbivore", "Asian Elephant (Baby) - Grey" },
        { "Asian Elephant (Female)", "asian_elephant_female_0", "All,Large,Herbivore", "Asian Elephant (Female) - Grey" },
        { "Asian Elephant (Male)", "asian_elephant_male_0", "All,Large,Herbivore", "Asian Elephant (Male) - Grey" },
        { "Badger", "badger_0", "All,Small,Omnivore", "Badger" },
        { "Beaver", "beaver_0", "All,Small,Herbivore", "Beaver" },
        { "Boar (Baby)", "boar_baby_0", "All,Small,Omnivore", "Boar (Baby)" },
        { "Boar (Female)", "boar_female_0", "All,Medium,Omnivore", "Boar (Female)" },
        { "Boar (Male)", "boar_male_0", "All,Medium,Omnivore", "Boar (Male)" },
        { "Brown Bear (Baby)", "brown_bear_baby_0", "All,Bears,Small,Omnivore", "Brown Bear (Baby)" },
        { "Brown Bear (Female)", "brown_bear_female_0", "All,Bears,Large,Omnivore", "Brown Bear (Female)" },
        { "Brown Bear (Male)", "brown_bear_male_0", "All,Bears,Large,Omnivore", "Brown Bear (Male)" },
        { "Elephant Seal", "elephant_seal_0 elephant_seal_1", "All,Medium,Carnivore", "Elephant Seal - Brown|Elephant Seal - Dark Brown" },
        { "Fox (Baby)", "fox_baby_0", "All,Dog Family,Small,Omnivore", "Fox (Baby)" },
        { "Fox", "fox_0", "All,Dog Family,Medium,Omnivore", "Fox" },
        { "Doe", "doe_0", "All,Medium,Herbivore", "Doe" },
        { "Dingo", "dingo_0", "All,Dog Family,Medium,Carnivore", "Dingo" },
        { "Gazelle", "gazelle_0 gazelle_1", "All,Medium,Omnivore", "Gazelle - Brown|Gazelle - Grey" },
        { "Giraffe", "giraffe_0", "All,Large,Omnivore", "Giraffe" },
        { "Gorilla", "gorilla_0 gorilla_1 gorilla_2", "All,Large,Omnivore", "Gorilla - Grey|Gorilla - Grey Dirty|Gorilla - Black" },
        { "Grizzly Bear", "grizzly_bear_0", "All,Bears,Large,Omnivore", "Grizzly Bear" },
        { "Hedgehog", "hedgehog_0", "All,Small,Omnivore", "Hedgehog" },
        { "Hippopotamus (Baby)", "hippopotamus_baby_0 hippopotamus_baby_1", "All,Medium,Herbivore", "Hippopotamus (Baby) - Brown|Hippopotamus (Baby) - Dark Brown" },
        { "Hippopotamus", "hippopotamus_0", "All,Large,Omnivore", "Hippopotamus" },
        { "Hyena", "hyena_0 hyena_1", "All,Medium,Carnivore", "Hyena - Light Brown|Hyena - Brown" },
        { "Ibex", "ibex_0", "All,Medium,Herbivore", "Ibex" },
        { "Indian Rhino", "indian_rhinoceros_0 indian_rhinoceros_1 indian_rhinoceros_2", "All,Large,Herbivore", "Indian Rhino - Grey|Indian Rhino - Dark Grey|Indian Rhino - Black" },
        { "Impala", "impala_0", "All,Medium,Herbivore", "Impala" },
        { "Kangaroo", "kangaroo_0", "All,Medium,Herbivore", "Kangaroo" },
        { "Koala", "koala_0", "All,Bears", "Koala" },
        { "Labrador Wolf (Baby)", "labrador_wolf_baby_0 labrador_wolf_baby_1 labrador_wolf_baby_2 labrador_wolf_baby_3 labrador_wolf_baby_4 labrador_wolf_baby_5", "All,Dog Family,Small,Carnivore", "Labrador Wolf (Baby) - Brown|Labrador Wolf (Baby) - White|Labrador Wolf (Baby) - Light Grey|Labrador Wolf (Baby) - Grey|Labrador Wolf (Baby) - Dark Grey|Labrador Wolf (Baby) - Black" },
        { "Labrador Wolf", "labrador_wolf_0 labrador_wolf_1 labrador_wolf_2 labrador_wolf_3 labrador_wolf_4 labrador_wolf_5", "All,Dog Family,Medium,Carnivore", "Labrador Wolf - Brown|Labrador Wolf - White|Labrador Wolf - Light Grey|Labrador Wolf - Grey|Labrador Wolf - Dark Grey|Labrador Wolf - Black" },
        { "Leopard (Baby)", "leopard_baby_0", "All,Cat Family,Medium,Carnivore", "Leopard (Baby)" },
        { "Leopard", "leopard_0", "All,Cat Family,Medium,Carnivore", "Leopard" },
        { "Lion (Baby)", "lion_baby_0", "All,Cat Family,Small,Carnivore", "Lion (Baby)" },
        { "Lioness", "lioness_0", "All,Cat Family,Medium,Carnivore", "Lioness" },
        { "Lion", "lion_0", "All,Cat Family,Medium,Carnivore", "Lion" },
        { "Marten", "marten_0", "All,Small,Herbivore", "Marten" },
        { "Moose (Baby)", "moose_baby_0", "All,Small,Herbivore", "Moose (Baby)" },
        { "Moose (Female)", "moose_female_0", "All,Medium,Herbivore", "Moose (Female)" },
        { "Moose (Male)", "moose_male_0", "All,Large,Herbivore", "Moose (Male)" },
        { "Otter", "otter_0", "All,Small,Herbivore", "Otter" },
        { "Panda", "panda_0", "All,Bears,Large,Herbivore", "Panda" },
        { "Polar Bear (Baby)", "polar_bear_baby_0", "All,Bears,Small,Carnivore", "Polar Bear (Baby)" },
        { "Polar Bear", "polar_bear_0", "All,Bears,Large,Carnivore", "Polar Bear" },
        { "Raccoon (Baby)", "raccoon_baby_0 raccoon_baby_1 raccoon_baby_2 raccoon_baby_3", "All,Medium,Omnivore", "Raccoon (Baby) - Brown|Raccoon (Baby) - Grey|Raccoon (Baby) - Dark Grey|Raccoon (Baby) - Black" },
        { "Raccoon (Female)", "raccoon_female_0 raccoon_female_1 raccoon_female_2 raccoon_female_3", "All,Medium,Omnivore", "Raccoon (Female) - Brown|Raccoon (Female) - Grey|Raccoon (Female) - Dark Grey|Raccoon (Female) - Black" },
        { "Raccoon (Male)", "raccoon_male_0 raccoon_male_1 raccoon_male_2 raccoon_male_3", "All,Medium,Omnivore", "Raccoon (Male) - Brown|Raccoon (Male) - Grey|Raccoon (Male) - Dark Grey|Raccoon (Male) - Black" },
        { "Rat", "rat_0 rat_1 rat_2 rat_3 rat_4 rat_5", "All,Small,Omnivore", "Rat - Brown|Rat - White|Rat - Grey|Rat - Black|Rat - Black & White|Rat - Hairless" },
        { "Red Panda", "red_panda_0", "All,Small,Herbivore", "Red Panda" },
        { "Red Squirrel", "red_squirrel_0", "All,Small,Omnivore", "Red Squirrel" },
        { "Rhinoceros (Baby)", "rhinoceros_baby_0", "All,Medium,Herbivore", "Rhinoceros (Baby)" },
        { "Rhinoceros", "rhinoceros_0", "All,Large,Herbivore", "Rhinoceros" },
        { "Sea Lion", "sea_lion_0 sea_lion_1", "All,Medium,Carnivore", "Sea Lion - Brown|Sea Lion - Grey" },
        { "Seal", "seal_0 seal_1", "All,Medium,Carnivore", "Seal - Brown|Seal - Grey" },
        { "Snail", "snail_0", "All,Small,Omnivore", "Snail" },
        { "Spotted Deer (Baby)", "spotted_deer_baby_0", "All,Small,Herbivore", "Spotted Deer (Baby)" },
        { "Spotted Deer (Female)", "spotted_deer_female_0", "All,Medium,Herbivore", "Spotted Deer (Female)" },
        { "Spotted Deer (Male)", "spotted_deer_male_0", "All,Medium,Herbivore", "Spotted Deer (Male)" },
        { "Stag", "stag_0", "All,Large,Herbivore", "Stag" },
        { "Tapir", "tapir_0 tapir_1", "All,Medium,Omnivore", "Tapir - Grey|Tapir - Black & White" },
        { "Tiger (Baby)", "tiger_baby_0", "All,Cat Family,Small,Carnivore", "Tiger (Baby)" },
        { "Tiger", "tiger_0 tiger_1 tiger_2", "All,Cat Family,Medium,Carnivore", "Bengal Tiger|White Tiger|Albino Tiger" },
        { "Tree Kangaroo", "tree_kangaroo_0", "All,Medium,Herbivore", "Tree Kangaroo" },
        { "Vampire Bat", "vampire_bat_0", "All,Small,Carnivore", "Vampire Bat" },
        { "Wallaby", "wallaby_0", "All,Medium,Herbivore", "Wallaby" },
        { "Walrus", "walrus_0 walrus_1", "All,Medium,Omnivore", "Walrus - Brown|Walrus - Grey" },
        { "Warthog", "warthog_0 warthog_1", "All,Medium,Omnivore", "Warthog - Black|Warthog - Grey & Dirty" },
        { "Weasel", "weasel_0", "All,Small,Carnivore", "Weasel" },
        { "Wildebeest", "wildebeest_0", "All,Large,Omnivore", "Wildebeest" },
        { "Wolf (Baby)", "wolf_baby_0", "All,Dog Family,Small,Carnivore", "Wolf (Baby)" },
        { "Wolf", "wolf_0 wolf_1", "All,Dog Family,Medium,Carnivore", "Wolf - Grey|Wolf - Brown" },
        { "Zebra", "zebra_0", "All,Medium,Herbivore", "Zebra" },
    };

    /// <summary>
    /// Dropping empty entries makes an empty list give no ids rather than one empty id.
    /// </summary>
    private static string[] Ids(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Looks up one model by its display name and compares its records with the row. A record whose
    /// name is missing from the table goes unseen here; the list-order test below catches it,
    /// because it compares the full sequence of ids.
    /// </summary>
    [Theory]
    [MemberData(nameof(Models))]
    public void Each_model_has_its_records_in_order_with_their_keys_and_skin_names(string name, string ids, string keys, string skinNames)
    {
        // The name must match in full, so Fox does not pick up the record of Fox (Baby).
        var records = Wild.Category.m.Where(m => m.n == name).ToList();

        Assert.Equal(Ids(ids), records.Select(static m => m.id));
        // Skin names contain blanks, hyphens and ampersands, as in Rat - Black & White, so the row
        // parts them with a bar. They need not begin with the model name: the skins of Tiger are
        // Bengal Tiger, White Tiger and Albino Tiger.
        Assert.Equal(skinNames.Split('|'), records.Select(static m => m.sN));
        // Joining the keys pins their order and number as well as their presence. Every skin of a
        // model must carry the same keys.
        Assert.All(records, m => Assert.Equal(keys, string.Join(",", m.fK)));
    }

    /// <summary>
    /// Guards against sorting. The list is not alphabetical: Fox (Baby) stands before Fox, Doe
    /// before Dingo and Lioness before Lion, and a sort by name would move them.
    /// </summary>
    [Fact]
    public void The_models_stand_in_list_order_unsorted_each_with_its_skins_together()
    {
        // Flattening the rows gives one sequence of 128 ids, so a missing, extra or moved record
        // fails, as does a skin parted from its model.
        Assert.Equal(Models.SelectMany(static row => Ids((string)row[1])), Wild.Category.m.Select(static m => m.id));
        // Compares the grouping as well: each group in Wild.Models is named by its first skin, and
        // the group names must follow the rows one to one.
        Assert.Equal(Models.Select(static row => (string)row[0]), Wild.Models.Select(static skins => skins[0].n));
    }

    /// <summary>
    /// The rows split the records by the pair of free flag and price, and their counts, 28 + 1 + 23
    /// + 3 + 73, make 128, so no record can hold a pair that is not listed. The 73 records at 20
    /// coins are left unnamed because the other rows fix them by exclusion.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 28, "african_buffalo_0 african_elephant_male_0 african_wild_ass_0 badger_0 boar_male_0 fox_0 doe_0 gazelle_0 grizzly_bear_0 hedgehog_0 hippopotamus_0 hyena_0 ibex_0 koala_0 labrador_wolf_0 lioness_0 lion_0 panda_0 polar_bear_0 raccoon_male_0 red_panda_0 rhinoceros_0 snail_0 stag_0 tapir_0 warthog_0 wolf_0 zebra_0")]
    [InlineData(true, 15, 1, "brown_bear_male_0")]
    [InlineData(false, 15, 23, "african_buffalo_1 african_wild_ass_1 brown_bear_female_0 gorilla_0 gorilla_1 gorilla_2 hyena_1 indian_rhinoceros_0 indian_rhinoceros_1 indian_rhinoceros_2 impala_0 kangaroo_0 otter_0 rat_0 rat_2 rat_3 rat_4 sea_lion_0 sea_lion_1 seal_0 seal_1 warthog_1 wolf_1")]
    [InlineData(false, 10, 3, "dingo_0 marten_0 red_squirrel_0")]
    [InlineData(false, 20, 73, "")]
    public void Prices_fall_on_the_records_listed(bool free, int coins, int count, string ids)
    {
        // Both values must match together: brown_bear_male_0 is free and has a price of 15, so it
        // falls in a row of its own and not among the 23 paid records at 15.
        var priced = Wild.Category.m.Where(m => (m.iF, m.cP) == (free, coins)).Select(static m => m.id).ToList();

        Assert.Equal(count, priced.Count);
        // An empty id list skips the comparison; otherwise the ids must agree in record order. The
        // message prints the ids found, which shows what moved when a row fails.
        Assert.True(ids.Length == 0 || priced.SequenceEqual(Ids(ids)), string.Join(" ", priced));
    }

    /// <summary>
    /// The rows split the records by the pair of icon time and bundle time, and the counts 86 + 3 +
    /// 31 + 1 + 5 + 1 + 1 make 128. Times one unit apart belong to different rows:
    /// polar_bear_baby_0 ends in 200, while the two foxes and the wolves end in 201.
    /// </summary>
    [Theory]
    [InlineData(20220314000740, 20220314000740, 86, "")]
    [InlineData(20220314000740, 20220314000741, 3, "tiger_0 tiger_1 tiger_2")]
    [InlineData(20210627235120, 20210627235120, 31, "badger_0 beaver_0 boar_baby_0 boar_female_0 boar_male_0 brown_bear_baby_0 brown_bear_female_0 brown_bear_male_0 doe_0 dingo_0 grizzly_bear_0 hedgehog_0 hippopotamus_0 kangaroo_0 lioness_0 lion_0 moose_baby_0 moose_female_0 moose_male_0 panda_0 polar_bear_0 red_panda_0 red_squirrel_0 rhinoceros_0 spotted_deer_baby_0 spotted_deer_female_0 spotted_deer_male_0 stag_0 tree_kangaroo_0 wallaby_0 weasel_0")]
    [InlineData(20210627235120, 20210627235122, 1, "zebra_0")]
    [InlineData(20220222183201, 20220222183201, 5, "fox_baby_0 fox_0 wolf_baby_0 wolf_0 wolf_1")]
    [InlineData(20220222183200, 20220222183200, 1, "polar_bear_baby_0")]
    [InlineData(20240503022828, 20240503022828, 1, "koala_0")]
    public void Update_times_fall_on_the_records_listed(double icons, double bundle, int count, string ids)
    {
        // The icon time comes first in the pair. For tiger_0 it ends in 740 and the bundle time in
        // 741, so swapping the two would leave that row without records.
        var timed = Wild.Category.m.Where(m => (m.iUT, m.mUT) == (icons, bundle)).Select(static m => m.id).ToList();

        Assert.Equal(count, timed.Count);
        Assert.True(ids.Length == 0 || timed.SequenceEqual(Ids(ids)), string.Join(" ", timed));
    }

    /// <summary>
    /// Each row names a bundle, its own time, the models that use it and the number of records they
    /// have together. Several models may share one bundle: the baby, female and male African
    /// elephants have four skins each, which gives 12.
    /// </summary>
    [Theory]
    [InlineData("african_buffalo_common", 20220222183201, "African Buffalo", 2)]
    [InlineData("african_elephant_common", 20220222183201, "African Elephant (Baby)|African Elephant (Female)|African Elephant (Male)", 12)]
    [InlineData("african_wild_ass_common", 20220222183201, "African Wild Ass", 2)]
    [InlineData("asian_elephant_common", 20220222183201, "Asian Elephant (Baby)|Asian Elephant (Female)|Asian Elephant (Male)", 3)]
    [InlineData("elephant_seal_common", 20220222183201, "Elephant Seal", 2)]
    [InlineData("gazelle_common", 20220222183201, "Gazelle", 2)]
    [InlineData("gorilla_common", 20220222183201, "Gorilla", 3)]
    [InlineData("hippopotamus_baby_common", 20220222183201, "Hippopotamus (Baby)", 2)]
    [InlineData("hyena_common", 20220222183201, "Hyena", 2)]
    [InlineData("indian_rhinoceros_common", 20220222183201, "Indian Rhino", 3)]
    [InlineData("labrador_wolf_common", 20220222183201, "Labrador Wolf (Baby)|Labrador Wolf", 12)]
    [InlineData("raccoon_common", 20220222183201, "Raccoon (Baby)|Raccoon (Female)|Raccoon (Male)", 12)]
    [InlineData("rat_common", 20220222183201, "Rat", 6)]
    [InlineData("sea_lion_common", 20220222183201, "Sea Lion", 2)]
    [InlineData("seal_common", 20220222183201, "Seal", 2)]
    [InlineData("tapir_common", 20220222183201, "Tapir", 2)]
    [InlineData("tiger_common", 20220222183202, "Tiger", 3)]
    [InlineData("walrus_common", 20220222183201, "Walrus", 2)]
    [InlineData("warthog_common", 20220222183201, "Warthog", 2)]
    [InlineData("wolf_common", 20220222183201, "Wolf", 2)]
    public void Every_record_of_the_named_models_carries_their_one_shared_bundle(string bundle, double time, string models, int count)
    {
        var carrying = Wild.Category.m.Where(m => m.cAB.Any(b => b.n == bundle)).ToList();

        Assert.Equal(count, carrying.Count);
        // Distinct yields names in the order they first appear, so the row must give its models in
        // record order.
        Assert.Equal(models.Split('|'), carrying.Select(static m => m.n).Distinct());
        // Counts the records of the named models whether or not they carry the bundle. Equal to
        // the count of carriers, it shows that no skin of these models was left out.
        Assert.Equal(count, Wild.Category.m.Count(m => models.Split('|').Contains(m.n)));
        // Single throws if a record has more than one bundle, so this also proves that the shared
        // bundle is the only one. The time belongs to the bundle entry, not to the record:
        // tiger_common ends in 202, the others in 201.
        Assert.All(carrying, m => Assert.Equal((bundle, time), (m.cAB.Single().n, m.cAB.Single().lUT)));
    }

    [Fact]
    public void The_records_of_the_other_models_keep_an_empty_bundle_list_and_no_label()
    {
        // The counts in the bundle rows above add up to 78, which leaves 50 of the 128 records
        // without a bundle.
        Assert.Equal(50, Wild.Category.m.Count(static m => m.cAB.Count == 0));
        // Matches the 32 rows of the label theory below, so a label on a record missing from those
        // rows fails here. A new label needs both a row and a higher total.
        Assert.Equal(32, Wild.Category.m.Count(static m => m.aN != null));
    }

    /// <summary>
    /// In these rows sprite 0 goes with the young, 1 with the female and 2 with the male, as in
    /// Lion for lion_baby_0, lioness_0 and lion_0. An adult that is not split by sex, such as fox_0
    /// or polar_bear_0, has the short name without a sprite.
    /// </summary>
    [Theory]
    [InlineData("african_elephant_baby_0", "African E. <sprite index=0>")]
    [InlineData("african_elephant_female_0", "African E. <sprite index=1>")]
    [InlineData("african_elephant_male_0", "African E. <sprite index=2>")]
    [InlineData("asian_elephant_baby_0", "Asian E. <sprite index=0>")]
    [InlineData("asian_elephant_female_0", "Asian E. <sprite index=1>")]
    [InlineData("asian_elephant_male_0", "Asian E. <sprite index=2>")]
    [InlineData("boar_baby_0", "Boar <sprite index=0>")]
    [InlineData("boar_female_0", "Boar <sprite index=1>")]
    [InlineData("boar_male_0", "Boar <sprite index=2>")]
    [InlineData("brown_bear_baby_0", "B. Bear <sprite index=0>")]
    [InlineData("brown_bear_female_0", "B. Bear <sprite index=1>")]
    [InlineData("brown_bear_male_0", "B. Bear <sprite index=2>")]
    [InlineData("fox_baby_0", "Fox <sprite index=0>")]
    [InlineData("fox_0", "Fox")]
    [InlineData("hippopotamus_baby_0", "Hippo <sprite index=0>")]
    [InlineData("hippopotamus_0", "Hippo")]
    [InlineData("lion_baby_0", "Lion <sprite index=0>")]
    [InlineData("lioness_0", "Lion <sprite index=1>")]
    [InlineData("lion_0", "Lion <sprite index=2>")]
    [InlineData("polar_bear_baby_0", "P. Bear <sprite index=0>")]
    [InlineData("polar_bear_0", "P. Bear")]
    [InlineData("raccoon_baby_0", "Racc. <sprite index=0>")]
    [InlineData("raccoon_female_0", "Racc. <sprite index=1>")]
    [InlineData("raccoon_male_0", "Racc. <sprite index=2>")]
    [InlineData("rhinoceros_baby_0", "Rhino <sprite index=0>")]
    [InlineData("rhinoceros_0", "Rhino")]
    [InlineData("spotted_deer_baby_0", "Spot. D. <sprite index=0>")]
    [InlineData("spotted_deer_female_0", "Spot. D. <sprite index=1>")]
    [InlineData("spotted_deer_male_0", "Spot. D. <sprite index=2>")]
    [InlineData("tiger_baby_0", "Tiger <sprite index=0>")]
    [InlineData("tree_kangaroo_0", "Tree Kang.")]
    [InlineData("wolf_baby_0", "Wolf <sprite index=0>")]
    public void The_first_record_of_a_labelled_model_carries_its_short_name(string id, string label)
    {
        var record = Wild.Record(id);

        Assert.Equal(label, record.aN);
        // The later skins of the model must have no label, as african_elephant_baby_1 to
        // african_elephant_baby_3 show. For a model with one skin the sequence is empty and the
        // check passes.
        Assert.All(Wild.Category.m.Where(m => m.n == record.n && m != record), m => Assert.Null(m.aN));
    }

    /// <summary>
    /// The rows split the description records, not the catalogue records, so the counts 2 + 5 + 14
    /// + 20 + 38 make 79. Tiger appears three times under en because tiger_1 and tiger_2 have
    /// descriptions of their own.
    /// </summary>
    [Theory]
    [InlineData("nt", 2, "african_buffalo_0 zebra_0")]
    [InlineData("cr", 5, "african_wild_ass_0 dingo_0 gorilla_0 rhinoceros_baby_0 rhinoceros_0")]
    [InlineData("vu", 14, "giraffe_0 hippopotamus_baby_0 hippopotamus_0 indian_rhinoceros_0 leopard_baby_0 leopard_0 lion_baby_0 lioness_0 lion_0 panda_0 polar_bear_baby_0 polar_bear_0 tree_kangaroo_0 walrus_0")]
    [InlineData("en", 20, "african_elephant_baby_0 african_elephant_female_0 african_elephant_male_0 asian_elephant_baby_0 asian_elephant_female_0 asian_elephant_male_0 koala_0 labrador_wolf_baby_0 labrador_wolf_0 otter_0 red_panda_0 spotted_deer_baby_0 spotted_deer_female_0 spotted_deer_male_0 stag_0 tapir_0 tiger_baby_0 tiger_0 tiger_1 tiger_2")]
    [InlineData("lc", 38, "")]
    public void Conservation_codes_fall_on_the_description_records_listed(string code, int count, string ids)
    {
        // The ids come out in description order, which the listed ids have to follow.
        var coded = Wild.Descriptions.Where(d => d.cS == code).Select(static d => d.id).ToList();

        Assert.Equal(count, coded.Count);
        Assert.True(ids.Length == 0 || coded.SequenceEqual(Ids(ids)), string.Join(" ", coded));
    }

    /// <summary>
    /// The facts texts differ in small ways that are kept as they are, so each row states its own
    /// form: singular or plural type, the case of the name label, the number of facts, a blank
    /// after the heading and a closing double break. Making the texts uniform would fail these
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("fox_0", "Mammal", "name", 9, false, false)]
    [InlineData("doe_0", "Mammal", "name", 13, true, false)]
    [InlineData("grizzly_bear_0", "Mammal", "name", 12, true, false)]
    [InlineData("hippopotamus_0", "Mammal", "name", 8, true, false)]
    [InlineData("lioness_0", "Mammal", "Name", 10, true, true)]
    [InlineData("lion_0", "Mammal", "Name", 7, true, true)]
    [InlineData("panda_0", "Mammals", "Name", 10, true, true)]
    [InlineData("polar_bear_0", "Mammals", "Name", 10, true, true)]
    [InlineData("red_panda_0", "Mammal", "Name", 10, true, true)]
    [InlineData("rhinoceros_0", "Mammal", "name", 8, true, false)]
    [InlineData("stag_0", "Mammal", "name", 13, true, false)]
    [InlineData("wolf_0", "Mammal", "name", 16, true, false)]
    [InlineData("zebra_0", "Mammal", "name", 9, true, false)]
    public void The_facts_open_with_the_info_lines_and_number_their_facts_in_the_record_s_own_form(
        string id, string type, string nameLabel, int facts, bool blankAfterHeading, bool endsInBreak)
    {
        var text = Wild.Descriptions.Single(d => d.id == id).f!;
        // Only fox_0 lacks the blank after the closing colour tag, so its heading is made from the
        // constant by removing that blank.
        var heading = blankAfterHeading ? Heading : Heading.Replace("</color> <", "</color><", StringComparison.Ordinal);
        // Cuts the text in two around the heading. If the heading is not there in the expected
        // form, IndexOf gives -1 and the range throws, so a wrong form fails here before any
        // assertion.
        var (info, numbered) = (text[..text.IndexOf(heading, StringComparison.Ordinal)], text[(text.IndexOf(heading, StringComparison.Ordinal) + heading.Length)..]);
        // A closing double break would leave an empty last item after the split, so its 8
        // characters are cut first. lion_0 then gives exactly 7 items.
        var items = (endsInBreak ? numbered[..^"<br><br>".Length] : numbered).Split("<br><br>");

        // The anchors make the info part consist of these four lines and a double break, with
        // nothing before or after. The scientific name needs a capitalised word and at least one
        // lower-case word, like Panthera leo, and the lifespan accepts a single number or a range
        // such as 10-14.
        Assert.Matches($"^<color=red>Type: </color>{type}<br><color=red>Scientific {nameLabel}: </color>[A-Z][a-z]+( [a-z]+)+<br><color=red>Diet: </color>(Herbivore|Omnivore|Carnivore)<br><color=red>Lifespan: </color>[0-9-]+ years<br><br>$", info);
        // Confirms the closing break that the step above relied on when it cut the text by length.
        Assert.Equal(endsInBreak, numbered.EndsWith("<br><br>", StringComparison.Ordinal));
        // Takes each item up to its first closing bracket and one character more, which gives a
        // three-character prefix for fact 1 and four characters from fact 10 on. The sequence must
        // run from 1 to the stated number without gaps.
        Assert.Equal(Enumerable.Range(1, facts).Select(static n => $"{n}) "), items.Select(static f => f[..(f.IndexOf(')', StringComparison.Ordinal) + 2)]));
        // Asks for an emoji-range character in more than half of the facts. Integer division
        // rounds down, so 7 facts need at least 4 and 16 facts need at least 9.
        Assert.True(items.Count(static f => f.EnumerateRunes().Any(static r => r.Value > 0x2000)) > facts / 2, text);
    }

    [Fact]
    public void Only_the_thirteen_records_have_facts_the_lion_s_header_reads_as_given_and_the_doe_and_the_stag_share_one_text()
    {
        // Records without facts hold DescriptionText.Blank in f, so the filter leaves the records
        // that have a text. The ids must equal those in the facts theory above, in description
        // order.
        var withFacts = Wild.Descriptions.Where(static d => d.f != DescriptionText.Blank).Select(static d => d.id);

        Assert.Equal(Ids("fox_0 doe_0 grizzly_bear_0 hippopotamus_0 lioness_0 lion_0 panda_0 polar_bear_0 red_panda_0 rhinoceros_0 stag_0 wolf_0 zebra_0"), withFacts);
        // Spells out the whole opening for one record, where the facts theory only matches a
        // pattern, so a change to a value such as the lifespan is noticed.
        Assert.StartsWith(
            "<color=red>Type: </color>Mammal<br><color=red>Scientific Name: </color>Panthera leo<br><color=red>Diet: </color>Carnivore<br><color=red>Lifespan: </color>10-14 years<br><br>" + Heading + "1) ",
            Wild.Descriptions.Single(static d => d.id == "lion_0").f, StringComparison.Ordinal);
        // doe_0 and stag_0 must have identical facts but different descriptions, so an edit to the
        // facts of one has to be made to the other.
        Assert.Equal(Wild.Descriptions.Single(static d => d.id == "doe_0").f, Wild.Descriptions.Single(static d => d.id == "stag_0").f);
        Assert.NotEqual(Wild.Descriptions.Single(static d => d.id == "doe_0").d, Wild.Descriptions.Single(static d => d.id == "stag_0").d);
    }

    [Fact]
    public void The_brown_bear_male_is_free_and_priced_in_the_written_file_and_the_koala_is_listed_only_under_all_and_bears()
    {
        // A run of its own, disposed at the end, lets the test look at the file as read back from
        // disk rather than at the built category.
        using var run = new authoring.GeneratorRun();
        run.Generate();
        // Position 1 in the first type is Wild.
        var written = CatalogueJson.Read<ARModelTypeJsonList>(File.ReadAllText(run.File("LatestJson.json")))!.types[0].c[1];

        // Being free does not clear the price: both values must reach the file, even though the
        // record costs nothing.
        Assert.Equal((true, 15), written.m.Where(static m => m.id == "brown_bear_male_0").Select(static m => (m.iF, m.cP)).Single());
        Assert.Equal(["All", "Bears"], written.m.Single(static m => m.id == "koala_0").fK);
        // Walks the filter keys of the written file in order and keeps those under which the built
        // category lists Koala. No diet or size key may remain, which is why those filters count
        // 127 records and not 128.
        Assert.Equal(["All", "Bears"], written.f.SelectMany(static f => f.k).Where(key => Wild.ListedUnder(key).Contains("Koala")));
    }
}
