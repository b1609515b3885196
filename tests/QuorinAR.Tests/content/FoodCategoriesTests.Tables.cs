/*
 * Holds the expected values for the food, science and nature categories as constant text. There
 * are three forms: pipe tables headed by a row of column names, lists of ids in double quotes, and
 * sentences or list items with ids in backticks. Where a category has both a table by name and an
 * id list, the two describe the same records: each row stands for as many ids as its skins cell
 * says, numbered from 0, in the same order. A change to a skin count therefore needs the matching
 * change in the id list and in the row's prices.
 */
namespace QuorinAR.Tests.content;

/// <summary>Each food, science and nature builder against its own tables: every record in place with its names, price, times and bundles.</summary>
public sealed partial class FoodCategoriesTests
{
    /// <summary>
    /// Each row covers all skins of one name, with prices split by " / " in skin order: Mango has
    /// "free / 10 / 5", so mango_0 is free, mango_1 costs 10 and mango_2 costs 5. The 28 rows
    /// expand to 60 records. A single bundle cell goes for the whole row, and it cannot be worked
    /// out from the name, since Bell Pepper uses "chilli_common". Nor can the time: Strawberry has
    /// the one ending in 318, while the other names ending in "berry" have the one ending in 342.
    /// </summary>
    private const string FruitsTable = """
        | `n` | skins | free or price, by skin | `iUT` and `mUT` | shared bundle |
        | "Acai Berry" | 2 | 5 / 5 | 20221006123342 | "acai_berry_common" |
        | "Apricot" | 2 | free / 5 | 20221006123318 | none |
        | "Avocado" | 4 | free / 5 / 5 / 5 | 20221006123318 | "avocado_common" |
        | "Barberry" | 2 | 5 / 5 | 20221006123342 | "barberry_common" |
        | "Bell Pepper" | 3 | free / 5 / 5 | 20221006123318 | "chilli_common" |
        | "Blackberry" | 2 | free / 5 | 20221006123342 | "blackberry_common" |
        | "Blueberry" | 2 | 5 / 5 | 20221006123342 | "blueberry_common" |
        | "Boysenberry" | 1 | 10 | 20221006123342 | none |
        | "Cherry" | 3 | free / 5 / 5 | 20221006123342 | "cherry_common" |
        | "Chilli" | 4 | free / 5 / 5 / 5 | 20221006123318 | "chilli_common" |
        | "Chokeberry" | 2 | 10 / 5 | 20221006123342 | "chokeberry_common" |
        | "Cloudberry" | 1 | 10 | 20221006123342 | none |
        | "Coconut" | 2 | 10 / 10 | 20221006123318 | "coconut_common" |
        | "Cranberry" | 2 | 5 / 5 | 20221006123342 | "cranberry_common" |
        | "Cucumber" | 1 | free | 20221006123318 | none |
        | "Dragon Fruit" | 2 | free / 10 | 20221006123318 | none |
        | "Fig" | 2 | free / 10 | 20221006123318 | none |
        | "Guava" | 2 | free / 10 | 20221006123318 | none |
        | "Huckleberry" | 2 | 5 / 5 | 20221006123342 | "huckleberry_common" |
        | "Kiwi" | 2 | free / 10 | 20221006123318 | none |
        | "Mango" | 3 | free / 10 / 5 | 20221006123318 | none |
        | "Papaya" | 2 | 5 / 10 | 20221006123318 | none |
        | "Pineapple" | 4 | 5 / 5 / 5 / 5 | 20221006123318 | "pineapple_common" |
        | "Pomegranate" | 2 | 5 / 10 | 20221006123318 | none |
        | "Pumpkin" | 1 | free | 20221006123318 | none |
        | "Star Fruit" | 2 | 5 / 10 | 20221006123318 | none |
        | "Strawberry" | 2 | free / 5 | 20221006123318 | none |
        | "Tomato" | 1 | free | 20221006123318 | none |
        """;

