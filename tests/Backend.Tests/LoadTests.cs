using System.Text.Json;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>Many clients at once on loopback: no update may be lost to a race between logins and updates.</summary>
public sealed class LoadTests(CloudFixture fixture) : IClassFixture<CloudFixture>, IDisposable
{
    private const int Clients = 200;
    private const int Rounds = 5;
    private readonly AppClient _app = fixture.NewClient();

    [Fact]
    public async Task Two_hundred_clients_logging_in_and_updating_in_a_loop_lose_no_unlock_and_no_coin_update()
    {
        var emails = Enumerable.Range(0, Clients).Select(_ => AppClient.NewEmail()).ToList();
        await Task.WhenAll(emails.Select(email => _app.SignUpAsync(email)));
        await VerifyAllAsync(emails);

        await Task.WhenAll(emails.Select(async (email, client) =>
        {
            for (var round = 0; round < Rounds; round++)
            {
                var login = await _app.LoginAsync(email);
                Assert.Equal(200, login.statusCode);
                var update = await _app.UpdateAsync(login.body, Coins(client, round), [Model(client, round)]);
                Assert.Equal(200, update.statusCode);
            }
        }));

        var finals = await Task.WhenAll(emails.Select(email => _app.LoginAsync(email)));
        for (var client = 0; client < Clients; client++)
        {
            Assert.Equal(Coins(client, Rounds - 1), finals[client].body.data.coinsCollected);
            Assert.Equal(Enumerable.Range(0, Rounds).Select(round => Model(client, round)), finals[client].body.data.modelsUnlocked);
        }
    }

    private static int Coins(int client, int round) => client * 1000 + round;

    private static string Model(int client, int round) => $"client-{client}-model-{round}";

    private async Task VerifyAllAsync(IReadOnlyCollection<string> emails)
    {
        var listing = JsonDocument.Parse(await _app.Http.GetStringAsync(new Uri(fixture.Cloud.BaseUrl, "dev/outbox.json")));
        var links = listing.RootElement.EnumerateArray()
            .Where(m => emails.Contains(m.GetProperty("to").GetString()))
            .Select(m => m.GetProperty("verifyLink").GetString()!)
            .ToList();
        Assert.Equal(emails.Count, links.Count);
        await Task.WhenAll(links.Select(async link => (await _app.Http.GetAsync(link)).EnsureSuccessStatusCode()));
    }

    public void Dispose() => _app.Dispose();
}
