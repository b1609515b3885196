/*
 * Lists in one flat enum the shapes that builders such as DishPlans and FaceFilterPlans switch on.
 */
namespace Quorin.Seed.Bodies;

/// <summary>The animal family (or kind of thing) whose shape a stand-in takes within its body kind.</summary>
public enum Family
{
    /// <summary>
    /// Values are numbered by position, so Canine is 0 and the default, and inserting a name shifts
    /// all that follow.
    /// </summary>
    Canine, Fox, Wolf, Feline, Lion, Horse, Donkey, Unicorn, Cattle, Deer, Moose, Sheep, Goat, Pig, Bear, Panda,
    Rodent, Rabbit, Squirrel, Elephant, Giraffe, Camel, Rhino, Hippo, Primate, Gorilla, Kangaroo,
    Hedgehog, Mustelid, Warthog, Seal, Walrus,
    Theropod, Sauropod, Ceratopsian, Stegosaur, WingedReptile, Dragon,
    Songbird, Parrot, Raptor, Owl, Wader, Penguin, Duck, Fowl, Bat,
    Fish, Shark, Ray, Whale, Dolphin, Octopus,
    Lizard, Turtle, Crocodile, Snake, Frog,
    Insect, Bee, Butterfly, Ladybug, Spider, Snail,
    Human, Robot, Monster,
    Fruit, Banana, Strawberry, Carrot, Burger, Pizza, Donut, IceCream, Cake, Watermelon, Cherry, Egg, Bread,
    Planet, RingedPlanet, Sun, Moon, Earth,
    Flower, Sunflower, Tulip, Tree, Conifer, Cactus,
    Flag,
    /// <summary>
    /// These sixteen are the ones DishPlans.Shapes accepts; a new one needs an entry there and a
    /// case in its Build.
    /// </summary>
    Berries, Pineapple, Avocado, CornCob, Baguette, Roll, Pie, Eclair, GummyBear, Lollipop, Fries, Bowl, Drink, Bottle, Onigiri, Dish,
    Brain, Heart, Lungs, Teeth, Tongue, Kidney, Stomach, Organ,
    Trumpet, FloretBall, Crest, Spike, Foliage,
    /// <summary>
    /// Each of these has its own case in FaceFilterPlans.Build, which adds no solids for a family
    /// it does not know.
    /// </summary>
    Hat, Crown, Glasses, Moustache, Mask, Horns, AnimalHat, AnimalHead, Emoji, Panel, Puppet,
    Squid, Sawfish, Hammerhead, Narwhal, Marlin, Scorpion, Centipede, Mantis, Platypus, Armadillo, Peacock,
    Cyclops, Hydra, Cerberus, Centaur, Griffon, Pegasus, Kraken, Wyvern, SerpentDragon, SeaDragon, MouseDragon,
    Horned, Reaper, Caped, Antlered, PumpkinHead, Pumpkin, SkullPumpkin, Cauldron,
}
