using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>The login reply; <c>body</c> is an object.</summary>
internal sealed class LoginResponse
{
    [JsonPropertyName("statusCode")]
    public int StatusCode { get; init; }

    [JsonPropertyName("headers")]
    public string Headers { get; init; } = "";

    [JsonPropertyName("body")]
    public LoginResponseData Body { get; init; } = new();
}
