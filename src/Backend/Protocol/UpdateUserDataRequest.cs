using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a user-data update; the identity token travels in the "idToken" header.</summary>
internal sealed class UpdateUserDataRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("accessToken")]
    public string AccessToken { get; init; } = "";

    [JsonPropertyName("data")]
    public UserDataInDynamo Data { get; init; } = new();

    [JsonPropertyName("appName")]
    public string AppName { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
