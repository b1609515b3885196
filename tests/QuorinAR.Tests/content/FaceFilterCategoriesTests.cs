/*
 * Checks the wearable, head, interactive and emoji categories record by record against lists
 * written out as text. Build runs one builder on a new generator and returns the category with the
 * number of descriptions, which must be 0 for all four. The lists are split into ids, names and
 * prices by TableText or by plain Split calls, and each expected record is derived from its id and
 * the block or batch it came from. Order is tested apart from content, because wearables and heads
 * are sorted by name while interactive filters and emojis keep the order of their lists.
 */
using System.Globalization;

namespace QuorinAR.Tests.content;

public sealed class FaceFilterCategoriesTests
{
    /// <summary>The wearables' blocks in build order: key, time and the ids, a bracketed price marking the priced ones.</summary>
    public static TheoryData<string, double, string> WearableBlocks => new()
    {
        { "Hats", 20231009072839, "\"ff_baseball_helmet_0\", \"ff_boater_hat_0\", \"ff_chief_head_dress_0\" (5), \"ff_football_helmet_0\", \"ff_moroccan_fez_hat_0\", \"ff_pharaoh_hat_0\" (5), \"ff_pirate_hat_0\", \"ff_samurai_helmet_0\" (5), \"ff_sergeant_hat_0\", \"ff_steam_punk_hat_0\" (5), \"ff_straw_hat_0\", \"ff_turban_0\", \"ff_women_summer_hat_0\"" },
        { "Glasses", 20231009072839, "\"ff_3d_glasses_0\" (5), \"ff_aviator_sunglasses_0\", \"ff_cateye_glasses_0\", \"ff_lady_sunglasses_0\", \"ff_pixel_sunglasses_0\" (10), \"ff_round_glasses_0\", \"ff_vintage_round_sunglasses_0\"" },
        { "Moustaches", 20231009072839, "\"ff_moustache_handlebar_0\", \"ff_moustache_chevron_0\", \"ff_moustache_pencil_0\", \"ff_moustache_walrus_0\", \"ff_moustache_captain_0\"" },
        { "Horns", 20231009072839, "\"ff_antelope_horn_0\" (5), \"ff_deer_horn_0\", \"ff_demon_horn_0\", \"ff_golden_horn_0\", \"ff_moose_horn_0\", \"ff_ram_horn_0\", \"ff_unicorn_horn_0\" (5)" },
        { "Animals", 20240302175702, "\"ff_bear_hat_0\", \"ff_bull_hat_0\" (5), \"ff_bulldog_hat_0\" (5), \"ff_bunny_hat_0\", \"ff_cat_hat_0\", \"ff_chicken_hat_0\" (5), \"ff_cow_hat_0\", \"ff_deer_hat_0\" (5), \"ff_dinosaur_hat_0\", \"ff_dog_hat_0\", \"ff_dragon_hat_0\", \"ff_elephant_hat_0\" (5), \"ff_fox_hat_0\", \"ff_frog_hat_0\" (5), \"ff_horse_hat_0\", \"ff_koala_hat_0\", \"ff_lion_hat_0\" (5), \"ff_monkey_hat_0\", \"ff_panda_hat_0\" (5), \"ff_pig_hat_0\", \"ff_rat_hat_0\", \"ff_redpanda_hat_0\" (5), \"ff_tiger_hat_0\", \"ff_unicorn_hat_0\" (5), \"ff_wolf_hat_0\"" },
        { "Masks", 20240504220018, "\"ff_carnival_mask_0\", \"ff_chinese_opera_mask_0\", \"ff_disguise_mask_0\", \"ff_diving_mask_0\", \"ff_gas_mask_0\" (5), \"ff_hockey_mask_0\", \"ff_japanese_demon_mask_0\" (5), \"ff_japanese_fox_mask_0\", \"ff_rabbit_mask_0\", \"ff_theater_happy_mask_0\", \"ff_theater_sad_mask_0\", \"ff_venetian_mask_0\"" },
        { "Hats", 20240512165913, "\"ff_fedora_hat_0\", \"ff_archer_hat_0\", \"ff_aviator_cap_0\", \"ff_barbarian_helmet_0\", \"ff_bavarian_hat_0\", \"ff_beanie_hat_0\", \"ff_biker_skull_cap_0\", \"ff_bowler_hat_0\", \"ff_captain_hat_0\", \"ff_chinese_army_cap_0\", \"ff_chinese_general_helmet_0\", \"ff_chinese_hat_0\", \"ff_choche_hat_0\", \"ff_combat_helmet_0\", \"ff_conical_hat_0\", \"ff_coon_skin_cap_0\", \"ff_elf_hat_0\", \"ff_fbi_cap_0\", \"ff_fire_fighter_helmet_0\", \"ff_floral_crown_0\", \"ff_feather_cap_0\", \"ff_gnome_hat_0\", \"ff_graduation_cap_0\", \"ff_green_hat_0\", \"ff_green_party_hat_0\", \"ff_hip_hop_cap_0\", \"ff_jester_hat_0\", \"ff_kid_cap_0\", \"ff_king_crown_0\", \"ff_knitted_hat_0\", \"ff_leather_teeth_hat_0\", \"ff_motorcycle_helmet_0\", \"ff_nurse_hat_0\", \"ff_party_hat_0\", \"ff_patrol_cap_0\", \"ff_pickelhaube_helmet_0\", \"ff_pilot_hat_0\", \"ff_princess_tiara_0\", \"ff_reggae_cap_0\", \"ff_roman_helmet_0\", \"ff_royal_crown_0\", \"ff_sailor_hat_0\", \"ff_shako_hat_0\", \"ff_side_cap_0\", \"ff_striped_top_hat_0\", \"ff_thai_farmer_hat_0\", \"ff_thorn_crown_0\", \"ff_star_spangled_top_hat_0\", \"ff_viking_helmet_0\", \"ff_vintage_motorcycle_helmet_0\", \"ff_wizard_hat_0\", \"ff_women_bowler_hat_0\", \"ff_gold_laurel_crown_0\", \"ff_leopard_fedora_hat_0\", \"ff_native_american_headband_0\", \"ff_nun_hat_0\", \"ff_sultan_hat_0\", \"ff_watermelon_helmet_0\", \"ff_women_turban_hat_0\"" },
    };

