public sealed partial class JsonGenerator
{
    /// <summary>The nature "Flowers" category: flowering plants, seven with a second skin of the same name; 10 coins but four.</summary>
    public ARModelCtgJson Flowers()
    {
        const double Time = 20221011111550;
        // Captures the shared time and hands the price array on as it is, so each number given
        // becomes one skin.
        TableModel Plant(string stem, params int[] prices) => new(stem, Time, prices);
        // Lily's 0, 10 gives lily_0 free and lily_1 at 10 coins, with a description for lily_0
        // alone. The young sunflower is a model of its own, not a skin of the sunflower, so it
        // needs its own text under sunflower_young_0.
        return TableCategory.Of(CatalogueRows.Category("Flowers", 20221206124513, []), new CategoryDescriptions(mDWIL, "Flowers"),
            Plant("barberton_daisy", 0, 10),
            Plant("beefsteak_plant", 10),
            Plant("blessed_thistle", 10),
            Plant("calla_lily", 0),
            Plant("carnation", 10, 10),
            Plant("china_rose", 10, 10),
            Plant("cockscomb", 10),
            Plant("elegant_zinnia", 10, 10),
            Plant("garden_dahlia", 10, 10),
            Plant("lily", 0, 10),
            Plant("mophead_hydrangea", 10),
            Plant("painters_palette", 10),
            Plant("ribbon_dracaena", 10),
            Plant("safflower", 0),
            Plant("summer_lilac", 10),
            Plant("sunflower", 10, 10),
            Plant("sunflower_young", 10),
            Plant("tulip_of_thailand", 10));
    }
}
