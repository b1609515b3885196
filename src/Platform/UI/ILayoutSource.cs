namespace Quorin.Platform.UI;

/// <summary>A component that knows its own size for layouts and size fitters (a text, an image with a sprite).</summary>
public interface ILayoutSource
{
    /// <summary>The size along <paramref name="axis"/> (0 horizontal, 1 vertical); the width is already laid out when the height is asked.</summary>
    LayoutSize GetLayoutSize(int axis, RectTransform rect);
}
