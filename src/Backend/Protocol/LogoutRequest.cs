using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a sign-out.</summary>
internal sealed class LogoutRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("emailID")]
    public string EmailID { get; init; } = "";

    [JsonPropertyName("appName")]
    public string AppName { get; init; } = "";

    [JsonPropertyName("accessToken")]
    public string AccessToken { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
