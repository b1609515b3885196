namespace Quorin.Backend.Tokens;

/// <summary>Tokens handed to the app; <see cref="RefreshToken"/> is only set at login, since renewals keep it.</summary>
internal sealed record IssuedTokens(string IdToken, string AccessToken, string? RefreshToken, string Username, int ExpiresIn);
