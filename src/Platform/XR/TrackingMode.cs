namespace Quorin.Platform.XR;

/// <summary>What of the device's pose the session follows.</summary>
public enum TrackingMode
{
    PositionAndRotation,

    /// <summary>Only the device's turn; it stays at the session origin.</summary>
    RotationOnly,
}
