/*
 * Builds the category of sea and freshwater animals in three steps: create the category with its
 * four groups, add the models through a RealisticCategoryRows, then sort. The local helpers Fish
 * and Newer produce the models. Fish always adds a diet and a size to the keys, whereas Newer
 * passes on only the keys it is given. Common wraps a bundle name and a fixed time into the
 * one-element list that Commons takes.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The realistic "Fishes" category: sharks, rays, dolphins, whales, other fishes and a squid. The older models are
    /// added in name order but for the white-sided dolphin, then the five newer ones without diet or size; the rows
    /// are sorted by name last, while the description records keep the order they were added in.
    /// </summary>
    public ARModelCtgJson Fishes()
    {
        const string Carnivore = "Carnivore";
        const string Small = "Small";
        const string Medium = "Medium";
        const string Large = "Large";
        // The group names are constants because each is used twice, in the category's group list
        // and in the keys of its members, and the two spellings have to agree.
        const string Dolphins = "Dolphins";
        const string Rays = "Rays";
        const string Sharks = "Sharks";
        const string Whales = "Whales";
        var newer = UpdateTimes.Both(20240331035820);
        var free = Price.Free;
        var ten = Price.Of(10);
        var fifteen = Price.Of(15);

        // Without skin names the fish gets one skin that bears its own name. Without a group the
        // keys shrink to diet and size: Cobia gives ["Carnivore", "Small"], Blue Shark gives
        // ["Sharks", "Carnivore", "Medium"]. Pike passes its name twice on purpose of the count,
        // since two names make two skins.
        static RealisticModel Fish(string name, string firstId, string? group, string size, params string[] skins) =>
            new(name, firstId, skins.Length == 0 ? [name] : skins) { Keys = group == null ? [Carnivore, size] : [group, Carnivore, size] };
        // The keys may be empty, as for Jumbo Squid, or hold just a group, as for Right Whale.
        static RealisticModel Newer(string name, string firstId, params string[] keys) => new(name, firstId, name) { Keys = keys };
        static (string, double)[] Common(string bundle) => [(bundle, 20210627235122)];

        var category = Category("Fishes", 20221006123303, [Dolphins, Rays, Sharks, Whales], Diet(), Size());
        // Eagle Ray, Orca and others state no Prices, so the 20 set here is the only price this
        // method supplies for them. Where Prices is given it need not match the number of skins:
        // White Shark has six skins and three prices.
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(20210823223820), "") { Price = Price.Of(20) };
        rows.Add(
            Fish("Blue Marlin", "blue_marlin_0", null, Small) with { Prices = [free] },
            Fish("Blue Shark", "blue_shark_0", Sharks, Medium) with { Prices = [fifteen] },
            Fish("Blue Whale", "blue_whale_0", Whales, Large) with { Prices = [free] },
            Fish("Bottlenose Dolphin", "bottlenose_dolphin_0", Dolphins, Medium) with { Label = "B. Dolph.", Prices = [free] },
            Fish("Bull Shark", "bull_shark_0", Sharks, Medium, RealisticModel.ColourSkins("Bull Shark", "Grey", "Blue Grey", "Dark Grey")) with
            {
                Prices = [fifteen, Price.Of(20)], Commons = Common("bull_shark_common"),
            },
            Fish("Chinese Dolphin", "chinese_dolphin_0", Dolphins, Medium) with { Label = "Chinese D." },
            Fish("Cobia", "cobia_0", null, Small) with { Prices = [free] },
            Fish("Common Stingray", "common_stingray_0", Rays, Medium) with { Label = "Common S.", Prices = [free] },
            Fish("Dogfish", "dogfish_0", Sharks, Small) with { Prices = [free] },
            Fish("Eagle Ray", "eagle_ray_0", Rays, Small),
            Fish("Guitar Stingray", "guitar_stingray_0", Rays, Small) with { Label = "Guitar S." },
            Fish("Hammerhead Shark", "hammerhead_shark_0", Sharks, Medium, RealisticModel.ColourSkins("Hammerhead Shark", "Light", "Dark", "Light Injured", "Dark Injured")) with
            {
                Prices = [fifteen, fifteen, Price.Of(20)], Commons = Common("hammerhead_shark_common"),
            },
            Fish("Harbour Porpoise", "harbour_porpoise_0", Dolphins, Medium) with { Label = "Harbour P." },
            Fish("Humpback Whale", "humpback_whale_0", Whales, Large),
            Fish("Irawaddy Dolphin", "irawaddy_dolphin_0", Dolphins, Medium) with { Label = "Irawaddy D." },
            Fish("Long Billed Dolphin", "long_billed_dolphin_0", Dolphins, Medium) with { Label = "Long Billed D." },
            Fish("Manta Ray", "manta_ray_0", Rays, Medium),
            Fish("Megalodon", "megalodon_0", Sharks, Large),
            Fish("Narwhal", "narwhal_0", Whales, Medium),
            Fish("Orca", "orca_0", Dolphins, Small),
            Fish("Pike", "pike_0", null, Small, "Pike", "Pike") with { Prices = [free, fifteen], Commons = Common("pike_common") },
            Fish("Shark Ray", "shark_ray_0", Rays, Medium),
            Fish("Sperm Whale", "sperm_whale_0", Whales, Large),
            Fish("Sturgeon", "sturgeon_0", null, Small) with { Prices = [ten] },
            Fish("Tiger Shark", "tiger_shark_0", Sharks, Medium),
            Fish("Whale Shark", "whale_shark_0", Sharks, Medium),
            Fish("White Sided Dolphin", "white_sided dolphin_0", Dolphins, Medium) with { Label = "White Sided D." },
            Fish("White Shark", "white_shark_0", Sharks, Medium,
                "White Shark (Grey)", "White Shark (Dark Grey)", "White Shark (Grey - Injured)", "White Shark (Dark Grey - Injured)",
                "White Shark (Grey - Heavily Injured)", "White Shark (Dark Grey - Heavily Injured)") with
            {
                Prices = [free, ten, Price.Of(20)], Commons = Common("white_shark_common"),
            },
            Fish("Xiphactinus", "xiphactinus_0", null, Medium, RealisticModel.ColourSkins("Xiphactinus", "Blue", "Brown")) with { Commons = Common("xiphactinus_common") },
            Newer("Jumbo Squid", "jumbo_squid_0") with { Times = newer },
            Newer("Right Whale", "right_whale_0", Whales) with { Prices = [fifteen], Times = newer },
            Newer("Saw Fish", "saw_fish_0") with { Prices = [fifteen], Times = newer },
            Newer("Saw Shark", "saw_shark_0", Sharks) with { Prices = [fifteen], Times = newer },
            Newer("Mako Shark", "mako_shark_0", Sharks) with { Prices = [fifteen], Times = newer });
        // This has to follow Add, because earlier there would be no rows to sort. Mako Shark,
        // added last, moves up between Long Billed Dolphin and Manta Ray.
        SortAlphabetically(category);
        return category;
    }
}
