/*
 * Decides which species a model is, and with it the body kind, family and base palette that
 * SkinPalettes later adapts to each skin. For checks the type "Flags" first, then compares the
 * model's name, category and type, one after another, with the words in Entries and returns the
 * first entry that matches; FourLegged answers when nothing does. Entries is an ordered list, so
 * the place of an entry is as much a part of its meaning as its words. The species are built once,
 * when the static fields are initialised, and the same instances are handed out on each call.
 */
using System.Numerics;
using Quorin.Seed.Shapes;
using static Quorin.Seed.Shapes.SkinPalette;

namespace Quorin.Seed.Bodies;

/// <summary>
/// Words of a model's name, category and type that say what it is, most specific first ("seahorse" before "horse",
/// "polar bear" before "bear"). Words of three letters or fewer must match a whole word of the name.
/// </summary>
internal static class SpeciesTable
{
    /// <summary>
    /// Static fields are initialised from top to bottom, and the species below are built while that
    /// happens. The named colours therefore have to stay above Flag and Entries: moved below them,
    /// a colour would still be all zeros when Coat reads it, and the palettes would come out wrong
    /// without any error. White is used in two ways, as a coat or belly that entries name
    /// themselves (panda, swan, shark) and as the fourth value that Coat puts into each palette, so
    /// changing it reaches far beyond the white animals.
    /// </summary>
    private static readonly Vector4 White = Rgb(240, 238, 230);
    /// <summary>
    /// Used by a single entry, the one for chickens, hens and turkeys, as the belly under a White
    /// coat. A change here therefore touches that one palette, unlike White, Orange and Ivory,
    /// which Coat builds into each palette it makes. The other pale bellies in the table are
    /// written out as their own Rgb values and don't follow this one. It still has to be declared
    /// above Entries, which reads it during initialisation.
    /// </summary>
    private static readonly Vector4 Cream = Rgb(238, 222, 190);
    /// <summary>
    /// A soft black of 36, 34, 36 rather than pure black. Entries name it for the dark parts of the
    /// panda, zebra, tiger, bee and clownfish, for the orca's coat, and for the spots of the
    /// ladybug and dalmatian, so these change together. Coat doesn't use it as a default, so an
    /// entry gets it only by naming it. Other near-black animals such as the crow, the panther and
    /// the penguin carry their own values and are not affected by a change here.
    /// </summary>
    private static readonly Vector4 Black = Rgb(36, 34, 36);
    /// <summary>
    /// The sixth value that Coat gives to each palette, so it reaches entries that never mention
    /// it. The elephant and the two general monster entries also set Horn to it by name, which
    /// keeps their tusks or horns on this colour whatever Coat's default becomes. Entries with
    /// horns of another shade, such as the moose, deer, rhino and unicorn, replace Horn in their
    /// `with` part and so don't follow a change made to that property through this field.
    /// </summary>
    private static readonly Vector4 Ivory = Rgb(236, 226, 200);
    /// <summary>
    /// The fifth value that Coat gives to each palette, and also the clownfish's coat. Retuning it
    /// for the clownfish would therefore shift the default of the other species too; to change the
    /// fish alone, give its entry its own Rgb value. The key "orange" among the fruits has no link
    /// to this field: it is only text to look for in a model's words, and that entry brings colours
    /// of its own.
    /// </summary>
    private static readonly Vector4 Orange = Rgb(240, 150, 40);

    /// <summary>
    /// Kept in a field because two routes lead to it: For returns it directly for the type "Flags",
    /// and the entry for "flag", "country" and "nation" returns it for models recognised by their
    /// words. It must stay above Entries, which would otherwise store a null species, and below the
    /// named colours that Coat reads. These colours are only a base: SkinPalettes switches the
    /// pattern to Flag, picks a design by the model's name, and uses this blue coat as the first
    /// band when there is no design for that name.
    /// </summary>
    private static readonly Species Flag = new(BodyKind.Flag, Family.Flag, Coat(Rgb(40, 80, 180), Rgb(40, 80, 180), Rgb(200, 200, 205)));

