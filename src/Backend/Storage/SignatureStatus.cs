namespace Quorin.Backend.Storage;

internal enum SignatureStatus
{
    Valid,
    Expired,
    Bad,
}
