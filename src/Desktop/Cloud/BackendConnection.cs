using Quorin.Backend.Hosting;
using Quorin.Platform.Logging;

namespace Quorin.Desktop.Cloud;

/// <summary>The backend the app talks to: a configured remote one, or the local cloud started in this process.</summary>
public sealed class BackendConnection : IAsyncDisposable
{
    public const string CloudFolderName = "LocalCloud";

    private readonly LocalCloud? localCloud;

    private BackendConnection(Uri baseUrl, string? apiKey, LocalCloud? localCloud)
    {
        BaseUrl = baseUrl;
        ApiKey = apiKey;
        this.localCloud = localCloud;
    }

    public Uri BaseUrl { get; }

    /// <summary>The key the local cloud expects; null for a remote backend, whose key comes from the settings.</summary>
    public string? ApiKey { get; }

    /// <summary>The local cloud of a data folder: its files live in the folder's <see cref="CloudFolderName"/>.</summary>
    public static LocalCloudOptions LocalOptions(string dataFolder) => new() { DataFolder = Path.Combine(dataFolder, CloudFolderName) };

    public static async Task<BackendConnection> OpenAsync(Uri? remote, LocalCloudOptions local, Logger log)
    {
        if (remote != null)
        {
            log.Info($"Using the backend at {remote}");
            return new BackendConnection(remote, null, null);
        }

        var cloud = await LocalCloud.StartAsync(local);
        log.Info($"Local cloud listening at {cloud.BaseUrl} (outbox: {cloud.Endpoints.Outbox})");
        return new BackendConnection(cloud.BaseUrl, cloud.ApiKey, cloud);
    }

    public async ValueTask DisposeAsync()
    {
        if (localCloud != null)
        {
            await localCloud.DisposeAsync();
        }
    }
}
