using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Quorin.Platform.Logging;
using Quorin.Seed.Seeding;

namespace Quorin.Bench.Seed;

/// <summary>
/// Seeding the local cloud's storage on every core: both app variants from empty folders (goal: under a minute on
/// 8 cores), and a re-seed of both with nothing changed (goal: under 2 s).
/// </summary>
[SimpleJob(RunStrategy.Monitoring, warmupCount: 1, iterationCount: 5)]
public class SeedBenchmarks
{
    private readonly EncryptionSettings encryption = BuildSettings.LoadShipped().encryption;
    private readonly Logger log = new();
    private string root = "";
    private string seeded = "";

    [GlobalSetup]
    public void Setup()
    {
        root = Directory.CreateTempSubdirectory("quorin-bench-seed-").FullName;
        seeded = Path.Combine(root, "seeded");
        SeedBoth(seeded);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(root, recursive: true);

    [Benchmark]
    public int FullSeedOfBothVariants() => SeedBoth(Path.Combine(root, Guid.NewGuid().ToString("N")));

    [Benchmark]
    public int ReseedWithNothingChanged() => SeedBoth(seeded);

    private int SeedBoth(string folder) =>
        Enum.GetValues<AppVariant>().Sum(variant => CatalogueSeeder.Seed(new SeedRequest(Path.Combine(folder, variant.ToString()), encryption, log) { Variant = variant }).Written);
}
