namespace Quorin.Backend.Storage;

/// <summary>The embedded default store: a folder on this machine. Maps keys to files and refuses any key that would
/// lead outside it.</summary>
internal sealed class ContentFolder : IContentStore
{
    private const int BufferBytes = 81920;
    private readonly string root;

    public ContentFolder(string root)
    {
        this.root = Path.GetFullPath(root);
        Directory.CreateDirectory(this.root);
    }

    public Task<StoredObject?> FindAsync(string key, CancellationToken cancellation)
    {
        if (Resolve(key) is not { } file || !File.Exists(file))
        {
            return Task.FromResult<StoredObject?>(null);
        }

        var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, BufferBytes,
            FileOptions.Asynchronous | FileOptions.SequentialScan);
        return Task.FromResult<StoredObject?>(new StoredObject(stream.Length, stream));
    }

    public async Task PutAsync(string key, Stream content, CancellationToken cancellation)
    {
        var file = Resolve(key) ?? throw new ArgumentException("The key is no object name inside the folder.", nameof(key));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temp = file + ".tmp";
        await using (var target = File.Create(temp))
        {
            await content.CopyToAsync(target, cancellation);
        }

        File.Move(temp, file, overwrite: true);
    }

    public void Dispose()
    {
    }

    /// <summary>The file of <paramref name="key"/>, or null when the key is not a valid name inside the folder.</summary>
    private string? Resolve(string key)
    {
        if (!ObjectKey.IsValid(key))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(this.root, key));
        return full.StartsWith(this.root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
