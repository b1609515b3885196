/*
 * Walks each style span once, cutting it where the face or direction changes, at newlines, and
 * after white space or characters that allow a break anywhere. Each piece goes through one shared
 * HarfBuzz buffer and comes out as glyphs, advances and offsets in ems, with clusters that index
 * the whole text. The layouter relies on BreakAfter to know which pieces must stay together and on
 * TrailingSpace to let spaces hang at a line's end.
 */
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorin.Platform.UI.Text;

/// <summary>
/// Cuts text into pieces of one face, one style and one direction, each ending where a line may break, and
/// shapes each with HarfBuzz while the whole text stays the context, so that Arabic joins and Devanagari
/// clusters form as they would in one run.
/// </summary>
public static class TextShaper
{
    public static ShapedText Shape(ParsedText parsed, FontLibrary fonts)
    {
        var text = parsed.Text;
        // Worked out once from the whole text, so the same flavor guides each choice of face.
        var flavor = Scripts.FlavorOf(text);
        var segments = new List<ShapedSegment>();
        using var buffer = new Buffer();
        foreach (var span in parsed.Spans)
        {
            var i = span.Start;
            while (i < span.End)
            {
                if (text[i] == '\n')
                {
                    // A newline is its own segment, never shaped, and carries the span's style and
                    // the primary face so that its line can be measured.
                    segments.Add(Newline(i, span.Style, fonts.Primary));
                    i++;
                    continue;
                }

                var start = i;
                var face = FaceAt(text, i, flavor, fonts, null);
                var rtl = false;
                var strong = false;
                var breakAfter = false;
                // The first character is always accepted, which guarantees progress. Leaving this
                // loop for a new face, a new direction or the end of the span keeps breakAfter
                // false, so a word cut there is not split across lines.
                while (i < span.End && text[i] != '\n')
                {
                    var codepoint = char.ConvertToUtf32OrReplacement(text, i, out var width);
                    var script = Scripts.Of(codepoint);
                    var isStrong = script is not Script.Common;
                    if (i > start)
                    {
                        var nextFace = FaceAt(text, i, flavor, fonts, face);
                        // Only two strong characters can disagree; neutral ones such as spaces and
                        // digits of the Common script join whichever run they are in.
                        var directionChanges = isStrong && strong && Scripts.IsRightToLeft(script) != rtl;
                        if (nextFace != face || directionChanges || Scripts.BreaksAnywhere(script))
                        {
                            break;
                        }
                    }

                    // The first strong character fixes the direction of the whole segment.
                    if (isStrong && !strong)
                    {
                        strong = true;
                        rtl = Scripts.IsRightToLeft(script);
                    }

                    i += width;
                    // Spaces and tabs that follow are taken into the same segment, so a new line
                    // does not begin with them. "go  on" becomes "go  " with a break after it,
                    // then "on" without one.
                    if (char.IsWhiteSpace((char)codepoint) || Scripts.BreaksAnywhere(script))
                    {
                        while (i < span.End && text[i] is ' ' or '\t')
                        {
                            i++;
                        }

                        breakAfter = true;
                        break;
                    }
                }

                segments.Add(ShapeSegment(buffer, text, start, i - start, face, span.Style, rtl, strong, breakAfter));
            }
        }

        return new ShapedText(parsed, segments);
    }

    /// <summary>
    /// Common characters stay in the current face when it has the glyph, so punctuation and spaces
    /// do not cut a run in pieces. With no current face, or for other scripts, the library picks.
    /// </summary>
    private static FontFace FaceAt(string text, int index, CjkFlavor flavor, FontLibrary fonts, FontFace? current)
    {
        var codepoint = char.ConvertToUtf32OrReplacement(text, index, out _);
        if (current != null && Scripts.Of(codepoint) == Script.Common && current.HasGlyph(codepoint))
        {
            return current;
        }

        return fonts.Pick(codepoint, flavor);
    }

    private static ShapedSegment Newline(int index, TextStyle style, FontFace face) => new()
    {
        Start = index,
        Length = 1,
        Face = face,
        Style = style,
        RightToLeft = false,
        Strong = false,
        Glyphs = [],
        Advances = [],
        OffsetsX = [],
        OffsetsY = [],
        Clusters = [],
        IsNewline = true,
        BreakAfter = true,
    };

    /// <summary>
    /// The buffer is shared between calls, so it is cleared first and the results are copied out
    /// before the next use.
    /// </summary>
    private static ShapedSegment ShapeSegment(Buffer buffer, string text, int start, int length, FontFace face, TextStyle style, bool rtl, bool strong, bool breakAfter)
    {
        buffer.ClearContents();
        // Passing the full string with a range, not a substring, gives HarfBuzz the neighbouring
        // characters as context and makes clusters count from the start of the text.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        // Must follow the guess, which would otherwise decide the direction. A segment with no
        // strong character keeps the guessed one.
        if (strong)
        {
            buffer.Direction = rtl ? Direction.RightToLeft : Direction.LeftToRight;
        }

        face.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        // Turns font units into ems: with 1000 units per em, an advance of 500 becomes 0.5, which
        // the layouter makes 8 at size 16.
        var scale = 1f / face.UnitsPerEm;
        var count = infos.Length;
        var glyphs = new ushort[count];
        var advances = new float[count];
        var offsetsX = new float[count];
        var offsetsY = new float[count];
        var clusters = new int[count];
        var width = 0f;
        var trailing = 0f;
        for (var g = 0; g < count; g++)
        {
            // After shaping, HarfBuzz stores the glyph index in Codepoint, no longer the
            // character.
            glyphs[g] = (ushort)infos[g].Codepoint;
            advances[g] = positions[g].XAdvance * scale;
            offsetsX[g] = positions[g].XOffset * scale;
            offsetsY[g] = positions[g].YOffset * scale;
            clusters[g] = (int)infos[g].Cluster;
            width += advances[g];
        }

        for (var g = 0; g < count; g++)
        {
            // Glyphs come out left to right as drawn, so the end of the text is the last glyph, or
            // the first in a right-to-left segment. The walk stops at the first glyph that is not
            // a space or tab: two closing spaces of 0.25 give 0.5.
            var visual = rtl ? g : count - 1 - g;
            var cluster = clusters[visual];
            if (cluster >= text.Length || text[cluster] is not (' ' or '\t'))
            {
                break;
            }

            trailing += advances[visual];
        }

        return new ShapedSegment
        {
            Start = start,
            Length = length,
            Face = face,
            Style = style,
            RightToLeft = rtl,
            Strong = strong,
            Glyphs = glyphs,
            Advances = advances,
            OffsetsX = offsetsX,
            OffsetsY = offsetsY,
            Clusters = clusters,
            BreakAfter = breakAfter,
            TrailingSpace = trailing,
            Width = width,
        };
    }
}
