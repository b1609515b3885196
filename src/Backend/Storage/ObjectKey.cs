namespace Quorin.Backend.Storage;

/// <summary>Checks object names: relative, '/'-separated, no empty, "." or ".." segment, no backslash or control character.</summary>
internal static class ObjectKey
{
    private const int MaxLength = 1024;

    public static bool IsValid(string key) =>
        key.Length is > 0 and <= MaxLength
        && !key.Any(c => c == '\\' || char.IsControl(c))
        && key.Split('/').All(segment => segment.Length > 0 && segment != "." && segment != "..");

    /// <summary>The object key named by the raw request path after <paramref name="prefix"/>: percent-escapes are
    /// decoded, and '+' becomes a blank when <paramref name="plusIsBlank"/>. Null unless the path starts with the prefix.</summary>
    public static string? FromRawPath(string rawTarget, string prefix, bool plusIsBlank)
    {
        var query = rawTarget.IndexOf('?');
        var path = query < 0 ? rawTarget : rawTarget[..query];
        if (!path.StartsWith(prefix, StringComparison.Ordinal))
        {
            return null;
        }

        var raw = path[prefix.Length..];
        return Uri.UnescapeDataString(plusIsBlank ? raw.Replace('+', ' ') : raw);
    }

    /// <summary>The key as a URL path: each segment percent-escaped.</summary>
    public static string ToUrlPath(string key) => string.Join('/', key.Split('/').Select(Uri.EscapeDataString));
}
