namespace Quorin.Platform.Net;

/// <summary>Whether the device can reach the network at the moment; cheap to ask every frame.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}
