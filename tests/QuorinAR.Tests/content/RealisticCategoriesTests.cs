/*
 * Checks five animal categories of the first type against expected values written out in the test
 * rows: position, filters, counts, model order, keys, labels, bundles and time stamps. Most tests
 * take a category by name through BuiltCategory, whose models are groups of skin records, and
 * compare it as joined text so that a row can state a whole result in one string. Two tests run
 * the complete generator, because position and unique ids only show in the assembled catalogue.
 * The last ones call a category builder twice on one generator and feed the row builder models it
 * must refuse.
 */
using System.Text.RegularExpressions;
using QuorinAR.Tests.authoring;

namespace QuorinAR.Tests.content;

public sealed partial class RealisticCategoriesTests
{
    /// <summary>
    /// Keeps the order of the keys, so an expected text must follow it: the American bullfrog has
    /// "All,Carnivore,Medium" while the fire salamander has "All,Small,Carnivore".
    /// </summary>
    private static string Keys(ARModelJSON record) => string.Join(",", record.fK);

    /// <summary>
    /// Writes each bundle as name@time in list order, for example "dog_sounds@20210627235121
    /// husky_common@20210627235122". A record without common bundles gives an empty text.
    /// </summary>
    private static string Commons(ARModelJSON record) => string.Join(" ", record.cAB.Select(static b => $"{b.n}@{b.lUT}"));

    /// <summary>
    /// An id is lower-case letters and underscores followed by one digit, the skin index. Capitals,
    /// hyphens or an index of 10 do not match.
    /// </summary>
    [GeneratedRegex("^[a-z_]+_[0-9]$")]
    private static partial Regex IdForm();

