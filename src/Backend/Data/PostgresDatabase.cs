using System.Data.Common;
using System.Net.Sockets;
using Npgsql;
using Quorin.Backend.Hosting;

namespace Quorin.Backend.Data;

/// <summary>A PostgreSQL database shared by any number of server instances. Writes of one scope take a transaction-level
/// advisory lock on it, so they wait on the database's own lock queue rather than on a lock in one instance's memory.</summary>
internal sealed class PostgresDatabase : IDatabase
{
    private readonly NpgsqlDataSource source;

    private PostgresDatabase(NpgsqlDataSource source) => this.source = source;

    /// <summary>Connects and migrates the schema; throws <see cref="UnusableSettingsException"/> naming
    /// <paramref name="settingName"/>, never its value, when the database cannot be reached or used.</summary>
    public static async Task<PostgresDatabase> CreateAsync(string connectionString, string settingName)
    {
        NpgsqlDataSource source;
        try
        {
            source = NpgsqlDataSource.Create(connectionString);
        }
        catch (ArgumentException)
        {
            throw new UnusableSettingsException($"{settingName} is not a valid PostgreSQL connection string.");
        }

        var database = new PostgresDatabase(source);
        try
        {
            await SchemaMigrator.MigrateAsync(database, PostgresSchema.Steps);
            return database;
        }
        catch (NpgsqlException e)
        {
            await database.DisposeAsync();
            throw new UnusableSettingsException($"The PostgreSQL database of {settingName} cannot be used ({Reason(e)}).");
        }
    }

    public async Task<DbConnection> OpenAsync() => await this.source.OpenConnectionAsync();

    public async Task<T> WriteAsync<T>(string? scope, Func<DbConnection, Task<T>> work)
    {
        await using var connection = await this.source.OpenConnectionAsync();
        await using var transaction = await connection.BeginTransactionAsync();
        if (scope is not null)
        {
            await connection.ExecuteAsync("SELECT pg_advisory_xact_lock(hashtextextended(@scope, 0))", ("@scope", scope));
        }

        var result = await work(connection);
        await transaction.CommitAsync();
        return result;
    }

    public ValueTask DisposeAsync() => this.source.DisposeAsync();

    /// <summary>Why the database refused, without the host, user or password the connection string holds.</summary>
    private static string Reason(Exception e) => e switch
    {
        PostgresException postgres => $"SQL state {postgres.SqlState}",
        { InnerException: SocketException socket } => socket.SocketErrorCode.ToString(),
        { InnerException: TimeoutException } => "timed out",
        _ => e.GetType().Name,
    };
}
