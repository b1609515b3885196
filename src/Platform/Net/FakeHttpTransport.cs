/*
 * Stands in for the network: each call is recorded under a lock, then answered by a replaceable
 * delegate outside it. A POST returns the delegate's reply as it is, while a successful GET also
 * writes the given body to the target file. Requests and Downloads return copies, so a test can go
 * through them while calls continue.
 */
namespace Quorin.Platform.Net;

/// <summary>
/// Transport for tests: records every request and answers POSTs through <see cref="Respond"/> (by default 200 with
/// "{}") and GETs through <see cref="RespondToGet"/> (by default 404).
/// </summary>
public sealed class FakeHttpTransport : IHttpTransport
{
    private readonly List<PostedRequest> requests = [];
    private readonly List<string> downloads = [];

    public Func<PostedRequest, Task<HttpReply>> Respond { get; set; } = _ => Task.FromResult(HttpReply.Success(200, "{}"));

    public Func<string, Task<FakeDownload>> RespondToGet { get; set; } = _ => Task.FromResult(FakeDownload.NotFound);

    /// <summary>The addresses of every GET, in order.</summary>
    public IReadOnlyList<string> Downloads
    {
        get
        {
            lock (downloads)
            {
                return downloads.ToArray();
            }
        }
    }

    public IReadOnlyList<PostedRequest> Requests
    {
        get
        {
            lock (requests)
            {
                return requests.ToArray();
            }
        }
    }

    /// <summary>Answers every request with the same reply.</summary>
    public void ReplyWith(HttpReply reply) => Respond = _ => Task.FromResult(reply);

    public Task<HttpReply> PostJsonAsync(PostedRequest request, CancellationToken cancellation = default)
    {
        lock (requests)
        {
            // Copies the headers so that later changes to the caller's dictionary don't alter the
            // record; the delegate still gets the caller's own request.
            requests.Add(request with { Headers = new Dictionary<string, string>(request.Headers) });
        }

        return Respond(request);
    }

    public async Task<HttpReply> GetToFileAsync(string url, string filePath, DownloadProgress? progress = null, CancellationToken cancellation = default)
    {
        lock (downloads)
        {
            downloads.Add(url);
        }

        var answer = await RespondToGet(url);
        // A failed reply touches neither the file nor the progress.
        if (answer.Reply.Succeeded)
        {
            using var partial = new PartialDownload(filePath);
            await File.WriteAllBytesAsync(partial.FilePath, answer.Body, cancellation);
            // Moves the finished temporary file over the target; if the write throws, disposal
            // removes it and the target stays as it was.
            partial.Complete();
            progress?.Report(1f);
        }

        return answer.Reply;
    }
}
