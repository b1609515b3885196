namespace Quorin.Backend.Accounts;

internal enum CodeSendOutcome
{
    Sent,
    UnknownAccount,

    /// <summary>A reset asked for an unverified account, or a verification for a verified one.</summary>
    WrongState,
    RateLimited,
}
