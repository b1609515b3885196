/*
 * Builds one category of reptile models from a hand-written table. The method makes the category
 * first, then wraps it in a RealisticCategoryRows, which turns each model into one record per skin
 * and hands description records to mDWIL, the list shared by the generator. What a model leaves
 * out comes from the defaults given to that wrapper, so an entry states only what differs. Records
 * follow the order of the table, with a block of undescribed snakes last, and the filled category
 * is returned.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The realistic "Reptiles" category: snakes, lizards, crocodiles, turtles and tortoises. Its facts open with
    /// the info block. Diet keys and "Lizard" stand in some records although no filter of the category offers them.
    /// </summary>
    public ARModelCtgJson Reptiles()
    {
        // Replaces the default time of the models that name it. The "lizard_common" bundle carries
        // the same number as a literal of its own, so a change here leaves that bundle's time as
        // it is.
        const double NewerTime = 20220314000740;
        // These key sets are shared: an edit to one changes the filter keys of every model that
        // names it. Size comes first, and the order is kept in the records.
        string[] largeHarmless = ["Large", "Non-Venomous"];
        string[] mediumHarmless = ["Medium", "Non-Venomous"];
        string[] smallHarmless = ["Small", "Non-Venomous"];
        string[] mediumVenomous = ["Medium", "Venomous"];
        // The position of a colour decides the skin id: "Brown" becomes nile_crocodile_0 and
        // "White" nile_crocodile_4, and the baby follows the same order. A colour put in the
        // middle would shift the ids of those after it, so new ones belong at the end.
        string[] crocodileColours = ["Brown", "Light Green", "Dark Green", "Grey & Green", "White"];
        (string, double) scarletKingSnake = ("scarlet_king_snake_common", 20220222183201);

        // Must exist before the rows object, which picks its description texts by the category as
        // it is constructed.
        var category = Category("Reptiles", 20221006123303, [], Size(), Venom());
        // A skin's times come from SkinTimes, then from the model's Times, then from the default
        // here. Garter snake skin 0 thus gets 20210627235120 and 20210627235121, while skin 1 gets
        // 20210627235120 for both. No model in this category gives Prices and Price is not set, so
        // every skin takes the default value of Price.
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(20210627235120), "lc") { InfoWithFacts = true };
        // Each FirstId must end in "_0", or Add throws an ArgumentException, by which time the
        // models before it have been handled. The three skins named "Lizard" stay apart by id
        // alone: lizard_0, lizard_1 and lizard_2. Without DescribedSkins only the first skin is
        // described, so the tortoise has four records but one description, while the mamba lists 0
        // and 1 and needs texts for both.
        rows.Add(
            new("Blood Python", "blood_python_0", "Blood Python") { Label = "Blood P.", Keys = largeHarmless },
            new("Boa Constrictor", "boa_constrictor_0", "Boa Constrictor") { Label = "Boa C.", Keys = largeHarmless },
            new("Boomslang", "boomslang_0", "Boomslang") { Keys = ["Small", "Venomous"] },
            new("Box Turtle", "box_turtle_0", "Box Turtle") { Keys = ["Small", "Omnivore"], Times = UpdateTimes.Both(NewerTime) },
            new("Burmese Python", "burmese_python_0", "Burmese Python") { Label = "B. Python", Keys = largeHarmless },
            new("California King Snake", "california_king_snake_0", "California King Snake") { Label = "C.K. Snake", Keys = mediumHarmless },
            new("Crocodile", "crocodile_0", "Crocodile - American") { Keys = ["Medium", "Carnivore"], Times = new(20210627235121, 20210627235120) },
            new("Eastern Diamondback Rattlesnake", "eastern_diamondback_rattlesnake_0", "Eastern Diamondback Rattlesnake") { Label = "E. D. Rat.", Keys = mediumVenomous },
            new("Emerald Tree Boa", "emerald_tree_boa_0", "Emerald Tree Boa") { Label = "E. T. Boa", Keys = largeHarmless },
            new("Frill Necked Lizard", "frill_necked_lizard_0", "Frill Necked Lizard") { Keys = ["Small", "Carnivore"] },
            new("Galapagos Tortoise", "galapagos_tortoise_0", "Galapagos Tortoise - Brown", "Galapagos Tortoise - Grey", "Galapagos Tortoise - Dark Grey", "Galapagos Tortoise - Black")
            {
                Keys = ["Medium", "Herbivore"], Commons = [("galapagos_tortoise_common", 20220222183201)], Times = UpdateTimes.Both(NewerTime), Status = "en",
            },
            new("Common Garter Snake", "garter_snake_0", "Common Garter Snake - White & Black", "Common Garter Snake - Green")
            {
                Label = "Garter S.", LabelOnFirstSkinOnly = true, Keys = mediumHarmless, Commons = [("garter_snake_common", 20210627235122)],
                SkinTimes = new Dictionary<int, UpdateTimes> { [0] = new(20210627235120, 20210627235121) },
            },
            new("Gecko", "gecko_0", "Gecko - Cream", "Gecko - Brown", "Gecko - Green", "Gecko - Cyan", "Gecko - Purple", "Gecko - White", "Gecko - Black")
            {
                Keys = ["Lizard", "Small", "Carnivore"], Commons = [("gecko_common", 20220222183201)], Times = UpdateTimes.Both(20220222183201),
            },
            new("Green Anaconda", "green_anaconda_0", "Green Anaconda") { Label = "G. Anaconda", Keys = largeHarmless, Times = new(20210627235120, 20210627235121) },
            new("Iguana", "iguana_0", "Iguana") { Keys = ["Medium", "Omnivore"], Times = UpdateTimes.Both(NewerTime) },
            new("Komodo Dragon", "komodo_dragon_0", "Komodo Dragon") { Keys = ["Small", "Carnivore"], Times = UpdateTimes.Both(NewerTime) },
            new("Leatherback Sea Turtle", "leatherback_sea_turtle_0", "Leatherback Sea Turtle") { Times = UpdateTimes.Both(20240331035820), Status = "" },
            new("Lizard", "lizard_0", "Lizard", "Lizard", "Lizard")
            {
                Keys = ["Small", "Carnivore"], Commons = [("lizard_common", 20220314000740)], Times = UpdateTimes.Both(NewerTime),
            },
            new("Mamba", "mamba_0", "Black Mamba", "Green Mamba") { Keys = mediumVenomous, Commons = [("mamba_common", 20210627235122)], DescribedSkins = [0, 1] },
            new("Mangrove Snake", "mangrove_snake_0", "Mangrove Snake") { Label = "Mangrove S.", Keys = mediumVenomous },
            new("Nile Crocodile (Baby)", "nile_crocodile_baby_0", RealisticModel.ColourSkins("Nile Crocodile (Baby)", crocodileColours))
            {
                Keys = ["Medium", "Carnivore"], Commons = [("nile_crocodile_common", 20220222183201)], Times = UpdateTimes.Both(NewerTime),
            },
            new("Nile Crocodile", "nile_crocodile_0", RealisticModel.ColourSkins("Nile Crocodile", crocodileColours))
            {
                Keys = ["Medium", "Carnivore"], Commons = [("nile_crocodile_common", 20220222183201)], Times = UpdateTimes.Both(NewerTime),
            },
            new("Puff Adder", "puff_adder_0", "Puff Adder") { Keys = mediumHarmless },
            new("Red Bellied Black Snake", "red_bellied_black_snake_0", "Red Bellied Black Snake") { Label = "Red B. B. S.", Keys = mediumVenomous },
            new("Rosy Boa", "rosy_boa_0", "Rosy Boa") { Keys = largeHarmless },
            new("San Francisco Garter Snake", "sanfrancisco_garter_snake_0", "San Francisco Garter Snake") { Label = "S.F. Garter", Keys = smallHarmless, Commons = [scarletKingSnake] },
            new("Scarlet King Snake", "scarlet_king_snake_0", "Scarlet King Snake") { Label = "Scarlet K. S.", Keys = smallHarmless, Commons = [scarletKingSnake] },
            new("Snapping Turtle", "snapping_turtle_0", "Snapping Turtle") { Keys = ["Small", "Carnivore"], Times = UpdateTimes.Both(NewerTime) },
            new("Texas Garter Snake", "texas_garter_snake_0", "Texas Garter Snake") { Label = "Texas G. S.", Keys = smallHarmless, Commons = [scarletKingSnake] },
            new("Western Diamondback Rattlesnake", "western_diamondback_rattlesnake_0", "Western Diamondback Rattlesnake") { Label = "W. D. Rat.", Keys = mediumVenomous },
            new("Yellow Rat Snake", "yellow_snake_0", "Yellow Rat Snake") { Label = "Y. Snake", Keys = mediumHarmless, Commons = [scarletKingSnake] });
        // These snakes need only a name and a first id, the name serving for the skin too. The
        // empty DescribedSkins is not the same as leaving it out: null would fall back to the
        // first skin, while an empty array means that no texts are looked up and no description
        // record is made. The default status therefore never reaches them.
        rows.Add([.. new[]
        {
            ("Reticulated Python", "reticulated_python_0"), ("Southern African Rock Python", "southern_african_rock_python_0"),
            ("Yellow Anaconda", "yellow_anaconda_0"), ("Bismarck Ringed Python", "bismarck_ringed_python_0"), ("Black Rat Snake", "black_rat_snake_0"),
            ("Blue Coral Snake", "blue_coral_snake_0"), ("Calabar Python", "calabar_python_0"), ("Eastern Brown Snake", "eastern_brown_snake_0"),
            ("Eastern Coral Snake", "eastern_coral_snake_0"), ("Kenyan Sand Boa", "kenyan_sand_boa_0"), ("Malayan Krait", "malayan_krait_0"),
            ("Rubber Boa", "rubber_boa_0"), ("Scrub Python", "scrub_python_0"), ("Tiger Snake", "tiger_snake_0"),
            ("Zebra Jungle Carpet Python", "zebra_jungle_carpet_python_0"),
        }.Select(static snake => new RealisticModel(snake.Item1, snake.Item2, snake.Item1) { Times = UpdateTimes.Both(20221121235711), DescribedSkins = [] })]);
        return category;
    }
}
