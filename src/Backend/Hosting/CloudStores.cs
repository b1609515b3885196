using Quorin.Backend.Data;
using Quorin.Backend.Storage;

namespace Quorin.Backend.Hosting;

/// <summary>Picks the database and the content store the settings name: PostgreSQL and an S3-compatible object store
/// when they are set, else the embedded SQLite file and content folder.</summary>
internal static class CloudStores
{
    public static async Task<IDatabase> OpenDatabaseAsync(CloudSettings settings, CloudPaths paths) =>
        string.IsNullOrEmpty(settings.PostgresConnectionString)
            ? await SqliteDatabase.CreateAsync(paths.Database)
            : await PostgresDatabase.CreateAsync(settings.PostgresConnectionString, nameof(CloudSettings.PostgresConnectionString));

    public static async Task<IContentStore> OpenContentAsync(CloudSettings settings, CloudPaths paths) =>
        settings.Storage.ObjectStore.IsSet
            ? await ObjectStore.ConnectAsync(settings.Storage.ObjectStore)
            : new ContentFolder(paths.Storage);
}
