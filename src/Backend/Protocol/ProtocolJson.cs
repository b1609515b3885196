using System.Text.Json;

namespace Quorin.Backend.Protocol;

/// <summary>The serializer settings of every request and reply body.</summary>
internal static class ProtocolJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new NullAsEmptyText() },
        RespectNullableAnnotations = true,
        MaxDepth = 16,
    };
}
