using System.Text.Json.Serialization;
using Quorin.Backend.Storage;

namespace Quorin.Backend.Endpoints;

/// <summary>Body of the admin call that plans a fault for an object key, or clears it when <see cref="Fault"/> is null.</summary>
internal sealed class FaultRequest
{
    [JsonPropertyName("objectKey")]
    public string ObjectKey { get; init; } = "";

    [JsonPropertyName("fault")]
    [JsonConverter(typeof(JsonStringEnumConverter<StorageFault>))]
    public StorageFault? Fault { get; init; }
}
