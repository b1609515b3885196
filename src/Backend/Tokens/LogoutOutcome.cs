/*
 * Tells how a sign-out ended, as decided by SessionService.LogoutAsync.
 */
namespace Quorin.Backend.Tokens;

internal enum LogoutOutcome
{
    SignedOut,
    InvalidToken,
    Forbidden,
}
