public sealed partial class JsonGenerator
{
    /// <summary>
    /// The sibling app's "Horror" category: figures of horror and the supernatural, ordered by name. The two maniacs
    /// come in skins that share a bundle; four figures are free and still carry a price of 20.
    /// </summary>
    public ARModelCtgJson Horror()
    {
        // Only rows with this time are given a size; those with the two newer times leave it out
        // and so pass null.
        const double Older = 20210823223820;
        const double Newer = 20221028004103;
        const double Latest = 20241012190339;
        const string Maniac = "maniac_common";
        // One price value for the Devil, Harlequin, Imp and the first Masked Maniac skin, so an
        // edit here reaches all four.
        var freeAtTwenty = Price.FreeWith(20);
        // Narrows MonsterRows.Row to what the single figures need, with the size optional and no
        // bundles to pass.
        static ModelRow Row(string name, Price price, double time, string? size = null) => MonsterRows.Row(name, price, time, size);
        // Builds the row directly because a maniac needs a chosen skin number and the shared
        // bundle. The skin number goes into the id through MonsterRows.IdOf. Without a skin name
        // the figure's name is used, so the four Masked Maniac skins have the same skin name and
        // differ in id and price, while the Pumpkin Headed ones name their colours.
        static ModelRow ManiacRow(string name, int skin, Price price, string? skinName = null) =>
            new ModelRow(name, MonsterRows.IdOf(name, skin), skinName ?? name)
            {
                Price = price,
                Times = UpdateTimes.Both(Newer),
                Commons = [(Maniac, Newer)],
            };

        var category = CatalogueRows.Category("Horror", 20221006123303, [], CatalogueRows.Size());
        // The rows stand in batches rather than in final order: "Brutal Butcher" comes after
        // "Yeti" here. A new figure can go at the end, as the sort below places it.
        new MonsterRows(category, mDWIL, "Horror").AddDescribingFirstSkins(
            Row("Demon Bat", Price.Of(20), Older, "Medium"),
            Row("Demon Brute", Price.Of(10), Older, "Medium"),
            Row("Demon Dog", Price.Of(10), Older, "Medium"),
            Row("Demon Minion", Price.Free, Older, "Small"),
            Row("Demoness", Price.Of(15), Newer),
            Row("Devil", freeAtTwenty, Newer),
            Row("Harlequin", freeAtTwenty, Newer),
            Row("Imp", freeAtTwenty, Newer),
            ManiacRow("Masked Maniac", 0, freeAtTwenty),
            ManiacRow("Masked Maniac", 1, Price.Of(10)),
            ManiacRow("Masked Maniac", 2, Price.Of(10)),
            ManiacRow("Masked Maniac", 3, Price.Of(10)),
            Row("Mimic Chest", Price.Of(10), Newer),
            Row("Nightmare Creature", Price.Of(10), Newer),
            ManiacRow("Pumpkin Headed Maniac", 0, Price.Of(10), "Pumpkin Headed Maniac - Yellow"),
            ManiacRow("Pumpkin Headed Maniac", 1, Price.Of(20), "Pumpkin Headed Maniac - Green"),
            Row("Reaper", Price.Free, Older, "Medium"),
            Row("Undertaker", Price.Free, Newer),
            Row("Vampire", Price.Of(15), Newer),
            Row("Weeper", Price.Free, Newer),
            Row("Wendigo", Price.Of(20), Newer),
            Row("Were Bear", Price.Free, Newer),
            Row("Yeti", Price.Of(20), Newer),
            Row("Brutal Butcher", Price.Free, Latest),
            Row("Bunnytronic", Price.Free, Latest),
            Row("Crazy Doctor", Price.Of(10), Latest),
            Row("Cruel Doll", Price.Free, Latest),
            Row("Evil Doll", Price.Of(10), Latest),
            Row("Foolish Goblin", Price.Of(5), Latest),
            Row("Freaky Lady", Price.Of(10), Latest),
            Row("Killer Clown", Price.Of(10), Latest),
            Row("Merciless Geisha", Price.Of(15), Latest),
            Row("Punisher Priest", Price.Free, Latest),
            Row("Raving Puppet", Price.Free, Latest));
        // Works on the category that MonsterRows was given, so it must come after the rows are
        // added; earlier it would have nothing to order.
        SortAlphabetically(category);
        return category;
    }
}
