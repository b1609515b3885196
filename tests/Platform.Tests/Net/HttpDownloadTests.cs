/*
 * Runs GetToFileAsync against a LoopbackStub, with an older file already at the target path, then
 * inspects the reply, the file and its folder. Each test case works in its own temporary folder,
 * which Dispose deletes. The two second limit ends the silent server case well before that
 * server's ten second delay.
 */
using Quorin.Platform.Net;
using Quorin.TestSupport;

namespace Quorin.Platform.Tests.Net;

/// <summary>GET into a file: the old file stays whole until a complete body replaces it, and nothing half-written is left behind.</summary>
public sealed class HttpDownloadTests : IDisposable
{
    private readonly HttpClientTransport transport = new(TimeSpan.FromSeconds(2));
    private readonly string folder = Directory.CreateTempSubdirectory("quorin-get-").FullName;

    public void Dispose()
    {
        transport.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The Models subfolder does not exist at first, so each test creates it before writing the old
    /// file.
    /// </summary>
    private string Target => Path.Combine(folder, "Models", "akita_0.u3d");

    [Fact]
    public async Task A_complete_body_replaces_the_file_and_the_progress_ends_at_one()
    {
        var body = new string('x', 300_000);
        using var stub = new LoopbackStub((_, s) => LoopbackStub.Write(s, $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        File.WriteAllText(Target, "old");
        var progress = new DownloadProgress();

        var reply = await transport.GetToFileAsync(stub.Url + "cdn/a.u3d?s=1", Target, progress);

        Assert.True(reply.Succeeded, reply.Error);
        Assert.Equal(body, File.ReadAllText(Target));
        Assert.Equal(1f, progress.Fraction);
        // The target must be the only file left in its folder, so a temporary one beside it would
        // fail here.
        Assert.Equal(["akita_0.u3d"], Directory.GetFiles(Path.GetDirectoryName(Target)!).Select(Path.GetFileName));
        Assert.Equal("GET /cdn/a.u3d?s=1 HTTP/1.1", Assert.Single(stub.Requests).RequestLine);
    }

    /// <summary>
    /// The rows fail at different stages: at the status, after 10 of 5000 body bytes, and in a
    /// stall once the headers have arrived. The stall shows that the time limit covers reading the
    /// body, not just waiting for headers.
    /// </summary>
    public static TheoryData<string, Func<StubRequest, Stream, Task>, HttpFailure> Failures => new()
    {
        { "refused", LoopbackStub.Reply(403, "Forbidden", ""), HttpFailure.HttpError },
        { "dropped mid-body", (_, s) => LoopbackStub.Write(s, "HTTP/1.1 200 OK\r\nContent-Length: 5000\r\n\r\nhalf of it"), HttpFailure.ReceiveFailed },
        { "silent after the headers", async (_, s) =>
            {
                await LoopbackStub.Write(s, "HTTP/1.1 200 OK\r\nContent-Length: 5000\r\n\r\nabc");
                await Task.Delay(TimeSpan.FromSeconds(10));
            }, HttpFailure.TimedOut },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_failed_download_leaves_the_old_file_and_no_partial_file(string what, Func<StubRequest, Stream, Task> handler, HttpFailure failure)
    {
        using var stub = new LoopbackStub(handler);
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        File.WriteAllText(Target, "old");

        var reply = await transport.GetToFileAsync(stub.Url + "x", Target);

        Assert.Equal(failure, reply.Failure);
        Assert.Equal("old", File.ReadAllText(Target));
        // The search covers subfolders, so a leftover anywhere under the temporary folder raises
        // the count above one.
        Assert.True(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length == 1, what);
    }
}
