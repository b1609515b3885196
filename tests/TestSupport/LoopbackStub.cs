/*
 * Reads one request from each accepted connection, stores it, then hands it with the raw stream to
 * the handler, which writes the whole response, status line included. The constructor starts
 * listening and launches the accept loop, which gives each connection its own task, so a handler
 * that stalls does not hold up other connections. Those tasks share the request and client lists
 * with the calling test, so access to either list takes that list's lock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorin.TestSupport;

/// <summary>A one-file HTTP/1.1 server on 127.0.0.1 that records requests and answers each through a handler.</summary>
public sealed class LoopbackStub : IDisposable
{
    /// <summary>
    /// Port 0 makes the system pick a free port when the listener starts; Url reads the chosen one
    /// back.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly List<StubRequest> requests = [];
    private readonly List<TcpClient> open = [];

    public LoopbackStub(Func<StubRequest, Stream, Task> handler)
    {
        listener.Start();
        _ = AcceptAsync(handler);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    public IReadOnlyList<StubRequest> Requests
    {
        get
        {
            // Returns a copy, so a test can enumerate it while connections are still adding
            // requests.
            lock (requests)
            {
                return requests.ToArray();
            }
        }
    }

    /// <summary>
    /// Content-Length counts UTF-8 bytes, not characters: a body of "é" is one character but two
    /// bytes.
    /// </summary>
    public static Func<StubRequest, Stream, Task> Reply(int status, string reason, string body) => (_, stream) =>
        Write(stream, $"HTTP/1.1 {status} {reason}\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}");

    public static Task Write(Stream stream, string raw) => stream.WriteAsync(Encoding.UTF8.GetBytes(raw)).AsTask();

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        lock (open)
        {
            open.ForEach(c => c.Dispose());
        }
    }

    private async Task AcceptAsync(Func<StubRequest, Stream, Task> handler)
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            _ = ServeAsync(client, handler);
        }
    }

    /// <summary>Serves one connection. The stub holds the client until it ends, so a handler that never answers
    /// keeps its connection open instead of leaving the socket to the collector.</summary>
    private async Task ServeAsync(TcpClient client, Func<StubRequest, Stream, Task> handler)
    {
        lock (open)
        {
            open.Add(client);
        }

        using (client)
        {
            var stream = client.GetStream();
            var request = await ReadRequestAsync(stream);
            // Recorded before the handler runs, so a test sees the request even if no answer is
            // ever sent.
            lock (requests)
            {
                requests.Add(request);
            }

            await handler(request, stream);
        }
    }

    private static async Task<StubRequest> ReadRequestAsync(Stream stream)
    {
        var buffer = new List<byte>();
        var one = new byte[1];
        // Reading single bytes stops exactly after the blank line, leaving the body in the stream
        // for the exact-length read below.
        while (!EndsWithBlankLine(buffer) && await stream.ReadAsync(one) == 1)
        {
            buffer.Add(one[0]);
        }

        var lines = Encoding.UTF8.GetString(buffer.ToArray()).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines.Skip(1).Select(l => l.Split(':', 2)).ToDictionary(p => p[0].Trim(), p => p[1].Trim(), StringComparer.OrdinalIgnoreCase);
        var length = headers.TryGetValue("Content-Length", out var value) ? int.Parse(value) : 0;
        var body = new byte[length];
        await stream.ReadExactlyAsync(body);
        return new StubRequest(lines[0], headers, Encoding.UTF8.GetString(body));
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';
}

public sealed record StubRequest(string RequestLine, IReadOnlyDictionary<string, string> Headers, string Body);
