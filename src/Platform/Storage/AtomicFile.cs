namespace Quorin.Platform.Storage;

/// <summary>
/// Writes files so that a reader sees either the old content or the new, never a mix: the content goes to a
/// temporary file beside the target, is flushed to disk and then renamed over it.
/// </summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        Write(path, stream => stream.Write(bytes));
    }

    public static void WriteAllText(string path, string content) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(content));

    /// <summary>Writes through <paramref name="writeContent"/>; if it throws, the target is left as it was and the exception goes on.</summary>
    public static void Write(string path, Action<Stream> writeContent)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath)!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(fullPath)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, fullPath, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
    }

    /// <summary>Moves a damaged file out of the way under a name that says so, and returns that name.</summary>
    public static string MoveAside(string path, string reason = "damaged")
    {
        var aside = $"{path}.{reason}-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
        File.Move(path, aside, overwrite: true);
        return aside;
    }
}
