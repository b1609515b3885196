using System.Security.Cryptography;
using System.Text;
using Quorin.Platform.Logging;

/// <summary>The enciphered catalogue files read back; a damaged file (wrong key, cut short, not a record) reads as null with one error line.</summary>
public static class StoredCatalogueFile
{
    public static string? ReadText(string path, Logger log)
    {
        try
        {
            return JsonHelperClass.ReadJsonFromDisk(path);
        }
        catch (CryptographicException e)
        {
            log.Error($"Cannot decipher {path}: {e.Message}");
            return null;
        }
        catch (DecoderFallbackException e)
        {
            log.Error($"{path} is not UTF-8 text: {e.Message}");
            return null;
        }
    }

    public static T? Read<T>(string path, Logger log) where T : class
    {
        if (ReadText(path, log) is not { } text)
        {
            return null;
        }

        var record = CatalogueJson.Read<T>(text);
        if (record == null)
        {
            log.Error($"{path} does not hold a {typeof(T).Name}");
        }

        return record;
    }
}
