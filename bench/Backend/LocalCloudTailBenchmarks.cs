using BenchmarkDotNet.Attributes;

namespace Quorin.Bench.Backend;

/// <summary>
/// The latency of one client's user-data update while the other clients update their own accounts without pause, on
/// each kind of store. Writers that wait on a lock by retrying show as a P99 far above the P50; the goal is a P99
/// within ten times the P50 at 8 and 64 clients.
/// </summary>
[Config(typeof(TailConfig))]
public class LocalCloudTailBenchmarks
{
    private readonly CancellationTokenSource stop = new();
    private BenchCloud cloud = null!;
    private BenchUser measured = null!;
    private Task load = Task.CompletedTask;
    private int coins;

    [Params(BenchStores.SqliteAndFolder, BenchStores.PostgresAndS3)]
    public BenchStores Stores { get; set; }

    [Params(1, 8, 64)]
    public int Clients { get; set; }

    [GlobalSetup]
    public async Task Setup()
    {
        this.cloud = await BenchCloud.StartAsync(Stores);
        var users = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => this.cloud.NewUserAsync()));
        this.measured = users[0];
        this.load = Task.WhenAll(users.Skip(1).Select(user => Task.Run(() => UpdateUntilStoppedAsync(user))));
    }

    [GlobalCleanup]
    public async Task Cleanup()
    {
        await this.stop.CancelAsync();
        await this.load;
        await this.cloud.DisposeAsync();
    }

    [Benchmark(Description = "update while the others update")]
    public Task Update() => this.cloud.UpdateAsync(this.measured, ++this.coins);

    private async Task UpdateUntilStoppedAsync(BenchUser user)
    {
        for (var coins = 0; !this.stop.IsCancellationRequested; coins++)
        {
            await this.cloud.UpdateAsync(user, coins);
        }
    }
}
