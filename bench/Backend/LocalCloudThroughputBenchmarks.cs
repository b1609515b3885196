using BenchmarkDotNet.Attributes;

namespace Quorin.Bench.Backend;

/// <summary>
/// One request at a time against the local cloud on loopback: a login (full password hashing), a user-data update
/// and a 10 MB signed download, next to a plain 10 MB GET of the same size from the same server as the baseline.
/// </summary>
public class LocalCloudThroughputBenchmarks
{
    private const int DownloadBytes = 10 * 1024 * 1024;

    private BenchCloud cloud = null!;
    private BenchUser user = null!;
    private string signedUrl = "";
    private string plainUrl = "";
    private int coins;

    [GlobalSetup]
    public async Task Setup()
    {
        this.cloud = await BenchCloud.StartAsync(BenchStores.SqliteAndFolder, fullHashing: true);
        this.user = await this.cloud.NewUserAsync();
        this.signedUrl = await this.cloud.PutSignedAsync("Models/Android/bench/bench/big.u3d", DownloadBytes);
        await this.cloud.PutAsync("Icons/bench/big.png", DownloadBytes);
        this.plainUrl = this.cloud.Cloud.Endpoints.IconBaseUrl + "bench/big.png";
    }

    [GlobalCleanup]
    public Task Cleanup() => this.cloud.DisposeAsync().AsTask();

    [Benchmark(Description = "login")]
    public async Task Login() => this.user = await this.cloud.LoginAsync(this.user.Email);

    [Benchmark(Description = "update user data")]
    public Task Update() => this.cloud.UpdateAsync(this.user, ++this.coins);

    [Benchmark(Description = "10 MB signed GET")]
    public Task SignedDownload() => this.cloud.DownloadAsync(this.signedUrl);

    [Benchmark(Baseline = true, Description = "10 MB plain GET")]
    public Task PlainDownload() => this.cloud.DownloadAsync(this.plainUrl);
}
