namespace Quorin.Backend.Tokens;

internal enum CallerOutcome
{
    Authenticated,
    /// <summary>A token is missing, forged, expired or of an ended session: renewing the tokens may help.</summary>
    Renew,
    /// <summary>The tokens are sound but belong to another session, account, app or environment.</summary>
    Forbidden,
}
