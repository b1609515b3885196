using BenchmarkDotNet.Attributes;

namespace Quorin.Bench.Seed;

/// <summary>One catalogue record's stand-in bundle and its 256-pixel icon from one build, for a few kinds of model.</summary>
[MemoryDiagnoser]
public class StandInGenerationBenchmarks
{
    [Params("Red Fox", "T-Rex", "Parrot", "Saturn", "Flag of France")]
    public string Name { get; set; } = "";

    [Benchmark(Description = "bundle and icon of one record")]
    public int BundleAndIcon() => StandInRecordWork.BundleAndIcon(Name);
}