    /// <summary>
    /// The first entry with a matching word wins, so a narrow entry must stand above a broader one
    /// that would also match. "Whale Shark" becomes a shark because "shark" is listed before
    /// "whale", and "Stegosaurus" reaches its own entry before the general "saur". A word may occur
    /// in two entries; the upper one then decides, so "Sparrow" gets the brown sparrow palette and
    /// not the blue one of the general bird entry. Before adding or moving an entry, check which
    /// names the entries above it already take and which names below it would now lose. Write keys
    /// in lower case.
    /// </summary>
    private static readonly (string[] Words, Species Species)[] Entries =
    [
        (["cyclops"], new(BodyKind.Monster, Family.Cyclops, Coat(Rgb(200, 160, 120), Rgb(225, 195, 160), Rgb(110, 80, 55)) with { Light = Rgb(215, 170, 130) })),
        (["hydra"], new(BodyKind.Monster, Family.Hydra, Coat(Rgb(60, 130, 100), Rgb(190, 210, 150), Rgb(35, 80, 60)))),
        (["cerberus"], new(BodyKind.Monster, Family.Cerberus, Coat(Rgb(45, 40, 42), Rgb(80, 70, 70), Rgb(25, 22, 24)))),
        (["centaur"], new(BodyKind.Monster, Family.Centaur, Coat(Rgb(140, 85, 45), Rgb(160, 105, 65), Rgb(45, 30, 25)) with { Light = Rgb(225, 180, 140) })),
        (["griffon", "griffin", "hippogriff"], new(BodyKind.Monster, Family.Griffon, Coat(Rgb(200, 150, 70), Rgb(235, 220, 180), Rgb(110, 75, 40)) with { Accent = Rgb(150, 100, 55), Beak = Rgb(245, 200, 50) })),
        (["pegasus"], new(BodyKind.Monster, Family.Pegasus, Coat(Rgb(248, 245, 250), Rgb(245, 240, 248), Rgb(150, 140, 160)) with { Light = Rgb(235, 235, 245) })),
        (["kraken"], new(BodyKind.Monster, Family.Kraken, Coat(Rgb(150, 50, 60), Rgb(220, 140, 130), Rgb(90, 30, 40)))),
        (["wyvern"], new(BodyKind.Monster, Family.Wyvern, Coat(Rgb(90, 120, 70), Rgb(200, 200, 150), Rgb(55, 75, 45)) with { Accent = Rgb(130, 90, 60) })),
        (["chinese dragon"], new(BodyKind.Monster, Family.SerpentDragon, Coat(Rgb(200, 40, 40), Rgb(245, 210, 90), Rgb(120, 25, 25)) with { Horn = Rgb(245, 200, 80) })),
        (["sea dragon", "ocean dragon"], new(BodyKind.Monster, Family.SeaDragon, Coat(Rgb(50, 120, 160), Rgb(190, 220, 225), Rgb(30, 70, 100)) with { Accent = Rgb(90, 190, 190) })),
        (["mouse dragon"], new(BodyKind.Monster, Family.MouseDragon, Coat(Rgb(200, 60, 60), Rgb(245, 220, 190), Rgb(110, 40, 40)) with { Accent = Rgb(240, 170, 80) })),
        (["pumpkin headed"], new(BodyKind.Monster, Family.PumpkinHead, Coat(Rgb(235, 130, 30), Rgb(80, 60, 45), Rgb(40, 30, 25)) with { Light = Rgb(230, 190, 150) })),
        (["pumpkin - skeleton"], new(BodyKind.Monster, Family.SkullPumpkin, Coat(Rgb(235, 130, 30), Rgb(245, 160, 60), Rgb(40, 25, 15)))),
        (["pumpkin - happy"], new(BodyKind.Monster, Family.Pumpkin, Coat(Rgb(235, 130, 30), Rgb(245, 160, 60), Rgb(40, 25, 15))) { Expression = Expression.Smile }),
        (["pumpkin - sad"], new(BodyKind.Monster, Family.Pumpkin, Coat(Rgb(235, 130, 30), Rgb(245, 160, 60), Rgb(40, 25, 15))) { Expression = Expression.Sad }),
        (["pumpkin - grin"], new(BodyKind.Monster, Family.Pumpkin, Coat(Rgb(235, 130, 30), Rgb(245, 160, 60), Rgb(40, 25, 15))) { Expression = Expression.Open }),
        (["cauldron"], new(BodyKind.Monster, Family.Cauldron, Coat(Rgb(50, 50, 55), Rgb(60, 60, 65), Rgb(35, 35, 38)) with { Accent = Rgb(120, 220, 80) })),
        (["phoenix", "harpy"], new(BodyKind.Bird, Family.Raptor, Coat(Rgb(230, 90, 30), Rgb(250, 190, 60), Rgb(160, 40, 20)) with { Beak = Rgb(245, 200, 50) })),
        (["basilisk"], new(BodyKind.Reptile, Family.Snake, Coat(Rgb(70, 110, 60), Rgb(200, 200, 140), Rgb(40, 60, 35), PatternKind.Rings, Rgb(45, 70, 40), 2.2f))),
        (["manticora", "chimera"], new(BodyKind.FourLegged, Family.Lion, Coat(Rgb(200, 110, 60), Rgb(235, 200, 160), Rgb(120, 60, 35)))),
        (["ent"], new(BodyKind.Flower, Family.Tree, Coat(Rgb(70, 120, 50), Rgb(85, 140, 60), Rgb(100, 70, 40)))),
        (["mythology", "horror"], new(BodyKind.Biped, Family.Monster, Coat(Rgb(120, 130, 110), Rgb(180, 185, 165), Rgb(65, 70, 60)) with { Horn = Ivory, Accent = Rgb(170, 60, 50) })),
        (["sea eagle"], new(BodyKind.Bird, Family.Raptor, Coat(Rgb(105, 80, 55), Rgb(150, 120, 90), Rgb(70, 50, 35)) with { Light = Rgb(215, 205, 180), Beak = Rgb(245, 200, 50) })),
        (["seagull", "gull"], new(BodyKind.Bird, Family.Songbird, Coat(White, White, Rgb(150, 155, 165)) with { Beak = Rgb(245, 200, 50) })),
        (["walrus"], new(BodyKind.Fish, Family.Walrus, Coat(Rgb(165, 115, 90), Rgb(190, 145, 120), Rgb(110, 75, 60)) with { Light = Rgb(200, 160, 135) })),
        (["elephant seal", "sea lion", "seal"], new(BodyKind.Fish, Family.Seal, Coat(Rgb(110, 100, 95), Rgb(170, 160, 150), Rgb(70, 62, 58)))),
        (["starfish", "sea star"], new(BodyKind.Fish, Family.Fish, Coat(Rgb(236, 120, 70), Rgb(250, 170, 110), Rgb(190, 80, 50)))),
        (["dragonfly", "damselfly"], new(BodyKind.Insect, Family.Insect, Coat(Rgb(40, 130, 170), Rgb(80, 170, 200), Rgb(25, 70, 100)) with { Light = Rgb(210, 230, 240) })),
        (["crab", "lobster", "shrimp", "crayfish"], new(BodyKind.Insect, Family.Spider, Coat(Rgb(215, 70, 45), Rgb(240, 140, 100), Rgb(150, 45, 30)) with { Accent = Rgb(240, 120, 80) })),
        (["manatee"], new(BodyKind.Fish, Family.Dolphin, Coat(Rgb(110, 100, 95), Rgb(170, 160, 150), Rgb(70, 62, 58)))),
        (["seahorse", "sea horse"], new(BodyKind.Fish, Family.Fish, Coat(Rgb(240, 190, 60), Rgb(250, 220, 120), Rgb(200, 140, 40)))),
        (["squid", "cuttlefish"], new(BodyKind.Fish, Family.Squid, Coat(Rgb(215, 110, 90), Rgb(245, 200, 185), Rgb(160, 70, 60), PatternKind.Spots, Rgb(170, 70, 60), 2f))),
        (["jellyfish", "octopus", "squid"], new(BodyKind.Fish, Family.Octopus, Coat(Rgb(200, 90, 150), Rgb(235, 150, 190), Rgb(150, 60, 110)))),
        (["clownfish", "clown fish"], new(BodyKind.Fish, Family.Fish, Coat(Orange, White, Black, PatternKind.Rings, White, 0.9f))),
        (["goldfish"], new(BodyKind.Fish, Family.Fish, Coat(Rgb(250, 140, 30), Rgb(255, 200, 120), Rgb(220, 100, 20)))),
        (["sawfish", "saw fish", "saw shark", "sawshark"], new(BodyKind.Fish, Family.Sawfish, Coat(Rgb(150, 135, 105), Rgb(235, 228, 210), Rgb(100, 90, 70)))),
        (["hammerhead"], new(BodyKind.Fish, Family.Hammerhead, Coat(Rgb(125, 130, 140), White, Rgb(85, 90, 100)))),
        (["megalodon"], new(BodyKind.Fish, Family.Shark, Coat(Rgb(95, 105, 115), White, Rgb(60, 68, 78)))),
        (["shark"], new(BodyKind.Fish, Family.Shark, Coat(Rgb(120, 135, 150), White, Rgb(80, 90, 105)))),
        (["manta", "stingray", "ray"], new(BodyKind.Fish, Family.Ray, Coat(Rgb(70, 80, 100), White, Rgb(50, 55, 70)))),
        (["narwhal"], new(BodyKind.Fish, Family.Narwhal, Coat(Rgb(150, 150, 145), Rgb(225, 222, 212), Rgb(90, 92, 90), PatternKind.Spots, Rgb(85, 88, 86), 1.4f))),
        (["marlin", "swordfish", "sailfish"], new(BodyKind.Fish, Family.Marlin, Coat(Rgb(40, 80, 150), Rgb(215, 225, 235), Rgb(25, 45, 95), PatternKind.Stripes, Rgb(110, 160, 220), 0.8f))),
        (["orca", "killer whale"], new(BodyKind.Fish, Family.Whale, Coat(Black, White, Black))),
        (["whale"], new(BodyKind.Fish, Family.Whale, Coat(Rgb(70, 95, 130), Rgb(200, 205, 210), Rgb(50, 70, 100)))),
        (["dolphin", "porpoise"], new(BodyKind.Fish, Family.Dolphin, Coat(Rgb(130, 150, 170), Rgb(225, 228, 232), Rgb(90, 105, 125)))),
        (["catfish", "fish", "salmon", "tuna", "trout", "carp", "cod", "piranha", "guppy", "eel", "ocean", "marine", "aquatic", "underwater", "sea"], new(BodyKind.Fish, Family.Fish, Coat(Rgb(90, 150, 200), Rgb(225, 230, 235), Rgb(60, 100, 150), PatternKind.Spots, Rgb(60, 100, 150), 1.3f))),
        (["bearded dragon", "lizard", "gecko", "iguana", "chameleon", "komodo", "monitor", "reptile"], new(BodyKind.Reptile, Family.Lizard, Coat(Rgb(110, 170, 70), Rgb(200, 220, 140), Rgb(70, 110, 40), PatternKind.Spots, Rgb(70, 110, 40), 1.4f))),
        (["turtle", "tortoise", "terrapin"], new(BodyKind.Reptile, Family.Turtle, Coat(Rgb(120, 160, 90), Rgb(220, 210, 150), Rgb(110, 80, 45)) with { Accent = Rgb(120, 90, 50) })),
        (["crocodile", "alligator", "caiman", "croc", "gator"], new(BodyKind.Reptile, Family.Crocodile, Coat(Rgb(80, 110, 60), Rgb(200, 200, 150), Rgb(50, 70, 40), PatternKind.Patches, Rgb(55, 80, 45)))),
        (["snake", "python", "cobra", "viper", "boa", "anaconda", "rattlesnake", "serpent"], new(BodyKind.Reptile, Family.Snake, Coat(Rgb(90, 160, 70), Rgb(220, 220, 150), Rgb(50, 90, 40), PatternKind.Rings, Rgb(60, 100, 45), 2.2f))),
        (["frog", "toad", "amphibian", "salamander", "newt"], new(BodyKind.Reptile, Family.Frog, Coat(Rgb(90, 190, 70), Rgb(230, 235, 170), Rgb(50, 120, 40), PatternKind.Spots, Rgb(50, 120, 40), 0.9f))),
        (["rex", "tyranno", "raptor", "allosaur", "spinosaur", "carnotaur", "dilophosaur", "giganotosaur"], new(BodyKind.Dinosaur, Family.Theropod, Coat(Rgb(90, 130, 70), Rgb(200, 200, 150), Rgb(60, 80, 45), PatternKind.Stripes, Rgb(70, 100, 55), 0.6f))),
        (["brachio", "diplodocus", "apatosaur", "brontosaur", "sauropod", "argentinosaur"], new(BodyKind.Dinosaur, Family.Sauropod, Coat(Rgb(120, 150, 110), Rgb(210, 210, 180), Rgb(80, 100, 75)))),
        (["triceratops", "ceratops", "styraco"], new(BodyKind.Dinosaur, Family.Ceratopsian, Coat(Rgb(170, 120, 80), Rgb(225, 205, 170), Rgb(120, 80, 55)) with { Accent = Rgb(190, 90, 60) })),
        (["stegosaur", "ankylosaur", "kentrosaur"], new(BodyKind.Dinosaur, Family.Stegosaur, Coat(Rgb(130, 150, 80), Rgb(215, 210, 160), Rgb(90, 100, 55)) with { Accent = Rgb(200, 110, 60) })),
        (["pterodactyl", "pteranodon", "pterosaur", "quetzalcoatlus"], new(BodyKind.Dinosaur, Family.WingedReptile, Coat(Rgb(150, 110, 80), Rgb(220, 200, 170), Rgb(110, 75, 55)) with { Accent = Rgb(200, 80, 60) })),
        (["dragon", "wyvern"], new(BodyKind.Dinosaur, Family.Dragon, Coat(Rgb(170, 50, 50), Rgb(240, 200, 120), Rgb(110, 30, 35)) with { Accent = Rgb(240, 180, 60) })),
        (["dino", "saurus", "saur"], new(BodyKind.Dinosaur, Family.Theropod, Coat(Rgb(100, 140, 80), Rgb(205, 205, 155), Rgb(65, 90, 50)))),
        (["cockatiel"], new(BodyKind.Bird, Family.Parrot, Coat(Rgb(150, 150, 155), Rgb(190, 190, 192), Rgb(90, 90, 95)) with { Accent = Rgb(245, 210, 70), Light = Rgb(240, 140, 60), Beak = Rgb(200, 190, 185) })),
        (["swan"], new(BodyKind.Bird, Family.Duck, Coat(White, White, Rgb(225, 225, 222)) with { Beak = Rgb(240, 130, 40) })),
        (["pelican"], new(BodyKind.Bird, Family.Duck, Coat(White, White, Rgb(215, 215, 212)) with { Beak = Rgb(240, 170, 60) })),
        (["snowy owl"], new(BodyKind.Bird, Family.Owl, Coat(Rgb(240, 238, 232), White, Rgb(70, 65, 60), PatternKind.Spots, Rgb(90, 85, 80), 1.8f) with { Beak = Rgb(60, 55, 55) })),
        (["crow", "raven"], new(BodyKind.Bird, Family.Songbird, Coat(Rgb(30, 30, 36), Rgb(45, 45, 52), Rgb(20, 20, 24)) with { Beak = Rgb(35, 35, 40) })),
        (["pigeon", "dove"], new(BodyKind.Bird, Family.Songbird, Coat(Rgb(150, 155, 170), Rgb(200, 200, 208), Rgb(90, 95, 110)) with { Beak = Rgb(70, 65, 65) })),
        (["sparrow"], new(BodyKind.Bird, Family.Songbird, Coat(Rgb(140, 100, 65), Rgb(205, 195, 180), Rgb(80, 60, 45)) with { Beak = Rgb(60, 55, 55) })),
        (["hummingbird"], new(BodyKind.Bird, Family.Songbird, Coat(Rgb(60, 150, 90), Rgb(230, 230, 225), Rgb(150, 40, 110)) with { Beak = Rgb(40, 40, 40) })),
        (["cormorant"], new(BodyKind.Bird, Family.Duck, Coat(Rgb(35, 38, 40), Rgb(60, 60, 62), Rgb(25, 27, 28)) with { Beak = Rgb(230, 190, 90) })),
        (["parrot", "macaw", "cockatoo", "parakeet", "budgie", "lovebird"], new(BodyKind.Bird, Family.Parrot, Coat(Rgb(220, 40, 40), Rgb(240, 200, 50), Rgb(40, 90, 200)) with { Accent = Rgb(40, 170, 80), Beak = Rgb(235, 225, 200) })),
        (["eagle", "hawk", "falcon", "vulture", "kite", "condor", "osprey"], new(BodyKind.Bird, Family.Raptor, Coat(Rgb(110, 75, 45), Rgb(170, 130, 90), Rgb(70, 45, 30)) with { Light = White, Beak = Rgb(245, 200, 50) })),
        (["owl"], new(BodyKind.Bird, Family.Owl, Coat(Rgb(150, 110, 70), Rgb(225, 200, 160), Rgb(100, 70, 45), PatternKind.Spots, Rgb(225, 200, 160), 1.6f) with { Beak = Rgb(90, 80, 70) })),
        (["flamingo"], new(BodyKind.Bird, Family.Wader, Coat(Rgb(245, 130, 160), Rgb(250, 170, 190), Rgb(230, 100, 140)) with { Beak = Rgb(40, 35, 40) })),
        (["heron", "stork", "crane", "ibis", "egret", "ostrich"], new(BodyKind.Bird, Family.Wader, Coat(Rgb(225, 228, 235), White, Rgb(90, 95, 110)) with { Beak = Rgb(240, 180, 50) })),
        (["penguin", "puffin"], new(BodyKind.Bird, Family.Penguin, Coat(Rgb(30, 32, 40), White, Rgb(30, 32, 40)) with { Beak = Rgb(245, 150, 40), Accent = Rgb(250, 200, 60) })),
        (["duck", "goose", "swan", "mallard", "eider"], new(BodyKind.Bird, Family.Duck, Coat(Rgb(150, 120, 80), Rgb(215, 200, 170), Rgb(30, 110, 70)) with { Beak = Rgb(245, 180, 40) })),
        (["peacock", "peafowl", "peahen"], new(BodyKind.Bird, Family.Peacock, Coat(Rgb(30, 90, 185), Rgb(40, 110, 190), Rgb(20, 40, 110)) with { Accent = Rgb(50, 150, 80), Light = Rgb(70, 190, 200), Beak = Rgb(200, 190, 170) })),
        (["chicken", "hen", "rooster", "turkey", "chick"], new(BodyKind.Bird, Family.Fowl, Coat(White, Cream, Rgb(200, 40, 40)) with { Beak = Rgb(245, 190, 50), Accent = Rgb(220, 40, 40) })),
        (["bat"], new(BodyKind.Bird, Family.Bat, Coat(Rgb(70, 55, 50), Rgb(110, 90, 80), Rgb(45, 35, 35)))),
        (["bird", "sparrow", "robin", "finch", "canary", "crow", "raven", "pigeon", "dove", "bluebird", "jay", "toucan", "hummingbird", "swallow", "magpie"], new(BodyKind.Bird, Family.Songbird, Coat(Rgb(70, 120, 200), Rgb(235, 225, 200), Rgb(40, 60, 120)) with { Beak = Rgb(60, 55, 55) })),
        (["morpho"], new(BodyKind.Insect, Family.Butterfly, Coat(Rgb(30, 25, 30), Rgb(60, 45, 40), Rgb(20, 18, 20)) with { Accent = Rgb(40, 120, 235), Light = Rgb(120, 200, 255) })),
        (["monarch"], new(BodyKind.Insect, Family.Butterfly, Coat(Rgb(30, 25, 25), Rgb(50, 40, 35), Rgb(20, 18, 18)) with { Accent = Rgb(240, 120, 20), Light = Rgb(250, 250, 245) })),
        (["butterfly", "moth"], new(BodyKind.Insect, Family.Butterfly, Coat(Rgb(60, 40, 40), Rgb(80, 60, 50), Rgb(30, 25, 25)) with { Accent = Rgb(240, 140, 40), Light = Rgb(250, 230, 120) })),
        (["ladybug", "lady bug", "ladybird"], new(BodyKind.Insect, Family.Ladybug, Coat(Rgb(220, 30, 30), Rgb(40, 35, 35), Black, PatternKind.Spots, Black, 0.8f))),
        (["bee", "wasp", "hornet", "bumblebee"], new(BodyKind.Insect, Family.Bee, Coat(Rgb(245, 190, 30), Rgb(245, 200, 60), Black, PatternKind.Rings, Rgb(40, 35, 30), 1f) with { Light = Rgb(220, 235, 245) })),
        (["snail", "slug"], new(BodyKind.Insect, Family.Snail, Coat(Rgb(165, 105, 55), Rgb(205, 190, 165), Rgb(105, 65, 35)))),
        (["scorpion"], new(BodyKind.Insect, Family.Scorpion, Coat(Rgb(150, 100, 45), Rgb(180, 130, 70), Rgb(70, 45, 25)))),
        (["centipede", "millipede"], new(BodyKind.Insect, Family.Centipede, Coat(Rgb(170, 55, 35), Rgb(200, 90, 60), Rgb(60, 30, 25)) with { Accent = Rgb(240, 170, 50) })),
        (["mantis"], new(BodyKind.Insect, Family.Mantis, Coat(Rgb(110, 175, 70), Rgb(150, 200, 100), Rgb(60, 100, 40)) with { Light = Rgb(160, 205, 110) })),
        (["spider", "tarantula"], new(BodyKind.Insect, Family.Spider, Coat(Rgb(70, 55, 45), Rgb(90, 70, 55), Rgb(40, 30, 25)) with { Accent = Rgb(200, 110, 40) })),
        (["ant", "beetle", "insect", "bug", "cricket", "grasshopper", "dragonfly", "fly", "mosquito", "termite"], new(BodyKind.Insect, Family.Insect, Coat(Rgb(60, 110, 60), Rgb(90, 140, 80), Rgb(35, 60, 35)) with { Light = Rgb(210, 230, 240) })),
        (["red panda"], new(BodyKind.FourLegged, Family.Fox, Coat(Rgb(190, 80, 35), Rgb(60, 35, 30), Rgb(50, 30, 25)) with { Light = Rgb(240, 230, 215) })),
        (["raccoon"], new(BodyKind.FourLegged, Family.Fox, Coat(Rgb(125, 120, 115), Rgb(200, 195, 190), Rgb(40, 38, 38)) with { Light = Rgb(60, 58, 56) })),
        (["koala"], new(BodyKind.FourLegged, Family.Bear, Coat(Rgb(150, 148, 150), Rgb(225, 222, 218), Rgb(60, 58, 60)))),
        (["platypus"], new(BodyKind.FourLegged, Family.Platypus, Coat(Rgb(120, 80, 50), Rgb(170, 130, 95), Rgb(55, 50, 50)))),
        (["armadillo"], new(BodyKind.FourLegged, Family.Armadillo, Coat(Rgb(175, 145, 120), Rgb(215, 190, 170), Rgb(90, 70, 55), PatternKind.Rings, Rgb(140, 115, 95), 1.6f))),
        (["hedgehog", "porcupine"], new(BodyKind.FourLegged, Family.Hedgehog, Coat(Rgb(160, 130, 100), Rgb(225, 210, 190), Rgb(85, 65, 50)) with { Nose = Rgb(40, 30, 30) })),
        (["badger"], new(BodyKind.FourLegged, Family.Mustelid, Coat(Rgb(135, 135, 135), Rgb(40, 38, 38), Rgb(35, 33, 33)))),
        (["otter", "marten", "weasel", "stoat", "ferret", "mink"], new(BodyKind.FourLegged, Family.Mustelid, Coat(Rgb(125, 80, 45), Rgb(235, 215, 175), Rgb(75, 48, 28)))),
        (["hyena"], new(BodyKind.FourLegged, Family.Wolf, Coat(Rgb(190, 160, 110), Rgb(215, 195, 160), Rgb(70, 55, 40), PatternKind.Spots, Rgb(80, 60, 40), 1.2f))),
        (["dingo"], new(BodyKind.FourLegged, Family.Wolf, Coat(Rgb(205, 145, 75), White, Rgb(110, 75, 40)))),
        (["warthog"], new(BodyKind.FourLegged, Family.Warthog, Coat(Rgb(110, 95, 85), Rgb(140, 125, 115), Rgb(60, 50, 45)) with { Nose = Rgb(70, 55, 50) })),
        (["tapir"], new(BodyKind.FourLegged, Family.Pig, Coat(Rgb(70, 70, 75), Rgb(110, 108, 112), Rgb(40, 40, 44)) with { Nose = Rgb(50, 48, 50) })),
        (["wildebeest", "gnu"], new(BodyKind.FourLegged, Family.Cattle, Coat(Rgb(95, 95, 100), Rgb(120, 118, 120), Rgb(40, 38, 40)) with { Nose = Rgb(45, 40, 40) })),
        (["polar bear"], new(BodyKind.FourLegged, Family.Bear, Coat(Rgb(245, 243, 235), Rgb(235, 232, 222), Rgb(40, 40, 45)))),
        (["panda"], new(BodyKind.FourLegged, Family.Panda, Coat(White, White, Black))),
        (["bear", "grizzly"], new(BodyKind.FourLegged, Family.Bear, Coat(Rgb(120, 80, 50), Rgb(150, 105, 70), Rgb(70, 45, 30)))),
        (["fox"], new(BodyKind.FourLegged, Family.Fox, Coat(Rgb(225, 110, 35), White, Rgb(55, 35, 30)))),
        (["wolf", "coyote", "jackal", "husky"], new(BodyKind.FourLegged, Family.Wolf, Coat(Rgb(130, 130, 135), Rgb(225, 222, 215), Rgb(80, 78, 82)))),
        (["dalmatian"], new(BodyKind.FourLegged, Family.Canine, Coat(White, White, Black, PatternKind.Spots, Black, 1.2f))),
        (["dog", "puppy", "hound", "retriever", "labrador", "poodle", "beagle", "terrier", "bulldog", "shepherd"], new(BodyKind.FourLegged, Family.Canine, Coat(Rgb(170, 115, 60), Rgb(235, 210, 170), Rgb(95, 60, 35)))),
        (["lion"], new(BodyKind.FourLegged, Family.Lion, Coat(Rgb(215, 165, 85), Rgb(240, 215, 160), Rgb(150, 90, 40)))),
        (["tiger"], new(BodyKind.FourLegged, Family.Feline, Coat(Rgb(235, 125, 35), White, Black, PatternKind.Stripes, Rgb(30, 25, 25), 1f))),
        (["leopard", "cheetah", "jaguar", "ocelot", "snow leopard"], new(BodyKind.FourLegged, Family.Feline, Coat(Rgb(230, 180, 90), Rgb(245, 235, 205), Rgb(60, 45, 30), PatternKind.Spots, Rgb(50, 35, 25), 1.5f))),
        (["panther"], new(BodyKind.FourLegged, Family.Feline, Coat(Rgb(40, 38, 42), Rgb(55, 52, 58), Rgb(25, 24, 26)))),
        (["cat", "kitten", "lynx", "cougar", "puma", "feline"], new(BodyKind.FourLegged, Family.Feline, Coat(Rgb(150, 150, 155), Rgb(230, 228, 225), Rgb(90, 90, 95), PatternKind.Stripes, Rgb(100, 100, 105), 1.4f))),
        (["zebra"], new(BodyKind.FourLegged, Family.Horse, Coat(White, White, Black, PatternKind.Stripes, Rgb(25, 25, 28), 1.3f))),
        (["donkey", "mule", "ass"], new(BodyKind.FourLegged, Family.Donkey, Coat(Rgb(140, 130, 125), Rgb(225, 220, 215), Rgb(70, 65, 62)))),
        (["unicorn"], new(BodyKind.FourLegged, Family.Unicorn, Coat(Rgb(248, 245, 250), Rgb(245, 240, 248), Rgb(200, 150, 220)) with { Horn = Rgb(245, 200, 80), Accent = Rgb(210, 150, 230) })),
        (["horse", "pony", "stallion", "mare", "foal"], new(BodyKind.FourLegged, Family.Horse, Coat(Rgb(140, 85, 45), Rgb(160, 105, 65), Rgb(45, 30, 25)))),
        (["moose", "elk", "reindeer", "caribou"], new(BodyKind.FourLegged, Family.Moose, Coat(Rgb(110, 75, 50), Rgb(170, 135, 100), Rgb(60, 42, 30)) with { Horn = Rgb(200, 180, 145) })),
        (["deer", "antelope", "gazelle", "fawn", "impala", "stag", "doe"], new(BodyKind.FourLegged, Family.Deer, Coat(Rgb(175, 115, 60), White, Rgb(90, 60, 35)) with { Horn = Rgb(210, 190, 150) })),
        (["sheep", "lamb", "ram", "alpaca", "llama"], new(BodyKind.FourLegged, Family.Sheep, Coat(Rgb(242, 238, 225), Rgb(235, 230, 215), Rgb(50, 45, 45)))),
        (["goat", "ibex"], new(BodyKind.FourLegged, Family.Goat, Coat(Rgb(235, 230, 220), Rgb(225, 220, 210), Rgb(110, 95, 80)))),
        (["cow", "bull", "ox", "cattle", "buffalo", "bison", "yak", "calf"], new(BodyKind.FourLegged, Family.Cattle, Coat(White, White, Rgb(40, 38, 40), PatternKind.Patches, Rgb(35, 33, 35)) with { Nose = Rgb(235, 160, 160) })),
        (["boar"], new(BodyKind.FourLegged, Family.Pig, Coat(Rgb(95, 75, 60), Rgb(125, 105, 90), Rgb(50, 40, 32)) with { Nose = Rgb(70, 55, 50) })),
        (["pig", "piglet", "hog"], new(BodyKind.FourLegged, Family.Pig, Coat(Rgb(245, 175, 170), Rgb(250, 195, 190), Rgb(215, 130, 130)) with { Nose = Rgb(225, 120, 125) })),
        (["rabbit", "bunny", "hare"], new(BodyKind.FourLegged, Family.Rabbit, Coat(Rgb(180, 150, 120), Rgb(240, 235, 225), Rgb(120, 95, 75)) with { Nose = Rgb(230, 140, 150) })),
        (["squirrel", "chipmunk", "chimpunk"], new(BodyKind.FourLegged, Family.Squirrel, Coat(Rgb(185, 100, 45), Rgb(240, 220, 190), Rgb(120, 65, 30)))),
        (["mouse", "rat", "hamster", "gerbil", "guinea pig", "rodent", "beaver", "mole"], new(BodyKind.FourLegged, Family.Rodent, Coat(Rgb(160, 150, 145), Rgb(230, 225, 220), Rgb(110, 100, 95)) with { Nose = Rgb(235, 150, 160) })),
        (["elephant", "mammoth"], new(BodyKind.FourLegged, Family.Elephant, Coat(Rgb(150, 150, 155), Rgb(165, 165, 170), Rgb(100, 100, 105)) with { Horn = Ivory })),
        (["giraffe", "okapi"], new(BodyKind.FourLegged, Family.Giraffe, Coat(Rgb(240, 200, 110), Rgb(245, 225, 175), Rgb(120, 70, 35), PatternKind.Spots, Rgb(150, 85, 40), 0.7f))),
        (["camel", "dromedary"], new(BodyKind.FourLegged, Family.Camel, Coat(Rgb(205, 160, 100), Rgb(225, 190, 140), Rgb(150, 110, 65)))),
        (["rhino"], new(BodyKind.FourLegged, Family.Rhino, Coat(Rgb(140, 135, 130), Rgb(160, 155, 150), Rgb(95, 90, 88)) with { Horn = Rgb(200, 190, 170) })),
        (["hippo"], new(BodyKind.FourLegged, Family.Hippo, Coat(Rgb(130, 110, 130), Rgb(220, 160, 160), Rgb(90, 75, 90)))),
        (["gorilla", "chimp", "orangutan", "ape", "bonobo"], new(BodyKind.Biped, Family.Gorilla, Coat(Rgb(50, 45, 45), Rgb(90, 80, 75), Rgb(30, 28, 28)) with { Light = Rgb(95, 85, 80) })),
        (["monkey", "primate", "baboon", "lemur", "gibbon"], new(BodyKind.Biped, Family.Primate, Coat(Rgb(140, 90, 55), Rgb(230, 195, 160), Rgb(90, 55, 35)) with { Light = Rgb(235, 200, 165) })),
        (["kangaroo", "wallaby"], new(BodyKind.FourLegged, Family.Kangaroo, Coat(Rgb(190, 120, 70), Rgb(230, 200, 165), Rgb(120, 75, 45)))),
        (["devil", "demon", "demoness", "imp"], new(BodyKind.Monster, Family.Horned, Coat(Rgb(180, 40, 40), Rgb(210, 90, 80), Rgb(70, 20, 20)) with { Horn = Rgb(40, 35, 35), Light = Rgb(200, 70, 60) })),
        (["reaper"], new(BodyKind.Monster, Family.Reaper, Coat(Rgb(35, 33, 38), Rgb(45, 43, 48), Rgb(25, 24, 28)) with { Light = Rgb(230, 225, 210), Accent = Rgb(110, 80, 50) })),
        (["vampire", "undertaker"], new(BodyKind.Monster, Family.Caped, Coat(Rgb(45, 40, 50), Rgb(60, 55, 65), Rgb(25, 22, 28)) with { Light = Rgb(230, 225, 225), Accent = Rgb(170, 25, 40) })),
        (["wendigo"], new(BodyKind.Monster, Family.Antlered, Coat(Rgb(150, 140, 125), Rgb(190, 180, 165), Rgb(70, 62, 55)) with { Horn = Rgb(215, 205, 185), Light = Rgb(180, 170, 150) })),
        (["robot", "android", "mech", "cyborg"], new(BodyKind.Biped, Family.Robot, Coat(Rgb(170, 180, 195), Rgb(140, 150, 165), Rgb(60, 70, 85)) with { Accent = Rgb(60, 180, 240), Light = Rgb(230, 235, 240) })),
        (["monster", "alien", "zombie", "ghost", "troll", "ogre", "yeti"], new(BodyKind.Biped, Family.Monster, Coat(Rgb(120, 190, 80), Rgb(190, 230, 140), Rgb(70, 120, 50)) with { Horn = Ivory, Accent = Rgb(240, 120, 60) })),
        (["watermelon", "melon"], new(BodyKind.Food, Family.Watermelon, Coat(Rgb(60, 140, 60), Rgb(230, 60, 70), Rgb(30, 90, 35), PatternKind.Stripes, Rgb(35, 95, 40), 0.9f))),
        (["banana"], new(BodyKind.Food, Family.Banana, Coat(Rgb(250, 215, 60), Rgb(250, 225, 100), Rgb(110, 80, 40)))),
        (["strawberry", "raspberry"], new(BodyKind.Food, Family.Strawberry, Coat(Rgb(220, 35, 45), Rgb(230, 50, 60), Rgb(250, 220, 120), PatternKind.Spots, Rgb(250, 220, 120), 2.5f))),
        (["carrot"], new(BodyKind.Food, Family.Carrot, Coat(Rgb(245, 130, 30), Rgb(245, 140, 40), Rgb(200, 100, 20)))),
        (["cherry", "cherries", "grape"], new(BodyKind.Food, Family.Cherry, Coat(Rgb(180, 20, 40), Rgb(190, 30, 50), Rgb(90, 60, 30)))),
        (["burger", "hamburger", "sandwich", "cheeseburger"], new(BodyKind.Food, Family.Burger, Coat(Rgb(220, 160, 80), Rgb(230, 175, 95), Rgb(110, 60, 35)) with { Accent = Rgb(80, 170, 60), Light = Rgb(250, 200, 60), Horn = Rgb(220, 60, 40) })),
        (["pizza"], new(BodyKind.Food, Family.Pizza, Coat(Rgb(250, 205, 90), Rgb(225, 165, 85), Rgb(190, 50, 40), PatternKind.Spots, Rgb(190, 45, 40), 1.3f))),
        (["donut", "doughnut", "bagel"], new(BodyKind.Food, Family.Donut, Coat(Rgb(240, 130, 180), Rgb(210, 150, 90), Rgb(200, 140, 80)) with { Accent = Rgb(120, 200, 240) })),
        (["ice cream", "icecream", "gelato", "sundae"], new(BodyKind.Food, Family.IceCream, Coat(Rgb(250, 200, 215), Rgb(245, 235, 220), Rgb(210, 160, 90)) with { Accent = Rgb(200, 30, 50) })),
        (["cake", "cupcake", "muffin", "pie"], new(BodyKind.Food, Family.Cake, Coat(Rgb(245, 225, 190), Rgb(240, 215, 175), Rgb(140, 80, 45)) with { Accent = Rgb(220, 40, 60), Light = Rgb(250, 245, 240) })),
        (["egg"], new(BodyKind.Food, Family.Egg, Coat(Rgb(245, 238, 225), Rgb(240, 230, 215), Rgb(200, 180, 150)))),
        (["bread", "croissant", "loaf", "baguette", "toast"], new(BodyKind.Food, Family.Bread, Coat(Rgb(215, 150, 75), Rgb(240, 205, 150), Rgb(160, 100, 50)))),
        (["apple", "orange", "lemon", "lime", "pear", "peach", "plum", "tomato", "fruit", "vegetable", "food", "coconut", "mango", "avocado", "onion", "potato", "pepper", "pumpkin"], new(BodyKind.Food, Family.Fruit, Coat(Rgb(215, 40, 40), Rgb(225, 60, 50), Rgb(100, 70, 40)))),
        (["saturn", "uranus", "neptune", "ringed"], new(BodyKind.Planet, Family.RingedPlanet, Coat(Rgb(225, 195, 140), Rgb(200, 165, 115), Rgb(160, 130, 90), PatternKind.Bands, Rgb(240, 220, 175), 1f) with { Accent = Rgb(215, 195, 160) })),
        (["jupiter"], new(BodyKind.Planet, Family.Planet, Coat(Rgb(215, 170, 125), Rgb(170, 110, 80), Rgb(150, 100, 70), PatternKind.Bands, Rgb(240, 225, 200), 1.2f))),
        (["sun", "star"], new(BodyKind.Planet, Family.Sun, Coat(Rgb(255, 200, 60), Rgb(255, 160, 40), Rgb(250, 130, 30), PatternKind.Patches, Rgb(255, 230, 120), 1.5f))),
        (["moon", "mercury", "pluto"], new(BodyKind.Planet, Family.Moon, Coat(Rgb(190, 188, 185), Rgb(170, 168, 165), Rgb(120, 118, 116), PatternKind.Spots, Rgb(140, 138, 136), 0.9f))),
        (["earth", "world", "globe"], new(BodyKind.Planet, Family.Earth, Coat(Rgb(50, 110, 210), Rgb(50, 110, 210), Rgb(60, 150, 70), PatternKind.Patches, Rgb(70, 160, 70), 0.7f))),
        (["mars"], new(BodyKind.Planet, Family.Planet, Coat(Rgb(200, 90, 50), Rgb(170, 70, 40), Rgb(140, 60, 35), PatternKind.Patches, Rgb(160, 65, 40), 0.9f))),
        (["venus"], new(BodyKind.Planet, Family.Planet, Coat(Rgb(230, 200, 140), Rgb(210, 180, 120), Rgb(190, 160, 100), PatternKind.Bands, Rgb(240, 220, 170), 0.7f))),
        (["planet", "space", "solar", "asteroid", "comet"], new(BodyKind.Planet, Family.Planet, Coat(Rgb(120, 150, 210), Rgb(90, 120, 190), Rgb(70, 90, 160), PatternKind.Bands, Rgb(180, 200, 235), 1f))),
        (["sunflower"], new(BodyKind.Flower, Family.Sunflower, Coat(Rgb(250, 200, 30), Rgb(250, 210, 60), Rgb(110, 70, 30)))),
        (["tulip"], new(BodyKind.Flower, Family.Tulip, Coat(Rgb(230, 50, 80), Rgb(240, 90, 110), Rgb(180, 30, 60)))),
        (["pine", "fir", "spruce", "christmas tree", "conifer"], new(BodyKind.Flower, Family.Conifer, Coat(Rgb(40, 110, 60), Rgb(50, 125, 70), Rgb(110, 75, 45)))),
        (["cactus"], new(BodyKind.Flower, Family.Cactus, Coat(Rgb(70, 150, 80), Rgb(90, 165, 95), Rgb(200, 190, 120)) with { Accent = Rgb(240, 90, 150) })),
        (["tree", "oak", "palm", "forest", "maple", "willow"], new(BodyKind.Flower, Family.Tree, Coat(Rgb(70, 150, 60), Rgb(85, 165, 75), Rgb(120, 80, 45)))),
        (["flower", "rose", "daisy", "lily", "plant", "orchid", "poppy", "lotus", "nature"], new(BodyKind.Flower, Family.Flower, Coat(Rgb(230, 60, 90), Rgb(240, 100, 120), Rgb(60, 120, 50)) with { Accent = Rgb(250, 210, 60) })),
        (["flag", "country", "nation"], Flag),
        (["wild", "domestic", "farm"], new(BodyKind.FourLegged, Family.Canine, Coat(Rgb(170, 115, 60), Rgb(235, 210, 170), Rgb(95, 60, 35)))),
        (["human", "person", "people", "boy", "girl", "man", "woman", "child", "kid", "character", "toon", "avatar", "builder", "face", "doctor", "astronaut", "pirate", "knight", "princess", "wizard", "chef"], new(BodyKind.Biped, Family.Human, Coat(Rgb(60, 120, 200), Rgb(50, 100, 180), Rgb(50, 50, 70)) with { Light = Rgb(240, 200, 165), Accent = Rgb(90, 60, 40) })),
    ];