    /// <summary>
    /// The 36 heads of the first batch, which take the earlier time and a short name without
    /// "Head", with one exception handled in the test.
    /// </summary>
    private const string HeadsFirstBatch = "ff_bear_head_0, ff_bird_head_0, ff_bull_head_0, ff_bulldog_head_0, ff_cat_head_0, ff_chick_head_0, ff_chicken_head_0, ff_cow_head_0, ff_crocodile_head_0, ff_dog_head_0, ff_donkey_head_0, ff_elephant_head_0, ff_fox_head_0, ff_german_shepherd_head_0, ff_goat_head_0, ff_hippo_head_0, ff_horse_head_0, ff_jack_russell_head_0, ff_koala_head_0, ff_lion_head_0, ff_monkey_head_0, ff_moose_head_0, ff_panda_head_0, ff_pig_head_0, ff_polar_bear_head_0, ff_rabbit_head_0, ff_raccoon_head_0, ff_rat_head_0, ff_reindeer_head_0, ff_rhino_head_0, ff_sheep_head_0, ff_sloth_head_0, ff_squirrel_head_0, ff_tiger_head_0, ff_wolf_head_0, ff_zebra_head_0";
    /// <summary>
    /// The 32 heads of the second batch, which bring the total to 68. ff_golden_retriever_0 is the
    /// one id here without "head", so its name has no "Head" either.
    /// </summary>
    private const string HeadsSecondBatch = "ff_alpaca_head_0, ff_antelope_head_0, ff_bat_head_0, ff_beagle_head_0, ff_beaver_head_0, ff_boar_head_0, ff_cheetah_head_0, ff_corgi_head_0, ff_dachshund_head_0, ff_dalmatian_head_0, ff_dragon_head_0, ff_duck_head_0, ff_fennec_head_0, ff_frog_head_0, ff_giraffe_head_0, ff_golden_retriever_0, ff_gorilla_head_0, ff_hamster_head_0, ff_hyena_head_0, ff_kangaroo_head_0, ff_otter_head_0, ff_owl_head_0, ff_parrot_head_0, ff_penguin_head_0, ff_pug_head_0, ff_red_panda_head_0, ff_seal_head_0, ff_shiba_head_0, ff_shih_tzu_head_0, ff_skunk_head_0, ff_unicorn_head_0, ff_walrus_head_0";
    /// <summary>
    /// Twelve free heads drawn from both batches. A head that is not listed here is expected to
    /// cost 5.
    /// </summary>
    private const string HeadsFree = "ff_alpaca_head_0, ff_bear_head_0, ff_bulldog_head_0, ff_dachshund_head_0, ff_duck_head_0, ff_gorilla_head_0, ff_jack_russell_head_0, ff_pig_head_0, ff_raccoon_head_0, ff_sheep_head_0, ff_squirrel_head_0, ff_zebra_head_0";
    /// <summary>
    /// The expected order is written out in full, not computed by a sort, so it also fixes where
    /// the two batches mix. A new head has to be added here as well as to its batch.
    /// </summary>
    private const string HeadsOrder = "ff_alpaca_head_0, ff_antelope_head_0, ff_bat_head_0, ff_beagle_head_0, ff_bear_head_0, ff_beaver_head_0, ff_bird_head_0, ff_boar_head_0, ff_bull_head_0, ff_bulldog_head_0, ff_cat_head_0, ff_cheetah_head_0, ff_chick_head_0, ff_chicken_head_0, ff_corgi_head_0, ff_cow_head_0, ff_crocodile_head_0, ff_dachshund_head_0, ff_dalmatian_head_0, ff_dog_head_0, ff_donkey_head_0, ff_dragon_head_0, ff_duck_head_0, ff_elephant_head_0, ff_fennec_head_0, ff_fox_head_0, ff_frog_head_0, ff_german_shepherd_head_0, ff_giraffe_head_0, ff_goat_head_0, ff_golden_retriever_0, ff_gorilla_head_0, ff_hamster_head_0, ff_hippo_head_0, ff_horse_head_0, ff_hyena_head_0, ff_jack_russell_head_0, ff_kangaroo_head_0, ff_koala_head_0, ff_lion_head_0, ff_monkey_head_0, ff_moose_head_0, ff_otter_head_0, ff_owl_head_0, ff_panda_head_0, ff_parrot_head_0, ff_penguin_head_0, ff_pig_head_0, ff_polar_bear_head_0, ff_pug_head_0, ff_rabbit_head_0, ff_raccoon_head_0, ff_rat_head_0, ff_red_panda_head_0, ff_reindeer_head_0, ff_rhino_head_0, ff_seal_head_0, ff_sheep_head_0, ff_shiba_head_0, ff_shih_tzu_head_0, ff_skunk_head_0, ff_sloth_head_0, ff_squirrel_head_0, ff_tiger_head_0, ff_unicorn_head_0, ff_walrus_head_0, ff_wolf_head_0, ff_zebra_head_0";

