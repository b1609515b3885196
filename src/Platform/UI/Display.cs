using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>The window's size in pixels and the part of it that is safe for controls (a phone's notch and home bar).</summary>
public sealed class Display
{
    public int Width { get; set; } = 1080;

    public int Height { get; set; } = 1920;

    /// <summary>Pixels kept free at each edge; a setting, zero on the desktop unless configured.</summary>
    public RectOffset SafeAreaInsets { get; set; }

    /// <summary>The safe area in pixels with the origin at the bottom left: x and y are the left and bottom insets.</summary>
    public Rect SafeArea => new(
        SafeAreaInsets.Left,
        SafeAreaInsets.Bottom,
        Math.Max(0, Width - SafeAreaInsets.Horizontal),
        Math.Max(0, Height - SafeAreaInsets.Vertical));
}
