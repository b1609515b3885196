/*
 * Tests IconDownloadManager from two sides: the bounded cache of icons in memory, and the
 * unpacking of a category's icon archive from the local cloud. The cache test fills the icon
 * folder, loads one icon more than the cache holds and follows the icon that is dropped. The
 * archive test publishes a zip whose entry names mostly point out of the icon folder, then
 * compares the folders, the download list and the log. Png and Zip build the contents for both in
 * memory.
 */
using System.IO.Compression;
using Quorin.Platform.Rendering;
using Quorin.Platform.UI;
using Quorin.Seed.Seeding;
using Quorin.TestSupport;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.catalogue;

/// <summary>The icon store's memory cache and its archives, the latter fetched from the local cloud.</summary>
public sealed class IconStoreTests
{
    /// <summary>
    /// Two by two pixels at four bytes each make the sixteen bytes filled with one shade, so
    /// different shades give files that can be told apart.
    /// </summary>
    private static byte[] Png(byte shade) => ImageEncoding.EncodeToPng(new Texture2D(2, 2, Enumerable.Repeat(shade, 16).ToArray()));

    [Fact]
    public void The_cache_lets_the_oldest_icon_go_past_its_size_and_a_view_that_held_it_loads_it_again()
    {
        using var world = new AppWorld();
        world.LoadMainScene();
        world.Frame();
        var icons = IconDownloadManager.instance!;
        // One name more than MaxCachedIcons, so that the last one is exactly the icon that pushes
        // the cache past its limit.
        var names = Enumerable.Range(0, IconDownloadManager.MaxCachedIcons + 1).Select(static i => $"icon_{i}.png").ToList();
        foreach (var name in names)
        {
            File.WriteAllBytes(world.Data.Resolve("/Icons/" + name), Png(90));
        }

        var first = icons.CachedIcon(names[0])!;
        // This entry keeps a reference to the first icon outside the cache, which becomes a
        // reference to a disposed texture once the cache drops it.
        var entry = new LoadedModels.ARModelJsonSOData { jsonData = new ARModelJSON { id = "icon_0" }, icon = first };
        foreach (var name in names.Take(IconDownloadManager.MaxCachedIcons))
        {
            Assert.Same(icons.CachedIcon(name), icons.CachedIcon(name));
        }

        // The cache is exactly full here and nothing has been dropped; the next icon is what
        // disposes the oldest one.
        Assert.False(first.IsDisposed);
        icons.CachedIcon(names[^1]);

        Assert.True(first.IsDisposed);
        Assert.False(icons.iconCache.ContainsKey(names[0]));
        Assert.Equal(IconDownloadManager.MaxCachedIcons, icons.iconCache.Count);
        var image = Ui.CreateCanvas(world.Scene, "Menu").SceneObject.CreateChild("Icon").AddComponent<RawImage>();
        // The held icon is disposed by now, so the request must load icon_0.png from disk again,
        // replace the entry's reference and show the same texture in the image.
        icons.RequestModelIcon(entry, image);
        Assert.False(entry.icon!.IsDisposed);
        Assert.Same(entry.icon, image.Texture);
        Assert.True(image.SceneObject.ActiveSelf);
        Assert.Null(icons.CachedIcon("missing.png"));
    }

    [Fact]
    public void An_archive_entry_that_tries_to_leave_the_icon_folder_is_skipped_and_nothing_is_written_or_deleted_outside()
    {
        using var world = new StartupWorld();
        var catalogue = CatalogueShelf.Small();
        world.Shelf.Publish(catalogue, 20240101000000);
        world.Start();
        // The bait lies directly above the Icons folder, where "../escape.png" would land, so its
        // unchanged bytes show that it was neither overwritten nor deleted.
        var bait = world.PathOf("/escape.png");
        File.WriteAllBytes(bait, [7, 7, 7]);
        var filler = new byte[4096];
        new Random(5).NextBytes(filler);
        // Five names try to leave the folder: one step up, two steps up, steps hidden behind a
        // subfolder, a rooted path and a backslash step. monkey_0.png is the ordinary entry that
        // must still be unpacked.
        world.Shelf.Objects.Write(StorageKeys.CategoryIconArchive("Realistic", "Wild"), Zip(
            ("../escape.png", Png(1)), ("../../escape_far.png", Png(2)), ("sub/../../escape_deep.png", Png(3)),
            ("/escape_rooted.png", Png(4)), ("..\\escape_back.png", Png(5)), ("monkey_0.png", Png(6)), ("filler.bin", filler)));
        var type = world.Manager.latestModelsJsonList!.types[0];

        world.World.Engine.Run(async () => { await IconDownloadManager.instance!.DownloadCategoryIconsAsSingleZip(type, type.c[1]); return true; });

        Assert.Equal([7, 7, 7], File.ReadAllBytes(bait));
        var outside = Directory.GetParent(world.World.Folder)!.FullName;
        Assert.Empty(Directory.EnumerateFiles(outside, "escape_*"));
        Assert.Equal([bait], Directory.EnumerateFiles(world.World.Folder, "escape*", SearchOption.AllDirectories));
        Assert.Equal(Png(6), File.ReadAllBytes(world.PathOf("/Icons/monkey_0.png")));
        Assert.Contains("monkey_0.png", IconDownloadManager.instance!.downloadedIconsList);
        Assert.DoesNotContain(IconDownloadManager.instance.downloadedIconsList, static n => n.Contains("escape"));
        // Skipped entries don't count as a failed download: the local time is brought level with
        // the published one, so the archive is recorded as fetched.
        Assert.Equal(type.c[1].zIUT, type.c[1].zILUT);
        // One log line for each of the five escaping names; monkey_0.png and filler.bin must not
        // add to the count.
        Assert.Equal(5, world.World.Lines("Skipping the archive entry").Count());
    }

    private static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var buffer = new MemoryStream();
        // The archive has to be disposed before the buffer is read, because the zip's directory is
        // written at that point. leaveOpen keeps the buffer usable afterwards.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in entries)
            {
                // CreateEntry stores the name as given, parent steps included. Each stream is
                // closed before the next entry begins, since an archive in Create mode allows one
                // open entry at a time.
                using var stream = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                stream.Write(bytes);
            }
        }

        return buffer.ToArray();
    }
}
