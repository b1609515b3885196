using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body that sets a new password with a reset code.</summary>
internal sealed class ConfirmForgotPasswordRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("emailID")]
    public string EmailID { get; init; } = "";

    [JsonPropertyName("confirmationCode")]
    public string ConfirmationCode { get; init; } = "";

    [JsonPropertyName("newPassword")]
    public string NewPassword { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
