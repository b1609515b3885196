using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Renewed tokens, sent as JSON text in the body of a token renewal.</summary>
internal sealed class LoginTokens
{
    [JsonPropertyName("AccessToken")]
    public string AccessToken { get; init; } = "";

    [JsonPropertyName("IdToken")]
    public string IdToken { get; init; } = "";
}
