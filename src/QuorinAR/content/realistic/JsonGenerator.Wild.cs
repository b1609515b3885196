/*
 * Builds the category of wild animals from one long table. Small local functions make each
 * RealisticModel from name, size, diet and first id, and a "with" expression then adds what
 * differs from the category's defaults. RealisticCategoryRows takes the models in table order,
 * splits each into one record per skin and fills the gaps with its default price, times and
 * status. Descriptions go to mDWIL, which the generator's other categories also write to, so the
 * order of the table and of the calls shapes that list. The finished category is returned.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The realistic "Wild" category: wild mammals, with baby, female and male forms and colour skins, and one snail,
    /// in list order. Its facts open with the info block; only the first skin of a model is described, but for the
    /// white and albino tigers.
    /// </summary>
    public ARModelCtgJson Wild()
    {
        // The diet and size words go into Keys exactly as written, so changing the text of one
        // changes the filter key of every animal that uses it.
        const string Herbivore = "Herbivore";
        const string Omnivore = "Omnivore";
        const string Carnivore = "Carnivore";
        const string Small = "Small";
        const string Medium = "Medium";
        const string Large = "Large";
        // It has to be a constant because it is the default of an optional parameter in Common.
        // The foxes and the two "Wolf" models also use it for their own times, so a change moves
        // those as well as the bundles.
        const double BundleTime = 20220222183201;
        // For models whose times lie before the category's default of 20220314000740. It replaces
        // the times of the whole model, not those of its bundles.
        var older = UpdateTimes.Both(20210627235120);
        var free = Price.Free;
        var fifteen = Price.Of(15);
        // Serves both as the category's default price and as an explicit price in the table. A
        // model without Prices, such as the beaver, costs the same as one that names it.
        var twenty = Price.Of(20);
        // The order fixes the skin ids of all three African elephants: for the male, "Brown" is
        // african_elephant_male_0 and "Black" african_elephant_male_3. Add colours at the end, or
        // later skins change their ids.
        string[] elephantColours = ["Brown", "Pink Tint", "Grey", "Black"];
        // Shared by the two Labrador wolves only; the plain "Wolf" lists its own two colours,
        // starting with "Grey".
        string[] wolfColours = ["Brown", "White", "Light Grey", "Grey", "Dark Grey", "Black"];
        string[] raccoonColours = ["Brown", "Grey", "Dark Grey", "Black"];

        // Without skins the animal's name becomes its single skin name, so "Badger" gives one
        // record, badger_0. The fallback matters: a model with no skin names has no first index,
        // and Add would fail when it looks for the skin to describe. Size and diet are both plain
        // strings, so the compiler does not notice if they are swapped. The label, where one is
        // set, goes to the first skin alone.
        static RealisticModel Animal(string name, string size, string diet, string firstId, params string[] skins) =>
            new(name, firstId, skins.Length == 0 ? [name] : skins) { Keys = [size, diet], LabelOnFirstSkinOnly = true };
        // Turns colours into full skin names before handing on to Animal: "Seal" with "Brown" and
        // "Grey" gives "Seal - Brown" as seal_0 and "Seal - Grey" as seal_1. Even a single colour
        // is written out, as in "Asian Elephant (Male) - Grey".
        static RealisticModel Skins(string name, string size, string diet, string firstId, params string[] colours) =>
            Animal(name, size, diet, firstId, RealisticModel.ColourSkins(name, colours));
        // Returns a copy with the group put before the existing keys: the dingo gets "Dog Family",
        // "Medium", "Carnivore". A later "with" that set Keys would replace the whole array and
        // lose the group. The group must be spelled as in the list given to Category.
        static RealisticModel In(string group, RealisticModel model) => model with { Keys = [group, .. model.Keys] };
        // Wraps one bundle in the array that Commons expects, and each skin of the model then
        // lists that bundle. Several models may name the same one, as the baby, female and male
        // raccoons do. Only the tiger passes a time of its own.
        static (string, double)[] Common(string bundle, double time = BundleTime) => [(bundle, time)];

        // The three group names are the ones the table passes to In, and the koala writes "Bears"
        // into its keys directly. A new group has to be added in both places.
        var category = Category("Wild", 20240503123303, ["Bears", "Cat Family", "Dog Family"], Diet(), Size());
        // These defaults complete an entry that says little: the wildebeest gives only name, size,
        // diet and id, and so gets price 20, the time 20220314000740 twice, status "lc" and one
        // description, for wildebeest_0. Null is what selects the default status or times, and an
        // empty array the default price.
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(20220314000740), "lc") { InfoWithFacts = true, Price = twenty };
        // Prices go by position and the last one repeats: the male African elephant has free and
        // 20 for four skins, so the first is free and the other three cost 20. The rat names all
        // six, since "White" and "Hairless" cost more than the rest. More prices than skins makes
        // Add throw. In the labels, sprite index 0 stands on babies, 1 on females and 2 on males.
        // The tiger describes skins 0, 1 and 2, so texts are looked up for tiger_0, tiger_1 and
        // tiger_2.
        rows.Add(
            Animal("African Buffalo", Large, Herbivore, "african_buffalo_0", "African Buffalo", "African Buffalo - Dirty") with
            {
                Prices = [free, fifteen], Commons = Common("african_buffalo_common"), Status = "nt",
            },
            Skins("African Elephant (Baby)", Large, Herbivore, "african_elephant_baby_0", elephantColours) with
            {
                Label = "African E. <sprite index=0>", Commons = Common("african_elephant_common"), Status = "en",
            },
            Skins("African Elephant (Female)", Large, Herbivore, "african_elephant_female_0", elephantColours) with
            {
                Label = "African E. <sprite index=1>", Commons = Common("african_elephant_common"), Status = "en",
            },
            Skins("African Elephant (Male)", Large, Herbivore, "african_elephant_male_0", elephantColours) with
            {
                Label = "African E. <sprite index=2>", Prices = [free, twenty], Commons = Common("african_elephant_common"), Status = "en",
            },
            Skins("African Wild Ass", Medium, Herbivore, "african_wild_ass_0", "Brown", "Grey") with
            {
                Prices = [free, fifteen], Commons = Common("african_wild_ass_common"), Status = "cr",
            },
            Skins("Asian Elephant (Baby)", Medium, Herbivore, "asian_elephant_baby_0", "Grey") with
            {
                Label = "Asian E. <sprite index=0>", Commons = Common("asian_elephant_common"), Status = "en",
            },
            Skins("Asian Elephant (Female)", Large, Herbivore, "asian_elephant_female_0", "Grey") with
            {
                Label = "Asian E. <sprite index=1>", Commons = Common("asian_elephant_common"), Status = "en",
            },
            Skins("Asian Elephant (Male)", Large, Herbivore, "asian_elephant_male_0", "Grey") with
            {
                Label = "Asian E. <sprite index=2>", Commons = Common("asian_elephant_common"), Status = "en",
            },
            Animal("Badger", Small, Omnivore, "badger_0") with { Prices = [free], Times = older },
            Animal("Beaver", Small, Herbivore, "beaver_0") with { Times = older },
            Animal("Boar (Baby)", Small, Omnivore, "boar_baby_0") with { Label = "Boar <sprite index=0>", Times = older },
            Animal("Boar (Female)", Medium, Omnivore, "boar_female_0") with { Label = "Boar <sprite index=1>", Times = older },
            Animal("Boar (Male)", Medium, Omnivore, "boar_male_0") with { Label = "Boar <sprite index=2>", Prices = [free], Times = older },
            In("Bears", Animal("Brown Bear (Baby)", Small, Omnivore, "brown_bear_baby_0")) with { Label = "B. Bear <sprite index=0>", Times = older },
            In("Bears", Animal("Brown Bear (Female)", Large, Omnivore, "brown_bear_female_0")) with
            {
                Label = "B. Bear <sprite index=1>", Prices = [fifteen], Times = older,
            },
            In("Bears", Animal("Brown Bear (Male)", Large, Omnivore, "brown_bear_male_0")) with
            {
                Label = "B. Bear <sprite index=2>", Prices = [Price.FreeWith(15)], Times = older,
            },
            Skins("Elephant Seal", Medium, Carnivore, "elephant_seal_0", "Brown", "Dark Brown") with { Commons = Common("elephant_seal_common") },
            In("Dog Family", Animal("Fox (Baby)", Small, Omnivore, "fox_baby_0")) with { Label = "Fox <sprite index=0>", Times = UpdateTimes.Both(BundleTime) },
            In("Dog Family", Animal("Fox", Medium, Omnivore, "fox_0")) with { Label = "Fox", Prices = [free], Times = UpdateTimes.Both(BundleTime) },
            Animal("Doe", Medium, Herbivore, "doe_0") with { Prices = [free], Times = older },
            In("Dog Family", Animal("Dingo", Medium, Carnivore, "dingo_0")) with { Prices = [Price.Of(10)], Times = older, Status = "cr" },
            Skins("Gazelle", Medium, Omnivore, "gazelle_0", "Brown", "Grey") with { Prices = [free, twenty], Commons = Common("gazelle_common") },
            Animal("Giraffe", Large, Omnivore, "giraffe_0") with { Status = "vu" },
            Skins("Gorilla", Large, Omnivore, "gorilla_0", "Grey", "Grey Dirty", "Black") with
            {
                Prices = [fifteen], Commons = Common("gorilla_common"), Status = "cr",
            },
            In("Bears", Animal("Grizzly Bear", Large, Omnivore, "grizzly_bear_0")) with { Prices = [free], Times = older },
            Animal("Hedgehog", Small, Omnivore, "hedgehog_0") with { Prices = [free], Times = older },
            Skins("Hippopotamus (Baby)", Medium, Herbivore, "hippopotamus_baby_0", "Brown", "Dark Brown") with
            {
                Label = "Hippo <sprite index=0>", Commons = Common("hippopotamus_baby_common"), Status = "vu",
            },
            Animal("Hippopotamus", Large, Omnivore, "hippopotamus_0") with { Label = "Hippo", Prices = [free], Times = older, Status = "vu" },
            Skins("Hyena", Medium, Carnivore, "hyena_0", "Light Brown", "Brown") with { Prices = [free, fifteen], Commons = Common("hyena_common") },
            Animal("Ibex", Medium, Herbivore, "ibex_0") with { Prices = [free] },
            Skins("Indian Rhino", Large, Herbivore, "indian_rhinoceros_0", "Grey", "Dark Grey", "Black") with
            {
                Prices = [fifteen], Commons = Common("indian_rhinoceros_common"), Status = "vu",
            },
            Animal("Impala", Medium, Herbivore, "impala_0") with { Prices = [fifteen] },
            Animal("Kangaroo", Medium, Herbivore, "kangaroo_0") with { Prices = [fifteen], Times = older },
            new RealisticModel("Koala", "koala_0", "Koala") { Keys = ["Bears"], Prices = [free], Times = UpdateTimes.Both(20240503022828), Status = "en" },
            In("Dog Family", Skins("Labrador Wolf (Baby)", Small, Carnivore, "labrador_wolf_baby_0", wolfColours)) with
            {
                Commons = Common("labrador_wolf_common"), Status = "en",
            },
            In("Dog Family", Skins("Labrador Wolf", Medium, Carnivore, "labrador_wolf_0", wolfColours)) with
            {
                Prices = [free, twenty], Commons = Common("labrador_wolf_common"), Status = "en",
            },
            In("Cat Family", Animal("Leopard (Baby)", Medium, Carnivore, "leopard_baby_0")) with { Status = "vu" },
            In("Cat Family", Animal("Leopard", Medium, Carnivore, "leopard_0")) with { Status = "vu" },
            In("Cat Family", Animal("Lion (Baby)", Small, Carnivore, "lion_baby_0")) with { Label = "Lion <sprite index=0>", Status = "vu" },
            In("Cat Family", Animal("Lioness", Medium, Carnivore, "lioness_0")) with
            {
                Label = "Lion <sprite index=1>", Prices = [free], Times = older, Status = "vu",
            },
            In("Cat Family", Animal("Lion", Medium, Carnivore, "lion_0")) with { Label = "Lion <sprite index=2>", Prices = [free], Times = older, Status = "vu" },
            Animal("Marten", Small, Herbivore, "marten_0") with { Prices = [Price.Of(10)] },
            Animal("Moose (Baby)", Small, Herbivore, "moose_baby_0") with { Times = older },
            Animal("Moose (Female)", Medium, Herbivore, "moose_female_0") with { Times = older },
            Animal("Moose (Male)", Large, Herbivore, "moose_male_0") with { Times = older },
            Animal("Otter", Small, Herbivore, "otter_0") with { Prices = [fifteen], Status = "en" },
            In("Bears", Animal("Panda", Large, Herbivore, "panda_0")) with { Prices = [free], Times = older, Status = "vu" },
            In("Bears", Animal("Polar Bear (Baby)", Small, Carnivore, "polar_bear_baby_0")) with
            {
                Label = "P. Bear <sprite index=0>", Times = UpdateTimes.Both(20220222183200), Status = "vu",
            },
            In("Bears", Animal("Polar Bear", Large, Carnivore, "polar_bear_0")) with { Label = "P. Bear", Prices = [free], Times = older, Status = "vu" },
            Skins("Raccoon (Baby)", Medium, Omnivore, "raccoon_baby_0", raccoonColours) with
            {
                Label = "Racc. <sprite index=0>", Commons = Common("raccoon_common"),
            },
            Skins("Raccoon (Female)", Medium, Omnivore, "raccoon_female_0", raccoonColours) with
            {
                Label = "Racc. <sprite index=1>", Commons = Common("raccoon_common"),
            },
            Skins("Raccoon (Male)", Medium, Omnivore, "raccoon_male_0", raccoonColours) with
            {
                Label = "Racc. <sprite index=2>", Prices = [free, twenty], Commons = Common("raccoon_common"),
            },
            Skins("Rat", Small, Omnivore, "rat_0", "Brown", "White", "Grey", "Black", "Black & White", "Hairless") with
            {
                Prices = [fifteen, twenty, fifteen, fifteen, fifteen, twenty], Commons = Common("rat_common"),
            },
            Animal("Red Panda", Small, Herbivore, "red_panda_0") with { Prices = [free], Times = older, Status = "en" },
            Animal("Red Squirrel", Small, Omnivore, "red_squirrel_0") with { Prices = [Price.Of(10)], Times = older },
            Animal("Rhinoceros (Baby)", Medium, Herbivore, "rhinoceros_baby_0") with { Label = "Rhino <sprite index=0>", Status = "cr" },
            Animal("Rhinoceros", Large, Herbivore, "rhinoceros_0") with { Label = "Rhino", Prices = [free], Times = older, Status = "cr" },
            Skins("Sea Lion", Medium, Carnivore, "sea_lion_0", "Brown", "Grey") with { Prices = [fifteen], Commons = Common("sea_lion_common") },
            Skins("Seal", Medium, Carnivore, "seal_0", "Brown", "Grey") with { Prices = [fifteen], Commons = Common("seal_common") },
            Animal("Snail", Small, Omnivore, "snail_0") with { Prices = [free] },
            Animal("Spotted Deer (Baby)", Small, Herbivore, "spotted_deer_baby_0") with { Label = "Spot. D. <sprite index=0>", Times = older, Status = "en" },
            Animal("Spotted Deer (Female)", Medium, Herbivore, "spotted_deer_female_0") with { Label = "Spot. D. <sprite index=1>", Times = older, Status = "en" },
            Animal("Spotted Deer (Male)", Medium, Herbivore, "spotted_deer_male_0") with { Label = "Spot. D. <sprite index=2>", Times = older, Status = "en" },
            Animal("Stag", Large, Herbivore, "stag_0") with { Prices = [free], Times = older, Status = "en" },
            Skins("Tapir", Medium, Omnivore, "tapir_0", "Grey", "Black & White") with { Prices = [free, twenty], Commons = Common("tapir_common"), Status = "en" },
            In("Cat Family", Animal("Tiger (Baby)", Small, Carnivore, "tiger_baby_0")) with { Label = "Tiger <sprite index=0>", Status = "en" },
            In("Cat Family", Animal("Tiger", Medium, Carnivore, "tiger_0", "Bengal Tiger", "White Tiger", "Albino Tiger")) with
            {
                Commons = Common("tiger_common", 20220222183202), Times = new(20220314000740, 20220314000741), DescribedSkins = [0, 1, 2], Status = "en",
            },
            Animal("Tree Kangaroo", Medium, Herbivore, "tree_kangaroo_0") with { Label = "Tree Kang.", Times = older, Status = "vu" },
            Animal("Vampire Bat", Small, Carnivore, "vampire_bat_0"),
            Animal("Wallaby", Medium, Herbivore, "wallaby_0") with { Times = older },
            Skins("Walrus", Medium, Omnivore, "walrus_0", "Brown", "Grey") with { Commons = Common("walrus_common"), Status = "vu" },
            Skins("Warthog", Medium, Omnivore, "warthog_0", "Black", "Grey & Dirty") with { Prices = [free, fifteen], Commons = Common("warthog_common") },
            Animal("Weasel", Small, Carnivore, "weasel_0") with { Times = older },
            Animal("Wildebeest", Large, Omnivore, "wildebeest_0"),
            In("Dog Family", Animal("Wolf (Baby)", Small, Carnivore, "wolf_baby_0")) with { Label = "Wolf <sprite index=0>", Times = UpdateTimes.Both(BundleTime) },
            In("Dog Family", Skins("Wolf", Medium, Carnivore, "wolf_0", "Grey", "Brown")) with
            {
                Prices = [free, fifteen], Commons = Common("wolf_common"), Times = UpdateTimes.Both(BundleTime),
            },
            Animal("Zebra", Medium, Herbivore, "zebra_0") with { Prices = [free], Times = new(20210627235120, 20210627235122), Status = "nt" });
        // The rows object keeps nothing back to be written at the end, so the category can be
        // returned as soon as the one Add call is done. If a model fails its check, the exception
        // leaves the method before this point.
        return category;
    }
}
