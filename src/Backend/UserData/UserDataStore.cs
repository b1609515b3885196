/*
 * Keeps one user_data row per account and app for coins and gifts, and one unlocks row per
 * unlocked name. A gift passes through three steps: SetGiftAsync stores it, ReportGiftAsync marks
 * the amount told to the app, and the next UpdateAsync subtracts that marked amount. The writing
 * methods run in the account's write scope and create the row first, while GetAsync only reads.
 */
using Quorin.Backend.Data;

namespace Quorin.Backend.UserData;

/// <summary>Coins, unlocked names and gifted coins per account and app.</summary>
internal sealed class UserDataStore(IDatabase database)
{
    /// <summary>
    /// The UPDATE statements after this need a row to act on; without it, the first write for a new
    /// account would change nothing. An existing row is left as it is.
    /// </summary>
    private const string EnsureRow =
        "INSERT INTO user_data (user_id, app_name) VALUES (@user, @app) ON CONFLICT (user_id, app_name) DO NOTHING";

    public async Task<CloudUserData> GetAsync(long userId, string appName)
    {
        await using var connection = await database.OpenAsync();
        var key = Key(userId, appName);
        // An account without a row yields null here and ends up with 0 coins and no names, without
        // a row being created.
        var coins = await connection.ScalarAsync("SELECT coins FROM user_data WHERE user_id = @user AND app_name = @app", key);
        var models = new List<string>();
        await using var command = connection.Command(
            "SELECT model FROM unlocks WHERE user_id = @user AND app_name = @app ORDER BY rowid", key);
        await using var reader = await command.ExecuteReaderAsync();
        while (await reader.ReadAsync())
        {
            models.Add(reader.GetString(0));
        }

        return new CloudUserData((int)(coins ?? 0), models);
    }

    /// <summary>Replaces the coin balance and adds the names to the unlocked set in one transaction, so concurrent
    /// updates never lose a name. A gift already reported to the app counts as paid out by this update.</summary>
    public async Task UpdateAsync(long userId, string appName, int coins, IReadOnlyCollection<string> models)
    {
        await database.WriteAsync(WriteScopes.Account(userId), async connection =>
        {
            var key = Key(userId, appName);
            await connection.ExecuteAsync(EnsureRow, key);
            // The right-hand sides see the row as it was before the update, so zeroing
            // gift_reported does not spoil the subtraction. With 50 gifted and 50 reported, both
            // become 0; with 80 gifted and none reported, the 80 stay for a later report.
            await connection.ExecuteAsync(
                """
                UPDATE user_data SET coins = @coins, coins_gifted = coins_gifted - gift_reported, gift_reported = 0
                WHERE user_id = @user AND app_name = @app
                """, [.. key, ("@coins", coins)]);
            foreach (var model in models)
            {
                // A name already unlocked keeps its old row, and with it its place in the order
                // GetAsync returns.
                await connection.ExecuteAsync(
                    "INSERT INTO unlocks (user_id, app_name, model) VALUES (@user, @app, @model) ON CONFLICT DO NOTHING",
                    [.. key, ("@model", model)]);
            }
        });
    }

    /// <summary>The coins gifted and not yet paid out, noted as reported so the next update clears exactly them.</summary>
    public async Task<int> ReportGiftAsync(long userId, string appName)
    {
        return await database.WriteAsync(WriteScopes.Account(userId), async connection =>
        {
            var key = Key(userId, appName);
            await connection.ExecuteAsync(EnsureRow, key);
            // Marking and reading share one write, so the amount returned is the amount marked.
            // Until an update or a new gift comes, repeated calls return the same number.
            await connection.ExecuteAsync(
                "UPDATE user_data SET gift_reported = coins_gifted WHERE user_id = @user AND app_name = @app", key);
            return (int)(await connection.ScalarAsync(
                "SELECT coins_gifted FROM user_data WHERE user_id = @user AND app_name = @app", key) ?? 0);
        });
    }

    /// <summary>
    /// Replaces the pending gift instead of adding to it. Clearing the reported mark matters: if 50
    /// were reported and the gift then set to 80, a kept mark would make the next update take 50
    /// off coins the app was never told about.
    /// </summary>
    public async Task SetGiftAsync(long userId, string appName, int coins)
    {
        await database.WriteAsync(WriteScopes.Account(userId), async connection =>
        {
            var key = Key(userId, appName);
            await connection.ExecuteAsync(EnsureRow, key);
            await connection.ExecuteAsync(
                "UPDATE user_data SET coins_gifted = @coins, gift_reported = 0 WHERE user_id = @user AND app_name = @app",
                [.. key, ("@coins", coins)]);
        });
    }

    private static (string, object?)[] Key(long userId, string appName) => [("@user", userId), ("@app", appName)];
}
