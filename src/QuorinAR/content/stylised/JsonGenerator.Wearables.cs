public sealed partial class JsonGenerator
{
    /// <summary>
    /// The face filters worn on the tracked face, one model each, built in blocks of one group key and one time and
    /// then ordered by name. A price after an id ("ff_pharaoh_hat_0:5") marks the priced ones; the moustaches share
    /// one bundle.
    /// </summary>
    public ARModelCtgJson Wearables()
    {
        // Shared by the first four blocks; the later ones carry their own time.
        const double Older = 20231009072839;
        // Serves both to recognise a moustache and to measure how much of the stem is cut off for
        // its name.
        const string Moustache = "moustache_";
        (string Key, double Time, string Ids)[] blocks =
        [
            ("Hats", Older, "baseball_helmet boater_hat chief_head_dress:5 football_helmet moroccan_fez_hat pharaoh_hat:5 pirate_hat samurai_helmet:5 sergeant_hat steam_punk_hat:5 straw_hat turban women_summer_hat"),
            ("Glasses", Older, "3d_glasses:5 aviator_sunglasses cateye_glasses lady_sunglasses pixel_sunglasses:10 round_glasses vintage_round_sunglasses"),
            ("Moustaches", Older, "moustache_handlebar moustache_chevron moustache_pencil moustache_walrus moustache_captain"),
            ("Horns", Older, "antelope_horn:5 deer_horn demon_horn golden_horn moose_horn ram_horn unicorn_horn:5"),
            ("Animals", 20240302175702, "bear_hat bull_hat:5 bulldog_hat:5 bunny_hat cat_hat chicken_hat:5 cow_hat deer_hat:5 dinosaur_hat dog_hat dragon_hat elephant_hat:5 fox_hat frog_hat:5 horse_hat koala_hat lion_hat:5 monkey_hat panda_hat:5 pig_hat rat_hat redpanda_hat:5 tiger_hat unicorn_hat:5 wolf_hat"),
            ("Masks", 20240504220018, "carnival_mask chinese_opera_mask disguise_mask diving_mask gas_mask:5 hockey_mask japanese_demon_mask:5 japanese_fox_mask rabbit_mask theater_happy_mask theater_sad_mask venetian_mask"),
            ("Hats", 20240512165913, "fedora_hat archer_hat aviator_cap barbarian_helmet bavarian_hat beanie_hat biker_skull_cap bowler_hat captain_hat chinese_army_cap chinese_general_helmet chinese_hat choche_hat combat_helmet conical_hat coon_skin_cap elf_hat fbi_cap fire_fighter_helmet floral_crown feather_cap gnome_hat graduation_cap green_hat green_party_hat hip_hop_cap jester_hat kid_cap king_crown knitted_hat leather_teeth_hat motorcycle_helmet nurse_hat party_hat patrol_cap pickelhaube_helmet pilot_hat princess_tiara reggae_cap roman_helmet royal_crown sailor_hat shako_hat side_cap striped_top_hat thai_farmer_hat thorn_crown star_spangled_top_hat viking_helmet vintage_motorcycle_helmet wizard_hat women_bowler_hat gold_laurel_crown leopard_fedora_hat native_american_headband nun_hat sultan_hat watermelon_helmet women_turban_hat"),
        ];
        // The bear hat alone has two differing times; they replace its block's time in the loop.
        var bearHatTimes = new UpdateTimes(20240302175702, 20240302175703);

        // Each block key must be one of these group names. Their order here is independent of the
        // order of the blocks.
        var rows = new CategoryRows(CatalogueRows.Category("Wearables", 20230117150503, ["Animals", "Hats", "Glasses", "Moustaches", "Masks", "Horns"]), mDWIL);
        // "Hats" occurs in two blocks because a block has just one time; both feed the same group.
        foreach (var (key, time, ids) in blocks)
        {
            // Ids must be parted by exactly one blank, since a doubled one would yield an empty
            // entry and a row with the id ff__0.
            foreach (var entry in ids.Split(' '))
            {
                // "pharaoh_hat:5" splits in two and costs 5 coins; "boater_hat" has no colon and
                // is free. A price that is not a whole number throws and stops the build of the
                // category.
                var (words, price) = entry.Split(':') is [var stem, var coins] ? (stem, Price.Of(int.Parse(coins, System.Globalization.CultureInfo.InvariantCulture))) : (entry, Price.Free);
                // Keeps the whole stem, moustache prefix included: ff_moustache_walrus_0.
                var id = $"ff_{words}_0";
                var isMoustache = words.StartsWith(Moustache, StringComparison.Ordinal);
                // Drops the prefix, so moustache_walrus is named from "walrus" and is also sorted
                // under that name.
                var name = FaceFilterNames.FromStem(isMoustache ? words[Moustache.Length..] : words);
                // With a single skin the name doubles as skin name. The moustache bundle has a
                // time of its own, not the block's; other filters need no shared bundle.
                rows.Add(new ModelRow(name, id, name)
                {
                    Keys = [key],
                    Price = price,
                    Times = id == "ff_bear_hat_0" ? bearHatTimes : UpdateTimes.Both(time),
                    Commons = isMoustache ? [("ff_moustache_common_0", 20230414164506)] : [],
                    MenuIconInDescription = true,
                });
            }
        }

        // Has to wait until all blocks are added, because they are neither in name order
        // themselves nor sorted within.
        SortAlphabetically(rows.Category);
        return rows.Category;
    }
}
