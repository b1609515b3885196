/*
 * Checks that DeferredReachability answers false until Watch names an endpoint, then tells whether
 * something listens there, and that a second Watch throws.
 */
using System.Net;
using System.Net.Sockets;
using Quorin.Platform.Net;

namespace Quorin.Platform.Tests.Net;

public sealed class DeferredReachabilityTests
{
    [Fact]
    public void It_is_unreachable_until_it_watches_an_endpoint_then_it_answers_for_that_endpoint_at_once()
    {
        // Port 0 lets the system pick a free port, which can be read only after Start.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        using var reachability = new DeferredReachability();
        Assert.False(reachability.IsReachable);

        reachability.Watch(new Uri($"http://127.0.0.1:{port}/"));
        // Nothing waits here, so the first answer must already be settled.
        Assert.True(reachability.IsReachable);
        Assert.Throws<InvalidOperationException>(() => reachability.Watch(new Uri("http://127.0.0.1:9/")));
        listener.Stop();
    }

    [Fact]
    public void An_endpoint_where_nothing_listens_stays_unreachable()
    {
        using var reachability = new DeferredReachability();

        reachability.Watch(new Uri("http://127.0.0.1:9/"));

        Assert.False(reachability.IsReachable);
    }
}
