/*
 * Checks that files on disk survive failed writes, damaged content and paths that lead out of the
 * data folder. The tests work on real files in a temporary folder, which xUnit's new instance per
 * test makes separate for each case and `Dispose` deletes afterwards.
 */
using Quorin.Platform.Logging;
using Quorin.Platform.Storage;

namespace Quorin.Platform.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorin-storage-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_write_that_fails_midway_leaves_the_old_file_and_no_temporary_file()
    {
        var path = Path.Combine(folder, "record.json");
        AtomicFile.WriteAllText(path, "old");

        // Fails after some bytes have been written, the moment at which writing straight into the
        // target would have lost the old text. The exception must reach the caller, and the folder
        // must hold just the original file.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("new and half"u8);
            throw new IOException("disk gone");
        }));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder));
    }

    [Fact]
    public void Preferences_keep_their_types_across_a_save_and_reload()
    {
        var log = new Logger();
        var data = new DataFolder(folder);
        var prefs = new Preferences(data, log);
        prefs.SetInt("AppOpenCounter", 3);
        prefs.SetFloat("mandatoryAppVersion", 3.06f);
        prefs.SetString("language", "ptBR");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");
        prefs.Save();

        // A second instance on the same folder has to read the file, so these checks cover what
        // was saved and not what the first instance held in memory.
        var reloaded = new Preferences(data, log);
        Assert.Equal(3, reloaded.GetInt("AppOpenCounter"));
        Assert.Equal(3.06f, reloaded.GetFloat("mandatoryAppVersion"), 4);
        Assert.Equal("ptBR", reloaded.GetString("language"));
        Assert.False(reloaded.HasKey("gone"));
        Assert.Equal(5, reloaded.GetInt("missing", 5));
        // The key exists but holds text, so asking for an integer gives the default of 0 instead
        // of throwing.
        Assert.Equal(0, reloaded.GetInt("language"));
    }

    [Fact]
    public void A_damaged_preferences_file_is_moved_aside_with_a_log_line()
    {
        var sink = new MemoryLogSink();
        var log = new Logger();
        log.AddSink(sink);
        // The JSON breaks off after a comma. Loading must still succeed with no keys, and the bad
        // file is kept under a new name.
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), "{\"AppOpenCounter\": 4,");

        var prefs = new Preferences(new DataFolder(folder), log);

        Assert.False(prefs.HasKey("AppOpenCounter"));
        Assert.Single(Directory.GetFiles(folder, Preferences.FileName + ".damaged-*"));
        Assert.Contains(sink.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Preferences file was damaged"));
    }

    [Theory]
    [InlineData("/Models/data", true)]
    [InlineData("Models/Icons/a.png", true)]
    [InlineData("/../outside", false)]
    [InlineData("Models/../../outside", false)]
    public void Paths_are_resolved_inside_the_data_folder(string relative, bool allowed)
    {
        var data = new DataFolder(folder);
        if (allowed)
        {
            Assert.StartsWith(folder, data.Resolve(relative));
        }
        else
        {
            Assert.Throws<ArgumentException>(() => data.Resolve(relative));
        }
    }
}
