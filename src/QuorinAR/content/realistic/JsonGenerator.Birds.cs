/*
 * Builds the bird category by describing each bird as a RealisticModel and passing the whole list
 * to a RealisticCategoryRows. The local Bird helper turns five plain arguments into a model, and a
 * with expression then replaces the properties where a bird differs. The rows object wraps the
 * category made just before it and is dropped at the end, so the category is the only result
 * handed back. It therefore has to be created first and returned after Add.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The realistic "Birds" category: birds of prey, owls, parrots, water birds, penguins, town birds and poultry, in
    /// table order. Its only group is "All" and its diets have no "Herbivore"; the facts open with the info block.
    /// </summary>
    public ARModelCtgJson Birds()
    {
        // Being const, this can be read inside static local functions, which may not capture
        // ordinary locals. As a whole number far below 2^53 it is held exactly by a double, so
        // Cockatoo's second time, just 1 higher, stays distinct.
        const double Time = 20210803082921;
        const string Omnivore = "Omnivore";
        const string Carnivore = "Carnivore";
        const string Small = "Small";
        const string Medium = "Medium";
        const string Large = "Large";
        var penguinTimes = UpdateTimes.Both(20220314000740);
        var free = Price.Free;
        (string, double) eagle = ("animalia_eagle_common", Time);
        (string, double) egg = ("egg_0", Time);

        // The name serves both as the model's name and as its single skin name. A price of 0
        // selects Price.Free: Crow with 0 gets [Price.Free], Barn Owl with 5 gets [Price.Of(5)].
        // Size, diet and id are all strings, so swapping them still compiles. A later with
        // replaces a whole list rather than adding to it, which is why Chicken repeats its 10
        // after free.
        static RealisticModel Bird(string name, string size, string diet, string id, int price) =>
            new(name, id, name) { Keys = [size, diet], Prices = [price == 0 ? Price.Free : Price.Of(price)] };

        var category = Category("Birds", 20221006123303, [], Filter("Diet", Omnivore, Carnivore), Size());
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(Time), "lc") { InfoWithFacts = true };
        // Pigeon stands before Peregrine Falcon, and no sort follows as it does in Fishes, so the
        // position of an entry here matters.
        rows.Add(
            Bird("Bald Eagle", Large, Carnivore, "bald_eagle_0", 20) with { Commons = [eagle] },
            Bird("Barn Owl", Medium, Carnivore, "barn_owl_0", 5),
            Bird("Calliope Hummingbird", Small, Omnivore, "calliope_hummingbird_0", 15),
            Bird("Chick", Small, Omnivore, "chick_0", 20) with { SkinNames = ["Chick - Yellow", "Chick - White"], Commons = [("chick_common", Time)] },
            Bird("Chicken", Medium, Omnivore, "chicken_0", 10) with
            {
                SkinNames = ["Chicken - Brown", "Chicken - White", "Chicken - Black"], Prices = [free, Price.Of(10)], Commons = [egg, ("chicken_common", Time)],
            },
            Bird("Cockatiel", Small, Omnivore, "cockatiel_0", 0),
            Bird("Cockatoo", Medium, Omnivore, "cockatoo_0", 15) with { Times = new(Time, 20210803082922) },
            Bird("Common Eider", Medium, Omnivore, "common_eider_0", 10) with { Label = "C. Eider" },
            Bird("Crow", Medium, Omnivore, "crow_0", 0),
            Bird("Dove", Small, Omnivore, "dove_0", 0),
            Bird("Duck", Medium, Omnivore, "duck_0", 0) with { Commons = [egg] },
            Bird("Emperor Penguin", Medium, Carnivore, "penguin_0", 20) with { Times = penguinTimes },
            Bird("Flamingo", Large, Omnivore, "flamingo_0", 0),
            Bird("Golden Eagle", Large, Carnivore, "golden_eagle_0", 20) with { Commons = [eagle] },
            Bird("Great Cormorant", Medium, Omnivore, "great_cormorant_0", 10) with { Label = "G. Cormorant" },
            Bird("Great Horned Owl", Medium, Carnivore, "great_horned_owl_0", 15),
            Bird("Grey Parrot", Medium, Omnivore, "grey_parrot_0", 15),
            Bird("House Sparrow (Female)", Small, Omnivore, "house_sparrow_female_0", 0) with { Label = "H. Spar. <sprite index=1>" },
            Bird("House Sparrow (Male)", Small, Omnivore, "house_sparrow_male_0", 15) with { Label = "H. Spar. <sprite index=2>" },
            Bird("Lovebird", Small, Omnivore, "lovebird_0", 15),
            Bird("Macaroni Penguin", Medium, Carnivore, "macaroni_penguin_0", 20) with { Times = penguinTimes },
            Bird("Macaw", Medium, Omnivore, "macaw_0", 15),
            Bird("Mute Swan", Large, Omnivore, "mute_swan_0", 20) with { Label = "M. Swan" },
            Bird("Pelican", Large, Omnivore, "pelican_0", 10),
            Bird("Pigeon", Small, Omnivore, "pigeon_0", 0),
            Bird("Peregrine Falcon", Medium, Omnivore, "peregrine_falcon_0", 15) with { Label = "P. Falcon" },
            Bird("Puffin", Medium, Omnivore, "puffin_0", 15),
            Bird("Sea Eagle", Large, Carnivore, "sea_eagle_0", 0),
            Bird("Seagull", Medium, Omnivore, "seagull_0", 0),
            Bird("Snowy Owl", Medium, Carnivore, "snowy_owl_0", 10),
            Bird("Tawny Owl", Medium, Carnivore, "tawny_owl_0", 0));
        return category;
    }
}
