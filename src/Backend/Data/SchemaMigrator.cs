using Quorin.Backend.Hosting;

namespace Quorin.Backend.Data;

/// <summary>Brings a database's tables to the newest version on start. Step n makes version n; the version reached is
/// kept in the schema_version table, and instances starting side by side take turns.</summary>
internal static class SchemaMigrator
{
    private const string Scope = "schema";

    public static Task MigrateAsync(IDatabase database, IReadOnlyList<string> steps) =>
        database.WriteAsync(Scope, async connection =>
        {
            await connection.ExecuteAsync("CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)");
            var current = await connection.ScalarAsync("SELECT MAX(version) FROM schema_version") ?? 0;
            if (current > steps.Count)
            {
                throw new UnusableSettingsException(
                    $"The database has schema version {current}, newer than the {steps.Count} this server knows; run a newer server.");
            }

            for (var version = (int)current + 1; version <= steps.Count; version++)
            {
                await connection.ExecuteAsync(steps[version - 1]);
                await connection.ExecuteAsync("INSERT INTO schema_version (version) VALUES (@version)", ("@version", version));
            }
        });
}
