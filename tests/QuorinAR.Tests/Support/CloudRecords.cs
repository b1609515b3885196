using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Quorin.Backend.Hosting;

namespace QuorinAR.Tests.Support;

/// <summary>What a test reads of the local cloud from outside the app: the mail outbox and the stored user data.</summary>
public static class CloudRecords
{
    private static readonly HttpClient Http = new();

    /// <summary>Opens the verify link of the newest verification mail to the address, as the user would.</summary>
    public static async Task ConfirmAddressAsync(this LocalCloud cloud, string email)
    {
        var link = (await NewestMailAsync(cloud, email, "Verification")).GetProperty("verifyLink").GetString()!;
        (await Http.GetAsync(link)).EnsureSuccessStatusCode();
    }

    public static async Task<string> NewestCodeAsync(this LocalCloud cloud, string email, string purpose) =>
        (await NewestMailAsync(cloud, email, purpose)).GetProperty("code").GetString()!;

    /// <summary>The account's coins and unlocked names as the cloud stores them.</summary>
    public static (int Coins, List<string> Models) StoredUserData(this LocalCloud cloud, string email)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = cloud.Paths.Database, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        var user = Scalar(connection, "SELECT id FROM users WHERE email = $email", ("$email", email));
        var coins = Scalar(connection, "SELECT coins FROM user_data WHERE user_id = $user", ("$user", user ?? -1));
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT model FROM unlocks WHERE user_id = $user ORDER BY rowid";
        command.Parameters.AddWithValue("$user", user ?? -1);
        using var reader = command.ExecuteReader();
        var models = new List<string>();
        while (reader.Read())
        {
            models.Add(reader.GetString(0));
        }

        return ((int)(coins ?? 0), models);
    }

    /// <summary>Gifts coins to the account through the local cloud's admin call, as the app's operators would.</summary>
    public static async Task SetGiftAsync(this LocalCloud cloud, string email, int coins, bool isDev)
    {
        using var reply = await Http.PostAsJsonAsync(new Uri(cloud.BaseUrl, "dev/gifts"), new { emailID = email, appName = "QuorinAR", isDev, coinsGifted = coins });
        reply.EnsureSuccessStatusCode();
    }

    private static async Task<JsonElement> NewestMailAsync(LocalCloud cloud, string email, string purpose)
    {
        var mails = await Http.GetFromJsonAsync<JsonElement>(cloud.Endpoints.Outbox + ".json");
        return mails.EnumerateArray().First(m => m.GetProperty("to").GetString() == email && m.GetProperty("purpose").GetString() == purpose);
    }

    private static long? Scalar(SqliteConnection connection, string sql, (string Name, object Value) parameter)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue(parameter.Name, parameter.Value);
        return command.ExecuteScalar() is long value ? value : null;
    }
}
