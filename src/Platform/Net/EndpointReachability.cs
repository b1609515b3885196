/*
 * Judges reachability by opening a TCP connection to the endpoint's host and port, sending nothing
 * over it. The constructor waits for a first probe, then starts a loop that probes on each timer
 * tick until disposal cancels it. The volatile flag carries the latest answer to readers on other
 * threads.
 */
using System.Net.Sockets;

namespace Quorin.Platform.Net;

/// <summary>
/// The network counts as reachable while the backend's host accepts a connection on its port. Probes run in the
/// background; <see cref="IsReachable"/> answers from the last one.
/// </summary>
public sealed class EndpointReachability : INetworkReachability, IDisposable
{
    private readonly Uri endpoint;
    private readonly TimeSpan interval;
    private readonly TimeSpan timeout;
    private readonly CancellationTokenSource stop = new();
    private volatile bool reachable;

    public EndpointReachability(Uri endpoint, TimeSpan? interval = null, TimeSpan? timeout = null)
    {
        this.endpoint = endpoint;
        this.interval = interval ?? TimeSpan.FromSeconds(2);
        this.timeout = timeout ?? TimeSpan.FromSeconds(2);
        // Blocks the caller until the probe connects, fails or times out, 2 seconds by default, so
        // IsReachable holds a real answer from the start.
        reachable = ProbeAsync(CancellationToken.None).GetAwaiter().GetResult();
        _ = Task.Run(() => ProbeLoopAsync(stop.Token));
    }

    public bool IsReachable => reachable;

    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }

    private async Task ProbeLoopAsync(CancellationToken cancellation)
    {
        using var timer = new PeriodicTimer(interval);
        // The next tick is awaited only after the probe ends, so probes of this loop never
        // overlap.
        while (await timer.WaitForNextTickAsync(cancellation).ConfigureAwait(false))
        {
            reachable = await ProbeAsync(cancellation).ConfigureAwait(false);
        }
    }

    private async Task<bool> ProbeAsync(CancellationToken cancellation)
    {
        using var client = new TcpClient();
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(timeout);
        try
        {
            await client.ConnectAsync(endpoint.Host, endpoint.Port, limit.Token).ConfigureAwait(false);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            // Reached when the time-out fired; cancellation through Dispose isn't caught and ends
            // the loop instead.
            return false;
        }
    }
}
