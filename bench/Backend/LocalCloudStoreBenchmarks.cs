using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace Quorin.Bench.Backend;

/// <summary>
/// One request at a time, the same calls on both kinds of store: a user-data update (its inverse is the updates per
/// second) and a 10 MB signed download, each on PostgreSQL and the object store as a ratio to SQLite and the folder.
/// </summary>
[ShortRunJob]
[OperationsPerSecond]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class LocalCloudStoreBenchmarks
{
    private const int DownloadBytes = 10 * 1024 * 1024;
    private const string Update = "update user data";
    private const string Download = "10 MB signed GET";
    private const string Key = "Models/Android/bench/bench/big.u3d";

    private BenchCloud embedded = null!;
    private BenchCloud external = null!;
    private BenchUser embeddedUser = null!;
    private BenchUser externalUser = null!;
    private string embeddedUrl = "";
    private string externalUrl = "";
    private int coins;

    [GlobalSetup]
    public async Task Setup()
    {
        this.embedded = await BenchCloud.StartAsync(BenchStores.SqliteAndFolder);
        this.external = await BenchCloud.StartAsync(BenchStores.PostgresAndS3);
        this.embeddedUser = await this.embedded.NewUserAsync();
        this.externalUser = await this.external.NewUserAsync();
        this.embeddedUrl = await this.embedded.PutSignedAsync(Key, DownloadBytes);
        this.externalUrl = await this.external.PutSignedAsync(Key, DownloadBytes);
    }

    [GlobalCleanup]
    public async Task Cleanup()
    {
        await this.embedded.DisposeAsync();
        await this.external.DisposeAsync();
    }

    [BenchmarkCategory(Update)]
    [Benchmark(Baseline = true, Description = "SQLite")]
    public Task UpdateEmbedded() => this.embedded.UpdateAsync(this.embeddedUser, ++this.coins);

    [BenchmarkCategory(Update)]
    [Benchmark(Description = "PostgreSQL")]
    public Task UpdateExternal() => this.external.UpdateAsync(this.externalUser, ++this.coins);

    [BenchmarkCategory(Download)]
    [Benchmark(Baseline = true, Description = "folder")]
    public Task DownloadEmbedded() => this.embedded.DownloadAsync(this.embeddedUrl);

    [BenchmarkCategory(Download)]
    [Benchmark(Description = "object store")]
    public Task DownloadExternal() => this.external.DownloadAsync(this.externalUrl);
}
