namespace Quorin.Backend.Tokens;

/// <summary>Who made a call, as the tokens prove it.</summary>
internal sealed record Caller(CallerOutcome Outcome, long UserId = 0);
