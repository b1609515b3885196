using System.Text;
using System.Text.Json;
using Quorin.Platform.Json;
using Quorin.Platform.Storage;

/// <summary>
/// Records to enciphered files and back, written atomically. A missing file reads as null; errors of the disk, of
/// deciphering and of parsing reach the caller, who decides what a damaged file means.
/// </summary>
public static class JsonHelperClass
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Enciphers the text with the text key and writes it, creating the folder when needed.</summary>
    public static void EncryptAndSaveJsonToDisk(string json, string path) =>
        AtomicFile.WriteAllBytes(path, EncryptionManager.EncryptText(Encoding.UTF8.GetBytes(json)));

    /// <summary>As <see cref="EncryptAndSaveJsonToDisk"/> with the word-games key.</summary>
    public static void EncryptAndSaveWordGameJsonToDisk(string json, string path) =>
        AtomicFile.WriteAllBytes(path, EncryptionManager.EncryptWordGameText(json));

    public static string? ReadJsonFromDisk(string path) =>
        File.Exists(path) ? StrictUtf8.GetString(EncryptionManager.DecryptText(File.ReadAllBytes(path))) : null;

    public static string? ReadWordGameJsonFromDisk(string path) =>
        File.Exists(path) ? StrictUtf8.GetString(EncryptionManager.DecryptWordGameText(File.ReadAllBytes(path))) : null;

    /// <summary>The record parsed by field name; text that is not JSON, or does not fit the record's fields, throws.</summary>
    public static T? DeserializeJson<T>(string json) where T : class => JsonSerializer.Deserialize<T>(json, RecordJson.Options);

    /// <summary>The record stored (text key) at the path; null when there is no file.</summary>
    public static T? DeserializeJsonFromDisk<T>(string path) where T : class =>
        ReadJsonFromDisk(path) is { } json ? DeserializeJson<T>(json) : null;

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }
}
