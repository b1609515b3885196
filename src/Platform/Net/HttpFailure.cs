namespace Quorin.Platform.Net;

/// <summary>Why a request gave no usable reply.</summary>
public enum HttpFailure
{
    None,
    CannotResolveHost,
    CannotConnect,
    ReceiveFailed,
    SecureConnectionFailed,
    HttpError,
    TimedOut,
    InsecureAddress,
}
