/*
 * Sends POSTs and file downloads through one shared HttpClient and turns refused addresses, HTTP
 * error statuses, connection errors and time-outs into an HttpReply. Both methods check the
 * address first, then link the caller's token with their own time limit. A POST reads its reply
 * into memory under one deadline, while a GET streams into a PartialDownload that replaces the
 * target only after the full body is on disk. Cancellation by the caller is not turned into a
 * reply and surfaces as an exception.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Quorin.Platform.Net;

/// <summary>
/// The real transport over <see cref="HttpClient"/>. Server certificates are always checked, redirects are not
/// followed, plain HTTP goes only to loopback addresses, and a request that takes longer than the time-out fails;
/// a download fails when no byte of its body arrived for that long.
/// </summary>
public sealed class HttpClientTransport : IHttpTransport, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private const int BufferSize = 81920;

    private readonly HttpClient client;
    private readonly TimeSpan timeout;

    public HttpClientTransport(TimeSpan? timeout = null)
    {
        this.timeout = timeout ?? DefaultTimeout;
        // With redirects off, a 3xx answer comes back as a failed status, so no request goes on to
        // an address that AddressPolicy hasn't checked.
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            // The client's own limit is switched off because each method sets its own; otherwise
            // the default of 100 seconds would cut off a longer time-out.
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
            // Skips format checks, so a value that the typed headers would reject is sent as given
            // instead of throwing.
            message.Headers.TryAddWithoutValidation(name, value);
        }

        // One deadline spans connecting, sending and reading the whole reply; unlike in
        // GetToFileAsync, arriving data doesn't extend it.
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
            // The filter leaves only the deadline as the cause here.
            return HttpReply.Failed(HttpFailure.TimedOut);
        }
    }

    public async Task<HttpReply> GetToFileAsync(string url, string filePath, DownloadProgress? progress = null, CancellationToken cancellation = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !AddressPolicy.IsAllowed(address))
        {
            return HttpReply.Failed(HttpFailure.InsecureAddress);
        }

        using var idle = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        idle.CancelAfter(timeout);
        // Declared outside the try so that each way out, including an exception, deletes the
        // temporary file unless Complete has moved it.
        using var partial = new PartialDownload(filePath);
        try
        {
            // Returns once the headers are in, so the body is streamed and a large file never sits
            // in memory whole. Until then the time-out covers connecting and waiting for the
            // headers.
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, idle.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                return HttpReply.FailedStatus(status, response.ReasonPhrase, "");
            }

            if (!await ReceiveBodyAsync(response.Content, partial.FilePath, progress, idle).ConfigureAwait(false))
            {
                return HttpReply.Failed(HttpFailure.ReceiveFailed);
            }

            // Must follow ReceiveBodyAsync, which has closed its exclusive file handle by the time
            // it returns.
            partial.Complete();
            progress?.Report(1f);
            return HttpReply.Success(status, "");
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

    /// <summary>Copies the body into the file, restarting the idle time-out with every piece; false when fewer bytes came than announced.</summary>
    private async Task<bool> ReceiveBodyAsync(HttpContent content, string path, DownloadProgress? progress, CancellationTokenSource idle)
    {
        // Null when the server announces no length; then no progress is reported during the copy
        // and the byte count can't be checked.
        var length = content.Headers.ContentLength;
        await using var body = await content.ReadAsStreamAsync(idle.Token).ConfigureAwait(false);
        await using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, BufferSize, useAsync: true);
        var buffer = new byte[BufferSize];
        long received = 0;
        int read;
        while ((read = await ReadAsync(body, buffer, idle.Token).ConfigureAwait(false)) > 0)
        {
            // Restarts the countdown: with 30 seconds allowed, a piece every 20 seconds keeps a
            // download alive however long it takes in total.
            idle.CancelAfter(timeout);
            await file.WriteAsync(buffer.AsMemory(0, read), idle.Token).ConfigureAwait(false);
            received += read;
            // False for both an unknown and a zero length, which avoids dividing by either.
            if (length > 0)
            {
                progress?.Report((float)((double)received / length.Value));
            }
        }

        // Catches a broken read and a short body, such as 600 bytes where 1000 were announced. An
        // announced length of 0 with nothing received passes and leaves an empty file.
        if (read < 0 || (length is { } expected && received != expected))
        {
            return false;
        }

        await file.FlushAsync(idle.Token).ConfigureAwait(false);
        // Forces the data to disk before the file replaces the target, so a crash soon after the
        // move is less likely to leave a damaged target.
        file.Flush(flushToDisk: true);
        return true;
    }

    /// <summary>The next piece of the body; -1 when the connection broke (reset, or ended before the announced length).</summary>
    private static async Task<int> ReadAsync(Stream body, byte[] buffer, CancellationToken cancellation)
    {
        try
        {
            // Only the network read is inside this try, so an IOException from writing the file
            // isn't mistaken for a broken connection.
            return await body.ReadAsync(buffer, cancellation).ConfigureAwait(false);
        }
        catch (IOException)
        {
            return -1;
        }
    }

    private static HttpFailure Classify(HttpRequestException e) => e.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => HttpFailure.CannotResolveHost,
        HttpRequestError.ConnectionError or HttpRequestError.ProxyTunnelError => HttpFailure.CannotConnect,
        HttpRequestError.SecureConnectionError => HttpFailure.SecureConnectionFailed,
        _ => HttpFailure.ReceiveFailed,
    };
}
