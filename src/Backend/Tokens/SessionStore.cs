using System.Data.Common;
using Quorin.Backend.Data;

namespace Quorin.Backend.Tokens;

/// <summary>Rows of the sessions table and the one-device-at-a-time rule.</summary>
internal sealed class SessionStore(IDatabase database)
{
    private const long TouchIntervalSeconds = 60;
    private const string Columns = "id, user_id, app_name, refresh_expires_at, revoked_at IS NOT NULL, last_seen_at";

    /// <summary>Opens a session on <paramref name="device"/> and ends every other session of the account in the app;
    /// null when a session on another device is live and was used after <paramref name="activeSince"/>.
    /// A session on the same device never blocks: the app may have ended it locally without telling us.</summary>
    public async Task<Session?> OpenAsync(long userId, string appName, string device, string refreshHash,
        long now, long refreshExpiresAt, long activeSince)
    {
        return await database.WriteAsync(WriteScopes.Account(userId), async connection =>
        {
            var owner = new[] { ("@user", (object?)userId), ("@app", appName), ("@device", device), ("@now", now), ("@since", activeSince) };
            var blocking = await connection.ScalarAsync(
                """
                SELECT COUNT(*) FROM sessions WHERE user_id = @user AND app_name = @app AND device <> @device
                    AND revoked_at IS NULL AND refresh_expires_at > @now AND last_seen_at > @since
                """, owner);
            if (blocking > 0)
            {
                return null;
            }

            await connection.ExecuteAsync(
                "UPDATE sessions SET revoked_at = @now WHERE user_id = @user AND app_name = @app AND revoked_at IS NULL", owner);
            var session = new Session(Guid.NewGuid().ToString("N"), userId, appName, refreshExpiresAt, false, now);
            await connection.ExecuteAsync(
                """
                INSERT INTO sessions (id, user_id, app_name, device, refresh_hash, created_at, last_seen_at, refresh_expires_at)
                VALUES (@id, @user, @app, @device, @hash, @now, @now, @expires)
                """,
                ("@id", session.Id), ("@user", userId), ("@app", appName), ("@device", device), ("@hash", refreshHash),
                ("@now", now), ("@expires", refreshExpiresAt));
            return session;
        });
    }

    public Task<Session?> FindAsync(string id) =>
        database.QueryOneAsync($"SELECT {Columns} FROM sessions WHERE id = @id", Read, ("@id", id));

    public Task<Session?> FindByRefreshHashAsync(string refreshHash) =>
        database.QueryOneAsync($"SELECT {Columns} FROM sessions WHERE refresh_hash = @hash", Read, ("@hash", refreshHash));

    /// <summary>Notes that the session was used at <paramref name="now"/>. The time is kept to the minute: a session
    /// used again within a minute costs no write.</summary>
    public async Task TouchAsync(Session session, long now)
    {
        if (now - session.LastSeenAt < TouchIntervalSeconds)
        {
            return;
        }

        await database.ExecuteAsync("UPDATE sessions SET last_seen_at = @now WHERE id = @id", ("@id", session.Id), ("@now", now));
    }

    public async Task RevokeAsync(string id, long now)
    {
        await database.ExecuteAsync(
            "UPDATE sessions SET revoked_at = @now WHERE id = @id AND revoked_at IS NULL", ("@id", id), ("@now", now));
    }

    public async Task RevokeAllAsync(long userId, long now)
    {
        await database.WriteAsync(WriteScopes.Account(userId), connection => connection.ExecuteAsync(
            "UPDATE sessions SET revoked_at = @now WHERE user_id = @user AND revoked_at IS NULL", ("@user", userId), ("@now", now)));
    }


    private static Session Read(DbDataReader r) =>
        new(r.GetString(0), r.GetInt64(1), r.GetString(2), r.GetInt64(3), r.GetBoolean(4), r.GetInt64(5));
}
