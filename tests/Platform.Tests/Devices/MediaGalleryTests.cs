/*
 * Checks where MediaGallery puts pictures and which names it turns down. Each test works in its
 * own temporary pictures folder, which Dispose deletes.
 */
using Quorin.Platform.Devices.Gallery;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Tests.Devices;

public sealed class MediaGalleryTests : IDisposable
{
    private readonly string pictures = Directory.CreateTempSubdirectory("quorin-pictures-").FullName;

    public void Dispose() => Directory.Delete(pictures, recursive: true);

    [Fact]
    public async Task A_picture_keeps_its_name_in_its_album_and_a_taken_name_gets_a_number()
    {
        var gallery = new MediaGallery(pictures, new Logger());
        var first = await gallery.SaveImageAsync([1, 2, 3], "Quorin AR", "QuorinARPhoto_20240501_091500");
        // Same album and name with other bytes: the second file takes the suffix _2, and the read
        // below proves that the first was not overwritten.
        var second = await gallery.SaveImageAsync([4, 5], "Quorin AR", "QuorinARPhoto_20240501_091500");

        Assert.Equal(Path.Combine(pictures, "Quorin AR", "QuorinARPhoto_20240501_091500.jpg"), first.Path);
        Assert.Equal(Path.Combine(pictures, "Quorin AR", "QuorinARPhoto_20240501_091500_2.jpg"), second.Path);
        Assert.Equal([1, 2, 3], await File.ReadAllBytesAsync(first.Path!));
        Assert.Equal(2, gallery.AlbumFiles("Quorin AR").Count);
    }

    /// <summary>
    /// The rows cover a climb out through the album, a climb out through the name, an empty album
    /// and a separator inside the name.
    /// </summary>
    [Theory]
    [InlineData("../elsewhere", "photo")]
    [InlineData("Quorin AR", "../../photo")]
    [InlineData("", "photo")]
    [InlineData("Quorin AR", "a/b")]
    public async Task A_name_that_would_leave_the_pictures_folder_is_refused(string album, string name)
    {
        var result = await new MediaGallery(pictures, new Logger()).SaveImageAsync([1], album, name);
        Assert.False(result.Success);
        // The folder must be wholly empty, so a refusal may not leave even the album folder
        // behind.
        Assert.Empty(Directory.GetFileSystemEntries(pictures));
    }
}
