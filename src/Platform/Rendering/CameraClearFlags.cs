namespace Quorin.Platform.Rendering;

public enum CameraClearFlags
{
    /// <summary>Fill with the background colour.</summary>
    SolidColor,

    /// <summary>Fill with the background texture stretched over the view (a camera feed).</summary>
    Texture,

    /// <summary>Keep the colours, clear only depth, so the camera draws over the one before it.</summary>
    Depth,

    Nothing,
}
