namespace Quorin.Platform.Net;

/// <summary>Unreachable until the endpoint to watch is known, as while the backend starts; then that endpoint's reachability.</summary>
public sealed class DeferredReachability : INetworkReachability, IDisposable
{
    private volatile EndpointReachability? watched;

    public bool IsReachable => watched?.IsReachable == true;

    /// <summary>Probes the endpoint once, so that the answer is known when this returns, and from then on in the background.</summary>
    public void Watch(Uri endpoint)
    {
        if (watched != null)
        {
            throw new InvalidOperationException("The reachability already watches an endpoint.");
        }

        watched = new EndpointReachability(endpoint);
    }

    public void Dispose() => watched?.Dispose();
}
