namespace Quorin.Backend.Accounts;

internal enum ResetOutcome
{
    Done,
    /// <summary>Unknown address, or a code that is wrong, expired or used up.</summary>
    CodeRejected,
    InvalidPassword,
}
