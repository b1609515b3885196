using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Quorin.Bench.Startup;

/// <summary>In process, with room for first starts that seed a whole storage each on a busy machine.</summary>
public sealed class StartupConfig : ManualConfig
{
    public StartupConfig() =>
        AddJob(Job.Default.WithToolchain(new InProcessEmitToolchain(TimeSpan.FromMinutes(30), logOutput: true)).WithWarmupCount(1).WithIterationCount(5));
}
