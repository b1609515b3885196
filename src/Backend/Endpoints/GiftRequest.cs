using System.Text.Json.Serialization;

namespace Quorin.Backend.Endpoints;

/// <summary>Body of the admin call that sets the coins gifted to an account.</summary>
internal sealed class GiftRequest
{
    [JsonPropertyName("emailID")]
    public string EmailID { get; init; } = "";

    [JsonPropertyName("appName")]
    public string AppName { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }

    [JsonPropertyName("coinsGifted")]
    public int CoinsGifted { get; init; }
}
