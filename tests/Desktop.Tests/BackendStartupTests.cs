/*
 * Checks how BackendStartup begins with its own local cloud or with a remote one. Begin returns
 * before the backend is ready, so a test either looks at the state at once or polls until the
 * readiness settles. xUnit starts a new remote cloud and makes a new data folder for each test,
 * and removes both afterwards.
 */
using Quorin.Desktop.Cloud;
using Quorin.Platform.Logging;
using Quorin.Seed.Seeding;

namespace Quorin.Desktop.Tests;

public sealed class BackendStartupTests : IAsyncLifetime
{
    private readonly string data = Directory.CreateTempSubdirectory("quorin-backend-start-").FullName;
    private readonly LocalCloudFixture remote = new();
    private readonly Logger log = new();

    public Task InitializeAsync() => remote.InitializeAsync();

    public async Task DisposeAsync()
    {
        await remote.DisposeAsync();
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// Without an address the startup uses a local cloud that keeps its files under the data
    /// folder; with one it connects there and does no seeding.
    /// </summary>
    private BackendStartup Begin(Uri? backend = null) =>
        BackendStartup.Begin(backend, data, storage => new SeedRequest(storage, BuildSettings.LoadShipped().encryption, log), log);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_local_clouds_storage_is_fresh_until_a_seed_has_left_its_manifest_there(bool seededBefore)
    {
        var storage = Path.Combine(data, BackendConnection.CloudFolderName, "storage");
        if (seededBefore)
        {
            Directory.CreateDirectory(storage);
            // An empty JSON object is enough, because the presence of the manifest decides whether
            // the storage counts as fresh.
            await File.WriteAllTextAsync(Path.Combine(storage, SeedManifest.FileName), "{}");
        }

        await using var backend = Begin();

        Assert.Equal(!seededBefore, backend.FreshStorage);
        Assert.NotNull(backend.Seeding);
        // Read straight after Begin with no wait, so the backend can't have settled yet.
        Assert.False(backend.Readiness.IsSettled);
        Assert.False(backend.Reachability.IsReachable);
    }

    [Fact]
    public async Task A_remote_backend_is_ready_once_it_answers_with_no_seed_and_the_settings_key()
    {
        await using var backend = Begin(remote.Cloud.BaseUrl);

        await WaitUntilSettled(backend);

        Assert.Null(backend.Seeding);
        Assert.Equal(new BackendAddress(remote.Cloud.BaseUrl), backend.Readiness.Address);
        Assert.True(backend.Reachability.IsReachable);
        Assert.Null(backend.Failure);
    }

    [Fact]
    public async Task A_remote_backend_that_does_not_answer_settles_as_failed_and_stays_unreachable()
    {
        // Nothing is expected to listen on this local port, so the connection is refused without
        // leaving the machine.
        await using var backend = Begin(new Uri("http://127.0.0.1:9/"));

        await WaitUntilSettled(backend);

        Assert.Null(backend.Readiness.Address);
        Assert.IsType<HttpRequestException>(backend.Failure);
        Assert.False(backend.Reachability.IsReachable);
    }

    private static async Task WaitUntilSettled(BackendStartup backend)
    {
        // The deadline turns a startup that hangs into a failed assertion instead of a test run
        // that never ends.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!backend.Readiness.IsSettled && DateTime.UtcNow < deadline)
        {
            await Task.Delay(10);
        }

        Assert.True(backend.Readiness.IsSettled, "the readiness did not settle");
    }
}
