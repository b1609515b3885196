using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The toon "Birds" category: seven birds, the duck in two skins and the owl in three, in table order. The diet
    /// filter offers "Herbivore" too, so the six birds keyed so are listed under a diet like those of the other toon
    /// categories. The later owls show the first owl's description, the others a realistic bird's or their own.
    /// </summary>
    public ARModelCtgJson ToonBirds()
    {
        const string Herbivore = "Herbivore";
        const string Omnivore = "Omnivore";
        const string Medium = "Medium";
        const string Large = "Large";
        const string Pets = "toon_pets_common";
        const string TypeC = "type_c_animation";
        var fifteen = Price.Of(15);
        var owl = Price.Of(10);

        static ModelRow Toon(string name, string id, string skin, string size, string diet, Price price, params string[] commons) =>
            ToonCategoryRows.Row(name, id, skin, size, diet, price, 20210823223820, commons);

        var category = Category("Birds", 20221006123303, [], Diet(), Size());
        var rows = new ToonCategoryRows(category, mDWIL, "ToonBirds");
        rows.Add(
            ["tp_ostrich_0", "tp_owl_0", "tp_peacock_0"],
            Toon("Chick", "tp_chick_0", "Chick", "Small", Omnivore, fifteen, Pets, TypeC) with { DescriptionId = "chick_0" },
            Toon("Duck", "tp_duck_0", "Duck - Yellow", Medium, Omnivore, Price.Free, Pets, "tp_duck_common", TypeC) with { DescriptionId = "duck_0" },
            Toon("Duck", "tp_duck_1", "Duck - Green & Brown", Medium, Omnivore, fifteen, Pets, "tp_duck_common", TypeC) with
            {
                Times = new(20210823223821, 20210823223820), DescriptionId = "duck_0",
            },
            Toon("Flamingo", "tp_flamingo_0", "Flamingo", Large, Herbivore, fifteen, Pets) with { DescriptionId = "flamingo_0" },
            Toon("Hen", "tp_hen_0", "Hen", Medium, Herbivore, Price.Free, Pets, TypeC) with { DescriptionId = "chicken_0" },
            Toon("Ostrich", "tp_ostrich_0", "Ostrich", Large, Herbivore, fifteen, Pets),
            Toon("Owl", "tp_owl_0", "Owl - Brown & Grey", Medium, Herbivore, owl, Pets, "tp_owl_common", TypeC),
            Toon("Owl", "tp_owl_1", "Owl - White", Medium, Herbivore, owl, Pets, "tp_owl_common", TypeC) with { DescriptionId = "tp_owl_0" },
            Toon("Owl", "tp_owl_2", "Owl - Brown", Medium, Herbivore, owl, Pets, "tp_owl_common", TypeC) with { DescriptionId = "tp_owl_0" },
            Toon("Peacock", "tp_peacock_0", "Peacock", Large, Omnivore, Price.Of(20), Pets));
        return category;
    }
}