    /// <summary>
    /// Has no time column, so the bundle is the fourth cell here and not the fifth as in the fruits
    /// table. The bundle cell may also be split by skin: okra_0 and okra_1 share "okra_common"
    /// while okra_2 has none. Cabbage and Spinach are separate models with one bundle between them.
    /// The 17 rows expand to 23 records.
    /// </summary>
    private const string VegetablesTable = """
        | `n` | skins | free or price, by skin | shared bundle |
        | "Asparagus" | 1 | free | none |
        | "Beetroot" | 1 | 5 | none |
        | "Bitter Gourd" | 1 | 5 | none |
        | "Broccoli" | 1 | free | none |
        | "Cabbage" | 1 | 5 | "cabbage_spinach_common" |
        | "Cauliflower" | 1 | 10 | none |
        | "Corn" | 1 | 5 | none |
        | "Egg Plant" | 1 | free | none |
        | "Ginger" | 1 | 10 | none |
        | "Mushroom" | 2 | free / 5 | "mushroom_common" |
        | "Okra" | 3 | free / 5 / 5 | "okra_common" / "okra_common" / none |
        | "Onion" | 1 | free | none |
        | "Potato" | 1 | free | none |
        | "Radish" | 1 | 5 | none |
        | "Spinach" | 1 | free | "cabbage_spinach_common" |
        | "Spring Onion" | 2 | 5 / 5 | "spring_onion_common" |
        | "Sweet Potato" | 3 | 5 / 5 / 5 | "sweet_potato_common" |
        """;

    /// <summary>
    /// Lists neither times nor bundles, so a row has three cells. The ten rows expand to 31
    /// records, and a free skin, where there is one, is skin 0: Baguette, Bread and Whole Grain
    /// Roll.
    /// </summary>
    private const string BreadsTable = """
        | `n` | skins | free or price, by skin |
        | "Baguette" | 3 | free / 10 / 10 |
        | "Bread" | 5 | free / 10 / 10 / 10 / 10 |
        | "Bread Stick" | 2 | 10 / 10 |
        | "Chia Roll" | 3 | 10 / 10 / 10 |
        | "Chocolate Roll" | 3 | 5 / 5 / 5 |
        | "Diet Crispbread" | 3 | 5 / 5 / 5 |
        | "Oat Bread" | 3 | 5 / 5 / 5 |
        | "Pumpkin Seed Roll" | 3 | 5 / 5 / 5 |
        | "Vienna Roll" | 3 | 5 / 5 / 5 |
        | "Whole Grain Roll" | 3 | free / 5 / 5 |
        """;

    /// <summary>
    /// The rows are not strictly alphabetical: Fruit Pie stands before Frosty Chocolate Donut, and
    /// the id list has the same order, so sorting one of them would set the two apart. The donut is
    /// also the one row with a different time, ending in 122616. With seven Cookies, three Macaron
    /// and four Praline skins, the 18 rows make 29 records.
    /// </summary>
    private const string PastriesTable = """
        | `n` | skins | free or price, by skin | `iUT` and `mUT` |
        | "Apple Pie" | 1 | 5 | 20221006123235 |
        | "Cherry Pie" | 1 | free | 20221006123235 |
        | "Chocolate Flakes" | 1 | 5 | 20221006123235 |
        | "Chocolate Pudding" | 1 | 5 | 20221006123235 |
        | "Chocolate Vanbinnen" | 1 | 10 | 20221006123235 |
        | "Cone" | 1 | 5 | 20221006123235 |
        | "Cookies" | 7 | free / 5 / 5 / 5 / 5 / 5 / 5 | 20221006123235 |
        | "Eclair Chocolate" | 1 | 5 | 20221006123235 |
        | "Eclair Mocha" | 1 | 5 | 20221006123235 |
        | "Frangipane" | 1 | free | 20221006123235 |
        | "Fruit Pie" | 1 | free | 20221006123235 |
        | "Frosty Chocolate Donut" | 1 | 5 | 20221006122616 |
        | "Macaron" | 3 | free / 5 / 5 | 20221006123235 |
        | "Praline" | 4 | free / 5 / 5 / 5 | 20221006123235 |
        | "Pudding Cake" | 1 | 5 | 20221006123235 |
        | "Raspberry Pie" | 1 | free | 20221006123235 |
        | "Smurfen" | 1 | 5 | 20221006123235 |
        | "Strawberry Pie" | 1 | 5 | 20221006123235 |
        """;

