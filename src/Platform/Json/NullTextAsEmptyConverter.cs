using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorin.Platform.Json;

/// <summary>Writes a null text as "" so that stored and sent records never hold JSON nulls for texts.</summary>
public sealed class NullTextAsEmptyConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? null : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value ?? "");
}
