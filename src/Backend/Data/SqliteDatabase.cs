using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Quorin.Backend.Data;

/// <summary>The embedded default: one SQLite file on this machine, its writes run one at a time.</summary>
internal sealed class SqliteDatabase : IDatabase
{
    private const int BusyTimeoutMilliseconds = 60_000;

    private readonly string connectionString;

    // SQLite lets one writer in at a time; this server's writers queue here without holding a thread, so they never
    // meet as busy inside SQLite. Another process on the same file is waited for through the busy timeout.
    private readonly SemaphoreSlim writer = new(1, 1);

    private SqliteDatabase(string connectionString) => this.connectionString = connectionString;

    public static async Task<SqliteDatabase> CreateAsync(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            ForeignKeys = true,
            DefaultTimeout = 60,
        }.ToString();
        var database = new SqliteDatabase(connectionString);
        await using (var connection = await database.OpenAsync())
        {
            await connection.ExecuteAsync("PRAGMA journal_mode = WAL");
        }

        await SchemaMigrator.MigrateAsync(database, SqliteSchema.Steps);
        return database;
    }

    public async Task<DbConnection> OpenAsync()
    {
        var connection = new SqliteConnection(this.connectionString);
        await connection.OpenAsync();
        await connection.ExecuteAsync($"PRAGMA busy_timeout = {BusyTimeoutMilliseconds}");
        return connection;
    }

    /// <summary>Every write holds the one write lock from its first statement, whatever its scope.</summary>
    public async Task<T> WriteAsync<T>(string? scope, Func<DbConnection, Task<T>> work)
    {
        await this.writer.WaitAsync();
        try
        {
            await using var connection = await OpenAsync();
            await connection.ExecuteAsync("BEGIN IMMEDIATE");
            try
            {
                var result = await work(connection);
                await connection.ExecuteAsync("COMMIT");
                return result;
            }
            catch
            {
                await connection.ExecuteAsync("ROLLBACK");
                throw;
            }
        }
        finally
        {
            this.writer.Release();
        }
    }

    /// <summary>Closes the pooled connections so the file can be moved or deleted.</summary>
    public void Release()
    {
        using var connection = new SqliteConnection(this.connectionString);
        SqliteConnection.ClearPool(connection);
    }

    public ValueTask DisposeAsync()
    {
        Release();
        return ValueTask.CompletedTask;
    }
}
