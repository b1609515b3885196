using Quorin.Backend.Hosting;

namespace Quorin.Backend.Tests.Support;

/// <summary>A real server on 127.0.0.1 with a free port, in a temporary folder of its own, with a clock the tests move.</summary>
public class CloudFixture : IAsyncLifetime
{
    public const string OutsideFileName = "outside.txt";

    private LocalCloud? _cloud;

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "quorin-cloud-" + Guid.NewGuid().ToString("N"));

    public ManualClock Clock { get; } = new();

    public LocalCloud Cloud => _cloud ?? throw new InvalidOperationException("The server has not started.");

    public string StorageFolder => Path.Combine(Folder, "storage");

    /// <summary>Settings the fixture starts with; a few hashing rounds keep account-heavy tests quick.</summary>
    protected virtual IReadOnlyDictionary<string, string?> Settings => new Dictionary<string, string?>
    {
        ["LocalCloud:Accounts:PasswordIterations"] = "1000",
    };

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

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(Folder);
        await File.WriteAllTextAsync(Path.Combine(Folder, OutsideFileName), "must never be served");
        _cloud = await LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = Folder, Settings = Settings, Time = Clock });
    }

    public async Task DisposeAsync()
    {
        await Cloud.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
