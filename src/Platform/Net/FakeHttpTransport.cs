namespace Quorin.Platform.Net;

/// <summary>Transport for tests: records every request and answers through <see cref="Respond"/> (by default 200 with "{}").</summary>
public sealed class FakeHttpTransport : IHttpTransport
{
    private readonly List<PostedRequest> requests = [];

    public Func<PostedRequest, Task<HttpReply>> Respond { get; set; } = _ => Task.FromResult(HttpReply.Success(200, "{}"));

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
            requests.Add(request with { Headers = new Dictionary<string, string>(request.Headers) });
        }

        return Respond(request);
    }
}
