using System.Text.Json;
using Quorin.Backend.Protocol;

namespace Quorin.Backend.Endpoints;

/// <summary>Reads a request body as JSON, refusing other content types with 415, oversized bodies with 413 and malformed
/// ones with 400 at the HTTP level, so a refusal can never be read by the app as one of its status codes.</summary>
internal static class JsonBody
{
    public static async Task<IResult> HandleAsync<T>(HttpRequest request, long maxBytes, Func<T, Task<IResult>> handle) where T : class
    {
        if (!JsonContentType.Accepts(request.ContentType))
        {
            return Results.Text("The body must be application/json.", statusCode: StatusCodes.Status415UnsupportedMediaType);
        }

        if (request.ContentLength > maxBytes)
        {
            return TooLarge();
        }

        T? body;
        try
        {
            body = await JsonSerializer.DeserializeAsync<T>(request.Body, ProtocolJson.Options, request.HttpContext.RequestAborted);
        }
        catch (JsonException e)
        {
            return Malformed(e.Message);
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return TooLarge();
        }

        return body is null ? Malformed("the body is null.") : await handle(body);
    }

    private static IResult TooLarge() =>
        Results.Text("The body is too large.", statusCode: StatusCodes.Status413PayloadTooLarge);

    private static IResult Malformed(string reason) =>
        Results.Text("The body is not the expected JSON: " + reason, statusCode: StatusCodes.Status400BadRequest);
}
