namespace Quorin.Platform.XR;

/// <summary>Where the AR session is in its life, in the order it normally passes through them.</summary>
public enum ARSessionState
{
    None,
    Unsupported,
    CheckingAvailability,
    NeedsInstall,
    Installing,
    Ready,
    SessionInitializing,
    SessionTracking,
}