    /// <summary>
    /// Brave Burger is the one row whose time differs, ending in 123235 where the others end in
    /// 123329. Sharing "fast_food_common" does not follow from the kind of dish: Burger has it,
    /// Brave Burger does not. French Fries shows that a second skin can be free as well. The 26
    /// rows expand to 29 records.
    /// </summary>
    private const string FastFoodTable = """
        | `n` | skins | free or price, by skin | `iUT` and `mUT` | shared bundle |
        | "Baked Beans" | 1 | free | 20221006123329 | none |
        | "Brave Burger" | 1 | 10 | 20221006123235 | none |
        | "Burger" | 1 | 10 | 20221006123329 | "fast_food_common" |
        | "Chicken Biriyani" | 1 | free | 20221006123329 | none |
        | "Chicken Leg Piece" | 3 | 10 / 10 / 10 | 20221006123329 | "fast_food_common" |
        | "Coke" | 1 | free | 20221006123329 | "fast_food_common" |
        | "Dosa" | 1 | 10 | 20221006123329 | none |
        | "Fast Food" | 1 | 10 | 20221006123329 | "fast_food_common" |
        | "Fish Curry" | 1 | 10 | 20221006123329 | none |
        | "French Fries" | 2 | free / free | 20221006123329 | "fast_food_common" |
        | "Grilled Chicken" | 1 | 10 | 20221006123329 | none |
        | "Grilled Salmon" | 1 | 10 | 20221006123329 | none |
        | "Ketchup" | 1 | free | 20221006123329 | "fast_food_common" |
        | "Mayonnaise" | 1 | free | 20221006123329 | "fast_food_common" |
        | "Mediterranean Salad" | 1 | 10 | 20221006123329 | none |
        | "Oats" | 1 | free | 20221006123329 | none |
        | "Pan Cake" | 1 | 10 | 20221006123329 | none |
        | "Protein Shake" | 1 | free | 20221006123329 | none |
        | "Quinoa Salad" | 1 | 10 | 20221006123329 | none |
        | "Rice & Chicken Bowl" | 1 | free | 20221006123329 | none |
        | "Salad" | 1 | 10 | 20221006123329 | none |
        | "Sandwich" | 1 | free | 20221006123329 | none |
        | "Shawarma" | 1 | free | 20221006123329 | none |
        | "Spinach Smoothie" | 1 | free | 20221006123329 | none |
        | "Steak" | 1 | 10 | 20221006123329 | none |
        | "Tacos" | 1 | 10 | 20221006123329 | none |
        """;

    /// <summary>
    /// Unlike the tables above, this one has a row for each record and starts with the id, so the
    /// name is the second cell. That lets skins differ freely: heart_0 uses "human_organs_common"
    /// while heart_1 has no bundle. The last cell says whether the record has a description; it is
    /// "no" for the two second skins, brain_1 and heart_1, which leaves eleven described records
    /// out of thirteen.
    /// </summary>
    private const string HumanBodyTable = """
        | id | `n` | price (coins) | shared bundle (`cAB`) | description |
        | `brain_0` | "Brain" | free | "human_organs_common" | yes |
        | `brain_1` | "Brain" | 5 | "human_organs_common" | no |
        | `diaphragm_0` | "Diaphragm" | 5 | "human_organs_common" | yes |
        | `digestive_system_0` | "Digestive System" | 10 | "human_organs_common" | yes |
        | `gums_0` | "Gums" | free | "mouth_common" | yes |
        | `heart_0` | "Heart" | free | "human_organs_common" | yes |
        | `heart_1` | "Heart" | 5 | none | no |
        | `human_organ_system_0` | "Human Organ System" | 10 | "human_organs_common" | yes |
        | `kidney_0` | "Kidney" | 5 | "human_organs_common" | yes |
        | `lungs_0` | "Lungs" | 5 | "human_organs_common" | yes |
        | `mouth_0` | "Mouth" | 5 | "mouth_common" | yes |
        | `teeth_0` | "Teeth" | free | "mouth_common" | yes |
        | `tongue_0` | "Tongue" | free | "mouth_common" | yes |
        """;

