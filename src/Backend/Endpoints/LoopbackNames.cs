using System.Net;

namespace Quorin.Backend.Endpoints;

/// <summary>Host names that can only mean this machine: "localhost" and loopback addresses such as 127.0.0.1 and [::1].
/// Any other name may be a web site's own name pointed at 127.0.0.1 (DNS rebinding).</summary>
internal static class LoopbackNames
{
    public static bool IsLoopbackHost(string host) =>
        string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));

    /// <summary>Whether an Origin header names a page served from this machine; "null" and anything unreadable do not.</summary>
    public static bool IsLoopbackOrigin(string origin) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && IsLoopbackHost(uri.Host);
}
