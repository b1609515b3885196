using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Quorin.Backend.Hosting;

/// <summary>The address a started server listens on, as a base URL ending in "/". A wildcard address becomes the
/// loopback one, so the URL can be opened on this machine.</summary>
internal static class BoundAddress
{
    public static Uri Of(IServer server) => From(server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First());

    public static Uri From(string listenAddress)
    {
        var builder = new UriBuilder(listenAddress) { Path = "/" };
        if (IPAddress.TryParse(builder.Host, out var address) && (address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any)))
        {
            builder.Host = address.Equals(IPAddress.Any) ? IPAddress.Loopback.ToString() : $"[{IPAddress.IPv6Loopback}]";
        }

        return builder.Uri;
    }
}
