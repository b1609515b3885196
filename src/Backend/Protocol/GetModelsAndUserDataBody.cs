using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of the models-and-user-data request.</summary>
internal sealed class GetModelsAndUserDataBody
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("emailID")]
    public string EmailID { get; init; } = "";

    [JsonPropertyName("appName")]
    public string AppName { get; init; } = "";

    [JsonPropertyName("tableName")]
    public string TableName { get; init; } = "";

    [JsonPropertyName("isDev")]
    public bool IsDev { get; init; }
}
