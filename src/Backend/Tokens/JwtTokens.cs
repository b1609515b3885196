/*
 * Signs session claims into HS256 JWTs and turns token text back into claims with a status. The
 * constructor builds one key that serves both signing and validation, so a token can be read only
 * while issuer and signing key stay as they were when it was issued. Issue and ReadAsync also
 * share the private claim names, and ReadAsync refuses a token that lacks one of them. Whether the
 * session behind a token is still live is not decided here; SessionService looks that up.
 */
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Quorin.Backend.Tokens;

/// <summary>Issues and reads the HS256-signed identity and access tokens.</summary>
internal sealed class JwtTokens
{
    private const string SessionClaim = "sid";
    private const string UseClaim = "token_use";
    private const string AppClaim = "app";
    private const string DevClaim = "dev";

    /// <summary>
    /// With the handler's default times off, a token's times are those that Issue takes from the
    /// injected clock.
    /// </summary>
    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SigningCredentials credentials;
    private readonly TokenValidationParameters validation;
    private readonly string issuer;
    private readonly TimeProvider clock;

    public JwtTokens(string issuer, string signingKey, TimeProvider clock)
    {
        // The key is the UTF-8 bytes of the setting as written, not decoded hex or Base64, so
        // changing even one letter's case makes earlier tokens invalid.
        var key = new SymmetricSecurityKey(Encoding.UTF8.GetBytes(signingKey));
        this.credentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256);
        this.issuer = issuer;
        this.clock = clock;
        this.validation = new TokenValidationParameters
        {
            ValidIssuer = issuer,
            ValidateAudience = false,
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            // Lifetime is checked by Read, which tells an expired token from a forged one.
            ValidateLifetime = false,
            RequireExpirationTime = true,
        };
    }

    public string Issue(TokenClaims claims, string email, TimeSpan lifetime)
    {
        var now = this.clock.GetUtcNow().UtcDateTime;
        // The random token id makes two tokens differ even when they are issued for the same
        // session in the same second.
        var values = new Dictionary<string, object>
        {
            [JwtRegisteredClaimNames.Sub] = claims.Username,
            [JwtRegisteredClaimNames.Jti] = Guid.NewGuid().ToString("N"),
            [SessionClaim] = claims.SessionId,
            [UseClaim] = claims.Use == TokenUse.Id ? "id" : "access",
            [AppClaim] = claims.AppName,
            [DevClaim] = claims.IsDev,
        };
        // The address goes into identity tokens only; for an access token the email argument is
        // ignored.
        if (claims.Use == TokenUse.Id)
        {
            values[JwtRegisteredClaimNames.Email] = email;
        }

        return this.handler.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = this.issuer,
            Claims = values,
            IssuedAt = now,
            NotBefore = now,
            Expires = now + lifetime,
            SigningCredentials = this.credentials,
        });
    }

    public async Task<TokenCheck> ReadAsync(string token, TokenUse expected)
    {
        if (token.Length == 0)
        {
            return TokenCheck.Invalid;
        }

        var result = await this.handler.ValidateTokenAsync(token, this.validation);
        // A well-signed token of the other use ends here too, so an identity token passed as an
        // access token is Invalid, not Expired or Valid.
        if (!result.IsValid || result.SecurityToken is not JsonWebToken jwt
            || !jwt.TryGetPayloadValue<string>(UseClaim, out var use) || use != (expected == TokenUse.Id ? "id" : "access")
            || !jwt.TryGetPayloadValue<string>(SessionClaim, out var session)
            || !jwt.TryGetPayloadValue<string>(AppClaim, out var app)
            || !jwt.TryGetPayloadValue<bool>(DevClaim, out var dev))
        {
            return TokenCheck.Invalid;
        }

        var claims = new TokenClaims(jwt.Subject, session, app, dev, expected);
        // The end time itself counts as expired: a token ending at 12:00:00 is valid at 11:59:59
        // and expired at 12:00:00. Claims are returned in both cases, so callers that need a
        // current token must test the status.
        var expired = jwt.ValidTo <= this.clock.GetUtcNow().UtcDateTime;
        return new TokenCheck(expired ? TokenStatus.Expired : TokenStatus.Valid, claims);
    }
}
