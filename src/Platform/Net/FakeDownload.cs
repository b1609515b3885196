namespace Quorin.Platform.Net;

/// <summary>What the fake transport answers to a GET: the reply and, when it succeeded, the body written to the file.</summary>
public sealed record FakeDownload(HttpReply Reply, byte[] Body)
{
    public static FakeDownload Of(byte[] body) => new(HttpReply.Success(200, ""), body);

    public static FakeDownload NotFound { get; } = new(HttpReply.FailedStatus(404, "Not Found", ""), []);
}
