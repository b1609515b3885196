/*
 * Lets a request through to the next filter or handler only when its key header equals the
 * configured key, which is encoded to bytes once, at construction.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorin.Backend.Endpoints;

/// <summary>Refuses, with HTTP 403, every call whose "x-api-key" header is missing or wrong.</summary>
internal sealed class ApiKeyFilter(string apiKey) : IEndpointFilter
{
    public const string Header = "x-api-key";

    private readonly byte[] expected = Encoding.UTF8.GetBytes(apiKey);

    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var given = context.HttpContext.Request.Headers[Header];
        // A header sent twice has Count 2 and is refused. For equal lengths, the comparison time
        // does not depend on where the bytes differ.
        var ok = given.Count == 1 && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given[0] ?? ""), this.expected);
        return ok ? await next(context) : Results.Text("Missing or wrong x-api-key.", statusCode: StatusCodes.Status403Forbidden);
    }
}
