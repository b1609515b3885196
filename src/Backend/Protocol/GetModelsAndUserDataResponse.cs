using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>The models-and-user-data reply; its <c>statusCode</c> is text.</summary>
internal sealed class GetModelsAndUserDataResponse
{
    [JsonPropertyName("statusCode")]
    public string StatusCode { get; init; } = "";

    [JsonPropertyName("body")]
    public DataBody Body { get; init; } = new();

    [JsonPropertyName("headers")]
    public string Headers { get; init; } = "";
}
