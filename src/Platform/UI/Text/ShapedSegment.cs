namespace Quorin.Platform.UI.Text;

/// <summary>
/// A piece of text shaped with one face and one style: glyphs in visual order with advances and offsets in ems,
/// and for each glyph the index of the first character of its cluster.
/// </summary>
public sealed class ShapedSegment
{
    public required int Start { get; init; }

    public required int Length { get; init; }

    public required FontFace Face { get; init; }

    public required TextStyle Style { get; init; }

    public required bool RightToLeft { get; init; }

    /// <summary>Holds a letter of some direction; neutral pieces (spaces, punctuation) take their neighbours' direction.</summary>
    public required bool Strong { get; init; }

    public required ushort[] Glyphs { get; init; }

    public required float[] Advances { get; init; }

    public required float[] OffsetsX { get; init; }

    public required float[] OffsetsY { get; init; }

    public required int[] Clusters { get; init; }

    public bool IsNewline { get; init; }

    /// <summary>A line may break after this piece.</summary>
    public bool BreakAfter { get; init; }

    /// <summary>Width in ems of the trailing spaces, which do not count at the end of a line.</summary>
    public float TrailingSpace { get; init; }

    public float Width { get; init; }

    public int End => Start + Length;
}
