namespace Quorin.Platform.Net;

/// <summary>The error texts a failed request reports; the app compares the first two to tell "no network" apart.</summary>
public static class HttpErrorTexts
{
    public const string CannotResolveHost = "Cannot resolve destination host";
    public const string ReceiveFailed = "Failed to receive data";
    public const string CannotConnect = "Cannot connect to destination host";
    public const string SecureConnectionFailed = "Unable to complete SSL connection";
    public const string TimedOut = "Request timeout";
    public const string InsecureAddress = "Insecure connection not allowed";

    public static string ForStatus(int statusCode, string? reason) =>
        string.IsNullOrEmpty(reason) ? $"HTTP/1.1 {statusCode}" : $"HTTP/1.1 {statusCode} {reason}";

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
