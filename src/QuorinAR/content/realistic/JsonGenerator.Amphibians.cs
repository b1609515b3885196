/*
 * Builds the amphibian category from a table of thirteen models written in code. The category and
 * the generator's description list go to one row builder, which then takes all the models in a
 * single call, and the same category object is returned. Category, Diet and Size come from the
 * static import.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Amphibians" category: frogs and a salamander, one skin each.</summary>
    public ARModelCtgJson Amphibians()
    {
        // Passes the name as both first and third argument, so the two cannot differ; the
        // remaining strings become the filter keys.
        static RealisticModel Amphibian(string name, string id, params string[] keys) => new(name, id, name) { Keys = keys };

        var category = Category("Amphibians", 20221006123303, [], Diet(), Size());
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(20210823223820), "lc");
        // The fire salamander replaces its Times through a with expression, which leaves its name,
        // id and keys as the helper set them.
        rows.Add(
            Amphibian("American Bullfrog", "american_bullfrog_0", "Carnivore", "Medium"),
            Amphibian("American Green Tree Frog", "american_green_tree_frog_0", "Carnivore", "Small"),
            Amphibian("Barking Tree Frog", "barking_tree_frog_0", "Carnivore", "Small"),
            Amphibian("Clown Tree Frog", "clown_tree_frog_0", "Carnivore", "Small"),
            Amphibian("Desert Rain Frog", "desert_rain_frog_0", "Carnivore", "Small"),
            Amphibian("Fire Salamander", "fire_salamander_0", "Small", "Carnivore") with { Times = UpdateTimes.Both(20220314000740) },
            Amphibian("Goliath Bullfrog", "goliath_bullfrog_0", "Carnivore", "Large"),
            Amphibian("Indian Bullfrog", "indian_bullfrog_0", "Carnivore", "Medium"),
            Amphibian("Malagasy Rainbow Frog", "malagasy_rainbow_frog_0", "Carnivore", "Small"),
            Amphibian("Malayan Horned Frog", "malayan_horned_frog_0", "Carnivore", "Small"),
            Amphibian("Panamanian Golden Frog", "panamanian_golden_frog_0", "Carnivore", "Small"),
            Amphibian("Vietnamese Mossy Frog", "vietnamese_mossy_frog_0", "Carnivore", "Small"),
            Amphibian("Wallaces Flying Frog", "wallaces_flying_frog_0", "Carnivore", "Medium"));
        return category;
    }
}
