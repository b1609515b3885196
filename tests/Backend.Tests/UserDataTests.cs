/*
 * Runs the cloud's user-data and gift calls through an app client against one cloud that xUnit
 * shares between the tests of this class. Each test makes its own accounts, changes coins, unlocks
 * or gifts, then logs in or asks for the gift report again and checks what was stored. The
 * fixture's clock is shared too and only moves forward, so a test must take its tokens from a
 * login of its own. Gifts are granted through a separate HTTP route, outside the app client, and a
 * later update pays them out.
 */
using System.Net.Http.Json;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>Coins replace, unlocks join, gifts are reported until paid out, and data stays apart per environment and app.</summary>
public sealed class UserDataTests(CloudFixture fixture) : IClassFixture<CloudFixture>, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test, so each test has its own client,
    /// while the cloud and its clock live on in the fixture.
    /// </summary>
    private readonly AppClient app = fixture.NewClient();

    [Fact]
    public async Task Coins_replace_the_balance_and_unlocks_join_the_stored_list()
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();

        // The three calls run one after another, so the last balance must win: 55, not the sum
        // 195. The lists are joined instead: tiger is sent twice over two calls and zebra twice in
        // one, yet each is stored once, and the empty list removes nothing.
        Assert.Equal(200, (await this.app.UpdateAsync(tokens, 100, ["lion", "tiger"])).statusCode);
        Assert.Equal(200, (await this.app.UpdateAsync(tokens, 40, ["tiger", "zebra", "zebra"])).statusCode);
        Assert.Equal(200, (await this.app.UpdateAsync(tokens, 55, [])).statusCode);

        var login = await this.app.LoginAsync(email);
        Assert.Equal(55, login.body.data.coinsCollected);
        Assert.Equal(["lion", "tiger", "zebra"], login.body.data.modelsUnlocked);
    }

    [Fact]
    public async Task Concurrent_updates_of_one_account_lose_no_unlock()
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();
        // Sixty different names mean that one overwritten list would show up as a missing entry.
        var names = Enumerable.Range(0, 60).Select(i => $"model-{i}").ToList();

        // WhenAll runs through the lazy query at once, so the updates are started without waiting
        // for each other. They all send 7 coins, which makes the final balance the same whichever
        // finishes last.
        var replies = await Task.WhenAll(names.Select(name => this.app.UpdateAsync(tokens, 7, [name])));

        Assert.All(replies, r => Assert.Equal(200, r.statusCode));
        var login = await this.app.LoginAsync(email);
        // The order in which the updates land is not fixed, so both sides are sorted before they
        // are compared.
        Assert.Equal(names.Order(), login.body.data.modelsUnlocked.Order());
        Assert.Equal(7, login.body.data.coinsCollected);
    }

    [Fact]
    public async Task An_expired_access_token_asks_for_renewal_and_the_renewed_tokens_work()
    {
        var (_, tokens) = await this.app.NewLoggedInUserAsync();
        // 25 hours is past the life of the access token but not of the refresh token, which is
        // used below. The clock belongs to the shared fixture and is not set back.
        fixture.Clock.Advance(TimeSpan.FromHours(25));

        Assert.Equal(400, (await this.app.UpdateAsync(tokens, 1, ["late"])).statusCode);
        var renewed = AppReplies.Parse<AppReplies.LoginTokens>((await this.app.RefreshAsync(tokens.cognitoUsername, tokens.refreshToken)).body);
        // The refresh reply names its fields differently from the login reply, so the two tokens
        // are copied into the shape that UpdateAsync takes.
        var fresh = new AppReplies.LoginResponseData { accessToken = renewed.AccessToken, idToken = renewed.IdToken };
        Assert.Equal(200, (await this.app.UpdateAsync(fresh, 1, ["late"])).statusCode);
    }

    [Fact]
    public async Task Tokens_of_another_user_another_app_or_environment_change_nothing()
    {
        var (email, mine) = await this.app.NewLoggedInUserAsync();
        var (_, theirs) = await this.app.NewLoggedInUserAsync();
        // Sets the state that the refused updates below must leave as it is.
        await this.app.UpdateAsync(mine, 10, ["mine"]);

        // A genuine id token that belongs to another user, app or environment gives 403. A value
        // that is no id token at all, such as an access token or an empty string, gives 400.
        Assert.Equal(403, (await this.app.UpdateAsync(mine, 999, ["stolen"], idToken: theirs.idToken)).statusCode);
        Assert.Equal(403, (await this.app.UpdateAsync(mine, 999, ["stolen"], appName: "OtherApp")).statusCode);
        Assert.Equal(403, (await this.app.UpdateAsync(mine, 999, ["stolen"], isDev: true)).statusCode);
        Assert.Equal(400, (await this.app.UpdateAsync(mine, 999, ["stolen"], idToken: mine.accessToken)).statusCode);
        Assert.Equal(400, (await this.app.UpdateAsync(mine, 999, ["stolen"], idToken: "")).statusCode);
        // Bad content under good tokens gives 422: a negative balance, or an empty name in the
        // list. One bad name refuses the whole update, so "ok" must not be stored either.
        Assert.Equal(422, (await this.app.UpdateAsync(mine, -1, ["stolen"])).statusCode);
        Assert.Equal(422, (await this.app.UpdateAsync(mine, 999, ["ok", ""])).statusCode);

        // One login after all the refusals shows that none of them left a partial change.
        var login = await this.app.LoginAsync(email);
        Assert.Equal(10, login.body.data.coinsCollected);
        Assert.Equal(["mine"], login.body.data.modelsUnlocked);
    }

    [Fact]
    public async Task The_same_address_is_two_accounts_in_dev_and_live_and_data_is_kept_per_app()
    {
        var email = AppClient.NewEmail();
        // Registering the same address twice works only because dev and live keep separate
        // accounts.
        var (_, live) = await this.app.NewLoggedInUserAsync(email);
        var (_, dev) = await this.app.NewLoggedInUserAsync(email, isDev: true);
        await this.app.UpdateAsync(live, 1, ["live-model"]);
        await this.app.UpdateAsync(dev, 2, ["dev-model"], isDev: true);

        // The account itself is shared between apps: this login succeeds without a new
        // registration. Only the stored data is separate.
        var other = await this.app.LoginAsync(email, appName: "OtherApp");
        Assert.Equal(200, (await this.app.UpdateAsync(other.body, 3, ["other-model"], appName: "OtherApp")).statusCode);

        Assert.Equal(["live-model"], (await this.app.LoginAsync(email)).body.data.modelsUnlocked);
        Assert.Equal(["dev-model"], (await this.app.LoginAsync(email, isDev: true)).body.data.modelsUnlocked);
        Assert.Equal(3, (await this.app.LoginAsync(email, appName: "OtherApp")).body.data.coinsCollected);
    }

    [Fact]
    public async Task A_gift_is_reported_until_the_next_update_pays_it_out()
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();
        Assert.Equal(0, (await GiftReportAsync(email, tokens)).body.coinsGifted);
        await SetGiftAsync(email, 30);

        // Asking for the report does not use up the gift, so a second request gives 30 again. A
        // client that loses the first reply can ask once more.
        var first = await GiftReportAsync(email, tokens);
        Assert.Equal("200", first.statusCode);
        Assert.Equal(30, first.body.coinsGifted);
        Assert.Empty(first.body.modelsData);
        Assert.Equal(30, (await GiftReportAsync(email, tokens)).body.coinsGifted);
        // The gift was granted for the default app, so the same account sees 0 in the other one.
        var other = await this.app.LoginAsync(email, appName: "OtherApp");
        Assert.Equal(0, (await this.app.GetModelsAndUserDataAsync(email, other.body.idToken, "OtherApp")).body.coinsGifted);

        // The update that follows a report is what clears the gift.
        await this.app.UpdateAsync(tokens, 30, []);
        Assert.Equal(0, (await GiftReportAsync(email, tokens)).body.coinsGifted);
    }

    [Fact]
    public async Task A_gift_granted_after_the_report_survives_the_payout_of_the_reported_one()
    {
        var (email, tokens) = await this.app.NewLoggedInUserAsync();
        await SetGiftAsync(email, 30);
        // The order matters: only the grant of 30 has been reported when the update arrives. The
        // grant made after the report must still be there in full, so 50 is expected, not 0 or 20.
        await GiftReportAsync(email, tokens);
        await SetGiftAsync(email, 50);

        await this.app.UpdateAsync(tokens, 30, []);

        Assert.Equal(50, (await GiftReportAsync(email, tokens)).body.coinsGifted);
    }

    /// <summary>
    /// The first value selects the token and address in the test below, so its text must match the
    /// cases there. The second is the expected status, a string because this reply carries its
    /// status as text. 403 means a valid id token for the wrong account or app, 400 means no valid
    /// id token.
    /// </summary>
    public static TheoryData<string, string> RefusedGiftReports => new()
    {
        { "another user's token", "403" },
        { "the token of the other app", "403" },
        { "an unknown address", "403" },
        { "no token", "400" },
        { "an access token", "400" },
        { "a forged token", "400" },
        { "an expired token", "400" },
    };

    /// <summary>Nobody but the account's holder learns its gift or clears it by having it reported.</summary>
    [Theory]
    [MemberData(nameof(RefusedGiftReports))]
    public async Task A_gift_report_is_refused_unless_the_id_token_is_the_named_accounts_own(string asker, string status)
    {
        var (victim, victimTokens) = await this.app.NewLoggedInUserAsync();
        var (_, intruder) = await this.app.NewLoggedInUserAsync();
        await SetGiftAsync(victim, 30);
        var named = asker == "an unknown address" ? AppClient.NewEmail() : victim;
        // The expired case takes the last arm: it is the victim's own token, which becomes stale
        // only when the clock moves below.
        var idToken = asker switch
        {
            "another user's token" => intruder.idToken,
            "the token of the other app" => (await this.app.LoginAsync(victim, appName: "OtherApp")).body.idToken,
            "an unknown address" => intruder.idToken,
            "no token" => null,
            "an access token" => victimTokens.accessToken,
            "a forged token" => victimTokens.idToken[..^4] + "AAAA",
            _ => victimTokens.idToken,
        };
        if (asker == "an expired token")
        {
            fixture.Clock.Advance(TimeSpan.FromHours(25));
        }

        var refused = await this.app.GetModelsAndUserDataAsync(named, idToken);

        Assert.Equal(status, refused.statusCode);
        Assert.Equal(0, refused.body.coinsGifted);
        // In the expired case the old tokens no longer work, so every case continues with renewed
        // ones.
        var renewed = AppReplies.Parse<AppReplies.LoginTokens>((await this.app.RefreshAsync(victimTokens.cognitoUsername, victimTokens.refreshToken)).body);
        var fresh = new AppReplies.LoginResponseData { accessToken = renewed.AccessToken, idToken = renewed.IdToken };
        // An update clears a gift that has been reported. If the refused request had counted as a
        // report, this update would pay the gift out and the next line would see 0 instead of 30.
        await this.app.UpdateAsync(fresh, 5, []);
        Assert.Equal(30, (await GiftReportAsync(victim, fresh)).body.coinsGifted);
    }

    private Task<AppReplies.GetModelsAndUserDataResponse> GiftReportAsync(string email, AppReplies.LoginResponseData tokens) =>
        this.app.GetModelsAndUserDataAsync(email, tokens.idToken);

    /// <summary>
    /// Grants a gift in the live environment of the default app, the one that GiftReportAsync asks
    /// about.
    /// </summary>
    private async Task SetGiftAsync(string email, int coins)
    {
        using var reply = await this.app.Http.PostAsJsonAsync(new Uri(fixture.Cloud.BaseUrl, "dev/gifts"),
            new { emailID = email, appName = AppClient.AppName, isDev = false, coinsGifted = coins });
        // A grant that fails throws here, so it can't pass for a gift of 0 later in the test.
        reply.EnsureSuccessStatusCode();
    }

    public void Dispose() => this.app.Dispose();
}
