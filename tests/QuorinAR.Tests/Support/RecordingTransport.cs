using Quorin.Platform.Net;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The real transport, with every POST body and GET address kept so a test can say what was asked for. A GET whose
/// address <see cref="Holds"/> names waits until the test opens <see cref="Gate"/> (or the caller cancels).
/// </summary>
public sealed class RecordingTransport(TimeSpan timeout) : IHttpTransport, IDisposable
{
    private readonly HttpClientTransport inner = new(timeout);
    private readonly List<PostedRequest> posts = [];
    private readonly List<string> gets = [];

    public IReadOnlyList<PostedRequest> Posts
    {
        get
        {
            lock (posts)
            {
                return posts.ToArray();
            }
        }
    }

    /// <summary>The GET addresses without their signature query, in order.</summary>
    public IReadOnlyList<string> Gets
    {
        get
        {
            lock (gets)
            {
                return gets.ToArray();
            }
        }
    }

    public Task<HttpReply> PostJsonAsync(PostedRequest request, CancellationToken cancellation = default)
    {
        lock (posts)
        {
            posts.Add(request);
        }

        return inner.PostJsonAsync(request, cancellation);
    }

    public Func<string, bool> Holds { get; set; } = static _ => false;

    public TaskCompletionSource Gate { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public async Task<HttpReply> GetToFileAsync(string url, string filePath, DownloadProgress? progress = null, CancellationToken cancellation = default)
    {
        var address = Uri.UnescapeDataString(SignedUrlText.WithoutQuery(url));
        lock (gets)
        {
            gets.Add(address);
        }

        if (Holds(address))
        {
            await Gate.Task.WaitAsync(cancellation).ConfigureAwait(false);
        }

        return await inner.GetToFileAsync(url, filePath, progress, cancellation).ConfigureAwait(false);
    }

    public void Dispose() => inner.Dispose();
}
