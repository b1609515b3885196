using Quorin.Backend.Data;

namespace Quorin.Backend.Accounts;

/// <summary>Slows password guessing per address. Once <c>limit</c> attempts have failed within the window, the address
/// is locked for a delay that doubles with each further failure, up to a cap; attempts while it is locked are refused
/// before the password is looked at. An attempt counts as failed until it is cleared, so guesses sent side by side
/// cannot slip past the count. Failures are forgotten a window after the last lock ended, or a window after the
/// first failure if no lock came of them.</summary>
internal sealed class LoginThrottle(IDatabase database, int limit, long windowSeconds, long lockSeconds, long maxLockSeconds)
{
    /// <summary>Counts an attempt and returns true, or returns false while the address is locked.</summary>
    public async Task<bool> TryBeginAsync(bool isDev, string email, long now)
    {
        return await database.WriteAsync(WriteScopes.Address(isDev, email), async connection =>
        {
            var key = new[] { ("@dev", (object?)isDev), ("@email", email), ("@now", now) };
            await connection.ExecuteAsync("DELETE FROM login_failures WHERE forget_at <= @now", key);
            await using var command = connection.Command(
                "SELECT failures, locked_until, forget_at FROM login_failures WHERE is_dev = @dev AND email = @email", key);
            await using var reader = await command.ExecuteReaderAsync();
            var (failures, lockedUntil, forgetAt) = await reader.ReadAsync()
                ? (reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2))
                : (0L, 0L, now + windowSeconds);
            await reader.CloseAsync();
            if (lockedUntil > now)
            {
                return false;
            }

            failures++;
            if (failures >= limit)
            {
                lockedUntil = now + Math.Min(lockSeconds << (int)Math.Min(failures - limit, 30), maxLockSeconds);
                forgetAt = lockedUntil + windowSeconds;
            }

            await connection.ExecuteAsync(
                """
                INSERT INTO login_failures (is_dev, email, failures, locked_until, forget_at) VALUES (@dev, @email, @failures, @locked, @forget)
                ON CONFLICT (is_dev, email) DO UPDATE SET failures = excluded.failures, locked_until = excluded.locked_until,
                    forget_at = excluded.forget_at
                """,
                [.. key, ("@failures", failures), ("@locked", lockedUntil), ("@forget", forgetAt)]);
            return true;
        });
    }

    /// <summary>Forgets the failures of the address, once its password was right.</summary>
    public async Task ClearAsync(bool isDev, string email)
    {
        await database.ExecuteAsync("DELETE FROM login_failures WHERE is_dev = @dev AND email = @email", ("@dev", isDev), ("@email", email));
    }
}
