namespace Quorin.Platform.Net;

/// <summary>HTTP as the app uses it. Every failure comes back as an <see cref="HttpReply"/>; nothing here throws for the network's sake.</summary>
public interface IHttpTransport
{
    /// <summary>POSTs <paramref name="json"/> with content type JSON and the given headers; an HTTP error status is a failure.</summary>
    Task<HttpReply> PostJsonAsync(PostedRequest request, CancellationToken cancellation = default);
}
