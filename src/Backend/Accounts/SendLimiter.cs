using Quorin.Backend.Data;

namespace Quorin.Backend.Accounts;

/// <summary>Allows at most a set number of codes of one purpose per account within a sliding window.</summary>
internal sealed class SendLimiter(IDatabase database, int limit, long windowSeconds)
{
    /// <summary>Records a send and returns true, or returns false when the window is full.</summary>
    public async Task<bool> TryRecordAsync(long userId, CodePurpose purpose, long now)
    {
        return await database.WriteAsync(WriteScopes.Account(userId), async connection =>
        {
            var key = new[] { ("@user", (object?)userId), ("@purpose", purpose.ToString()), ("@since", now - windowSeconds) };
            await connection.ExecuteAsync(
                "DELETE FROM code_sends WHERE user_id = @user AND purpose = @purpose AND sent_at <= @since", key);
            var sent = await connection.ScalarAsync(
                "SELECT COUNT(*) FROM code_sends WHERE user_id = @user AND purpose = @purpose", key);
            if (sent >= limit)
            {
                return false;
            }

            await connection.ExecuteAsync(
                "INSERT INTO code_sends (user_id, purpose, sent_at) VALUES (@user, @purpose, @now)",
                ("@user", userId), ("@purpose", purpose.ToString()), ("@now", now));
            return true;
        });
    }
}
