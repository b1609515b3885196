using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Quorin.Bench.Backend;

/// <summary>Each iteration is one request, so the percentiles are those of single requests, not of averages.</summary>
internal sealed class TailConfig : ManualConfig
{
    public TailConfig()
    {
        AddJob(Job.Default.WithLaunchCount(1).WithWarmupCount(30).WithIterationCount(400).WithInvocationCount(1).WithUnrollFactor(1));
        AddColumn(new PercentileColumn(50), new PercentileColumn(99), new PercentileColumn(99, over: 50));
    }
}
