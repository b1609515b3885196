namespace Quorin.Backend.Storage;

/// <summary>Copies the files of a folder into a content store, each under its path in the folder, as the seed's
/// output reaches an object store.</summary>
internal static class FolderUpload
{
    /// <summary>The number of objects copied; files whose path is no valid object name are left out.</summary>
    public static async Task<int> CopyAsync(string folder, IContentStore store, CancellationToken cancellation)
    {
        var copied = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var key = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
            if (!ObjectKey.IsValid(key))
            {
                continue;
            }

            await using var content = File.OpenRead(file);
            await store.PutAsync(key, content, cancellation);
            copied++;
        }

        return copied;
    }
}
