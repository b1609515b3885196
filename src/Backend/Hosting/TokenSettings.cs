namespace Quorin.Backend.Hosting;

/// <summary>Signing and lifetimes of the tokens handed out at login.</summary>
public sealed class TokenSettings
{
    public string Issuer { get; set; } = "";

    /// <summary>HMAC-SHA256 key of the identity and access tokens, at least 32 characters.</summary>
    public string SigningKey { get; set; } = "";

    public TimeSpan IdTokenLifetime { get; set; }

    public TimeSpan AccessTokenLifetime { get; set; }

    public TimeSpan RefreshTokenLifetime { get; set; }

    /// <summary>A session unused for this long no longer keeps other devices from logging in.</summary>
    public TimeSpan SessionIdleTimeout { get; set; }
}
