namespace Quorin.Platform.Net;

/// <summary>Reachability that a test, or a user toggling offline mode, sets by hand.</summary>
public sealed class SwitchableReachability(bool reachable = true) : INetworkReachability
{
    public bool IsReachable { get; set; } = reachable;
}
