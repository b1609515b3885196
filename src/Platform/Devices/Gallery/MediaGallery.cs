/*
 * Saves images and videos into album folders under one pictures folder and lists what an album
 * holds. Both save methods run on the thread pool and meet in Save, which checks the names,
 * creates the folder and lets a callback write the content into a newly created file. Refused
 * names, a missing video, I/O errors and denied access come back as a failed result through Fail,
 * which also logs them.
 */
using Quorin.Platform.Logging;

namespace Quorin.Platform.Devices.Gallery;

/// <summary>
/// The phone's photo gallery: an album is a folder under the user's pictures folder, and a picture keeps the name
/// it is given. A name already taken gets "_2", "_3" ... so no picture is ever overwritten.
/// </summary>
public sealed class MediaGallery(string picturesFolder, Logger log)
{
    public string PicturesFolder { get; } = Path.GetFullPath(picturesFolder);

    /// <summary>The pictures folder the desktop names in ~/.config/user-dirs.dirs, else ~/Pictures.</summary>
    public static string DefaultPicturesFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // An empty XDG_CONFIG_HOME counts as unset.
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } xdg ? xdg : Path.Combine(home, ".config");
        var dirs = Path.Combine(config, "user-dirs.dirs");
        if (File.Exists(dirs))
        {
            foreach (var line in File.ReadLines(dirs))
            {
                if (line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal))
                {
                    // With a home of /home/user, the line XDG_PICTURES_DIR="$HOME/Photos" becomes
                    // /home/user/Photos.
                    var value = line["XDG_PICTURES_DIR=".Length..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
                    // A value that is still relative is passed over, and the search goes on to the
                    // next line.
                    if (Path.IsPathFullyQualified(value))
                    {
                        return value;
                    }
                }
            }
        }

        return Path.Combine(home, "Pictures");
    }

    public Task<GallerySaveResult> SaveImageAsync(byte[] image, string album, string fileName, string extension = ".jpg") =>
        Task.Run(() => Save(album, fileName, extension, stream => stream.Write(image)));

    /// <summary>Copies a recorded video into the album; the recording itself stays where it is.</summary>
    public Task<GallerySaveResult> SaveVideoAsync(string videoPath, string album, string fileName) =>
        Task.Run(() =>
        {
            // Checked before Save, so a missing video leaves no empty file in the album.
            if (!File.Exists(videoPath))
            {
                return Fail($"there is no video at {videoPath}");
            }

            return Save(album, fileName, Path.GetExtension(videoPath), stream =>
            {
                using var source = File.OpenRead(videoPath);
                source.CopyTo(stream);
            });
        });

    /// <summary>The files of an album, by name.</summary>
    public IReadOnlyList<string> AlbumFiles(string album)
    {
        var folder = Path.Combine(PicturesFolder, album);
        // An album that is not a plain name, or has no folder yet, gives an empty list. The order
        // is ordinal, so "cat_10.jpg" comes before "cat_2.jpg".
        return IsPlainName(album) && Directory.Exists(folder) ? Directory.GetFiles(folder).Order(StringComparer.Ordinal).ToArray() : [];
    }

    private GallerySaveResult Save(string album, string fileName, string extension, Action<Stream> write)
    {
        // Names are joined into a path below, so a separator or ".." could lead out of the
        // pictures folder. The extension may be empty; otherwise it is checked without its leading
        // dots, so "." alone is refused.
        if (!IsPlainName(album) || !IsPlainName(fileName) || !(extension.Length == 0 || IsPlainName(extension.TrimStart('.'))))
        {
            return Fail($"'{album}/{fileName}{extension}' is not a plain album and file name");
        }

        var folder = Path.Combine(PicturesFolder, album);
        try
        {
            Directory.CreateDirectory(folder);
            var (path, stream) = CreateUnused(folder, fileName, extension);
            using (stream)
            {
                // The stream is closed at the end of this block, before success is logged and
                // returned.
                write(stream);
            }

            log.Info($"Saved to the gallery: {path}");
            return new GallerySaveResult(true, path, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(e.Message);
        }
    }

    /// <summary>
    /// Returns the file already open, so the name stays taken from the moment it is chosen. For
    /// "cat" and ".jpg" it tries cat.jpg, then cat_2.jpg, then cat_3.jpg.
    /// </summary>
    private static (string Path, FileStream Stream) CreateUnused(string folder, string fileName, string extension)
    {
        for (var attempt = 1; ; attempt++)
        {
            var path = Path.Combine(folder, (attempt == 1 ? fileName : $"{fileName}_{attempt}") + extension);
            if (File.Exists(path))
            {
                continue;
            }

            try
            {
                // CreateNew fails when the file exists, which keeps two saves at once from sharing
                // a name. An IOException for another reason does not pass the filter below and
                // reaches Save.
                return (path, new FileStream(path, FileMode.CreateNew, FileAccess.Write));
            }
            catch (IOException) when (File.Exists(path))
            {
                // Taken between the look and the open: the next number is tried.
            }
        }
    }

    private GallerySaveResult Fail(string why)
    {
        log.Error($"Could not save to the gallery: {why}");
        return new GallerySaveResult(false, null, why);
    }

    /// <summary>
    /// Accepts a single path segment: not empty, not "." or "..", with no slash of either kind and
    /// no control character.
    /// </summary>
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(['/', '\\']) < 0 && !name.Any(char.IsControl);
}
