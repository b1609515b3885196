namespace Quorin.Platform.UI.Text;

/// <summary>A shaped piece put on a line: its left edge and baseline in layout units (y down from the top), and its font size.</summary>
public readonly record struct PlacedSegment(ShapedSegment Segment, float X, float Baseline, float Size, int Line)
{
    public float Width => Segment.Width * Size;
}
