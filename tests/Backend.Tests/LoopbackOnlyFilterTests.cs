using System.Net;
using Microsoft.AspNetCore.Http;
using Quorin.Backend.Endpoints;

namespace Quorin.Backend.Tests;

/// <summary>The outbox and the admin calls answer only this machine; the test servers are loopback-only, so the
/// refusal is shown on the filter itself.</summary>
public sealed class LoopbackOnlyFilterTests
{
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("::1", true)]
    [InlineData("192.168.1.20", false)]
    [InlineData("10.0.0.7", false)]
    public async Task Only_loopback_callers_get_through(string address, bool passes)
    {
        var context = new DefaultHttpContext();
        context.Connection.RemoteIpAddress = IPAddress.Parse(address);
        var reached = false;

        var result = await new LoopbackOnlyFilter().InvokeAsync(EndpointFilterInvocationContext.Create(context), _ =>
        {
            reached = true;
            return ValueTask.FromResult<object?>(Results.Ok());
        });

        Assert.Equal(passes, reached);
        Assert.Equal(passes ? 200 : 403, Assert.IsAssignableFrom<IStatusCodeHttpResult>(result).StatusCode);
    }
}
