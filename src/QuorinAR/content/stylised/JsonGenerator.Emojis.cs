public sealed partial class JsonGenerator
{
    /// <summary>
    /// The emoji faces worn as face filters, in list order, the skins of a name told apart by their ids alone. The
    /// frame puts this one record under two types.
    /// </summary>
    public ARModelCtgJson Emojis()
    {
        // Used for both times of each row and for the shared bundle, so the faces and their bundle
        // move together when it changes.
        const double Time = 20240310092058;
        (string Name, int[] Skins)[] faces =
        [
            ("Angel", [0]), ("Angry", [0, 1, 2]), ("Awkward", [0]), ("Bored", [0]), ("Clown", [0]), ("Cold", [0]), ("Cowboy", [0]),
            ("Crazy", [0]), ("Cringe", [0]), ("Cry", [0, 1, 2]), ("Dead", [0]), ("Devil", [0, 1]), ("Dizzy", [0]), ("Drool", [0]),
            ("Exhaling", [0]), ("Explode", [0]), ("Fuming", [0]), ("Gasp", [0]), ("Grin", [0, 1, 2, 3, 4]), ("Gross", [0]),
            ("Hearts", [0, 1]), ("Hot", [0]), ("Injury", [0]), ("Kiss", [0, 1, 2, 3]), ("Laugh", [0, 1]), ("Liar", [0]), ("Look", [0]),
            ("Money", [0]), ("Monocle", [0]), ("Nerd", [0]), ("Nervous", [0, 1, 2, 3]), ("Party", [0]), ("Puppy Eyes", [0]),
            ("Roll Eyes", [0]), ("Sad", [0, 1, 2, 3, 4, 5]), ("Sceptic", [0]), ("Scream", [0]), ("Shock", [0, 1, 2, 3]),
            ("Sick", [0, 1, 3]), ("Silence", [0]), ("Sleep", [0, 1]), ("Smile", [0, 1, 2, 3, 4, 5]), ("Smirk", [0]), ("Stars", [0]),
            ("Sunglasses", [0]), ("Surprise", [0, 1, 2]), ("Tasty", [0]), ("Think", [0]), ("Tired", [0]), ("Tongue", [0, 1, 2]),
            ("Unamused", [0, 1]), ("Vomit", [0]), ("Wink", [0]), ("Zip", [0]),
        ];
        // Entries hold the skin number and leave out the "emoji_" prefix, so one skin can be free
        // while its siblings are not: "angry_0" is free, "angry_1" costs 5.
        string[] free = ["angel_0", "angry_0", "cowboy_0", "cry_0", "gasp_0", "injury_0", "sad_0", "stars_0", "surprise_0", "unamused_0", "zip_0"];

        var rows = new CategoryRows(CatalogueRows.Category("Emojis", 20240312232058, []), mDWIL);
        foreach (var (name, skins) in faces)
        {
            // Skin numbers are listed one by one rather than counted because they can have gaps:
            // Sick has 0, 1 and 3, and a plain count would produce an id ending in 2.
            foreach (var skin in skins)
            {
                // "Puppy Eyes" with skin 0 becomes "puppy_eyes_0", and the row id then
                // "emoji_puppy_eyes_0". The stem is kept apart from the prefix because the free
                // list is matched against it.
                var stem = $"{name.ToLowerInvariant().Replace(' ', '_')}_{skin}";
                rows.Add(new ModelRow(name, "emoji_" + stem, name)
                {
                    Price = free.Contains(stem) ? Price.Free : Price.Of(5),
                    Times = UpdateTimes.Both(Time),
                    Commons = [("emoji_common", Time)],
                    MenuIconInDescription = true,
                });
            }
        }

        return rows.Category;
    }
}
