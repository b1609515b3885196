public sealed partial class JsonGenerator
{
    /// <summary>
    /// The "Dragons" category: seventeen dragons in table order, several in colour skins that may differ in price;
    /// twelve of them have a description, on their first skin.
    /// </summary>
    public ARModelCtgJson Dragons()
    {
        // Old serves several dragons and the category itself, so changing it moves all of those
        // together. Times used by a single dragon are written in its row instead.
        const double Old = 20221223224908;
        const double Tarnwhistle = 20210627235121;
        const double Quindle = 20240209091258;
        const string Large = "Large";
        const string Medium = "Medium";
        // Compared as exact strings with the finished row ids in the loop at the end. After a
        // change to a stem, an id here no longer matches and the dragon loses its description
        // without any error.
        string[] described =
        [
            "chinese_dragon_0", "desert_dragon_0", "dragonkin_realistic_0", "dragon_rex_alpha_0", "forest_dragon_0", "mountain_dragon_0",
            "ocean_dragon_0", "plains_dragon_0", "polar_dragon_0", "volcano_dragon_0", "were_dragon_0", "wyvern_0",
        ];
        (string, double)[] tarnwhistle = [("tarnwhistle_dragons_common", Tarnwhistle)];
        // Lists the bundle common to the little dragons, then the one for the kin, then the
        // dragon's own. The mouse and tiger dragons pass the same kin bundle, so they share it.
        static (string, double)[] Little(string kin, string own) =>
            [("quindle_little_dragons_common", Quindle), (kin, Quindle), (own, Quindle)];
        // One price per skin: Each(10, 4) gives [10, 10, 10, 10]. The length also decides how many
        // rows the dragon gets.
        static int[] Each(int coins, int skins) => [.. Enumerable.Repeat(coins, skins)];
        // FirstFree(10, 5) gives [0, 10, 10, 10, 10]. It needs at least one skin, because
        // Enumerable.Repeat throws on a negative count.
        static int[] FirstFree(int coins, int skins) => [0, .. Enumerable.Repeat(coins, skins - 1)];

        var category = CatalogueRows.Category("Dragons", Old, [], CatalogueRows.Size());
        var rows = new MonsterRows(category, mDWIL, "Dragons");
        // Makes one row per price, and the position in the price array is both the skin number in
        // the id and the index into the colours. For Dragonkin, position 3 holds 15 and "Lava",
        // giving "dragonkin_realistic_3" named "Dragonkin - Lava" at 15. Colours must be left out
        // or be at least as many as the prices, or the lookup throws. A price of 0 means free, and
        // a null size leaves the keys empty.
        IEnumerable<ModelRow> Dragon(string name, string stem, string? size, UpdateTimes times, int[] prices, (string, double)[] commons, params string[] colours) =>
            prices.Select((coins, skin) => new ModelRow(name, $"{stem}_{skin}", colours.Length == 0 ? name : $"{name} - {colours[skin]}")
            {
                Keys = size == null ? [] : [size],
                Price = coins == 0 ? Price.Free : Price.Of(coins),
                Times = times,
                Commons = commons,
            });

        // Nothing sorts these rows afterwards, so a new dragon has to be put at its alphabetical
        // place by hand. Dragon gives all skins of a call the same times, which is why the white
        // Chinese dragon is swapped for a copy with its own times.
        ModelRow[] dragons =
        [
            .. Dragon("Chinese Dragon", "chinese_dragon", Large, UpdateTimes.Both(Old), [0, 5], [], "Black", "White")
                .Select(static row => row.Id == "chinese_dragon_1" ? row with { Times = new(Old, 20240209224908) } : row),
            .. Dragon("Desert Dragon", "desert_dragon", Large, UpdateTimes.Both(Old), [10], []),
            .. Dragon("Dragonkin", "dragonkin_realistic", null, new(20240209091259, Quindle), [0, 10, 10, 15, 15, 15, 15],
                [("dragonkin_realistic_common", Quindle)], "Red", "Green", "Blue", "Lava", "Poison", "Ice", "Rock"),
            .. Dragon("Dragonide", "dragonide", null, UpdateTimes.Both(20240213194805), Each(10, 4),
                [("dragonide_common", 20240213194805)], "Green", "Dark Green", "Blue", "Grey"),
            .. Dragon("Dragon Rex Alpha", "dragon_rex_alpha", Large, UpdateTimes.Both(20210823223820), [10], []),
            .. Dragon("Elemental Dragon", "elemental_dragon_realistic", null, UpdateTimes.Both(20240215215543), Each(15, 5),
                [("elemental_dragon_common", 20240215215543)], "Lava", "Nature", "Ice", "Crystal", "Rock"),
            .. Dragon("Forest Dragon", "forest_dragon", Large, UpdateTimes.Both(20221028004103), [15], tarnwhistle),
            .. Dragon("Mouse Dragon", "mouse_dragon_realistic", Medium, UpdateTimes.Both(Quindle), Each(10, 5),
                Little("tiger_mouse_dragon_common", "mouse_dragon_realistic_common"), "Red", "Pink", "Green", "Blue", "Brown"),
            .. Dragon("Mountain Dragon", "mountain_dragon", Large, UpdateTimes.Both(Old), [15], []),
            .. Dragon("Ocean Dragon", "ocean_dragon", Large, UpdateTimes.Both(Old), [10], tarnwhistle),
            .. Dragon("Plains Dragon", "plains_dragon", Large, UpdateTimes.Both(Old), [0], tarnwhistle),
            .. Dragon("Polar Dragon", "polar_dragon", Large, UpdateTimes.Both(Old), [15], tarnwhistle),
            .. Dragon("Sea Dragon", "sea_dragon_realistic", Medium, UpdateTimes.Both(Quindle), Each(10, 5),
                Little("sea_dragon_common", "sea_dragon_realistic_common"), "Cream", "Pink", "Green", "Blue", "Silver"),
            .. Dragon("Tiger Dragon", "tiger_dragon_realistic", Medium, new(Quindle, 20240209091259), FirstFree(10, 5),
                Little("tiger_mouse_dragon_common", "tiger_dragon_realistic_common"), "Cream", "Orange", "Green", "Brown", "Black"),
            .. Dragon("Volcano Dragon", "volcano_dragon", Large, UpdateTimes.Both(20221028004103), [15], tarnwhistle),
            .. Dragon("Were Dragon", "were_dragon", null, new(20240211191724, 20240211191722), FirstFree(10, 4),
                [("were_dragon_common", 20240211191722)], "Yellow", "Red", "Grey", "Black"),
            .. Dragon("Wyvern", "wyvern", Large, UpdateTimes.Both(Old), [15], []),
        ];
        foreach (var dragon in dragons)
        {
            // The flag is true only for ids in the described list, and those all end in "_0", so
            // later skins are added with false.
            rows.Add(dragon, described.Contains(dragon.Id));
        }

        return category;
    }
}
