public sealed partial class JsonGenerator
{
    /// <summary>The quirky wild animals, all of one time.</summary>
    public ARModelCtgJson QuirkyWild() => QuirkyCategory.Of("Wild", 20221016212951, mDWIL, QuirkyCategory.Animals(
        [
            "Antelope", "Arcticfox", "Armadillo", "Baboon", "Badger", "Bat", "Bear", "Beaver", "Bighorn Sheep", "Bison", "Cheetah",
            "Chipmunk", "Cougar", "Coyote", "Deer", "Elephant", "Ferret", "Fox", "Frog", "Gazelle", "Giraffe", "Gorilla", "Hare",
            "Hedgehog", "Hippo", "Hog", "Hyena", "Jackal", "Kangaroo", "Koala", "Lemur", "Lion", "Lioness", "Lynx", "Marten", "Mole",
            "Monkey", "Moose", "Panda", "Platypus", "Polar Bear", "Possum", "Pronghorn", "Quokka", "Raccoon", "Redpanda", "Reindeer",
            "Rhino", "Sea Lion", "Sea Otter", "Serval", "Skunk", "Sloth", "Snow Leopard", "Snow Weasel", "Squirrel", "Tapir",
            "Tasmanian Devil", "Tiger", "Walrus", "Wildebeest", "Wolf", "Wombat", "Zebra",
        ],
        "Antelope", "Fox", "Raccoon", "Wolf"));
}
