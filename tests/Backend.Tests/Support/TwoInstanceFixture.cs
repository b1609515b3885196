using Quorin.Backend.Hosting;

namespace Quorin.Backend.Tests.Support;

/// <summary>Two servers on two loopback ports sharing one PostgreSQL database, one object-store bucket and one outbox,
/// as several instances behind one address share them. Nothing starts unless the external stores are given.</summary>
public sealed class TwoInstanceFixture : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorin-two-").FullName;
    private ExternalStores? stores;

    public LocalCloud First { get; private set; } = null!;

    public LocalCloud Second { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        if (!ExternalStores.Available)
        {
            return;
        }

        this.stores = await ExternalStores.CreateAsync();
        First = await StartAsync("first");
        Second = await StartAsync("second");
    }

    public async Task DisposeAsync()
    {
        if (this.stores is not null)
        {
            await First.DisposeAsync();
            await Second.DisposeAsync();
            await this.stores.DisposeAsync();
        }

        Directory.Delete(this.folder, recursive: true);
    }

    private Task<LocalCloud> StartAsync(string name)
    {
        var settings = new Dictionary<string, string?>(this.stores!.Settings)
        {
            ["LocalCloud:Accounts:PasswordIterations"] = "1000",
            ["LocalCloud:OutboxFolder"] = Path.Combine(this.folder, "outbox"),
        };
        return LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = Path.Combine(this.folder, name), Settings = settings });
    }
}
