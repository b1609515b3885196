using System.IO.Compression;
using Quorin.Platform.Logging;

/// <summary>
/// Icon archives unpacked into the icon folder. Only entries with a plain file name are taken; any other entry
/// (a folder, a path, "..") is skipped and logged, so an archive can neither write nor delete outside the folder.
/// </summary>
public static class IconZipExtractor
{
    /// <summary>The names the archive would write; throws <see cref="InvalidDataException"/> when the file is no zip.</summary>
    public static IReadOnlyList<string> IconNames(string zipPath, Logger log)
    {
        using var archive = ZipFile.OpenRead(zipPath);
        var names = new List<string>();
        foreach (var entry in archive.Entries)
        {
            if (CatalogueNames.IsPlainFileName(entry.FullName))
            {
                names.Add(entry.FullName);
            }
            else if (entry.FullName.Length > 0 && !entry.FullName.EndsWith('/'))
            {
                log.Error("Skipping the archive entry " + entry.FullName + " of " + zipPath + ": not a plain file name");
            }
        }

        return names;
    }

    public static void Extract(string zipPath, string iconFolder)
    {
        Directory.CreateDirectory(iconFolder);
        using var archive = ZipFile.OpenRead(zipPath);
        foreach (var entry in archive.Entries.Where(static e => CatalogueNames.IsPlainFileName(e.FullName)))
        {
            entry.ExtractToFile(Path.Combine(iconFolder, entry.FullName), overwrite: true);
        }
    }
}