    /// <summary>
    /// Groups are parted by "; ", a name from its ids by ": " and ids by ", ". The test relies on
    /// these exact separators, and on the order of both groups and ids.
    /// </summary>
    private const string EmojiIds = "Angel: emoji_angel_0; Angry: emoji_angry_0, emoji_angry_1, emoji_angry_2; Awkward: emoji_awkward_0; Bored: emoji_bored_0; Clown: emoji_clown_0; Cold: emoji_cold_0; Cowboy: emoji_cowboy_0; Crazy: emoji_crazy_0; Cringe: emoji_cringe_0; Cry: emoji_cry_0, emoji_cry_1, emoji_cry_2; Dead: emoji_dead_0; Devil: emoji_devil_0, emoji_devil_1; Dizzy: emoji_dizzy_0; Drool: emoji_drool_0; Exhaling: emoji_exhaling_0; Explode: emoji_explode_0; Fuming: emoji_fuming_0; Gasp: emoji_gasp_0; Grin: emoji_grin_0, emoji_grin_1, emoji_grin_2, emoji_grin_3, emoji_grin_4; Gross: emoji_gross_0; Hearts: emoji_hearts_0, emoji_hearts_1; Hot: emoji_hot_0; Injury: emoji_injury_0; Kiss: emoji_kiss_0, emoji_kiss_1, emoji_kiss_2, emoji_kiss_3; Laugh: emoji_laugh_0, emoji_laugh_1; Liar: emoji_liar_0; Look: emoji_look_0; Money: emoji_money_0; Monocle: emoji_monocle_0; Nerd: emoji_nerd_0; Nervous: emoji_nervous_0, emoji_nervous_1, emoji_nervous_2, emoji_nervous_3; Party: emoji_party_0; Puppy Eyes: emoji_puppy_eyes_0; Roll Eyes: emoji_roll_eyes_0; Sad: emoji_sad_0, emoji_sad_1, emoji_sad_2, emoji_sad_3, emoji_sad_4, emoji_sad_5; Sceptic: emoji_sceptic_0; Scream: emoji_scream_0; Shock: emoji_shock_0, emoji_shock_1, emoji_shock_2, emoji_shock_3; Sick: emoji_sick_0, emoji_sick_1, emoji_sick_3; Silence: emoji_silence_0; Sleep: emoji_sleep_0, emoji_sleep_1; Smile: emoji_smile_0, emoji_smile_1, emoji_smile_2, emoji_smile_3, emoji_smile_4, emoji_smile_5; Smirk: emoji_smirk_0; Stars: emoji_stars_0; Sunglasses: emoji_sunglasses_0; Surprise: emoji_surprise_0, emoji_surprise_1, emoji_surprise_2; Tasty: emoji_tasty_0; Think: emoji_think_0; Tired: emoji_tired_0; Tongue: emoji_tongue_0, emoji_tongue_1, emoji_tongue_2; Unamused: emoji_unamused_0, emoji_unamused_1; Vomit: emoji_vomit_0; Wink: emoji_wink_0; Zip: emoji_zip_0";
    /// <summary>
    /// Free emojis are named by skin, not by name: emoji_sad_0 is free while the other five "Sad"
    /// skins are paid.
    /// </summary>
    private const string EmojisFree = "emoji_angel_0, emoji_angry_0, emoji_cowboy_0, emoji_cry_0, emoji_gasp_0, emoji_injury_0, emoji_sad_0, emoji_stars_0, emoji_surprise_0, emoji_unamused_0, emoji_zip_0";

