using Microsoft.Data.Sqlite;

namespace Quorin.Backend.Data;

/// <summary>Opens connections to the server's SQLite file, creates its tables, and runs its writes one at a time.</summary>
internal sealed class Database
{
    private const int BusyTimeoutMilliseconds = 60_000;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY,
            is_dev INTEGER NOT NULL,
            email TEXT NOT NULL,
            username TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL,
            receive_emails INTEGER NOT NULL,
            password_hash TEXT NOT NULL,
            verified INTEGER NOT NULL DEFAULT 0,
            created_at INTEGER NOT NULL,
            UNIQUE (is_dev, email));
        CREATE TABLE IF NOT EXISTS codes (
            user_id INTEGER NOT NULL REFERENCES users (id),
            purpose TEXT NOT NULL,
            code_hash TEXT NOT NULL,
            expires_at INTEGER NOT NULL,
            attempts_left INTEGER NOT NULL,
            PRIMARY KEY (user_id, purpose));
        CREATE TABLE IF NOT EXISTS code_sends (
            user_id INTEGER NOT NULL REFERENCES users (id),
            purpose TEXT NOT NULL,
            sent_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS code_sends_by_user ON code_sends (user_id, purpose, sent_at);
        CREATE TABLE IF NOT EXISTS sessions (
            id TEXT PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES users (id),
            app_name TEXT NOT NULL,
            device TEXT NOT NULL,
            refresh_hash TEXT NOT NULL UNIQUE,
            created_at INTEGER NOT NULL,
            last_seen_at INTEGER NOT NULL,
            refresh_expires_at INTEGER NOT NULL,
            revoked_at INTEGER);
        CREATE INDEX IF NOT EXISTS sessions_by_user ON sessions (user_id, app_name);
        CREATE TABLE IF NOT EXISTS user_data (
            user_id INTEGER NOT NULL REFERENCES users (id),
            app_name TEXT NOT NULL,
            coins INTEGER NOT NULL DEFAULT 0,
            coins_gifted INTEGER NOT NULL DEFAULT 0,
            gift_reported INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (user_id, app_name));
        CREATE TABLE IF NOT EXISTS unlocks (
            user_id INTEGER NOT NULL REFERENCES users (id),
            app_name TEXT NOT NULL,
            model TEXT NOT NULL,
            PRIMARY KEY (user_id, app_name, model));
        CREATE TABLE IF NOT EXISTS login_failures (
            is_dev INTEGER NOT NULL,
            email TEXT NOT NULL,
            failures INTEGER NOT NULL,
            locked_until INTEGER NOT NULL,
            forget_at INTEGER NOT NULL,
            PRIMARY KEY (is_dev, email));
        CREATE INDEX IF NOT EXISTS login_failures_by_age ON login_failures (forget_at);
        """;

    private readonly string connectionString;

    // SQLite lets one writer in at a time; this server's writers queue here without holding a thread, so they never
    // meet as busy inside SQLite. Another process on the same file is waited for through the busy timeout.
    private readonly SemaphoreSlim writer = new(1, 1);

    private Database(string connectionString) => this.connectionString = connectionString;

    public static async Task<Database> CreateAsync(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            ForeignKeys = true,
            DefaultTimeout = 60,
        }.ToString();
        var database = new Database(connectionString);
        await using var connection = await database.OpenAsync();
        await connection.ExecuteAsync(Schema);
        return database;
    }

    /// <summary>A connection for reading; writes go through <see cref="WriteAsync{T}"/>.</summary>
    public async Task<SqliteConnection> OpenAsync()
    {
        var connection = new SqliteConnection(this.connectionString);
        await connection.OpenAsync();
        await connection.ExecuteAsync($"PRAGMA busy_timeout = {BusyTimeoutMilliseconds}");
        return connection;
    }

    /// <summary>Runs <paramref name="work"/> in a transaction that holds the write lock from its first statement, so
    /// read-modify-write steps cannot interleave; it commits when the work returns and rolls back when it throws.</summary>
    public async Task<T> WriteAsync<T>(Func<SqliteConnection, Task<T>> work)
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

    public Task WriteAsync(Func<SqliteConnection, Task> work) =>
        WriteAsync(async connection =>
        {
            await work(connection);
            return true;
        });

    /// <summary>Runs one writing statement.</summary>
    public Task<int> ExecuteAsync(string sql, params (string Name, object? Value)[] parameters) =>
        WriteAsync(connection => connection.ExecuteAsync(sql, parameters));

    /// <summary>The first row of a query, or null.</summary>
    public async Task<T?> QueryOneAsync<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object? Value)[] parameters)
        where T : class
    {
        await using var connection = await OpenAsync();
        await using var command = connection.Command(sql, parameters);
        await using var reader = await command.ExecuteReaderAsync();
        return await reader.ReadAsync() ? read(reader) : null;
    }

    /// <summary>Closes the pooled connections so the file can be moved or deleted.</summary>
    public void Release()
    {
        using var connection = new SqliteConnection(this.connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
