using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a resend of the verification e-mail; <c>username</c> is the e-mail address.</summary>
internal sealed class ResendVerificationRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("username")]
    public string Username { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
