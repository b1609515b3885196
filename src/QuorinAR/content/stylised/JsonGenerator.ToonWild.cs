/*
 * Builds the toon "Wild" category from one literal table. Each entry starts in Toon, which fills
 * in the shared price and update times; Pets supplies its shared bundles, and Skins turns one row
 * into a numbered row per skin. What differs for a single model is set with a "with" on its row,
 * and whether that stands before or after Skins decides if it reaches both skins or can differ
 * between them. ToonCategoryRows.Add then appends the rows as written and puts a description
 * record behind those whose id is in its first list.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The toon "Wild" category: wild animals, fifteen in two skins, in table order. All but the pangolin need the
    /// common toon bundle, which two groups of animals list with different times; the animals that have a realistic
    /// twin show its description.
    /// </summary>
    public ARModelCtgJson ToonWild()
    {
        // The time Pets gives to each bundle except toon_pets_common, also in rows that pass
        // NewerPets. Being a constant, it can be read inside the static functions below. A double
        // holds these fourteen digits exactly.
        const double BundleTime = 20210823223821;
        // Replaces BundleTime for toon_pets_common alone, and only in the rows that pass it to
        // Pets.
        const double NewerPets = 20220222183201;
        const string Herbivore = "Herbivore";
        const string Carnivore = "Carnivore";
        const string Omnivore = "Omnivore";
        const string Small = "Small";
        const string Medium = "Medium";
        const string Large = "Large";
        // The same constants name the category's groups and serve as row keys, so the two
        // spellings cannot drift apart. A row with none of the three carries just a size and a
        // diet.
        const string Bears = "Bears";
        const string Cats = "Cat Family";
        const string Dogs = "Dog Family";
        const string TypeA = "type_a_animation";
        const string TypeB = "type_b_animation";
        // Overrides the 15 coins set by Toon. On a row handed to Skins it frees the first skin
        // only.
        var free = Price.Free;
        // Toon captures this value, which is why it is not static like Pets and Skins. One row,
        // tp_anteater_1, has its times replaced afterwards.
        var times = UpdateTimes.Both(20220314000740);

        // The name is passed twice because the third argument is the skin name, which for a
        // one-skin model is the model's own. Without commons the row gets an empty bundle list, as
        // the pangolin does.
        ModelRow Toon(string name, string id, string[] keys, params (string, double)[] commons) =>
            new(name, id, name) { Keys = keys, Price = Price.Of(15), Times = times, Commons = commons };
        // Puts toon_pets_common first with the time given, then the others with BundleTime.
        // Pets(NewerPets, "tp_gorilla_common") yields toon_pets_common at 20220222183201 and
        // tp_gorilla_common at 20210823223821.
        static (string, double)[] Pets(double petsTime, params string[] others) =>
            [("toon_pets_common", petsTime), .. others.Select(static bundle => (bundle, BundleTime))];
        // Cuts the last character off the id and appends the skin's index, so the row passed in
        // must end in a one-digit index: tp_boar_0 gives tp_boar_0 and tp_boar_1. The first skin
        // keeps the row's price and later ones cost 15, so the free boar has a brown skin at no
        // cost and a black one at 15. Name, keys, times, bundles and DescriptionId are copied to
        // each skin.
        static ModelRow[] Skins(ModelRow first, params string[] skinNames) =>
            [.. skinNames.Select((skin, k) => first with { Id = first.Id[..^1] + k, SkinName = skin, Price = k == 0 ? first.Price : Price.Of(15) })];

        // Only the groups are listed here; the diet and size filters come from the shared helpers,
        // and the rows refer to them through their keys.
        var category = Category("Wild", 20221006123305, [Bears, Cats, Dogs], Diet(), Size());
        // "ToonWild" selects the texts from which Add makes the description records, looked up by
        // row id.
        var rows = new ToonCategoryRows(category, mDWIL, "ToonWild");
        // The first list holds the rows that get their own record, the second the rows themselves.
        // A new model needs either its id in the first list or a DescriptionId; an id there that
        // matches no row is ignored without an error. Second skins are not listed, so tp_boar_1 is
        // added without a record. Changes that depend on the skin's id come after Skins, when the
        // final ids exist: tp_anteater_1 gets its own first update time, and the tigers point to
        // tiger_0 and tiger_1, whereas both crocodiles share crocodile_0.
        rows.Add(
            [
                "tp_anteater_0", "tp_armadillo_0", "tp_bear_0", "tp_bison_0", "tp_black_panther_0", "tp_boar_0", "tp_buffalo_0", "tp_chameleon_0",
                "tp_chipmunk_0", "tp_deer_0", "tp_elephant_0", "tp_elk_0", "tp_koala_0", "tp_meerkat_0", "tp_mole_0", "tp_monkey_0", "tp_pangolin_0",
                "tp_platypus_0", "tp_porcupine_0", "tp_possum_0", "tp_raccoon_0", "tp_skunk_0", "tp_sloth_0", "tp_squirrel_0",
            ],
            [
                .. Skins(Toon("Anteater", "tp_anteater_0", [Large, Herbivore], Pets(BundleTime, "tp_anteater_common")), "Anteater - Grey", "Anteater - Brown")
                    .Select(static row => row.Id == "tp_anteater_1" ? row with { Times = new(20221006123305, 20220314000740) } : row),
                .. Skins(Toon("Armadillo", "tp_armadillo_0", [Large, Herbivore], Pets(BundleTime, "tp_armadillo_common")), "Armadillo - Yellow", "Armadillo - Brown"),
                Toon("Bear", "tp_bear_0", [Bears, Large, Herbivore], Pets(BundleTime, TypeA)) with { Price = free },
                Toon("Bison", "tp_bison_0", [Large, Herbivore], Pets(BundleTime, TypeA)),
                Toon("Black Panther", "tp_black_panther_0", [Cats, Large, Carnivore], Pets(BundleTime, TypeA, "tp_tiger_common")),
                .. Skins(Toon("Boar", "tp_boar_0", [Medium, Herbivore], Pets(BundleTime, TypeA, "tp_boar_common")) with { Price = free }, "Boar - Brown", "Boar - Black"),
                .. Skins(Toon("Buffalo", "tp_buffalo_0", [Large, Herbivore], Pets(BundleTime, TypeA, "tp_buffalo_common")) with { Price = free }, "Buffalo - Black", "Buffalo - Brown"),
                .. Skins(Toon("Chameleon", "tp_chameleon_0", [Small, Omnivore], Pets(BundleTime, "tp_chameleon_common")), "Chameleon - Green", "Chameleon - Purple"),
                Toon("Chimpunk", "tp_chipmunk_0", [Large, Herbivore], Pets(BundleTime, "tp_squirrel_common")),
                .. Skins(Toon("Crocodile", "tp_crocodile_0", [Large, Carnivore], Pets(BundleTime, "tp_crocodile_common")) with { Price = free, DescriptionId = "crocodile_0" },
                    "Crocodile - Green", "Crocodile - Dark Green"),
                Toon("Deer", "tp_deer_0", [Large, Herbivore], Pets(BundleTime, TypeB)) with { Price = free },
                .. Skins(Toon("Elephant", "tp_elephant_0", [Large, Herbivore], Pets(BundleTime, "tp_elephant_common", TypeA)), "Elephant - Grey", "Elephant - Purple"),
                Toon("Elk", "tp_elk_0", [Large, Herbivore], Pets(BundleTime, TypeB)),
                Toon("Fox", "tp_fox_0", [Dogs, Medium, Carnivore], Pets(BundleTime, TypeA)) with { Price = free, DescriptionId = "fox_0" },
                Toon("Giraffe", "tp_giraffe_0", [Large, Herbivore], Pets(BundleTime, TypeB)) with { DescriptionId = "giraffe_0" },
                .. Skins(Toon("Gorilla", "tp_gorilla_0", [Large, Herbivore], Pets(NewerPets, "tp_gorilla_common")) with { DescriptionId = "gorilla_0" },
                    "Gorilla - Brown", "Gorilla - Black"),
                Toon("Hippopotamus", "tp_hippopotamus_0", [Large, Herbivore], Pets(BundleTime, TypeA)) with { DescriptionId = "hippopotamus_0" },
                .. Skins(Toon("Iguana", "tp_iguana_0", [Large, Herbivore], Pets(NewerPets, "tp_chameleon_common", "tp_iguana_common")) with { DescriptionId = "iguana_0" },
                    "Iguana - Green", "Iguana - Orange Green"),
                Toon("Kangaroo", "tp_kangaroo_0", [Large, Herbivore], Pets(BundleTime)) with { DescriptionId = "kangaroo_0" },
                Toon("Koala", "tp_koala_0", [Bears, Medium, Herbivore], Pets(BundleTime, TypeA)),
                .. Skins(Toon("Leopard", "tp_leopard_0", [Cats, Medium, Carnivore], Pets(NewerPets, "tp_leopard_common", TypeA)) with { DescriptionId = "leopard_0" },
                    "Leopard", "Snow Leopard"),
                Toon("Lion", "tp_lion_0", [Cats, Large, Herbivore], Pets(BundleTime, TypeA)) with { DescriptionId = "lion_0" },
                Toon("Lioness", "tp_lioness_0", [Cats, Large, Carnivore], Pets(BundleTime, TypeA)) with { Price = free, DescriptionId = "lioness_0" },
                Toon("Meerkat", "tp_meerkat_0", [Small, Herbivore], Pets(BundleTime, "type_c_animation")),
                Toon("Mole", "tp_mole_0", [Large, Herbivore], Pets(NewerPets)),
                .. Skins(Toon("Monkey", "tp_monkey_0", [Medium, Herbivore], Pets(BundleTime, "tp_monkey_common")), "Monkey - Brown", "Monkey - White"),
                Toon("Otter", "tp_otter_0", [Large, Herbivore], Pets(NewerPets)) with { DescriptionId = "otter_0" },
                Toon("Panda", "tp_panda_0", [Bears, Large, Herbivore], Pets(NewerPets, TypeA)) with { DescriptionId = "panda_0" },
                Toon("Pangolin", "tp_pangolin_0", [Large, Herbivore]),
                .. Skins(Toon("Platypus", "tp_platypus_0", [Medium, Carnivore], Pets(NewerPets, "tp_platypus_common", "tp_crocodile_common")) with { Price = free },
                    "Platypus - Light Brown", "Platypus - Dark Brown"),
                Toon("Porcupine", "tp_porcupine_0", [Large, Herbivore], Pets(NewerPets, TypeA)),
                Toon("Possum", "tp_possum_0", [Large, Herbivore], Pets(NewerPets)),
                Toon("Raccoon", "tp_raccoon_0", [Medium, Omnivore], Pets(NewerPets, TypeA)) with { Price = free },
                Toon("Red Panda", "tp_red_panda_0", [Large, Herbivore], Pets(NewerPets, TypeA)) with { DescriptionId = "red_panda_0" },
                Toon("Rhino", "tp_rhino_0", [Large, Herbivore], Pets(NewerPets, TypeA)) with { Price = free, DescriptionId = "rhinoceros_0" },
                Toon("Skunk", "tp_skunk_0", [Small, Herbivore], Pets(NewerPets, TypeA)),
                Toon("Sloth", "tp_sloth_0", [Large, Herbivore], Pets(NewerPets)),
                .. Skins(Toon("Squirrel", "tp_squirrel_0", [Small, Herbivore], Pets(NewerPets, "tp_squirrel_common")), "Squirrel - Light Brown", "Squirrel - Dark Brown"),
                Toon("Tapir", "tp_tapir_0", [Large, Herbivore], Pets(NewerPets)) with { DescriptionId = "tapir_0" },
                .. Skins(Toon("Tiger", "tp_tiger_0", [Cats, Large, Carnivore], Pets(NewerPets, "tp_tiger_common", TypeA)), "Bengal Tiger", "White Tiger")
                    .Select(static row => row with { DescriptionId = "tiger_" + row.Id[^1] }),
                .. Skins(Toon("Wolf", "tp_wolf_0", [Dogs, Medium, Carnivore], Pets(NewerPets, "tp_wolf_common", TypeA)) with { DescriptionId = "wolf_0" }, "Wolf - Blue", "Wolf - Grey"),
                Toon("Zebra", "tp_zebra_0", [Large, Herbivore], Pets(NewerPets, TypeB)) with { Price = free, DescriptionId = "zebra_0" },
            ]);
        // Add has filled this object through rows, so it is complete only after that call.
        return category;
    }
}
