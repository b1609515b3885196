using System.Text.Json;
using Quorin.Seed;

namespace Quorin.Desktop.Verbs;

/// <summary>The "stand-in-bundles" verb: writes stand-in model bundles for a list of models (or a small built-in set).</summary>
public static class StandInVerb
{
    public const string Name = "stand-in-bundles";

    private static readonly StandInModel[] Samples =
    [
        new("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red"), new("fox_1", "Arctic")], ["Idle", "Walk", "Run", "Eat", "Jump"], ["fox_common"]),
        new("Parrot", "Birds", "Realistic", [new("parrot_0", "Green")], ["Idle", "Fly", "Walk"], []),
        new("T Rex", "Dinosaurs", "Realistic", [new("trex_0", "Green")], ["Idle", "Walk", "Roar"], []),
        new("Robot", "Characters", "Stylised", [new("robot_0", "Blue")], ["Idle", "Walk", "Jump"], []),
        new("Saturn", "Planets", "Science", [new("saturn_0", "Gold")], ["Idle", "Spin"], []),
        new("Rose", "Flowers", "Nature", [new("rose_0", "Red")], ["Idle"], []),
        new("Flag", "Flags", "Flags", [new("flag_0", "Blue")], ["Idle"], []),
    ];

    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count is < 1 or > 2)
        {
            Console.Error.WriteLine($"Usage: {Name} OUTDIR [MODELS.json]");
            return 2;
        }

        var models = Samples;
        if (args.Count == 2)
        {
            models = JsonSerializer.Deserialize<StandInModel[]>(File.ReadAllText(args[1]), new JsonSerializerOptions(JsonSerializerDefaults.Web)) ?? [];
        }

        StandInBundleGenerator.WriteTo(args[0], models);
        Console.WriteLine($"Wrote stand-in bundles of {models.Length} models to {args[0]}");
        return 0;
    }
}
