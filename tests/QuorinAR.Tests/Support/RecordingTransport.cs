using Quorin.Platform.Net;

namespace QuorinAR.Tests.Support;

/// <summary>The real transport, with every POST body and GET address kept so a test can say what was asked for.</summary>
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

    public Task<HttpReply> GetToFileAsync(string url, string filePath, DownloadProgress? progress = null, CancellationToken cancellation = default)
    {
        lock (gets)
        {
            gets.Add(Uri.UnescapeDataString(SignedUrlText.WithoutQuery(url)));
        }

        return inner.GetToFileAsync(url, filePath, progress, cancellation);
    }

    public void Dispose() => inner.Dispose();
}
