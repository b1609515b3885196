/*
 * Drives logins against the fixture's cloud and moves its clock by hand to show when an address is
 * locked, for how long, and when the count starts again. FailAsync adds failures and
 * LoginTextAsync fetches the raw reply for comparison; one test calls LoginThrottle directly with
 * fixed times. The clock and database are shared through the fixture, so the tests use new emails
 * and only relative clock steps.
 */
using Quorin.Backend.Accounts;
using Quorin.Backend.Data;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>Repeated wrong passwords lock an address for a growing delay, refused like any wrong password, without the
/// password being tried; the clock is moved, never waited on.</summary>
public sealed class LoginThrottleTests(CloudFixture fixture) : IClassFixture<CloudFixture>, IDisposable
{
    private const string Wrong = "wrong-password";
    private readonly AppClient app = fixture.NewClient();

    [Fact]
    public async Task Five_failures_lock_the_address_for_thirty_seconds_with_the_reply_of_a_wrong_password()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();
        // This is already the first failure, so the four that follow make five and set the lock.
        var wrongReply = await LoginTextAsync(email, Wrong);
        await FailAsync(email, 4);

        // The password is right here, yet the text must equal that of a wrong one, so a caller
        // cannot tell a locked address from a bad guess.
        Assert.Equal(wrongReply, await LoginTextAsync(email, AppClient.Password));
        // Tries made during the lock must not lengthen it: after these three it still ends at 30
        // seconds, refused at 29 and open one second later.
        await FailAsync(email, 3);
        fixture.Clock.Advance(TimeSpan.FromSeconds(29));
        Assert.Equal(401, (await this.app.LoginAsync(email)).statusCode);
        fixture.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(200, (await this.app.LoginAsync(email)).statusCode);
    }

    [Fact]
    public async Task A_success_resets_the_count()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();

        await FailAsync(email, 4);
        Assert.Equal(200, (await this.app.LoginAsync(email)).statusCode);
        // Without the reset this would be the eighth failure, well past the limit of five, and the
        // next login would be refused.
        await FailAsync(email, 4);

        Assert.Equal(200, (await this.app.LoginAsync(email)).statusCode);
    }

    [Fact]
    public async Task Each_failure_after_a_lock_doubles_the_delay_up_to_fifteen_minutes()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();
        await FailAsync(email, 5);

        // One second before the end even the right password is refused; at the end a single new
        // failure, not five, sets the next lock. The delay doubles from 30 to 480, and the next
        // step, 960, is cut to 900 and stays there.
        foreach (var seconds in new[] { 30, 60, 120, 240, 480, 900, 900 })
        {
            fixture.Clock.Advance(TimeSpan.FromSeconds(seconds - 1));
            Assert.Equal(401, (await this.app.LoginAsync(email)).statusCode);
            fixture.Clock.Advance(TimeSpan.FromSeconds(1));
            await FailAsync(email, 1);
        }

        fixture.Clock.Advance(TimeSpan.FromSeconds(900));
        Assert.Equal(200, (await this.app.LoginAsync(email)).statusCode);
    }

    [Fact]
    public async Task Failures_spread_over_more_than_the_window_and_failures_long_after_a_lock_start_a_new_count()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();

        await FailAsync(email, 4);
        // Fifteen minutes end the counting window, so the next four failures start from zero
        // instead of making eight.
        fixture.Clock.Advance(TimeSpan.FromMinutes(15));
        await FailAsync(email, 4);
        Assert.Equal(200, (await this.app.LoginAsync(email)).statusCode);

        await FailAsync(email, 5);
        // Thirty seconds for the lock to end, then a full window. Had the old count survived, the
        // one failure below would lock the address for 60 seconds and the login after it would
        // fail.
        fixture.Clock.Advance(TimeSpan.FromSeconds(30) + TimeSpan.FromMinutes(15));
        await FailAsync(email, 1);
        Assert.Equal(200, (await this.app.LoginAsync(email)).statusCode);
    }

    /// <summary>Guesses sent side by side are all in flight before any is judged wrong: each counts from its start.</summary>
    [Fact]
    public async Task Attempts_count_from_their_start_so_guesses_in_flight_cannot_pass_the_limit()
    {
        var email = AppClient.NewEmail();
        // The time is passed in as a plain number of seconds, so these calls all happen at the
        // same instant and do not depend on the fixture's clock.
        var throttle = new LoginThrottle(fixture.Cloud.Database, limit: 5, windowSeconds: 900, lockSeconds: 30, maxLockSeconds: 900);

        for (var i = 0; i < 5; i++)
        {
            Assert.True(await throttle.TryBeginAsync(false, email, 1000));
        }

        // Five begun attempts use up the limit though none has been judged yet. The same email
        // with the other flag value has its own count, and clearing one pair opens that pair
        // again.
        Assert.False(await throttle.TryBeginAsync(false, email, 1000));
        Assert.True(await throttle.TryBeginAsync(true, email, 1000));
        await throttle.ClearAsync(false, email);
        Assert.True(await throttle.TryBeginAsync(false, email, 1000));
    }

    [Fact]
    public async Task Addresses_are_locked_one_by_one_and_unknown_ones_alike()
    {
        var (email, _) = await this.app.NewLoggedInUserAsync();
        var unknown = AppClient.NewEmail();
        // An address without an account is counted too: with the five below, the later comparison
        // is made while it is locked, and the reply must still be the same.
        var wrongReply = await LoginTextAsync(unknown, Wrong);

        await FailAsync(unknown, 5);

        Assert.Equal(wrongReply, await LoginTextAsync(unknown, Wrong));
        Assert.Equal(200, (await this.app.LoginAsync(email)).statusCode);
    }

    /// <summary>
    /// A locked address also answers 401, so this shows that the tries were refused, not that they
    /// were counted.
    /// </summary>
    private async Task FailAsync(string email, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Assert.Equal(401, (await this.app.LoginAsync(email, Wrong)).statusCode);
        }
    }

    private async Task<string> LoginTextAsync(string email, string password)
    {
        using var reply = await this.app.PostRawAsync(this.app.Urls.CognitoLogin, new
        {
            methodType = "POST", username = email, password, appName = AppClient.AppName, currentDevice = AppClient.Device, isDev = false,
        });
        return await reply.Content.ReadAsStringAsync();
    }

    public void Dispose() => this.app.Dispose();
}
