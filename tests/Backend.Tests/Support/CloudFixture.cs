using Quorin.Backend.Hosting;

namespace Quorin.Backend.Tests.Support;

/// <summary>A real server on 127.0.0.1 with a free port, in a temporary folder of its own, with a clock the tests move.</summary>
public class CloudFixture : LocalCloudFixture
{
    public const string OutsideFileName = "outside.txt";

    public ManualClock Clock { get; } = new();

    public string StorageFolder => Path.Combine(Folder, "storage");

    protected override TimeProvider Time => Clock;

    public AppClient NewClient() => new(Cloud);

    /// <summary>Writes an object into the content folder and returns its bytes.</summary>
    public byte[] PutObject(string key, int length)
    {
        var bytes = new byte[length];
        new Random(key.GetHashCode()).NextBytes(bytes);
        var path = Path.Combine(StorageFolder, key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    public override async Task InitializeAsync()
    {
        await File.WriteAllTextAsync(Path.Combine(Folder, OutsideFileName), "must never be served");
        await base.InitializeAsync();
    }
}
