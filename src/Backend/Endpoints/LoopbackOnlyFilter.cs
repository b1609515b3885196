using System.Net;
using Microsoft.Net.Http.Headers;

namespace Quorin.Backend.Endpoints;

/// <summary>Refuses, with HTTP 403, calls that do not come from this machine, or that a web page may have made from the
/// user's browser: a Host header other than a loopback name (a rebound DNS name), or an Origin of another site.</summary>
internal sealed class LoopbackOnlyFilter : IEndpointFilter
{
    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var request = context.HttpContext.Request;
        var origin = request.Headers[HeaderNames.Origin];
        var local = context.HttpContext.Connection.RemoteIpAddress is { } address && IPAddress.IsLoopback(address)
                    && LoopbackNames.IsLoopbackHost(request.Host.Host)
                    && (origin.Count == 0 || (origin.Count == 1 && LoopbackNames.IsLoopbackOrigin(origin[0] ?? "")));
        return local ? await next(context) : Results.Text("Only reachable from this machine.", statusCode: StatusCodes.Status403Forbidden);
    }
}
