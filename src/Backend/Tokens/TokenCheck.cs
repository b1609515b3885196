namespace Quorin.Backend.Tokens;

/// <summary>The result of reading a token; <see cref="Claims"/> is set unless the token is invalid.</summary>
internal sealed record TokenCheck(TokenStatus Status, TokenClaims? Claims)
{
    public static readonly TokenCheck Invalid = new(TokenStatus.Invalid, null);
}
