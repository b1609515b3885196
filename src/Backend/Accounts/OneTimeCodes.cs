/*
 * Issues and checks the codes that prove control of an address. IssueAsync keeps one row per
 * account and purpose and hands the plain code back to its caller, while the table holds only the
 * hash. ConsumeAsync hashes the entry, compares it with that row, and deletes the row on a match,
 * on expiry or when the attempts run out.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Quorin.Backend.Data;

namespace Quorin.Backend.Accounts;

/// <summary>Six-digit codes per account and purpose, stored hashed, with an expiry and a limited number of wrong entries.</summary>
internal sealed class OneTimeCodes(IDatabase database, int maxAttempts)
{
    /// <summary>Makes a new code, replacing any earlier one of the same purpose.</summary>
    public async Task<string> IssueAsync(long userId, CodePurpose purpose, long expiresAt)
    {
        // The upper bound is exclusive, so values run from 0 to 999999, and D6 keeps leading
        // zeros: 42 becomes "000042".
        var code = RandomNumberGenerator.GetInt32(0, 1_000_000).ToString("D6", CultureInfo.InvariantCulture);
        // The upsert also resets expiry and attempts, so a new code starts with the full
        // maxAttempts.
        await database.ExecuteAsync(
            """
            INSERT INTO codes (user_id, purpose, code_hash, expires_at, attempts_left) VALUES (@user, @purpose, @hash, @expires, @attempts)
            ON CONFLICT (user_id, purpose) DO UPDATE SET code_hash = excluded.code_hash, expires_at = excluded.expires_at,
                attempts_left = excluded.attempts_left
            """,
            ("@user", userId), ("@purpose", purpose.ToString()), ("@hash", HashOf(code)), ("@expires", expiresAt),
            ("@attempts", maxAttempts));
        return code;
    }

    /// <summary>True, and the code is used up, when it matches and has not expired; a wrong entry uses up one attempt.</summary>
    public async Task<bool> ConsumeAsync(long userId, CodePurpose purpose, string code, long now)
    {
        // The account scope makes entries for one account take turns, so parallel guesses each use
        // up an attempt.
        return await database.WriteAsync(WriteScopes.Account(userId), async connection =>
        {
            var key = new[] { ("@user", (object?)userId), ("@purpose", purpose.ToString()) };
            await using var command = connection.Command(
                "SELECT code_hash, expires_at FROM codes WHERE user_id = @user AND purpose = @purpose", key);
            await using var reader = await command.ExecuteReaderAsync();
            if (!await reader.ReadAsync())
            {
                return false;
            }

            var matches = CryptographicOperations.FixedTimeEquals(
                Encoding.ASCII.GetBytes(reader.GetString(0)), Encoding.ASCII.GetBytes(HashOf(code)));
            // A code is already expired in the second equal to expires_at.
            var expired = reader.GetInt64(1) <= now;
            // The reader has to be closed before the same connection runs the next statement.
            await reader.CloseAsync();
            if (matches || expired)
            {
                await connection.ExecuteAsync("DELETE FROM codes WHERE user_id = @user AND purpose = @purpose", key);
                return matches && !expired;
            }

            // With one attempt left, a wrong entry lowers it to 0 and the second statement deletes
            // the row, so even the right code fails afterwards. Returning false, rather than
            // throwing, lets the transaction commit the decrement.
            await connection.ExecuteAsync(
                """
                UPDATE codes SET attempts_left = attempts_left - 1 WHERE user_id = @user AND purpose = @purpose;
                DELETE FROM codes WHERE user_id = @user AND purpose = @purpose AND attempts_left <= 0;
                """, key);
            return false;
        });
    }

    private static string HashOf(string code) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(code)));
}
