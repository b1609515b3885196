using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of the models-and-user-data reply.</summary>
internal sealed class DataBody
{
    [JsonPropertyName("modelsData")]
    public IReadOnlyList<object> ModelsData { get; init; } = [];

    [JsonPropertyName("coinsGifted")]
    public int CoinsGifted { get; init; }
}