    /// <summary>
    /// The 60 ids in the order of the fruits table, each name in lower case with underscores plus
    /// the skin number: "Star Fruit" with two skins gives star_fruit_0 and star_fruit_1.
    /// </summary>
    private const string FruitsIds =
        "\"acai_berry_0\", \"acai_berry_1\", \"apricot_0\", \"apricot_1\", \"avocado_0\", \"avocado_1\", \"avocado_2\", \"avocado_3\", \"barberry_0\", \"barberry_1\", \"bell_pepper_0\", \"bell_pepper_1\", \"bell_pepper_2\", \"blackberry_0\", \"blackberry_1\", \"blueberry_0\", \"blueberry_1\", \"boysenberry_0\", \"cherry_0\", \"cherry_1\", \"cherry_2\", \"chilli_0\", \"chilli_1\", \"chilli_2\", \"chilli_3\", \"chokeberry_0\", \"chokeberry_1\", \"cloudberry_0\", \"coconut_0\", \"coconut_1\", \"cranberry_0\", \"cranberry_1\", \"cucumber_0\", \"dragon_fruit_0\", \"dragon_fruit_1\", \"fig_0\", \"fig_1\", \"guava_0\", \"guava_1\", \"huckleberry_0\", \"huckleberry_1\", \"kiwi_0\", \"kiwi_1\", \"mango_0\", \"mango_1\", \"mango_2\", \"papaya_0\", \"papaya_1\", \"pineapple_0\", \"pineapple_1\", \"pineapple_2\", \"pineapple_3\", \"pomegranate_0\", \"pomegranate_1\", \"pumpkin_0\", \"star_fruit_0\", \"star_fruit_1\", \"strawberry_0\", \"strawberry_1\", \"tomato_0\"";

    /// <summary>
    /// The 23 ids in the order of the vegetables table. "Egg Plant" is two words there, hence
    /// egg_plant_0.
    /// </summary>
    private const string VegetablesIds =
        "\"asparagus_0\", \"beetroot_0\", \"bitter_gourd_0\", \"broccoli_0\", \"cabbage_0\", \"cauliflower_0\", \"corn_0\", \"egg_plant_0\", \"ginger_0\", \"mushroom_0\", \"mushroom_1\", \"okra_0\", \"okra_1\", \"okra_2\", \"onion_0\", \"potato_0\", \"radish_0\", \"spinach_0\", \"spring_onion_0\", \"spring_onion_1\", \"sweet_potato_0\", \"sweet_potato_1\", \"sweet_potato_2\"";

    /// <summary>
    /// The 31 ids in the order of the breads table. The models bread and bread_stick share a
    /// beginning, so ids have to be compared whole and not by prefix.
    /// </summary>
    private const string BreadsIds =
        "\"baguette_0\", \"baguette_1\", \"baguette_2\", \"bread_0\", \"bread_1\", \"bread_2\", \"bread_3\", \"bread_4\", \"bread_stick_0\", \"bread_stick_1\", \"chia_roll_0\", \"chia_roll_1\", \"chia_roll_2\", \"chocolate_roll_0\", \"chocolate_roll_1\", \"chocolate_roll_2\", \"diet_crispbread_0\", \"diet_crispbread_1\", \"diet_crispbread_2\", \"oat_bread_0\", \"oat_bread_1\", \"oat_bread_2\", \"pumpkin_seed_roll_0\", \"pumpkin_seed_roll_1\", \"pumpkin_seed_roll_2\", \"vienna_roll_0\", \"vienna_roll_1\", \"vienna_roll_2\", \"whole_grain_roll_0\", \"whole_grain_roll_1\", \"whole_grain_roll_2\"";

    /// <summary>
    /// The 29 ids in the order of the pastries table, with fruit_pie_0 before
    /// frosty_chocolate_donut_0 as there.
    /// </summary>
    private const string PastriesIds =
        "\"apple_pie_0\", \"cherry_pie_0\", \"chocolate_flakes_0\", \"chocolate_pudding_0\", \"chocolate_vanbinnen_0\", \"cone_0\", \"cookies_0\", \"cookies_1\", \"cookies_2\", \"cookies_3\", \"cookies_4\", \"cookies_5\", \"cookies_6\", \"eclair_chocolate_0\", \"eclair_mocha_0\", \"frangipane_0\", \"fruit_pie_0\", \"frosty_chocolate_donut_0\", \"macaron_0\", \"macaron_1\", \"macaron_2\", \"praline_0\", \"praline_1\", \"praline_2\", \"praline_3\", \"pudding_cake_0\", \"raspberry_pie_0\", \"smurfen_0\", \"strawberry_pie_0\"";

