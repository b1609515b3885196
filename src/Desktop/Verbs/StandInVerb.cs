/*
 * Picks a list of models, either the built-in samples or those of a JSON file, and gives it to
 * StandInBundleGenerator to write into the output folder. The file's list replaces the samples
 * rather than adding to them. Run returns 0 after writing and 2 when the number of arguments is
 * wrong; a file that is missing or holds malformed JSON ends in an exception instead of an exit
 * code.
 */
using System.Text.Json;
using Quorin.Seed;

namespace Quorin.Desktop.Verbs;

/// <summary>The "stand-in-bundles" verb: writes stand-in model bundles for a list of models (or a small built-in set).</summary>
public static class StandInVerb
{
    public const string Name = "stand-in-bundles";

    // One model of each body kind and of a few families within them.
    private static readonly StandInModel[] Samples =
    [
        new("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red"), new("fox_1", "Arctic")], ["Idle", "Walk", "Run", "Eat", "Jump"], ["fox_common"]),
        new("Dog", "Pets", "Realistic", [new("dog_0", "Brown")], ["Idle", "Walk", "Bark", "Sit"], []),
        new("Elephant", "Wild Animals", "Realistic", [new("elephant_0", "Grey")], ["Idle", "Walk", "Trumpet"], []),
        new("Parrot", "Birds", "Realistic", [new("parrot_0", "Green")], ["Idle", "Fly", "Walk"], []),
        new("Penguin", "Birds", "Realistic", [new("penguin_0", "Emperor")], ["Idle", "Walk", "Swim"], []),
        new("T Rex", "Dinosaurs", "Realistic", [new("trex_0", "Green")], ["Idle", "Walk", "Roar"], []),
        new("Triceratops", "Dinosaurs", "Realistic", [new("triceratops_0", "Brown")], ["Idle", "Walk", "Eat"], []),
        new("Shark", "Ocean", "Realistic", [new("shark_0", "Grey")], ["Idle", "Swim", "Attack"], []),
        new("Crocodile", "Reptiles", "Realistic", [new("croc_0", "Green")], ["Idle", "Walk", "Bite"], []),
        new("Python", "Reptiles", "Realistic", [new("python_0", "Green")], ["Idle", "Slither"], []),
        new("Honey Bee", "Insects", "Realistic", [new("bee_0", "Yellow")], ["Idle", "Fly"], []),
        new("Spider", "Insects", "Realistic", [new("spider_0", "Black")], ["Idle", "Walk"], []),
        new("Emperor Scorpion", "Arachnids", "Realistic", [new("scorpion_0", "Black")], ["Idle", "Walk", "Attack"], []),
        new("Jumbo Squid", "Fishes", "Realistic", [new("squid_0", "Red")], ["Idle", "Swim"], []),
        new("Saw Fish", "Fishes", "Realistic", [new("sawfish_0", "Brown")], ["Idle", "Swim"], []),
        new("Platypus", "Wild", "Toon", [new("tp_platypus_0", "Brown")], ["Idle", "Walk"], []),
        new("Lion", "Wild", "Quirky", [new("q_lion_0", "Gold")], ["Idle", "Walk"], []),
        new("Bear", "Builder", "T. Builder", [new("b_bear_0", "Bear")], ["Idle", "Walk"], ["b_faces_set_0", "b_items_0", "toon_common"]),
        new("Robot", "Characters", "Stylised", [new("robot_0", "Blue")], ["Idle", "Walk", "Jump", "Wave"], []),
        new("Burger", "Food", "Stylised", [new("burger_0", "Classic")], ["Idle", "Spin"], []),
        new("Saturn", "Planets", "Science", [new("saturn_0", "Gold")], ["Idle", "Spin"], []),
        new("Rose", "Flowers", "Nature", [new("rose_0", "Red")], ["Idle"], []),
        new("Flag of Japan", "Flags", "Flags", [new("flag_0", "Japan")], ["Idle"], []),
        new("Leshy", "Face Puppet", "Face Filters", [new("leshy_0", "Leshy")], ["Idle"], []),
    ];

    public static int Run(IReadOnlyList<string> args)
    {
        // One argument writes the samples and two read a model list; none, or three and more,
        // print the usage.
        if (args.Count is < 1 or > 2)
        {
            Console.Error.WriteLine($"Usage: {Name} OUTDIR [MODELS.json]");
            return 2;
        }

        // Only the local variable is reassigned below, so the shared sample array stays as it is.
        var models = Samples;
        if (args.Count == 2)
        {
            // The web defaults match property names without regard to case and also accept numbers
            // written as strings. A file holding just the JSON literal null gives an empty list,
            // so the run goes on with no models and reports 0.
            models = JsonSerializer.Deserialize<StandInModel[]>(File.ReadAllText(args[1]), new JsonSerializerOptions(JsonSerializerDefaults.Web)) ?? [];
        }

        // Reached only after the whole list has been read, so a bad model file throws before the
        // generator is called.
        StandInBundleGenerator.WriteTo(args[0], models);
        // Counts models, not files: the built-in set reports 24, however many bundles the
        // generator makes of them.
        Console.WriteLine($"Wrote stand-in bundles of {models.Length} models to {args[0]}");
        return 0;
    }
}
