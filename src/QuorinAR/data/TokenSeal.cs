using System.Security.Cryptography;
using System.Text;
using Quorin.Platform.Storage;

/// <summary>
/// Seals the session tokens of the user record with a random key of this installation, kept in a file only the
/// user may read, so a copy of the user file and of the program is not enough to use the session. A sealed token
/// is "sealed:" and the base64 of nonce, tag and ciphertext (AES-GCM); an unprefixed token is read as it stands.
/// </summary>
public sealed class TokenSeal
{
    public const string KeyFileName = "user.key";
    public const string Prefix = "sealed:";

    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;

    private readonly byte[] key;

    private TokenSeal(byte[] key) => this.key = key;

    /// <summary>The seal of the installation whose data folder is given; the key is made on first use.</summary>
    public static TokenSeal Open(DataFolder folder)
    {
        var path = Path.Combine(folder.Path, KeyFileName);
        if (File.Exists(path))
        {
            var stored = File.ReadAllBytes(path);
            if (stored.Length == KeyLength)
            {
                return new TokenSeal(stored);
            }

            AtomicFile.MoveAside(path, "wrong-length");
        }

        var fresh = RandomNumberGenerator.GetBytes(KeyLength);
        WriteUserOnly(path, fresh);
        return new TokenSeal(fresh);
    }

    public string Seal(string token)
    {
        if (token.Length == 0)
        {
            return "";
        }

        var plain = Encoding.UTF8.GetBytes(token);
        var sealedBytes = new byte[NonceLength + TagLength + plain.Length];
        var nonce = sealedBytes.AsSpan(0, NonceLength);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagLength);
        aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceLength + TagLength), sealedBytes.AsSpan(NonceLength, TagLength));
        return Prefix + Convert.ToBase64String(sealedBytes);
    }

    /// <summary>The token, or null when it was sealed by another key or damaged.</summary>
    public string? Unseal(string stored)
    {
        if (!stored.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return stored;
        }

        var bytes = new byte[(stored.Length - Prefix.Length) * 3 / 4];
        if (!Convert.TryFromBase64String(stored[Prefix.Length..], bytes, out var length) || length < NonceLength + TagLength)
        {
            return null;
        }

        var plain = new byte[length - NonceLength - TagLength];
        try
        {
            using var aes = new AesGcm(key, TagLength);
            aes.Decrypt(bytes.AsSpan(0, NonceLength), bytes.AsSpan(NonceLength + TagLength, plain.Length), bytes.AsSpan(NonceLength, TagLength), plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }

        return Encoding.UTF8.GetString(plain);
    }

    private static void WriteUserOnly(string path, byte[] content)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var stream = new FileStream(path, options);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}
