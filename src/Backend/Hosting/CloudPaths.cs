/*
 * Resolves the database, outbox and storage locations to full paths, taking each from its own
 * setting or else placing it under the data folder.
 */
namespace Quorin.Backend.Hosting;

/// <summary>Where a running server keeps its files, as full paths.</summary>
public sealed record CloudPaths(string Database, string Outbox, string Storage)
{
    internal static CloudPaths From(CloudSettings settings, LocalCloudOptions options)
    {
        var data = Path.GetFullPath(options.DataFolder ?? settings.DataFolder);
        // With data folder /srv/lc, an empty DatabasePath gives /srv/lc/localcloud.db; a relative
        // chosen path is resolved against the current directory, not the data folder.
        string Or(string? chosen, string fallback) => Path.GetFullPath(string.IsNullOrEmpty(chosen) ? Path.Combine(data, fallback) : chosen);
        return new CloudPaths(
            Or(settings.DatabasePath, "localcloud.db"),
            Or(settings.OutboxFolder, "outbox"),
            Or(options.StorageFolder ?? settings.Storage.Folder, "storage"));
    }
}