    /// <summary>
    /// The last three numbers of a row count models, skin records and descriptions, which need not
    /// agree. Reptiles have 46 models but 32 descriptions: 15 models have none, and the mamba has a
    /// second one for its other skin.
    /// </summary>
    [Theory]
    [InlineData(0, "Domestic", 20221006123306, "Group: All Dogs Farm | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 46, 91, 46)]
    [InlineData(4, "Reptiles", 20221006123303, "Group: All | Size: Small Medium Large | Venom: Venomous Non-Venomous", 46, 67, 32)]
    [InlineData(5, "Amphibians", 20221006123303, "Group: All | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 13, 13, 13)]
    [InlineData(8, "Dinosaurs", 20221006123303, "Group: All | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 39, 116, 39)]
    [InlineData(9, "Cenozoic", 20230620175907, "Group: All | Diet: Herbivore Omnivore Carnivore | Size: Small Medium Large", 8, 8, 8)]
    public void Each_category_stands_in_its_place_of_the_first_type_with_its_filters_and_counts(int position, string name, double iconArchiveTime, string filters, int models, int skins, int descriptions)
    {
        using var run = new GeneratorRun();
        run.Generate();
        // The position is an index into the first type's category list, so inserting or moving a
        // category there shifts the rows behind it.
        var placed = run.Generator.modelsData.types[0].c[position];
        var built = BuiltCategory.Of(name);

        Assert.Equal("Realistic", run.Generator.modelsData.types[0].t);
        // The category in the assembled catalogue and the one obtained by name are compared as
        // JSON, which covers their written content without listing fields. The counts below can
        // then be taken from the second one.
        Assert.Equal(CatalogueJson.Write(built.Category), CatalogueJson.Write(placed));
        Assert.Equal((name, iconArchiveTime, 0d), (placed.c, placed.zIUT, placed.zILUT));
        // Rebuilds the filter text from label and keys in their stored order, so swapping two
        // filters or two keys fails as well.
        Assert.Equal(filters, string.Join(" | ", placed.f.Select(static f => $"{f.l}: {string.Join(" ", f.k)}")));
        Assert.Equal((models, skins, descriptions), (built.Models.Count, built.Category.m.Count, built.Descriptions.Count));
    }

    /// <summary>
    /// Each row lists the models in catalogue order, written as ids without their index. A new
    /// model has to be entered at its exact place, not at the end of the row by habit: in Domestic,
    /// tatra_sheepdog and toy_terrier come last although other dogs stand near the front.
    /// </summary>
    [Theory]
    [InlineData("Domestic", "akita bactrian_camel beagle border_collie bull_terrier camel_baby camel cat_baby cat_female cat_male cattle_baby cattle_female cattle_male corgi dalmatian doberman french_bulldog donkey german_shepherd goat_baby goat_female goat_male golden_retriever husky jack_russel_terrier horse_baby horse_female horse_male indian_cattle_female labrador mouse pig_baby pig_female pig_male pitbull pug rabbit_baby rabbit sheep_baby sheep_female sheep_male texas_longhorn_female texas_longhorn_male watusi_female tatra_sheepdog toy_terrier")]
    [InlineData("Reptiles", "blood_python boa_constrictor boomslang box_turtle burmese_python california_king_snake crocodile eastern_diamondback_rattlesnake emerald_tree_boa frill_necked_lizard galapagos_tortoise garter_snake gecko green_anaconda iguana komodo_dragon leatherback_sea_turtle lizard mamba mangrove_snake nile_crocodile_baby nile_crocodile puff_adder red_bellied_black_snake rosy_boa sanfrancisco_garter_snake scarlet_king_snake snapping_turtle texas_garter_snake western_diamondback_rattlesnake yellow_snake reticulated_python southern_african_rock_python yellow_anaconda bismarck_ringed_python black_rat_snake blue_coral_snake calabar_python eastern_brown_snake eastern_coral_snake kenyan_sand_boa malayan_krait rubber_boa scrub_python tiger_snake zebra_jungle_carpet_python")]
    [InlineData("Dinosaurs", "ammonite ankylosaurus anomalocaris archelon argentinosaurus baryonyx brachiosaurus cameroceras carnotaurus compsognathus dilophosaurus dimetrodon dimorphodon dunkleosteus gallimimus helicoprion ichthyosaurus iguanodon kentrosaurus leedsichthys mosasaurus onchopristis ouranotaurus oviraptor pachycephalosaurus parasaurolophus plesiosaurus protoceratops pteranodon quetzalcoatlus sarcosuchus spinosaurus stegosaurus styranosaurus triceratops troodon tyrannosaurus_rex velociraptor xenacanthus")]
    [InlineData("Amphibians", "american_bullfrog american_green_tree_frog barking_tree_frog clown_tree_frog desert_rain_frog fire_salamander goliath_bullfrog indian_bullfrog malagasy_rainbow_frog malayan_horned_frog panamanian_golden_frog vietnamese_mossy_frog wallaces_flying_frog")]
    [InlineData("Cenozoic", "andrewsarchus columbian_mammoth daeodon elasmotherium indricotherium phorusrhacos saber_toothed_tiger_female saber_toothed_tiger_male")]
    public void The_models_follow_the_order_of_the_category_list_each_with_its_skins_together(string name, string firstIds)
    {
        var built = BuiltCategory.Of(name);

        // Adds the index of the first skin, so "akita" is compared with "akita_0". A model whose
        // first record has another index fails here.
        Assert.Equal(firstIds.Split(' ').Select(static b => b + "_0"), built.Models.Select(static skins => skins[0].id));
        // Flattening the groups has to give the names in the order of the flat record list. If the
        // skins of one model were scattered among those of another, gathering them would change
        // that order.
        Assert.Equal(built.Category.m.Select(static m => m.n), built.Models.SelectMany(static skins => skins.Select(static s => s.n)));
    }

    /// <summary>
    /// The numbers count models, not skins: Domestic has 91 skin records but "All=46". A key can be
    /// offered without listing anything, as "Omnivore=0" for Dinosaurs, and the sum of a filter can
    /// stay below the total: reptile sizes give 10 + 14 + 6 = 30 of 46.
    /// </summary>
    [Theory]
    [InlineData("Domestic", "Group", "All=46 Dogs=17 Farm=20")]
    [InlineData("Domestic", "Diet", "Herbivore=23 Omnivore=3 Carnivore=20")]
    [InlineData("Domestic", "Size", "Small=10 Medium=25 Large=11")]
    [InlineData("Reptiles", "Group", "All=46")]
    [InlineData("Reptiles", "Size", "Small=10 Medium=14 Large=6")]
    [InlineData("Reptiles", "Venom", "Venomous=6 Non-Venomous=13")]
    [InlineData("Dinosaurs", "Group", "All=39")]
    [InlineData("Dinosaurs", "Diet", "Herbivore=13 Omnivore=0 Carnivore=26")]
    [InlineData("Dinosaurs", "Size", "Small=0 Medium=37 Large=2")]
    [InlineData("Amphibians", "Group", "All=13")]
    [InlineData("Amphibians", "Diet", "Herbivore=0 Omnivore=0 Carnivore=13")]
    [InlineData("Amphibians", "Size", "Small=9 Medium=3 Large=1")]
    [InlineData("Cenozoic", "Group", "All=8")]
    [InlineData("Cenozoic", "Diet", "Herbivore=0 Omnivore=0 Carnivore=0")]
    [InlineData("Cenozoic", "Size", "Small=0 Medium=0 Large=0")]
    public void Every_key_of_every_filter_lists_the_models_whose_records_hold_that_key(string name, string filter, string listed)
    {
        var built = BuiltCategory.Of(name);
        // Looks the filter up by its label; Single fails when the label is missing or stands twice
        // in the category.
        var keys = built.Category.f.Single(f => f.l == filter).k;

        Assert.Equal(listed, string.Join(" ", keys.Select(key => $"{key}={built.ListedUnder(key).Count()}")));
        // The skins of a model must agree in their keys and in the order of them. This lets other
        // tests judge a model by its first skin alone.
        Assert.All(built.Models, skins => Assert.All(skins, skin => Assert.Equal(Keys(skins[0]), Keys(skin))));
    }

    /// <summary>
    /// Complements the counts by naming the models a filter leaves out. Domestic groups list 17
    /// dogs and 20 farm animals out of 46, and the first row names the other 9. The third argument
    /// narrows the result to models that also hold that key, so the long venom list can be checked
    /// one size at a time.
    /// </summary>
    [Theory]
    [InlineData("Domestic", "Group", "All", "Bactrian Camel,Camel (Baby),Camel,Kitten,Cat (Female),Cat (Male),Mouse,Rabbit (Baby),Rabbit")]
    [InlineData("Reptiles", "Size", "All", "Leatherback Sea Turtle,Reticulated Python,Southern African Rock Python,Yellow Anaconda,Bismarck Ringed Python,Black Rat Snake,Blue Coral Snake,Calabar Python,Eastern Brown Snake,Eastern Coral Snake,Kenyan Sand Boa,Malayan Krait,Rubber Boa,Scrub Python,Tiger Snake,Zebra Jungle Carpet Python")]
    [InlineData("Reptiles", "Venom", "Small", "Box Turtle,Frill Necked Lizard,Gecko,Komodo Dragon,Lizard,Snapping Turtle")]
    [InlineData("Reptiles", "Venom", "Medium", "Crocodile,Galapagos Tortoise,Iguana,Nile Crocodile (Baby),Nile Crocodile")]
    [InlineData("Cenozoic", "Diet", "All", "Andrewsarchus,Columbian Mammoth,Daeodon,Elasmotherium,Indricotherium,Phorusrhacos,Saber Toothed Tiger Female,Saber Toothed Tiger Male")]
    public void Models_with_no_key_of_a_filter_are_the_ones_its_table_leaves_out(string name, string filter, string alsoListedUnder, string models)
    {
        var built = BuiltCategory.Of(name);
        // The key for all models is removed first. It is part of the Group filter, and since the
        // models hold it, keeping it would leave no model unlisted there.
        var keys = built.Category.f.Single(f => f.l == filter).k.Where(k => k != CatalogueRows.AllKey).ToList();
        // A model is taken when it shares no key with the filter but holds the narrowing key. The
        // gecko has "All,Lizard,Small,Carnivore": neither venom key is among them and "Small" is,
        // so it appears in the row for Venom and Small. Its keys "Lizard" and "Carnivore" belong
        // to no reptile filter, so a record may hold keys that nothing offers.
        var unlisted = built.Models.Where(skins => !skins[0].fK.Intersect(keys).Any() && skins[0].fK.Contains(alsoListedUnder)).Select(static skins => skins[0].n);

        Assert.Equal(models.Split(','), unlisted);
    }

    /// <summary>
    /// Labels and bundles are counted per skin record, not per model. Cenozoic shows the three
    /// numbers apart: 2 records have a label, 2 have common bundles, and both use the same bundle
    /// name, so 1 distinct name remains.
    /// </summary>
    [Theory]
    [InlineData("Domestic", 56, 80, 21)]
    [InlineData("Reptiles", 15, 32, 7)]
    [InlineData("Dinosaurs", 113, 116, 40)]
    [InlineData("Amphibians", 0, 0, 0)]
    [InlineData("Cenozoic", 2, 2, 1)]
    public void Labels_and_common_bundles_stand_on_as_many_records_as_the_tables_give(string name, int labelled, int withCommons, int distinctCommons)
    {
        var records = BuiltCategory.Of(name).Category.m;

        // Null and empty labels both count as no label.
        Assert.Equal(labelled, records.Count(static m => !string.IsNullOrEmpty(m.aN)));
        Assert.Equal(withCommons, records.Count(static m => m.cAB.Count > 0));
        // Distinct by name only, so one bundle name with two different time stamps would still
        // count once.
        Assert.Equal(distinctCommons, records.SelectMany(static m => m.cAB).Select(static b => b.n).Distinct().Count());
    }

    /// <summary>
    /// The sampled rows cover the variations a table row can have: a skin name equal to the model
    /// name or different from it, a label or none, zero to two common bundles, and icon and bundle
    /// stamps that differ. Ids are not derived from names: "ouranotaurus_2" belongs to the model
    /// "Ouranosaurus".
    /// </summary>
    [Theory]
    [InlineData("Domestic", "akita_0", "Akita", "Akita", "", "All,Dogs,Medium,Carnivore", "dog_sounds@20210627235121", 20210803082921, 20210803082922)]
    [InlineData("Domestic", "beagle_0", "Beagle", "Beagle", "", "All,Dogs,Medium,Carnivore", "dog_sounds@20210627235121", 20210803082923, 20210803082921)]
    [InlineData("Domestic", "husky_1", "Husky", "Husky - Brown", "", "All,Dogs,Medium,Carnivore", "dog_sounds@20210627235121 husky_common@20210627235122", 20210803082922, 20210803082921)]
    [InlineData("Domestic", "tatra_sheepdog_0", "Tatra Sheepdog", "Tatra Sheepdog - Black", "Sheepdog", "All,Dogs,Medium,Carnivore", "tatra_sheepdog_common@20210627235121", 20210627235120, 20210627235121)]
    [InlineData("Domestic", "cattle_female_1", "Cattle (Female)", "Cow - Black & White", "Cattle <sprite index=1>", "All,Farm,Large,Herbivore", "cattle_female_common@20210627235121", 20210803082921, 20210803082921)]
    [InlineData("Domestic", "horse_female_3", "Horse (Female)", "Mare - Black", "Horse <sprite index=1>", "All,Farm,Large,Herbivore", "horse_female_common@20210627235122", 20210803082921, 20210627235122)]
    [InlineData("Domestic", "indian_cattle_female_1", "Indian Cow (Female)", "Indian Cow (Female) - White", "", "All,Farm,Large,Herbivore", "indian_cattle_female_common@20210627235121", 20210803082921, 20210803082921)]
    [InlineData("Domestic", "goat_baby_0", "Goat (Baby)", "Goatling", "Goat <sprite index=0>", "All,Farm,Small,Herbivore", "", 20210803082921, 20210803082922)]
    [InlineData("Domestic", "cat_baby_6", "Kitten", "Kitten - Tiger", "Cat <sprite index=0>", "All,Small,Carnivore", "cat_baby_common@20210803082921", 20210803082921, 20210803082921)]
    [InlineData("Domestic", "cat_male_5", "Cat (Male)", "Cat (Male) - Black & White", "Cat <sprite index=2>", "All,Small,Carnivore", "cat_common@20210803082921", 20210803082921, 20210803082921)]
    [InlineData("Domestic", "bactrian_camel_1", "Bactrian Camel", "Bactrian Camel - Brown", "", "All,Large,Herbivore", "bactrian_camel_common@20220222183201", 20220314000740, 20220314000740)]
    [InlineData("Domestic", "rabbit_baby_0", "Rabbit (Baby)", "Rabbit Baby - Brown", "Rabbit <sprite index=0>", "All,Small,Herbivore", "rabbit_common@20210823223821", 20210823223820, 20210823223820)]
    [InlineData("Domestic", "rabbit_baby_3", "Rabbit (Baby)", "Rabbit Baby - Black", "", "All,Small,Herbivore", "rabbit_common@20210823223821", 20210823223820, 20210627235120)]
    [InlineData("Domestic", "rabbit_3", "Rabbit", "Rabbit - White", "", "All,Small,Herbivore", "rabbit_common@20210823223821", 20210823223820, 20210823223820)]
    [InlineData("Domestic", "rabbit_1", "Rabbit", "Rabbit - Grey", "", "All,Small,Herbivore", "rabbit_common@20210823223821", 20210823223820, 20210627235120)]
    [InlineData("Reptiles", "crocodile_0", "Crocodile", "Crocodile - American", "", "All,Medium,Carnivore", "", 20210627235121, 20210627235120)]
    [InlineData("Reptiles", "garter_snake_0", "Common Garter Snake", "Common Garter Snake - White & Black", "Garter S.", "All,Medium,Non-Venomous", "garter_snake_common@20210627235122", 20210627235120, 20210627235121)]
    [InlineData("Reptiles", "garter_snake_1", "Common Garter Snake", "Common Garter Snake - Green", "", "All,Medium,Non-Venomous", "garter_snake_common@20210627235122", 20210627235120, 20210627235120)]
    [InlineData("Reptiles", "gecko_5", "Gecko", "Gecko - White", "", "All,Lizard,Small,Carnivore", "gecko_common@20220222183201", 20220222183201, 20220222183201)]
    [InlineData("Reptiles", "lizard_2", "Lizard", "Lizard", "", "All,Small,Carnivore", "lizard_common@20220314000740", 20220314000740, 20220314000740)]
    [InlineData("Reptiles", "mamba_1", "Mamba", "Green Mamba", "", "All,Medium,Venomous", "mamba_common@20210627235122", 20210627235120, 20210627235120)]
    [InlineData("Reptiles", "yellow_snake_0", "Yellow Rat Snake", "Yellow Rat Snake", "Y. Snake", "All,Medium,Non-Venomous", "scarlet_king_snake_common@20220222183201", 20210627235120, 20210627235120)]
    [InlineData("Reptiles", "leatherback_sea_turtle_0", "Leatherback Sea Turtle", "Leatherback Sea Turtle", "", "All", "", 20240331035820, 20240331035820)]
    [InlineData("Reptiles", "zebra_jungle_carpet_python_0", "Zebra Jungle Carpet Python", "Zebra Jungle Carpet Python", "", "All", "", 20221121235711, 20221121235711)]
    [InlineData("Dinosaurs", "velociraptor_1", "Velociraptor", "Velociraptor  - Brown", "Veloci.", "All,Medium,Carnivore", "velociraptor_common@20210803082921 dinosaur_eyes@20210803082921", 20210803082922, 20210803082921)]
    [InlineData("Dinosaurs", "ouranotaurus_2", "Ouranosaurus", "Ouranosaurus - Green", "Ourano.", "All,Medium,Herbivore", "ouranotaurus_common@20210803082921 dinosaur_eyes@20210803082921", 20210803082921, 20210803082921)]
    [InlineData("Dinosaurs", "styranosaurus_0", "Styracosaurus", "Styracosaurus - Grey", "Styra.", "All,Medium,Herbivore", "styranosaurus_common@20210803082921 dinosaur_eyes@20210803082921", 20210803082921, 20210803082921)]
    [InlineData("Dinosaurs", "tyrannosaurus_rex_2", "Tyrannosaurus Rex", "Tyrannosaurus Rex - Green", "T Rex", "All,Large,Carnivore", "tyrannosaurus_rex_common@20210803082921 dinosaur_eyes@20210803082921", 20210803082921, 20210803082921)]
    [InlineData("Dinosaurs", "troodon_2", "Troodon", "Troodon - Green", "", "All,Medium,Carnivore", "troodon_common@20210803082921 dinosaur_eyes@20210803082921", 20210803082921, 20210803082921)]
    [InlineData("Dinosaurs", "xenacanthus_0", "Xenacanthus", "Xenacanthus - Black", "Xena.", "All,Medium,Carnivore", "xenacanthus_common@20210803082921 dinosaur_eyes@20210803082921", 20210803082922, 20210803082921)]
    [InlineData("Dinosaurs", "xenacanthus_1", "Xenacanthus", "Xenacanthus - Red", "Xena.", "All,Medium,Carnivore", "xenacanthus_common@20210803082921 dinosaur_eyes@20210803082921", 20210803082923, 20210803082921)]
    [InlineData("Amphibians", "american_bullfrog_0", "American Bullfrog", "American Bullfrog", "", "All,Carnivore,Medium", "", 20210823223820, 20210823223820)]
    [InlineData("Amphibians", "fire_salamander_0", "Fire Salamander", "Fire Salamander", "", "All,Small,Carnivore", "", 20220314000740, 20220314000740)]
    [InlineData("Cenozoic", "saber_toothed_tiger_male_0", "Saber Toothed Tiger Male", "Saber Toothed Tiger Male", "Saber T. <sprite index=2>", "All", "saber_toothed_tiger_common@20210823223821", 20230327152746, 20230327152746)]
    [InlineData("Cenozoic", "phorusrhacos_0", "Phorusrhacos", "Phorusrhacos", "", "All", "", 20230327152746, 20230327152746)]
    public void A_skin_record_carries_the_values_of_its_table_row(string name, string id, string model, string skin, string label, string keys, string commons, double icons, double bundle)
    {
        var record = BuiltCategory.Of(name).Record(id);

        // The whole record is compared as one tuple, so a failure shows the values side by side.
        // Texts must match to the last blank, and a null label counts as an empty one. The two
        // numbers at the end are the icon stamp and the model's own bundle stamp; the stamps of
        // common bundles are inside the commons text.
        Assert.Equal((model, skin, label, keys, commons, icons, bundle), (record.n, record.sN, record.aN ?? "", Keys(record), Commons(record), record.iUT, record.mUT));
    }

    /// <summary>
    /// The indices stand in the order in which the records are written, which is not always
    /// ascending: rabbit has 0 3 1 2 4. They may also have gaps, as cat_baby with 0 1 2 4 6, so an
    /// index is part of the id and not a position in the group.
    /// </summary>
    [Theory]
    [InlineData("Domestic", "cat_baby", "0 1 2 4 6")]
    [InlineData("Domestic", "cat_female", "0 1 2 3 4 5 6")]
    [InlineData("Domestic", "horse_female", "0 3")]
    [InlineData("Domestic", "rabbit", "0 3 1 2 4")]
    [InlineData("Domestic", "donkey", "0 1 2 3")]
    [InlineData("Reptiles", "gecko", "0 1 2 3 4 5 6")]
    [InlineData("Reptiles", "nile_crocodile_baby", "0 1 2 3 4")]
    [InlineData("Dinosaurs", "xenacanthus", "0 1")]
    [InlineData("Dinosaurs", "ammonite", "0 1 2")]
    public void Skins_are_written_in_the_order_of_their_indices(string name, string firstIdBase, string indices)
    {
        var built = BuiltCategory.Of(name);
        // Finds the model by the id of its first skin, so the base name must be complete: "rabbit"
        // selects "rabbit_0" and not "rabbit_baby_0".
        var model = built.Models.Single(skins => skins[0].id == firstIdBase + "_0");

        // Compares complete ids in order; a missing, additional or moved skin fails.
        Assert.Equal(indices.Split(' ').Select(i => $"{firstIdBase}_{i}"), model.Select(static s => s.id));
    }

    [Theory]
    [MemberData(nameof(BuiltCategory.Names), MemberType = typeof(BuiltCategory))]
    public void Every_record_has_its_own_arrays_and_leaves_the_fields_its_table_does_not_give_at_their_start(string name)
    {
        var records = BuiltCategory.Of(name).Category.m;

        Assert.All(records, m => Assert.Matches(IdForm(), m.id));
        // These fields keep their starting values in each record, so a skin is neither marked free
        // nor given a price. For the three texts null and empty are both accepted.
        Assert.All(records, m => Assert.Equal((false, 0, "", "", "", false, false), (m.iF, m.cP, m.t ?? "", m.c ?? "", m.dId ?? "", m.uMI, m.iU)));
        Assert.All(records, m => Assert.All(m.cAB, b => Assert.Equal(0d, b.lLUT)));
        // Identity is compared, not content. Many records have equal keys, and if two of them held
        // the same array, changing the keys of one would change the other.
        Assert.Equal(records.Count, records.Select(static m => m.fK).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(records.Count, records.Select(static m => m.cAB).Distinct(ReferenceEqualityComparer.Instance).Count());
        var bundles = records.SelectMany(static m => m.cAB).ToList();
        // Goes one level deeper than the lists: a bundle such as dog_sounds is named by several
        // records, yet each of them must hold an object of its own. Without any bundles, as for
        // Amphibians, 0 equals 0 and the check passes.
        Assert.Equal(bundles.Count, bundles.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Fact]
    public void Ids_are_unique_across_the_whole_catalogue_and_the_third_xenacanthus_is_not_offered()
    {
        using var run = new GeneratorRun();
        run.Generate();
        // Distinct on the categories comes before the records are read, so a category object that
        // stands under more than one type is counted once. Otherwise its ids would look like
        // duplicates.
        var ids = run.Generator.modelsData.types.SelectMany(t => t.c).Distinct().SelectMany(c => c.m).Select(m => m.id).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
        // The xenacanthus ends at index 1, so an added third skin would be noticed here.
        Assert.DoesNotContain("xenacanthus_2", ids);
    }

    /// <summary>
    /// A builder call has a lasting effect on its generator. The category is a new object with
    /// equal content each time, but the descriptions go to the generator's shared list: 8 from the
    /// first call and 8 from the second make 16. A caller that wants them once must build once.
    /// </summary>
    [Fact]
    public void Each_call_builds_the_category_anew_and_appends_its_descriptions_again()
    {
        var generator = new JsonGenerator();
        var first = generator.Cenozoic();
        var second = generator.Cenozoic();

        Assert.NotSame(first, second);
        Assert.Equal(CatalogueJson.Write(first), CatalogueJson.Write(second));
        Assert.Equal(16, generator.mDWIL.mDWIs.Count);
    }

    [Fact]
    public void A_model_whose_skins_do_not_match_their_names_is_refused()
    {
        var category = new ARModelCtgJson { c = "Cenozoic" };
        var rows = new RealisticCategoryRows(category, new ModelDescWindowInfoList(), UpdateTimes.Both(1), "ex");

        // Three mismatches are tried in turn: two skin indices for one skin name, a first id that
        // ends in 1, and two prices for one skin name. Assert.Throws accepts exactly
        // ArgumentException, so a derived exception type would fail the test.
        Assert.Throws<ArgumentException>(() => rows.Add(new RealisticModel("Daeodon", "daeodon_0", "Daeodon") { Skins = [0, 1] }));
        Assert.Throws<ArgumentException>(() => rows.Add(new RealisticModel("Daeodon", "daeodon_1", "Daeodon")));
        Assert.Throws<ArgumentException>(() => rows.Add(new RealisticModel("Daeodon", "daeodon_0", "Daeodon") { Prices = [Price.Free, Price.Of(5)] }));
        // No record may remain from the refused models, so a model has to be checked before its
        // first record is added.
        Assert.Empty(category.m);
    }
}
