using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Quorin.Bench.Seed;

/// <summary>
/// Bundles and icons of 85 records built in parallel, as the seed builds them: a twentieth of the full catalogue's
/// 1,700 records. Goal: the catalogue under a minute on 8 cores (DOTNET_PROCESSOR_COUNT=8), so this under 3 s.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, warmupCount: 1, iterationCount: 5)]
public class StandInGenerationBatchBenchmarks
{
    private const int Records = 85;
    private static readonly string[] Kinds = ["Red Fox", "T-Rex", "Parrot", "Saturn", "Flag of France"];

    [Benchmark(Description = "bundles and icons of 85 records in parallel")]
    public int Batch() => Enumerable.Range(0, Records).AsParallel().Sum(static i => StandInRecordWork.BundleAndIcon(Kinds[i % Kinds.Length]));
}
