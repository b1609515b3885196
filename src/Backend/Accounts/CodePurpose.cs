namespace Quorin.Backend.Accounts;

/// <summary>What a one-time code sent to the outbox is for.</summary>
internal enum CodePurpose
{
    Verification,
    PasswordReset,
}
