namespace Quorin.Backend.Storage;

/// <summary>The folder of served objects; maps keys to files and refuses any key that would lead outside it.</summary>
internal sealed class ContentFolder
{
    private readonly string root;

    public ContentFolder(string root)
    {
        this.root = Path.GetFullPath(root);
        Directory.CreateDirectory(this.root);
    }

    public string Root => this.root;

    /// <summary>The file of <paramref name="key"/>, or null when the key is not a valid name inside the folder.</summary>
    public string? Resolve(string key)
    {
        if (!ObjectKey.IsValid(key))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(this.root, key));
        return full.StartsWith(this.root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
