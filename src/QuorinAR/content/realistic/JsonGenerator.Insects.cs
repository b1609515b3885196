/*
 * Builds the insect category from three local helpers that cover the recurring shapes: Insect for
 * small animals, Butterfly for medium ones in the only group, and TwoColours, which extends Insect
 * with two skins, two prices and a common bundle. The models pass through a RealisticCategoryRows
 * into the returned category.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The realistic "Insects" category: ants, butterflies, beetles, flies, wasps and their kin, and a centipede, in
    /// table order. It has no diet filter; the facts open with the info block and every record is of least concern.
    /// </summary>
    public ARModelCtgJson Insects()
    {
        const double Time = 20210627235120;
        const string Small = "Small";
        var free = Price.Free;
        var ten = Price.Of(10);
        var fifteen = Price.Of(15);

        // With no skin names given, the insect gets a single skin that bears its own name.
        static RealisticModel Insect(string name, string firstId, params string[] skins) =>
            new(name, firstId, skins.Length == 0 ? [name] : skins) { Keys = [Small] };
        static RealisticModel Butterfly(string name, string firstId, string label) =>
            new(name, firstId, name) { Keys = ["Butterflies", "Medium"], Label = label, Prices = [Price.Free] };
        // The bundle name comes from the display name, not from the id as in Dinosaurs: "Weaver
        // Ant" is lowercased, its space becomes an underscore, and the result is
        // "weaver_ant_common". Renaming such an insect therefore changes the bundle it asks for. A
        // later with replaces both prices at once, so Weaver Ant ends up with the single price of
        // 15.
        static RealisticModel TwoColours(string name, string firstId, string first, string second) =>
            Insect(name, firstId, RealisticModel.ColourSkins(name, first, second)) with { Prices = [Price.Free, Price.Of(10)], Commons = [(name.ToLowerInvariant().Replace(' ', '_') + "_common", Time)] };

        var category = Category("Insects", 20221006123303, ["Butterflies"], Filter("Size", Small, "Medium"));
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(Time), "lc") { InfoWithFacts = true, Price = free };
        rows.Add(
            Insect("Black Garden Ant", "black_garden_ant_0") with { Label = "B. G. Ant", Prices = [fifteen] },
            Butterfly("Blue Morpho Butterfly", "blue_morpho_butterfly_0", "B. Morpho"),
            Insect("Centipede", "centipede_0") with { Prices = [ten] },
            Insect("Cockroach", "cockroach_0"),
            TwoColours("Dragonfly", "dragonfly_0", "Cyan", "Green"),
            TwoColours("Fly", "fly_0", "Black", "Green"),
            Insect("Hornet", "hornet_0"),
            Insect("Lady Bug", "ladybug_0"),
            Insect("Mantis", "mantis_0") with { Prices = [Price.Of(20)] },
            Butterfly("Monarch Butterfly", "monarch_butterfly_0", "Monarch B."),
            TwoColours("Mosquito", "mosquito_0", "Black", "Orange"),
            TwoColours("Scarab", "scarab_0", "Black", "Green"),
            Insect("Wasp", "wasp_0"),
            TwoColours("Weaver Ant", "weaver_ant_0", "Brown", "Black") with { Label = "Weaver A.", Prices = [fifteen] });
        return category;
    }
}
