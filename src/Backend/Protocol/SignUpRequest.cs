using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a sign-up.</summary>
internal sealed class SignUpRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("username")]
    public string Username { get; init; } = "";

    [JsonPropertyName("email")]
    public string Email { get; init; } = "";

    [JsonPropertyName("password")]
    public string Password { get; init; } = "";

    [JsonPropertyName("name")]
    public string Name { get; init; } = "";

    [JsonPropertyName("receiveEmails")]
    public string ReceiveEmails { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
