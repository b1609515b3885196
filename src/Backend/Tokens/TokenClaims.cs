namespace Quorin.Backend.Tokens;

/// <summary>What a token says about its holder: the account, the session and the app data it may reach.</summary>
internal sealed record TokenClaims(string Username, string SessionId, string AppName, bool IsDev, TokenUse Use);
