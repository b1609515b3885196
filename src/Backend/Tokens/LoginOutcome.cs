namespace Quorin.Backend.Tokens;

internal enum LoginOutcome
{
    LoggedIn,
    WrongCredentials,
    NotVerified,
    /// <summary>The account is in use on another device.</summary>
    OtherDeviceActive,
    Invalid,
}
