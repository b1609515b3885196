using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>A pre-signed storage URL, sent as JSON text in a reply body.</summary>
internal sealed class PreSignedUrlResponse
{
    [JsonPropertyName("preSignedURL")]
    public string PreSignedURL { get; init; } = "";

    [JsonPropertyName("expiresIn")]
    public string ExpiresIn { get; init; } = "";
}
