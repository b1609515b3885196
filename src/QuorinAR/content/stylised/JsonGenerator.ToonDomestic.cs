/*
 * Builds the category of toon farm animals and pets from a single table of rows. ToonDomestic
 * creates the category with a diet and a size filter, wraps it in a ToonCategoryRows with the
 * "ToonDomestic" texts, and adds the whole table in one call. Two local functions shorten the
 * table: Toon makes a row with a fixed time, and Own lists the bundles of an animal that has one
 * to itself. Rows that need other times or a borrowed description are adjusted with a with
 * expression. No sort follows, so the table order is the order in which rows are handed over.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The toon "Domestic" category: farm animals and pets in two or three colour skins, in table order. The bull, camel,
    /// cow and rabbit show the descriptions of the realistic domestic animals.
    /// </summary>
    public ARModelCtgJson ToonDomestic()
    {
        const string Herbivore = "Herbivore";
        const string Carnivore = "Carnivore";
        const string Small = "Small";
        const string Medium = "Medium";
        const string Large = "Large";
        // Put on both camel and both mule skins through a with expression, because Toon itself
        // takes no time.
        var later = UpdateTimes.Both(20220314000740);
        var free = Price.Free;
        var fifteen = Price.Of(15);

        // Fixes one time for the table, so a row that needs another must override Times after the
        // call, as the first bull does.
        static ModelRow Toon(string name, string id, string skin, string size, string diet, Price price, params string[] commons) =>
            ToonCategoryRows.Row(name, id, skin, size, diet, price, 20210823223820, commons);
        // Own("cat", "type_a_animation") gives "toon_pets_common", "tp_cat_common" and
        // "type_a_animation". The array is passed as the whole params argument of Toon. The cow
        // and pig write their bundles out because they have none of their own, and the camel
        // because it lists no animation bundle.
        static string[] Own(string animal, string animation) => ["toon_pets_common", $"tp_{animal}_common", animation];

        var category = Category("Domestic", 20221006123304, [], Diet(), Size());
        var rows = new ToonCategoryRows(category, mDWIL, "ToonDomestic");
        // The leading ids are the first skins of the animals that set no DescriptionId. The bull,
        // camel, cow and rabbit are absent from it and instead name a realistic animal's
        // description on each of their skins. A new animal should follow one of the two ways: its
        // "_0" id in the list, or a DescriptionId on its rows.
        rows.Add(
            ["tp_alpaca_0", "tp_cat_0", "tp_dog_0", "tp_goat_0", "tp_horse_0", "tp_mule_0", "tp_pig_0", "tp_sheep_0"],
            Toon("Alpaca", "tp_alpaca_0", "Alpaca - White", Large, Herbivore, Price.FreeWith(15), Own("alpaca", "type_b_animation")),
            Toon("Alpaca", "tp_alpaca_1", "Alpaca - Brown", Large, Herbivore, fifteen, Own("alpaca", "type_b_animation")),
            Toon("Bull", "tp_bull_0", "Bull - Brown", Large, Herbivore, free, Own("bull", "type_a_animation")) with
            {
                Times = new(20221006123303, 20210823223820), DescriptionId = "cattle_male_0",
            },
            Toon("Bull", "tp_bull_1", "Bull - Black", Large, Herbivore, fifteen, Own("bull", "type_a_animation")) with { DescriptionId = "cattle_male_0" },
            Toon("Camel", "tp_camel_0", "Camel - Brown", Large, Herbivore, fifteen, "toon_pets_common", "tp_camel_common") with { Times = later, DescriptionId = "camel_0" },
            Toon("Camel", "tp_camel_1", "Camel - Light Brown", Large, Herbivore, fifteen, "toon_pets_common", "tp_camel_common") with { Times = later, DescriptionId = "camel_0" },
            Toon("Cat", "tp_cat_0", "Cat - White", Small, Carnivore, free, Own("cat", "type_a_animation")),
            Toon("Cat", "tp_cat_1", "Cat - Spotted", Small, Carnivore, fifteen, Own("cat", "type_a_animation")),
            Toon("Cow", "tp_cow_0", "Cow", Large, Herbivore, free, "toon_pets_common", "type_a_animation") with { DescriptionId = "cattle_female_0" },
            Toon("Dog", "tp_dog_0", "Dog - Brown", Medium, Carnivore, free, Own("dog", "type_a_animation")),
            Toon("Dog", "tp_dog_1", "Dog - White & Black", Medium, Carnivore, fifteen, Own("dog", "type_a_animation")),
            Toon("Goat", "tp_goat_0", "Goat - Light Brown & White", Medium, Herbivore, free, Own("goat", "type_b_animation")),
            Toon("Goat", "tp_goat_1", "Goat - Dark Brown & White", Medium, Herbivore, fifteen, Own("goat", "type_b_animation")),
            Toon("Goat", "tp_goat_2", "Goat - Dark Brown", Medium, Herbivore, fifteen, Own("goat", "type_b_animation")),
            Toon("Horse", "tp_horse_0", "Horse - Brown", Large, Herbivore, fifteen, Own("horse", "type_b_animation")),
            Toon("Horse", "tp_horse_1", "Horse - White", Large, Herbivore, fifteen, Own("horse", "type_b_animation")),
            Toon("Mule", "tp_mule_0", "Mule - White", Large, Herbivore, fifteen, Own("mule", "type_b_animation")) with { Times = later },
            Toon("Mule", "tp_mule_1", "Mule - Grey", Large, Herbivore, fifteen, Own("mule", "type_b_animation")) with { Times = later },
            Toon("Pig", "tp_pig_0", "Pig", Medium, "Omnivore", free, "toon_pets_common", "type_a_animation"),
            Toon("Rabbit", "tp_rabbit_0", "Rabbit - White", Small, Herbivore, free, Own("rabbit", "type_a_animation")) with { DescriptionId = "rabbit_0" },
            Toon("Rabbit", "tp_rabbit_1", "Rabbit - Brown", Small, Herbivore, fifteen, Own("rabbit", "type_a_animation")) with { DescriptionId = "rabbit_0" },
            Toon("Sheep", "tp_sheep_0", "Sheep - Pink", Medium, Herbivore, free, Own("sheep", "type_a_animation")),
            Toon("Sheep", "tp_sheep_1", "Sheep - White", Medium, Herbivore, fifteen, Own("sheep", "type_a_animation")),
            Toon("Sheep", "tp_sheep_2", "Sheep - Brown", Medium, Herbivore, fifteen, Own("sheep", "type_a_animation")));
        return category;
    }
}
