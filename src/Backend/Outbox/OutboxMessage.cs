namespace Quorin.Backend.Outbox;

/// <summary>A message that would have been mailed: a verification or password-reset code.</summary>
/// <param name="Username">The account's user name, which the verify link names.</param>
public sealed record OutboxMessage(DateTimeOffset SentAt, string To, string Purpose, string Username, string Code, bool IsDev);
