/*
 * Turns credentials or tokens into a session and back into a caller. Login checks the password and
 * opens a session row; renewal finds that row by the refresh token's hash; both then sign tokens
 * through Issue. The authentication methods read tokens with JwtTokens and end in CallerOfAsync,
 * which looks the session up again on each call, so a revoked session is refused even while its
 * tokens have time left. SessionStore holds the shared state, and its last-seen time, refreshed by
 * renewals and authenticated calls, decides whether a login on another device is blocked.
 */
using Quorin.Backend.Accounts;
using Quorin.Backend.Hosting;
using Quorin.Backend.Protocol;

namespace Quorin.Backend.Tokens;

/// <summary>Login, token renewal, sign-out, and finding the caller of a call from its tokens.</summary>
internal sealed class SessionService(
    AccountStore accounts,
    SessionStore sessions,
    LoginThrottle throttle,
    JwtTokens jwt,
    PasswordHasher hasher,
    TokenSettings settings,
    TimeProvider time)
{
    /// <summary>
    /// The checks run from cheap to revealing: text rules, throttle, password, verification, then
    /// the device rule. The caller learns that an account is unverified or in use elsewhere only
    /// after giving its right password.
    /// </summary>
    public async Task<LoginResult> LoginAsync(LoginRequest request)
    {
        if (!TextRules.IsPlain(request.AppName, TextRules.MaxAppName) || !TextRules.IsPlain(request.CurrentDevice, TextRules.MaxDevice))
        {
            return new LoginResult(LoginOutcome.Invalid);
        }

        var email = EmailAddress.Normalise(request.Username);
        // A throttled attempt gets the same outcome as a wrong password. A name that does not
        // normalise to an address skips the throttle, which is keyed by address, and fails below
        // for want of an account.
        if (email is not null && !await throttle.TryBeginAsync(request.IsDev, email, time.UnixNow()))
        {
            return new LoginResult(LoginOutcome.WrongCredentials);
        }

        var account = email is null ? null : await accounts.FindAsync(request.IsDev, email);
        // Verify stands first so that it is called even when no account was found; with the
        // operands swapped, an unknown address would return without that call.
        if (!hasher.Verify(request.Password, account?.PasswordHash) || account is null)
        {
            return new LoginResult(LoginOutcome.WrongCredentials);
        }

        await throttle.ClearAsync(account.IsDev, account.Email);

        if (!account.Verified)
        {
            return new LoginResult(LoginOutcome.NotVerified);
        }

        var now = time.UnixNow();
        var refreshToken = RefreshToken.Create();
        // The last argument is the idle limit. With now at 10000 and a timeout of 600 seconds it
        // is 9400: a live session on another device last seen at 9500 blocks this login, while one
        // last seen at 9400 does not and is ended instead.
        var session = await sessions.OpenAsync(account.Id, request.AppName, request.CurrentDevice, RefreshToken.HashOf(refreshToken),
            now, now + Seconds(settings.RefreshTokenLifetime), now - Seconds(settings.SessionIdleTimeout));
        if (session is null)
        {
            return new LoginResult(LoginOutcome.OtherDeviceActive);
        }

        // This is the one moment the plain refresh token can be handed out, since the store keeps
        // only its hash.
        return new LoginResult(LoginOutcome.LoggedIn, Issue(account, session) with { RefreshToken = refreshToken }, account.Id);
    }

    /// <summary>New identity and access tokens for a live session; null when the refresh token is refused.</summary>
    public async Task<IssuedTokens?> RefreshAsync(RefreshTokensRequest request)
    {
        var session = request.RefreshToken.Length == 0 ? null : await sessions.FindByRefreshHashAsync(RefreshToken.HashOf(request.RefreshToken));
        var now = time.UnixNow();
        // Unknown, revoked and expired sessions all give null. Renewal does not move the refresh
        // expiry, so a session ends one refresh lifetime after login however often it is renewed.
        if (session is null || !session.IsLive(now))
        {
            return null;
        }

        var account = await accounts.FindByIdAsync(session.UserId);
        if (account is null || account.Username != request.CognitoUsername || account.IsDev != request.IsDev)
        {
            return null;
        }

        // Counts the renewal as use, which keeps the session blocking logins from other devices.
        await sessions.TouchAsync(session, now);
        return Issue(account, session);
    }

    /// <summary>Ends the session of the access token. An expired token still signs out: it proves whose session it
    /// was, and the app retries a refused sign-out with the same token.</summary>
    public async Task<LogoutOutcome> LogoutAsync(LogoutRequest request)
    {
        var check = await jwt.ReadAsync(request.AccessToken, TokenUse.Access);
        // Testing the claims instead of the status is what lets an expired token through.
        if (check.Claims is not { } claims)
        {
            return LogoutOutcome.InvalidToken;
        }

        var account = await accounts.FindByUsernameAsync(claims.Username);
        var session = await sessions.FindAsync(claims.SessionId);
        if (account is null || session is null || session.UserId != account.Id)
        {
            return LogoutOutcome.InvalidToken;
        }

        if (account.Email != EmailAddress.Normalise(request.EmailID) || claims.AppName != request.AppName || claims.IsDev != request.IsDev)
        {
            return LogoutOutcome.Forbidden;
        }

        // Session liveness is not checked, so repeating a sign-out succeeds again; the store
        // leaves the first revocation time in place.
        await sessions.RevokeAsync(session.Id, time.UnixNow());
        return LogoutOutcome.SignedOut;
    }

    /// <summary>The caller proven by an access token and an identity token of the same live session.</summary>
    public async Task<Caller> AuthenticateAsync(string accessToken, string idToken, string appName, bool isDev)
    {
        var access = await jwt.ReadAsync(accessToken, TokenUse.Access);
        var id = await jwt.ReadAsync(idToken, TokenUse.Id);
        if (access.Status != TokenStatus.Valid || id.Status != TokenStatus.Valid || access.Claims is null || id.Claims is null)
        {
            return new Caller(CallerOutcome.Renew);
        }

        // Checking app and environment on the access token alone is enough once the session ids
        // match, because Issue writes the same values into both tokens of a session.
        return access.Claims.SessionId != id.Claims.SessionId
            ? new Caller(CallerOutcome.Forbidden)
            : await CallerOfAsync(access.Claims, appName, isDev);
    }

    /// <summary>The caller proven by an identity token of a live session, for calls that carry no access token.</summary>
    public async Task<Caller> AuthenticateByIdTokenAsync(string idToken, string appName, bool isDev)
    {
        var id = await jwt.ReadAsync(idToken, TokenUse.Id);
        return id.Status == TokenStatus.Valid && id.Claims is { } claims
            ? await CallerOfAsync(claims, appName, isDev)
            : new Caller(CallerOutcome.Renew);
    }

    private async Task<Caller> CallerOfAsync(TokenClaims claims, string appName, bool isDev)
    {
        // This comes before the lookup, so a token for another app is Forbidden even if its
        // session has ended; renewing would not help there.
        if (claims.AppName != appName || claims.IsDev != isDev)
        {
            return new Caller(CallerOutcome.Forbidden);
        }

        var now = time.UnixNow();
        var session = await sessions.FindAsync(claims.SessionId);
        if (session is null || !session.IsLive(now))
        {
            return new Caller(CallerOutcome.Renew);
        }

        await sessions.TouchAsync(session, now);
        return new Caller(CallerOutcome.Authenticated, session.UserId);
    }

    /// <summary>
    /// Leaves the refresh token null; LoginAsync fills it in. The expiry reported to the app is
    /// that of the access token, so a lifetime of 15 minutes gives 900, whatever the identity
    /// token's lifetime is.
    /// </summary>
    private IssuedTokens Issue(Account account, Session session)
    {
        TokenClaims Claims(TokenUse use) => new(account.Username, session.Id, session.AppName, account.IsDev, use);
        return new IssuedTokens(
            jwt.Issue(Claims(TokenUse.Id), account.Email, settings.IdTokenLifetime),
            jwt.Issue(Claims(TokenUse.Access), account.Email, settings.AccessTokenLifetime),
            null,
            account.Username,
            (int)settings.AccessTokenLifetime.TotalSeconds);
    }

    private static long Seconds(TimeSpan span) => (long)span.TotalSeconds;
}
