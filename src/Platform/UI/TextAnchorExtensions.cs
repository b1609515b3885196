namespace Quorin.Platform.UI;

public static class TextAnchorExtensions
{
    /// <summary>How far along an axis the anchor lies: 0 at the left or top, 1 at the right or bottom.</summary>
    public static float Fraction(this TextAnchor anchor, int axis) =>
        axis == 0 ? (int)anchor % 3 * 0.5f : (int)anchor / 3 * 0.5f;
}
