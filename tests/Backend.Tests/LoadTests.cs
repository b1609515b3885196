using Quorin.Backend.Data;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>Many clients at once on loopback: no update may be lost to a race between logins and updates, and no
/// request may fail because another one holds the database.</summary>
[Trait("Category", "Load")]
public sealed class LoadTests(CloudFixture fixture) : IClassFixture<CloudFixture>, IDisposable
{
    private const int Clients = 200;
    private const int Rounds = 5;
    private readonly AppClient app = fixture.NewClient();

    [Fact]
    public async Task Two_hundred_clients_logging_in_and_updating_in_a_loop_lose_no_unlock_and_no_coin_update()
    {
        var emails = Enumerable.Range(0, Clients).Select(_ => AppClient.NewEmail()).ToList();
        await Task.WhenAll(emails.Select(email => this.app.SignUpAsync(email)));
        await this.app.VerifyAllAsync(emails);

        await Task.WhenAll(emails.Select(async (email, client) =>
        {
            for (var round = 0; round < Rounds; round++)
            {
                var login = await this.app.LoginAsync(email);
                Assert.Equal(200, login.statusCode);
                var update = await this.app.UpdateAsync(login.body, Coins(client, round), [Model(client, round)]);
                Assert.Equal(200, update.statusCode);
            }
        }));

        var finals = await Task.WhenAll(emails.Select(email => this.app.LoginAsync(email)));
        for (var client = 0; client < Clients; client++)
        {
            Assert.Equal(Coins(client, Rounds - 1), finals[client].body.data.coinsCollected);
            Assert.Equal(Enumerable.Range(0, Rounds).Select(round => Model(client, round)), finals[client].body.data.modelsUnlocked);
        }
    }

    /// <summary>A handle lent to two requests at once mixes their transactions ("cannot start a transaction within a
    /// transaction") and fails one of them with HTTP 500. The pool lends out handles while the server is busiest,
    /// when every pooled one is taken; emptying it now and then makes that moment come often.</summary>
    [Fact]
    public async Task Connections_opened_side_by_side_never_share_a_sqlite_handle()
    {
        const int side = 16;
        var database = await SqliteDatabase.CreateAsync(Path.Combine(fixture.Folder, "handles", "handles.db"));

        for (var wave = 0; wave < 20_000; wave++)
        {
            var connections = await Task.WhenAll(Enumerable.Range(0, side).Select(_ => Task.Run(database.OpenAsync)));
            var distinct = connections.Select(c => ((Microsoft.Data.Sqlite.SqliteConnection)c).Handle).Distinct().Count();
            foreach (var connection in connections)
            {
                await connection.DisposeAsync();
            }

            Assert.True(distinct == side, $"wave {wave}: {side} connections shared {distinct} handles");
            if (wave % 50 == 0)
            {
                database.Release();
            }
        }

        database.Release();
    }

    private static int Coins(int client, int round) => client * 1000 + round;

    private static string Model(int client, int round) => $"client-{client}-model-{round}";

    public void Dispose() => this.app.Dispose();
}
