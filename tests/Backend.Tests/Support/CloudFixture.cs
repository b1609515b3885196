using Quorin.Backend.Hosting;

namespace Quorin.Backend.Tests.Support;

/// <summary>A real server on 127.0.0.1 with a free port, in a temporary folder of its own, with a clock the tests move.</summary>
public class CloudFixture : LocalCloudFixture
{
    public const string OutsideFileName = "outside.txt";

    public ManualClock Clock { get; } = new();

    protected override TimeProvider Time => Clock;

    public AppClient NewClient() => new(Cloud);

    /// <summary>Stores an object of random bytes in the server's content store and returns its bytes.</summary>
    public async Task<byte[]> PutObjectAsync(string key, int length)
    {
        var bytes = new byte[length];
        new Random(key.GetHashCode()).NextBytes(bytes);
        await Cloud.Content.PutAsync(key, new MemoryStream(bytes), CancellationToken.None);
        return bytes;
    }

    public override async Task InitializeAsync()
    {
        await File.WriteAllTextAsync(Path.Combine(Folder, OutsideFileName), "must never be served");
        await base.InitializeAsync();
    }
}
