using System.Net.Http.Headers;
using System.Text;

namespace Quorin.Platform.Net;

/// <summary>
/// The real transport over <see cref="HttpClient"/>. Server certificates are always checked, redirects are not
/// followed, plain HTTP goes only to loopback addresses, and a request that takes longer than the time-out fails.
/// </summary>
public sealed class HttpClientTransport : IHttpTransport, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private readonly HttpClient client;
    private readonly TimeSpan timeout;

    public HttpClientTransport(TimeSpan? timeout = null)
    {
        this.timeout = timeout ?? DefaultTimeout;
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public async Task<HttpReply> PostJsonAsync(PostedRequest request, CancellationToken cancellation = default)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || !AddressPolicy.IsAllowed(address))
        {
            return HttpReply.Failed(HttpFailure.InsecureAddress);
        }

        using var message = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = new StringContent(request.Json, Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
        };
        foreach (var (name, value) in request.Headers)
        {
            message.Headers.TryAddWithoutValidation(name, value);
        }

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(timeout);
        try
        {
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseContentRead, deadline.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? HttpReply.Success(status, text)
                : HttpReply.FailedStatus(status, response.ReasonPhrase, text);
        }
        catch (HttpRequestException e)
        {
            return HttpReply.Failed(Classify(e));
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            return HttpReply.Failed(HttpFailure.TimedOut);
        }
    }

    public void Dispose() => client.Dispose();

    private static HttpFailure Classify(HttpRequestException e) => e.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => HttpFailure.CannotResolveHost,
        HttpRequestError.ConnectionError or HttpRequestError.ProxyTunnelError => HttpFailure.CannotConnect,
        HttpRequestError.SecureConnectionError => HttpFailure.SecureConnectionFailed,
        _ => HttpFailure.ReceiveFailed,
    };
}
