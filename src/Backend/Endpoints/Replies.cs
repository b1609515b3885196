/*
 * Builds the JSON replies of the protocol calls, each serialised with ProtocolJson.Options. In
 * EnvelopeOfJson the payload is serialised first and then placed in the envelope as a string, so
 * the client parses twice.
 */
using System.Text.Json;
using Quorin.Backend.Protocol;

namespace Quorin.Backend.Endpoints;

/// <summary>The reply envelopes, always inside an HTTP 200: the outcome travels in <c>statusCode</c>.</summary>
internal static class Replies
{
    public static IResult Envelope(int statusCode, string body) =>
        Json(new Response { StatusCode = statusCode, Body = body });

    /// <summary>An envelope whose body is itself a JSON text.</summary>
    public static IResult EnvelopeOfJson<T>(T body) =>
        Envelope(StatusCodes.Status200OK, JsonSerializer.Serialize(body, ProtocolJson.Options));

    /// <summary>
    /// Without a body, as on a failed login, an empty LoginResponseData is sent, not null.
    /// </summary>
    public static IResult Login(int statusCode, LoginResponseData? body = null) =>
        Json(new LoginResponse { StatusCode = statusCode, Body = body ?? new LoginResponseData() });

    /// <summary>
    /// This reply carries its status as text, "200" and not 200.
    /// </summary>
    public static IResult ModelsAndUserData(int statusCode, int coinsGifted = 0) =>
        Json(new GetModelsAndUserDataResponse
        {
            StatusCode = statusCode.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Body = new DataBody { CoinsGifted = coinsGifted },
        });

    private static IResult Json<T>(T reply) => Results.Json(reply, ProtocolJson.Options);
}
