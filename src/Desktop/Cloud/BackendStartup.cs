using Quorin.Backend.Hosting;
using Quorin.Desktop.Seeding;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Seed.Seeding;

namespace Quorin.Desktop.Cloud;

/// <summary>
/// Starts the backend side by side with the window: the local cloud and the seed of its storage run on worker tasks
/// while the main thread opens the window and shows the first scene. <see cref="Readiness"/> settles once the backend
/// answers and its content is seeded, or its start failed.
/// </summary>
public sealed class BackendStartup : IAsyncDisposable
{
    private static readonly TimeSpan AnswerTimeLimit = TimeSpan.FromSeconds(10);

    private readonly Task<BackendConnection> connecting;
    private readonly Task<(ContentSeeding? Seeding, bool FreshStorage)> seedStarting;
    private readonly Task<BackendAddress> answering;
    private readonly Logger log;

    private BackendStartup(Task<BackendConnection> connecting, Task<(ContentSeeding?, bool)> seedStarting, Logger log)
    {
        this.connecting = connecting;
        this.log = log;
        this.seedStarting = seedStarting;
        answering = AnswerAsync();
        Readiness = new BackendReadiness(answering);
    }

    public BackendReadiness Readiness { get; }

    /// <summary>Unreachable until the backend answers.</summary>
    public DeferredReachability Reachability { get; } = new();

    /// <summary>The seed of the local cloud's storage; null with a remote backend. Waits the moment the seed takes to start.</summary>
    public ContentSeeding? Seeding => seedStarting.GetAwaiter().GetResult().Seeding;

    /// <summary>Whether the local cloud's storage was never seeded, so that this seed writes all of it.</summary>
    public bool FreshStorage => seedStarting.GetAwaiter().GetResult().FreshStorage;

    /// <summary>Why the backend did not start or answer; null while it starts and once it answers.</summary>
    public Exception? Failure => answering.Exception?.GetBaseException();

    /// <param name="seedRequest">The seed of the given storage folder.</param>
    public static BackendStartup Begin(Uri? remote, string dataFolder, Func<string, SeedRequest> seedRequest, Logger log)
    {
        var local = BackendConnection.LocalOptions(dataFolder);
        var connecting = Task.Run(() => BackendConnection.OpenAsync(remote, local, log));
        var seedStarting = remote != null
            ? Task.FromResult<(ContentSeeding?, bool)>((null, false))
            : Task.Run<(ContentSeeding?, bool)>(() =>
            {
                var storage = LocalCloud.PathsFor(local).Storage;
                var fresh = !File.Exists(Path.Combine(storage, SeedManifest.FileName));
                return (ContentSeeding.Start(seedRequest(storage)), fresh);
            });
        return new BackendStartup(connecting, seedStarting, log);
    }

    /// <summary>Stops a seed still under way (the next start goes on from there), then the local cloud.</summary>
    public async ValueTask DisposeAsync()
    {
        await ((Task)seedStarting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (seedStarting.IsCompletedSuccessfully && seedStarting.Result.Seeding is { Task.IsCompleted: false } seeding)
        {
            log.Info("Stopping the content seed");
            seeding.Stop();
        }

        await ((Task)answering).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Reachability.Dispose();
        if (connecting.IsCompletedSuccessfully)
        {
            await connecting.Result.DisposeAsync();
        }
    }

    /// <summary>Any HTTP reply will do; the first request also readies both ends' code paths before the app's first one.</summary>
    private static async Task AnswersAsync(Uri baseUrl)
    {
        using var client = new HttpClient { Timeout = AnswerTimeLimit };
        using var reply = await client.GetAsync(baseUrl).ConfigureAwait(false);
    }

    private async Task<BackendAddress> AnswerAsync()
    {
        var connection = await connecting.ConfigureAwait(false);
        if ((await seedStarting.ConfigureAwait(false)).Seeding is { } seeding)
        {
            await seeding.Task.ConfigureAwait(false);
        }

        await AnswersAsync(connection.BaseUrl).ConfigureAwait(false);
        Reachability.Watch(connection.BaseUrl);
        return new BackendAddress(connection.BaseUrl, connection.ApiKey);
    }
}
