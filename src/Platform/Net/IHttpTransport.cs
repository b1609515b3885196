namespace Quorin.Platform.Net;

/// <summary>HTTP as the app uses it. Every failure comes back as an <see cref="HttpReply"/>; nothing here throws for the network's sake.</summary>
public interface IHttpTransport
{
    /// <summary>POSTs <paramref name="json"/> with content type JSON and the given headers; an HTTP error status is a failure.</summary>
    Task<HttpReply> PostJsonAsync(PostedRequest request, CancellationToken cancellation = default);

    /// <summary>
    /// GETs <paramref name="url"/> into <paramref name="filePath"/>. The body goes to a temporary file beside the
    /// target, named so that no pattern of the app's own files matches it, and replaces the target only once all of
    /// it arrived; after any failure the target is as it was. An HTTP error status is a failure.
    /// </summary>
    Task<HttpReply> GetToFileAsync(string url, string filePath, DownloadProgress? progress = null, CancellationToken cancellation = default);
}
