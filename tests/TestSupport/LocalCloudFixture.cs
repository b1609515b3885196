using Quorin.Backend.Hosting;
using Xunit;

namespace Quorin.TestSupport;

/// <summary>The real local cloud on a free loopback port with a fresh folder, hashing passwords cheaply. With
/// QUORIN_TEST_STORES=postgres-s3 it runs on a fresh PostgreSQL database and object-store bucket instead of the
/// embedded SQLite file and content folder.</summary>
public class LocalCloudFixture : IAsyncLifetime
{
    private ExternalStores? stores;

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorin-cloud-").FullName;

    public LocalCloud Cloud { get; private set; } = null!;

    /// <summary>The clock of token and code expiry.</summary>
    protected virtual TimeProvider Time => TimeProvider.System;

    public virtual async Task InitializeAsync()
    {
        var settings = Settings();
        if (ExternalStores.Chosen)
        {
            this.stores = await ExternalStores.CreateAsync();
            foreach (var (key, value) in this.stores.Settings)
            {
                settings[key] = value;
            }
        }

        Cloud = await LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = Folder, Settings = settings, Time = Time });
    }

    protected virtual Dictionary<string, string?> Settings() => new() { ["LocalCloud:Accounts:PasswordIterations"] = "1000" };

    public async Task DisposeAsync()
    {
        await Cloud.DisposeAsync();
        if (this.stores is not null)
        {
            await this.stores.DisposeAsync();
        }

        Directory.Delete(Folder, recursive: true);
    }
}
