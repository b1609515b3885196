using System.Numerics;

namespace Quorin.Platform.UI.Text;

/// <summary>Shaped text placed in lines. Coordinates are layout units with y down from the top of the first line.</summary>
public sealed class TextLayout
{
    public TextLayout(ShapedText shaped, TextLayoutSettings settings, IReadOnlyList<TextLine> lines, IReadOnlyList<PlacedSegment> placed, bool truncated)
    {
        Shaped = shaped;
        Settings = settings;
        Lines = lines;
        Placed = placed;
        Truncated = truncated;
        Width = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
        Height = lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height;
    }

    public ShapedText Shaped { get; }

    public TextLayoutSettings Settings { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    public IReadOnlyList<PlacedSegment> Placed { get; }

    /// <summary>Some lines did not fit under the maximum height.</summary>
    public bool Truncated { get; }

    public float Width { get; }

    public float Height { get; }

    /// <summary>Leftmost drawn edge (lines may be aligned right or centred within the maximum width).</summary>
    public float Left => Lines.Count == 0 ? 0 : Lines.Min(l => l.Left);

    /// <summary>The link under a point, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var placed in Placed)
        {
            if (placed.Segment.Style.Link is not { } link)
            {
                continue;
            }

            var line = Lines[placed.Line];
            if (point.X >= placed.X && point.X < placed.X + placed.Width && point.Y >= line.Top && point.Y < line.Top + line.Height)
            {
                return link;
            }
        }

        return null;
    }

    /// <summary>Where a caret before character <paramref name="index"/> stands: x and the line it is on.</summary>
    public (float X, int Line) CaretPosition(int index)
    {
        foreach (var placed in Placed)
        {
            var segment = placed.Segment;
            if (index < segment.Start || index >= segment.End || segment.IsNewline)
            {
                continue;
            }

            var before = 0f;
            for (var g = 0; g < segment.Glyphs.Length; g++)
            {
                if (segment.Clusters[g] < index)
                {
                    before += segment.Advances[g];
                }
            }

            var x = segment.RightToLeft ? placed.X + placed.Width - before * placed.Size : placed.X + before * placed.Size;
            return (x, placed.Line);
        }

        var last = Placed.LastOrDefault(p => p.Segment.Start < index);
        if (last.Segment == null)
        {
            return (Lines.Count > 0 ? Lines[0].Left : 0, 0);
        }

        return last.Segment.IsNewline ? (Lines[Math.Min(last.Line + 1, Lines.Count - 1)].Left, Math.Min(last.Line + 1, Lines.Count - 1)) : (last.X + last.Width, last.Line);
    }

    /// <summary>The character index nearest to a point, for placing a caret by pointer.</summary>
    public int IndexAt(Vector2 point)
    {
        var best = Shaped.Source.Text.Length;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= Shaped.Source.Text.Length; i++)
        {
            var (x, line) = CaretPosition(i);
            var l = Lines.Count > 0 ? Lines[line] : default;
            var dy = point.Y < l.Top ? l.Top - point.Y : point.Y > l.Top + l.Height ? point.Y - l.Top - l.Height : 0;
            var distance = MathF.Abs(point.X - x) + dy * 1000;
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = i;
            }
        }

        return best;
    }
}
