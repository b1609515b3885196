namespace Quorin.Platform.UI;

/// <summary>Distances in from each edge of a rectangle.</summary>
public readonly record struct RectOffset(float Left, float Right, float Top, float Bottom)
{
    public static RectOffset All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    internal float Total(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The inset at the start of an axis: the left edge, or the top edge (layouts run downward).</summary>
    internal float Start(int axis) => axis == 0 ? Left : Top;
}
