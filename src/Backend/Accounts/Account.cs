namespace Quorin.Backend.Accounts;

/// <summary>A stored account. <see cref="Username"/> is the stable user name handed to the app at login.</summary>
internal sealed record Account(long Id, bool IsDev, string Email, string Username, string PasswordHash, bool Verified);
