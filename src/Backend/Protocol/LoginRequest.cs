using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a login; <c>username</c> is the e-mail address.</summary>
internal sealed class LoginRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("username")]
    public string Username { get; init; } = "";

    [JsonPropertyName("password")]
    public string Password { get; init; } = "";

    [JsonPropertyName("appName")]
    public string AppName { get; init; } = "";

    [JsonPropertyName("currentDevice")]
    public string CurrentDevice { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
