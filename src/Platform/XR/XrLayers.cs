using Quorin.Platform.Physics;

namespace Quorin.Platform.XR;

/// <summary>The object layers of the simulated world that the camera feed shows; the app's cameras leave them out.</summary>
public static class XrLayers
{
    /// <summary>The room the rear camera sees.</summary>
    public const int Room = 30;

    /// <summary>The faces the front camera sees.</summary>
    public const int Faces = 29;

    public static int Simulated => LayerMask.Of(Room, Faces);
}
