using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>The cloud part of a user record: the coin balance and unlocked names.</summary>
internal sealed class UserDataInDynamo
{
    [JsonPropertyName("coinsCollected")]
    public int CoinsCollected { get; init; }

    [JsonPropertyName("modelsUnlocked")]
    public List<string> ModelsUnlocked { get; init; } = [];
}
