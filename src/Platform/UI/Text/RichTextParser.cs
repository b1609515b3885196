/*
 * Turns tagged text into plain characters plus styled spans in a single left-to-right scan. Parse
 * keeps one current style; a tag that changes it closes the running span first, so the spans
 * follow one another without gaps or overlaps and together cover the whole output. Colours, sizes
 * and links nest through stacks of earlier values, while bold, italic and underline nest through
 * counters. The TryParse helpers decide whether a tag's value is readable, and so whether the tag
 * is consumed or kept as text.
 */
using Quorin.Platform.Mathematics;
using System.Globalization;
using System.Text;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI.Text;

/// <summary>
/// Reads the rich-text tags &lt;color&gt;, &lt;b&gt;, &lt;i&gt;, &lt;u&gt;, &lt;size&gt;, &lt;br&gt;, &lt;line-height&gt;
/// and &lt;link&gt;. Anything else between angle brackets, or a known tag with a value it cannot read, stays as text.
/// </summary>
public static class RichTextParser
{
    /// <summary>
    /// Lookup ignores case, so "Red" and "red" are the same colour.
    /// </summary>
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["blue"] = Color.Blue,
        ["green"] = Color.Green,
        ["orange"] = new Color(1f, 0.5f, 0f),
        ["purple"] = new Color(0.63f, 0.125f, 0.94f),
        ["red"] = Color.Red,
        ["white"] = Color.White,
        ["yellow"] = Color.Yellow,
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["cyan"] = new Color(0f, 1f, 1f),
        ["magenta"] = new Color(1f, 0f, 1f),
    };

    /// <summary>
    /// Skips tag reading, so angle brackets stay in the text. Empty text gets no span, just as in
    /// Parse, which never emits an empty one.
    /// </summary>
    public static ParsedText Plain(string text) => new(text, text.Length == 0 ? [] : [new StyleSpan(0, text.Length, TextStyle.Normal)]);

    public static ParsedText Parse(string source)
    {
        var text = new StringBuilder(source.Length);
        var spans = new List<StyleSpan>();
        // Each stack holds the values to go back to, not the ones in force: an opening tag pushes
        // what the style had before it. A null colour means that no colour tag applies.
        var colors = new Stack<Color?>();
        var sizes = new Stack<(float? Absolute, float Relative)>();
        var links = new Stack<string?>();
        // Depths rather than flags, so that in "<b><b>x</b>y</b>" the y is still bold. They stop
        // at 0, so a stray closing tag cannot cancel a later opening one.
        var bold = 0;
        var italic = 0;
        var underline = 0;
        var style = TextStyle.Normal;
        var spanStart = 0;

        void Restyle(TextStyle next)
        {
            if (next == style)
            {
                return;
            }

            // Must come before the style changes, since Close stamps the finished characters with
            // the style still in force.
            Close();
            style = next;
        }

        void Close()
        {
            // Tags with no characters between them leave nothing to record. Thus "a<b></b>c" gives
            // two spans, both in the normal style, and no empty bold one.
            if (text.Length > spanStart)
            {
                spans.Add(new StyleSpan(spanStart, text.Length - spanStart, style));
            }

            spanStart = text.Length;
        }

        var i = 0;
        while (i < source.Length)
        {
            var c = source[i];
            // -1 covers both an ordinary character and a '<' with no '>' after it; either is
            // copied as it stands.
            var end = c == '<' ? source.IndexOf('>', i + 1) : -1;
            if (end < 0)
            {
                text.Append(c);
                i++;
                continue;
            }

            var tag = source.Substring(i + 1, end - i - 1);
            var (name, value) = SplitTag(tag);
            var known = true;
            switch (name)
            {
                case "b":
                    bold++;
                    break;
                case "/b":
                    bold = Math.Max(0, bold - 1);
                    break;
                case "i":
                    italic++;
                    break;
                case "/i":
                    italic = Math.Max(0, italic - 1);
                    break;
                case "u":
                    underline++;
                    break;
                case "/u":
                    underline = Math.Max(0, underline - 1);
                    break;
                case "br":
                case "br/":
                    // The line break is a real character of the output, so it counts in span
                    // positions and belongs to the span being built.
                    text.Append('\n');
                    break;
                // When the guard fails, the switch goes on to default, and the tag is left in the
                // text.
                case "color" when TryParseColor(value, out var color):
                    colors.Push(style.Color);
                    Restyle(style with { Color = color });
                    break;
                case "/color":
                    Restyle(style with { Color = colors.Count > 0 ? colors.Pop() : null });
                    break;
                case "size" when TryParseSize(value, out var absolute, out var relative):
                    sizes.Push((style.AbsoluteSize, style.RelativeSize));
                    Restyle(style with { AbsoluteSize = absolute, RelativeSize = relative });
                    break;
                case "/size":
                    // With nothing to go back to, the size returns to its default: no absolute
                    // size and a factor of 1.
                    var (a, r) = sizes.Count > 0 ? sizes.Pop() : (null, 1f);
                    Restyle(style with { AbsoluteSize = a, RelativeSize = r });
                    break;
                case "line-height" when TryParsePercent(value, out var lineHeight):
                    // Line height has no stack: a new tag replaces the old value, and the closing
                    // tag returns to 1 whatever came before.
                    Restyle(style with { LineHeight = lineHeight });
                    break;
                case "/line-height":
                    Restyle(style with { LineHeight = 1f });
                    break;
                case "link" when value is { Length: > 0 }:
                    links.Push(style.Link);
                    Restyle(style with { Link = Unquote(value) });
                    break;
                case "/link":
                    Restyle(style with { Link = links.Count > 0 ? links.Pop() : null });
                    break;
                default:
                    known = false;
                    break;
            }

            if (!known)
            {
                // Only the '<' is copied and the scan resumes right after it, so a real tag inside
                // the rejected stretch is still found: "<<b>x" gives "<" and then a bold x.
                text.Append(c);
                i++;
                continue;
            }

            // Applies the three counters in one place. After other tags they are unchanged, so
            // Restyle sees an equal style and does nothing.
            Restyle(style with { Bold = bold > 0, Italic = italic > 0, Underline = underline > 0 });
            i = end + 1;
        }

        // The last run has no following tag to close it.
        Close();
        return new ParsedText(text.ToString(), spans);
    }

    /// <summary>The text without any tag this parser knows, as the console shows it.</summary>
    public static string Strip(string source) => Parse(source).Text;

    private static (string Name, string? Value) SplitTag(string tag)
    {
        // Only the first '=' splits, so a link's value may contain more of them. The name is
        // lowercased but the value keeps its case: "COLOR = Red" gives "color" and "Red".
        var equals = tag.IndexOf('=');
        return equals < 0
            ? (tag.Trim().ToLowerInvariant(), null)
            : (tag[..equals].Trim().ToLowerInvariant(), tag[(equals + 1)..].Trim());
    }

    /// <summary>
    /// Removes one pair of matching quotes. The length check keeps a lone quote character from
    /// being both opening and closing, which would make the slice invalid.
    /// </summary>
    private static string Unquote(string value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

    private static bool TryParseColor(string? value, out Color color)
    {
        color = default;
        if (value == null)
        {
            return false;
        }

        value = Unquote(value);
        return value.StartsWith('#') ? Color.TryParseHex(value, out color) : NamedColors.TryGetValue(value, out color);
    }

    /// <summary>
    /// Exactly one of the two results carries the size: "120%" gives relative 1.2 and no absolute
    /// size, while "24" or "24px" gives absolute 24 and relative 1. An absolute size must be above
    /// zero.
    /// </summary>
    private static bool TryParseSize(string? value, out float? absolute, out float relative)
    {
        absolute = null;
        relative = 1f;
        if (value == null)
        {
            return false;
        }

        value = Unquote(value);
        if (value.EndsWith('%'))
        {
            return TryParsePercent(value, out relative);
        }

        var number = value.EndsWith("px", StringComparison.OrdinalIgnoreCase) ? value[..^2] : value;
        // The invariant culture keeps the dot as decimal separator whatever the machine's locale.
        if (float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            absolute = size;
            return true;
        }

        return false;
    }

    /// <summary>
    /// Reads a share or a plain factor: "150%" and "1.5" both give 1.5, but "150" gives 150.
    /// Negative numbers are refused, zero is accepted, and a failure leaves the fraction at 1.
    /// </summary>
    private static bool TryParsePercent(string? value, out float fraction)
    {
        fraction = 1f;
        if (value == null)
        {
            return false;
        }

        value = Unquote(value);
        var percent = value.EndsWith('%');
        var number = percent ? value[..^1] : value;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) || parsed < 0)
        {
            return false;
        }

        fraction = percent ? parsed / 100f : parsed;
        return true;
    }
}
