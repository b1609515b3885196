public sealed partial class JsonGenerator
{
    /// <summary>The quirky sea animals, all of one time.</summary>
    public ARModelCtgJson QuirkyFishes() => QuirkyCategory.Of("Fishes", 20221016212919, mDWIL, QuirkyCategory.Animals(
        ["Arowana", "Beluga", "Carp", "Clownfish", "Crab", "Dolphin", "Goldfish", "Lobster", "Manatee", "Narwhal", "Orca", "Seahorse", "Squid"],
        "Carp", "Squid"));
}
