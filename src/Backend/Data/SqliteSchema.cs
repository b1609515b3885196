/*
 * Supplies the SQL that SqliteDatabase.CreateAsync hands to SchemaMigrator when the database is
 * opened. The users table is the parent: codes, sessions, coins and unlocks refer to its id, and
 * because the connection string turns foreign keys on, such rows need an existing user. Login
 * failures are keyed by address instead, so they can be counted for an address that has no
 * account.
 */
namespace Quorin.Backend.Data;

/// <summary>The tables in SQLite, one entry per schema version. The first adopts the tables of a database made before
/// versions were kept.</summary>
internal static class SqliteSchema
{
    /// <summary>
    /// A schema change belongs in a new entry at the end: IF NOT EXISTS skips a table that is
    /// already there, so a column added to this text would not reach an existing database. UNIQUE
    /// (is_dev, email) lets one address hold a dev and a non-dev account, while username is unique
    /// across both. The key of codes allows one code per user and purpose; code_sends has no key,
    /// so repeated sends can each leave a row.
    /// </summary>
    public static readonly IReadOnlyList<string> Steps =
    [
        """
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
        """,
    ];
}
