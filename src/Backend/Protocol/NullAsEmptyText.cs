using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorin.Backend.Protocol;

/// <summary>Reads a JSON null text as an empty text, since clients send unset texts either way.</summary>
internal sealed class NullAsEmptyText : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? "" : reader.GetString() ?? "";

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
