namespace Quorin.Platform.UI;

public enum ScaleMode
{
    /// <summary>The whole reference area fits the window; the canvas grows along the other axis.</summary>
    Expand,

    /// <summary>The window is covered by the reference area; part of it may be cut off.</summary>
    Shrink,

    /// <summary>Blends between matching the width (0) and the height (1).</summary>
    MatchWidthOrHeight,
}
