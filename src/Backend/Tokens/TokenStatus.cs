namespace Quorin.Backend.Tokens;

internal enum TokenStatus
{
    Valid,
    /// <summary>Issued by this server and unaltered, but past its lifetime.</summary>
    Expired,
    Invalid,
}
