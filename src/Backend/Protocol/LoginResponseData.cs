using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Tokens and cloud data of a successful login.</summary>
internal sealed class LoginResponseData
{
    [JsonPropertyName("idToken")]
    public string IdToken { get; init; } = "";

    [JsonPropertyName("refreshToken")]
    public string RefreshToken { get; init; } = "";

    [JsonPropertyName("accessToken")]
    public string AccessToken { get; init; } = "";

    [JsonPropertyName("cognitoUsername")]
    public string CognitoUsername { get; init; } = "";

    [JsonPropertyName("expiresIn")]
    public int ExpiresIn { get; init; }

    [JsonPropertyName("data")]
    public UserDataInDynamo Data { get; init; } = new();
}