    /// <summary>
    /// The 29 ids in the order of the fast food table. One cannot be formed from its name:
    /// chipotle_0 stands at the place of "Rice &amp; Chicken Bowl", between quinoa_salad_0 and
    /// salad_0. Pairing ids with rows therefore has to go by position.
    /// </summary>
    private const string FastFoodIds =
        "\"baked_beans_0\", \"brave_burger_0\", \"burger_0\", \"chicken_biriyani_0\", \"chicken_leg_piece_0\", \"chicken_leg_piece_1\", \"chicken_leg_piece_2\", \"coke_0\", \"dosa_0\", \"fast_food_0\", \"fish_curry_0\", \"french_fries_0\", \"french_fries_1\", \"grilled_chicken_0\", \"grilled_salmon_0\", \"ketchup_0\", \"mayonnaise_0\", \"mediterranean_salad_0\", \"oats_0\", \"pan_cake_0\", \"protein_shake_0\", \"quinoa_salad_0\", \"chipotle_0\", \"salad_0\", \"sandwich_0\", \"shawarma_0\", \"spinach_smoothie_0\", \"steak_0\", \"tacos_0\"";

    /// <summary>
    /// Candy has no table here, so this list alone gives its 54 ids and their order. Just one model
    /// has a second skin, chocolate_powder_1.
    /// </summary>
    private const string CandyIds =
        "\"airplane_candy_0\", \"apple_candy_0\", \"banana_candy_0\", \"bar_candy_0\", \"bell_layered_candy_0\", \"block_sugar_candy_0\", \"bottle_blue_pink_candy_0\", \"caramel_chocolate_candy_0\", \"carrot_candy_0\", \"chocolate_foam_0\", \"chocolate_powder_0\", \"chocolate_powder_1\", \"chocolate_sprinkle_0\", \"clover_bar_0\", \"coconut_foam_0\", \"cola_bottle_brown_0\", \"cola_ring_0\", \"cola_tongue_0\", \"drop_black_salt_candy_0\", \"dual_color_candy_0\", \"egg_omelet_candy_0\", \"foam_chocolate_coconut_split_0\", \"foam_pink_white_0\", \"gummy_bear_0\", \"heart_red_white_0\", \"heart_sugar_candy_0\", \"jelly_strawberry_0\", \"kite_candy_0\", \"lolly_lollipop_lick_stick_0\", \"marble_nuts_chocolate_0\", \"marble_white_chocolate_0\", \"oval_candy_0\", \"pineapple_candy_0\", \"pink_gummy_bear_0\", \"pink_sugar_candy_0\", \"raspberry_candy_0\", \"red_ring_candy_0\", \"ring_candy_0\", \"rugged_bar_candy_0\", \"salamander_candy_0\", \"sour_heart_candy_0\", \"sour_tongue_orange_green_candy_0\", \"stick_candy_lolly_0\", \"sugar_heart_candy_0\", \"sugar_pony_candy_0\", \"sugar_strawberry_candy_0\", \"sweet_banana_candy_0\", \"sweet_pineapple_candy_0\", \"sweet_strawberry_candy_0\", \"talisman_candy_0\", \"vampire_teeth_candy_0\", \"watermelon_part_candy_0\", \"watermelon_slice_candy_0\", \"yellow_ring_candy_0\"";

