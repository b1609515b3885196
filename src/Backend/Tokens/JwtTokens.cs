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

    private readonly JsonWebTokenHandler _handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SigningCredentials _credentials;
    private readonly TokenValidationParameters _validation;
    private readonly string _issuer;
    private readonly TimeProvider _clock;

    public JwtTokens(string issuer, string signingKey, TimeProvider clock)
    {
        var key = new SymmetricSecurityKey(Encoding.UTF8.GetBytes(signingKey));
        _credentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256);
        _issuer = issuer;
        _clock = clock;
        _validation = new TokenValidationParameters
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
        var now = _clock.GetUtcNow().UtcDateTime;
        var values = new Dictionary<string, object>
        {
            [JwtRegisteredClaimNames.Sub] = claims.Username,
            [JwtRegisteredClaimNames.Jti] = Guid.NewGuid().ToString("N"),
            [SessionClaim] = claims.SessionId,
            [UseClaim] = claims.Use == TokenUse.Id ? "id" : "access",
            [AppClaim] = claims.AppName,
            [DevClaim] = claims.IsDev,
        };
        if (claims.Use == TokenUse.Id)
        {
            values[JwtRegisteredClaimNames.Email] = email;
        }

        return _handler.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = _issuer,
            Claims = values,
            IssuedAt = now,
            NotBefore = now,
            Expires = now + lifetime,
            SigningCredentials = _credentials,
        });
    }

    public async Task<TokenCheck> ReadAsync(string token, TokenUse expected)
    {
        if (token.Length == 0)
        {
            return TokenCheck.Invalid;
        }

        var result = await _handler.ValidateTokenAsync(token, _validation);
        if (!result.IsValid || result.SecurityToken is not JsonWebToken jwt
            || !jwt.TryGetPayloadValue<string>(UseClaim, out var use) || use != (expected == TokenUse.Id ? "id" : "access")
            || !jwt.TryGetPayloadValue<string>(SessionClaim, out var session)
            || !jwt.TryGetPayloadValue<string>(AppClaim, out var app)
            || !jwt.TryGetPayloadValue<bool>(DevClaim, out var dev))
        {
            return TokenCheck.Invalid;
        }

        var claims = new TokenClaims(jwt.Subject, session, app, dev, expected);
        var expired = jwt.ValidTo <= _clock.GetUtcNow().UtcDateTime;
        return new TokenCheck(expired ? TokenStatus.Expired : TokenStatus.Valid, claims);
    }
}
