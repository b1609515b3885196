/*
 * Maps keys to files under one root, and every read, write and delete passes through PathOf, which
 * rejects keys that lead outside it.
 */
namespace Quorin.Seed.Seeding;

/// <summary>The objects of a storage folder by key. Writes go to a temporary file beside the object, then are renamed over it.</summary>
public sealed class StorageObjects(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    public string PathOf(string key)
    {
        var full = Path.GetFullPath(Path.Combine(Root, key));
        // The path is compared after ".." is resolved, and with the separator added, so a root of
        // /data/seed does not admit /data/seed-old.
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new InvalidDataException($"The key \"{key}\" leads outside the storage folder.");
    }

    public bool Exists(string key) => File.Exists(PathOf(key));

    public byte[]? Read(string key) => Exists(key) ? File.ReadAllBytes(PathOf(key)) : null;

    public void Write(string key, byte[] bytes)
    {
        var path = PathOf(key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The unique name keeps parallel writes apart, and staying in the same folder makes the
        // move a rename.
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    public void Delete(string key)
    {
        var path = PathOf(key);
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }
}