    /// <summary>
    /// A subset of 21 ids from the candy list, in the same relative order; the other 33 are not
    /// named. Membership goes by the full id, since chocolate_powder_1 is listed and
    /// chocolate_powder_0 is not. No amount is given in the text.
    /// </summary>
    private const string CandyPaid =
        "\"airplane_candy_0\", \"bar_candy_0\", \"bell_layered_candy_0\", \"bottle_blue_pink_candy_0\", \"caramel_chocolate_candy_0\", \"chocolate_powder_1\", \"chocolate_sprinkle_0\", \"clover_bar_0\", \"egg_omelet_candy_0\", \"foam_chocolate_coconut_split_0\", \"heart_red_white_0\", \"jelly_strawberry_0\", \"kite_candy_0\", \"lolly_lollipop_lick_stick_0\", \"marble_nuts_chocolate_0\", \"pink_gummy_bear_0\", \"sour_heart_candy_0\", \"stick_candy_lolly_0\", \"sugar_pony_candy_0\", \"watermelon_part_candy_0\", \"watermelon_slice_candy_0\"";

    /// <summary>
    /// The 19 ids stand between backticks and the words before them contain none, so the backticks
    /// alone tell ids from prose. Each is a skin 0, and the order is alphabetical.
    /// </summary>
    private const string JapaneseIds =
        "Every model id, in catalogue order: `chawanmushi_0`, `donburi_0`, `edamame_0`, `kashipan_0`, `miso_soup_0`, `natto_0`, `oden_0`, `onigiri_0`, `ramen_0`, `sake_0`, `sashimi_0`, `soba_0`, `tamagoyaki_0`, `tempura_0`, `tokyo_banana_0`, `udon_0`, `unagi_no_kabayaki_0`, `wagashi_0`, `yakitori_0`.";

    /// <summary>
    /// Eleven ids, alphabetical and not by distance from the sun: earth_0 comes first and venus_0
    /// last. The backticks mark the ids, as in the Japanese list.
    /// </summary>
    private const string SolarSystemIds =
        "Every model id, in catalogue order: `earth_0`, `jupiter_0`, `mars_0`, `mercury_0`, `moon_0`, `neptune_0`, `pluto_0`, `saturn_0`, `sun_0`, `uranus_0`, `venus_0`.";

    /// <summary>
    /// The 25 ids cover 18 models, seven of them with a second skin. Here sunflower_young_0 is a
    /// model of its own that follows sunflower_1, not a third sunflower skin.
    /// </summary>
    private const string FlowersIds =
        "Every model id, in catalogue order: `barberton_daisy_0`, `barberton_daisy_1`, `beefsteak_plant_0`, `blessed_thistle_0`, `calla_lily_0`, `carnation_0`, `carnation_1`, `china_rose_0`, `china_rose_1`, `cockscomb_0`, `elegant_zinnia_0`, `elegant_zinnia_1`, `garden_dahlia_0`, `garden_dahlia_1`, `lily_0`, `lily_1`, `mophead_hydrangea_0`, `painters_palette_0`, `ribbon_dracaena_0`, `safflower_0`, `summer_lilac_0`, `sunflower_0`, `sunflower_1`, `sunflower_young_0`, `tulip_of_thailand_0`.";

    /// <summary>
    /// Four of the 19 Japanese ids. The number in brackets repeats the count of ids, so both change
    /// together.
    /// </summary>
    private const string JapaneseFree =
        "- free (4): `edamame_0`, `miso_soup_0`, `soba_0`, `udon_0`;";

    /// <summary>
    /// Three more of the Japanese ids, none of which is in the free line. The remaining twelve
    /// appear in neither line.
    /// </summary>
    private const string JapaneseAtFive =
        "- 5 coins (3): `chawanmushi_0`, `sashimi_0`, `tempura_0`;";

    /// <summary>
    /// The two counts add up to the 25 flower ids, so a new flower changes one of them. Being free
    /// goes by skin and not by model: lily_0 is free, but lily_1 is among the 21 at 10 coins. Only
    /// the four free ids are in backticks.
    /// </summary>
    private const string FlowersFree =
        "- Free (4): `barberton_daisy_0`, `calla_lily_0`, `lily_0`, `safflower_0`. The other 21 records cost 10 coins each, second skins included.";

    /// <summary>
    /// These are the seven ids ending in _1 from the flower list, in the same order. None of them
    /// is in the free line, so each falls under its price of 10 coins.
    /// </summary>
    private const string FlowersSecondSkins =
        "- Second skins (7): `barberton_daisy_1`, `carnation_1`, `china_rose_1`, `elegant_zinnia_1`, `garden_dahlia_1`, `lily_1`, `sunflower_1`.";
}
