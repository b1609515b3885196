using Quorin.Seed;
using Quorin.Seed.Icons;

namespace Quorin.Bench.Seed;

/// <summary>What the seed makes of one record: the model built once, its bundles and its 256-pixel icon.</summary>
internal static class StandInRecordWork
{
    public static int BundleAndIcon(string name)
    {
        var standIn = StandInBuilder.Build(new StandInModel(name, "", "", [new("x_0", "Default")], ["Idle", "Walk", "Run", "Eat"], []));
        return StandInBundleGenerator.Generate(standIn).Sum(static b => b.Bytes.Length) + StandInIcon.RenderPng(standIn, 0, 256).Length;
    }
}
