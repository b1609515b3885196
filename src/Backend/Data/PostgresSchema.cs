/*
 * Holds the SQL that SchemaMigrator runs in order inside one transaction, so a failing step leaves
 * the database at its former version. Each entry may hold several statements, and tables come
 * after the ones they reference, which puts users first. The stores rely on the keys declared
 * here: their ON CONFLICT clauses name (is_dev, email) and (user_id, purpose), which need a
 * matching unique or primary key.
 */
namespace Quorin.Backend.Data;

/// <summary>The tables in PostgreSQL, one entry per schema version, holding what the SQLite tables hold. Times are Unix
/// seconds; unlocks carry a "rowid" of their own so both engines list them in the order they were first made.</summary>
internal static class PostgresSchema
{
    /// <summary>
    /// Index n makes version n + 1: an empty database starts at 0 and runs Steps[0], and once a
    /// second entry exists, a database at version 1 runs only Steps[1]. Add changes as new entries
    /// at the end, because an edit to an entry does not reach databases that have already run it.
    /// Plain CREATE TABLE is enough, as the recorded version keeps a step from running twice.
    /// </summary>
    public static readonly IReadOnlyList<string> Steps =
    [
        """
        CREATE TABLE users (
            id BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY,
            is_dev BOOLEAN NOT NULL,
            email TEXT NOT NULL,
            username TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL,
            receive_emails BOOLEAN NOT NULL,
            password_hash TEXT NOT NULL,
            verified BOOLEAN NOT NULL DEFAULT FALSE,
            created_at BIGINT NOT NULL,
            UNIQUE (is_dev, email));
        CREATE TABLE codes (
            user_id BIGINT NOT NULL REFERENCES users (id),
            purpose TEXT NOT NULL,
            code_hash TEXT NOT NULL,
            expires_at BIGINT NOT NULL,
            attempts_left BIGINT NOT NULL,
            PRIMARY KEY (user_id, purpose));
        CREATE TABLE code_sends (
            user_id BIGINT NOT NULL REFERENCES users (id),
            purpose TEXT NOT NULL,
            sent_at BIGINT NOT NULL);
        CREATE INDEX code_sends_by_user ON code_sends (user_id, purpose, sent_at);
        CREATE TABLE sessions (
            id TEXT PRIMARY KEY,
            user_id BIGINT NOT NULL REFERENCES users (id),
            app_name TEXT NOT NULL,
            device TEXT NOT NULL,
            refresh_hash TEXT NOT NULL UNIQUE,
            created_at BIGINT NOT NULL,
            last_seen_at BIGINT NOT NULL,
            refresh_expires_at BIGINT NOT NULL,
            revoked_at BIGINT);
        CREATE INDEX sessions_by_user ON sessions (user_id, app_name);
        CREATE TABLE user_data (
            user_id BIGINT NOT NULL REFERENCES users (id),
            app_name TEXT NOT NULL,
            coins BIGINT NOT NULL DEFAULT 0,
            coins_gifted BIGINT NOT NULL DEFAULT 0,
            gift_reported BIGINT NOT NULL DEFAULT 0,
            PRIMARY KEY (user_id, app_name));
        CREATE TABLE unlocks (
            rowid BIGINT GENERATED ALWAYS AS IDENTITY,
            user_id BIGINT NOT NULL REFERENCES users (id),
            app_name TEXT NOT NULL,
            model TEXT NOT NULL,
            PRIMARY KEY (user_id, app_name, model));
        CREATE TABLE login_failures (
            is_dev BOOLEAN NOT NULL,
            email TEXT NOT NULL,
            failures BIGINT NOT NULL,
            locked_until BIGINT NOT NULL,
            forget_at BIGINT NOT NULL,
            PRIMARY KEY (is_dev, email));
        CREATE INDEX login_failures_by_age ON login_failures (forget_at);
        """,
    ];
}
