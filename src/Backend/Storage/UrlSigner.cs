using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorin.Backend.Storage;

/// <summary>HMAC-SHA256 signatures over an object key and an expiry time, as carried in the query of a signed URL.</summary>
internal sealed class UrlSigner(string key)
{
    public const string ExpiresParameter = "expires";
    public const string SignatureParameter = "signature";

    private readonly byte[] key = Encoding.UTF8.GetBytes(key);

    /// <summary>The query text ("expires=...&amp;signature=...") that makes a URL of <paramref name="objectKey"/> valid until <paramref name="expires"/>.</summary>
    public string Query(string objectKey, long expires) =>
        $"{ExpiresParameter}={expires.ToString(CultureInfo.InvariantCulture)}&{SignatureParameter}={Convert.ToHexString(Mac(objectKey, expires))}";

    public SignatureStatus Check(string objectKey, string? expiresText, string? signatureText, long now)
    {
        if (!long.TryParse(expiresText, NumberStyles.None, CultureInfo.InvariantCulture, out var expires)
            || signatureText is null || signatureText.Length != 64 || !signatureText.All(Uri.IsHexDigit))
        {
            return SignatureStatus.Bad;
        }

        if (!CryptographicOperations.FixedTimeEquals(Convert.FromHexString(signatureText), Mac(objectKey, expires)))
        {
            return SignatureStatus.Bad;
        }

        return expires > now ? SignatureStatus.Valid : SignatureStatus.Expired;
    }

    private byte[] Mac(string objectKey, long expires) =>
        HMACSHA256.HashData(this.key, Encoding.UTF8.GetBytes($"{expires.ToString(CultureInfo.InvariantCulture)}\n{objectKey}"));
}
