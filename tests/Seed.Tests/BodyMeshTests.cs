using Quorin.Seed.Bodies;
using Quorin.Seed.Meshing;

namespace Quorin.Seed.Tests;

public sealed class BodyMeshTests
{
    /// <summary>A name for every family, so that every body plan is built.</summary>
    public static TheoryData<string, Family> EveryFamily()
    {
        // An entry is a plain name, or a name with category, skin id and type split by bars, where
        // the later parts may be left out. "Walrus|Wearables|ff_moustache_walrus_0" gives a
        // moustache, while the plain "Walrus" gives the animal. Each family should be written
        // once: with this form of initialiser a second entry for the same key silently replaces
        // the first.
        var names = new Dictionary<Family, string>
        {
            [Family.Canine] = "Dog", [Family.Fox] = "Red Fox", [Family.Wolf] = "Wolf", [Family.Feline] = "Tiger", [Family.Lion] = "Lion",
            [Family.Horse] = "Zebra", [Family.Donkey] = "Donkey", [Family.Unicorn] = "Unicorn", [Family.Cattle] = "Cow", [Family.Deer] = "Deer",
            [Family.Moose] = "Moose", [Family.Sheep] = "Sheep", [Family.Goat] = "Goat", [Family.Pig] = "Pig", [Family.Bear] = "Brown Bear",
            [Family.Panda] = "Giant Panda", [Family.Rodent] = "Mouse", [Family.Rabbit] = "Rabbit", [Family.Squirrel] = "Squirrel",
            [Family.Elephant] = "Elephant", [Family.Giraffe] = "Giraffe", [Family.Camel] = "Camel", [Family.Rhino] = "Rhino", [Family.Hippo] = "Hippo",
            [Family.Primate] = "Monkey", [Family.Gorilla] = "Gorilla", [Family.Kangaroo] = "Kangaroo", [Family.Hedgehog] = "Hedgehog",
            [Family.Mustelid] = "Otter", [Family.Warthog] = "Warthog", [Family.Seal] = "Sea Lion", [Family.Walrus] = "Walrus", [Family.Theropod] = "T-Rex",
            [Family.Sauropod] = "Brachiosaurus", [Family.Ceratopsian] = "Triceratops", [Family.Stegosaur] = "Stegosaurus",
            [Family.WingedReptile] = "Pterodactyl", [Family.Dragon] = "Dragon", [Family.Songbird] = "Robin", [Family.Parrot] = "Macaw",
            [Family.Raptor] = "Bald Eagle", [Family.Owl] = "Owl", [Family.Wader] = "Flamingo", [Family.Penguin] = "Penguin", [Family.Duck] = "Duck",
            [Family.Fowl] = "Chicken", [Family.Bat] = "Bat", [Family.Fish] = "Goldfish", [Family.Shark] = "Shark", [Family.Ray] = "Manta Ray",
            [Family.Whale] = "Blue Whale", [Family.Dolphin] = "Dolphin", [Family.Octopus] = "Octopus", [Family.Lizard] = "Gecko",
            [Family.Turtle] = "Turtle", [Family.Crocodile] = "Crocodile", [Family.Snake] = "Cobra", [Family.Frog] = "Frog", [Family.Insect] = "Ant",
            [Family.Bee] = "Bee", [Family.Butterfly] = "Butterfly", [Family.Ladybug] = "Ladybug", [Family.Spider] = "Spider", [Family.Snail] = "Snail",
            [Family.Human] = "Astronaut", [Family.Robot] = "Robot", [Family.Monster] = "Monster", [Family.Fruit] = "Apple", [Family.Banana] = "Banana",
            [Family.Strawberry] = "Strawberry", [Family.Carrot] = "Carrot", [Family.Burger] = "Burger", [Family.Pizza] = "Pizza", [Family.Donut] = "Donut",
            [Family.IceCream] = "Ice Cream", [Family.Cake] = "Cake", [Family.Watermelon] = "Watermelon", [Family.Cherry] = "Cherry", [Family.Egg] = "Egg",
            [Family.Bread] = "Bread", [Family.Planet] = "Mars", [Family.RingedPlanet] = "Saturn", [Family.Sun] = "Sun", [Family.Moon] = "Moon",
            [Family.Earth] = "Earth", [Family.Flower] = "Rose", [Family.Sunflower] = "Sunflower", [Family.Tulip] = "Tulip", [Family.Tree] = "Oak Tree",
            [Family.Conifer] = "Pine Tree", [Family.Cactus] = "Cactus", [Family.Flag] = "Flag of France",
            [Family.Hat] = "Pirate Hat|Wearables", [Family.Crown] = "King Crown|Wearables", [Family.Glasses] = "Round Glasses|Wearables",
            [Family.Moustache] = "Walrus|Wearables|ff_moustache_walrus_0", [Family.Mask] = "Carnival Mask|Wearables", [Family.Horns] = "Ram Horn|Wearables",
            [Family.AnimalHat] = "Fox Hat|Wearables", [Family.AnimalHead] = "Cow|Heads", [Family.Emoji] = "Smile|Emojis", [Family.Panel] = "Spirit Dog|Interactive",
            [Family.Puppet] = "Satyr|Face Puppet",
            [Family.Berries] = "Blueberry|Fruits|x_0|Food", [Family.Pineapple] = "Pineapple|Fruits|x_0|Food", [Family.Avocado] = "Avocado|Fruits|x_0|Food",
            [Family.CornCob] = "Corn|Vegetables|x_0|Food", [Family.Baguette] = "Baguette|Breads|x_0|Food", [Family.Roll] = "Vienna Roll|Breads|x_0|Food",
            [Family.Pie] = "Apple Pie|Pastries|x_0|Food", [Family.Eclair] = "Eclair Mocha|Pastries|x_0|Food", [Family.GummyBear] = "Gummy Bear|Candy|x_0|Food",
            [Family.Lollipop] = "Stick Candy Lolly|Candy|x_0|Food", [Family.Fries] = "French Fries|Fast Food|x_0|Food", [Family.Bowl] = "Ramen|Japanese|x_0|Food",
            [Family.Drink] = "Coke|Fast Food|x_0|Food", [Family.Bottle] = "Ketchup|Fast Food|x_0|Food", [Family.Onigiri] = "Onigiri|Japanese|x_0|Food",
            [Family.Dish] = "Steak|Fast Food|x_0|Food", [Family.Brain] = "Brain|Human Body|x_0|Science", [Family.Heart] = "Heart|Human Body|x_0|Science",
            [Family.Lungs] = "Lungs|Human Body|x_0|Science", [Family.Teeth] = "Teeth|Human Body|x_0|Science", [Family.Tongue] = "Tongue|Human Body|x_0|Science",
            [Family.Kidney] = "Kidney|Human Body|x_0|Science", [Family.Stomach] = "Digestive System|Human Body|x_0|Science", [Family.Organ] = "Diaphragm|Human Body|x_0|Science",
            [Family.Trumpet] = "Calla Lily|Flowers|x_0|Nature", [Family.FloretBall] = "Mophead Hydrangea|Flowers|x_0|Nature", [Family.Crest] = "Cockscomb|Flowers|x_0|Nature",
            [Family.Spike] = "Summer Lilac|Flowers|x_0|Nature", [Family.Foliage] = "Ribbon Dracaena|Flowers|x_0|Nature",
            [Family.Squid] = "Jumbo Squid", [Family.Sawfish] = "Saw Shark", [Family.Hammerhead] = "Hammerhead Shark", [Family.Narwhal] = "Narwhal",
            [Family.Marlin] = "Blue Marlin", [Family.Scorpion] = "Emperor Scorpion", [Family.Centipede] = "Centipede", [Family.Mantis] = "Praying Mantis",
            [Family.Platypus] = "Platypus", [Family.Armadillo] = "Armadillo", [Family.Peacock] = "Peacock",
            [Family.Cyclops] = "Cyclops", [Family.Hydra] = "Hydra", [Family.Cerberus] = "Cerberus", [Family.Centaur] = "Centaur", [Family.Griffon] = "Griffon",
            [Family.Pegasus] = "Pegasus", [Family.Kraken] = "Kraken", [Family.Wyvern] = "Wyvern", [Family.SerpentDragon] = "Chinese Dragon",
            [Family.SeaDragon] = "Sea Dragon", [Family.MouseDragon] = "Mouse Dragon", [Family.Horned] = "Devil", [Family.Reaper] = "Reaper",
            [Family.Caped] = "Vampire", [Family.Antlered] = "Wendigo", [Family.PumpkinHead] = "Pumpkin Headed Maniac", [Family.Pumpkin] = "Pumpkin - Grin",
            [Family.SkullPumpkin] = "Pumpkin - Skeleton", [Family.Cauldron] = "Cauldron",
        };
        // Both sides are sorted because the dictionary follows the order of writing, not that of
        // the enum. A family without a name fails here, while the cases are being gathered, and so
        // before the theory has any of them to run.
        Assert.Equal(Enum.GetValues<Family>().Order(), names.Keys.Order());
        var data = new TheoryData<string, Family>();
        foreach (var (family, name) in names)
        {
            // The name goes first, to match the order of the theory's parameters.
            data.Add(name, family);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryFamily))]
    public void Every_body_plan_is_one_closed_skinned_surface_on_the_floor(string name, Family family)
    {
        // A face filter is named with its category, and a moustache with its id, as the catalogue gives them; other types name their type last.
        var words = name.Split('|');
        // A plain name gets an empty category and type, so the name alone must lead to the family.
        // Otherwise a missing part reads as null and falls back: "King Crown|Wearables" gets the
        // id x_0 and the type Face Filters, while "Ramen|Japanese|x_0|Food" brings its own type.
        // The skin is called Default, so it gives no hint of the family.
        var standIn = StandInBuilder.Build(words.Length == 1
            ? new StandInModel(name, "", "", [new("x_0", "Default")], ["Idle"], [])
            : new StandInModel(words[0], words[1], words.ElementAtOrDefault(3) ?? "Face Filters", [new(words.ElementAtOrDefault(2) ?? "x_0", "Default")], ["Idle"], []));
        var mesh = standIn.Mesh;

        // Comes first because a name that led to another family would leave this family's plan
        // untested while the mesh checks still passed.
        Assert.Equal(family, standIn.Species.Family);
        // Three indices make a triangle. Both limits are inclusive: fewer than 1000 triangles
        // fails as too coarse, more than the budget as too heavy.
        Assert.InRange(mesh.Indices.Length / 3, 1000, BodyMesher.TriangleBudget);
        // An open edge belongs to one triangle only and would show as a hole, so a closed surface
        // has none.
        Assert.Equal(0, MeshTopology.OpenEdges(mesh.Indices));
        // A ring around a planet is a piece of its own; everything else grows out of the body.
        Assert.Equal(family == Family.RingedPlanet ? 2 : 1, MeshTopology.Pieces(mesh.Positions.Length, mesh.Indices));
        for (var v = 0; v < mesh.Positions.Length; v++)
        {
            // Weights lie in one flat array, four to a vertex: vertex 2 owns entries 8 to 11.
            var weights = mesh.Weights.AsSpan(v * 4, 4);
            // The four weights must add up to 1, to five decimals. With another sum, skinning
            // would pull the vertex towards the origin or push it away from it.
            Assert.Equal(1f, weights[0] + weights[1] + weights[2] + weights[3], 5);
            // The sum alone is not enough, since 1.5 and -0.5 also add up to 1. The span is copied
            // to an array because Assert.All takes an enumerable, which a span is not.
            Assert.All(weights.ToArray(), w => Assert.InRange(w, 0f, 1f));
        }

        // Joints are indices into the plan's bone list, so the last valid one is Count - 1.
        // Entries whose weight is zero are checked as well and must also name an existing bone.
        Assert.All(mesh.Joints, j => Assert.InRange(j, 0, mesh.Plan.Bones.Count - 1));
        // Only plans with a stride have to touch the floor. For the others the height of the
        // lowest point is left open.
        if (mesh.Plan.Stride > 0)
        {
            Assert.InRange(mesh.Positions.Min(p => p.Y), -0.01f, 0.01f);
        }
    }

    [Fact]
    public void A_fox_and_a_dog_differ_in_shape_and_colour()
    {
        // Both animals are built with an empty type and one skin each, so the differences come
        // from their names, categories and skins.
        var fox = StandInBuilder.Build(new StandInModel("Red Fox", "Wild Animals", "", [new("fox_0", "Red")], ["Idle"], []));
        var dog = StandInBuilder.Build(new StandInModel("Dog", "Pets", "", [new("dog_0", "Default")], ["Idle"], []));

        Assert.NotEqual(fox.Species.Family, dog.Species.Family);
        // Positions are compared only if both meshes have the same number of vertices. With 3000
        // against 2800, say, an empty array stands in for the fox, and the check passes because
        // the counts already prove the shapes different.
        Assert.NotEqual(fox.Mesh.Positions.Length == dog.Mesh.Positions.Length ? fox.Mesh.Positions : [], dog.Mesh.Positions);
        // Compares the coat of the first skin, the only one each model has.
        Assert.NotEqual(fox.Palettes[0].Coat, dog.Palettes[0].Coat);
    }
}
