/*
 * Turns the shipped build settings into ones for a running local cloud, taking its base URL and
 * API key.
 */
using Quorin.Backend.Hosting;

namespace QuorinAR.Tests.Support;

public static class LocalCloudConfiguration
{
    /// <summary>The shipped configuration pointed at this cloud.</summary>
    public static ARModelCategoryListSO AppConfiguration(this LocalCloud cloud)
    {
        var configuration = BuildSettings.LoadShipped().configuration;
        // Changes the loaded object in place; that same object is returned.
        configuration.ResolveAddresses(cloud.BaseUrl);
        configuration.apiKey = cloud.ApiKey;
        return configuration;
    }
}
