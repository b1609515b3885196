using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Body of a pre-signed storage URL request.</summary>
internal sealed class StorageSignedUrlRequest
{
    [JsonPropertyName("methodType")]
    public string MethodType { get; init; } = "";

    [JsonPropertyName("bucketName")]
    public string BucketName { get; init; } = "";

    [JsonPropertyName("objectName")]
    public string ObjectName { get; init; } = "";

    [JsonPropertyName("appVersion")]
    public string AppVersion { get; init; } = "";

    [JsonPropertyName("appName")]
    public string AppName { get; init; } = "";

    [JsonPropertyName("appVersionTableName")]
    public string AppVersionTableName { get; init; } = "";
}
