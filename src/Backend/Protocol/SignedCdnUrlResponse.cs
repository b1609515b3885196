using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>A signed CDN URL, sent as JSON text in a reply body.</summary>
internal sealed class SignedCdnUrlResponse
{
    [JsonPropertyName("cfSignedUrl")]
    public string CfSignedUrl { get; init; } = "";
}
