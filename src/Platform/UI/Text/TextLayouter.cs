/*
 * Turns segments measured in ems into placed lines in one forward pass. Layout gathers segments
 * into unbreakable words and words into a line of segment indices, and hands each full line to
 * FinishLine, which measures it, places its segments in visual order and moves the running top
 * down. Paragraph direction is found afresh after each newline and steers that ordering. Lines
 * start at x 0, and Align shifts them only once all are known. A line refused for height ends the
 * whole pass.
 */
namespace Quorin.Platform.UI.Text;

/// <summary>
/// Breaks shaped text into lines at a size and width, orders each line's pieces for right-to-left text, and aligns
/// the lines. Only arithmetic: shaping happened once, so trying many sizes (auto size) is cheap.
/// </summary>
public static class TextLayouter
{
    /// <summary>
    /// Empty input gives a layout with no lines. Widths in the segments are in ems, so each is
    /// multiplied by its style's size here and nothing is reshaped.
    /// </summary>
    public static TextLayout Layout(ShapedText shaped, TextLayoutSettings settings)
    {
        var segments = shaped.Segments;
        var lines = new List<TextLine>();
        var placed = new List<PlacedSegment>();
        var line = new List<int>();
        var lineWidth = 0f;
        var top = 0f;
        var truncated = false;
        var paragraphRtl = ParagraphIsRtl(segments, 0);

        // Closes the current line and resets the shared state for the next one. The argument is
        // the index of the newline segment that ended the line, or -1 for a wrap or the end of the
        // text. Once truncated is set it stays set, and that stops the main loop.
        bool Finish(int newline)
        {
            var fits = FinishLine(segments, line, newline, settings, paragraphRtl, lineWidth, ref top, lines, placed);
            line.Clear();
            lineWidth = 0;
            truncated |= !fits;
            return fits;
        }

        var i = 0;
        while (i < segments.Count && !truncated)
        {
            var segment = segments[i];
            if (segment.IsNewline)
            {
                // The newline lends its font metrics to the line it ends, so a blank line still
                // has height.
                Finish(i);
                paragraphRtl = ParagraphIsRtl(segments, i + 1);
                i++;
                // Text that ends in a newline gets one more empty line, measured by that same
                // newline: "a\n" makes two lines.
                if (i == segments.Count && !truncated)
                {
                    Finish(i - 1);
                }

                continue;
            }

            // Collects the segments up to the next break opportunity. A change of face, style or
            // direction inside a word starts a new segment without BreakAfter, so the pieces must
            // be measured and moved together.
            var end = i;
            var wordWidth = 0f;
            while (true)
            {
                wordWidth += segments[end].Width * segments[end].Style.SizeFor(settings.FontSize);
                if (segments[end].BreakAfter || end + 1 >= segments.Count || segments[end + 1].IsNewline)
                {
                    break;
                }

                end++;
            }

            // Spaces at the end of a word may hang past the edge. With a maximum of 100, a line at
            // 60 and a word of 43 that includes 4 of space, 99 is compared and the word stays. The
            // 0.01 absorbs float rounding. A word wider than the maximum still goes on an empty
            // line, since line.Count must be above zero to wrap.
            var trailing = segments[end].TrailingSpace * segments[end].Style.SizeFor(settings.FontSize);
            if (settings.Wrap && line.Count > 0 && lineWidth + wordWidth - trailing > settings.MaxWidth + 0.01f)
            {
                if (!Finish(-1))
                {
                    break;
                }
            }

            for (var s = i; s <= end; s++)
            {
                line.Add(s);
            }

            lineWidth += wordWidth;
            i = end + 1;
        }

        if (line.Count > 0 && !truncated)
        {
            Finish(-1);
        }

        Align(lines, placed, settings);
        return new TextLayout(shaped, settings, lines, placed, truncated);
    }

    /// <summary>
    /// The first strong segment before the next newline decides the direction; a paragraph without
    /// one reads left to right.
    /// </summary>
    private static bool ParagraphIsRtl(IReadOnlyList<ShapedSegment> segments, int from)
    {
        for (var i = from; i < segments.Count && !segments[i].IsNewline; i++)
        {
            if (segments[i].Strong)
            {
                return segments[i].RightToLeft;
            }
        }

        return false;
    }