    /// <summary>
    /// Columns after the number are id, name, short name and filter keys. "= n" says that the short
    /// name equals the name, so the test compares the name column twice and does not read that
    /// cell.
    /// </summary>
    private const string InteractiveTable = """
        | 1 | iff_spirit_animal_0 | Spirit Animal | = n | All, Animals |
        | 2 | iff_spirit_dinosaur_0 | Spirit Dinosaur | = n | All, Animals |
        | 3 | iff_spirit_dog_0 | Spirit Dog | = n | All, Animals |
        | 4 | iff_friends_group_persona_0 | Friends Group Persona | = n | All |
        | 5 | iff_zodiac_partner_matcher_0 | Zodiac Partner Matcher | = n | All |
        """;

    private static (ARModelCtgJson Category, int Descriptions) Build(Func<JsonGenerator, ARModelCtgJson> builder)
    {
        var generator = new JsonGenerator();
        // The builder has to run before the descriptions are counted, and the order within the
        // tuple sees to that.
        return (builder(generator), generator.mDWIL.mDWIs.Count);
    }

    /// <summary>A wearable's name from its id: the words without "ff_", a moustache's "moustache_" and "_0", each capitalised.</summary>
    private static string WearableName(string id) =>
        string.Join(' ', id["ff_".Length..^"_0".Length].Replace("moustache_", "", StringComparison.Ordinal).Split('_').Select(static word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>
    /// Runs once per block. "Hats" occurs in two blocks with different times, so a hat moved from
    /// one block to the other fails on its time although its key still fits.
    /// </summary>
    [Theory]
    [MemberData(nameof(WearableBlocks))]
    public void Each_wearable_carries_its_block_s_key_and_time_and_its_price_named_after_its_id(string key, double time, string ids)
    {
        var wearables = Build(static g => g.Wearables()).Category;

        Assert.All(TableText.PricedList(ids), entry =>
        {
            // Single fails on a missing id and on a doubled one alike.
            var record = wearables.m.Single(m => m.id == entry.Id);
            var moustache = key == "Moustaches";
            // Name and short name are equal and come from the id: ff_3d_glasses_0 gives "3d
            // Glasses", and ff_moustache_handlebar_0 gives just "Handlebar". An id that does not
            // spell its name this way cannot be added without changing WearableName.
            Assert.Equal((WearableName(entry.Id), WearableName(entry.Id), "All," + key), (record.n, record.sN, string.Join(",", record.fK)));
            // An id without a bracketed price comes with 0 coins and is expected to be free.
            Assert.Equal(entry.Coins == 0 ? (true, 0) : (false, entry.Coins), (record.iF, record.cP));
            // The bear hat is the one exception, its bundle a second newer than its icons. Adding
            // 1 to the number works as a second because 20240302175702 becomes 20240302175703 with
            // no carry into the minutes.
            Assert.Equal(entry.Id == "ff_bear_hat_0" ? (time, time + 1) : (time, time), (record.iUT, record.mUT));
            // Moustaches carry one common bundle with a time of its own, older than the block's.
            // The other wearables must have no bundle at all.
            Assert.Equal(moustache ? "ff_moustache_common_0@20230414164506" : "", string.Join(" ", record.cAB.Select(static b => $"{b.n}@{b.lUT}")));
            Assert.Equal((true, null, null), (record.uMI, record.aN, record.dId));
        });
    }

    [Fact]
    public void The_wearables_stand_in_name_order_a_digit_first_and_a_blank_before_a_letter()
    {
        var (wearables, descriptions) = Build(static g => g.Wearables());
        var names = wearables.m.Select(static m => m.n!).ToList();
        var built = WearableBlocks.SelectMany(static row => TableText.PricedList((string)row[2])).Select(static e => e.Id).ToList();

        Assert.Equal(("Wearables", 20230117150503d, "Group: All Animals Hats Glasses Moustaches Masks Horns", 0), (wearables.c, wearables.zIUT, BuilderAndQuirkyCategoriesTests.Filters(wearables), descriptions));
        // Both sides are sorted the same way, so this compares the sets of ids whatever the order.
        // It also finds a built wearable that no block mentions, which the test per block cannot
        // see.
        Assert.Equal(built.Order(), wearables.m.Select(static m => m.id).Order());
        // Ordinal order goes by code units: digits come before letters and a blank before both.
        Assert.Equal(names.Order(StringComparer.Ordinal), names);
        Assert.Equal(("3d Glasses", "Women Turban Hat"), (names[0], names[^1]));
        // These pairs share an opening, so the next character decides. After "Bull" the blank of
        // "Bull Hat" comes before the "d" of "Bulldog Hat", and "Captain", being the shorter,
        // precedes "Captain Hat".
        Assert.All(new[] { ("Bull Hat", "Bulldog Hat"), ("Cat Hat", "Cateye Glasses"), ("Gold Laurel Crown", "Golden Horn"), ("Captain", "Captain Hat") },
            pair => Assert.True(names.IndexOf(pair.Item1) < names.IndexOf(pair.Item2), $"{pair.Item1} before {pair.Item2}"));
        // With no name used twice, IndexOf above finds the one right place and the sort has just
        // one possible result.
        Assert.Equal(128, names.Distinct().Count());
    }

    [Fact]
    public void The_heads_are_named_by_batch_and_stand_in_name_order_the_batches_interleaved()
    {
        var (heads, descriptions) = Build(static g => g.Heads());
        var free = HeadsFree.Split(", ");
        // Tags each id with its batch, since the naming rule and the time depend on the batch and
        // cannot be told from the id.
        var batches = HeadsFirstBatch.Split(", ").Select(static id => (id, Batch: 1)).Concat(HeadsSecondBatch.Split(", ").Select(static id => (id, Batch: 2)));

        Assert.Equal(("Heads", 20240314175110d, "Group: All", 0), (heads.c, heads.zIUT, BuilderAndQuirkyCategoriesTests.Filters(heads), descriptions));
        Assert.Equal(HeadsOrder.Split(", "), heads.m.Select(static m => m.id));
        Assert.All(batches, head =>
        {
            var record = heads.m.Single(m => m.id == head.id);
            // Cuts "ff_" and "_0" and capitalises the words, so ff_german_shepherd_head_0 becomes
            // "German Shepherd Head".
            var headName = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(head.id[3..^2].Replace('_', ' '));
            var animal = headName.Replace(" Head", "", StringComparison.Ordinal);
            // The first batch drops "Head" from the name but keeps it in the short name, while the
            // second uses one text for both. Bear gives "Bear" and "Bear Head", Alpaca gives
            // "Alpaca Head" twice. The horse belongs to the first batch but is named like the
            // second, so it has "Horse Head" twice.
            var name = head.Batch == 1 && head.id != "ff_horse_head_0" ? animal : headName;
            Assert.Equal((name, head.Batch == 1 ? headName : name), (record.n, record.sN));
            // Icon and bundle times are equal for a head, so the time of its batch is checked once
            // here and mUT is compared with it in the next line.
            Assert.Equal(head.Batch == 1 ? 20240302175110d : 20240313005552d, record.iUT);
            Assert.Equal((record.iUT, true, "All", 0), (record.mUT, record.uMI, string.Join(",", record.fK), record.cAB.Count));
            Assert.Equal(free.Contains(head.id) ? (true, 0) : (false, 5), (record.iF, record.cP));
        });
        // Three places where a head of one batch stands between neighbours of the other or next to
        // them. SkipWhile yields nothing if the starting name is missing, so a renamed head fails
        // here too.
        Assert.Equal(["Beagle Head", "Bear", "Beaver Head"], heads.m.Select(static m => m.n).SkipWhile(static n => n != "Beagle Head").Take(3));
        Assert.Equal(["Hippo", "Horse Head", "Hyena Head"], heads.m.Select(static m => m.n).SkipWhile(static n => n != "Hippo").Take(3));
        Assert.Equal(["Goat", "Golden Retriever", "Gorilla Head"], heads.m.Select(static m => m.n).SkipWhile(static n => n != "Goat").Take(3));
    }

    [Fact]
    public void The_interactive_filters_keep_their_list_order_all_free_with_the_randomizer_bundle()
    {
        var (interactive, descriptions) = Build(static g => g.Interactive());
        var rows = TableText.Rows(InteractiveTable).ToList();

        Assert.Equal(("Interactive", 20240327122001d, "Group: All Animals", 0), (interactive.c, interactive.zIUT, BuilderAndQuirkyCategoriesTests.Filters(interactive), descriptions));
        // Blanks are taken out of the key cell so that "All, Animals" matches the joined
        // "All,Animals". Comparing whole sequences checks the order and the count of five
        // together.
        Assert.Equal(rows.Select(static r => (r[1], r[2], r[2], r[4].Replace(" ", "", StringComparison.Ordinal))), interactive.m.Select(static m => (m.id!, m.n!, m.sN!, string.Join(",", m.fK))));
        // The five records differ in id, name and keys alone, so one fixed tuple serves for the
        // rest. Icons, bundle and shared bundle carry the same time as the category.
        Assert.All(interactive.m, m => Assert.Equal(
            (true, 0, 20240327122001d, 20240327122001d, false, "iff_randomizer_common_0@20240327122001"),
            (m.iF, m.cP, m.iUT, m.mUT, m.uMI, string.Join(" ", m.cAB.Select(static b => $"{b.n}@{b.lUT}")))));
    }

    [Fact]
    public void The_emojis_stand_in_their_list_the_skins_of_a_name_told_apart_by_id_alone()
    {
        var (emojis, descriptions) = Build(static g => g.Emojis());
        // Turns "Cry: emoji_cry_0, emoji_cry_1" into one pair of name and id per skin. A group
        // that does not split into exactly two parts adds nothing, and the comparison below then
        // fails on the missing ids.
        var expected = EmojiIds.Split("; ").SelectMany(static group => group.Split(": ") is [var name, var ids] ? ids.Split(", ").Select(id => (name, id)) : []).ToList();
        var free = EmojisFree.Split(", ");

        Assert.Equal(("Emojis", 20240312232058d, "Group: All", 0), (emojis.c, emojis.zIUT, BuilderAndQuirkyCategoriesTests.Filters(emojis), descriptions));
        Assert.Equal(expected, emojis.m.Select(static m => (m.n!, m.id!)));
        // The short name repeats the name, so the five "Grin" skins are alike in both and their
        // ids alone tell them apart. Code that looks up an emoji must therefore go by id.
        Assert.All(emojis.m, m => Assert.Equal(
            (m.n, "All", true, 20240310092058d, 20240310092058d, "emoji_common@20240310092058"),
            (m.sN, string.Join(",", m.fK), m.uMI, m.iUT, m.mUT, string.Join(" ", m.cAB.Select(static b => $"{b.n}@{b.lUT}")))));
        Assert.All(emojis.m, m => Assert.Equal(free.Contains(m.id) ? (true, 0) : (false, 5), (m.iF, m.cP)));
        // The "Sick" skins are numbered 0, 1 and 3. The gap belongs to the expected ids, so
        // numbering on without it would break the list above as well as this check.
        Assert.DoesNotContain("emoji_sick_2", emojis.m.Select(static m => m.id));
    }
}
