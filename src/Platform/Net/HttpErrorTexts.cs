/*
 * Supplies the error text of a failed HttpReply, either fixed by the kind of failure or built from
 * the HTTP status. The constants are compared as strings elsewhere, so rewording one can change
 * behaviour.
 */
namespace Quorin.Platform.Net;

/// <summary>The error texts a failed request reports; the app compares the first two to tell "no network" apart.</summary>
public static class HttpErrorTexts
{
    public const string CannotResolveHost = "Cannot resolve destination host";
    public const string ReceiveFailed = "Failed to receive data";
    public const string CannotConnect = "Could not connect to the server";
    public const string SecureConnectionFailed = "Could not make a secure connection";
    public const string TimedOut = "The request timed out";
    public const string InsecureAddress = "Plain HTTP goes only to this machine";

    /// <summary>
    /// Gives "HTTP/1.1 404 Not Found", or "HTTP/1.1 404" without a reason; the prefix is fixed
    /// whatever protocol version was used.
    /// </summary>
    public static string ForStatus(int statusCode, string? reason) =>
        string.IsNullOrEmpty(reason) ? $"HTTP/1.1 {statusCode}" : $"HTTP/1.1 {statusCode} {reason}";

    /// <summary>
    /// None and HttpError throw, as the first is no failure and the second needs a status code and
    /// goes through ForStatus.
    /// </summary>
    public static string For(HttpFailure failure) => failure switch
    {
        HttpFailure.CannotResolveHost => CannotResolveHost,
        HttpFailure.CannotConnect => CannotConnect,
        HttpFailure.ReceiveFailed => ReceiveFailed,
        HttpFailure.SecureConnectionFailed => SecureConnectionFailed,
        HttpFailure.TimedOut => TimedOut,
        HttpFailure.InsecureAddress => InsecureAddress,
        _ => throw new ArgumentOutOfRangeException(nameof(failure), failure, "This failure has no fixed text."),
    };
}