    /// <summary>
    /// The answer for models whose texts match nothing. Its kind, family and colours equal those of
    /// the dog entry and of the entry for "wild", "domestic" and "farm", so an unknown model looks
    /// like a plain brown dog. The three are separate objects with their values written out, so a
    /// change to one doesn't carry over to the others. Entries doesn't refer to this field, which
    /// is why it can be declared after the table, but it still needs the colours that Coat reads to
    /// be initialised above it.
    /// </summary>
    private static readonly Species FourLegged = new(BodyKind.FourLegged, Family.Canine, Coat(Rgb(170, 115, 60), Rgb(235, 210, 170), Rgb(95, 60, 35)));

    /// <summary>
    /// A flag for every model of the type "Flags", whatever its country's name holds ("Turkey", "Botswana"); else the
    /// species the name says, else the category, else the type, else a four-legged animal.
    /// </summary>
    public static Species For(StandInModel model)
    {
        // This has to come before the word search, because a country's name can contain an
        // animal's and the name is searched before the type. The comparison is exact and
        // case-sensitive. A model of type "flags" named "Turkey" would go on to the search and
        // come back as a bird, since the key "turkey" matches its name before the type is looked
        // at. Only a model whose name and category match nothing else would still reach the key
        // "flag" through such a type.
        if (model.Type == "Flags")
        {
            return Flag;
        }

        // The whole table is tried on one text before the next text is looked at, so a weak match
        // in the name beats a precise one in the category. The broader texts serve only names that
        // say nothing: "Bella" in the category "Cats" matches no key by name, then finds the cat
        // entry through "cats". Swapping the loops would let the table's order outrank the name,
        // and a category such as "Sea Animals" could then turn a model named "Tiger" into a fish,
        // as the fish entry stands higher.
        foreach (var text in (ReadOnlySpan<string>)[model.Name, model.Category, model.Type])
        {
            var lower = text.ToLowerInvariant();
            // These words serve only the short keys; longer keys are looked up in the unsplit
            // text. Splitting at punctuation as well as spaces lets "Fox (Baby)" give "fox" and
            // "baby", and dropping empty entries removes the gaps left by " - " or a closing
            // bracket. Because lower keeps its punctuation, a long key with spaces or dashes must
            // match them exactly: "pumpkin - happy" needs the dash with a space on each side, and
            // "Polar-Bear" misses "polar bear" and is caught by "bear" further down.
            var words = lower.Split((char[])[' ', '-', '_', '.', ',', '(', ')', '\'', '/'], StringSplitOptions.RemoveEmptyEntries);
            // Walks the table from the top and stops at the first entry that fits. The order of
            // words in the text plays no part: "Cat and Dog" and "Dog and Cat" both give the dog,
            // since its entry stands above the cat's. Nor does the number or length of matching
            // keys count; there is no scoring, only position. A text without a match costs a pass
            // over the full table, and a model that matches nothing costs three such passes before
            // the default is returned.
            foreach (var (keys, species) in Entries)
            {
                // Short keys are common inside other words, so they need a whole word, with a
                // plain added "s" as the one other form: "ant" accepts "ant" and "ants". Without
                // this, "Giant Panda" and "Elephant" would stop at the insect entry, which stands
                // above both animals. Keys of four letters or more match anywhere, which lets
                // stems cover whole groups: "raptor" finds "Velociraptor", "ceratops" finds
                // "Protoceratops" and "lion" finds "Lioness". When adding a key of four letters or
                // more, check which longer words contain it, as those names will match too.
                if (keys.Any(key => key.Length <= 3 ? words.Any(w => w == key || w == key + "s") : lower.Contains(key, StringComparison.Ordinal)))
                {
                    return species;
                }
            }
        }

        // Reached only after name, category and type have each gone through the table without a
        // match, for example a "Quokka" in the category "Animals" with the type "Models". Together
        // with the returns above, this means the method gives back a species for any model whose
        // texts are not null, so callers need no null check. A name that ends up here by mistake
        // is best helped by a new key or entry in the table, since changing the default would
        // alter the look of all unmatched models at once.
        return FourLegged;
    }

    /// <summary>
    /// Lets an entry state only the three colours it must have, and fills the rest with the shared
    /// defaults. Entries replace single values afterwards using `with`, as the penguin does for
    /// Beak and Accent, so a default here shows only where an entry leaves it alone. A pattern
    /// needs its colour passed along, because the default colour is all zeros and is meant for
    /// Plain; the scale may be left at 1, as the crocodile's patches do. Expression belongs to
    /// Species and not to the palette, so the carved pumpkins set it outside this call.
    /// </summary>
    private static SkinPalette Coat(Vector4 coat, Vector4 belly, Vector4 dark, PatternKind pattern = PatternKind.Plain, Vector4 patternColour = default, float scale = 1f) =>
        new(coat, belly, dark, White, Orange, Ivory, Rgb(240, 170, 40), pattern, patternColour, scale);
}
