/*
 * Pins down the file formats of EncryptionManager: AES-CBC with a leading IV for texts, under one
 * key for general texts and another for word games, and a repeating six-byte XOR mask for bundles.
 * Expected results are worked out with plain AES calls or byte by byte, so a change that still
 * round-trips but breaks existing files is caught. The keys and the on/off switch are static, so
 * tests that change them depend on the reset before and after each one.
 */
using System.Security.Cryptography;
using System.Text;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Data;

public sealed class EncryptionManagerTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Reset here as well as in Dispose, because another test class may have left the static keys
    /// or the switch changed.
    /// </summary>
    public EncryptionManagerTests() => Cipher.Reset();

    public void Dispose()
    {
        Cipher.Reset();
        folder.Dispose();
    }

    /// <summary>
    /// The length is the 16-byte IV plus the text padded to whole blocks. PKCS7 adds at least one
    /// byte, so 0 gives 16 + 16 = 32, while 16 needs a whole extra block: 16 + 32 = 48. 1000 pads
    /// to 1008 and gives 1024.
    /// </summary>
    [Theory]
    [InlineData(0, 32)]
    [InlineData(1, 32)]
    [InlineData(15, 32)]
    [InlineData(16, 48)]
    [InlineData(17, 48)]
    [InlineData(1000, 1024)]
    public void Ciphertext_is_the_iv_then_cbc_blocks_that_a_plain_aes_call_deciphers(int length, int expectedLength)
    {
        var plaintext = RandomNumberGenerator.GetBytes(length);

        var file = EncryptionManager.EncryptText(plaintext);

        Assert.Equal(expectedLength, file.Length);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Cipher.Shipped.encryption.textKey);
        Assert.Equal(192, aes.KeySize);
        // Deciphered without EncryptionManager: the first 16 bytes serve as the IV and the rest as
        // ciphertext.
        var deciphered = aes.DecryptCbc(file.AsSpan(16), file.AsSpan(0, 16), PaddingMode.PKCS7);
        Assert.Equal(plaintext, deciphered);
    }

    [Fact]
    public void The_same_text_enciphers_differently_each_time_and_both_decipher()
    {
        var text = Encoding.UTF8.GetBytes("{\"types\":[]}");

        var first = EncryptionManager.EncryptText(text);
        var second = EncryptionManager.EncryptText(text);

        // The IVs are compared on their own because a fresh IV for each call is what makes equal
        // texts encipher differently.
        Assert.NotEqual(first.AsSpan(0, 16).ToArray(), second.AsSpan(0, 16).ToArray());
        Assert.NotEqual(first, second);
        Assert.Equal(text, EncryptionManager.DecryptText(first));
        Assert.Equal(text, EncryptionManager.DecryptText(second));
    }

    [Fact]
    public void Word_game_texts_use_their_own_key()
    {
        var file = EncryptionManager.EncryptWordGameText("{\"levels\":[1,2,3]}");

        Assert.Equal("{\"levels\":[1,2,3]}", Encoding.UTF8.GetString(EncryptionManager.DecryptWordGameText(file)!));
        // The round trip above would also pass if both directions used textKey. Deciphering with
        // wordGamesKey directly rules that out.
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Cipher.Shipped.encryption.wordGamesKey);
        Assert.Equal("{\"levels\":[1,2,3]}", Encoding.UTF8.GetString(aes.DecryptCbc(file.AsSpan(16), file.AsSpan(0, 16))));
    }

    /// <summary>
    /// Each entry turns a good 48-byte file into a broken one. The first five give a length that is
    /// not an IV plus at least one whole block; the last keeps the length and spoils the padding.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "shorter than an IV", f => f[..15] },
        { "an IV and no block", f => f[..16] },
        { "one byte short of a block", f => f[..^1] },
        { "one byte over a block", f => [.. f, 0] },
        { "empty", _ => [] },
        // Flipping bit 0 of the first ciphertext block's last byte turns the final padding byte 0x10 into 0x11.
        { "padding broken", f => { var g = (byte[])f.Clone(); g[31] ^= 1; return g; } },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void Damaged_or_truncated_files_raise_an_error_to_the_caller(string what, Func<byte[], byte[]> damage)
    {
        // Sixteen bytes fill a block exactly, so the second block is all padding, sixteen times
        // 0x10. The last entry relies on this: in CBC a bit flipped in one ciphertext block flips
        // the same bit in the next plaintext block, and 0x11 is more than a block can hold.
        var file = EncryptionManager.EncryptText(new byte[16]);

        // Recorded rather than asserted directly, so that the failure message can name the damage
        // and what was raised.
        var raised = Record.Exception(() => EncryptionManager.DecryptText(damage(file)));

        Assert.True(raised is CryptographicException, $"{what}: {raised?.GetType().Name ?? "nothing"} raised");
    }

    [Fact]
    public void Switched_off_every_transform_gives_its_input_back()
    {
        EncryptionManager.encryptionEnabled = false;
        var json = Encoding.UTF8.GetBytes("{\"a\":1}");
        var bundle = new byte[] { 1, 2, 3 };

        // With the switch off, the very same array comes back, not a copy, so a caller that
        // changes the result also changes its input.
        Assert.Same(json, EncryptionManager.EncryptText(json));
        Assert.Same(json, EncryptionManager.DecryptText(json));
        Assert.Equal(json, EncryptionManager.EncryptWordGameText("{\"a\":1}"));
        // Compared with a new array because scrambling works in place: comparing with bundle
        // itself would pass even if it had been masked.
        Assert.Equal(new byte[] { 1, 2, 3 }, EncryptionManager.ScrambleBundleBytes(bundle));
    }

    [Fact]
    public void A_seven_byte_bundle_is_masked_with_mask_bytes_0_to_5_then_0_in_place()
    {
        var mask = Convert.FromHexString(Cipher.Shipped.encryption.bundleMask);
        // Zero XOR a mask byte is that mask byte, so the first six results show the mask in order.
        // The seventh wraps round to mask byte 0, and its 0xFF shows that the byte is combined
        // with the mask, not overwritten.
        var bytes = new byte[] { 0, 0, 0, 0, 0, 0, 0xFF };

        var scrambled = EncryptionManager.ScrambleBundleBytes(bytes);

        Assert.Same(bytes, scrambled);
        Assert.Equal([mask[0], mask[1], mask[2], mask[3], mask[4], mask[5], (byte)(mask[0] ^ 0xFF)], scrambled);
    }

    /// <summary>
    /// Divided by the mask length of 6, these lengths leave 1, 5, 0 and 1, so the data ends both on
    /// and off a mask boundary.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(191)]
    [InlineData(192)]
    [InlineData(100_003)]
    public void Scrambling_matches_the_byte_by_byte_mask_and_undoes_itself(int length)
    {
        var mask = Convert.FromHexString(Cipher.Shipped.encryption.bundleMask);
        var original = RandomNumberGenerator.GetBytes(length);
        var expected = original.Select((b, i) => (byte)(b ^ mask[i % 6])).ToArray();

        // Scrambling overwrites the array it is given, so it gets a clone; original is still
        // needed for the comparison below.
        var scrambled = EncryptionManager.ScrambleBundleBytes((byte[])original.Clone());

        Assert.Equal(expected, scrambled);
        // XOR with the same mask twice restores the input, which is why one method both scrambles
        // and unscrambles.
        Assert.Equal(original, EncryptionManager.ScrambleBundleBytes(scrambled));
    }

    [Fact]
    public void Folder_scrambling_writes_u3d_copies_of_the_top_level_files_only()
    {
        var bundle = RandomNumberGenerator.GetBytes(5000);
        File.WriteAllBytes(folder.File("lion_0"), bundle);
        File.WriteAllBytes(folder.File("old.u3d"), [7, 7]);
        Directory.CreateDirectory(folder.File("sub"));
        File.WriteAllBytes(folder.File("sub/inner"), [1]);

        var written = EncryptionManager.ScrambleBundleFolder(folder.Path);

        // Counts lion_0 and old.u3d; the file inside sub is not visited.
        Assert.Equal(2, written);
        Assert.Equal(bundle, File.ReadAllBytes(folder.File("lion_0")));
        Assert.NotEqual(bundle, File.ReadAllBytes(folder.File("lion_0.u3d")));
        Assert.Equal(bundle, EncryptionManager.DecryptAssetBundle(folder.File("lion_0.u3d")));
        // The suffix is added to the whole name, even one that already ends in .u3d. Running the
        // method again on the same folder would therefore scramble its earlier results too.
        Assert.True(File.Exists(folder.File("old.u3d.u3d")));
        Assert.False(File.Exists(folder.File("sub/inner.u3d")));
        // A missing bundle gives null instead of an exception, so callers have to check for it.
        Assert.Null(EncryptionManager.DecryptAssetBundle(folder.File("missing.u3d")));
    }

    [Fact]
    public void The_authoring_component_scrambles_the_chosen_folder_and_reads_one_bundle_back()
    {
        var android = Directory.CreateDirectory(folder.File("android")).FullName;
        var ios = Directory.CreateDirectory(folder.File("ios")).FullName;
        File.WriteAllBytes(Path.Combine(android, "a"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(ios, "i"), [4, 5, 6]);
        using var world = new AppWorld();
        var tool = world.Add<EncryptionManager>("Encryption");
        tool.androidABFolder = android;
        tool.iOSABFolder = ios;
        tool.buildForAndroid = true;
        // This file does not exist yet. The component has to scramble the folder before it reads
        // the bundle back, both within the one Frame call.
        tool.assetPath = Path.Combine(android, "a.u3d");

        world.Frame();

        Assert.True(File.Exists(Path.Combine(android, "a.u3d")));
        Assert.False(File.Exists(Path.Combine(ios, "i.u3d")));
        Assert.Equal(new byte[] { 1, 2, 3 }, tool.encry);
    }

    [Fact]
    public void A_file_written_in_one_run_is_read_in_the_next_from_the_same_settings()
    {
        var file = EncryptionManager.EncryptText(Encoding.UTF8.GetBytes("{\"coinsCollected\":5}"));

        // Loading the settings again and calling Init replaces the static keys, as a new process
        // would set them.
        EncryptionManager.Init(BuildSettings.LoadShipped().encryption);

        Assert.Equal("{\"coinsCollected\":5}", Encoding.UTF8.GetString(EncryptionManager.DecryptText(file)!));
    }

    /// <summary>
    /// The limits are 24 bytes for a key and 12 hex digits for the mask. The second row has 24
    /// plain characters and an é, which takes two bytes, so 26 in all. The third has ten digits,
    /// only five bytes; the fourth has the right length but Z is not a hex digit.
    /// </summary>
    [Theory]
    [InlineData("short", "dev-word-games-key-24chr", "5A3C9E17B2D4", "textKey")]
    [InlineData("dev-text-key-QuorinAR-24", "dev-word-games-key-24chré", "5A3C9E17B2D4", "wordGamesKey")]
    [InlineData("dev-text-key-QuorinAR-24", "dev-word-games-key-24chr", "5A3C9E17B2", "bundleMask")]
    [InlineData("dev-text-key-QuorinAR-24", "dev-word-games-key-24chr", "5A3C9E17B2ZZ", "bundleMask")]
    public void Keys_and_masks_of_the_wrong_size_are_refused_without_showing_them(string textKey, string wordGamesKey, string mask, string named)
    {
        var settings = new EncryptionSettings { textKey = textKey, wordGamesKey = wordGamesKey, bundleMask = mask };

        var error = Assert.Throws<ArgumentException>(() => EncryptionManager.Init(settings));

        // The message has to name the setting at fault, so that a bad build can be mended without
        // its values being printed.
        Assert.Contains(named, error.Message);
        Assert.DoesNotContain(textKey, error.Message);
    }
}
