using System.IO.Compression;

namespace Quorin.Seed.Seeding;

/// <summary>A zip of icons under plain file names, with fixed entry times so that the same icons give the same bytes.</summary>
public static class IconArchive
{
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Build(IEnumerable<(string Name, byte[] Bytes)> icons)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in icons)
            {
                var entry = zip.CreateEntry(SafeName.Check(name, "icon"), CompressionLevel.Fastest);
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return buffer.ToArray();
    }
}
