using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a signed CDN URL request; <c>baseUrl</c> is the CDN address of the object followed by "?".</summary>
internal sealed class CdnSignedUrlRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("baseUrl")]
    public string BaseUrl { get; init; } = "";
}
