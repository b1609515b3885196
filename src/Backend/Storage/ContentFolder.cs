namespace Quorin.Backend.Storage;

/// <summary>The folder of served objects; maps keys to files and refuses any key that would lead outside it.</summary>
internal sealed class ContentFolder
{
    private readonly string _root;

    public ContentFolder(string root)
    {
        _root = Path.GetFullPath(root);
        Directory.CreateDirectory(_root);
    }

    public string Root => _root;

    /// <summary>The file of <paramref name="key"/>, or null when the key is not a valid name inside the folder.</summary>
    public string? Resolve(string key)
    {
        if (!ObjectKey.IsValid(key))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(_root, key));
        return full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
