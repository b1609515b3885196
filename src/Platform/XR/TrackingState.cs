namespace Quorin.Platform.XR;

/// <summary>How well a trackable is tracked right now.</summary>
public enum TrackingState
{
    None,
    Limited,
    Tracking,
}