    /// <summary>
    /// Returns false, adding nothing and leaving top alone, when the line would pass the maximum
    /// height. The first line is exempt, so text that has segments yields at least one line.
    /// </summary>
    private static bool FinishLine(IReadOnlyList<ShapedSegment> segments, List<int> line, int newline, TextLayoutSettings settings, bool rtl,
        float lineWidth, ref float top, List<TextLine> lines, List<PlacedSegment> placed)
    {
        var ascent = 0f;
        var descent = 0f;
        var height = 0f;
        void Measure(ShapedSegment s)
        {
            var size = s.Style.SizeFor(settings.FontSize);
            ascent = MathF.Max(ascent, s.Face.Ascent * size);
            descent = MathF.Max(descent, s.Face.Descent * size);
            height = MathF.Max(height, s.Face.LineHeight * size * s.Style.LineHeight);
        }

        foreach (var index in line)
        {
            Measure(segments[index]);
        }

        if (newline >= 0)
        {
            Measure(segments[newline]);
        }

        // The tallest segment sets the height, never below ascent plus descent, before line
        // spacing is applied.
        height = MathF.Max(height, ascent + descent) * settings.LineSpacing;
        if (lines.Count > 0 && top + height > settings.MaxHeight + 0.01f)
        {
            return false;
        }

        var trailing = line.Count == 0 ? 0 : segments[line[^1]].TrailingSpace * segments[line[^1]].Style.SizeFor(settings.FontSize);
        // Centres the spare height around the glyphs. Ascent 8, descent 2 and line height 12 at
        // spacing 1 put the baseline at top + 8 + 1.
        var baseline = top + ascent + (height - (ascent + descent) * settings.LineSpacing) / 2f;
        var x = 0f;
        // VisualOrder looks up line lazily, so its result must be used up before Finish clears
        // that list.
        foreach (var index in VisualOrder(segments, line, rtl))
        {
            var segment = segments[index];
            var size = segment.Style.SizeFor(settings.FontSize);
            placed.Add(new PlacedSegment(segment, x, baseline, size, lines.Count));
            x += segment.Width * size;
        }

        lines.Add(new TextLine(top, height, baseline, 0, lineWidth - trailing, ascent));
        top += height;
        return true;
    }

    /// <summary>Two-level reordering: runs against the paragraph's direction are reversed in place.</summary>
    private static IEnumerable<int> VisualOrder(IReadOnlyList<ShapedSegment> segments, List<int> line, bool rtl)
    {
        var levels = new int[line.Count];
        for (var i = 0; i < line.Count; i++)
        {
            levels[i] = LevelOf(segments, line, i, rtl);
        }

        var order = Enumerable.Range(0, line.Count).ToArray();
        var maxLevel = levels.Length == 0 ? 0 : levels.Max();
        // Reverses each run at or above a level, highest level first. In a right-to-left paragraph
        // with levels 1, 2, 2, 1, the order 0 1 2 3 becomes 0 2 1 3, then 3 1 2 0, so the two
        // left-to-right pieces still read forwards.
        for (var level = maxLevel; level >= 1; level--)
        {
            var i = 0;
            while (i < order.Length)
            {
                if (levels[order[i]] < level)
                {
                    i++;
                    continue;
                }

                var j = i;
                while (j + 1 < order.Length && levels[order[j + 1]] >= level)
                {
                    j++;
                }

                Array.Reverse(order, i, j - i + 1);
                i = j + 1;
            }
        }

        return order.Select(o => line[o]);
    }

    /// <summary>
    /// Even levels read left to right and odd ones right to left. A neutral segment takes the
    /// direction of its nearest strong neighbours on the line when both sides agree, otherwise the
    /// paragraph's.
    /// </summary>
    private static int LevelOf(IReadOnlyList<ShapedSegment> segments, List<int> line, int position, bool rtl)
    {
        var segment = segments[line[position]];
        bool? direction = segment.Strong ? segment.RightToLeft : null;
        if (direction == null)
        {
            bool? before = null;
            bool? after = null;
            for (var i = position - 1; i >= 0 && before == null; i--)
            {
                before = segments[line[i]].Strong ? segments[line[i]].RightToLeft : null;
            }

            for (var i = position + 1; i < line.Count && after == null; i++)
            {
                after = segments[line[i]].Strong ? segments[line[i]].RightToLeft : null;
            }

            direction = before == after && before != null ? before : rtl;
        }

        return rtl ? (direction.Value ? 1 : 2) : (direction.Value ? 1 : 0);
    }

    private static void Align(List<TextLine> lines, List<PlacedSegment> placed, TextLayoutSettings settings)
    {
        if (settings.Alignment == HorizontalAlignment.Left || lines.Count == 0)
        {
            return;
        }

        // Without a finite maximum width, lines align within the widest one. In a width of 100, a
        // line of 60 moves by 20 when centred and by 40 when right-aligned.
        var width = float.IsFinite(settings.MaxWidth) ? settings.MaxWidth : lines.Max(l => l.Width);
        var shifts = new float[lines.Count];
        for (var i = 0; i < lines.Count; i++)
        {
            var free = width - lines[i].Width;
            shifts[i] = settings.Alignment == HorizontalAlignment.Center ? free / 2f : free;
            lines[i] = lines[i] with { Left = shifts[i] };
        }

        // Segments move by their own line's shift, which keeps them in step with the Left stored
        // on the line.
        for (var i = 0; i < placed.Count; i++)
        {
            placed[i] = placed[i] with { X = placed[i].X + shifts[placed[i].Line] };
        }
    }
}
