using System.Net;

namespace Quorin.Backend.Endpoints;

/// <summary>Refuses, with HTTP 403, calls that do not come from this machine.</summary>
internal sealed class LoopbackOnlyFilter : IEndpointFilter
{
    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next) =>
        context.HttpContext.Connection.RemoteIpAddress is { } address && IPAddress.IsLoopback(address)
            ? await next(context)
            : Results.Text("Only reachable from this machine.", statusCode: StatusCodes.Status403Forbidden);
}
