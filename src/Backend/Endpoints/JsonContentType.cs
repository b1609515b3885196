using System.Net.Http.Headers;

namespace Quorin.Backend.Endpoints;

/// <summary>The one body type the server reads: "application/json", bare or with a UTF-8 charset. Anything else,
/// such as the text/plain a web page may post across sites without asking first, is refused.</summary>
internal static class JsonContentType
{
    public static bool Accepts(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var type)
        && string.Equals(type.MediaType, "application/json", StringComparison.OrdinalIgnoreCase)
        && type.Parameters.All(p => string.Equals(p.Name, "charset", StringComparison.OrdinalIgnoreCase)
                                    && string.Equals(p.Value?.Trim('"'), "utf-8", StringComparison.OrdinalIgnoreCase));
}
