/*
 * Tells how SignUpAsync ended; only Created means an account was stored.
 */
namespace Quorin.Backend.Accounts;

internal enum SignUpOutcome
{
    Created,
    EmailTaken,
    Invalid,
}
