using Quorin.Backend.Hosting;

namespace QuorinAR.Tests.Support;

/// <summary>The real local cloud on a free loopback port with a fresh folder, hashing passwords cheaply.</summary>
public class LocalCloudFixture : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorin-cloud-").FullName;

    public LocalCloud Cloud { get; private set; } = null!;

    public async Task InitializeAsync() =>
        Cloud = await LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = folder, Settings = Settings(), Time = Time });

    /// <summary>The clock of token and code expiry.</summary>
    protected virtual TimeProvider Time => TimeProvider.System;

    protected virtual Dictionary<string, string?> Settings() => new() { ["LocalCloud:Accounts:PasswordIterations"] = "1000" };

    public async Task DisposeAsync()
    {
        await Cloud.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The shipped configuration pointed at this cloud.</summary>
    public ARModelCategoryListSO Configuration()
    {
        var configuration = BuildSettings.LoadShipped().configuration;
        configuration.ResolveAddresses(Cloud.BaseUrl);
        configuration.apiKey = Cloud.ApiKey;
        return configuration;
    }
}
