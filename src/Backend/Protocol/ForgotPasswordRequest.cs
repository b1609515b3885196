using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a forgotten-password request.</summary>
internal sealed class ForgotPasswordRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("emailID")]
    public string EmailID { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
