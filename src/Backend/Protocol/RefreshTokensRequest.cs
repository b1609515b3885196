using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a token renewal.</summary>
internal sealed class RefreshTokensRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("cognitoUsername")]
    public string CognitoUsername { get; init; } = "";

    [JsonPropertyName("refreshToken")]
    public string RefreshToken { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
