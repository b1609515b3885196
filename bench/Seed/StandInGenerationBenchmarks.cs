using BenchmarkDotNet.Attributes;
using Quorin.Seed;
using Quorin.Seed.Icons;

namespace Quorin.Bench.Seed;

/// <summary>
/// One catalogue record's stand-in bundle and its 256-pixel icon, for a few kinds of model. The full catalogue is
/// 1,700 records built in parallel across records: goal under a minute on 8 cores, so under about 280 ms per record.
/// </summary>
[MemoryDiagnoser]
public class StandInGenerationBenchmarks
{
    [Params("Red Fox", "T-Rex", "Parrot", "Saturn", "Flag of France")]
    public string Name { get; set; } = "";

    [Benchmark(Description = "bundle and icon of one record")]
    public int BundleAndIcon()
    {
        var model = new StandInModel(Name, "", "", [new("x_0", "Default")], ["Idle", "Walk", "Run", "Eat"], []);
        var bundles = StandInBundleGenerator.Generate([model]);
        return bundles[0].Bytes.Length + StandInIcon.RenderPng(model, 0, 256).Length;
    }
}
