/*
 * Runs account and session rules against two servers that share a database, a bucket and an
 * outbox. Each test deliberately splits its calls between First and Second, so a rule kept in the
 * memory of one instance would show up as a lost update, a second login or a limit that fails to
 * bite. The servers come from the class fixture and are shared by the tests, while the clients are
 * made per test on first use. Fresh e-mail addresses keep the tests from disturbing one another.
 */
using System.Net;
using Quorin.Backend.Tests.Support;
using static Quorin.Backend.Tests.Support.AppReplies;

namespace Quorin.Backend.Tests;

/// <summary>Two instances behind one address: every rule lives in the shared database, so a client may meet either
/// instance on any call and the rules hold as on one server.</summary>
[Trait("Category", "Load")]
public sealed class TwoInstanceTests(TwoInstanceFixture fixture) : IClassFixture<TwoInstanceFixture>, IDisposable
{
    /// <summary>
    /// With three rounds and two updates per round, this makes 1,200 updates, and each account ends
    /// with six model names.
    /// </summary>
    private const int Clients = 200;
    private const int Rounds = 3;
    private AppClient? first;
    private AppClient? second;

    /// <summary>
    /// Created on first use, because the fixture leaves its servers null when the external stores
    /// are not available.
    /// </summary>
    private AppClient First => this.first ??= new AppClient(fixture.First);

    private AppClient Second => this.second ??= new AppClient(fixture.Second);

    [SkippableFact]
    public async Task Two_hundred_clients_spread_over_both_instances_lose_no_unlock()
    {
        // Has to come before First or Second is touched, since without the stores there is no
        // server behind them.
        Skip.IfNot(ExternalStores.Available, ExternalStores.HowToRun);
        var emails = Enumerable.Range(0, Clients).Select(_ => AppClient.NewEmail()).ToList();
        await Task.WhenAll(emails.Select(async (email, client) => Assert.Equal(200, (await Pick(client).SignUpAsync(email)).statusCode)));
        await Second.VerifyAllAsync(emails);
        await Task.WhenAll(emails.Select(async (email, client) =>
        {
            for (var round = 0; round < Rounds; round++)
            {
                // The login moves to the other instance each round: client 5 uses Second, First,
                // Second. Logging in again without a logout works because the device stays the
                // same.
                var login = await Pick(client + round).LoginAsync(email);
                Assert.Equal(200, login.statusCode);
                // One update through each instance at the same moment: both names must join the set.
                var updates = await Task.WhenAll(
                    First.UpdateAsync(login.body, Coins(client), [Model(client, round, 0)]),
                    Second.UpdateAsync(login.body, Coins(client), [Model(client, round, 1)]));
                Assert.All(updates, update => Assert.Equal(200, update.statusCode));
            }
        }));

        // Reads back through the instance that did not serve the client's last login. WhenAll
        // keeps the order of its tasks, so finals[client] belongs to that client.
        var finals = await Task.WhenAll(emails.Select((email, client) => Pick(client + 1).LoginAsync(email)));
        for (var client = 0; client < Clients; client++)
        {
            var expected = Enumerable.Range(0, Rounds).SelectMany(round => new[] { Model(client, round, 0), Model(client, round, 1) });
            // The same amount was sent six times and must not add up: client 7 ends with 70, not
            // 420.
            Assert.Equal(Coins(client), finals[client].body.data.coinsCollected);
            // Both sides are sorted because the order of unlocks is not fixed; a missing or
            // doubled name still fails.
            Assert.Equal(expected.Order(), finals[client].body.data.modelsUnlocked.Order());
        }
    }

