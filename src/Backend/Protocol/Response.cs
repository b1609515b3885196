using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>The envelope of every reply except login and models-and-user-data.</summary>
internal sealed class Response
{
    [JsonPropertyName("statusCode")]
    public int StatusCode { get; init; }

    [JsonPropertyName("body")]
    public string Body { get; init; } = "";

    [JsonPropertyName("headers")]
    public string Headers { get; init; } = "";
}
