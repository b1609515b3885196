/*
 * Maps the users table to Account values for the sign-up, verification and reset flows. The
 * lookups share one column list and one row reader, and give null when no row matches. Addresses
 * are compared exactly as passed, so callers normalise them first, and the same address may exist
 * once per is_dev value.
 */
using System.Data.Common;
using Quorin.Backend.Data;

namespace Quorin.Backend.Accounts;

/// <summary>Rows of the users table.</summary>
internal sealed class AccountStore(IDatabase database)
{
    /// <summary>
    /// The order is fixed by Read, which takes the columns by position; change both together.
    /// </summary>
    private const string Columns = "id, is_dev, email, username, password_hash, verified";

    /// <summary>Creates an unverified account; null when the address already has one.</summary>
    public async Task<Account?> CreateAsync(bool isDev, string email, string name, bool receiveEmails, string passwordHash, long now)
    {
        var username = Guid.NewGuid().ToString();
        // One statement needs no scope: the unique key on (is_dev, email) decides between
        // simultaneous sign-ups. On a conflict nothing is inserted and RETURNING yields no row, so
        // id is null.
        var id = await database.WriteAsync(null, connection => connection.ScalarAsync(
            """
            INSERT INTO users (is_dev, email, username, name, receive_emails, password_hash, created_at)
            VALUES (@dev, @email, @username, @name, @receive, @hash, @now)
            ON CONFLICT (is_dev, email) DO NOTHING RETURNING id
            """,
            ("@dev", isDev), ("@email", email), ("@username", username), ("@name", name),
            ("@receive", receiveEmails), ("@hash", passwordHash), ("@now", now)));
        // The false matches the column default of verified, which the insert leaves out.
        return id is { } created ? new Account(created, isDev, email, username, passwordHash, false) : null;
    }

    public Task<Account?> FindAsync(bool isDev, string email) =>
        database.QueryOneAsync($"SELECT {Columns} FROM users WHERE is_dev = @dev AND email = @email", Read, ("@dev", isDev), ("@email", email));

    public Task<Account?> FindByUsernameAsync(string username) =>
        database.QueryOneAsync($"SELECT {Columns} FROM users WHERE username = @username", Read, ("@username", username));

    public Task<Account?> FindByIdAsync(long id) =>
        database.QueryOneAsync($"SELECT {Columns} FROM users WHERE id = @id", Read, ("@id", id));

    public async Task MarkVerifiedAsync(long id)
    {
        await database.ExecuteAsync("UPDATE users SET verified = TRUE WHERE id = @id", ("@id", id));
    }

    public async Task SetPasswordHashAsync(long id, string passwordHash)
    {
        await database.ExecuteAsync("UPDATE users SET password_hash = @hash WHERE id = @id", ("@id", id), ("@hash", passwordHash));
    }


    private static Account Read(DbDataReader r) =>
        new(r.GetInt64(0), r.GetBoolean(1), r.GetString(2), r.GetString(3), r.GetString(4), r.GetBoolean(5));
}