    [SkippableFact]
    public async Task Of_two_devices_logging_in_at_once_through_different_instances_exactly_one_gets_in()
    {
        Skip.IfNot(ExternalStores.Available, ExternalStores.HowToRun);
        var users = Enumerable.Range(0, 40).Select(_ => AppClient.NewEmail()).ToList();
        await Task.WhenAll(users.Select(email => First.SignUpAsync(email)));
        await Second.VerifyAllAsync(users);

        var races = await Task.WhenAll(users.Select(email => Task.WhenAll(
            First.LoginAsync(email, device: "Pixel 7"),
            Second.LoginAsync(email, device: "iPhone 15"))));

        // Either device may win, so the two statuses are sorted before they are compared.
        Assert.All(races, race => Assert.Equal([200, 409], race.Select(login => login.statusCode).Order()));
        var (email, winner) = (users[0], races[0].Single(login => login.statusCode == 200));
        // Index 0 is the login through First on the Pixel 7; if its ID token is the winner's, the
        // iPhone 15 lost.
        var loser = winner.body.idToken == races[0][0].body.idToken ? "iPhone 15" : "Pixel 7";
        Assert.Equal(200, (await Second.LogoutAsync(email, winner.body.accessToken)).statusCode);
        Assert.Equal(200, (await First.LoginAsync(email, device: loser)).statusCode);
    }

    [SkippableFact]
    public async Task Code_attempts_send_limits_and_login_failures_are_counted_across_instances()
    {
        Skip.IfNot(ExternalStores.Available, ExternalStores.HowToRun);
        var email = AppClient.NewEmail();
        await First.SignUpAsync(email);
        Assert.Equal(200, (await Second.ResendVerificationAsync(email)).statusCode);
        Assert.Equal(200, (await First.ResendVerificationAsync(email)).statusCode);
        // Second has handled only one resend so far, so this refusal depends on counting the one
        // sent through First.
        Assert.Equal(400, (await Second.ResendVerificationAsync(email)).statusCode);

        Assert.Equal(HttpStatusCode.OK, await First.VerifyThroughOutboxAsync(email));
        await Second.ForgotPasswordAsync(email);
        var (code, _) = await First.LatestCodeAsync(email, "PasswordReset");
        // Guarantees a wrong guess even if the real code happens to be 000000.
        var wrong = code == "000000" ? "111111" : "000000";
        // Three guesses go through First and two through Second; together they must use up the
        // code.
        await Task.WhenAll(Enumerable.Range(0, 5).Select(i =>
            Pick(i).ConfirmForgotPasswordAsync(email, wrong, "new-secret")));
        // The correct code is now refused, so the old password stays in force and the logins below
        // can rely on it.
        Assert.Equal(400, (await First.ConfirmForgotPasswordAsync(email, code, "new-secret")).statusCode);

        await Task.WhenAll(Enumerable.Range(0, 5).Select(i => Pick(i).LoginAsync(email, "wrong-password")));
        // The password is right this time; the refusal comes from the five failures, three on
        // First and two on Second.
        Assert.Equal(401, (await Second.LoginAsync(email)).statusCode);
        Assert.Equal(401, (await First.LoginAsync(email)).statusCode);
    }

    [SkippableFact]
    public async Task A_session_begun_on_one_instance_renews_and_updates_on_the_other()
    {
        Skip.IfNot(ExternalStores.Available, ExternalStores.HowToRun);
        var (email, tokens) = await First.NewLoggedInUserAsync();

        var refresh = await Second.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken);

        Assert.Equal(200, refresh.statusCode);
        var renewed = Parse<LoginTokens>(refresh.body);
        // Fills only the two tokens that UpdateAsync reads.
        var renewedTokens = new LoginResponseData { accessToken = renewed.AccessToken, idToken = renewed.IdToken };
        Assert.Equal(200, (await Second.UpdateAsync(renewedTokens, 7, ["lion"])).statusCode);
        Assert.Equal(200, (await First.LogoutAsync(email, renewed.AccessToken)).statusCode);
        // Logging out with the renewed access token must also end the refresh token from the first
        // login, on both instances.
        Assert.Equal(401, (await Second.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken)).statusCode);
    }

    public void Dispose()
    {
        // A skipped test never created its clients, hence the null checks.
        this.first?.Dispose();
        this.second?.Dispose();
    }

    /// <summary>
    /// Even turns go to First and odd ones to Second, so consecutive numbers alternate between the
    /// instances.
    /// </summary>
    private AppClient Pick(int turn) => turn % 2 == 0 ? First : Second;

    private static int Coins(int client) => client * 10;

    private static string Model(int client, int round, int instance) => $"client-{client}-round-{round}-via-{instance}";
}
