using System.Net;

namespace Quorin.Platform.Net;

/// <summary>Which addresses the app may reach: HTTPS anywhere, plain HTTP only on this machine.</summary>
public static class AddressPolicy
{
    public static bool IsAllowed(Uri address) => address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps ||
        (address.Scheme == Uri.UriSchemeHttp && IsLoopback(address)));

    private static bool IsLoopback(Uri address) =>
        address.IsLoopback || (IPAddress.TryParse(address.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));
}
