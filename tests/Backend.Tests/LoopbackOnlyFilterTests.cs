/*
 * Runs the filter alone on a hand-made HttpContext, which lets a test claim a remote address that
 * a loopback-only server would never see. A row sets the caller's address, Host and Origin; a flag
 * in the next delegate then tells whether the request got past the filter, and the result's status
 * shows who answered.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Quorin.Backend.Endpoints;

namespace Quorin.Backend.Tests;

/// <summary>The outbox and the admin calls answer only this machine, and not a web page in its browser; the test
/// servers are loopback-only, so refusals of other callers are shown on the filter itself.</summary>
public sealed class LoopbackOnlyFilterTests
{
    [Theory]
    [InlineData("127.0.0.1", "127.0.0.1:5080", null, true)]
    [InlineData("::1", "[::1]:5080", null, true)]
    [InlineData("127.0.0.1", "localhost", "http://localhost:3000", true)]
    [InlineData("127.0.0.1", "LOCALHOST:5080", "https://127.0.0.1", true)]
    [InlineData("127.0.0.1", "127.0.0.1:5080", "http://[::1]:5080", true)]
    [InlineData("192.168.1.20", "127.0.0.1:5080", null, false)]
    [InlineData("10.0.0.7", "localhost:5080", null, false)]
    [InlineData("127.0.0.1", "rebound.example:5080", null, false)]
    [InlineData("127.0.0.1", "localhost.rebound.example", null, false)]
    [InlineData("127.0.0.1", "127.0.0.1.rebound.example", null, false)]
    [InlineData("127.0.0.1", "192.168.1.20:5080", null, false)]
    [InlineData("127.0.0.1", "", null, false)]
    [InlineData("127.0.0.1", "127.0.0.1:5080", "http://evil.example", false)]
    [InlineData("127.0.0.1", "127.0.0.1:5080", "http://localhost.evil.example", false)]
    [InlineData("127.0.0.1", "127.0.0.1:5080", "null", false)]
    [InlineData("127.0.0.1", "127.0.0.1:5080", "file://localhost", false)]
    public async Task Only_loopback_callers_naming_a_loopback_host_from_a_loopback_page_get_through(
        string remote, string host, string? origin, bool passes)
    {
        var context = new DefaultHttpContext();
        context.Connection.RemoteIpAddress = IPAddress.Parse(remote);
        context.Request.Host = new HostString(host);
        // A null origin leaves the header out, as for a caller that is no web page. The text
        // "null" is different: browsers send it for opaque origins, and it must be refused.
        if (origin is not null)
        {
            context.Request.Headers.Origin = origin;
        }

        var reached = false;

        var result = await new LoopbackOnlyFilter().InvokeAsync(EndpointFilterInvocationContext.Create(context), _ =>
        {
            reached = true;
            return ValueTask.FromResult<object?>(Results.Ok());
        });

        Assert.Equal(passes, reached);
        // 200 can only come from the delegate, passed on by the filter; 403 is the filter's own
        // reply, given without calling the delegate.
        Assert.Equal(passes ? 200 : 403, Assert.IsAssignableFrom<IStatusCodeHttpResult>(result).StatusCode);
    }
}
