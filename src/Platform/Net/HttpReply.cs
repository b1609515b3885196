namespace Quorin.Platform.Net;

/// <summary>The outcome of one request: the reply text, or a failure with its error text. Callers look at <see cref="Succeeded"/> first.</summary>
public sealed record HttpReply(HttpFailure Failure, int StatusCode, string Text, string Error)
{
    public bool Succeeded => Failure == HttpFailure.None;

    public static HttpReply Success(int statusCode, string text) => new(HttpFailure.None, statusCode, text, "");

    public static HttpReply Failed(HttpFailure failure) => new(failure, 0, "", HttpErrorTexts.For(failure));

    public static HttpReply FailedStatus(int statusCode, string? reason, string text) =>
        new(HttpFailure.HttpError, statusCode, text, HttpErrorTexts.ForStatus(statusCode, reason));
}
