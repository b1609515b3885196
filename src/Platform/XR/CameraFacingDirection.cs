namespace Quorin.Platform.XR;

/// <summary>Which camera the session uses: the rear one that sees the room, or the front one that sees the user.</summary>
public enum CameraFacingDirection
{
    World,
    User,
}
