using System.Text;
using System.Text.Json;
using Quorin.Platform;
using Quorin.Platform.Json;
using Quorin.Platform.Storage;

/// <summary>
/// Records to enciphered files and back. Files are written atomically. A missing file reads as null; a file that
/// cannot be deciphered or parsed is moved aside (never overwritten later), logged, and also reads as null.
/// </summary>
public static class JsonHelperClass
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Enciphers the text with the text key and writes it; false (and logged) when the disk refused.</summary>
    public static bool EncryptAndSaveJsonToDisk(string json, string path) =>
        Save(path, () => EncryptionManager.EncryptText(Encoding.UTF8.GetBytes(json)));

    /// <summary>As <see cref="EncryptAndSaveJsonToDisk"/> with the word-games key.</summary>
    public static bool EncryptAndSaveWordGameJsonToDisk(string json, string path) =>
        Save(path, () => EncryptionManager.EncryptWordGameText(json));

    public static string? ReadJsonFromDisk(string path) => ReadText(path, EncryptionManager.DecryptText);

    public static string? ReadWordGameJsonFromDisk(string path) => ReadText(path, EncryptionManager.DecryptWordGameText);

    /// <summary>The record parsed by field name; null when the text is not JSON or does not fit the record.</summary>
    public static T? DeserializeJson<T>(string json) where T : class => RecordJson.Deserialize<T>(json);

    /// <summary>The record stored (text key) at the path; null when there is none or it could not be read.</summary>
    public static T? DeserializeJsonFromDisk<T>(string path) where T : class
    {
        var plain = ReadPlainBytes(path, EncryptionManager.DecryptText);
        if (plain == null)
        {
            return null;
        }

        return RecordJson.Deserialize<T>(plain) ?? Unreadable<T>(path, $"it does not hold a {typeof(T).Name}");
    }

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static bool Save(string path, Func<byte[]> content)
    {
        try
        {
            AtomicFile.WriteAllBytes(path, content());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log?.Error($"Could not write {path}: {e.Message}");
            return false;
        }
    }

    private static string? ReadText(string path, Func<byte[], byte[]?> decrypt)
    {
        var plain = ReadPlainBytes(path, decrypt);
        if (plain == null)
        {
            return null;
        }

        if (!IsJson(plain))
        {
            return Unreadable<string>(path, "it is not JSON text");
        }

        return StrictUtf8.GetString(plain);
    }

    private static byte[]? ReadPlainBytes(string path, Func<byte[], byte[]?> decrypt)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        byte[] stored;
        try
        {
            stored = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log?.Error($"Could not read {path}: {e.Message}");
            return null;
        }

        return decrypt(stored) ?? Unreadable<byte[]>(path, "it cannot be deciphered");
    }

    private static bool IsJson(byte[] utf8)
    {
        try
        {
            StrictUtf8.GetCharCount(utf8);
            var reader = new Utf8JsonReader(utf8);
            while (reader.Read())
            {
            }

            return true;
        }
        catch (Exception e) when (e is JsonException or DecoderFallbackException)
        {
            return false;
        }
    }

    private static T? Unreadable<T>(string path, string reason) where T : class
    {
        var aside = AtomicFile.MoveAside(path, "unreadable");
        Log?.Error($"{Path.GetFileName(path)} could not be read ({reason}); moved it to {aside}");
        return null;
    }

    private static Quorin.Platform.Logging.Logger? Log => Engine.Current?.Log;
}
