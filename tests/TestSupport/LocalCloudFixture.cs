using Quorin.Backend.Hosting;
using Xunit;

namespace Quorin.TestSupport;

/// <summary>The real local cloud on a free loopback port with a fresh folder, hashing passwords cheaply.</summary>
public class LocalCloudFixture : IAsyncLifetime
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("quorin-cloud-").FullName;

    public LocalCloud Cloud { get; private set; } = null!;

    /// <summary>The clock of token and code expiry.</summary>
    protected virtual TimeProvider Time => TimeProvider.System;

    public virtual async Task InitializeAsync() =>
        Cloud = await LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = Folder, Settings = Settings(), Time = Time });

    protected virtual Dictionary<string, string?> Settings() => new() { ["LocalCloud:Accounts:PasswordIterations"] = "1000" };

    public async Task DisposeAsync()
    {
        await Cloud.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
