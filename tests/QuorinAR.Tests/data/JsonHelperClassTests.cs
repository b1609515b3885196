/*
 * Follows records to disk and back: RecordJson turns a record into text, EncryptionManager
 * enciphers it and JsonHelperClass writes the file, while reading takes the same steps in reverse.
 * A missing file reads as null, whereas a file that cannot be read raises the exception of the
 * step that failed and is left untouched for the caller to deal with. General and word-game files
 * have separate methods because their keys differ. Cipher state is static and is reset around each
 * test.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Quorin.Platform.Json;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Data;

public sealed class JsonHelperClassTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly AppWorld world = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the cipher state is reset after the
    /// AppWorld has been made.
    /// </summary>
    public JsonHelperClassTests() => Cipher.Reset();

    public void Dispose()
    {
        Cipher.Reset();
        world.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Uses public fields, not properties, so the serializer has to include fields. Their order
    /// here is the order expected in the JSON.
    /// </summary>
    private sealed class Sample
    {
        public string name = "";
        /// <summary>
        /// Starts as null so that the tests can see a null text written as an empty one.
        /// </summary>
        public string? note = null;
        public int coins;
        public List<string> unlocked = [];
    }

    /// <summary>
    /// Finds copies renamed with the suffix used for damaged files. GetFiles throws if the folder
    /// does not exist, so create it first.
    /// </summary>
    private string[] AsideFiles(string path) => Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".unreadable-*");

    [Fact]
    public void A_record_round_trips_through_an_enciphered_file_in_a_new_folder()
    {
        // Neither Models nor sub exists yet; saving has to create both.
        var path = folder.File("Models/sub/data");
        // Mixes accents, markup, quotes and an emoji that needs two UTF-16 units, all of which
        // must survive both the JSON and the UTF-8 step.
        var record = new Sample { name = "Ñandú <b>🦕</b> \"quoted\"", coins = 42, unlocked = ["lion_0", "t-rex"] };
        var json = RecordJson.Serialize(record);

        JsonHelperClass.EncryptAndSaveJsonToDisk(json, path);

        Assert.DoesNotContain("lion_0", Encoding.UTF8.GetString(File.ReadAllBytes(path)));
        Assert.Equal(json, JsonHelperClass.ReadJsonFromDisk(path));
        var back = JsonHelperClass.DeserializeJsonFromDisk<Sample>(path)!;
        // note went in as null but comes back as an empty string, because that is how it was
        // written. The round trip does not preserve null.
        Assert.Equal((record.name, "", 42), (back.name, back.note, back.coins));
        Assert.Equal(record.unlocked, back.unlocked);
    }

    [Fact]
    public void Records_are_written_by_field_name_in_order_with_text_unescaped_and_null_texts_empty()
    {
        var json = RecordJson.Serialize(new Sample { name = "Ñandú <b>", coins = 3 });

        Assert.Equal("{\"name\":\"Ñandú <b>\",\"note\":\"\",\"coins\":3,\"unlocked\":[]}", json);
    }

    [Fact]
    public void Reading_fills_the_keys_present_and_leaves_the_rest_at_defaults()
    {
        // The unknown key is ignored, and name and unlocked keep the values their initialisers
        // gave them instead of becoming null.
        var record = JsonHelperClass.DeserializeJson<Sample>("{\"coins\":7,\"unknown\":true}")!;

        Assert.Equal((7, ""), (record.coins, record.name));
        Assert.Empty(record.unlocked);
        Assert.Throws<JsonException>(() => JsonHelperClass.DeserializeJson<Sample>("not json"));
    }

    [Fact]
    public void Saving_the_same_text_twice_gives_different_bytes_that_read_back_the_same()
    {
        var path = folder.File("info");
        JsonHelperClass.EncryptAndSaveJsonToDisk("{\"t\":1}", path);
        var first = File.ReadAllBytes(path);
        JsonHelperClass.EncryptAndSaveJsonToDisk("{\"t\":1}", path);

        // The bytes differ because each save uses a new IV, so comparing files cannot tell whether
        // a record has changed.
        Assert.NotEqual(first, File.ReadAllBytes(path));
        Assert.Equal("{\"t\":1}", JsonHelperClass.ReadJsonFromDisk(path));
    }

    [Fact]
    public void Word_game_files_round_trip_with_their_own_key()
    {
        var path = folder.File("Games/WordGames/wordgames_info");

        JsonHelperClass.EncryptAndSaveWordGameJsonToDisk("{\"w\":[\"cat\"]}", path);

        Assert.Equal("{\"w\":[\"cat\"]}", JsonHelperClass.ReadWordGameJsonFromDisk(path));
    }

    [Fact]
    public void A_missing_file_reads_as_null_without_an_error()
    {
        // Null means there is no file yet, a normal case on a first run, so nothing may be logged.
        // Unreadable content is reported by an exception instead.
        Assert.Null(JsonHelperClass.ReadJsonFromDisk(folder.File("nothing")));
        Assert.Null(JsonHelperClass.DeserializeJsonFromDisk<Sample>(folder.File("nothing")));
        Assert.Empty(world.Log.Errors());
    }

    /// <summary>
    /// The contents are functions so that enciphering happens inside the test, after the reset. Cut
    /// to 20 bytes, the truncated file has an IV and 4 bytes, less than a block. The plain JSON is
    /// exactly 32 bytes, so it passes as an IV and one block and fails only at the padding. In the
    /// UTF-8 row, 0xC3 opens a two-byte character that 0x28 cannot finish.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, Func<Exception?, bool>> UnreadableFiles => new()
    {
        { "enciphered with the word-games key", () => EncryptionManager.EncryptWordGameText("{\"name\":\"a long enough text to fail\"}"), WrongKey },
        { "truncated", () => EncryptionManager.EncryptText(Encoding.UTF8.GetBytes("{\"name\":\"x\"}"))[..20], e => e is CryptographicException },
        { "plain JSON while encryption is on", () => Encoding.UTF8.GetBytes("{\"name\":\"plain text file, 32 b\"}"), e => e is CryptographicException },
        { "enciphered text that is not JSON", () => EncryptionManager.EncryptText(Encoding.UTF8.GetBytes("not json at all")), e => e is JsonException },
        { "enciphered invalid UTF-8", () => EncryptionManager.EncryptText([.. "{\"name\":\""u8, 0xC3, 0x28, .. "\"}"u8]), e => e is DecoderFallbackException },
        { "enciphered JSON that does not fit the record", () => EncryptionManager.EncryptText("{\"coins\":\"many\"}"u8.ToArray()), e => e is JsonException },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_raises_its_error_to_the_caller_and_stays_where_it_is(string what, Func<byte[]> content, Func<Exception?, bool> expected)
    {
        var path = folder.File("Models/ModelsJson");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var bytes = content();
        File.WriteAllBytes(path, bytes);

        var raised = Record.Exception(() => JsonHelperClass.DeserializeJsonFromDisk<Sample>(path));

        Assert.True(expected(raised), $"{what}: {raised?.GetType().Name ?? "nothing"} raised");
        // The helper neither changes nor renames the file. Moving a damaged file aside is left to
        // the caller, as the user-data store does with its own file.
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Empty(AsideFiles(path));
    }

    [Fact]
    public void A_good_file_read_with_the_other_key_fails_and_is_left_for_the_right_reader()
    {
        var path = folder.File("Games/WordGames/wordgames_info");
        JsonHelperClass.EncryptAndSaveWordGameJsonToDisk("{\"w\":[\"a fairly long list of words\"]}", path);

        // The file is good and only the reader is wrong. If a failed read moved or deleted it, the
        // right reader below would find nothing.
        Assert.True(WrongKey(Record.Exception(() => JsonHelperClass.ReadJsonFromDisk(path))));

        Assert.Equal("{\"w\":[\"a fairly long list of words\"]}", JsonHelperClass.ReadWordGameJsonFromDisk(path));
    }

    [Fact]
    public void With_encryption_off_the_file_is_plain_json()
    {
        // The switch affects both directions, so a file saved while it is off is also read back as
        // plain text.
        EncryptionManager.encryptionEnabled = false;
        var path = folder.File("data");

        JsonHelperClass.EncryptAndSaveJsonToDisk("{\"coins\":1}", path);

        Assert.Equal("{\"coins\":1}", File.ReadAllText(path));
        Assert.Equal(1, JsonHelperClass.DeserializeJsonFromDisk<Sample>(path)!.coins);
    }

    [Fact]
    public void A_write_the_disk_refuses_raises_and_keeps_what_was_there()
    {
        var path = folder.File("data");
        // A folder already standing at the path makes the write fail without any need for special
        // permissions or a full disk.
        Directory.CreateDirectory(path);

        Assert.ThrowsAny<IOException>(() => JsonHelperClass.EncryptAndSaveJsonToDisk("{}", path));

        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void Delete_removes_the_file_and_ignores_a_missing_one()
    {
        var path = folder.File("data");
        JsonHelperClass.EncryptAndSaveJsonToDisk("{}", path);

        JsonHelperClass.DeleteFile(path);
        // The second call finds nothing to delete and must return quietly, so callers need not
        // check first.
        JsonHelperClass.DeleteFile(path);

        Assert.False(File.Exists(path));
    }

    /// <summary>What reading with the wrong key raises: the padding check fails, or, about once in 256 files, it
    /// passes and the deciphered bytes are not UTF-8 text.</summary>
    private static bool WrongKey(Exception? raised) => raised is CryptographicException or DecoderFallbackException;
}
