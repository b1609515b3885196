namespace Quorin.Backend.Tokens;

/// <summary>The outcome of a login; <see cref="Tokens"/> and <see cref="UserId"/> are set when it succeeded.</summary>
internal sealed record LoginResult(LoginOutcome Outcome, IssuedTokens? Tokens = null, long UserId = 0);
