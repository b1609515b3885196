using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>
/// AES-192-CBC for stored JSON files (a fresh 16-byte IV first, then the PKCS#7-padded ciphertext) and the
/// repeating 6-byte XOR mask of stored asset bundles. The static state is set once by <see cref="Init"/>.
/// Placed in an authoring scene, the component also scrambles freshly built bundle folders.
/// </summary>
public sealed class EncryptionManager : Component
{
    public const int KeyLength = 24;
    public const int MaskLength = 6;
    public const int IvLength = 16;
    public const string ScrambledExtension = ".u3d";

    public static bool encryptionEnabled;
    public static byte[]? decryptedByteData;

    public static byte[]? textKey;
    public static byte[]? wordGamesKey;
    private static byte[]? bundleMask;
    public static byte[]? encryptedByteData;

    public string androidABFolder = "";
    public string iOSABFolder = "";
    public bool buildForIOS;
    public bool buildForAndroid;
    public bool buildForBoth;
    public string assetPath = "";
    public byte[]? encry;

    /// <summary>Takes the build's keys and mask and switches encryption on. A key or mask of the wrong size is a broken build.</summary>
    public static void Init(EncryptionSettings settings)
    {
        textKey = KeyBytes(settings.textKey, nameof(settings.textKey));
        wordGamesKey = KeyBytes(settings.wordGamesKey, nameof(settings.wordGamesKey));
        bundleMask = MaskBytes(settings.bundleMask);
        encryptionEnabled = true;
    }

    public static byte[] EncryptText(byte[] plaintext) => AesEncrypt(plaintext, TextKey);

    /// <summary>The plaintext; throws <see cref="CryptographicException"/> when the bytes are not a file enciphered with the text key.</summary>
    public static byte[] DecryptText(byte[] fileBytes) => AesDecrypt(fileBytes, TextKey);

    public static byte[] EncryptWordGameText(string text) => AesEncrypt(Encoding.UTF8.GetBytes(text), WordGamesKey);

    /// <summary>The plaintext; throws <see cref="CryptographicException"/> when the bytes are not a file enciphered with the word-games key.</summary>
    public static byte[] DecryptWordGameText(byte[] fileBytes) => AesDecrypt(fileBytes, WordGamesKey);

    public static byte[] AesEncrypt(byte[] data, byte[] key)
    {
        if (!encryptionEnabled)
        {
            return data;
        }

        using var aes = Aes.Create();
        aes.Key = key;
        var result = new byte[IvLength + aes.GetCiphertextLengthCbc(data.Length)];
        var iv = result.AsSpan(0, IvLength);
        RandomNumberGenerator.Fill(iv);
        aes.EncryptCbc(data, iv, result.AsSpan(IvLength), PaddingMode.PKCS7);
        return result;
    }

    /// <summary>Deciphers IV-first CBC bytes; throws <see cref="CryptographicException"/> when they are too short, not whole blocks, or their padding fails (wrong key, damage).</summary>
    public static byte[] AesDecrypt(byte[] data, byte[] key)
    {
        if (!encryptionEnabled)
        {
            return data;
        }

        var blockSize = IvLength;
        if (data.Length < IvLength + blockSize || (data.Length - IvLength) % blockSize != 0)
        {
            throw new CryptographicException($"{data.Length} bytes are not an initialisation vector followed by whole cipher blocks.");
        }

        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(data.AsSpan(IvLength), data.AsSpan(0, IvLength), PaddingMode.PKCS7);
    }

    /// <summary>XORs the bytes in place with the mask repeated from the first byte; applying it twice restores them.</summary>
    public static byte[] ScrambleBundleBytes(byte[] bytes)
    {
        if (!encryptionEnabled)
        {
            return bytes;
        }

        var mask = Mask;
        var width = Vector<byte>.Count;
        var stride = width * MaskLength;
        var pattern = new byte[stride];
        for (var i = 0; i < stride; i++)
        {
            pattern[i] = mask[i % MaskLength];
        }

        var start = 0;
        var span = bytes.AsSpan();
        for (; start + stride <= span.Length; start += stride)
        {
            for (var offset = 0; offset < stride; offset += width)
            {
                var block = span.Slice(start + offset, width);
                (new Vector<byte>(block) ^ new Vector<byte>(pattern, offset)).CopyTo(block);
            }
        }

        for (var i = start; i < span.Length; i++)
        {
            span[i] ^= mask[i % MaskLength];
        }

        return bytes;
    }

    /// <summary>The unscrambled bytes of the bundle file at the path, or null when there is no such file.</summary>
    public static byte[]? DecryptAssetBundle(string path) =>
        File.Exists(path) ? ScrambleBundleBytes(File.ReadAllBytes(path)) : null;

    /// <summary>Writes a scrambled copy "name.u3d" of every file directly inside the folder; the sources stay. Returns how many were written.</summary>
    public static int ScrambleBundleFolder(string folderPath)
    {
        var files = Directory.GetFiles(folderPath);
        foreach (var file in files)
        {
            encryptedByteData = File.ReadAllBytes(file);
            AtomicFile.WriteAllBytes(file + ScrambledExtension, ScrambleBundleBytes(encryptedByteData));
        }

        encryptedByteData = null;
        return files.Length;
    }

    protected override void Start() => RunAuthoringSteps();

    /// <summary>Scrambles the chosen build folders (iOS, else Android, else both), then reads back the bundle at <see cref="assetPath"/>.</summary>
    internal void RunAuthoringSteps()
    {
        if (buildForIOS)
        {
            ScrambleBundleFolder(iOSABFolder);
        }
        else if (buildForAndroid)
        {
            ScrambleBundleFolder(androidABFolder);
        }
        else if (buildForBoth)
        {
            ScrambleBundleFolder(iOSABFolder);
            ScrambleBundleFolder(androidABFolder);
        }

        if (assetPath.Length > 0)
        {
            encry = ScrambleBundleBytes(File.ReadAllBytes(assetPath));
        }
    }

    private static byte[] TextKey => textKey ?? throw NotInitialised();

    private static byte[] WordGamesKey => wordGamesKey ?? throw NotInitialised();

    private static byte[] Mask => bundleMask ?? throw NotInitialised();

    private static InvalidOperationException NotInitialised() =>
        new($"{nameof(EncryptionManager)}.{nameof(Init)} must run before the first transform.");

    private static byte[] KeyBytes(string text, string name)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return bytes.Length == KeyLength
            ? bytes
            : throw new ArgumentException($"The setting '{name}' must be {KeyLength} bytes of UTF-8, not {bytes.Length}.", nameof(text));
    }

    private static byte[] MaskBytes(string hex)
    {
        var valid = hex.Length == MaskLength * 2 && hex.All(Uri.IsHexDigit);
        return valid
            ? Convert.FromHexString(hex)
            : throw new ArgumentException($"The setting 'bundleMask' must be {MaskLength * 2} hex digits.", nameof(hex));
    }
}
